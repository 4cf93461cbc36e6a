/*
 * Compares a small server with a large one, then uses the small one for the rooms. Both stay up
 * until the enumeration ends, and each figure's requests run only when it is asked for.
 */
namespace Boltwright.Benchmarks;

/// <summary>Whether the server stays quick as it fills up, and whether busy rooms get every shot through.</summary>
internal static class ServerFigures
{
    private const double AllowedGrowth = 3;
    private const double QuickAnywayMilliseconds = 5;

    public static IEnumerable<Figure> Measure()
    {
        using var few = new ServerLoad(players: 1_000);
        using var many = new ServerLoad(players: 100_000);
        yield return StaysFlat("search among 100,000 records", few.SearchMilliseconds(), many.SearchMilliseconds());
        yield return StaysFlat("board page among 100,000 players", few.BoardPageMilliseconds(), many.BoardPageMilliseconds());
        yield return Figure.Exactly(
            "shots lost in 100 rooms at 10 a second each", few.LostShots(rooms: 100, shotsPerSecond: 10, seconds: 5), 0);
    }

    /// <summary>
    /// The limit is three times the small server's time, but at least 5 ms, so that tiny times do
    /// not miss over noise: 1 ms allows 5, and 4 ms allows 12.
    /// </summary>
    private static Figure StaysFlat(string name, double amongFew, double amongMany) =>
        Figure.AtMost(name, amongMany, Math.Max(AllowedGrowth * amongFew, QuickAnywayMilliseconds), "ms") with
        {
            Detail = $"{Figure.Amount(amongFew, "ms")} among 1,000",
        };
}
