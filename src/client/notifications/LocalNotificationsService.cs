/*
 * Collects notifications from the registered schedulers, lays the remote changes over them, and
 * hands the result to the notification center when focus is lost. The return of focus cancels what
 * was scheduled and makes the next absence ready to send again. Two flags keep each half from
 * running twice in a row when the same focus state is reported repeatedly. Schedulers have to be
 * added after AsyncInit, because it empties their list.
 */
using System.Globalization;

namespace Qorvel.Client;

/// <summary>Schedules the game's notifications when the app loses focus, and cancels them when it returns.</summary>
public sealed class LocalNotificationsService : IService, IServiceWithDependencies
{
    private const string Permission = "android.permission.POST_NOTIFICATIONS";
    private const int MaxNotifications = 500;
    private const string TooMany = "Too many notifications, only 500 allowed on Android (Had {0}!)";

    private readonly List<Action<List<Notif>>> actions = [];
    private readonly LocalNotificationsRemoteController _localNotificationsRemoteController = new();
    private AnalyticsService? _analyticsService;
    /// <summary>
    /// True from the first send of an absence until the next resume.
    /// </summary>
    private bool _haveNotificationsBeenScheduled;
    /// <summary>
    /// Set by a resume and cleared by a loss of focus, so a repeated gain of focus does nothing.
    /// </summary>
    private bool _hasPerformedResumeActions;

    private static LocalNotificationsSettings Config => LocalNotificationsSettings.Instance;

    private static INotificationCenter Center => Platform.Get<INotificationCenter>();

    public Type[] GetDependencyClasses() => [typeof(AnalyticsService), typeof(MainThreadExecutor), typeof(RemoteSettingsService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        _analyticsService = ServicesManager.Require<AnalyticsService>();
        _localNotificationsRemoteController.Init(ServicesManager.Require<RemoteSettingsService>());
        if (Config.AskForPermissionOnStartup)
            AskForNotifications();
        ServicesManager.Require<MainThreadExecutor>().ExecuteOnEachApplicationFocus(OnFocusChanged);
        Center.RegisterChannel(Config.notifChannel);
        // Drops the schedulers of an earlier initialisation, which would otherwise add their
        // notifications a second time once registered again.
        ResetAllActionsOnApplicationClose();
        // Start-up counts as a return: it clears what the last run left scheduled and reports the
        // notification that opened the app.
        PerformResumeActions();
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }

    /// <summary>The scheduler adds its notifications to the list each time the list is built.</summary>
    public void AddNotificationScheduler(Action<List<Notif>> action) => actions.Add(action);

    public void ResetAllActionsOnApplicationClose() => actions.Clear();

    public void AskForNotifications()
    {
        if (!Center.HasPermission(Permission))
            Center.RequestPermission(Permission);
    }

    public List<Notif> GetNotificationToSchedule() => GetNotificationToSchedule(Clock.Now);

    /// <summary>The schedulers' notifications with the remote changes, soonest first.</summary>
    public List<Notif> GetNotificationToSchedule(DateTime now)
    {
        List<Notif> notifications = [];
        actions.ForEach(action => action(notifications));
        // The remote rows come after the schedulers, since they can change or remove only what is
        // already in the list.
        if (_localNotificationsRemoteController.hasRemoteData)
            _localNotificationsRemoteController.Apply(notifications);
        return [.. notifications.OrderBy(notification => notification.GetTriggerDelay(now))];
    }

    /// <summary>Once for each absence.</summary>
    public void SendLocalNotifications()
    {
        if (!Config.AreNotificationsEnabled || _haveNotificationsBeenScheduled)
            return;
        // Set before the list is built, so an exception from a scheduler is not followed by
        // another try in the same absence.
        _haveNotificationsBeenScheduled = true;

        // One reading of the clock serves the sorting, the delays and the fire times, so they
        // agree with each other.
        DateTime now = Clock.Now;
        List<Notif> notifications = GetNotificationToSchedule(now);
        foreach ((int position, Notif notification) in notifications.Index())
        {
            double delay = notification.GetTriggerDelay(now);
            // A fixed date that has passed gives a negative delay and is skipped; a delay of
            // exactly 0 is still sent.
            if (delay < 0)
                continue;
            // The list is sorted, so the limit keeps the soonest: of 510 entries, none overdue,
            // positions 0 to 499 go out, and the last 10 are dropped with one error.
            if (position >= MaxNotifications)
            {
                QorLog.Error(string.Format(CultureInfo.InvariantCulture, TooMany, notifications.Count));
                return;
            }
            Center.Send(ToScheduled(notification, now.AddMilliseconds(delay)));
        }
    }

    public string ShowNotifs()
    {
        // Builds the list just as a send would, but hands nothing to the center and leaves the
        // flags alone.
        List<Notif> notifications = GetNotificationToSchedule();
        IEnumerable<string> lines = notifications.Select((entry, position) => $"notif[{position}] {entry}\n");
        return $"{notifications.Count} notifications: \n{string.Concat(lines)}";
    }

    private static ScheduledNotification ToScheduled(Notif entry, DateTime fireTime)
    {
        string title = string.IsNullOrEmpty(entry.title) ? Config.notifTitle : entry.title;
        // Null callback data becomes "default", so opening such a notification still passes the
        // test for non-empty data in PerformResumeActions.
        return new(Config.notifChannel.channelId, title, entry.message ?? "", fireTime, entry.callbackData ?? "default")
        {
            Color = entry.color,
            SmallIcon = entry.smallIcon,
            LargeIcon = entry.largeIcon,
            BigText = entry.multiLine,
        };
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            PerformResumeActions();
            return;
        }
        // Cleared even when nothing gets sent, so the next gain of focus runs the resume steps.
        _hasPerformedResumeActions = false;
        SendLocalNotifications();
    }

    private void PerformResumeActions()
    {
        if (_hasPerformedResumeActions)
            return;
        _hasPerformedResumeActions = true;
        // Cancelling goes with clearing the flag below: the next absence sends a full new list,
        // which would double any notification still scheduled.
        Center.CancelAll();
        _haveNotificationsBeenScheduled = false;

        // Null or empty data means that no notification opened the app, so nothing is reported.
        if (Center.OpeningIntentData is not { Length: > 0 } data)
            return;
        _analyticsService?.SendEventWith("OPEN VIA LOCAL NOTIF", ("notif", data));
        Config.OnAppLaunchedFromNotification?.Invoke(data);
    }
}
