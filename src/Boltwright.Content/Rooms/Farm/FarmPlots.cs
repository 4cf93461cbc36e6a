/*
 * Lays out the grid of cells that take seeds and supplies the objects that respond to the player.
 * Farmyard draws its beds from the same Cells, Origin, BedSize and SoilLevel, so changing them
 * moves both together. Ground and HoverText return their objects switched off, and the caller has
 * to show them.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>
/// The part of the farm that is played with: the cells that take a seed, and the time shown over a growing plant.
/// </summary>
internal static class FarmPlots
{
    public const float BedSize = 2.5f;
    public const float SoilLevel = Scenery.GroundLevel + 0.22f;

    /// <summary>Plants stand half a unit above their holder.</summary>
    public static readonly Vector3 Origin = new(29, SoilLevel - 0.5f, -14);

    /// <summary>
    /// Row by row in z, with x running fastest, so index 7 of the 15 is the middle cell.
    /// </summary>
    public static readonly Vector3[] Cells =
        [.. from z in (int[])[-3, 0, 3] from x in (int[])[-6, -3, 0, 3, 6] select new Vector3(x, 0, z)];

    /// <summary>
    /// Equal to the spacing of Cells, so the colliders meet without gaps although the beds are only
    /// 2.5 wide.
    /// </summary>
    private const float CellSize = 3;
    private const float HoverTextHeight = 2.75f;

    private static readonly Mesh Highlight = BuildHighlight();
    private static readonly Mesh Plate = BuildPlate();
    private static readonly Material Glow = new() { Blending = Blending.Translucent };

    /// <summary>The holder of the cells, which are its children.</summary>
    public static SceneObject Ground()
    {
        var ground = new SceneObject("FarmGround") { LocalPosition = Origin, IsActive = false };
        foreach (var cell in Cells)
        {
            new SceneObject("FarmCube", ground) { LocalPosition = cell, Layer = Layers.FarmCell, Tag = SurfaceTags.Sand }
                .With(new BoxCollider { Size = new(CellSize, 1, CellSize) })
                .Add(new MeshRenderer(Highlight, Glow) { IsEnabled = false });
        }

        return ground;
    }

    public static WorldText HoverText()
    {
        var sign = new SceneObject("PlantHoverText") { LocalPosition = Origin with { Y = HoverTextHeight } };
        var text = sign.Add(new WorldText { Size = 0.62f, Color = Palette.Cream, IsEnabled = false });
        var plate = new SceneObject("Plate", sign) { IsActive = false }.With(new MeshRenderer(Plate, Scenery.Paint));
        // Ties the plate to the text's IsEnabled, so that callers need to switch only the text
        // they are given.
        sign.Add(new Stagehand((plate, () => text.IsEnabled)));
        return text;
    }

    /// <summary>A speech bubble, just behind the text.</summary>
    private static Mesh BuildPlate()
    {
        var mesh = new MeshBuilder { Variation = 0 };
        foreach (var (rim, depth, color) in new[] { (0.05f, 0.08f, Palette.Cream), (0, 0.05f, Palette.Ink) })
        {
            mesh.Flat(new(0, 0, depth), color, Outlines.Rounded(new(0.9f + rim, 0.42f + rim), 0.25f + rim));
            mesh.Flat(new(0, -0.4f - 1.5f * rim, depth), color, new(-0.2f, 0), new(0.2f, 0), new(0, -0.24f));
        }

        return mesh.Build();
    }

    private static Mesh BuildHighlight()
    {
        // The soil's crest is 0.5 above Origin, so the sheet floats 0.03 over it and does not
        // flicker against it.
        const float top = 0.53f;
        var mesh = new MeshBuilder { Variation = 0 };
        mesh.Sheet(new(0, top, 0), Vector3.UnitX * BedSize, Vector3.UnitZ * BedSize, Palette.Cream with { A = 0.35f });
        for (var edge = 0; edge < 4; edge++)
        {
            using (mesh.At(default, new Vector3(0, 90 * edge, 0)))
                mesh.Box(new(0.11f, top - 0.08f, BedSize / 2), new(BedSize, 0.26f, 0.22f), Palette.Cream, Sides.Bottom);
        }

        return mesh.Build();
    }
}
