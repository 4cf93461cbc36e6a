/*
 * Drives the game as a desktop player would, by posting events to Controls and stepping the game,
 * and then reads the view, the magazine, the menus or the stored values. Do posts its events
 * before a single step, so what stands in one call arrives within one frame, and many tests depend
 * on that. Enter, StartPractice and OpenGunName bring the shared journey to the place a test
 * starts from. The test runner makes a new instance for each test, so no journey carries over.
 */
using Boltwright.Content;
using Boltwright.Desktop;
using Boltwright.Engine;

namespace Boltwright.Tests;

public sealed class ControlsTests : IDisposable
{
    private static readonly Vector2 Sky = new(500, 450);

    private readonly Journey game = new();

    private Controls Controls => game.Session.Controls;

    private Vector3 View => game.Game.Owner.Forward;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_captured_mouse_turns_the_view_within_limits_and_a_new_match_starts_level()
    {
        StartPractice();
        var level = View;

        // Dividing by the degrees per pixel makes the motion worth 30 degrees sideways and 10
        // upwards. Euler angles wrap at zero, so looking up by 10 reads as 350.
        Do(new PlayerEvent(PlayerAction.Move) { Motion = new Vector2(30, 10) / Controls.DegreesPerMousePixel });
        game.Wait(1);
        Assert.Equal(30, game.Game.Owner.EulerAngles.Y, 0.1f);
        Assert.Equal(350, game.Game.Owner.EulerAngles.X, 0.6f);

        // A pull this long would spin the view many times over, so the pitch has to stop at a
        // limit, while the sideways angle stays at 30.
        Do(new PlayerEvent(PlayerAction.Move) { Motion = new(0, -100_000) });
        game.Wait(1);
        Assert.Equal(30, game.Game.Owner.EulerAngles.Y, 0.1f);
        Assert.InRange(game.Game.Owner.EulerAngles.X, 45, 89);

        game.Until("GameOver");
        Assert.False(Controls.IsPointerCaptured);
        game.Press("GameOverTryAgain");
        game.Until("Ammo");
        Assert.True(Controls.IsPointerCaptured);
        // The earlier pull left the view far down, so this shows that the new match did not
        // inherit it.
        Assert.True(Vector3.Distance(level, View) < 0.001f);
    }

    [Fact]
    public void Clicks_that_arrive_together_all_fire_and_both_ways_to_reload_fill_the_magazine()
    {
        StartPractice();
        var full = game.Guns.AmmoRemaining;

        foreach (var reload in new[] { Pressed(Key.R), new(PlayerAction.RightClick) })
        {
            // Four shots arrive in one frame, three by click and one by key. The first is fired in
            // that frame and the others wait, one for each of the next three steps, so none is
            // lost.
            Do([.. Click(Sky), .. Click(Sky), Pressed(Key.Space), .. Click(Sky)]);
            Assert.Equal(full - 1, game.Guns.AmmoRemaining);
            game.Step(3);
            Assert.Equal(full - 4, game.Guns.AmmoRemaining);

            Do(reload);
            game.Wait(2);
            Assert.Equal(full, game.Guns.AmmoRemaining);
        }
    }

    [Fact]
    public void A_freed_pointer_works_the_handle_and_the_buttons_and_any_other_click_only_captures_it()
    {
        StartPractice();
        var full = game.Guns.AmmoRemaining;
        // The shot before Escape leaves the magazine one short, without which the reload below
        // would prove nothing.
        Do(Pressed(Key.Space), Pressed(Key.Escape));
        Assert.False(Controls.IsPointerCaptured);

        var handle = game.RectOf("ReloadButton").Centre;
        // Pressing on the handle and letting go 120 lower pulls it. The pointer must stay free
        // afterwards.
        Do(new(PlayerAction.Press, handle), new(PlayerAction.Release, handle - new Vector2(0, 120)));
        game.Wait(2);
        Assert.Equal((full, false), (game.Guns.AmmoRemaining, Controls.IsPointerCaptured));

        // This click lands on no control, so it takes the pointer back. The unchanged magazine
        // shows that it was not also taken as a shot.
        Do(Click(new(900, 200)));
        game.Step(5);
        Assert.Equal((full, true), (game.Guns.AmmoRemaining, Controls.IsPointerCaptured));

        Do([Pressed(Key.Escape), .. Click(game.RectOf("PauseButton").Centre)]);
        game.Until("Popup");
        // With the popup open the key must not fire, so the magazine is still full.
        Do(Pressed(Key.Space));
        game.Step(5);
        Assert.Equal((full, false), (game.Guns.AmmoRemaining, Controls.IsPointerCaptured));

        game.Press("PopupTwo2");
        Assert.True(Controls.IsPointerCaptured);
        game.World.SetFocus(false);
        game.Step();
        Assert.False(Controls.IsPointerCaptured);
    }

    [Fact]
    public void In_swipe_mode_the_keys_work_and_a_drag_that_slides_in_from_the_right_does_not_jump()
    {
        // The preference has to be set before the match starts, because the next lines expect
        // swipe mode from the beginning.
        game.World.Platform.Preferences.Set("UseGyro", "false");
        StartPractice();
        Assert.False(Controls.IsPointerCaptured);
        var full = game.Guns.AmmoRemaining;

        // The drag is 45 long and turns the view by 20 degrees, which is 4/9 of a degree for each
        // pixel.
        Do(new(PlayerAction.Press, new(100, 300)), new(PlayerAction.Release, new(145, 300)), Pressed(Key.Space));
        game.Wait(2);
        Assert.Equal(20, game.Game.Owner.EulerAngles.Y, 0.2f);
        Assert.Equal(full - 1, game.Guns.AmmoRemaining);

        // The slide from 700 to 600 must not count. Only the next 22.5 pixels do, and at 4/9 of a
        // degree each they turn the view back by 10, from 20 to 10.
        Do(new(PlayerAction.Press, new(700, 450)), new(PlayerAction.Move, new(600, 450)));
        Do(new PlayerEvent(PlayerAction.Move, new(577.5f, 450)));
        game.Wait(2);
        Assert.Equal(10, game.Game.Owner.EulerAngles.Y, 0.2f);
    }

    [Fact]
    public void Space_plants_with_the_seed_tool()
    {
        Enter("MainUse", "SavesBox0", "PlayFarm");
        game.Until("FarmSeed");
        game.Aim(game.Game.FarmCubes[0].Position);
        Assert.Equal((Activity.Planting, true), (Controls.Activity, Controls.IsPointerCaptured));

        Do(Pressed(Key.Space));

        Assert.Equal("0", game.Stored("Seeds"));
    }

    [Fact]
    public void The_wheel_zooms_the_share_room_and_nothing_else()
    {
        Enter("MainShare");
        // No save has been opened yet, so the wheel must leave no touch behind on the menu.
        Do(Wheel(5));
        Assert.True(game.World.Input.TouchScreen.IsIdle);

        game.Press("SavesBox0");
        game.Until("Share");
        // Each notch moves the camera by 0.5: two bring it to -19 and one back to -19.5. Thirty
        // would reach -4.5, so -17 is the near limit.
        foreach (var (notches, z) in new[] { (2, -19f), (-1, -19.5f), (30, -17f) })
        {
            Do(Wheel(notches));
            game.Wait(4);
            Assert.Equal(z, game.Game.Owner.Position.Z, 0.01f);
        }

        static PlayerEvent Wheel(int notches) => new(PlayerAction.Wheel) { Motion = new(0, notches) };
    }

    [Fact]
    public void A_drag_turns_the_gun_as_far_on_a_slow_machine_as_on_a_fast_one()
    {
        Enter("MainShare", "SavesBox0");
        game.Until("Share");

        // The second turn starts where the first ended, which does no harm because each is
        // measured from its own start.
        Assert.Equal(TurnAt(60), TurnAt(15), 1f);

        float TurnAt(int picturesPerSecond)
        {
            var before = game.Game.GunHolder!.Rotation;
            Do(new PlayerEvent(PlayerAction.Press, Sky));
            for (var picture = 1; picture <= picturesPerSecond; picture++)
            {
                // The same 200 pixels are spread over one second in 60 or 15 moves. The session is
                // stepped directly so that the frame length can be chosen, which Do doesn't allow.
                Controls.Post(new(PlayerAction.Move, Sky + new Vector2(200f * picture / picturesPerSecond, 0)));
                game.Session.Step(1f / picturesPerSecond);
            }

            Do(new PlayerEvent(PlayerAction.Release, Sky + new Vector2(200, 0)));
            game.Wait(2);
            return Rotations.Angle(before, game.Game.GunHolder.Rotation);
        }
    }

    [Fact]
    public void Typing_edits_at_the_caret_and_the_last_letters_arrive_with_Enter()
    {
        OpenGunName();
        // The name goes from "Gun 1" to "Gun " and "un ", and then to "Fun " because the
        // exclamation mark is refused. The next line makes it "Faun " and "Fan " before the caret
        // goes to the end.
        Do(Pressed(Key.Backspace), Pressed(Key.Home), Pressed(Key.Delete), Typed("F!"));
        Do(Typed("a"), Pressed(Key.Right), Pressed(Key.Backspace), Pressed(Key.End));
        Do(new PlayerEvent(PlayerAction.Compose) { Text = "ni" });
        Assert.Equal("Fan ni|", string.Concat(Markup.Parse(game.Text("TextBarText")).Select(run => run.Text)));

        // The typed text replaces the unfinished "ni", the line break is dropped and the name is
        // cut at 16 characters. What comes after Enter in the same frame is ignored.
        Do(Typed("of\na very long paste"), Pressed(Key.Enter), Typed("late"));
        game.Step(2);

        Assert.Equal("Fan ofa very lon", game.Text("SaveGunName"));
        Assert.False(game.Visible("TextBar"));
    }

    [Theory]
    [InlineData(PlayerEvent.Mouse, true)]
    [InlineData(1, false)]
    public void A_click_on_a_button_ends_the_typing_and_presses_it_where_a_finger_only_puts_the_keyboard_away(int finger, bool saves)
    {
        OpenGunName();
        var (taps, name) = (game.Sounds.CountOf(SoundBank.Tap), game.Stored("SlotName0"));

        // The letters and the click share a frame, so the letters must be in the name before the
        // click ends the typing. A mouse click then also saves, with one tap sound, while a finger
        // leaves the stored name alone.
        Do([Typed("23"), .. Click(game.RectOf("SaveGunSubmit").Centre, finger)]);
        game.Step(3);

        Assert.False(game.Menus.KeyboardIsOpen());
        Assert.Equal("Gun 123", game.Text("SaveGunName"));
        Assert.Equal(saves ? ("Gun 123", taps + 1) : (name, taps), (game.Stored("SlotName0"), game.Sounds.CountOf(SoundBank.Tap)));
    }

    [Fact]
    public void A_finger_outside_an_overlay_field_puts_its_keyboard_away_and_the_overlay_takes_the_touch()
    {
        using var player = Journey.AtMenu(new JourneyOptions { HasOwnServer = true, SkipsSplash = false });
        player.OpenMatchMenu(1);
        player.Press("MatchInvite", "GoogleGameServicesSendInvite");
        player.Until(() => player.World.Input.Keyboard is { IsOpen: true });

        Give(player, Typed("000000"));
        // One touch has to do both things: close the keyboard and press the button. The status
        // about the unknown code proves that the invitation was really sent.
        Give(player, Click(player.RectOf("InvitationSend").Centre, finger: 1));

        Assert.False(player.World.Input.Keyboard!.IsOpen);
        Assert.Equal("000000", player.Text("InvitationCode"));
        player.Until(() => player.Text("InvitationStatus") == "No player has that code.");
    }

    private static PlayerEvent Pressed(Key key) => new(PlayerAction.Key) { Key = key };

    private static PlayerEvent Typed(string text) => new(PlayerAction.Type) { Text = text };

    private static PlayerEvent[] Click(Vector2 point, int finger = PlayerEvent.Mouse) =>
        [new(PlayerAction.Press, point) { Finger = finger }, new(PlayerAction.Release, point) { Finger = finger }];

    private void Enter(params string[] buttons)
    {
        game.PrepareVeteran();
        game.Menu();
        game.Press(buttons);
    }

    private void StartPractice()
    {
        // Without button names this only prepares the player and opens the menu.
        Enter();
        game.StartPractice();
    }

    private void OpenGunName()
    {
        Enter("MainBuild", "SavesBox0", "InventoryItem3");
        game.Place(2, 1, 0);
        game.Press("InventoryBack", "SaveOrTrashSave", "SaveGunNameBox");
    }

    /// <summary>The events all arrive before one frame.</summary>
    private void Do(params PlayerEvent[] events) => Give(game, events);

    private static void Give(Journey player, params PlayerEvent[] events)
    {
        foreach (var playerEvent in events)
            player.Session.Controls.Post(playerEvent);
        player.Step();
    }
}
