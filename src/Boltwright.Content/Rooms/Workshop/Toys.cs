/*
 * Models small figures from primitive shapes, adding them to the caller's MeshBuilder with y = 0
 * as the surface they stand on. The methods are independent of one another, and the pose open on
 * the builder decides where a figure ends up. Paired parts come from looping over LeftAndRight and
 * multiplying x by the side. Eyes, mouths and other flat details step towards -z in layers about
 * 0.004 apart, so that each shows in front of the last.
 */
using Boltwright.Engine;
using static Boltwright.Content.WorkshopPaints;

namespace Boltwright.Content;

/// <summary>The toymaker's other work, and the cat. Each stands on the origin and faces -z.</summary>
internal static class Toys
{
    private static readonly int[] LeftAndRight = [-1, 1];

    public static void Robot(MeshBuilder mesh)
    {
        mesh.BevelledBox(new(0, 0.56f, 0), new(0.52f, 0.5f, 0.36f), 0.04f, Blue);
        mesh.BevelledBox(new(0, 1.02f, 0), new(0.46f, 0.36f, 0.36f), 0.05f, Tin);
        mesh.Rectangle(new(0, 0.58f, -0.184f), 0.32f, 0.24f, Palette.Cream);
        mesh.Rectangle(new(0, 0.92f, -0.184f), 0.2f, 0.035f, Palette.Ink);
        mesh.Cylinder(new(0, 0.8f, 0), new(0, 1.36f, 0), 0.025f, Iron, sides: 4);
        mesh.Ball(new(0, 1.39f, 0), 0.06f, Palette.Red, sides: 6);
        foreach (var side in LeftAndRight)
        {
            mesh.Box(new(side * 0.14f, 0.2f, 0), new(0.14f, 0.3f, 0.16f), Tin);
            mesh.Box(new(side * 0.14f, 0.05f, -0.04f), new(0.2f, 0.1f, 0.32f), Palette.Red);
            mesh.Disc(new(side * 0.1f, 1.05f, -0.184f), 0.07f, Color.White, sides: 8);
            mesh.Disc(new(side * 0.1f, 1.05f, -0.188f), 0.038f, Palette.Ink, sides: 8);
            // Adding 1 turns the sides -1 and 1 into the indices 0 and 2, which gives orange and
            // gold and keeps a negative index away from Bright.
            mesh.Disc(new(side * 0.07f, 0.58f, -0.188f), 0.05f, Bright(side + 1), sides: 8);

            // The hand is at y = 0.4 on the side of -x and at 1.0 on the other, so one arm hangs
            // and one is raised. Arm and ball both use this point and stay joined.
            Vector3 hand = new(side * 0.44f, 0.7f + side * 0.3f, -0.08f);
            mesh.Beam(new(side * 0.27f, 0.7f, 0), hand, 0.1f, 0.1f, Tin);
            mesh.Ball(hand, 0.09f, Palette.Red, sides: 6);
        }
    }

    public static void Rocket(MeshBuilder mesh)
    {
        mesh.Lathe(default, Vector3.UnitY, Palette.Cream, 10,
            new(0.12f, 0), new(0.12f, 0.13f), new(0.42f, 0.21f), new(0.7f, 0.17f));
        // Begins with the hull's last ring, 0.7 up with radius 0.17, so the two colours meet
        // without a gap.
        mesh.Lathe(default, Vector3.UnitY, Palette.Red, 10, new(0.7f, 0.17f), new(0.86f, 0.1f), new(0.98f, 0));
        mesh.Cylinder(new(0, 0.52f, -0.1f), new(0, 0.52f, -0.21f), 0.08f, Blue, sides: 8);
        for (var fin = 0; fin < 3; fin++)
        {
            // The fins are turned by 30, 150 and 270 degrees. The last points to +z, away from the
            // porthole, which sits between the other two. They reach down to y = 0 while the hull
            // starts at 0.12, so the rocket stands on its fins.
            using (mesh.At(default, new Vector3(0, 30 + fin * 120, 0)))
                mesh.Prism(default, 0.04f, 0, Palette.Red, new(0.12f, 0.14f), new(0.18f, 0.4f), new(0.33f, 0.18f), new(0.33f, 0));
        }
    }

    public static void Duck(MeshBuilder mesh)
    {
        // The duck heads along +x and shows its profile to -z, the side that has the eye.
        mesh.Ball(new(0, 0.3f, 0), 0.24f, Palette.Gold);
        mesh.Ball(new(0.15f, 0.6f, 0), 0.15f, Palette.Gold);
        mesh.Cone(new(-0.1f, 0.3f, 0), new(-0.38f, 0.48f, 0), 0.15f, 0, Palette.Gold, sides: 6);
        mesh.Cone(new(0.25f, 0.58f, 0), new(0.42f, 0.56f, 0), 0.07f, 0.03f, Palette.Orange, sides: 4);
        mesh.Disc(new(0.19f, 0.63f, -0.14f), 0.028f, Palette.Ink, sides: 6);
        // One cylinder runs right through the body and shows as a wheel on both sides. Its radius
        // equals the height of its centre, so it touches y = 0.
        foreach (var side in LeftAndRight)
            mesh.Cylinder(new(side * 0.14f, 0.09f, -0.22f), new(side * 0.14f, 0.09f, 0.22f), 0.09f, Palette.Red, sides: 8);
    }

    public static void SleepingCat(MeshBuilder mesh)
    {
        var (fur, stripe) = (Color.Hex(0x8E97AD), Color.Hex(0x596178));
        mesh.BevelledBox(new(0.15f, 0.23f, 0.05f), new(1.05f, 0.46f, 0.62f), 0.13f, fur);
        // The stripes are sunk into the back and rise only 0.005 above it, to 0.465, so their
        // undersides are never seen.
        for (var i = 0; i < 3; i++)
            mesh.Box(new(0.05f + i * 0.19f, 0.45f, 0.05f), new(0.08f, 0.03f, 0.38f), stripe, Sides.Bottom);
        mesh.Beam(new(0.66f, 0.08f, 0.1f), new(0.68f, 0.08f, -0.4f), 0.14f, 0.14f, stripe);
        mesh.Beam(new(0.72f, 0.08f, -0.36f), new(0.24f, 0.08f, -0.42f), 0.14f, 0.15f, fur);
        mesh.Beam(new(0.24f, 0.08f, -0.42f), new(0.08f, 0.08f, -0.42f), 0.14f, 0.15f, Palette.Cream);

        // This pose holds to the end of the method, so everything below is measured from the
        // tilted head. Parts of the body must be drawn above this line.
        using var head = mesh.At(new(-0.38f, 0.27f, -0.24f), new Vector3(14, 0, 8));
        mesh.BevelledBox(default, new(0.54f, 0.42f, 0.42f), 0.08f, fur);
        mesh.Flat(new(0, -0.08f, -0.214f), Palette.Cream, Outlines.Ellipse(new(0.11f, 0.06f), 8));
        mesh.Flat(new(0, -0.05f, -0.218f), Palette.Red, new(-0.035f, 0.02f), new(0.035f, 0.02f), new(0, -0.025f));
        foreach (var side in LeftAndRight)
        {
            // Only the tip of the ear depends on the side: it leans outwards by 0.04.
            mesh.Prism(new(side * 0.16f, 0.19f, -0.06f), 0.1f, 0, stripe, new(-0.1f, 0), new(side * 0.04f, 0.19f), new(0.1f, 0));
            mesh.Flat(new(side * 0.115f, 0.04f, -0.214f), Palette.Ink,
                new(-0.06f, 0.012f), new(0.06f, 0.012f), new(0.03f, -0.02f), new(-0.03f, -0.02f));
            mesh.Box(new(side * 0.15f, -0.2f, -0.24f), new(0.15f, 0.1f, 0.2f), Palette.Cream);
        }
    }
}
