namespace Game.Tutorial;

/// <summary>Knows the game's four tutorials, and decides which of them may start.</summary>
public sealed class GameTutorialService : IService, IServiceWithDependencies
{
    public const string INITIAL_TUTORIAL = "initialTutorial";
    public const string SELECT_RECIPE_TUTORIAL = "selectRecipeTutorial";
    public const string GROCERIES_TUTORIAL = "groceriesTutorial";
    public const string LOSS_TUTORIAL = "lossTutorial";

    private const int TrophiesForGroceriesTutorial = 100;

    private TutorialService _tutorials = null!;
    private GameProgression _progression = null!;
    private InventoryService _inventory = null!;

    public Type[] GetDependencyClasses() =>
    [
        typeof(TutorialService), typeof(GameProgressionService), typeof(GameConfigService),
        typeof(InventoryService), typeof(FoodService),
    ];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        _tutorials = ServicesManager.Require<TutorialService>();
        _progression = ServicesManager.Require<GameProgressionService>().gameProgression;
        _inventory = ServicesManager.Require<InventoryService>();
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }

    public bool InitialTutorialIsDone() => _tutorials.IsTutorialCompleted(INITIAL_TUTORIAL);

    public bool SelectRecipeTutorialIsDone() => _tutorials.IsTutorialCompleted(SELECT_RECIPE_TUTORIAL);

    public bool GroceriesTutorialIsDone() => _tutorials.IsTutorialCompleted(GROCERIES_TUTORIAL);

    public bool LossTutorialIsDone() => _tutorials.IsTutorialCompleted(LOSS_TUTORIAL);

    /// <summary>Starts the tutorial that is due, if one is.</summary>
    public void InitializeTutorials()
    {
        if (FindDueTutorial() is { } tutorialId)
        {
            _tutorials.StartTutorial(tutorialId);
        }
    }

    public void SkipTutorials()
    {
        _progression.UnlockSaves();
        _tutorials.SkipTutorial();
    }

    /// <summary>
    /// The first tutorial never starts for a player with trophies, who would be left with its untimed kitchen for good.
    /// A kill between the files of the win and of the tutorial's end leaves such a save, as does a reset of the tutorials.
    /// </summary>
    public void CountAWonFirstMatchAsTaught()
    {
        if (!InitialTutorialIsDone() && _progression.Get<PlayerProgression>().CurrentTrophies > 0)
        {
            _progression.Get<TutorialProgression>().SaveTutorialProgression(INITIAL_TUTORIAL, 0, isLastTutorialStep: true);
        }
    }

    private string? FindDueTutorial()
    {
        var trophies = _progression.Get<PlayerProgression>().CurrentTrophies;
        if (!InitialTutorialIsDone() && trophies == 0)
        {
            return INITIAL_TUTORIAL;
        }

        if (!SelectRecipeTutorialIsDone())
        {
            return SELECT_RECIPE_TUTORIAL;
        }

        if (!GroceriesTutorialIsDone())
        {
            return trophies >= TrophiesForGroceriesTutorial ? GROCERIES_TUTORIAL : null;
        }

        return !LossTutorialIsDone() && _inventory.CanLevelUp(SavedPreferences.GetLossIngredient()) ? LOSS_TUTORIAL : null;
    }
}
