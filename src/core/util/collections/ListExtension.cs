/*
 * Picks, copies, shuffles, indexes and prints list elements; only Shuffle changes the list it is
 * given. The index helpers differ in what they do past the end: clamp, wrap around or turn back.
 * The random helpers accept a caller's own Random, for a repeatable result, and otherwise take a
 * generator from Rng.
 */
namespace Qorvel.Core;

/// <summary>Indexing, drawing and printing for lists.</summary>
public static class ListExtension
{
    /// <summary>
    /// With three items, index 7 gives the last and -4 the first. An empty list ends up asking for
    /// index 0, which throws.
    /// </summary>
    public static T ClampElement<T>(this IReadOnlyList<T> list, int index) => list[Math.Max(Math.Min(index, list.Count - 1), 0)];

    /// <summary>
    /// Max avoids a division by zero on an empty list. The index must not be negative, since the
    /// remainder keeps its sign.
    /// </summary>
    public static T LoopElement<T>(this IReadOnlyList<T> list, int index) => list[index % Math.Max(list.Count, 1)];

    /// <summary>Walks back and forth; the end elements repeat at each turn.</summary>
    public static T PingPongElement<T>(this IReadOnlyList<T> list, int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        // With three items, indexes 0 to 6 read positions 0, 1, 2, 2, 1, 0, 0: odd laps run
        // backwards.
        var (lap, position) = Math.DivRem(index, Math.Max(list.Count, 1));
        return list[lap % 2 == 0 ? position : list.Count - 1 - position];
    }

    public static bool IsInRange<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;

    public static List<T> GetFirstXItem<T>(this IReadOnlyList<T> list, int count) => [.. list.Take(count)];

    public static T RandomElement<T>(this IReadOnlyList<T> list, Random? random = null) =>
        list[(random ?? Rng.NewGenerator()).Next(0, list.Count)];

    public static void Shuffle<T>(this IList<T> list, Random? random = null)
    {
        random ??= Rng.NewGenerator();
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The bound takes in last itself, so an item may stay in place; without that, some
            // orders could never come up.
            var drawn = random.Next(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static List<T> Shuffled<T>(this IEnumerable<T> sequence, Random? random = null)
    {
        var list = sequence.ToList();
        list.Shuffle(random);
        return list;
    }

    /// <summary>A later element replaces an earlier one of the same key.</summary>
    public static Dictionary<int, T> ToDictionary<T>(this List<T> list, Func<T, int> getKey) => ByKey(list, getKey);

    /// <summary>A later element replaces an earlier one of the same key.</summary>
    public static Dictionary<string, T> ToDictionary<T>(this List<T> list, Func<T, string> getKey) => ByKey(list, getKey);

    public static string? GetString<T>(this IReadOnlyList<T>? list) =>
        list is null ? null : $"[{list.Count}]:\n" + string.Join(",\n", list.Select(element => $"\t{element}"));

    public static void Print<T>(this IReadOnlyList<T>? list) => Log.Info(list.GetString() ?? "");

    private static Dictionary<TKey, T> ByKey<TKey, T>(List<T> list, Func<T, TKey> getKey) where TKey : notnull
    {
        var dictionary = new Dictionary<TKey, T>(list.Count);
        foreach (var element in list)
        {
            // The indexer overwrites on a repeated key, where Dictionary.Add would throw.
            dictionary[getKey(element)] = element;
        }

        return dictionary;
    }
}
