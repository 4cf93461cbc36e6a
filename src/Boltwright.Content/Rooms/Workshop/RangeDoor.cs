/*
 * Supplies the door's mesh, its collider, the hinge position and the test for someone being near.
 * Mesh and collider share one frame: the origin is on the hinge line and the leaf runs from there
 * to z = -2 * HalfWidth. An object placed at Hinge can therefore carry both and swing them by
 * turning about Y. Draw works on an upright front view and turns it into that frame.
 */
using Boltwright.Engine;
using static Boltwright.Content.WorkshopPaints;

namespace Boltwright.Content;

/// <summary>
/// The glazed door in the left wall, which shows the meadow to whoever walks up to it. It hangs from its far post, so that a
/// positive turn swings it outward.
/// </summary>
internal static class RangeDoor
{
    public const float HalfWidth = 1.25f;
    public const float Top = 4.9f;

    public static readonly Vector3 Hinge = new(WorkshopShell.Left - 0.12f, 0, HalfWidth);

    private const float Bottom = WorkshopShell.Floor;
    private const float Thickness = 0.12f;
    private const float Stile = 0.3f;
    private const float Sill = 1.1f;
    private const int PaneRows = 3;

    /// <summary>
    /// Only X counts: anything less than one door width, 2.5, to the room side of the hinge is
    /// near, wherever it is along the wall.
    /// </summary>
    public static bool IsNear(Vector3 point) => point.X < Hinge.X + 2 * HalfWidth;

    public static BoxCollider Collider() =>
        new() { Centre = new(0, (Bottom + Top) / 2, -HalfWidth), Size = new(Thickness, Top - Bottom, 2 * HalfWidth) };

    public static Mesh Draw()
    {
        const float inner = HalfWidth - Stile;
        var mesh = new MeshBuilder { Detail = 0.7f };
        // The turn of -90 sends the drawing's +x to the hinge side and its front, -z, into the
        // room. Hence the iron hinges at +x and the knob at -x.
        using var leaf = mesh.At(new(0, 0, -HalfWidth), new Vector3(0, -90, 0));
        Board(new(-HalfWidth, Bottom), new(-inner, Top), Palette.Orange);
        Board(new(inner, Bottom), new(HalfWidth, Top), Palette.Orange);
        Board(new(-inner, Top - Stile), new(inner, Top), Palette.Orange.Shade(0.95f));
        Board(new(-inner, Bottom), new(inner, Sill), Palette.Orange.Shade(0.92f));

        mesh.Detail = float.PositiveInfinity;
        // The opening runs from the sill to the top rail, 1.1 to 4.6, so its middle is at 2.85.
        using (mesh.At(new(0, (Sill + Top - Stile) / 2, 0)))
            GlazingBars(mesh, new(2 * inner, Top - Stile - Sill));
        foreach (var y in (ReadOnlySpan<float>)[Bottom + 0.6f, 2.3f, Top - 0.7f])
            mesh.Box(new(HalfWidth - 0.1f, y, 0), new(0.2f, 0.34f, Thickness + 0.05f), Iron);
        // The half turn repeats the target on the outer face.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using (mesh.At(default, new Vector3(0, yaw, 0)))
                Furniture.Target(mesh, new(0, (Bottom + Sill) / 2, -Thickness / 2), 0.56f);
        }

        mesh.Box(new(-inner - Stile / 2, 2.05f, 0), new(0.17f, 0.52f, Thickness + 0.04f), Iron);
        mesh.Ball(new(-inner - Stile / 2, 2.15f, -0.18f), 0.11f, Palette.Gold, sides: 12);
        return mesh.Build(Scenery.Daylight with { ShadeReach = 0.25f });

        void Board(Vector2 from, Vector2 to, Color color) => mesh.Slab(new(from, -Thickness / 2), new(to, Thickness / 2), color);
    }

    private static void GlazingBars(MeshBuilder mesh, Vector2 window)
    {
        const float bar = 0.06f;
        // Three uprights and four level bars make two by three panes, with nothing drawn between
        // them. The level bars are 0.01 thicker, so crossing faces do not coincide.
        for (var column = -1; column <= 1; column++)
            mesh.Box(new(column * window.X / 2, 0, 0), new(bar, window.Y, Thickness + 0.01f), Palette.Cream);
        // A float row keeps row / PaneRows from rounding down to 0, and counts whole numbers
        // exactly, so the last bar is reached.
        for (var row = 0f; row <= PaneRows; row++)
            mesh.Box(new(0, (row / PaneRows - 0.5f) * window.Y, 0), new(window.X + bar, bar, Thickness + 0.02f), Palette.Cream);
    }
}
