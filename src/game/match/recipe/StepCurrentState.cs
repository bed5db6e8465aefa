namespace Game.Match;

/// <summary>
/// The live state of one step of one cook's recipe: where it is worked, what lies there, and how it would score.
/// </summary>
public sealed partial class StepCurrentState(
    RecipeStepConfigDTO stepConfig,
    LevelConfigDTO levelConfig,
    EventDispatcher globalEventDispatcher,
    EventDispatcher playerEventDispatcher,
    GameTutorialService tutorialService,
    RoutineRunnerService routineRunner,
    bool realPlayer) : IDisposable
{
    private const int NoFurniture = -1;

    private readonly bool _realPlayerStep = realPlayer;
    private readonly StepUnlockedEvent _stepUnlockedEvent = new();
    private EStepCookingScoreType _scoreType;

    public RecipeStepConfigDTO StepConfig { get; } = stepConfig;
    public LevelConfigDTO LevelConfig { get; } = levelConfig;

    /// <summary>The bus of the cook that owns the step.</summary>
    public EventDispatcher PlayerEventDispatcher { get; } = playerEventDispatcher;
    public EStepState State { get; private set; } = EStepState.Locked;

    /// <summary>The unique id of the station where the step is worked; -1 when it has none.</summary>
    public int FurnitureAssignedId { get; private set; } = NoFurniture;
    public List<string> CurrentIngredientsOnPlace { get; } = [];

    public bool CanBeStarted(List<KitchenFood> availableFood) =>
        StepConfig.Ingredients.TrueForAll(id => availableFood.Exists(food => food.Id == id && food.IsCooked));

    public List<string> GetMissingIngredients() => StepConfig.Ingredients.FindAll(id => !CurrentIngredientsOnPlace.Contains(id));

    public void AssignFurniture(int furnitureId) => FurnitureAssignedId = furnitureId;

    public void AddIngredient(string ingredientId) => CurrentIngredientsOnPlace.Add(ingredientId);

    public void RemoveIngredient(string ingredientId) => CurrentIngredientsOnPlace.Remove(ingredientId);

    public void UnlockStep()
    {
        State = EStepState.Unlocked;
        _stepUnlockedEvent.stepCurrentState = this;
        PlayerEventDispatcher.Raise(_stepUnlockedEvent);
        SendUpdateRecipeEvent();
    }

    /// <summary>Makes the step the one its cook works on; false for a completed step.</summary>
    public bool SelectAsCurrentStep()
    {
        if (State == EStepState.Completed)
        {
            Log.Info("-->Cannot set as current step becasue is completed");
            return false;
        }

        if (State != EStepState.ReadyToEnd)
        {
            State = EStepState.Selected;
        }

        SendUpdateRecipeEvent();
        return true;
    }

    /// <summary>Scores the step as it stands; false when it was completed before.</summary>
    public bool CompleteStep()
    {
        if (!TryComplete(_scoreType))
        {
            return false;
        }

        SendUpdateRecipeEvent();
        return true;
    }

    /// <summary>Gives the step its plain points whatever its state, without announcing a change of state.</summary>
    public void ForceCompleteStep() => TryComplete(EStepCookingScoreType.MEDIUM);

    public void SendUpdateRecipeEvent() =>
        PlayerEventDispatcher.Raise(new RecipeStepStateChangeEvent { stepCurrentState = this });

    private bool TryComplete(EStepCookingScoreType scoreType)
    {
        if (State == EStepState.Completed)
        {
            return false;
        }

        StopTimer();
        State = EStepState.Completed;
        FurnitureAssignedId = NoFurniture;
        PlayerEventDispatcher.Raise(new RecipeStepCompletedEvent { stepConfig = StepConfig, scoreType = scoreType });
        return true;
    }
}
