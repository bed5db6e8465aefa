/*
 * Shows one recipe's page from the id in its Config. Initialize joins the static tables with the
 * saved progressions, then passes the ingredient names to SetIngredients and the level to
 * SetProgress, which leaves the arithmetic to RecipeLevelProgress. The labels are written once,
 * and nothing here listens for later changes. Opening and closing each report an analytics
 * context, so those two calls belong together.
 */
namespace Game.Screens;

/// <summary>A discovered recipe: its ingredients, its worth, the player's records and the way to its next level.</summary>
public sealed partial class RecipeInfoPopup : DefaultAnimatedPopupView<RecipeInfoPopup.Config>
{
    public void SetContext(string context) => ServicesManager.Require<AnalyticsServiceWrapper>().ContextChange(context);

    protected override void Initialize()
    {
        SetContext(PerformanceTrackingContext.RECIPE_INFO_MENU);
        GamedataConfigDTO tables = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        GameProgression saved = ServicesManager.Require<GameProgressionService>().gameProgression;
        // From here to the curve, each lookup must find its entry: the results are used below
        // without a null check.
        RecipeConfigDTO recipe = tables.GetRecipesById(config.recipeId)!;
        RecipeProgression progression = saved.Get<RecipesProgression>().GetRecipeProgressionById(config.recipeId)!;
        RecipeUpgradeConfigDTO curve = tables.GetRecipeUpgradeById(recipe.UpgradeType)!;

        _recipeName.Text = recipe.Name;
        _recipeImage.ShowFood(recipe.GetResult());
        SetIngredients(recipe.NeededIngredients, saved.Get<IngredientsProgression>());
        _recipeBaseSpeed.Text = recipe.Speed.ToUpperInvariant();
        // The worth is that of the player's current level, because the curve's improvement for
        // that level goes into the base score.
        _recipeBaseScore.Text = $"{recipe.GetBaseScore(curve.GetImprovementByLvl(progression.lvl))}p";
        _bestScore.Text = $"{progression.maxScore}p";
        _bestTime.Text = TimeServiceHelper.FormatTime(progression.minCookSecs);
        SetProgress(progression, curve);
    }

    private void SetIngredients(List<string> needed, IngredientsProgression levels)
    {
        foreach ((int index, IngredientCardView card) in _ingredientsViews.Index())
        {
            // The card views are a fixed set. With 3 ingredients, cards 0 to 2 are filled and the
            // rest hidden, and the second check keeps needed[index] in range.
            card.SetActive(index < needed.Count);
            if (index < needed.Count)
                card.Initialize(needed[index], showLvlUpBadge: false, levels.GetIngredientLevel(needed[index]));
        }
    }

    private void SetProgress(RecipeProgression progression, RecipeUpgradeConfigDTO curve)
    {
        _currentLevel.Text = $"LEVEL {progression.lvl}";
        // With 3 cooks and a cap of 5 the advice asks for 2 more; at the last level the counter
        // reads MAX and the bar is full.
        var progress = new RecipeLevelProgress(curve, progression);
        _cookedTimesAmount.Text = progress.ColoredCounter;
        _barFillig.FillAmount = progress.Share;
        _cookedTimesInfo.Text = progress.Advice;
    }

    private void CloseClicked()
    {
        SetContext(PerformanceTrackingContext.RECIPES_MENU);
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        Hide();
    }

    /// <summary>The recipe to show.</summary>
    public sealed class Config(string recipeId) : AAssetConfig
    {
        public readonly string recipeId = recipeId;

        public override string TemplateAddress => nameof(RecipeInfoPopup);
    }
}
