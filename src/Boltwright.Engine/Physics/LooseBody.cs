namespace Boltwright.Engine;

/// <summary>A box that, once thrown, falls and tumbles until it rests on the ground or its object is deactivated.</summary>
public sealed class LooseBody : Behaviour
{
    /// <summary>The box in the object's own units, at the scale that the object has when it is created.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>Throws the body from where its object is now. The spin is in radians a second.</summary>
    public void Throw(Vector3 velocity, Vector3 spin) => World.Physics.LooseBodies.Throw(this, velocity, spin);

    protected override void OnCreate() => World.Physics.LooseBodies.Add(this);

    protected override void OnDestroy() => World.Physics.LooseBodies.Remove(this);
}
