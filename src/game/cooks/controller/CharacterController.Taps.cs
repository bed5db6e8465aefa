namespace Game.Cooks;

// The player's orders. Each one replaces whatever was ordered before it.
public sealed partial class CharacterController
{
    private string _forcedIngredientName = "";
    private bool _forceCurrentIngredientDrop;

    /// <summary>A tap chose the food to fetch.</summary>
    public bool ForcedIngredient { get; private set; }

    public Vector3 PositionTarget { get; private set; }
    public bool HasPositionTarget { get; private set; }

    /// <summary>Sends the cook for a food, by way of a worktop if its hands are full. False when no step misses it.</summary>
    public bool SetCurrentStepByIngredient(string ingredientName)
    {
        StepCurrentState? step = _recipeManager.GetStepByIngredient(ingredientName);
        if (step is null || !step.IsMissing(ingredientName) || CurrentIngredient?.Id == ingredientName)
            return false;
        if (!step.SelectAsCurrentStep())
            return false;
        Force(ingredientName, step);
        SetMoving();
        return true;
    }

    /// <summary>Sends the cook to furniture that holds food: to fetch that food, or to add to it when it is a mix.</summary>
    public void SetCurrentStepByFurniture(AKitchenElementView element)
    {
        if (element.CurrentIngredient is not { } food || StepToGrabFor(food) is not { } step)
        {
            RemoveForce();
            SetMoving(element);
            return;
        }

        Force(food.Id, step);
        if (IsCarryingIngredient)
            SetMoving();
        else
            SetMoving(element);
    }

    public bool GoToClickPosition(Vector3 point)
    {
        if (!_canInteract || !IsPlaying)
            return false;
        (PositionTarget, HasPositionTarget) = (point, true);
        SetMoving();
        return true;
    }

    public void ClearPositionTarget() => (PositionTarget, HasPositionTarget) = (Vector3.Zero, false);

    /// <summary>Forgets the food that a tap chose.</summary>
    public void RemoveForce()
    {
        _forceCurrentIngredientDrop = false;
        ClearForcedIngredient();
    }

    private StepCurrentState? StepToGrabFor(IngredientModel food) =>
        (food.State == IngredientState.MIXING ? null : _recipeManager.GetStepByIngredient(food.Id))
        ?? _recipeManager.GetStepByResultIngredient(food.Id);

    private void Force(string ingredientName, StepCurrentState step)
    {
        ClearPositionTarget();
        _stepToGrab = step;
        _forcedIngredientName = ingredientName;
        _forceCurrentIngredientDrop = IsCarryingIngredient;
        ForcedIngredient = true;
    }

    private void ClearForcedIngredient() => (_stepToGrab, _forcedIngredientName, ForcedIngredient) = (null, "", false);
}
