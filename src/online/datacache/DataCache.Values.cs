/*
 * Gives typed access to the player's values. Reads go straight to the local store; a write goes
 * there first and then, through MarkIf, tells the controller which key changed and how it is
 * stored. The fields used here are set up by AsyncInit, which must have run before.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qorvel.Online;

// Reads never touch the network. With saveOnline a write is uploaded after the debounce window, or at once with saveNow.
public sealed partial class DataCache
{
    public bool HasDataKey(string key) => _dataCacheLocal.HasDataKey(key);

    public int GetInt(string key, int defaultValue = 0) => _dataCacheLocal.GetInt(key, defaultValue);

    public long GetLong(string key, long defaultValue = 0) => _dataCacheLocal.GetLong(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => _dataCacheLocal.GetFloat(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => _dataCacheLocal.GetBool(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetStringFromFile(string key, string? defaultValue = null) =>
        _dataCacheLocal.GetStringFromFile(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T? GetObject<T>(string key, T? defaultValue = default, bool wrapInCacheObject = true) =>
        _dataCacheLocal.GetObject(key, defaultValue, wrapInCacheObject);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public Dictionary<TKey, TValue>? GetDictionary<TKey, TValue>(string key, Dictionary<TKey, TValue>? defaultValue = null)
        where TKey : notnull => _dataCacheLocal.GetDictionary(key, defaultValue);

    /// <summary>
    /// The saveNow argument counts only together with saveOnline; alone it does nothing.
    /// </summary>
    public void SetInt(string key, int value, bool saveOnline, bool saveNow = false)
    {
        // The local write has to come first, because the mark passes on the key and its type but
        // not the value.
        _dataCacheLocal.SetInt(key, value);
        MarkIf(saveOnline, key, DirtyKey.PREFERENCE_INT, saveNow);
    }

    public void SetBool(string key, bool value, bool saveOnline, bool saveNow = false)
    {
        _dataCacheLocal.SetBool(key, value);
        // A bool is marked as an int, as there is no separate type for it here.
        MarkIf(saveOnline, key, DirtyKey.PREFERENCE_INT, saveNow);
    }

    public void SetFloat(string key, float value, bool saveOnline, bool saveNow = false)
    {
        _dataCacheLocal.SetFloat(key, value);
        MarkIf(saveOnline, key, DirtyKey.PREFERENCE_FLOAT, saveNow);
    }

    /// <summary>Uploaded as decimal text. A fetch cannot tell it was a long: it restores an int or a file string.</summary>
    public void SetLong(string key, long value, bool saveOnline, bool saveNow = false)
    {
        _dataCacheLocal.SetLong(key, value);
        MarkIf(saveOnline, key, DirtyKey.PREFERENCE_LONG, saveNow);
    }

    public void SetStringInFile(string key, string value, bool saveOnline, bool saveNow = false)
    {
        _dataCacheLocal.SetStringInFile(key, value);
        MarkIf(saveOnline, key, DirtyKey.FILE_STORAGE_STRING, saveNow);
    }

    public void SetObject<T>(string key, T value, bool saveOnline, bool wrapInCacheObject = true, bool saveNow = false)
    {
        _dataCacheLocal.SetObject(key, value, wrapInCacheObject);
        // Objects and dictionaries are marked as file strings, just as SetStringInFile marks its
        // text.
        MarkIf(saveOnline, key, DirtyKey.FILE_STORAGE_STRING, saveNow);
    }

    public void SetDictionary<TKey, TValue>(string key, Dictionary<TKey, TValue> value, bool saveOnline, bool saveNow = false)
        where TKey : notnull
    {
        _dataCacheLocal.SetDictionary(key, value);
        MarkIf(saveOnline, key, DirtyKey.FILE_STORAGE_STRING, saveNow);
    }

    /// <summary>
    /// Unlike the setters, this reaches the service unless told not to. The key is marked when its
    /// local value is already gone, and with the int type whatever it held.
    /// </summary>
    public void DeleteKey(string key, bool skipOnlineDeletion = false, bool saveNow = false)
    {
        _dataCacheLocal.DeleteKey(key);
        MarkIf(!skipOnlineDeletion, key, DirtyKey.PREFERENCE_INT, saveNow);
    }

    /// <summary>
    /// Offline, or before AsyncInit has built the controller, nothing is marked and the write stays
    /// local. The upload is not awaited, so a setter returns without knowing how it went, and a
    /// failure goes to HandleBackgroundException.
    /// </summary>
    private void MarkIf(bool saveOnline, string key, int type, bool saveNow)
    {
        if (saveOnline)
            OnlineController?.SetDirty(key, type, saveNow).HandleBackgroundException();
    }
}
