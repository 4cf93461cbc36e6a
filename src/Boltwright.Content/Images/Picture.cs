using Boltwright.Engine;
using SkiaSharp;
using Svg.Skia;

namespace Boltwright.Content;

/// <summary>An interface picture of a design size that can be painted at any resolution. Making one paints nothing.</summary>
/// <param name="Paint">Takes a width and height in pixels; gives RGBA bytes with straight alpha, top row first.</param>
internal sealed record Picture(int Width, int Height, Func<int, int, byte[]> Paint)
{
    /// <summary>From code that draws in design pixels, with the origin at the top left.</summary>
    public static Picture Drawn(int width, int height, Action<SKCanvas> draw) => new(width, height, (pixelsWide, pixelsHigh) =>
    {
        var format = new SKImageInfo(pixelsWide, pixelsHigh, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear();
        surface.Canvas.Scale((float)pixelsWide / width, (float)pixelsHigh / height);
        draw(surface.Canvas);

        using var straight = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return straight.Bytes;
    });

    /// <summary>From an SVG document, stretched over the design size.</summary>
    public static Picture Svg(int width, int height, Func<string> document) =>
        Drawn(width, height, canvas => DrawSvg(canvas, document(), SKRect.Create(width, height)));

    /// <summary>From a built-in file such as "Images/More/MoreKiteKeeper.svg".</summary>
    public static Picture SvgFile(int width, int height, string path) => Svg(width, height, () => EmbeddedText.Read(path));

    public static void DrawSvg(SKCanvas canvas, string document, SKRect box)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(document) ?? throw new InvalidDataException("The SVG document draws nothing.");
        canvas.Save();
        canvas.Translate(box.Location);
        canvas.Scale(box.Width / drawing.CullRect.Width, box.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }

    /// <param name="density">Pixels per design pixel.</param>
    public Texture ToTexture(string name, float density)
    {
        var (width, height) = ((int)MathF.Ceiling(Width * density), (int)MathF.Ceiling(Height * density));
        return new(name, width, height, () => Paint(width, height)) { PaintAtSize = Paint };
    }
}
