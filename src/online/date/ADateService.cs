using System.Globalization;

namespace Qorvel.Online;

/// <summary>A clock that runs on real time between anchors, so that setting the device's clock does not move it.</summary>
/// <remarks>Until its first anchor it follows the device's clock. Subclasses decide where anchors come from.</remarks>
public abstract partial class ADateService
{
    public static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    public static readonly DateTime EpochUtc = DateTime.UnixEpoch;

    private double _lastSeconds = Clock.Elapsed.TotalSeconds;
    private DateTime _lastDate = Clock.Now;
    private double _lastSecondsUtc = Clock.Elapsed.TotalSeconds;

    /// <summary>Raised after each new anchor.</summary>
    public event Action<ADateService>? OnTimeUpdated;

    /// <summary>A debugging offset on every date.</summary>
    public TimeSpan CheatTimeOffset { get; set; }

    /// <summary>A debugging offset on local dates only.</summary>
    public TimeSpan CheatFromUTCTimeOffset { get; set; }

    public DateTime Now
    {
        get
        {
            _lastDate += Advance(ref _lastSeconds);
            return _lastDate + CheatTimeOffset + CheatFromUTCTimeOffset;
        }
    }

    public DateTime UtcNow
    {
        get
        {
            if (Advance(ref _lastSecondsUtc) is { Ticks: > 0 } elapsed)
                _lastDateUtc += elapsed;
            return _lastDateUtc + CheatTimeOffset;
        }
    }

    protected virtual DateTime _lastDateUtc { get; set; } = Clock.UtcNow;

    /// <summary>Takes a new anchor.</summary>
    public abstract Task UpdateRealTime();

    public DateTime GetDateAtSecondsSinceStartup(double secondsSinceStartup, bool withCheatOffset = false) =>
        _lastDate + Since(_lastSeconds, secondsSinceStartup, withCheatOffset);

    public DateTime GetUtcDateAtSecondsSinceStartup(double secondsSinceStartup, bool withCheatOffset = false) =>
        _lastDateUtc + Since(_lastSecondsUtc, secondsSinceStartup, withCheatOffset);

    public void TriggerOnTimeUpdated() => OnTimeUpdated?.Invoke(this);

    protected static string FormatForAnalytics(DateTime date) =>
        date.ToString(TimeServiceHelper.DATETIME_FORMAT, CultureInfo.InvariantCulture);

    /// <summary>Anchors both dates on the device's clock plus a known error of that clock, and tells the listeners.</summary>
    protected void AnchorOnDeviceClock(TimeSpan difference = default)
    {
        _lastSeconds = _lastSecondsUtc = Clock.Elapsed.TotalSeconds;
        _lastDate = Clock.Now + difference;
        _lastDateUtc = Clock.UtcNow + difference;
        TriggerOnTimeUpdated();
    }

    private TimeSpan Since(double mark, double moment, bool withCheatOffset) =>
        TimeSpan.FromSeconds(moment - mark) + (withCheatOffset ? CheatTimeOffset : TimeSpan.Zero);

    /// <summary>Whole milliseconds since the mark, which moves by just as much so that frequent readings do not drift.</summary>
    private static TimeSpan Advance(ref double mark)
    {
        var elapsed = Math.Max(0, Clock.Elapsed.TotalSeconds - mark);
        var milliseconds = (long)Math.Round(elapsed * 1000, MidpointRounding.AwayFromZero);
        mark += milliseconds / 1000.0;
        return TimeSpan.FromMilliseconds(milliseconds);
    }
}
