/*
 * Shows a set's name between two arrows, a row of item pictures, four statistic bars and the
 * button that selects the set, with the lock beside it. The names of all sets are built on the
 * same spot and start hidden, so that one can be shown at a time. Item and Statistic number their
 * elements by position.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>
/// One block set at a time. Paging hides every element here that has children and brings back only the set's name and lock, so
/// the other parts have none.
/// </summary>
internal static class SetsScreen
{
    /// <summary>The length that the game gives a full bar.</summary>
    private const int BarLength = 540;

    /// <summary>
    /// The position here is the number in the bar's name, so Stat_Range belongs to SetsFill2, and
    /// moving a key puts its label beside another bar.
    /// </summary>
    private static readonly string[] Statistics = ["Stat_Accuracy", "Stat_ReloadSpeed", "Stat_Range", "Stat_Damage"];

    public static SceneObject Build()
    {
        // The button, its label, its glow and the lock are measured from here. The label is a
        // sibling of the button, since a child would make paging hide the button.
        var select = new Place(0, -224, 288, 72);
        return Screen("Sets", Depth.Menu,
        [
            .. Page("SetsBack", "TITLE_SETS"),
            Panel(new(0, -40, 864, 488)),
            IconButton("SetsArrowLeft", new(-240, 152, 72, 64), Icon.Left, Surface.Teal),
            IconButton("SetsArrowRight", new(240, 152, 72, 64), Icon.Right, Surface.Teal),
            .. BlockFinishes.All.Select(set =>
                Group("Sets" + set.Name, Label($"SET_{set.Name}", new(0, 154, 376, 56), Bold(40))).Hidden()),
            .. Enumerable.Range(0, ItemType.Count).SelectMany(Item),
            .. Statistics.SelectMany(Statistic),
            Button("SetsSelect", select, Surface.Orange),
            Label("BUTTON_SELECT", select.Part(0, Skin.Lift, 248, 48), Bold(28)),
            Glow("SetsSelect", select),
            Shape("SetsLockBadge", select.Part(272, 0, 224, 64), Surface.Well, new(Icon.Lock, 44, X: -80)).Holding(
                Text("SetsLockBadgeText", select.Part(272, 0, 104, 40), Bold(28, Tone.Currency).Right),
                Symbol(Icon.Coin, select.Part(352, 0, 40, 40))),
        ]);
    }

    private static SceneObject[] Item(int type)
    {
        var cell = new Place(0, 60, 84, 84).Cell(type, ItemType.Count, rows: 1, gap: 8);
        return [Shape("Recess", cell, Surface.Well), Blank($"SetsItem{type}", cell.Grown(-6))];
    }

    private static SceneObject[] Statistic(string key, int row)
    {
        // Rows sit 44 apart, at -20, -64, -108 and -152. A fifth would be at -196 and run into the
        // select button, whose top is -224 + 36 = -188.
        var y = -20 - 44 * row;
        return
        [
            Label(key, new(-284, y, 240, 32), Bold(22).Left),
            .. Bar($"SetsFill{row}", new(134, y, BarLength, 16), Color.White),
        ];
    }
}
