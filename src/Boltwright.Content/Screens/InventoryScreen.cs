/*
 * Builds the editor's overlay: a tray along the foot with a cell for each item type and the eraser
 * in the last, and at the top the back and mode buttons, a hint and the statistics preview. Cell
 * places the tray's slots and the local Figure the preview's columns, whose names and count come
 * from BuildModeScreen.Statistics.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The editor's tray of parts and its preview of the gun's statistics. The middle stays free for the grid.</summary>
internal static class InventoryScreen
{
    /// <summary>
    /// The zones of neighbouring cells meet, so that a press between two does not reach the grid behind the tray.
    /// </summary>
    private const float Reach = 1.52f;

    private static readonly Place Tray = Place.Edge(0, -1, 912, 104).Moved(0, -8);

    public static SceneObject Build()
    {
        var mode = Place.Edge(1, 1, 72, 72);
        // Stands 48 below the hint, which is 40 high at the same edge, so 8 stay free between
        // them.
        var preview = Place.Edge(0, 1, 680, 40).Moved(0, -48);
        // Item types run from 0 to ItemType.Count - 1, so this is the slot after the last of them.
        var eraser = Cell(ItemType.Count);
        return Screen("Inventory", Depth.Menu,
        [
            Back("InventoryBack"),
            Glow("InventoryBack", BackCorner),
            Hint("Hint_Editor", Place.Edge(0, 1, 680, 40)),
            IconButton("InventoryMode", mode, Icon.Sliders),
            Shape("InventoryExpertBox", preview, Surface.Plate)
                .Holding(BuildModeScreen.Statistics.Select((statistic, column) =>
                    Label($"Stat_{statistic}", Figure(column).Part(-40, 0, 136, 28), Bold(20).Right))),
            .. BuildModeScreen.Statistics.Select((statistic, column) =>
                Text($"Inventory{statistic}ValueText", Figure(column).Part(72, 0, 72, 28), Bold(22).Left, "+0%")),
            Panel(Tray),
            .. Enumerable.Range(0, ItemType.Count).SelectMany(Item),
            Shape("Recess", eraser, Surface.Well),
            Symbol(Icon.Eraser, eraser.Grown(-11), "InventoryX").Pressable(Reach),
            Glow("InventoryX", eraser).Tinted(Palette.Red),
        ]);

        // Columns are 224 apart. In each, the label ends at 28 and the value begins at 36 from the
        // column's middle; the labels are held by the preview box, the values by the screen
        // itself.
        Place Figure(int column) => preview.Part(0, 0, 216, 28).Cell(column, BuildModeScreen.Statistics.Length, rows: 1, gap: 8);
    }

    /// <summary>
    /// Slots are 90 apart (82 plus 8). A press zone is 60 * 1.52 = 91.2 wide, just more than that,
    /// so a new size or gap needs a new Reach. Ten slots take 892 of the tray's 912; an eleventh
    /// would not fit.
    /// </summary>
    private static Place Cell(int index) => Tray.Part(0, 0, 82, 82).Cell(index, ItemType.Count + 1, rows: 1, gap: 8);

    /// <summary>
    /// The picture sits 9 above the cell's middle to leave room for the amount at its foot.
    /// </summary>
    private static SceneObject[] Item(int type) =>
    [
        Shape("Recess", Cell(type), Surface.Well),
        Blank($"InventoryItem{type}", Cell(type).Part(0, 9, 60, 60)).Pressable(Reach),
        Text($"InventoryAmount{type}", Cell(type).Part(0, -28, 64, 24), Bold(20)),
        Glow($"InventoryItem{type}", Cell(type)),
    ];
}
