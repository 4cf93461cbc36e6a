namespace Boltwright.Protocol;

/// <summary>The server's clock as text: whole seconds since 1970-01-01 00:00:00 UTC.</summary>
public static class UnixTime
{
    private static readonly long Earliest = DateTimeOffset.MinValue.ToUnixTimeSeconds();

    // The game counts on from the time it was told, so a date needs room left above it.
    private static readonly long Latest = DateTimeOffset.MaxValue.AddYears(-100).ToUnixTimeSeconds();

    public static string Write(DateTimeOffset time) => Invariant.Text(time.ToUnixTimeSeconds());

    public static bool TryParse(string? text, out DateTime time)
    {
        var isDate = Invariant.TryParse(text, out long seconds) && seconds >= Earliest && seconds <= Latest;
        time = isDate ? DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime : default;
        return isDate;
    }
}
