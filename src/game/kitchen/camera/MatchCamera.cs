namespace Game.Kitchen;

/// <summary>How the kitchen is seen: always from the same place, so its zoom alone fits it to the screen.</summary>
public static class MatchCamera
{
    private const float Pitch = 52f;
    private const float Distance = 22f;
    private const float TopStrip = 260f;
    private const float BottomStrip = 300f;
    private const float OpeningSeconds = 0.3f;

    /// <summary>The Euler angles of the camera, and so of anything flat that faces it.</summary>
    public static Vector3 Tilt => new(Pitch, 0f, 0f);

    /// <summary>The part of the screen that the HUD leaves to the kitchen.</summary>
    public static Rect Stage => new(0f, BottomStrip, Screen.Width, Screen.Height - BottomStrip - TopStrip);

    // It aims a little above the floor: counters and bubbles rise up the screen.
    private static Vector3 Offset => Vector3.UnitY * 0.25f - Distance * Vector3.Transform(Vector3.UnitZ, Rotations.Euler(Tilt));

    public static CameraRig Rig(string name, Transform target, float damping) =>
        new() { Name = name, LocalEuler = Tilt, Follow = target, FollowOffset = Offset, Damping = damping };

    /// <summary>A wide view of the surroundings, which after a moment gives way to the match's own camera.</summary>
    public static CameraRig OpeningShot()
    {
        var rig = new CameraRig { Name = "Opening shot", LocalEuler = Tilt, LocalPosition = Offset, FieldOfView = 42f };
        Tween.After(OpeningSeconds, () => rig.SetActive(false)).LinkedTo(rig);
        return rig;
    }
}
