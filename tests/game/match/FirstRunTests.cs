/*
 * Starts a game for a new player and checks what they are given, which judge sits, and that a
 * restart hands nothing out again.
 */
namespace Game.Tests;

public class FirstRunTests
{
    [Fact]
    public void ANewPlayerIsEquippedOnceAndFacesTheMentorAlone()
    {
        using var host = new GameHost(GameHost.WithTables("""
            "generalSettings": {
              "initialCoins": 70, "initialInventory": [{ "id": "SC", "amount": 999 }, { "id": "Egg_Token", "amount": 3 }] }
            """));

        // The SC entry of 999 loses to initialCoins, which sets both SC and HC to 70, while
        // Egg_Token keeps its 3.
        Assert.Equal([70, 70, 3], new[] { "SC", "HC", "Egg_Token" }.Select(host.Inventory.GetItemAmount));
        Assert.Equal(
            host.Tables.GroceriesSettings.InitialIngredients,
            host.Service<FoodService>().GetCurrentIngredients().Select(owned => new IngredientInfo(owned.id, owned.amount)));
        Assert.Equal(host.Tables.Recipes.Count, host.Progression.Get<RecipesProgression>().GetRecipesAmount());
        Assert.Equal("Che_1", Assert.Single(host.Levels.Jury).Id);

        host.Inventory.UpdateSoftCurrency(-30, "Test", "");
        host.Restart();

        Assert.Equal(40, host.Inventory.GetSCAmount());
        Assert.Empty(host.Faults);
    }
}
