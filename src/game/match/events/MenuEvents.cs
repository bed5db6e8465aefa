namespace Game.Match;

/// <summary>The part of the game that the player is in.</summary>
public enum EContext { HOME, INVENTORY, RECIPE_SELECTOR, GAMEPLAY, RESULTS }

// The home screens, on the global bus.

/// <summary>The player opened another tab of the home screen.</summary>
public sealed class TabChangeEvent
{
    public EContext context;
}

/// <summary>The player tapped an empty pick slot.</summary>
public sealed class OpenIngredientsListEvent;

/// <summary>The player picked an ingredient, or put one back.</summary>
public sealed class IngredientSelectedEvent
{
    public bool selected;

    /// <summary>The menu's live list, with the change already made.</summary>
    public List<string> selectedIngredients = [];
}

/// <summary>The picked ingredients make a recipe.</summary>
public sealed class RecipeSelectedEvent
{
    public RecipeConfigDTO recipeConfig = null!;
}

/// <summary>The treasury has counted the last match's keys.</summary>
public sealed class TreasuryAnimationSequenceFinishEvent;

/// <summary>The trophy road has no reward left to show.</summary>
public sealed class ShowRateUsPopupEvent;
