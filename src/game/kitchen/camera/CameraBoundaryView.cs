namespace Game.Kitchen;

/// <summary>Lets a rig follow its target only as far as a box allows, by giving it a stand-in to follow.</summary>
public sealed class CameraBoundaryView(CameraRig trackingCamera, Transform cameraTarget, BoxCollider boundary) : Component
{
    private Transform? _cachedCameraTarget;
    private Bounds _boundaryBounds;

    /// <summary>For a box that changed after the start.</summary>
    public void ModifyBoundaries() => _boundaryBounds = boundary.Bounds;

    protected override void OnStart()
    {
        _cachedCameraTarget = trackingCamera.Follow;
        ModifyBoundaries();
        trackingCamera.Follow = cameraTarget;
    }

    protected override void OnUpdate()
    {
        if (_cachedCameraTarget.IsAlive())
            cameraTarget.Position = _boundaryBounds.Clamp(_cachedCameraTarget.Position) with { Y = 0f };
    }
}
