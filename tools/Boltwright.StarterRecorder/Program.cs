using Boltwright.Desktop;
using Boltwright.Driver;
using Boltwright.Gameplay;
using Boltwright.Protocol;
using Microsoft.Extensions.Logging.Abstractions;

namespace Boltwright.StarterRecorder;

/// <summary>Lets the driver play every level with every bot's gun, and writes the matches to the file it is given.</summary>
internal static class Program
{
    private const string Heading =
        "# Opponents for levels that no player has recorded yet: one match string a line. Written by scripts/record-starters.";

    /// <summary>Each bot plays each level this often, so that a rematch on the level is a match of its own.</summary>
    private const int MatchesPerLevel = 3;

    private static void Main(string[] arguments)
    {
        var matches = from level in Enumerable.Range(MatchHeader.FirstLevel, MatchHeader.LastLevel)
                      from bot in Bot.All
                      from _ in Enumerable.Range(0, MatchesPerLevel)
                      select (Level: level, Bot: bot);
        var records = matches.Index().AsParallel().AsOrdered()
            .Select(match => Play(match.Item.Bot, match.Item.Level, match.Index));
        File.WriteAllLines(arguments[0], [Heading, .. records]);
    }

    /// <summary>A practice match against the feeblest opponent there is, which leaves nearly every block to the bot.</summary>
    private static string Play(Bot bot, int level, int seed)
    {
        using var folder = new TemporaryFolder();
        using var driver = new GameDriver(new()
        {
            Launch = new() { DataFolder = folder.Path, Server = GameSession.NoServer },
            Seed = seed,
            SkipsSplash = true,
            Logger = NullLogger.Instance,
        });
        driver.Set(
        [
            (Keys.LaunchedBefore, "True"), (Keys.PlayerName, bot.Name), (Keys.Difficulty, "-5"),
            (Keys.SlotName(0), "Gun"), (Keys.SlotData(0), bot.Gun),
            (Keys.SlotSet(0), Invariant.Text(bot.Set)), (Keys.SlotGrid(0), Invariant.Text(bot.Grid)),
        ]);
        driver.Menu();
        driver.OpenMatchMenu(level);
        driver.Press("MatchPractice");
        driver.Autoplay();

        Console.Error.WriteLine($"Level {level}, {bot.Name}: {driver.Game.ScoreYou} points");
        var menus = driver.Menus;
        return new MatchString(level, 0, bot.Name, menus.RandomSeed, menus.MatchPrefix, menus.MatchAction).ToString();
    }
}
