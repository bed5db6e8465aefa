using System.Diagnostics.CodeAnalysis;

namespace Qorvel.Core;

// For code that runs before or without the registry. None of these lists its key.
public sealed partial class DataCacheLocal
{
    /// <summary>A key (null: every key) changed past the service, which must let go of its copy.</summary>
    [field: PerHost] private static event Action<string?>? Superseded;

    public static void SetStringStatic(string key, string? value)
    {
        Preferences.SetString(key, value);
        Superseded?.Invoke(key);
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetStringStatic(string key, string? defaultValue = null) => Preferences.GetString(key, defaultValue);

    /// <summary>Writes the file at once.</summary>
    public static void SetStringInFileStatic(string key, string? value)
    {
        FileStorage.SetStringStatic(key, value);
        Superseded?.Invoke(key);
    }

    /// <summary>Does not see a value that the service has yet to write to disk.</summary>
    public static string? GetStringFromFileStatic(string key, string? defaultValue = null) =>
        FileStorage.GetStringStatic(key, defaultValue);

    public static void DeleteKeyStatic(string key) => DeleteEverywhere([key]);

    /// <summary>Deletes every preference and every file, with what a running service still holds of them.</summary>
    public static void ClearAllLocalData()
    {
        Superseded?.Invoke(null);
        Preferences.DeleteAll();
        Preferences.Save();
        FileStorage.DeleteAllStatic();
    }

    /// <summary>Deletes the keys of the list that an earlier layout kept in the preferences.</summary>
    public static void ClearAllQorvelData()
    {
        var keys = PreferencesToFileStorage.ReadLegacyKeys();
        Preferences.DeleteKey(CACHE_KEYS_KEY);
        DeleteEverywhere(keys);
    }

    private static void DeleteEverywhere(List<string> keys)
    {
        foreach (var key in keys)
        {
            Superseded?.Invoke(key);
            Preferences.DeleteKey(key);
            FileStorage.DeleteKeyStatic(key);
        }

        Preferences.Save();
    }
}
