namespace Qorvel.Online;

public abstract partial class ATimer<T>
{
    private Component? _routineHost;
    private Routine? _routine;

    /// <summary>Counts the starts, so that a loop still asleep from before a stop does not run beside the next one.</summary>
    private int _run;

    /// <summary>Raised once per start, when the start time has passed.</summary>
    public event Action? StartedEvent;

    public event Action? UpdatedEvent;

    public event Action? FinishedEvent;

    public bool HasBeenStarted { get; private set; }

    /// <summary>Later starts update in a routine on this host, and so end with it.</summary>
    public void UseRoutineForUpdate(Component host) => _routineHost = host;

    public void Start(bool forceIfFinished = false)
    {
        if (HasBeenStarted || (!forceIfFinished && IsFinished))
            return;

        HasBeenStarted = true;
        var updates = Updates(++_run);
        if (_routineHost.IsAlive())
            _routine = _routineHost.StartRoutine(updates);
        else
            RunDetached(updates).HandleBackgroundException();
    }

    public void Stop()
    {
        HasBeenStarted = false;
        _routine?.Stop();
        _routine = null;
    }

    public void Dispose()
    {
        Stop();
        _routineHost = null;
        GC.SuppressFinalize(this);
    }

    private async Task RunDetached(IEnumerator<Wait> updates)
    {
        while (updates.MoveNext())
            await Clock.Delay(TimeSpan.FromSeconds(_updateDeltaTime));
    }

    private IEnumerator<Wait> Updates(int run)
    {
        var announced = false;
        while (IsCurrent(run) && !IsFinished)
        {
            if (!announced && IsInProgress)
            {
                announced = true;
                StartedEvent?.Invoke();
            }

            yield return Wait.RealSeconds(_updateDeltaTime);
            if (IsCurrent(run))
                UpdatedEvent?.Invoke();
        }

        if (!IsCurrent(run))
            yield break;
        Stop();
        FinishedEvent?.Invoke();
    }

    private bool IsCurrent(int run) => HasBeenStarted && run == _run;
}
