/*
 * Plays live matches between two simulated players, ann and bob, who connect to the same test
 * server. The constructor ties their frames together through FrameEnded, so waiting on either
 * player also moves the other, and the tests never have to step both by hand. OpenLiveMenus, Meet
 * and AssertMatchBegins carry the pair from the menus into a match, and newHandshake picks which
 * of two ways of starting it is used. The junk test replaces bob with a bare ServicesLink, which
 * can send messages that no real game would.
 */
using System.Text;
using Boltwright.Gameplay;
using Boltwright.Protocol;
using Boltwright.Services;

namespace Boltwright.Tests;

/// <summary>Two real games in one room of a real server. Whichever of them is played, the other keeps step.</summary>
public sealed class LiveMatchTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly Journey ann;
    private readonly Journey bob;
    /// <summary>
    /// True while one player is being stepped on behalf of the other. Without it, the FrameEnded of
    /// the second would step the first again, and so on without end.
    /// </summary>
    private bool isKeepingStep;

    /// <summary>
    /// Ann's saved SlotSet0 of 3 is what bob is later expected to see as his opponent's set.
    /// </summary>
    public LiveMatchTests()
    {
        ann = OnlineJourney.Player(server.Address, "Ann Lee", 1, ("SlotSet0", "3"));
        bob = OnlineJourney.Player(server.Address, "Bob", 2);
        ann.FrameEnded += () => KeepStep(bob);
        bob.FrameEnded += () => KeepStep(ann);
    }

    public void Dispose()
    {
        ann.Dispose();
        bob.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_friends_play_rematch_and_one_leaves_midway(bool newHandshake)
    {
        OpenLiveMenus(newHandshake);
        ann.Press("GoogleGameServicesSendInvite");
        ann.Type(bob.Stored("code"));
        ann.Press("InvitationSend");
        bob.Press("GoogleGameServicesViewInvites");
        bob.Hear(() => bob.Visible("InboxAccept0"));
        bob.Press("InboxAccept0");
        AssertMatchBegins();
        // Bob must see the 3 that was put in ann's save, which shows that the set travelled across
        // and was not a default.
        Assert.Equal(("Ann Lee", 3, "Bob"), (bob.Text("NameFontOpp"), bob.Game.OpponentSet, ann.Text("NameFontOpp")));

        ann.Autoplay();
        bob.Until("GameOver");
        Assert.True(bob.Game.ScoreOpp > 0);
        Assert.Equal(("1", "1"), (ann.Stored("friendWins"), bob.Stored("totalLosses")));

        ann.Press("GameOverRematch");
        bob.Hear(() => bob.Menus.RematchResponse == RematchAnswer.Asked);
        bob.Press("GameOverRematch");
        AssertMatchBegins();
        ShootUntilItCounts(ann, bob);

        // Bob stops in the middle of the rematch. With the new handshake ann stays in the match,
        // sees him listed as disconnected and plays on to a game over that says he gave up; with
        // the old one she is told of it and returns to the main menu.
        bob.Pause();
        if (newHandshake)
        {
            ann.Hear(() => ann.Menus.OnlinePlayers.Exists(player => player is { Name: "Bob", Disconnected: true }));
            ann.Until("GameOver");
            Assert.Equal(ann.Context.Loc.L("GO_GiveUp"), ann.Text("GameOverSpeech"));
        }
        else
        {
            ann.Hear(() => ann.Says("OpponentDisconnected"));
            ann.Until("Main");
            Assert.True(ann.Says("OpponentDisconnected"));
        }
    }

    [Fact]
    public void Losing_the_server_ends_a_match_and_its_waiting_shots_do_not_fly_in_the_next()
    {
        Meet(newHandshake: false);
        ann.Until(() => ann.Visible("Countdown"));
        // The shots are pushed in while the countdown is still showing, so they are waiting when
        // the server goes away. They carry the aim of a real block, so any that did fly later
        // could score.
        var block = ann.Targets().MinBy(cell => cell.Z);
        for (var shot = 0; shot < 50; shot++)
            ann.Menus.GameCenterReceiveMessage(new RoomEnvelope("Camera", "OpponentFire", AimPoint.Write(block)).ToString());

        server.Stop();
        ann.Hear(() => ann.Says("OpponentDisconnected"));
        ann.Menu();

        // At this difficulty the practice bot takes minutes over its first shot.
        ann.Saver.Set(Keys.Difficulty, -1000f);
        ann.StartPractice(level: 2);
        ann.Wait(2);
        // With the bot still silent after two seconds, a score above zero could only come from the
        // shots left over from the lost match.
        Assert.Equal(0, ann.Game.ScoreOpp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_peer_who_talks_junk_cannot_hang_or_break_the_game(bool newHandshake)
    {
        using var stranger = new ServicesLink(Task.FromResult(server.Address));
        stranger.SignIn(new("stranger", "Eve"), _ => { });
        OpenLiveMenus(newHandshake);
        JoinAnn();
        // This first announcement must not leave ann stuck loading: she has to come back to the
        // online menu without an opponent.
        Say("StartMatch", "21,0,Eve,5,,,,,,,0");
        Say("LoadGame", "3");
        ann.Until(() => !ann.Visible("Loading"));
        Assert.True(ann.Visible("GoogleGameServices") && !ann.Menus.FoundOpponent);

        JoinAnn();
        // Numbers at both ends of the int range, blanks and a letter where the other fields hold
        // numbers.
        var gun = "2147483647,-2147483648,0,0,,0,0,2147483647,8,,x,,,5";
        // The same player is announced in both forms, so one test body serves both handshakes. The
        // name of 99 letters must come out as 20 on the game over screen.
        Say("StartMatch", $"4,0,{new string('E', 99)},5,,,,{gun}");
        Say("GameCenterPlayerConnected", $"4,0,{new string('E', 99)},5,key,id,,,,{gun}");
        ann.Hear(() => ann.Menus.FoundOpponent);
        ann.Until("Ammo");
        var level = ann.Menus.GameMode;
        // Each of the 150 texts is sent four times, as data for three real methods and once as its
        // own method name, which makes 600 messages.
        foreach (var junk in Junk.Text.Take(150))
        {
            foreach (var method in new[] { "OpponentFire", "StartMatch", "GameCenterPlayerConnected", junk })
                Say(method, junk);
        }

        Say("RematchDeniedByOpponent", "");
        ann.Hear(() => ann.Menus.RematchResponse == RematchAnswer.Declined);
        ann.Until("GameOver");
        // The junk must not have moved ann to another level or turned the live match into a
        // simulated one.
        Assert.Equal((level, false, 20), (ann.Menus.GameMode, ann.Menus.IsSim, ann.Text("GameOverNameOpp").Length));

        // Builds the message by hand as object, method and data with the separator between them,
        // so that the data may be anything.
        void Say(string method, string data) =>
            stranger.Tell(nameof(IServicesHub.Send), Encoding.UTF8.GetBytes($"Camera~~_~~_~~{method}~~_~~_~~{data}"));

        // Ann has to be in the waiting room before the stranger asks for a quick match; the cancel
        // button going away shows that she has been paired.
        void JoinAnn()
        {
            ann.Press("GoogleGameServicesFindMatch");
            ann.Until("WaitingRoomCancel");
            stranger.Tell(nameof(IServicesHub.QuickMatch), 1);
            ann.Hear(() => !ann.Visible("WaitingRoomCancel"));
        }
    }

    /// <summary>
    /// Aims once at the block with the lowest Z and fires eight times over 2.4 seconds, then waits
    /// for the watcher's own game to count a hit.
    /// </summary>
    private static void ShootUntilItCounts(Journey shooter, Journey watcher)
    {
        shooter.Aim(shooter.Targets().MinBy(cell => cell.Z));
        for (var shot = 0; shot < 8; shot++)
        {
            shooter.Fire();
            shooter.Wait(0.3f);
        }

        watcher.Hear(() => watcher.Game.ScoreOpp > 0);
    }

    /// <summary>
    /// The players pick different levels, 1 and 2, so that AssertMatchBegins can tell whose level
    /// was used.
    /// </summary>
    private void OpenLiveMenus(bool newHandshake)
    {
        foreach (var (player, level) in new[] { (ann, 1), (bob, 2) })
        {
            player.Menus.NewMultiplayerSystem = newHandshake;
            player.OpenMatchMenu(level);
            player.Press("MatchInvite");
        }
    }

    private void Meet(bool newHandshake)
    {
        OpenLiveMenus(newHandshake);
        ann.Press("GoogleGameServicesFindMatch");
        bob.Press("GoogleGameServicesFindMatch");
        // Waiting on ann is enough for both, since her frames also step bob.
        ann.Hear(() => ann.Menus.FoundOpponent && bob.Menus.FoundOpponent);
    }

    private void AssertMatchBegins()
    {
        ann.Hear(() => new[] { ann, bob }.All(player => player.Menus is { FoundOpponent: true, GameEnded: false }));
        ann.Until("Ammo");
        bob.Until("Ammo");
        // With the new handshake both play ann's level on the same seed. With the old one bob is
        // on level 2 and holds ann's seed negated: 57 on her side is -57 on his.
        Assert.Equal(ann.Menus.NewMultiplayerSystem ? ann.Menus.GameMode : 2, bob.Menus.GameMode);
        Assert.Equal(ann.Menus.NewMultiplayerSystem ? ann.Menus.RandomSeed : -ann.Menus.RandomSeed, bob.Menus.RandomSeed);
    }

    private void KeepStep(Journey other)
    {
        if (isKeepingStep)
            return;

        isKeepingStep = true;
        other.Step();
        isKeepingStep = false;
    }
}
