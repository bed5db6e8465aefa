/*
 * Reads the server's patches from the local store, where the controller's fetch puts them, so new
 * ones are seen only after that fetch. Items of pending patches are written to the store and their
 * keys marked for upload. The applied and acknowledged ids are separate lists, so a patch can take
 * effect before its message is seen.
 */
namespace Qorvel.Online;

/// <summary>Applies each server patch once, and tracks which of their messages the player has seen.</summary>
public sealed class DataCachePatcher(DataCacheLocal dataCacheLocal, DataCacheController dataCacheController)
{
    public const string SERVER_PATCHES_CACHE_KEY = "OnlineDataCache.ServerPatches";
    public const string CLIENT_APPLIED_PATCHES_CACHE_KEY = "OnlineDataCache.ClientAppliedPatches";
    public const string CLIENT_ACKNOWLEDGED_PATCHES_KEY = "OnlineDataCache.ClientAcknowledgedPatches";

    public void ApplyPatches()
    {
        var applied = ReadList<string>(CLIENT_APPLIED_PATCHES_CACHE_KEY);
        // A later patch must win on a shared key: timestamps 10 and 20 setting it to 5 and 8 leave
        // 8.
        var pending = PatchesOtherThan(applied).OrderBy(patch => patch.Timestamp).ToList();
        if (pending.Count == 0)
            return;

        foreach (var item in pending.SelectMany(patch => patch.Data))
            Apply(item);
        // Ids are stored last: if an item throws, the whole batch stays pending and is written
        // again by the next call.
        StoreIds(CLIENT_APPLIED_PATCHES_CACHE_KEY, [.. applied, .. pending.Select(patch => patch.PatchId)]);
    }

    public List<ServerPatch> GetNonAcknowledgedPatches() => PatchesOtherThan(ReadList<string>(CLIENT_ACKNOWLEDGED_PATCHES_KEY));

    public void AcknowledgePatch(ServerPatch patch) =>
        StoreIds(CLIENT_ACKNOWLEDGED_PATCHES_KEY, [.. ReadList<string>(CLIENT_ACKNOWLEDGED_PATCHES_KEY), patch.PatchId]);

    private void Apply(DataItem item)
    {
        if (string.IsNullOrEmpty(item.Data))
        {
            // The marked key, now missing, is uploaded with a null value, which deletes it on the
            // service too.
            dataCacheLocal.DeleteKey(item.Key);
            Mark(item.Key, DirtyKey.FILE_STORAGE_STRING);
            return;
        }

        var value = RemoteValue.Classify(item.Data);
        value.WriteTo(dataCacheLocal, item.Key);
        Mark(item.Key, value.Type);
    }

    private List<ServerPatch> PatchesOtherThan(List<string> ids) =>
        ReadList<ServerPatch>(SERVER_PATCHES_CACHE_KEY).FindAll(patch => !ids.Contains(patch.PatchId));

    private List<T> ReadList<T>(string key) => dataCacheLocal.GetObject<List<T>>(key) ?? [];

    private void StoreIds(string key, List<string> ids)
    {
        dataCacheLocal.SetObject(key, ids);
        Mark(key, DirtyKey.FILE_STORAGE_STRING);
    }

    /// <summary>
    /// SetDirty lists the key before its first await, so the mark is stored when this returns; only
    /// the upload comes later.
    /// </summary>
    private void Mark(string key, int type) =>
        dataCacheController.SetDirty(key, type, saveNow: false).HandleBackgroundException();
}
