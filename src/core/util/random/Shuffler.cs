using System.Collections;

namespace Qorvel.Core;

/// <summary>Deals every item once per cycle, leaving the item that ended one cycle out of the next.</summary>
public sealed class Shuffler<T>(IEnumerable<T> allItems, Random? random = null) : IEnumerable<T>
{
    private readonly List<T> _allItems = [.. allItems];
    private readonly List<T> _pool = [];
    private readonly Random _random = random ?? Rng.NewGenerator();

    // Wrapped, so that "none yet" differs from an item that equals the type's default.
    private ValueTuple<T>? _last;

    public Shuffler(Random? random = null) : this([], random)
    {
    }

    /// <summary>The items left in the current cycle.</summary>
    public int PoolCount => _pool.Count;

    public bool IsPoolEmpty() => _pool.Count == 0;

    public IReadOnlyList<T> GetAllPossibleValues() => _allItems.AsReadOnly();

    /// <summary>Takes part from the next cycle on.</summary>
    public void Add(T element) => _allItems.Add(element);

    /// <summary>Takes part in the current cycle only.</summary>
    public void AddRange(IEnumerable<T> values) => _pool.AddRange(values);

    public T GetNext(Random? random = null)
    {
        RefillWhenEmpty();
        return PopRandomElement(random);
    }

    public T PopRandomElement(Random? random = null)
    {
        if (IsPoolEmpty())
        {
            throw new ArgumentException("List of elements is empty !");
        }

        var index = (random ?? _random).Next(_pool.Count);
        var element = _pool[index];
        _pool.RemoveAt(index);
        if (IsPoolEmpty())
        {
            _last = ValueTuple.Create(element);
        }

        return element;
    }

    public void PopulatePool()
    {
        _pool.Clear();
        _pool.AddRange(_allItems);
        if (_pool.Count > 1)
        {
            RemoveLastFromPool();
        }
    }

    public void RemoveLastFromPool()
    {
        if (_last is { } last)
        {
            _pool.Remove(last.Item1);
        }

        _last = null;
    }

    /// <summary>Deals the rest of the current cycle, or a fresh one.</summary>
    public IEnumerator<T> GetEnumerator()
    {
        RefillWhenEmpty();
        while (!IsPoolEmpty())
        {
            yield return PopRandomElement();
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void RefillWhenEmpty()
    {
        if (IsPoolEmpty())
        {
            PopulatePool();
        }
    }
}
