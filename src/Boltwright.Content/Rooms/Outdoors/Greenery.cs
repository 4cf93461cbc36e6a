/*
 * Draws trees, bushes and small plants from a few boxes, cones and triangles. The Scenery
 * extensions add colliders and shadows as well, and expect a pose opened with On, so that y = 0 is
 * the grass. WildPlant, Tuft and Flower work on the mesh alone, so bullets pass through them and
 * they cast no shadow.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>What grows outdoors. Each stands at the origin of the current pose.</summary>
internal static class Greenery
{
    /// <summary>
    /// Cream is listed twice, so half of the wild flowers come out cream.
    /// </summary>
    private static readonly Color[] Petals = [Palette.Cream, Palette.Gold, CountryPaints.Blossom, Palette.Cream];

    public static void Tree(this Scenery scenery, Color leaves, Color? fruit = null)
    {
        var mesh = scenery.Mesh;
        var (crown, size) = (new Vector3(0, 7.4f, 0), new Vector3(6.4f, 5, 6.4f));
        scenery.Solid(new(0, 2.5f, 0), new(1.2f, 5, 1.2f), CountryPaints.Bark, hidden: Sides.Top | Sides.Bottom);
        scenery.Solid(crown, size, leaves, SurfaceTags.Splat, Sides.Top);
        // This box and the next two only break up the outline of the crown; they have no collider.
        mesh.Box(new(0.4f, 10.8f, -0.3f), new(4, 1.8f, 4), leaves.Shade(1.12f), Sides.Top | Sides.Bottom);
        mesh.Box(new(3, 5.9f, -1.9f), new(3, 2.8f, 3.4f), leaves.Shade(1.08f), Sides.Top);
        mesh.Box(new(-2.9f, 7, 2), new(2.8f, 2.6f, 3.2f), leaves.Shade(0.95f), Sides.Top);
        scenery.Shadow(crown, size);
        // Only the lowest 2.4 of the trunk casts a shadow. From there on it would fall into the
        // crown's shadow, and two translucent layers would show as a darker patch.
        scenery.Shadow(new(0, 1.2f, 0), new(1.2f, 2.4f, 1.2f));
        // Without a fruit colour the pattern fails and the loop never runs. Otherwise the quarter
        // turns go round the crown twice, leaving two fruits on each side, one at x = -1.6 and one
        // at 1.1, half sunk into the face at -3.2.
        for (var i = 0; fruit is { } color && i < 8; i++)
        {
            using (mesh.At(crown, new Vector3(0, 90 * i, 0)))
                mesh.Box(new(i < 4 ? -1.6f : 1.1f, mesh.Between(-1.6f, 1.8f), -3.3f), new(0.65f), color, Sides.Back | Sides.Top);
        }
    }

    public static void Pine(this Scenery scenery)
    {
        scenery.Solid(new(0, 1.3f, 0), new(1.1f, 2.6f, 1.1f), CountryPaints.Bark, hidden: Sides.Top | Sides.Bottom);
        // The two boxes meet at a height of 7.6 and stay narrower than the cones, so shots near
        // the edge of the needles pass through.
        scenery.Collider(new(0, 5, 0), new(3, 5.2f, 3), SurfaceTags.Splat);
        scenery.Collider(new(0, 9.5f, 0), new(1.6f, 3.8f, 1.6f), SurfaceTags.Splat);
        scenery.Shadow(new(0, 4, 0), new(3.6f, 6, 3.6f));
        for (var tier = 0; tier < 3; tier++)
        {
            // The feet are at 2.4, 5.5 and 8.6, and each cone is 5.6 high, so every tier hides the
            // tip of the one below.
            var (foot, radius) = (2.4f + 3.1f * tier, 4.2f - tier);
            scenery.Mesh.Cone(
                new(0, foot, 0), new(0, foot + 5.6f, 0), radius, 0, CountryPaints.Needles.Shade(1 + 0.1f * tier), sides: 4);
        }
    }

    public static void Bush(this Scenery scenery, Color leaves)
    {
        scenery.Solid(new(0, 0.9f, 0), new(2.6f, 1.8f, 2.2f), leaves, SurfaceTags.Splat, Sides.Bottom);
        scenery.Mesh.Box(new(1.5f, 0.55f, -0.6f), new(1.5f, 1.1f, 1.6f), leaves.Shade(1.12f), Sides.Bottom);
        scenery.Shadow(new(0, 0.9f, 0), new(2.6f, 1.8f, 2.2f));
    }

    /// <summary>Every third in a row of these is a flower.</summary>
    public static void WildPlant(this MeshBuilder mesh, int index)
    {
        // Multiples of 3 taken modulo 4 give 0, 3, 2, 1 and so on, which reaches all the petal
        // colours. The index must not be negative, or the lookup fails.
        if (index % 3 == 0)
            mesh.Flower(Petals[index % Petals.Length]);
        else
            mesh.Tuft();
    }

    private static void Tuft(this MeshBuilder mesh)
    {
        foreach (var lean in (float[])[-0.26f, 0.02f, 0.24f])
        {
            var tip = new Vector3(lean * 1.4f, mesh.Between(0.35f, 0.62f), mesh.Between(-0.1f, 0.1f));
            mesh.Cloth(CountryPaints.Leaf.Shade(1.1f), new(lean / 2 - 0.09f, 0, 0), tip, new(lean / 2 + 0.09f, 0, 0));
        }
    }

    public static void Flower(this MeshBuilder mesh, Color petals)
    {
        mesh.Cloth(CountryPaints.Leaf, new(-0.06f, 0, 0), new(0, 0.55f, 0), new(0.06f, 0, 0));
        mesh.Box(new(0, 0.52f, 0), new(0.3f, 0.1f, 0.3f), petals, Sides.Bottom);
        mesh.Sheet(new(0, 0.58f, 0), Vector3.UnitX * 0.13f, Vector3.UnitZ * 0.13f, Palette.Orange);
    }
}
