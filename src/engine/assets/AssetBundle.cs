namespace Zestory.Engine;

/// <summary>A package of assets by name, apart from the shared addresses.</summary>
public sealed class AssetBundle(IReadOnlyDictionary<string, object> assets)
{
    public bool Contains(string name) => assets.ContainsKey(name);

    public object? Load(string name) => assets.GetValueOrDefault(name);

    public AssetHandle<object> LoadAsync(string name) => new(() => Load(name));
}
