/*
 * Pairs one food's icon with the ids and the ingredient count that the diagram keeps for it; the
 * constructor leaves the icon without a sprite, so Init has to run before a food can be seen.
 */
namespace Game.Screens;

/// <summary>The picture of one food in a recipe's diagram.</summary>
public sealed class RecipeVisualizerStepView : UiComponent
{
    private readonly Icon _icon = new() { Place = Place.Fill(6f) };

    public RecipeVisualizerStepView()
    {
        // Takes the side from the box, whose width is worked out from the same constant, so the
        // two can't drift apart.
        Place = Place.Size(RecipeVisualizerBackroundView.Slot, RecipeVisualizerBackroundView.Slot);
        Children = [_icon];
    }

    public string IngredientId { get; private set; } = "";

    public string ResultIngredientId { get; private set; } = "";

    /// <summary>How many raw ingredients went into it.</summary>
    public int IngredientsAmount { get; private set; }

    public void Init(string ingredientId, string resultIngredientId, string spriteId)
    {
        // The sprite has an id of its own, which the caller looks up from the ingredient's.
        SpriteLibraries.Ingredients.LoadSprite(spriteId, _icon);
        (IngredientId, ResultIngredientId) = (ingredientId, resultIngredientId);
    }

    public void SetIngredientsAmount(int amount) => IngredientsAmount = amount;

    public void UpdatePosition(Vector2 position) => Transform.LocalPosition = new Vector3(position, 0f);
}
