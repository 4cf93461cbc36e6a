/*
 * Runs two players, each with a client and a small world of its own, against one shared test
 * server. The client reports room events to its player, which writes them into a diary, and Hears
 * takes the entries out again in order. Sees and Press work on the overlays that the client puts
 * into the world. All waiting goes through Until, which steps only the world of the player it is
 * called on. Tests that need a connected pair start with Meet, and some read the server's database
 * to see what was stored.
 */
using System.Text;
using Boltwright.Engine;
using Boltwright.Protocol;
using Boltwright.Services;

namespace Boltwright.Tests;

/// <summary>The client and its overlays against the real hub, with a diary in place of the game.</summary>
public sealed class GameServicesTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly Player ann;
    private readonly Player bob;

    /// <summary>
    /// Both players read the server's address here, once, so the server has to exist first. Its
    /// field initialiser runs before this constructor.
    /// </summary>
    public GameServicesTests() => (ann, bob) = (new Player(server, "Ann"), new Player(server, "Bob"));

    public void Dispose()
    {
        ann.Dispose();
        bob.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_cancelled_search_meets_nobody_and_the_next_one_makes_a_room()
    {
        ann.Client.CreateQuickMatch(1, 1, 0, ann);
        ann.Press("WaitingRoomCancel");
        ann.Hears("failed");
        ann.Until(() => !ann.Client.IsBusy && !ann.HasOverlay);

        // Meeting here also checks the cancelled search: a late entry from it would stand first in
        // Ann's diary and fail the next Hears.
        Meet();
        bob.Client.LeaveRoom();
        bob.Hears("left");
        ann.Hears($"gone:{bob.Client.ParticipantId}");
    }

    [Fact]
    public async Task An_invitation_by_friend_code_can_be_declined_or_accepted()
    {
        bob.Client.AcceptFromInbox(bob);
        bob.Sees("InboxCode", await server.CodeOf("Bob"));
        ann.Client.CreateWithInvitationScreen(1, 1, 0, ann);
        ann.Invite("000000");
        ann.Sees("InvitationStatus", "No player has that code.");
        ann.Invite(await server.CodeOf("Ann"));
        ann.Sees("InvitationStatus", "That is your own code.");

        // The lower-case copy of the code still reaches Bob, so letter case does not matter when a
        // code is entered.
        ann.Invite((await server.CodeOf("Bob")).ToLowerInvariant());
        bob.Sees("InboxHost0", "Ann");
        bob.Press("InboxDecline0");
        ann.Hears("failed");
        // Bob's inbox stays open after he declines and shows his own code again, so the second
        // invitation reaches him without another AcceptFromInbox. Ann's set-up has failed, so she
        // has to start a new one.
        bob.Sees("InboxCode", await server.CodeOf("Bob"));

        ann.Client.CreateWithInvitationScreen(1, 1, 0, ann);
        ann.Invite(await server.CodeOf("Bob"));
        bob.Press("InboxAccept0");
        ann.Hears("connected");
        bob.Hears("connected");
        Assert.False(ann.HasOverlay || bob.HasOverlay);
    }

    [Fact]
    public void A_peer_who_leaves_without_a_word_fails_the_set_up()
    {
        ann.Client.CreateQuickMatch(1, 1, 0, ann);
        bob.Client.CreateQuickMatch(1, 1, 0, bob);
        ann.Hears("connected");
        // Bob leaves before he has sent anything, so Ann hears a second OnRoomConnected, this time
        // with false. After Meet, where greetings have passed, the same departure is heard as
        // "gone".
        bob.Client.LeaveRoom();

        ann.Hears("failed");
        ann.Sees("ServicesNoticeText", "The other player has left.");
    }

    [Fact]
    public void A_lost_server_ends_the_room_and_is_found_again_when_it_is_back()
    {
        Meet();
        server.Stop();
        ann.Hears($"gone:{bob.Client.ParticipantId}");
        bob.Hears($"gone:{ann.Client.ParticipantId}");

        ann.Client.CreateQuickMatch(1, 1, 0, ann);
        ann.Hears("failed");
        ann.Press("ServicesNoticeClose");

        // The clients keep the address they were given at the start, so this Meet passes only if
        // the server comes back at that same address.
        server.Restart();
        Meet();
    }

    [Fact]
    public void Reports_are_kept_and_shown_on_the_board_screen()
    {
        bob.Client.ReportScore("wins", 9);
        bob.Client.ReportProgress("first", 100);
        // Steps Bob's world until the later of his two reports is in the database, and only then
        // lets Ann report.
        bob.Until(() => server.Sql("SELECT progress FROM achievements") == 100);
        ann.Client.ReportScore("wins", 4);

        ann.Client.ShowBoards();
        ann.Sees("ServicesBoardsNameTop0", "Bob");
        // Bob's 9 beats Ann's 4, so Ann is second, at index 1 of the rows around her.
        ann.Sees("ServicesBoardsScoreAround1", "4");
        // Going back from "wins", the first of the two boards, wraps round to "rank", for which
        // nobody has reported a score.
        ann.Press("ServicesBoardsPrevious");
        ann.Sees("ServicesBoardsStatus", "No scores yet.");
    }

    [Fact]
    public void The_game_signs_in_with_its_name_tidied_and_the_hub_refuses_one_with_invisible_formatting()
    {
        using var stranger = new ServicesLink(Task.FromResult(server.Address));
        var codes = new List<string?>();
        stranger.SignIn(new("eve", "\u202EEve\u200D"), codes.Add);
        // Ask calls the hub directly and so skips the tidying that SignIn does. The name arrives
        // with its formatting character, and the hub answers null instead of a friend code.
        stranger.Ask<string>(nameof(IServicesHub.SignIn), ["eve", "Eve\u202E"], codes.Add);
        // The stranger has no world that would deliver its answers, so the loop does it by hand.
        // Ann only lends her stepping and her time limit.
        ann.Until(() =>
        {
            stranger.Deliver();
            return codes.Count == 2;
        });

        Assert.Equal((true, null), (FriendCode.IsValid(codes[0]), codes[1]));
        Assert.Equal(1, server.Sql("SELECT count(*) FROM players WHERE name = 'Eve'"));
    }

    [Fact]
    public void Junk_calls_store_nothing_and_leave_other_rooms_alone()
    {
        Meet();
        using var stranger = new ServicesLink(Task.FromResult(server.Address));
        stranger.SignIn(new("eve", "Eve"), _ => { });
        // The methods come from the interface itself, so one added to it later is tried too. Each
        // is called five times with one junk value in every parameter, for example (-1, -1) for a
        // method that takes two.
        foreach (var method in typeof(IServicesHub).GetMethods().Where(method => !method.IsStatic))
        {
            foreach (var junk in new object?[] { null, -1, "", new string('x', 999), Array.Empty<int>() })
                stranger.Ask<object>(method.Name, [.. method.GetParameters().Select(_ => junk!)], _ => { });
        }

        ann.Until(() => !stranger.IsBusy);
        bob.Client.SendToAll(true, "still here"u8.ToArray());
        ann.Hears("still here");
        // The three rows are the players Ann, Bob and Eve, with no scores. UNION ALL matters,
        // because a plain UNION would fold the equal rows into one.
        Assert.Equal(3, server.Sql("SELECT count(*) FROM (SELECT 1 FROM players UNION ALL SELECT 1 FROM scores)"));
    }

    /// <summary>
    /// Connects both players and passes a greeting each way. Each stage is done for both before the
    /// next begins: waiting on Ann before Bob has started his search would only run into the time
    /// limit.
    /// </summary>
    private void Meet()
    {
        Player[] both = [ann, bob];
        Array.ForEach(both, player => player.Client.CreateQuickMatch(1, 1, 0, player));
        Array.ForEach(both, player => player.Hears("connected"));
        Array.ForEach(both, player => player.Client.SendToAll(true, "hello"u8.ToArray()));
        Array.ForEach(both, player => player.Hears("hello"));
    }

    private sealed class Player : IRoomListener, IDisposable
    {
        private readonly BareWorld bare = new();
        private readonly List<string> heard = [];

        /// <summary>
        /// The name serves as the player's identifier too. Texts pass through untranslated, so
        /// tests can compare them with the English.
        /// </summary>
        public Player(TestServer server, string name) => Client = new(
            new OverlayKit(bare.World, english => english),
            Task.FromResult(server.Address),
            () => new PlayerIdentity(name, name),
            () => [new("wins", "Wins"), new("rank", "Rank")]);

        public GameServicesClient Client { get; }

        public bool HasOverlay => bare.World.Objects().Any(part => part.Get<Canvas>() is not null);

        /// <summary>
        /// Steps before it checks, so at least one frame passes even if the condition already
        /// holds. Any text that a step returns fails the test at once, and so do thirty seconds
        /// without success.
        /// </summary>
        public void Until(Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Assert.Equal("", bare.Step());
                return isDone();
            },
            TimeSpan.FromSeconds(30)));

        /// <summary>
        /// Compares only the oldest entry and then removes it. Nothing is skipped: with "failed"
        /// and "left" waiting, Hears("left") fails.
        /// </summary>
        public void Hears(string news)
        {
            Until(() => heard.Count > 0);
            Assert.Equal(news, heard[0]);
            heard.RemoveAt(0);
        }

        /// <summary>
        /// A part that does not exist yet counts as not matching, so this also waits for its screen
        /// to open.
        /// </summary>
        public void Sees(string part, string text) => Until(() => bare.World.Find(part)?.Get<CanvasText>()?.Text == text);

        public void Press(string button)
        {
            Until(() => bare.World.Find(button) is not null);
            var point = CanvasPlacement.Of(bare.World.Find(button)!)!.Value.Rect.Centre;
            bare.World.Input.TouchScreen.Press(0, point);
            bare.World.Input.TouchScreen.Release(0, point);
            // Returns only when the touch has been used up, so that the next press starts on an
            // idle screen.
            Until(() => bare.World.Input.TouchScreen.IsIdle);
        }

        public void Invite(string code)
        {
            // Needs a keyboard to be up already, so the invitation screen must be open and ready
            // for typing.
            bare.World.Input.Keyboard!.Text = code;
            Press("InvitationSend");
        }

        /// <summary>
        /// The waiting room appears only because the listener asks for it here. Without this call
        /// there would be no WaitingRoomCancel to press.
        /// </summary>
        public void OnRoomSetupProgress(float percent) => Client.ShowWaitingRoom();

        public void OnRoomConnected(bool success) => heard.Add(success ? "connected" : "failed");

        public void OnLeftRoom() => heard.Add("left");

        /// <summary>
        /// Departures enter the diary through OnPeersDisconnected alone. An entry from here as well
        /// would upset the order that Hears expects.
        /// </summary>
        public void OnParticipantLeft(string participantId)
        {
        }

        public void OnPeersConnected(IReadOnlyList<string> participantIds)
        {
        }

        /// <summary>
        /// Single throws unless exactly one player is named, which suits rooms of two.
        /// </summary>
        public void OnPeersDisconnected(IReadOnlyList<string> participantIds) => heard.Add($"gone:{participantIds.Single()}");

        public void OnMessageReceived(bool isReliable, string senderId, byte[] payload) =>
            heard.Add(Encoding.UTF8.GetString(payload));

        public void Dispose() => bare.Dispose();
    }
}
