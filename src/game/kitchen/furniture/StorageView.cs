/*
 * A show event brings up the bubble of a food kept here, loading it first if there is none, and a
 * hide event conceals them all. Grabbing creates a new model and view each time, and a grab by the
 * player also removes that food's bubble. Because bubbles load asynchronously, _tooltipIngredients
 * and _areTooltipsHidden record what was asked for in the meantime, and InstantiateTooltip checks
 * again once its bubble has arrived.
 */
namespace Game.Kitchen;

/// <summary>A fridge or pantry: endless raw food, with a bubble for each that the player still needs from it.</summary>
public sealed class StorageView(string tileId, EStepType type) : AKitchenElementView(tileId, [type], canBeClaimed: false)
{
    // The bubbles are spread further, sideways if need be, until each is in full view.
    private const float TooltipDistance = 0.05f;

    private readonly List<IngredientTooltipView> _tooltips = [];

    // Also holds the foods whose bubble is still on its way.
    private readonly List<string> _tooltipIngredients = [];
    private ViewCreatorService _viewCreatorService = null!;
    private EventDispatcher _eventDispatcher = null!;
    private bool _areTooltipsHidden;

    /// <summary>
    /// Storage keeps nothing that is put into it.
    /// </summary>
    public override void PlaceIngredient(IngredientModel ingredient, ToolView? tool, bool mixing)
    {
    }

    public override (IngredientModel? Ingredient, ToolView? Tool) GrabIngredient(bool realPlayer, KitchenFood ingredientInfo)
    {
        var model = new IngredientModel();
        // Init subscribes the view to the model, so it must come before SetInfo, whose event makes
        // the view draw its picture.
        KitchenView.GetIngredientTemplate().Instantiate(IngredientPosition).Init(model, realPlayer);
        model.SetInfo(ingredientInfo);
        // A rival's grab leaves the player's bubbles alone.
        if (realPlayer)
            UpdateTooltips(ingredientInfo.Id);
        return (model, null);
    }

    protected override void Initialize()
    {
    }

    protected override void OnCreate()
    {
        _viewCreatorService = ServicesManager.Require<ViewCreatorService>();
        _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        _eventDispatcher.AddListener<ShowIngredientTooltipEvent>(OnShowTooltip);
        _eventDispatcher.AddListener<HideAllIngredientTooltipsEvent>(OnHideAllTooltips);
    }

    protected override void OnDestroy()
    {
        _eventDispatcher.RemoveListener<ShowIngredientTooltipEvent>(OnShowTooltip);
        _eventDispatcher.RemoveListener<HideAllIngredientTooltipsEvent>(OnHideAllTooltips);
    }

    /// <summary>
    /// The food names its storage as text, matched without regard to case, so "fridge" fits FRIDGE.
    /// Text that names no step type counts as not kept here.
    /// </summary>
    private bool HasStepType(string location) => Enum.TryParse(location, ignoreCase: true, out EStepType named) && Serves(named);

    private void OnShowTooltip(ShowIngredientTooltipEvent ev)
    {
        KitchenFood food = ev.ingredientInfo;
        if (!HasStepType(food.Location))
            return;
        // Clearing this also lets a bubble that is still loading stay visible when it arrives.
        _areTooltipsHidden = false;
        // A food whose bubble is still loading is listed but not found, so nothing more happens
        // and no second bubble is spawned.
        if (_tooltipIngredients.Contains(food.Id))
            _tooltips.Find(tooltip => tooltip.IngredientId == food.Id)?.Show();
        else
            InstantiateTooltip(food).HandleBackgroundException();
    }

    private void OnHideAllTooltips(HideAllIngredientTooltipsEvent ev)
    {
        // The loop below reaches only loaded bubbles; the flag covers those still to come.
        _areTooltipsHidden = true;
        _tooltips.ForEach(tooltip => tooltip.Hide());
    }

    private async Task InstantiateTooltip(KitchenFood ingredientInfo)
    {
        // The id is listed before the wait, so that another show event during loading finds it.
        _tooltipIngredients.Add(ingredientInfo.Id);
        if (await _viewCreatorService.SpawnIngredientTooltip(Transform) is not { } tooltip)
            return;
        _tooltips.Add(tooltip);
        StackTooltips();
        tooltip.Initialize(ingredientInfo, showImmediately: true);

        // While it loaded, the food may have been taken or the bubbles hidden.
        if (!HasStepType(ingredientInfo.Location))
            UpdateTooltips(ingredientInfo.Id);
        else if (_areTooltipsHidden)
            tooltip.Hide();
    }

    private void UpdateTooltips(string ingredientId)
    {
        if (_tooltips.FindLast(tooltip => tooltip.IngredientId == ingredientId) is not { } taken)
            return;
        taken.SceneObject.Destroy();
        _tooltips.Remove(taken);
        _tooltipIngredients.Remove(ingredientId);
        // The remaining bubbles move down to close the gap.
        StackTooltips();
    }

    private void StackTooltips()
    {
        // Bubbles start at offsets of 0, 0.05, 0.1 and so on above the anchor, in list order.
        for (int i = 0; i < _tooltips.Count; i++)
            _tooltips[i].Transform.Position = TooltipPosition.Position + Vector3.UnitY * (TooltipDistance * i);
    }
}
