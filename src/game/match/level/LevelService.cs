/*
 * Connects the service to the rest of the game and keeps the current level in step with the
 * player's trophies. AsyncInit fetches the services and progress records, sets the first level,
 * and only then listens for match and trophy events; ResetService takes those listeners off again.
 * SetLvl is the centre: it reads the tier, loads the level, resets the finish count, draws the
 * jury and makes sure that the starting recipes are known. It runs again after a trophy change, so
 * what it does must bear repeating.
 */
namespace Game.Match;

/// <summary>Runs a match from the outside: picks its level, jury and rivals, ends it, and turns it into progress.</summary>
public sealed partial class LevelService : IService, IServiceWithDependencies
{
    /// <summary>The dish of the first, guided match.</summary>
    public const string FirstRecipeId = "ScrambledMushrooms";

    private const string FirstRunSource = "Initialization";

    /// <summary>
    /// These fields are null until AsyncInit has run, so methods that read the config or the
    /// progress must not be called before it.
    /// </summary>
    private GamedataConfigDTO _gameConfig = null!;
    private RecipesProgression _recipesProg = null!;
    private PlayerProgression _playerProgression = null!;
    private IngredientsProgression _ingredientsProgression = null!;
    private UserInventoryProgression _inventoryProgression = null!;
    private EventDispatcher _eventDispatcher = null!;
    private ScenesService _scenesService = null!;
    private UIService _uiService = null!;
    private InventoryService _inventoryService = null!;
    private GameTutorialService _tutorialService = null!;
    private AnalyticsServiceWrapper _analyticsService = null!;

    /// <summary>The id of the level that the player's trophies lead to.</summary>
    public int CurrentLevel { get; private set; } = 1;
    /// <summary>
    /// Null until the first SetLvl; replaced whenever SetLvl runs, so don't hold on to it across a
    /// trophy change.
    /// </summary>
    public LevelConfigDTO LevelInfo { get; private set; } = null!;
    public int AmountOfEnemies => LevelInfo.NumEnemies;

    /// <summary>
    /// Looked up at each read, so it moves as soon as trophies are added. OnUpdateTrophiesEvent
    /// therefore keeps the old tier in a local before adding them.
    /// </summary>
    private TrophyRoadTierConfigDTO CurrentTier => _gameConfig.GetTrophyRoadByTrophies(_playerProgression.CurrentTrophies);

    /// <summary>
    /// Matches the services that AsyncInit requires; a new Require there needs its type here too.
    /// </summary>
    public Type[] GetDependencyClasses() =>
    [
        typeof(GameConfigService), typeof(ScenesService), typeof(GameProgressionService), typeof(EventDispatcherService),
        typeof(InventoryService), typeof(GameTutorialService), typeof(AnalyticsServiceWrapper), typeof(UIService),
    ];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        var progression = ServicesManager.Require<GameProgressionService>();
        _recipesProg = progression.GetProgression<RecipesProgression>();
        _playerProgression = progression.GetProgression<PlayerProgression>();
        _ingredientsProgression = progression.GetProgression<IngredientsProgression>();
        _inventoryProgression = progression.GetProgression<UserInventoryProgression>();
        _gameConfig = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        _scenesService = ServicesManager.Require<ScenesService>();
        _inventoryService = ServicesManager.Require<InventoryService>();
        _uiService = ServicesManager.Require<UIService>();
        _tutorialService = ServicesManager.Require<GameTutorialService>();
        _analyticsService = ServicesManager.Require<AnalyticsServiceWrapper>();

        _playerProgression.SetCurrentVersion(App.Version);
        SavedPreferences.SetCollectedKeys(0);
        // Needs the config, progress, inventory and tutorial fields set above. It comes before the
        // listeners so that no event is handled while LevelInfo is still null.
        SetLvl();

        _eventDispatcher.AddListener<StartGameEvent>(OnStartGameEvent);
        _eventDispatcher.AddListener<RecipeFinishedEvent>(OnRecipeFinishedEvent);
        _eventDispatcher.AddListener<KitchenTimerEndEvent>(OnKitchenTimerEndEvent);
        _eventDispatcher.AddListener<UpdateTrophiesEvent>(OnUpdateTrophiesEvent);
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        DisposeCookers();
        // The dispatcher is null if the reset comes before AsyncInit, hence the null checks. Each
        // listener added there needs its removal here, or a later AsyncInit would register the
        // handler twice.
        _eventDispatcher?.RemoveListener<StartGameEvent>(OnStartGameEvent);
        _eventDispatcher?.RemoveListener<RecipeFinishedEvent>(OnRecipeFinishedEvent);
        _eventDispatcher?.RemoveListener<KitchenTimerEndEvent>(OnKitchenTimerEndEvent);
        _eventDispatcher?.RemoveListener<UpdateTrophiesEvent>(OnUpdateTrophiesEvent);
    }

    /// <summary>Moves to the level of the player's trophies and draws its jury. Also equips a new player.</summary>
    public void SetLvl()
    {
        CurrentLevel = CurrentTier.LevelId;
        LevelInfo = _gameConfig.GetLevelById(CurrentLevel);
        // The next cook to finish is first again: GetNextPosition returns 1 and GetBonusScore
        // reads the first entry of PositionBonus.
        _finishedPlayers = 0;
        // Has to follow the LevelInfo assignment, because the seats come from the new level's
        // JuryLvls.
        GenerateLevelJudges();
        if (!_playerProgression.Initialized)
        {
            SetUpFirstRun();
        }

        // Runs after the first-run setup, which resets the recipe progress. It repeats at every
        // SetLvl, so AddRecipe also gets ids that it was given before.
        foreach (var recipe in _gameConfig.Recipes.Where(recipe => recipe.Locked == 0))
        {
            _recipesProg.AddRecipe(recipe.Id);
        }
    }

    /// <summary>
    /// Also redraws the jury and zeroes the finish count, even if the level stays the same.
    /// </summary>
    public void DebugForceLevel() => SetLvl();

    private void SetUpFirstRun()
    {
        // The records are reset before anything is granted, so that the starting goods are not
        // wiped with the old data.
        _recipesProg.ResetData();
        _ingredientsProgression.ResetData();
        _inventoryProgression.ResetData();
        foreach (var (id, amount) in _gameConfig.GroceriesSettings.InitialIngredients)
        {
            _inventoryService.AddIngredientToInventory(id, FirstRunSource, amount, useCap: false, "", 0, 0);
        }

        foreach (var (id, amount) in _gameConfig.GeneralSettings.InitialInventory)
        {
            _inventoryService.AddTokenToInventory(id, FirstRunSource, amount, "");
        }

        _inventoryService.RemoveAllCurrencies();
        _inventoryService.UpdateSoftCurrency(_gameConfig.GeneralSettings.InitialCoins, FirstRunSource, "");
        _inventoryService.UpdateHardCurrency(_gameConfig.GeneralSettings.InitialCoins, FirstRunSource, "");
        // Comes last on purpose: if a grant throws, the player is not marked, and the next SetLvl
        // starts the setup over from the resets.
        _playerProgression.SetAsInitialized();
    }
}
