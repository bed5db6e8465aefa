namespace Qorvel.Analytics;

/// <summary>Holds waiters back and lets them go one by one, in the order they came.</summary>
/// <remarks>One shared task would not do: only its first waiter resumes inside the release, the rest a frame later.</remarks>
internal sealed class WaitingLine(bool closed)
{
    private readonly Queue<TaskCompletionSource> _waiters = new();

    public bool IsClosed { get; private set; } = closed;

    public Task Pass()
    {
        lock (_waiters)
        {
            if (!IsClosed)
            {
                return Task.CompletedTask;
            }

            var waiter = new TaskCompletionSource();
            _waiters.Enqueue(waiter);
            return waiter.Task;
        }
    }

    public void Close() => IsClosed = true;

    public void Open()
    {
        TaskCompletionSource[] released;
        lock (_waiters)
        {
            IsClosed = false;
            released = [.. _waiters];
            _waiters.Clear();
        }

        foreach (var waiter in released)
        {
            waiter.SetResult();
        }
    }
}
