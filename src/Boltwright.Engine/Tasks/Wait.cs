namespace Boltwright.Engine;

/// <summary>What a task yields: the next frame, some seconds of game time, or the end of another task.</summary>
public readonly struct Wait
{
    private Wait(float seconds, GameTask? task) => (Duration, Task) = (seconds, task);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal GameTask? Task { get; }

    /// <summary>Lasts until the next frame at least.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Goes on as soon as the task ends or is stopped; at once when it already has.</summary>
    public static Wait For(GameTask task) => new(0, task);
}
