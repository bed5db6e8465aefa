namespace Game.SceneLogic;

/// <summary>The home scene. It shows the home screens, or sends a new player straight into the first match.</summary>
public sealed class MainSceneLogic : Component
{
    public const string SceneName = "2_MainScene";

    private const string FTUE_RECIPE = LevelService.FirstRecipeId;
    private const int RATE_US_TROPHIES = 250;
    private const string RATED_APP = "alreadyRatedApp";

    private PlayerProgression _playerProg = null!;
    private EventDispatcher? _globalEventDispatcher;

    /// <summary>Asks for a rating once, whatever the answer, and only of a player who has come some way.</summary>
    public void ShowRateUpPopup()
    {
        if (_playerProg.CurrentTrophies < RATE_US_TROPHIES || Preferences.GetInt(RATED_APP) == 1)
            return;

        var options = new AndroidPopUpOptions
        {
            title = "Enjoying this game?",
            message = "Please, let us know and rate it on the store! This would really help us making this game even better!",
        };
        ServicesManager.Require<RatingPopUpService>().ShowRatePopUp("FourthStage", options).HandleBackgroundException();
        Preferences.SetInt(RATED_APP, 1);
    }

    protected override void OnStart() => Begin().HandleBackgroundException();

    protected override void OnDestroy() => _globalEventDispatcher?.RemoveListener<ShowRateUsPopupEvent>(OnShowRateUsPopup);

    [Scene(SceneName)]
    private static Node[] Build() =>
        [new MainSceneLogic(), new Canvas(UiOrder.Backdrop) { Children = [new Backdrop(Palette.Lagoon)] }];

    private async Task Begin()
    {
        var levels = ServicesManager.Require<LevelService>();
        var tables = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        var tutorials = ServicesManager.Require<GameTutorialService>();
        _playerProg = ServicesManager.Require<GameProgressionService>().GetProgression<PlayerProgression>();
        _globalEventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        _globalEventDispatcher.AddListener<ShowRateUsPopupEvent>(OnShowRateUsPopup);

        // Asked before the home opens, whose trophy road marks the change as shown once it has drawn it. After a change of
        // tier the road starts the due tutorial itself, once it has nothing more to show.
        bool roadStartsTutorials = ThrophyRoadSectionedView.CrossesATier(tables, levels.PrevTrophies, _playerProg.CurrentTrophies);
        tutorials.CountAWonFirstMatchAsTaught();
        if (tutorials.InitialTutorialIsDone())
            ShowHome();
        else
            await StartFirstMatch(_globalEventDispatcher);

        if (!roadStartsTutorials)
            tutorials.InitializeTutorials();
    }

    private void OnShowRateUsPopup(ShowRateUsPopupEvent _) => ShowRateUpPopup();

    private static void ShowHome()
    {
        var ui = ServicesManager.Require<UIService>();
        ui.PushPopup(new MainMenu.Config());
        ui.SetHud(new MainHud.Config());
        Sounds.HomeMusic.PlayMusic();
    }

    private static async Task StartFirstMatch(EventDispatcher bus)
    {
        var scenes = ServicesManager.Require<ScenesService>();

        // The preference can outlive a save, and a cook who plays alone shows no bubble to point at.
        SavedPreferences.SetAutoModeState(manualMode: true);
        bus.Raise(new StartGameEvent { selectedRecipeId = FTUE_RECIPE });
        await scenes.TransitionToScene(GameSceneLogic.SceneName);

        // A transition takes only the active scene away.
        if (Scenes.Find(SceneName) is not null)
            await scenes.UnloadScene(SceneName);
    }
}
