/*
 * Runs a Monkey for each of several seeds, at most four at a time, and fails with the seed in the
 * message if play throws. The two environment variables set how many seeds and how many game
 * minutes; NewPlayer derives the starting conditions from the seed, so a failure can be sought
 * again with the same one.
 */
using Boltwright.Desktop;
using Boltwright.Gameplay;
using Boltwright.Protocol;
using Xunit.Abstractions;

namespace Boltwright.Tests;

/// <summary>For a long hunt: MONKEY_SEEDS=48 MONKEY_MINUTES=30 ./test --filter Monkey</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    [Fact]
    public void Random_play_never_breaks_the_game_or_traps_the_player()
    {
        var gameTime = TimeSpan.FromMinutes(Setting("MONKEY_MINUTES", 5));
        Parallel.For(0, Setting("MONKEY_SEEDS", 4), new() { MaxDegreeOfParallelism = 4 }, seed =>
        {
            using var game = NewPlayer(seed);
            var monkey = new Monkey(game, seed);
            // The exception is held back so that the screens seen are written out for a failing
            // seed too.
            var failure = Record.Exception(() => monkey.Play(gameTime));
            output.WriteLine($"Seed {seed} saw {string.Join(' ', monkey.Seen.Order())}");
            Assert.True(failure is null, $"Seed {seed}: {failure}");
        });
    }

    /// <summary>
    /// A variable that is unset or not a whole number gives the usual value.
    /// </summary>
    private static int Setting(string name, int usual) =>
        Invariant.TryParse(Environment.GetEnvironmentVariable(name), out int value) ? value : usual;

    /// <summary>The seed also picks the edition, the store, whether there is a server, and how far the player has come.</summary>
    private static Journey NewPlayer(int seed)
    {
        var game = new Journey(new JourneyOptions
        {
            Seed = seed,
            SkipsSplash = false,
            HasOwnServer = seed % 3 != 2,
            Launch = new()
            {
                Edition = seed % 2 == 0 ? Edition.Free : Edition.Pro,
                Store = seed % 5 == 3 ? AndroidStorefronts.Amazon : AndroidStorefronts.Google,
            },
        });
        // Every fourth seed is a newcomer. Seed 1 starts with 30 gold, seeds 2 and 3 with 9000;
        // seed 3 is also Pro, on Amazon, and has a server.
        if (seed % 4 != 0)
            game.PrepareVeteran(("Currency", seed % 4 == 1 ? "30" : "9000"), ("Seeds", "3"));
        return game;
    }
}
