/*
 * Draws one step icon at a fixed place in its row and marks the step in hand in two ways, by the
 * icon's tint and by the arrow. Init picks the sprite, clears the mark and places the icon by its
 * index.
 */
namespace Game.Screens;

/// <summary>The icon of one step of a task; an arrow marks the step in hand.</summary>
public sealed class KitchenTaskActionView : UiComponent
{
    public const float Width = 70f;
    public const float FirstX = 50f;

    private readonly StepActionsSO _actionSpriteLibrary = StepActionsSO.Instance;
    private readonly Icon _actionImage = new();
    private readonly Icon _arrow = new("ArrowDown") { Color = Palette.Gold, Place = Place.Top(42f, 42f, y: 34f) };

    public KitchenTaskActionView()
    {
        // Two units narrower than the spacing, so icons 68 wide at every 70 leave a small gap.
        Place = Place.Size(Width - 2f, Width - 2f);
        Children = [_actionImage, _arrow];
    }

    public void Init(EStepType stepType, int index)
    {
        _actionImage.Sprite = _actionSpriteLibrary.GetActionInfoByIType(stepType).icon;
        SetSelected(false);
        // Index 0 lands at 50 and index 2 at 50 + 2 * 70 = 190.
        Rect.AnchoredPosition = new Vector2(FirstX + index * Width, 0f);
    }

    public void SetIcon(bool show) => _actionImage.Color = show ? Palette.White : KitchenColors.StepNotInHand;

    public void SetSelected(bool selected)
    {
        SetIcon(selected);
        SetArrow(selected);
    }

    public void SetArrow(bool show) => _arrow.SetActive(show);

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);
}
