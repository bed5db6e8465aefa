/*
 * Shows the coin balance and switches between the home and inventory menus. Initialize fills the
 * counter and hands each tab its opener; a press then goes through TryOpenTab, which unselects the
 * old tab, reports the context, raises TabChangeEvent and pushes the menu's popup. _availableBtns
 * shuts out further changes until the new tab's title has faded in and OnTabSettled runs. The
 * coins follow CurrencyUpdatedEvent on the global bus.
 */
namespace Game.Screens;

/// <summary>What stays on the screen at home: the coins, and the tabs of the main menu and the inventory.</summary>
public sealed partial class MainHud : DefaultAnimatedHudView<MainHud.Config>
{
    private const string SC_ID = InventoryService.SC_ID;

    private readonly EventDispatcher _globalBus = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
    private readonly InventoryService _inventoryService = ServicesManager.Require<InventoryService>();
    private readonly AnalyticsServiceWrapper _analytics = ServicesManager.Require<AnalyticsServiceWrapper>();
    private readonly CurrenciesSO _currenciesSo = CurrenciesSO.Instance;
    private readonly TabChangeEvent _tabChangeEvent = new();
    private HudMenuButton _currentButton;
    private bool _availableBtns = true;

    public void SetContext(string context) => _analytics.ContextChange(context);

    protected override void Initialize()
    {
        _globalBus.AddListener<CurrencyUpdatedEvent>(OnCurrencyUpdated);
        _scIcon.Sprite = _currenciesSo.GetInfoById(SC_ID).img;
        ShowCoins();
        SetContext(PerformanceTrackingContext.HOME_MENU);
        _inventoryButton.Init(OpenInventory, OnTabSettled);
        _homeButton.Init(OpenHome, OnTabSettled);
    }

    protected override void OnDestroy() => _globalBus.RemoveListener<CurrencyUpdatedEvent>(OnCurrencyUpdated);

    private void OnCurrencyUpdated(CurrencyUpdatedEvent _)
    {
        ShowCoins();
        _scIcon.Transform.Punch();
    }

    private void ShowCoins() => _scAmount.Text = $"{_inventoryService.GetSCAmount()}";

    private void OpenHome()
    {
        // The haptic tap depends on the tab having really changed, so pressing the open tab gives
        // none.
        if (TryOpenTab(_homeButton, PerformanceTrackingContext.HOME_MENU, new MainMenu.Config()))
            HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
    }

    private void OpenInventory() =>
        TryOpenTab(_inventoryButton, PerformanceTrackingContext.INGREDIENTS_MENU, new InventoryMenu.Config());

    private bool TryOpenTab(HudMenuButton tab, string analyticsContext, AAssetConfig menu)
    {
        // A press during a change is dropped, not queued, and so is one on the open tab, which
        // would otherwise push its menu again.
        if (!_availableBtns || tab == _currentButton)
            return false;
        _availableBtns = false;
        _currentButton.SetButtonState(EButtonState.UNSELECTED);
        SetContext(analyticsContext);
        // One event object is reused, so its context has to be set before the raise, and a
        // listener that keeps the object would see it change later.
        _tabChangeEvent.context = tab.Context;
        _globalBus.Raise(_tabChangeEvent);
        uiService.PushPopup(menu);
        _currentButton = tab;
        tab.SetButtonState(EButtonState.SELECTED);
        return true;
    }

    private void OnTabSettled() => _availableBtns = true;

    /// <summary>The home HUD takes no inputs.</summary>
    public sealed class Config : AAssetConfig
    {
        public override string TemplateAddress => nameof(MainHud);
    }
}
