/*
 * A shared table from names to transforms: world objects register themselves or are registered
 * under a key, and overlays look them up by it.
 */
namespace Game.Economy;

/// <summary>World objects by name, for the screen overlays that point at them.</summary>
public sealed class WorldPositionReferencerSO
{
    [PerHost] private static WorldPositionReferencerSO? _instance;

    private readonly Dictionary<string, Transform> _referencedTransforms = [];

    public static WorldPositionReferencerSO Instance => _instance ??= new WorldPositionReferencerSO();

    /// <summary>
    /// Registering a key again replaces the earlier transform.
    /// </summary>
    public void RegisterPositionTransform(string key, Transform transform) => _referencedTransforms[key] = transform;

    /// <summary>
    /// Null when nothing is registered under the key.
    /// </summary>
    public Transform? GetPositionTransform(string key) => _referencedTransforms.GetValueOrDefault(key);

    public void UnregisterElement(string key) => _referencedTransforms.Remove(key);
}
