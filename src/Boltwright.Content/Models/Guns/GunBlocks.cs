using Boltwright.Engine;
using Boltwright.Protocol;

namespace Boltwright.Content;

/// <summary>
/// The model of every item type in every block set. Each fits a unit cell and lies as it does on a grid: the muzzle toward -x and
/// the gun's top toward +z.
/// </summary>
internal static class GunBlocks
{
    /// <summary>The Euler angles that stand a gun up from its side.</summary>
    public static readonly Vector3 Upright = new(270, 0, 0);

    private static readonly Color Bore = Palette.Ink;
    private static readonly Color Lens = Color.Hex(0x7DF5FF);

    /// <summary>By item type. The shapes are drawn from the side, with the gun's top toward +y.</summary>
    private static readonly (string Name, Action<MeshBuilder, BlockFinish, Color> Draw)[] Items =
    [
        ("Barrel", Barrel), ("Sight", Sight), ("Trigger", Trigger),
        ("Cube", Cube), ("Wedge", Wedge), ("Rounded", Rounded), ("Cylinder", Cylinder), ("Slab", Slab), ("Vented", Vented),
    ];

    private static readonly Mesh[][] Meshes =
        [.. BlockFinishes.All.Select((_, set) => TypesOf(set).Select(type => Shape(set, type)).ToArray())];

    public static IEnumerable<int> TypesOf(int set) =>
        Enumerable.Range(0, Items.Length).Where(type => GunData.SetOffers(set, type));

    public static string NameOf(int set, int type) => BlockFinishes.All[set].Name + Items[type].Name;

    public static Mesh MeshOf(int set, int type) => Meshes[set][type];

    /// <summary>
    /// Whatever its shape, a block stops rays with its whole cell, so that any of its six sides can be built on.
    /// </summary>
    public static SceneObject Model(int set, int type) => new SceneObject(NameOf(set, type))
        .With(new MeshRenderer(MeshOf(set, type), BlockFinishes.All[set].Material))
        .With(new BoxCollider());

    public static SceneObject[] Models(int set) => [.. TypesOf(set).Select(type => Model(set, type))];

    private static Mesh Shape(int set, int type)
    {
        var (mesh, finish) = (new MeshBuilder { Variation = 0 }, BlockFinishes.All[set]);
        using (mesh.At(default, -Upright))
            Items[type].Draw(mesh, finish, finish.Bodies[type % finish.Bodies.Length]);
        return mesh.Build();
    }

    private static void Barrel(MeshBuilder mesh, BlockFinish finish, Color body)
    {
        Turn(mesh, 0, finish.Trim, new(0.22f, 0.29f), new(0.28f, 0.43f), new(0.5f, 0.43f), new(0.5f, 0));
        Turn(mesh, 0, body, new(-0.26f, 0.29f), new(0.22f, 0.29f));
        Turn(mesh, 0, Palette.Orange,
            new(-0.5f, 0.21f), new(-0.5f, 0.33f), new(-0.45f, 0.38f), new(-0.3f, 0.38f), new(-0.26f, 0.29f));
        Turn(mesh, 0, Bore, new(-0.38f, 0), new(-0.5f, 0.21f));
    }

    private static void Sight(MeshBuilder mesh, BlockFinish finish, Color body)
    {
        const float axis = 0.06f;
        mesh.Prism(default, 0.44f, 0.03f, finish.Trim,
            new(-0.32f, -0.5f), new(-0.12f, -0.08f), new(0.16f, -0.08f), new(0.32f, -0.5f));
        Turn(mesh, axis, body, new(-0.5f, 0.24f), new(-0.5f, 0.31f), new(-0.3f, 0.31f), new(-0.14f, 0.19f), new(0.3f, 0.19f));
        Turn(mesh, axis, finish.Trim, new(0.3f, 0.19f), new(0.33f, 0.25f), new(0.5f, 0.25f), new(0.5f, 0.18f));
        Turn(mesh, axis, Lens, new(-0.46f, 0), new(-0.5f, 0.24f));
        Turn(mesh, axis, Lens, new(0.5f, 0.18f), new(0.47f, 0));
        mesh.Cylinder(new(0.07f, 0.2f, 0), new(0.07f, 0.38f, 0), 0.1f, Palette.Orange, sides: 6);
    }

    private static void Trigger(MeshBuilder mesh, BlockFinish finish, Color body)
    {
        mesh.BevelledBox(new(0, 0.41f, 0), new(1, 0.18f, 0.7f), 0.04f, body);
        Strip(mesh, 0.44f, finish.Trim,
            (new(-0.48f, 0.32f), new(-0.35f, 0.32f)), (new(-0.48f, -0.15f), new(-0.35f, -0.1f)),
            (new(-0.38f, -0.37f), new(-0.28f, -0.27f)), (new(-0.16f, -0.47f), new(-0.11f, -0.34f)),
            (new(0.5f, -0.47f), new(0.5f, -0.34f)));
        Strip(mesh, 0.3f, Palette.Orange,
            (new(0.06f, 0.32f), new(0.34f, 0.32f)), (new(0.1f, 0.12f), new(0.32f, 0.07f)),
            (new(0.03f, -0.04f), new(0.18f, -0.14f)), (new(-0.12f, -0.15f), new(-0.08f, -0.23f)));
    }

    private static void Cube(MeshBuilder mesh, BlockFinish finish, Color body) =>
        mesh.BevelledBox(default, Vector3.One, finish.Bevel, body);

    private static void Wedge(MeshBuilder mesh, BlockFinish finish, Color body) => mesh.Prism(
        default, 1, finish.Bevel * 0.7f, body,
        new(-0.5f, -0.5f), new(-0.5f, -0.36f), new(0.36f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f));

    private static void Rounded(MeshBuilder mesh, BlockFinish finish, Color body)
    {
        const int steps = 10;
        var arch = Enumerable.Range(0, steps + 1)
            .Select(i => new Vector2(-float.CosPi((float)i / steps), float.SinPi((float)i / steps)) / 2);
        mesh.Prism(default, 1, finish.Bevel, body, [new(-0.5f, -0.5f), .. arch, new(0.5f, -0.5f)]);
    }

    private static void Cylinder(MeshBuilder mesh, BlockFinish finish, Color body)
    {
        var (end, rim) = (0.5f - finish.Bevel, 0.48f);
        Turn(mesh, 0, body, new(-0.5f, 0), new(-0.5f, end), new(-end, rim), new(end, rim), new(0.5f, end), new(0.5f, 0));
        Turn(mesh, 0, finish.Trim, new(-0.1f, rim), new(-0.08f, 0.5f), new(0.08f, 0.5f), new(0.1f, rim));
    }

    private static void Slab(MeshBuilder mesh, BlockFinish finish, Color body) =>
        mesh.BevelledBox(new(0, -0.28f, 0), new(1, 0.44f, 1), finish.Bevel, body);

    private static void Vented(MeshBuilder mesh, BlockFinish finish, Color body)
    {
        mesh.Box(default, new(0.9f, 0.62f, 0.62f), Color.Lerp(body, Bore, 0.7f));
        foreach (var x in (ReadOnlySpan<float>)[-0.39f, 0, 0.39f])
            mesh.BevelledBox(new(x, 0, 0), new(0.22f, 1, 1), finish.Bevel / 2, body);
    }

    /// <summary>A profile of (x, radius), turned about a line along the gun.</summary>
    private static void Turn(MeshBuilder mesh, float height, Color color, params Vector2[] profile) =>
        mesh.Lathe(new(0, height, 0), Vector3.UnitX, color, sides: 12, profile);

    /// <summary>A bent bar through its cross-sections, each given from its left edge to its right as the bar runs down.</summary>
    private static void Strip(MeshBuilder mesh, float depth, Color color, params (Vector2 Left, Vector2 Right)[] sections)
    {
        foreach (var (from, to) in sections.Zip(sections[1..]))
            mesh.Prism(default, depth, 0, color, from.Left, from.Right, to.Right, to.Left);
    }
}
