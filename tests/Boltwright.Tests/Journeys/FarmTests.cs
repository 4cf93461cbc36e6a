/*
 * Follows plants on the farm from sowing to harvest under a clock that the tests move by hand. A
 * plant is stored as its plot and the time it was sown, so it keeps growing while the game is
 * closed, and the tests compare the scene with that stored text. Where a crash could split a
 * change in two, a SaveHistory watches the platform and the tests check each state it saw.
 */
using Boltwright.Desktop;
using Boltwright.Gameplay;
using Microsoft.Extensions.Time.Testing;

namespace Boltwright.Tests;

public class FarmTests
{
    private static readonly Vector3 MiddlePlot = new(29, -0.3f, -14);

    [Fact]
    public void A_seed_ripens_while_the_game_is_closed_and_pays_forty_gold_once()
    {
        var history = new SaveHistory();
        var options = AtNoon() with { AdjustPlatform = history.Watch };
        using var game = Journey.AtMenu(options, [("Seeds", "2"), .. SideRooms.TwoBarrels]);
        game.EnterFarm();
        game.Aim(MiddlePlot + Vector3.UnitX);
        game.Fire();
        game.Fire();
        // The second shot at the same plot sows nothing, so one of the two seeds is left. The
        // entry holds the plot and the time, and sowing uses no ammunition.
        Assert.Equal(("1", "0,0,01/01/2030 12:00:07"), (game.Text("FarmSeedAmount"), game.Stored("FarmData")));
        Assert.Equal(12, game.Guns.AmmoRemaining);

        game.Restart();
        // One second more than the 600 a plant takes to ripen.
        game.MoveClock(601);
        game.Menu();
        game.EnterFarm();
        game.Press("FarmGun");
        game.Aim(MiddlePlot + Vector3.UnitY * 2.5f);
        game.Fire();
        game.Wait(1);
        // The plant is already gone, so this shot must not pay again. The wait after it gives the
        // ticker time to count up to 40.
        game.Fire();
        game.Wait(13);
        Assert.Equal("40", game.Text("TickerText"));

        game.Crash();
        Assert.Equal(("40", "", "1"), (game.Stored("Currency"), game.Stored("FarmData"), game.Stored("Seeds")));
        // From the sowing on, the plant must be gone in just those states that hold the 40 gold. A
        // state with both would pay twice after a crash, and one with neither would lose the
        // harvest.
        Assert.All(
            history.States.SkipWhile(state => state.GetValueOrDefault("FarmData", "") == ""),
            state => Assert.Equal(state.GetValueOrDefault("FarmData", "") == "", state.GetValueOrDefault("Currency") == "40"));
    }

    [Fact]
    public void A_plant_grows_through_its_stages_and_until_ripe_tells_the_time_left_and_pays_nothing()
    {
        using var game = SideRooms.WithGunInHand(AtNoon(), [("FarmData", "0,0,01/01/2030 12:00:07"), .. SideRooms.TwoBarrels]);
        var plant = Assert.Single(game.Game.FarmDictionary.Values).Obj;
        Assert.Equal(0.122f, plant.LocalScale.X, 1e-5f);
        game.Aim(plant.Position + Vector3.UnitY * 0.3f);

        // The seconds add up: after 5 and 72.4, 522.6 of the 600 remain and show as 523. The last
        // step leaves 0.6, which shows as 1, so the plant isn't ripe yet.
        foreach (var (seconds, stage, left) in new[] { (5, 0, "595"), (72.4, 1, "523"), (23, 2, "500"), (499, 2, "1") })
        {
            game.MoveClock(seconds);
            game.Fire();
            game.Wait(0.5f);
            Assert.Same(game.Game.PlantModels[stage].Renderer!.Mesh, plant.Renderer!.Mesh);
            Assert.Equal((left, true, 0), (game.Text("PlantHoverText"), game.Visible("PlantHoverText"), game.Gold));
        }

        game.MoveClock(1);
        game.Wait(0.1f);
        Assert.Equal((Layers.RipePlant, 54, false), (plant.Layer, plant.Collider!.Size.Y, game.Visible("PlantHoverText")));
    }

    [Fact]
    public void Restoring_skips_damaged_entries_and_never_writes_a_part_of_the_farm()
    {
        // Entries are parted by "~". Three are damaged, by a plot that is no number, a missing
        // time and an unreadable time, and each must leave its own line in the log.
        const string stored = "0,0,01/01/2030 11:00:00~x,1,01/01/2030 11:00:00~3,3~6,0,soon~-3,3,01/01/2030 11:59:00";
        var history = new SaveHistory();

        using var game = Journey.AtMenu(AtNoon() with { AdjustPlatform = history.Watch }, ("FarmData", stored));

        Assert.Equal([new(0, 0), new(-3, 3)], game.Game.FarmDictionary.Keys);
        Assert.Equal(3, game.Log.Count(line => line.Contains("farm entry")));
        // Any state that has farm data must hold the whole text, damaged entries included, so
        // restoring may not store a half-read farm.
        Assert.All(history.States.SkipWhile(state => !state.ContainsKey("FarmData")),
            state => Assert.Equal(stored, state["FarmData"]));
    }

    [Fact]
    public void Every_plot_can_be_sown_and_harvested_from_where_the_player_stands()
    {
        using var game = Journey.AtMenu(AtNoon(), [("Seeds", "15"), .. SideRooms.TwoBarrels]);
        game.EnterFarm();
        foreach (var plot in game.Game.FarmCubes)
        {
            game.Aim(plot.Position + Vector3.UnitY * 0.5f);
            game.Fire();
        }

        // Fifteen seeds are used up by one shot at each plot, and the harvest below brings 15 * 40
        // = 600 gold.
        Assert.Equal(("0", false), (game.Text("FarmSeedAmount"), game.Visible("FarmCrosshairSeed")));

        game.MoveClock(601);
        game.Press("FarmGun");
        foreach (var plot in game.Game.FarmCubes)
        {
            game.Aim(plot.Position + Vector3.UnitY * 3);
            game.Fire();
            // There are more plots than the twelve shots this gun holds, so it is reloaded after
            // each one.
            game.Reload();
        }

        Assert.Equal((600, ""), (game.Gold, game.Stored("FarmData")));
    }

    /// <summary>
    /// Starts the clock at seven seconds past noon, the time that the stored entries above refer
    /// to.
    /// </summary>
    private static JourneyOptions AtNoon() =>
        new() { Clock = new MovableClock(new FakeTimeProvider(new(2030, 1, 1, 12, 0, 7, TimeSpan.Zero))) };
}
