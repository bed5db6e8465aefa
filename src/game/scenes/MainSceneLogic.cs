namespace Game.SceneLogic;

/// <summary>The home scene. It shows the home screens, or sends a new player straight into the first match.</summary>
public sealed class MainSceneLogic : Component
{
    public const string SceneName = "2_MainScene";

    private const string FTUE_RECIPE = LevelService.FirstRecipeId;

    private PlayerProgression _playerProg = null!;
    private EventDispatcher? _globalEventDispatcher;

    protected override void OnStart() => Begin().HandleBackgroundException();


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

        if (tutorials.InitialTutorialIsDone())
            ShowHome();
        else
            await StartFirstMatch(_globalEventDispatcher);

        // After a change of tier, the trophy road starts the tutorials once it has shown its rewards.
        int tier = tables.GetTrophyRoadByTrophies(_playerProg.CurrentTrophies).Id;
        if (levels.PrevTrophies < 0 || tables.GetTrophyRoadByTrophies(levels.PrevTrophies).Id == tier)
            tutorials.InitializeTutorials();
    }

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
        bus.Raise(new StartGameEvent { selectedRecipeId = FTUE_RECIPE });
        await scenes.TransitionToScene(GameSceneLogic.SceneName);

        // A transition takes only the active scene away.
        if (Scenes.Find(SceneName) is not null)
            await scenes.UnloadScene(SceneName);
    }

}
