/*
 * Keeps one locked queue for each of update, late update, fixed update and focus change, and
 * empties it from the matching component callback. The Execute methods only add an entry, so the
 * caller never waits for the work. An exception from an entry is logged by the queue, and the
 * entries after it still run. RunTask builds on the update queue to bring a task's end back to the
 * main thread.
 */
namespace Qorvel.Core;

/// <summary>Runs work on the main thread at a chosen point of the frame. Any thread may queue an entry.</summary>
public sealed class MainThreadExecutor : Component, IService
{
    private readonly ActionsExecutor _updateActionsExecutor = new();
    private readonly ActionsExecutor _lateUpdateActionsExecutor = new();
    private readonly ActionsExecutor _fixedUpdateActionsExecutor = new();
    private readonly BoolActionsExecutor _focusActionsExecutor = new();

    public Task<ServiceInitializationResponse> AsyncInit() => Task.FromResult(ServiceInitializationResponse.Success);

    /// <summary>Drops every entry, the persistent focus handlers too.</summary>
    public void ResetService()
    {
        // Reset also clears the copy a queue is running from, so an entry that calls this is the
        // last of its pass.
        _updateActionsExecutor.Reset();
        _lateUpdateActionsExecutor.Reset();
        _fixedUpdateActionsExecutor.Reset();
        _focusActionsExecutor.Reset();
    }

    public void ExecuteInUpdate(Action action) => _updateActionsExecutor.AddAction(action, isPersistent: false);

    public void ExecuteInLateUpdate(Action action) => _lateUpdateActionsExecutor.AddAction(action, isPersistent: false);

    public void ExecuteInFixedUpdate(Action action) => _fixedUpdateActionsExecutor.AddAction(action, isPersistent: false);

    /// <summary>
    /// Runs once, at the next change of focus in either direction; the argument tells which.
    /// </summary>
    public void ExecuteOnApplicationFocus(Action<bool> action) => _focusActionsExecutor.AddAction(action, isPersistent: false);

    public void ExecuteOnEachApplicationFocus(Action<bool> action) => _focusActionsExecutor.AddAction(action, isPersistent: true);

    public void ExecuteRoutine(IEnumerator<Wait> routine) => ExecuteInUpdate(() => StartRoutine(routine));

    /// <summary>A task with the same outcome that ends on the main thread.</summary>
    public Task RunTask(Task task)
    {
        // The caller gets this source's task, which ends only when the main-thread callback copies
        // the outcome over, so even a finished task takes until a later update.
        var source = new TaskCompletionSource();
        WhenEnded(task, () => source.SetFromTask(task));
        return source.Task;
    }

    public Task<T> RunTask<T>(Task<T> task)
    {
        var source = new TaskCompletionSource<T>();
        WhenEnded(task, () => source.SetFromTask(task));
        return source.Task;
    }

    protected override void OnUpdate() => _updateActionsExecutor.Process();

    protected override void OnLateUpdate() => _lateUpdateActionsExecutor.Process();

    protected override void OnFixedUpdate() => _fixedUpdateActionsExecutor.Process();

    protected override void OnFocusChanged(bool hasFocus) => _focusActionsExecutor.Process(hasFocus);

    /// <summary>
    /// OnCompleted captures the synchronization context current at the call, so it is called from
    /// an update entry and not on the caller's thread. GetResult is not called here, so a fault
    /// reaches the callback through the task instead of throwing.
    /// </summary>
    private void WhenEnded(Task task, Action onMainThread) => ExecuteInUpdate(() => task.GetAwaiter().OnCompleted(onMainThread));
}
