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

    public static readonly Vector3[] Cells =
        [.. from z in (int[])[-3, 0, 3] from x in (int[])[-6, -3, 0, 3, 6] select new Vector3(x, 0, z)];

    private const float CellSize = 3;
    private const float HoverTextHeight = 2.5f;

    private static readonly Mesh Highlight = BuildHighlight();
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

    public static WorldText HoverText() =>
        new SceneObject("PlantHoverText") { LocalPosition = Origin with { Y = HoverTextHeight } }
        .Add(new WorldText { Size = 0.9f, Color = Palette.Cream, IsEnabled = false });

    private static Mesh BuildHighlight()
    {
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
