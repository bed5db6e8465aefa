namespace Zestory.Engine;

/// <summary>Something that the engine finishes later, on the main thread.</summary>
public class Operation : IWaitable
{
    private Action? _completed;
    private TaskCompletionSource? _source;

    /// <summary>A listener that comes too late is called at once.</summary>
    public event Action Completed
    {
        add
        {
            if (IsDone)
                value();
            else
                _completed += value;
        }
        remove => _completed -= value;
    }

    public bool IsDone { get; private set; }

    public Task Task => IsDone ? Task.CompletedTask : (_source ??= new TaskCompletionSource()).Task;

    protected internal void Complete()
    {
        if (IsDone)
            return;
        IsDone = true;
        Guard.Run(_completed);
        _completed = null;
        _source?.SetResult();
    }
}

/// <summary>Scene and asset loads never finish within the call, and finish in the order asked.</summary>
internal static class Loads
{
    [PerHost] private static readonly Queue<Action> _pending = [];

    public static void Enqueue(Action finish) => _pending.Enqueue(finish);

    public static void FinishDue()
    {
        for (int left = _pending.Count; left > 0; left--)
            Guard.Run(_pending.Dequeue());
    }
}
