namespace Qorvel.Analytics;

public sealed partial class AnalyticsService
{
    private readonly WaitingLine _waitForServicesManagerInit = new(closed: true);
    private readonly WaitingLine _waitForFocusTcs = new(closed: false);
    private readonly List<Task> _locks = [];

    /// <summary>Holds back the records that had to wait for focus, and only those, until it is removed.</summary>
    public TaskCompletionSource<bool> AddLock()
    {
        var handle = new TaskCompletionSource<bool>();
        _locks.Add(handle.Task);
        return handle;
    }

    public void RemoveLock(TaskCompletionSource<bool> handle)
    {
        _locks.Remove(handle.Task);
        handle.TrySetResult(true);
    }

    /// <summary>Ends once the boot is over, whatever its outcome, and the game has focus.</summary>
    public async Task WaitToBeReadyToProcess()
    {
        while (true)
        {
            await _waitForServicesManagerInit.Pass();
            if (!_waitForFocusTcs.IsClosed)
            {
                return;
            }

            await _waitForFocusTcs.Pass();
            await WaitForLocksToResolve();
        }
    }

    private Task WaitForLocksToResolve() => Task.WhenAll(_locks);

    private void OnServicesInitialized() => _waitForServicesManagerInit.Open();

    private void OnFocusChanged(bool focusIsOn)
    {
        if (focusIsOn)
        {
            _waitForFocusTcs.Open();
        }
        else
        {
            _waitForFocusTcs.Close();
        }

        SendEvent(focusIsOn ? "gain_focus" : "lose_focus");
    }
}
