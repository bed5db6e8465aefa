/*
 * Tests the inventory menu through its taps: buying a level for Egg, the badge that announces an
 * affordable level, the refilling of stock and the recipe cards. OpenEgg opens the menu, picks Egg
 * and returns the point to tap, while the Egg tuple reads level, tickets and coins together so
 * that one comparison covers the whole purchase. Funds and levels are set directly on the host,
 * and what the screen makes of them is then checked.
 */
using Game.Theme;

namespace Game.Tests;

public sealed class InventoryMenuTests : IDisposable
{
    private readonly GameHost _host = GameHost.Veteran(10);

    private IngredientsProgression Ingredients => _host.Progression.Get<IngredientsProgression>();

    private (int Level, int Tickets, int Coins) Egg =>
        (Ingredients.GetIngredientLevel("Egg"), _host.Inventory.GetItemAmount("Egg_Token"), _host.Inventory.GetSCAmount());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ADoubleClickBuysOneLevel()
    {
        _host.SetFunds("Egg", tickets: 50, coins: 500);
        var price = _host.Tables.GetIngredientUpgradeById("Egg")!.GetUpgradeInfoByLvl(1);
        var button = OpenEgg();

        _host.Tap(button);
        // The button is only a point on the screen, so this tap lands there whatever the first one
        // changed.
        _host.Tap(button);

        Assert.Equal((2, 50 - price.TicketsCost, 500 - price.Cost), Egg);
    }

    [Theory]
    [InlineData(0, 500)]
    [InlineData(50, 0)]
    public void ALevelUpTakesBothCostsOrNeither(int tickets, int coins)
    {
        _host.SetFunds("Egg", tickets: 50, coins: 500);
        var button = OpenEgg();
        // The popup opens while both costs are covered and one is then taken away, so the tap
        // itself has to notice the shortfall.
        _host.SetFunds("Egg", tickets, coins);

        _host.Tap(button);

        Assert.Equal((1, tickets, coins), Egg);
    }

    [Fact]
    public void TheNotificationBadgeFollowsWhatCanBePaidFor()
    {
        var badge = new LvlUpNotificationBadge().Spawn();
        var price = _host.Tables.GetIngredientUpgradeById("Egg")!.GetUpgradeInfoByLvl(1);
        // Tickets for two levels but one coin too few: the arrow needs both.
        _host.SetFunds("Egg", 2 * price.TicketsCost, price.Cost - 1);
        Assert.False(ShowsArrow(badge));

        // What is left after the level-up would pay the old price again, but not the new one.
        _host.SetFunds("Egg", 2 * price.TicketsCost, 2 * price.Cost);
        Assert.True(ShowsArrow(badge));

        _host.Tap(OpenEgg());
        _host.Tap(Scenes.FindAll<ButtonView>().Single(button => button.Name == "Close"));
        Assert.False(ShowsArrow(badge));

        // With the popup closed, the menu beneath must answer again and open one popup for Onion.
        _host.Pick("Onion");
        Assert.Single(Scenes.FindAll<IngredientInfoPopup>());
    }

    [Fact]
    public void TheLastLevelOffersNothing()
    {
        Ingredients.SetIngredientLvl("Egg", _host.Tables.GetIngredientUpgradeById("Egg")!.Upgrade[^1].Level);
        // Funds are plentiful, so only the level can be the reason that nothing is offered.
        _host.SetFunds("Egg", tickets: 999, coins: 9999);
        // Spawned so that the search for arrows covers the badge as well as the menu.
        new LvlUpNotificationBadge().Spawn();

        Open();
        _host.Pick("Egg");

        Assert.Empty(Scenes.FindAll<LevelUpArrow>());
        Assert.False(_host.Sees("LEVEL UP"));
        Assert.True(_host.Sees("MAX LEVEL"));
    }

    [Fact]
    public void ADeliveryRefillsAnEmptyCardAndRestartsTheCountdown()
    {
        _host.SetStock("Egg", 0);
        Open();
        // Leaving the tab and coming back shows the empty card again, which must still be
        // disabled.
        _host.Tap("Recipes");
        _host.Tap("Ingredients");
        Assert.Equal(ECardState.DISABLED, _host.Card("Egg").CardState);

        // Allows one whole delivery period and a second more for the first Egg to arrive.
        _host.WaitForText("1/6", within: _host.Tables.GroceriesSettings.SecondsToGenerate + 1f);
        Assert.Equal(ECardState.ENABLED, _host.Card("Egg").CardState);
        _host.WaitForText("1m 30s");

        // Fills the shelf of each owned ingredient, since the countdown gives way to FULL only
        // when nothing is left to deliver.
        Ingredients.Ingredients.ForEach(owned => _host.SetStock(owned.id, 99));
        _host.Run(2f);
        Assert.True(_host.Sees("FULL"));
    }

    [Fact]
    public void OnlyADiscoveredRecipeOpens()
    {
        var opened = PopupSpy<RecipeInfoPopup.Config>.Replace(nameof(RecipeInfoPopup));
        _host.Progression.Get<RecipesProgression>().AddCookedRecipe("Shakshuka", 30, 100);
        var menu = Open();
        _host.Tap("Recipes");
        var cards = menu.GetAllInChildren<RecipeSlotView>();
        Assert.True(_host.Sees($"1/{_host.Tables.GetRecipesFromSectionId(1).Count}"));

        _host.Tap(cards.First(card => card.RecipeStatus == ERecipeStatus.UNLOCKED));
        // Neither this card nor the unlocked one before it has been cooked, so the single popup
        // recorded below must come from Shakshuka.
        _host.Tap(cards.First(card => card.RecipeStatus == ERecipeStatus.LOCKED));
        _host.Tap("Shakshuka");
        _host.Run(0.5f);
        Assert.Single(opened);

        _host.Bus.Raise(new TabChangeEvent { context = EContext.HOME });
        _host.WaitUntil(() => !menu.IsAlive());
    }

    private static bool ShowsArrow(Node badge) => badge.GetInChildren<LevelUpArrow>() is not null;

    private InventoryMenu Open() => _host.Open<InventoryMenu>(new InventoryMenu.Config());

    /// <summary>Answers where the level-up button is.</summary>
    private Vector2 OpenEgg()
    {
        Open();
        _host.Pick("Egg");
        return _host.VisibleLabels.Single(label => label.Text == "LEVEL UP").Rect.ScreenRect.Center;
    }
}
