namespace Qorvel.Online;

/// <summary>A set of changes that the service makes to a player's data, with a message that explains them.</summary>
[Stored]
public sealed class ServerPatch
{
    public string PatchId { get; init; } = "";

    /// <summary>Orders the patches; the unit is the service's.</summary>
    public long Timestamp { get; init; }

    public string TitleKey { get; init; } = "";

    public string TitleFallback { get; init; } = "";

    public string MessageKey { get; init; } = "";

    public string MessageFallback { get; init; } = "";

    /// <summary>An item without a value deletes its key.</summary>
    public List<DataItem> Data { get; init; } = [];
}

/// <summary>The rule by which the service's list of patches always replaces the local copy.</summary>
public sealed class ServerPatchKeyAuthority : ADataCacheReadOnlyKeySpecifier
{
    public override KeyComparerEntry GetReadOnlyKey() =>
        new(DataCachePatcher.SERVER_PATCHES_CACHE_KEY, OverrideAuthorityType.SERVER_AUTHORITY, comparer: null, isReadOnly: true);
}
