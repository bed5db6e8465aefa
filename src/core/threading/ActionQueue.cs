namespace Qorvel.Core;

/// <summary>One-shot and persistent entries that run together at one point of the frame.</summary>
public abstract class ActionQueue<TAction> where TAction : Delegate
{
    private readonly List<TAction> actionsQueue = [];
    private readonly List<TAction> persistentActionsQueue = [];
    private readonly List<TAction> actionsQueueCopy = [];
    private volatile bool _isDirty;

    /// <summary>Safe from any thread. An entry added during a processing runs at the next one.</summary>
    public void AddAction(TAction action, bool isPersistent)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (actionsQueue)
        {
            (isPersistent ? persistentActionsQueue : actionsQueue).Add(action);
            _isDirty = true;
        }
    }

    public void Reset()
    {
        lock (actionsQueue)
        {
            actionsQueue.Clear();
            persistentActionsQueue.Clear();
            actionsQueueCopy.Clear();
            _isDirty = false;
        }
    }

    private protected void RunAll<TArgument>(Action<TAction, TArgument> invoke, TArgument argument)
    {
        if (!_isDirty)
        {
            return;
        }

        lock (actionsQueue)
        {
            actionsQueueCopy.AddRange(actionsQueue);
            actionsQueueCopy.AddRange(persistentActionsQueue);
            actionsQueue.Clear();
            _isDirty = persistentActionsQueue.Count > 0;
        }

        // By index, because an entry may reset the services, and this queue with them.
        for (var i = 0; i < actionsQueueCopy.Count; i++)
        {
            try
            {
                invoke(actionsQueueCopy[i], argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        actionsQueueCopy.Clear();
    }
}

/// <summary>A queue of actions without an argument.</summary>
public sealed class ActionsExecutor : ActionQueue<Action>
{
    public void Process() => RunAll(static (action, _) => action(), default(ValueTuple));
}

/// <summary>A queue of actions that take the focus state.</summary>
public sealed class BoolActionsExecutor : ActionQueue<Action<bool>>
{
    public void Process(bool parameter) => RunAll(static (action, value) => action(value), parameter);
}
