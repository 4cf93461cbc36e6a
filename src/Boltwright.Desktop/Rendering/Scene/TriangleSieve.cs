using System.Runtime.CompilerServices;
using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>
/// Picks the triangles of a shape that face the eye, lie near the view and are not covered. A software renderer would
/// find that out itself, but only after shading every vertex, and on a single thread.
/// </summary>
internal sealed class TriangleSieve
{
    /// <summary>Triangles that follow each other in a mesh lie close together, so one box serves a run of them.</summary>
    private const int TrianglesPerRun = 24;

    private static readonly ConditionalWeakTable<Geometry, TriangleSieve> Known = [];

    private readonly int[] corners;
    private readonly Vector3[] positions;
    private readonly Vector4[] planes;
    private readonly Bounds[] runs;

    private TriangleSieve(Geometry geometry)
    {
        (corners, positions) = (geometry.Triangles, geometry.Positions);
        var points = Array.ConvertAll(corners, corner => geometry.Positions[corner]);
        runs = [.. points.Chunk(3 * TrianglesPerRun).Select(Bounds.Around)];
        planes = new Vector4[corners.Length / 3];
        for (var i = 0; i < planes.Length; i++)
        {
            var normal = Vector3.Cross(points[3 * i + 1] - points[3 * i], points[3 * i + 2] - points[3 * i]);
            planes[i] = new(normal, -Vector3.Dot(normal, points[3 * i]));
        }
    }

    public static TriangleSieve Of(Geometry geometry) => Known.GetValue(geometry, static each => new(each));

    /// <summary>Writes the corners of those triangles, in their order, and gives how many it wrote.</summary>
    public int Sift(in View view, in Matrix4x4 pose, bool keepsBacks, Span<int> kept)
    {
        if (!Matrix4x4.Invert(pose, out var toLocal))
            return 0;

        var frustum = new Frustum(pose * view.ViewProjection);
        var eye = Vector4.Transform(view.Eye, toLocal);
        var count = 0;
        for (var run = 0; run < runs.Length; run++)
        {
            if (!frustum.Touches(runs[run]))
                continue;

            var end = Math.Min((run + 1) * TrianglesPerRun, planes.Length);
            for (var i = run * TrianglesPerRun; i < end; i++)
            {
                (kept[count], kept[count + 1], kept[count + 2]) = (corners[3 * i], corners[3 * i + 1], corners[3 * i + 2]);
                count += keepsBacks | Vector4.Dot(planes[i], eye) > 0 ? 3 : 0;
            }
        }

        return view.Cover is { } cover ? DropHidden(cover.SeenFrom(pose), kept[..count]) : count;
    }

    private int DropHidden(in Cover cover, Span<int> kept)
    {
        var count = 0;
        for (var i = 0; i < kept.Length; i += 3)
        {
            var (a, b, c) = (kept[i], kept[i + 1], kept[i + 2]);
            (kept[count], kept[count + 1], kept[count + 2]) = (a, b, c);
            count += cover.Hides(positions[a], positions[b], positions[c]) ? 0 : 3;
        }

        return count;
    }
}
