namespace Qorvel.Core;

/// <summary>The stored batches of one <see cref="BatchManager{T}"/>: a list of ids, and each batch under its id.</summary>
internal sealed class BatchStore<T>
{
    private readonly DataCacheLocal _dataCache;
    private readonly string _batchesDataCacheKey;
    private readonly List<string> _batchIds;

    public BatchStore(DataCacheLocal dataCache, string suffix)
    {
        _dataCache = dataCache;
        _batchesDataCacheKey = "BatchManager_batches_" + suffix;
        _batchIds = dataCache.GetObject<List<string>>(_batchesDataCacheKey) ?? [];
        Migrate("OnProcessBatches" + suffix, "FailedBatches" + suffix);
    }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<string> Ids => _batchIds;

    public Batch<T>? Read(string id) => _dataCache.GetObject<Batch<T>>(id);

    public void Add(Batch<T> batch)
    {
        _batchIds.Add(batch.ID);
        Save(batch);
        _dataCache.SetObject(_batchesDataCacheKey, _batchIds);
    }

    public void Save(Batch<T> batch) => _dataCache.SetObject(batch.ID, batch);

    public void Delete(string id)
    {
        _batchIds.Remove(id);
        _dataCache.SetObject(_batchesDataCacheKey, _batchIds);
        _dataCache.DeleteKey(id);
    }

    /// <summary>An earlier layout kept whole lists of batches under two keys.</summary>
    private void Migrate(params string[] oldKeys)
    {
        if (!oldKeys.Any(_dataCache.HasDataKey))
        {
            return;
        }

        var batches = oldKeys.SelectMany(key => _dataCache.GetObject<List<Batch<T>>>(key) ?? []);
        foreach (var batch in batches.Where(batch => !_batchIds.Contains(batch.ID)))
        {
            Add(batch);
        }

        // Deleting is immediate and writing is not, so the new copies go to disk first.
        _dataCache.Save();
        Array.ForEach(oldKeys, _dataCache.DeleteKey);
    }
}
