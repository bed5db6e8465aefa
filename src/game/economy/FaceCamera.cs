namespace Game.Economy;

/// <summary>Tilts its object about the x axis, so that it looks towards the main camera's height and depth.</summary>
public sealed class FaceCamera : Component
{
    private Transform? _camera;

    protected override void OnStart() => _camera = Camera.Main?.Transform;

    protected override void OnUpdate()
    {
        if (_camera.IsAlive())
        {
            Transform.Rotation = Rotations.Facing((_camera.Position - Transform.Position) with { X = 0f });
        }
    }
}
