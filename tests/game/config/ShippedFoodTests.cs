/*
 * Walks the shipped tables and asserts what lookups elsewhere take for granted. Recipes are
 * checked as data, then played through step by step as a list of foods at hand; ingredients are
 * checked for pictures, storage, rarity and upgrades, and for the order in which they unlock. A
 * failure here points to the content rather than to the code.
 */
namespace Game.Tests;

/// <summary>What the code relies on in the shipped recipes and ingredients, without checking it.</summary>
public sealed class ShippedFoodTests : IDisposable
{
    /// <summary>
    /// Stays above the tables: initializers run in this order, so the host is up when the
    /// configuration is read.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly GamedataConfigDTO _tables = GameConfigDTO.Instance!.Gamedata;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryRecipeIsFoundByItsOwnThreeIngredients()
    {
        Assert.NotNull(_tables.GetRecipesById(LevelService.FirstRecipeId));
        Assert.Distinct(_tables.Recipes.Select(recipe => recipe.Id));
        // Sorting first makes the set count and not its order, so A+B+C and C+B+A are the same
        // recipe here.
        Assert.Distinct(_tables.Recipes.Select(recipe => string.Join('+', recipe.NeededIngredients.Order())));
        Assert.All(_tables.Recipes, recipe =>
        {
            Assert.Equal((0, 3, 3), (recipe.Locked, recipe.NeededIngredients.Count, recipe.NeededIngredients.Distinct().Count()));
            Assert.Empty(recipe.Labels.Except(recipe.NeededIngredients));
            Assert.All(recipe.NeededIngredients, id => Assert.NotNull(_tables.GetGroceryById(id)));
            Assert.NotNull(_tables.GetRecipesSectionById(recipe.SectionId));
            Assert.Equal(RecipeProgression.FirstLevel, _tables.GetRecipeUpgradeById(recipe.UpgradeType)!.Upgrade[0].Level);
        });
    }

    [Fact]
    public void EveryRecipeTurnsItsIngredientsIntoOnePlate() => Assert.All(_tables.Recipes, recipe =>
    {
        // A copy, since the steps below take foods out and the shared table must stay as it is.
        // From [A, B, C], a step that turns A into D leaves [B, C, D].
        List<string> foods = [.. recipe.NeededIngredients];
        foreach (var step in recipe.Steps)
        {
            // Remove takes out one entry, so a food used twice, or before the step that makes it,
            // fails here.
            Assert.All(step.Ingredients, id => Assert.True(foods.Remove(id), $"{step.Result} needs {id}, which is not there."));

            // A raw ingredient is worked alone, and at a station: a storage takes nothing back.
            var isRaw = step.Ingredients.Intersect(recipe.NeededIngredients).Any();
            Assert.True(
                !isRaw || step is { Ingredients.Count: 1, StepTypeEnum: not (EStepType.FRIDGE or EStepType.PANTRY) },
                $"{step.Result} takes a raw ingredient, but not alone at a station.");
            Assert.Contains(step.FamilyIngredient, recipe.NeededIngredients);
            Assert.NotNull(
                AbilitiesSO.Instance.GetAbilityInfoById(_tables.GetWorkplaceByStepType(step.StepTypeEnum)!.AbilityId).icon);
            Assert.NotNull(StepActionsSO.Instance.GetActionInfoByIType(step.StepTypeEnum).icon);
            foods.Add(step.Result);
        }

        // Nothing may be left over beside the finished dish.
        Assert.Equal([recipe.GetResult()], foods);
        // A result that shared its id with an ingredient would pass for a raw one in the check
        // above.
        Assert.Distinct(recipe.NeededIngredients.Concat(recipe.Steps.Select(step => step.Result)));
        Assert.Equal((EStepType.PLATING, false), (recipe.Steps[^1].StepTypeEnum, recipe.Steps[^1].Automatic));
    });

    [Fact]
    public void EveryFoodHasAPictureUnderItsOwnId()
    {
        // Covers what the steps produce as well as what is bought, since both are shown by their
        // id.
        var foods = _tables.Groceries.Select(grocery => grocery.Id)
            .Concat(_tables.Recipes.SelectMany(recipe => recipe.Steps).Select(step => step.Result));

        Assert.All(foods, id =>
        {
            Assert.Equal(id, _tables.GetIngredientSpriteRefById(id));
            Assert.NotNull(Assets.Find<Sprite>(id));
        });
        Assert.Equal("Broccoli", _tables.GetIngredientTemplateRefById("Broccoli"));
    }

    [Fact]
    public void ThereIsAChoiceFromTheStartAndEachNewIngredientWidensIt()
    {
        List<string> owned = [.. _tables.GroceriesSettings.InitialIngredients.Select(given => given.IngredientId)];
        // The starting ingredients must match those unlocked at 1, in the same order.
        Assert.Equal(owned, _tables.GetUnlockedIngredients(1));
        Assert.True(Cookable() >= 4);

        // Adds ingredients by the tier that unlocks them. Each must complete a recipe with those
        // owned by then, so that no unlock is without use when it comes.
        foreach (var grocery in _tables.Groceries.ExceptBy(owned, row => row.Id).OrderBy(row => row.GetTierToUnlock()).ToList())
        {
            var before = Cookable();
            owned.Add(grocery.Id);
            Assert.True(Cookable() > before, $"{grocery.Id} adds no recipe.");
        }

        // Reads the owned list anew at each call, so it counts the ingredient just added.
        int Cookable() => _tables.Recipes.Count(recipe => recipe.NeededIngredients.TrueForAll(owned.Contains));
    }

    [Fact]
    public void EveryIngredientHasAStorageACurveAndARarity() => Assert.All(_tables.Groceries, grocery =>
    {
        Assert.True(grocery.StoragePlace is nameof(EStepType.FRIDGE) or nameof(EStepType.PANTRY));
        Assert.NotNull(_tables.GetRarityById(grocery.RarityEnum));
        Assert.NotNull(RecipeRaritiesSO.Instance.GetRarityInfoByType(grocery.RarityEnum).badge);
        var levels = _tables.GetIngredientUpgradeById(grocery.Id)!.Upgrade.ConvertAll(row => row.Level);
        // Levels must rise by one without a gap, from whatever the first one is: 1, 2, 3 passes
        // and 1, 3 fails.
        Assert.Equal(Enumerable.Range(levels[0], levels.Count), levels);
        // Comes after the lookups, so that an error logged by one of them fails the ingredient
        // too.
        Assert.Empty(_host.Errors);
    });
}
