namespace Boltwright.Engine;

/// <summary>A routine that runs a step, waits, and is resumed by the frame loop. It never runs in parallel with anything.</summary>
public sealed class GameTask
{
    private readonly World world;
    private readonly IEnumerator<Wait> steps;
    private bool isStepping;
    private long lastFrame;
    private double dueTime;
    private GameTask? awaited;
    private GameTask? waiter;

    internal GameTask(World world, Behaviour owner, string? name, IEnumerable<Wait> steps)
    {
        this.world = world;
        this.steps = steps.GetEnumerator();
        Owner = owner;
        Name = name;
    }

    /// <summary>Ran to its end, failed, or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal Behaviour Owner { get; }

    internal string? Name { get; }

    internal bool IsDue => !IsDone && (awaited?.IsDone ?? (world.Time.Frame > lastFrame && world.Time.Now >= dueTime));

    internal void Stop()
    {
        IsDone = true;
        if (!isStepping)
            steps.Dispose();
    }

    internal void Step()
    {
        isStepping = true;
        var isWaiting = RunToNextWait();
        isStepping = false;
        if (isWaiting && !IsDone)
            return;

        Stop();
        if (waiter is { IsDone: false } && waiter.awaited == this)
            waiter.Step();
    }

    private bool RunToNextWait()
    {
        awaited = null;
        try
        {
            while (steps.MoveNext())
            {
                var wait = steps.Current;
                if (wait.Task is { IsDone: true } && !IsDone)
                    continue;

                (lastFrame, dueTime, awaited) = (world.Time.Frame, world.Time.Now + wait.Duration, wait.Task);
                awaited?.waiter = this;
                return true;
            }
        }
        catch (Exception exception)
        {
            world.Report(exception);
        }

        return false;
    }
}
