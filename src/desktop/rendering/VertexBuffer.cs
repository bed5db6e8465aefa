/*
 * Wraps a vertex array with its vertex and index buffers, and describes the vertex layout through
 * VertexField. The constructor records the layout once, Upload replaces the data, and the two draw
 * methods draw triangles from it and add to the triangle count.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Zestory.Desktop;

/// <summary>One input of a vertex shader: so many floats or bytes. Bytes read as 0 to 1 when they are fractions.</summary>
internal readonly record struct VertexField(
    int Count, VertexAttribPointerType Type = VertexAttribPointerType.Float, bool IsFraction = false)
{
    public static VertexField Color => new(4, VertexAttribPointerType.UnsignedByte, IsFraction: true);

    /// <summary>
    /// In bytes: 3 floats take 12, and any other type counts as one byte each.
    /// </summary>
    public int Size => Type == VertexAttribPointerType.Float ? Count * sizeof(float) : Count;
}

/// <summary>Vertices, and optionally their indices, on the graphics card.</summary>
internal sealed class VertexBuffer<TVertex> : IDisposable where TVertex : unmanaged
{
    private readonly GL _gl;
    private readonly BufferUsageARB _usage;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <param name="fields">The vertex's fields in their order, which is that of the shader's locations.</param>
    public VertexBuffer(GL gl, BufferUsageARB usage, params ReadOnlySpan<VertexField> fields)
    {
        (_gl, _usage) = (gl, usage);
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array comes first because it records the index buffer's binding and the
        // attributes set below.
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        nint offset = 0;
        uint location = 0;
        foreach (VertexField field in fields)
        {
            gl.EnableVertexAttribArray(location);
            // Offsets add up without gaps, so TVertex must have its fields packed in this order.
            // The stride is the whole struct's size.
            gl.VertexAttribPointer(location++, field.Count, field.Type, field.IsFraction, (uint)Unsafe.SizeOf<TVertex>(), offset);
            offset += field.Size;
        }
    }

    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<uint> indices = default)
    {
        // This also restores the index buffer's binding; without it, the indices could go into
        // another array's buffer. The vertex buffer's binding is not recorded, so it is bound by
        // hand.
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, _usage);
        // Without new indices, those uploaded before stay in place.
        if (!indices.IsEmpty)
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, _usage);
    }

    public void DrawVertices(int first, int count)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        DrawCounts.Add(count / 3);
    }

    public unsafe void DrawIndices(int first, int count)
    {
        _gl.BindVertexArray(_array);
        // With a buffer bound, the pointer is an offset in bytes: index 60 starts at 240.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(uint)));
        DrawCounts.Add(count / 3);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
