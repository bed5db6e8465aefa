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

    public NotificationCallBackEvent? OnAppLaunchedFromNotification { get; set; }

    public static LocalNotificationsSettings Instance => _instance ??=
        ConfigGetter.GetConfigOrCreateInEditor<LocalNotificationsSettings>("QorvelServices/UX", "LocalNotifications") ?? new();
}

/// <summary>Carries the intent data of the notification that opened the app.</summary>
public delegate void NotificationCallBackEvent(string intentData);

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
