/*
 * Keeps a triangle buffer for each mesh between frames, filling it on first use and again when the
 * mesh's colour array is replaced.
 */
using Boltwright.Engine;
using Silk.NET.OpenGL;

namespace Boltwright.Desktop;

/// <summary>The meshes that are large enough to stay on the graphics device from frame to frame.</summary>
internal sealed class MeshStore(GL gl) : IDisposable
{
    private readonly WeakStore<Mesh, Entry> uploaded = new(entry => entry.Buffer.Dispose());

    public int Count => uploaded.Count;

    public TriangleBuffer BufferOf(Mesh mesh)
    {
        var entry = uploaded.Find(mesh) ?? uploaded.Add(mesh, new(new(gl)));
        // Arrays compare by reference, so a new array brings a refill, and colours written into
        // the same one do not. A new entry holds null here, which brings the first fill.
        if (entry.Colors != mesh.Colors)
        {
            entry.Colors = mesh.Colors;
            var vertices = new Vertex[mesh.VertexCount];
            for (var i = 0; i < vertices.Length; i++)
                vertices[i] = Vertex.Of(mesh, i);
            entry.Buffer.Fill(vertices, BufferUsageARB.StaticDraw);
        }

        return entry.Buffer;
    }

    public void BeginFrame() => uploaded.BeginFrame();

    public void Dispose() => uploaded.Clear();

    private sealed record Entry(TriangleBuffer Buffer)
    {
        public Color[]? Colors { get; set; }
    }
}
