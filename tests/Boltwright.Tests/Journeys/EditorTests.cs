/*
 * Drives the block editor as a player would, by pressing buttons and by tapping or dragging over
 * the grid, and then reads the blocks, the stock, the figures and the camera. OnScreen links the
 * two worlds: it turns a point on a cell into a place on the screen, which the tests compare with
 * buttons and rays. A test first opens a slot through MainBuild and SavesBox, because the grid,
 * the stock and the chosen item belong to the gun being edited.
 */
using Boltwright.Desktop;
using Boltwright.Engine;
using Boltwright.Gameplay;
using Boltwright.Protocol;

namespace Boltwright.Tests;

/// <summary>Placing and removing blocks, and looking at them.</summary>
public class EditorTests
{
    private static readonly string[] Statistics = ["Accuracy", "ReloadSpeed", "Range"];

    [Theory]
    [InlineData(960, 720)]
    [InlineData(960, 640)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void Every_cell_of_every_grid_is_in_plain_view_and_large_enough_to_hit(int width, int height)
    {
        // Gives slot n the grid n and no blocks, so that opening the slots in order shows each
        // grid empty. Expert mode is on because its box takes up room that no cell may lie under.
        var slots = Enumerable.Range(0, 5).SelectMany(grid => new[]
        {
            ($"SlotName{grid}", "Empty"), ($"SlotGrid{grid}", $"{grid}"), ($"SlotData{grid}", ""), ("ExpertMode", "True"),
        });
        using var game = Journey.AtMenu(
            new JourneyOptions { Launch = new() { Size = new(width, height), Edition = Edition.Pro } }, [.. slots]);
        var cellsBefore = 0;

        foreach (var (index, grid) in game.Game.Grids.Index())
        {
            game.Press("MainBuild", $"SavesBox{index}");
            game.Wait(2);
            var cells = grid.Children.Where(cell => cell.Layer == Layers.GridCell).ToArray();
            // Each grid must have more cells than the one before. As the count starts at 0, a grid
            // without cells fails here instead of passing the checks below with nothing to check.
            Assert.True(cells.Length > cellsBefore);
            cellsBefore = cells.Length;
            Assert.All(cells, cell =>
            {
                // Two opposite corners of the cell's upper side, drawn in from 0.5 to 0.45 so that
                // they don't fall on the edge shared with a neighbour.
                var (low, high) =
                    (OnScreen(game, cell, new(-0.45f, 0.5f, -0.45f)), OnScreen(game, cell, new(0.45f, 0.5f, 0.45f)));
                // On a screen 720 high a cell has to span more than about 25.7 pixels.
                Assert.True(high.Y - low.Y > height / 28f);
                Assert.All([low, high], corner =>
                {
                    Assert.True(new Rect(0, 0, width, height).Contains(corner));
                    Assert.Null(game.Menus.ButtonAt(corner));
                    Assert.False(game.RectOf("InventoryExpertBox").Contains(corner));
                    // Casts back through the same point of the screen. The first thing hit must be
                    // this cell, on its upper side, so nothing else may stand in front of it.
                    var hit = game.World.Physics.Cast(Eye(game).RayThrough(corner), 300, LayerMask.Everything);
                    Assert.Equal((cell, Vector3.UnitY), (hit?.Collider?.Owner, hit?.Normal));
                });
            });
            game.Press("InventoryBack");
        }
    }

    [Fact]
    public void Stock_and_height_limit_what_can_be_placed()
    {
        using var game = Journey.AtMenu(("SlotData0", "0,1,0,0"), ("SlotGrid0", "1"));
        game.Press("MainBuild", "SavesBox0", "InventoryItem3");
        game.Place(0, 2, 0);
        game.Place(0, 3, 0);
        game.Press("InventoryItem1");
        game.Place(2, 1, 0);
        game.Place(-2, 1, 0);
        // Two of the four blocks are missing: (0, 3, 0) is above the height limit of this grid,
        // and (-2, 1, 0) finds the stock of item 1 used up. The refused block costs nothing, so
        // item 3 stands at 19.
        Assert.Equal("0,1,0,0,,0,2,0,3,,2,1,0,1", GunData.Write(game.Game.BlockDictionary));
        Assert.Equal(("19", "0"), (game.Text("InventoryAmount3"), game.Text("InventoryAmount1")));
        Assert.Equal(new(0.4f, 0.4f, 0.4f, 0.2f), game.Menus.GetTexture("InventoryItem1").Color);

        // Removing a block gives it back to the stock, and the icon loses its used-up colour.
        game.Press("InventoryX");
        game.Place(2, 1, 0);
        Assert.Equal(("1", Color.Grey(0.5f, 0.5f)),
            (game.Text("InventoryAmount1"), game.Menus.GetTexture("InventoryItem1").Color));
    }

    [Fact]
    public void A_gun_without_a_barrel_is_not_saved_and_the_barrel_blinks_until_chosen()
    {
        using var game = Journey.AtMenu();
        game.Press("MainBuild", "SavesBox0");
        game.Place(-1, 1, 0);
        game.Press("InventoryBack", "SaveOrTrashSave");
        var icon = game.Menus.GetTexture("InventoryItem0");
        Assert.False(game.Visible("SaveGun"));
        // Seeing both a high alpha and a low red, each within a second, shows that the colour
        // changes; a steady icon could meet only one fixed state.
        Assert.True(game.Within(1, () => icon.Color.A > 0.7f) && game.Within(1, () => icon.Color.R < 0.4f));

        game.Press("InventoryItem0");
        // Watches for a whole second that the colour never leaves its steady value, which a single
        // reading couldn't tell.
        Assert.False(game.Within(1, () => icon.Color != Color.Grey(1, 0.5f)));
    }

    [Theory]
    [InlineData("InventoryMode")]
    [InlineData("InventoryBack")]
    [InlineData("InventoryBack SaveOrTrashSave")]
    public void No_tap_goes_through_a_dialog_to_the_grid(string way)
    {
        using var game = Journey.AtMenu(("SlotGrid0", "4"));
        game.Press("MainBuild", "SavesBox0", "InventoryItem3");
        game.Place(3, 1, 3);
        // A case may hold several buttons, parted by blanks and pressed in order.
        game.Press(way.Split(' '));

        // Above the middle of each cell there must be a button of the menus, which takes the tap
        // before it can reach the grid.
        Assert.All(game.Game.Grids[4].Children,
            cell => Assert.NotNull(game.Menus.ButtonAt(OnScreen(game, cell, Vector3.UnitY / 2))));
    }

    [Fact]
    public void A_shaky_click_places_a_block_and_a_drag_only_orbits()
    {
        using var game = Journey.AtMenu(("SlotData0", ""));
        game.Press("MainBuild", "SavesBox0", "InventoryItem3");
        game.Wait(2);
        // Distances are measured in inches through the screen's dpi, because the line between a
        // click and a drag depends on how far the finger really moves, not on pixels.
        var (middle, inch) = (game.World.Platform.Screen.Size / 2, Vector2.UnitX * game.Session.Screen.Dpi);

        game.Drag(middle, middle + inch / 50, frames: 4);
        Assert.Single(game.Game.BlockDictionary);

        game.Wait(2);
        var angle = game.Game.CamOffset.X;
        game.Drag(middle - inch / 2, middle + inch / 2);
        // The inch dragged turns the view by about one at once, and the view then glides on past
        // 1.3 during the next two seconds.
        Assert.InRange(angle - game.Game.CamOffset.X, 0.99f, 1.2f);
        game.Wait(2);
        Assert.True(angle - game.Game.CamOffset.X > 1.3f);

        // A twentieth of an inch is already a drag, even within one frame, whereas the fiftieth
        // above still counted as a click. The number of blocks therefore stays at one.
        game.Drag(middle - inch / 4, middle - inch / 5, frames: 1);
        Assert.Single(game.Game.BlockDictionary);
    }

    [Theory]
    [InlineData(Edition.Free, "Expert", "+1% +4% +1%")]
    [InlineData(Edition.Pro, "Pro", "+0% -5% 0%")]
    public void Expert_mode_counts_to_the_figures_of_the_gun_and_creative_mode_hides_them(Edition edition,
        string mode, string figures)
    {
        using var game = Journey.AtMenu(new JourneyOptions { Launch = new() { Edition = edition } });
        game.Press("MainBuild", "SavesBox0", "InventoryMode");
        // The free edition has to switch the mode on, while the Pro edition starts in it.
        if (edition == Edition.Free)
            game.Press("BuildModeButton");
        Assert.Equal((mode, figures), (game.Text("BuildModeButtonText"), Figures(game, "BuildMode")));

        game.Press("BuildModeBack");
        game.Place(-1, 1, 0);
        // The block placed changes the figures, so they differ from those of the mode alone.
        // Putting item 0 in the same cell brings them back.
        Assert.NotEqual(Figures(game, "BuildMode"), Figures(game, "Inventory"));
        game.Press("InventoryItem0");
        game.Place(-1, 1, 0);
        game.Wait(3);
        Assert.Equal((figures, true), (Figures(game, "Inventory"), game.Visible("InventoryExpertBox")));

        game.Press("InventoryMode", "BuildModeButton");
        Assert.Equal(("Creative", "+0% +0% +0%"), (game.Text("BuildModeButtonText"), Figures(game, "BuildMode")));
        Assert.False(game.Visible("InventoryRangeValueText"));
        // Ends the game without an orderly exit, so the mode must have been stored when it was
        // switched.
        game.Crash();
        Assert.Equal("False", game.Stored("ExpertMode"));
    }

    /// <summary>
    /// Joins the three texts in the order of Statistics, which gives a line such as "+1% +4% +1%".
    /// </summary>
    private static string Figures(Journey game, string screen) =>
        string.Join(' ', Statistics.Select(statistic => game.Text($"{screen}{statistic}ValueText")));

    private static Camera Eye(Journey game) => game.Game.Owner.Require<Camera>();

    private static Vector2 OnScreen(Journey game, SceneObject cell, Vector3 point) =>
        Eye(game).ScreenPointOf(Vector3.Transform(point, cell.LocalToWorld))!.Value;
}
