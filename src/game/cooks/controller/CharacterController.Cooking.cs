/*
 * Runs a step's cooking from its start to its result. CookingStarted gives the step
 * CookingFinished as its callback; an automatic step then lets the cook go at once, while any
 * other keeps CurrentFurniture set. CookingFinished therefore works from the step it receives,
 * since the cook may have moved on by then.
 */
namespace Game.Cooks;

// Starting a step's timer at a station, and turning the ingredients into the result when it ends.
public sealed partial class CharacterController
{
    public event Action? OnCookingStart;
    public event Action<StepCurrentState>? OnCookingFinished;

    public void CookingStarted()
    {
        _stepToGrab = null;
        if (_currentStep is not { } step)
            return;
        _canInteract = step.StepConfig.Automatic;
        step.StartAction(CookingFinished, CookingSpeedMultiplier);
        OnCookingStart?.Invoke();
        if (!step.StepConfig.Automatic)
            return;

        // The station stays claimed while it cooks by itself.
        CurrentFurniture = null;
        if (ManualGameplay)
            SetIdle();
        else
            SetNextStep(tryingToAssign: false);
    }

    private void CookingFinished(StepCurrentState cookingStep)
    {
        int furnitureId = cookingStep.FurnitureAssignedId;
        if (!IsPlaying || _kitchenManager.GetFurnitureByUniqueId(furnitureId) is not FurnitureView station)
            return;

        // Both tests are needed: the cook may be cooking at another station, or be assigned to
        // this one without cooking.
        bool isAtStation = CurrentStep?.FurnitureAssignedId == furnitureId && StateMachine.IsIn<CookingState>();
        RecipeStepConfigDTO config = cookingStep.StepConfig;
        KitchenFood result = _recipeManager.AddIngredient(config.Result, config.StepType, furnitureId);
        _recipeManager.RemoveIngredient(config.Ingredients);
        station.IngredientCooked(isAtStation, ManualGameplay);
        // Set after IngredientCooked, on whatever the station holds by then.
        station.CurrentIngredient?.SetInfo(result);
        OnCookingFinished?.Invoke(cookingStep);
    }
}
