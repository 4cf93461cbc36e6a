/*
 * Draws the window into the room's mesh, and separately the light it casts. Draw works in a frame
 * at Centre and paints a flat picture as the view before adding the woodwork, plant and valance.
 * DrawSunbeam opens no frame: it adds Centre itself and projects each pane along Sunlight onto the
 * bench. Both rely on Half and Bar, so the lit patches keep matching the panes when those change.
 */
using Boltwright.Engine;
using static Boltwright.Content.WorkshopPaints;

namespace Boltwright.Content;

/// <summary>The window beside the bench, the afternoon outside it, and the sunbeam that falls through it.</summary>
internal static class SunnyWindow
{
    public static readonly Vector3 Centre = new(8.5f, 3.6f, WorkshopShell.Back - 0.03f);

    private const float Bar = 0.06f;

    private static readonly Vector2 Half = new(1.05f, 1.25f);
    private static readonly Vector3 Sunlight = new(-0.6f, -0.62f, -0.6f);
    private static readonly Color Beam = Color.Hex(0xFFD58A);

    public static void Draw(MeshBuilder mesh)
    {
        using var window = mesh.At(Centre);
        View(mesh);
        Furniture.Frame(mesh, Half, 0.15f, Color.White);
        // The two bars differ in depth, 0.06 and 0.05, so their fronts do not coincide where they
        // cross. Each is 2 * Bar wide, which is why the panes of the sunbeam start at Bar.
        mesh.Box(new(0, 0, -0.05f), new(2 * Bar, 2 * Half.Y, 0.06f), Color.White);
        mesh.Box(new(0, 0, -0.05f), new(2 * Half.X, 2 * Bar, 0.05f), Color.White);
        mesh.Box(new(0, -Half.Y - 0.16f, -0.2f), new(2 * Half.X + 0.55f, 0.12f, 0.5f), Color.White);
        using (mesh.At(new(0.72f, -Half.Y - 0.1f, -0.26f), scale: 0.85f))
            Props.PottedPlant(mesh);

        for (var i = -4; i <= 4; i++)
        {
            // Nine tabs, each as wide as the step of 0.29, so they meet edge to edge and span
            // 2.61, wider than the framed window.
            mesh.Prism(new(i * 0.29f, Half.Y + 0.08f, -0.16f), 0.1f, 0, i % 2 == 0 ? Palette.Orange : Palette.Cream,
                new(-0.145f, 0.22f), new(0.145f, 0.22f), new(0.145f, -0.12f),
                new(0.07f, -0.22f), new(-0.07f, -0.22f), new(-0.145f, -0.12f));
        }
    }

    /// <summary>For an additive material: the bright panes on the bench, and the shafts of light that lead to them.</summary>
    public static void DrawSunbeam(MeshBuilder patches, MeshBuilder shafts)
    {
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-Half.X, -Half.Y), (-Half.X, Bar), (Bar, -Half.Y), (Bar, Bar)])
        {
            // Each pane is a quarter of the window less half a bar, 0.99 by 1.19. The corners go
            // round from lower left by way of upper left.
            var (corner, size) = (Centre + new Vector3(x, y, 0), Half - new Vector2(Bar));
            Vector3[] pane =
                [corner, corner + new Vector3(0, size.Y, 0), corner + new Vector3(size, 0), corner + new Vector3(size.X, 0, 0)];
            // Light that would land beyond the bench's right end is pulled back to its edge, or
            // the patch would hang in the air.
            patches.Polygon(Beam with { A = 0.19f },
                [.. pane.Select(point => Fall(point) with { X = MathF.Min(Fall(point).X, Workbench.Right) })]);

            // The shaft is one flat sheet through the pane's falling diagonal and the light's
            // direction. Its six triangles fan out from a point 45% of the way down and fade to
            // clear at the rim, so no edge shows; the remainder joins the last rim point to the
            // first.
            var (middle, clear) = ((pane[1] + pane[3]) / 2, Beam with { A = 0 });
            Vector3[] rim = [pane[1], middle, pane[3], Fall(pane[3]), Fall(middle), Fall(pane[1])];
            for (var i = 0; i < rim.Length; i++)
                shafts.Gradient((Vector3.Lerp(middle, Fall(middle), 0.45f), Beam with { A = 0.26f }),
                    (rim[i], clear), (rim[(i + 1) % rim.Length], clear));
        }

        // Slides the point along the light until its height is just above the bench top, 0.005
        // clear of the surface. Each unit of drop moves it 0.6 / 0.62, about 0.97, toward both -x
        // and -z. Only the ratios matter, so Sunlight need not have length 1, but its Y must not
        // be 0.
        static Vector3 Fall(Vector3 point) => point + Sunlight * (Workbench.Top + 0.005f - point.Y) / Sunlight.Y;
    }

    /// <summary>The camera looks down at the window, and would see only grass through real glass.</summary>
    private static void View(MeshBuilder mesh)
    {
        var (zenith, horizon, cloud) = (Color.Hex(0x6FC0F7), Color.Hex(0xFFF6D8), Color.White);
        var (x, y) = (Half.X, Half.Y);
        // The picture is stacked in steps of 0.003 toward the viewer, from the sky at 0 to the
        // treetop at -0.012. Shapes that share a depth do not overlap, so a moved one may need a
        // depth of its own.
        mesh.Glows = true;
        mesh.Gradient((new(-x, -y, 0), horizon), (new(-x, y, 0), zenith),
            (new(x, y, 0), Color.Lerp(zenith, horizon, 0.4f)), (new(x, -y, 0), horizon));
        mesh.Disc(new(0.55f, 0.62f, -0.003f), 0.36f, Color.Hex(0xE6F1E4), sides: 16);
        mesh.Disc(new(0.55f, 0.62f, -0.006f), 0.25f, Color.Hex(0xFFFBD0), sides: 16);
        mesh.Rectangle(new(-0.52f, 0.42f, -0.006f), 0.7f, 0.16f, cloud);
        mesh.Rectangle(new(-0.56f, 0.55f, -0.003f), 0.36f, 0.16f, cloud);
        mesh.Flat(new(0, 0, -0.003f), Color.Hex(0xB4E08A), new(-x, -y), new(-x, -0.6f),
            new(0.1f, -0.3f), new(0.6f, -0.25f), new(x, -0.4f), new(x, -y));
        mesh.Flat(new(0, 0, -0.006f), Color.Hex(0x86CF62), new(-x, -y), new(-x, -0.55f),
            new(-0.4f, -0.58f), new(x, -1), new(x, -y));
        mesh.Rectangle(new(-0.55f, -0.62f, -0.009f), 0.08f, 0.3f, Walnut);
        mesh.Flat(new(-0.55f, -0.32f, -0.012f), Color.Hex(0x4FAE55), Outlines.Rounded(new(0.22f), 0.08f));
        // Draw goes on with the same builder, so the frame and the sill would glow too if this
        // stayed on.
        mesh.Glows = false;
    }
}
