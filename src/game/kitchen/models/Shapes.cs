namespace Game.Kitchen;

/// <summary>Small shapes and placements that many models use.</summary>
internal static class Shapes
{
    /// <summary>Stands level shapes up to face the camera: their y points at it and their z upwards.</summary>
    public static MeshBuilder.Placement Upright(this MeshBuilder b, Vector3 at) => b.At(at, new Vector3(-90f, 0f, 0f));

    /// <summary>A level ellipse.</summary>
    public static void Oval(this MeshBuilder b, Vector3 at, float radiusX, float radiusZ, Paint paint, int sides = 14)
    {
        using (b.At(at, scale: new Vector3(radiusX, 1f, radiusZ)))
            b.Disc(Vector3.Zero, 1f, paint.Flat, sides);
    }

    /// <summary>The soft shadow of something that stands at a point.</summary>
    public static void BlobShadow(this MeshBuilder b, Vector3 at, float radius) =>
        b.Oval(at + new Vector3(radius * 0.12f, 0.012f, -radius * 0.1f), radius, radius * 0.9f, Paints.Shadow, sides: 18);

    public static void Star(this MeshBuilder b, Vector3 at, float radius, float thickness, Paint paint)
    {
        Span<Vector2> outline = stackalloc Vector2[10];
        for (int i = 0; i < outline.Length; i++)
            outline[i] = new Vector2(-float.SinPi(i / 5f), float.CosPi(i / 5f)) * radius * (i % 2 == 0 ? 1f : 0.5f);
        b.Prism(at, outline, thickness, paint);
    }

    /// <summary>The outline of half an ellipse above zero on straight legs below it.</summary>
    public static Vector2[] Arch(float halfWidth, float height, float legs) =>
    [
        new(halfWidth, -legs),
        .. Enumerable.Range(0, 9).Select(i => new Vector2(float.CosPi(i / 8f) * halfWidth, float.SinPi(i / 8f) * height)),
        new(-halfWidth, -legs),
    ];

    /// <summary>Evenly spaced points of a level circle about the origin.</summary>
    public static IEnumerable<Vector3> Circle(int count, float radius) => Enumerable.Range(0, count)
        .Select(i => new Vector3(float.SinPi(2f * i / count), 0f, float.CosPi(2f * i / count)) * radius);

    /// <summary>The middles of equal parts of a length that is centred on zero.</summary>
    public static IEnumerable<float> Spread(int count, float length) =>
        Enumerable.Range(0, count).Select(i => (i + 0.5f) * length / count - length / 2f);
}
