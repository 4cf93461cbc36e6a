using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>
/// A patch of the outdoors under construction: one mesh with the sunlight baked in, the shadows it casts on the meadow, and the
/// boxes that stop bullets. Patches are kept local, so that those out of view cost nothing.
/// </summary>
internal sealed class Scenery(string name)
{
    public const float GroundLevel = -0.5f;

    public static readonly BakedLight Daylight = new()
    {
        Sunward = Vector3.Normalize(new(0.36f, 0.7f, -0.62f)),
        Sun = new(0.36f, 0.3f, 0.17f),
        Sky = new(0.78f, 0.82f, 0.9f),
        Ground = new(0.8f, 0.77f, 0.72f),
        Shade = new(0.7f, 0.68f, 0.74f),
        ShadeReach = 1,
        GroundLevel = GroundLevel,
    };

    public static readonly Material Paint = new() { IsHazed = true };

    private const float ShadowLevel = GroundLevel + 0.015f;

    private static readonly Material Shade = new() { Blending = Blending.Translucent };
    private static readonly Color ShadowColor = Color.Hex(0x143C46, 0.27f);

    private readonly SceneObject root = new(name);
    private readonly MeshBuilder shadows = new() { Variation = 0 };

    public MeshBuilder Mesh { get; } = new();

    /// <summary>Works from a spot on the ground until the result is disposed, so that heights count from the grass.</summary>
    public MeshBuilder.PoseScope On(float x, float z, float yaw = 0, float scale = 1) =>
        Mesh.At(new(x, GroundLevel, z), new Vector3(0, yaw, 0), scale);

    /// <summary>A box that is drawn and stops bullets.</summary>
    public void Solid(Vector3 centre, Vector3 size, Color color, string surface = SurfaceTags.Wood, Sides hidden = Sides.None)
    {
        Mesh.Box(centre, size, color, hidden);
        Collider(centre, size, surface);
    }

    public void Collider(Vector3 centre, Vector3 size, string surface = SurfaceTags.Wood)
    {
        Matrix4x4.Decompose(Mesh.Pose, out var scale, out var rotation, out _);
        new SceneObject(surface, root)
        {
            Tag = surface,
            LocalPosition = Vector3.Transform(centre, Mesh.Pose),
            LocalRotation = rotation
        }
            .Add(new BoxCollider { Size = size * scale });
    }

    /// <summary>
    /// Stops bullets within a round shape that is at least this wide up to this height, so that no hole hangs in the air.
    /// </summary>
    public void Core(float height, float radius, string surface)
    {
        var side = radius * MeshBuilder.SquareInCircle;
        Collider(new(0, height / 2, 0), new(side, height, side), surface);
    }

    /// <summary>Lays the sun's shadow of a box on the grass.</summary>
    public void Shadow(Vector3 centre, Vector3 size)
    {
        var corners = Enumerable.Range(0, 8)
            .Select(i => centre + size * new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2) - 0.5f))
            .Select(corner => Vector3.Transform(corner, Mesh.Pose))
            .Select(corner => corner - Daylight.Sunward * (corner.Y - ShadowLevel) / Daylight.Sunward.Y)
            .OrderBy(corner => corner.X).ThenBy(corner => corner.Z)
            .ToArray();
        shadows.Polygon(ShadowColor, [.. HalfOutline(corners), .. HalfOutline(Enumerable.Reverse(corners))]);
    }

    public SceneObject Build(BakedLight? light = null)
    {
        if (shadows.TriangleCount > 0)
            new SceneObject("Shadows", root).Add(new MeshRenderer(shadows.Build(), Shade));
        return root.With(new MeshRenderer(Mesh.Build(light ?? Daylight), Paint));
    }

    /// <summary>One side of the convex hull of sorted points, clockwise from above and without its last corner.</summary>
    private static List<Vector3> HalfOutline(IEnumerable<Vector3> sorted)
    {
        List<Vector3> outline = [];
        foreach (var point in sorted)
        {
            while (outline.Count > 1 && Vector3.Cross(outline[^1] - outline[^2], point - outline[^1]).Y <= 1e-4f)
                outline.RemoveAt(outline.Count - 1);
            outline.Add(point);
        }

        return outline[..^1];
    }
}
