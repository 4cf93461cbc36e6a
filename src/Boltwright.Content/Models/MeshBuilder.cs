using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>
/// Merges coloured shapes into one mesh. Textures are projected along the nearest axis, one repeat to a unit, so that a unit cube
/// around the origin shows the whole picture on every side.
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>A face whose corners span less than this has no direction, and is left out.</summary>
    private const float SmallestFace = 1e-12f;

    /// <summary>Breaks the tie on a bevel, so that all of its corners are projected along the same axis.</summary>
    private static readonly Vector3 AxisPreference = new(1, 1.02f, 1.01f);

    private readonly List<PaintedVertex> vertices = [];
    private readonly List<int> triangles = [];
    private readonly List<ShapeSpan> shapes = [];
    private readonly Random chance = new(1);
    private Matrix4x4 pose = Matrix4x4.Identity;

    /// <summary>How much lighter or darker than its colour a face may come out.</summary>
    public float Variation { get; set; } = 0.025f;

    /// <summary>
    /// Boxes and sheets are cut into pieces no longer than this, which gives baked shadows vertices to fall on.
    /// </summary>
    public float Detail { get; set; } = float.PositiveInfinity;

    /// <summary>Shapes added while this is set keep their colour whatever the baked light: lamps, the sky.</summary>
    public bool Glows { get; set; }

    public int TriangleCount => triangles.Count / 3;

    /// <summary>From the frame that shapes are being added in to that of the mesh.</summary>
    public Matrix4x4 Pose => pose;

    /// <summary>Moves, turns (by Euler angles) and scales all that is added until the result is disposed. Poses nest.</summary>
    public PoseScope At(Vector3 position, Vector3 angles = default, float scale = 1) =>
        At(position, Rotations.Euler(angles), scale);

    public PoseScope At(Vector3 position, Quaternion rotation, float scale = 1)
    {
        var scope = new PoseScope(this, pose);
        pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position) * pose;
        return scope;
    }

    /// <summary>A repeatable random number, for scattering things and varying their colours.</summary>
    public float Between(float from, float to) => from + (to - from) * chance.NextSingle();

    /// <summary>A flat convex face, seen from the side where its corners run clockwise.</summary>
    public void Polygon(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        AddFace(color, corners);
        EndShape(first);
    }

    /// <summary>A flat convex face with a colour at each corner.</summary>
    public void Gradient(params ReadOnlySpan<(Vector3 Position, Color Color)> corners)
    {
        var first = vertices.Count;
        var normal = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
        foreach (var (position, color) in corners)
            AddVertex(position, normal, color);
        AddFan(first);
        EndShape(first);
    }

    /// <summary>
    /// A rectangle, seen from the side where <paramref name="right"/> points right and <paramref name="up"/> up.
    /// </summary>
    public void Sheet(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        var first = vertices.Count;
        AddSheet(centre, right, up, color);
        EndShape(first);
    }

    /// <summary>Adds a finished mesh at the current pose, its colours multiplied by a tint.</summary>
    public void Append(Mesh mesh, Color tint)
    {
        var first = vertices.Count;
        for (var i = 0; i < mesh.VertexCount; i++)
            AddVertex(mesh.Geometry.Positions[i], mesh.Geometry.Normals[i], mesh.Colors[i] * tint);
        triangles.AddRange(mesh.Geometry.Triangles.Select(index => first + index));
        EndShape(first);
    }

    /// <summary>The mesh in its plain colours, for a lit material, or with light baked into them, for an unlit one.</summary>
    public Mesh Build(BakedLight? light = null) => new(
        new([.. vertices.Select(v => v.Position)], [.. vertices.Select(v => v.Normal)],
            [.. vertices.Select(Project)], [.. triangles]),
        light?.Bake([.. vertices], shapes) ?? [.. vertices.Select(v => v.Color)]);

    private static Vector2 Project(PaintedVertex vertex)
    {
        var (p, facing) = (vertex.Position, Vector3.Abs(vertex.Normal) * AxisPreference);
        Vector2 flat =
            facing.Y >= MathF.Max(facing.X, facing.Z) ? new(p.X, p.Z) : facing.Z >= facing.X ? new(p.X, p.Y) : new(p.Z, p.Y);
        return new(0.5f + flat.X, 0.5f - flat.Y);
    }

    private Color Vary(Color color) => color.Shade(Between(1 - Variation, 1 + Variation));

    private void AddVertex(Vector3 position, Vector3 normal, Color color) =>
        vertices.Add(new(Vector3.Transform(position, pose), Vector3.Normalize(Vector3.TransformNormal(normal, pose)), color));

    private void AddFan(int first)
    {
        for (var i = first + 2; i < vertices.Count; i++)
        {
            var origin = vertices[first].Position;
            if (Vector3.Cross(vertices[i - 1].Position - origin, vertices[i].Position - origin) != Vector3.Zero)
                triangles.AddRange(first, i - 1, i);
        }
    }

    private void AddFace(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal.LengthSquared() < SmallestFace * SmallestFace)
            return;

        var (first, shade) = (vertices.Count, Vary(color));
        foreach (var corner in corners)
            AddVertex(corner, normal, shade);
        AddFan(first);
    }

    private void AddSheet(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        var (columns, rows) = (Pieces(right), Pieces(up));
        var (normal, shade) = (Vector3.Cross(up, right), Vary(color));
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                AddVertex(centre + right * ((float)column / columns - 0.5f) + up * ((float)row / rows - 0.5f), normal, shade);
                var (corner, below) = (vertices.Count - 1, vertices.Count - 2 - columns);
                if (row > 0 && column > 0)
                    triangles.AddRange(below - 1, corner - 1, corner, below - 1, corner, below);
            }
        }

        int Pieces(Vector3 side) => Math.Max(1, (int)MathF.Ceiling(Vector3.TransformNormal(side, pose).Length() / Detail));
    }

    /// <summary>Closes a shape. One with a bulk, a box in the current pose, shades its neighbours.</summary>
    private void EndShape(int first, Vector3 centre = default, Vector3? bulk = null) =>
        shapes.Add(new(first, vertices.Count, Glows, bulk is { } size && !Glows ? new Occluder(pose, centre, size) : null));

    /// <summary>Puts the builder's earlier pose back.</summary>
    public readonly struct PoseScope(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.pose = earlier;
    }
}

/// <summary>A vertex in the frame of the mesh, in its colour before any light is baked.</summary>
internal readonly record struct PaintedVertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>The run of vertices that one call added, and the room they take up.</summary>
internal readonly record struct ShapeSpan(int First, int End, bool Glows, Occluder? Bulk);
