namespace Qorvel.Core;

/// <summary>Texts by key, one file each. A write lands in memory at once and on disk within a second.</summary>
/// <remarks>Lock order: the flush lock, then an instance's dirty list, which also guards its memory map.</remarks>
public sealed partial class FileStorage : IDisposable
{
    private readonly Dictionary<string, string?> _memoryCache = [];
    private readonly List<string> _dirtyKeys = [];
    private bool _isQuitting;

    public FileStorage()
    {
        _quietTimer = NewFlushTimer();
        _deadlineTimer = NewFlushTimer();
        Superseded += Forget;
        CreateFolder();
        StartListening();
    }

    public void SetString(string key, string? value)
    {
        var name = SanitizeKey(key);
        lock (_dirtyKeys)
        {
            _memoryCache[name] = value;
            MarkDirty(name);
        }

        // Listeners that hear of the quit after this store write when no timer will fire any more.
        if (_isQuitting)
        {
            Flush();
        }
    }

    /// <summary>An empty file answers the default; an empty value still in memory is answered as it is.</summary>
    public string? GetString(string key, string? defaultValue)
    {
        var name = SanitizeKey(key);
        lock (_dirtyKeys)
        {
            if (_memoryCache.TryGetValue(name, out var cached))
            {
                return cached;
            }
        }

        if (GetStringStatic(name, null) is not { } text)
        {
            return defaultValue;
        }

        lock (_dirtyKeys)
        {
            return _memoryCache.TryAdd(name, text) ? text : _memoryCache[name];
        }
    }

    public bool HasKey(string key)
    {
        lock (_dirtyKeys)
        {
            if (_memoryCache.ContainsKey(SanitizeKey(key)))
            {
                return true;
            }
        }

        return File.Exists(PathOf(key));
    }

    public void DeleteKey(string key) => DeleteKeyStatic(key);

    public void DeleteAll() => DeleteAllStatic();

    /// <summary>Stops listening; a pending write still reaches the disk.</summary>
    public void Dispose()
    {
        App.FocusChanged -= OnAppFocusChanged;
        App.Quitting -= OnAppQuitting;
    }

    /// <summary>Also takes a disposed store back into use.</summary>
    internal void StartListening()
    {
        Dispose();
        App.FocusChanged += OnAppFocusChanged;
        App.Quitting += OnAppQuitting;
    }

    private void OnAppFocusChanged(bool hasFocus) => Flush();

    private void OnAppQuitting()
    {
        _isQuitting = true;
        Flush();
    }

    private void Forget(string? name)
    {
        lock (_dirtyKeys)
        {
            if (name is null)
            {
                _memoryCache.Clear();
                _dirtyKeys.Clear();
            }
            else
            {
                _memoryCache.Remove(name);
                _dirtyKeys.Remove(name);
            }
        }
    }
}
