namespace Game.SceneLogic;

/// <summary>A dish on its plate.</summary>
public sealed class ResultIngredientView : Component
{
    private readonly SpriteRenderer _icon = new() { Size = new Vector2(0.92f), Billboard = true, OnTop = true };
    private readonly BurntLook _burntLook;

    public ResultIngredientView()
    {
        _burntLook = new BurntLook(_icon);
        Children = [_icon];
    }

    public void SetIngredientIcon(string ingredient) =>
        SpriteLibraries.Ingredients.LoadSprite(ingredient, this, sprite => _icon.Sprite = sprite);

    /// <summary>A dish made with burnt food is served burnt.</summary>
    public void ShowBurnt(bool burnt) => _burntLook.Show(burnt);
}
