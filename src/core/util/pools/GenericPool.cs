namespace Qorvel.Core;

/// <summary>A thread-safe pool of plain objects, each cleared as it comes back.</summary>
public class GenericPool<T>(Func<T, T>? clearingMethod, int defaultCapacity) where T : class, new()
{
    private readonly Func<T, T>? _clearingMethod = clearingMethod;
    private readonly Stack<T> _pool = new(defaultCapacity);

    public T GetOne()
    {
        lock (_pool)
        {
            return _pool.TryPop(out var item) ? item : GetNewInstance();
        }
    }

    /// <summary>The pool does not notice an object that is returned twice.</summary>
    public void ReturnOne(T? returnedItem)
    {
        if (returnedItem is null)
        {
            return;
        }

        var cleared = ClearItem(returnedItem);
        lock (_pool)
        {
            _pool.Push(cleared);
        }
    }

    protected virtual T GetNewInstance() => new();

    protected virtual T ClearItem(T item) => _clearingMethod?.Invoke(item) ?? item;
}
