/*
 * Pairs picture names with functions that build a model, light it with Studio and paint it through
 * a ModelPicture at the size asked for. Icons share one view, while each grid tile makes its own
 * because its margin depends on the grid.
 */
using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>The inventory's icons and the grid chooser's tiles, painted from the blocks and the mats themselves.</summary>
internal static class WorkshopPictures
{
    private const int IconSize = 80;
    private const int TileWidth = 248;
    private const int TileHeight = 148;

    /// <summary>
    /// Sky and the shading keep the defaults of BakedLight. Sunward must have unit length, because
    /// its dot product with a normal scales the sun.
    /// </summary>
    private static readonly BakedLight Studio = new()
    {
        Sunward = Vector3.Normalize(new(0.3f, 0.7f, -0.65f)),
        Sun = new(0.42f, 0.4f, 0.34f),
        Ground = new(0.7f, 0.7f, 0.76f),
    };

    private static readonly ModelPicture IconView = new(new Vector3(20, 30, 0)) { Light = Studio, Margin = 0.05f };
    /// <summary>
    /// A gun's index here is also its grid's index in BuildGrid.All and the number in the picture's
    /// name, so the order matters.
    /// </summary>
    private static readonly SampleGun[] TileGuns =
        [SampleGun.Pistol, SampleGun.Blaster, SampleGun.Carbine with { Set = 4 }, SampleGun.Sprayer, SampleGun.Rifle];

    public static IEnumerable<(string Name, Picture Picture)> All =>
    [
        .. from set in Enumerable.Range(0, BlockFinishes.All.Count)
           from type in GunBlocks.TypesOf(set)
           select ("Inventory" + GunBlocks.NameOf(set, type), Icon(set, type)),
        .. TileGuns.Select((_, grid) => ($"Grid{grid}", Tile(grid))),
    ];

    private static Picture Icon(int set, int type) => new(IconSize, IconSize, (width, height) =>
    {
        var block = GunBlocks.Model(set, type);
        block.EulerAngles = GunBlocks.Upright;

        // A solid twin straight behind it keeps the screen from showing through a glass icon.
        new SceneObject("Twin", block) { Position = Rotations.Euler(IconView.View).Apply(Vector3.UnitZ) }
            .Add(new MeshRenderer(block.Renderer!.Mesh, new() { Color = Color.Grey(0.6f) }));
        return IconView.Paint(block, width, height);
    });

    private static Picture Tile(int grid) => new(TileWidth, TileHeight, (width, height) =>
    {
        var (mat, gun) = (BuildGrid.All[grid].Model("Grid"), TileGuns[grid].Model());
        // Only the mat is handed to Paint, so the gun has to hang under it.
        gun.SetParent(mat);
        gun.LocalPosition = Vector3.UnitY;

        // The smaller mats leave more of their tiles empty.
        var view = new ModelPicture(new Vector3(68, 0, 0)) { Light = Studio, Margin = 0.03f * (TileGuns.Length - 1 - grid) };
        // The margin falls from 0.12 for grid 0 to 0 for grid 4.
        return view.Paint(mat, width, height);
    });
}
