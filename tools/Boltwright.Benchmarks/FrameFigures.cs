/*
 * Drives the game through its rooms and a match, and turns the recorded frames into figures.
 * Measure uses one game for the whole tour, hands it to Match, and reads the process's peak memory
 * last. Cost divides the game's frame times by those of bare frames recorded with them.
 * MeasureWithoutDrawing stands apart: it plays a match in a game of its own and compares game time
 * with real time.
 */
using System.Diagnostics;
using Boltwright.Content;

namespace Boltwright.Benchmarks;

/// <summary>What a frame costs in every room and in the hardest match, and the memory that a tour of them all takes.</summary>
internal static class FrameFigures
{
    /// <summary>
    /// Limits in bare frames rather than milliseconds, so that a slower machine weighs on both
    /// sides of the ratio.
    /// </summary>
    private const double MedianInBareFrames = 1.25;
    private const double SlowInBareFrames = 2;
    private const int QuietFrameBytes = 256;
    private const int MostMebibytes = 400;
    private const int TimesRealTime = 50;
    /// <summary>
    /// Passed before sampling, so that the first frames after entering a room stay out of its
    /// figure.
    /// </summary>
    private const float SettlingSeconds = 3;
    private const float WatchingSeconds = 4;

    /// <summary>The presses from the main menu into each room, and back.</summary>
    private static readonly (string Name, string[] WayIn, string[] WayOut)[] Rooms =
    [
        ("main room", [], []),
        ("level chooser", ["MainUse", "SavesBox0", "PlayPlay"], ["ModesBack", "PlayBack", "SavesBack"]),
        ("editor", ["MainBuild", "SavesBox0"], ["InventoryBack"]),
        ("share room", ["MainShare", "SavesBox0"], ["ShareBack"]),
        ("farm", ["MainUse", "SavesBox0", "PlayFarm"], ["FarmBack"]),
        ("chance room", ["MainUse", "SavesBox0", "PlayChance", "Chance0"], ["ChanceBack"]),
    ];

    /// <summary>
    /// The figures are made lazily: each stretch of play runs only when the caller asks for the
    /// next figure, and the game is disposed when the enumeration ends.
    /// </summary>
    public static IEnumerable<Figure> Measure()
    {
        SoundBank.PrepareInBackground();
        using var game = new WatchedVeteran();
        game.Menu();
        foreach (var (name, wayIn, wayOut) in Rooms)
        {
            game.Press(wayIn);
            game.Wait(SettlingSeconds);
            yield return Cost($"{name}, median frame", game.Measure(() => game.Wait(WatchingSeconds)), 0.5, MedianInBareFrames);
            // The way out of the chance room starts with ChanceBack, so shots are fired until that
            // button shows. Where IsChance is false, nothing is fired.
            while (game.Game.IsChance && !game.Visible("ChanceBack"))
            {
                game.Fire();
                game.Wait(SettlingSeconds);
            }

            game.Press(wayOut);
            game.Menu();
        }

        foreach (var figure in Match(game))
            yield return figure;

        // The peak covers the process since its start, so it is read after the tour and the match.
        using var process = Process.GetCurrentProcess();
        yield return Figure.AtMost(
            "peak memory, with renderer and server", process.PeakWorkingSet64 / 1024.0 / 1024, MostMebibytes, "MiB");
    }

    public static IEnumerable<Figure> MeasureWithoutDrawing()
    {
        using var game = new Veteran();
        game.Menu();
        game.StartPractice(Veteran.LargestLevel);
        var (withDriver, start) = (Stopwatch.StartNew(), game.World.Time.Now);
        // Clears what the menu and the start of the match added, so that only the play itself
        // counts.
        game.GameWatch.Reset();
        game.Autoplay();
        var played = TimeSpan.FromSeconds(game.World.Time.Now - start);
        // Game time over real time: 120 seconds played in 2 gives 60x, which meets the target of
        // 50. The detail divides by the wider clock, which also runs during the driver's own work.
        yield return Figure.AtLeast(
            "match without drawing, against real time", played / game.GameWatch.Elapsed, TimesRealTime, "x") with
        {
            Detail = $"{Figure.Amount(played / withDriver.Elapsed, "x")} with the driver's search for targets",
        };
    }

    private static IEnumerable<Figure> Match(WatchedVeteran game)
    {
        game.StartPractice(Veteran.LargestLevel);
        var (blocks, collections) = (game.Targets().Count(), GC.CollectionCount(2));
        var frames = game.Measure(game.Autoplay, onlyWhile: () => game.IsInMatch);
        // Taken straight after the match, before the sorting and lists below can cause collections
        // of their own.
        collections = GC.CollectionCount(2) - collections;

        yield return Cost($"match on {blocks} blocks, median frame", frames, 0.5, MedianInBareFrames);
        yield return Cost("match, 99th percentile", frames, 0.99, SlowInBareFrames);

        // At least one frame must be without a shot, since Max throws on an empty array.
        var quiet = frames.Where(frame => !frame.HasShot).Select(frame => frame.Bytes).ToArray();
        yield return Figure.AtMost("match, most allocated by a frame without a shot", quiet.Max(), QuietFrameBytes, "B") with
        {
            Detail = $"{Figure.Amount(quiet.Average(), "B")} on average, in {quiet.Length} of {frames.Count} frames",
        };
        yield return Figure.Exactly("match, full collections", collections, 0);
        // Autoplay ends on the result screen, so waiting there measures it.
        yield return Cost("result screen, median frame", game.Measure(() => game.Wait(WatchingSeconds)), 0.5, MedianInBareFrames);
    }

    /// <summary>A percentile of the game's frames, in median bare frames.</summary>
    private static Figure Cost(string name, List<FrameCost> frames, double rank, double target)
    {
        // The divisor is the median bare frame whatever the rank, so 2.5 ms against 2 ms gives
        // 1.25x.
        var (cost, bare) = (At(rank, frame => frame.Milliseconds), At(0.5, frame => frame.BareMilliseconds));
        // Above the median, the bare frame's own time at that rank helps to tell a noisy machine
        // from a slow game.
        var noise = rank > 0.5 ? $", whose own is {Figure.Amount(At(rank, frame => frame.BareMilliseconds), "ms")}" : "";
        return Figure.AtMost(name, cost / bare, target, "x") with
        {
            Detail = $"{Figure.Amount(cost, "ms")} against a bare frame of {Figure.Amount(bare, "ms")}{noise}",
        };

        // Picks from the ascending times by rounding the index down: of 250 frames, 0.99 takes
        // index 247. The list must not be empty, and the share must stay below 1.
        double At(double share, Func<FrameCost, double> time) =>
            frames.Select(time).Order().ElementAt((int)(frames.Count * share));
    }
}
