/*
 * Walks through the choice of a dish and through the inventory, with a picture at each stop that
 * fails on an overflowing label. Both tests get their host from Cook, and each picture depends on
 * the taps before it, so the steps cannot change places.
 */
namespace Zestory.Journeys.Tests;

public sealed class IngredientPictures
{
    [Theory]
    [InlineData(10, "Mushroom", "Egg", "Onion")]
    [InlineData(1860, "Pasta", "Tomato", "Beef")]
    public void ChoosingADish(int trophies, string first, string second, string third)
    {
        using var host = Cook(trophies);
        host.Open<IngredientsSelectorMenuView>(new IngredientsSelectorMenuView.Config());
        Take(host, $"selection-{trophies}-jury");
        host.Tap("CHOOSE INGREDIENTS");
        // Each pick is photographed under its own step: at 10 trophies the files are
        // selection-10-one, selection-10-two and selection-10-dish.
        foreach (var (ingredient, step) in new[] { (first, "one"), (second, "two"), (third, "dish") })
        {
            var card = host.Card(ingredient);
            // The card may lie outside the visible part of the list, so it is scrolled into view
            // before the pick.
            card.GetInParents<ScrollView>()!.ScrollTo(card.Rect);
            host.Pick(ingredient);
            Take(host, $"selection-{trophies}-{step}");
        }
    }

    [Fact]
    public void TheInventoryAndALevelUp()
    {
        using var host = Cook(120);
        // Mushroom is the ingredient levelled up below, so its tickets and coins have to cover
        // that.
        host.SetFunds("Mushroom", tickets: 3, coins: 240);
        host.SetFunds("Egg", tickets: 1, coins: 240);
        host.SetStock("Tomato", 0);
        host.SetStock("Onion", 3);
        host.OpenHome();
        host.Tap(Scenes.FindAll<TutorialTag>().Single(tag => tag.TagId == "inventorytab"));
        host.Run(0.8f);
        Take(host, "inventory-ingredients");

        host.Pick("Mushroom");
        Take(host, "ingredient-info");
        host.Tap("LEVEL UP");
        host.Run(0.45f);
        Take(host, "ingredient-level-up");

        // Single throws unless exactly one button has this name, so a second view with a Close
        // button would stop the test here.
        host.Tap(Scenes.FindAll<ButtonView>().Single(button => button.Name == "Close"));
        host.Tap("Recipes");
        host.Run(0.7f);
        Take(host, "inventory-recipes");
        host.Wheel(Screen.Center, -6f);
        host.Run(0.7f);
        Take(host, "inventory-recipes-locked");
    }

    /// <summary>
    /// Answers a host with four dishes already cooked once. The caller owns it and must dispose of
    /// it.
    /// </summary>
    private static GameHost Cook(int trophies)
    {
        var host = GameHost.Veteran(trophies);
        host.Levels.SetLvl();
        foreach (string dish in (string[])["SpaghettiBolognese", "StuffedMushrooms", "CheeseOmelette", "Shakshuka"])
            host.Progression.Get<RecipesProgression>().AddCookedRecipe(dish, 30, 100);
        return host;
    }

    private static void Take(GameHost host, string name)
    {
        host.Screenshot(name);
        Assert.DoesNotContain(host.VisibleLabels, label => label.Overflows);
    }
}
