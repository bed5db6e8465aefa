namespace Game.Config;

/// <summary>The sprite and the view template of a food, be it raw, prepared or a finished dish.</summary>
[Stored]
public sealed class IngredientReferenceConfigDTO
{
    public string IngredientId { get; init; } = "";
    public string SpriteId { get; init; } = "";
    public string TemplateId { get; init; } = "";
}
