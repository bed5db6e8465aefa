/*
 * Turns the stages of the services' boot into events that listeners can join early or late. The
 * add accessors go through Subscribe, and three of them compare the current Status, so a latecomer
 * is called during its own subscription. The Invoke methods raise the stored handlers and do
 * nothing when there are none.
 */
namespace Qorvel.Core;

/// <summary>The boot's notifications. A handler is stored once; one for a state already reached runs at once instead.</summary>
public static class ServicesManagerEvents
{
    [PerHost] private static Action? _instantiated;
    [PerHost] private static Action? _initialized;
    [PerHost] private static Action? _failed;
    [PerHost] private static Action? _progress;
    [PerHost] private static Action? _reset;
    [PerHost] private static Action? _forceNewSession;

    public static event Action? OnServicesInstantiated
    {
        // The comparison is an ordering, so a status ranked above INSTANTIATED counts as well; the
        // next two events need an exact match.
        add => Subscribe(ref _instantiated, value, Status >= ServicesLocatorStatus.INSTANTIATED);
        remove => _instantiated -= value;
    }

    public static event Action? OnServicesInitialized
    {
        add => Subscribe(ref _initialized, value, Status == ServicesLocatorStatus.INITIALIZED);
        remove => _initialized -= value;
    }

    public static event Action? OnServicesInitializationFailed
    {
        add => Subscribe(ref _failed, value, Status == ServicesLocatorStatus.FAILED);
        remove => _failed -= value;
    }

    public static event Action? OnServicesInitProgress
    {
        add => Subscribe(ref _progress, value);
        remove => _progress -= value;
    }

    public static event Action? OnServicesReset
    {
        add => Subscribe(ref _reset, value);
        remove => _reset -= value;
    }

    public static event Action? OnForceNewSession
    {
        add => Subscribe(ref _forceNewSession, value);
        remove => _forceNewSession -= value;
    }

    private static ServicesLocatorStatus Status => ServicesManager.Instance.Status;

    internal static void InvokeOnServicesInstantiated() => _instantiated?.Invoke();

    internal static void InvokeOnServicesInitialized() => _initialized?.Invoke();

    internal static void InvokeOnServicesInitializationFailed() => _failed?.Invoke();

    internal static void InvokeOnServicesInitProgress() => _progress?.Invoke();

    internal static void InvokeOnServicesReset(bool forceNewSession)
    {
        // Reset handlers finish before those for a forced session start. An exception from one
        // leaves the method, and the handlers after it are not called.
        _reset?.Invoke();
        if (forceNewSession)
        {
            _forceNewSession?.Invoke();
        }
    }

    private static void Subscribe(ref Action? handlers, Action? handler, bool alreadyHappened = false)
    {
        // Removing first prevents a double entry: adding A to [A, B] gives [B, A]. With
        // alreadyHappened the removal stands, so A runs now and misses later raises unless it
        // subscribes again.
        handlers -= handler;
        if (alreadyHappened)
        {
            handler?.Invoke();
        }
        else
        {
            handlers += handler;
        }
    }
}
