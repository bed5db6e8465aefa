namespace Game.Match;

public sealed partial class RecipeManager
{
    /// <summary>In the recipe's order, which is the order of every search here.</summary>
    public List<StepCurrentState> Steps { get; }

    /// <summary>Unlocks every locked step whose ingredients are ready.</summary>
    public void UpdateRecipe()
    {
        // Unlocking a step runs this walk again from within, so each step's state is read only when its turn comes.
        foreach (var step in Steps)
        {
            if (step.State == EStepState.Locked && step.CanBeStarted(_availableFood))
            {
                step.UnlockStep();
            }
        }
    }

    /// <summary>The step to turn to from the one that makes <paramref name="stepResult"/>. Finished food comes first.</summary>
    public StepCurrentState? GetNextStep(string stepResult) =>
        Steps.Find(step => step.State == EStepState.ReadyToEnd)
        ?? Steps.Find(step => step.State == EStepState.Selected && step.StepConfig.Result != stepResult)
        ?? Steps.Find(step =>
            step.State == EStepState.Unlocked && step.CanBeStarted(_availableFood) && step.StepConfig.Result != stepResult)
        ?? Steps.Find(step => step.State == EStepState.OnGoing)
        ?? Steps.Find(step => step.State == EStepState.Paused);

    public List<StepCurrentState> GetAvailableSteps() => Steps.FindAll(IsOpen);

    public List<StepCurrentState> GetUnlockedSteps() => GetAvailableSteps();

    /// <summary>False once no step has work left in it.</summary>
    public bool HasStepsAvailable() => Steps.Exists(step => step.State is not (EStepState.ReadyToEnd or EStepState.Completed));

    public bool HasIngredientStepAvailable(string ingredient) => GetStepByIngredient(ingredient) is not null;

    public StepCurrentState? GetStepByIngredient(string ingredientName) =>
        Steps.Find(step => IsOpen(step) && step.StepConfig.Ingredients.Contains(ingredientName));

    public StepCurrentState? GetStepByResultIngredient(string ingredientName) =>
        Steps.Find(step => step.State == EStepState.ReadyToEnd && step.StepConfig.Result == ingredientName);

    public List<StepCurrentState> GetStepsByFamilyIngredient(string familyIngredient) =>
        Steps.FindAll(step => step.StepConfig.FamilyIngredient == familyIngredient);

    public int GetCompletedSteps() => Steps.Count(step => step.State == EStepState.Completed);

    /// <summary>Stops every step's timers, without completing or scoring anything.</summary>
    public void ClearCookingSteps() => Steps.ForEach(step => step.Dispose());

    private void OnStepStateChange(RecipeStepStateChangeEvent _) => UpdateRecipe();

    private static bool IsOpen(StepCurrentState step) => step.State is EStepState.Selected or EStepState.Unlocked;
}
