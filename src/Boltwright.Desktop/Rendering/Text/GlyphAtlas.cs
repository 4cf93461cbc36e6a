using Boltwright.Engine;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Boltwright.Desktop;

/// <summary>
/// One texture of white shapes, each painted once at the very size it is shown at: glyphs, and discs for round corners.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private const int Side = 2048;
    private const int LargestShape = 1024;
    private const int UsualGlyphCount = 4096;

    /// <summary>Past this row the atlas starts afresh, between two frames; the rest is room to finish a frame in.</summary>
    private const int FullAt = Side * 3 / 4;

    /// <summary>Small glyphs are painted at several offsets within a pixel, or their spacing would look uneven.</summary>
    private const int OffsetsPerPixel = 3;
    private const int LargestSizeWithOffsets = 40;

    private readonly GL gl;
    private readonly Dictionary<(Glyph Glyph, int Size, int Offset), (Rect Area, Rect Part)> glyphs = new(UsualGlyphCount);
    private readonly Dictionary<int, Rect> discs = [];
    private readonly SKPaint ink = new() { IsAntialias = true };
    private readonly GlyphShapes shapes = new();
    private readonly SKBitmap sheet = new(LargestShape, LargestShape, SKColorType.Alpha8, SKAlphaType.Premul);
    private readonly SKCanvas canvas;
    private (int X, int Y, int Height) shelf;

    public GlyphAtlas(GL gl)
    {
        (this.gl, canvas) = (gl, new(sheet));
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.R8, Side, Side, 0, PixelFormat.Red, PixelType.UnsignedByte, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        foreach (var channel in new[] { GLEnum.TextureSwizzleG, GLEnum.TextureSwizzleB, GLEnum.TextureSwizzleA })
            gl.TexParameter(GLEnum.Texture2D, channel, (int)GLEnum.Red);
    }

    public uint Texture { get; }

    /// <summary>A disc has a solid cross of two pixels between its quarters, for a panel to stretch.</summary>
    public static int DiscSide(int radius) => 2 * radius + 2;

    public void BeginFrame()
    {
        if (shelf.Y + shelf.Height < FullAt)
            return;
        glyphs.Clear();
        discs.Clear();
        shelf = default;
    }

    /// <summary>
    /// The whole pixels that a glyph covers with the pen at a point, and the part of the texture to show there.
    /// </summary>
    public (Rect Area, Rect Part) Place(Glyph glyph, int size, Vector2 pen)
    {
        var steps = size <= LargestSizeWithOffsets ? OffsetsPerPixel : 1;
        var step = Maths.Round(pen.X * steps);
        var pixel = (int)MathF.Floor((float)step / steps);
        var key = (glyph, size, Offset: step - pixel * steps);
        if (!glyphs.TryGetValue(key, out var painted))
            painted = glyphs[key] = Paint(glyph, size, (float)key.Offset / steps);
        return (painted.Area.Moved(new(pixel, pen.Y)), painted.Part);
    }

    public Rect Disc(int radius) => discs.TryGetValue(radius, out var part) ? part : discs[radius] = PaintDisc(radius);

    public void Dispose()
    {
        gl.DeleteTexture(Texture);
        canvas.Dispose();
        sheet.Dispose();
        shapes.Dispose();
        ink.Dispose();
    }

    private Rect PaintDisc(int radius)
    {
        var side = DiscSide(radius);
        Wipe(side, side);
        canvas.DrawRoundRect(0, 0, side, side, radius, radius, ink);
        return Store(side, side);
    }

    private (Rect Area, Rect Part) Paint(Glyph glyph, int size, float offset)
    {
        if (shapes.Of(glyph) is not var (blob, bounds))
            return default;

        var scale = size / GlyphShapes.Size;
        var box = SKRectI.Ceiling(SKRect.Inflate(SKMatrix.CreateScale(scale, scale).MapRect(bounds), 1, 1), outwards: true);
        Wipe(box.Width, box.Height);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, offset - box.Left, -box.Top));
        canvas.DrawText(blob, 0, 0, ink);
        canvas.ResetMatrix();

        var part = Store(box.Width, box.Height);
        return (new(box.Left, -box.Bottom, part.Width * Side, part.Height * Side), part);
    }

    private void Wipe(int width, int height) => sheet.Erase(SKColors.Transparent, new(0, 0, width, height));

    /// <summary>Copies the sheet's corner into the next free place. A shape that finds no room is left out.</summary>
    private Rect Store(int width, int height)
    {
        if (shelf.X + width > Side)
            shelf = (0, shelf.Y + shelf.Height, 0);
        if (Math.Max(width, height) > LargestShape || shelf.Y + height > Side)
            return default;

        var (x, y, _) = shelf;
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, LargestShape);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height,
            PixelFormat.Red, PixelType.UnsignedByte, (void*)sheet.GetPixels());
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        shelf = (x + width, y, Math.Max(shelf.Height, height));
        return new((float)x / Side, (float)y / Side, (float)width / Side, (float)height / Side);
    }
}
