/*
 * Holds vertices and triangle corners in OpenGL buffers and draws them. The constructor records
 * how the shader's attributes lie in a Vertex, Fill replaces the vertices, and Draw uploads its
 * corners and draws at once. A Draw reads whatever the last Fill left, so Fill has to come first.
 */
using System.Runtime.InteropServices;
using Boltwright.Engine;
using Silk.NET.OpenGL;

namespace Boltwright.Desktop;

/// <summary>A corner of a triangle, as the shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 TextureCoordinate, Color Color)
{
    /// <summary>
    /// The index must lie within all four arrays, so a mesh needs a normal, a texture coordinate
    /// and a colour for each position.
    /// </summary>
    public static Vertex Of(Mesh mesh, int index) => new(
        mesh.Geometry.Positions[index], mesh.Geometry.Normals[index], mesh.Geometry.TextureCoordinates[index],
        mesh.Colors[index]);
}

/// <summary>Vertices on the graphics device, to draw triangles between.</summary>
internal sealed unsafe class TriangleBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public TriangleBuffer(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array comes first because it records the index buffer binding and the
        // attribute pointers set after it.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // Attributes lie one after another, at offsets of 0, 12, 24 and 32 bytes.
        var (attribute, offset) = (0u, 0);
        foreach (var floats in FloatsPerAttribute)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(
                attribute++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    /// <summary>
    /// One entry for each field of Vertex, in the same order; a change to either must be made in
    /// both.
    /// </summary>
    private static ReadOnlySpan<int> FloatsPerAttribute => [3, 3, 2, 4];

    public void Fill(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        // A vertex array does not keep the ArrayBuffer binding, so it is bound again before the
        // upload.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    /// <param name="corners">Three vertices for each triangle.</param>
    public void Draw(ReadOnlySpan<int> corners)
    {
        // This also brings back the index buffer, which the upload on the next line goes to.
        gl.BindVertexArray(layout);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, corners, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)corners.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
