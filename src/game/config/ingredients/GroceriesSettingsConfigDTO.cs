namespace Game.Config;

/// <summary>How fast free groceries arrive, and which ones a new player has.</summary>
[Stored]
public sealed class GroceriesSettingsConfigDTO
{
    public int SecondsToGenerate { get; init; }
    public int InitialGroceriesAmount { get; init; }
    public int MaxIngredients { get; init; }
    public List<IngredientInfo> InitialIngredients { get; init; } = [];
}

/// <summary>An amount of an ingredient given at the first run.</summary>
[Stored]
public sealed record IngredientInfo(string IngredientId, int Amount);
