namespace Boltwright.Gameplay;

/// <summary>One touch of the current frame. Whoever first asks about it in its own phase claims it.</summary>
public sealed record CustomTouch(int FingerId, Vector2 Position, TouchPhase Phase, Vector2 Delta, float Time)
{
    public const int Claimed = -1;

    /// <summary>Becomes <see cref="Claimed"/> with the claim, so read it first if you mean to follow the finger.</summary>
    public int FingerId { get; set; } = FingerId;

    /// <summary>This record is a copy that can be asked about any number of times without claiming anything.</summary>
    public bool TouchesAllMember { get; init; }
}

/// <summary>Whether a finger lay over a canvas element in some frame.</summary>
public readonly record struct TouchObject(int TouchID, bool IsOverObject);
