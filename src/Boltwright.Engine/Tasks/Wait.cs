namespace Boltwright.Engine;

/// <summary>What a task yields: the next frame, some seconds of game time, or the end of another task.</summary>
public readonly struct Wait
{
    private readonly GameTask task;
    private readonly bool isForTask;

    private Wait(float seconds) => Duration = seconds;

    private Wait(GameTask task) => (this.task, isForTask) = (task, true);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal GameTask? Task => isForTask ? task : null;

    /// <summary>Lasts until the next frame at least.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Goes on as soon as the task ends or is stopped; at once when it already has.</summary>
    public static Wait For(GameTask task) => new(task);
}
