/*
 * Holds the start-up's settings in one instance, which is fetched on first use and then kept.
 * PersistentSceneLogic takes the loading screen's template and the entry scene's name from it, and
 * starts no loading when Instance is null.
 */
namespace Qorvel.Client;

/// <summary>Which screen the start-up shows and which scene it leads to.</summary>
public sealed class GameLoadingConfig
{
    [PerHost] private static GameLoadingConfig? _instance;

    [Stored] private string _entrySceneName = "2_MainScene";

    private readonly Template<ALoadingScreenView> _loadingScreenViewTemplate = new(() => new LoadingScreenView());
    private readonly Template<QorvelSplashScreenView> _qorvelSplashScreenTemplate = new(() => new QorvelSplashScreenView());

    /// <summary>
    /// A null result is not kept, so the next read asks ConfigGetter again.
    /// </summary>
    public static GameLoadingConfig? Instance =>
        _instance ??= ConfigGetter.GetConfigOrCreateInEditor<GameLoadingConfig>("QorvelServices/Core", "GameLoading");

    public Template<ALoadingScreenView> LoadingScreenViewTemplate => _loadingScreenViewTemplate;

    public Template<QorvelSplashScreenView> QorvelSplashScreenTemplate => _qorvelSplashScreenTemplate;

    public bool ShouldShowQorvelSplashScreen => false;

    public bool NoCustomLoadingScreen => false;

    public string EntrySceneName => _entrySceneName;
}
