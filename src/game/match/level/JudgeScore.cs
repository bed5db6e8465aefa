namespace Game.Match;

/// <summary>What a judge thinks of an ingredient.</summary>
public enum ELikeType { LIKE, LOVE, HATE }

/// <summary>One reaction of one judge to one ingredient.</summary>
public sealed record JudgeScore(string judgeId, string judgeName, string ingredientId, ELikeType likeType)
{
    /// <summary>What the reaction is worth at an ingredient level. Even a dislike earns the base points.</summary>
    public int PointsAt(IngredientUpgradeInfo level) => level.BasePoints + likeType switch
    {
        ELikeType.LIKE => level.LikePoints,
        ELikeType.LOVE => level.LovePoints,
        _ => 0,
    };
}
