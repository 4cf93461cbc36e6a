/*
 * Checks presses, holds, claimed fingers, the tutorial gate and scroll areas on the interface
 * built from pictures. A test starts the rig with a few pictures whose names carry their settings,
 * moves simulated fingers, and advances time with Step or Wait. Step, Wait and Tap return the
 * messages sent meanwhile, and an empty text means that nothing was pressed.
 */
using Boltwright.Content;
using Boltwright.Engine;
using Boltwright.Gameplay;
using static Boltwright.Tests.InterfaceRig;

namespace Boltwright.Tests;

public sealed class ButtonTests : IDisposable
{
    private readonly InterfaceRig rig = new();

    /// <summary>
    /// The results fit pictures of 100 by 100 about the centre, with edges outside the zone: Early
    /// ends at 50, and Wide, twice as wide and half as high, reaches 100 across but only 25 up. A
    /// negative size still covers its area, here 200 to 300.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Front")]
    [InlineData(20, 0, "Early")]
    [InlineData(50, 0, "Wide")]
    [InlineData(99, 0, "Wide")]
    [InlineData(99, 25, "")]
    [InlineData(250, 250, "Mirrored")]
    public void A_tap_presses_the_frontmost_then_the_earliest_button_whose_zone_it_is_inside(int x, int y, string pressed)
    {
        // The hidden button has the greatest depth, so it would win each tap at the centre if
        // hidden ones counted.
        rig.Start(
            Picture("Gone B", depth: 9).Hidden(), Picture("Early B"), Picture("Wide B,2,0.5"),
            Picture("Front B,0.2,0.2", depth: 1),
            Picture("Mirrored B", new(300, 300, -100, -100)));

        Assert.Equal(pressed, rig.Tap(rig.At(x, y)).Split(' ')[^1]);
        Assert.Equal("", rig.Menus.SelectedButton);
    }

    [Theory]
    [InlineData("lifted", "Play")]
    [InlineData("slid off", "ButtonWasUntouched:Other")]
    [InlineData("hidden", "")]
    [InlineData("cancelled", "")]
    [InlineData("faded", "")]
    [InlineData("held through a fade", "Play")]
    public void However_a_hold_ends_the_button_gets_its_look_back_and_can_be_pressed_again(string ending, string messages)
    {
        rig.Start(Picture("Other B", new(200, -50, 100, 100)), Picture("Play B").Undrawn().Holding(Words("Label")));
        var (picture, label) = (rig.Menus.GetTexture("Play"), rig.Menus.GetText("Label"));
        rig.Fingers.Press(0, rig.At(0, 0));
        rig.Step();
        // A held button is drawn even if it is not at rest, and its tint reaches the label it
        // holds.
        Assert.Equal((true, Color.Grey(0.25f, 0.5f), Color.Grey(0.25f, 0.5f)), (picture.IsEnabled, picture.Color, label.Color));

        picture.Owner.IsActive = ending != "hidden";
        // A release while the fade runs presses nothing, but a hold that outlasts the fade still
        // presses.
        if (ending is "faded" or "held through a fade")
            rig.Menus.Start(rig.Menus.Fade(Menus.HalfDark));
        if (ending == "held through a fade")
            rig.Wait(1);
        if (ending == "cancelled")
            rig.Fingers.Cancel(0);
        else
            rig.Fingers.Release(0, rig.At(ending == "slid off" ? 250 : 0, 0));

        Assert.Equal(messages, rig.Wait(1));
        Assert.Equal((false, TextureElement.Neutral, Color.White), (picture.IsEnabled, picture.Color, label.Color));
        // A hold that was never let go would keep this second button from answering.
        Assert.Equal("Other", rig.Tap("Other"));
    }

    [Fact]
    public void The_finger_on_a_button_is_claimed_and_a_second_one_is_left_to_one_reader()
    {
        rig.Start(Picture("Play B"));
        rig.Fingers.Press(4, rig.At(0, 0));
        rig.Fingers.Press(5, rig.At(1, 1));
        rig.Step();
        var (menus, touches) = (rig.Menus, rig.Menus.Touches);

        // The order of these calls matters: the first finger belongs to the button, and the second
        // is reported as begun to the first caller only.
        Assert.Equal([false, false, true, false],
            [menus.Began(touches[0]), menus.Moved(touches[1]), menus.Began(touches[1]), menus.Began(touches[1])]);
        // The second finger lifts over the button, but only the first one holds it, so nothing is
        // pressed.
        rig.Fingers.Release(5, rig.At(1, 1));
        Assert.Equal("", rig.Step(2));
    }

    [Fact]
    public void The_tutorial_lets_through_and_counts_only_the_press_it_asks_for()
    {
        rig.Start(Picture("Build B"), Picture("Other B", new(200, 0, 100, 100)));
        (rig.Menus.IsTutorial, rig.Menus.TutorialAllow) = (true, "Build");
        // The blocked tap sends nothing and is not counted; the allowed one moves the state to 1.
        Assert.Equal(("", "Build", 1), (rig.Tap("Other"), rig.Tap("Build"), rig.Menus.TutorialState));

        // An empty name lets each button through and leaves the count alone.
        rig.Menus.TutorialAllow = "";
        Assert.Equal(("Other", 1), (rig.Tap("Other"), rig.Menus.TutorialState));
    }

    [Theory]
    [InlineData("Modes12", 12)]
    [InlineData("Modes5", 5)]
    [InlineData("Modes05", 5)]
    public void A_pressed_name_gives_its_prefix_and_its_index(string name, int index)
    {
        rig.Menus.SelectedButton = name;

        // Trim runs first, as tuple elements are evaluated from left to right; after it the full
        // name with its digits does not match.
        Assert.Equal((index, true, false), (rig.Menus.Trim(), rig.Menus.Begins("Modes"), rig.Menus.Begins(name)));
    }

    /// <summary>
    /// The name gives the axis and the limit as a share of the 960 by 640 screen: 0.5 * 640 is 320
    /// upwards, and -0.5 * 960 is 480 to the left.
    /// </summary>
    [Theory]
    [InlineData("List S,V,0.5", 0, 1, 320)]
    [InlineData("List S,H,-0.5", -1, 0, 480)]
    public void A_scroll_area_follows_the_finger_and_glides_to_its_limit(string name, int x, int y, int limit)
    {
        var list = Picture(name, new(-400, -300, 800, 600));
        rig.Start(
            Picture("Level B", new(-100, -100, 200, 200)), list.Holding(Picture("Front B", new(200, 200, 40, 40), depth: 1)));
        Assert.Equal("Front", rig.Tap("Front"));
        // Local positions are fractions of the screen; this turns them into pixels along the
        // scroll direction, so both cases expect positive distances.
        float Scrolled() => Vector2.Dot(new(list.LocalPosition.X * 960, list.LocalPosition.Y * 640), new(x, y));

        rig.Fingers.Press(0, rig.At(0, 0));
        rig.Fingers.Move(0, rig.At(x * 80, y * 80));
        rig.Step(2);
        Assert.Equal(80, Scrolled(), 0.01);

        // A finger that rests before it lifts leaves no speed.
        rig.Wait(0.5f);
        rig.Fingers.Release(0, rig.At(x * 80, y * 80));
        Assert.Equal("", rig.Wait(1));
        Assert.Equal(80, Scrolled(), 0.01);

        // The finger lifts while still moving, so the list glides on from 80 and must stop at its
        // limit.
        rig.Fingers.Press(0, rig.At(0, 0));
        rig.Fingers.Release(0, rig.At(x * 160, y * 160));
        rig.Wait(2);
        Assert.Equal(limit, Scrolled(), 0.01);
    }

    public void Dispose() => rig.Dispose();
}
