/*
 * Plays many matches in one game and compares what is alive early with what is alive late.
 * CountAfter plays and then counts; Measure calls it twice on the same game, so the second count
 * includes all the matches before it.
 */
namespace Boltwright.Benchmarks;

/// <summary>Whether a long sitting leaves anything behind.</summary>
internal static class GrowthFigures
{
    private const int ManyMatches = 100;
    private const int HeapPercent = 5;

    /// <summary>Played round and round; the first count is taken after one round.</summary>
    private static readonly int[] Levels = [1, 5, 10, 15, Veteran.LargestLevel];

    public static IEnumerable<Figure> Measure()
    {
        using var game = new WatchedVeteran { FramesPerPicture = 60 };
        game.Menu();
        // One full round visits each level once, so what a level loads on its first visit is
        // already in the baseline.
        var early = CountAfter(game, Levels.Length);
        // The other 95 matches are whole rounds too, so both counts follow the same level.
        var late = CountAfter(game, ManyMatches - Levels.Length);

        foreach (var (before, after) in early.Counts.Zip(late.Counts))
            yield return Figure.Exactly(
                $"{after.Name} after {ManyMatches} matches, as after {Levels.Length}", after.Count, before.Count);
        // A shrinking heap counts as change too: 40 MiB to 41 or to 39 is 2.5%.
        yield return Figure.AtMost(
            "change of the managed heap", 100 * Math.Abs(late.Heap / early.Heap - 1), HeapPercent, "%") with
        {
            Detail = $"from {Figure.Amount(early.Heap, "MiB")} to {Figure.Amount(late.Heap, "MiB")}",
        };
    }

    private static ((string Name, int Count)[] Counts, double Heap) CountAfter(WatchedVeteran game, int matches)
    {
        const float SettlingSeconds = 10;
        for (var match = 0; match < matches; match++)
        {
            game.StartPractice(Levels[match % Levels.Length]);
            game.Autoplay();
            game.LeaveResult();
        }

        game.Wait(SettlingSeconds);
        // The forced collection removes garbage first, so the size is that of what is still
        // referenced.
        var heap = GC.GetTotalMemory(forceFullCollection: true) / 1024.0 / 1024;
        (string, int)[] counts =
        [
            ("scene objects", game.World.Objects().Count()),
            ("textures", game.Renderer.TextureCount),
            ("meshes", game.Renderer.MeshCount),
            ("tasks", game.World.Tasks.Count),
        ];
        return (counts, heap);
    }
}
