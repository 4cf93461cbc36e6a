/*
 * Supplies fences, bunting, hay, crates, planks and awnings to the other builders as extension
 * methods. Those on Scenery add colliders and shadows, while those on MeshBuilder only draw. Fence
 * and Bunting open their own poses with On, so call them with no pose open, or the drop to the
 * grass would count twice. HayBale, HayStack and Crate rely on the caller's pose instead.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>
/// Made things that turn up all over the grounds. Those without a place stand at the origin of the current pose.
/// </summary>
internal static class YardProps
{
    /// <summary>
    /// The widest gap allowed; the actual one is fitted to the length of each leg.
    /// </summary>
    private const float PostSpacing = 3.6f;
    private const float FlagSpacing = 1.35f;

    /// <summary>A post-and-rail fence through points given as x and z.</summary>
    public static void Fence(this Scenery scenery, Color color, params Vector2[] corners)
    {
        foreach (var (from, to) in corners.Zip(corners[1..]))
        {
            var length = Vector2.Distance(from, to);
            // Rounding up keeps gaps within the limit: a leg of 11 gives 3.06, so 4 spans of 2.75.
            // Neighbouring corners must differ, as a first leg without length would divide by
            // zero.
            var spans = MathF.Ceiling(length / PostSpacing);
            // Turns the pose so that +z points from one corner to the next; posts and rails are
            // then placed by z alone.
            using var along = scenery.On(from.X, from.Y, MathF.Atan2(to.X - from.X, to.Y - from.Y) / Maths.RadiansPerDegree);
            // Later legs skip post 0, because the leg before has already set one at that corner.
            for (var post = from == corners[0] ? 0 : 1; post <= spans; post++)
                scenery.Mesh.Box(new(0, 1.1f, length * post / spans), new(0.42f, 2.2f, 0.42f), color, Sides.Bottom);
            foreach (var height in (float[])[0.8f, 1.6f])
            {
                var (centre, size) = (new Vector3(0, height, length / 2), new Vector3(0.16f, 0.36f, length));
                // The ends of the rail are hidden inside the posts, so they are not drawn.
                scenery.Solid(centre, size, color.Shade(1.06f), hidden: Sides.Bottom | Sides.Front | Sides.Back);
                scenery.Shadow(centre, size);
            }
        }
    }

    /// <summary>Poles at points given as x and z, with a string of flags from each to the next.</summary>
    public static void Bunting(this Scenery scenery, float height, params Vector2[] poles)
    {
        foreach (var pole in poles)
        {
            using var at = scenery.On(pole.X, pole.Y);
            scenery.Solid(new(0, height / 2, 0), new(0.32f, height, 0.32f), Palette.Cream, hidden: Sides.Top | Sides.Bottom);
            scenery.Mesh.Ball(new(0, height + 0.25f, 0), 0.4f, Palette.Orange, sides: 6);
            scenery.Shadow(new(0, height / 2, 0), new(0.32f, height, 0.32f));
        }

        // The strings are drawn outside the poles' poses, so the ground level has to be added
        // here. A height of 9 gives 8.3.
        var top = Scenery.GroundLevel + height - 0.2f;
        foreach (var (from, to) in poles.Zip(poles[1..]))
            scenery.Mesh.Flags(new(from.X, top, from.Y), new(to.X, top, to.Y));
    }

    public static void HayBale(this Scenery scenery, Vector3 foot = default)
    {
        var (centre, size) = (foot + new Vector3(0, 0.7f, 0), new Vector3(2.6f, 1.4f, 1.5f));
        scenery.Solid(centre, size, CountryPaints.Straw, SurfaceTags.Sand, Sides.Bottom);
        // The bands are 0.03 larger than the bale in height and depth, which lifts them clear of
        // its faces.
        foreach (var x in (float[])[-0.65f, 0.65f])
            scenery.Mesh.Box(centre + new Vector3(x, 0, 0), new(0.1f, 1.43f, 1.53f),
                CountryPaints.Bark, Sides.Bottom | Sides.Left | Sides.Right);
        // A bale on top of others adds no shadow, which would darken theirs where the two overlap.
        if (foot.Y == 0)
            scenery.Shadow(centre, size);
    }

    public static void HayStack(this Scenery scenery)
    {
        // The third bale stands at 1.4, the height of a bale, across the gap between the lower
        // two.
        foreach (var foot in (Vector3[])[new(-1.4f, 0, 0), new(1.4f, 0, -0.2f), new(0.1f, 1.4f, 0)])
            scenery.HayBale(foot);
    }

    public static void Crate(this Scenery scenery)
    {
        var (centre, size) = (new Vector3(0, 0.8f, 0), new Vector3(1.6f));
        scenery.Solid(centre, size, CountryPaints.Timber, hidden: Sides.Bottom);
        scenery.Shadow(centre, size);
        foreach (var height in (float[])[0.14f, 1.44f])
            scenery.Mesh.Box(new(0, height, 0), new(1.66f, 0.26f, 1.66f), CountryPaints.Bark, Sides.Bottom);
    }

    /// <summary>Fills a box with boards that run along x, no two of quite the same colour.</summary>
    public static void Planks(this MeshBuilder mesh, Vector3 centre, Vector3 size, Color color, int count)
    {
        var (pitch, gap) = (size.Z / count, 0.025f);
        // A darker core, slightly smaller all round, which shows through the gaps between the
        // boards.
        mesh.Box(centre, size - new Vector3(2 * gap), color.Shade(0.6f), Sides.Bottom);
        for (var i = 0; i < count; i++)
            mesh.Box(centre + Vector3.UnitZ * pitch * (i - (count - 1) / 2f),
                size with { Z = pitch - gap }, color.Shade(mesh.Between(0.92f, 1.05f)), Sides.Bottom);
    }

    /// <summary>A striped roof with a scalloped hem, between a ridge along x and an eave on its -z side.</summary>
    public static void Awning(this MeshBuilder mesh, float width, Vector3 ridge, Vector3 eave, Color color, int stripes)
    {
        // The drop is as long as a stripe is wide, so the scallops keep their shape at any width.
        // For 5.6 and 7 stripes both are 0.8, and the hem hangs 0.6 at its lowest.
        var (step, drop) = (Vector3.UnitX * width / stripes, -Vector3.UnitY * width / stripes);

        // The sun shines through canvas, so it is as bright from below as from above.
        mesh.Glows = true;
        for (var i = 0; i < stripes; i++)
        {
            var (cloth, left) = (i % 2 == 0 ? color : Palette.Cream, step * (i - stripes / 2f));
            var hem = eave + left;
            mesh.Cloth(cloth.Shade(0.9f), hem, ridge + left, ridge + left + step, hem + step);
            mesh.Cloth(cloth, hem, hem + step, hem + step + drop * 0.45f, hem + step * 0.72f + drop * 0.75f,
                hem + step * 0.28f + drop * 0.75f, hem + drop * 0.45f);
        }

        mesh.Glows = false;
    }

    private static void Flags(this MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // Flags are spread evenly over whole steps: a length of 14 gives 10 flags, 1.4 apart.
        // Below half a spacing the count is 0 and nothing is drawn.
        var count = MathF.Round(length / FlagSpacing);
        var cord = Vector3.UnitY * 0.07f;
        mesh.Glows = true;
        for (var i = 0; i < count; i++)
        {
            mesh.Cloth(CountryPaints.Bark, Hanging(i), Hanging(i) + cord, Hanging(i + 1) + cord, Hanging(i + 1));
            mesh.Cloth(CountryPaints.Festive[i % CountryPaints.Festive.Length], Hanging(i + 0.12f),
                Hanging(i + 0.88f), Hanging(i + 0.5f) - Vector3.UnitY * 1.15f);
        }

        mesh.Glows = false;

        // Takes fractions of a flag too. The sine is 0 at both poles and 1 midway, where the
        // string sags by 8% of its length: 1.12 for 14.
        Vector3 Hanging(float flag) =>
            Vector3.Lerp(from, to, flag / count) - Vector3.UnitY * float.SinPi(flag / count) * length * 0.08f;
    }
}
