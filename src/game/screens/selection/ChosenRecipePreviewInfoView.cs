/*
 * Presents the recipe that the picked ingredients lead to. OnCreate fetches the services and
 * subscribes to RecipeSelectedEvent; from then on each such event runs SetSelectedRecipe, which
 * stores the recipe and its progress, refreshes the texts and bars and redraws the ring. A dish
 * that was never cooked keeps its name hidden.
 */
namespace Game.Screens;

/// <summary>The dish that the picks make, in a ring that shows how its cooking time splits over the abilities.</summary>
public sealed partial class ChosenRecipePreviewInfoView : UiComponent
{
    private GamedataConfigDTO _gamedataConfigDto = null!;
    private EventDispatcher _eventDispatcher = null!;
    private FoodService _foodService = null!;
    private RecipeConfigDTO _recipeConfig = null!;
    private RecipeProgression _recipeProgression = null!;

    public void SetSelectedRecipe(RecipeConfigDTO recipeConfig)
    {
        _recipeConfig = recipeConfig;
        // A recipe without saved progress gets a fresh record, used here for display only, so the
        // code below needs no null checks.
        _recipeProgression = _foodService.GetRecipeProgById(recipeConfig.Id) ?? new RecipeProgression(recipeConfig.Id);

        bool isKnown = _recipeProgression.cookedTimes > 0;
        _recipeImage.ShowDishIfKnown(recipeConfig.Id, recipeConfig.GetResult());
        _recipeName.Text = isKnown ? recipeConfig.Name : "UNKNOWN";
        _caption.Text = isKnown ? "Your dish" : "A new dish to discover!";
        _recipeLvl.Text = $"Lvl {_recipeProgression.lvl}";

        // The curve drives both the level bar and the score, so a recipe without one stops here
        // with an exception.
        var curve = _gamedataConfigDto.GetRecipeUpgradeById(recipeConfig.UpgradeType)
            ?? throw new InvalidOperationException($"The recipe \"{recipeConfig.Id}\" has no upgrade curve.");
        var progress = new RecipeLevelProgress(curve, _recipeProgression);
        (_cookedTimes.Text, _barLvlFill.FillAmount) = (progress.Counter, progress.Share);
        _speedInfo.Text = recipeConfig.Speed;
        _basicScore.Text = $"{GetBaseScore(curve)}p";
        // Reads _recipeConfig, so it has to follow the assignment at the top.
        FillBarPreview();
    }

    /// <summary>What the steps are worth at the recipe's level, before timing and jury.</summary>
    public int GetBaseScore(RecipeUpgradeConfigDTO recipeUpgradeInfo) =>
        _recipeConfig.GetBaseScore(recipeUpgradeInfo.GetImprovementByLvl(_recipeProgression.lvl));

    /// <summary>
    /// SetSelectedRecipe relies on these services, so it can't be called before this has run.
    /// </summary>
    protected override void OnCreate()
    {
        _gamedataConfigDto = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        _foodService = ServicesManager.Require<FoodService>();
        _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        _eventDispatcher.AddListener<RecipeSelectedEvent>(OnRecipeSelected);
    }

    /// <summary>
    /// The global dispatcher outlives this view and would otherwise go on calling it.
    /// </summary>
    protected override void OnDestroy() => _eventDispatcher.RemoveListener<RecipeSelectedEvent>(OnRecipeSelected);

    private void OnRecipeSelected(RecipeSelectedEvent ev) => SetSelectedRecipe(ev.recipeConfig);
}
