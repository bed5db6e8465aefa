using System.Text.Json.Serialization;

namespace Game.Config;

/// <summary>What a reward gives.</summary>
public enum ELootType { Currency, Ingredient, Tickets, Keys }

/// <summary>How a reward chooses its ingredient: by id (None), among all owned ones, or among those of one rarity.</summary>
public enum ELootRarity { None, All, Common, Rare, Epic, Legendary }

/// <summary>One reward of a loot. An amount is drawn from its minimum up to, but never at, its maximum.</summary>
[Stored]
public sealed class LootInfo : IJsonOnDeserialized, IJsonOnSerializing
{
    [JsonPropertyName("type")]
    public string TypeName { get; private set; } = "";

    [JsonIgnore]
    public ELootType Type { get; private set; }
    public string Rarity { get; private set; } = "";

    [JsonIgnore]
    public ELootRarity RarityEnum { get; private set; }
    public string RewardId { get; init; } = "";
    public int MinAmount { get; init; }
    public int MaxAmount { get; init; }

    [JsonPropertyName("amount")]
    public List<LootInfoAmounts> LootInfoAmounts { get; init; } = [];

    public LootInfoAmounts? GetAmountInfoByLvl(int lvl) => LootInfoAmounts.Find(row => row.Level == lvl);

    void IJsonOnDeserialized.OnDeserialized() =>
        (Type, RarityEnum) = (EnumName.ParseOr(TypeName, Type), EnumName.ParseOr(Rarity, RarityEnum));

    void IJsonOnSerializing.OnSerializing() => (TypeName, Rarity) = (Type.ToString(), RarityEnum.ToString());
}

/// <summary>The range that replaces a reward's own while the player is at a level.</summary>
[Stored]
public sealed record LootInfoAmounts(int Level, int MinAmount, int MaxAmount);
