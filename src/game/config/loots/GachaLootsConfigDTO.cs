using System.Text.Json.Serialization;

namespace Game.Config;

/// <summary>The look of a chest.</summary>
public enum EGachaType { Bronze, Silver, Gold }

/// <summary>A chest: it takes time to open and gives one loot, drawn by weight.</summary>
[Stored]
public sealed class GachaLootsConfigDTO : IJsonOnDeserialized
{
    public string Id { get; init; } = "";

    /// <summary>The number by which a level's treasury sequence names the chest.</summary>
    public int NumId { get; init; }

    [JsonPropertyName("visualId")]
    public string VisualName { get; init; } = "";

    [JsonIgnore]
    public EGachaType VisualId { get; private set; }
    public int SecsToOpen { get; init; }
    public List<GachaInfo> Loots { get; init; } = [];

    void IJsonOnDeserialized.OnDeserialized() => VisualId = EnumName.ParseOr(VisualName, EGachaType.Bronze);
}

/// <summary>A loot that a chest can give from one tier to another, both included.</summary>
[Stored]
public sealed record GachaInfo(string LootId, float Weight, int MinTier, int MaxTier) : IWeightedRandomItem;
