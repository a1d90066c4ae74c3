/*
 * Holds one vertex array with its vertex and index buffers, reused for canvas after canvas. Fill
 * replaces the contents with a draw list, and Draw then draws one batch of it, so Fill must come
 * first.
 */
using System.Runtime.InteropServices;
using Kestrel.Engine.UI;
using Silk.NET.OpenGL;

namespace Kestrel.Engine.Desktop;

/// <summary>The triangles of the canvas being drawn, on the graphics card.</summary>
internal sealed unsafe class CanvasBuffer
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;

    public CanvasBuffer(GL gl)
    {
        (_gl, _layout, _vertices) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so the handle need not be kept.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Describe(0, nameof(UIVertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(UIVertex.UV), 2, VertexAttribPointerType.Float);
        Describe(2, nameof(UIVertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Describe(3, nameof(UIVertex.Weight), 1, VertexAttribPointerType.Float);
    }

    public void Fill(UIDrawList list)
    {
        // Must come before the index upload, which goes to the index buffer of the bound vertex
        // array.
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
    }

    public void Draw(in UIBatch batch)
    {
        // OpenGL wants bytes here: a first index of 6 becomes 24.
        var offset = (void*)(batch.FirstIndex * sizeof(int));
        _gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, offset);
    }

    private void Describe(uint location, string member, int count, VertexAttribPointerType type)
    {
        // Colour bytes reach the shader as 0 to 1, so 255 reads as 1.
        var isFraction = type == VertexAttribPointerType.UnsignedByte;
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, count, type, isFraction, (uint)sizeof(UIVertex), (void*)Marshal.OffsetOf<UIVertex>(member));
    }
}
