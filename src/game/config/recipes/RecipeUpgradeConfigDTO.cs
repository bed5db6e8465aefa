namespace Game.Config;

/// <summary>The levels that a recipe climbs as it is cooked again. A level without a row reads as the last row.</summary>
[Stored]
public sealed class RecipeUpgradeConfigDTO
{
    public string Id { get; init; } = "";
    public List<RecipeUpgradeInfo> Upgrade { get; init; } = [];

    public float GetImprovementByLvl(int lvl) => RowOf(lvl).Improvement;

    public int GetNextLevelCapByLvl(int lvl) => RowOf(lvl).CookTimes;

    /// <summary>True at the top of the curve, where a recipe stays however often it is cooked.</summary>
    public bool IsMaxLevel(int lvl) => !Upgrade.Exists(row => row.Level == lvl + 1);

    private RecipeUpgradeInfo RowOf(int lvl) => Upgrade.Find(row => row.Level == lvl) ?? Upgrade[^1];
}

/// <summary>A recipe level: the cooks that lead to the next one, and the percentage it adds to every step's points.</summary>
[Stored]
public sealed record RecipeUpgradeInfo(int Level, int CookTimes, float Improvement);
