namespace Boltwright.Engine;

/// <summary>A box, in its object's own frame, that stops rays.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Loose bodies land on it. Such a box must not move.</summary>
    public bool IsGround { get; init; }

    /// <summary>Finds where a ray enters the box. A ray that starts inside does not hit it.</summary>
    internal bool Intersect(in Ray ray, out float distance, out Vector3 normal)
    {
        var origin = Owner.DirectionToLocal(ray.Origin - Owner.Position) - Centre;
        var direction = Owner.DirectionToLocal(ray.Direction);
        var (entry, exit, entryAxis) = (0f, float.PositiveInfinity, -1);
        (distance, normal) = (0, default);

        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return false;
                continue;
            }

            var side = MathF.CopySign(half, direction[axis]);
            var near = (-side - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (side - origin[axis]) / direction[axis]);
            if (near > entry)
                (entry, entryAxis) = (near, axis);
        }

        if (entryAxis < 0 || entry > exit)
            return false;

        normal[entryAxis] = -MathF.Sign(direction[entryAxis]);
        (distance, normal) = (entry, Owner.Rotation.Apply(normal));
        return true;
    }
}
