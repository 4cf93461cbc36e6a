/*
 * Builds small props from boxes, discs and turned profiles, appending them to the caller's builder
 * in whatever frame is open. Round pieces go through Upright, whose profile points are pairs of
 * height and radius, and pots and mugs through Vessel, which adds the contents. Variation comes
 * from the builder's Between, so the props hold no state of their own.
 */
using Boltwright.Engine;
using static Boltwright.Content.WorkshopPaints;

namespace Boltwright.Content;

/// <summary>The workshop's odds and ends, each standing on the origin and facing -z.</summary>
internal static class Props
{
    public static void PaintTin(MeshBuilder mesh, Color paint)
    {
        // A turned piece takes one colour, so the tin is four pieces. Each starts at the point
        // where the last one ended, which leaves no gap in the side.
        Upright(mesh, Tin, new(0, 0.22f), new(0.09f, 0.22f));
        Upright(mesh, paint, new(0.09f, 0.22f), new(0.34f, 0.22f));
        Upright(mesh, Tin, new(0.34f, 0.22f), new(0.44f, 0.22f), new(0.44f, 0.17f));
        Upright(mesh, paint, new(0.44f, 0.17f), new(0.42f, 0));
    }

    public static void PencilPot(MeshBuilder mesh)
    {
        Vessel(mesh, Blue, Palette.Ink, radius: 0.19f, height: 0.42f);
        for (var i = 0; i < 4; i++)
        {
            // The pencils fan out from 16 to -17 degrees and alternate between two depths, which
            // keeps neighbours apart.
            using (mesh.At(new(i * 0.08f - 0.12f, 0.46f, 0.03f + i % 2 * 0.06f), new Vector3(0, 0, 16 - i * 11)))
                Tools.Pencil(mesh, Bright(i));
        }
    }

    public static void Mug(MeshBuilder mesh)
    {
        Vessel(mesh, Palette.Cream, Walnut.Shade(0.6f), radius: 0.14f, height: 0.27f);
        mesh.Box(new(0.19f, 0.21f, 0), new(0.14f, 0.04f, 0.05f), Palette.Cream);
        mesh.Box(new(0.19f, 0.07f, 0), new(0.14f, 0.04f, 0.05f), Palette.Cream);
        // Slightly thinner than the two bars it overlaps, 0.048 against 0.05, so their faces never
        // share a plane.
        mesh.Box(new(0.25f, 0.14f, 0), new(0.04f, 0.14f, 0.048f), Palette.Cream);
    }

    public static void DrawerChest(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.33f, 0.1f), new(1.66f, 0.66f, 0.55f), Walnut, Sides.Bottom | Sides.Back);
        for (var i = 0; i < 8; i++)
        {
            // Whole-number division makes two rows of four. Drawer 6, third in the upper row, is
            // pulled out by 0.12; its back end still reaches 0.015 into the chest, so no gap
            // shows.
            Vector3 centre = new((i % 4 - 1.5f) * 0.395f, 0.18f + i / 4 * 0.3f, i == 6 ? -0.26f : -0.14f);
            mesh.Box(centre, new(0.35f, 0.25f, 0.2f), i % 3 == 0 ? Bright(i / 3) : Maple, Sides.Bottom | Sides.Back);
            mesh.Disc(centre - Vector3.UnitZ * 0.11f, 0.04f, Palette.Cream, sides: 6);
        }
    }

    public static void PottedPlant(MeshBuilder mesh)
    {
        Vessel(mesh, Clay, Walnut.Shade(0.6f), radius: 0.22f, height: 0.36f);
        for (var leaf = 0; leaf < 7; leaf++)
        {
            // Leaf 0 points straight up. The other six stand 60 degrees apart, rising by 64 and 48
            // degrees in turn. All start at 0.3, below the surface of the soil, which hides their
            // ends.
            var direction = Rotations.Euler(leaf == 0 ? -90 : -48 - leaf % 2 * 16, leaf * 60, 0).Apply(Vector3.UnitZ);
            mesh.Lathe(new(0, 0.3f, 0), direction, Palette.Green.Shade(mesh.Between(0.75f, 1)), 4,
                new(0, 0.02f), new(0.42f, 0.11f), new(0.72f, 0));
        }
    }

    /// <summary>An open box, heaped with blocks and labelled with their colour.</summary>
    public static void BlockBox(MeshBuilder mesh, Vector3 size, Color box, params Color[] blocks)
    {
        // The label shows blocks[0], so at least one colour must be passed or the method throws.
        const float block = 0.24f;
        mesh.Box(new(0, size.Y / 2, 0), size, box, Sides.Bottom);
        // The box is solid: this dark sheet just above its top passes for the opening.
        mesh.Sheet(new(0, size.Y + 0.004f, 0), Vector3.UnitX * (size.X - 0.1f),
            Vector3.UnitZ * (size.Z - 0.1f), box.Shade(0.45f));
        mesh.Rectangle(new(0, size.Y / 2, -size.Z / 2 - 0.004f), 0.4f, 0.26f, Palette.Cream);
        mesh.Rectangle(new(0, size.Y / 2, -size.Z / 2 - 0.008f), 0.15f, 0.15f, blocks[0]);

        // Rounds down to whole blocks with room to tumble: a box 1.25 by 1 holds 4 columns and 3
        // rows. A box too small for one block gets zero, and the loop then draws nothing.
        var (columns, rows) = ((int)(size.X / (block * 1.15f)), (int)(size.Z / (block * 1.3f)));
        for (var i = 0; i < columns * rows; i++)
        {
            Vector3 place = new((i % columns + 0.5f) / columns - 0.5f, 0, (i / columns + 0.5f) / rows - 0.5f);
            Vector3 tumble = new(mesh.Between(-30, 30), mesh.Between(0, 90), mesh.Between(-30, 30));
            // Place has no height, so only the box's width and depth scale it, and 0.82 keeps the
            // heap off the edges. Centres lie at most 0.12 above the rim, half a block, so the
            // blocks look partly buried.
            using (mesh.At(place * size * 0.82f + Vector3.UnitY * (size.Y + mesh.Between(0.02f, 0.12f)), tumble))
                mesh.Box(default, new(block), blocks[i % blocks.Length], Sides.Bottom);
        }
    }

    public static void Books(MeshBuilder mesh, int count)
    {
        // The row starts at the origin and grows toward +x, unlike the centred props, so the
        // caller must place its left end.
        for (var i = 0; i < count; i++)
        {
            var height = mesh.Between(0.55f, 0.75f);
            mesh.Box(new(i * 0.16f, height / 2, 0), new(0.145f, height, 0.5f), Bright(i + 1), Sides.Bottom | Sides.Back);
            mesh.Rectangle(new(i * 0.16f, height - 0.15f, -0.254f), 0.145f, 0.06f, Palette.Cream);
        }
    }

    public static void Stool(MeshBuilder mesh)
    {
        Upright(mesh, Palette.Red, new(1.05f, 0), new(1.05f, 0.52f), new(1.18f, 0.55f), new(1.26f, 0.45f), new(1.28f, 0));
        for (var leg = 0; leg < 3; leg++)
        {
            var outward = Rotations.Euler(0, leg * 120, 0).Apply(Vector3.UnitZ);
            // The legs splay from 0.3 at the top to 0.55 at the floor, and end 0.05 inside the
            // seat.
            mesh.Cylinder(outward * 0.55f, outward * 0.3f + Vector3.UnitY * 1.1f, 0.07f, Maple, sides: 6);
        }
    }

    /// <summary>A round rug, or on its edge a target.</summary>
    public static void Rings(MeshBuilder mesh, float radius, params Color[] colors)
    {
        foreach (var (i, color) in colors.Index())
        {
            // Works from the rim inward in bands of equal width: radius 1.15 with four colours
            // gives outer edges at 1.15, 0.8625, 0.575 and 0.2875, and the last band closes at 0.
            // Only the first starts at height 0, which forms the outer edge; the others repeat
            // their first point and get no wall.
            var (outer, inner) = (radius * (colors.Length - i) / colors.Length, radius * (colors.Length - i - 1) / colors.Length);
            mesh.Lathe(default, Vector3.UnitY, color, 18, new(i == 0 ? 0 : 0.04f, outer), new(0.04f, outer), new(0.04f, inner));
        }
    }

    private static void Vessel(MeshBuilder mesh, Color color, Color contents, float radius, float height)
    {
        Upright(mesh, color, new(0, radius * 0.82f), new(height, radius), new(height, radius * 0.82f));
        // The contents start at the lip's inner edge and dip to 0.9 of the height in the middle,
        // closing the vessel without an inner wall.
        Upright(mesh, contents, new(height, radius * 0.82f), new(height * 0.9f, 0));
    }

    private static void Upright(MeshBuilder mesh, Color color, params Vector2[] profile) =>
        mesh.Lathe(default, Vector3.UnitY, color, sides: 10, profile);
}
