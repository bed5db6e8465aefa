using System.Collections;

namespace Qorvel.Core;

/// <summary>Holds the entry type of <see cref="WeightedRandomizer{T}"/>.</summary>
public static class WeightedRandomizer
{
    /// <summary>An item with its weight, which is not validated.</summary>
    public readonly record struct Entry<T>(double Weight, T Item);
}

/// <summary>A reusable bag of weighted items.</summary>
public sealed class WeightedRandomizer<T>() : IEnumerable<WeightedRandomizer.Entry<T>>
{
    private readonly List<WeightedRandomizer.Entry<T>> pool = [];

    public WeightedRandomizer(double weight, T item) : this() => Add(weight, item);

    public WeightedRandomizer(WeightedRandomizer.Entry<T> entry) : this() => Add(entry);

    public void Add(double weight, T item) => pool.Add(new(weight, item));

    public void Add(WeightedRandomizer.Entry<T> entry) => pool.Add(entry);

    public void AddRange(IEnumerable<WeightedRandomizer.Entry<T>> range) => pool.AddRange(range);

    public void Clear() => pool.Clear();

    public float GetWeightsSum() => (float)pool.Sum(entry => entry.Weight);

    public double RandomDice(Random? random) => random?.NextDouble() * GetWeightsSum() ?? Rng.Range(0f, GetWeightsSum());

    public T RandomElement(Random? random = null)
    {
        if (pool.Count == 0)
        {
            throw new InvalidOperationException("Cannot call next on a empty pool !");
        }

        var dice = RandomDice(random);
        foreach (var (weight, item) in pool)
        {
            if (dice < weight)
            {
                return item;
            }

            dice -= weight;
        }

        // A draw at the very top passes every entry; it belongs to the last one that has a weight.
        var last = pool.FindLastIndex(entry => entry.Weight > 0);
        return last >= 0 ? pool[last].Item : throw new InvalidOperationException("This code is unreachable");
    }

    /// <summary>Scales the weights to add up to 1.</summary>
    public void Normalize()
    {
        double total = GetWeightsSum();
        for (var i = 0; total != 0 && i < pool.Count; i++)
        {
            pool[i] = pool[i] with { Weight = pool[i].Weight / total };
        }
    }

    public IEnumerator<WeightedRandomizer.Entry<T>> GetEnumerator() => pool.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
