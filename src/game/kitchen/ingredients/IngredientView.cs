/*
 * The view follows its model's events: new info changes the picture, burnt look and tutorial tag,
 * a state change sets the motion and sparkle, and a finished grab or drop moves it to the new
 * holder. Init must come before the model gets its info, or the first picture is missed. Only the
 * player's food listens to the tooltip events, so only it can light up and be tapped.
 */
namespace Game.Kitchen;

/// <summary>A piece of food in the scene. The player's lights up, when it lies on a worktop and a step can use it.</summary>
public sealed class IngredientView : Component
{
    private const float RepositionSeconds = 0.35f;
    private const float TooltipHeight = 2f;

    private readonly SpriteRenderer _icon =
        new() { Size = new Vector2(0.62f), Billboard = true, SortingOrder = KitchenOrder.Highlight + 1 };
    private readonly QZTutorialTag _tutorialTag = new();
    private readonly ParticleEmitter _cookedVFX = new(KitchenEffects.Sparkle);
    private readonly Template<IngredientTooltipView> _tooltipTemplate = new(IngredientTooltipView.Build);
    private readonly IngredientInteractableView _interactableView;
    private readonly IngredientAnimator _animationController;
    private readonly BurntLook _burntLook;
    /// <summary>
    /// Kept in a field so that the very delegate that was added to a food's OnBurnt can be removed
    /// again.
    /// </summary>
    private readonly Action _onBurnt;
    private IngredientModel? _model;
    /// <summary>
    /// The food whose OnBurnt this view is subscribed to, which can differ from the model's while
    /// new info is being taken in.
    /// </summary>
    private KitchenFood? _shownFood;
    private IngredientTooltipView? _tooltip;
    private EventDispatcher? _eventDispatcher;
    private bool _realPlayersIngredient;

    public IngredientView()
    {
        _burntLook = new BurntLook(_icon);
        _onBurnt = () => _burntLook.Show(burnt: true);
        With = [_tutorialTag];
        Children = [_interactableView = new IngredientInteractableView(this, _icon), _cookedVFX];
        // The cooking motion poses the icon itself, while floating moves the icon's parent, so the
        // two do not overwrite each other.
        _animationController = new IngredientAnimator(_icon);
        // A click on the tag takes the same path as a tap on the food, with the same checks.
        _tutorialTag.OnClick += () => _interactableView.OnClicked();
    }

    public string? IngredientId => _model?.Id;
    public KitchenFood? IngredientInfo => _model?.IngredientInfo;

    /// <summary>Every food has the same view, which takes its picture from its model.</summary>
    [Template(ViewCreatorService.FallbackIngredient)]
    public static IngredientView Build() => new();

    public void Init(IngredientModel model, bool realPlayer)
    {
        (_model, _realPlayersIngredient) = (model, realPlayer);
        model.OnInfoUpdated += ModelInfoUpdated;
        model.OnStateChanged += StateChanged;
        model.OnIngredientAction += ChangeParent;
        model.OnIngredientMix += MixAnimation;
        model.OnIngredientDestroyed += SceneObject.Destroy;
        _interactableView.SetOutlineColors(realPlayer);
        // A rival's food needs no more than the model's events and its outline.
        if (!realPlayer)
            return;
        _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        _eventDispatcher.AddListener<ShowIngredientTooltipEvent>(OnShowTooltip);
        _eventDispatcher.AddListener<HideIngredientTooltipEvent>(OnHideTooltip);
        _eventDispatcher.AddListener<HideAllIngredientTooltipsEvent>(OnHideAllTooltips);
    }

    public void IngredientTapped() => HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);

    /// <summary>
    /// Runs when the receiver of the tap event calls back, not at the tap itself, so a tap that is
    /// not accepted leaves the tag in place.
    /// </summary>
    public void OnClickedConfirmation()
    {
        _tutorialTag.ForceTagConfirmation();
        _tutorialTag.SetTag("");
    }

    /// <summary>Parked food that can be tapped shows over everything; the rest only where no mesh hides it.</summary>
    public void ShowOnTop(bool onTop) => _burntLook.SetOnTop(onTop);

    protected override void OnDestroy()
    {
        // From here on IngredientInfo is null, which makes the handlers that check it return
        // early.
        _model = null;
        // The food would otherwise keep hold of this view and call it when it burns.
        if (_shownFood is not null)
            _shownFood.OnBurnt -= _onBurnt;
        _eventDispatcher?.RemoveListener<ShowIngredientTooltipEvent>(OnShowTooltip);
        _eventDispatcher?.RemoveListener<HideIngredientTooltipEvent>(OnHideTooltip);
        _eventDispatcher?.RemoveListener<HideAllIngredientTooltipsEvent>(OnHideAllTooltips);
    }

    private void ModelInfoUpdated()
    {
        if (IngredientInfo is not { } food)
            return;
        _icon.ShowFood(food.Id);
        ShowBurnt(food);
        // A food with the id "egg" would be tagged "egg_tooltip".
        _tutorialTag.SetTag($"{food.Id}_tooltip");
        // The tooltip is made once and filled again when the model turns into the result of its
        // step.
        if (_realPlayersIngredient)
            (_tooltip ??= InstantiateTooltip()).Initialize(food, showImmediately: false);
    }

    private IngredientTooltipView InstantiateTooltip()
    {
        IngredientTooltipView tooltip = _tooltipTemplate.Instantiate(Transform);
        tooltip.Transform.Position = Transform.Position + Vector3.UnitY * TooltipHeight;
        // It stays hidden after being filled as well, since ModelInfoUpdated does not ask for it
        // to be shown at once.
        tooltip.Hide();
        return tooltip;
    }

    private void StateChanged()
    {
        // This goes before ShowOnTop, because hiding the highlight also takes the food off the top
        // and would undo that for carried food.
        if (_model?.State != IngredientState.TABLE)
            _interactableView.HideInteractable();

        // Food in hand reaches over counters, which would cut it off.
        ShowOnTop(_model?.State == IngredientState.CARRYING);
        if (_model?.State == IngredientState.COOKING)
        {
            // Food without a step gives the default value, which is 0 and means no cooking motion.
            _animationController.SetState((int)(IngredientInfo?.StepCurrentState?.StepConfig.StepTypeEnum ?? default));
            _cookedVFX.Stop();
        }
        else if (_model?.State == IngredientState.COOKING_READY)
        {
            _animationController.SetState(0);
            // Stopping first lets the sparkle start afresh if it is still playing.
            _cookedVFX.Stop();
            _cookedVFX.Play();
        }
    }

    /// <summary>Food that is not burnt yet may still turn out so, when the cook who took it off scores its step.</summary>
    private void ShowBurnt(KitchenFood food)
    {
        // The same food can be reported more than once. Subscribing each time would leave handlers
        // behind, as only one is removed on a change.
        if (_shownFood != food)
        {
            if (_shownFood is not null)
                _shownFood.OnBurnt -= _onBurnt;
            food.OnBurnt += _onBurnt;
            _shownFood = food;
        }
        // The event tells only of later burning, so the present condition is shown here.
        _burntLook.Show(food.IsBurnt);
    }

    /// <summary>
    /// Food that joins a mix has no view of its own any more.
    /// </summary>
    private void MixAnimation() => SceneObject.Destroy();

    private void ChangeParent(IFoodHolder holder)
    {
        // Keeping the world position avoids a jump: the food stays where it is seen, and
        // RepositionView then glides it to the holder's origin.
        Transform.SetParent(holder.GetIngredientHolder(), keepWorldPosition: true);
        RepositionView();
    }

    private void RepositionView()
    {
        // Tweens left from an earlier move would pull the food towards their own targets.
        Transform.KillTweens();
        Transform.TweenScale(1f, RepositionSeconds).WithEase(Ease.OutCubic);
        Transform.TweenLocalMove(Vector3.Zero, RepositionSeconds).WithEase(Ease.OutCubic);
        Transform.TweenLocalRotate(Vector3.Zero, RepositionSeconds).WithEase(Ease.OutCubic);
    }

    private void OnShowTooltip(ShowIngredientTooltipEvent ev)
    {
        // Matching by id lights up every parked piece of that food, whereas OnHideTooltip compares
        // the food itself.
        if (IngredientInfo is not { } food || food.Id != ev.ingredientInfo.Id)
            return;
        // Only a manual step that is under way keeps the cook busy; an automatic one, or no step
        // at all, does not. A busy cook can still be offered food that belongs to that same step.
        bool isCookBusy = ev.stepCurrentState is { State: EStepState.OnGoing, StepConfig.Automatic: false };
        if (!isCookBusy || ev.stepCurrentState == food.StepCurrentState)
            ShowInteractable();
    }

    private void ShowInteractable()
    {
        // Food that has left the table since the event was meant for it loses its highlight
        // instead.
        if (_model?.State == IngredientState.TABLE)
            _interactableView.DisplayInteractable();
        else
            _interactableView.HideInteractable();
    }

    private void OnHideTooltip(HideIngredientTooltipEvent ev)
    {
        if (ev.ingredientInfo == IngredientInfo)
            _interactableView.HideInteractable();
    }

    private void OnHideAllTooltips(HideAllIngredientTooltipsEvent ev) => _interactableView.HideInteractable();
}
