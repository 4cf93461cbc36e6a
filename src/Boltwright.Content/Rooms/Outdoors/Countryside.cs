/*
 * Rings the scene with woods, hills and mountains, one wedge of 30 degrees after another, and adds
 * three balloons at fixed places. Build hands a single RandomSource with a constant seed through
 * Woods and Hills, so the layout depends on the order of the draws: adding, removing or moving one
 * changes what comes after it. Toward turns a bearing in wedges and a distance into a position.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>
/// What closes the view on every side: a belt of trees, two rows of hills and far mountains, built a wedge at a time.
/// </summary>
internal static class Countryside
{
    private const int Wedges = 12;
    private const float WedgeAngle = 360f / Wedges;
    private const int TreesPerWedge = 5;

    private static readonly BakedLight FarLight = Scenery.Daylight with { ShadeReach = 0 };
    private static readonly Color[] Crowns =
        [CountryPaints.Leaf, Color.Hex(0x7CC24E), CountryPaints.Leaf, Color.Hex(0xF2A93F), Color.Hex(0x45A566)];

    /// <summary>In x and z. No tree stands behind the structures, whose outlines show best against plain hills.</summary>
    private static readonly Rect Clearing = new(-54, 0, 66, 100);

    /// <summary>A hill's outline: shares of its height and of its radius, from foot to top.</summary>
    private static readonly Vector2[] HillProfile = [new(0, 1), new(0.5f, 0.72f), new(0.86f, 0.38f), new(1, 0)];

    /// <summary>
    /// An iterator, so nothing is built until the result is enumerated, and enumerating it again
    /// builds a second set.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var chance = new RandomSource(7);
        for (var wedge = 0; wedge < Wedges; wedge++)
        {
            yield return Woods(wedge, chance);
            yield return Hills(wedge, chance);
        }

        yield return Balloon(new(-112, 58, 120), Palette.Red);
        yield return Balloon(new(120, 60, 130), Palette.Teal);
        yield return Balloon(new(20, 45, -150), Palette.Orange);
    }

    /// <summary>The x and z of a point at a bearing, counted in wedges, and a distance from the workshop.</summary>
    private static Vector3 Toward(float wedge, float distance) =>
        Rotations.Euler(0, wedge * WedgeAngle, 0).Apply(new(0, 0, distance));

    private static SceneObject Woods(int wedge, RandomSource chance)
    {
        var woods = new Scenery("Woods");
        for (var i = 0; i < TreesPerWedge; i++)
        {
            // A tree has a slot of 6 degrees and strays at most 4.2 into it, so neighbours keep at
            // least 1.8 degrees apart. Even numbers stand in the nearer belt and odd ones in the
            // farther.
            var spot = Toward(wedge + (i + chance.Between(0, 0.7f)) / TreesPerWedge,
                i % 2 == 0 ? chance.Between(66, 76) : chance.Between(82, 94));
            // A tree dropped here has used up only its draws for place, so changing Clearing also
            // alters the trees and hills that follow.
            if (Clearing.Contains(new(spot.X, spot.Z)))
                continue;

            using var at = woods.On(spot.X, spot.Z, chance.Between(0, 360), chance.Between(0.65f, 1.05f));
            switch (chance.Whole(0, 7))
            {
                case < 2:
                    woods.Pine();
                    break;
                case < 6:
                    woods.Tree(chance.Pick(Crowns));
                    break;
                default:
                    woods.Bush(CountryPaints.Leaf);
                    break;
            }
        }

        return woods.Build();
    }

    private static SceneObject Hills(int wedge, RandomSource chance)
    {
        var hills = new Scenery("Hills");
        Hill(hills, Toward(wedge, chance.Between(140, 155)), chance.Between(15, 25),
            chance.Between(48, 60), CountryPaints.DryGrass.Shade(0.92f), chance);
        // Half a wedge round from the nearer hill, so that this taller one shows in the gap
        // between two of them.
        Hill(hills, Toward(wedge + 0.5f, chance.Between(215, 235)),
            chance.Between(36, 52), chance.Between(80, 95), CountryPaints.Leaf, chance);

        var (peak, height) = (Toward(wedge + chance.Between(0, 0.6f), 385), chance.Between(85, 128));
        using (hills.On(peak.X, peak.Z, chance.Between(0, 360)))
        {
            hills.Mesh.Lathe(default, Vector3.UnitY, Color.Hex(0x5F86C2), 7, new(0, 125), new(height * 0.75f, 25));
            // The snow starts from the ring where the rock ends, with the same 7 sides, so the
            // edges meet. At height 100 that is 75 up.
            hills.Mesh.Lathe(default, Vector3.UnitY, Color.White, 7, new(height * 0.75f, 25), new(height, 0));
        }

        return hills.Build(FarLight);
    }

    private static void Hill(Scenery hills, Vector3 centre, float height, float radius, Color color, RandomSource chance)
    {
        const int sides = 9;
        // For a height of 20 and a radius of 50, the second point becomes 10 up and 36 out.
        Vector2[] profile = [.. HillProfile.Select(point => point * new Vector2(height, radius))];
        using var at = hills.On(centre.X, centre.Z, chance.Between(0, 360));
        hills.Mesh.Lathe(default, Vector3.UnitY, color, sides, profile);
        // Only the two inner rings get a core; the foot has no height and the top no radius.
        foreach (var (level, reach) in profile[1..^1].Select(point => (point.X, point.Y)))
            hills.Core(level, reach, SurfaceTags.Sand);
        for (var i = 0; i < sides; i++)
        {
            // On the ridges between the facets, where the profile gives the true height.
            var slope = Vector2.Lerp(profile[1], profile[2], chance.Between(0, 1));
            // The foot is sunk 2 units so that the tree's wide base does not hang over the slope.
            // Ridges are drawn at random, and one may get several trees.
            var foot = Rotations.Euler(0, 360f * (chance.Whole(0, sides) + 0.5f) / sides, 0).Apply(new(0, slope.X - 2, -slope.Y));
            hills.Mesh.Lathe(foot, Vector3.UnitY, CountryPaints.Needles, 4, new(0, 3), new(chance.Between(7, 11), 0));
        }
    }

    private static SceneObject Balloon(Vector3 position, Color color)
    {
        Vector2[] profile = [new(3, 1.2f), new(6.5f, 4.4f), new(9.5f, 5.8f), new(12.5f, 5.2f), new(14.6f, 3), new(15.3f, 0)];
        var balloon = new Scenery("Balloon");
        using var at = balloon.Mesh.At(position);
        for (var band = 0; band < profile.Length - 1; band++)
            balloon.Mesh.Lathe(default, Vector3.UnitY,
                band % 2 == 0 ? color : Palette.Cream, 9, profile[band], profile[band + 1]);
        balloon.Mesh.Box(default, new(2, 1.6f, 2), CountryPaints.Bark);
        // The struts run from 0.7 to 3.3, which joins the top of the basket at 0.8 to the mouth of
        // the balloon at 3.
        foreach (var x in (float[])[-0.85f, 0.85f])
            balloon.Mesh.Box(new(x, 2, 0), new(0.2f, 2.6f, 0.2f), CountryPaints.Bark);
        return balloon.Build(FarLight);
    }
}
