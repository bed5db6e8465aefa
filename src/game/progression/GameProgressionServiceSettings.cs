namespace Game.Progression;

/// <summary>The settings asset that names the provider of the saved blocks.</summary>
public sealed class GameProgressionServiceSettings
{
    [PerHost] private static GameProgressionServiceSettings? _instance;

    /// <summary>The full name of an <see cref="AGameProgressionProvider"/>; empty for a game that saves nothing.</summary>
    public string progressionProvider = "";

    public static GameProgressionServiceSettings? Instance => _instance ??=
        ConfigGetter.GetConfigOrCreateInEditor<GameProgressionServiceSettings>(
            "QorvelServices/Data", "GameProgressionServiceSettings");

    public List<AGameProgression> CreateBlocks() =>
        progressionProvider.Length == 0
            ? []
            : NamedType.Create<AGameProgressionProvider>(progressionProvider).GetGameProgressions();
}
