namespace Game.Match;

// Raised on the private bus that a view hands to the popups and children it opens.

/// <summary>The player paid for an ingredient's next level.</summary>
public sealed class IngredientLvlUpEvent
{
    public string ingredientId = "";
}

/// <summary>The ingredient popup closed.</summary>
public sealed class CloseIngredientInfoEvent;

/// <summary>The trophy road's bar reaches a tier.</summary>
public sealed class RewardAddedEvent
{
    public int tierId;
}

/// <summary>One of the trophy road's unlock popups closed.</summary>
public sealed class CloseTrophyRoadPopupEvent;

/// <summary>The chest-opening popup closed.</summary>
public sealed class CloseLootOpeningPopupEvent;
