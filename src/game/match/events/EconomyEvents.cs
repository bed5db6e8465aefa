namespace Game.Match;

// What the player owns, on the global bus unless said otherwise.

/// <summary>The amount of a currency changed.</summary>
public sealed class CurrencyUpdatedEvent
{
    public string currencyId = "";
}

/// <summary>The amount of an ingredient's tickets, or of keys, changed.</summary>
public sealed class TicketsUpdatedEvent
{
    public string ticketId = "";
}

/// <summary>The amount of an ingredient changed. Raised on the groceries bus.</summary>
public sealed class IngredientsUpdatedEvent
{
    public string ingredientId = "";

    /// <summary>The change, negative for a spend.</summary>
    public int amount;
}

/// <summary>A treasury slot changed status. Raised on the treasury bus.</summary>
public sealed class TreasurySlotStatusUpdatedEvent
{
    public int slotId;
    public ETreasurySlotStatus newState;
}

/// <summary>Asks for the player's trophies to change.</summary>
public sealed class UpdateTrophiesEvent
{
    public int trophiesAmount;

    /// <summary>The amount is the new total rather than a change.</summary>
    public bool replace;
}

/// <summary>The trophies changed, and the tiers' rewards have been given.</summary>
public sealed class TrophiesUpdatedEvent;
