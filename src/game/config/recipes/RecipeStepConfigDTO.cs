using System.Text.Json.Serialization;

namespace Game.Config;

/// <summary>One step of a recipe: some foods become another at a work station.</summary>
[Stored]
public sealed class RecipeStepConfigDTO : IJsonOnDeserialized
{
    public string StepType { get; init; } = "";

    [JsonIgnore]
    public EStepType StepTypeEnum { get; private set; }

    /// <summary>Seconds of work at speed 1.</summary>
    public float Time { get; init; }
    public int Points { get; init; }
    public string UsedToolType { get; init; } = "";

    [JsonIgnore]
    public EToolType UsedToolTypeEnum { get; private set; }
    public int RequiredToolLvl { get; init; }
    public List<string> Ingredients { get; init; } = [];
    public string Result { get; init; } = "";

    /// <summary>The ingredient under which the match's task list shows the step.</summary>
    public string FamilyIngredient { get; init; } = "";

    /// <summary>Once started, the step cooks without its cook, and can burn.</summary>
    public bool Automatic { get; init; }

    void IJsonOnDeserialized.OnDeserialized()
    {
        StepTypeEnum = EnumName.ParseOr(StepType, StepTypeEnum);
        UsedToolTypeEnum = EnumName.ParseOr(UsedToolType, UsedToolTypeEnum);
    }
}
