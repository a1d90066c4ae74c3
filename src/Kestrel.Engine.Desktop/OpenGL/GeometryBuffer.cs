/*
 * Keeps one set of indexed triangles in a vertex array, a vertex buffer and an index buffer. The
 * constructor makes all three and records the layout of DrawVertex once, so that Fill only swaps
 * the contents and Draw only submits them. Until the first Fill the index count is zero and Draw
 * has nothing to show.
 */
using System.Runtime.InteropServices;
using Kestrel.Engine.Rendering;
using Silk.NET.OpenGL;
using PrimitiveType = Silk.NET.OpenGL.PrimitiveType;

namespace Kestrel.Engine.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private uint _indexCount;

    public GeometryBuffer(GL gl)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so Fill and Draw reach the indices by binding
        // the array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Describe(0, nameof(DrawVertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(DrawVertex.Normal), 3, VertexAttribPointerType.Float);
        Describe(2, nameof(DrawVertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Describe(3, nameof(DrawVertex.UV), 2, VertexAttribPointerType.Float);
        Describe(4, nameof(DrawVertex.Glow), 2, VertexAttribPointerType.UnsignedByte);
    }

    /// <summary>
    /// Three indices make a triangle, so 36 indices count as 12.
    /// </summary>
    public int TriangleCount => (int)_indexCount / 3;

    public void Fill(GeometryBatch batch, BufferUsageARB usage)
    {
        _gl.BindVertexArray(_layout);
        // Unlike the index buffer, this binding is not part of the vertex array and has to be made
        // again before the upload.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, batch.Indices, usage);
        _indexCount = (uint)batch.Indices.Length;
    }

    public void Draw()
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Describe(uint location, string member, int count, VertexAttribPointerType type)
    {
        var offset = Marshal.OffsetOf<DrawVertex>(member);
        // Bytes are normalised, so 255 reaches the shader as 1.0, while floats arrive as they are.
        var isFraction = type == VertexAttribPointerType.UnsignedByte;
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, count, type, isFraction, (uint)sizeof(DrawVertex), (void*)offset);
    }
}
