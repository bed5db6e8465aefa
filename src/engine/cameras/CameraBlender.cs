namespace Zestory.Engine;

/// <summary>Keeps the <see cref="Camera"/> of its object at the live rig, and glides over when another rig goes live.</summary>
public sealed class CameraBlender : Component
{
    private CameraRig? _rig;
    private Shot _from;
    private float _elapsed;

    /// <summary>The seconds that a glide takes; at 0 it is a cut. The first rig after enabling is always cut to.</summary>
    public float BlendTime { get; set; } = 1f;

    public bool IsBlending => _elapsed < BlendTime;

    protected override void OnEnable() => _rig = null;

    protected override void OnLateUpdate()
    {
        if (CameraRig.Live is not { } live || Get<Camera>() is not { } camera)
            return;
        if (live != _rig)
        {
            _from = new Shot(Transform.Position, Transform.Rotation, camera.FieldOfView);
            _elapsed = _rig is null ? float.PositiveInfinity : 0f;
            _rig = live;
        }

        _elapsed += Clock.DeltaTime;
        var shot = new Shot(live.Transform.Position, live.Transform.Rotation, live.FieldOfView);
        if (IsBlending)
            shot = _from.Towards(shot, Ease.InOutSine.At(_elapsed / BlendTime));
        (Transform.Position, Transform.Rotation, camera.FieldOfView) = shot;
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public Shot Towards(Shot other, float t) => new(
            Vector3.Lerp(Position, other.Position, t), Quaternion.Slerp(Rotation, other.Rotation, t),
            float.Lerp(FieldOfView, other.FieldOfView, t));
    }
}
