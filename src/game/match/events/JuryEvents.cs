namespace Game.Match;

// The judging after a match, on the global bus.

/// <summary>A judge is about to score an ingredient.</summary>
public sealed class ShowJudgeReactionEvent
{
    public JudgeScore judgeScore = null!;
}

/// <summary>Every cook whose dish has the ingredient earns the judge's points.</summary>
public sealed class ApplyJudgeScoreEvent
{
    public JudgeScore judgeScore = null!;
}

/// <summary>A cook earned a judge's points.</summary>
public sealed class AppliedJudgeScoreEvent
{
    public JudgeScore judgeScore = null!;
    public int playerId;
    public int amount;
}

/// <summary>The cooks' scores changed.</summary>
public sealed class PlayersScoringUpdatedEvent;
