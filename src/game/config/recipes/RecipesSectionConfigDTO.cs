namespace Game.Config;

/// <summary>A chapter of the recipe book.</summary>
[Stored]
public sealed class RecipesSectionConfigDTO
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string LootId { get; init; } = "";
}
