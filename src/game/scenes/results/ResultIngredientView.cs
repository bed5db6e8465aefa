namespace Game.SceneLogic;

/// <summary>A dish on its plate.</summary>
public sealed class ResultIngredientView : Component
{
    private readonly SpriteRenderer _icon = new() { Size = new Vector2(0.92f), Billboard = true, OnTop = true };

    public ResultIngredientView() => Children = [_icon];

    public void SetIngredientIcon(string ingredient) =>
        SpriteLibraries.Ingredients.LoadSprite(ingredient, this, sprite => _icon.Sprite = sprite);
}
