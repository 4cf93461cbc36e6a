/*
 * Checks the driver, which plays the game through short text commands or through the same actions
 * called from a test. Run carries out a script line by line and returns what its queries read, and
 * a command that can't be done ends it with a DriverException that tells the reason. The tests
 * cover those refusals, aiming and shooting on several screens, building from different sides, and
 * errors thrown inside the game itself.
 */
using Boltwright.Driver;
using Boltwright.Engine;

namespace Boltwright.Tests;

public sealed class DriverTests
{
    [Theory]
    [InlineData("dance", "no command")]
    [InlineData("wait soon", "wait SECONDS")]
    [InlineData("fire twice", "Write it as: fire")]
    [InlineData("wait 0\nset Seeds 1", "before every other")]
    [InlineData("text Nothing", "no text named")]
    [InlineData("menu\npress SavesBox0", "On screen: Main")]
    [InlineData("menu\ntype Hello", "not asking")]
    [InlineData("menu\naim 0 0 0", "no gun")]
    [InlineData("menu\npause\npress MainBuild", "minimised")]
    [InlineData("menu\npress MainBuild\npress SavesBox0\npress InventoryItem3\nplace 0 5 0", "No tap")]
    public void A_command_that_cannot_be_done_says_why(string script, string reason)
    {
        using var game = new Journey();
        game.PrepareVeteran();

        // The earlier lines of a script must succeed for the last one to give its reason. Even
        // "wait 0" counts as a command, so the "set" after it comes too late.
        Assert.Contains(reason, Assert.Throws<DriverException>(() => game.Run(script)).Message);
    }

    [Theory]
    [InlineData(1024, 768, "true")]
    [InlineData(1680, 720, "false")]
    [InlineData(480, 320, "false")]
    public void It_aims_fires_and_reloads_at_any_shape_of_screen_and_in_both_aiming_modes(int width, int height, string useGyro)
    {
        using var game = new Journey(new() { Launch = new() { Size = new(width, height) } });
        game.World.Platform.Preferences.Set("UseGyro", useGyro);
        game.PrepareVeteran(("SlotSet0", "5"));
        game.Menu();
        game.StartPractice();
        var front = game.Targets().MinBy(cell => cell.Z);

        // Looks elsewhere first, so the target can only reach the middle of the screen through the
        // second aim.
        game.Aim(new(-60, 10, -20));
        game.Aim(front);
        var crosshair = game.Game.MainCamera.ScreenPointOf(front)!.Value;
        Assert.True(Vector2.Distance(crosshair, new Vector2(width, height) / 2) < 2);
        // Only the "text" commands return a line: 7 after the shot and 8 after the reload.
        Assert.Equal(["7", "8"], game.Run("fire\ntext AmmoFont\nreload\ntext AmmoFont"));
        Assert.DoesNotContain(front, game.Targets());

        var timer = game.Text("TimerFont");
        // The sixty seconds waited would outlast a whole match, so an unchanged timer shows that
        // the pause holds the clock. Autoplay then needs the resume before it can reach the end.
        Assert.Equal([timer, "true"], game.Run("pause\nwait 60\ntext TimerFont\nresume\nautoplay\nvisible GameOver"));
        Assert.Equal("1", game.Stored("totalPractices"));
    }

    [Fact]
    public void It_orbits_to_reach_every_side_of_a_tall_block()
    {
        using var game = Journey.AtMenu(("SlotGrid0", "4"), ("SlotData0", "0,1,0,3"));
        game.Press("MainBuild", "SavesBox0", "InventoryItem3");
        (int X, int Y, int Z)[] cells =
            [(0, 2, 0), (0, 3, 0), (0, 3, 1), (0, 3, -1), (1, 3, 0), (-1, 3, 0), (0, 4, 0), (0, 1, 1)];

        foreach (var (x, y, z) in cells)
            game.Place(x, y, z);
        // With InventoryX chosen, the same Place call takes a block away, so (0, 3, 1) is missing
        // from the expected cells while the stored block at (0, 1, 0) is added to them.
        game.Press("InventoryX");
        game.Place(0, 3, 1);

        Assert.Equal(
            cells.Append((0, 1, 0)).Except([(0, 3, 1)]).Order(),
            game.Game.BlockDictionary.Keys.Select(cell => (cell.X, cell.Y, cell.Z)).Order());
    }

    [Fact]
    public void An_exception_in_the_game_fails_the_run()
    {
        using var game = Journey.AtMenu();
        game.Game.Start(Failing());

        Assert.Contains("on purpose", Assert.Throws<DriverException>(() => game.Wait(1)).Message);

        static IEnumerable<Wait> Failing()
        {
            // Waiting a frame first moves the throw into a later step, where game.Wait has to
            // report it.
            yield return Wait.Frame;
            throw new InvalidOperationException("Thrown on purpose.");
        }
    }
}
