/*
 * Places the games of the product settings in a grid, with a pressable picture and a name for
 * each.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>Our other games. A tile's child shows only when the game is not in this store.</summary>
internal static class MoreScreen
{
    public static SceneObject Build() => Screen("More", Depth.Menu,
        [.. Page("MoreBack", "TITLE_MORE"), Panel(new(0, -40, 880, 480)), .. Product.Settings.MoreApps.SelectMany(Tile)]);

    private static SceneObject[] Tile(MoreApp game, int index)
    {
        // Three columns of 264 and two rows of 212, with gaps of 16, take 824 by 440 of the 880 by
        // 480 panel, so there is room for six games.
        var cell = new Place(0, -40, 264, 212).Cell(index, columns: 3, rows: 2, gap: 16);
        var tile = cell.Part(0, 19, 240, 150);
        return
        [
            Shape("Recess", cell, Surface.Well),
            Image($"MORE{index}", "MORE", tile).Pressable()
                .Holding(Label("LABEL_SOON", tile.Grown(-12), Bold(24).Wrapping).Hidden()),
            Label($"More_{game.ImageName}", cell.Part(0, -80, 240, 32), Bold(22)),
        ];
    }
}
