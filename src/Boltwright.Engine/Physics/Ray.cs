namespace Boltwright.Engine;

/// <summary>A half-line with a direction of unit length.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } =
        Vector3.Normalize(direction) is var unit && unit.LengthSquared() > 0 ? unit : Vector3.UnitZ;

    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>Where a ray ended. Without a collider it hit nothing, and the normal is zero.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal = default, BoxCollider? Collider = null);
