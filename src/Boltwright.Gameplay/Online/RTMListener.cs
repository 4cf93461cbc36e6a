/*
 * Passes room events on to the main object, either as `Owner.Send` messages named after `Menus`
 * methods or, for a failed room and received text, by direct calls. In the other direction,
 * envelopes go out through `services` as bytes. Payloads that come in are read as UTF-8.
 */
using System.Text;

namespace Boltwright.Gameplay;

/// <summary>
/// Turns what happens in a real-time room into messages to the main object, and sends the game's own to the room.
/// </summary>
internal sealed class RTMListener(Menus menusInstance, IGameServices services) : IRoomListener
{
    public void OnRoomSetupProgress(float percent) => services.ShowWaitingRoom();

    public void OnRoomConnected(bool success)
    {
        menusInstance.World.Log.Info($"OnRoomConnected{success}");
        if (!success)
        {
            menusInstance.GameCenterRoomFailed();
            return;
        }

        // Set before the message goes out, so that the handler of the found match already sees a
        // friend match.
        menusInstance.IsFriendMatch = true;
        menusInstance.Owner.Send(nameof(Menus.GameCenterMatchmakerFoundMatch), services.ParticipantId);
    }

    /// <summary>
    /// The player's own departure takes the same path as a peer's, with their own room id as the
    /// single entry.
    /// </summary>
    public void OnLeftRoom() => OnPeersDisconnected([menusInstance.MyGCID]);

    public void OnParticipantLeft(string participantId)
    {
    }

    public void OnPeersConnected(IReadOnlyList<string> participantIds)
    {
    }

    public void OnPeersDisconnected(IReadOnlyList<string> participantIds)
    {
        foreach (var id in participantIds)
            menusInstance.Owner.Send(nameof(Menus.GameCenterPlayerDisconnected), id);
    }

    public void OnMessageReceived(bool isReliable, string senderId, byte[] payload) =>
        menusInstance.GameCenterReceiveMessage(Encoding.UTF8.GetString(payload));

    public void GameServicesSendMessage(RoomEnvelope message, bool isImportant) =>
        services.SendToAll(isImportant, message.ToBytes());
}
