/*
 * Tests matches against recorded opponents: the shipped starter bots, matches that one player
 * leaves on a server for the next, and rematches and forfeits. The starter data is checked
 * directly, and the rest is played through a Journey against its own server, a shared TestServer
 * or a scripted reply. An opponent may decline a rematch, so tests that need one go through
 * PlayUntilARematchIsOffered or choose a seed that accepts. Matched stops between finding an
 * opponent and reaching the range, where the forfeit tests begin.
 */
using Boltwright.Gameplay;
using Boltwright.Protocol;
using Boltwright.Server;

namespace Boltwright.Tests;

public class RecordedMatchTests
{
    /// <summary>
    /// Five blocks of four numbers each, parted by double commas. The fourth number becomes the
    /// block's name in the opponent's gun: 0, 0, 5, 4 and 2 here, which the handshake test expects
    /// in sorted order.
    /// </summary>
    private const string TwoBarrels = "-1,1,0,0,,-1,1,1,0,,0,1,0,5,,0,1,1,4,,0,1,-1,2";

    [Fact]
    public void Every_level_has_a_weak_a_middling_and_a_strong_bot_with_three_matches_each()
    {
        // GroupBy keeps the order of first appearance, so the shipped matches must also be stored
        // in the order of their levels, and within a level by block set.
        var levels = StarterRecords.Shipped.All.GroupBy(match => match.Mode).ToArray();

        Assert.Equal(Enumerable.Range(1, 20), levels.Select(level => level.Key));
        Assert.All(levels, level => Assert.Equal(["0", "0", "0", "2", "2", "2", "4", "4", "4"], level.Select(match => match.Prefix.Set)));
        // Nine matches to a level and three to a name make three bots.
        Assert.All(levels, level => Assert.All(level.GroupBy(match => match.Name), bot => Assert.Equal(3, bot.Count())));
        Assert.All(StarterRecords.Shipped.All, match => Assert.EndsWith(" Bot", match.Name));
    }

    [Fact]
    public void A_starter_rematch_stays_on_the_level_with_the_same_bot()
    {
        var starters = StarterRecords.Shipped;
        foreach (var played in starters.All)
        {
            // Asks for more than there are: with three matches per bot and level, only two others
            // can come back.
            var rematches = starters.OthersOfSameBot(played.DatabaseID, played.Mode, count: 5);
            Assert.NotEmpty(rematches);
            Assert.All(rematches, match => Assert.Equal((played.Name, played.Mode), (match.Name, match.Mode)));
            Assert.DoesNotContain(rematches, match => match.DatabaseID == played.DatabaseID);
        }
    }

    [Fact]
    public void On_the_first_day_there_is_a_quick_match_a_rematch_a_board_and_the_next_hours_prize()
    {
        // The retries climb a level each time: attempts 0, 1 and 2 play levels 3, 4 and 5.
        using var player = Journey.AtMenu(new JourneyOptions { HasOwnServer = true, SkipsSplash = false });
        PlayUntilARematchIsOffered(player, attempt => 3 + attempt);

        // The best score is taken before the rematch. The relaunch cuts that rematch off as soon
        // as the gun is ready, so the board must show the score of the finished match.
        var (level, best) = (player.Menus.GameMode, player.Stored("egyptScore"));
        Assert.Equal("Sawdust Bot", player.Text("GameOverNameOpp"));
        player.Press("GameOverRematch");
        player.Until("Ammo");
        Assert.Equal((level, "Sawdust Bot"), (player.Menus.GameMode, player.Text("NameFontOpp")));

        player.Restart();
        player.Menu();
        player.Press("MainTrophy", "UserLeaderboards");
        for (var turn = 0; turn < 5; turn++)
            player.Press("LeaderboardsArrowRight");
        player.WaitForBoard();
        Assert.Equal("EGYPT SCORE", player.Text("LeaderboardsTitle"));
        Assert.Equal(("Tester\n", $"{best}\n"), (player.Text("LeaderboardsLeftName"), player.Text("LeaderboardsRightScore")));

        player.Press("LeaderboardsExit", "UserBack", "TickerImage");
        for (var hour = 0; hour < 2; hour++)
        {
            // The second round proves that the prize returns, because the clock has moved one
            // second more than an hour since the first.
            var before = player.Gold;
            player.Wait(1.5f);
            player.Press("StorePrize", "Popup1");
            Assert.InRange(player.Gold - before, 20, 28);
            player.MoveClock(3601);
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(19)]
    public void A_rematch_is_another_match_of_the_bot_on_the_same_level(int level)
    {
        using var player = Journey.AtMenu(new JourneyOptions { HasOwnServer = true });
        // All attempts stay on one level, or the list of best scores at the end could hold a
        // second one.
        PlayUntilARematchIsOffered(player, _ => level);

        var first = player.Menus.OpponentDatabaseID;
        player.Press("GameOverRematch");
        player.Until("Ammo");
        Assert.Equal(level, player.Menus.GameMode);
        Assert.NotEqual(first, player.Menus.OpponentDatabaseID);
        player.Autoplay();

        // Collects the levels that have a stored best score. Index counts from 0, so level 2 is
        // found at index 1.
        var bests = App.LevelNames.Index().Where(name => player.Stored(name.Item.ToLowerInvariant() + "Score") != "");
        Assert.Equal([level], bests.Select(name => name.Index + 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_players_match_is_the_next_players_opponent(bool newHandshake)
    {
        using var server = new TestServer();
        using var ann = OnlineJourney.Player(server.Address, "Ann Lee", 1, ("SlotData0", TwoBarrels), ("SlotSet0", "2"));
        ann.StartQuickMatch(level: 2);
        ann.Autoplay();
        // Ann's match has to reach the server before Bob searches, or there would be no opponent
        // for him.
        ann.Until(() => !ann.Session.IsWaitingForNetwork);

        // With this seed Ann does not draw the one answer in five that declines a rematch.
        using var bob = OnlineJourney.Player(server.Address, "Bob", 3);
        bob.Menus.NewMultiplayerSystem = newHandshake;
        bob.OpenMatchMenu(level: 2);
        bob.Press("MatchQuick");
        bob.Until(() => bob.Menus.FoundOpponent);
        Assert.Equal(("Ann Lee", 2), (bob.Game.VersusName.Text, bob.Game.OpponentSet));
        Assert.Equal(["0", "0", "2", "4", "5"], bob.World.Find("Gun2Opponent")!.Children.Select(block => block.Name).Order());

        bob.Until("GameOver");
        // Bob's run takes Ann's seed with the sign turned: 7 would become -7.
        Assert.Equal(-ann.Menus.RandomSeed, bob.Menus.RandomSeed);
        // The opponent's list has one more entry in front, which is skipped, and then Ann's
        // actions in her order.
        Assert.Equal(MatchActionText.Split(ann.Menus.MatchAction), MatchActionText.Split(bob.Menus.MatchActionOpp)[1..]);
        Assert.True(bob.Game.ScoreOpp > 0);

        // She has no other match on the level, so the rematch is the same one again.
        var first = bob.Menus.OpponentDatabaseID;
        bob.Press("GameOverRematch");
        bob.Until(() => bob.Menus.RematchResponse != RematchAnswer.None);
        Assert.Equal(RematchAnswer.Asked, bob.Menus.RematchResponse);
        bob.Until("Ammo");
        Assert.Equal((2, first, "Ann Lee"), (bob.Menus.GameMode, bob.Menus.OpponentDatabaseID, bob.Game.VersusName.Text));
    }

    [Fact]
    public void A_search_can_be_abandoned_and_a_pause_forfeits_a_match()
    {
        using var server = new TestServer();
        using var player = OnlineJourney.Player(server.Address, "Ann", 1);
        player.OpenMatchMenu(level: 1);
        // Leaves while the search is still going on. The six seconds give a late answer time to
        // arrive, and it must open neither a match nor a popup.
        player.Press("MatchQuick", "EXIT");
        player.Wait(6);
        Assert.False(player.Menus.FoundOpponent || player.Visible("Loading") || player.Visible("Popup"));

        player.Press("MatchQuick");
        player.Until("Ammo");
        player.Pause();
        player.Resume();
        player.Until("Main");
        Assert.True(player.Says("Disconnected"));
        Assert.Equal("1", player.Stored("totalLosses"));
    }

    [Fact]
    public void A_forfeit_on_the_way_to_the_range_brings_the_music_back()
    {
        using var player = Matched();
        var music = player.Game.MenuMusic;
        // Waits until the music has begun to fade, so that the forfeit has something to undo.
        player.Until(() => music.Volume < Game.MusicVolume);

        player.Pause();
        player.Resume();
        player.Wait(5);
        Assert.Equal(Game.MusicVolume, music.Volume);
        // The clip may have been played more than once, so only its latest voice tells whether
        // music is running.
        Assert.False(player.Sounds.Voices.Last(voice => voice.Clip == music.Clip).IsStopped);
    }

    [Fact]
    public void A_forfeit_stays_a_loss_when_the_window_is_closed_while_minimised()
    {
        using var player = Matched();
        player.Pause();
        // Relaunches without a Resume, so the loss must be stored without waiting for the player
        // to come back.
        player.Restart();
        Assert.Equal("1", player.Stored("totalLosses"));
    }

    /// <summary>Plays quick matches until the recorded opponent asks for a rematch, as four in five do.</summary>
    private static void PlayUntilARematchIsOffered(Journey player, Func<int, int> levelOfAttempt)
    {
        // Stops at the first offer or after ten attempts. At one refusal in five, ten in a row
        // come about once in ten million runs, and the caller's next step would then fail.
        for (var attempt = 0; attempt < 10 && player.Menus.RematchResponse != RematchAnswer.Asked; attempt++)
        {
            if (attempt > 0)
                player.Restart();
            player.Menu();
            player.StartQuickMatch(levelOfAttempt(attempt));
            player.Autoplay();
            // Either answer ends the wait, and the loop's condition then tells them apart.
            player.Until(() => player.Menus.RematchResponse != RematchAnswer.None);
        }
    }

    /// <summary>
    /// Returns as soon as the opponent is found, before the range is reached. The caller must
    /// dispose the player.
    /// </summary>
    private static Journey Matched()
    {
        // The reply gives level 1, the name Ann, her gun, its block set 2 and her shots, in the
        // order in which StartRecordedMatch hands them to MatchString.
        var web = new ScriptedWeb().Reply(GameScripts.RetrieveMatch, $"1,12,Ann,57,,,,{TwoBarrels},,,2,,,,0,0,0,0");
        var player = Journey.AtMenu(new JourneyOptions { Web = web });
        player.OpenMatchMenu(level: 1);
        player.Press("MatchQuick");
        player.Until(() => player.Menus.FoundOpponent);
        return player;
    }
}
