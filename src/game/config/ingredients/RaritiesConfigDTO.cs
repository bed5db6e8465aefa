using System.Text.Json.Serialization;

namespace Game.Config;

/// <summary>How often a reward that may be of any rarity is of this one.</summary>
[Stored]
public sealed class RaritiesConfigDTO : IJsonOnDeserialized
{
    public string RarityId { get; init; } = "";

    [JsonIgnore]
    public ERecipeRarity RarityIdEnum { get; private set; }
    public int IngredientWeight { get; init; }
    public int TicketsWeight { get; init; }

    void IJsonOnDeserialized.OnDeserialized() => RarityIdEnum = EnumName.ParseOr(RarityId, RarityIdEnum);
}
