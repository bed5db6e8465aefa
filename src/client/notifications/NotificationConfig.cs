using System.Globalization;

namespace Qorvel.Client;

/// <summary>The part of the remote settings document that the notifications read.</summary>
public sealed class LocalNotificationsConfigFile
{
    public LocalNotificationsConfig? local_notifications;
}

/// <summary>The remote changes to the list of notifications.</summary>
public sealed class LocalNotificationsConfig
{
    public List<NotificationConfig?>? notificationsToAdd;
    public List<NotificationConfig?>? notificationsToRemove;
}

/// <summary>A remote row that adds, changes or removes the notification with its callback data.</summary>
public sealed class NotificationConfig
{
    public int duration;
    public string? timeUnit;
    public string? date;
    public bool isLocalDate;
    public string? title;
    public string? message;
    public string? callbackData;

    /// <summary>None for a row without a unit; false, and logged, for a name that is no unit.</summary>
    public bool TryGetTimeUnit(out TIME_UNITS unit)
    {
        unit = TIME_UNITS.None;
        if (string.IsNullOrEmpty(timeUnit))
            return true;
        if (Enum.GetNames<TIME_UNITS>().Contains(timeUnit.Trim(), StringComparer.OrdinalIgnoreCase))
            return Enum.TryParse(timeUnit, ignoreCase: true, out unit);
        QorLog.Error("Failed parsing time unit " + timeUnit);
        return false;
    }

    /// <summary>The row's date in local time, or null when it has none that can be read.</summary>
    public DateTime? GetDate()
    {
        if (string.IsNullOrEmpty(date))
            return null;
        string text = isLocalDate ? date.Replace(".000Z", "") : date;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out DateTime parsed))
            return parsed.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTime(parsed, Clock.Provider.LocalTimeZone) : parsed;
        QorLog.Error("Failed parsing date " + text);
        return null;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Duration: {duration}, TimeUnit: {timeUnit}, Date: {date}, " +
        $"Title: {title}, Message: {message}, CallbackData: {callbackData}");
}
