namespace Qorvel.Core;

/// <summary>An item that carries its own chance of being drawn.</summary>
public interface IWeightedRandomItem
{
    float Weight { get; }
}

/// <summary>One weighted pick from a list.</summary>
public static class WeightedRandom
{
    /// <param name="items">Must not be empty.</param>
    /// <param name="randomValue">From 0 to 1; a negative value is replaced by a draw of the global generator.</param>
    public static T GetRandom<T>(IList<T> items, float randomValue = -1) where T : IWeightedRandomItem
    {
        var total = 0f;
        foreach (var item in items)
        {
            total += item.Weight;
        }

        var threshold = total * Math.Min(randomValue < 0 ? Rng.Range(0f, 1f) : randomValue, 1);

        // A draw at the very top passes every item; it belongs to the last one that has a weight.
        var fallback = items.Count - 1;
        for (var i = 0; i < items.Count; i++)
        {
            if (threshold < items[i].Weight)
            {
                return items[i];
            }

            threshold -= items[i].Weight;
            fallback = items[i].Weight > 0 ? i : fallback;
        }

        return items[fallback];
    }
}
