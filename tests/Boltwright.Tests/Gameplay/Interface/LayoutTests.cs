/*
 * Checks what the interface makes of scene object names at start-up: the tokens in a name decide
 * anchors, image names, buttons and scroll areas. Most tests build objects, start the rig on them
 * and read back the elements or the lists kept by the menus. The wrapping of popup texts is
 * checked directly, without a scene.
 */
using Boltwright.Content;
using Boltwright.Engine;
using Boltwright.Gameplay;
using static Boltwright.Tests.InterfaceRig;

namespace Boltwright.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly InterfaceRig rig = new(new() { Width = 1920, Height = 1080 });

    /// <summary>
    /// The scale is 1080 / 640 = 1.6875, and an anchor of 1 adds the 150 pixels by which half the
    /// screen (960) exceeds 480 scaled units (810): 380 × 1.6875 + 150 = 791.25. Of two pairs the
    /// later counts, 5,5 scales the size but not the position, and EXIT reaches 20 pixels past each
    /// edge.
    /// </summary>
    [Theory]
    [InlineData("A -1,-1", -480, -320, -960, -540, 168.75f, 84.375f)]
    [InlineData("A 0,0 B 1,1", 380, 270, 791.25f, 455.625f, 168.75f, 84.375f)]
    [InlineData("A", -50, -25, -84.375f, -43.03125f, 168.75f, 84.375f)]
    [InlineData("A 5,5", -50, -25, -50, -25, 168.75f, 84.375f)]
    [InlineData("EXIT B 1,1", 0, 0, -980, -560, 1960, 1120)]
    public void Pictures_keep_to_their_anchors(string name, int x, int y, float left, float bottom, float width, float height)
    {
        var picture = Picture(name, new(x, y, 100, 50));
        rig.Start(picture);

        Assert.Equal(new(left, bottom, width, height), picture.Require<TextureElement>().PixelRect);
    }

    /// <summary>
    /// A single number affects only the horizontal offset: 10 becomes 16.875 while 20 stays. The
    /// Currency text has no anchor and takes Corner's, past Plain 1: -400 × 1.6875 - 150 = -825.
    /// Sizes lose their fraction, so 50.625 gives 50.
    /// </summary>
    [Theory]
    [InlineData("A 1,1", 400, 300, 30, 825, 506.25f, 50)]
    [InlineData("A 0", 10, 20, 31, 16.875f, 20, 52)]
    [InlineData("A Currency", -400, -300, 30, -825, -506.25f, 50)]
    public void Texts_keep_to_their_own_anchors_or_a_containers(
        string name, int x, int y, int size, float left, float bottom, int scaled)
    {
        var text = new TextElement { PixelOffset = new(x, y), Style = new(size) };
        rig.Start(new SceneObject("Corner -1,-1").Holding(new SceneObject("Plain 1").Holding(new SceneObject(name).With(text))));

        Assert.Equal((new Vector2(left, bottom), scaled), (text.PixelOffset, text.Style.Size));
        Assert.Equal(name == "A Currency" ? new(1, 0.8f, 0.27f) : Color.White, text.Color);
    }

    /// <summary>
    /// Each row names the images that exist, the expected one first. A quoted name replaces the
    /// object's own, and in the last row the container's quoted name goes before the picture's.
    /// </summary>
    [Theory]
    [InlineData("German", "Play 0,0", "Localization/German/Play@2x~ipad Localization/German/Play@2x Play@2x~ipad")]
    [InlineData("German", "Play 0,0", "Localization/German/Play@2x Play@2x~ipad Play@2x")]
    [InlineData("German", "Play 0,0", "Play@2x~ipad Play@2x")]
    [InlineData("English", "Other 'Play' 0,0", "Play@2x Localization/English/Play@2x~ipad Other@2x~ipad")]
    [InlineData("English", "Other 'Own'", "Shared@2x Own@2x")]
    public void Of_the_versions_of_an_image_the_first_listed_is_taken(string language, string name, string versions)
    {
        using var localised =
            new InterfaceRig(new() { Width = 1920, Height = 1080, Language = language, Images = [.. versions.Split(' ')] });
        var picture = Picture(name);
        localised.Start(new SceneObject("Menu 0,0 'Shared'").Holding(picture));

        Assert.Equal(versions.Split(' ')[0], picture.Require<TextureElement>().Texture?.Name);
    }

    [Fact]
    public void Tokens_give_roles_and_leave_short_names()
    {
        rig.Start(
            Picture("Play B,1.5,2 0,1"), Picture("Buy B").Holding(Words("Price")), Picture("List S,H,300"),
            Picture("Item S,V,100 B"),
            Words("Title B"), Picture("Broken B,2"), new SceneObject("-GUICamera").Holding(Picture("Skipped B")));

        Assert.Equal([("Play", new Vector2(1.5f, 2)), ("Buy", Vector2.One)],
            rig.Menus.Buttons.Select(button => (button.Name, button.TouchZone)));
        Assert.Equal([(true, 300f), (false, 100f)], rig.Menus.Scrolls.Select(area => (area.IsHorizontal, area.Limit)));
        // A text inside a button is listed twice, as Price shows.
        Assert.Equal("Play Buy Price Price List Item Title Broken", string.Join(' ', rig.Menus.Children));
        Assert.NotNull(rig.World.Find("Skipped B"));
        Assert.Contains("Couldn't find texture with name: Play", rig.Devices.Logged);
        Assert.Contains(rig.Devices.Logged, line => line.EndsWith("Broken B,2", StringComparison.Ordinal));
    }

    [Fact]
    public void The_warm_up_puts_every_text_back_as_it_was()
    {
        // Between separates the two texts so that one put back at the wrong place would change the
        // order.
        var button = Picture("Button B", depth: 7).Holding(Words("First").Hidden(), Picture("Between"), Words("Last").Undrawn());
        rig.Start(button);

        Assert.Equal("First Between Last", string.Join(' ', button.Children));
        Assert.False(rig.Find("First").IsActive || rig.Find("Last").Require<TextElement>().IsEnabled);
        Assert.Equal(new(0.5f, 0.5f, 7), rig.Find("Last").Position);
    }

    /// <summary>
    /// A line of exactly 25 signs stays whole. On later lines the line feed counts too: 1 + 20 + 5
    /// = 26, so JJJJ moves down. After an overlong word no further break follows.
    /// </summary>
    [Theory]
    [InlineData("THE CONNECTION TO YOUR\n OPPONENT WAS LOST")]
    [InlineData("EXACTLY TWENTY-FIVE SIGNS")]
    [InlineData("A\n WORDTHATISMUCHLONGERTHANANYLINE ENDS")]
    [InlineData("AAAA BBBB CCCC DDDD EEEE\n FFFF GGGG HHHH IIII\n JJJJ KKKK LLLL MMMM\n NNNN OOOO")]
    public void Popup_texts_break_in_front_of_spaces(string broken) =>
        Assert.Equal(broken, Menus.BreakText(broken.Replace("\n", ""), 25));

    public void Dispose() => rig.Dispose();
}
