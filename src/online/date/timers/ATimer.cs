namespace Qorvel.Online;

/// <summary>A wall-clock timer: store its start and duration, and it keeps its meaning across runs.</summary>
/// <remarks>It waits up to and including its start second, runs up to and including its end second, then is finished.</remarks>
public abstract partial class ATimer<T> : IDisposable
    where T : ADateService
{
    private readonly T _dateService;
    private readonly float _updateDeltaTime;

    protected ATimer(T dateService, long startTime, long duration, float updateDeltaTime)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(updateDeltaTime);
        _dateService = dateService;
        _updateDeltaTime = updateDeltaTime;
        SetTimer(startTime, duration);
    }

    /// <summary>Seconds since 1970, UTC.</summary>
    public long StartTime { get; private set; }

    /// <summary>In seconds; zero or less never ends.</summary>
    public long Duration { get; private set; }

    public long EndTime => StartTime + Duration;

    /// <summary>In seconds; negative past the end.</summary>
    public int TimeLeft => (int)(EndTime - Now);

    /// <summary>0 at the start and 1 at the end, not clamped. Meaningless for an infinite timer.</summary>
    public float ProgressionRatio => 1 - (float)TimeLeft / Duration;

    public bool IsInfinite => Duration <= 0;

    public bool IsWaitingToStart => !IsInfinite && StartTime >= Now;

    public bool IsInProgress => StartTime < Now && !IsFinished;

    public bool IsFinished => !IsInfinite && EndTime < Now;

    private long Now => _dateService.TimestampSecondsUtc;

    public void SetTimer() => StartTime = Now;

    public void SetTimer(DateTime date) => StartTime = _dateService.GetTimestampSecondsForDateUtc(date);

    public void SetTimer(DateTime date, long duration) => SetTimer(_dateService.GetTimestampSecondsForDateUtc(date), duration);

    public void SetTimer(long startTimestamp) => StartTime = startTimestamp;

    public void SetTimer(long startTimestamp, long duration) => (StartTime, Duration) = (startTimestamp, duration);

    public void RemoveTime(int seconds) => StartTime -= Math.Min(TimeLeft, seconds);

    public override string ToString() =>
        $"[Timer StartTime={StartTime}, Duration={Duration}, HasBeenStarted={HasBeenStarted}, "
        + $"IsInProgress={IsInProgress}, IsFinished={IsFinished}]";
}

/// <summary>A timer on the device's clock.</summary>
public sealed class LocalTimer(LocalDateService dateService, long startTime, long duration, float updateDeltaTime = 1)
    : ATimer<LocalDateService>(dateService, startTime, duration, updateDeltaTime)
{
    public LocalTimer(LocalDateService dateService, float updateDeltaTime = 1)
        : this(dateService, 0, 0, updateDeltaTime)
    {
    }
}

/// <summary>A timer on the server's clock.</summary>
public sealed class OnlineTimer(OnlineDateService dateService, long startTime, long duration, float updateDeltaTime = 1)
    : ATimer<OnlineDateService>(dateService, startTime, duration, updateDeltaTime)
{
    public OnlineTimer(OnlineDateService dateService, float updateDeltaTime = 1)
        : this(dateService, 0, 0, updateDeltaTime)
    {
    }
}
