using System.Runtime.InteropServices;

namespace Zestory.Engine;

/// <summary>A corner of a mesh, laid out as the renderer reads it.</summary>
/// <param name="Push">How far, and which way, the corner moves in the outline; zero on the surface itself.</param>
/// <param name="Color">The bytes R, G, B, A.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector3 Push, uint Color, PaintSlot Slot, bool IsLit);

/// <summary>Triangles that never change, made by a <see cref="MeshBuilder"/> and shared by any number of renderers.</summary>
public sealed class Mesh
{
    private readonly MeshVertex[] _vertices;
    private readonly int[] _indices;

    internal Mesh(MeshVertex[] vertices, int[] indices, int solidIndexCount)
    {
        _vertices = vertices;
        _indices = indices;
        SolidIndexCount = solidIndexCount;
        if (vertices.Length == 0)
            return;

        Min = Max = vertices[0].Position;
        foreach (ref readonly MeshVertex vertex in Vertices)
        {
            Min = Vector3.Min(Min, vertex.Position + vertex.Push);
            Max = Vector3.Max(Max, vertex.Position + vertex.Push);
        }
    }

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;

    /// <summary>
    /// Three to a triangle, clockwise seen from outside: the solid ones with their outlines, then the see-through.
    /// </summary>
    public ReadOnlySpan<int> Indices => _indices;

    public int SolidIndexCount { get; }

    public Vector3 Min { get; }
    public Vector3 Max { get; }

    public static Mesh Build(Action<MeshBuilder> shapes)
    {
        var builder = new MeshBuilder();
        shapes(builder);
        return builder.ToMesh();
    }
}
