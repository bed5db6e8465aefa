namespace Qorvel.Client;

/// <summary>Joins the task form of an operation to its callback form.</summary>
internal static class Bridges
{
    public static async Task Then<T>(this Task<T> task, Action<T>? callback)
    {
        T result = await task;
        callback?.Invoke(result);
    }
}
