using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>One of the cutting mats that guns are built on, with the cells x -Reach..Reach and z -Depth..Depth.</summary>
/// <param name="CellSize">As large as keeps every cell clear of the inventory in the editor's opening view.</param>
internal sealed record BuildGrid(int Reach, int Depth, float CellSize, Color Color)
{
    /// <summary>The middle of every mat, under the centre of the editor camera's orbit.</summary>
    public static readonly Vector3 Centre = new(3.9f, Workbench.Top + 0.02f, 3.5f);

    /// <summary>
    /// What the editor's camera looks at: a little short of the middle, which lifts the mat above the inventory.
    /// </summary>
    public static readonly Vector3 Focus = Centre - Vector3.UnitZ * 0.1f;

    /// <summary>
    /// The orbit that the editor first opens on. From any higher up, the lean toward the last block would spin the whole view.
    /// </summary>
    public static readonly Vector2 OpeningView = new(0, -0.16f);

    public static readonly IReadOnlyList<BuildGrid> All =
    [
        new(3, 2, 0.2f, Color.Hex(0x23806B)),
        new(4, 3, 0.158f, Color.Hex(0x1F7A8C)),
        new(5, 3, 0.165f, Color.Hex(0x2D62A8)),
        new(6, 4, 0.137f, Color.Hex(0x5B4B9E)),
        new(7, 4, 0.143f, Color.Hex(0x34405E)),
    ];

    /// <summary>The top of the cells, on which the blocks of layer 1 rest.</summary>
    private const float CellTop = 0.5f;
    private const float Border = 0.55f;
    private const float Thickness = 0.1f;
    private const float LineWidth = 0.045f;

    private static readonly Material Rubber = new();

    public Mesh Mat { get; } = DrawMat(Reach, Depth, Color);

    /// <summary>An empty object in whose frame whole numbers are this grid's positions.</summary>
    public SceneObject Frame(string name) =>
        new(name) { LocalPosition = Centre - Vector3.UnitY * CellTop * CellSize, LocalScale = new(CellSize) };

    public SceneObject Model(string name)
    {
        var grid = Frame(name).With(new MeshRenderer(Mat, Rubber));
        foreach (var position in Cells(Reach, Depth))
        {
            // A cell has no sides to tap, or a block could be set beside the mat, sunk into the bench.
            var cell = new SceneObject("Cell", grid) { Layer = Layers.GridCell, LocalPosition = position };
            cell.Add(new BoxCollider { Centre = Vector3.UnitY * CellTop, Size = new(1, 0, 1) });
        }

        return grid;
    }

    private static IEnumerable<Vector3> Cells(int reach, int depth) =>
        from z in Enumerable.Range(-depth, 2 * depth + 1)
        from x in Enumerable.Range(-reach, 2 * reach + 1)
        select new Vector3(x, 0, z);

    private static Mesh DrawMat(int reach, int depth, Color color)
    {
        var (mesh, half, print) =
            (new MeshBuilder(), new Vector2(reach, depth) + new Vector2(0.5f), Color.Lerp(color, Palette.Cream, 0.55f));
        using var flat = mesh.At(Vector3.UnitY * CellTop, new Vector3(90, 0, 0));
        mesh.Prism(new(0, 0, Thickness / 2 + 0.02f), Thickness, 0.04f, color.Shade(0.8f),
            Outlines.Rounded(half + new Vector2(Border), 0.4f));
        mesh.Sheet(new(0, 0, 0.01f), new(2 * half.X + LineWidth, 0, 0), new(0, 2 * half.Y + LineWidth, 0), print);
        foreach (var (x, z) in Cells(reach, depth).Select(cell => (cell.X, cell.Z)))
        {
            var shade = ((x + z) % 2 == 0 ? 1 : 0.93f) + 0.1f * (x / reach + z / depth) / 2;
            mesh.Sheet(new(x, z, 0), Vector3.UnitX * (1 - LineWidth), Vector3.UnitY * (1 - LineWidth), color.Shade(shade));
        }

        for (var tick = -4 * reach - 2; tick <= 4 * reach + 2; tick++)
        {
            var length = tick % 4 == 0 ? 0.24f : 0.12f;
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                mesh.Sheet(new(tick / 4f, side * (half.Y + 0.08f + length / 2), 0),
                    Vector3.UnitX * 0.03f, Vector3.UnitY * length, print);
        }

        // Arrowheads show which way the gun will fire.
        for (var z = -depth; z <= depth; z += 2)
            mesh.Polygon(print, new(-half.X - 0.4f, z, 0), new(-half.X - 0.14f, z + 0.2f, 0), new(-half.X - 0.14f, z - 0.2f, 0));
        return mesh.Build(new() { ShadeReach = 0 });
    }
}
