using System.Text.Json.Serialization;

namespace Game.Config;

/// <summary>A kind of work station: the steps it takes and the cook's ability that counts there.</summary>
[Stored]
public sealed class WorkplaceConfigDTO : IJsonOnDeserialized
{
    public const string CuttingAbility = "Cutting";
    public const string CookingAbility = "Cooking";
    public const string HandWorkAbility = "HandWork";

    public string Id { get; init; } = "";
    public string AbilityId { get; init; } = "";
    public List<string> Actions { get; init; } = [];

    /// <summary>The stored values, followed by the ones that <see cref="Actions"/> names.</summary>
    public List<EStepType> ActionsEnum { get; init; } = [];

    void IJsonOnDeserialized.OnDeserialized() => ActionsEnum.AddRange(Actions.Select(EnumName.Parse<EStepType>));
}
