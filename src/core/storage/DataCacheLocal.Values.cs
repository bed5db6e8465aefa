/*
 * Reads and writes single values, nearly all in the preferences; only the InFile and FromFile pair
 * uses the file storage. Each setter ends in NoteWrite, directly or through another setter, which
 * lists the key and drops a stale cached object. Longs alone are also cached here.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Qorvel.Core;

public sealed partial class DataCacheLocal
{
    public void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        NoteWrite(key);
    }

    public void SetFloat(string key, float value)
    {
        Preferences.SetFloat(key, value);
        NoteWrite(key);
    }

    public void SetString(string key, string? value)
    {
        Preferences.SetString(key, value);
        NoteWrite(key);
    }

    /// <summary>
    /// Shares the int form: GetBool takes 0 as false and any other number as true.
    /// </summary>
    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void SetLong(string key, long value)
    {
        Preferences.SetString(key, value.ToStringInvariantCulture());
        // The boxed long is never null, so even 0 is cached and GetLong need not parse it back.
        NoteWrite(key, value);
    }

    public void SetStringInFile(string key, string? value)
    {
        Files.SetString(key, value);
        NoteWrite(key);
    }

    public int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = null) => GetStringStatic(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    /// <exception cref="FormatException">The key holds a text that is not a whole number.</exception>
    public long GetLong(string key, long defaultValue = 0)
    {
        lock (_lock)
        {
            // An entry of another type is passed over, and the preferences decide.
            if (_cache.GetValueOrDefault(key) is long cached)
            {
                return cached;
            }

            // The default is not kept: it would answer the next reader, whose default may differ.
            if (GetString(key) is not { } text)
            {
                return defaultValue;
            }

            // A text that fails to parse throws before anything is cached.
            var value = long.Parse(text, CultureInfo.InvariantCulture);
            _cache[key] = value;
            return value;
        }
    }

    /// <summary>
    /// Goes through the service's own Files, unlike GetStringFromFileStatic, which misses a pending
    /// write.
    /// </summary>
    public string? GetStringFromFile(string key, string? defaultValue = null) => Files.GetString(key, defaultValue);
}
