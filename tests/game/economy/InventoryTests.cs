/*
 * Tests what the inventory accepts, refuses and reports, on tables with small stocks and loots
 * made to give predictable results. Changes go in through the inventory or food service, and are
 * checked by the amounts left, the events raised on the bus and the analytics lines collected by
 * SentEvents. Listeners are added before the change under test, so their counts cover only that
 * change.
 */
namespace Game.Tests;

public sealed class InventoryTests : IDisposable
{
    /// <summary>
    /// Chest offers Mixed for tiers 2 to 9 with a large weight and Fixed for tier 1 with a small
    /// one, so a choice by weight alone would give itself away.
    /// </summary>
    private readonly GameHost _host = new(GameHost.WithTables("""
        "generalSettings": { "initialCoins": 5 },
        "groceriesSettings": { "initialIngredients": [
          { "ingredientId": "Egg", "amount": 1 }, { "ingredientId": "Onion", "amount": 1 },
          { "ingredientId": "Cheese", "amount": 1 }] },
        "loots": [
          { "id": "Mixed", "rewards": [
            { "type": "Ingredient", "rarity": "All", "minAmount": 1, "maxAmount": 3 },
            { "type": "Ingredient", "rarity": "All", "minAmount": 1, "maxAmount": 3 },
            { "type": "Ingredient", "rarity": "All", "minAmount": 1, "maxAmount": 3 },
            { "type": "Ingredient", "rarity": "All", "minAmount": 1, "maxAmount": 3 }] },
          { "id": "Fixed", "rewards": [
            { "type": "Currency", "rewardId": "SC", "minAmount": 9, "maxAmount": 9,
              "amount": [{ "level": 1, "minAmount": 4, "maxAmount": 5 }] },
            { "type": "Ingredient", "rewardId": "Fish", "minAmount": 20, "maxAmount": 20 },
            { "type": "Tickets", "rarity": "Epic", "minAmount": 2, "maxAmount": 2 },
            { "type": "Keys", "rewardId": "Key", "minAmount": 3, "maxAmount": 3 }] },
          { "id": "TooRare", "rewards": [{ "type": "Tickets", "rarity": "Legendary", "minAmount": 1, "maxAmount": 1 }] }],
        "gachaLoots": [{ "id": "Chest", "loots": [
          { "lootId": "Mixed", "weight": 100, "minTier": 2, "maxTier": 9 },
          { "lootId": "Fixed", "weight": 1, "minTier": 1, "maxTier": 1 }] }]
        """));

    private InventoryService Inventory => _host.Inventory;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ASpendIsPaidInFullOrNotAtAll()
    {
        var sent = new SentEvents(_host);
        var raised = 0;
        _host.Bus.AddListener<CurrencyUpdatedEvent>(_ => raised++);

        // One coin more than the 5 held is refused whole, and so is a token that is not held.
        // Neither raises an event nor sends a line.
        Assert.False(Inventory.UpdateSoftCurrency(-6, "Shop", ""));
        Assert.False(Inventory.AddTokenToInventory("Egg_Token", "Shop", -1, ""));
        Assert.True(Inventory.UpdateSoftCurrency(-5, "Shop", ""));
        _host.Service<FoodService>().WasteIngredient("Egg", thumbs: 2, hearts: 1);
        // The only egg is already gone. The amount stays at 0, yet the waste is still reported.
        _host.Service<FoodService>().WasteIngredient("Egg", thumbs: 0, hearts: 0);

        Assert.Equal((0, 0, 1), (Inventory.GetSCAmount(), Inventory.GetItemAmount("Egg"), raised));
        Assert.Equal(
            ["SC Currency -5 0 0", "Egg Ingredient 1 0 2", "Egg Ingredient 1 0 0"],
            sent.Lines("resource_spend", "resource_name", "category", "amount", "balance", "is_thumps_up_ingredient"));
    }

    [Theory]
    [InlineData(38, 5, 40, 1)]
    [InlineData(40, 5, 40, 0)]
    [InlineData(45, 5, 40, 1)]
    [InlineData(3, -4, 3, 0)]
    [InlineData(4, -4, 0, 1)]
    public void KeysNeverEndAboveTheirCapOrBelowZero(int held, int change, int expected, int notifications)
    {
        // A slot filling with 40 keys sets the cap to 40. The held keys go straight into the
        // progression, past the cap, which makes the case of 45 possible.
        var treasury = _host.Progression.Get<TreasuryProgression>();
        treasury.AddSlot(0);
        treasury.SetSlotAsFilling(0, 40);
        _host.Progression.Get<UserInventoryProgression>().AddToken("Key", held);
        var raised = 0;
        _host.Bus.AddListener<TicketsUpdatedEvent>(_ => raised++);

        Inventory.AddKeyToInventory("Test", change, "");

        // 38 + 5 is cut to 40 and announced; at 40 nothing changes, so nothing is announced. 45 +
        // 5 comes down to 40, which is a change. 3 - 4 is refused whole, not cut to 0.
        Assert.Equal((expected, notifications), (Inventory.GetItemAmount("Key"), raised));
    }

    [Fact]
    public void ACappedGiftIsWholeBelowTheCapAndNothingFromThere()
    {
        // The cap only decides whether a gift is let in: 1 egg is below it, so all 100 are added.
        // At 101 the second gift adds nothing.
        Inventory.AddIngredientToInventory("Egg", "Test", 100, useCap: true, "", 0, 0);
        Inventory.AddIngredientToInventory("Egg", "Test", 100, useCap: true, "", 0, 0);
        Inventory.AddIngredientToInventory("Gravel", "Test", 1, useCap: true, "", 0, 0);

        Assert.Equal((101, 0), (Inventory.GetItemAmount("Egg"), Inventory.GetItemAmount("Gravel")));
    }

    [Fact]
    public void AChestGivesTheLootOfTheTierWithTheAmountsOfTheLevel()
    {
        var sent = new SentEvents(_host);

        var given = Inventory.AddGachaToInventory("Chest", "Treasury");
        Inventory.AddGachaToInventory("Chest", "Treasury");

        // The range for level 1 replaces the general 9, and its top is excluded, so 4 to 5 always
        // gives 4. Equal bounds give that amount itself. The epic tickets go to Fish, which the
        // reward before them has just handed over.
        Assert.Equal(
            [new(ELootType.Currency, "SC", 4), new(ELootType.Ingredient, "Fish", 20),
                new(ELootType.Tickets, "Fish", 2), new(ELootType.Keys, "Key", 3)],
            given);
        Assert.Equal(
            new IngredientFullInfo("Fish", _host.Tables.GetIngredientUpgradeByRarity("Epic")!.Upgrade[0].Level, 40),
            _host.Service<FoodService>().GetIngredientProgById("Fish"));
        // Two chests add 4 coins each to the initial 5, and 2 Fish tokens each. The funnel ids
        // below join the loot's id to a running number.
        Assert.Equal((13, 4), (Inventory.GetSCAmount(), Inventory.GetItemAmount("Fish_Token")));
        Assert.Equal(["Fixed0 Treasury Chest", "Fixed1 Treasury Chest"],
            sent.Lines("resource_pack_receive", "funnel_id", "source", "category"));
    }

    [Fact]
    public void RandomRewardsAreOwnedIngredientsEachAtMostOnceAndBelowTheTopAmount()
    {
        // ToList makes the draws once. Without it, both assertions that read the loots would draw
        // anew.
        var loots = Enumerable.Range(0, 30).Select(_ => Inventory.AddLootToInventory("Mixed", "Test", "")).ToList();
        var fallbacks = Enumerable.Range(0, 30).SelectMany(_ => Inventory.AddLootToInventory("TooRare", "Test", ""));

        // Four draws meet three owned ingredients, so each comes once and the fourth draw gives
        // nothing.
        Assert.All(loots, given => Assert.Equal(["Cheese", "Egg", "Onion"], given.Select(reward => reward.Id).Order()));
        // The range 1 to 3 excludes its top; 30 rounds make it all but certain that both 1 and 2
        // turn up.
        Assert.Equal([1, 2], loots.SelectMany(given => given).Select(reward => reward.Amount).Distinct().Order());
        // No owned ingredient is legendary, so the reward falls back to Egg or Onion and leaves
        // out Cheese.
        Assert.Equal(["Egg", "Onion"], fallbacks.Select(reward => reward.Id).Distinct().Order());
    }

    [Fact]
    public void RecipesAreMatchedInBothDirectionsAndOpenAtTheirTier()
    {
        var food = _host.Service<FoodService>();

        // Here a recipe matches when its ingredients are all among those given, extras allowed.
        // The next lookup goes from a recipe's own ingredients, in any order, to that recipe.
        Assert.Equal(
            LevelService.FirstRecipeId, Assert.Single(food.GetRecipesByIngredients(["Egg", "Onion", "Mushroom", "Fish"])).Id);
        Assert.Equal(LevelService.FirstRecipeId, food.GetRecipeByIdIngredients(["Onion", "Egg"])!.Id);
        Assert.Null(food.GetRecipeByIdIngredients(["Fish", "Chocolate"]));

        Assert.True(food.CheckIfRecipeCanBeCooked(LevelService.FirstRecipeId, out _));
        // The trophies needed come back even though the recipe is still closed. One less keeps it
        // closed, and exactly that many opens it.
        food.CheckIfRecipeCanBeCooked("LoadedFries", out var needed);
        _host.Player.AddTrophies(needed - 1);
        Assert.Equal(_host.Tables.GetGroceryById("Potato")!.GetTierToUnlock(), _host.Tables.GetTrophyRoadByTrophies(needed).Id);
        Assert.False(food.CheckIfRecipeCanBeCooked("LoadedFries", out _));
        _host.Player.AddTrophies(1);
        Assert.True(food.CheckIfRecipeCanBeCooked("LoadedFries", out _));
    }
}
