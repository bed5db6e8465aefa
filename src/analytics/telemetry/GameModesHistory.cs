namespace Qorvel.Analytics;

/// <summary>The highest level cleared in one game mode.</summary>
public sealed class GameModeHistory
{
    public const int NoLevel = -1;

    public string? name;
    public int lastCleared = NoLevel;
}

/// <summary>The highest level cleared in each game mode, synchronised with the players-data service.</summary>
public sealed class GameModesHistory
{
    private const string CACHE_KEY = "ArcadeGameEventsService.LastAvailableLevelByMode";

    [field: PerHost] public static GameModesHistory Instance => field ??= Load();

    [field: Stored("modes")] public List<GameModeHistory> Modes { get; } = [];

    public void Save() => ServicesManager.Require<DataCache>().SetObject(CACHE_KEY, this, saveOnline: true);

    /// <summary>Answers the highest level cleared so far.</summary>
    public int StartGame(string? mode) => Find(mode)?.lastCleared ?? GameModeHistory.NoLevel;

    /// <summary>Answers the highest level cleared before this game.</summary>
    public int EndGame(string? mode, int level, bool hasWon)
    {
        if (!hasWon)
            return StartGame(mode);

        if (Find(mode) is not { } history)
            Modes.Add(history = new GameModeHistory { name = mode });

        var previous = history.lastCleared;
        if (previous < level)
        {
            history.lastCleared = level;
            Save();
        }

        return previous;
    }

    private static GameModesHistory Load()
    {
        if (ServicesManager.Require<DataCache>().GetObject<GameModesHistory>(CACHE_KEY) is not { } history)
            (history = new GameModesHistory()).Save();

        return history;
    }

    private GameModeHistory? Find(string? mode) => Modes.Find(history => history.name == mode);
}
