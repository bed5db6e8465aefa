/*
 * Animates one message from its view's pool: Show fills and enables it, OnUpdate lifts it while
 * the time runs down, and Hide makes it invisible and hands it back. Setup has to come before
 * Show, or the text would not return to a pool.
 */
namespace Qorvel.DebugTools;

/// <summary>One message that rises over the screen and then returns to its view's pool.</summary>
public sealed class NotificationText : UiComponent
{
    private const float Rise = 200f;

    private readonly VisibilityGroup _canvasGroup;
    private readonly Label _textField = ConsoleLook.Verbatim(ConsoleLook.Notice, Place.Fill((28f, 12f)));
    private readonly Vector2 _originalAnchoredPosition;
    private NotificationView? _parentView;
    private Vector2 _animationAnchoredPosition;
    private float _totalAnimationTime;
    private float _animationTime;

    public NotificationText()
    {
        // Messages that arrive together rise together: the opaque plate keeps the latest one legible.
        _canvasGroup = new VisibilityGroup { Alpha = 0f, Children = [ConsoleLook.Plate(ConsoleLook.RowDark), _textField] };
        Children = [_canvasGroup];
        Place = Place.BottomBand(150f, y: 260f, margin: 60f);
        _originalAnchoredPosition = Rect.AnchoredPosition;
        Enabled = false;
    }

    public void Setup(NotificationView parentView) => _parentView = parentView;

    public void Show(LogEntry entry, NotificationsViewSettings settings)
    {
        // With no time to show, the text goes straight back to the pool, and OnUpdate doesn't
        // divide by a zero total.
        if (settings.messageOnScreenTime <= 0f)
        {
            Hide();
            return;
        }
        _animationTime = _totalAnimationTime = settings.messageOnScreenTime / 1000f;
        _textField.SetTextOrItsStart(entry.GetLogShortDescription());
        _textField.Color = settings.color;
        _canvasGroup.Alpha = 1f;
        Rect.AnchoredPosition = _animationAnchoredPosition = _originalAnchoredPosition;
        // As the last sibling it lies above messages that are still rising.
        Rect.SiblingIndex = Rect.Parent!.Children.Length - 1;
        Enabled = true;
    }

    public void Hide()
    {
        _canvasGroup.Alpha = 0f;
        // The pool takes the text without a check, so hide it once per Show, or two logs would
        // share it.
        _parentView?.OnTextHidden(this);
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (_animationTime <= 0f)
        {
            Hide();
            return;
        }
        _animationTime -= Clock.UnscaledDeltaTime;
        // With 0.5 of 2 seconds left, risen is 0.75 and the text stands 150 above its start.
        float risen = 1f - Maths.Clamp01(_animationTime / _totalAnimationTime);
        _animationAnchoredPosition.Y = _originalAnchoredPosition.Y + Rise * risen;
        Rect.AnchoredPosition = _animationAnchoredPosition;
    }
}
