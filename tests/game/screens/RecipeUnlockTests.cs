/*
 * Checks that a recipe opens when its last ingredient arrives, and that the screens agree on it.
 * AnnouncedAt reads the unlock popups of a trophy road tier, OpenInTheBook reads the recipe cards,
 * and Choosable tries the recipes in the ingredient menu; the tests compare these with FoodService
 * and with each other. The helpers change the host they are given: they open menus, run time and
 * set stock, and Choosable, which leaves its menu open, is called last. One case runs on altered
 * tables, which FishWithFlour builds.
 */
using System.Text.Json.Nodes;
using Game.Theme;

namespace Game.Tests;

/// <summary>When a recipe opens, as the recipe book, the unlock popups and the ingredient choice each tell it.</summary>
public sealed class RecipeUnlockTests
{
    // Potato arrives with the tier of 40 trophies and completes two recipes; the six before need only the first groceries.
    [Theory]
    [InlineData(0, 6)]
    [InlineData(39, 6)]
    [InlineData(40, 8)]
    [InlineData(41, 8)]
    public void TheBookThePopupsAndTheChoiceAgreeOnWhatCanBeCooked(int trophies, int open)
    {
        using var host = GameHost.Veteran(trophies);
        var tables = host.Tables;
        bool IsFirstGrocery(string id) => tables.GetGroceryById(id)!.GetTierToUnlock() == tables.TrophyRoadTiers[0].Id;
        // The ids are sorted but not made distinct, so a recipe that is both open from the start
        // and announced would spoil the count. ToList runs the lazy query here, so its popups have
        // come and gone before the book and the choice menu open.
        var announced = tables.Recipes
            .Where(recipe => recipe.NeededIngredients.TrueForAll(IsFirstGrocery))
            .Concat(tables.TrophyRoadTiers.Where(tier => tier.Score <= trophies).SelectMany(tier => AnnouncedAt(host, tier)))
            .Select(recipe => recipe.Id)
            .Order()
            .ToList();

        Assert.Equal(open, announced.Count);
        Assert.Equal(announced, OpenInTheBook(host));
        Assert.Equal(announced, Choosable(host));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryRecipeIsAnnouncedOnceWhenItsLastIngredientArrivesAndCanBeCookedFromThen(bool fishComesWithFlour)
    {
        using var host = GameHost.Veteran(options: fishComesWithFlour ? FishWithFlour() : null);
        var food = host.Service<FoodService>();
        List<string> announced = [];

        foreach (var tier in host.Tables.TrophyRoadTiers)
        {
            // Takes the player exactly to the tier's score, so a recipe that opens one trophy too
            // late fails.
            host.Player.AddTrophies(tier.Score - host.Player.CurrentTrophies);
            foreach (var recipe in AnnouncedAt(host, tier))
            {
                Assert.True(food.CheckIfRecipeCanBeCooked(recipe.Id, out int needed), $"{recipe.Id} at {tier.Score}");
                // With the id on both sides, a failure names the recipe.
                Assert.Equal((recipe.Id, tier.Score), (recipe.Id, needed));
                announced.Add(recipe.Id);
            }
        }

        var all = host.Tables.Recipes.Select(recipe => recipe.Id).ToList();
        // A needed score of 0 marks a recipe that was open from the start, even though the query
        // runs after the last tier has been reached. Together with the announced recipes these
        // must make up the whole table, which also rules out announcing one twice.
        var fromTheStart = all.Where(id => food.CheckIfRecipeCanBeCooked(id, out int needed) && needed == 0);
        Assert.Equal(all.Order(), announced.Concat(fromTheStart).Order());
    }

    // As the home shows them after a win: one tier, two tiers in one run, a change of league, a later league, past tiers of
    // a new league, and across two leagues.
    [Theory]
    [InlineData(30, 50, "Potato 2")]
    [InlineData(30, 75, "Potato 2, Flour 2")]
    [InlineData(130, 195, "Broccoli 2")]
    [InlineData(240, 260, "Rice 2")]
    [InlineData(180, 260, "Rice 2")]
    [InlineData(580, 700, "Pepper 1")]
    [InlineData(180, 700, "Rice 2, Chicken 2, Carrot 2, Pasta 2, Pepper 1")]
    public void TheRoadAnnouncesTheRecipesThatEachIngredientCompletesAtItsOwnTier(int before, int after, string expected)
    {
        using var host = GameHost.Veteran(before);
        var food = host.Service<FoodService>();
        host.SetTrophies(after);
        host.OpenHome();
        host.WaitForTheRoad();
        List<string> shown = [];

        // TapThrough returns only once the popup has gone, so the loop goes on to the next and
        // ends when none is left over the home.
        while (host.PopupOverHome() is { } popup)
        {
            if (popup is NewIngredientUnlockPopup unlock)
            {
                var texts = unlock.GetAllInChildren<Label>().Select(label => label.Text).ToList();
                // Single demands that exactly one ingredient's name stands on the popup.
                var grocery = host.Tables.Groceries.Single(grocery => texts.Contains(grocery.Name));
                string id = grocery.Id;
                int tierScore = host.Tables.GetTrophyRoadTierById(grocery.GetTierToUnlock())!.Score;
                // The player already has the trophies of the whole run, so being cookable is not
                // enough. From 30 to 75, a recipe that needs both Potato and Flour can be cooked
                // by the time the Potato popup shows; comparing the needed score with the
                // ingredient's own tier leaves it to the Flour popup.
                var completed = host.Tables.Recipes.Where(recipe =>
                    recipe.NeededIngredients.Contains(id) && food.CheckIfRecipeCanBeCooked(recipe.Id, out int needed) &&
                    needed == tierScore);
                Assert.Equal(completed.Select(recipe => recipe.Id), unlock.NewRecipes.Select(recipe => recipe.Id));
                Assert.Contains($"{unlock.NewRecipes.Count} new recipes available!", texts);
                shown.Add($"{id} {unlock.NewRecipes.Count}");
            }
            host.TapThrough(popup);
        }

        Assert.Equal(expected, string.Join(", ", shown));
    }

    /// <summary>The shipped road but for Fish, which comes at Flour's tier, after it: both complete Fish and Chips there.</summary>
    private static TestHostOptions FishWithFlour()
    {
        string tables = Path.Combine(Repository.Content, "settings/QorvelServices/Data/tables");
        var tiers = JsonNode.Parse(File.ReadAllText(Path.Combine(tables, "trophyRoadTiers.json")))!.AsArray();
        var groceries = JsonNode.Parse(File.ReadAllText(Path.Combine(tables, "groceries.json")))!.AsArray();
        JsonNode Row(JsonArray rows, string key, JsonNode? value) => rows.Single(row => JsonNode.DeepEquals(row![key], value))!;

        var fish = Row(groceries, "ingredientId", "Fish");
        var flour = Row(groceries, "ingredientId", "Flour");
        // A JsonNode can have only one parent, so these values are cloned. For the same reason the
        // reward is removed from its old tier before it goes into the new one; Insert would throw
        // otherwise.
        fish["unlockLvl"] = flour["unlockLvl"]!.DeepClone();
        fish["generationWeights"] = flour["generationWeights"]!.DeepClone();
        var fishReward = Row(Row(tiers, "id", 15)["reward"]!.AsArray(), "rewardId", "Fish");
        Row(tiers, "id", 15)["reward"]!.AsArray().Remove(fishReward);
        Row(tiers, "id", 4)["reward"]!.AsArray().Insert(1, fishReward);
        return GameHost.WithTables($""" "trophyRoadTiers": {tiers.ToJsonString()}, "groceries": {groceries.ToJsonString()} """);
    }

    /// <summary>The recipes that the popups of a tier's ingredients announce, each popup's text checked against them.</summary>
    private static IEnumerable<RecipeConfigDTO> AnnouncedAt(GameHost host, TrophyRoadTierConfigDTO tier)
    {
        List<RecipeConfigDTO> recipes = [];
        foreach (var reward in tier.Rewards.Where(reward => reward.Type == ETierRewardType.Ingredient))
        {
            var popup = host.Open<NewIngredientUnlockPopup>(
                new NewIngredientUnlockPopup.Config(reward.RewardId, tier.Id, new EventDispatcher()));
            var texts = popup.GetAllInChildren<Label>().Select(label => label.Text);
            Assert.Contains($"{popup.NewRecipes.Count} new recipes available!", texts);
            Assert.All(popup.NewRecipes, recipe => Assert.Contains(reward.RewardId, recipe.NeededIngredients));
            recipes.AddRange(popup.NewRecipes);
            popup.Hide();
            host.Run(0.5f);
        }
        return recipes;
    }

    private static List<string> OpenInTheBook(GameHost host)
    {
        var menu = host.Open<InventoryMenu>(new InventoryMenu.Config());
        host.Tap("Recipes");
        var cards = menu.GetAllInChildren<RecipeSlotView>();
        var recipes = host.Tables.RecipesSections.SelectMany(section => host.Tables.GetRecipesFromSectionId(section.Id)).ToList();
        // Zip pairs recipes and cards by position and stops at the shorter list, so a difference
        // in number would go unnoticed without this check.
        Assert.Equal(recipes.Count, cards.Count);

        menu.Hide();
        host.Run(0.5f);
        var open = recipes.Zip(cards).Where(pair => pair.Second.RecipeStatus != ERecipeStatus.LOCKED);
        return [.. open.Select(pair => pair.First.Id).Order()];
    }

    /// <summary>The recipes whose three ingredients can be picked one after another in the choice menu.</summary>
    private static List<string> Choosable(GameHost host)
    {
        host.Service<FoodService>().GetCurrentIngredients().ForEach(owned => host.SetStock(owned.id, 1));
        List<string> chosen = [];
        host.Bus.AddListener<RecipeSelectedEvent>(ev => chosen.Add(ev.recipeConfig.Id));
        var menu = host.Open<IngredientsSelectorMenuView>(new IngredientsSelectorMenuView.Config());
        var places = menu.GetAllInChildren<SelectedIngredientSlotView>();
        host.Tap(places[0]);
        var cards = menu.GetAllInChildren<SelectableIngredientSlotView>().ToDictionary(card => card.IngredientId);

        foreach (var recipe in host.Tables.Recipes)
        {
            // Picking stops at the first ingredient without an enabled card, so such a recipe is
            // never completed. A complete pick raises RecipeSelectedEvent, from which the listener
            // notes the id.
            foreach (var id in recipe.NeededIngredients)
            {
                if (!cards.TryGetValue(id, out var card) || card.CardState != ECardState.ENABLED)
                    break;
                host.Pick(id);
            }

            // The places are emptied even after a pick that broke off, or its ingredients would
            // mix with the next recipe's. Reverse gathers the filled places before the first tap,
            // so the taps do not alter the list being walked.
            foreach (var place in places.Where(place => place.IngredientId is not null).Reverse())
                host.Tap(place);
            host.Run(0.7f);
        }
        return [.. chosen.Order()];
    }
}
