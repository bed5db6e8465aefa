namespace Qorvel.Core;

/// <summary>What one attempt of a back-off loop came to.</summary>
public enum AsyncResult
{
    SUCCEEDED = 0,
    FAILED_RETRYABLE = 1,
    FAILED_DEFINITE = 2,
}

/// <summary>Repeats an action until it succeeds or fails for good, waiting longer after each failure.</summary>
public class ExponentialBackOff
{
    private readonly Func<string, int, AsyncResult>? _actionToRepeat;
    private readonly int _initialTimeToWaitMs;
    private readonly int _maximumTimeToWaitMs;
    private readonly float _multiplier;
    private readonly int _maximumRepetition;

    /// <summary>The action is given the run's id and the attempt's index. A maximum repetition of -1 means no limit.</summary>
    public ExponentialBackOff(Func<string, int, AsyncResult> actionToRepeat, int initialTimeToWaitMs, int maximumTimeToWaitMs,
        float multiplier, string? logEmitterId, int maximumRepetition = int.MaxValue)
        : this(initialTimeToWaitMs, maximumTimeToWaitMs, multiplier, maximumRepetition) => _actionToRepeat = actionToRepeat;

    protected ExponentialBackOff(int initialTimeToWaitMs, int maximumTimeToWaitMs, float multiplier, int maximumRepetition)
    {
        _initialTimeToWaitMs = initialTimeToWaitMs;
        _maximumTimeToWaitMs = maximumTimeToWaitMs;
        _multiplier = multiplier;
        _maximumRepetition = maximumRepetition;
        Reset();
    }

    public int RepetitionIndex { get; private set; }

    public bool HasFailed { get; private set; }

    /// <summary>Also true for a loop that has not been started.</summary>
    public bool HasSucceeded { get; private set; }

    public bool IsPending => !HasSucceeded && !HasFailed;

    /// <summary>The next wait, in milliseconds.</summary>
    public int CurrentDelay { get; private set; }

    protected string loopId { get; private set; } = "";

    /// <summary>Begins a new run, which replaces any earlier one, and answers whether it succeeded.</summary>
    public async Task<bool> Start()
    {
        Reset();
        HasSucceeded = false;
        var run = loopId;
        while (true)
        {
            var result = await RunAction();
            if (run != loopId)
            {
                return false;
            }

            switch (result)
            {
                case AsyncResult.SUCCEEDED: return Succeeded();
                case AsyncResult.FAILED_DEFINITE: return FailedDefinitely();
                case AsyncResult.FAILED_RETRYABLE when await Failed(): continue;
                case AsyncResult.FAILED_RETRYABLE: return HasSucceeded;
                default: throw new ArgumentOutOfRangeException(nameof(result), result, null);
            }
        }
    }

    /// <summary>Also ends a run in progress, at its next step.</summary>
    public void Reset()
    {
        loopId = Guid.NewGuid().ToString("N");
        CurrentDelay = _initialTimeToWaitMs;
        RepetitionIndex = 0;
        Succeeded();
    }

    protected virtual Task<AsyncResult> RunAction() => Task.FromResult(_actionToRepeat!(loopId, RepetitionIndex));

    protected bool Succeeded()
    {
        (HasSucceeded, HasFailed) = (true, false);
        return true;
    }

    protected bool FailedDefinitely()
    {
        (HasSucceeded, HasFailed) = (false, true);
        return false;
    }

    /// <summary>Waits out the delay and answers whether another attempt follows.</summary>
    /// <remarks>It does not make that attempt itself: an endless run would pile up one task for each.</remarks>
    protected async Task<bool> Failed()
    {
        if (++RepetitionIndex >= _maximumRepetition && _maximumRepetition != -1)
        {
            return FailedDefinitely();
        }

        var run = loopId;
        await Clock.Delay(CurrentDelay);
        if (run != loopId)
        {
            return false;
        }

        CurrentDelay = Math.Min(_maximumTimeToWaitMs, int.CreateSaturating(MathF.Round(_multiplier * CurrentDelay)));
        return true;
    }
}
