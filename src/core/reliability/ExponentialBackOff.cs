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

            if (result != AsyncResult.FAILED_RETRYABLE)
            {
                return Enum.IsDefined(result)
                    ? End(result == AsyncResult.SUCCEEDED)
                    : throw new ArgumentOutOfRangeException(nameof(result), result, null);
            }

            if (++RepetitionIndex >= _maximumRepetition && _maximumRepetition != -1)
            {
                return End(succeeded: false);
            }

            await Clock.Delay(CurrentDelay);
            if (run != loopId)
            {
                return HasSucceeded;
            }

            CurrentDelay = Math.Min(_maximumTimeToWaitMs, int.CreateSaturating(MathF.Round(_multiplier * CurrentDelay)));
        }
    }

    /// <summary>Also ends a run in progress, at its next step.</summary>
    public void Reset()
    {
        loopId = Guid.NewGuid().ToString("N");
        CurrentDelay = _initialTimeToWaitMs;
        RepetitionIndex = 0;
        End(succeeded: true);
    }

    protected virtual Task<AsyncResult> RunAction() => Task.FromResult(_actionToRepeat!(loopId, RepetitionIndex));

    private bool End(bool succeeded)
    {
        HasFailed = !succeeded;
        return HasSucceeded = succeeded;
    }
}
