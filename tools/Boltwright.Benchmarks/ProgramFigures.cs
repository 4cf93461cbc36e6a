using System.Diagnostics;
using Boltwright.Desktop;
using Boltwright.Driver;

namespace Boltwright.Benchmarks;

/// <summary>
/// The built program, watched from outside on a first launch: how soon it shows something, and how still it sits minimised.
/// </summary>
internal static class ProgramFigures
{
    private const double PatienceSeconds = 1.5;

    /// <summary>The splash's server gate, and its pause before it loads the main scene.</summary>
    private const double FixedWaitSeconds = 1.5 + 2;
    private const int MinimisedPercent = 5;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(4);

    public static IEnumerable<Figure> Measure()
    {
        using var folder = new TemporaryFolder();
        var start = new ProcessStartInfo("dotnet", [typeof(GameSession).Assembly.Location, "--data-dir", folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [SceneAnnouncer.Switch] = "1", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        game.BeginErrorReadLine();
        try
        {
            var splash = SecondsToNextScene(game, watch);
            var main = SecondsToNextScene(game, watch);
            return
            [
                Figure.AtMost("first splash frame", splash, PatienceSeconds, "s"),
                Figure.AtMost("first main frame, after the fixed waits", main - splash - FixedWaitSeconds, PatienceSeconds, "s"),
                Figure.AtMost("share of one core while minimised", PercentMinimised(game), MinimisedPercent, "%"),
            ];
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static double SecondsToNextScene(Process game, Stopwatch watch) => game.StandardOutput.ReadLine() is null
        ? throw new InvalidOperationException("The game ended before it showed its scenes.")
        : watch.Elapsed.TotalSeconds;

    /// <summary>The display has no window manager, so the window is put away as one would do it.</summary>
    private static double PercentMinimised(Process game)
    {
        Thread.Sleep(Settling);
        using (var tool = Process.Start("xdotool", "search --onlyvisible --name Boltwright windowunmap"))
            tool.WaitForExit();

        Thread.Sleep(Settling);
        var before = game.TotalProcessorTime;
        Thread.Sleep(Watching);
        game.Refresh();
        return 100 * (game.TotalProcessorTime - before) / Watching;
    }
}
