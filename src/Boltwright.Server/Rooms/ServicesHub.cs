/*
 * Serves games over SignalR by checking the arguments of a call and passing the work to the lobby,
 * the player store or the board store. SignIn comes first: it puts a Member into the connection's
 * Context.Items, where later calls on that connection find it through Caller. Calls without an
 * answer go through AsCaller, which acts only for a signed-in caller with fit arguments; the
 * others check for themselves and return null, an empty result or UnknownCode.
 */
using System.Text;
using Microsoft.AspNetCore.SignalR;

namespace Boltwright.Server;

/// <summary>
/// The game services on the wire. A call with unfit arguments, or from a game that has not signed in, does nothing.
/// </summary>
internal sealed class ServicesHub(Lobby lobby, PlayerStore players, BoardStore boards) : Hub, IServicesHub
{
    private const int MaxIdentifierLength = 64;
    private const int Complete = 100;

    // Keeps these boards apart from the game's own, which are numbers.
    private const string BoardPrefix = "services/";

    /// <summary>
    /// SignalR makes a new hub object for each call, so a field would be lost between calls;
    /// Context.Items lasts as long as the connection. Null until a sign-in succeeds.
    /// </summary>
    private Member? Caller
    {
        get => Context.Items.TryGetValue(nameof(Caller), out var member) ? (Member?)member : null;
        set => Context.Items[nameof(Caller)] = value;
    }

    public static void Configure(HubOptions hub)
    {
        hub.KeepAliveInterval = IServicesHub.Heartbeat;
        hub.ClientTimeoutInterval = IServicesHub.Silence;
        // A message is larger than the payload in it: the JSON protocol, for one, writes 3 bytes
        // as 4 base64 characters.
        hub.MaximumReceiveMessageSize = 2 * IServicesHub.MaxPayloadBytes;
    }

    /// <summary>Games sign in again before they enter a room, which brings a newly chosen name along.</summary>
    public Task<string?> SignIn(string deviceID, string name)
    {
        if (!Credentials.IsDevice(deviceID) || !Credentials.IsName(name))
            return Task.FromResult<string?>(null);

        // A repeated sign-in keeps the connection's Member, with its ID, peer and outbox, and
        // replaces only its Player.
        var player = players.Identify(deviceID, name);
        (Caller ??= lobby.Join(player)).Player = player;
        return Task.FromResult<string?>(player.Code);
    }

    /// <summary>
    /// Before sign-in the stream is empty and ends at once, so a game must sign in before it opens
    /// this. Later it ends when Tell completes a full outbox.
    /// </summary>
    [HubMethodName(IServicesHub.EventStream)]
    public IAsyncEnumerable<RoomEvent> Events(CancellationToken closed) =>
        Caller?.Events.ReadAllAsync(closed) ?? AsyncEnumerable.Empty<RoomEvent>();

    /// <summary>
    /// Board "7" is stored as "services/7", and Board must add the same prefix to find it again.
    /// </summary>
    public Task ReportScore(string boardID, int score) => AsCaller(
        caller => boards.Post(BoardPrefix + boardID, caller.Player, score), IsIdentifier(boardID) && score >= 0);

    public Task ReportAchievement(string achievementID, int progress) => AsCaller(
        caller => players.RecordAchievement(caller.Player, achievementID, progress),
        IsIdentifier(achievementID) && progress is >= 0 and <= Complete);

    public Task<string?> Board(string boardID) => Task.FromResult(
        Caller is { } caller && IsIdentifier(boardID) ? boards.Page(BoardPrefix + boardID, caller.Player).ToString() : null);

    public Task QuickMatch(int ticket) => AsCaller(caller => lobby.QuickMatch(caller, ticket));

    public Task<InviteResult> Invite(int ticket, string friendCode)
    {
        // A malformed code gets the same answer as an unknown one, without a database query.
        if (Caller is not { } caller || !FriendCode.IsValid(friendCode) || players.FindByCode(friendCode) is not { } friend)
            return Task.FromResult(InviteResult.UnknownCode);

        if (friend.ID == caller.Player.ID)
            return Task.FromResult(InviteResult.OwnCode);

        lobby.Invite(caller, ticket, friend);
        return Task.FromResult(InviteResult.Sent);
    }

    public Task<Invitation[]> Inbox() => Task.FromResult(Caller is { } caller ? lobby.Inbox(caller) : []);

    public Task Accept(int ticket, string invitationID) => AsCaller(caller => lobby.Accept(caller, ticket, invitationID));

    public Task Decline(string invitationID) => AsCaller(caller => lobby.Decline(caller, invitationID));

    public Task Send(byte[] payload) => AsCaller(caller => lobby.Send(caller, payload), payload is not null);

    public Task Leave() => AsCaller(lobby.Leave);

    /// <summary>
    /// A connection that never signed in has no Member, so there is nothing to quit.
    /// </summary>
    public override Task OnDisconnectedAsync(Exception? exception) => AsCaller(lobby.Quit);

    private static bool IsIdentifier(string? text) => text is { Length: > 0 and <= MaxIdentifierLength } && Ascii.IsValid(text);

    private Task AsCaller(Action<Member> act, bool isFit = true)
    {
        if (isFit && Caller is { } caller)
            act(caller);

        return Task.CompletedTask;
    }
}
