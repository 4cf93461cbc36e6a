using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>The unit cube of a target block. The corner shading colours its vertices by index, so their order is fixed.</summary>
internal static class TargetCube
{
    private static readonly Vector3 Right = Vector3.UnitX, Top = Vector3.UnitY, Back = Vector3.UnitZ;

    // Each face with the way that is up on it, and its vertices clockwise from the upper left, as seen from outside.
    private static readonly (Vector3 Normal, Vector3 Up, int[] Vertices)[] Faces =
    [
        (Back, Top, [2, 3, 1, 0]),
        (Top, Back, [9, 8, 4, 5]),
        (-Back, Top, [11, 10, 6, 7]),
        (-Top, -Back, [14, 12, 15, 13]),
        (-Right, Top, [19, 17, 18, 16]),
        (Right, Top, [23, 21, 22, 20]),
    ];

    public static Geometry Geometry { get; } = Build();

    private static Geometry Build()
    {
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        var count = Faces.Length * corners.Length;
        var (positions, normals, coordinates) = (new Vector3[count], new Vector3[count], new Vector2[count]);
        List<int> triangles = [];
        foreach (var (normal, up, vertices) in Faces)
        {
            var across = Vector3.Cross(normal, up);
            for (var i = 0; i < corners.Length; i++)
            {
                positions[vertices[i]] = normal / 2 + across * (corners[i].X - 0.5f) + up * (0.5f - corners[i].Y);
                (normals[vertices[i]], coordinates[vertices[i]]) = (normal, corners[i]);
            }

            triangles.AddRange(vertices[0], vertices[1], vertices[2], vertices[0], vertices[2], vertices[3]);
        }

        return new(positions, normals, coordinates, [.. triangles]);
    }
}
