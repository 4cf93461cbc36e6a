namespace Boltwright.Protocol;

/// <summary>
/// What a signed-in game may ask of the game services. A ticket is the game's own number for one visit to a room.
/// </summary>
public interface IServicesHub
{
    /// <summary>The hub's path on the server.</summary>
    const string Path = "/services";

    /// <summary>The stream of <see cref="RoomEvent"/>s that a game opens once it has signed in.</summary>
    const string EventStream = "Events";

    /// <summary>Holds the welcome string of the largest gun twice over.</summary>
    const int MaxPayloadBytes = 4096;

    /// <summary>How often each end shows that it is alive.</summary>
    static TimeSpan Heartbeat => TimeSpan.FromSeconds(4);

    /// <summary>How long an end may stay silent before the other gives it up.</summary>
    static TimeSpan Silence => TimeSpan.FromSeconds(15);

    /// <summary>Answers with the player's friend code, or with null when the sign-in is refused.</summary>
    Task<string?> SignIn(string deviceID, string name);

    Task ReportScore(string boardID, int score);

    Task ReportAchievement(string achievementID, int progress);

    /// <summary>Answers with a <see cref="Protocol.BoardPage"/> as text.</summary>
    Task<string?> Board(string boardID);

    Task QuickMatch(int ticket);

    Task<InviteResult> Invite(int ticket, string friendCode);

    Task<Invitation[]> Inbox();

    Task Accept(int ticket, string invitationID);

    Task Decline(string invitationID);

    Task Send(byte[] payload);

    Task Leave();
}

/// <summary>What became of an invitation by friend code.</summary>
public enum InviteResult
{
    Sent,
    UnknownCode,
    OwnCode,
}

/// <summary>A room that is waiting for the player who reads this.</summary>
public sealed record Invitation(string ID, string HostName);

/// <summary>The kinds of <see cref="RoomEvent"/>.</summary>
public enum RoomEventKind
{
    /// <summary>The room is full; the participant is the receiver's own id in it, and the peer the other's.</summary>
    Connected,

    /// <summary>The room will never fill: the invitation was declined or withdrawn.</summary>
    Failed,

    /// <summary>The participant sent the payload.</summary>
    Message,

    /// <summary>The participant has left, which ends the room.</summary>
    PeerLeft,

    /// <summary>An invitation has arrived or gone. It belongs to no ticket.</summary>
    InboxChanged,
}

/// <summary>News from the game services, delivered in the order in which it happened.</summary>
public sealed record RoomEvent(RoomEventKind Kind, int Ticket, string Participant = "", string Peer = "", byte[]? Payload = null);
