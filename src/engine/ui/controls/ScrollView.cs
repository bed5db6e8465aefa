namespace Zestory.Engine;

/// <summary>
/// A window on its first child, which is dragged, flung or wheeled. A layout that is not placed grows as it needs.
/// </summary>
public partial class ScrollView : Mask
{
    private Vector2 _reportedPosition;

    /// <summary>The content moved, for whatever reason.</summary>
    public event Action? Scrolled;

    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }

    public UiRect Viewport => Rect;

    public UiRect Content
    {
        get => field ??= (UiRect)Transform.Children[0];
        set;
    }

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The content's anchored position when the drag began. Whoever moves the content mid-drag moves this too.</summary>
    public Vector2 DragStartPosition { get; set; }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Slack.Y > 0f ? 1f - Offset.Y / Slack.Y : 1f;
        set => JumpTo(Offset with { Y = (1f - value) * Slack.Y });
    }

    /// <summary>How much larger the content is than the viewport.</summary>
    public Vector2 Slack => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>The content's top left corner from the viewport's: up and to the left as it scrolls.</summary>
    private Vector2 Offset => Content.LocalPosition.AsVector2() + TopLeft(Content.Rect) - TopLeft(Viewport.Rect);

    /// <summary>Brings an element of the content as near to the viewport's middle as the content's ends allow.</summary>
    public void ScrollTo(UiRect element) => JumpTo(OffsetThatCentres(element));

    /// <summary>Like <see cref="ScrollTo"/>, but over a few frames, and a drag interrupts it.</summary>
    public void GlideTo(UiRect element) => _wheelTravel = (OffsetThatCentres(element) - Offset) * Axes;

    /// <summary>Whether the whole of an element is inside the viewport.</summary>
    public bool Shows(UiRect element)
    {
        Rect window = Viewport.ScreenRect.Inflate(1f), area = element.ScreenRect;
        return window.Contains(area.Min) && window.Contains(area.Max);
    }

    protected override void OnEnable()
    {
        if (!Transform.Children.IsEmpty && Content.AnchorMin == Vector2.Zero && Content.AnchorMax == Vector2.One)
            Content.Place = Vertical && Horizontal ? Place.TopLeft(0f, 0f) : Vertical ? Place.TopBand(0f) : Place.LeftBand(0f);
    }

    private static Vector2 TopLeft(Rect rect) => new(rect.Left, rect.Top);

    private Vector2 Held(Vector2 offset) => Vector2.Clamp(offset, new Vector2(-Slack.X, 0f), new Vector2(0f, Slack.Y));

    private Vector2 OffsetThatCentres(UiRect element)
    {
        Viewport.RebuildLayout();
        return Held(Offset + Viewport.Rect.Center - Viewport.ScreenToLocal(element.ScreenRect.Center));
    }

    private void JumpTo(Vector2 offset)
    {
        Content.AnchoredPosition += (offset - Offset) * Axes;
        Velocity = _wheelTravel = Vector2.Zero;
    }

    private void ReportMovement()
    {
        if (Content.AnchoredPosition == _reportedPosition)
            return;
        Scrolled?.Invoke();
        _reportedPosition = Content.AnchoredPosition;
    }
}
