namespace Game.Match;

/// <summary>What a collectible gives: points for a score bonus, otherwise the amount dropped.</summary>
public sealed record CollectibleData(ECollectibleType Type, int Value);
