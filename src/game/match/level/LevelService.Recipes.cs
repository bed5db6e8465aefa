namespace Game.Match;

public sealed partial class LevelService
{
    /// <summary>Records that the player has cooked the match's recipe.</summary>
    public void SetRecipeCooked(int playerTime, int score)
    {
        try
        {
            _recipesProg.AddCookedRecipe(CurrentRecipeId, playerTime, score, OnRecipeUpdated);
        }
        catch (KeyNotFoundException unknownRecipe)
        {
            // The cook is in the middle of finishing, and the match must still end.
            Log.Exception(unknownRecipe);
        }
    }

    /// <summary>Every recipe that the player knows has been cooked at least once.</summary>
    public bool AllRecipesUnlocked() => _recipesProg.GetUnlockedRecipes().TrueForAll(recipe => recipe.cookedTimes > 0);

    private void OnRecipeUpdated()
    {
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
