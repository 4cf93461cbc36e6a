namespace Boltwright.Engine;

/// <summary>A perspective view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; init; } = 0.1f;

    public float Far { get; init; } = 600;

    public LayerMask Layers { get; init; } = LayerMask.Everything;

    /// <summary>Cameras draw in rising order, each in front of all that the earlier ones drew.</summary>
    public int Order { get; init; }

    /// <summary>What the screen is cleared to first; none for a camera that draws over another.</summary>
    public Color? Background { get; init; }

    private Vector2 HalfScreen => Owner.World!.Platform.Screen.Size / 2;

    /// <summary>The distance, in pixels, from the eye to the screen.</summary>
    private float FocalLength => HalfScreen.Y / MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree);

    public Ray RayThrough(Vector2 screenPoint) =>
        new(Owner.Position, Owner.Rotation.Apply(new(screenPoint - HalfScreen, FocalLength)));

    /// <summary>Where a point appears on the screen; nowhere when it lies behind the camera.</summary>
    public Vector2? ScreenPointOf(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Owner.Rotation).Apply(point - Owner.Position);
        return seen.Z > 0 ? HalfScreen + new Vector2(seen.X, seen.Y) * FocalLength / seen.Z : null;
    }
}
