/*
 * Builds hand tools from boxes, flat outlines and turned shapes, adding them to the MeshBuilder
 * that the caller passes in. Nothing is kept between calls: place, turn and scale come from
 * whatever pose the caller has open on the builder. Flat parts go through Bar and Plate or sit at
 * matching depths, and round ones turn about an axis parallel to y. Surface details lie 0.004 in
 * front of the face they mark, so that the two do not share a plane.
 */
using Boltwright.Engine;
using static Boltwright.Content.WorkshopPaints;

namespace Boltwright.Content;

/// <summary>Hand tools, each upright around the origin and resting against the plane z = 0, to be hung up or laid down.</summary>
internal static class Tools
{
    public static void Hammer(MeshBuilder mesh)
    {
        Bar(mesh, new(0, 0.1f), new(0.09f, 0.8f), Maple);
        Bar(mesh, new(0, -0.35f), new(0.13f, 0.4f), Palette.Red, thickness: 0.11f);
        // The head spans x from -0.23 to 0.13, and the claw's outline begins at that same 0.13 to
        // leave no gap.
        Bar(mesh, new(-0.05f, 0.5f), new(0.36f, 0.19f), Tin, thickness: 0.15f);
        Plate(mesh, 0.13f, Tin, new(0.13f, 0.41f), new(0.13f, 0.59f), new(0.33f, 0.42f));
    }

    public static void Saw(MeshBuilder mesh)
    {
        const int teeth = 11;
        Plate(mesh, 0.03f, Tin, new(-0.17f, 0.35f), new(0.17f, 0.35f), new(0.02f, -0.75f), new(-0.17f, -0.75f));
        // Tooth i is centred at y = 0.3 - 0.1 * i and is 0.1 high, so eleven of them run from 0.35
        // to -0.75, the full length of the blade's straight edge.
        for (var i = 0; i < teeth; i++)
            mesh.Flat(new(-0.17f, 0.3f - i * 0.1f, -0.03f), Tin, new(0, 0.05f), new(0, -0.05f), new(-0.06f, -0.03f));
        mesh.Prism(new(0, 0.52f, -0.05f), 0.1f, 0, Palette.Orange, Outlines.Rounded(new(0.2f, 0.22f), 0.1f));
        mesh.Flat(new(0, 0.56f, -0.104f), Walnut.Shade(0.7f), Outlines.Rounded(new(0.12f, 0.06f), 0.05f));
    }

    public static void Screwdriver(MeshBuilder mesh, Color grip)
    {
        Vector3 axis = new(0, 0, -0.07f);
        // Each pair is a distance along the axis and the radius there. A radius of 0 at both ends
        // closes the grip.
        mesh.Lathe(axis, Vector3.UnitY, grip, 6,
            new(0.05f, 0), new(0.05f, 0.055f), new(0.14f, 0.075f), new(0.4f, 0.075f), new(0.45f, 0));
        mesh.Lathe(axis, Vector3.UnitY, Tin, 4, new(-0.42f, 0.012f), new(-0.33f, 0.04f), new(-0.28f, 0.025f), new(0.05f, 0.025f));
    }

    public static void Spanner(MeshBuilder mesh)
    {
        Bar(mesh, default, new(0.1f, 0.7f), Tin, thickness: 0.04f);
        mesh.Prism(new(0, -0.4f, -0.03f), 0.06f, 0, Tin, Outlines.Ellipse(new(0.12f), 8));
        mesh.Disc(new(0, -0.4f, -0.064f), 0.06f, Iron, sides: 6);
        Plate(mesh, 0.06f, Tin, new(-0.15f, 0.38f), new(0.15f, 0.38f), new(0.05f, 0.26f), new(-0.05f, 0.26f));
        Plate(mesh, 0.06f, Tin, new(-0.15f, 0.38f), new(-0.13f, 0.5f), new(-0.06f, 0.55f), new(-0.06f, 0.38f));
        Plate(mesh, 0.06f, Tin, new(0.06f, 0.38f), new(0.06f, 0.55f), new(0.13f, 0.5f), new(0.15f, 0.38f));
    }

    public static void Ruler(MeshBuilder mesh)
    {
        Bar(mesh, default, new(0.2f, 1.5f), Palette.Cream, thickness: 0.03f);
        for (var tick = -8; tick <= 8; tick++)
        {
            // Ticks -8, -4, 0, 4 and 8 are the long ones. Taking half the length from 0.1 ends
            // both kinds on the ruler's right edge.
            var length = tick % 4 == 0 ? 0.11f : 0.055f;
            mesh.Rectangle(new(0.1f - length / 2, tick * 0.085f, -0.034f), length, 0.012f, Iron);
        }
    }

    public static void Square(MeshBuilder mesh)
    {
        Bar(mesh, new(0.1f, 0.3f), new(0.62f, 0.1f), Tin, thickness: 0.03f);
        Bar(mesh, new(-0.2f, 0.04f), new(0.14f, 0.64f), Blue);
    }

    public static void Pencil(MeshBuilder mesh, Color color)
    {
        Vector3 axis = new(0, 0, -0.035f);
        mesh.Lathe(axis, Vector3.UnitY, color, 6, new(-0.4f, 0), new(-0.4f, 0.04f), new(0.27f, 0.04f));
        // Shares its first ring with the shaft and its last with the lead, so a change to either
        // ring must be made in both calls.
        mesh.Lathe(axis, Vector3.UnitY, Palette.Cream, 6, new(0.27f, 0.04f), new(0.36f, 0.016f));
        mesh.Lathe(axis, Vector3.UnitY, Palette.Ink, 6, new(0.36f, 0.016f), new(0.42f, 0));
    }

    /// <summary>
    /// Fills z from -thickness to 0. The back face lies on the resting plane, so it is left out.
    /// </summary>
    private static void Bar(MeshBuilder mesh, Vector2 centre, Vector2 size, Color color, float thickness = 0.08f) =>
        mesh.Box(new(centre, -thickness / 2), new(size, thickness), color, Sides.Back);

    private static void Plate(MeshBuilder mesh, float thickness, Color color, params Vector2[] outline) =>
        mesh.Prism(new(0, 0, -thickness / 2), thickness, 0, color, outline);
}
