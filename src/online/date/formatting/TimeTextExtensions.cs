/*
 * Lets a label show a countdown after an optional prefix. The TimeSpan overloads cut the time to
 * whole seconds and pass it on; the int overloads fetch the shared buffer, have TimeServiceHelper
 * fill it, and Show joins prefix and time into one text for the label.
 */
using static Qorvel.Online.TimeServiceHelper;

namespace Qorvel.Online;

/// <summary>Writes a countdown into a label through one shared buffer. Main thread only.</summary>
public static class TimeTextExtensions
{
    private const int LongestTextOnStack = 128;

    /// <summary>
    /// Holds a time only until the next call overwrites it, so nothing may keep a reference to it.
    /// </summary>
    [PerHost] private static char[]? _characters;

    public static void SetFormattedTimeShortAsText(
        this Label label, TimeSpan time, string? timePrefix = null, string separationToken = ":", bool zeroLeftPadding = false) =>
        label.SetFormattedTimeShortAsText((int)time.TotalSeconds, timePrefix, separationToken, zeroLeftPadding);

    public static void SetFormattedTimeShortAsText(
        this Label label, int time, string? timePrefix = null, string separationToken = ":", bool zeroLeftPadding = false)
    {
        var buffer = BufferOf(GetFormatTimeShortCharArrayLength(separationToken));
        FormatTimeShortNonAlloc(time, buffer, separationToken, zeroLeftPadding);
        Show(label, timePrefix, buffer);
    }

    public static void SetFormattedTimeAsText(
        this Label label, TimeSpan time, string? timePrefix = null, string daysToken = "d", string hoursToken = "h",
        string minutesToken = "m", string secondsToken = "s", bool zeroLeftPadding = false) =>
        label.SetFormattedTimeAsText(
            (int)time.TotalSeconds, timePrefix, daysToken, hoursToken, minutesToken, secondsToken, zeroLeftPadding);

    public static void SetFormattedTimeAsText(
        this Label label, int time, string? timePrefix = null, string daysToken = "d", string hoursToken = "h",
        string minutesToken = "m", string secondsToken = "s", bool zeroLeftPadding = false)
    {
        var buffer = BufferOf(GetFormatTimeCharArrayLength(daysToken, hoursToken, minutesToken, secondsToken));
        FormatTimeNonAlloc(time, buffer, daysToken, hoursToken, minutesToken, secondsToken, zeroLeftPadding);
        Show(label, timePrefix, buffer);
    }

    /// <summary>
    /// The buffer grows but never shrinks, so it can be longer than the text and still hold the end
    /// of an earlier one.
    /// </summary>
    private static char[] BufferOf(int length) => _characters?.Length >= length ? _characters : _characters = new char[length];

    private static void Show(Label label, string? prefix, ReadOnlySpan<char> buffer)
    {
        // Stops at the NUL to leave out old characters. With the default tokens the buffer has at
        // least 10 places and "12m 34s" uses 7, so the NUL is at index 7.
        var time = buffer.IndexOf('\0') is >= 0 and var end ? buffer[..end] : buffer;
        // A null prefix becomes an empty span, so it needs no case of its own.
        var length = prefix.AsSpan().Length + time.Length;
        var text = length <= LongestTextOnStack ? stackalloc char[length] : new char[length];
        prefix.AsSpan().CopyTo(text);
        time.CopyTo(text[^time.Length..]);
        label.SetText(text);
    }
}
