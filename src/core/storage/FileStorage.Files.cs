using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Qorvel.Core;

public sealed partial class FileStorage
{
    private const string ILLEGAL_CHARACTERS = """[/:*?"<>|\\\p{Cc}]""";

    /// <summary>Bytes of a file name, below the disk's 255 by enough for the suffix of a temporary or a damaged copy.</summary>
    private const int LongestName = 240;

    /// <summary>Held while files change, so that a running flush cannot bring back what is being deleted or replaced.</summary>
    private static readonly Lock _flushLock = new();

    /// <summary>A file (null: every file) changed behind the instances, which must neither answer nor write their copy.</summary>
    [field: PerHost] private static event Action<string?>? Superseded;

    public static string StoragePath => Path.Combine(App.DataFolder, "DataCacheLocal");

    private static string DamagedPath => Path.Combine(App.DataFolder, "damaged");

    [GeneratedRegex(ILLEGAL_CHARACTERS)]
    private static partial Regex IllegalCharacters { get; }

    /// <summary>The key's file name. Keys may come from a server, so none can name a folder or a temporary file.</summary>
    public static string SanitizeKey(string key)
    {
        var name = IllegalCharacters.Replace(key, "_");
        if (!name.AsSpan().ContainsAnyExcept('.'))
        {
            return new string('_', Math.Max(name.Length, 1));
        }

        return Shortened(IsTemporary(name) ? name[..^1] + "_" : name);
    }

    /// <summary>A name too long for the disk keeps its start and gains a digest of the whole, so that it stays its own.</summary>
    private static string Shortened(string name)
    {
        if (Encoding.UTF8.GetByteCount(name) <= LongestName)
        {
            return name;
        }

        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)), 0, 8);
        var (length, bytes) = (0, 0);
        while (length < name.Length)
        {
            // A pair of surrogates is one character and is never split.
            var width = char.IsSurrogatePair(name, length) ? 2 : 1;
            var size = Encoding.UTF8.GetByteCount(name.AsSpan(length, width));
            if (bytes + size > LongestName - digest.Length - 1)
            {
                break;
            }

            (length, bytes) = (length + width, bytes + size);
        }

        return $"{name[..length]}~{digest}";
    }

    /// <summary>Writes the file now; a failure is logged and not tried again.</summary>
    public static void SetStringStatic(string key, string? value)
    {
        lock (_flushLock)
        {
            if (SaveKeyValuePair(key, value))
            {
                Superseded?.Invoke(SanitizeKey(key));
            }
        }
    }

    /// <summary>Reads the file itself, so a write that is still pending is not seen.</summary>
    public static string? GetStringStatic(string key, string? defaultValue)
    {
        var path = PathOf(key);
        return File.Exists(path) && File.ReadAllText(path) is { Length: > 0 } text ? text : defaultValue;
    }

    public static void DeleteKeyStatic(string key)
    {
        lock (_flushLock)
        {
            Superseded?.Invoke(SanitizeKey(key));
            if (File.Exists(PathOf(key)))
            {
                File.Delete(PathOf(key));
            }
        }
    }

    /// <summary>Deletes the copies of damaged files too: they hold the player's data like the rest.</summary>
    public static void DeleteAllStatic()
    {
        lock (_flushLock)
        {
            Superseded?.Invoke(null);
            Array.ForEach([.. FilesIn(StoragePath), .. FilesIn(DamagedPath)], File.Delete);
        }
    }

    /// <summary>The sanitised keys that have a file.</summary>
    public static List<string> GetKeys() =>
        [.. FilesIn(StoragePath).Select(path => Path.GetFileName(path)).Where(name => !IsTemporary(name))];

    /// <summary>Replaces the key's file whole or not at all; answers false when the disk refuses.</summary>
    public static bool SaveKeyValuePair(string key, string? value, bool logFailure = true)
    {
        try
        {
            SafeFile.Write(PathOf(key), value ?? "");
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            if (logFailure)
            {
                QorLog.Error($"Failed to save key : {SanitizeKey(key)}. Will retry later. {exception}");
            }

            return false;
        }
    }

    /// <summary>For a file that its reader cannot parse: keeps a copy out of reach of the next write, and says so.</summary>
    public static void KeepDamagedCopy(string key)
    {
        try
        {
            // Named by its content, so that meeting the same damage at every start keeps one copy.
            var digest = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(PathOf(key))), 0, 4);
            var copy = Path.Combine(Directory.CreateDirectory(DamagedPath).FullName, $"{SanitizeKey(key)}.{digest}");
            File.Copy(PathOf(key), copy, overwrite: true);
            Log.Warning($"The saved \"{key}\" is damaged and is not used; a copy has been set aside as {copy}.");
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Warning($"The saved \"{key}\" is damaged and is not used; no copy could be set aside: {exception.Message}");
        }
    }

    private static void CreateFolder()
    {
        try
        {
            Directory.CreateDirectory(StoragePath);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Warning($"The store's folder could not be made; each write will try again: {exception.Message}");
        }
    }

    private static string PathOf(string key) => Path.Combine(StoragePath, SanitizeKey(key));

    private static string[] FilesIn(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder) : [];

    private static bool IsTemporary(string name) => name.EndsWith(SafeFile.TemporarySuffix, StringComparison.Ordinal);
}
