/*
 * Appends the workshop's furnishings to a MeshBuilder that the caller owns. Draw is the way in:
 * for each spot on the floor or wall it opens a frame on the builder, has a prop drawn around that
 * frame's origin, and closes the frame by disposing it. A setting such as Detail stays on the
 * builder after a call, so whoever changes it must put it back. Frame and Target are shared: the
 * pegboard and the window use the first, the range door the second.
 */
using Boltwright.Engine;
using static Boltwright.Content.WorkshopPaints;
using static Boltwright.Content.WorkshopShell;

namespace Boltwright.Content;

/// <summary>What stands and hangs around the bench: the shelves, the crates, the rugs and the pictures.</summary>
internal static class Furniture
{
    private static readonly Color[] Assorted = [.. Enumerable.Range(0, 5).Select(Bright)];

    public static void Draw(MeshBuilder mesh)
    {
        using (mesh.At(new(-0.85f, Floor, Back - 0.45f)))
            Shelves(mesh);

        Place(new(-1.3f, Floor, 3.9f), -18, () => Props.BlockBox(mesh, new(1.25f, 0.85f, 1), Palette.Orange, Assorted));
        Place(new(9.3f, Floor, 5.3f), 12, () => Props.BlockBox(mesh, new(1.2f, 1, 1), Oak, Assorted));
        Place(new(8.35f, Floor, 3.9f), 0,
            () => Props.Rings(mesh, 1.15f, Palette.Red, Palette.Cream, Palette.Teal, Palette.Cream));
        Place(new(6.9f, Floor, 0.9f), 0, () => Props.Stool(mesh));
        // Centred on z = 0, as the closed range door is, so the mat lies squarely before it.
        Place(new(Left + 0.95f, Floor, 0), 0, () => DoorMat(mesh));
        Place(new(Left + 0.8f, Floor, -2.7f), -80, () => Props.BlockBox(mesh, new(1.2f, 1, 1), Blue, Assorted));

        using (mesh.OnLeftWall())
        {
            Blueprint(mesh, new(4, 3.6f, 0), SampleGun.Carbine);
            Blueprint(mesh, new(-2.7f, 3.6f, 0), SampleGun.Blaster);
        }

        using (mesh.OnRightWall())
        {
            Target(mesh, new(-4.6f, 3.7f, 0), 0.8f);
            Blueprint(mesh, new(-1, 3.4f, 0), SampleGun.Rifle);
        }

        using (mesh.OnFrontWall())
        {
            Blueprint(mesh, new(-6, 3.2f, 0), SampleGun.Sprayer);
            Target(mesh, new(-2, 3.2f, 0), 0.8f);
        }

        void Place(Vector3 position, float yaw, Action draw)
        {
            // Disposing the frame after each piece keeps the next position relative to the room
            // and not to the piece before.
            using (mesh.At(position, new Vector3(0, yaw, 0)))
                draw();
        }
    }

    /// <summary>Four bars around a rectangle at the origin.</summary>
    public static void Frame(MeshBuilder mesh, Vector2 half, float width, Color color)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The level bars run one width past the opening at each end and fill the corners, so
            // the upright bars need only the opening's height. A half of (0.85, 0.62) with width
            // 0.07 gives bars 1.84 and 1.24 long.
            mesh.Box(new(0, side * (half.Y + width / 2), 0), new(2 * (half.X + width), width, 0.16f), color, Sides.Back);
            mesh.Box(new(side * (half.X + width / 2), 0, 0), new(width, 2 * half.Y, 0.16f), color, Sides.Back);
        }
    }

    /// <summary>
    /// Rings are drawn lying flat, facing up. The pitch of -90 turns their +Y axis to -Z, the way
    /// that things on a wall face.
    /// </summary>
    public static void Target(MeshBuilder mesh, Vector3 centre, float radius)
    {
        using (mesh.At(centre, new Vector3(-90, 0, 0)))
            Props.Rings(mesh, radius, Palette.Red, Palette.Cream, Palette.Red, Palette.Cream, Palette.Gold);
    }

    private static void Shelves(MeshBuilder mesh)
    {
        const float half = 1.12f, depth = 0.42f, spacing = 1.12f, lowest = 0.25f;
        const int count = 5;
        mesh.Detail = 0.6f;
        // The factors 2 and 4 are (count - 1) / 2 and count - 1 for five shelves, so they must
        // change together with count.
        mesh.Rectangle(new(0, lowest + spacing * 2, depth - 0.12f), 2 * half, spacing * 4, Maple);
        foreach (var x in (ReadOnlySpan<float>)[-half, half])
            mesh.Slab(new(x - 0.06f, 0, -depth), new(x + 0.06f, lowest + spacing * (count - 1), depth),
                Oak, Sides.Back | Sides.Bottom);
        // Each board's top ends 0.005 above the height at which Put stands things, so their
        // undersides are sunk in the wood. Between boards 1.01 stays clear, which limits how tall
        // the goods may be.
        for (var i = 0; i < count; i++)
            mesh.Box(new(0, lowest + i * spacing - 0.05f, -0.02f),
                new(2 * half + 0.2f, 0.11f, 2 * depth + 0.04f), Maple, Sides.Back);

        // Without this reset, the shelves' 0.6 would also apply to the goods and to whatever is
        // drawn next.
        mesh.Detail = float.PositiveInfinity;
        Box(0, -0.52f, Blue, Maple);
        Box(0, 0.52f, Palette.Cream.Shade(0.85f), Iron);
        Box(1, -0.52f, Palette.Red, Palette.Gold);
        Box(1, 0.52f, Palette.Teal, Palette.Red);
        Put(2, -0.88f, () => Props.Books(mesh, 5));
        Box(2, 0.52f, Palette.Gold, Blue);
        Box(3, -0.52f, Palette.Teal, Palette.Orange);
        Put(3, 0.5f, () => Toys.Duck(mesh));
        Put(4, -0.55f, () => Props.PottedPlant(mesh));
        Put(4, 0.5f, () => Toys.Rocket(mesh));

        void Box(int shelf, float x, Color box, Color blocks) =>
            Put(shelf, x, () => Props.BlockBox(mesh, new(0.9f, 0.5f, 0.64f), box, blocks, blocks.Shade(0.88f)));

        void Put(int shelf, float x, Action draw)
        {
            using (mesh.At(new(x, lowest + shelf * spacing, -0.08f)))
                draw();
        }
    }

    private static void DoorMat(MeshBuilder mesh)
    {
        // Seven stripes, 2.24 long in all. An odd negative number leaves -1 and not 1, so
        // comparing with 0 keeps the colours alternating on both sides of the middle.
        for (var stripe = -3; stripe <= 3; stripe++)
            mesh.Box(new(0, 0.02f, stripe * 0.32f), new(1.3f, 0.04f, 0.32f),
                stripe % 2 == 0 ? Palette.Cream : Palette.Orange, Sides.Bottom);
    }

    private static void Blueprint(MeshBuilder mesh, Vector3 centre, SampleGun gun)
    {
        Vector2 half = new(0.85f, 0.62f);
        // The first row's length sets the scale, so that row spans 1.45 of the sheet's 1.7: ten
        // columns give cells of 0.145. A gun without rows would throw here.
        var cell = 1.45f / gun.Rows[0].Length;
        using var sheet = mesh.At(centre - Vector3.UnitZ * 0.02f);
        mesh.Rectangle(default, 2 * half.X, 2 * half.Y, Blue.Shade(0.8f));
        Frame(mesh, half, 0.07f, Palette.Cream);
        // The plan is seen from above: Z becomes the sheet's height and Y is dropped, so stacked
        // blocks draw over one another. At 0.86 of a cell, the squares leave gaps that read as
        // grid lines.
        foreach (var (place, _) in gun.Blocks)
            mesh.Rectangle(new(place.X * cell, place.Z * cell, -0.005f), cell * 0.86f, cell * 0.86f, Palette.Cream);
    }
}
