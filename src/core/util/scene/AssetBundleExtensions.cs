using System.Diagnostics.CodeAnalysis;

namespace Qorvel.Core;

/// <summary>Bundle lookups that report a missing name instead of failing.</summary>
public static class AssetBundleExtensions
{
    /// <summary>True whenever the name exists, even if its asset is of another type and so answered as null.</summary>
    public static bool TryGetObject<T>(this AssetBundle bundle, string name, out T? asset) where T : class
    {
        asset = bundle.Load(name) as T;
        return bundle.Contains(name);
    }

    public static bool TryGetObjectAsync(this AssetBundle bundle, string name,
        [NotNullWhen(true)] out AssetHandle<object>? request)
    {
        request = bundle.Contains(name) ? bundle.LoadAsync(name) : null;
        return request is not null;
    }
}
