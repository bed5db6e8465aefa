/*
 * Flashes a coloured vignette and a message for a new log. TryShowNotification looks up the type's
 * settings, and ShowNotification takes a text from the pool and starts the vignette; the text then
 * animates itself and comes back through OnTextHidden. Messages share one vignette, whose
 * countdown runs in OnUpdate.
 */
namespace Qorvel.DebugTools;

/// <summary>Flashes new logs over the screen, in unscaled time and without taking the pointer.</summary>
public sealed class NotificationView : UiComponent
{
    private readonly VisibilityGroup _vignetteCanvasGroup;
    private readonly Image _vignetteImage = new(DebugSprites.Vignette);
    private readonly VisibilityGroup _textContainer = new() { BlocksInput = false };
    private readonly Template<NotificationText> _notificationTextTemplate = new(() => new NotificationText());
    /// <summary>
    /// Holds only hidden texts; those on screen are out of it until OnTextHidden.
    /// </summary>
    private readonly Stack<NotificationText> _pool = new();
    private float _vignetteTime;
    private float _vignetteTotalTime;

    public NotificationView()
    {
        _vignetteCanvasGroup = new VisibilityGroup { Alpha = 0f, BlocksInput = false, Children = [_vignetteImage] };
        Children = [_vignetteCanvasGroup, _textContainer];
    }

    public void TryShowNotification(LogEntry entry)
    {
        var settings = InGameEditor.Instance.notificationSettings.GetSettings(entry.GetLogType());
        if (settings.enabledOnDevice)
            ShowNotification(entry, settings);
    }

    public void ShowNotification(LogEntry entry, NotificationsViewSettings settings)
    {
        GetNotificationText().Show(entry, settings);
        DoPushAnimation(settings);
    }

    public NotificationText GetNotificationText()
    {
        if (_pool.TryPop(out var text))
            return text;
        // Reached only with an empty pool, so no more texts are made than were in use at once.
        text = _notificationTextTemplate.Instantiate(_textContainer.Rect);
        text.Setup(this);
        return text;
    }

    public void OnTextHidden(NotificationText text) => _pool.Push(text);

    /// <summary>Starts the vignette, or starts it over.</summary>
    public void DoPushAnimation(NotificationsViewSettings settings)
    {
        // A zero time leaves a vignette that is already running untouched.
        if (settings.vignetteOnScreenTime <= 0f)
            return;
        _vignetteTime = _vignetteTotalTime = settings.vignetteOnScreenTime / 1000f;
        _vignetteImage.Color = settings.color;
        Enabled = true;
    }

    protected override void OnUpdate()
    {
        _vignetteTime -= Clock.UnscaledDeltaTime;
        Enabled = _vignetteTime > 0f;
        // In a flash of 1 second, alpha is 0.75 after 0.25 seconds. Before the first flash Enabled
        // is false here, so the zero total is not divided by.
        _vignetteCanvasGroup.Alpha = Enabled ? _vignetteTime / _vignetteTotalTime : 0f;
    }
}
