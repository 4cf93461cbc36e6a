/*
 * Plays whole journeys against a scripted web that gives no answer, a late one or a broken one.
 * The tests go through the prize, the boards, friend codes, check-ins and matches, and ask that
 * each wait ends, that stored progress stays intact and that the menus can still be used. Some
 * have few assertions or none, because getting through the loop is itself the check.
 */
using Boltwright.Gameplay;
using Boltwright.Protocol;

namespace Boltwright.Tests;

/// <summary>The game against a server that is down, hangs or talks junk.</summary>
public class BadServerTests
{
    /// <summary>
    /// The reply from which Junk.Damaged makes its broken variants.
    /// </summary>
    private const string Opponent = "1,7,Ann,5,,,,0,1,0,0,,,0,,,,.0,0,0,0,,.5,-20,4,8";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_wait_ends_in_its_time_and_the_game_plays_on(bool hangs)
    {
        var web = hangs ? new ScriptedWeb().Hang("") : new ScriptedWeb();
        using var player = Journey.AtMenu(new JourneyOptions { Web = web, SkipsSplash = false });

        player.Press("TickerImage");
        player.Wait(1.5f);
        AssertLasts(16, () => player.Press("StorePrize"), () => !player.Visible("Loading"));
        // A failed claim leaves neither gold nor a stored prize date.
        Assert.Equal((0, ""), (player.Gold, player.Stored("LastPrize")));

        player.Press("StoreBack", "MainTrophy");
        AssertLasts(16.65f, () => player.Press("UserLeaderboards"), () => player.Visible("LeaderboardsError"));
        player.Press("LeaderboardsExit");
        Assert.Equal(player.Context.Loc.L("TryLater"), player.EnterFriendCode("ABC234"));

        player.Press("FriendBack", "UserBack");
        player.OpenMatchMenu(level: 1);
        Assert.False(player.Visible("MatchInvite"));
        AssertLasts(20, () => player.Press("MatchQuick"), () => player.Says("MatchmakingFailed"));

        player.Press("Popup1", "MatchPractice");
        player.Autoplay();
        var gold = player.Gold;
        // A crash skips an orderly exit, so the gold and the practice count must have been saved
        // before it.
        player.Crash();
        Assert.Equal(("1", true), (player.Stored("totalPractices"), gold > 0 && gold == player.Gold));

        void AssertLasts(float limit, Action start, Func<bool> hasEnded)
        {
            start();
            // Read after start, so the time spent pressing buttons does not count. A hanging
            // server must use up the limit to within half a second, while one that is down must be
            // noticed within 5 seconds.
            var began = player.World.Time.Now;
            player.Until(hasEnded);
            Assert.InRange(player.World.Time.Now - began, hangs ? limit - 0.5f : 0, hangs ? limit + 0.5f : 5);
        }
    }

    [Fact]
    public void A_long_pause_renews_the_check_in_and_values_out_of_range_are_ignored()
    {
        var web = new ScriptedWeb().Reply(GameScripts.CheckIn, "3:ABC234:0:60");
        web.Reply(GameScripts.ServerTime, "1:999999999999999");
        using var player = Journey.AtMenu(new JourneyOptions { Web = web });
        web.Reply(GameScripts.CheckIn, "10:ABC234:0:999999999999999:0,40:");
        // Adding the 40 from the reply would pass int.MaxValue by one, so the delivery has to be
        // ignored as a whole.
        player.Saver.Set(Keys.Delivery(0), int.MaxValue - 39);

        // After the first pause 40 seconds have passed and there is still one check-in; after the
        // second it is 80, and a new one is made.
        for (var pause = 1; pause <= 2; pause++)
        {
            player.Pause();
            player.MoveClock(40);
            player.Resume();
            Assert.Equal(pause, web.CallsTo(GameScripts.CheckIn).Length);
        }

        player.Wait(1);
        Assert.Equal((int.MaxValue - 39, 1970), (player.Gold, player.Context.Remotes.ServerTime().Year));
    }

    [Fact]
    public void Junk_in_any_reply_never_breaks_the_game()
    {
        var web = new ScriptedWeb();
        using var player = Journey.AtMenu(new JourneyOptions { Web = web });
        player.Press("MainTrophy");
        foreach (var junk in Junk.Text.Take(150))
        {
            // The check-in keeps a proper reply, and the clock moves 61 seconds, past its 60, so
            // that every round checks in again amid the junk.
            web.Reply("", junk).Reply(GameScripts.CheckIn, "3:ABC234:0:60");
            player.Context.Remotes.HandleUnlocks(GameScripts.Fields(junk));
            player.Run("pause\nclock 61\nresume");
            player.Menus.ShowLeaderboards();
            player.WaitForBoard();
        }

        player.Restart();
        player.Menu();
        player.Press("MainTrophy");
        foreach (var junk in Junk.Damaged("1").Take(5))
        {
            web.Reply(GameScripts.AddFriend, junk).Reply(GameScripts.ClaimPrize, junk);
            player.Menus.Start(player.Menus.ClaimPrizeHit());
            player.EnterFriendCode("ABC234");
            player.Press("FriendBack");
        }
    }

    [Fact]
    public void A_damaged_opponent_is_refused_or_played_to_the_end()
    {
        var web = new ScriptedWeb();
        using var player = Journey.AtMenu(new JourneyOptions { Web = web });
        var played = 0;
        foreach (var junk in Junk.Damaged(Opponent).Take(20))
        {
            web.Reply(GameScripts.RetrieveMatch, junk);
            player.OpenMatchMenu(level: 1);
            player.Press("MatchQuick");
            player.Until(() => !player.Visible("Loading"));
            // Damage may leave a playable opponent or not. Both branches have to end at a place
            // from which OpenMatchMenu works again, or the next round could not start.
            if (player.Menus.FoundOpponent)
            {
                played++;
                player.Until(() => player.Menus.RematchResponse != RematchAnswer.None);
                player.Press("GameOverQuit");
                player.Menu();
            }
            else
            {
                player.Press("Popup1", "MatchBack", "ModesBack", "PlayBack", "SavesBack");
            }
        }

        // At least one variant was played and at least one refused, so neither branch went
        // untested.
        Assert.InRange(played, 1, 19);
    }
}
