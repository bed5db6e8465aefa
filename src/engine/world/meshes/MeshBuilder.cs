namespace Zestory.Engine;

/// <summary>Merges painted shapes into one <see cref="Mesh"/>, which is drawn in a single call.</summary>
public sealed partial class MeshBuilder
{
    private static readonly uint InkColor = Color.Hex(0x4a2a1c).ToRgba32();

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _solid = [];
    private readonly List<int> _seeThrough = [];
    private readonly List<int> _outlines = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;

    /// <summary>Moves, turns (Euler degrees) and scales the shapes added until the result is disposed. Placements nest.</summary>
    public Placement At(Vector3 position, Vector3 turn = default, Vector3? scale = null)
    {
        var outer = new Placement(this, _placement);
        Place(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn))
            * Matrix4x4.CreateTranslation(position) * _placement);
        return outer;
    }

    public Placement At(Vector3 position, float yaw, float scale = 1f) =>
        At(position, new Vector3(0f, yaw, 0f), new Vector3(scale));

    /// <summary>Adds the shapes as they are and once more mirrored from right to left.</summary>
    public void BothSides(Action shapes)
    {
        shapes();
        using (At(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f)))
            shapes();
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _solid, .. _outlines, .. _seeThrough], _solid.Count + _outlines.Count);

    private void Place(Matrix4x4 placement)
    {
        _placement = placement;
        Matrix4x4.Invert(placement, out Matrix4x4 inverse);
        _normalPlacement = Matrix4x4.Transpose(inverse);
    }

    /// <summary>Adds a sheet of points, joined to their neighbours in the grid.</summary>
    private void Sheet(int rows, int columns, Paint paint, Func<int, int, SurfacePoint> pointAt)
    {
        bool isSolid = paint.Color.A >= 1f;
        bool isInked = isSolid && paint.Ink > 0f;
        int stride = isInked ? 2 : 1;
        int first = _vertices.Count;
        for (int i = 0; i < rows * columns; i++)
            AddVertex(pointAt(i / columns, i % columns), paint, isInked);

        List<int> triangles = isSolid ? _solid : _seeThrough;
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                int corner = first + (row * columns + column) * stride;
                int above = corner + columns * stride;
                AddTriangle(triangles, corner, corner + stride, above, isInked);
                AddTriangle(triangles, corner + stride, above + stride, above, isInked);
            }
        }
    }

    // An outline is the shape once more, in ink, swollen and inside out. Each inked vertex is followed by its twin there.
    private void AddVertex(SurfacePoint point, Paint paint, bool isInked)
    {
        Vector3 position = Vector3.Transform(point.Position, _placement);
        Vector3 normal = Turn(point.Normal);
        _vertices.Add(new MeshVertex(position, normal, Vector3.Zero, paint.Color.ToRgba32(), paint.Slot, paint.IsLit));
        if (!isInked)
            return;
        Vector3 push = point.Outward is { } outward ? Turn(outward) * outward.Length() : normal;
        _vertices.Add(new MeshVertex(position, normal, push * paint.Ink, InkColor, PaintSlot.None, IsLit: false));
    }

    // The winding follows from the normals, so that shapes need not mind it and mirrored ones stay right side out.
    private void AddTriangle(List<int> triangles, int a, int b, int c, bool isInked)
    {
        Vector3 origin = _vertices[a].Position;
        Vector3 facing = Vector3.Cross(_vertices[b].Position - origin, _vertices[c].Position - origin);
        if (facing.LengthSquared() < 1e-13f)
            return;
        if (Vector3.Dot(facing, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) < 0f)
            (b, c) = (c, b);
        triangles.AddRange(a, b, c);
        if (isInked)
            _outlines.AddRange(a + 1, c + 1, b + 1);
    }

    private Vector3 Turn(Vector3 normal) => Vector3.Normalize(Vector3.TransformNormal(normal, _normalPlacement));

    /// <summary>Brings back the outer placement when it is disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }

    /// <param name="Outward">Where the outline moves at a sharp edge; elsewhere it follows the normal.</param>
    private readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, Vector3? Outward = null);
}
