/*
 * Runs iterators of waits as coroutines. Routines.Start runs a new routine at once up to its first
 * unmet wait, and ResumeAll carries on the listed ones in start order. Stop only marks a routine
 * done and lowers its owner's count; the list drops it at the end of ResumeAll.
 */
namespace Zestory.Engine;

/// <summary>A running iterator of waits, resumed once a frame after the updates.</summary>
public sealed class Routine : IWaitable
{
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _deadline;
    private long _firstFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        owner.RoutineCount++;
    }

    /// <summary>It has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        Owner.RoutineCount--;
    }

    internal void Resume()
    {
        try
        {
            while (!IsDone && Clock.FrameCount >= _firstFrame && _wait.IsOver(_deadline))
                Step();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void Step()
    {
        // This wait is over at once, so entering or leaving a nested iterator costs no frame and
        // the previous wait is not tested again.
        _wait = Wait.Frame;
        if (!_steps.MoveNext())
        {
            if (_callers is { Count: > 0 })
                _steps = _callers.Pop();
            else
                Stop();
        }
        else if (_steps.Current.Nested is { } nested)
        {
            (_callers ??= []).Push(_steps);
            _steps = nested;
        }
        else
        {
            _wait = _steps.Current;
            _deadline = _wait.Deadline;
            // A time or frame wait yielded in frame 10 ends in frame 11 at the earliest, while a
            // condition already met continues within frame 10.
            _firstFrame = Clock.FrameCount + (_wait.TakesAFrame ? 1 : 0);
        }
    }
}

/// <summary>The running routines, in the order they were started.</summary>
internal static class Routines
{
    [PerHost] private static readonly List<Routine> _running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsGone || !owner.SceneObject.IsActiveInHierarchy)
        {
            Log.Warning($"A routine was not started, since \"{owner.Name}\" is not active.");
            routine.Stop();
            return routine;
        }
        _running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        for (int i = 0; owner.RoutineCount > 0 && i < _running.Count; i++)
        {
            if (_running[i].Owner == owner)
                _running[i].Stop();
        }
    }

    public static void ResumeAll()
    {
        // Goes by index because a resumed routine may start others, which would break a foreach;
        // those are appended and reached in this same pass.
        for (int i = 0; i < _running.Count; i++)
            _running[i].Resume();
        _running.RemoveAll(static routine => routine.IsDone);
    }
}
