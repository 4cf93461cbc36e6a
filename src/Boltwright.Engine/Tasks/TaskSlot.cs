/*
 * Drives one routine at a time and can be loaded anew afterwards. A scheduler can poll IsDue and
 * call Step, which runs the routine to its next unfinished wait or to its end. Two waiting slots
 * point at each other through awaited and waiter, so an ending task steps its waiter directly.
 */
namespace Boltwright.Engine;

/// <summary>Runs one task after another, so that starting a task costs no more memory than its steps do.</summary>
internal sealed class TaskSlot(World world)
{
    private IEnumerator<Wait>? steps;
    private bool isStepping;
    private long lastFrame;
    private double dueTime;
    private GameTask? awaited;
    private GameTask waiter;

    /// <summary>Counts the tasks that it has held.</summary>
    public int Run { get; private set; }

    public bool IsDone { get; private set; }

    public Behaviour? Owner { get; private set; }

    public string? Name { get; private set; }

    /// <summary>
    /// Without an awaited task both tests count: Seconds(0.5f) yielded at time 3 in frame 10 is due
    /// from 3.5, but not before frame 11.
    /// </summary>
    public bool IsDue => !IsDone && (awaited?.IsDone ?? (world.Time.Frame > lastFrame && world.Time.Now >= dueTime));

    public GameTask Load(Behaviour owner, string? name, IEnumerable<Wait> routine)
    {
        (Owner, Name, steps, waiter, IsDone) = (owner, name, routine.GetEnumerator(), default, false);
        Run++;
        return new(this);
    }

    public void Stop()
    {
        IsDone = true;
        // A running iterator cannot be disposed, so a routine that stops itself is only marked
        // here; Step calls Stop again once it has yielded.
        if (isStepping)
            return;

        var ended = steps;
        (steps, Owner) = (null, null);
        ended?.Dispose();
    }

    public void Step()
    {
        isStepping = true;
        var isWaiting = RunToNextWait();
        isStepping = false;
        if (isWaiting && !IsDone)
            return;

        Stop();
        if (!waiter.IsDone && waiter.Slot!.awaited == new GameTask(this))
            waiter.Slot.Step();
    }

    private bool RunToNextWait()
    {
        awaited = null;
        try
        {
            while (steps!.MoveNext())
            {
                var wait = steps.Current;
                // A finished task costs no frame, unless this routine was stopped meanwhile and
                // must run no further.
                if (wait.Task is { IsDone: true } && !IsDone)
                    continue;

                (lastFrame, dueTime, awaited) = (world.Time.Frame, world.Time.Now + wait.Duration, wait.Task);
                if (awaited is { IsDone: false, Slot: { } slot })
                    slot.waiter = new(this);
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
