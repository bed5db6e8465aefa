namespace Game.Config;

/// <summary>The settings asset that holds the game's tables.</summary>
[Stored]
public sealed class GameConfigDTO
{
    private const string Folder = "QorvelServices/Data";
    private const string Name = "GameConfigDTO";

    [PerHost] private static GameConfigDTO? _instance;

    public static GameConfigDTO? Instance => _instance ??= ConfigGetter.GetConfigOrCreateInEditor<GameConfigDTO>(Folder, Name);

    public GamedataConfigDTO Gamedata { get; init; } = new();

    // The largest asset, which the boot waits for otherwise: a tenth of a second.
    [ContentHook]
    private static void ReadAhead() => Settings.ReadAhead<GameConfigDTO>($"{Folder}/{Name}");
}
