using System.Text.Json;

namespace Game.Progression;

/// <summary>
/// Copies of the blocks' texts beside the store, in the form of a player snapshot. A failing disk never stops the game.
/// </summary>
internal static class SaveBackups
{
    private static string LastGoodPath => Path.Combine(App.DataFolder, "progression-snapshot.json");

    /// <summary>The texts as they were at the last start that could read them all; null when there are none.</summary>
    public static Dictionary<string, string>? ReadLastGood()
    {
        Dictionary<string, string>? texts = null;
        TryOnDisk("read the save's snapshot", () =>
        {
            try
            {
                texts = File.Exists(LastGoodPath) ? Json.Read<Dictionary<string, string>>(File.ReadAllText(LastGoodPath)) : null;
            }
            catch (JsonException)
            {
                Log.Warning($"The save's snapshot was damaged and has been set aside as {SafeFile.SetAside(LastGoodPath)}.");
            }
        });
        return texts;
    }

    public static void KeepAsLastGood(Dictionary<string, string> texts) =>
        TryOnDisk("keep a snapshot of the save", () => SafeFile.Write(LastGoodPath, Json.Write(texts)));

    /// <summary>Keeps damaged texts in a file of their own, and answers a sentence that says where.</summary>
    public static string SetAside(Dictionary<string, string> texts)
    {
        var whereabouts = "The stored texts could not be set aside.";
        TryOnDisk("set the damaged save aside", () =>
        {
            var path = Path.Combine(App.DataFolder, "progression.json");
            SafeFile.Write(path, Json.Write(texts));
            whereabouts = $"The stored texts have been set aside as {SafeFile.SetAside(path)}.";
        });
        return whereabouts;
    }

    private static void TryOnDisk(string purpose, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"Could not {purpose}: {failure.Message}");
        }
    }
}
