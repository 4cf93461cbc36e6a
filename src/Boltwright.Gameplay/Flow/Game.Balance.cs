/*
 * Holds the game's tuning numbers as immutable tables read by position: an entry carries no label,
 * so its place is its meaning, and one inserted in the middle shifts those after it. Tables that
 * share an index have to stay equally long: five entries by grid, six by block set, fourteen by
 * target type.
 */
using System.Collections.Immutable;

namespace Boltwright.Gameplay;

public sealed partial class Game
{
    // By item type.
    public static readonly ImmutableArray<int> InventoryBaseAmounts = [2, 1, 1, 20, 20, 20, 20, 20, 20];

    // By grid.
    public static readonly ImmutableArray<int> GridHeights = [1, 2, 2, 3, 4];
    public static readonly ImmutableArray<int> GridAmmos = [8, 12, 16, 20, 30];

    // By level, from the first.
    public static readonly ImmutableArray<int> ModePresents = [1, 2, 2, 3, 3, 4, 4, 4, 5, 5, 5, 5, 6, 6, 6, 7, 7, 7, 7, 7];

    // By block set. The visible twins are the lengths of the chooser's bars.
    public static readonly ImmutableArray<float> Accuracies = [0.1f, 0.2f, 0.35f, 0.5f, 0.7f, 1];
    public static readonly ImmutableArray<float> ReloadSpeeds = [0.01f, 0.2f, 0.35f, 0.5f, 0.7f, 1];
    public static readonly ImmutableArray<float> Damages = [0.5f, 1, 1.2f, 1.5f, 2, 2.5f];
    public static readonly ImmutableArray<float> VisibleAccuracies = [0.008f, 0.06f, 0.3f, 0.5f, 0.72f, 0.99f];
    public static readonly ImmutableArray<float> VisibleReloadSpeeds = [0.01f, 0.08f, 0.34f, 0.46f, 0.7f, 0.98f];
    public static readonly ImmutableArray<float> VisibleDamages = [0.02f, 0.1f, 0.27f, 0.52f, 0.74f, 0.995f];

    // By target type.
    public static readonly ImmutableArray<float> TargetLife = [4, 7, 1, 5, 3, 1, 3, 8, 4, 1, 2, 1, 2, 1];
    /// <summary>
    /// Read at the same index as TargetLife: type 1 has 7 life and a value of 8, type 7 has 8 life
    /// and a value of 3.
    /// </summary>
    public static readonly ImmutableArray<int> TargetValue = [4, 8, 1, 5, 6, 1, 2, 3, 3, 1, 1, 1, 1, 1];
}
