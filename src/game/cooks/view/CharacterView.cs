/*
 * Connects one cook's controller to its scene object. Initialize hands over the services and
 * subscribes the handlers kept in the other parts of the class; from then on OnUpdate drives the
 * state machine, whose states make the controller raise those events. OnDestroy undoes the global
 * listeners and disposes of the controller.
 */
namespace Game.Cooks;

/// <summary>A cook in the scene: it steps the cook's state machine and shows what the controller reports.</summary>
public sealed partial class CharacterView : Component, IFoodHolder
{
    private const float TurnSeconds = 0.4f;

    private CharacterController _controller = null!;
    private CharacterAnimator _animationController = null!;
    private EventDispatcher _globalEventDispatcher = null!;
    private FXService _fxService = null!;
    private RecipeManager _recipeManager = null!;
    private Tween? _turn;
    /// <summary>
    /// Guards the scene callbacks, which may run before Initialize has supplied the controller.
    /// </summary>
    private bool _initialized;

    /// <summary>
    /// Id and IsRealPlayer read the controller, so they fail before Initialize.
    /// </summary>
    public int Id => _controller.Id;
    public bool IsRealPlayer => _controller.IsRealPlayer;

    /// <summary>
    /// Call it once, since a second call with the same controller would subscribe every handler
    /// twice. The animator wrapper must exist before the controller is initialized, as it is passed
    /// on to it, and the recipe manager must be set before the tools are prepared.
    /// </summary>
    public void Initialize(CharacterController controller, RecipeManager recipeManager, EventDispatcher globalEventDispatcher)
    {
        _animationController = new CharacterAnimator(_model.Animator);
        _animationController.OnDropAnimationFinish += DropAnimationFinish;
        _recipeManager = recipeManager;
        _fxService = ServicesManager.Require<FXService>();
        _globalEventDispatcher = globalEventDispatcher;
        _controller = controller;
        controller.Initialize(this, _navigationAgent, _animationController);
        PrepareRecipeTools();
        // Only the player's cook listens for taps; otherwise one tap would give orders to all the
        // cooks.
        if (IsRealPlayer)
        {
            PlayerManualMovement?.Initialize(controller);
            globalEventDispatcher.AddListener<FurnitureTappedEvent>(FurnitureTooltipTapped);
            globalEventDispatcher.AddListener<IngredientTappedEvent>(IngredientTooltipTapped);
        }

        controller.OnScoreUpdate += ShowCookingScoreFX;
        controller.OnRecipeFinished += ShowFinalScoreFX;
        controller.OnStepUnlocked += RequestShowAllTooltips;
        controller.OnIdleState += RequestShowIngredientTooltips;
        controller.OnIdleCarryingState += RequestShowAllTooltips;
        controller.OnGrabIngredient += OnIngredientGrabbed;
        controller.OnDropIngredient += OnIngredientDropped;
        controller.OnCookingStart += OnCookingStarted;
        controller.OnFurnitureStateChange += RequestShowFurnitureTooltips;
        controller.OnPlayModeChange += OnPlayModeChange;
        _initialized = true;
    }

    public Transform GetIngredientHolder() => _model.CarryAnchor;

    protected override void OnUpdate()
    {
        // While the game is not playing the state machine stands still, so time spent in a state
        // does not count up.
        if (!_initialized || !_controller.IsPlaying)
            return;
        _controller.StateMachine.Update(Clock.DeltaTime);

        // A walking cook faces its way.
        if (!_navigationAgent.IsStopped)
            _turn?.Kill();
    }

    protected override void OnDestroy()
    {
        if (!_initialized)
            return;
        // The dispatcher comes from outside and would go on calling a destroyed view.
        _globalEventDispatcher.RemoveListener<FurnitureTappedEvent>(FurnitureTooltipTapped);
        _globalEventDispatcher.RemoveListener<IngredientTappedEvent>(IngredientTooltipTapped);
        _controller.Dispose();
    }

    private void RotateTowards()
    {
        if (_controller.CurrentFurniture is { } furniture)
            TurnTo(furniture.Transform.Position - Transform.Position);
    }

    private void TurnTo(Vector3 direction)
    {
        // A turn still running would fight the new one over the same rotation.
        _turn?.Kill();
        // Height is dropped from the direction, so the cook stays upright when facing something
        // higher or lower.
        _turn = Transform.TweenLocalRotate(Rotations.Facing(direction with { Y = 0f }).ToEuler(), TurnSeconds)
            .WithEase(Ease.OutCirc);
    }
}
