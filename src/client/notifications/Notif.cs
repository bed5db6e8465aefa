namespace Qorvel.Client;

/// <summary>The units in which a notification's delay is counted.</summary>
public enum TIME_UNITS { Seconds, Minutes, Hours, Days, Months, Years, None }

/// <summary>One local notification, due after a duration or at a fixed local date.</summary>
public sealed class Notif
{
    private const int SecondsPerDay = 86400;

    public bool fixedDate;
    public DateTime date;
    public int duration;
    public TIME_UNITS timeUnit;
    public string? title;
    public string? message;
    public string? callbackData;
    public string smallIcon = "";
    public string largeIcon = "";
    public Color color = Color.Black;
    public bool multiLine;

    public Notif(int duration, TIME_UNITS timeUnit, string? title, string? message, string? callbackData)
    {
        (this.duration, this.timeUnit) = (duration, timeUnit);
        (this.title, this.message, this.callbackData) = (title, message, callbackData);
    }

    public Notif(DateTime date, string? title, string? message, string? callbackData)
    {
        (fixedDate, this.date) = (true, date);
        (this.title, this.message, this.callbackData) = (title, message, callbackData);
    }

    public double GetTriggerDelay() => GetTriggerDelay(Clock.Now);

    /// <summary>Milliseconds until it is due; a month counts 30 days and a year 365.</summary>
    public double GetTriggerDelay(DateTime now) =>
        fixedDate ? (date - now).TotalMilliseconds : int.CreateSaturating(duration * SecondsPerUnit) * 1000.0;

    /// <summary>When it is due, with months and years as the calendar has them.</summary>
    public DateTime GetTriggerDate() => fixedDate ? date : timeUnit switch
    {
        TIME_UNITS.Months => Clock.Now.AddMonths(duration),
        TIME_UNITS.Years => Clock.Now.AddYears(duration),
        _ => Clock.Now.AddSeconds(duration * SecondsPerUnit),
    };

    public override string ToString()
    {
        string trigger = fixedDate
            ? FormattableString.Invariant($"Date: {date}")
            : FormattableString.Invariant($"Duration: {duration}, TimeUnit: {timeUnit}");
        return $"{trigger}, Title: {title}, Message: {message}, CallbackData: {callbackData}, Fixed Date: {fixedDate}";
    }

    private long SecondsPerUnit => timeUnit switch
    {
        TIME_UNITS.Seconds => 1,
        TIME_UNITS.Minutes => 60,
        TIME_UNITS.Hours => 3600,
        TIME_UNITS.Days => SecondsPerDay,
        TIME_UNITS.Months => 30 * SecondsPerDay,
        TIME_UNITS.Years => 365 * SecondsPerDay,
        _ => 0,
    };
}
