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

    private static IEnumerable<string> Folders =>
        new[] { Path.Combine(App.ContentFolder, "settings"), App.Options.SettingsOverlay }.OfType<string>();

    /// <summary>A fresh copy of the asset, or null when no file has that path.</summary>
    /// <exception cref="JsonException">A value is not of its field's kind.</exception>
    public static T? Load<T>(string path) where T : class
    {
        JsonNode? document = LoadDocument(path);
        try
        {
            return document?.Deserialize<T>(Json.Options);
        }
        catch (JsonException exception)
        {
            throw new JsonException($"The settings file {path}.json has a wrong value at {exception.Path}.", exception.InnerException);
        }
    }

    /// <summary>The asset as a JSON tree, or null when no file has that path.</summary>
    public static JsonNode? LoadDocument(string path) => ReadLayered(path.Replace('\\', '/') + ".json");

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

    private static JsonNode? ReadLayered(string relativePath)
    {
        JsonNode? merged = null;
        foreach (string file in Folders.Select(folder => Path.Combine(folder, relativePath)).Where(File.Exists))
            merged = Merge(merged, Include(Parse(file), Path.GetDirectoryName(relativePath)!));
        return merged;
    }

    private static JsonNode? Parse(string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(file));
        }
        catch (JsonException exception)
        {
            throw new StartupException($"The settings file {file} is malformed at line {exception.LineNumber + 1}.", exception);
        }
    }

    private static JsonNode? Include(JsonNode? node, string folder)
    {
        if (node is not JsonObject record)
            return node;
        if (record[IncludeKey] is { } name)
            return ReadLayered(Path.Combine(folder, (string)name!)) ?? throw new JsonException($"The settings file {name} is missing.");
        foreach ((string key, JsonNode? value) in record.ToArray())
            record[key] = Include(value, folder);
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
