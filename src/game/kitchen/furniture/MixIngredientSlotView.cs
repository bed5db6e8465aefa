/*
 * One icon serves for both a food and the plus of an empty slot, and BurntLook darkens it and adds
 * smoke when the food is burnt.
 */
namespace Game.Kitchen;

/// <summary>One slot of a station's mix panel.</summary>
public sealed class MixIngredientSlotView : Component
{
    private const string EmptyImage = "Plus";

    private readonly SpriteRenderer _icon = Overlays.Picture(EmptyImage, 0.85f, KitchenOrder.MixPanel + 2);
    private readonly BurntLook _burntLook;

    public MixIngredientSlotView()
    {
        _burntLook = new BurntLook(_icon);
        Children = [Overlays.Pill(new Vector2(0.88f), KitchenColors.Busy, KitchenOrder.MixPanel + 1), _icon];
    }

    public void SetEmpty()
    {
        // BurntLook puts back the icon's plain colour, so it must run before the shadow colour is
        // set.
        _burntLook.Show(burnt: false);
        (_icon.Sprite, _icon.Color) = (Sprites.Get(EmptyImage), KitchenColors.Shadow);
    }

    public void SetIngredient(string ingredientId, bool burnt)
    {
        _burntLook.Show(burnt);
        _icon.ShowFood(ingredientId);
    }
}
