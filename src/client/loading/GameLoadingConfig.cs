namespace Qorvel.Client;

/// <summary>Which screen the start-up shows and which scene it leads to.</summary>
public sealed class GameLoadingConfig
{
    [PerHost] private static GameLoadingConfig? _instance;

    [Stored] private string _entrySceneName = "2_MainScene";

    public static GameLoadingConfig? Instance =>
        _instance ??= ConfigGetter.GetConfigOrCreateInEditor<GameLoadingConfig>("QorvelServices/Core", "GameLoading");

    public Template<ALoadingScreenView> LoadingScreenViewTemplate { get; } = new(() => new LoadingScreenView());

    public Template<QorvelSplashScreenView> QorvelSplashScreenTemplate { get; } = new(() => new QorvelSplashScreenView());

    public bool ShouldShowQorvelSplashScreen => false;

    public bool NoCustomLoadingScreen => false;

    public string EntrySceneName => _entrySceneName;
}
