namespace Game.Config;

/// <summary>How strong a rival is and which recipes it chooses. Every range includes both its ends.</summary>
[Stored]
public sealed class EnemyLvlsConfigDTO
{
    public int Id { get; init; }
    public int MinTier { get; init; }
    public int MaxTier { get; init; }
    public int MinAbilityLvl { get; init; }
    public int MaxAbilityLvl { get; init; }
    public int Weight { get; init; }
    public int MinIngrLvl { get; init; }
    public int MaxIngrLvl { get; init; }

    /// <summary>The shortest and the longest pause between a cook's actions, in seconds.</summary>
    public List<int> ActionDelay { get; init; } = [];

    /// <summary>The band, in percent of the jury's maximum, in which the rival's recipe pleases the jury.</summary>
    public List<int> JuryIngredientsPercentage { get; init; } = [];

    /// <summary>The recipe speed that the rival prefers; empty for none.</summary>
    public string Speed { get; init; } = "";
    public List<string> AvailableIngredients { get; init; } = [];
}
