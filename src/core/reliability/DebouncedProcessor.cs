namespace Qorvel.Core;

/// <summary>Runs one action once a burst of triggers has calmed down. Main thread only.</summary>
public sealed class DebouncedProcessor(Func<Task> debouncedAction, int debounceWindowMs, int debounceMaxDelayMs) : IDisposable
{
    private readonly int _debounceWindowMs = debounceWindowMs;
    private readonly int _debounceMaxDelayMs = debounceMaxDelayMs;
    private Func<Task>? _debouncedAction = debouncedAction;
    private float? _startTime;
    private CancellationTokenSource? _cancellationToken;
    private Task _actionTask = Task.CompletedTask;

    /// <summary>Restarts the quiet window; a burst older than the maximum delay is processed at once.</summary>
    public async Task Trigger()
    {
        Cancel();
        _startTime ??= Clock.SinceStartup;
        if ((Clock.SinceStartup - _startTime) * 1000 < _debounceMaxDelayMs)
        {
            var window = _cancellationToken = new CancellationTokenSource();
            try
            {
                await Clock.Delay(_debounceWindowMs, window.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (Exception exception)
            {
                QorLog.Exception(exception);
            }

            // The window may have been cancelled between its end and this continuation.
            if (window.IsCancellationRequested)
            {
                return;
            }
        }

        await ProcessNow();
    }

    /// <summary>Runs the action now, or joins the one that is running.</summary>
    public async Task ProcessNow()
    {
        Cancel();
        _startTime = null;
        if (_actionTask.IsCompleted)
        {
            _actionTask = _debouncedAction?.Invoke() ?? Task.CompletedTask;
        }

        await _actionTask;
    }

    public Task WaitForActionEnd() => _actionTask.IsCompleted ? Task.CompletedTask : _actionTask;

    /// <summary>Ends the pending window; a running action goes on.</summary>
    public void Cancel()
    {
        var window = _cancellationToken;
        _cancellationToken = null;
        window?.Cancel();
    }

    public void Dispose()
    {
        Cancel();
        _debouncedAction = null;
    }
}
