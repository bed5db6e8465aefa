namespace Game.Screens;

/// <summary>The state of a card in a grid of ingredients.</summary>
public enum ECardState { ENABLED, DISABLED, SELECTED }

/// <summary>An ingredient card in a grid. It shows its state and forwards taps; the screen owns the rules.</summary>
public sealed class SelectableIngredientSlotView : UiComponent
{
    private const float DimmedOpacity = 0.4f;

    private readonly IngredientCardView _ingredientCard = new();
    private readonly VisibilityGroup _visibilityGroup = new();
    private readonly SelectedIngredeintView _selectedCard = new();
    private readonly TutorialTag _tutorialTag = new();
    private Action<string>? _onClickAction;
    private EventDispatcher? _localEventDispatcher;
    private bool _selectable = true;
    private Tween? _fade;

    public SelectableIngredientSlotView()
    {
        // The button is a child, so that the tag hears only of the taps that the slot accepts.
        var button = new ButtonView
        {
            Clicked = OnIngredientSelected,
            ClickSound = ClipId.None,
            With = [_visibilityGroup],
            Children = [_ingredientCard],
        };
        With = [_tutorialTag];
        Children = [button, _selectedCard];
    }

    public string IngredientId { get; private set; } = "";

    public ECardState CardState { get; private set; }

    /// <summary>A <paramref name="selectable"/> slot forwards taps even while it is disabled.</summary>
    public void Initialize(
        string ingredientId, bool selectable, Action<string>? onClickAction, bool showLvlUpBadge,
        EventDispatcher? localEventDispatcher)
    {
        bool isLossIngredient = SavedPreferences.GetLossIngredient() == ingredientId
            && ServicesManager.Require<GameTutorialService>().GroceriesTutorialIsDone();
        _tutorialTag.SetTag(isLossIngredient ? "loss_ingredient_slot" : ingredientId + "_slot");

        (IngredientId, _selectable, _onClickAction) = (ingredientId, selectable, onClickAction);
        _localEventDispatcher = localEventDispatcher;
        _localEventDispatcher?.AddListener<IngredientLvlUpEvent>(OnIngredientLvlUp);
        _ingredientCard.Initialize(ingredientId, showLvlUpBadge, 0);
    }

    public void SetAsSelected()
    {
        CardState = ECardState.SELECTED;
        _selectedCard.Activate(true);
        DisableCard(true);
    }

    /// <summary>Enabling a selected slot unselects it; disabling leaves it selected.</summary>
    public void DisableCard(bool disable)
    {
        if (!disable)
        {
            CardState = ECardState.ENABLED;
            _selectedCard.Activate(false);
        }
        else if (CardState != ECardState.SELECTED)
        {
            CardState = ECardState.DISABLED;
        }

        _fade?.Kill();
        _visibilityGroup.Alpha = disable ? DimmedOpacity : 1f;
    }

    public void Show(float delay) => _fade = CardEntrance.Play(this, _visibilityGroup, delay);

    public void OnIngredientSelected()
    {
        if (CardState == ECardState.DISABLED && !_selectable)
        {
            Sounds.Denied.Play();
            return;
        }

        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        _tutorialTag.TagPressed();
        _onClickAction?.Invoke(IngredientId);
    }

    protected override void OnDestroy() => _localEventDispatcher?.RemoveListener<IngredientLvlUpEvent>(OnIngredientLvlUp);

    private void OnIngredientLvlUp(IngredientLvlUpEvent ev)
    {
        if (ev.ingredientId == IngredientId)
            _ingredientCard.Initialize(IngredientId, false, 0);
        else
            _ingredientCard.UpdateLvlUpBadge(true, -1);
    }
}
