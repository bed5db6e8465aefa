/*
 * Changes the player's stock of currencies, tickets, keys and ingredients. The adding methods
 * follow one order: check, change the inventory, raise an event, report to analytics. The order
 * matters because the currency and ticket events carry only an id, so listeners must find the new
 * amount in the inventory, and the reported balance is read after the change too.
 */
namespace Game.Economy;

// A negative amount is a spend. Currencies, tickets and keys refuse one that the player cannot pay in full.
public sealed partial class InventoryService
{
    /// <summary>
    /// These event objects are reused for each raise, so their values hold only until the next
    /// change.
    /// </summary>
    private readonly CurrencyUpdatedEvent _currencyUpdatedEvent = new();
    private readonly TicketsUpdatedEvent _ticketsUpdatedEvent = new();
    private readonly IngredientsUpdatedEvent _ingredientsUpdatedEvent = new();

    public bool UpdateSoftCurrency(int amount, string source, string lootId) => UpdateCurrency(SC_ID, source, amount, lootId);

    public bool UpdateHardCurrency(int amount, string source, string lootId) => UpdateCurrency(HC_ID, source, amount, lootId);

    public bool UpdateCurrency(string currencyId, string source, int amount, string funnelId)
    {
        if (!CanChange(currencyId, amount))
        {
            return false;
        }

        _inventory.AddToken(currencyId, amount);
        _currencyUpdatedEvent.currencyId = currencyId;
        _globalBus.Raise(_currencyUpdatedEvent);
        Report(currencyId, "Currency", amount, source, funnelId);
        return true;
    }

    /// <summary>
    /// Takes the ticket's own id, as TicketsOf makes it, and not the ingredient's.
    /// </summary>
    public bool AddTokenToInventory(string itemId, string source, int amount, string funnelId)
    {
        if (!CanChange(itemId, amount))
        {
            return false;
        }

        ChangeTickets(itemId, "Ticket", amount, source, funnelId);
        return true;
    }

    /// <summary>Leaves the keys at their cap at most, even when that takes some away.</summary>
    public void AddKeyToInventory(string source, int amount, string funnelId)
    {
        // With a cap of 20, holding 18 and adding 5 gives min(5, 2) = 2. Holding 25 and adding 3
        // gives min(3, -5) = -5, which brings the keys down to 20 and is reported as a spend.
        var change = Math.Min(amount, GetCurrencyKeysCap() - GetItemAmount(KEY_ID));
        // The requested amount is tested, not the trimmed one. At the cap an addition comes to 0,
        // and then nothing is raised or reported.
        if (CanChange(KEY_ID, amount) && change != 0)
        {
            ChangeTickets(KEY_ID, "Key", change, source, funnelId);
        }
    }

    /// <summary>With <paramref name="useCap"/>, a full shelf gets nothing and any other gets the whole amount.</summary>
    public void AddIngredientToInventory(
        string itemId, string source, int amount, bool useCap, string funnelId, int thumbs, int hearts)
    {
        if (useCap && IsIngredientOverTheCap(itemId))
        {
            return;
        }

        _inventory.AddToken(itemId, amount);
        // The first unit of a new ingredient also unlocks it at its first level, before the event,
        // so listeners find its progression in place.
        if (!_ingredients.HasIngredient(itemId))
        {
            _ingredients.AddIngredient(itemId, _gameConfig.GetFirstIngredientLevel(itemId));
        }

        _ingredientsUpdatedEvent.ingredientId = itemId;
        _ingredientsUpdatedEvent.amount = amount;
        _groceriesBus.Raise(_ingredientsUpdatedEvent);
        if (amount > 0)
        {
            _analytics.ResourceReceive(itemId, "Ingredient", amount, GetItemAmount(itemId), source, funnelId);
        }
        else
        {
            // Unlike the other spends, this one is reported as a positive amount.
            _analytics.ResourceSpend(itemId, "Ingredient", -amount, GetItemAmount(itemId), source, thumbs, hearts);
        }
    }

    // The removals serve the first run and the staff: they raise and report nothing.
    public void RemoveAllCurrencies()
    {
        Empty(SC_ID);
        Empty(HC_ID);
    }

    public void RemoveAllIngredients()
    {
        // Only the stock goes; the ingredients stay unlocked in the progression.
        _ingredients.Ingredients.ForEach(ingredient => Empty(ingredient.id));
        _progression.Get<GroceriesProgression>()
            .SetLastGeneratedTimestamp(ServicesManager.Require<TimeService>().TimestampSeconds);
    }

    /// <summary>
    /// Goes through the configured groceries, so tickets for ingredients the player does not own
    /// are removed as well.
    /// </summary>
    public void RemoveAllIngredientTokens() => _gameConfig.Groceries.ForEach(grocery => Empty(TicketsOf(grocery.Id)));

    private void Empty(string itemId) => _inventory.RemoveToken(itemId, GetItemAmount(itemId));

    /// <summary>
    /// Spending down to exactly zero is allowed: with 30 held, -30 passes and -31 is refused.
    /// </summary>
    private bool CanChange(string itemId, int amount) => amount >= 0 || GetItemAmount(itemId) + amount >= 0;

    private void ChangeTickets(string itemId, string category, int amount, string source, string funnelId)
    {
        _inventory.AddToken(itemId, amount);
        _ticketsUpdatedEvent.ticketId = itemId;
        _globalBus.Raise(_ticketsUpdatedEvent);
        Report(itemId, category, amount, source, funnelId);
    }

    /// <summary>
    /// A spend keeps its minus sign: 100 coins less 30 report amount -30 and balance 70. The funnel
    /// id goes only with receipts.
    /// </summary>
    private void Report(string itemId, string category, int amount, string source, string funnelId)
    {
        if (amount > 0)
        {
            _analytics.ResourceReceive(itemId, category, amount, GetItemAmount(itemId), source, funnelId);
        }
        else
        {
            _analytics.ResourceSpend(itemId, category, amount, GetItemAmount(itemId), source, 0, 0);
        }
    }
}
