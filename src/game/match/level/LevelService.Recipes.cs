namespace Game.Match;

public sealed partial class LevelService
{
    private const int RecipeUpdatePollMs = 50;

    private bool _recipeUpdated;

    /// <summary>Tests the predicate at once, and then every <paramref name="sleep"/> milliseconds until it holds.</summary>
    public static async Task WaitUntil(Func<bool> predicate, int sleep)
    {
        while (!predicate())
        {
            await Clock.Delay(sleep);
        }
    }

    /// <summary>Records that the player has cooked the match's recipe. A fault is logged, never thrown.</summary>
    public void SetRecipeCooked(int playerTime, int score) => RecordCook(playerTime, score).HandleBackgroundException();

    /// <summary>Every recipe that the player knows has been cooked at least once.</summary>
    public bool AllRecipesUnlocked() => _recipesProg.GetUnlockedRecipes().TrueForAll(recipe => recipe.cookedTimes > 0);

    private void OnRecipeUpdated() => _recipeUpdated = true;

    private async Task RecordCook(int playerTime, int score)
    {
        _recipesProg.AddCookedRecipe(CurrentRecipeId, playerTime, score, OnRecipeUpdated);
        await WaitUntil(() => _recipeUpdated, RecipeUpdatePollMs);
        _recipeUpdated = false;

        var recipe = _gameConfig.GetRecipesById(CurrentRecipeId)!;
        var progress = _recipesProg.GetRecipeProgressionById(CurrentRecipeId)!;
        var curve = _gameConfig.GetRecipeUpgradeById(recipe.UpgradeType)!;
        if (!curve.IsMaxLevel(progress.lvl) && progress.lvlCookedTimes >= curve.GetNextLevelCapByLvl(progress.lvl))
        {
            _recipesProg.LevelUpRecipe(recipe.Id);
            _analyticsService.ElementUpgraded(recipe.Id, progress.lvl, recipe.Rarity);
        }

        _analyticsService.ElementReceived(recipe.Id, progress.lvl, recipe.Rarity);
        if (!_playerProgression.AnalyticsContentExhaustionSent && AllRecipesUnlocked())
        {
            _analyticsService.ContentExhaustionEvent();
            _playerProgression.SetContentExhaustionSent();
        }
    }
}
