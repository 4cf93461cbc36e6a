using System.Threading.Channels;

namespace Boltwright.Server;

/// <summary>One signed-in game: who plays it, where it sits, and the news that is on its way to it.</summary>
internal sealed class Member(Player player, DateTimeOffset joined)
{
    // A match's worth of shots may come at once after a stall; the steady rate is more than two barrels can fire.
    public const int MessageBurst = 1000;
    public const int MessagesPerSecond = 60;

    private readonly Channel<RoomEvent> outbox = Channel.CreateBounded<RoomEvent>(2 * MessageBurst);
    private double allowance = MessageBurst;
    private DateTimeOffset lastMessage = joined;

    /// <summary>What other players know this one by. It says nothing about the player and lasts one connection.</summary>
    public string ID { get; } = Guid.NewGuid().ToString("N");

    public Player Player { get; set; } = player;

    public int Ticket { get; set; }

    public Member? Peer { get; set; }

    /// <summary>The player whom this one's room is waiting for.</summary>
    public long? Invited { get; set; }

    public ChannelReader<RoomEvent> Events => outbox.Reader;

    /// <summary>
    /// A game that has stopped reading loses its stream, which it takes as a lost connection, not single messages.
    /// </summary>
    public void Tell(RoomEventKind kind, string participant = "", byte[]? payload = null)
    {
        if (!outbox.Writer.TryWrite(new RoomEvent(kind, Ticket, participant, Peer?.ID ?? "", payload)))
            outbox.Writer.TryComplete();
    }

    public bool TrySpendMessage(DateTimeOffset now)
    {
        allowance = Math.Min(MessageBurst, allowance + Math.Max(0, (now - lastMessage).TotalSeconds) * MessagesPerSecond);
        lastMessage = now;
        if (allowance < 1)
            return false;

        allowance--;
        return true;
    }
}
