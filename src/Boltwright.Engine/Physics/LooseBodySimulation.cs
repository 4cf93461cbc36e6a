/*
 * Gives each loose body a rigid body in a Jitter world, linked through a dictionary. Construction
 * makes static boxes from the ground colliders present at that moment, so ground created later is
 * not seen. A piece must be added before it is thrown. Throwing lists it, and each step advances
 * the simulation and copies the poses of listed pieces back to their objects; unlisted pieces are
 * simulated too, but their objects stay put.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Boltwright.Engine;

/// <summary>
/// Keeps thrown bodies in step with a rigid-body simulation. Pieces meet only the ground: they are thrown from one point.
/// </summary>
internal sealed class LooseBodySimulation : IBroadPhaseFilter, IDisposable
{
    private const float Bounciness = 0.35f;
    private const float HopSpeed = 5;
    private const float Friction = 0.7f;

    /// <summary>A body that missed the ground is let go at this height.</summary>
    private const float Abyss = -60;

    private readonly Jitter2.World simulation = new();
    private readonly Dictionary<LooseBody, RigidBody> bodies = [];
    private readonly List<LooseBody> thrown = [];
    private readonly Vector3 restingPlace;

    public LooseBodySimulation(World world)
    {
        simulation.BroadPhaseFilter = this;
        foreach (var owner in world.Objects())
        {
            if (owner.Collider is { IsGround: true } ground)
            {
                var body = CreateBox(ground.Size * owner.Scale);
                (body.Position, body.Orientation) = (Vector3.Transform(ground.Centre, owner.LocalToWorld), owner.Rotation);
                body.MotionType = MotionType.Static;
                // The middle of the box's top face: a centre at 0 and a height of 2 give a local y
                // of 1. With several grounds the last one wins; with none this stays at the
                // world's origin.
                restingPlace = Vector3.Transform(ground.Centre + Vector3.UnitY * ground.Size / 2, owner.LocalToWorld);
            }
        }
    }

    /// <summary>The body takes one unseen hop, so that the simulation has grown to its full size before any match.</summary>
    public void Add(LooseBody piece)
    {
        var body = bodies[piece] = CreateBox(piece.Size * piece.Owner.Scale);
        (body.Position, body.Velocity) = (restingPlace, Vector3.UnitY * HopSpeed);
    }

    public void Remove(LooseBody piece)
    {
        thrown.Remove(piece);
        if (bodies.Remove(piece, out var body))
            simulation.Remove(body);
    }

    public void Throw(LooseBody piece, Vector3 velocity, Vector3 spin)
    {
        // Remove takes out just one entry, so a duplicate would outlive its body and make the
        // lookup in Step fail.
        if (!thrown.Contains(piece))
            thrown.Add(piece);

        var body = bodies[piece];
        (body.Position, body.Orientation) = (piece.Owner.Position, piece.Owner.Rotation);
        (body.Velocity, body.AngularVelocity) = (velocity, spin);
        // A body at rest may have gone to sleep, and Step copies no pose from a sleeping one.
        body.SetActivationState(true);
    }

    public void Step(float seconds)
    {
        if (seconds <= 0)
            return;

        simulation.Step(seconds, multiThread: false);
        // Runs backwards because RemoveAt then shifts only entries already visited.
        for (var i = thrown.Count - 1; i >= 0; i--)
        {
            var (piece, body) = (thrown[i], bodies[thrown[i]]);
            // Parked on the ground without speed, the body stays ready for another throw, while
            // its object keeps its last pose.
            if (!piece.IsLive || body.Position.Y < Abyss)
            {
                (body.Position, body.Velocity, body.AngularVelocity) = (restingPlace, default, default);
                thrown.RemoveAt(i);
            }
            else if (body.IsActive)
            {
                (piece.Owner.Position, piece.Owner.Rotation) = (body.Position, body.Orientation);
            }
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => IsGround(proxyA) || IsGround(proxyB);

    public void Dispose() => simulation.Dispose();

    private static bool IsGround(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    private RigidBody CreateBox(Vector3 size)
    {
        var body = simulation.CreateRigidBody();
        body.AddShape(new BoxShape(size.X, size.Y, size.Z));
        (body.Restitution, body.Friction) = (Bounciness, Friction);
        return body;
    }
}
