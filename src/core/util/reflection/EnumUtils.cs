namespace Qorvel.Core;

/// <summary>Lists and draws the values of an enumeration.</summary>
public static class EnumUtils
{
    /// <summary>In ascending order, negative values first.</summary>
    public static T[] GetValues<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    public static T[] GetEnumValues<T>(this T t) where T : struct, Enum => GetValues<T>();

    public static List<T> GetValuesAsList<T>() where T : struct, Enum => [.. GetValues<T>()];

    public static T LoopElement<T>(int index) where T : struct, Enum => GetValues<T>().LoopElement(index);

    public static T RandomElement<T>() where T : struct, Enum => GetValues<T>().Random();

    public static bool HasFlag(int me, int flag) => (flag & ~me) == 0;
}

/// <summary>Looks enumeration values up by their exact names, without parsing.</summary>
public sealed class StringToEnumCache<T> where T : struct, Enum
{
    private readonly Dictionary<string, T> _cache = Enum.GetValues<T>().Distinct().ToDictionary(value => value.ToString());

    public bool TryGet(string stringValue, out T enumValue) => _cache.TryGetValue(stringValue, out enumValue);
}
