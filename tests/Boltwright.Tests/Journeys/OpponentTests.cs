/*
 * Covers the two opponents that need no live player: a recording of someone's shots and the
 * practice bot. The tests start a match, let WatchBullets collect each bullet with its time of
 * arrival, and then compare the times and the blocks that were hit. The recordings are plain text,
 * so broken ones are fed in as well and must stop the shooting without upsetting the game.
 */
using Boltwright.Gameplay;

namespace Boltwright.Tests;

public sealed class OpponentTests
{
    /// <summary>
    /// Shots are parted by a double comma, and each is a delay in seconds followed by the x, y and
    /// z of its block.
    /// </summary>
    private const string ThreeShots = ".5,-20,5,8,,1.2,-23,0,8,,.8,-17,2,8";

    [Fact]
    public void A_recording_is_replayed_from_its_second_shot_and_then_keeps_its_rhythm()
    {
        using var journey = Journey.AtMenu();
        journey.OpenPlayMenu();
        journey.StartRecordedMatch(ThreeShots, blockSet: 5);
        var (bullets, last) = (journey.WatchBullets(), journey.Game.TargetArray[^1]);

        journey.Wait(4.5f);

        Assert.Equal(-23, journey.Game.Owner.Position.X);
        // The first shot is skipped, so the times add up from the second: 1.2, then 0.8 more is 2,
        // and the same two delays again give 3.2 and 4. A bullet may land up to 0.2 seconds late
        // but not early.
        Assert.Equal(
            [1.2, 2, 3.2, 4], bullets.Select(arrival => arrival.Seconds), (due, arrived) => arrived - due is > 0 and < 0.2);
        // The third bullet repeats the rhythm but not the target: it goes to the last block of
        // TargetArray.
        Assert.Equal(
            [new(-23, 0, 8), new(-17, 2, 8), last.Owner.Position],
            bullets[..3].Select(arrival => arrival.Bullet.RayHit.Collider!.Owner.Position));
        Assert.Equal(2.5f, last.DamageDealt);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData(".5,-20,5,8", 0)]
    [InlineData("0,0,0,0,,.2,-23,0,8,,soon,-23,1,8,,.2,-23,2,8", 1)]
    [InlineData("0,0,0,0,,.2,-23,0,8,,.2,-23,1", 1)]
    public void An_empty_or_broken_recording_falls_silent(string shots, int fired)
    {
        // A single shot fires nothing, because replay begins with the second. In the last two
        // cases the second shot flies and the third, with a word for its delay or a coordinate
        // missing, ends the replay.
        using var journey = Journey.AtMenu();
        journey.OpenPlayMenu();
        journey.StartRecordedMatch(shots);
        var bullets = journey.WatchBullets();

        journey.Wait(5);

        Assert.Equal(fired, bullets.Count);
    }

    [Fact]
    public void No_damaged_recording_upsets_the_game()
    {
        using var journey = Journey.AtMenu();
        journey.Menus.ModeChangeFadeOut = false;
        journey.OpenPlayMenu();
        // The added recording has a negative delay, a huge coordinate and a NaN. There is nothing
        // to assert, since an exception in any frame fails the test.
        foreach (var shots in Junk.Damaged(ThreeShots).Take(40).Append("0,0,0,0,,0,-17,3.87,-4,,-5,1e30,0,0,,NaN,0,0,0"))
        {
            journey.StartRecordedMatch(shots);
            journey.Wait(3);
        }
    }

    [Theory]
    [InlineData(-1, 0, 1.85f)]
    [InlineData(0.5f, 2, 0.8f)]
    [InlineData(1.5f, 4, 0.1f)]
    [InlineData(2.2f, 5, -0.39f)]
    public void The_bot_hits_harder_and_faster_with_its_difficulty(float difficulty, int blockSet, float longestPause)
    {
        Assert.Equal(blockSet, new PracticeBot(difficulty).BlockSet);
        Assert.Equal(longestPause, new PracticeBot(difficulty).LongestPause, tolerance: 1e-4f);
    }

    [Fact]
    public void The_bot_never_misses_the_last_block_and_pauses_to_reload()
    {
        using var journey = Journey.AtMenu(("Difficulty", "1.5"));
        journey.OpenPlayMenu();
        var bullets = journey.WatchBullets();
        journey.Press("PlayPlay", "Modes19", "MatchPractice");
        journey.Until(() => bullets.Count > 90);

        // At difficulty 1.5 the longest pause is 0.1 seconds, so a gap above 0.7 is a reload.
        // Counted from zero, the gaps come before bullets 41 and 83, which are 42 shots apart.
        var reloads = Enumerable.Range(1, 90).Where(shot => bullets[shot].Seconds - bullets[shot - 1].Seconds > 0.7);
        Assert.Equal([41, 83], reloads);
        Assert.All(bullets, arrival => Assert.Equal(Layers.TargetBlock, arrival.Bullet.RayHit.Collider?.Owner.Layer));
        // After the first block that is down no later one may still stand, so the blocks fall from
        // the end of the array.
        Assert.DoesNotContain(journey.Game.TargetArray.SkipWhile(block => block.Owner.IsActive), block => block.Owner.IsActive);
    }
}
