/*
 * Keeps boxed ints, floats and strings in one dictionary in memory and mirrors it to a JSON file.
 * Load fills the dictionary from the file; after that, getters and setters touch only memory, and
 * a change raises _isDirty. SaveWhenDue has to be called repeatedly: it looks at that flag and the
 * clock and hands Save to a worker. Save takes _fileLock first and _valuesLock inside it, so code
 * holding _valuesLock must not call Save.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Zestory.Engine;

/// <summary>
/// Small values by key, kept in preferences.json. A key holds one kind of value at a time. Changes reach the disk within
/// a second, and a disk that refuses is tried again. Any thread may read and write.
/// </summary>
public static class Preferences
{
    private const double SaveInterval = 0.75;

    private static readonly Lock _valuesLock = new();
    private static readonly Lock _fileLock = new();

    [PerHost] private static readonly Dictionary<string, object> _values = [];
    [PerHost] private static bool _isDirty;
    [PerHost] private static bool _isFailing;
    [PerHost] private static double _nextSave;

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    public static bool HasKey(string key) => Read(key) is not null;

    /// <summary>
    /// The stored type must match exactly, with no conversion: after SetFloat("a", 1f), GetInt("a",
    /// 5) answers 5.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Read(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) => Read(key) is float value ? value : fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = "") => Read(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Write(key, value);

    public static void SetFloat(string key, float value) => Write(key, value);

    /// <summary>
    /// Null is replaced before storing because Read answers null for a missing key, which is how
    /// HasKey tells the two apart.
    /// </summary>
    public static void SetString(string key, string? value) => Write(key, value ?? "");

    public static void DeleteKey(string key)
    {
        // Removing an absent key leaves the flag as it was, so it causes no write.
        lock (_valuesLock)
            _isDirty |= _values.Remove(key);
    }

    public static void DeleteAll()
    {
        lock (_valuesLock)
        {
            _values.Clear();
            _isDirty = true;
        }
    }

    /// <summary>Writes the changes now.</summary>
    public static void Save()
    {
        // Held from the snapshot to the end of the write, so that two saves at once cannot put an
        // older snapshot over a newer one.
        lock (_fileLock)
        {
            if (TakeChanges() is not { } text)
                return;
            try
            {
                SafeFile.Write(FilePath, text);
                _isFailing = false;
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                // Logged at the first failure only; a later success rearms the message.
                if (!_isFailing)
                    Log.Error($"The preferences could not be saved and will be tried again: {exception.Message}");
                // TakeChanges has already cleared the flag, so it is raised again for SaveWhenDue
                // to retry.
                _isDirty = _isFailing = true;
            }
        }
    }

    internal static void SaveWhenDue()
    {
        if (!_isDirty || Clock.FrameRealSeconds < _nextSave)
            return;
        // After a save started at 10.0, a change at 10.2 waits for the first call at or after
        // 10.75. Retries keep the same distance.
        _nextSave = Clock.FrameRealSeconds + SaveInterval;
        _ = Worker.Run(Save);
    }

    internal static void Load()
    {
        if (!File.Exists(FilePath))
            return;
        try
        {
            // A file holding a bare JSON null is thrown into the damaged branch below.
            Document stored = Json.Read<Document>(File.ReadAllText(FilePath)) ?? throw new JsonException("It holds no record.");
            AddAll(stored.ints);
            AddAll(stored.floats);
            AddAll(stored.strings);
        }
        catch (JsonException)
        {
            Log.Warning($"The preferences were damaged and have been set aside as {SafeFile.SetAside(FilePath)}.");
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // Starting without them would end in overwriting them.
            throw new StartupException($"Zestory cannot read its preferences {FilePath}: {exception.Message}", exception);
        }
    }

    private static object? Read(string key)
    {
        lock (_valuesLock)
            return _values.GetValueOrDefault(key);
    }

    private static void Write(string key, object value)
    {
        lock (_valuesLock)
        {
            // Equals on boxed values compares type as well: 1 over 1 changes nothing, 1f over 1
            // counts as a change.
            _isDirty |= !value.Equals(_values.GetValueOrDefault(key));
            _values[key] = value;
        }
    }

    private static string? TakeChanges()
    {
        lock (_valuesLock)
        {
            if (!_isDirty)
                return null;
            // Cleared under the same lock as the snapshot, so a change made while the file is
            // being written raises it again and goes into the next save.
            _isDirty = false;
            return Json.Write(new Document { ints = AllOf<int>(), floats = AllOf<float>(), strings = AllOf<string>() }, indented: true);
        }
    }

    /// <summary>
    /// Call with _valuesLock held; ToDictionary copies at once, before the lock is released.
    /// </summary>
    private static Dictionary<string, T> AllOf<T>() =>
        _values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);

    private static void AddAll<T>(Dictionary<string, T> stored)
    {
        // A key found in several groups ends with the last one added: strings over floats over
        // ints.
        foreach ((string key, T value) in stored)
            _values[key] = value ?? (object)"";
    }

    private sealed class Document
    {
        public Dictionary<string, int> ints = [];
        public Dictionary<string, float> floats = [];
        public Dictionary<string, string> strings = [];
    }
}
