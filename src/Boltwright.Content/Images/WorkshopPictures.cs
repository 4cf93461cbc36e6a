namespace Boltwright.Content;

/// <summary>The inventory's icons and the grid chooser's tiles, painted from the blocks and the mats themselves.</summary>
internal static class WorkshopPictures
{
    private const int IconSize = 80;
    private const int TileSize = 140;

    private static readonly ModelPicture IconView = new(new Vector3(20, 30, 0)) { Frame = (default, Vector3.One), Margin = 0.02f };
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
        return IconView.Paint(block, width, height);
    });

    private static Picture Tile(int grid) => new(TileSize, TileSize, (width, height) =>
    {
        var (mat, gun) = (BuildGrid.All[grid].Model("Grid"), TileGuns[grid].Model());
        gun.SetParent(mat);
        gun.LocalPosition = Vector3.UnitY;

        // The smaller mats leave more of their tiles empty.
        return new ModelPicture(new Vector3(62, 14, 0)) { Margin = 0.03f * (TileGuns.Length - 1 - grid) }.Paint(mat, width, height);
    });
}
