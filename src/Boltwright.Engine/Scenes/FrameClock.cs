namespace Boltwright.Engine;

/// <summary>Game time. It moves only when a frame runs, so it stands still while the game is paused.</summary>
public sealed class FrameClock
{
    /// <summary>A stall counts as this long at most, so that nothing leaps when the machine catches up.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Seconds of game time that this frame covers.</summary>
    public float Delta { get; private set; }

    /// <summary>The frame's length whatever <see cref="Scale"/> is.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary>Seconds of game time since the program started.</summary>
    public double Now { get; private set; }

    public long Frame { get; private set; }

    /// <summary>0 freezes game time while frames keep running.</summary>
    public float Scale { get; set; } = 1;

    internal void Advance(float seconds)
    {
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        Frame++;
    }
}
