namespace Game.Config;

/// <summary>The values that no table owns: what a new player starts with, and the match's global factors.</summary>
[Stored]
public sealed class GeneralSettingsConfigDTO
{
    public string Version { get; init; } = "";

    /// <summary>A new player's soft currency, and their hard currency too.</summary>
    public int InitialCoins { get; init; }
    public int InitialGems { get; init; }

    /// <summary>Shown on the jury's cards only; the points scored come from the ingredient's upgrade curve.</summary>
    public int LovePoints { get; init; }
    public int LikePoints { get; init; }
    public int HatePoints { get; init; }
    public float IngredientLvlMultiplier { get; init; }

    /// <summary>The points that one level of a cook's ability adds to a step.</summary>
    public float AbilityMultiplier { get; init; }

    /// <summary>How much faster the rivals cook once the player has finished.</summary>
    public float CookingSpeedMultiplier { get; init; }
    public int AutoModeUnlock { get; init; }
    public List<TokenInfo> InitialInventory { get; init; } = [];
}

/// <summary>An amount of an inventory token given at the first run.</summary>
[Stored]
public sealed record TokenInfo(string Id, int Amount);
