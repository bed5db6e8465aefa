using System.Text.Json;

namespace Qorvel.Core;

/// <summary>Moves the texts of an earlier layout, which kept everything in the preferences, into the file store.</summary>
public static class PreferencesToFileStorage
{
    public const string PATCH_CACHE_KEY = "PreferencesToFileStoragePatch2";
    public const string CACHE_KEYS_KEY = DataCacheLocal.CACHE_KEYS_KEY;

    /// <summary>Counts as done only at a start that finds nothing left to move.</summary>
    public static void Patch(FileStorage fileStorage)
    {
        if (Preferences.GetInt(PATCH_CACHE_KEY) > 0)
        {
            return;
        }

        // Each key is checked just before it is written: of two keys that share a file, the first listed fills it.
        var moved = 0;
        foreach (var key in ReadLegacyKeys())
        {
            var text = Preferences.GetString(key);
            if (text.Length > 0 && !fileStorage.HasKey(key))
            {
                fileStorage.SetString(key, text);
                moved++;
            }
        }

        fileStorage.Flush();
        if (moved == 0)
        {
            Preferences.SetInt(PATCH_CACHE_KEY, 1);
        }
    }

    internal static List<string> ReadLegacyKeys()
    {
        try
        {
            var text = Preferences.GetString(CACHE_KEYS_KEY);
            var keys = text.Length == 0 ? null : Json.Read<DataCacheLocal.Cache<List<string>>>(text)?.value;
            return [.. keys?.OfType<string>() ?? []];
        }
        catch (JsonException exception)
        {
            DataCacheLocal.ReportUnreadable(CACHE_KEYS_KEY, exception);
            return [];
        }
    }
}
