/*
 * Raises tooltip events for the food and furniture that the current step can use, and turns
 * accepted taps into a new step for the controller. Controller events ask for the tooltips; the
 * tap handlers are registered for the real player only. Each tap must pass AcceptsTap before it
 * changes anything.
 */
namespace Game.Cooks;

// Showing the player what can be tapped, and turning the taps into orders. All of it is for manual play only.
public sealed partial class CharacterView
{
    /// <summary>
    /// Also the value of a step's FurnitureAssignedId while no furniture is assigned to it.
    /// </summary>
    private const int AnyFurniture = -1;

    private void RequestShowAllTooltips(StepCurrentState? step)
    {
        RequestShowIngredientTooltips(step);
        RequestShowFurnitureTooltips(step, AnyFurniture);
    }

    private void RequestShowIngredientTooltips(StepCurrentState? step)
    {
        if (!_controller.ManualGameplay)
            return;
        foreach (string id in _controller.GetStepsIngredients())
        {
            if (_controller.GetIngredientById(id) is not { } food)
                continue;
            food.SetStepCurrentState(step);
            _globalEventDispatcher.Raise(
                new ShowIngredientTooltipEvent { ingredientInfo = food, stepCurrentState = _controller.CurrentStep });
        }
    }

    private void RequestShowFurnitureTooltips(StepCurrentState? step, int furnitureId)
    {
        // Furniture is offered only to a cook with food in its hands.
        if (!_controller.ManualGameplay || _controller.CurrentIngredient?.Id is not { } carried)
            return;
        // A worktop is offered for whatever is carried, even when the step has no use for it.
        _globalEventDispatcher.Raise(
            new ShowFurnitureTooltipEvent { furnitureId = AnyFurniture, actionType = EStepType.WORKTOP, ingredientId = carried });

        // The stations of a step that does not take the food would swallow it.
        if (step is null || !step.IsMissing(carried))
            return;
        // The step's assigned furniture wins over the argument: assigned 7 with argument 3 gives
        // 7, while assigned -1 gives 3.
        _globalEventDispatcher.Raise(new ShowFurnitureTooltipEvent
        {
            furnitureId = step.FurnitureAssignedId != AnyFurniture ? step.FurnitureAssignedId : furnitureId,
            stepCurrentState = step,
            actionType = step.StepConfig.StepTypeEnum,
            ingredientId = carried,
        });
    }

    private void HideAllTooltips()
    {
        _globalEventDispatcher.Raise<HideAllIngredientTooltipsEvent>();
        _globalEventDispatcher.Raise<HideFurnitureTooltipEvent>();
    }

    /// <summary>
    /// Leaving manual play clears the tooltips. Entering it must raise them afresh, because
    /// requests made during automatic play were dropped, and stations in use offer their results
    /// again.
    /// </summary>
    private void OnPlayModeChange()
    {
        if (!_controller.ManualGameplay)
        {
            HideAllTooltips();
            return;
        }
        RequestShowAllTooltips(_controller.CurrentStep);
        foreach (AKitchenElementView furniture in _controller.FurnituresBeingUsed)
            (furniture as FurnitureView)?.OfferResult();
    }

    private bool AcceptsTap()
    {
        // The order matters: the last check can release the tool, so it must run only when the
        // others have passed.
        bool accepts = _controller.IsPlaying && _controller.CanInteract && CheckCookingAndInteract();
        if (!accepts && _controller.IsPlaying && _controller.ManualGameplay)
            Sounds.Denied.Play();
        return accepts;
    }

    /// <summary>
    /// A cook at work can be called away only from an automatic step, and then leaves its tool
    /// where it is. A missing step counts as not automatic.
    /// </summary>
    private bool CheckCookingAndInteract()
    {
        if (!_controller.StateMachine.IsIn<CookingState>())
            return true;
        if (_controller.CurrentStep?.StepConfig.Automatic != true)
            return false;
        ReleaseTool(resetPosition: false);
        return true;
    }

    private void IngredientTooltipTapped(IngredientTappedEvent ev)
    {
        if (!AcceptsTap())
            return;
        _controller.SetCurrentStepByIngredient(ev.ingredientInfo.Id);
        _globalEventDispatcher.Raise(new HideIngredientTooltipEvent { ingredientInfo = ev.ingredientInfo });
        Sounds.Tap.Play();
        ev.confirmationCallback?.Invoke();
    }

    private void FurnitureTooltipTapped(FurnitureTappedEvent ev)
    {
        AKitchenElementView furniture = ev.furnitureView;
        // The owner is checked first, so a tap on another cook's furniture is ignored without the
        // denied sound and without releasing a tool.
        if ((furniture.CookOwner != AKitchenElementView.Nobody && furniture.CookOwner != Id) || !AcceptsTap())
            return;
        _controller.SetCurrentStepByFurniture(furniture);
        Sounds.Tap.Play();
        ev.callback?.Invoke();
    }
}
