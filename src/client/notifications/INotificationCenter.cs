namespace Qorvel.Client;

/// <summary>A notification as the system is handed it; the fire time is local.</summary>
public sealed record ScheduledNotification(string ChannelId, string Title, string Text, DateTime FireTime, string IntentData)
{
    public Color Color { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public bool BigText { get; init; }
}

/// <summary>The system's service that shows notifications while the game is away.</summary>
public interface INotificationCenter
{
    /// <summary>The intent data of the notification that opened the app, or null.</summary>
    string? OpeningIntentData { get; }

    bool HasPermission(string permission);

    void RequestPermission(string permission);

    void RegisterChannel(AndroidNotifChannel channel);

    void Send(ScheduledNotification notification);

    void CancelAll();
}

/// <summary>A desktop has no scheduler for a closed program, so this keeps the schedule and shows nothing.</summary>
[StandIn]
public sealed class SilentNotificationCenter : INotificationCenter
{
    private readonly List<ScheduledNotification> _scheduled = [];
    private readonly HashSet<string> _granted = [];

    public IReadOnlyList<ScheduledNotification> Scheduled => _scheduled;

    public AndroidNotifChannel? Channel { get; private set; }

    public string? OpeningIntentData { get; set; }

    public bool HasPermission(string permission) => _granted.Contains(permission);

    public void RequestPermission(string permission) => _granted.Add(permission);

    public void RegisterChannel(AndroidNotifChannel channel) => Channel = channel;

    public void Send(ScheduledNotification notification) => _scheduled.Add(notification);

    public void CancelAll() => _scheduled.Clear();
}
