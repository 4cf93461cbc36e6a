/*
 * Runs one attempt at a two-player room at a time, held in visit. StartVisit leaves any earlier
 * room, takes a new ticket and queues a sign-in; the hub's events then reach OnNews, which passes
 * them to the visit's listener if the ticket matches. Whatever way a visit ends, EndVisit clears
 * the state, closes the overlay and tells the server, and its caller decides what the listener
 * hears.
 */
using Boltwright.Engine;
using Boltwright.Protocol;

namespace Boltwright.Services;

// Rooms always hold two players and every message is reliable, so the sizes, variant and flag that the game gives go unused.
public sealed partial class GameServicesClient
{
    private const float HalfFull = 50;

    private Visit? visit;
    /// <summary>
    /// Goes up by one per visit, so events of a room already left carry an older ticket and are
    /// ignored.
    /// </summary>
    private int lastTicket;

    /// <summary>
    /// Empty until the first room connects; it keeps its value after the room is left.
    /// </summary>
    public string ParticipantId { get; private set; } = "";

    public void CreateQuickMatch(int minOpponents, int maxOpponents, int variant, IRoomListener listener)
    {
        var started = StartVisit(listener);
        // Must follow StartVisit, whose queued sign-in makes the connection; without one, this
        // message would be dropped.
        link.Tell(nameof(IServicesHub.QuickMatch), started.Ticket);
        Start(ReportSetupProgress(started));
    }

    public void CreateWithInvitationScreen(int minOpponents, int maxOpponents, int variant, IRoomListener listener) =>
        ShowInvitationScreen(StartVisit(listener));

    public void AcceptFromInbox(IRoomListener listener)
    {
        // The flag has to be set before RefreshInbox, which returns at once without it.
        StartVisit(listener).IsReadingInbox = true;
        ShowInbox(null);
        RefreshInbox();
    }

    public void SendToAll(bool isReliable, byte[] payload)
    {
        if (visit is { Peer: not null })
            link.Tell(nameof(IServicesHub.Send), payload);
    }

    public void LeaveRoom()
    {
        if (EndVisit() is { } ended)
            Start(ReportLeft(ended.Listener));
    }

    /// <summary>
    /// Waits a frame, so LeaveRoom returns before the listener is called. When StartVisit replaces
    /// a room, the old listener therefore hears of it after the new visit exists.
    /// </summary>
    private static IEnumerable<Wait> ReportLeft(IRoomListener listener)
    {
        yield return Wait.Frame;
        listener.OnLeftRoom();
    }

    private IEnumerable<Wait> ReportSetupProgress(Visit started)
    {
        yield return Wait.Frame;
        // Within that frame the visit may have been ended, replaced or connected, and progress
        // would then be out of date.
        if (visit == started && started.Peer is null)
            started.Listener.OnRoomSetupProgress(HalfFull);
    }

    private Visit StartVisit(IRoomListener listener)
    {
        LeaveRoom();
        var started = visit = new Visit(++lastTicket, listener);
        SignIn(isSignedIn =>
        {
            // A late failure must not end a newer visit, hence the comparison with the visit that
            // asked.
            if (!isSignedIn && visit == started)
                FailVisit(Unreachable);
        });
        return started;
    }

    /// <summary>
    /// Returns the ended visit so that callers can still reach its listener, or null when there was
    /// none, which makes a second call harmless. As visit is cleared before any listener is called,
    /// a listener can start a new room from its callback.
    /// </summary>
    private Visit? EndVisit()
    {
        if (visit is not { } ended)
            return null;

        visit = null;
        card?.Close();
        link.Tell(nameof(IServicesHub.Leave));
        return ended;
    }

    private void CancelVisit() => EndVisit()?.Listener.OnRoomConnected(false);

    private void FailVisit(string reason)
    {
        CancelVisit();
        ShowNotice(reason);
    }

    private void OnNews(RoomEvent news)
    {
        // Handled ahead of the ticket test, because RefreshInbox makes its own check of the visit.
        if (news.Kind == RoomEventKind.InboxChanged)
            RefreshInbox();

        if (visit is not { } current || news.Ticket != current.Ticket)
            return;

        switch (news.Kind)
        {
            // Peer is set before the callbacks, so SendToAll already works inside them.
            case RoomEventKind.Connected:
                (ParticipantId, current.Peer) = (news.Participant, news.Peer);
                card?.Close();
                current.Listener.OnPeersConnected([news.Peer]);
                current.Listener.OnRoomConnected(true);
                break;
            case RoomEventKind.Failed:
                FailVisit("The invitation is no longer open.");
                break;
            // A message without a payload matches no case and is ignored.
            case RoomEventKind.Message when news.Payload is { } payload:
                current.HasHeardPeer = true;
                current.Listener.OnMessageReceived(true, news.Participant, payload);
                break;
            case RoomEventKind.PeerLeft:
                OnPeerGone("The other player has left.");
                break;
        }
    }

    private void OnConnectionLost() => OnPeerGone(Unreachable);

    /// <summary>
    /// Once the peer has been heard, the listener is told that a participant left; before that, the
    /// set-up is reported as failed and a notice gives the reason. Without a visit, nothing
    /// happens.
    /// </summary>
    private void OnPeerGone(string reason)
    {
        if (visit is { HasHeardPeer: true, Peer: { } peer, Listener: var listener })
        {
            EndVisit();
            listener.OnParticipantLeft(peer);
            listener.OnPeersDisconnected([peer]);
        }
        else if (visit is not null)
        {
            // Until the peer's first word the game is still on its "Connecting" screen, which only a failed set-up ends.
            FailVisit(reason);
        }
    }

    /// <summary>One attempt at a room, from the first overlay until the room is left.</summary>
    private sealed class Visit(int ticket, IRoomListener listener)
    {
        public int Ticket => ticket;

        public IRoomListener Listener => listener;

        public bool IsReadingInbox { get; set; }

        /// <summary>
        /// The list last drawn, against which RefreshInbox compares the next answer.
        /// </summary>
        public Invitation[]? Inbox { get; set; }

        /// <summary>The other player's id, once the room is full.</summary>
        public string? Peer { get; set; }

        public bool HasHeardPeer { get; set; }

        public string WaitingFor { get; set; } = "Looking for another player...";
    }
}
