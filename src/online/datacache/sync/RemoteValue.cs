using System.Globalization;

namespace Qorvel.Online;

/// <summary>A text from the players-data service, which keeps no types, and the kind of local value it reads as.</summary>
/// <param name="Type">One of the <see cref="DirtyKey"/> constants.</param>
/// <param name="Overflow">For a number kept as text: the end of the line that says so, which follows the key.</param>
internal readonly record struct RemoteValue(string Text, int Type, double Number = 0, string? Overflow = null)
{
    private const string LongOverflow = "' in DataCacheLocal was identified as a long, but can't fit as an int, "
        + "so it will be stored as a string to avoid overflow issues";

    private const string DoubleOverflow = "' in DataCacheLocal was identified as a double, but can't fit as a float, "
        + "so it will be stored as a string to avoid overflow issues";

    public static RemoteValue Classify(string text)
    {
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var integer))
        {
            return integer is >= int.MinValue and <= int.MaxValue
                ? new(text, DirtyKey.PREFERENCE_INT, integer)
                : new(text, DirtyKey.FILE_STORAGE_STRING, Overflow: LongOverflow);
        }

        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real))
        {
            return Math.Abs(real) <= float.MaxValue && Math.Abs(real % 1) > 100 * double.Epsilon
                ? new(text, DirtyKey.PREFERENCE_FLOAT, real)
                : new(text, DirtyKey.FILE_STORAGE_STRING, Overflow: DoubleOverflow);
        }

        return new(text, DirtyKey.FILE_STORAGE_STRING);
    }

    public void WriteTo(DataCacheLocal store, string key)
    {
        if (Type == DirtyKey.PREFERENCE_INT)
            store.SetInt(key, (int)Number);
        else if (Type == DirtyKey.PREFERENCE_FLOAT)
            store.SetFloat(key, (float)Number);
        else
            store.SetStringInFile(key, Text);
    }
}
