/*
 * Keeps the list of picked ingredients and brings the cards, slots and hint into line with it.
 * Cards and slots both report taps to OnIngredientSelected, which toggles the pick, updates the
 * slot, switches the phase if needed, refreshes the cards and finally raises
 * IngredientSelectedEvent. A card stays available only if the ingredient is in stock and some
 * recipe fits it together with the present picks.
 */
namespace Game.Screens;

public sealed partial class IngredientsSelectorMenuView
{
    private const int PicksForADish = 3;

    private readonly List<SelectableIngredientSlotView> _instantiatedIngredients = [];
    private readonly List<string> _selectedIngredients = [];
    private readonly IngredientSelectedEvent _ingredientSelectedEvent = new();

    /// <summary>
    /// Computed from the card states on each read, so it is right only after RefreshCards.
    /// </summary>
    private List<SelectableIngredientSlotView> Offered =>
        _instantiatedIngredients.FindAll(card => card.CardState == ECardState.ENABLED);

    public void CleanIngredientsContainer()
    {
        _ingredientsContainer.Transform.DestroyAllChildren();
        // The list must be emptied along with the container, or RefreshCards would work on
        // destroyed cards.
        _instantiatedIngredients.Clear();
    }

    private void LoadCards()
    {
        CleanIngredientsContainer();
        var ingredients = _foodService.GetCurrentIngredients();
        _ingredientsContainer.CellSize = CardSizeFor(ingredients.Count);
        foreach (var ingredient in ingredients)
        {
            var card = new SelectableIngredientSlotView().Spawn(_ingredientsContainer.Transform);
            card.Initialize(ingredient.id, false, OnIngredientSelected, false, null);
            _instantiatedIngredients.Add(card);
        }

        RefreshCards();
    }

    private void OnIngredientSelected(string ingredientId)
    {
        // Remove returns true if the ingredient was in the list, so one tap picks it and the next
        // puts it back.
        bool isPick = !_selectedIngredients.Remove(ingredientId);
        if (isPick)
        {
            _selectedIngredients.Add(ingredientId);
            // Takes the first empty slot. After the middle pick is put back, the next one fills
            // the middle, though it goes to the end of the list.
            _selectedIngredientsSlots.Find(slot => slot.IngredientId is null)?.SetCardIngredient(ingredientId);
        }
        else
        {
            _selectedIngredientsSlots.Find(slot => slot.IngredientId == ingredientId)?.ClearCardIngredient();
        }

        (isPick ? Sounds.Select : Sounds.Deselect).Play();
        // The dish appears at three picks and goes away when a removal leaves two. Going from one
        // pick to two changes no phase, hence the test for isPick.
        if (_selectedIngredients.Count >= PicksForADish)
            ShowSelectedRecipe(true);
        else if (_selectedIngredients.Count == PicksForADish - 1 && !isPick)
            ShowSelectedRecipe(false);
        RefreshCards();
        if (isPick)
            BringAnOfferIntoView();

        // The event carries the live list, not a copy, so a listener that keeps it will see later
        // picks too.
        _ingredientSelectedEvent.selectedIngredients = _selectedIngredients;
        _ingredientSelectedEvent.selected = isPick;
        GlobalBus.Raise(_ingredientSelectedEvent);
    }

    // A delivery can bring back an ingredient that had run out.
    private void OnIngredientsUpdated(IngredientsUpdatedEvent ev) => RefreshCards();

    private void RefreshCards()
    {
        foreach (var card in _instantiatedIngredients)
        {
            // Picked cards are sorted out first, since CanBePicked would add their ingredient to
            // the set a second time.
            if (_selectedIngredients.Contains(card.IngredientId))
                card.SetAsSelected();
            else
                card.DisableCard(!CanBePicked(card.IngredientId));
        }

        _hint.Text = Hint();
    }

    private void BringAnOfferIntoView()
    {
        var list = _ingredientsContainer.GetInParents<ScrollView>()!;
        float middle = list.Viewport.ScreenRect.Center.Y;
        // Scrolls to the available card nearest the middle of the view, and only if it isn't
        // showing already. With no card on offer MinBy gives null and nothing moves.
        if (Offered.MinBy(card => MathF.Abs(card.Rect.ScreenRect.Center.Y - middle)) is { } nearest && !list.Shows(nearest.Rect))
            list.GlideTo(nearest.Rect);
    }

    /// <summary>
    /// The lookup is made with one or two ingredients as well, so here a result means that the set
    /// can still lead to a dish.
    /// </summary>
    private bool CanBePicked(string ingredientId) =>
        _inventoryService.GetItemAmount(ingredientId) > 0
        && _foodService.GetRecipeByIdIngredients([.. _selectedIngredients, ingredientId]) is not null;

    // The cards that fit are counted, since some may be scrolled out of view.
    private string Hint()
    {
        // The arms are tried from the top. With two picks, one is missing: no offers asks to put
        // one back, a single offer is named, and four offers give "Pick 1 more: 4 bright cards go
        // with that".
        int missing = PicksForADish - _selectedIngredients.Count;
        var offered = Offered;
        return (missing, offered) switch
        {
            (0, _) => "Tap an ingredient to swap it",
            (PicksForADish, []) => "Out of groceries. More arrive soon!",
            (PicksForADish, _) => "Pick 3 ingredients that the jury loves",
            (_, []) => "Nothing in stock goes with that. Put one back!",
            (_, [var only]) => $"Only {_foodService.GetIngredientById(only.IngredientId)?.Name} goes with that",
            _ => $"Pick {missing} more: {offered.Count} bright cards go with that",
        };
    }
}
