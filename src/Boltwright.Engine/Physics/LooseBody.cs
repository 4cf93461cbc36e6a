namespace Boltwright.Engine;

/// <summary>A box that, once thrown, falls and tumbles until it rests on the ground or its object is deactivated.</summary>
public sealed class LooseBody : Component
{
    /// <summary>The box in the object's own units.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>Throws the body from where its object is now. The spin is in radians a second.</summary>
    public void Throw(Vector3 velocity, Vector3 spin) => Owner.World!.Physics.Throw(this, velocity, spin);
}
