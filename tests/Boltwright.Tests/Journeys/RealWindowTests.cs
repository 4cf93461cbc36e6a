/*
 * Plays the game in a real window with key, pointer and window commands, so that the way from the
 * desktop's input into the game, and from its frames and sound back out, is tested too. Each test
 * opens its own WindowJourney, disposes it at the end, and mixes commands with reads of the game's
 * state. A command need not have taken effect when Send returns, hence the Until, Wait and Step
 * calls before many of the assertions.
 */
using Boltwright.Desktop;
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

/// <summary>
/// Tests of one xUnit collection run one after another, so no other class that names OpensWindow
/// has a window open at the same time.
/// </summary>
[Collection(nameof(OpensWindow))]
public sealed class RealWindowTests
{
    [Fact]
    public void A_new_player_learns_plays_a_match_and_finds_the_progress_after_a_relaunch()
    {
        using var game = WindowJourney.Open(new() { SkipsSplash = false, HasOwnServer = true });
        game.Wait(1);
        AssertFrameIsShown(game);
        game.Menu();
        game.PlayTutorial();
        Assert.Equal((25, Journey.FirstGun), (game.Gold, game.Stored("SlotData0")));
        AssertFrameIsShown(game);

        game.OpenPlayMenu();
        game.Press("PlayPlay", "Modes0", "MatchPractice");
        game.Until("TextBar");
        // Twenty backspaces empty the field, "ada " is typed, "r!x" is pasted and the last
        // backspace removes the x. The name found after the relaunch is "Ada R", so the
        // exclamation mark is dropped and both words get a capital.
        game.Send("key --delay 0 --repeat 20 BackSpace type --delay 0 \"ada \"");
        SDL.SDL3.SDL_SetClipboardText("r!x");
        game.Send("key ctrl+v");
        game.Send("key BackSpace");
        game.Press("LoginSubmit", "MatchPractice");
        game.Until("Ammo");
        AssertFrameIsShown(game);

        game.Autoplay();
        Assert.False(game.IsPointerCaptured);
        Assert.NotEqual("0", game.Text("GameOverScoreYou"));
        AssertFrameIsShown(game);

        var sound = game.RecordedSound();
        // The peak must be audible yet stay below full scale, which is 1. The root mean square
        // below also rejects a single click in silence and constant loud noise.
        Assert.InRange(sound.Max(Math.Abs), 0.2f, 0.99f);
        Assert.InRange(Math.Sqrt(sound.Average(sample => sample * sample)), 0.005, 0.3);

        // Read before the relaunch, because the new run must find this same score in its storage.
        var score = game.Text("GameOverScoreYou");
        game.Restart();
        game.Menu();
        Assert.Equal(("Ada R", score), (game.Stored("PlayerName"), game.Stored("blockScore")));
        Assert.True(game.Gold > 25);
        game.Press("MainUse");
        game.Until("Saves");
    }

    [Fact]
    public void Quick_clicks_all_count_and_mouse_and_keys_work_the_editor_and_the_range_in_a_resized_window()
    {
        using var game = WindowJourney.Open(new());
        // The plant's time lies years back, so it is ripe when the farm opens.
        game.PrepareVeteran(("FarmData", "0,0,01/01/2020 12:00:00"), ("SlotSet0", "5"), ("playAMatchLocalReported", "True"));
        game.Send($"windowsize --sync {game.WindowId} 800 600");
        game.Menu();

        game.Press("MainBuild", "SavesBox0", "InventoryItem3");
        var presses = 0;
        game.Game.Owner.Receive("ButtonWasPressed", () => presses++);
        // At a millisecond apart, several clicks fall into one frame. The presses are counted only
        // once the touch screen is idle, when the queued clicks have gone through.
        game.Send("click --repeat 20 --delay 1 1");
        game.Until(() => game.World.Input.TouchScreen.IsIdle);
        Assert.Equal(20, presses);

        var (blocks, camera) = (game.Game.BlockDictionary.Count, game.Game.Owner.Position);
        // A drag must move the camera and place nothing, whereas Place adds exactly one block.
        game.Drag(new(320, 180), new(400, 190));
        game.Wait(0.5f);
        Assert.Equal(blocks, game.Game.BlockDictionary.Count);
        Assert.True(Vector3.Distance(camera, game.Game.Owner.Position) > 0.1f);
        game.Place(2, 1, 0);
        Assert.Equal(blocks + 1, game.Game.BlockDictionary.Count);
        game.Press("InventoryBack", "SaveOrTrashTrash");

        game.StartPractice();
        Assert.True(game.IsPointerCaptured);
        var full = game.Guns.AmmoRemaining;
        game.Send("key Escape");
        Assert.False(game.IsPointerCaptured);
        // This tap must take the pointer back without firing: full was read earlier, and the next
        // click has to leave full - 1. It must not turn the view either. LerpAngle goes the short
        // way round, so a yaw of 359.995 counts as -0.005.
        game.Tap(new(100, 200));
        game.Step(20);
        Assert.True(game.IsPointerCaptured);
        Assert.Equal(0, Maths.LerpAngle(0, game.Game.Owner.EulerAngles.Y, 1), 0.01f);

        game.Send("click 1");
        Assert.Equal(full - 1, game.Guns.AmmoRemaining);
        game.Send("click 3");
        game.Until(() => game.Guns.AmmoRemaining == full);
        // Converts 20 degrees to mouse pixels. The cast drops a fraction of a pixel, for which the
        // tolerance leaves room.
        game.Send($"mousemove_relative {(int)(20 / Controls.DegreesPerMousePixel)} 0");
        game.Step(30);
        Assert.Equal(20, game.Game.Owner.EulerAngles.Y, 0.2f);

        game.Send("click 1 key Escape");
        var handle = game.RectOf("ReloadButton").Centre;
        game.Drag(handle, handle - new Vector2(0, 60), frames: 3);
        game.Until(() => game.Guns.AmmoRemaining == full);

        game.Press("PauseButton", "PopupTwo1", "MainUse", "SavesBox0", "PlayFarm");
        game.Until("Farm");
        var ripe = game.Game.FarmDictionary.Values.Single().Obj;
        // The nearest plot outside the ripe plant's cell. That cell is already a key of
        // FarmDictionary, so the wait after the shot would end at once and prove nothing.
        var plot = game.Game.FarmCubes.Where(plot => FarmCell.Of(plot) != FarmCell.Of(ripe))
            .MinBy(plot => Vector3.Distance(plot.Position, game.Game.Owner.Position))!;
        game.Aim(plot.Position + Vector3.UnitY * 0.5f);
        game.Send("click 1");
        game.Until(() => game.Game.FarmDictionary.ContainsKey(FarmCell.Of(plot)));
        game.Send("key Escape");
        game.Press("FarmGun");
        game.Tap(new(320, 200));
        game.Aim(ripe.Position + Vector3.UnitY);
        game.Send("click 1");
        game.Until(() => game.Gold == 40);
        // One plant at the start, one sown and one harvested leave 1.
        Assert.Equal(("0", 1), (game.Stored("Seeds"), game.Game.FarmDictionary.Count));

        game.Send($"windowunmap --sync {game.WindowId}");
        game.Until(() => game.World.IsPaused);
        game.Send($"windowmap --sync {game.WindowId}");
        game.Until(() => !game.World.IsPaused);
    }

    [Fact]
    public void A_click_on_the_middle_of_each_tutorial_marker_puts_its_block_there()
    {
        using var game = WindowJourney.Open(new());
        game.Menu();
        game.Press("MainBuild", "SavesBox0", "GridsBox0", "SetsSelect", "InventoryItem0");

        foreach (var (marker, choose) in TutorialTests.MarkerSteps)
        {
            if (choose is not null)
                game.Press(choose);
            game.Wait(1.5f);

            // Read before the tap, since a hit moves the tutorial on by one step and a miss leaves
            // it where it was.
            var step = game.Menus.TutorialState;
            game.Tap(MiddleOnScreen(game, game.Game.BlockTutorialFlashes[marker]));
            game.Step(2);
            Assert.Equal(step + 1, game.Menus.TutorialState);
        }

        Assert.Equal(7, game.Game.BlockDictionary.Count);
    }

    /// <summary>The middle of the box around all that the screen shows of a marker.</summary>
    private static Vector2 MiddleOnScreen(WindowJourney game, SceneObject marker)
    {
        // Eight corners of the marker's lower part in its local space, just inside a unit cube. A
        // corner without a screen point would throw here.
        var corners =
            from x in new[] { -0.49f, 0.49f }
            from y in new[] { -0.5f, -0.05f }
            from z in new[] { -0.49f, 0.49f }
            select game.Game.MainCamera.ScreenPointOf(Vector3.Transform(new(x, y, z), marker.LocalToWorld))!.Value;
        // Smallest and largest coordinates of all corners: (100, 50) and (140, 90) give (120, 70).
        var shown = corners.ToArray();
        return (shown.Aggregate(Vector2.Min) + shown.Aggregate(Vector2.Max)) / 2;
    }

    private static void AssertFrameIsShown(WindowJourney game)
    {
        // The colour count is needed as well, because a blank window would agree perfectly with a
        // blank frame.
        Assert.InRange(game.ShareOfFrameOnDisplay(out var colours), 0.9, 1);
        Assert.True(colours > 500, $"The window shows only {colours} colours.");
    }
}
