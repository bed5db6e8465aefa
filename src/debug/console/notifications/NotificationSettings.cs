namespace Qorvel.DebugTools;

/// <summary>Whether and how the logs of one type flash on the screen.</summary>
public sealed class NotificationsViewSettings(
    Color color, bool enabledOnDevice, bool enabledOnEditor, float messageOnScreenTime, float vignetteOnScreenTime)
{
    public Color color = color;
    public bool enabledOnDevice = enabledOnDevice;

    /// <summary>For a run inside an authoring tool; the desktop counts as a device.</summary>
    public bool enabledOnEditor = enabledOnEditor;

    /// <summary>In milliseconds; 0 shows no text.</summary>
    public float messageOnScreenTime = messageOnScreenTime;

    /// <summary>In milliseconds; 0 shows no vignette.</summary>
    public float vignetteOnScreenTime = vignetteOnScreenTime;

    public NotificationsViewSettings() : this(Color.White, false, false, 0f, 0f)
    {
    }
}

/// <summary>The notification setting of every log type.</summary>
public sealed class NotificationSettings
{
    [Stored] private NotificationsViewSettings _exception = new(Color.Hex(0xff00ff), true, true, 2000f, 1000f);
    [Stored] private NotificationsViewSettings _error = new(Color.Hex(0xff0000), true, true, 2000f, 1000f);
    [Stored] private NotificationsViewSettings _warning = new(Color.Hex(0xffeb04), true, false, 2000f, 1000f);
    [Stored] private NotificationsViewSettings _assert = new(Color.Hex(0x00ffff), false, false, 2000f, 1000f);
    [Stored] private NotificationsViewSettings _log = new(Color.White, false, false, 2000f, 1000f);
    [Stored] private NotificationsViewSettings _empty = new();

    public NotificationsViewSettings GetSettings(LogType type) => type switch
    {
        LogType.Error => _error,
        LogType.Assert => _assert,
        LogType.Warning => _warning,
        LogType.Log => _log,
        LogType.Exception => _exception,
        _ => _empty,
    };
}
