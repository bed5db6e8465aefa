namespace Game.Kitchen;

// Showing a step as it cooks, turns ready, warns and burns. The timers that count are the step's own.
public sealed partial class FurnitureView
{
    private Routine? _cookingRoutine;

    private bool CooksByItself => CurrentIngredient?.IngredientInfo?.StepCurrentState?.StepConfig.Automatic == true;

    public void StartCookingIngredient(float cookingTime, EStepType stepType, bool isPlayer)
    {
        _cookingRoutine = StartRoutine(CookingRoutine(cookingTime));
        _interactionTooltip.SetTool(stepType);
        ChangeState(FurnitureState.COOKING, isPlayer);
    }

    /// <param name="isCookingStep">The cook is working here, and will take the result without a tap.</param>
    /// <param name="isPlayer">It is the player's cook, in manual play.</param>
    public void IngredientCooked(bool isCookingStep, bool isPlayer)
    {
        _cookingRoutine?.Stop();
        ChangeState(FurnitureState.COOKING_END, isPlayer);
        if (isCookingStep)
            OnFurnitureTappedCallback();
    }

    /// <summary>Points out food that turned ready while the player's cook played by itself.</summary>
    public void OfferResult()
    {
        if (State == FurnitureState.COOKING_END && CurrentIngredient is { } food)
            _interactionTooltip.CookingReady(food.Id);
    }

    public void OnCookignIngredientScoreTypeChange(EStepCookingScoreType scoreType, float cookingTime)
    {
        switch (scoreType)
        {
            case EStepCookingScoreType.MEDIUM:
                _interactionTooltip.MediumCooked();
                break;
            case EStepCookingScoreType.DONE:
                _interactionTooltip.DoneCooked(cookingTime);
                Model.Warning.Play();
                KitchenSounds.Play(Sounds.Warning, IsPlayers);
                break;
            case EStepCookingScoreType.BURNED:
                // The result of the step still lies here, and is the cook's own food, whoever's step it is.
                if (State == FurnitureState.COOKING_END)
                    CurrentIngredient?.IngredientInfo?.Burn();
                _interactionTooltip.BurnedCooked();
                Model.Warning.Stop();
                Model.Burning.Play();
                KitchenSounds.Play(Sounds.Burn, IsPlayers);
                break;
        }
    }

    public void OnBurnTick(float burnTickTime) => _interactionTooltip.BurnTick(burnTickTime);

    private IEnumerator<Wait> CookingRoutine(float cookingTime)
    {
        for (float remaining = cookingTime; remaining > 0f;)
        {
            yield return Wait.Frame;
            remaining -= Clock.DeltaTime;
            _cookingProgressView.SetProgress(1f - remaining / cookingTime);
        }
    }

    private void ShowNothingCooking()
    {
        _cookingRoutine?.Stop();
        Model.Warning.Stop();
        Model.Burning.Stop();
    }

    private void ShowCooking(bool isPlayer)
    {
        CurrentIngredient?.SetState(this, IngredientState.COOKING);
        AnimationController.Cooking(true);
        _interactionTooltip.StartCooking();
        _cookingProgressView.StartCooking(isPlayer, CooksByItself);
        _mixingIngredientsView.Hide();
        _isClickable = false;
    }

    private void ShowCooked(bool isPlayer)
    {
        CurrentIngredient?.SetState(this, IngredientState.COOKING_READY);
        AnimationController.Cooking(false);
        _cookingProgressView.Hide();
        _isClickable = true;
        if (!CooksByItself)
            return;
        KitchenSounds.Play(Sounds.Ready, IsPlayers);
        if (isPlayer)
            OfferResult();
    }
}
