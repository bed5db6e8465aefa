namespace Zestory.Engine;

/// <summary>The camera as it stands in one frame.</summary>
public readonly record struct Viewpoint(
    Matrix4x4 View, Matrix4x4 Projection, Vector3 Position, float FocalLength, Color Background)
{
    public Viewpoint(Camera camera)
        : this(camera.View, camera.Projection, camera.Transform.Position, camera.FocalLength, camera.Background)
    {
    }

    public Matrix4x4 ViewProjection { get; } = View * Projection;

    public Vector3 Right => new(View.M11, View.M21, View.M31);
    public Vector3 Up => new(View.M12, View.M22, View.M32);

    public float DepthOf(Vector3 point) => Vector3.Transform(point, View).Z;

    /// <summary>The window pixels that one world unit covers at a point.</summary>
    public float PixelsPerUnitAt(Vector3 point) => Screen.PixelsPerUnit * FocalLength / MathF.Max(DepthOf(point), 1f);

    /// <summary>The screen rectangle round some points; the whole screen when any lies behind the camera.</summary>
    public Rect AreaOf(ReadOnlySpan<Vector3> points)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector3 point in points)
        {
            Vector4 clip = Vector4.Transform(point, ViewProjection);
            if (!(clip.W > 0f))
                return Screen.Bounds;
            Vector2 onScreen = (clip.AsVector2() / clip.W + Vector2.One) * Screen.Center;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }
        return Rect.FromCorners(min, max);
    }
}
