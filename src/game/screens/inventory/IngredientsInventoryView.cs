/*
 * Shows the owned ingredients as a grid of cards, rebuilt from the food service at each Show, and
 * opens a popup for the card that is tapped. OnCreate must have run first, since Show uses the
 * service it fetches. Amount changes arrive on the groceries dispatcher and only enable or disable
 * cards. The view's own local dispatcher goes to each card and to the popup, which reports its
 * closing there. Show and Hide switch the inner scroll panel, so the view goes on listening while
 * it is hidden.
 */
namespace Game.Screens;

/// <summary>The player's ingredients, followed by an empty place for each one still to be won.</summary>
public sealed class IngredientsInventoryView : UiComponent
{
    private const float EntranceStagger = 0.02f;

    /// <summary>
    /// Holds the cards of the last Show in grid order, without the empty places, so its count gives
    /// both the next card's delay and the first empty place.
    /// </summary>
    private readonly List<SelectableIngredientSlotView> _instantiatedIngredients = [];
    private readonly EventDispatcher _localEventDispatcher = new();
    private readonly Grid _ingredientsContainer = new(IngredientCardView.Size.X, IngredientCardView.Size.Y, Sizes.Gap);
    private readonly ScrollPanel _content;
    private FoodService _foodService = null!;
    private EventDispatcher _groceriesEventDispatcher = null!;
    /// <summary>
    /// True from a tap until the popup raises its close event on the local dispatcher; taps in
    /// between are ignored.
    /// </summary>
    private bool _showingIngredientInfo;

    public IngredientsInventoryView()
    {
        var advice = new Label("Tap an ingredient to level it up", TextStyles.Note);
        var shelves = new Column(Sizes.Gap)
        {
            Padding = new Insets(0f, Sizes.SmallGap, 0f, Sizes.Gap),
            Children = [advice, _ingredientsContainer],
        };
        Children = [_content = new ScrollPanel(shelves) { StartsActive = false }];
    }

    public void Show()
    {
        _content.SetActive(true);
        _ingredientsContainer.Transform.DestroyAllChildren();
        _instantiatedIngredients.Clear();
        foreach (var ingredient in _foodService.GetCurrentIngredients())
        {
            var card = new SelectableIngredientSlotView().Spawn(_ingredientsContainer.Transform);
            // The count is read before the card is added: the first card gets 0 seconds, the
            // second 0.02 and the tenth 0.18.
            card.Show(EntranceStagger * _instantiatedIngredients.Count);
            card.Initialize(ingredient.id, true, OnIngredientSelected, true, _localEventDispatcher);
            _instantiatedIngredients.Add(card);
            if (ingredient.amount <= 0)
                card.DisableCard(true);
        }

        int all = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata.Groceries.Count;
        // With 12 groceries in the tables and 7 cards, places 7 to 11 become five locked ones.
        // With as many cards as groceries the loop adds nothing.
        for (int place = _instantiatedIngredients.Count; place < all; place++)
            EmptyPlace().Spawn(_ingredientsContainer.Transform);
    }

    public void Hide() => _content.SetActive(false);

    protected override void OnCreate()
    {
        _foodService = ServicesManager.Require<FoodService>();
        _groceriesEventDispatcher = ServicesManager.Require<EventDispatcherService>().GroceriesEventDispatcher;
        _groceriesEventDispatcher.AddListener<IngredientsUpdatedEvent>(OnIngredientsUpdated);
        _localEventDispatcher.AddListener<CloseIngredientInfoEvent>(_ => _showingIngredientInfo = false);
    }

    protected override void OnDestroy()
    {
        // This dispatcher belongs to a service, so only the view's own handler is taken off. The
        // local one is owned here and can be cleared whole.
        _groceriesEventDispatcher.RemoveListener<IngredientsUpdatedEvent>(OnIngredientsUpdated);
        _localEventDispatcher.Clear();
    }

    private static Patch EmptyPlace() => new()
    {
        Children =
        [
            new Icon("Lock") { Color = Palette.Faded, Place = Place.Center(130f, 130f, y: 46f) },
            new Label("Win trophies\nto unlock", TextStyles.Caption) { Place = Place.BottomBand(90f, y: 56f) },
        ],
    };

    /// <summary>
    /// Find gives null when no card has the id, as before the first Show, and the event is then
    /// dropped. An ingredient without a card gets one at the next Show.
    /// </summary>
    private void OnIngredientsUpdated(IngredientsUpdatedEvent ev) =>
        _instantiatedIngredients.Find(card => card.IngredientId == ev.ingredientId)
            ?.DisableCard(_foodService.GetIngredientProgById(ev.ingredientId).amount <= 0);

    private void OnIngredientSelected(string ingredientId)
    {
        if (_showingIngredientInfo)
            return;

        _showingIngredientInfo = true;
        ServicesManager.Require<UIService>().PushPopup(new IngredientInfoPopup.Config(ingredientId, _localEventDispatcher));
    }
}
