namespace Game.Screens;

/// <summary>A chapter of the recipe book on the screen: its header, and the grid that takes a card for each recipe.</summary>
internal sealed record RecipesSection(int sectionId, RecipesSectionView recipeHeader, Transform recipesContainer)
{
    public List<RecipeSlotView> instantiatedRecipes { get; } = [];

    /// <summary>The cards come in the order of the tables.</summary>
    public void Fill(GamedataConfigDTO tables)
    {
        var foodService = ServicesManager.Require<FoodService>();
        foreach (var recipe in tables.GetRecipesFromSectionId(sectionId))
        {
            var card = new RecipeSlotView().Spawn(recipesContainer);
            var progression = foodService.GetRecipeProgById(recipe.Id) ?? new RecipeProgression(recipe.Id);
            card.Initialize(tables, progression, ServicesManager.Require<UIService>(), foodService);
            instantiatedRecipes.Add(card);
        }

        int discovered = instantiatedRecipes.Count(card => card.RecipeStatus == ERecipeStatus.DISCOVERED);
        recipeHeader.SetUp(tables.GetRecipesSectionById(sectionId)!);
        recipeHeader.Initialize(discovered, instantiatedRecipes.Count);
    }
}
