using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zestory.Engine;

/// <summary>
/// Settings assets: the JSON files of content/settings, by path without extension, each with the overlay folder's file of the same
/// path laid over it key by key. A value written {"$file": "Name.json"} is the content of that neighbouring file.
/// </summary>
public static class Settings
{
    private const string IncludeKey = "$file";
    private const int DeepestInclude = 8;

    [PerHost] private static readonly Dictionary<(Type Type, string Path), Task<object?>> _readAhead = [];

    private static IEnumerable<string> Folders =>
        new[] { Path.Combine(App.ContentFolder, "settings"), App.Options.SettingsOverlay }.OfType<string>();

    /// <summary>The first asset that could not be read, in words for the operator. A host with a player then ends the run.</summary>
    [field: PerHost]
    public static string? Fault { get; private set; }

    /// <summary>A fresh copy of the asset, or null when no file has that path.</summary>
    /// <exception cref="JsonException">A value is not of its field's kind, or an included file cannot be had.</exception>
    public static T? Load<T>(string path) where T : class
    {
        try
        {
            Task<object?>? early;
            lock (_readAhead)
                _readAhead.Remove((typeof(T), path), out early);
            return early is null ? Read<T>(path) : (T?)early.GetAwaiter().GetResult();
        }
        catch (JsonException exception)
        {
            string problem = exception.Path is null ? exception.Message : $"has a wrong value at {exception.Path}.";
            string fault = $"The settings file {path}.json {problem}";
            Fault ??= fault;
            throw new JsonException(fault, exception.InnerException);
        }
    }

    /// <summary>
    /// Has a worker read a large asset while the start goes on, for the next <see cref="Load"/> of it to take. What goes wrong
    /// is told by that load, as it would be without. A stepped host reads it then, as every other.
    /// </summary>
    public static void ReadAhead<T>(string path) where T : class
    {
        if (Worker.RunsInline)
            return;
        lock (_readAhead)
            _readAhead[(typeof(T), path)] = Worker.Run<object?>(() => Read<T>(path));
    }

    private static T? Read<T>(string path) where T : class =>
        ReadLayered(path.Replace('\\', '/') + ".json", depth: 0)?.Deserialize<T>(Json.Options);

    /// <summary>A malformed file stops the start, with its path and line, instead of failing whoever reads it first.</summary>
    internal static void CheckAll()
    {
        if (App.Options.SettingsOverlay is { } overlay && !Directory.Exists(overlay))
            throw new StartupException($"The settings folder {overlay} does not exist.");
        foreach (string folder in Folders.Where(Directory.Exists))
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
                Parse(file);
        }
    }

    private static JsonNode? ReadLayered(string relativePath, int depth)
    {
        JsonNode? merged = null;
        foreach (string file in Folders.Select(folder => Path.Combine(folder, relativePath)).Where(File.Exists))
            merged = Merge(merged, Include(Parse(file), Path.GetDirectoryName(relativePath)!, depth));
        return merged;
    }

    private static JsonNode? Parse(string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { AllowDuplicateProperties = false });
        }
        catch (JsonException exception)
        {
            string where = exception.LineNumber is { } line ? $" at line {line + 1}." : $": {exception.Message}";
            throw new StartupException($"The settings file {file} is malformed{where}", exception);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            throw new StartupException($"The settings file {file} cannot be read: {exception.Message}", exception);
        }
    }

    private static JsonNode? Include(JsonNode? node, string folder, int depth)
    {
        if (node is not JsonObject record)
            return node;
        if (record[IncludeKey] is { } name)
        {
            if (depth == DeepestInclude)
                throw new JsonException($"includes {name} in a circle.");
            return ReadLayered(Path.Combine(folder, name.ToString()), depth + 1)
                ?? throw new JsonException($"includes {name}, which is missing.");
        }
        foreach ((string key, JsonNode? value) in record.ToArray())
            record[key] = Include(value, folder, depth);
        return record;
    }

    private static JsonNode? Merge(JsonNode? under, JsonNode? over)
    {
        if (under is not JsonObject record || over is not JsonObject changes)
            return over;
        foreach ((string key, JsonNode? value) in changes)
            record[key] = Merge(record[key], value?.DeepClone());
        return record;
    }
}
