/*
 * Copies entries between dictionaries, empties dictionaries of lists and renders a dictionary as
 * text. Merge feeds its inputs one by one through Add into a new dictionary, so the conflict rule
 * of Add decides which value survives.
 */
namespace Qorvel.Core;

/// <summary>Merging and printing for dictionaries.</summary>
public static class DictionaryExtensions
{
    public static void Add<TX, TY>(this Dictionary<TX, TY> dictionary, IReadOnlyDictionary<TX, TY> other, bool replace = false)
        where TX : notnull
    {
        foreach (var (key, value) in other)
        {
            // With replace left false, a key that is already present keeps its value: adding a=2,
            // b=3 to a=1 gives a=1, b=3.
            if (replace || !dictionary.ContainsKey(key))
            {
                dictionary[key] = value;
            }
        }
    }

    /// <summary>Empties every list; the keys and the lists themselves stay.</summary>
    public static void DeepClear<TX, TY>(this Dictionary<TX, List<TY>> dictionary) where TX : notnull
    {
        foreach (var list in dictionary.Values)
        {
            list.Clear();
        }
    }

    /// <summary>Earlier dictionaries win.</summary>
    public static Dictionary<TX, TY> Merge<TX, TY>(this IEnumerable<Dictionary<TX, TY>> dictionaries) where TX : notnull
    {
        var merged = new Dictionary<TX, TY>();
        foreach (var dictionary in dictionaries)
        {
            // Relies on replace being false by default; passing true here would let later
            // dictionaries win.
            merged.Add(dictionary);
        }

        return merged;
    }

    public static string? GetString<TX, TY>(this Dictionary<TX, TY>? dictionary) where TX : notnull => dictionary is null
        ? null
        : $"Directory<{typeof(TX)}, {typeof(TY)}> :" +
            string.Concat(dictionary.Select(entry => $"\nKey : {entry.Key} - Value : {entry.Value}"));
}
