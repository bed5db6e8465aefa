/*
 * Keeps the recipe records in a stored list and, for lookups, in a dictionary by id over the same
 * objects, so a change made through either shows in both. Adding and resetting must touch both,
 * and LoadData builds the dictionary anew from the loaded list. Each change ends in a call to
 * Save.
 */
namespace Game.Progression;

/// <summary>The recipes that the player knows, in the order they were added. Changing an unknown one throws.</summary>
public sealed class RecipesProgression : AGameProgression
{
    [Stored] private List<RecipeProgression> items = [];

    private Dictionary<string, RecipeProgression> _itemsDict = [];

    public override string SaveName => "recipes";

    public bool HasRecipe(string recipeId) => _itemsDict.ContainsKey(recipeId);

    public List<RecipeProgression> GetUnlockedRecipes() => items;

    public int GetRecipesAmount() => items.Count;

    public RecipeProgression? GetRecipeProgressionById(string recipeId) => _itemsDict.GetValueOrDefault(recipeId);

    public void AddRecipe(string recipeId)
    {
        if (!HasRecipe(recipeId))
        {
            items.Add(_itemsDict[recipeId] = new RecipeProgression(recipeId));
        }

        Save();
    }

    public void AddCookedRecipe(string recipeId, int cookTime, int score, Action? onRecipeUpdated = null)
    {
        var recipe = _itemsDict[recipeId];
        recipe.AddCookedTime(cookTime);
        recipe.SetMaxScore(score);
        // Saving comes before the callback, so a callback that throws cannot keep the cook from
        // being saved.
        Save();
        onRecipeUpdated?.Invoke();
    }

    public void LevelUpRecipe(string recipeId)
    {
        _itemsDict[recipeId].LevelUp();
        Save();
    }

    public override void LoadData(string data)
    {
        base.LoadData(data);
        // Has to follow base.LoadData, or the dictionary would point at records from before the
        // load.
        _itemsDict = SavedList.Index(items, recipe => recipe.id);
    }

    public override void ResetData()
    {
        items.Clear();
        _itemsDict.Clear();
        Save();
    }

    public void ResetTokensDebug() => ResetData();
}
