/*
 * Builds the objects that a shot shows, with each factory method returning a new one. The meshes
 * are built once by the static initializers and shared between those objects, as is the Glow
 * material, while a hole gets a translucent material of its own. A spark is driven by SparkBurst,
 * which finds the star and the shards by child index.
 */
using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>What a shot leaves to be seen: the flash at the muzzle, the tracer, the burst of sparks and the hole.</summary>
internal static class ShotEffects
{
    /// <summary>
    /// Static initializers run from the top down, so both colours must stay above the meshes that
    /// are built with them.
    /// </summary>
    private static readonly Color Core = Color.Hex(0xFFFDF0);
    private static readonly Color Flame = Color.Hex(0xFFD447);

    private static readonly Material Glow = new() { IsDoubleSided = true };
    private static readonly Mesh Flash = BuildFlash();
    private static readonly Mesh Pellet = BuildPellet();
    private static readonly Mesh Hole = BuildHole();
    private static readonly Mesh Star = BuildStar();
    private static readonly Mesh Shard = BuildShard();

    /// <summary>Points along z, and stays dark until a shot switches it on.</summary>
    public static SceneObject MuzzleFlash() =>
        new SceneObject("MuzzleFlash").With(new MeshRenderer(Flash, Glow) { IsEnabled = false });

    public static SceneObject Bullet() => new SceneObject("Bullet")
        .With(new MeshRenderer(Pellet, Glow))
        .With(new Trail { Color = Color.Hex(0xFFB830), StartWidth = 0.75f, EndWidth = 0.25f, Seconds = 0.07f });

    /// <summary>Faces along z.</summary>
    public static SceneObject BulletHole() =>
        new SceneObject("BulletHole").With(new MeshRenderer(Hole, new() { Blending = Blending.Translucent }));

    /// <summary>Bursts along z each time it is activated.</summary>
    public static SceneObject Spark()
    {
        // Inactive until it is needed: SparkBurst resets its age on activation and switches the
        // object off again once its 0.28 seconds are over.
        var spark = new SceneObject("Spark") { IsActive = false };
        // SparkBurst scales child 0 as the star and throws children 1 to 8, so the star has to be
        // added first.
        new SceneObject("Star", spark).Add(new MeshRenderer(Star, Glow));
        for (var i = 0; i < SparkBurst.Shards; i++)
            new SceneObject("Shard", spark).Add(new MeshRenderer(Shard, Glow));
        return spark.With(new SparkBurst());
    }

    private static Mesh BuildFlash()
    {
        var mesh = new MeshBuilder { Variation = 0 };
        mesh.Star(new(0, 0, 0.09f), 0.21f, Palette.Orange, points: 7, waist: 0.5f);
        mesh.Star(new(0, 0, 0.07f), 0.155f, Flame, points: 7, waist: 0.55f);
        mesh.Star(new(0, 0, 0.05f), 0.095f, Core, points: 7, waist: 0.65f);
        mesh.Lathe(default, Vector3.UnitZ, Flame, 5, new(0.1f, 0.09f), new(0.5f, 0));
        return mesh.Build();
    }

    private static Mesh BuildPellet()
    {
        var mesh = new MeshBuilder();
        mesh.Ball(default, 0.06f, Core, sides: 6);
        return mesh.Build();
    }

    private static Mesh BuildHole()
    {
        var mesh = new MeshBuilder { Variation = 0 };
        // The half turn about y reverses z: the disc at -0.005 ends up at 0.005, in front of the
        // star on the side that the hole faces.
        using var facingOut = mesh.At(default, new Vector3(0, 180, 0));
        mesh.Star(default, 0.3f, Color.Hex(0x2B1A14, 0.4f), points: 7, waist: 0.55f);
        mesh.Disc(new(0, 0, -0.005f), 0.12f, Palette.Ink with { A = 0.9f }, sides: 8);
        return mesh.Build();
    }

    private static Mesh BuildStar()
    {
        var mesh = new MeshBuilder { Variation = 0 };
        mesh.Star(new(0, 0, 0.1f), 0.8f, Flame, points: 6, waist: 0.42f);
        mesh.Star(new(0, 0, 0.14f), 0.5f, Core, points: 6, waist: 0.5f);
        return mesh.Build();
    }

    private static Mesh BuildShard()
    {
        var mesh = new MeshBuilder { Variation = 0 };
        mesh.Lathe(default, Vector3.UnitZ, Palette.Orange, 4, new(-0.6f, 0), new(0, 0.11f));
        mesh.Lathe(default, Vector3.UnitZ, Core, 4, new(0, 0.11f), new(0.18f, 0));
        return mesh.Build();
    }
}
