using System.Text;

namespace Boltwright.Gameplay;

/// <summary>
/// Turns what happens in a real-time room into messages to the main object, and sends the game's own to the room.
/// </summary>
internal sealed class RTMListener(Menus menus, IGameServices services) : IRoomListener
{
    public void OnRoomSetupProgress(float percent) => services.ShowWaitingRoom();

    public void OnRoomConnected(bool success)
    {
        menus.World.Log.Info($"OnRoomConnected{success}");
        if (!success)
        {
            menus.GameCenterRoomFailed();
            return;
        }

        menus.IsFriendMatch = true;
        menus.Owner.Send(nameof(Menus.GameCenterMatchmakerFoundMatch), services.ParticipantId);
    }

    public void OnLeftRoom() => OnPeersDisconnected([menus.MyGCID]);

    public void OnParticipantLeft(string participantId)
    {
    }

    public void OnPeersConnected(IReadOnlyList<string> participantIds)
    {
    }

    public void OnPeersDisconnected(IReadOnlyList<string> participantIds)
    {
        foreach (var id in participantIds)
            menus.Owner.Send(nameof(Menus.GameCenterPlayerDisconnected), id);
    }

    public void OnMessageReceived(bool isReliable, string senderId, byte[] payload) =>
        menus.GameCenterReceiveMessage(Encoding.UTF8.GetString(payload));

    public void GameServicesSendMessage(RoomEnvelope message, bool isImportant) =>
        services.SendToAll(isImportant, message.ToBytes());
}
