using System.Text.Json.Serialization;

namespace Game.Config;

/// <summary>The hint shown while rivals are searched for.</summary>
public enum EHintType { KeysHint, BurningHint, OpponentHint, FirstRecipeHint, None }

/// <summary>A stretch of the trophy road. Tiers are numbered from 1, without gaps.</summary>
[Stored]
public sealed class TrophyRoadTierConfigDTO : IJsonOnDeserialized
{
    public int Id { get; init; }

    /// <summary>The trophies at which the tier begins.</summary>
    public int Score { get; init; }

    /// <summary>0 marks the first tier of a league; other values size the tier's bubble on the road.</summary>
    public int Priority { get; init; }

    [JsonPropertyName("hint")]
    public string HintName { get; init; } = "";

    [JsonIgnore]
    public EHintType Hint { get; private set; }
    public int LevelId { get; init; }

    [JsonPropertyName("reward")]
    public List<RewardInfo> Rewards { get; init; } = [];

    void IJsonOnDeserialized.OnDeserialized() => Hint = EnumName.ParseOr(HintName, Hint);
}
