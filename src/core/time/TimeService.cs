namespace Qorvel.Core;

/// <summary>The game's clock. It reads the device's only at start and on regaining focus, and counts frames in between.</summary>
/// <remarks>Timestamps are on the local wall clock, not UTC; saved progression rests on that.</remarks>
public sealed class TimeService : IService
{
    public float timeScale = 1;

    private readonly DateTime _epoch = new(1970, 1, 1);
    private TimeSpan _lastReading;
    private DateTime _lastDate;

    /// <summary>The same throughout a frame.</summary>
    public DateTime Now
    {
        get
        {
            var reading = TimeSpan.FromSeconds(Clock.FrameRealSeconds);
            if (reading > _lastReading)
            {
                _lastDate += (reading - _lastReading) * timeScale;
                _lastReading = reading;
            }

            return _lastDate;
        }
    }

    public ulong TimestampMillis => (ulong)(TicksFromEpoch / TimeSpan.TicksPerMillisecond);

    public long TimestampSeconds => TicksFromEpoch / TimeSpan.TicksPerSecond;

    public long DaysFromEpoch => TicksFromEpoch / TimeSpan.TicksPerDay;

    private long TicksFromEpoch => (Now - _epoch).Ticks;

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        UpdateRealTime();
        App.FocusChanged += OnFocusChanged;
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService() => App.FocusChanged -= OnFocusChanged;

    /// <summary>Takes the device's local time again.</summary>
    public void UpdateRealTime()
    {
        // Not the frame's start: focus may return between frames, long after the last one began.
        _lastReading = Clock.Elapsed;
        _lastDate = Clock.Now;
    }

    /// <inheritdoc cref="DurationText.Short"/>
    public string FormatTimeShort(int timeSeconds, string separationToken = ":") =>
        DurationText.Short(timeSeconds, separationToken);

    /// <inheritdoc cref="DurationText.TwoUnits"/>
    public string FormatTime(int timeSeconds, string daysToken = "d", string hoursToken = "h", string minutesToken = "m",
        string secondsToken = "s") => DurationText.TwoUnits(timeSeconds, daysToken, hoursToken, minutesToken, secondsToken);

    public string FormatDateEurope(int timestampSeconds) => FormatDateEurope(_epoch.AddSeconds(timestampSeconds));

    public string FormatDateEurope(DateTime date) => $"{date.Day}/{date.Month}/{date.Year}";

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            UpdateRealTime();
        }
    }
}
