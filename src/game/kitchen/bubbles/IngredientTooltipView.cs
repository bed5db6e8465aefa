/*
 * Holds a food bubble's state: which food it shows, whether it takes taps and what is visible.
 * Initialize must come before Show, which builds the tutorial tag from the food's id. Two switches
 * act apart: Show and Hide toggle the whole object, while tutorial dialogs and the hide tag toggle
 * the container inside it. A work station's bubble has no animator or tutorial tag, hence the
 * null-conditional calls.
 */
namespace Game.Kitchen;

/// <summary>A bubble with a food's picture. Over a storage, tapping it sends the player's cook for that food.</summary>
public sealed partial class IngredientTooltipView : Component
{
    /// <summary>While an object with this tag exists, bubbles are shown without their content.</summary>
    public const string HideTooltipsTag = "HideTooltips";

    private const string SHOW = "SHOW";
    private const string SELECTED = "SELECTED";

    private EventDispatcher _tutorialEventDispatcher = null!;

    public bool Clickable { get; private set; }
    public KitchenFood? IngredientInfo { get; private set; }
    public string? IngredientId => IngredientInfo?.Id;

    public void Initialize(KitchenFood ingredientInfo, bool showImmediately)
    {
        IngredientInfo = ingredientInfo;
        SetClickable(showImmediately);
        SetSprite(ingredientInfo.Id);
        if (showImmediately)
            Show();
    }

    public void SetSprite(string ingredientId) => _icon.ShowFood(ingredientId);

    public void SetClickable(bool clickable) => Clickable = clickable;

    public void Show()
    {
        // This can only switch the container off; in this class it is OnDialogHidden that switches
        // it on again.
        if (Scenes.Roots.Any(root => root.Tag == HideTooltipsTag && root.IsActive))
            _container.SetActive(false);
        _tutorialTag?.SetTag($"{IngredientId}_tooltip");
        // A trigger still pending from an earlier tap would play the squash as the bubble appears.
        _animator?.ResetTrigger(SELECTED);
        SetActive(true);
        _animator?.SetBool(SHOW, true);
        Clickable = true;
    }

    public void Tapped()
    {
        _animator?.SetTrigger(SELECTED);
        _tutorialTag?.ForceTagConfirmation();
        _tutorialTag?.SetTag("");
    }

    public void Hide()
    {
        SetActive(false);
        Clickable = false;
    }

    protected override void OnCreate()
    {
        _tutorialEventDispatcher = ServicesManager.Require<EventDispatcherService>().TutorialEventDispatcher;
        _tutorialEventDispatcher.AddListener<ShowTutorialDialogEvent>(OnDialogShown);
        _tutorialEventDispatcher.AddListener<HideTutorialDialogEvent>(OnDialogHidden);
    }

    /// <summary>
    /// Undoes OnCreate on the same cached dispatcher, so that later dialogs don't reach the
    /// container of a destroyed bubble.
    /// </summary>
    protected override void OnDestroy()
    {
        _tutorialEventDispatcher.RemoveListener<ShowTutorialDialogEvent>(OnDialogShown);
        _tutorialEventDispatcher.RemoveListener<HideTutorialDialogEvent>(OnDialogHidden);
    }

    private void OnDialogShown(ShowTutorialDialogEvent ev) => _container.SetActive(false);

    private void OnDialogHidden(HideTutorialDialogEvent ev) => _container.SetActive(true);
}
