namespace Game.Config;

/// <summary>The levels of every ingredient of one rarity.</summary>
[Stored]
public sealed class IngredientUpgradeConfigDTO
{
    /// <summary>The rarity's name.</summary>
    public string Id { get; init; } = "";

    /// <summary>A new ingredient starts at the first row's level.</summary>
    public List<IngredientUpgradeInfo> Upgrade { get; init; } = [];

    public IngredientUpgradeInfo GetUpgradeInfoByLvl(int lvl) => Upgrade.Find(row => row.Level == lvl) ?? Upgrade[^1];

    /// <summary>True at the top of the curve, where there is no level left to buy.</summary>
    public bool IsMaxLevel(int lvl) => !Upgrade.Exists(row => row.Level == lvl + 1);
}

/// <summary>An ingredient level: the price of leaving it, and what a judge's reaction is worth at it.</summary>
[Stored]
public sealed record IngredientUpgradeInfo(int Level, int Cost, int TicketsCost, int BasePoints, int LikePoints, int LovePoints);
