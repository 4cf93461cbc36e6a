/*
 * Plays a practice on each of the twenty levels, once from either booth, and keeps its own account
 * of what the rounds should pay. TakeBooth starts a round on the wanted side, Autoplay finishes
 * it, and the loop adds the expected result to running totals. At the end the game is crashed and
 * opened again, so the totals are compared with what was really stored.
 */
using Boltwright.Gameplay;
using Boltwright.Protocol;

namespace Boltwright.Tests;

public sealed class EveryLevelTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, 20)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_practice_plays_to_its_end_from_both_booths_and_pays_what_was_earned(int level)
    {
        // The remainder spreads the sets 0 to 5 over the levels, so level 7 plays with set 1.
        using var journey = Journey.AtMenu(("SlotSet0", Invariant.Text(level % 6)));
        var (game, bullets) = (journey.Game, journey.WatchBullets());
        var (wins, gold, experience, best, presents) = (0, journey.Gold, 0, 0, 0);
        journey.OpenPlayMenu();

        foreach (var side in new[] { -1, 1 })
        {
            TakeBooth(journey, level, side);
            Assert.Equal(Game.ModePresents[level - 1], game.TargetArray.Count(block => block.IsPresent));
            journey.Autoplay();

            var isWin = game.ScoreYou > game.ScoreOpp;
            Assert.True(game is { ScoreYou: > 0, ScoreOpp: > 0 });
            var fallen = game.TargetArray.Where(block => !block.Owner.IsActive);
            // Each fallen block must count for exactly one side, so the two scores together equal
            // the values of the blocks that are gone.
            Assert.Equal(fallen.Sum(block => block.Value), game.ScoreYou + game.ScoreOpp);
            // Must be checked before best is raised below, because the sign appears only for a
            // score above that of the earlier round.
            Assert.Equal(game.ScoreYou > best, journey.Visible("GameOverHighScore"));
            wins += isWin ? 1 : 0;
            // A win with two presents, for example, adds 10 + 16 = 26 gold.
            gold += (isWin ? 10 : 2) + 8 * game.PrizesThisRound;
            experience += isWin ? 250 : 175;
            presents += game.PrizesThisRound;
            best = Math.Max(best, game.ScoreYou);
        }

        Assert.Equal(bullets.Count(arrival => arrival.Bullet.WasYou), journey.Saver.GetInt("ShotsFired"));
        journey.Crash();
        journey.Menu();
        var board = App.LevelNames[level - 1].ToLowerInvariant() + "Score";
        Assert.Equal(
            [2, wins, 2 - wins, gold, experience, best, presents],
            journey.Counters("totalPractices", "totalWins", "totalLosses", "Currency", "o9u7mf3vy", board, "PrizesEarned"));
    }

    private static void TakeBooth(Journey journey, int level, int side)
    {
        journey.Menus.ModeChangeFadeOut = false;
        // The sign of the random seed decides the booth, so the level is loaded again until it
        // fits. A seed of 0 matches neither side and leads to another try.
        do
            journey.Menus.Start(journey.Menus.LoadGame(-level));
        while (Math.Sign(journey.Menus.RandomSeed) != side);

        // Side -1 puts the player at x = -23 and the opponent at -17, and side 1 swaps them.
        Assert.Equal(new(-20 + 3 * side, 3.87f, -4), journey.Game.Owner.Position);
        Assert.Equal(new(-20 - 3 * side, 3.87f, -4), journey.Guns.OpponentBulletPosition);
    }
}
