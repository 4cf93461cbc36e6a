using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>
/// A point of view and the light it sees by. This is the one place where left-handed space meets OpenGL's clip space.
/// </summary>
internal readonly record struct View(Matrix4x4 ViewProjection, Atmosphere Atmosphere)
{
    public Vector3 Eye { get; private init; }

    public Vector3 Forward { get; private init; }

    /// <summary>How many pixels one unit covers at a distance of one unit.</summary>
    public float FocalLength { get; private init; }

    public Cover? Cover { get; init; }

    public Light? Sun { get; init; }

    public Light? Lamp { get; init; }

    /// <summary>Positions are screen pixels.</summary>
    public static View OfScreen(World world)
    {
        var screen = world.Platform.Screen;
        return new(Matrix4x4.CreateOrthographicOffCenter(0, screen.Width, 0, screen.Height, -1, 1), world.Atmosphere);
    }

    public static View Of(Camera camera, World world)
    {
        var (owner, screen) = (camera.Owner, world.Platform.Screen);
        var zoom = 1 / MathF.Tan(camera.FieldOfView / 2 * Maths.RadiansPerDegree);
        var depth = camera.Far - camera.Near;
        var projection = new Matrix4x4(
            zoom * screen.Height / screen.Width, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (camera.Far + camera.Near) / depth, 1,
            0, 0, -2 * camera.Far * camera.Near / depth, 0);
        var toEye =
            Matrix4x4.CreateTranslation(-owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(owner.Rotation));
        return new(toEye * projection, world.Atmosphere)
        {
            Eye = owner.Position,
            Forward = owner.Forward,
            FocalLength = zoom * screen.Height / 2,
        };
    }

    public bool ReachesHaze(in Bounds bounds) => bounds.FarthestAlong(Forward) - Vector3.Dot(Eye, Forward) > Atmosphere.HazeStart;
}
