namespace Qorvel.Core;

/// <summary>Runs routines for plain objects, on a host that outlives scene changes. Main thread only.</summary>
public sealed class RoutineRunner : IDisposable
{
    private readonly Runner _runner = new() { Name = nameof(RoutineRunner) };
    private readonly Dictionary<object, List<Routine>> _running = new(ReferenceEqualityComparer.Instance);
    private bool _isDisposed;

    public RoutineRunner() => _runner.SceneObject.KeepAcrossScenes();

    /// <summary>Runs the routine up to its first wait; null without an owner or once the host is gone.</summary>
    public Routine? StartRoutine(object? owner, IEnumerator<Wait> routine)
    {
        if (owner is null || _isDisposed || !_runner.IsAlive())
        {
            return null;
        }

        var handle = _runner.StartRoutine(routine);
        ForgetEnded();
        _running.TryAdd(owner, []);
        _running[owner].Add(handle);
        return handle;
    }

    /// <summary>Does nothing for a routine of another owner.</summary>
    public void StopRoutine(object? owner, Routine? handle)
    {
        if (owner is not null && handle is not null && _running.TryGetValue(owner, out var handles) && handles.Remove(handle))
        {
            handle.Stop();
        }
    }

    public void StopAllRoutines(object? owner)
    {
        if (owner is not null && _running.Remove(owner, out var handles))
        {
            handles.ForEach(static handle => handle.Stop());
        }
    }

    public void Dispose()
    {
        _isDisposed = true;
        _running.Clear();
        _runner.StopAllRoutines();
        _runner.SceneObject.Destroy();
    }

    // Also lets go of owners that never stop their routines, which would otherwise be kept for the whole run.
    private void ForgetEnded()
    {
        foreach (var (owner, handles) in _running)
        {
            handles.RemoveAll(static handle => handle.IsDone);
            if (handles.Count == 0)
            {
                _running.Remove(owner);
            }
        }
    }

    private sealed class Runner : Component;
}
