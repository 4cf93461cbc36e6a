/*
 * Checks how text is measured, broken into lines, shrunk and anchored, without opening a window.
 * The tests share the pattern of calling Set on one layout and reading the result from it; a later
 * Set replaces that result, so values must be read or copied before the next call.
 */
using Boltwright.Desktop;
using Boltwright.Engine;

namespace Boltwright.Tests;

public sealed class TextLayoutTests
{
    private readonly TextLayout layout = new();

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, -1)]
    [InlineData(TextAnchor.MiddleCentre, -0.5f, -0.5f)]
    [InlineData(TextAnchor.LowerRight, -1, 0)]
    public void The_anchor_puts_its_corner_of_the_block_on_the_point(TextAnchor anchor, float x, float y)
    {
        // The height is one line of 20 plus one advance of 20 * 1.5, so 50. Y points up: an
        // upper-left anchor at the origin puts the block from -50 to 0.
        var block = layout.Set("Two\nlines", new(20, Anchor: anchor) { LineSpacing = 1.5f }).Bounds;

        Assert.Equal(50, block.Height);
        Assert.Equal(block.Size * new Vector2(x, y), block.Position);
        Assert.All(layout.Glyphs, glyph => Assert.InRange(glyph.Position.Y, block.Y, block.Y + block.Height));
    }

    [Theory]
    [InlineData("one two three four", 2, 20)]
    [InlineData("日本語の文章も折り返します。", 3, 20)]
    [InlineData("Donaudampfschiff", 1, 12)]
    public void Lines_break_between_words_or_ideographs_and_a_word_that_is_too_long_shrinks(string text, int lines, int size)
    {
        // A box height of 0 sets no limit, so only the width of 101 can force a break or a smaller
        // size.
        layout.Set(text, new(20) { Wraps = true, Box = new(101, 0) });

        Assert.Equal((lines, size), (layout.LineCount, layout.FontSize));
        Assert.InRange(layout.Bounds.Width, 1, 101);
    }

    [Fact]
    public void A_column_that_shrinks_for_one_wide_line_keeps_its_rows()
    {
        var column = new TextStyle(20, Anchor: TextAnchor.UpperLeft) { Box = new(100, 200) };
        // Copies the rows into an array, since both calls in the assertion use the same layout.
        float[] RowsOf(string text) => [.. layout.Set(text, column).Glyphs.Select(glyph => glyph.Position.Y).Distinct()];

        Assert.Equal(RowsOf("1\n2\n3"), RowsOf("Ann\nWWWWWWWWWW\nBo"));
        // The layout still holds the text that was set last, the one with the wide line.
        Assert.True(layout.FontSize < column.Size);
    }

    [Fact]
    public void Tags_and_the_space_after_a_break_take_no_room()
    {
        // The space before the tag follows a line break, so it must not widen or shift the second
        // line.
        var plain = layout.Set("a\nbig", new(30)).Bounds;

        Assert.Equal(plain, layout.Set("a\n <color=#ff0000>big</color>", new(30) { HasMarkup = true }).Bounds);
        Assert.Equal([null, new(1, 0, 0)], layout.Glyphs.Select(glyph => glyph.Color).Distinct());
    }

    [Fact]
    public void Every_script_of_the_game_has_glyphs_and_a_missing_one_is_noticed()
    {
        Assert.True(Typefaces.CanShow("Größe ¿año? Привет\n你好 こんにちは"));
        Assert.False(Typefaces.CanShow("\U0010FFF0"));
    }
}
