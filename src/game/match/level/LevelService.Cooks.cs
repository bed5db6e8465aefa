/*
 * Sets up the cooks of a match when the player has chosen a recipe, and answers questions about
 * them. OnStartGameEvent stores the recipe, then GenerateCookers clears away the last match and
 * adds the player's cook, followed by the rivals. For each rival it draws a level into
 * EnemiesLvlInfo, from which GetSmartRecipe then picks a recipe. The ending code shares
 * RecipeManagers and the _matchEnded flag with this setup.
 */
namespace Game.Match;

public sealed partial class LevelService
{
    private const int TrophiesForAnyFallbackRecipe = 100;

    /// <summary>The player's recipe in the current match.</summary>
    public string CurrentRecipeId { get; private set; } = "";

    /// <summary>One for each cook of the current match, the player's first.</summary>
    public List<RecipeManager> RecipeManagers { get; } = [];

    /// <summary>The rival level drawn last; null until a match has had a rival.</summary>
    public EnemyLvlsConfigDTO? EnemiesLvlInfo { get; private set; }

    /// <summary>
    /// Relies on GenerateCookers adding the player first, and throws while the list is empty.
    /// </summary>
    public RecipeManager GetPlayerRecipeManager() => RecipeManagers[0];

    public RecipeManager? GetRecipeManagerById(int id)
    {
        var manager = RecipeManagers.Find(cook => cook.PlayerId == id);
        if (manager is null)
        {
            Log.Error($"Couldn't find any recipe manager with that player Id: {id}");
        }

        return manager;
    }

    /// <summary>A recipe for the rival level drawn last, which pleases the jury about as much as that level asks.</summary>
    public RecipeConfigDTO GetSmartRecipe(float judgesMaxScoring)
    {
        var rival = EnemiesLvlInfo ?? throw new InvalidOperationException("No rival level has been drawn.");
        var candidates = ServicesManager.Require<FoodService>().GetRecipesByIngredients(rival.AvailableIngredients);
        var preferred = candidates.FindAll(recipe => recipe.Speed.Equals(rival.Speed, StringComparison.OrdinalIgnoreCase));
        // Speed is only a preference: if the level names none, or no candidate has it, the
        // candidates stay as they were.
        if (rival.Speed.Length > 0 && preferred.Count > 0)
        {
            candidates = preferred;
        }

        if (candidates.Count == 0)
        {
            Log.Error($"Couldn't find a recipe for enemy at enemyLvlId: {rival.Id}");
            // This fallback draws from the player's own recipes and ignores the rival's
            // ingredients and score band.
            return GetRandomRecipeByLevel();
        }

        // The band is in percent of judgesMaxScoring. With a maximum of 200, scores of 60, 100 and
        // 180 become 30, 50 and 90. A band of 40 to 60 picks the 50. A band of 60 to 80 holds
        // none, so the best one below it wins, again the 50.
        var (low, high) = (rival.JuryIngredientsPercentage[0], rival.JuryIngredientsPercentage[1]);
        var modest = candidates
            .ConvertAll(recipe =>
                new RecipeScore(recipe, GetRecipeJudgeScore(recipe.NeededIngredients) / judgesMaxScoring * 100f))
            .FindAll(score => score.percentage <= high);
        // Every candidate is above the band, so any of them will do. A maximum of 0 also ends here
        // for scores of zero or more, since the division gives NaN or infinity and neither passes
        // the filter.
        if (modest.Count == 0)
        {
            Log.Info("Couldn't find recipes that matches max filter");
            return candidates.RandomElement();
        }

        var inBand = modest.FindAll(score => score.percentage >= low);
        return (inBand.Count > 0 ? inBand.RandomElement() : modest.MaxBy(score => score.percentage)).recipe;
    }

    private void OnStartGameEvent(StartGameEvent ev)
    {
        // Stored first, because GenerateCookers reads it for the player's cook.
        CurrentRecipeId = ev.selectedRecipeId;
        var tierId = CurrentTier.Id;
        GenerateCookers(tierId);
        _analyticsService.StartGame(tierId, LevelInfo.Timer, CurrentRecipeId);
    }

    private void GenerateCookers(int curTier)
    {
        DisposeCookers();
        // Lets TryEndMatch succeed once more; left set, it would keep the new match from ending.
        _matchEnded = false;
        SavedPreferences.SetCollectedKeys(0);
        CollectablesPicked.Clear();

        RecipeManagers.Add(GenerateRecipeManager(RecipeManager.RealPlayerId, CurrentRecipeId));
        var maxJuryScore = GetMaxJuryScore();
        for (var id = 1; id <= LevelInfo.NumEnemies; id++)
        {
            // Must be drawn before GetSmartRecipe, which reads it from the property. Without
            // rivals the loop is skipped and the property keeps its earlier value.
            EnemiesLvlInfo = _gameConfig.GetRandomEnemyLvlByTier(curTier);
            RecipeManagers.Add(GenerateRecipeManager(id, GetSmartRecipe(maxJuryScore).Id));
        }
    }

    private RecipeManager GenerateRecipeManager(int playerId, string recipeId)
    {
        var recipe = _gameConfig.GetRecipesById(recipeId)
            ?? throw new KeyNotFoundException($"There is no recipe \"{recipeId}\".");
        var curve = _gameConfig.GetRecipeUpgradeById(recipe.UpgradeType)!;
        return new RecipeManager(
            playerId, _recipesProg.GetRecipeProgressionById(recipeId), recipe, curve, LevelInfo, _gameConfig);
    }

    private RecipeConfigDTO GetRandomRecipeByLevel()
    {
        // A beginner, below 100 trophies and with the recipe tutorial not done, gets the first
        // recipe; either one is enough for a random draw from the unlocked ones.
        var isUnderWay =
            _playerProgression.CurrentTrophies >= TrophiesForAnyFallbackRecipe || _tutorialService.SelectRecipeTutorialIsDone();

        // The save keeps recipes that newer tables have dropped.
        var known = _recipesProg.GetUnlockedRecipes().FindAll(recipe => _gameConfig.GetRecipesById(recipe.id) is not null);
        return _gameConfig.GetRecipesById(isUnderWay ? known.RandomElement().id : FirstRecipeId)!;
    }

    private void DisposeCookers()
    {
        // Disposal comes before clearing, which drops the list's references. The list object
        // itself stays the same from match to match.
        RecipeManagers.ForEach(manager => manager.Dispose());
        RecipeManagers.Clear();
    }

    /// <summary>
    /// Keeps a recipe with its percentage, so that it is scored once for both filters and the final
    /// pick.
    /// </summary>
    private readonly record struct RecipeScore(RecipeConfigDTO recipe, float percentage);
}
