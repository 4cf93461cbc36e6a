/*
 * Shows a card for each entry of Game.GridAmmos, three above and the rest below. Spot places a
 * card, and Grid fills it with a picture, rounds, layers and, after the first, a lock with its
 * price. Game.GridHeights is read by the same index, so it needs an entry for each grid too.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;
using Boltwright.Protocol;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The five grids, each with the magazine and the number of layers that it gives.</summary>
internal static class GridsScreen
{
    private const int TopRow = 3;

    public static SceneObject Build() => Screen("Grids", Depth.Menu,
    [
        .. Page("GridsBack", "TITLE_GRIDS"),
        Panel(new(0, -44, 896, 496)),
        .. Enumerable.Range(0, Game.GridAmmos.Length).SelectMany(Grid),
        Glow("GridsBox0", Spot(0)),
    ]);

    private static Place Spot(int grid)
    {
        var card = new Place(0, -44, 272, 216).Cell(grid, columns: TopRow, rows: 2, gap: 16);
        // Cell alone would put cards 3 and 4 at x -288 and 0. Half the pitch of 288 moves them to
        // -144 and 144, centred under the top row; a sixth card would pass the canvas's right
        // edge.
        return grid < TopRow ? card : card.Moved(144, 0);
    }

    private static IEnumerable<SceneObject> Grid(int grid)
    {
        var card = Spot(grid);
        // Comes first so that it takes the press while the parts after it are drawn on top.
        yield return Button($"GridsBox{grid}", card, Surface.Slate);
        yield return Image("Picture", $"Grid{grid}", card.Part(0, 24, 248, 148));
        yield return Symbol(Icon.Bullet, card.Part(-112, -74, 32, 32));
        yield return Text("Rounds", card.Part(-80, -74, 32, 32), Bold(24).Left, Invariant.Text(Game.GridAmmos[grid]));
        yield return Symbol(Icon.Layers, card.Part(88, -74, 32, 32));
        yield return Text("Layers", card.Part(116, -74, 20, 32), Bold(24).Left, Invariant.Text(Game.GridHeights[grid]));
        if (grid > 0)
        {
            // The price is looked up with Single, so building the screen throws unless exactly one
            // unlock has this name.
            yield return Symbol(Icon.Lock, card.Part(104, 76, 48, 48), $"GridsLockBadge{grid}")
                .Holding(Price(UnlockNames.Grid(grid), card.Moved(4, -72)));
        }
    }
}
