namespace Qorvel.Online;

/// <summary>Lends case-insensitive string dictionaries, so that steady traffic allocates none.</summary>
public sealed class DictionaryProvider(List<WebRequest> requestList, int defaultCapacity)
{
    private readonly Queue<Dictionary<string, string?>> _dictionaryCache = new(defaultCapacity);

    /// <summary>The owning client's live requests, whose capacity tells how busy the client has been.</summary>
    private readonly List<WebRequest> _requestList = requestList;
    private readonly int _defaultCapacity = defaultCapacity;

    public Dictionary<string, string?> GetDictionary()
    {
        lock (_dictionaryCache)
            return _dictionaryCache.TryDequeue(out var idle) ? idle : new(_defaultCapacity, StringComparer.OrdinalIgnoreCase);
    }

    public void ReturnDictionary(Dictionary<string, string?> dictionary)
    {
        dictionary.Clear();
        lock (_dictionaryCache)
            _dictionaryCache.Enqueue(dictionary);
    }

    /// <summary>Whether more dictionaries lie idle than the client's traffic has ever called for.</summary>
    public bool IsCapacityOnOverflow()
    {
        lock (_dictionaryCache)
            return _dictionaryCache.Count > _defaultCapacity && _requestList.Capacity <= _defaultCapacity;
    }
}
