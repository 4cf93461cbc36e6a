/*
 * Holds guns as a block set and rows of digits, and turns them into models. Blocks converts each
 * digit into a centred cell and an item type, and both outputs walk it: Model builds a tree of
 * separate scene objects with their own materials and colliders, while AddTo bakes only the
 * coloured meshes into a shared builder.
 */
using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>A finished gun for show, as a <see cref="GunDrawing"/>.</summary>
internal sealed record SampleGun(int Set, params string[] Rows)
{
    /// <summary>
    /// Rows are padded to equal length because each is centred by its own length. Here the 1 at
    /// column 2, row 0 lands at (2 - 1, 0, 1.5 - 0).
    /// </summary>
    public static readonly SampleGun Pistol = new(0,
        "  1",
        "033",
        " 23",
        "  3");

    public static readonly SampleGun Blaster = new(1,
        "  414 ",
        "003333",
        "   23 ",
        "    3 ");

    public static readonly SampleGun Carbine = new(2,
        "   415  ",
        "00333333",
        "  3 23 3",
        "     3  ");

    public static readonly SampleGun Sprayer = new(3,
        "    415  ",
        "06633333 ",
        "066333333",
        "   3 23 3",
        "      3  ");

    public static readonly SampleGun Rifle = new(5,
        "     717 45",
        "06688333333",
        "    3 23  3",
        "       3   ");

    /// <summary>Each block's cell on a grid, around the origin.</summary>
    public IEnumerable<(Vector3 Cell, int Type)> Blocks =>
        from block in GunDrawing.Blocks(Rows)
        let middle = new Vector2(Rows[block.Row].Length - 1, Rows.Length - 1) / 2
        select (new Vector3(block.Column - middle.X, 0, middle.Y - block.Row), block.Type);

    /// <summary>The gun on its side, as it lies on a grid.</summary>
    public SceneObject Model()
    {
        var gun = new SceneObject("SampleGun");
        foreach (var (cell, type) in Blocks)
        {
            var block = GunBlocks.Model(Set, type);
            block.SetParent(gun);
            block.LocalPosition = cell;
        }

        return gun;
    }

    /// <summary>Merges the gun, standing upright, into a room.</summary>
    public void AddTo(MeshBuilder mesh, Vector3 centre, Vector3 angles, float blockSize)
    {
        // The right-hand rotation applies first, so the gun stands up before angles turns it.
        using var whole = mesh.At(centre, Rotations.Euler(angles) * Rotations.Euler(GunBlocks.Upright), blockSize);
        foreach (var (cell, type) in Blocks)
        {
            // Disposing each cell's pose before the next keeps the offsets from adding up.
            using (mesh.At(cell))
                mesh.Append(GunBlocks.MeshOf(Set, type), Color.Grey(mesh.Between(0.93f, 1.03f)));
        }
    }
}
