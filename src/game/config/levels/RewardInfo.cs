using System.Text.Json.Serialization;

namespace Game.Config;

/// <summary>What a tier's reward names: a loot, an ingredient or a chest.</summary>
public enum ETierRewardType { Loot, Ingredient, Gacha }

/// <summary>One reward for reaching a tier of the trophy road.</summary>
[Stored]
public sealed class RewardInfo : IJsonOnDeserialized, IJsonOnSerializing
{
    [JsonPropertyName("type")]
    public string TypeName { get; private set; } = "";

    [JsonIgnore]
    public ETierRewardType Type { get; private set; }
    public string RewardId { get; init; } = "";

    void IJsonOnDeserialized.OnDeserialized() => Type = EnumName.ParseOr(TypeName, Type);

    void IJsonOnSerializing.OnSerializing() => TypeName = Type.ToString();
}
