namespace Game.Screens;

/// <summary>All about one ingredient, and the place to level it up with coins and its own tickets.</summary>
public sealed partial class IngredientInfoPopup : DefaultAnimatedPopupView<IngredientInfoPopup.Config>
{
    private const string Source = "IngredientLvlUp";

    private GamedataConfigDTO _gameConfig = null!;
    private FoodService _foodService = null!;
    private InventoryService _inventoryService = null!;
    private AnalyticsServiceWrapper _analytics = null!;

    /// <summary>Null at the last level.</summary>
    private IngredientUpgradeInfo? _price;

    private string TicketId => InventoryService.TicketsOf(config.ingredientId);

    public void SetContext(string context) => _analytics.ContextChange(context);

    protected override void Initialize()
    {
        _gameConfig = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        _foodService = ServicesManager.Require<FoodService>();
        _inventoryService = ServicesManager.Require<InventoryService>();
        _analytics = ServicesManager.Require<AnalyticsServiceWrapper>();
        Fill();
    }

    private static void Pop(Node element, float delay) => new Sequence()
        .AppendInterval(delay)
        .Append(element.Transform.TweenScale(1.3f, 0.25f))
        .Append(element.Transform.TweenScale(1f, 0.15f))
        .LinkedTo(element);

    private void OnLevelUpClicked()
    {
        // Both costs are checked before either is taken.
        if (_price is not { } price || !_inventoryService.CanAffordUpgrade(config.ingredientId, price))
            return;

        _animator.SetTrigger(UpgradeTrigger);
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.Success);
        _inventoryService.UpdateSoftCurrency(-price.Cost, Source, "");
        _inventoryService.AddTokenToInventory(TicketId, Source, -price.TicketsCost, "");

        var ingredients = ServicesManager.Require<GameProgressionService>().GetProgression<IngredientsProgression>();
        ingredients.LevelUpIngredient(config.ingredientId);
        _analytics.ResourceUpgraded(config.ingredientId, ingredients.GetIngredientLevel(config.ingredientId));
        config.localEventDispatcher.Raise(new IngredientLvlUpEvent { ingredientId = config.ingredientId });

        Fill();
        Pop(_lvlBadge, 0f);
        Pop(_likeImprovement, 0.15f);
        Pop(_loveImprovement, 0.15f);
    }

    private void OnCloseClicked()
    {
        config.localEventDispatcher.Raise<CloseIngredientInfoEvent>();

        // The HUD's badge last looked when the costs were taken, which was before the level rose.
        ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher.Raise<CloseIngredientInfoEvent>();
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        SetContext(PerformanceTrackingContext.INGREDIENTS_MENU);
        Hide();
    }

    /// <summary>The ingredient, and the bus on which the popup reports its level-ups and its closing.</summary>
    public sealed class Config(string ingredientId, EventDispatcher localEventDispatcher) : AAssetConfig
    {
        public readonly string ingredientId = ingredientId;
        public readonly EventDispatcher localEventDispatcher = localEventDispatcher;

        public override string TemplateAddress => nameof(IngredientInfoPopup);
    }
}
