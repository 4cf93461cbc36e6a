/*
 * Defines the bounds of the room and draws its inner surfaces. Draw lays the floor, then opens a
 * pose for each wall in turn, so that Wall can work in flat coordinates with x along the wall and
 * -z into the room, and finishes with the ceiling and its beams. The bounds are shared with the
 * furniture, the lighting and the outside of the house, so changing one moves more than the walls.
 * Detail is a setting on the builder that lasts until it is changed, which ties it to the order of
 * the drawing.
 */
using Boltwright.Engine;
using static Boltwright.Content.WorkshopPaints;

namespace Boltwright.Content;

/// <summary>The workshop's floor, walls and ceiling, from inside.</summary>
internal static class WorkshopShell
{
    public const float Left = -2.3f;
    public const float Right = 10.2f;
    public const float Front = -4;
    public const float Back = 6.2f;
    public const float Floor = -0.4f;
    public const float Ceiling = 6.4f;

    private const float RailHeight = 1.75f;
    private const float BoardWidth = 0.52f;

    /// <summary>
    /// Height is ignored, and a point exactly on a wall counts as outside.
    /// </summary>
    public static bool Contains(Vector3 point) => point is { X: > Left and < Right, Z: > Front and < Back };

    /// <summary>Makes x run along a wall from its left end and -z point into the room.</summary>
    public static MeshBuilder.PoseScope OnLeftWall(this MeshBuilder mesh) => mesh.At(new(Left, 0, 0), new Vector3(0, -90, 0));

    /// <summary>
    /// Local x is world -z here, so the wall runs from -Back to -Front, or -6.2 to 4. On the left
    /// wall local x equals world z, and on the front wall it is world -x.
    /// </summary>
    public static MeshBuilder.PoseScope OnRightWall(this MeshBuilder mesh) => mesh.At(new(Right, 0, 0), new Vector3(0, 90, 0));

    public static MeshBuilder.PoseScope OnBackWall(this MeshBuilder mesh) => mesh.At(new(0, 0, Back));

    public static MeshBuilder.PoseScope OnFrontWall(this MeshBuilder mesh) => mesh.At(new(0, 0, Front), new Vector3(0, 180, 0));

    public static void Draw(MeshBuilder mesh)
    {
        mesh.Detail = 0.7f;
        Planks(mesh);
        using (mesh.OnBackWall())
            Wall(mesh, Left, Right);

        mesh.Detail = 1.1f;
        using (mesh.OnRightWall())
            Wall(mesh, -Back, -Front);
        using (mesh.OnLeftWall())
        {
            // Two lengths of wall leave the doorway open between them, and a plain facing closes
            // the space above it.
            Wall(mesh, Front, -RangeDoor.HalfWidth);
            Wall(mesh, RangeDoor.HalfWidth, Back);
            Facing(mesh, new(-RangeDoor.HalfWidth, RangeDoor.Top), new(RangeDoor.HalfWidth, Ceiling), Plaster);
        }

        mesh.Detail = 2.5f;
        using (mesh.OnFrontWall())
            Wall(mesh, -Right, -Left);

        mesh.Slab(new(Left, Ceiling, Front), new(Right, Ceiling + 1, Back), Maple, hidden: ~Sides.Bottom);
        mesh.Detail = float.PositiveInfinity;
        // Five beams fit exactly: the centres go from -3.8 to 6.0 in steps of 2.45, so the first
        // and last touch the front and back walls.
        for (var z = Front + 0.2f; z < Back; z += 2.45f)
            mesh.Slab(new(Left, Ceiling - 0.5f, z - 0.2f), new(Right, Ceiling, z + 0.2f), Walnut, Sides.Top);
    }

    private static void Planks(MeshBuilder mesh)
    {
        const int rows = 18;
        const float width = (Right - Left) / rows, length = 3.4f, gap = 0.03f;
        for (var row = 0; row < rows; row++)
        {
            var x = Left + row * width;
            Board(x, x + gap, Front, Back, Walnut.Shade(0.6f));
            // Shifts the joints from row to row. The product is taken modulo 5 first, so the rows
            // start 0, 2, 4, 1 and 3 fifths of a board before the front wall, and neighbours never
            // line up.
            for (var z = Front - row * 7 % 5 * length / 5; z < Back; z += length)
            {
                // Trims the boards that stick out past the front and back walls.
                var (from, to) = (MathF.Max(z, Front), MathF.Min(z + length, Back));
                Board(x + gap, x + width, from, from + gap, Walnut.Shade(0.6f));
                Board(x + gap, x + width, from + gap, to, Color.Lerp(Oak, Walnut, mesh.Between(0.1f, 0.55f)));
            }
        }

        void Board(float left, float right, float from, float to, Color color)
        {
            // Goes by the width in x alone: the long gaps, 0.03 wide, get no extra detail, while
            // boards and the short joints between them do.
            mesh.Detail = right - left > 2 * gap ? 0.75f : float.PositiveInfinity;
            mesh.Sheet(new((left + right) / 2, Floor, (from + to) / 2),
                Vector3.UnitX * (right - left), Vector3.UnitZ * (to - from), color);
        }
    }

    private static void Wall(MeshBuilder mesh, float from, float to)
    {
        Facing(mesh, new(from, RailHeight), new(to, Ceiling), Plaster);
        // Rounds to whole boards and then stretches them to fit: 12.5 along the back wall gives 24
        // boards of about 0.521. The count stays a float, so the divisions below are not integer
        // ones.
        var boards = MathF.Round((to - from) / BoardWidth);
        for (var i = 0; i < boards; i++)
        {
            var (left, right) = (float.Lerp(from, to, i / boards), float.Lerp(from, to, (i + 1) / boards));
            mesh.Rectangle(new((left + right) / 2, (Floor + RailHeight) / 2, 0),
                right - left, RailHeight - Floor, Wainscot.Shade(1 - i % 2 * 0.08f));
        }

        // The rail and the skirting stop 0.1 short of each end, where their ends are buried in the
        // corner posts, which are 0.26 wide and stand out further.
        mesh.Slab(new(from + 0.1f, RailHeight - 0.08f, -0.08f), new(to - 0.1f, RailHeight + 0.08f, 0),
            Palette.Cream, Sides.Back | Sides.Bottom);
        mesh.Slab(new(from + 0.1f, Floor, -0.07f), new(to - 0.1f, Floor + 0.3f, 0), Palette.Cream, Sides.Back | Sides.Bottom);
        foreach (var x in (ReadOnlySpan<float>)[from, to - 0.26f])
            mesh.Slab(new(x, Floor, -0.14f), new(x + 0.26f, Ceiling, 0), Oak, Sides.Back | Sides.Top | Sides.Bottom);
    }

    /// <summary>A wall's face, with enough bulk behind it to darken the corners that it makes.</summary>
    private static void Facing(MeshBuilder mesh, Vector2 from, Vector2 to, Color color) =>
        mesh.Slab(new(from, 0), new(to, 0.2f), color, hidden: ~Sides.Front);
}
