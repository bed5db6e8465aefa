using System.Text.Json.Serialization;

namespace Game.Config;

/// <summary>A bundle of rewards, given in order.</summary>
[Stored]
public sealed class LootConfigDTO : IJsonOnDeserialized
{
    public string Id { get; init; } = "";

    /// <summary>The name of the chest it is shown in. The trophy road shows a currency loot without one as coins.</summary>
    public string VisualId { get; init; } = "";

    [JsonIgnore]
    public EGachaType VisualIdEnum { get; private set; }
    public List<LootInfo> Rewards { get; init; } = [];

    void IJsonOnDeserialized.OnDeserialized() => VisualIdEnum = EnumName.ParseOr(VisualId, EGachaType.Bronze);
}
