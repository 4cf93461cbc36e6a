using System.Runtime.InteropServices;
using Boltwright.Engine;
using Silk.NET.OpenGL;

namespace Boltwright.Desktop;

/// <summary>
/// Draws triangles in the order they come. Quads and small meshes that follow each other with the same brush are gathered into
/// one draw call; a large mesh is drawn from its own buffer.
/// </summary>
internal sealed class Painter(GL gl, MeshStore meshes) : IDisposable
{
    /// <summary>Up to this size, moving a mesh's vertices into place costs less than a draw call.</summary>
    private const int MostVerticesToGather = 64;
    private const int UsualBatchSize = 8192;

    /// <summary>The driver is set to work on this many triangles while the next are being prepared.</summary>
    private const int TrianglesPerHandOver = 2500;

    private readonly Dictionary<ShaderFeatures, SurfaceShader> shaders = [];
    private readonly TriangleBuffer stream = new(gl);
    private readonly List<Vertex> vertices = new(UsualBatchSize);
    private readonly List<int> indices = new(UsualBatchSize);
    private readonly uint unfiltered = CreateUnfilteredSampler(gl);
    private int[] sifted = [];
    private int unsentTriangles;
    private Brush brush;
    private View view;
    private int viewNumber;

    public static bool Gathers(Mesh mesh) => mesh.VertexCount <= MostVerticesToGather;

    public void BeginFrame(int width, int height)
    {
        unsentTriangles = 0;
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Clear(Color background)
    {
        Flush();
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// Each view draws into its own part of the depth range, nearer than the last. Clearing the depth between two views would
    /// make a software renderer stop and finish the first.
    /// </summary>
    public void Begin(in View next, (float Near, float Far)? depths)
    {
        Flush();
        view = next;
        viewNumber++;
        Switch(EnableCap.DepthTest, depths is not null);
        gl.DepthRange(depths?.Near ?? 0d, depths?.Far ?? 1d);
    }

    public void Use(in Brush next)
    {
        if (next == brush)
            return;
        Flush();
        brush = next;
    }

    /// <summary>The corners go round the quad.</summary>
    public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = vertices.Count;
        vertices.AddRange(a, b, c, d);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>
    /// A part of the brush's picture in a rectangle. The part's y is that of its top edge, as pictures are stored.
    /// </summary>
    public void Rectangle(Rect area, Rect part, Color color, in Matrix4x4 pose)
    {
        var corner = Vector3.Transform(new Vector3(area.Position, 0), pose);
        var (across, up) = (pose.X.AsVector3() * area.Width, pose.Y.AsVector3() * area.Height);
        var (left, right, top, bottom) = (part.X, part.X + part.Width, part.Y, part.Y + part.Height);
        Quad(
            new(corner, default, new(left, bottom), color),
            new(corner + up, default, new(left, top), color),
            new(corner + up + across, default, new(right, top), color),
            new(corner + across, default, new(right, bottom), color));
    }

    public void Mesh(Mesh mesh, in Matrix4x4 pose)
    {
        if (sifted.Length < mesh.Geometry.Triangles.Length)
            sifted = new int[mesh.Geometry.Triangles.Length];
        var corners = sifted.AsSpan(0, TriangleSieve.Of(mesh.Geometry).Sift(view, pose, keepsBacks: brush.IsDoubleSided, sifted));
        if (corners.IsEmpty)
            return;

        if (Gathers(mesh) && !pose.IsMirrored())
        {
            Gather(mesh, corners, pose);
            return;
        }

        Flush();
        Draw(meshes.BufferOf(mesh), corners, pose);
    }

    /// <summary>Does now what drawing the mesh for the first time would do.</summary>
    public void Prepare(Mesh mesh)
    {
        _ = (Bounds.Of(mesh.Geometry, Matrix4x4.Identity), TriangleSieve.Of(mesh.Geometry));
        if (!Gathers(mesh))
            meshes.BufferOf(mesh);
    }

    public void Flush()
    {
        if (indices.Count > 0)
        {
            stream.Fill(CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
            Draw(stream, CollectionsMarshal.AsSpan(indices), Matrix4x4.Identity);
        }

        vertices.Clear();
        indices.Clear();
    }

    public void Dispose()
    {
        stream.Dispose();
        gl.DeleteSampler(unfiltered);
        foreach (var shader in shaders.Values)
            shader.Dispose();
    }

    private static uint CreateUnfilteredSampler(GL gl)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, GLEnum.TextureMagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        return sampler;
    }

    /// <summary>Takes only the vertices that are used, because the driver would shade all that it is given.</summary>
    private void Gather(Mesh mesh, ReadOnlySpan<int> corners, in Matrix4x4 pose)
    {
        Span<int> places = stackalloc int[MostVerticesToGather];
        places.Fill(-1);
        var (colors, forNormals) = (mesh.Colors, brush.IsLit ? pose.ForNormals() : default);
        for (; !corners.IsEmpty; corners = corners[3..])
        {
            var isBuried =
                colors[corners[0]] == Color.Clear && colors[corners[1]] == Color.Clear && colors[corners[2]] == Color.Clear;
            if (isBuried)
                continue;

            foreach (var corner in corners[..3])
            {
                if (places[corner] < 0)
                {
                    places[corner] = vertices.Count;
                    var (position, normal, texel, color) = Vertex.Of(mesh, corner);
                    vertices.Add(
                        new(Vector3.Transform(position, pose), Vector3.TransformNormal(normal, forNormals), texel, color));
                }

                indices.Add(places[corner]);
            }
        }
    }

    private void Draw(TriangleBuffer buffer, ReadOnlySpan<int> corners, in Matrix4x4 pose)
    {
        if (!shaders.TryGetValue(brush.Features, out var shader))
            shader = shaders[brush.Features] = new(gl, brush.Features);

        shader.Use(view, viewNumber);
        shader.Set(brush, pose);
        gl.BindTexture(TextureTarget.Texture2D, brush.Texture);
        gl.BindSampler(0, brush.IsPixelExact ? unfiltered : 0);
        Switch(EnableCap.Blend, brush.Blending != Blending.Opaque);
        Switch(EnableCap.CullFace, !brush.IsDoubleSided);
        gl.DepthMask(brush.Blending == Blending.Opaque);
        gl.FrontFace(pose.IsMirrored() ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        buffer.Draw(corners);

        unsentTriangles += corners.Length / 3;
        if (unsentTriangles > TrianglesPerHandOver)
        {
            gl.Flush();
            unsentTriangles = 0;
        }
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
