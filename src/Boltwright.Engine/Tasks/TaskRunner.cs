namespace Boltwright.Engine;

/// <summary>Holds a world's waiting tasks and resumes them once a frame, in the order they were started.</summary>
public sealed class TaskRunner
{
    private readonly World world;
    private readonly List<TaskSlot> tasks = [];
    private readonly Stack<TaskSlot> spare = [];

    internal TaskRunner(World world) => this.world = world;

    public int Count => tasks.Count(task => !task.IsDone);

    internal GameTask Start(Behaviour owner, string? name, IEnumerable<Wait> steps)
    {
        if (!owner.Exists)
            return default;

        var slot = spare.TryPop(out var used) ? used : new(world);
        var task = slot.Load(owner, name, steps);
        tasks.Add(slot);
        slot.Step();
        return task;
    }

    /// <summary>Stops the owner's tasks of that name, or all of them without one.</summary>
    internal void Stop(Behaviour owner, string? name)
    {
        for (var i = 0; i < tasks.Count; i++)
        {
            if (tasks[i] is { IsDone: false } task && task.Owner == owner && (name is null || task.Name == name))
                task.Stop();
        }
    }

    internal void Resume()
    {
        for (var i = 0; i < tasks.Count; i++)
        {
            if (tasks[i].IsDue)
                tasks[i].Step();
        }

        foreach (var task in tasks)
        {
            if (task.IsDone)
                spare.Push(task);
        }

        tasks.RemoveAll(static task => task.IsDone);
    }
}
