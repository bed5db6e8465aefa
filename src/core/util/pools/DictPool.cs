/*
 * Hands out dictionaries with a chosen starting capacity by overriding how the base pool creates
 * and clears its items, which is why the base gets null as its clearing method.
 */
namespace Qorvel.Core;

/// <summary>A thread-safe pool of empty dictionaries.</summary>
public sealed class DictPool<T1, T2>(int dictDefaultCapacity, int poolDefaultCapacity)
    : GenericPool<Dictionary<T1, T2>>(null, poolDefaultCapacity) where T1 : notnull
{
    private readonly int _defaultCapacity = dictDefaultCapacity;

    /// <summary>
    /// Copies the entries but not the source's comparer; null gives an empty dictionary.
    /// </summary>
    public Dictionary<T1, T2> GetCopyOf(Dictionary<T1, T2>? dict)
    {
        var copy = GetOne();
        if (dict is not null)
        {
            copy.Add(dict);
        }

        return copy;
    }

    protected override Dictionary<T1, T2> GetNewInstance() => new(_defaultCapacity);

    protected override Dictionary<T1, T2> ClearItem(Dictionary<T1, T2> item)
    {
        item.Clear();
        return item;
    }
}
