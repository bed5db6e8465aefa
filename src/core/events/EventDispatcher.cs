namespace Qorvel.Core;

/// <summary>A synchronous event bus keyed by the event's exact class. Main thread only.</summary>
/// <remarks>Changes made during a raise wait for the outermost raise to end: additions first, then removals.</remarks>
public class EventDispatcher(ACustomLogger? logger = null) : IDisposable
{
    private readonly Dictionary<Type, List<Delegate>> _listeners = [];
    private readonly List<Listener> _listenersToAdd = [];
    private readonly List<Listener> _listenersToRemove = [];
    private readonly ACustomLogger _logger = logger ?? new ConsoleLogger();
    private int _processingEvents;

    public void AddListener<T>(Action<T>? listener)
    {
        if (listener is not null)
        {
            _listenersToAdd.Add(new Listener(typeof(T), listener));
            ApplyChangesWhenIdle();
        }
    }

    /// <summary>Removes every copy of the listener.</summary>
    public void RemoveListener<T>(Action<T>? listener)
    {
        if (listener is not null)
        {
            _listenersToRemove.Add(new Listener(typeof(T), listener));
            ApplyChangesWhenIdle();
        }
    }

    public void Raise<T>() where T : new() => Raise(new T());

    /// <summary>Reaches nobody when <typeparamref name="T"/> is only a base type of the event.</summary>
    public void Raise<T>(T e)
    {
        if (!_listeners.TryGetValue(e!.GetType(), out var listeners))
        {
            return;
        }

        _processingEvents++;

        // By index, because a listener may clear the bus.
        for (var i = 0; i < listeners.Count; i++)
        {
            try
            {
                (listeners[i] as Action<T>)?.Invoke(e);
            }
            catch (Exception exception)
            {
                _logger.LogException(exception);
            }
        }

        _processingEvents--;
        ApplyChangesWhenIdle();
    }

    /// <summary>Forgets every subscription; a raise in progress calls no further listener.</summary>
    public void Clear()
    {
        foreach (var listeners in _listeners.Values)
        {
            listeners.Clear();
        }

        _listeners.Clear();
        _listenersToAdd.Clear();
        _listenersToRemove.Clear();
    }

    public virtual void Dispose() => Clear();

    private void ApplyChangesWhenIdle()
    {
        if (_processingEvents > 0)
        {
            return;
        }

        foreach (var added in _listenersToAdd)
        {
            if (!_listeners.TryGetValue(added.EventType, out var listeners))
            {
                _listeners[added.EventType] = listeners = [];
            }

            listeners.Add(added.EventDelegate);
        }

        foreach (var removed in _listenersToRemove)
        {
            _listeners.GetValueOrDefault(removed.EventType)?.RemoveAll(removed.EventDelegate.Equals);
        }

        _listenersToAdd.Clear();
        _listenersToRemove.Clear();
    }

    private readonly record struct Listener(Type EventType, Delegate EventDelegate);
}
