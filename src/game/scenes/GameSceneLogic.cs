/*
 * Wires up the match and runs its opening. OnStart creates the drop manager and the kitchen
 * manager, connects them to the view and listens on the global event dispatcher, while a routine
 * brings up the HUD, waits out the countdown and raises ReadyToStartCompetitionEvent. That event
 * also applies the camera preference, which ChangeCameraEvent can apply again at any time.
 * OnDestroy takes the listeners off the dispatcher, which is shared beyond this scene.
 */
namespace Game.SceneLogic;

/// <summary>Runs the match scene: has the kitchen built, sets the HUD, counts down and starts the competition.</summary>
public sealed partial class GameSceneLogic : Component
{
    public const string SceneName = "3_GameScene";

    /// <summary>The preference that, at 1, has the camera follow the player's cook.</summary>
    public const string TrackingCameraKey = "TrackingCamera";

    private const string IdleGameplayKey = "IdleGameplay";

    private readonly GameSceneValuesSO _gameSceneValuesSO = GameSceneValuesSO.Instance;
    private KitchenManager? _kitchenManager;
    private CollectibleDropManager? _collectibleDropManager;
    private EventDispatcher? _eventDispatcher;

    public void SetContext(string context) => ServicesManager.Require<AnalyticsServiceWrapper>().ContextChange(context);

    public void ReloadScene()
    {
        // Leads to the home scene, not straight back into this one.
        ServicesManager.Require<LevelService>().DebugForceLevel();
        ServicesManager.Require<ScenesService>().TransitionToScene(MainSceneLogic.SceneName).HandleBackgroundException();
    }

    protected override void OnStart()
    {
        Preferences.SetInt(IdleGameplayKey, 0);
        _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        // Comes first because both the start routine and the kitchen manager take it.
        _collectibleDropManager = new CollectibleDropManager(_kitchenView);
        StartRoutine(StartSequence(_eventDispatcher, _collectibleDropManager));
        SetContext(PerformanceTrackingContext.GAME_SCENE);
        _kitchenManager = new KitchenManager(_eventDispatcher, _kitchenView, _collectibleDropManager);
        // The manager needs the view and the view needs the manager, so the view is given its
        // manager only once that exists.
        _kitchenView.Initialize(_kitchenManager);
        _eventDispatcher.AddListener<ChangeCameraEvent>(ApplyCameraChoice);
        _eventDispatcher.AddListener<ReadyToStartCompetitionEvent>(ApplyCameraChoice);
        _eventDispatcher.AddListener<RecipeFinishedEvent>(OnRecipeFinished);
        Sounds.MatchMusic.PlayMusic();
    }

    protected override void OnDestroy()
    {
        // The fields are null until OnStart has run, hence the conditional calls.
        _eventDispatcher?.RemoveListener<ChangeCameraEvent>(ApplyCameraChoice);
        _eventDispatcher?.RemoveListener<ReadyToStartCompetitionEvent>(ApplyCameraChoice);
        _eventDispatcher?.RemoveListener<RecipeFinishedEvent>(OnRecipeFinished);
        _kitchenManager?.RemoveEventListeners();
        _collectibleDropManager?.Dispose();
    }

    /// <summary>
    /// With the values of GameSceneValuesSO the start event comes after 1 + 1 + 5 = 7 seconds, or
    /// after 1 + 1 + 2 = 4 while the initial tutorial is still to be done.
    /// </summary>
    private IEnumerator<Wait> StartSequence(EventDispatcher bus, CollectibleDropManager drops)
    {
        var levelService = ServicesManager.Require<LevelService>();
        var tutorials = ServicesManager.Require<GameTutorialService>();
        // The first recipe manager is left out, so the HUD gets only the others as rivals.
        List<RecipeManager> rivals = [.. levelService.RecipeManagers.Skip(1)];

        yield return Wait.Seconds(_gameSceneValuesSO.WaitBeforeKitchenHud);
        ServicesManager.Require<UIService>().SetHud(new KitchenHud.Config(rivals, levelService));
        yield return Wait.Seconds(_gameSceneValuesSO.WaitTimeBeforeTimer);
        yield return Wait.Seconds(
            tutorials.InitialTutorialIsDone() ? _gameSceneValuesSO.CountDownTime : _gameSceneValuesSO.TutorialCountDownTime);

        bus.Raise<ReadyToStartCompetitionEvent>();
        // No drops start in a match that opens with the initial tutorial unfinished.
        if (tutorials.InitialTutorialIsDone())
            drops.StartDropping();
    }

    /// <summary>
    /// Generic so that one method can listen to both event types; the event itself is not read.
    /// </summary>
    private void ApplyCameraChoice<TEvent>(TEvent ev)
    {
        // Any value but 1 means the static camera, and exactly one of the two rigs is active
        // afterwards.
        bool follows = Preferences.GetInt(TrackingCameraKey) == 1;
        _followCamera.SetActive(follows);
        _staticCamera.SetActive(!follows);
    }

    private void OnRecipeFinished(RecipeFinishedEvent ev)
    {
        // Runs at the first finish, whoever's it is. Later finishes and OnDestroy call it again,
        // so Dispose has to bear repeated calls.
        _collectibleDropManager?.Dispose();
        KitchenSounds.Play(Sounds.Finish, ev.isRealPlayer);
    }
}
