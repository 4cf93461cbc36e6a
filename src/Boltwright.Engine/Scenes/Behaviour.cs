namespace Boltwright.Engine;

/// <summary>A component with a life cycle and resumable tasks.</summary>
public abstract class Behaviour : Component
{
    private bool hasHadFirstFrame;

    public virtual World World => Owner.World ?? throw new InvalidOperationException($"{Owner} is a model, not a live object.");

    protected FrameClock Time => World.Time;

    protected RandomSource Random => World.Random;

    protected Log Log => World.Log;

    protected IScreen Screen => World.Platform.Screen;

    /// <summary>Starts a task that belongs to this component. Its first step runs before this returns.</summary>
    public GameTask Start(IEnumerable<Wait> steps) => World.Tasks.Start(this, null, steps);

    /// <summary>Starts a task that <see cref="Stop"/> can find by its name.</summary>
    public GameTask Start(string name, IEnumerable<Wait> steps) => World.Tasks.Start(this, name, steps);

    public GameTask Restart(string name, IEnumerable<Wait> steps)
    {
        Stop(name);
        return Start(name, steps);
    }

    /// <summary>Stops every task of that name. A task that stops itself runs on to its next wait.</summary>
    public void Stop(string name) => World.Tasks.Stop(this, name);

    public void StopAllTasks() => World.Tasks.Stop(this, null);

    protected internal override Component Copy()
    {
        var copy = (Behaviour)base.Copy();
        copy.hasHadFirstFrame = false;
        return copy;
    }

    internal void Call(LifeCycleCall call)
    {
        try
        {
            switch (call)
            {
                case LifeCycleCall.Create:
                    hasHadFirstFrame = false;
                    OnCreate();
                    break;
                case LifeCycleCall.FirstFrame when !hasHadFirstFrame && IsLive:
                    hasHadFirstFrame = true;
                    OnFirstFrame();
                    break;
                case LifeCycleCall.Frame when hasHadFirstFrame && IsLive:
                    OnFrame();
                    break;
                case LifeCycleCall.LateFrame when hasHadFirstFrame && IsLive:
                    OnLateFrame();
                    break;
                case LifeCycleCall.Activated:
                    OnActivated();
                    break;
                case LifeCycleCall.Paused or LifeCycleCall.Resumed when IsLive:
                    OnPause(call == LifeCycleCall.Paused);
                    break;
                case LifeCycleCall.FocusGained or LifeCycleCall.FocusLost when IsLive:
                    OnFocus(call == LifeCycleCall.FocusGained);
                    break;
                case LifeCycleCall.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            World.Report(exception);
        }
    }

    internal override void Retire() => Owner.World?.End(this);

    /// <summary>When the component becomes live. In a new scene every creation step runs before any first-frame step.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After the per-frame steps and the tasks of the frame.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Each time the object goes from inactive to active.</summary>
    protected virtual void OnActivated()
    {
    }

    protected virtual void OnPause(bool isPaused)
    {
    }

    protected virtual void OnFocus(bool hasFocus)
    {
    }

    protected virtual void OnDestroy()
    {
    }
}

/// <summary>The moments at which the world calls a behaviour.</summary>
internal enum LifeCycleCall
{
    Create,
    FirstFrame,
    Frame,
    LateFrame,
    Activated,
    Paused,
    Resumed,
    FocusGained,
    FocusLost,
    Destroy,
}
