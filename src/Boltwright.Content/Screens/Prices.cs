/*
 * Holds the tables of figures and looks a price up from the name of an unlock.
 */
namespace Boltwright.Content;

/// <summary>The figures that the choosers print.</summary>
internal static class Prices
{
    public static readonly int[] GridAmmos = [8, 12, 16, 20, 30];
    public static readonly int[] GridHeights = [1, 2, 2, 3, 4];

    private static readonly int[] Slots = [0, 50, 200, 500, 1000, 2000];
    private static readonly int[] Grids = [0, 100, 1000, 3000, 6000];

    /// <summary>
    /// An initial G picks Grids, anything else Slots, and the last digit is the index: a G name
    /// that ends in 3 gives 3000. An empty name or a digit past the table throws.
    /// </summary>
    public static int Of(string unlock) => (unlock[0] == 'G' ? Grids : Slots)[unlock[^1] - '0'];
}
