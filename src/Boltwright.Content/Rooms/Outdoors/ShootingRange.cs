/*
 * Builds the booths, the field with its props, and the trees around it, each as a scene object of
 * its own. Shooters stand in a booth and face +z, across the counter and the open near side of the
 * fence. Every prop is drawn inside a pose from On, which also places its colliders and shadows.
 * Places are in the meadow's x and z, so moving a booth also concerns Meadow, which keeps plants
 * off the floors.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>
/// The two firing booths and the fenced field. Nothing stands between a booth and the room that the structures take.
/// </summary>
internal static class ShootingRange
{
    /// <summary>
    /// The floors reach from z = -7.5 to -0.5, inside the strip from -8 to 0 that Meadow keeps free
    /// of plants.
    /// </summary>
    private const float BoothZ = -4;
    /// <summary>
    /// Left, Right and Far are the lines of the fence; the poles of the bunting stand 1 outside
    /// them.
    /// </summary>
    private const float Left = -38;
    private const float Right = -2;
    private const float Far = 29;
    private const float PoleHeight = 9;

    public static IEnumerable<SceneObject> Build() => [Booth(-23, Palette.Teal), Booth(-17, Palette.Orange), Field(), Orchard()];

    /// <summary>
    /// The roof juts out over the counter from posts behind the shooter, so that no post crosses a line of fire.
    /// </summary>
    private static SceneObject Booth(float x, Color color)
    {
        const float width = 5.4f;
        var booth = new Scenery("Booth");
        var mesh = booth.Mesh;
        using var at = booth.On(x, BoothZ);
        mesh.Planks(new(0, 0.15f, 0), new(width, 0.3f, 7), CountryPaints.Timber.Shade(0.85f), count: 8);
        // Planks only draws, so the floor needs its own collider.
        booth.Collider(new(0, 0.15f, 0), new(width, 0.3f, 7));
        Counter(booth, width, color);

        foreach (var side in (float[])[-1, 1])
        {
            var edge = side * (width / 2 - 0.2f);
            // The posts rise from the floor's top at 0.3 to the rail at 8.3.
            foreach (var z in (float[])[-3.2f, -0.6f])
                booth.Solid(new(edge, 4.3f, z), new(0.24f, 8, 0.24f), CountryPaints.Timber.Shade(1.1f));
            booth.Solid(new(edge, 8.3f, -0.8f), new(0.26f, 0.3f, 5.2f), CountryPaints.Timber);
            booth.Solid(new(edge, 2.2f, -0.1f), new(0.16f, 0.3f, 6.2f), CountryPaints.Timber);
            mesh.Beam(new(edge, 6.6f, -0.6f), new(edge, 8.3f, 1.1f), 0.2f, 0.2f, CountryPaints.Timber);
            // Each pass also adds one slope of the roof: side -1 gives a turn of 0 and side 1 a
            // turn of 180, so the same awning falls to z = -3.6 and then to 2. With an odd number
            // of stripes both ends have the booth's colour.
            using (mesh.At(new(0, 0, -0.8f), new Vector3(0, 90 + 90 * side, 0)))
                mesh.Awning(width + 0.2f, new(0, 10, 0), new(0, 8.4f, -2.8f), color, stripes: 7);
        }

        // The roof's shadow is that of a flat box as deep as the two slopes together, from -3.6 to
        // 2.
        booth.Shadow(new(0, 8.6f, -0.8f), new(width, 0.5f, 5.6f));
        return booth.Build();
    }

    private static void Counter(Scenery booth, float width, Color color)
    {
        var mesh = booth.Mesh;
        var (top, size) = (new Vector3(0, 2.5f, 2.95f), new Vector3(width, 0.24f, 1.5f));
        mesh.Planks(top, size, CountryPaints.Bark.Shade(1.15f), count: 4);
        booth.Collider(top, size);
        booth.Solid(new(0, 1.3f, 3), new(width - 0.4f, 2.1f, 0.9f), color);
        mesh.Box(new(0, 2.52f, 3.76f), new(width + 0.02f, 0.3f, 0.14f), color);
        booth.Shadow(new(0, 1.3f, 3), new(width, 2.6f, 1.2f));

        // The tray rests on the counter, whose top is at 2.5 + 0.12 = 2.62; move them together.
        using var tray = mesh.At(new(-1.75f, 2.62f, 2.55f), new Vector3(0, 12, 0));
        mesh.Box(new(0, 0.06f, 0), new(0.8f, 0.12f, 0.42f), Palette.Panel);
        // Two rows of four. The integer division i / 4 picks the row: 5 is column 1 of row 1, at x
        // = -0.09 and z = 0.09.
        for (var i = 0; i < 8; i++)
            mesh.Lathe(new(i % 4 * 0.18f - 0.27f, 0.1f, i / 4 * 0.18f - 0.09f), Vector3.UnitY,
                Palette.Gold, 6, new(0, 0.06f), new(0.13f, 0.06f), new(0.21f, 0));
    }

    private static SceneObject Field()
    {
        var field = new Scenery("Field");
        // The near side stays open from x = -27 to -2, so no rail stands before the booths, which
        // span -25.7 to -14.3.
        field.Fence(Palette.Cream, new(-27, -1.5f), new(Left, -1.5f), new(Left, Far), new(Right, Far), new(Right, 9));
        field.Bunting(PoleHeight, new(Left - 1, 2), new(Left - 1, 16), new(Left - 1, Far + 1));
        // A second call, since a single one would string flags across the far end.
        field.Bunting(PoleHeight, new(Right + 1, Far + 1), new(Right + 1, 12));
        foreach (var (x, z, yaw) in new[] { (-35.6f, 17f, -35f), (-4.6f, 20, 32) })
        {
            using (field.On(x, z, yaw))
                Bullseye(field);
        }

        foreach (var (x, z, yaw) in new[] { (-33f, -4.5f, -12f), (2.5f, 22.5f, 50) })
        {
            using (field.On(x, z, yaw))
                field.HayStack();
        }

        foreach (var (x, z, yaw) in new[] { (-36f, 10f, 20f), (-4.4f, 13, -15), (-28, -5, 10), (-28.4f, -7, -20) })
        {
            using (field.On(x, z, yaw))
                field.Crate();
        }

        return field.Build();
    }

    private static void Bullseye(Scenery field)
    {
        var mesh = field.Mesh;
        foreach (var foot in (Vector3[])[new(-1.3f, 0, 0), new(1.3f, 0, 0), new(0, 0, 1.9f)])
            mesh.Beam(foot, new(0, 4, 0.6f), 0.22f, 0.22f, CountryPaints.Bark);
        field.Shadow(new(0, 3, 0), new(2.8f, 2.8f, 0.4f));

        // The tilt is set on the field's own mesh, so the collider below leans with the board.
        using var board = mesh.At(new(0, 3, 0), new Vector3(8, 0, 0));
        mesh.Cylinder(new(0, 0, -0.2f), new(0, 0, 0.2f), 1.8f, CountryPaints.Straw, sides: 14);
        // Its front face is at -0.28, level with the foremost ring, so bullets stop at the paint
        // and not behind it.
        field.Collider(default, new(2.6f, 2.6f, 0.56f), SurfaceTags.Sand);
        mesh.Glows = true;
        for (var ring = 0; ring < 4; ring++)
            mesh.Disc(new(0, 0, -0.22f - 0.02f * ring), 1.55f - 0.4f * ring,
                ring % 2 == 0 ? Palette.Cream : Palette.Red, sides: 14);
        // The switch holds for all that is drawn later on this mesh, so it must be turned off
        // before the field goes on with hay and crates.
        mesh.Glows = false;
    }

    private static SceneObject Orchard()
    {
        var orchard = new Scenery("Orchard");
        (float X, float Z, Color Leaves, Color? Fruit)[] trees =
        [
            (-46, 24, CountryPaints.Leaf, Palette.Red), (-45, 6, CountryPaints.Blossom, null),
            (11, 30, CountryPaints.Blossom, null), (4, 42, CountryPaints.Leaf, Palette.Orange),
        ];
        foreach (var (x, z, leaves, fruit) in trees)
        {
            // The product is just a varied yaw that is the same on every run: -45 * 6 = -270 is a
            // quarter turn.
            using (orchard.On(x, z, x * z))
                orchard.Tree(leaves, fruit);
        }

        foreach (var (x, z) in new[] { (-42, 15), (-41, 33), (2, 17), (1, 32) })
        {
            using (orchard.On(x, z, x * z))
                orchard.Bush(CountryPaints.Leaf);
        }

        return orchard.Build();
    }
}
