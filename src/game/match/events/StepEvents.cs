namespace Game.Match;

// A cook's steps and score, on that cook's own bus unless said otherwise.

/// <summary>A step changed state.</summary>
public sealed class RecipeStepStateChangeEvent
{
    public StepCurrentState stepCurrentState = null!;
}

/// <summary>Everything that a step needs is ready.</summary>
public sealed class StepUnlockedEvent
{
    public StepCurrentState stepCurrentState = null!;
}

/// <summary>A step was completed, by its cook or by force.</summary>
public sealed class RecipeStepCompletedEvent
{
    public RecipeStepConfigDTO stepConfig = null!;
    public EStepCookingScoreType scoreType;
}

/// <summary>The cook's score changed.</summary>
public sealed class ScoreUpdatedEvent
{
    public int score;
    public bool perfect;
    public int deltaScore;

    /// <summary>Where the food burns; meaningful only when <see cref="deltaScore"/> is negative.</summary>
    public int furnitureId;
}

/// <summary>Burnt food costs points. Raised on the cook's bus, then on the global one.</summary>
public sealed class BurnTickEvent
{
    public int stepScore;
    public float burnTickTime;
    public int furnitureUniqueId;
}

/// <summary>Food left on a station entered its next stage. Raised on the global bus.</summary>
public sealed class CookingTypeScoreChangeEvent
{
    public EStepCookingScoreType cookingScoreType;

    /// <summary>The length of the stage, in seconds.</summary>
    public float cookingTime;
    public int furnitureUniqueId;
}
