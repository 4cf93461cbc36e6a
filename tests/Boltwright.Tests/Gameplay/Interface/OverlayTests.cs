/*
 * Runs the real interface through its overlays: questions and notices, the loading screen, the
 * fading curtain and the sounds. The constructor starts the rig and shows Main before each test,
 * so taps aimed at Main's buttons reveal whether an overlay lets them through. Fades and volume
 * ramps advance only as the rig's clock is moved on, which is why the tests wait in small, exact
 * portions.
 */
using Boltwright.Content;
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

/// <summary>Popups, the loading overlay, fades and their sounds, on the game's own screens.</summary>
public sealed class OverlayTests : IDisposable
{
    private readonly InterfaceRig rig = new();

    public OverlayTests() => rig.StartOn(MainInterface.Build()).Menus.Sho("Main");

    private Menus Menus => rig.Menus;

    [Fact]
    public void A_question_blocks_the_screen_behind_it_and_its_name_outlives_the_answer()
    {
        Menus.Popup2("Unlock", "Are you quite sure that you want this?", "DeleteSlot");
        Assert.Equal(
            ["UNLOCK", "ARE YOU QUITE SURE THAT\n YOU WANT THIS?", "YES", "NO"],
            new[] { "PopupHeadText", "PopupText", "PopupTwo1Text", "PopupTwo2Text" }.Select(rig.TextOf));

        // The first tap lands on the dark sheet instead of the settings button. The answer then
        // closes the popup, but PopupInstance keeps its value so that later code can tell which
        // question was answered.
        Assert.EndsWith("DARK", rig.Tap("MainSettings"), StringComparison.Ordinal);
        Assert.EndsWith("PopupTwo1", rig.Tap("PopupTwo1"), StringComparison.Ordinal);
        Assert.Equal((false, "DeleteSlot", 0), (rig.Shows("Popup"), Menus.PopupInstance, rig.Devices.Links.Opened.Count));
    }

    [Fact]
    public void A_notice_replaces_an_open_question_with_all_its_buttons()
    {
        // Popup and Popup2 share one popup, so each has to hide the buttons of the other. The
        // second half checks the opposite direction.
        Menus.Popup2("", "", "Paused");
        Menus.Popup("Head", "Text");
        Assert.Equal((true, false, ""), (rig.Shows("Popup1Text"), rig.Shows("PopupTwo1"), Menus.PopupInstance));

        rig.Tap("Popup1");
        Menus.Popup2("", "", "Paused");
        Assert.Equal((false, true), (rig.Shows("Popup1"), rig.Shows("PopupTwo2Text")));
    }

    [Fact]
    public void Only_the_exit_look_of_the_loading_overlay_closes_with_a_press()
    {
        // The same tap is tried on both looks: LoadingDark stays open under it, LoadingExit
        // closes.
        Menus.LoadingDark("Connecting");
        rig.Tap("MainSettings");
        Assert.Equal((true, "CONNECTING"), (rig.Shows("Loading"), rig.TextOf("LoadingText")));

        Menus.LoadingExit("Finding", "Level 3");
        rig.Wait(MathF.PI / 8);
        Assert.Equal(0.75, Menus.GetTexture("LoadingWheel").Color.R, 0.01);
        Assert.Equal("LEVEL 3", rig.TextOf("LoadingMatchText"));
        Assert.DoesNotContain("EXIT", rig.Tap("MainSettings"));
        Assert.False(rig.Shows("Loading"));
    }

    [Fact]
    public void A_fade_takes_its_time_and_drops_touches_only_while_it_darkens()
    {
        var curtain = rig.Find("Fade").Require<TextureElement>();
        Assert.False(curtain.IsEnabled);

        var darkening = Menus.Start(Menus.Fade(Menus.FullyDark));
        Assert.Equal("", rig.Tap("MainBuild"));
        // An undisturbed fade ends between 1.15 and 1.3 seconds after its start. Full darkness is
        // an alpha of 0.5 here, not 1.
        rig.Wait(1.15f);
        Assert.True(Menus.IsFadingOut);
        rig.Wait(0.15f);
        Assert.Equal((0.5f, false, true), (curtain.Alpha, Menus.IsFadingOut, darkening.IsDone));
        Assert.Equal(new(0, 0, 960, 640), curtain.ScreenRect);

        Menus.Start(Menus.Fade(Menus.Clear));
        Assert.Equal("MainBuild", rig.Tap("MainBuild"));
        rig.Wait(1.3f);
        Assert.Equal((0, false), (curtain.Alpha, curtain.IsEnabled));
        // The curtain is already clear, so this fade has nothing to do and is done at once instead
        // of taking its usual time.
        Assert.True(Menus.Start(Menus.Fade(Menus.Clear)).IsDone);
    }

    [Fact]
    public void A_fade_that_another_interrupts_lets_its_waiter_go_on()
    {
        var darkening = Menus.Start(Menus.Fade(Menus.FullyDark));
        rig.Wait(0.5f);
        Menus.Start(Menus.Fade(Menus.Clear));
        rig.Wait(0.25f);
        // The interrupted fade counts as done, so a routine waiting for it cannot hang.
        // IsFadingOut outlives it, still set 0.25 seconds into the clearing and gone by 0.6.
        Assert.True(darkening.IsDone && Menus.IsFadingOut);

        rig.Wait(0.35f);
        Assert.False(Menus.IsFadingOut);
    }

    [Fact]
    public void Stored_switches_silence_the_interface()
    {
        Menus.TapSound = Menus.BackSound = new("Tap", () => []);
        rig.Tap("MainBuild");
        Menus.Popup("", "");
        Assert.Equal(2, rig.Devices.Speakers.Voices.Count);

        rig.Saver.Set(Keys.Mute, true);
        Menus.ToggleSounds(true);
        // The second rig shares only the files of the first, so its silence must come from what
        // was stored. The sounds are assigned again because they belong to the Menus object.
        using var restarted = new InterfaceRig(new() { Files = rig.Devices.Files }).StartOn(MainInterface.Build());
        restarted.Menus.TapSound = restarted.Menus.BackSound = Menus.TapSound;
        restarted.Menus.Popup("", "");
        restarted.Tap("Popup1");
        Assert.Equal((0, 0), (restarted.Devices.Speakers.Voices.Count, restarted.Devices.Speakers.Volume));
    }

    [Fact]
    public void A_volume_ramp_starts_its_source_ends_exactly_and_stops_it_at_silence()
    {
        // Speed is volume per second: 0.2 + 1 × 0.5 = 0.7, and the remaining 0.3 takes 0.6 of the
        // next 0.7 seconds. On the way down, 1 / 3 of a second is enough. The test never plays the
        // source itself, so the single voice was started by the ramp.
        var music = rig.Camera.Add(new AudioSource { Clip = new("Tune", () => []), Volume = 0.2f });
        Menus.FadeAudio(music, target: 1, speed: 0.5f);
        rig.Wait(1);
        Assert.Equal(0.7, music.Volume, 0.02);
        rig.Wait(0.7f);
        Assert.Equal((1, false), (music.Volume, rig.Devices.Speakers.Voices.Single().IsStopped));

        Menus.FadeAudio(music, target: 0, speed: 3);
        rig.Wait(0.5f);
        Assert.Equal((0, true), (music.Volume, rig.Devices.Speakers.Voices.Single().IsStopped));
    }

    public void Dispose() => rig.Dispose();
}
