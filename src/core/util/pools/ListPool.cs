/*
 * Hands out lists with a chosen starting capacity, overriding how the base pool creates its items
 * and empties them on return.
 */
namespace Qorvel.Core;

/// <summary>A thread-safe pool of empty lists.</summary>
public sealed class ListPool<T>(int listDefaultCapacity, int poolDefaultCapacity)
    : GenericPool<List<T>>(null, poolDefaultCapacity)
{
    private readonly int _defaultCapacity = listDefaultCapacity;

    /// <summary>
    /// The copy is shallow: elements are shared with the source. Null gives an empty list.
    /// </summary>
    public List<T> GetCopyOf(List<T>? list)
    {
        var copy = GetOne();
        copy.AddRange(list ?? []);
        return copy;
    }

    protected override List<T> GetNewInstance() => new(_defaultCapacity);

    protected override List<T> ClearItem(List<T> item)
    {
        item.Clear();
        return item;
    }
}
