namespace Game.Cooks;

// Which step of the recipe the cook works on.
public sealed partial class CharacterController
{
    private StepCurrentState? _currentStep;

    // Chosen by a tap; it takes the place of the current step once its food is in hand.
    private StepCurrentState? _stepToGrab;

    public event Action<StepCurrentState>? OnStepUnlocked;

    public StepCurrentState? CurrentStep => _stepToGrab ?? _currentStep;

    public bool IsLastStep => !_recipeManager.HasStepsAvailable();

    public string? WantedIngredient => ForcedIngredient ? _forcedIngredientName : _currentStep?.FirstMissingIngredient();

    public int MissingIngredients => _currentStep?.GetMissingIngredients().Count ?? 0;

    public KitchenFood? GetIngredientById(string ingredientId) => _recipeManager.GetIngredientById(ingredientId);

    public bool IsIngredientStepAvailable(string ingredientId) => _recipeManager.HasIngredientStepAvailable(ingredientId);

    public void StartRecipe()
    {
        _recipeManager.UpdateRecipe();
        SetNextStep(tryingToAssign: false);
    }

    /// <summary>Takes up the next step and, in automatic play, sets off for it or waits until there is one.</summary>
    public void SetNextStep(bool tryingToAssign)
    {
        if (SelectNextStep() is not { } step)
        {
            if (tryingToAssign || !ManualGameplay)
                SetWaiting();
        }
        else if (step.State == EStepState.OnGoing)
        {
            SetIdle();
        }
        else if (!ManualGameplay)
        {
            SetMoving();
        }
    }

    public void TryAssignPossibleFreeStep() => SetNextStep(tryingToAssign: true);

    /// <summary>
    /// Takes up the next step without changing state, so that a state can call it while it is being entered. With no step
    /// to be found, the current one stays and the answer is null.
    /// </summary>
    public StepCurrentState? SelectNextStep()
    {
        if (_recipeManager.GetNextStep(_currentStep?.StepConfig.Result ?? "") is not { } next)
            return null;
        _currentStep = next;
        if (next.State != EStepState.OnGoing)
            next.SelectAsCurrentStep();
        return next;
    }

    public void CompleteStep()
    {
        if (_currentStep is { } step && !step.CompleteStep())
        {
            Log.Error($"Trying to finish a step that is not active :: {string.Join(", ", step.StepConfig.Ingredients)} :: " +
                $"{string.Join(", ", step.CurrentIngredientsOnPlace)} :: {step.StepConfig.Result} :: {step.State}");
        }
        StateMachine.FinishState();

        if (IsLastStep)
        {
            RecipeFinished();
        }
        else if (!ManualGameplay)
        {
            SetNextStep(tryingToAssign: false);
        }
        else
        {
            // A result that no open step takes yet is parked on a worktop without asking the player.
            _canInteract = CurrentIngredient is { } carried && IsIngredientStepAvailable(carried.Id);
            if (_canInteract)
                SetIdle();
            else
                SetMoving();
        }
    }

    /// <summary>What the open steps still miss, in step order.</summary>
    public IEnumerable<string> GetStepsIngredients() =>
        _recipeManager.GetAvailableSteps().SelectMany(step => step.GetMissingIngredients());

    private void StepUnlocked(StepUnlockedEvent ev)
    {
        StepCurrentState step = ev.stepCurrentState;
        OnStepUnlocked?.Invoke(step);

        // Another timer can unlock the follower in the one frame between taking a result and completing its step.
        if (!IsCarryingStepResult && CurrentIngredient is { } carried && step.StepConfig.Ingredients.Contains(carried.Id))
            SetNextStepByStep(step);
    }

    private void SetNextStepByStep(StepCurrentState step)
    {
        _currentStep = step;
        step.SelectAsCurrentStep();
    }
}
