using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>The bull's-eyes that blink on the first grid where the tutorial's next block belongs.</summary>
internal static class TutorialMarkers
{
    public static readonly Material Hidden = new() { Blending = Blending.Translucent, Color = Color.Clear };
    public static readonly Material Shown = new();

    private const float Height = 0.45f;

    private static readonly (int X, int Z)[] Cells = [(-1, 0), (0, 0), (1, 0), (1, -1), (1, -2), (1, 1), (0, -1)];
    private static readonly Mesh Mark = Draw();

    /// <summary>
    /// One child for each cell, in the tutorial's order. Each has a box where it is drawn, which the tutorial switches on
    /// while it asks for that cell, so that a tap anywhere on the marker counts as a tap on its cell.
    /// </summary>
    public static SceneObject Model()
    {
        var markers = BuildGrid.All[0].Frame("TutorialMarkers");
        foreach (var (x, z) in Cells)
        {
            var marker = new SceneObject("Marker", markers) { Layer = Layers.GridCell, LocalPosition = new(x, 1, z) };
            marker.Add(new MeshRenderer(Mark, Hidden));
            marker.Add(new BoxCollider { Centre = new(0, (Height - 1) / 2, 0), Size = new(0.98f, Height, 0.98f), IsEnabled = false });
        }

        return markers;
    }

    /// <summary>Tall enough to show behind a block that stands in front of its cell.</summary>
    private static Mesh Draw()
    {
        var mesh = new MeshBuilder { Variation = 0 };
        using var flat = mesh.At(new(0, -0.5f + Height, 0), new Vector3(90, 0, 0));
        mesh.Prism(new(0, 0, Height / 2), Height, 0, Palette.Gold, Outlines.Rounded(new(0.49f), 0.12f));
        mesh.Flat(new(0, 0, -0.005f), Color.White, Outlines.Rounded(new(0.49f), 0.12f));
        mesh.Flat(new(0, 0, -0.01f), Palette.Orange, Outlines.Rounded(new(0.43f), 0.08f));
        mesh.Disc(new(0, 0, -0.02f), 0.32f, Color.White, sides: 20);
        mesh.Disc(new(0, 0, -0.03f), 0.22f, Palette.Orange, sides: 20);
        mesh.Disc(new(0, 0, -0.04f), 0.11f, Color.White);
        return mesh.Build();
    }
}
