/*
 * Moves food between a cook and the furniture when the controller reports a grab, a drop or the
 * start of cooking. The model changes at once, while the food's view waits in a shared field until
 * the animation ends or the cook walks off. AnimateDrop picks the animation, and the tool methods
 * keep the held tool in step with the food.
 */
namespace Game.Cooks;

// Food changing hands, and the work at a station.
public sealed partial class CharacterView
{
    // The food whose view has yet to follow it to its new holder.
    private IngredientModel? _droppingIngredient;

    /// <summary>The hands have reached the counter, or the cook walks off early: the food's view moves over now.</summary>
    public void DropAnimationFinish()
    {
        // The food's own state tells a grab from a drop, since both end here.
        if (_droppingIngredient?.State == IngredientState.CARRYING)
            _droppingIngredient.GrabbingActionFinished();
        else
            _droppingIngredient?.DroppingActionFinished();
        _droppingIngredient = null;
        _animationController.DropAnimationFinish();
    }

    private static bool AssignTool(EStepType type) =>
        type is EStepType.BOILING or EStepType.GRILLING or EStepType.SEASONING or EStepType.PREPARING or EStepType.CUTTING;

    private void OnIngredientGrabbed()
    {
        _droppingIngredient = _controller.CurrentIngredient;
        _droppingIngredient?.SetState(this, IngredientState.CARRYING);
        _animationController.StopCooking();
        PutToolAway();
        RotateTowards();
        if (IsRealPlayer)
            Sounds.Grab.Play();
    }

    private void OnIngredientDropped()
    {
        // Without food, furniture and a current step nothing happens at all, and the tool stays in
        // hand.
        if (_controller is not { CurrentIngredient: { } food, CurrentFurniture: { } furniture, CurrentStep: { } step })
            return;

        _droppingIngredient = food;
        bool goesIntoStep = _controller.IsCarryingNeededIngredient && !furniture.Serves(EStepType.WORKTOP);
        // This goes before the food is placed, because it reads what the furniture contains and
        // how many ingredients are missing.
        AnimateDrop(step, furniture, goesIntoStep);
        if (furniture.ContainsIngredient)
        {
            food.DroppingOnMixingBowl();
            // The food has gone into what is already there, so the end of the animation has no
            // view left to move.
            _droppingIngredient = null;
        }
        else
        {
            furniture.PlaceIngredient(food, _controller.CurrentTool, mixing: goesIntoStep && !_controller.ForcedIngredient);
        }
        ReleaseTool(resetPosition: true);
        RotateTowards();
        if (IsRealPlayer)
            Sounds.Drop.Play();
    }

    private void AnimateDrop(StepCurrentState step, AKitchenElementView furniture, bool goesIntoStep)
    {
        // A lone ingredient for an empty CUTTING station only calls InitCooking. The first of two
        // ingredients only calls DropIngredient, and the last of the two calls both.
        RecipeStepConfigDTO config = step.StepConfig;
        bool isOnlyIngredient = goesIntoStep && config.Ingredients.Count <= 1 && !furniture.ContainsIngredient;
        bool isLastOfSeveral = goesIntoStep && config.Ingredients.Count > 1 && _controller.MissingIngredients <= 1;
        bool goesStraightToWork = isOnlyIngredient && AssignTool(config.StepTypeEnum);
        if (goesStraightToWork || isLastOfSeveral)
            _animationController.InitCooking(config.StepType);
        if (!goesStraightToWork)
            _animationController.DropIngredient();
    }

    private void OnCookingStarted()
    {
        if (_controller is not { CurrentStep.StepConfig: { } config, CurrentFurniture: FurnitureView station })
            return;

        // The multiplier can shorten the work but not lengthen it: 10 seconds at 2 take 5, and at
        // 0.5 still 10.
        float time = config.Time / MathF.Max(_controller.CookingSpeedMultiplier, 1f);
        station.StartCookingIngredient(time, config.StepTypeEnum, IsRealPlayer);
        TakeTool(station, config);
        _animationController.StartCooking();
        KitchenSounds.PlayWork(config.StepTypeEnum, IsRealPlayer);
        if (_controller.ManualGameplay && !config.Automatic)
            HideAllTooltips();
    }
}
