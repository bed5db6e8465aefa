/*
 * SetIngredients redraws the whole row from the step's needed count and the foods already on
 * place, opening the panel if it is hidden. Slots are created as needed and kept for later mixes,
 * with the surplus switched off. The movement is left to the animator, which holds the background
 * and the slots as its children and so scales them together.
 */
namespace Game.Kitchen;

/// <summary>The row of slots at a station that gathers several ingredients for one of the player's steps.</summary>
public sealed class MixIngredientsView : Component
{
    private const float WIDTH_MULTIPLIER = 1f;
    private const float SLOT_DISTANCE = 0.45f;

    // One slot is one unit wide inside the panel.
    private const float PanelScale = 0.44f;
    private const float PanelHeight = 1.05f;

    private readonly SceneObject _container;
    private readonly SpriteRenderer _panelBackground =
        Overlays.Pill(new Vector2(1f, PanelHeight), KitchenColors.Track, KitchenOrder.MixPanel);
    private readonly MixPanelAnimator _panelAnimator;
    private readonly Template<MixIngredientSlotView> _ingredientSlotTemplate = new(() => new MixIngredientSlotView());
    private readonly List<MixIngredientSlotView> _instantiatedSlots = [];
    private bool _isShowing;
    /// <summary>
    /// How many foods the last redraw showed, kept to notice when one is added.
    /// </summary>
    private int _currentIngredients;

    public MixIngredientsView()
    {
        LocalPosition = new Vector3(0f, StationModel.CounterHeight - 0.12f, -0.5f);
        LocalEuler = MatchCamera.Tilt;
        LocalScale = new Vector3(PanelScale);
        _container = new SceneObject("Slots") { LocalPosition = Vector3.UnitX * (0.5f - SLOT_DISTANCE) };
        _panelAnimator = new() { With = [new KeepClear(PanelScale / 2f)], Children = [_panelBackground, _container] };
        Children = [_panelAnimator];
    }

    /// <summary>The cook's recipe tells which of the food on place was burnt.</summary>
    public void SetIngredients(int ingredientsAmountNeeded, IReadOnlyList<string> ingredientsOnPlace, RecipeManager? recipe)
    {
        // Later redraws of an open panel skip this.
        if (!_isShowing)
            Show();
        _panelBackground.Size = new Vector2(ingredientsAmountNeeded * WIDTH_MULTIPLIER, PanelHeight);
        while (_instantiatedSlots.Count < ingredientsAmountNeeded)
            _instantiatedSlots.Add(_ingredientSlotTemplate.Instantiate(_container.Transform));

        foreach ((int i, MixIngredientSlotView slot) in _instantiatedSlots.Index())
        {
            slot.SetActive(i < ingredientsAmountNeeded);
            // Together with the container's shift of 0.05 this centres the row. For three slots
            // the local positions are -1.05, -0.05 and 0.95, which land at -1, 0 and 1 in the
            // panel.
            slot.Transform.LocalPosition = Vector3.UnitX * (-0.5f * ingredientsAmountNeeded + i + SLOT_DISTANCE);
            // Foods fill the slots from the left in the order they came, and the remaining slots
            // show the plus.
            if (i < ingredientsOnPlace.Count)
                slot.SetIngredient(ingredientsOnPlace[i], recipe?.IsBurnt(ingredientsOnPlace[i]) == true);
            else
                slot.SetEmpty();
        }

        // The panel bumps only when the count has grown, so a redraw with the same foods stays
        // still.
        if (ingredientsOnPlace.Count > _currentIngredients)
            _panelAnimator.IngredientAdded();
        _currentIngredients = ingredientsOnPlace.Count;
    }

    public void Show()
    {
        _panelAnimator.Show();
        _isShowing = true;
    }

    public void Hide()
    {
        _panelAnimator.Hide();
        _isShowing = false;
    }

    public void Tapped()
    {
        // A tap on a station without an open panel must not set off the bump.
        if (_isShowing)
            _panelAnimator.Selected();
    }
}
