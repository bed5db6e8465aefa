using Game.Theme;
using Qorvel.Theme;

namespace Game.Tests;

public sealed class IngredientCardTests : IDisposable
{
    private readonly GameHost _host = GameHost.Veteran(10);
    private readonly IngredientUpgradeInfo _price;

    public IngredientCardTests() => _price = _host.Tables.GetIngredientUpgradeById("Egg")!.GetUpgradeInfoByLvl(1);

    public void Dispose() => _host.Dispose();

    // Tickets and coins as shares of the price of Egg's next level.
    [Theory]
    [InlineData(0.5f, 1f, 0.5f, false, false)]
    [InlineData(1f, 1f, 1f, true, true)]
    [InlineData(2f, 1f, 1f, true, true)] // the ring stays full however many tickets there are
    [InlineData(2f, 0.5f, 1f, true, false)] // the tickets alone do not pay for it
    public void TheRingCountsTheTicketsAndTheArrowWaitsForBothCosts(
        float tickets, float coins, float ring, bool isComplete, bool canLevelUp)
    {
        _host.SetFunds("Egg", (int)(tickets * _price.TicketsCost), (int)(coins * _price.Cost));

        var card = Card(showLvlUpBadge: true, out bool isAffordable);

        Assert.Equal((ring, isComplete, canLevelUp), (card.GetInChildren<LevelBadge>()!.Progress, HasGlow(card), isAffordable));
        Assert.Equal(canLevelUp, card.GetInChildren<LevelUpArrow>() is not null);
        Assert.Null(Card(showLvlUpBadge: false, out _).GetInChildren<LevelUpArrow>());
    }

    [Fact]
    public void AtTheLastLevelNothingIsOwedAndNothingIsOffered()
    {
        var ingredients = _host.Progression.Get<IngredientsProgression>();
        ingredients.SetIngredientLvl("Egg", _host.Tables.GetIngredientUpgradeById("Egg")!.Upgrade[^1].Level);
        _host.SetFunds("Egg", tickets: 999, coins: 99999);

        var card = Card(showLvlUpBadge: true, out bool isAffordable);

        Assert.False(isAffordable);
        Assert.Null(card.GetInChildren<LevelUpArrow>());
        Assert.Null(card.TicketsToLevelUp);
    }

    // Red for an empty shelf, green for a full one; a delivery named in other letters still reaches the card.
    [Theory]
    [InlineData(0, "Red")]
    [InlineData(1, "White")]
    [InlineData(99, "Green")] // as many as the shelf holds
    public void TheStockIsColouredByHowFullTheShelfIs(int stock, string colour)
    {
        int cap = _host.Tables.GetGroceryById("Egg")!.Cap;
        var card = Card(showLvlUpBadge: false, out _);

        // Quietly, so that only the event below can tell the card.
        _host.Progression.Get<UserInventoryProgression>().AddToken("Egg", Math.Min(stock, cap) - _host.Inventory.GetItemAmount("Egg"));
        _host.Service<EventDispatcherService>().GroceriesEventDispatcher
            .Raise(new IngredientsUpdatedEvent { ingredientId = "EGG", amount = 1 });

        Color expected = colour switch
        {
            "Red" => TextStyles.RedWithOutline.Color,
            "Green" => TextStyles.GreenWithOutline.Color,
            _ => Palette.White,
        };
        Assert.Equal($"<color=#{expected.ToHexRgba()}>{Math.Min(stock, cap)}</color>/{cap}", Stock(card));
    }

    private static bool HasGlow(Node card) => card.GetInChildren<LevelBadge>()!.GetInChildren<Glow>() is not null;

    private static string Stock(Node card) => card.GetAllInChildren<Label>().Single(label => label.Text.Contains("</color>/")).Text;

    private static IngredientCardView Card(bool showLvlUpBadge, out bool isAffordable)
    {
        var card = new IngredientCardView().Spawn();
        card.Initialize("Egg", showLvlUpBadge, 0);
        isAffordable = card.UpdateLvlUpBadge(showLvlUpBadge, -1);
        return card;
    }
}
