/*
 * Checks the canvas interface itself: wiring of controls, showing and hiding of screens, claimed
 * fingers, popups, the loading overlay and the fade. Tests drive Menus directly, advance time with
 * the rig and tap MainPlay to learn whether something blocks it. Such a tap returns the button's
 * name if it gets through, and an empty text or the covering sheet's name if not.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

public sealed class CanvasTests : IDisposable
{
    private readonly InterfaceRig rig = new InterfaceRig().StartOn(new CanvasScene().Build());

    private Menus Menus => rig.Menus;

    [Fact]
    public void The_scan_translates_texts_and_wires_controls_behind_the_tutorial_gate()
    {
        // The title holds a quoted key in the scene, which the scan replaces with its text.
        Assert.Equal(("PLAY", "MainPlay"), (rig.TextOf("Title"), rig.Tap("MainPlay")));
        // A tap lands on the middle of the slider and so sets it to half.
        Assert.Equal(("SliderChanged:Volume", 0.5f), (rig.Tap("Volume"), Menus.SliderChangedValue));

        (Menus.IsTutorial, Menus.TutorialAllow) = (true, "MainPlay");
        Assert.Equal(("", "MainPlay", 1), (rig.Tap("GameOverQuit"), rig.Tap("MainPlay"), Menus.TutorialState));
    }

    [Fact]
    public void Only_whole_screens_can_be_shown_and_hidden()
    {
        // Neither call hides anything: the button inside the screen still shows below.
        Menus.Hid("ALL");
        Menus.Hid("MainPlay");
        Menus.HidRec("Main");
        Menus.Popup2("", "", "Paused");
        Assert.Equal((true, false), (rig.Shows("MainPlay"), rig.Shows("Popup")));
        Assert.Null(Menus.Get("Main"));
        // The last lookup writes two lines, the others one each, so the final four are compared in
        // order.
        Assert.Equal(
            ["HidRec() not supported in New UI", "Popup2() not supported in new UI system", "Get() isn't supported by our new UI",
                "Main not found"],
            rig.Devices.Logged[^4..]);

        Menus.Hid("Main");
        Assert.False(rig.Shows("MainPlay"));
    }

    /// <summary>
    /// MainPlay lies at (-432, 200), so the first case begins on it and the second on empty ground.
    /// The second height only decides whether the overlay appears; the finger lifts where it went
    /// down.
    /// </summary>
    [Theory]
    [InlineData(200, 0, true, false)]
    [InlineData(0, 200, false, true)]
    public void A_finger_over_an_element_is_claimed_and_a_lifting_one_is_judged_by_the_frame_before(
        int downY, int upY, bool isDownClaimed, bool isUpFree)
    {
        rig.Fingers.Press(0, rig.At(-432, downY));
        rig.Step();
        // Asking about a touch in TouchesAll neither heeds the claim nor uses the touch up, so it
        // answers twice.
        Assert.True(Menus.Began(Menus.TouchesAll[0]) && Menus.Began(Menus.TouchesAll[0]));
        Assert.Equal(!isDownClaimed, Menus.Began(Menus.Touches[0]));

        // The screen under the finger comes or goes in the frame of the lift.
        Menus.Hid("Main");
        if (upY > 0)
            Menus.LoadingDark("");
        rig.Fingers.Release(0, rig.At(-432, downY));
        rig.Step();
        // The first finger stays claimed although its button has just gone, and the second stays
        // free although the overlay has just come.
        Assert.Equal(isUpFree, Menus.Ended(Menus.Touches[0]));
    }

    [Fact]
    public void A_notice_is_locked_for_its_delay_and_then_closes_with_a_click_anywhere()
    {
        var closings = 0;
        Menus.Popup("Head", "Text", () => closings++, delay: 1);
        rig.Wait(0.5f);
        rig.Tap("MainPlay");
        Assert.Equal(
            (0, "Head", "Text", false), (closings, rig.TextOf("PopupHeadText"), rig.TextOf("PopupText"), rig.Shows("PopupTwo1")));
        // After half a second the opening animation, 0.125 seconds long, has reached full size.
        Assert.Equal(Vector3.One, rig.Find("Popup").LocalScale);

        rig.Wait(0.5f);
        // The click that closes the notice is spent on it: the button underneath is not pressed,
        // and the callback runs once.
        Assert.Equal(("", 1, false), (rig.Tap("MainPlay"), closings, rig.Shows("Popup")));
    }

    [Theory]
    [InlineData("PopupTwo1", true)]
    [InlineData("PopupTwo2", false)]
    public void A_question_answers_only_its_latest_asker_and_only_through_its_buttons(string button, bool expected)
    {
        List<bool> answers = [];
        // This delay would be over after half a second, so the check below shows that the latest
        // popup's own delay counts.
        Menus.Popup("Earlier notice", closed: null, delay: 0.25f);
        Menus.Popup("Earlier question", _ => Assert.Fail("It was replaced."));
        Menus.Popup("Head", "Text", "Take", "Leave", Texture.Solid("Icon", Color.White), answers.Add, delay: 1);
        rig.Wait(0.5f);
        // While locked, neither an answer button nor a tap elsewhere has any effect.
        Assert.Equal("", rig.Tap(button) + rig.Tap("MainPlay"));
        Assert.Equal(("TAKE", "LEAVE", true),
            (rig.TextOf("PopupButton1Text"), rig.TextOf("PopupButton2Text"), rig.Shows("PopupButtonIcon")));

        rig.Wait(0.5f);
        Assert.Equal((button, false), (rig.Tap(button), rig.Shows("Popup")));
        Assert.Equal([expected], answers);
    }

    /// <summary>
    /// With an empty head, the joining full stop is left out too.
    /// </summary>
    [Theory]
    [InlineData("Head", "Head. Text")]
    [InlineData("", "Text")]
    public void A_popup_without_a_head_line_puts_the_head_before_the_text(string head, string shown)
    {
        using var plain = new InterfaceRig().StartOn(new CanvasScene().Build(popupHasHead: false));
        plain.Menus.Popup(head, "Text");

        Assert.Equal(shown, plain.TextOf("PopupText"));
    }

    [Fact]
    public void The_loading_overlay_blocks_only_when_dark_and_closes_only_in_its_exit_look()
    {
        // The light overlay lets taps through, the dark one swallows them, and in the exit look
        // the overlay itself is the button that is pressed.
        Menus.Loading("Wait");
        Assert.Equal(("WAIT", "MainPlay"), (rig.TextOf("LoadingText"), rig.Tap("MainPlay")));
        Menus.LoadingDark("Wait");
        Assert.Equal("", rig.Tap("MainPlay"));
        Menus.LoadingExit("Wait");
        Assert.Equal("Loading", rig.Tap("MainPlay"));
    }

    [Fact]
    public void A_fade_blocks_the_pointer_while_it_darkens_and_takes_as_long_as_in_the_legacy_tree()
    {
        Menus.Start(Menus.FadeColor(Menus.HalfDark, new(1, 0, 0)));
        // The fade takes the pointer at once, before any time has passed.
        Assert.Equal("", rig.Tap("MainPlay"));
        rig.Wait(0.5f);
        Assert.True(Menus.IsFadingOut);

        // The fade ends between 0.5 and 0.65 seconds. The colour then stays at half strength, but
        // taps get through again.
        rig.Wait(0.15f);
        var color = rig.Find("Fade").Require<CanvasImage>().Color;
        Assert.Equal((1, 0, "MainPlay"), (color.R, color.G, rig.Tap("MainPlay")));
        Assert.Equal(0.5, color.A, 0.02);
    }

    public void Dispose() => rig.Dispose();
}
