/*
 * Checks leaderboards, friend codes and delivered gold. Most tests run one or two players against
 * a real test server and look at its database as well as the screen; those about empty or slow
 * pages script the replies instead, to control content and timing. Board pages and posted results
 * arrive later than the press that causes them, so WaitForBoard or Hear has to come before the
 * assertions.
 */
using Boltwright.Engine;
using Boltwright.Protocol;

namespace Boltwright.Tests;

public class BoardAndFriendTests
{
    [Fact]
    public void Entering_a_friends_code_completes_their_achievement_and_delivered_gold_arrives_once()
    {
        using var server = new TestServer();
        using var ann = OnlineJourney.Player(server.Address, "Ann", 1);
        using var bob = OnlineJourney.Player(server.Address, "Bob", 2);
        bob.Press("MainTrophy");
        // Bob enters Ann's code, the same code again and then his own, which is refused like an
        // unknown one. Small letters show that case does not matter.
        foreach (var (owner, answer) in new[] { (ann, "Added"), (ann, "AlreadyFriends"), (bob, "NoCode") })
        {
            Assert.Equal(bob.Context.Loc.L(answer), bob.EnterFriendCode(owner.Stored("code").ToLowerInvariant()));
            bob.Press("FriendBack");
        }

        server.Sql($"UPDATE players SET pending_gold = 75 WHERE code = '{ann.Stored("code")}'");
        // The second launch is the real check: gold delivered again would make 150.
        for (var launch = 0; launch < 2; launch++)
        {
            ann.Restart();
            ann.Menu();
            Assert.Equal(("100", "8", 75), (ann.Stored("friend1"), ann.Stored("Popularity"), ann.Gold));
        }

        Assert.Equal("1", bob.Stored("friends"));
    }

    [Fact]
    public async Task A_board_shows_names_literally_and_marks_the_player_in_seventh_place()
    {
        using var server = new TestServer();
        // The rivals score 10 to 21. Nine of them beat the player's 12, which gives rank 10, and
        // the rival who also has 12 does not push the player down.
        for (var rival = 0; rival < 12; rival++)
            await server.Ask(ScriptCall.Score($"rival{rival}", "<b>x</b>-&lt;", 10 + rival));

        using var player = OnlineJourney.Player(server.Address, "Ann Lee", 1);
        player.Menus.Score("totalWins", 12);
        player.Press("MainTrophy", "UserLeaderboards");
        player.WaitForBoard();

        var runs = Markup.Parse(player.Text("LeaderboardsRightName"));
        // Six rivals stand above the player in this column. Their names contain markup and must
        // come out as plain text, so the only bold run is the player's own name.
        Assert.Equal(string.Concat(Enumerable.Repeat("<b>x</b>-&lt;\n", 6)), runs[0].Text);
        Assert.Equal("Ann Lee", Assert.Single(runs, run => run.IsBold).Text);
        Assert.Contains("9.\n<b><color=#47e7ff>10.</color></b>\n11.", player.Text("LeaderboardsRightNum"));
    }

    [Fact]
    public async Task A_stored_name_with_an_invisible_character_posts_its_scores_and_matches_in_the_tidy_form()
    {
        using var server = new TestServer();
        for (var rival = 0; rival < 12; rival++)
            await server.Ask(ScriptCall.Score($"rival{rival}", "Rival", 10 + rival));

        // The name holds a direction mark and a line separator, neither of which may reach the
        // server.
        using var player = OnlineJourney.Player(server.Address, "Ann \u202eLee\u2028", 1, Journey.GoldGun);
        player.Menus.Score("totalWins", 12);
        player.Press("MainTrophy", "UserLeaderboards");
        player.WaitForBoard();
        Assert.Equal("Ann Lee", Assert.Single(Markup.Parse(player.Text("LeaderboardsRightName")), run => run.IsBold).Text);

        player.Press("LeaderboardsExit", "UserBack");
        player.StartQuickMatch(3);
        player.Autoplay();
        player.Until("GameOver");
        // The match and the scores it earned travel as separate requests, which may land in either order.
        player.Hear(() => server.Sql("SELECT count(*) FROM matches") > 0);
        // Total wins already gave one row, so more than one means that the match has posted scores
        // too.
        player.Hear(() => server.Sql("SELECT count(*) FROM scores JOIN players ON id = player WHERE name = 'Ann Lee'") > 1);
        Assert.Equal(1, server.Sql("SELECT count(*) FROM matches JOIN players ON players.id = player WHERE name = 'Ann Lee'"));
    }

    [Fact]
    public void Only_a_board_with_nobody_on_it_invites_the_player_to_be_the_first()
    {
        // The first board has no entries. The second names only Ann, which is enough to hide the
        // invitation.
        var web = new ScriptedWeb().Reply("cat=1", "::0").Reply("cat=2", "Ann-2:Ann-2:0");
        using var player = Journey.AtMenu(new JourneyOptions { Web = web });
        player.Press("MainTrophy", "UserLeaderboards");
        player.WaitForBoard();
        Assert.True(player.Visible("LeaderboardsEmpty"));

        player.Press("LeaderboardsArrowRight");
        player.WaitForBoard();
        Assert.False(player.Visible("LeaderboardsEmpty"));
    }

    [Fact]
    public void A_slow_page_never_lands_under_another_boards_title()
    {
        var web = new ScriptedWeb().Hang("cat=1").Reply("cat=2", "Ann-2:Ann-2:0");
        using var player = Journey.AtMenu(new JourneyOptions { Web = web });
        player.Press("MainTrophy", "UserLeaderboards");
        player.Wait(1);
        player.Press("LeaderboardsArrowRight");
        player.WaitForBoard();

        // The first board's page arrives when the second is already on screen. The 20 seconds that
        // follow also outlast the time limit of a board request, so neither the late names nor a
        // late error may appear.
        web.CallsTo("cat=1").Single().Request.Succeed("Late-1:Late-1:0");
        player.Wait(20);
        Assert.Equal(("Ann\n", false), (player.Text("LeaderboardsLeftName"), player.Visible("LeaderboardsError")));
    }

    [Fact]
    public void With_identifiers_set_scores_achievements_and_the_board_screen_go_to_the_game_services()
    {
        using var server = new TestServer();
        // Only the block score board and one achievement have identifiers here, and these are what
        // send the press to the services' screen instead of the game's own board.
        var identifiers = new Dictionary<string, string> { ["blockScore"] = "board.block", ["playAMatch"] = "first.match" };
        using var player = Journey.AtMenu(
            OnlineJourney.On(server.Address) with { AdjustProduct = product => product with { GameServicesIDs = identifiers } });
        player.StartPractice();
        player.Autoplay();
        var best = Invariant.Text(player.Game.ScoreYou);

        // After the restart the running match is gone, so the best score on the board has to come
        // from what was submitted.
        player.Restart();
        player.Menu();
        player.Press("MainTrophy", "UserLeaderboards");
        player.Hear(() => player.Visible("ServicesBoardsScoreTop0"));
        Assert.Equal(player.Context.Loc.L("Block Score"), player.Text("ServicesBoardsTitle"));
        Assert.Equal(best, player.Text("ServicesBoardsScoreTop0"));
        Assert.False(player.Visible("Leaderboards"));
        Assert.Equal(100, server.Sql("SELECT progress FROM achievements WHERE achievement = 'first.match'"));
    }
}
