/*
 * Checks how a match ends and what follows from it: the result shown, the gold and experience
 * paid, the stored counters and difficulty, and the way back to the main room. Most tests don't
 * aim at the targets but use ClearRange, whose predicate picks the blocks that fall to the player,
 * which brings about a chosen result at once. Others let the clock run, because the end by time
 * and things that happen around it are what they examine.
 */
using Boltwright.Desktop;
using Boltwright.Gameplay;
using Boltwright.Protocol;

namespace Boltwright.Tests;

public sealed class GameOverTests
{
    [Fact]
    public void A_wooden_gun_beats_the_easiest_bot_on_the_first_level()
    {
        using var journey = Journey.AtMenu();
        journey.StartPractice();
        journey.Autoplay();

        // One barrel of the weakest set wins narrowly, so an unlucky scatter gets a second try.
        if (!journey.Game.WonLastGame)
        {
            // Puts the difficulty back to 0 after the lost round, so a win on the second try also
            // ends at the 0.125 checked below.
            journey.Saver.Set("Difficulty", 0f);
            journey.Press("GameOverTryAgain");
            journey.Until("Ammo");
            journey.Autoplay();
        }

        Assert.StartsWith("Victory", journey.Text("GameOverStatTitles"));
        Assert.Equal(0.125f, journey.Saver.GetFloat("Difficulty"));
    }

    [Fact]
    public void The_clock_waits_for_the_countdown_and_ends_the_match_after_forty_seconds()
    {
        using var journey = Journey.AtMenu();
        journey.OpenPlayMenu();
        journey.Press("PlayPlay", "Modes0", "MatchPractice");
        journey.Until("Countdown2");
        journey.Fire();
        // A shot during the countdown must not be recorded, and the clock has not begun to run.
        Assert.Equal(("40:00", "OPP", ""), (journey.Text("TimerFont"), journey.Text("NameFontOpp"), journey.Menus.MatchAction));

        journey.Until(() => journey.Guns.AllowFireReload);
        Assert.Equal("40.00", journey.Text("TimerFont"));
        journey.Wait(2.5f);
        journey.Game.GunsFired(new(3.04f, -2.25f, 12.96f));
        journey.Wait(0.1f);
        journey.Game.GunsFired(new(-21.5f, -0.04f, 8));
        // Each shot is written as the time since the one before and its target, rounded to one
        // decimal and parted by a double comma. So 12.96 becomes 13, -0.04 becomes 0 and 0.1 loses
        // its leading zero.
        Assert.Equal("2.5,3,-2.2,13,,.1,-21.5,0,8", journey.Menus.MatchAction);

        // With the 2.6 seconds already spent this reaches 39.9, just short of the end, and the
        // next 0.2 cross the forty.
        Assert.False(journey.Within(37.3f, () => journey.Menus.GameEnded));
        Assert.True(journey.Within(0.2f, () => journey.Menus.GameEnded));
        Assert.False(journey.Visible("GameOverHighScore"));
    }

    [Theory]
    [InlineData(false, true, "Victory", 10, 8, 250)]
    [InlineData(false, false, "Defeat", 2, 8, 175)]
    [InlineData(true, true, "Victory", 20, 16, 480)]
    [InlineData(true, false, "Defeat", 4, 16, 330)]
    public void A_win_and_a_tie_pay_by_edition(bool isPro, bool isWin, string title, int gold, int presentGold, int experience)
    {
        var edition = isPro ? Edition.Pro : Edition.Free;
        using var journey = Journey.AtMenu(new JourneyOptions { Launch = new() { Edition = edition } });
        journey.StartPractice();
        var (blocks, before) = (journey.Game.TargetArray, journey.Gold);
        // Takes the blocks with presents first, then fills up to half of them all. Exactly half is
        // a tie, which is titled and paid as a defeat, and one block more is a win.
        var yours = blocks.OrderByDescending(block => block.IsPresent).Take(blocks.Length / 2 + (isWin ? 1 : 0)).ToHashSet();

        journey.ClearRange(yours.Contains);

        Assert.Equal($"{title}:\nPrize    :", journey.Text("GameOverStatTitles"));
        Assert.Equal($"+ {gold}\n+ {presentGold}", journey.Text("GameOverStatValues"));
        Assert.Equal([before + gold + presentGold, experience], journey.Counters("Currency", "o9u7mf3vy"));
        Assert.Equal((true, false), (journey.Visible("GameOverTryAgain"), journey.Visible("GameOverRematch")));
        // The gold is stored at once, but the ticker still shows the old balance and then counts
        // up. For 10 + 8 gold the wait below is 0.6 + 18 * 0.32 = 6.36 seconds.
        Assert.Equal(Invariant.Text(before), journey.Text("TickerText"));
        journey.Wait(0.6f + (gold + presentGold) * 0.32f);
        Assert.Equal(Invariant.Text(journey.Gold), journey.Text("TickerText"));
    }

    [Fact]
    public void Bullets_that_arrive_after_the_end_change_nothing()
    {
        using var journey = Journey.AtMenu();
        journey.StartPractice();
        journey.Until("GameOver");
        var before = State();

        // The round is over, so neither these hits nor the long wait may change a score or a
        // counter.
        journey.ClearRange(_ => true);
        journey.Wait(45);
        Assert.Equal(before, State());

        // Keeps the blocks of the finished round. Struck after the next one has begun, they may
        // neither score nor lower its number of remaining targets.
        var stale = journey.Game.TargetArray;
        journey.Press("GameOverTryAgain");
        journey.Until(() => !journey.Menus.GameEnded);
        Array.ForEach(stale, block => journey.Strike(block));
        Assert.Equal((0, stale.Length), (journey.Game.ScoreYou, journey.Game.TargetsRemaining));

        int[] State() =>
        [
            journey.Game.ScoreYou, journey.Game.ScoreOpp, journey.Game.PrizesThisRound,
            .. journey.Counters("totalWins", "totalLosses", "totalPractices", "Currency", "o9u7mf3vy", "PrizesEarned"),
        ];
    }

    [Fact]
    public void Quitting_in_the_last_second_still_leads_to_the_main_room()
    {
        using var journey = Journey.AtMenu();
        journey.StartPractice();
        // Leaves 0.7 seconds on the clock, so the time can run out while the player is already on
        // the way out.
        journey.Wait(39.3f);

        journey.Press("PauseButton", "PopupTwo1");
        journey.Until("Main");

        Assert.False(journey.Visible("GameOver"));
        journey.Press("MainUse");
        journey.Until("Saves");
    }

    [Fact]
    public void A_match_before_any_practice_moves_the_stored_difficulty_on()
    {
        using var journey = Journey.AtMenu(("Difficulty", "1.5"), ("totalWins", "4"), ("totalLosses", "1"));
        journey.OpenPlayMenu();
        journey.StartRecordedMatch("");

        journey.ClearRange(_ => true);

        // A win raises 1.5 by 0.0625, a smaller step than the 0.125 from 0. It counts as a win,
        // but neither as a practice nor as one against a friend.
        Assert.Equal(1.5625f, journey.Saver.GetFloat("Difficulty"));
        Assert.Equal([5, 0, 0], journey.Counters("totalWins", "totalPractices", "friendWins"));
        Assert.Equal((false, true), (journey.Visible("GameOverTryAgain"), journey.Visible("GameOverRematch")));
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(0, 0, false)]
    [InlineData(1, 3, false)]
    public void A_player_who_is_doing_well_is_asked_for_a_rating_after_a_win(int wins, int losses, bool isAsked)
    {
        // The win played here is added to these counts before the question is decided: 2 to 1 is
        // asked, while 1 to 0 and 2 to 3 are not.
        using var journey = Journey.AtMenu(("totalWins", Invariant.Text(wins)), ("totalLosses", Invariant.Text(losses)));
        journey.StartPractice();
        journey.ClearRange(_ => true);

        journey.Menus.Start(journey.Menus.LoadGame(Menus.MainRoom));
        journey.Until("Main");

        // The stored flag tells that the question was put.
        Assert.Equal(isAsked, journey.Saver.GetBoolean("HasShared"));
        Assert.Null(journey.Game.TargetSet);
    }
}
