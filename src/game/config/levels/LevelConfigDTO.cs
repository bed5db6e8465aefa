using System.Text.Json.Serialization;

namespace Game.Config;

/// <summary>What drops on the kitchen floor during a match.</summary>
public enum ECollectibleType { KEY, CASH, SCORE }

/// <summary>The rules of a match: its length, rivals, jury, kitchen, scoring, drops and rewards.</summary>
[Stored]
public sealed class LevelConfigDTO : IJsonOnDeserialized
{
    public int Id { get; init; }

    /// <summary>The name of the league played at this level.</summary>
    public string Name { get; init; } = "";
    public string BadgeId { get; init; } = "";

    /// <summary>The length of a match, in seconds.</summary>
    public int Timer { get; init; }
    public int NumEnemies { get; init; }

    // The player's abilities.
    public int Cutting { get; init; }
    public int Cooking { get; init; }
    public int Handling { get; init; }

    /// <summary>For each seat of the jury, the level its judge is drawn from.</summary>
    public List<int> JuryLvls { get; init; } = [];
    public string KitchenId { get; init; } = "";

    /// <summary>Points for finishing, by the number of cooks that finished earlier.</summary>
    public List<int> PositionBonus { get; init; } = [];
    public List<int> PositionLoot { get; init; } = [];
    public List<int> PositionTrophies { get; init; } = [];
    public int TreasuryNeededKeys { get; init; }

    /// <summary>Numeric chest ids, in the order the treasury's slots receive them.</summary>
    public List<int> TreasuryGachaSequence { get; init; } = [];

    // Parallel lists with one element per drop source; times are in seconds.
    public List<string> DroppedItems { get; init; } = [];
    public List<ECollectibleType> DroppedItemsType { get; init; } = [];
    public List<int> DropAmount { get; init; } = [];
    public List<int> DropAmountVariation { get; init; } = [];
    public List<int> DropItemSpawnTime { get; init; } = [];
    public List<int> DropItemSpawnTimeVariation { get; init; } = [];

    [JsonPropertyName("dropItemMaxSpawned")]
    public List<int> DropItemMaxSpawn { get; init; } = [];

    /// <summary>The chance, from 0 to 1, that an automatic cook goes for a collectible.</summary>
    public float DropPriority { get; init; }
    public float PerfectCookedSeconds { get; init; }

    /// <summary>A perfect step scores 1 + this times its points.</summary>
    public float PerfectBonusScore { get; init; }

    /// <summary>How long ready food waits before the alert, as a factor of the step's time.</summary>
    public float TimeToAlert { get; init; }

    /// <summary>How long the alert lasts before the food burns, as a factor of the step's time.</summary>
    public float TimeToBurn { get; init; }

    /// <summary>The score factor of a step completed during the alert.</summary>
    public float ScoreAlertTime { get; init; }

    /// <summary>Seconds between two burn ticks.</summary>
    public float ScoreRedTime { get; init; }

    /// <summary>The share of a step's points lost at each burn tick.</summary>
    public float ScoreReduced { get; init; }

    /// <summary>The soft currency won at a final position, counted from 1.</summary>
    public int GetLootByPosition(int pos) => PositionLoot.ElementAtOrDefault(pos - 1);

    /// <summary>The trophies won or lost at a final position, counted from 1.</summary>
    public int GetTrophyByPosition(int pos) => PositionTrophies.ElementAtOrDefault(pos - 1);

    void IJsonOnDeserialized.OnDeserialized() =>
        DroppedItemsType.AddRange(DroppedItems.Select(name => EnumName.Parse<ECollectibleType>(name?.ToUpperInvariant())));
}
