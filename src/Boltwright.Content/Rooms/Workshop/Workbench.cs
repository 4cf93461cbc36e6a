/*
 * Draws the workbench, its lamp and the things on it into one mesh, and their contact shadows into
 * a second one. Draw builds the bench first and then places each prop through one of two local
 * helpers: Stand for upright things, which may get a shadow, and Lay for tools put down flat. Both
 * open a pose on the mesh, run the drawing callback at once and close the pose again. The public
 * measures and the bulb's position are there for other code to line up with, such as the room's
 * baked lighting.
 */
using Boltwright.Engine;
using static Boltwright.Content.WorkshopPaints;

namespace Boltwright.Content;

/// <summary>
/// The bench and what lies on it. The editor's camera sweeps low over it, so everything tall stands at the back, and the middle
/// is left to the mats.
/// </summary>
internal static class Workbench
{
    public const float Top = 1.3f;
    public const float Left = 0.6f;
    public const float Right = 7.2f;

    /// <summary>
    /// The lamp's neck is worked out backwards from this point, and the room's baked lamp light is
    /// placed relative to it, so moving it moves both.
    /// </summary>
    public static readonly Vector3 Bulb = new(1.75f, 3.05f, 5.35f);

    private const float Front = 2.3f;
    private const float Thickness = 0.3f;
    private const int Boards = 7;

    private static readonly (float X, float Z)[] StrayBlocks =
        [(5.5f, 4.8f), (6.2f, 3.05f), (5.75f, 4.65f), (2.3f, 4.8f), (2.02f, 4.65f), (6.5f, 2.85f)];

    public static void Draw(MeshBuilder mesh, MeshBuilder shadows)
    {
        Worktop(mesh);
        Base(mesh);
        Lamp(mesh, shadows);
        Stand(new(2.55f, Top, 5.75f), 0, 0.3f, () => Props.PencilPot(mesh));
        Stand(new(3.75f, Top, 5.8f), 0, 0, () => Props.DrawerChest(mesh));
        Stand(new(5.15f, Top, 5.7f), 0, 0.36f, () => Props.PaintTin(mesh, Palette.Teal));
        Stand(new(5.7f, Top, 5.85f), 0, 0.36f, () => Props.PaintTin(mesh, Palette.Red));
        Stand(new(6.6f, Top, 5.55f), 22, 0.45f, () => Toys.Robot(mesh));
        Stand(new(0.98f, Top, 4.75f), 0, 0.22f, () => Props.Mug(mesh));

        // Tips the tools over: their y runs along world z and their -z points up, so the plane
        // they rest against becomes the bench top. Positions given to Lay are therefore world x
        // and z.
        using (mesh.At(new(0, Top, 0), new Vector3(90, 0, 0)))
        {
            Lay(new(2.3f, 3.7f), 8, 0.62f, () => Tools.Ruler(mesh));
            Lay(new(2.05f, 3.1f), -24, 0.62f, () => Tools.Pencil(mesh, Palette.Gold));
            Lay(new(5.55f, 3.2f), 20, 0.62f, () => Tools.Screwdriver(mesh, Palette.Red));
            Lay(new(3.2f, 4.95f), 78, 0.62f, () => Tools.Spanner(mesh));
            Lay(new(1.35f, 3.2f), 35, 0.9f, () => Tools.Square(mesh));
        }

        // Six blocks take six different colours from Bright, and steps of 37 degrees keep them
        // from lining up.
        foreach (var (i, (x, z)) in StrayBlocks.Index())
            Stand(new(x, Top, z), i * 37, 0.13f, () => mesh.BevelledBox(new(0, 0.075f, 0), new(0.15f), 0.015f, Bright(i)));

        void Stand(Vector3 position, float yaw, float footprint, Action draw)
        {
            using (mesh.At(position, new Vector3(0, yaw, 0)))
                draw();
            // A footprint of 0 means no shadow. The shadow goes to the other builder, which does
            // not have this pose, so it takes the position as it is and ignores the yaw.
            if (footprint > 0)
                Shadow(shadows, position, new(footprint));
        }

        void Lay(Vector2 position, float turn, float scale, Action draw)
        {
            using (mesh.At(new(position, 0), new Vector3(0, 0, turn), scale))
                draw();
        }
    }

    /// <summary>A contact shadow, cast a little away from the window.</summary>
    public static void Shadow(MeshBuilder shadows, Vector3 foot, Vector2 size) =>
        shadows.SoftPatch(foot + new Vector3(-0.02f, 0.008f, -0.02f), size * 0.8f,
            MathF.Min(size.X, size.Y) * 0.55f, Color.Hex(0x40200F, 0.36f));

    private static void Worktop(MeshBuilder mesh)
    {
        // Seven boards share a depth of 3.9, about 0.557 each, and the last 0.014 of each is its
        // seam.
        const float width = (WorkshopShell.Back - Front) / Boards, seam = 0.014f, middle = (Left + Right) / 2;
        // The top is left out because the boards cover it, and the back because it meets the wall.
        mesh.Slab(new(Left, Top - Thickness, Front), new(Right, Top, WorkshopShell.Back), Oak, Sides.Top | Sides.Back);
        for (var board = 0; board < Boards; board++)
        {
            var (z, color) = (Front + board * width, Color.Lerp(Maple, Oak, mesh.Between(0, 0.4f)));
            mesh.Sheet(new(middle, Top, z + width - seam / 2), Vector3.UnitX * (Right - Left), Vector3.UnitZ * seam, Walnut);
            // Detail stays set on the shared builder, so it is raised again below before the
            // grain, the next seam and everything drawn later.
            mesh.Detail = 0.3f;
            mesh.Sheet(new(middle, Top, z + (width - seam) / 2), Vector3.UnitX * (Right - Left),
                Vector3.UnitZ * (width - seam), color);
            mesh.Detail = float.PositiveInfinity;

            // Turns local y into depth across the board. The lift of 0.002 keeps the grain and
            // nails clear of the wood, yet below the contact shadows, which are raised by 0.008.
            using var flat = mesh.At(new(0, Top + 0.002f, z), new Vector3(90, 0, 0));
            for (var i = 0; i < 12; i++)
            {
                var (length, girth) = (mesh.Between(0.3f, 0.8f), mesh.Between(0.004f, 0.011f));
                // Keeping a whole length away from both ends holds the fleck on the bench. Across
                // the board the centres run from about 0.04 to 0.50, short of the seam at 0.543.
                Vector3 centre = new(mesh.Between(Left + length, Right - length), width * (i + 1) / 13.5f, 0);
                mesh.Flat(centre, color * new Color(0.92f, 0.88f, 0.83f), Outlines.Ellipse(new(length, girth), 4));
            }

            foreach (var x in (ReadOnlySpan<float>)[Left + 0.16f, Right - 0.16f])
                mesh.Disc(new(x, width / 2, 0), 0.04f, Walnut, sides: 8);
        }
    }

    private static void Base(MeshBuilder mesh)
    {
        const float underside = Top - Thickness, face = Front + 0.2f;
        // These are the legs' left edges. With a width of 0.45, both pairs stand 0.15 in from the
        // ends of the bench.
        foreach (var x in (ReadOnlySpan<float>)[Left + 0.15f, Right - 0.6f])
        {
            foreach (var z in (ReadOnlySpan<float>)[face - 0.05f, WorkshopShell.Back - 0.6f])
                mesh.Slab(new(x, WorkshopShell.Floor, z), new(x + 0.45f, underside, z + 0.45f), Walnut, Sides.Top | Sides.Bottom);
        }

        mesh.Slab(new(Left + 0.25f, underside - 0.65f, face),
            new(Right - 0.25f, underside, WorkshopShell.Back), Walnut, Sides.Top);
        for (var drawer = 0; drawer < 3; drawer++)
        {
            // The centres are at 2.15, 3.9 and 5.65, so the middle drawer is at the middle of the
            // bench and gaps of 0.15 separate the fronts.
            Vector3 centre = new(2.15f + drawer * 1.75f, underside - 0.33f, face);
            mesh.Box(centre, new(1.6f, 0.48f, 0.12f), Wainscot, Sides.Back);
            mesh.Ball(centre - Vector3.UnitZ * 0.12f, 0.08f, Palette.Gold, sides: 6);
        }
    }

    private static void Lamp(MeshBuilder mesh, MeshBuilder shadows)
    {
        Vector3 foot = new(1.15f, Top, 5.75f), elbow = new(0.8f, 2.55f, 5.85f), aim = Vector3.Normalize(new(0.5f, -0.8f, -0.42f));
        // Sets the neck 0.42 behind the bulb along the aim. The shade is 0.5 long from there, so
        // the bulb sits just inside its mouth.
        var neck = Bulb - aim * 0.42f;
        mesh.Lathe(foot, Vector3.UnitY, Palette.Orange, 12, new(0, 0.34f), new(0.08f, 0.34f), new(0.17f, 0.1f), new(0.17f, 0));
        mesh.Cylinder(foot, elbow, 0.04f, Iron, sides: 6);
        mesh.Cylinder(elbow, neck, 0.04f, Iron, sides: 6);
        mesh.Ball(elbow, 0.1f, Palette.Orange);
        mesh.Lathe(neck, aim, Palette.Orange, 12,
            new(-0.08f, 0), new(-0.06f, 0.13f), new(0.12f, 0.16f), new(0.25f, 0.32f), new(0.5f, 0.43f));
        // Applies to whatever is drawn until it is cleared, so only the lining and the bulb may
        // come between. The lining starts on the shade's rim and runs back to a point 0.3 from the
        // neck.
        mesh.Glows = true;
        mesh.Lathe(neck, aim, Lamplight, 12, new(0.5f, 0.43f), new(0.3f, 0));
        mesh.Ball(Bulb + aim * 0.05f, 0.15f, Color.White);
        mesh.Glows = false;
        Shadow(shadows, foot, new(0.55f));
    }
}
