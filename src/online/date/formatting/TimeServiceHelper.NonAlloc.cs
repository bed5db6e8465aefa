/*
 * Formats a number of seconds as a countdown into the caller's character array, so that no string
 * is made for each refresh. The length methods tell the caller what size to pass. Each formatter
 * then checks the array and the time, splits the seconds into units and writes them from left to
 * right through a FieldWriter. The checks come before the first write, so a rejected call leaves
 * the array as it was.
 */
using static Qorvel.Core.DurationText;

namespace Qorvel.Online;

// Fixed layouts for countdown labels: a digit that is left out keeps its place as a zero-width space.
public static partial class TimeServiceHelper
{
    private const byte DIGIT_CHAR_OFFSET = 48;
    private const char ZERO_WIDTH_SPACE_CHAR = '\u200B';

    /// <summary>
    /// Three digits for hours, two each for minutes and seconds, and two separators: 9 for ":".
    /// </summary>
    public static int GetFormatTimeShortCharArrayLength(string separationToken = ":") => 2 * separationToken.Length + 7;

    /// <summary>
    /// Counts all four tokens though only two get written, so one array fits whichever pair the
    /// time calls for; the 6 is three digits, a space and two digits.
    /// </summary>
    public static int GetFormatTimeCharArrayLength(
        string daysToken = "d", string hoursToken = "h", string minutesToken = "m", string secondsToken = "s") =>
        daysToken.Length + hoursToken.Length + minutesToken.Length + secondsToken.Length + 6;

    /// <summary>Writes hours (when there are any), minutes and seconds, then a NUL if there is room.</summary>
    public static void FormatTimeShortNonAlloc(
        int timeSeconds, char[]? characters, string separationToken = ":", bool zeroLeftPadding = false)
    {
        if (characters is null || characters.Length < GetFormatTimeShortCharArrayLength(separationToken))
        {
            throw new ArgumentException(
                "Failed to FormatTimeShortNonAlloc as the character array length is under GetFormatTimeShortCharArrayLength");
        }

        var hours = timeSeconds / SecondsPerHour;
        // Three digits are all the layout holds: a hundreds digit of 10 would come out as ':', the
        // character after '9'.
        if (hours > 999)
            throw new ArgumentException("Failed to FormatTimeShortNonAlloc, it does not support more than 999 hours");

        var writer = new FieldWriter(characters);
        if (hours == 0)
        {
            // Takes the place of three hour digits and a one-character separator, so with ":" the
            // text is 9 long with or without hours.
            writer.Text("\u200B\u200B\u200B\u200B");
        }
        else
        {
            writer.Digit(hours / 100, shown: hours > 99);
            // From 100 hours on the tens digit must show even when it is zero, or 105 would read
            // as 15.
            writer.Field(hours % 100, separationToken, zeroLeftPadding || hours > 99);
        }

        writer.Field(timeSeconds % SecondsPerHour / SecondsPerMinute, separationToken, zeroLeftPadding);
        writer.Field(timeSeconds % SecondsPerMinute, "", zeroLeftPadding);
        writer.End();
    }

    /// <summary>Writes the two largest units with their tokens, then a NUL if there is room.</summary>
    public static void FormatTimeNonAlloc(
        int timeSeconds, char[]? characters, string daysToken = "d", string hoursToken = "h", string minutesToken = "m",
        string secondsToken = "s", bool zeroLeftPadding = false)
    {
        if (characters is null)
            throw new ArgumentException("Failed to FormatTimeNonAlloc as the character array is null");

        var days = timeSeconds / SecondsPerDay;
        if (days > 999)
            throw new ArgumentException("Failed to FormatTimeNonAlloc, it does not support more than 999 days");

        var hours = timeSeconds % SecondsPerDay / SecondsPerHour;
        var minutes = timeSeconds % SecondsPerHour / SecondsPerMinute;
        // 3725 seconds has no days, so it becomes 1 hour and 2 minutes, and the 5 seconds are
        // dropped.
        var (major, majorToken, minor, minorToken) =
            days > 0 ? (days, daysToken, hours, hoursToken)
            : hours > 0 ? (hours, hoursToken, minutes, minutesToken)
            : (minutes, minutesToken, timeSeconds % SecondsPerMinute, secondsToken);

        if (characters.Length < majorToken.Length + minorToken.Length + 6)
        {
            throw new ArgumentException(
                "Failed to FormatTimeNonAlloc as the character array length is under GetFormatTimeCharArrayLength");
        }

        var writer = new FieldWriter(characters);
        // Only days can exceed 99, so only they take a hundreds place; its zero is written too, 5
        // days giving 005.
        if (days > 0)
            writer.Digit(days / 100, shown: true);
        writer.Field(major % 100, majorToken, zeroLeftPadding || days > 0);
        writer.Text(" ");
        writer.Field(minor, minorToken, zeroLeftPadding);
        writer.End();
    }

    private struct FieldWriter(char[] characters)
    {
        private int _position;

        public void Digit(int digit, bool shown) =>
            characters[_position++] = shown ? (char)(DIGIT_CHAR_OFFSET + digit) : ZERO_WIDTH_SPACE_CHAR;

        public void Field(int value, string token, bool zeroLeftPadding)
        {
            Digit(value / 10, shown: value > 9 || zeroLeftPadding);
            Digit(value % 10, shown: true);
            Text(token);
        }

        public void Text(string text)
        {
            text.CopyTo(characters.AsSpan(_position));
            _position += text.Length;
        }

        public readonly void End()
        {
            // A text that fills the array gets no NUL, so a reader must also take the array's end
            // as the end of the text.
            if (_position < characters.Length)
                characters[_position] = '\0';
        }
    }
}
