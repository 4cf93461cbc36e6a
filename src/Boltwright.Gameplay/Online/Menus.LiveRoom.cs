/*
 * Connects the game to a live opponent through the platform's game services. After sign-in,
 * GameCenterInviteFriend creates the listener and opens the menu, whose buttons enter a two-player
 * room with that listener. GameCenterSend wraps a method name and its data in an envelope; on the
 * other device GameCenterReceiveMessage unwraps it and calls the method if it is listed in
 * AcceptedMessages. Disconnects either end the match through LoseOpponent or, under the newer
 * multiplayer system, only rule out a rematch.
 */
namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private const string LiveMenu = "GoogleGameServices";
    private const int GameCenterPlayersToMatch = 2;

    /// <summary>All that a peer may make this game do.</summary>
    private static readonly string[] AcceptedMessages =
    [
        nameof(Guns.OpponentFire), nameof(StartMatch), nameof(GameCenterPlayerConnected),
        nameof(RematchRequestedByOpponent), nameof(RematchDeniedByOpponent),
    ];

    /// <summary>
    /// Null until GameCenterInviteFriend first runs signed in; until then messages are dropped and
    /// the room buttons enter nothing. Later visits reuse the same listener.
    /// </summary>
    private RTMListener? gameServicesMultiplayerListener;

    public bool GameServicesAuthenticated { get; private set; }

    /// <summary>The match came about in a live room.</summary>
    public bool IsFriendMatch { get; internal set; }

    public bool DebugMultiplayer { get; set; }

    private bool IsPlayingLive => !IsSim && !IsSinglePlayer;

    public bool GameCenterAuthenticated() => GameServicesAuthenticated && !IsAmazon;

    public bool RealtimeMultiplayer() => GameCenterAuthenticated();

    /// <summary>Starts the sign-in and does not wait for it.</summary>
    public IEnumerable<Wait> InitializeGameCenter()
    {
        yield return Wait.Frame;
        if (IsAmazon)
            yield break;

        Context.GameServices.IsDebugLogEnabled = true;
        // The answer arrives later through the callback. Because of the |=, a success is kept even
        // if a failure is reported after it.
        Context.GameServices.SignIn(success => GameServicesAuthenticated |= success);
    }

    /// <summary>Opens the live-match menu for a level.</summary>
    public void GameCenterInviteFriend(int mode)
    {
        // Done even when signed out, so the player list is emptied and the level chosen whether or
        // not the menu opens.
        OnlinePlayers.Clear();
        NextMode = mode;
        if (!GameCenterAuthenticated())
            return;

        gameServicesMultiplayerListener ??= new(this, Context.GameServices);
        Sho(LiveMenu);
    }

    /// <summary>Sends a message to a live opponent, or to a peer in a handshake. At any other time it is dropped.</summary>
    public void GameCenterSend(string functionName, string data, bool isImportant = true)
    {
        if (IsPlayingLive || GameMode == MainRoom)
            gameServicesMultiplayerListener?.GameServicesSendMessage(new("Camera", functionName, data), isImportant);
    }

    public void GameCenterReceiveMessage(string text)
    {
        // Text that does not parse, or that names a method outside the list, is ignored. A new
        // kind of message therefore needs an entry in AcceptedMessages as well as a sender.
        if (RoomEnvelope.TryParse(text, out var message) && AcceptedMessages.Contains(message.Method))
            Owner.Send(message.Method, message.Data);
    }

    public void GameCenterDisconnect()
    {
        if (GameCenterAuthenticated())
            Context.GameServices.LeaveRoom();
    }

    public void GameCenterPlayerDisconnected(string gcid)
    {
        LogMultiplayer("GameCenterPlayerDisconnected with GCID: " + gcid);
        if (gcid == MyGCID)
            return;

        // During a handshake, losing the peer ends the attempt under either system; during a
        // match, only the older system ends it. Against a recorded opponent or in single player,
        // with no handshake pending, nothing happens.
        if (isAwaitingPeer || (IsPlayingLive && !NewMultiplayerSystem))
        {
            LoseOpponent();
        }
        else if (IsPlayingLive)
        {
            // The match goes on, but nobody is left to play a rematch.
            OnlinePlayers.Find(player => player.GCID == gcid && !player.Disconnected)?.Disconnected = true;
            RematchDeniedByOpponent();
        }
    }

    /// <summary>The room did not come about, so the live-match menu is back in front.</summary>
    internal void GameCenterRoomFailed()
    {
        isAwaitingPeer = gameCenterFoundMatchRecently = false;
        Hid(LoadingName);
    }

    /// <summary>
    /// Clears the handshake flags and leaves the room in every case. The return to the main room,
    /// with its popup, is only for a player who is somewhere else, so a handshake that breaks off
    /// in the main room ends without a popup.
    /// </summary>
    private void LoseOpponent()
    {
        GameCenterRoomFailed();
        GameCenterDisconnect();
        if (GameMode != MainRoom)
            Start(LeaveMatch(() => Popup(Loc.L("OpponentDisconnected"), Loc.L("SoreLoser"))));
    }

    private void GoogleGameServicesWasPressed(string name)
    {
        // The local player is not counted: 2 players make 1 opponent. Passing it as both minimum
        // and maximum fixes the room at two.
        const int opponents = GameCenterPlayersToMatch - 1;
        var services = Context.GameServices;
        Action<IRoomListener>? enterRoom = name switch
        {
            "GoogleGameServicesFindMatch" => listener => services.CreateQuickMatch(opponents, opponents, 0, listener),
            "GoogleGameServicesSendInvite" => listener => services.CreateWithInvitationScreen(opponents, opponents, 0, listener),
            "GoogleGameServicesViewInvites" => services.AcceptFromInbox,
            _ => null,
        };

        if (name == "GoogleGameServicesArrow")
            Hid(LiveMenu);
        // The arrow and unknown names end here, as the switch gave them no way into a room.
        if (enterRoom is null || gameServicesMultiplayerListener is null)
            return;

        // Any earlier room is left first, so that the listener does not serve two at once.
        GameCenterDisconnect();
        LoadingDark("Connecting");
        Start(AdHold());
        enterRoom(gameServicesMultiplayerListener);
    }

    private void LogMultiplayer(string line)
    {
        if (DebugMultiplayer)
            Log.Info(line);
    }
}
