/*
 * Tests reloading by the handle: how far it must be pulled, what is blocked meanwhile, and which
 * hints an empty magazine brings up with and without tilt. The gun in hand holds 8 rounds, so one
 * shot leaves 7, and a return to 8 is the sign of a completed reload.
 */
namespace Boltwright.Tests;

public class ReloadTests
{
    [Theory]
    [InlineData(40, "7")]
    [InlineData(50, "8")]
    public void The_handle_reloads_when_dragged_all_the_way_and_springs_back_either_way(float pull, string rounds)
    {
        using var game = SideRooms.WithGunInHand();
        game.Fire();
        var rest = game.RectOf("ReloadButton");

        // The pull is multiplied by the interface scale, so it means the same at each resolution:
        // at scale 2, 40 becomes 80 pixels. A pull of 40 is too short and leaves 7 rounds, while
        // 50 reloads.
        game.Drag(rest.Centre, rest.Centre - Vector2.UnitY * pull * game.Context.Settings.Scale);
        game.Wait(2);

        Assert.Equal(rounds, game.Text("AmmoFont"));
        Assert.Equal(rest.Y, game.RectOf("ReloadButton").Y, 1f);
        Assert.True(game.Visible("Crosshair"));
    }

    [Fact]
    public void A_slow_gun_cannot_fire_while_it_reloads_and_finishes_even_on_a_very_fast_screen()
    {
        using var game = SideRooms.WithGunInHand();
        game.Fire();
        game.Session.Controls.Gestures.PullHandle();
        game.Until(() => game.Guns.IsReloading);

        // A tap that would otherwise fire. The thousand frames that follow add up to one second,
        // in which the reload must end.
        game.Tap(new(800, 300));
        Assert.Equal(7, game.Guns.AmmoRemaining);

        // In a frame this short the handle covers a tenth of a pixel.
        for (var frame = 0; frame < 1000; frame++)
            game.Session.Step(0.001f);
        Assert.Equal((false, 8), (game.Guns.IsReloading, game.Guns.AmmoRemaining));
    }

    [Fact]
    public void With_tilt_on_the_hints_lead_from_tilting_down_to_pulling_the_handle()
    {
        using var game = Journey.AtMenu(("Seeds", "0"));
        game.Guns.UseTilt = true;
        game.EnterFarm();
        var handle = game.Menus.GetTexture("ReloadButton");
        game.FireUntilEmpty();

        game.Wait(2.2f);
        Assert.Equal((true, false), (game.Visible("ReloadTilt"), game.Visible("ReloadHelp")));
        Assert.Equal(0, handle.Alpha, 0.01f);

        // Until the gun is tilted down, the handle is invisible and pulling it must load nothing.
        game.Session.Controls.Gestures.PullHandle();
        game.Wait(1);
        Assert.Equal(0, game.Guns.AmmoRemaining);

        // Tilting down swaps the first hint for the second. After the reload and the return to
        // level, both must stay away.
        game.Session.Controls.Aim.Turn(new(0, -50));
        Assert.True(game.Within(3, () => game.Visible("ReloadHelp")));
        Assert.False(game.Visible("ReloadTilt"));

        game.Reload();
        game.Session.Controls.Aim.Level();
        Assert.False(game.Within(4, () => game.Visible("ReloadTilt") || game.Visible("ReloadHelp")));
        Assert.Equal(0, handle.Alpha, 0.01f);
    }

    [Fact]
    public void Without_tilt_an_empty_magazine_repeats_only_the_drag_hint()
    {
        using var game = SideRooms.WithGunInHand();
        game.FireUntilEmpty();
        var (showings, wasShown) = (0, false);

        game.FrameEnded += () =>
        {
            // Counts only the change from hidden to shown, so a hint that stays up for many frames
            // is one showing. Hidden, shown, shown, hidden, shown makes two.
            var isShown = game.Menus.IsShown("ReloadHelp");
            (showings, wasShown) = (showings + (isShown && !wasShown ? 1 : 0), isShown);
            Assert.False(game.Menus.IsShown("ReloadTilt"));
        };
        game.Wait(5.5f);

        Assert.Equal(3, showings);
    }
}
