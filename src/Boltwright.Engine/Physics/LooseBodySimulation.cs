using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Boltwright.Engine;

/// <summary>Keeps thrown bodies in step with a rigid-body simulation. Pieces meet only the ground: they are thrown from one point.</summary>
internal sealed class LooseBodySimulation : IBroadPhaseFilter, IDisposable
{
    private const float Bounciness = 0.35f;
    private const float Friction = 0.7f;

    /// <summary>A body that missed the ground is let go at this height.</summary>
    private const float Abyss = -60;

    private readonly Jitter2.World simulation = new();
    private readonly List<(LooseBody Piece, RigidBody Body)> bodies = [];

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
            }
        }
    }

    public void Throw(LooseBody piece, Vector3 velocity, Vector3 spin)
    {
        var body = bodies.Find(entry => entry.Piece == piece).Body;
        if (body is null)
            bodies.Add((piece, body = CreateBox(piece.Size * piece.Owner.Scale)));

        (body.Position, body.Orientation) = (piece.Owner.Position, piece.Owner.Rotation);
        (body.Velocity, body.AngularVelocity) = (velocity, spin);
        body.SetActivationState(true);
    }

    public void Step(float seconds)
    {
        if (bodies.Count == 0 || seconds <= 0)
            return;

        simulation.Step(seconds, multiThread: false);
        for (var i = bodies.Count - 1; i >= 0; i--)
        {
            var (piece, body) = bodies[i];
            if (!piece.IsLive || body.Position.Y < Abyss)
            {
                simulation.Remove(body);
                bodies.RemoveAt(i);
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
