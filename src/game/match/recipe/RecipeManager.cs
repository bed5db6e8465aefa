namespace Game.Match;

/// <summary>One cook's match: its steps, food, levels and score. It lives on until the next match, for the results.</summary>
public sealed partial class RecipeManager : IDisposable
{
    /// <summary>The cook id of the player; rivals count from 1.</summary>
    public const int RealPlayerId = 0;

    private readonly FoodService _foodService = ServicesManager.Require<FoodService>();
    private readonly LevelService _levelService = ServicesManager.Require<LevelService>();
    private readonly TimeService _timeService = ServicesManager.Require<TimeService>();
    private readonly InventoryService _inventoryService = ServicesManager.Require<InventoryService>();
    private readonly EventDispatcher _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;

    private readonly RecipeUpgradeConfigDTO _recipeUpgradeConfig;
    private readonly LevelConfigDTO _lvlInfo;
    private readonly GamedataConfigDTO _gameConfig;
    private readonly bool _isPlayer;

    /// <summary>A rival takes its strength from the rival level that <see cref="LevelService"/> has just drawn.</summary>
    public RecipeManager(
        int playerId,
        RecipeProgression? recipeProg,
        RecipeConfigDTO recipeConfig,
        RecipeUpgradeConfigDTO recipeUpgradeConfig,
        LevelConfigDTO levelInfo,
        GamedataConfigDTO gameConfig)
    {
        PlayerId = playerId;
        _isPlayer = playerId == RealPlayerId;
        RecipeProg = recipeProg;
        RecipeProgPhotograph = recipeProg is null ? null : new RecipeProgression(recipeProg);
        RecipeConfig = recipeConfig;
        _recipeUpgradeConfig = recipeUpgradeConfig;
        _lvlInfo = levelInfo;
        _gameConfig = gameConfig;
        IngredientsProgression = ServicesManager.Require<GameProgressionService>().GetProgression<IngredientsProgression>();

        if (_isPlayer)
        {
            TakePlayerLevels();
        }
        else
        {
            DrawRivalLevels(_levelService.EnemiesLvlInfo!);
        }

        LocalEventDispatcher.AddListener<RecipeStepStateChangeEvent>(OnStepStateChange);
        LocalEventDispatcher.AddListener<RecipeStepCompletedEvent>(OnStepCompleted);
        LocalEventDispatcher.AddListener<BurnTickEvent>(OnBurnTick);
        _eventDispatcher.AddListener<ReadyToStartCompetitionEvent>(OnCompetitionStarted);
        _eventDispatcher.AddListener<ApplyJudgeScoreEvent>(OnApplyJudgeScore);

        _availableFood = recipeConfig.NeededIngredients.ConvertAll(
            id => new KitchenFood(id, _foodService.GetIngredientById(id)?.StoragePlace ?? ""));

        var tutorialService = ServicesManager.Require<GameTutorialService>();
        var routineRunner = ServicesManager.Require<RoutineRunnerService>();
        Steps = recipeConfig.Steps.ConvertAll(step => new StepCurrentState(
            step, levelInfo, _eventDispatcher, LocalEventDispatcher, tutorialService, routineRunner, _isPlayer));
    }

    public int PlayerId { get; }
    public RecipeConfigDTO RecipeConfig { get; }

    /// <summary>The player's live record of the recipe; null when they do not know it.</summary>
    public RecipeProgression? RecipeProg { get; }

    /// <summary>That record as it stood before the match.</summary>
    public RecipeProgression? RecipeProgPhotograph { get; }
    public IngredientsProgression IngredientsProgression { get; }

    /// <summary>The cook's own bus, on which its steps and its score report.</summary>
    public EventDispatcher LocalEventDispatcher { get; } = new();

    public void Dispose()
    {
        ClearCookingSteps();
        LocalEventDispatcher.RemoveListener<RecipeStepStateChangeEvent>(OnStepStateChange);
        LocalEventDispatcher.RemoveListener<RecipeStepCompletedEvent>(OnStepCompleted);
        LocalEventDispatcher.RemoveListener<BurnTickEvent>(OnBurnTick);
        _eventDispatcher.RemoveListener<ReadyToStartCompetitionEvent>(OnCompetitionStarted);
        _eventDispatcher.RemoveListener<ApplyJudgeScoreEvent>(OnApplyJudgeScore);
    }
}
