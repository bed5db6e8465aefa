/*
 * Switches the menu between ingredients and recipes. A tap sets the analytics context, lets Select
 * update what the tabs share, then shows one panel and hides the other. The opening tab goes
 * through the same path, so it needs no setup of its own. A change to another main tab arrives as
 * a global event and hides the menu.
 */
namespace Game.Screens;

/// <summary>The home screen's second tab: the player's ingredients, and the recipe book.</summary>
public sealed partial class InventoryMenu : DefaultAnimatedPopupView<InventoryMenu.Config>
{
    /// <summary>
    /// Null until Initialize runs, so OnDestroy can cope with a menu that was never initialized.
    /// </summary>
    private EventDispatcher? _eventDispatcher;

    public void SetContext(string context) => ServicesManager.Require<AnalyticsServiceWrapper>().ContextChange(context);

    protected override void Initialize()
    {
        _ingredientsTab.SetOnClickAction(SelectIngredients);
        _recipesTab.SetOnClickAction(SelectRecipes);
        _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        _eventDispatcher.AddListener<TabChangeEvent>(OnTabChange);
        // The flag is fixed at construction and tells the opening tab, not the current one;
        // SelectTab does not change it.
        if (_ingredientsTab.IsSelected)
            SelectIngredients();
        if (_recipesTab.IsSelected)
            SelectRecipes();
    }

    protected override void OnDestroy() => _eventDispatcher?.RemoveListener<TabChangeEvent>(OnTabChange);

    private void OnTabChange(TabChangeEvent ev)
    {
        if (ev.context != EContext.INVENTORY)
            Hide();
    }

    private void SelectIngredients()
    {
        SetContext(PerformanceTrackingContext.INGREDIENTS_MENU);
        Select(_ingredientsTab, _ingredientsTabTag);
        // Show rebuilds the cards, so a tap on the tab that is already open refreshes them too.
        _ingredientsPanel.Show();
        _recipesPanel.Hide();
    }

    private void SelectRecipes()
    {
        SetContext(PerformanceTrackingContext.RECIPES_MENU);
        Select(_recipesTab, _recipesTabTag);
        _recipesPanel.Show();
        _ingredientsPanel.Hide();
    }

    private void Select(InventoryTabButton tab, TutorialTag tag)
    {
        _groceriesGenerationView.Show(tab == _ingredientsTab);
        tag.TagPressed();
        _ingredientsTab.SelectTab(tab == _ingredientsTab);
        _recipesTab.SelectTab(tab == _recipesTab);
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
    }

    /// <summary>The menu needs no input.</summary>
    public sealed class Config : AAssetConfig
    {
        public override string TemplateAddress => nameof(InventoryMenu);
    }
}
