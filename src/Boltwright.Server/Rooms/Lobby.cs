namespace Boltwright.Server;

/// <summary>
/// Pairs signed-in games into rooms of two and passes their messages on. News is queued under the lobby's lock, so a game
/// always hears of its room before it hears from its peer.
/// </summary>
internal sealed class Lobby(TimeProvider clock)
{
    private readonly Lock turn = new();
    private readonly List<Member> members = [];
    private Member? seeking;

    public Member Join(Player player)
    {
        var member = new Member(player, clock.GetUtcNow());
        lock (turn)
            members.Add(member);

        return member;
    }

    public void Quit(Member member)
    {
        lock (turn)
        {
            Leave(member);
            members.Remove(member);
        }
    }

    public void QuickMatch(Member member, int ticket)
    {
        lock (turn)
        {
            StartVisit(member, ticket);
            if (seeking is null)
                seeking = member;
            else
                Connect(seeking, member);
        }
    }

    /// <summary>The invitation stands for as long as the host waits, so the friend may sign in later.</summary>
    public void Invite(Member host, int ticket, Player friend)
    {
        lock (turn)
        {
            StartVisit(host, ticket);
            host.Invited = friend.ID;
            TellInboxChanged(friend.ID);
        }
    }

    public Invitation[] Inbox(Member guest)
    {
        lock (turn)
            return [.. HostsOf(guest).Select(host => new Invitation(host.ID, host.Player.Name))];
    }

    public void Accept(Member guest, int ticket, string invitation)
    {
        lock (turn)
        {
            StartVisit(guest, ticket);
            if (HostsOf(guest).FirstOrDefault(host => host.ID == invitation) is { } host)
                Connect(host, guest);
            else
                guest.Tell(RoomEventKind.Failed);
        }
    }

    public void Decline(Member guest, string invitation)
    {
        lock (turn)
        {
            if (HostsOf(guest).FirstOrDefault(host => host.ID == invitation) is not { } host)
                return;

            Leave(host);
            host.Tell(RoomEventKind.Failed);
        }
    }

    /// <summary>A message that is too large, or comes too fast, is dropped.</summary>
    public void Send(Member sender, byte[] payload)
    {
        lock (turn)
        {
            if (payload.Length <= IServicesHub.MaxPayloadBytes && sender.TrySpendMessage(clock.GetUtcNow()))
                sender.Peer?.Tell(RoomEventKind.Message, sender.ID, payload);
        }
    }

    /// <summary>Ends whatever the member is in: the queue, an invitation or a room.</summary>
    public void Leave(Member member)
    {
        lock (turn)
        {
            if (seeking == member)
                seeking = null;

            if (member.Invited is { } friend)
            {
                member.Invited = null;
                TellInboxChanged(friend);
            }

            if (member.Peer is { } peer)
            {
                member.Peer = peer.Peer = null;
                peer.Tell(RoomEventKind.PeerLeft, member.ID);
            }
        }
    }

    private void StartVisit(Member member, int ticket)
    {
        Leave(member);
        member.Ticket = ticket;
    }

    private void Connect(Member host, Member guest)
    {
        Leave(host);
        (host.Peer, guest.Peer) = (guest, host);
        host.Tell(RoomEventKind.Connected, host.ID);
        guest.Tell(RoomEventKind.Connected, guest.ID);
    }

    private IEnumerable<Member> HostsOf(Member guest) => members.Where(host => host.Invited == guest.Player.ID);

    private void TellInboxChanged(long player)
    {
        foreach (var member in members.Where(member => member.Player.ID == player))
            member.Tell(RoomEventKind.InboxChanged);
    }
}
