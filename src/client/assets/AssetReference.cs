namespace Qorvel.Client;

/// <summary>Names an asset in a settings file or in code. An address converts to one, so every operation takes either.</summary>
public class AssetReference(string? guid)
{
    [Stored] private readonly string? address = guid;

    public string Address => address ?? "";

    public static implicit operator AssetReference(string? address) => new(address);

    /// <summary>Whether the file at that path is of the kind that this reference may name.</summary>
    public virtual bool ValidateAsset(string path) => true;

    public override string ToString() => Address;
}

/// <summary>A reference that can also hold a load of its own, which no requester owns.</summary>
public class AssetReference<TAsset>(string? guid) : AssetReference(guid) where TAsset : class
{
    private AssetHandle<TAsset>? _handle;

    /// <summary>The asset, from the end of the reference's own load until its release.</summary>
    public TAsset? Asset => _handle?.Result;

    /// <summary>Starts the reference's own load, or joins it.</summary>
    public AssetHandle<TAsset> Load() => _handle ??= Assets.Load<TAsset>(Address);

    public void ReleaseAsset()
    {
        _handle?.Release();
        _handle = null;
    }
}

/// <summary>A reference to a template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class AssetReferenceTemplate<T>(string? guid) : AssetReference<Template>(guid) where T : Component
{
    public static implicit operator AssetReferenceTemplate<T>(string? address) => new(address);

    public override bool ValidateAsset(string path) => false;

    /// <summary>The component on the root of a dormant copy of the template.</summary>
    public async Task<TComp?> LoadAssetAsync<TComp>() where TComp : Component =>
        (await Load().Task ?? throw new InvalidOperationException($"No template stands at \"{Address}\".")).Build().Get<TComp>();
}

/// <summary>A reference to a scene.</summary>
public sealed class AssetReferenceScene(string? guid) : AssetReference(guid)
{
    public override bool ValidateAsset(string path) => path.EndsWith(".scene", StringComparison.Ordinal);
}

/// <summary>Marks a settings field that tools show but do not edit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
