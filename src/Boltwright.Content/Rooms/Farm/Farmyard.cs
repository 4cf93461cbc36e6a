/*
 * Builds the farm's scenery as three objects: the garden with its beds, the buildings, and the
 * fruit trees with their bushes. The builders open an On scope for a part and call a helper such
 * as Bed or Hen, which draws round its own origin; closing the scope returns to the farm's
 * coordinates before the next part is placed. The beds take their places and size from FarmPlots,
 * so they lie under the cells that are played on. Outlines passed to Lathe are pairs of height
 * along the axis and radius.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>The farm as scenery: tilled beds inside a fence, the barn, the silo, a scarecrow, hens and fruit trees.</summary>
internal static class Farmyard
{
    private static readonly Color BarnRed = Color.Hex(0xD9524A);
    private static readonly Color Slate = Color.Hex(0x56668A);

    private static readonly (float X, float Z, float Yaw, float Scale, Color Feathers)[] Hens =
    [
        (33.6f, -8.4f, -20, 1.1f, Color.White), (32, -8.8f, -30, 0.5f, Palette.Gold), (31, -8.5f, 10, 0.5f, Palette.Gold),
        (28, -5, 200, 1.1f, Palette.Orange),
    ];

    public static IEnumerable<SceneObject> Build() => [Garden(), Buildings(), Orchard()];

    private static SceneObject Garden()
    {
        var garden = new Scenery("Garden");
        foreach (var cell in FarmPlots.Cells)
        {
            using (garden.On(FarmPlots.Origin.X + cell.X, FarmPlots.Origin.Z + cell.Z))
                Bed(garden.Mesh);
        }

        // The two runs leave a gap of 5 units in the side at z -6.5, from x 26.5 to 31.5, and one
        // of 4 in the side at x 18, from z -20 to -24. Moving an end point changes a gap.
        garden.Fence(CountryPaints.Timber, new(18, -20), new(18, -6.5f), new(26.5f, -6.5f));
        garden.Fence(CountryPaints.Timber, new(31.5f, -6.5f), new(40, -6.5f), new(40, -30), new(18, -30), new(18, -24));
        using (garden.On(20, -9, -25))
            Scarecrow(garden);
        using (garden.On(38.2f, -9, 25))
            garden.Crate();
        using (garden.On(24.4f, -8.6f, 10, 1.15f))
            WateringCan(garden);
        foreach (var (x, z, yaw, scale, feathers) in Hens)
        {
            using (garden.On(x, z, yaw, scale))
                Hen(garden, feathers);
        }

        // A strip of plants just outside the beds: x goes from 21.8 to 36.3 in half units, and z
        // stays between -19.4 and -18.8, while the nearest beds end at -18.25.
        for (var i = 0; i < 30; i++)
        {
            using (garden.On(21.8f + i / 2f, -19.1f + garden.Mesh.Between(-0.3f, 0.3f), garden.Mesh.Between(-60, 60), 0.55f))
                garden.Mesh.WildPlant(i);
        }

        foreach (var (x, z, scale) in new[] { (38.3f, -11.4f, 1), (37.6f, -13, 0.7f), (19.8f, -12.6f, 0.85f) })
        {
            using var at = garden.On(x, z, scale: scale);
            garden.Mesh.Lathe(default, Vector3.UnitY, Palette.Orange, 8, new(0, 0.5f),
                new(0.35f, 0.8f), new(0.8f, 0.78f), new(1.1f, 0.4f), new(1.05f, 0));
            garden.Mesh.Box(new(0, 1.2f, 0), new(0.16f, 0.36f, 0.16f), CountryPaints.Needles);
            garden.Shadow(new(0, 0.4f, 0), new(1.1f, 0.8f, 1.1f));
        }

        return garden.Build();
    }

    private static void Bed(MeshBuilder mesh)
    {
        const float side = FarmPlots.BedSize;
        // Height of the soil over the ground, 0.22, so that the crests come out exactly at
        // SoilLevel, on which the highlight in FarmPlots depends.
        const float top = FarmPlots.SoilLevel - Scenery.GroundLevel;
        const int furrows = 5;
        for (var i = 0; i < furrows; i++)
        {
            // Furrow 0 starts at x -1.25, peaks at -1 and ends at -0.75, where furrow 1 starts.
            // The slopes fall from the full height at the crest to half of it at the edges.
            var (left, crest, right) = (Across(i), Across(i + 0.5f), Across(i + 1));
            mesh.Polygon(CountryPaints.Soil, new(left, top / 2, -side / 2), new(left, top / 2, side / 2),
                new(crest, top, side / 2), new(crest, top, -side / 2));
            mesh.Polygon(CountryPaints.Soil.Shade(1.1f), new(crest, top, -side / 2), new(crest, top, side / 2),
                new(right, top / 2, side / 2), new(right, top / 2, -side / 2));
        }

        for (var edge = 0; edge < 4; edge++)
        {
            // The shift of 0.07 is half a board's thickness. A board then runs from -1.18 to 1.32,
            // so it covers one corner and stops at the inner face of the board on the other, and
            // the four meet without overlapping.
            using (mesh.At(default, new Vector3(0, 90 * edge, 0)))
                mesh.Box(new(0.07f, top / 2, side / 2), new(side, top, 0.14f), CountryPaints.Timber, Sides.Bottom);
        }

        static float Across(float furrow) => side * (furrow / furrows - 0.5f);
    }

    private static void WateringCan(Scenery garden)
    {
        var mesh = garden.Mesh;
        mesh.Cone(default, new(0, 0.9f, 0), 0.5f, 0.42f, Palette.Teal, sides: 8);
        mesh.Cone(new(0.4f, 0.25f, 0), new(1.1f, 0.9f, 0), 0.11f, 0.07f, Palette.Teal, sides: 6);
        mesh.Cone(new(1.05f, 0.85f, 0), new(1.22f, 1.02f, 0), 0.07f, 0.2f, Palette.Gold, sides: 6);
        Vector3[] handle = [new(-0.4f, 0.8f, 0), new(-0.8f, 0.85f, 0), new(-0.8f, 0.4f, 0), new(-0.45f, 0.2f, 0)];
        // Pairing the points with the same list moved on by one gives the three pieces of the
        // handle.
        foreach (var (from, to) in handle.Zip(handle[1..]))
            mesh.Cylinder(from, to, 0.06f, Palette.Cream, sides: 4);
        garden.Shadow(new(0, 0.45f, 0), new(0.8f, 0.9f, 0.8f));
    }

    private static void Hen(Scenery garden, Color feathers)
    {
        var mesh = garden.Mesh;
        mesh.Box(new(0, 0.65f, 0), new(1, 0.7f, 0.7f), feathers, Sides.Bottom);
        mesh.Box(new(-0.05f, 0.68f, 0), new(0.55f, 0.36f, 0.82f), feathers.Shade(0.88f), Sides.Bottom);
        mesh.Box(new(-0.55f, 1.02f, 0), new(0.3f, 0.5f, 0.4f), feathers.Shade(0.88f));
        mesh.Box(new(0.42f, 1.2f, 0), new(0.46f, 0.55f, 0.44f), feathers, Sides.Bottom);
        // One box serves as both eyes: at 0.47 it is slightly wider than the head at 0.44 and
        // shows on either side.
        mesh.Box(new(0.48f, 1.28f, 0), new(0.09f, 0.09f, 0.47f), Palette.Ink);
        mesh.Box(new(0.42f, 1.56f, 0), new(0.32f, 0.18f, 0.12f), Palette.Red, Sides.Bottom);
        mesh.Cone(new(0.65f, 1.18f, 0), new(0.92f, 1.15f, 0), 0.13f, 0, Palette.Orange, sides: 4);
        // The same number is used for x and z, which sets the legs diagonally under the body.
        foreach (var x in (float[])[-0.15f, 0.15f])
            mesh.Box(new(x, 0.15f, x), new(0.08f, 0.3f, 0.08f), Palette.Orange, Sides.Top | Sides.Bottom);
        garden.Shadow(new(0, 0.5f, 0), new(1, 0.8f, 0.7f));
    }

    private static void Scarecrow(Scenery garden)
    {
        var mesh = garden.Mesh;
        garden.Solid(new(0, 1.2f, 0), new(0.24f, 2.4f, 0.24f), CountryPaints.Bark);
        garden.Solid(new(0, 2.9f, 0), new(1.2f, 1.6f, 0.6f), Palette.Teal, SurfaceTags.Body);
        garden.Solid(new(0, 4.2f, 0), new(1), CountryPaints.Sand, SurfaceTags.Body);
        mesh.Box(new(0, 3.4f, 0), new(3, 0.5f, 0.5f), Palette.Teal);
        mesh.Box(new(0, 3.4f, 0), new(3.7f, 0.3f, 0.3f), CountryPaints.Straw);
        mesh.Box(new(0, 3.7f, 0), new(1.06f, 0.2f, 1.06f), Palette.Red);
        mesh.Box(new(0.25f, 2.6f, -0.3f), new(0.36f, 0.36f, 0.04f), Palette.Orange);
        mesh.Lathe(new(0, 4.65f, 0), Vector3.UnitY, CountryPaints.Straw, 8, new(0, 0),
            new(0, 1.15f), new(0.16f, 0.6f), new(0.7f, 0.45f), new(0.72f, 0));
        mesh.Cone(new(0, 4.12f, -0.5f), new(0, 4.08f, -0.95f), 0.1f, 0, Palette.Orange, sides: 4);
        foreach (var x in (float[])[-0.24f, 0.24f])
            mesh.Box(new(x, 4.33f, -0.5f), new(0.15f, 0.15f, 0.04f), Palette.Ink);
        garden.Shadow(new(0, 2.4f, 0), new(1, 4.8f, 0.5f));
    }

    private static SceneObject Buildings()
    {
        var yard = new Scenery("Barn");
        using (yard.On(35, 15, 14))
            Barn(yard);
        using (yard.On(47.5f, 12))
            Silo(yard);
        using (yard.On(23.5f, 5, -15))
            yard.HayStack();
        using (yard.On(42, 2, 30))
            yard.HayBale();
        return yard.Build();
    }

    private static void Silo(Scenery yard)
    {
        const int sides = 12, rings = 5;
        const float radius = 3, ringHeight = 3, height = rings * ringHeight;
        for (var ring = 0; ring < rings; ring++)
            yard.Mesh.Lathe(new(0, ring * ringHeight, 0), Vector3.UnitY,
                ring % 2 == 0 ? Palette.Cream : CountryPaints.Sand, sides, new(0, radius), new(ringHeight, radius));
        yard.Mesh.Lathe(new(0, height, 0), Vector3.UnitY, Palette.Teal, sides, new(0, 0),
            new(0, 3.3f), new(1.5f, 2.6f), new(2.5f, 1.4f), new(2.9f, 0));
        // The height and radius repeat the second ring of the dome's outline, 1.5 up and 2.6 out,
        // so they have to change along with it.
        yard.Core(height + 1.5f, 2.6f, SurfaceTags.Metal);
        yard.Shadow(new(0, 8, 0), new(5, 16, 5));

        // One box from each side to the side opposite.
        var span = 2 * radius * Outlines.Clockwise(0.5f / sides);
        // Half the sides are enough because a box covers two opposite facets. The boxes are turned
        // 30 degrees apart, and together they fill the twelve-sided outline.
        for (var side = 0; side < sides / 2; side++)
        {
            using (yard.Mesh.At(default, new Vector3(0, 360f * side / sides, 0)))
                yard.Collider(new(0, height / 2, 0), new(span.X, height, span.Y), SurfaceTags.Metal);
        }
    }

    private static void Barn(Scenery yard)
    {
        const float depth = 14;
        const float front = -depth / 2;
        // Runs from the lower left corner over the ridge to the lower right. The code below picks
        // walls, eaves and roof by index, so the order and the wall points at both ends have to
        // stay.
        Vector2[] gable =
            [new(-7, 0), new(-7, 7.5f), new(-4.6f, 11.6f), new(0, 13.6f), new(4.6f, 11.6f), new(7, 7.5f), new(7, 0)];
        var mesh = yard.Mesh;
        mesh.Prism(default, depth, 0, BarnRed, gable);
        yard.Collider(new(0, 3.75f, 0), new(14.1f, 7.5f, depth + 0.1f));
        // A second, narrower box for the loft, as wide as the gable is at 11.6. It starts at 7.45,
        // a little below the top of the first box, so there is no gap between them.
        yard.Collider(new(0, 9.5f, 0), new(9.2f, 4.1f, depth + 0.1f));
        yard.Shadow(new(0, 5.5f, 0), new(14, 11, depth));
        // Plank lines lie 0.02 before the wall and door panels 0.05, so the doors hide the lines
        // behind them and no two sheets share a depth.
        for (var x = -6f; x <= 6; x++)
            mesh.Sheet(new(x, 3.75f, front - 0.02f), Vector3.UnitX * 0.08f, Vector3.UnitY * 7.5f, BarnRed.Shade(0.8f));
        // Leaves out the foot of both walls. Zip stops at the shorter list, which gives the four
        // slopes of the roof.
        foreach (var (from, to) in gable[1..^1].Zip(gable[2..^1]))
        {
            var overhang = Vector2.Normalize(to - from) * 0.25f;
            mesh.Beam(new(from - overhang, 0), new(to + overhang, 0), depth + 1, 0.5f, Slate);
            // The roof reaches 0.5 beyond the front wall, so this trim stands off 0.6 to sit on
            // the roof's edge and not beneath it.
            Trim(from - overhang, to + overhang, 0.6f);
        }

        Trim(gable[0], gable[1]);
        Trim(gable[^1], gable[^2]);
        Trim(gable[1], gable[^2]);
        Door(new(-3, 0.2f, 3, 5.8f));
        Door(new(0, 0.2f, 3, 5.8f));
        Door(new(-1.3f, 8.6f, 2.6f, 2.6f));

        void Trim(Vector2 from, Vector2 to, float standOff = 0.1f) =>
            mesh.Beam(new(from, front - standOff), new(to, front - standOff), 0.36f, 0.36f, Palette.Cream);

        void Door(Rect door)
        {
            // In order round the door from the lower left, so that 0 and 2, and 1 and 3, are
            // opposite corners, as the cross braces need.
            Vector2[] corners = [door.Position, door.Position + new Vector2(0, door.Height),
                door.Position + door.Size, door.Position + new Vector2(door.Width, 0)];
            mesh.Sheet(new(door.Centre, front - 0.05f), Vector3.UnitX * door.Width,
                Vector3.UnitY * door.Height, BarnRed.Shade(0.72f));
            for (var i = 0; i < corners.Length; i++)
                Trim(corners[i], corners[(i + 1) % corners.Length]);
            // The braces stand off by different amounts, less than the frame's 0.1, so that their
            // faces do not flicker where they cross.
            Trim(corners[0], corners[2], 0.06f);
            Trim(corners[1], corners[3], 0.03f);
        }
    }

    private static SceneObject Orchard()
    {
        var orchard = new Scenery("FruitTrees");
        foreach (var (x, z) in new[] { (18, 17), (50, -5), (49, -21), (31, -42) })
        {
            // The product of the coordinates serves as the yaw, so the trees are turned
            // differently but identically in each run. The two with z above -20 bear red fruit.
            using (orchard.On(x, z, x * z, 0.9f))
                orchard.Tree(CountryPaints.Leaf, z > -20 ? Palette.Red : Palette.Orange);
        }

        foreach (var (x, z) in new[] { (15, -4), (43, -13), (43, -29), (22, -33), (14, 8) })
        {
            using (orchard.On(x, z, x * z))
                orchard.Bush(CountryPaints.Leaf);
        }

        return orchard.Build();
    }
}
