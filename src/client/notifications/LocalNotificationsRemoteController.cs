/*
 * Holds two lists of rows that Init reads from the remote settings, and edits the caller's list in
 * place with them when Apply runs. Rows and notifications are paired by callbackData, and a row
 * touches only the first match. Additions and changes run before removals, so a notification that
 * one row adds can be taken out again by another. Until Init has found rows, both lists are empty
 * and Apply changes nothing.
 */
namespace Qorvel.Client;

/// <summary>Lays the rows of the remote settings over the notifications that the game scheduled.</summary>
public sealed class LocalNotificationsRemoteController
{
    private List<NotificationConfig?> notificationsToAdd = [];
    private List<NotificationConfig?> notificationsToRemove = [];

    public bool hasRemoteData => notificationsToAdd.Count > 0 || notificationsToRemove.Count > 0;

    public void Init(RemoteSettingsService remoteSettings)
    {
        try
        {
            Use(remoteSettings.GetConfig<LocalNotificationsConfigFile>()?.local_notifications);
        }
        catch (Exception)
        {
            // The game's own reminders go out whatever state the remote settings are in.
            Use(null);
        }
    }

    public void Apply(List<Notif> notifications)
    {
        // OfType drops the null entries that the document's lists may hold.
        foreach (NotificationConfig row in notificationsToAdd.OfType<NotificationConfig>())
            AddOrChange(notifications, row);

        foreach (NotificationConfig row in notificationsToRemove.OfType<NotificationConfig>())
        {
            if (Find(notifications, row) is { } match)
                notifications.Remove(match);
        }
    }

    private void Use(LocalNotificationsConfig? config)
    {
        notificationsToAdd = config?.notificationsToAdd ?? [];
        notificationsToRemove = config?.notificationsToRemove ?? [];
    }

    private static Notif? Find(List<Notif> notifications, NotificationConfig row) =>
        notifications.Find(notification => notification.callbackData == row.callbackData);

    private static void AddOrChange(List<Notif> notifications, NotificationConfig row)
    {
        // Without callback data a row could not be paired. An unknown unit name drops the whole
        // row, while a missing unit passes as None.
        if (string.IsNullOrEmpty(row.callbackData) || !row.TryGetTimeUnit(out TIME_UNITS unit))
            return;

        DateTime? date = row.GetDate();
        if (Find(notifications, row) is { } existing)
            Change(existing, row, unit, date);
        else if (Create(row, unit, date) is { } added)
            notifications.Add(added);
    }

    private static Notif? Create(NotificationConfig row, TIME_UNITS unit, DateTime? date)
    {
        if (string.IsNullOrEmpty(row.message))
            return null;
        // A readable date wins over a duration given in the same row.
        if (date is { } fixedDate)
            return new Notif(fixedDate, row.title, row.message, row.callbackData);
        // A duration of 2 with Hours makes a notification; 2 without a unit, or 0 Hours, makes
        // none.
        bool hasDuration = row.duration > 0 && unit != TIME_UNITS.None;
        return hasDuration ? new Notif(row.duration, unit, row.title, row.message, row.callbackData) : null;
    }

    private static void Change(Notif notification, NotificationConfig row, TIME_UNITS unit, DateTime? date)
    {
        // Zero, None, null and empty mean "not given" and leave the game's value alone, so a row
        // with only callback data and a title changes just the title.
        if (row.duration > 0)
            notification.duration = row.duration;
        if (unit != TIME_UNITS.None)
            notification.timeUnit = unit;
        notification.date = date ?? notification.date;
        if (!string.IsNullOrEmpty(row.title))
            notification.title = row.title;
        if (!string.IsNullOrEmpty(row.message))
            notification.message = row.message;
    }
}
