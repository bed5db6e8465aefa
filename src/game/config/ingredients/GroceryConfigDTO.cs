using System.Text.Json.Serialization;

namespace Game.Config;

/// <summary>A raw ingredient.</summary>
[Stored]
public sealed class GroceryConfigDTO : IJsonOnDeserialized
{
    [JsonPropertyName("ingredientId")]
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";

    /// <summary>The count at which free groceries stop arriving.</summary>
    public int Cap { get; init; }

    /// <summary>The rarity's name, which is also the id of the ingredient's upgrade curve.</summary>
    public string Rarity { get; init; } = "";

    [JsonIgnore]
    public ERecipeRarity RarityEnum { get; private set; }

    /// <summary>Where the ingredient waits in the kitchen: "FRIDGE" or "PANTRY".</summary>
    public string StoragePlace { get; init; } = "";
    public int UnlockLvl { get; init; }
    public List<GenerationWeightInfo> GenerationWeights { get; init; } = [];

    /// <summary>The id of the first tier at which the ingredient is unlocked; -1 when it never is.</summary>
    public int GetTierToUnlock() => GenerationWeights.Find(row => row.Weight > 0)?.Lvl ?? -1;

    void IJsonOnDeserialized.OnDeserialized() => RarityEnum = EnumName.ParseOr(Rarity, RarityEnum);
}

/// <summary>An ingredient's weight at a tier; above 0 it is unlocked there.</summary>
[Stored]
public sealed record GenerationWeightInfo(int Lvl, int Weight);
