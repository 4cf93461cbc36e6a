using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>The sides of a box, for leaving out those that nobody can see.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,

    /// <summary>Toward -z, where a camera that looks forward stands.</summary>
    Front = 16,
    Back = 32,
}

public sealed partial class MeshBuilder
{
    /// <summary>The side of the largest square inside a circle, in radii.</summary>
    public const float SquareInCircle = 1.4f;

    /// <summary>Round shapes with fewer sides than this show their facets.</summary>
    private const int SmoothSides = 10;

    private static readonly (Sides Side, Vector3 Right, Vector3 Up)[] BoxSides =
    [
        (Sides.Left, -Vector3.UnitZ, Vector3.UnitY),
        (Sides.Right, Vector3.UnitZ, Vector3.UnitY),
        (Sides.Bottom, Vector3.UnitX, -Vector3.UnitZ),
        (Sides.Top, Vector3.UnitX, Vector3.UnitZ),
        (Sides.Front, Vector3.UnitX, Vector3.UnitY),
        (Sides.Back, -Vector3.UnitX, Vector3.UnitY),
    ];

    public void Box(Vector3 centre, Vector3 size, Color color, Sides hidden = Sides.None)
    {
        var first = vertices.Count;
        foreach (var (side, right, up) in BoxSides)
        {
            if (!hidden.HasFlag(side))
                AddSheet(centre + Vector3.Cross(up, right) * size / 2, right * size, up * size, color);
        }

        EndShape(first, centre, size);
    }

    /// <summary>A box between two opposite corners.</summary>
    public void Slab(Vector3 from, Vector3 to, Color color, Sides hidden = Sides.None) =>
        Box((from + to) / 2, Vector3.Abs(to - from), color, hidden);

    /// <summary>A box from one point to another, of a given width and height.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height, Color color)
    {
        using (At((from + to) / 2, Rotations.LookAlong(to - from)))
            Box(default, new(width, height, Vector3.Distance(from, to)), color);
    }

    public void BevelledBox(Vector3 centre, Vector3 size, float bevel, Color color)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        Prism(centre, size.Z, bevel, color,
            new(-x, bevel - y), new(-x, y - bevel), new(bevel - x, y), new(x - bevel, y),
            new(x, y - bevel), new(x, bevel - y), new(x - bevel, -y), new(bevel - x, -y));
    }

    /// <summary>
    /// A convex outline, clockwise in x and y around the centre, given a depth along z and a bevel on both ends.
    /// </summary>
    public void Prism(Vector3 centre, float depth, float bevel, Color color, params Vector2[] outline)
    {
        var first = vertices.Count;
        var inset = outline.Select((_, i) => Inset(outline, i, bevel)).ToArray();
        Vector3[][] rings =
            [Ring(inset, -depth / 2), Ring(outline, bevel - depth / 2), Ring(outline, depth / 2 - bevel), Ring(inset, depth / 2)];
        AddFace(color, rings[0]);
        AddFace(color, [.. Enumerable.Reverse(rings[^1])]);
        foreach (var (near, far) in rings.Zip(rings[1..]))
        {
            for (var i = 0; i < outline.Length; i++)
                AddFace(color, near[i], far[i], far[(i + 1) % outline.Length], near[(i + 1) % outline.Length]);
        }

        var (low, high) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        var area = outline.Select((corner, i) => Vector2.Cross(outline[(i + 1) % outline.Length], corner)).Sum() / 2;
        var fullness = area / ((high.X - low.X) * (high.Y - low.Y));
        EndShape(first, centre + new Vector3(outline.Aggregate(Vector2.Add) / outline.Length, 0),
            new((high - low) * fullness, depth));

        Vector3[] Ring(Vector2[] points, float z) => [.. points.Select(point => centre + new Vector3(point, z))];
    }

    public void Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 10) =>
        Cone(from, to, radius, radius, color, sides);

    public void Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 10)
    {
        var length = Vector3.Distance(from, to);
        Lathe(from, to - from, color, sides, new(0, 0), new(0, fromRadius), new(length, toRadius), new(length, 0));
    }

    public void Ball(Vector3 centre, float radius, Color color, int sides = 8)
    {
        var rings = Math.Max(3, sides / 2);
        var profile = Enumerable.Range(0, rings + 1)
            .Select(i => new Vector2(-float.CosPi((float)i / rings), float.SinPi((float)i / rings)));
        Lathe(centre, Vector3.UnitY, color, sides, [.. profile.Select(point => point * radius)]);
    }

    /// <summary>
    /// A profile of (distance along the axis, radius) turned about the axis. It faces outward where it runs forward.
    /// </summary>
    public void Lathe(Vector3 origin, Vector3 axis, Color color, int sides, params Vector2[] profile)
    {
        using var along = At(origin, Rotations.LookAlong(axis));
        var first = vertices.Count;
        foreach (var (near, far) in profile.Zip(profile[1..]).Where(band => band.First != band.Second))
        {
            var (shade, slope) = (Vary(color), new Vector2(near.Y - far.Y, far.X - near.X));
            for (var i = 0; i < sides; i++)
            {
                ReadOnlySpan<(Vector2 Point, int Side)> corners = [(near, i), (far, i), (far, i + 1), (near, i + 1)];
                var start = vertices.Count;
                foreach (var (point, side) in corners)
                    AddVertex(Turn(point, side), Turn(slope, sides < SmoothSides ? i + 0.5f : side), shade);
                AddFan(start);
            }
        }

        var (from, to, width) =
            (profile.Min(point => point.X), profile.Max(point => point.X), profile.Max(point => point.Y) * SquareInCircle);
        EndShape(first, new(0, 0, (from + to) / 2), new(width, width, to - from));

        // Half a side's turn leaves a shape with an even number of sides standing on a flat.
        Vector3 Turn(Vector2 point, float side) =>
            new(float.SinPi((2 * side + 1) / sides) * point.Y, float.CosPi((2 * side + 1) / sides) * point.Y, point.X);
    }

    /// <summary>
    /// A level patch that fades out toward its rim: a contact shadow or a pool of light, for a blended material.
    /// </summary>
    public void SoftPatch(Vector3 centre, Vector2 size, float softness, Color color)
    {
        var (x, z, clear) = (size.X / 2, size.Y / 2, color with { A = 0 });
        Vector3[] core = [centre + new Vector3(-x, 0, -z), centre + new Vector3(-x, 0, z),
            centre + new Vector3(x, 0, z), centre + new Vector3(x, 0, -z)];
        Vector3[] outward =
            [-Vector3.UnitX * softness, Vector3.UnitZ * softness, Vector3.UnitX * softness, -Vector3.UnitZ * softness];
        Gradient([.. core.Select(corner => (corner, color))]);
        for (var i = 0; i < core.Length; i++)
        {
            var (from, to, side, next) = (core[i], core[(i + 1) % 4], outward[i], outward[(i + 1) % 4]);
            Gradient((from, color), (from + side, clear), (to + side, clear), (to, color));
            Gradient((to, color), (to + side, clear), (to + (side + next) / MathF.Sqrt(2), clear), (to + next, clear));
        }
    }

    private static Vector2 Inset(Vector2[] outline, int index, float distance)
    {
        var corner = outline[index];
        var (before, after) = (Inward(corner - outline[(index + outline.Length - 1) % outline.Length]),
            Inward(outline[(index + 1) % outline.Length] - corner));
        return corner + (before + after) * distance / (1 + Vector2.Dot(before, after));

        static Vector2 Inward(Vector2 edge) => Vector2.Normalize(new(edge.Y, -edge.X));
    }
}
