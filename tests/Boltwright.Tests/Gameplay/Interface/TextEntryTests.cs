/*
 * Checks the text filters on their own and then behind the on-screen keyboard. KeyboardEntry ties
 * a text element to a filter, a maximum length and an optional callback; what is typed passes the
 * filter and the limit before it shows in both the element and the keyboard.
 */
using Boltwright.Gameplay;
using Boltwright.Protocol;
using CsCheck;
using static Boltwright.Tests.InterfaceRig;

namespace Boltwright.Tests;

public class TextEntryTests
{
    /// <summary>
    /// KeyboardLet drops the Ä that KeyboardLetNumUnd keeps. KeyboardName removes signs before it
    /// sets capitals, so &lt;b&gt;ёж becomes the one word Bёж, and it keeps a single space at the
    /// end. KeyboardNameNoSpaces joins the words first, which leaves the s of Smith small.
    /// </summary>
    public static TheoryData<TextFilter, string, string> Filters => new()
    {
        { Menus.KeyboardLet, "Änn-Marie 2", "nnMarie" },
        { Menus.KeyboardLetNumSpace, "Ann-Marie_ 2", "AnnMarie 2" },
        { Menus.KeyboardLetNumUnd, "Änn-Marie_. 2", "ÄnnMarie_.2" },
        { Menus.KeyboardName, " john   SMITH, <b>ёж ", "John Smith Bёж " },
        { Menus.KeyboardName, "   ", "" },
        { Menus.KeyboardNameNoSpaces, "john Smith", "Johnsmith" },
        { Menus.KeyboardNameNoCapRules, "  mcDonald  jr", "mcDonald jr" },
    };

    [Theory]
    [MemberData(nameof(Filters))]
    public void Filters_keep_what_they_allow(TextFilter filter, string typed, string kept) => Assert.Equal(kept, filter(typed));

    public static TheoryData<TextFilter> NameFilters =>
        new() { Menus.KeyboardName, Menus.KeyboardNameNoSpaces, Menus.KeyboardNameNoCapRules };

    /// <summary>Readers tidy every name they receive, and the server refuses one that tidying would change.</summary>
    [Theory]
    [MemberData(nameof(NameFilters))]
    public void A_typed_name_is_one_that_every_reader_takes_as_it_stands(TextFilter filter)
    {
        using var rig = new InterfaceRig().Start(Words("Name"));
        rig.Menus.KeyboardEntry(rig.Menus.GetText("Name"), rig.Menus.PlayNameMaxLength, filter);

        // Tripled names give the length limit more to cut, since a cut can itself leave something
        // to tidy.
        foreach (var typed in Junk.Name.Select(name => name + name + name).Take(300))
        {
            rig.Type(typed);
            Assert.Equal(PlayerNames.Tidy(rig.TextOf("Name")), rig.TextOf("Name"));
        }
    }

    [Fact]
    public void Typing_is_filtered_cut_and_mirrored_until_a_touch_that_presses_nothing_closes_the_keyboard()
    {
        using var rig = new InterfaceRig().Start(Words("Code", "old"), Picture("Add B"));
        var changes = 0;
        rig.Menus.KeyboardEntry(rig.Menus.GetText("Code"), 6, Menus.KeyboardLetNum, () => changes++);
        Assert.Equal("old", rig.Menus.Keyboard!.Text);

        // The filter gives AnnMarie2, and the limit of 6 leaves AnnMar. The callback has run twice
        // by now, for one call of Type.
        rig.Type("Ann-Marie 2");
        Assert.Equal(("AnnMar", "AnnMar", 2), (rig.TextOf("Code"), rig.Menus.Keyboard.Text, changes));

        Assert.Equal(("", false), (rig.Tap("Add"), rig.Menus.KeyboardIsOpen()));
        Assert.Equal(("Add", "AnnMar"), (rig.Tap("Add"), rig.TextOf("Code")));
    }
}
