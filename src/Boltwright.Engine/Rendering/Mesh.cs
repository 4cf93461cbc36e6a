namespace Boltwright.Engine;

/// <summary>The fixed shape of a mesh. A triangle faces the side from which its corners run clockwise.</summary>
public sealed record Geometry(Vector3[] Positions, Vector3[] Normals, Vector2[] TextureCoordinates, int[] Triangles);

/// <summary>
/// A shape with a colour for each vertex. Many meshes may share one shape and differ only in their colours. A triangle whose
/// corners are all <see cref="Color.Clear"/> counts as buried, and need not be drawn.
/// </summary>
public sealed class Mesh(Geometry geometry, Color[]? colors = null)
{
    public Geometry Geometry { get; } = geometry;

    /// <summary>Never changed in place: assign a new array, so that a renderer can tell by its identity.</summary>
    public Color[] Colors { get; set; } = colors ?? [.. Enumerable.Repeat(Color.White, geometry.Positions.Length)];

    public int VertexCount => Geometry.Positions.Length;

    public Mesh Copy() => new(Geometry, Colors);
}
