namespace Game.Match;

// The bubbles that tell the player what to tap, on the global bus.

/// <summary>Asks the stations that take the carried ingredient to show their bubble.</summary>
public sealed class ShowFurnitureTooltipEvent
{
    /// <summary>The one station asked, or -1 for all of the type.</summary>
    public int furnitureId;
    public StepCurrentState? stepCurrentState;
    public EStepType actionType;
    public string ingredientId = "";
}

/// <summary>Asks every idle station but the named one to hide its bubble.</summary>
public sealed class HideFurnitureTooltipEvent
{
    public EStepType actionType;
    public int furnitureId;
}

/// <summary>Asks whatever holds a food to show its bubble.</summary>
public sealed class ShowIngredientTooltipEvent
{
    public KitchenFood ingredientInfo = null!;
    public StepCurrentState? stepCurrentState;
}

/// <summary>Hides one food's bubble.</summary>
public sealed class HideIngredientTooltipEvent
{
    public KitchenFood ingredientInfo = null!;
}

/// <summary>Hides every food's bubble.</summary>
public sealed class HideAllIngredientTooltipsEvent;

/// <summary>The player tapped a food or its bubble.</summary>
public sealed class IngredientTappedEvent
{
    public KitchenFood ingredientInfo = null!;

    /// <summary>Called by the cook when it accepts the tap.</summary>
    public Action? confirmationCallback;
}
