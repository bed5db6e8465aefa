namespace Game.Kitchen;

/// <summary>The flat pictures that float over the kitchen, where no furniture or cook can hide them.</summary>
public static class Overlays
{
    public static SpriteRenderer Picture(string? spriteId, float size, int order) =>
        new(spriteId is null ? null : Sprites.Get(spriteId)) { Size = new Vector2(size), SortingOrder = order, OnTop = true };

    /// <summary>A plain shape with round ends.</summary>
    public static SpriteRenderer Pill(Vector2 size, Color color, int order) => new(Skins.Pill)
    {
        Size = size,
        BorderScale = Skins.Pill.Border.Size.Y / size.Y,
        Color = color,
        SortingOrder = order,
        OnTop = true,
    };
}
