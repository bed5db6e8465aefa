namespace Zestory.Journeys.Tests;

/// <summary>The data folder of a player who went through the tutorials in one sitting and played a match in the next.</summary>
public sealed class PlayedSave
{
    public PlayedSave()
    {
        using var game = Playthrough.FirstLaunch();
        game.PlayUntilTaught(tutorial => game.Follow(tutorial));
        game.Relaunch();
        AtTheLastStart = ProgressOf(game);
        game.PlayAMatch();
        AtTheEnd = ProgressOf(game);
        game.Restart(whileClosed: () => Files = Read(game.DataFolder));
    }

    /// <summary>The files of the player's progress, in the order in which they are written.</summary>
    public static IEnumerable<string> BlockFiles =>
        new GameProgressionProvider().GetGameProgressions().Select(block => Path.Combine("DataCacheLocal", block.SaveName));

    /// <summary>By path within the folder.</summary>
    public SortedDictionary<string, byte[]> Files { get; private set; } = [];

    public string AtTheLastStart { get; }
    public string AtTheEnd { get; }

    /// <summary>What a player would miss, but for the groceries, which come with time.</summary>
    public static string ProgressOf(Playthrough game) => string.Join(
        ' ', $"{game.Player.CurrentTrophies} trophies, {game.Inventory.GetSCAmount()} coins",
        Json.Write(game.Progression.Get<IngredientsProgression>()), Json.Write(game.Progression.Get<RecipesProgression>()),
        Json.Write(game.Progression.Get<TreasuryProgression>()), Json.Write(game.Progression.Get<TutorialProgression>()));

    public static SortedDictionary<string, byte[]> Read(string dataFolder) => new(
        Directory.GetFiles(dataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(dataFolder, file), File.ReadAllBytes),
        StringComparer.Ordinal);

    public static TempFolder Write(IReadOnlyDictionary<string, byte[]> files)
    {
        var folder = new TempFolder();
        foreach ((string name, byte[] content) in files)
            File.WriteAllBytes(folder.Write(name, ""), content);
        return folder;
    }
}
