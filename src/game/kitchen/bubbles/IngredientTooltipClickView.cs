/*
 * Turns a tap on a food's bubble into an event on the global bus, refused while the bubble is
 * unclickable or has no food; the bubble's own reaction, Tapped, travels along as the callback for
 * a listener to run.
 */
namespace Game.Kitchen;

/// <summary>The tap target of a food's bubble.</summary>
public sealed class IngredientTooltipClickView(IngredientTooltipView tooltipView) : Component, IClickableObject
{
    public bool IsClickable() => tooltipView is { Clickable: true, IngredientInfo: not null };

    public bool OnClicked()
    {
        if (tooltipView is not { Clickable: true, IngredientInfo: { } food })
            return false;
        ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher
            .Raise(new IngredientTappedEvent { ingredientInfo = food, confirmationCallback = tooltipView.Tapped });
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        return true;
    }
}
