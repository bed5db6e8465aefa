namespace Qorvel.Core;

/// <summary>Joining, drawing and printing for arrays.</summary>
public static class ArrayExtension
{
    public static T[] AddRange<T>(this T[] array, T[] otherArray) => [.. array, .. otherArray];

    // First and Last forgive an empty array. As extensions they would silently replace the sequence operators, which do not.
    public static T? First<T>(T[] array) => array.Length == 0 ? default : array[0];

    public static T? Last<T>(T[] array) => array.Length == 0 ? default : array[^1];

    public static int IndexOf<T>(this T[] array, T item) => Array.IndexOf(array, item);

    public static T? Random<T>(this T[] array) => array.Length == 0 ? default : array[Rng.Range(0, array.Length)];

    public static void Shuffle<T>(this T[] array) => ListExtension.Shuffle(array);

    public static T[] Shuffled<T>(this T[] array) => [.. ListExtension.Shuffled(array)];

    public static string? GetString<T>(this T[]? array) => ListExtension.GetString(array);

    public static void Print<T>(this T[]? array) => ListExtension.Print(array);
}
