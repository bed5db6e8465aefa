namespace Qorvel.Core;

// A value with a lifetime has its expiry stamp beside it. Expired, or without a stamp, it reads as the default but stays stored.
public sealed partial class DataCacheLocal
{
    /// <summary>Milliseconds since 1970, UTC.</summary>
    public long GetTimeStamp() => Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds();

    public long GetTimeStamp(int duration, TIME_UNIT unit) => GetTimeStamp(duration * (long)unit);

    public long GetTimeStamp(long offset) => GetTimeStamp() + offset;

    public int GetTemporaryInt(string key, int defaultValue = 0) => IsFresh(key) ? GetInt(key, defaultValue) : defaultValue;

    public long GetTemporaryLong(string key, long defaultValue = 0) => IsFresh(key) ? GetLong(key, defaultValue) : defaultValue;

    public float GetTemporaryFloat(string key, float defaultValue = 0) =>
        IsFresh(key) ? GetFloat(key, defaultValue) : defaultValue;

    public string? GetTemporaryString(string key, string? defaultValue = null) =>
        IsFresh(key) ? GetString(key, defaultValue) : defaultValue;

    public bool GetTemporaryBool(string key, bool defaultValue = false) =>
        IsFresh(key) ? GetBool(key, defaultValue) : defaultValue;

    public Dictionary<TKey, TValue>? GetTemporaryDictionary<TKey, TValue>(string key,
        Dictionary<TKey, TValue>? defaultValue = null) where TKey : notnull =>
        IsFresh(key) ? GetDictionary(key, defaultValue) : defaultValue;

    public T? GetTemporaryObject<T>(string key, T? defaultValue = default) =>
        IsFresh(key) ? GetObject(key, defaultValue) : defaultValue;

    private bool IsFresh(string key) => GetLong(key + TEMP_KEY_SUFFIX) > GetTimeStamp();

    /// <summary>Stores the key's expiry stamp and answers the key. A negative lifetime never expires.</summary>
    private string Stamped(string key, double milliseconds)
    {
        var now = GetTimeStamp();
        var expiry = now + milliseconds;
        var overflows = expiry > long.MaxValue || expiry < now;
        if (overflows)
        {
            QorLog.Error(
                $"Overflow when trying to add {milliseconds.ToStringInvariantCulture()} to {now}! Capping at {long.MaxValue}");
        }

        SetLong(key + TEMP_KEY_SUFFIX, overflows ? long.MaxValue : long.CreateSaturating(expiry));
        return key;
    }

    /// <summary>A value and its expiry stamp in one record, for callers: the store itself keeps the two apart.</summary>
    public sealed class TempCache<T>(long date, T value)
    {
        public long date = date;
        public T value = value;
    }
}
