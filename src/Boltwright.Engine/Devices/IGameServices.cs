namespace Boltwright.Engine;

/// <summary>
/// The platform's game services: sign-in, boards, achievements and real-time rooms. Every callback comes on the frame loop.
/// </summary>
public interface IGameServices
{
    bool IsDebugLogEnabled { get; set; }

    /// <summary>The player's own id in the current room.</summary>
    string ParticipantId { get; }

    void SignIn(Action<bool> completed);

    void ReportScore(string boardId, int score);

    void ReportProgress(string achievementId, float percent);

    void ShowBoards();

    void CreateQuickMatch(int minOpponents, int maxOpponents, int variant, IRoomListener listener);

    void CreateWithInvitationScreen(int minOpponents, int maxOpponents, int variant, IRoomListener listener);

    void AcceptFromInbox(IRoomListener listener);

    void ShowWaitingRoom();

    void SendToAll(bool isReliable, byte[] payload);

    /// <summary>Does nothing outside a room.</summary>
    void LeaveRoom();
}

/// <summary>Hears what happens in a real-time room.</summary>
public interface IRoomListener
{
    void OnRoomSetupProgress(float percent);

    /// <summary>False when the room could not be set up or the player cancelled.</summary>
    void OnRoomConnected(bool success);

    void OnLeftRoom();

    void OnParticipantLeft(string participantId);

    void OnPeersConnected(IReadOnlyList<string> participantIds);

    void OnPeersDisconnected(IReadOnlyList<string> participantIds);

    void OnMessageReceived(bool isReliable, string senderId, byte[] payload);
}
