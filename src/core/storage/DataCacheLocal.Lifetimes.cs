/*
 * Stores a value together with the moment it stops counting as fresh. The forms taking a unit, a
 * Duration or a TimeSpan only convert; the last one has Stamped write the expiry under the key
 * plus TEMP_KEY_SUFFIX, then calls the plain setter for the value. The GetTemporary readers
 * compare that stamp with the clock, while the plain getters ignore it. A later write without a
 * lifetime leaves the old stamp in force.
 */
namespace Qorvel.Core;

// Writes with a lifetime. Each form comes down to the one that takes milliseconds.
public sealed partial class DataCacheLocal
{
    /// <summary>
    /// Two minutes become 2 * 60000 = 120000 ms. With the clock at 1000000 the stamp is 1120000,
    /// and GetTemporaryInt answers the stored value while the clock is below that.
    /// </summary>
    public void SetInt(string key, int value, int duration, TIME_UNIT unit) => SetInt(key, value, new Duration(duration, unit));

    public void SetInt(string key, int value, Duration duration) => SetInt(key, value, duration.TotalMilliseconds);

    public void SetInt(string key, int value, TimeSpan duration) => SetInt(key, value, duration.TotalMilliseconds);

    /// <summary>
    /// Stamped runs first because it is an argument, so the stamp is stored before the value. A
    /// lifetime of 0 gives a stamp equal to now, which IsFresh already rejects; a negative one is
    /// logged and capped at long.MaxValue.
    /// </summary>
    public void SetInt(string key, int value, double durationInMilliseconds) =>
        SetInt(Stamped(key, durationInMilliseconds), value);

    public void SetLong(string key, long value, int duration, TIME_UNIT unit) =>
        SetLong(key, value, new Duration(duration, unit));

    public void SetLong(string key, long value, Duration duration) => SetLong(key, value, duration.TotalMilliseconds);

    public void SetLong(string key, long value, TimeSpan duration) => SetLong(key, value, duration.TotalMilliseconds);

    /// <summary>
    /// The stamp is itself a long written by the plain SetLong, so it is listed as a saved key of
    /// its own and DeleteDataCache removes it with the value.
    /// </summary>
    public void SetLong(string key, long value, double durationInMilliseconds) =>
        SetLong(Stamped(key, durationInMilliseconds), value);

    public void SetFloat(string key, float value, int duration, TIME_UNIT unit) =>
        SetFloat(key, value, new Duration(duration, unit));

    public void SetFloat(string key, float value, Duration duration) => SetFloat(key, value, duration.TotalMilliseconds);

    /// <summary>
    /// A TimeSpan can hold part of a millisecond, which the stamp drops: 1.5 ms at clock 1000 makes
    /// 1001.5, stored as 1001.
    /// </summary>
    public void SetFloat(string key, float value, TimeSpan duration) => SetFloat(key, value, duration.TotalMilliseconds);

    public void SetFloat(string key, float value, double durationInMilliseconds) =>
        SetFloat(Stamped(key, durationInMilliseconds), value);

    public void SetString(string key, string? value, int duration, TIME_UNIT unit) =>
        SetString(key, value, new Duration(duration, unit));

    public void SetString(string key, string? value, Duration duration) => SetString(key, value, duration.TotalMilliseconds);

    public void SetString(string key, string? value, TimeSpan duration) => SetString(key, value, duration.TotalMilliseconds);

    public void SetString(string key, string? value, double durationInMilliseconds) =>
        SetString(Stamped(key, durationInMilliseconds), value);

    public void SetBool(string key, bool value, int duration, TIME_UNIT unit) =>
        SetBool(key, value, new Duration(duration, unit));

    public void SetBool(string key, bool value, Duration duration) => SetBool(key, value, duration.TotalMilliseconds);

    public void SetBool(string key, bool value, TimeSpan duration) => SetBool(key, value, duration.TotalMilliseconds);

    public void SetBool(string key, bool value, double durationInMilliseconds) =>
        SetBool(Stamped(key, durationInMilliseconds), value);

    public void SetDictionary<TKey, TValue>(string key, Dictionary<TKey, TValue> value, int duration, TIME_UNIT unit)
        where TKey : notnull => SetDictionary(key, value, new Duration(duration, unit));

    public void SetDictionary<TKey, TValue>(string key, Dictionary<TKey, TValue> value, Duration duration)
        where TKey : notnull => SetDictionary(key, value, duration.TotalMilliseconds);

    public void SetDictionary<TKey, TValue>(string key, Dictionary<TKey, TValue> value, TimeSpan duration)
        where TKey : notnull => SetDictionary(key, value, duration.TotalMilliseconds);

    /// <summary>
    /// The plain form answers the JSON text it wrote; the forms with a lifetime discard it.
    /// </summary>
    public void SetDictionary<TKey, TValue>(string key, Dictionary<TKey, TValue> value, double durationInMilliseconds)
        where TKey : notnull => SetDictionary(Stamped(key, durationInMilliseconds), value);

    public void SetObject<T>(string key, T value, int duration, TIME_UNIT unit, bool wrapInCacheObject = true) =>
        SetObject(key, value, new Duration(duration, unit), wrapInCacheObject);

    public void SetObject<T>(string key, T value, Duration duration, bool wrapInCacheObject = true) =>
        SetObject(key, value, duration.TotalMilliseconds, wrapInCacheObject);

    public void SetObject<T>(string key, T value, TimeSpan duration, bool wrapInCacheObject = true) =>
        SetObject(key, value, duration.TotalMilliseconds, wrapInCacheObject);

    /// <summary>
    /// The flag decides the stored form only, not the stamp. GetTemporaryObject reads the wrapped
    /// form, so a value meant for it needs the flag left true.
    /// </summary>
    public void SetObject<T>(string key, T value, double durationInMilliseconds, bool wrapInCacheObject = true) =>
        SetObject(Stamped(key, durationInMilliseconds), value, wrapInCacheObject);
}
