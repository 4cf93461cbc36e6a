/*
 * Checks with one fixed example and with random strings that markup turns into styled runs, and
 * that escaped text comes back unchanged as a single run.
 */
using Boltwright.Engine;
using CsCheck;

namespace Boltwright.Tests;

public sealed class MarkupTests
{
    [Fact]
    public void Tags_nest_and_anything_that_is_not_a_tag_stays_text() => Assert.Equal(
        [new("a "), new("b", IsBold: true), new("c", IsBold: true, Color.Hex(0xFF8000)), new("<i><color=#12>")],
        Markup.Parse("a <b>b<color=#ff8000>c</color></b><i><color=#12>"));

    [Fact]
    public void An_escaped_text_is_shown_exactly_as_it_is() =>
        Gen.OneOf("<b>", "</b>", "&lt;", "&amp;", "&", "<", "lt;", "<color=#000000>", "x").Array[1, 8].Select(string.Concat)
            .Sample(text => Assert.Equal([new TextRun(text)], Markup.Parse(Markup.Escape(text))));
}
