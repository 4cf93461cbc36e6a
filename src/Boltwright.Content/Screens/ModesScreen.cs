/*
 * Turns the list of level names into a grid of buttons, five to a row, with one tall requirements
 * text laid over each column. Level and Requirements derive their places from the same Tile,
 * column count and gap, which keeps the texts and buttons aligned.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;
using Boltwright.Protocol;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The twenty levels, each with a picture of its structure.</summary>
internal static class ModesScreen
{
    private const int Columns = 5;

    private static readonly Place Tile = new(0, -22, 174, 110);

    public static SceneObject Build() => Screen("Modes", Depth.Menu,
    [
        .. Page("ModesBack", "TITLE_MODES"),
        Panel(new(0, -44, 912, 520)),
        .. App.LevelNames.Select(Level),
        .. Enumerable.Range(0, Columns).Select(Requirements),
        .. LevelBar("Modes", new(0, -276, 0, 0)),
    ]);

    private static SceneObject Level(string level, int index)
    {
        // Twenty levels give 4 rows; the division rounds down, so the count must stay a multiple
        // of Columns. The position in the list also sets the element name, the picture and the
        // number: index 7 gives Modes7, Level7 and 8, while the label goes by the level's name.
        var tile = Tile.Cell(index, Columns, App.LevelNames.Length / Columns, gap: 4);
        return Button($"Modes{index}", tile, Surface.Slate).Holding(
            Label($"Level_{level}", tile.Part(0, -33, 160, 26), Bold(20)),
            Image("Picture", $"Level{index}", tile.Part(0, 15, 164, 72)),
            Text("Number", tile.Part(-62, 35, 32, 26), Bold(20).Left, Invariant.Text(index + 1)));
    }

    private static SceneObject Requirements(int column) =>
        Text($"ModesRequirements{column}", Tile.Cell(column, Columns, rows: 1, gap: 4) with { Height = 448 }, Bold(20));
}
