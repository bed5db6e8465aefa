/*
 * Shows an arrow while at least one of the player's ingredients passes the inventory's level-up
 * check. OnCreate fetches the services, subscribes to three events after which the answer may
 * differ, and sets the first state. Each event checks the ingredients afresh, so no earlier result
 * has to be kept in step.
 */
namespace Game.Screens;

/// <summary>A mark that shows while the player can pay for the level-up of any ingredient.</summary>
public sealed class LvlUpNotificationBadge : UiComponent
{
    private readonly LevelUpArrow _notificationBadge = new();
    private IngredientsProgression _ingredientsProgression = null!;
    private InventoryService _inventoryService = null!;
    private EventDispatcher _eventDispatcher = null!;

    public LvlUpNotificationBadge() => Children = [_notificationBadge];

    /// <summary>
    /// Exists stops at the first match, and an empty list hides the arrow. The services from
    /// OnCreate have to be in place.
    /// </summary>
    public void UpdateBadge() => _notificationBadge.SetActive(_ingredientsProgression.Ingredients.Exists(CanLevelUp));

    protected override void OnCreate()
    {
        _ingredientsProgression = ServicesManager.Require<GameProgressionService>().GetProgression<IngredientsProgression>();
        _inventoryService = ServicesManager.Require<InventoryService>();
        _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        _eventDispatcher.AddListener<CurrencyUpdatedEvent>(OnChanged);
        _eventDispatcher.AddListener<TicketsUpdatedEvent>(OnChanged);
        _eventDispatcher.AddListener<CloseIngredientInfoEvent>(OnChanged);
        // The events report only later changes, so the starting state is worked out here, once the
        // services are set.
        UpdateBadge();
    }

    protected override void OnDestroy()
    {
        _eventDispatcher.RemoveListener<CurrencyUpdatedEvent>(OnChanged);
        _eventDispatcher.RemoveListener<TicketsUpdatedEvent>(OnChanged);
        _eventDispatcher.RemoveListener<CloseIngredientInfoEvent>(OnChanged);
    }

    /// <summary>
    /// The event's content is not used; the object parameter lets one method serve all three event
    /// types.
    /// </summary>
    private void OnChanged(object ev) => UpdateBadge();

    private bool CanLevelUp(IngredientProgression owned) => _inventoryService.CanLevelUp(owned.id);
}
