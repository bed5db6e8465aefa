using System.Text.Json.Serialization;

namespace Game.Config;

/// <summary>A dish: the ingredients it needs and the steps that cook it.</summary>
[Stored]
public sealed class RecipeConfigDTO : IJsonOnDeserialized
{
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";

    /// <summary>0 when the player knows the recipe from the first run.</summary>
    public int Locked { get; init; }
    public string Rarity { get; init; } = "";

    [JsonIgnore]
    public ERecipeRarity RarityEnum { get; private set; }

    /// <summary>The id of the recipe's upgrade curve.</summary>
    public string UpgradeType { get; init; } = "";
    public string Speed { get; init; } = "";

    public ERecipeSpeed SpeedEnum { get; private set; }
    public int SectionId { get; init; }

    /// <summary>The ingredients to which the judges react.</summary>
    public List<string> Labels { get; init; } = [];
    public List<string> NeededIngredients { get; init; } = [];
    public List<RecipeStepConfigDTO> Steps { get; init; } = [];

    /// <summary>The food id of the finished dish.</summary>
    public string GetResult() => Steps[^1].Result;

    /// <summary>The steps' points, each raised by a percentage and rounded by itself, a half to the even neighbour.</summary>
    public int GetBaseScore(float improvement) =>
        Steps.Sum(step => step.Points + (int)MathF.Round(improvement * step.Points / 100f));

    void IJsonOnDeserialized.OnDeserialized()
    {
        RarityEnum = EnumName.ParseOr(Rarity, RarityEnum);
        SpeedEnum = EnumName.ParseOr(Speed, SpeedEnum);
    }
}
