/*
 * Checks how the lobby pairs members, passes messages and handles invitations, with no network and
 * no real time. Each test acts through the shared lobby as Ann, Bob or Cy, then uses News to empty
 * a member's event queue and compares the kinds found there. Because News removes what it reads, a
 * later call shows only what happened since.
 */
using Boltwright.Protocol;
using Boltwright.Server;
using Microsoft.Extensions.Time.Testing;
using static Boltwright.Protocol.RoomEventKind;

namespace Boltwright.Tests;

public class LobbyTests
{
    /// <summary>
    /// Stands still until a test advances it, so the rate limit does not depend on how fast the
    /// loop runs.
    /// </summary>
    private readonly FakeTimeProvider clock = new();
    private readonly Lobby lobby;
    private readonly Member ann, bob, cy;

    public LobbyTests()
    {
        lobby = new Lobby(clock);
        (ann, bob, cy) = (Join(1, "Ann"), Join(2, "Bob"), Join(3, "Cy"));
    }

    [Fact]
    public void A_message_reaches_only_the_senders_room()
    {
        // Ann's second request does not stop Bob's from pairing with her. Cy is left waiting
        // alone, so his message reaches nobody, and Ann's last one finds Bob gone.
        lobby.QuickMatch(ann, 1);
        lobby.QuickMatch(ann, 2);
        lobby.QuickMatch(bob, 1);
        lobby.QuickMatch(cy, 1);
        lobby.Send(ann, [1]);
        lobby.Send(cy, [2]);
        lobby.Quit(bob);
        lobby.Send(ann, [3]);

        Assert.Equal([Connected, PeerLeft], News(ann));
        Assert.Equal([Connected, Message], News(bob));
        Assert.Empty(News(cy));
    }

    [Fact]
    public void Messages_are_limited_in_size_and_rate()
    {
        lobby.QuickMatch(ann, 1);
        lobby.QuickMatch(bob, 1);
        lobby.Send(ann, new byte[IServicesHub.MaxPayloadBytes + 1]);
        Assert.Equal([Connected], News(bob));

        // The first round spends the full burst, which the oversized message did not touch. After
        // one second only that second's allowance has come back.
        foreach (var allowed in new[] { Member.MessageBurst, Member.MessagesPerSecond })
        {
            for (var sent = 0; sent < 5000; sent++)
                lobby.Send(ann, [1]);

            Assert.Equal(allowed, News(bob).Count);
            clock.Advance(TimeSpan.FromSeconds(1));
        }
    }

    [Fact]
    public void Only_the_invited_player_can_answer_an_invitation_and_only_while_it_stands()
    {
        lobby.Invite(ann, 1, bob.Player);
        var invitation = Assert.Single(lobby.Inbox(bob));
        // Cy knows the right ID but is not the one invited: accepting fails for him alone,
        // declining does nothing, and the invitation still stands for Bob.
        lobby.Accept(cy, 1, invitation.ID);
        lobby.Decline(cy, invitation.ID);
        Assert.Equal([Failed], News(cy));
        Assert.Empty(News(ann));

        lobby.Decline(bob, invitation.ID);
        lobby.Accept(bob, 1, invitation.ID);
        Assert.Equal([Failed], News(ann));
        // Bob's inbox changes when the invitation arrives and again when he declines it; the late
        // acceptance then fails.
        Assert.Equal([InboxChanged, InboxChanged, Failed], News(bob));
    }

    private static List<RoomEventKind> News(Member member)
    {
        var kinds = new List<RoomEventKind>();
        while (member.Events.TryRead(out var news))
            kinds.Add(news.Kind);

        return kinds;
    }

    private Member Join(long id, string name) => lobby.Join(new Player(id, "CODE0" + id, name));
}
