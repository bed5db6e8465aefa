/*
 * Keeps objects and dictionaries as JSON, one file per key, with the live instance in _cache.
 * Writes go through Store, which serialises the stored form but caches the bare value; reads go
 * through Load, which answers from _cache first and parses the file only on a miss. Both hold
 * _lock, so the map and the file storage change together. The wrap flag of a read has to match
 * that of the write, since it selects the parser.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using System.Text.Json;

namespace Qorvel.Core;

public sealed partial class DataCacheLocal
{
    /// <summary>Answers the JSON text that was written.</summary>
    public string SetObject<T>(string key, T value, bool wrapInCacheObject = true) =>
        Store(key, value, wrapInCacheObject ? new Cache<T> { value = value } : value);

    /// <summary>Answers the JSON text that was written.</summary>
    public string SetDictionary<TKey, TValue>(string key, Dictionary<TKey, TValue> dictionary) where TKey : notnull =>
        Store(key, dictionary,
            new DictionaryCache<TKey, TValue> { keys = [.. dictionary.Keys], values = [.. dictionary.Values] });

    /// <exception cref="InvalidCastException">The key was written, or read before, as another type.</exception>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T? GetObject<T>(string key, T? defaultValue = default, bool wrapInCacheObject = true) =>
        Load(key, defaultValue, wrapInCacheObject ? Unwrap<T> : Json.Read<T>);

    /// <summary>
    /// SetDictionary writes the two-array form, which the default flag reads; false is for a
    /// dictionary stored as plain JSON, as SetObject does without its wrapper.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public Dictionary<TKey, TValue>? GetDictionary<TKey, TValue>(string key, Dictionary<TKey, TValue>? defaultValue = null,
        bool wrapInCacheObject = true) where TKey : notnull =>
        wrapInCacheObject
            ? Load(key, defaultValue, static text => Json.Read<DictionaryCache<TKey, TValue>>(text)?.ToDictionary())
            : GetObject(key, defaultValue, wrapInCacheObject: false);

    public bool IsSupportedType<T>() => IsSupportedType(typeof(T));

    /// <summary>
    /// Inheritance is not searched for the attribute, so a subclass of a marked class needs its own
    /// mark or must pass another test.
    /// </summary>
    public bool IsSupportedType(Type type) =>
        type.IsDefined(typeof(SerializableAttribute), inherit: false) || type.IsAssignableTo(typeof(ISerializable)) ||
        type.IsEngineObject() || type.IsEngineSerialized();

    /// <summary>Names the key and never quotes the text, which may hold the login token.</summary>
    internal static void ReportUnreadable(string key, JsonException exception) => QorLog.Error(
        $"Failed to parse json string {key}, reason : unexpected content at byte {exception.BytePositionInLine ?? 0}.");

    private static T? Unwrap<T>(string text) => Json.Read<Cache<T>>(text) is { } wrapper ? wrapper.value : default;

    private string Store(string key, object? value, object? storedForm)
    {
        // Serialising comes before the lock and the writes, so a value that cannot be serialised
        // throws with the store unchanged.
        var text = Json.Write(storedForm);
        lock (_lock)
        {
            Files.SetString(key, text);
            NoteWrite(key);
            // This must follow NoteWrite, which drops the key's entry. It is set here rather than
            // passed along because NoteWrite takes null as nothing to keep, while a stored null
            // must be remembered.
            _cache[key] = value;
        }

        return text;
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    private T? Load<T>(string key, T? defaultValue, Func<string, T?> parse)
    {
        lock (_lock)
        {
            if (_cache.TryGetValue(key, out var cached))
            {
                // A remembered null gives this caller's default. Otherwise the cast demands the
                // type that was cached, whatever the file holds.
                return cached is null ? defaultValue : (T)cached;
            }

            var value = defaultValue;
            // Missing and empty texts both return here without caching, so the next reader gets
            // its own default.
            if (Files.GetString(key, null) is not { Length: > 0 } text)
            {
                if (Files.HasKey(key))
                {
                    Log.Warning($"The saved \"{key}\" is empty, so its default is used.");
                }

                return value;
            }

            try
            {
                value = parse(text) ?? defaultValue;
            }
            catch (JsonException exception)
            {
                ReportUnreadable(key, exception);
                FileStorage.KeepDamagedCopy(key);
            }

            // Reached after a failed parse too: the default is then cached, so the damage is
            // reported and copied once, not at each read, until the entry is dropped.
            _cache[key] = value;
            return value;
        }
    }

    /// <summary>The stored form of an object: <c>{"value": …}</c>.</summary>
    public sealed class Cache<T>
    {
        public T? value;
    }

    /// <summary>The stored form of a dictionary: two parallel arrays.</summary>
    public sealed class DictionaryCache<TKey, TValue> where TKey : notnull
    {
        public TKey[] keys = [];
        public TValue[] values = [];

        public Dictionary<TKey, TValue> ToDictionary()
        {
            // Load catches this exception like any parse failure. Surplus values pass: 2 keys with
            // 3 values give 2 pairs, as Zip stops at the shorter array.
            if (values.Length < keys.Length)
            {
                throw new JsonException("A key has no value.");
            }

            var dictionary = new Dictionary<TKey, TValue>(keys.Length);
            foreach (var (key, value) in keys.Zip(values))
            {
                // The indexer lets the last of two equal keys win, where Add would throw.
                dictionary[key ?? throw new JsonException("A key is null.")] = value;
            }

            return dictionary;
        }
    }
}
