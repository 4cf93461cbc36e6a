/*
 * Draws the back wall's display into the caller's builder, using two nested frames. The bunting is
 * placed in the wall's frame; everything after it is placed in the board's own frame, whose origin
 * is the board's middle. Depth runs toward -z in small steps, hardboard, then holes, then tools,
 * so that no two lie in one plane.
 */
using Boltwright.Engine;
using static Boltwright.Content.WorkshopPaints;

namespace Boltwright.Content;

/// <summary>The board over the bench, with the tools, a prize gun and a string of flags.</summary>
internal static class Pegboard
{
    private const float Pitch = 0.26f;
    private const float Face = -0.08f;

    private static readonly Vector3 Centre = new(3.9f, 3.5f, 0);
    private static readonly Vector2 Half = new(2.85f, 1.3f);
    private static readonly Color Hardboard = Color.Hex(0x35506E);

    public static void Draw(MeshBuilder mesh)
    {
        using var wall = mesh.OnBackWall();
        Bunting(mesh, new(0.7f, 5.3f, -0.3f), new(7.1f, 5.3f, -0.3f));

        using var board = mesh.At(Centre + Vector3.UnitZ * Face);
        mesh.Detail = 0.26f;
        mesh.Rectangle(default, 2 * Half.X, 2 * Half.Y, Hardboard);
        mesh.Detail = float.PositiveInfinity;
        Furniture.Frame(mesh, Half, 0.13f, Oak);
        // Gives 21 columns and 9 rows. The factor 0.95 evens the side margins, 0.247 on the left
        // and 0.253 on the right. Stopping half a pitch short of the edge leaves rounding in the
        // running sum no chance to add or lose a hole.
        for (var x = Pitch * 0.95f - Half.X; x < Half.X - Pitch / 2; x += Pitch)
        {
            for (var y = Pitch - Half.Y; y < Half.Y - Pitch / 2; y += Pitch)
                mesh.Disc(new(x, y, -0.004f), 0.028f, Hardboard.Shade(0.55f), sides: 4);
        }

        // The upper middle stays bare: the logo hangs there.
        SampleGun.Rifle.AddTo(mesh, new(-0.5f, -0.86f, -0.14f), default, 0.17f);
        Hang(new(-2.4f, 0.4f), 1, Tools.Saw);
        Hang(new(2.4f, 0.52f), 1, Tools.Hammer);
        // The screwdrivers share one size, while the spanners grow from 0.55 to 0.85 and hang 0.08
        // higher each time.
        for (var i = 0; i < 3; i++)
        {
            var grip = Bright(i);
            Hang(new(0.85f + i * 0.24f, -0.85f), 0.75f, tool => Tools.Screwdriver(tool, grip));
            Hang(new(1.72f + i * 0.32f, -0.9f + i * 0.08f), 0.55f + i * 0.15f, Tools.Spanner);
        }

        void Hang(Vector2 place, float scale, Action<MeshBuilder> tool)
        {
            using (mesh.At(new(place, -0.01f), scale: scale))
                tool(mesh);
        }
    }

    private static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const int flags = 16, swags = 2;
        for (var i = 0; i < flags; i++)
        {
            var (left, right) = (Along(i), Along(i + 1));
            mesh.Polygon(Walnut, left, left + Vector3.UnitY * 0.025f, right + Vector3.UnitY * 0.025f, right);
            mesh.Polygon(Bright(i), Vector3.Lerp(left, right, 0.08f),
                Vector3.Lerp(left, right, 0.92f), (left + right) / 2 - Vector3.UnitY * 0.36f);
        }

        // The absolute sine makes both swags hang down: the cord is at full height at steps 0, 8
        // and 16, and 0.2 lower at steps 4 and 12. As step is a float, the division keeps its
        // fraction.
        Vector3 Along(float step) =>
            Vector3.Lerp(from, to, step / flags) - Vector3.UnitY * 0.2f * MathF.Abs(float.SinPi(step / flags * swags));
    }
}
