namespace Boltwright.Engine;

/// <summary>A routine that runs a step, waits, and is resumed by the frame loop. It never runs in parallel.</summary>
public readonly record struct GameTask
{
    private readonly int run;

    internal GameTask(TaskSlot slot) => (Slot, run) = (slot, slot.Run);

    /// <summary>Ran to its end, failed, or was stopped.</summary>
    public bool IsDone => Slot is null || Slot.Run != run || Slot.IsDone;

    /// <summary>Holds this task until it is done, and others after that.</summary>
    internal TaskSlot? Slot { get; }
}
