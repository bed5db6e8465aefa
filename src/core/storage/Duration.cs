namespace Qorvel.Core;

/// <summary>A unit of time; each value is the unit's length in milliseconds.</summary>
public enum TIME_UNIT : long
{
    Milliseconds = 1,
    Seconds = 1000,
    Minutes = 60 * Seconds,
    Hours = 60 * Minutes,
    Days = 24 * Hours,
    Months = 30 * Days,
}

/// <summary>A whole number of one unit of time, as settings write the lifetime of a stored value.</summary>
public struct Duration(int value, TIME_UNIT unit) : IComparable<Duration>, IComparable
{
    public static readonly Duration Day = new(1, TIME_UNIT.Days);

    [Stored] private int value = value;
    [Stored] private TIME_UNIT unitAsLong = unit;

    /// <summary>An unknown unit name is logged and read as days.</summary>
    public Duration(int value, string? unitName) : this(value, ParseUnit(unitName))
    {
    }

    public readonly int Value => value;

    public readonly TIME_UNIT Unit => unitAsLong;

    public readonly double TotalMilliseconds => value * (long)unitAsLong;

    public readonly TimeSpan ToTimeSpan() => TimeSpan.FromMilliseconds(TotalMilliseconds);

    public readonly bool IsValid() => value > 0;

    public readonly int CompareTo(Duration other) => TotalMilliseconds.CompareTo(other.TotalMilliseconds);

    public readonly int CompareTo(object? obj) =>
        obj is Duration other ? CompareTo(other) : throw new ArgumentException("Object must be of type Duration");

    public override readonly string ToString() => $"{value} {unitAsLong}";

    private static TIME_UNIT ParseUnit(string? name)
    {
        // By name only: the parser of the runtime would also take "1000" or " days".
        if (Enum.GetNames<TIME_UNIT>().FirstOrDefault(known => string.Equals(known, name, StringComparison.OrdinalIgnoreCase))
            is { } match)
        {
            return Enum.Parse<TIME_UNIT>(match);
        }

        Log.Error($"[Duration] Failed to parse {name} into a TIME_UNIT, defaulting to {TIME_UNIT.Days}");
        return TIME_UNIT.Days;
    }
}
