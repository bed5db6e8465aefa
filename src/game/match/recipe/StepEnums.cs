namespace Game.Match;

/// <summary>Where a step stands. Its usual life: Locked, Unlocked, Selected, OnGoing, ReadyToEnd, Completed.</summary>
public enum EStepState { Selected, Unlocked, Locked, OnGoing, Paused, ReadyToEnd, Completed }

/// <summary>How a step would score if it were completed now; food left on the heat passes through all four.</summary>
public enum EStepCookingScoreType { PERFECT, MEDIUM, DONE, BURNED }
