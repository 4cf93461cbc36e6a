using Boltwright.Engine;
using SkiaSharp;

namespace Boltwright.Desktop;

/// <summary>Glyphs that are ready to be painted at any size. Plain letters and digits are ready from the start.</summary>
internal sealed class GlyphShapes : IDisposable
{
    /// <summary>The font size that the shapes and their bounds are given at.</summary>
    public const float Size = 64;

    private readonly Dictionary<Glyph, (SKTextBlob Blob, SKRect Bounds)?> known = [];

    public GlyphShapes()
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            for (var character = ' '; character <= '~'; character++)
                Of(Typefaces.GlyphOf(new(character), weight));
        }
    }

    /// <summary>None for a glyph that leaves no ink.</summary>
    public (SKTextBlob Blob, SKRect Bounds)? Of(Glyph glyph) =>
        known.TryGetValue(glyph, out var shape) ? shape : known[glyph] = Make(glyph);

    public void Dispose()
    {
        foreach (var shape in known.Values)
            shape?.Blob.Dispose();
    }

    private static (SKTextBlob, SKRect)? Make(Glyph glyph)
    {
        using var font =
            new SKFont(glyph.Typeface, Size) { Subpixel = true, Hinting = SKFontHinting.Slight, Embolden = glyph.IsThickened };
        using var builder = new SKTextBlobBuilder();
        font.MeasureText([glyph.Id], out var bounds);
        builder.AddRun([glyph.Id], font);
        return !bounds.IsEmpty && builder.Build() is { } blob ? (blob, bounds) : null;
    }
}
