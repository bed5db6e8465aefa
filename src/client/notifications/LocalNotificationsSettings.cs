namespace Qorvel.Client;

/// <summary>Whether notifications are sent, under which title and on which channel.</summary>
public sealed class LocalNotificationsSettings
{
    [PerHost] private static LocalNotificationsSettings? _instance;

    public bool AreNotificationsEnabled = true;
    public bool AskForPermissionOnStartup = true;

    /// <summary>The title of a notification that has none.</summary>
    public string notifTitle = App.ProductName;

    public AndroidNotifChannel notifChannel = new();

    /// <summary>Called with the intent data when the app was opened from a notification.</summary>
    public Action<string>? OnAppLaunchedFromNotification { get; set; }

    public static LocalNotificationsSettings Instance => _instance ??=
        ConfigGetter.GetConfigOrCreateInEditor<LocalNotificationsSettings>("QorvelServices/UX", "LocalNotifications") ?? new();
}

/// <summary>How insistently the system presents a channel's notifications.</summary>
public enum ChannelImportance { None = 0, Low = 2, Default = 3, High = 4 }

/// <summary>The one channel on which the game's notifications go out.</summary>
public sealed class AndroidNotifChannel
{
    public string channelId = "channel_id";
    public string name = "";
    public ChannelImportance importance = ChannelImportance.High;
    public string description = "Notifications for the game";
    public bool vibrations = true;
    public bool lights = true;
}
