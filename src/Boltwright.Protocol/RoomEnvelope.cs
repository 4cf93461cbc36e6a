using System.Text;

namespace Boltwright.Protocol;

/// <summary>The payload of every message in a live room: an object name, a method name and its data.</summary>
public readonly record struct RoomEnvelope(string ObjectName, string Method, string Data)
{
    private const string Separator = "~~_~~_~~";

    /// <summary>Which method names to accept is the receiver's choice.</summary>
    public static bool TryParse(string text, out RoomEnvelope envelope)
    {
        if (text.Split(Separator) is [var objectName, var method, var data, ..])
        {
            envelope = new RoomEnvelope(objectName, method, data);
            return true;
        }

        envelope = default;
        return false;
    }

    public byte[] ToBytes() => Encoding.UTF8.GetBytes(ToString());

    public override string ToString() => ObjectName + Separator + Method + Separator + Data;
}
