namespace Game.Config;

/// <summary>The settings asset that holds the game's tables.</summary>
[Stored]
public sealed class GameConfigDTO
{
    [PerHost] private static GameConfigDTO? _instance;

    public static GameConfigDTO? Instance =>
        _instance ??= ConfigGetter.GetConfigOrCreateInEditor<GameConfigDTO>("QorvelServices/Data", "GameConfigDTO");

    public GamedataConfigDTO Gamedata { get; init; } = new();
}
