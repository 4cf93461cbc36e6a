using Boltwright.Engine;
using SkiaSharp;

namespace Boltwright.Desktop;

/// <summary>
/// A texture's pixels, ready for the graphics device: alpha is multiplied in, so that filtering leaves no dark fringes.
/// </summary>
/// <param name="Scale">Its size as a part of the texture's own.</param>
internal sealed record Painting(byte[] Pixels, Fold Fold, int Height, float Scale)
{
    /// <summary>
    /// A side that comes this close to its size on the screen takes that very size, so that it is never resampled.
    /// </summary>
    private const float SnapPixels = 2;

    private static readonly int[] Insets = [0, 8, 16, 24, 32, 48, 64];

    public int Width => Fold.Left + Fold.Right;

    /// <summary>The colour of a picture that is one opaque pixel, as the backdrops and fades are.</summary>
    public Color? Plain =>
        Pixels is [var red, var green, var blue, byte.MaxValue] ? Color.Hex(red << 16 | green << 8 | blue) : null;

    /// <summary>The width of a border inside which every pixel is opaque; none unless a narrow one will do.</summary>
    public int? SolidInset { get; private init; }

    /// <summary>The scale that a picture needs to look sharp at a size on the screen; with none given, its whole size.</summary>
    public static float ScaleFor(Texture texture, Vector2? shown) =>
        texture.PaintAtSize is not null && Vector2.Abs(shown ?? default) is { X: >= 1, Y: >= 1 } size
            ? MathF.Min(1, MathF.Max(size.X / texture.Width, size.Y / texture.Height))
            : 1;

    public static unsafe Painting Of(Texture texture, Vector2? shown)
    {
        var scale = ScaleFor(texture, shown);
        var (width, height) = scale < 1
            ? (Side(texture.Width, MathF.Abs(shown!.Value.X)), Side(texture.Height, MathF.Abs(shown.Value.Y)))
            : (texture.Width, texture.Height);
        var pixels = scale < 1 ? texture.PaintAtSize!(width, height) : texture.Paint();

        var fold = shown is null ? new(width, 0, 0) : Fold.Find(pixels, width);
        pixels = fold.Apply(pixels);

        var format = new SKImageInfo(width - fold.Removed, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* first = pixels)
        {
            using var straight = new SKPixmap(format, (nint)first);
            straight.ReadPixels(format.WithAlphaType(SKAlphaType.Premul), (nint)first, format.RowBytes);
        }

        var painting = new Painting(pixels, fold, height, scale);
        return painting with { SolidInset = Insets.Cast<int?>().FirstOrDefault(inset => painting.IsSolidInside(inset!.Value)) };

        int Side(int whole, float onScreen) =>
            Math.Max(1, Maths.Round(MathF.Abs(whole * scale - onScreen) < SnapPixels ? onScreen : whole * scale));
    }

    private bool IsSolidInside(int inset)
    {
        // A fold stands for many columns, so it always counts.
        var (first, end) =
            Fold.Removed == 0 ? (inset, Width - inset) : (Math.Min(inset, Fold.Left - 1), Math.Max(Width - inset, Fold.Left));
        for (var row = inset; row < Height - inset; row++)
        {
            for (var column = first; column < end; column++)
            {
                if (Pixels[Texture.BytesPerPixel * (row * Width + column) + Texture.AlphaByte] != byte.MaxValue)
                    return false;
            }
        }

        return first < end && 2 * inset < Height;
    }
}
