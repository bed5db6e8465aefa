namespace Qorvel.Core;

/// <summary>Small additions to sequences.</summary>
public static class IEnumerableExtensions
{
    /// <summary>A copy with one more item. Not an extension: <c>array.Add(item)</c> would compile and change nothing.</summary>
    public static IEnumerable<TX> Add<TX>(IEnumerable<TX> sequence, TX newItem) => sequence.Append(newItem).ToList();

    /// <summary>0 for a missing or empty list.</summary>
    public static int GetRandomIndex<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? Rng.Range(0, list.Count) : 0;
}
