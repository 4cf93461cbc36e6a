namespace Boltwright.Desktop;

/// <summary>A wall clock that runs with another but can be set ahead or back, to see what the game does hours later.</summary>
public sealed class MovableClock(TimeProvider source) : TimeProvider
{
    private long offsetTicks;

    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;

    public void Move(TimeSpan by) => Interlocked.Add(ref offsetTicks, by.Ticks);

    public override DateTimeOffset GetUtcNow() => source.GetUtcNow().AddTicks(Interlocked.Read(ref offsetTicks));
}
