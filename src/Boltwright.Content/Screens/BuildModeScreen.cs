/*
 * Lays out a hidden dialog with a back button, a mode button and a row of recessed cells, one for
 * each entry of Statistics. That array supplies the captions, the element names and the column
 * count, and InventoryScreen reads it for its own preview, so a new entry changes both screens.
 */
using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The switch between building freely and building with a preview of the statistics.</summary>
internal static class BuildModeScreen
{
    public static readonly string[] Statistics = ["Accuracy", "ReloadSpeed", "Range"];

    public static SceneObject Build() => Screen("BuildMode", Depth.Dialog,
    [
        .. Dialog(new(0, 0, 688, 432), "TITLE_BUILD_MODE"),
        Back("BuildModeBack"),
        TextButton("BuildModeButton", new(0, 88, 320, 72), Surface.Orange, icon: Icon.Sliders),
        Label("Hint_BuildMode", new(0, -8, 624, 88), Prose()),
        .. Statistics.SelectMany(Statistic),
    ]);

    private static SceneObject[] Statistic(string statistic, int index)
    {
        // Cells are 216 apart (200 wide plus the gap of 16), so three stand at x -216, 0 and 216
        // and span 632 of the dialog's 688.
        var cell = new Place(0, -128, 200, 112).Cell(index, Statistics.Length, rows: 1, gap: 16);
        return
        [
            Shape("Recess", cell, Surface.Well),
            Label($"Stat_{statistic}", cell.Part(0, 28, 184, 28), Bold(20, Tone.MainDark)),
            Text($"BuildMode{statistic}ValueText", cell.Part(0, -16, 176, 52), Bold(40), "+0%"),
        ];
    }
}
