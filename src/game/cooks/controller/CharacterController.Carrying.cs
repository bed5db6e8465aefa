/*
 * Moves food between a cook's hands and the kitchen's furniture, while keeping the recipe
 * manager's location for the food and the current step's placed ingredients in line with it.
 * IngredientGrabbed chooses the food and Take brings it into the hand. IngredientDropped goes the
 * other way and empties the hand only after those records are updated.
 */
namespace Game.Cooks;

// Taking food and putting it down.
public sealed partial class CharacterController
{
    public event Action? OnGrabIngredient;

    /// <summary>Raised while the food is still in hand and the step does not count it yet.</summary>
    public event Action? OnDropIngredient;

    public IngredientModel? CurrentIngredient { get; private set; }
    public bool IsCarryingIngredient => CurrentIngredient is not null;
    public ToolView? CurrentTool { get; private set; }
    public bool IsCarryingTool => CurrentTool is not null;

    /// <summary>
    /// With A and B required and A already placed, carrying B gives true and carrying A false; a
    /// forced drop makes it false for either.
    /// </summary>
    public bool IsCarryingNeededIngredient =>
        !_forceCurrentIngredientDrop && CurrentIngredient is { } carried && _currentStep?.IsMissing(carried.Id) == true;

    /// <summary>The current step only waits to be completed.</summary>
    public bool IsCarryingStepResult =>
        _currentStep is { State: EStepState.ReadyToEnd } step && CurrentIngredient?.Id == step.StepConfig.Result;

    public void IngredientGrabbed()
    {
        // Refreshed first, because Take and IsCarryingStepResult read this field.
        _currentStep = CurrentStep;
        // What the furniture holds wins; the wanted ingredient counts only when it holds nothing.
        if (CurrentFurniture is { } furniture && (furniture.CurrentIngredient?.Id ?? WantedIngredient) is { } id
            && GetIngredientById(id) is { } food)
        {
            Take(furniture, food);
        }
        _canInteract = !IsCarryingStepResult;
        ClearForcedIngredient();
        if (IsCarryingIngredient)
            OnGrabIngredient?.Invoke();
        ChangePlayMode();
    }

    public void IngredientDropped()
    {
        if (!CanUseFurniture || CurrentFurniture is not { } furniture || _currentStep is not { } step)
            return;
        if (CurrentIngredient?.IngredientInfo is not { } food)
            return;

        _canInteract = false;
        EStepType stepType = step.StepConfig.StepTypeEnum;
        int furnitureId = furniture.FurnitureUniqueId;
        if (ManualGameplay)
            _globalEventDispatcher.Raise(new HideFurnitureTooltipEvent { actionType = stepType, furnitureId = furnitureId });
        OnDropIngredient?.Invoke();
        ChangePlayMode();

        // On furniture that does not serve the step, the food only changes location and the step
        // does not count it.
        if (furniture.Serves(stepType))
        {
            // Must run while the food is in hand: once CurrentIngredient is null this call does
            // nothing.
            UpdateCarryingIngredientConfig();
            step.AssignFurniture(furnitureId);
            step.AddIngredient(food.Id);
        }
        _recipeManager.UpdateIngredientLocation(food.Id, food.UniqueId, furniture.Type[0].ToString(), furnitureId);
        (furniture as FurnitureView)?.OnIngredientDropped(step, IsRealPlayer);
        CurrentIngredient = null;
        _forceCurrentIngredientDrop = false;
        OnFurnitureStateChange?.Invoke(step, -1);
    }

    public void ToolGrabbed(ToolView tool) => CurrentTool = tool;

    public void ToolDropped() => CurrentTool = null;

    private void Take(AKitchenElementView furniture, KitchenFood food)
    {
        (CurrentIngredient, ToolView? tool) = furniture.GrabIngredient(IsRealPlayer, food);
        // When the furniture gives nothing, the hand is left empty and neither the step nor the
        // food's location changes.
        if (CurrentIngredient is not { } carried)
            return;

        // A grab that brings no tool keeps the one already in hand.
        CurrentTool = tool ?? CurrentTool;
        _currentStep?.RemoveIngredient(food.Id);
        _recipeManager.UpdateIngredientLocation(food.Id, food.UniqueId, KitchenFood.CarriedLocation, -1);
        if (carried.State == IngredientState.COOKING_READY)
        {
            food.SetCooked();
            carried.SetState(IngredientState.CARRYING);
        }
        UpdateCarryingIngredientConfig();
    }

    private void UpdateCarryingIngredientConfig() => CurrentIngredient?.IngredientInfo?.SetStepCurrentState(_currentStep);
}
