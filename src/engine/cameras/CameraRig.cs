namespace Zestory.Engine;

/// <summary>
/// A place and a lens that a <see cref="CameraBlender"/> can take the camera to. Of the enabled rigs, the one enabled last
/// is live.
/// </summary>
public sealed class CameraRig : Component
{
    private const float RestDistance = 0.002f;

    [PerHost] private static readonly List<CameraRig> _enabled = [];

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40f;

    /// <summary>With this, the rig keeps at <see cref="FollowOffset"/> from it; it is not turned.</summary>
    public Transform? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    /// <summary>Roughly the seconds that it lags behind what it follows.</summary>
    public float Damping { get; set; }

    internal static CameraRig? Live => _enabled.Count > 0 ? _enabled[^1] : null;

    protected override void OnEnable()
    {
        _enabled.Add(this);
        Track(1f);
    }

    protected override void OnDisable() => _enabled.Remove(this);

    protected override void OnAnimate() => Track(Damping > 0f ? 1f - MathF.Exp(-Clock.DeltaTime / Damping) : 1f);

    // It comes to a full stop: while the camera moves at all, the scenery is drawn anew.
    private void Track(float share)
    {
        if (!Follow.IsAlive())
            return;
        Vector3 goal = Follow.Position + FollowOffset;
        bool isThere = Vector3.Distance(Transform.Position, goal) < RestDistance;
        Transform.Position = isThere ? goal : Vector3.Lerp(Transform.Position, goal, share);
    }
}
