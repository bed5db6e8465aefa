namespace Zestory.Engine;

/// <summary>Shows the world in perspective, looking along its object's +z. Of several, the one enabled last shows it.</summary>
public sealed class Camera : Component
{
    [PerHost] private static readonly List<Camera> EnabledCameras = [];

    public static Camera? Main => EnabledCameras.Count > 0 ? EnabledCameras[^1] : null;

    /// <summary>From the bottom of the viewport to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40f;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 200f;

    /// <summary>What lies behind everything. Where it is clear, the canvases behind the world show.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>The part of the screen that the view is fitted to, (0, 0, 1, 1) being all. It frames and does not cut.</summary>
    public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>From the camera's space to the cube of -1 to 1 that fills the screen.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector2 scale = 2f * FocalLength * Vector2.One / Screen.Size;
            Vector2 shift = 2f * Viewport.Center - Vector2.One;
            return new Matrix4x4(
                scale.X, 0f, 0f, 0f,
                0f, scale.Y, 0f, 0f,
                shift.X, shift.Y, (Far + Near) / (Far - Near), 1f,
                0f, 0f, -2f * Far * Near / (Far - Near), 0f);
        }
    }

    /// <summary>The screen units that one world unit covers at a depth of 1.</summary>
    public float FocalLength => Viewport.Height * Screen.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);

    /// <summary>Where a point shows, in screen units; z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        Vector2 offset = seen.Z == 0f ? Vector2.Zero : seen.AsVector2() * (FocalLength / seen.Z);
        return new Vector3(Viewport.Center * Screen.Size + offset, seen.Z);
    }

    /// <summary>The point at a depth that shows at a place on the screen.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var seen = new Vector3((point - Viewport.Center * Screen.Size) / FocalLength, 1f);
        return Transform.Position + Vector3.Transform(seen * depth, Transform.Rotation);
    }

    public Ray ScreenPointToRay(Vector2 point) => new(Transform.Position, ScreenToWorld(point, Far) - Transform.Position);

    protected override void OnEnable() => EnabledCameras.Add(this);

    protected override void OnDisable() => EnabledCameras.Remove(this);
}
