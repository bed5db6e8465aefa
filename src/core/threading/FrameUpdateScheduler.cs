/*
 * Calls UpdateDelta on registered objects once per frame, driven by a private component that the
 * first ScheduleUpdate creates. Scheduling and unscheduling only note the change in a waiting
 * list, and RunPass merges both lists before it ticks, so neither call alters the list being
 * walked. Nothing here is locked, so calls belong on the thread that runs the frames.
 */
namespace Qorvel.Core;

/// <summary>A plain object that wants a tick every frame.</summary>
public interface IUpdatable
{
    void UpdateDelta(float deltaTime);
}

/// <summary>Ticks plain objects every frame.</summary>
public interface IUpdateScheduler : IDisposable
{
    void ScheduleUpdate(IUpdatable updatable);

    void UnscheduleUpdate(IUpdatable updatable);
}

/// <summary>The scheduler on the frame loop. Changes take effect at the next pass: removals first, then additions.</summary>
public class FrameUpdateScheduler : IUpdateScheduler
{
    private readonly List<IUpdatable> _registeredUpdatables = [];
    private readonly List<IUpdatable> _updatablesToAdd = [];
    private readonly List<IUpdatable> _updatablesToRemove = [];
    private Updater? _updater;

    public virtual void ScheduleUpdate(IUpdatable updatable)
    {
        // A replacement runner leaves the lists alone, so objects registered earlier go on ticking
        // under it.
        if (!_updater.IsAlive())
        {
            _updater = new Updater(RunPass) { Name = "UpdateRunner" };
            _updater.SceneObject.KeepAcrossScenes();
        }

        if (!_updatablesToAdd.Contains(updatable) && !_registeredUpdatables.Contains(updatable))
        {
            _updatablesToAdd.Add(updatable);
        }
    }

    public virtual void UnscheduleUpdate(IUpdatable updatable)
    {
        if (!_updatablesToRemove.Contains(updatable))
        {
            _updatablesToRemove.Add(updatable);
        }
    }

    /// <summary>
    /// Emptying the registered list also ends a pass in progress, as its loop then sees a count of
    /// 0. With the runner set to null, a later ScheduleUpdate builds a new one.
    /// </summary>
    public virtual void Dispose()
    {
        _updater?.Enabled = false;
        _updater?.SceneObject.Destroy();
        _updater = null;
        _registeredUpdatables.Clear();
        _updatablesToAdd.Clear();
        _updatablesToRemove.Clear();
    }

    private void RunPass(float deltaTime)
    {
        foreach (var updatable in _updatablesToRemove)
        {
            _registeredUpdatables.Remove(updatable);
        }

        _updatablesToRemove.Clear();
        // An object scheduled during a tick waits for the next pass, and one unscheduled during a
        // tick may still be called in this one.
        _registeredUpdatables.AddRange(_updatablesToAdd);
        _updatablesToAdd.Clear();

        // By index, because a tick may dispose of the scheduler.
        for (var i = 0; i < _registeredUpdatables.Count; i++)
        {
            _registeredUpdatables[i].UpdateDelta(deltaTime);
        }
    }

    private sealed class Updater(Action<float> tick) : Component
    {
        protected override void OnUpdate() => tick(Clock.DeltaTime);
    }
}
