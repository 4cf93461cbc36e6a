using System.Runtime.CompilerServices;
using System.Text;
using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>A glyph with its pen position on the baseline, in pixels from the text's point.</summary>
/// <param name="Color">None takes the element's colour.</param>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Position, Color? Color);

/// <summary>
/// Sets text in lines, shrunk to fit its box. It needs no window, and one that is kept and refilled allocates nothing.
/// </summary>
public sealed class TextLayout
{
    /// <summary>A line is one font size high. With its baseline this far down, capitals and digits stand in its middle.</summary>
    private const float Ascent = 0.855f;
    private const int SmallestSize = 6;

    /// <summary>From here on come the scripts that have no spaces and may break between any two characters.</summary>
    private const int FirstIdeographicCharacter = 0x2E80;
    private const string NeverStartsALine = "、。，．！？：；）」』】・ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)";
    private const string NeverEndsALine = "（「『【(";

    private static readonly ConditionalWeakTable<string, List<TextRun>> ParsedMarkup = [];

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<PlacedGlyph> glyphs = [];

    /// <summary>The size that the text was set at: the style's own, unless it had to shrink.</summary>
    public int FontSize { get; private set; }

    /// <summary>The block of text, in pixels from the text's point.</summary>
    public Rect Bounds { get; private set; }

    public int LineCount => lines.Count;

    public ListView<PlacedGlyph> Glyphs => new(glyphs);

    public TextLayout Set(string text, TextStyle style)
    {
        Read(text, style);
        FontSize = Math.Max(style.Size, 1);
        var block = BreakLines(style);
        while (FontSize > SmallestSize && (Exceeds(block.X, style.Box.X) || Exceeds(block.Y, style.Box.Y)))
        {
            FontSize--;
            block = BreakLines(style);
        }

        // Lines that only had to get narrower stay on their rows, so that columns side by side remain a table.
        var fullHeight = HeightAt(style.Size, style);
        var rowSize = style.Wraps || lines.Count == 1 || Exceeds(fullHeight, style.Box.Y) ? FontSize : style.Size;
        block.Y = HeightAt(rowSize, style);

        var corner = -block * style.Pivot;
        Bounds = new(corner.X, corner.Y, block.X, block.Y);
        Place(style, rowSize);
        return this;

        static bool Exceeds(float length, float room) => room > 0 && length > room;
    }

    private void Read(string text, TextStyle style)
    {
        letters.Clear();
        if (!style.HasMarkup)
        {
            Read(new(text), style.Weight);
            return;
        }

        foreach (var run in ParsedMarkup.GetValue(text, Markup.Parse))
            Read(run, run.IsBold ? FontWeight.Black : style.Weight);
    }

    private void Read(TextRun run, FontWeight weight)
    {
        foreach (var character in run.Text.EnumerateRunes())
        {
            if (character.Value == '\n')
                letters.Add(new(character, default, null));
            else if (!Rune.IsControl(character))
                letters.Add(new(character, Typefaces.GlyphOf(character, weight), run.Color));
        }
    }

    /// <summary>Gives the size of the block. A word is never cut: one that is too long makes the text shrink.</summary>
    private Vector2 BreakLines(TextStyle style)
    {
        lines.Clear();
        var room = style is { Wraps: true, Box.X: > 0 } ? style.Box.X : float.MaxValue;
        var (start, lastChance, width, widest) = (0, 0, 0f, 0f);
        for (var i = 0; i <= letters.Count; i++)
        {
            if (i == letters.Count || letters[i].Character.Value == '\n')
            {
                widest = MathF.Max(widest, AddLine(start, i));
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreak(letters[i - 1], letters[i]))
                lastChance = i;
            width += letters[i].Glyph.Advance * FontSize;
            if (width > room && lastChance > start && !letters[i].IsSpace)
            {
                widest = MathF.Max(widest, AddLine(start, lastChance));
                (start, width) = (lastChance, Width(lastChance, i + 1));
            }
        }

        return new(widest, HeightAt(FontSize, style));
    }

    private float HeightAt(int size, TextStyle style) => size * (1 + (lines.Count - 1) * style.LineSpacing);

    private static bool MayBreak(Letter before, Letter after) =>
        !after.IsSpace && !after.IsAmong(NeverStartsALine) && !before.IsAmong(NeverEndsALine)
        && (before.IsSpace || Math.Max(before.Character.Value, after.Character.Value) >= FirstIdeographicCharacter);

    /// <summary>Spaces beside a break are dropped: they would push an aligned line off its place.</summary>
    private float AddLine(int start, int end)
    {
        var isLast = end == letters.Count;
        while (lines.Count > 0 && start < end && letters[start].IsSpace)
            start++;
        while (!isLast && end > start && letters[end - 1].IsSpace)
            end--;
        lines.Add(new(start, end, Width(start, end)));
        return lines[^1].Width;
    }

    private float Width(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Glyph.Advance;
        return width * FontSize;
    }

    private void Place(TextStyle style, int rowSize)
    {
        glyphs.Clear();
        var baseline = Bounds.Y + Bounds.Height - Ascent * rowSize;
        foreach (var line in lines)
        {
            var pen = Vector2.Round(new(-line.Width * style.Pivot.X, baseline));
            for (var i = line.Start; i < line.End; i++)
            {
                if (!letters[i].IsSpace)
                    glyphs.Add(new(letters[i].Glyph, pen, letters[i].Color));
                pen.X += letters[i].Glyph.Advance * FontSize;
            }

            baseline -= style.LineSpacing * rowSize;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);

    private readonly record struct Letter(Rune Character, Glyph Glyph, Color? Color)
    {
        public bool IsSpace => Character.Value == ' ';

        public bool IsAmong(string characters) => Character.IsBmp && characters.Contains((char)Character.Value);
    }
}
