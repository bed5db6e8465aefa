/*
 * Turns the service's dates into Unix-style counts and texts. The counts for the present read Now
 * or UtcNow, which advance the clock and include the debugging offsets; the methods that take a
 * date add no such offset. Compare or format a wall-clock count only with its wall-clock
 * counterpart, since mixing it with a UTC one shifts the result by the zone's offset.
 */
using System.Globalization;

namespace Qorvel.Online;

// Timestamps without "Utc" in their name count on the device's wall clock, so they include its time zone.
public abstract partial class ADateService
{
    private const string DayFormat = "yyyy_MM_dd";

    public long TimestampMilliseconds => (Now - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    public long TimestampSeconds => (Now - Epoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Whole days, so the number changes at local midnight: 1970-01-02 23:59 still gives 1.
    /// </summary>
    public long DaysFromEpoch => (Now - Epoch).Days;

    public long TimestampMillisecondsUtc => (UtcNow - EpochUtc).Ticks / TimeSpan.TicksPerMillisecond;

    public long TimestampSecondsUtc => (UtcNow - EpochUtc).Ticks / TimeSpan.TicksPerSecond;

    public long DaysFromEpochUtc => (UtcNow - EpochUtc).Days;

    public static string FormatDateEurope(DateTime date) => TimeServiceHelper.FormatDateEurope(date);

    /// <summary>
    /// Ignores the date's Kind and takes its digits as they stand, to match TimestampMilliseconds:
    /// 1970-01-02 00:00 gives 86400000 in any zone.
    /// </summary>
    public long GetTimestampMillisecondsForDate(DateTime date) => AsIfUtc(date).ToUnixTimeMilliseconds();

    public long GetTimestampSecondsForDate(DateTime date) => AsIfUtc(date).ToUnixTimeSeconds();

    public long GetTimestampMillisecondsForDateUtc(DateTime date) => InItsZone(date).ToUnixTimeMilliseconds();

    public long GetTimestampSecondsForDateUtc(DateTime date) => InItsZone(date).ToUnixTimeSeconds();

    /// <summary>
    /// Expects a wall-clock timestamp, as from TimestampSeconds. One that lies ahead gives 0, not a
    /// negative: now 1000 and last 1060 give 0.
    /// </summary>
    public int GetSecondsSince(int lastTimestamp) => Math.Max(0, (int)TimestampSeconds - lastTimestamp);

    /// <summary>
    /// The invariant culture keeps the Gregorian calendar whatever the device's language, so 5
    /// March 2024 is 2024_03_05 and such texts sort by date.
    /// </summary>
    public string GetTodayStringFormat() => Now.ToString(DayFormat, CultureInfo.InvariantCulture);

    public string GetTodayUtcStringFormat() => UtcNow.ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Adds no zone offset, because a wall-clock timestamp already includes it.
    /// </summary>
    public string FormatDateEurope(int timestampSeconds) => FormatDateEurope(Epoch.AddSeconds(timestampSeconds));

    public string FormatDateEuropeUtc(int timestampSeconds) => FormatDateEurope(EpochUtc.AddSeconds(timestampSeconds));

    public string FormatTimeShort(int timeSeconds, string separationToken = ":") =>
        TimeServiceHelper.FormatTimeShort(timeSeconds, separationToken);

    public void FormatTimeShortNonAlloc(
        int timeSeconds, char[] characters, string separationToken = ":", bool zeroLeftPadding = false) =>
        TimeServiceHelper.FormatTimeShortNonAlloc(timeSeconds, characters, separationToken, zeroLeftPadding);

    public int GetFormatTimeShortCharArrayLength(string separationToken = ":") =>
        TimeServiceHelper.GetFormatTimeShortCharArrayLength(separationToken);

    public string FormatTime(
        int timeSeconds, string daysToken = "d", string hoursToken = "h", string minutesToken = "m", string secondsToken = "s") =>
        TimeServiceHelper.FormatTime(timeSeconds, daysToken, hoursToken, minutesToken, secondsToken);

    public void FormatTimeNonAlloc(
        int timeSeconds, char[] characters, string daysToken = "d", string hoursToken = "h", string minutesToken = "m",
        string secondsToken = "s", bool zeroLeftPadding = false) =>
        TimeServiceHelper.FormatTimeNonAlloc(
            timeSeconds, characters, daysToken, hoursToken, minutesToken, secondsToken, zeroLeftPadding);

    public int GetFormatTimeCharArrayLength(
        string daysToken = "d", string hoursToken = "h", string minutesToken = "m", string secondsToken = "s") =>
        TimeServiceHelper.GetFormatTimeCharArrayLength(daysToken, hoursToken, minutesToken, secondsToken);

    private static DateTimeOffset AsIfUtc(DateTime date) => new(date.Ticks, TimeSpan.Zero);

    /// <summary>
    /// Local and Unspecified dates both take the local zone's offset at that date, so summer time
    /// counts: at +02:00, 1970-01-01 02:00 gives 0.
    /// </summary>
    private static DateTimeOffset InItsZone(DateTime date) =>
        new(date.Ticks, date.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.Provider.LocalTimeZone.GetUtcOffset(date));
}
