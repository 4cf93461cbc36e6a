/*
 * Builds the ground and what lies flat on it or grows from it. Build yields the grass patches, the
 * plain around them, the path and the pond one by one as the caller iterates, while Flowers is
 * separate so that it can be left out. Flat layers are kept apart by small steps in height,
 * because surfaces at the same level would flicker. The ground's collider belongs to the outer
 * plain, not to the patches.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>The level ground that everything stands on: grass in squares, stepping stones, a pond, and wild flowers.</summary>
internal static class Meadow
{
    /// <summary>
    /// Equal to the radius of the dome in Sky, so that the plain reaches the sky; change the two
    /// together.
    /// </summary>
    private const float Horizon = 520;
    /// <summary>
    /// Must divide PatchSize, or the tiles would run over the edge of their patch. Now a patch has
    /// 10 by 10 tiles.
    /// </summary>
    private const int Tile = 4;
    private const int PatchSize = 40;
    private const int Reach = 2 * PatchSize;

    private static readonly BakedLight OpenLight = Scenery.Daylight with { ShadeReach = 0 };

    /// <summary>
    /// From the workshop door to the booths, on past the fairground, and along the plots of the farm; as x and z.
    /// </summary>
    private static readonly Vector2[] Path =
    [
        new(-4.5f, 0), new(-10, -1), new(-12.5f, -7), new(-19, -10), new(-18, -20), new(-9, -25), new(6, -25), new(17, -22),
        new(24, -20.6f), new(38, -20.9f),
    ];

    /// <summary>Floors and beds, in x and z, through which nothing may grow.</summary>
    private static readonly Rect[] Covered =
        [new(-4.5f, -6.5f, 17, 15), new(-27, -8, 14, 8), new(-12, -17, 15, 8),
            new(20.5f, -21.7f, 17, 12.2f), new(-47, -33, 18, 18)];

    public static IEnumerable<SceneObject> Build()
    {
        // Four steps each way, from -80 to 40, give 16 patches that cover -80 to 80.
        for (var x = -Reach; x < Reach; x += PatchSize)
        {
            for (var z = -Reach; z < Reach; z += PatchSize)
                yield return Grass(x, z);
        }

        yield return Outskirts();
        yield return SteppingStones();
        yield return Pond();
    }

    /// <summary>Flowers and tufts of grass, thickest where the player stands.</summary>
    public static IEnumerable<SceneObject> Flowers() =>
        [Flowers(new(-42, -1, 42, 26), 130), Flowers(new(-40, -34, 52, 32), 90), Flowers(new(12, -38, 36, 38), 110)];

    private static SceneObject Grass(int left, int near)
    {
        var patch = new Scenery("Grass");
        patch.Mesh.Variation = 0.018f;
        for (var x = left; x < left + PatchSize; x += Tile)
        {
            for (var z = near; z < near + PatchSize; z += Tile)
            {
                // Stays between 0.05 and 0.65, so the blend never leaves its two colours. It
                // depends on the position in the meadow and not in the patch, so the pattern runs
                // on across the seams.
                var dryness = 0.35f + 0.3f * MathF.Sin(x * 0.09f + 2 * MathF.Sin(z * 0.07f)) * MathF.Cos(z * 0.11f);
                var color = Color.Lerp(CountryPaints.Grass, CountryPaints.DryGrass, dryness)
                    .Shade((x + z) / Tile % 2 == 0 ? 0.93f : 0.965f);
                patch.Mesh.Sheet(new(x + Tile / 2f, Scenery.GroundLevel, z + Tile / 2f),
                    Vector3.UnitX * Tile, Vector3.UnitZ * Tile, color);
            }
        }

        return patch.Build(OpenLight);
    }

    /// <summary>The plain around the squares, out to the sky, and the one collider under all of the ground.</summary>
    private static SceneObject Outskirts()
    {
        var plain = new Scenery("Ground");
        for (var side = 0; side < 4; side++)
        {
            // One side of a square ring, from 80 out to 520, turned four times to close it. On
            // lowers the pose to the grass, hence the zero heights.
            using (plain.On(0, 0, 90 * side))
                plain.Mesh.Polygon(CountryPaints.Grass, new(-Reach, 0, Reach),
                    new(-Horizon, 0, Horizon), new(Horizon, 0, Horizon), new(Reach, 0, Reach));
        }

        var ground = plain.Build(OpenLight);
        ground.Tag = SurfaceTags.Sand;
        // The box is 10 thick and its centre is sunk by half of that, so its top lies exactly at
        // GroundLevel. It reaches 260 from the middle each way, well past the squares.
        var earth = new Vector3(Horizon, 10, Horizon);
        return ground.With(new BoxCollider
        {
            Centre = new(0, Scenery.GroundLevel - earth.Y / 2, 0),
            Size = earth,
            IsGround = true
        });
    }

    private static SceneObject SteppingStones()
    {
        var path = new Scenery("Path");
        var mesh = path.Mesh;
        foreach (var (from, to) in Path.Zip(Path[1..]))
        {
            // Stones are about 2 apart. The first leg is 5.59 long, which rounds to 3 stones, at
            // 0, 1/3 and 2/3 of the way. The end is left to the next leg, so no corner gets two
            // stones. A leg of length 1 or less gets none, and nothing is divided by zero.
            var count = MathF.Round(Vector2.Distance(from, to) / 2);
            for (var i = 0; i < count; i++)
            {
                var spot = Vector2.Lerp(from, to, i / count) + new Vector2(mesh.Between(-0.2f, 0.2f), mesh.Between(-0.2f, 0.2f));
                // Below the level of the shadows, which lie 0.015 above the grass, so shadows fall
                // across the stones too.
                mesh.Patch(new(spot.X, Scenery.GroundLevel + 0.006f, spot.Y),
                    mesh.Between(0.7f, 0.9f), CountryPaints.Sand, sides: 6);
            }
        }

        return path.Build(OpenLight);
    }

    private static SceneObject Pond()
    {
        var pond = new Scenery("Pond");
        var mesh = pond.Mesh;
        using (pond.On(-38, -24))
        {
            mesh.Patch(new(0, 0.02f, 0), 8.6f, CountryPaints.Sand, sides: 11);
            mesh.Patch(new(0, 0.04f, 0), 7.3f, CountryPaints.Water, sides: 11);
            mesh.Patch(new(-0.5f, 0.06f, -0.5f), 4.8f, CountryPaints.Water.Shade(0.9f), sides: 9);
            for (var i = 0; i < 7; i++)
            {
                // One turn places a stone and a leaf together. The stone ends up 7.8 to 8.6 from
                // the middle, on the sand around the water's 7.3, and the leaf about 5.4 out, on
                // the water.
                using var around = mesh.At(default, new Vector3(0, mesh.Between(0, 360), 0), mesh.Between(0.95f, 1.05f));
                mesh.Box(new(0, 0.2f, 8.2f), new(mesh.Between(1, 2), mesh.Between(0.7f, 1.5f), 1.2f),
                    CountryPaints.Stone, Sides.Bottom);
                mesh.Patch(new(3, 0.08f, 4.5f), 0.6f, CountryPaints.Leaf, sides: 6);
            }
        }

        // The pond's pose is closed by now, so these places are in the meadow's x and z. The
        // pond's middle is at -38, -24.
        foreach (var (x, z, scale) in new[] { (-36f, -22f, 1), (-37.6f, -23.6f, 0.55f), (-38.8f, -24.6f, 0.55f) })
        {
            using var at = pond.On(x, z, -40, scale);
            mesh.Box(new(0, 0.35f, 0), new(1.5f, 0.7f, 1), Palette.Gold, Sides.Bottom);
            mesh.Box(new(0.55f, 1, 0), new(0.7f), Palette.Gold);
            mesh.Box(new(1.05f, 0.9f, 0), new(0.4f, 0.18f, 0.4f), Palette.Orange);
        }

        return pond.Build(OpenLight);
    }

    /// <summary>
    /// The count is a number of attempts, as covered spots are skipped and not drawn again. 130 on
    /// 42 by 26 is one per 8.4 square units, against one per 18.5 for 90 on 52 by 32.
    /// </summary>
    private static SceneObject Flowers(Rect area, int count)
    {
        var bed = new Scenery("Flowers");
        var mesh = bed.Mesh;
        for (var i = 0; i < count; i++)
        {
            var spot = area.Position + area.Size * new Vector2(mesh.Between(0, 1), mesh.Between(0, 1));
            // Only the foot of the plant is tested. The rectangles must follow what they protect:
            // the last one reaches 9 each way from the pond's middle, just past the sand's 8.6.
            if (Covered.Any(floor => floor.Contains(spot)))
                continue;

            using var at = bed.On(spot.X, spot.Y, mesh.Between(-50, 50), mesh.Between(0.7f, 1.1f));
            mesh.WildPlant(i);
        }

        return bed.Build(OpenLight);
    }
}
