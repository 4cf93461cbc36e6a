/*
 * Drives the first-launch tutorial from the main menu to a saved gun and a claimed prize,
 * following the script in `Steps`. An index into `Steps` is also the expected
 * `Menus.TutorialState`, so the order and number of entries must match the tutorial.
 * `AssertBlinks` checks the hint before a step is run, and `AssertFinished` checks the end state.
 * The marker tests use `FarEdgeOf` to find a tap that is hard to place, and `MarkerSteps` to know
 * which item to choose first.
 */
using Boltwright.Desktop;
using Boltwright.Engine;

namespace Boltwright.Tests;

public class TutorialTests
{
    /// <summary>What each step asks for, as the driver would be told it. Step 20 only waits for the prize.</summary>
    private static readonly string[] Steps =
    [
        "press MainBuild", "press SavesBox0", "press GridsBox0", "press SetsSelect", "press InventoryItem0", "place -1 1 0",
        "press InventoryItem3", "place 0 1 0", "place 1 1 0", "place 1 1 -1", "place 1 1 -2",
            "press InventoryItem1", "place 1 1 1",
        "press InventoryItem2", "place 0 1 -1", "press InventoryBack", "press SaveOrTrashSave", "press SaveGunSubmit",
        "press TickerImage", "press StorePrize", "press Popup1", "press StoreBack",
    ];

    [Theory]
    [InlineData(Edition.Free, 25)]
    [InlineData(Edition.Pro, 40)]
    public void A_first_launch_blinks_the_way_to_a_gun_and_a_prize_and_a_second_does_not(Edition edition, int prize)
    {
        using var game = new Journey(new() { Launch = new() { Edition = edition } });
        game.Menu();
        foreach (var step in Steps)
        {
            AssertBlinks(game, step);
            game.Run(step);
        }

        AssertFinished(game, prize);
        // The finished state has to come back from storage, with the prize neither lost nor paid
        // twice.
        game.Restart();
        game.Menu();
        AssertFinished(game, prize);
    }

    [Fact]
    public void Stray_taps_and_drags_at_every_step_never_leave_the_tutorial_stuck()
    {
        using var game = new Journey();
        var chance = new RandomSource(3);
        game.Menu();

        foreach (var (index, step) in Steps.Index())
        {
            // `TakeWhile` looks at the state again before each of the 209 points, so the taps end
            // as soon as one of them advances the tutorial.
            foreach (var spot in Lattice(game).TakeWhile(_ => game.Menus.TutorialState == index))
            {
                // The button that the step asks for is left out. For a "place" step the second
                // word is a coordinate, which matches no button, so taps there are limited only by
                // the state.
                if (game.Menus.ButtonAt(spot)?.Name != step.Split(' ')[1])
                    game.Tap(spot);
            }

            if (game.Menus.TutorialState == index)
            {
                // The drag starts in the middle part of the screen, between 30% and 70% of each
                // side, and runs 40 to 80 to the right.
                var from = game.World.Platform.Screen.Size * new Vector2(chance.Between(0.3f, 0.7f), chance.Between(0.3f, 0.7f));
                game.Drag(from, from + new Vector2(chance.Between(40, 80), chance.Between(-30, 30)));
            }

            // A stray tap may well have put the block where it belongs.
            if (game.Menus.TutorialState == index || game.Visible("Popup"))
                game.Run(step);
        }

        AssertFinished(game, prize: 25);
    }

    [Fact]
    public void A_tap_on_the_far_edge_of_a_marker_puts_the_block_in_the_marker_s_cell()
    {
        using var game = new Journey();
        game.Menu();
        game.Run(string.Join('\n', Steps[..5]));

        // Counts the markers whose far edge lies over a neighbouring cell of the mat. It must end
        // above zero, or the taps would have landed correctly without the markers and the test
        // would prove nothing.
        var missedBefore = 0;
        foreach (var (marker, choose) in MarkerSteps)
        {
            if (choose is not null)
                game.Press(choose);
            game.Wait(1.5f);
            var (spot, landing) = FarEdgeOf(game, game.Game.BlockTutorialFlashes[marker]);
            missedBefore += landing == game.Game.BlockTutorialFlashes[marker].LocalPosition ? 0 : 1;

            var step = game.Menus.TutorialState;
            game.Tap(spot);
            Assert.Equal(step + 1, game.Menus.TutorialState);
        }

        // Each block is written as its cell and its type, with two commas between blocks, the same
        // form as the stored gun. The comparison therefore covers order and types as well as
        // cells.
        Assert.Equal(Journey.FirstGun, string.Join(",,", game.Game.BlockDictionary.Select(block => $"{block.Key},{block.Value}")));
        Assert.True(missedBefore > 0);
    }

    [Fact]
    public void Outside_the_tutorial_a_marker_takes_no_tap_and_opening_the_workshop_switches_every_marker_off()
    {
        using var game = Journey.AtMenu(("SlotData0", ""));
        var markers = game.Game.BlockTutorialFlashes;
        // The colliders are switched on by hand so that opening the workshop has something to
        // switch off.
        foreach (var marker in markers)
            marker.Collider!.IsEnabled = true;

        game.Press("MainBuild", "SavesBox0", "InventoryItem0");
        Assert.DoesNotContain(markers, marker => marker.Collider!.IsEnabled);

        // A box left on by a step that ended some other way.
        markers[0].Collider!.IsEnabled = true;
        game.Wait(1.5f);
        game.Tap(FarEdgeOf(game, markers[0]).Spot);
        Assert.Empty(game.Game.BlockDictionary);
    }

    [Fact]
    public void A_launch_that_ends_halfway_leaves_a_free_main_menu()
    {
        using var game = new Journey();
        game.Menu();
        // The seven steps stop after the first block is placed and the next item is chosen, with
        // nothing saved yet.
        game.Run(string.Join('\n', Steps[..7]));

        game.Crash();
        game.Menu();
        game.Press("MainSettings");
        Assert.Equal(("1", true), (game.Stored("Seeds"), game.Visible("Settings")));
    }

    /// <summary>Each marker of the tutorial, with the item chosen before it when there is one.</summary>
    internal static readonly (int Marker, string? Choose)[] MarkerSteps =
        [(0, null), (1, "InventoryItem3"), (2, null), (3, null), (4, null), (5, "InventoryItem1"), (6, "InventoryItem2")];

    /// <summary>
    /// The spot on the marker's top that is shown highest on the screen, and the block's position that a tap there would
    /// give if the marker let the tap through to the mat.
    /// </summary>
    private static (Vector2 Spot, Vector3 Landing) FarEdgeOf(Journey game, SceneObject marker)
    {
        const float Top = -0.05f;
        var eye = game.Game.MainCamera;
        var spots =
            from x in new[] { -0.45f, 0, 0.45f }
            from z in new[] { -0.45f, 0, 0.45f }
            select eye.ScreenPointOf(Vector3.Transform(new Vector3(x, Top, z), marker.LocalToWorld))!.Value;
        // Screen Y grows upwards, so the largest Y is the point furthest up the screen among the
        // nine projected ones.
        var spot = spots.MaxBy(point => point.Y);

        var hit = game.World.Physics.Cast(eye.RayThrough(spot), 100, LayerMask.Everything)!.Value;
        // Proves that the ray meets this marker before anything else. Without that, the tap would
        // say nothing about the marker's own collider.
        Assert.Same(marker, hit.Collider!.Owner);

        // Without the marker, the tap would go on to the mat, whose cells' tops lie half a cell below the marker's middle.
        var ray = eye.RayThrough(spot);
        var grid = marker.Parent!;
        var (origin, direction) = (Vector3.Transform(ray.Origin, Inverse(grid.LocalToWorld)), grid.DirectionToLocal(ray.Direction));
        // Solves origin.Y + t * direction.Y = 0.5 for t in the grid's space. With origin.Y at 10.5
        // and direction.Y at -2, t is 5. Rounding X and Z then gives the cell, and Y is set to 1,
        // the layer the markers stand in.
        var onMat = origin + direction * ((0.5f - origin.Y) / direction.Y);
        return (spot, Vector3.Round(onMat with { Y = 1 }));
    }

    /// <summary>
    /// `Invert` returns false for a matrix without an inverse, and throwing keeps its unusable
    /// result out of the calculation.
    /// </summary>
    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : throw new InvalidOperationException();

    /// <summary>Points all over the screen, closer together than any two cells or buttons.</summary>
    private static IEnumerable<Vector2> Lattice(Journey game) =>
        from row in Enumerable.Range(0, 11)
        from column in Enumerable.Range(0, 19)
        select game.World.Platform.Screen.Size * new Vector2((column + 0.5f) / 19, (row + 0.5f) / 11);

    private static void AssertBlinks(Journey game, string step)
    {
        var (words, looks) = (step.Split(' '), new HashSet<string>());
        if (words[1] == "Popup1")
            return;

        // Gathers the distinct looks over one second of frames. A hint that changes more slowly
        // than that counts as not blinking.
        for (var frame = 0; frame < Journey.FramesPerSecond; frame++)
        {
            game.Step();
            looks.Add(words[0] == "place" ? ShownMarkers(game) : LookOf(game.Menus.GetTexture(words[1])));
        }

        Assert.True(looks.Count > 1, $"Nothing blinks for \"{step}\".");
        // The empty string sorts first and stands for the frames with no marker shown. Exactly two
        // looks are allowed, so a marker in a wrong cell fails even if the right one blinks too.
        if (words[0] == "place")
            Assert.Equal(["", step], looks.Order());

        static string LookOf(TextureElement element) => $"{element.IsLive} {element.Color}";
    }

    /// <summary>
    /// Gives the visible markers in the wording of `Steps`, such as "place 0 1 0". Nothing
    /// separates two of them, so two markers shown together give a text that equals no step.
    /// </summary>
    private static string ShownMarkers(Journey game) => string.Concat(
        from marker in game.Game.BlockTutorialFlashes
        where marker.IsActiveInHierarchy && marker.Renderer!.Material.Color.A > 0
        let grid = game.Game.Grids[0]
        let cell = Protocol.GridPosition.Round(grid.DirectionToLocal(marker.Position - grid.Position))
        select $"place {cell}".Replace(',', ' '));

    /// <summary>
    /// Ends on the Play screen, so a caller that goes on must return to the menu first.
    /// </summary>
    private static void AssertFinished(Journey game, int prize)
    {
        game.Step();
        Assert.Equal((Journey.FirstGun, prize, "1"), (game.Stored("SlotData0"), game.Gold, game.Stored("Seeds")));
        Assert.True(game.Visible("MainBuildText") && game.Visible("MainUseText"));
        game.Press("MainUse", "SavesBox0");
        Assert.True(game.Visible("Play"));
    }
}
