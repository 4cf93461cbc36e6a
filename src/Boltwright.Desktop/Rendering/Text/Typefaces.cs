using System.Collections.Concurrent;
using System.Text;
using Boltwright.Engine;
using SkiaSharp;

namespace Boltwright.Desktop;

/// <summary>The shape of one character in one weight, at no particular size.</summary>
/// <param name="Id">0 when no typeface on this machine has the character.</param>
/// <param name="Advance">How far it moves the pen, in font sizes.</param>
/// <param name="IsThickened">A fallback typeface has one weight only, so its strokes are widened to match the heavy one.</param>
public readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance, bool IsThickened);

/// <summary>Roboto in the game's two weights, and the system's typefaces for what Roboto lacks. Safe on any thread.</summary>
public static class Typefaces
{
    private const float MeasuringSize = 256;

    private static readonly SKTypeface Medium = Load("Roboto-Medium.ttf");
    private static readonly SKTypeface Black = Load("Roboto-Black.ttf");
    private static readonly ConcurrentDictionary<(Rune, FontWeight), Glyph> Known = [];

    public static Glyph GlyphOf(Rune character, FontWeight weight) => Known.GetOrAdd((character, weight), Find);

    /// <summary>Whether every character of a text can be shown.</summary>
    public static bool CanShow(string text) =>
        text.EnumerateRunes().All(character => Rune.IsWhiteSpace(character) || GlyphOf(character, FontWeight.Medium).Id != 0);

    private static Glyph Find((Rune Character, FontWeight Weight) wanted)
    {
        var own = wanted.Weight == FontWeight.Black ? Black : Medium;
        var glyph = Measure(own, wanted.Character);
        if (glyph.Id != 0 || SKFontManager.Default.MatchCharacter(wanted.Character.Value) is not { } fallback)
            return glyph;
        return Measure(fallback, wanted.Character) with { IsThickened = wanted.Weight == FontWeight.Black };
    }

    private static Glyph Measure(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var id = font.GetGlyph(character.Value);
        return new(typeface, id, font.MeasureText([id]) / MeasuringSize, IsThickened: false);
    }

    private static SKTypeface Load(string file)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(file)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
