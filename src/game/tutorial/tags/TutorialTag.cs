namespace Game.Tutorial;

/// <summary>Names a screen or world element for the tutorials, and reports when its button is pressed.</summary>
/// <param name="tagId">Registered when the component starts; views that change their meaning call <see cref="SetTag"/>.</param>
/// <param name="targetInteractible">What is pressed, when that is not the tag's own object.</param>
public class TutorialTag(string tagId = "", Node? targetInteractible = null) : Component
{
    public const int FrontSortingOrder = 5000;

    private Canvas? _canvas;

    /// <summary>In lower case once it is registered.</summary>
    public string TagId { get; private set; } = tagId;

    public SceneObject TargetInteractible => (targetInteractible ?? this).SceneObject;

    /// <summary>True while the element is lifted to the front, which only an element of the screen can be.</summary>
    public bool IsUIElement => _canvas is not null;

    private static PointerStepSharedDataSO Registry => PointerStepSharedDataSO.Instance;

    public void SetTag(string tagName)
    {
        Registry.RemoveTaggedElement(this);
        TagId = tagName.ToLowerInvariant();
        if (TagId != "")
            Registry.SetTaggedElement(this);
    }

    public void TagPressed() => Registry.RaiseOnTagPressed(TagId);

    /// <summary>Draws the element, and lets it be pressed, above the tutorial's blocker.</summary>
    public void BringCanvasElementFront()
    {
        if (_canvas is null && TargetInteractible.GetInParents<Canvas>() is { IsInWorld: false })
            _canvas = TargetInteractible.Add(new Canvas(FrontSortingOrder));
    }

    public void ResetCanvasElementToNormalPosition()
    {
        _canvas?.Enabled = false;
        _canvas?.RemoveComponent();
        _canvas = null;
    }

    protected override void OnStart() => SetTag(TagId);

    protected override void OnEnable()
    {
        if (TargetInteractible.Get<Button>() is { } button)
            button.Clicked += TagPressed;
        else
            TargetInteractible.Get<ButtonView>()?.OnClick += TagPressed;
    }

    protected override void OnDisable()
    {
        TargetInteractible.Get<Button>()?.Clicked -= TagPressed;
        TargetInteractible.Get<ButtonView>()?.OnClick -= TagPressed;
    }

    protected override void OnDestroy() => Registry.RemoveTaggedElement(this);
}
