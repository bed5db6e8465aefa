namespace Game.Economy;

/// <summary>One of the player's ingredients, with its level and the units held.</summary>
public sealed record IngredientFullInfo(string id, int lvl, int amount);

/// <summary>Answers questions about recipes and ingredients by joining the tables with what the player has.</summary>
public sealed class FoodService : IService, IServiceWithDependencies
{
    private GamedataConfigDTO _gameConfig = null!;
    private IngredientsProgression _ingredients = null!;
    private PlayerProgression _player = null!;
    private RecipesProgression _recipes = null!;
    private InventoryService _inventory = null!;

    public Type[] GetDependencyClasses() => [typeof(GameConfigService), typeof(GameProgressionService), typeof(InventoryService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        var progression = ServicesManager.Require<GameProgressionService>();
        _gameConfig = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        _ingredients = progression.GetProgression<IngredientsProgression>();
        _player = progression.GetProgression<PlayerProgression>();
        _recipes = progression.GetProgression<RecipesProgression>();
        _inventory = ServicesManager.Require<InventoryService>();
        _ingredients.CheckRetrocompatibility(_gameConfig);
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }

    public GroceryConfigDTO? GetIngredientById(string id) => _gameConfig.GetGroceryById(id);

    /// <summary>The ability that counts for a kind of step; "" when no workplace takes it.</summary>
    public string GetAbilityIdByStepType(EStepType stepType) => _gameConfig.GetWorkplaceByStepType(stepType)?.AbilityId ?? "";

    public List<EStepType> GetWorkplaceType(string workplaceId) => _gameConfig.GetWorkplaceById(workplaceId)?.ActionsEnum ?? [];

    public RecipeProgression? GetRecipeProgById(string recipeId) => _recipes.GetRecipeProgressionById(recipeId);

    public List<RecipeProgression> GetRecipesByIngredientId(string ingredientId) => _recipes.GetUnlockedRecipes()
        .FindAll(known => _gameConfig.GetRecipesById(known.id)?.NeededIngredients.Contains(ingredientId) == true);

    /// <summary>The recipes with this ingredient that the player has cooked at least once.</summary>
    public List<RecipeProgression> GetKnownRecipesByIngredientId(string ingredientId) =>
        GetRecipesByIngredientId(ingredientId).FindAll(known => known.cookedTimes > 0);

    public IngredientFullInfo GetIngredientProgById(string ingredientId) =>
        Describe(_ingredients.GetIngredientProgressionById(ingredientId));

    /// <summary>The player's ingredients, but for any that the tables no longer list: those stay in the save, unseen.</summary>
    public List<IngredientFullInfo> GetCurrentIngredients() =>
        _ingredients.Ingredients.FindAll(owned => GetIngredientById(owned.id) is not null).ConvertAll(Describe);

    /// <summary>Every recipe that can be cooked from these ingredients.</summary>
    public List<RecipeConfigDTO> GetRecipesByIngredients(List<string> ingredients) =>
        _gameConfig.Recipes.FindAll(recipe => recipe.NeededIngredients.TrueForAll(ingredients.Contains));

    /// <summary>The first recipe that needs at least these ingredients.</summary>
    public RecipeConfigDTO? GetRecipeByIdIngredients(List<string> ingredients) =>
        _gameConfig.Recipes.Find(recipe => ingredients.TrueForAll(recipe.NeededIngredients.Contains));

    /// <summary>True once the player's best trophy count has reached the tier of the last ingredient to unlock.</summary>
    public bool CheckIfRecipeCanBeCooked(string recipeId, out int neededTrophies)
    {
        neededTrophies = 0;
        foreach (var id in _gameConfig.GetRecipesById(recipeId)?.NeededIngredients ?? [])
        {
            var tier = _gameConfig.GetTrophyRoadTierById(GetIngredientById(id)?.GetTierToUnlock() ?? -1);
            neededTrophies = Math.Max(neededTrophies, tier?.Score ?? 0);
        }

        // A tier begins at its score, as everywhere else on the road: its ingredients come with the count that reaches it.
        return neededTrophies <= _player.MaxReachedTrophies;
    }

    /// <summary>Spends the unit of an ingredient that a match uses.</summary>
    public void WasteIngredient(string ingredientId, int thumbs, int hearts) =>
        _inventory.AddIngredientToInventory(ingredientId, "Gameplay", -1, useCap: false, "", thumbs, hearts);

    private IngredientFullInfo Describe(IngredientProgression owned) =>
        new(owned.id, owned.lvl, _inventory.GetItemAmount(owned.id));
}
