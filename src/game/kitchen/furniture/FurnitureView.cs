/*
 * ChangeState drives the station: it records the new state and then runs what that state shows,
 * from the mix panel to the cooking progress and the finished food. Food arrives through
 * PlaceIngredient and leaves through GrabIngredient, while OnAvailabilityChange brings the state
 * in line when the station is claimed or freed. _currentStep links a drop by the player to the mix
 * panel and the tooltip, so it has to be set before the mixing state is entered.
 */
namespace Game.Kitchen;

/// <summary>A work station or worktop: it holds one food, shows how that cooks, and takes the player's taps.</summary>
public sealed partial class FurnitureView : AKitchenElementView, IClickableObject, IFoodHolder
{
    private readonly FurnitureInteractionTooltip _interactionTooltip;
    private readonly FurnitureCookingProgressView _cookingProgressView = new();
    private readonly MixIngredientsView _mixingIngredientsView = new();
    private EventDispatcher? _eventDispatcher;

    // The player's step that is shown here.
    private StepCurrentState? _currentStep;

    public FurnitureView(string tileId, params EStepType[] types) : base(tileId, types, canBeClaimed: true)
    {
        // A station built without types gets a worktop's tooltip.
        _interactionTooltip = new FurnitureInteractionTooltip(types.FirstOrDefault(EStepType.WORKTOP));
        Children = [_interactionTooltip, _cookingProgressView, _mixingIngredientsView];
    }

    public FurnitureState State { get; private set; }

    private bool IsWorktop => Serves(EStepType.WORKTOP);
    private bool IsPlayers => CookOwner == CharacterController.PlayerId;

    public Transform GetIngredientHolder() => IngredientPosition;

    public override void PlaceIngredient(IngredientModel ingredient, ToolView? tool, bool mixing)
    {
        CurrentIngredient = ingredient;
        // Food that comes without a tool leaves the one already here in place.
        CurrentTool = tool ?? CurrentTool;
        ingredient.SetState(this, mixing ? IngredientState.MIXING : IngredientState.TABLE);
    }

    public override (IngredientModel? Ingredient, ToolView? Tool) GrabIngredient(bool realPlayer, KitchenFood ingredientInfo)
    {
        (IngredientModel?, ToolView?) taken = (CurrentIngredient, CurrentTool);
        (CurrentIngredient, CurrentTool) = (null, null);
        // This comes after both fields are cleared, because it asks whether food is still here;
        // the pair to return was copied before that.
        OnIngredientGrabbed();
        return taken;
    }

    public void OnIngredientDropped(StepCurrentState step, bool isRealPlayer)
    {
        // A rival's drop must not replace the player's step or touch the tooltip.
        if (!isRealPlayer)
            return;
        _currentStep = step;
        // A worktop only parks food, so it never starts a mix. Elsewhere a step with one
        // ingredient leaves the state alone, while one with two or more opens the mix panel.
        if (IsWorktop)
            HideInteractionTooltip();
        else if (step.StepConfig.Ingredients.Count > 1)
            ChangeState(FurnitureState.MIXING_INGREDIENTS);
    }

    public void SetMixingIngredients()
    {
        if (_currentStep is { } step)
        {
            // The food on the station belongs to the recipe of the step, which may be a rival's.
            RecipeManager? recipe = ServicesManager.Require<LevelService>().RecipeManagers.Find(cook => cook.Steps.Contains(step));
            // When no cook owns the step the recipe is null, and the panel then shows no food as
            // burnt.
            _mixingIngredientsView.SetIngredients(step.StepConfig.Ingredients.Count, step.CurrentIngredientsOnPlace, recipe);
        }
    }

    protected override void Initialize()
    {
        _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        _interactionTooltip.Init(IsClickable, OnClicked);
        if (IsWorktop && !ServicesManager.Require<GameTutorialService>().InitialTutorialIsDone())
            _interactionTooltip.SetActive(false);
        _eventDispatcher.AddListener<ShowFurnitureTooltipEvent>(OnShowTooltip);
        _eventDispatcher.AddListener<HideFurnitureTooltipEvent>(OnHideTooltip);

        // Its only work in a frame is a developer's key, and on a desktop every player has a keyboard.
        Enabled = InGameEditor.IsAvailable;
    }

    protected override void OnAvailabilityChange()
    {
        if (IsFree)
        {
            ChangeState(FurnitureState.EMPTY);
        }
        else if (State == FurnitureState.EMPTY)
        {
            // Only an empty station moves on to this state, so one that is already mixing or
            // cooking is not set back when it is claimed.
            State = FurnitureState.HAS_INGREDIENT;
            if (!IsPlayers)
                HideInteractionTooltip();
        }
    }

    protected override void OnUpdate()
    {
        if (StaffKeys.WasPressed(Key.G))
            OnIngredientGrabbed();
    }

    protected override void OnDestroy()
    {
        _eventDispatcher?.RemoveListener<ShowFurnitureTooltipEvent>(OnShowTooltip);
        _eventDispatcher?.RemoveListener<HideFurnitureTooltipEvent>(OnHideTooltip);
    }

    private void OnIngredientGrabbed()
    {
        // HideInteractionTooltip would refuse while cooked food lies here, so the tooltip is
        // closed outright once the food is taken.
        CloseTooltip();
        if (!ContainsIngredient)
            ChangeState(FurnitureState.EMPTY);
    }

    private void ChangeState(FurnitureState newState, bool isPlayer = false)
    {
        // The state is set first because the calls below read it: OfferResult, for one, does
        // nothing unless it is already COOKING_END.
        State = newState;
        switch (newState)
        {
            case FurnitureState.EMPTY:
                ShowNothingCooking();
                break;
            case FurnitureState.MIXING_INGREDIENTS:
                SetMixingIngredients();
                HideInteractionTooltip();
                break;
            case FurnitureState.COOKING:
                ShowCooking(isPlayer);
                break;
            case FurnitureState.COOKING_END:
                ShowCooked(isPlayer);
                break;
        }
    }
}
