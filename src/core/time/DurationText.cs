namespace Qorvel.Core;

/// <summary>The ways in which every clock and date service writes a number of seconds.</summary>
public static class DurationText
{
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 60 * SecondsPerMinute;
    public const int SecondsPerDay = 24 * SecondsPerHour;

    /// <summary>Without leading zeros, and with hours only when there are any, such as 1:5 or 1:2:5.</summary>
    public static string Short(int seconds, string separator)
    {
        var minutesAndSeconds = $"{seconds % SecondsPerHour / SecondsPerMinute}{separator}{seconds % SecondsPerMinute}";
        return seconds < SecondsPerHour ? minutesAndSeconds : $"{seconds / SecondsPerHour}{separator}{minutesAndSeconds}";
    }

    /// <summary>The two largest units, such as 1d 1h or 0m 59s.</summary>
    public static string TwoUnits(int seconds, string daysToken, string hoursToken, string minutesToken, string secondsToken)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return seconds switch
        {
            >= SecondsPerDay => $"{span.Days}{daysToken} {span.Hours}{hoursToken}",
            >= SecondsPerHour => $"{span.Hours}{hoursToken} {span.Minutes}{minutesToken}",
            _ => $"{span.Minutes}{minutesToken} {span.Seconds}{secondsToken}",
        };
    }
}
