namespace Game.Match;

// The course of a match, on the global bus. Most raisers reuse one payload: read it during the call and keep nothing of it.

/// <summary>The player chose a recipe: the cooks of the match are to be set up.</summary>
public sealed class StartGameEvent
{
    public string selectedRecipeId = "";
}

/// <summary>The countdown has ended.</summary>
public sealed class ReadyToStartCompetitionEvent;

/// <summary>The match's time has run out.</summary>
public sealed class KitchenTimerEndEvent;

/// <summary>A cook completed its last step.</summary>
public sealed class RecipeFinishedEvent
{
    public bool isRealPlayer;
}

/// <summary>The player finished while rivals were still cooking.</summary>
public sealed class IncreaseEnemiesSpeedEvent
{
    public int endingPosition;
}

/// <summary>Every cook stops playing.</summary>
public sealed class ForceFinishCompetition;

/// <summary>The player picked up a collectible.</summary>
public sealed class CollectiblePickedEvent
{
    public ECollectibleType collectibleType;
}

/// <summary>The player switched between tapping and automatic play.</summary>
public sealed class ChangeCharacterPlayModeEvent
{
    public bool manualMode;
}

/// <summary>Switches between the tracking and the free camera.</summary>
public sealed class ChangeCameraEvent;
