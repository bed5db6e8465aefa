namespace Game.Screens;

/// <summary>Lets screen overlays find its object by a key.</summary>
public sealed class WorldElement(string worldKey, bool removeOnDestroy = true) : Component
{
    /// <summary>The key of the camera that shows the world.</summary>
    public const string WorldCameraKey = "camera_world";

    private readonly string _worldKey = worldKey;
    private readonly bool _removeOnDestroy = removeOnDestroy;
    private readonly WorldPositionReferencerSO _worldBridge = WorldPositionReferencerSO.Instance;

    protected override void OnCreate() => _worldBridge.RegisterPositionTransform(_worldKey, Transform);

    protected override void OnDestroy()
    {
        if (_removeOnDestroy)
        {
            _worldBridge.UnregisterElement(_worldKey);
        }
    }
}
