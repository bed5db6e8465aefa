namespace Qorvel.Core;

/// <summary>How a polling wait ended.</summary>
public enum RESPONSE_TYPE
{
    TIMED_OUT = 0,
    CANCELLED = 1,
    SUCCEED = 2,
}

// Frequencies and timeouts are milliseconds; a timeout of -1 means none.
public static partial class TasksExtensions
{
    public static Task<RESPONSE_TYPE> WaitUntil(Func<bool> condition, int frequency = 25, int timeout = -1,
        string? timeoutMessage = null, CancellationToken cancellationToken = default)
    {
        var poll = WaitUntilConditionIsTrue(condition, frequency, cancellationToken);
        return timeout == -1 ? poll : TimeoutCheck(poll, timeout, timeoutMessage);
    }

    public static Task<RESPONSE_TYPE> WaitWhile(Func<bool> condition, int frequency = 25, int timeout = -1,
        string? timeoutMessage = null, CancellationToken cancellationToken = default) =>
        WaitUntil(() => !condition(), frequency, timeout, timeoutMessage, cancellationToken);

    /// <summary>A cancellation during a pause cancels the task instead of answering CANCELLED.</summary>
    public static async Task<RESPONSE_TYPE> WaitUntilConditionIsTrue(Func<bool> condition, int frequency = 25,
        CancellationToken cancellationToken = default)
    {
        while (!condition())
        {
            if (cancellationToken.IsCancellationRequested)
            {
                return RESPONSE_TYPE.CANCELLED;
            }

            // A pause of nothing would never hand the main thread back.
            await Clock.Delay(Math.Max(frequency, 1), cancellationToken);
        }

        return RESPONSE_TYPE.SUCCEED;
    }

    public static Task<RESPONSE_TYPE> WaitWhileConditionIsTrue(Func<bool> condition, int frequency = 25,
        CancellationToken cancellationToken = default) =>
        WaitUntilConditionIsTrue(() => !condition(), frequency, cancellationToken);

    /// <summary>A poll that runs out of time is not stopped; its result is dropped.</summary>
    public static async Task<RESPONSE_TYPE> TimeoutCheck(Task<RESPONSE_TYPE> runningTask, int timeout,
        string? timeoutMessage = null)
    {
        if (await runningTask.EndsWithin(TimeSpan.FromMilliseconds(timeout)))
        {
            return await runningTask;
        }

        if (!string.IsNullOrEmpty(timeoutMessage))
        {
            Log.Info(timeoutMessage);
        }

        return RESPONSE_TYPE.TIMED_OUT;
    }
}
