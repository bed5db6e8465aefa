namespace Qorvel.Core;

/// <summary>The local store: small values in the preferences, long texts and objects in one file each.</summary>
public sealed partial class DataCacheLocal : IService
{
    public const string TEMP_KEY_SUFFIX = "_date";
    public const string CACHE_AVERAGE_COUNT = "DATACACHE_KEYS_COUNT";
    public const string CACHE_KEYS_KEY = "DataCache_Keys";

    // Analytics may be sent, and so stored, from any thread.
    private readonly Lock _lock = new();

    /// <summary>Longs and objects as last written or read; callers share the very instances.</summary>
    private readonly Dictionary<string, object?> _cache =
        new(Math.Clamp(Preferences.GetInt(CACHE_AVERAGE_COUNT, 32), 0, 1 << 16));

    private readonly List<string> _dataCacheKeysList = new(32);
    private FileStorage? _fileStorage;
    private bool updatedKeysList;

    public DataCacheLocal() => Superseded += Forget;

    /// <summary>One for the service's whole life, so that a write pending at a reset is neither lost nor overtaken.</summary>
    private FileStorage Files => _fileStorage ??= new FileStorage();

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        Files.StartListening();
        PreferencesToFileStorage.Patch(Files);
        lock (_lock)
        {
            _cache.Clear();
            var keys = (GetObject<List<string>>(CACHE_KEYS_KEY) ?? []).OfType<string>().Union(_dataCacheKeysList).ToList();
            _dataCacheKeysList.Clear();
            _dataCacheKeysList.AddRange(keys);
        }

        App.FocusChanged += OnFocusChanged;
        App.Quitting += Save;
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        Save();
        Files.Dispose();
        App.FocusChanged -= OnFocusChanged;
        App.Quitting -= Save;
    }

    public bool HasDataKey(string key)
    {
        lock (_lock)
        {
            return _cache.ContainsKey(key) || Preferences.HasKey(key) || Files.HasKey(key);
        }
    }

    /// <summary>Every key written through the service, in first-write order: the list itself, not a copy.</summary>
    public List<string> GetSavedKeys() => _dataCacheKeysList;

    /// <summary>Writes everything to disk now.</summary>
    public void Save()
    {
        lock (_lock)
        {
            SetInt(CACHE_AVERAGE_COUNT, Math.Max(_cache.Count, GetInt(CACHE_AVERAGE_COUNT)));
            if (updatedKeysList)
            {
                SetObject(CACHE_KEYS_KEY, _dataCacheKeysList);
                updatedKeysList = false;
            }
        }

        Files.Flush();
        Preferences.Save();
    }

    /// <summary>The key's expiry stamp, if it has one, stays.</summary>
    public void DeleteKey(string key)
    {
        lock (_lock)
        {
            updatedKeysList |= _dataCacheKeysList.Remove(key);
        }

        DeleteKeyStatic(key);
    }

    /// <summary>Deletes what was written through the service; preferences written past it stay.</summary>
    public void DeleteDataCache()
    {
        lock (_lock)
        {
            DeleteEverywhere([.. _dataCacheKeysList, CACHE_KEYS_KEY]);
            Forget(null);
        }
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            Save();
        }
    }

    /// <summary>Lists the key, and drops what the memory map holds under it unless given something to keep there.</summary>
    private void NoteWrite(string key, object? cached = null)
    {
        lock (_lock)
        {
            _cache.Remove(key);
            if (cached is not null)
            {
                _cache[key] = cached;
            }

            if (!_dataCacheKeysList.Contains(key))
            {
                _dataCacheKeysList.Add(key);
                updatedKeysList = true;
            }
        }
    }

    private void Forget(string? key)
    {
        lock (_lock)
        {
            if (key is not null)
            {
                _cache.Remove(key);
                return;
            }

            _cache.Clear();
            _dataCacheKeysList.Clear();
            updatedKeysList = false;
        }
    }
}
