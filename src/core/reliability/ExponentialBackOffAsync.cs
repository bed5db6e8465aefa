/*
 * Swaps the base loop's synchronous attempt for an awaited one by overriding RunAction; counting
 * attempts, waiting and stopping stay with the base class.
 */
namespace Qorvel.Core;

/// <summary>The back-off loop for an asynchronous action; an attempt that outlasts its limit (-1: none) is retried.</summary>
public class ExponentialBackOffAsync : ExponentialBackOff
{
    private readonly Func<string, int, Task<AsyncResult>> _actionToRepeat;
    private readonly int _asyncTimeoutMs;

    public ExponentialBackOffAsync(Func<string, int, Task<AsyncResult>> actionToRepeat, int initialTimeToWaitMs,
        int maximumTimeToWaitMs, float multiplier, int asyncTimeoutMs, string? logEmitterId, int maximumRepetition = int.MaxValue)
        : base(initialTimeToWaitMs, maximumTimeToWaitMs, multiplier, maximumRepetition)
    {
        _actionToRepeat = actionToRepeat;
        _asyncTimeoutMs = asyncTimeoutMs;
    }

    protected override async Task<AsyncResult> RunAction()
    {
        var attempt = _actionToRepeat(loopId, RepetitionIndex);
        // An attempt past the limit is not cancelled, only no longer awaited, so it may still be
        // running when the next one starts.
        var inTime = _asyncTimeoutMs == -1 || await attempt.EndsWithin(TimeSpan.FromMilliseconds(_asyncTimeoutMs));
        return inTime ? await attempt : AsyncResult.FAILED_RETRYABLE;
    }
}
