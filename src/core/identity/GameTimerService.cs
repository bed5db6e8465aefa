/*
 * Turns the platform's focus notifications into a list of absences and running totals, which are
 * subtracted from real time to give play time. The parameterless getters use the totals, while
 * those taking a moment add up overlaps with the list. AsyncInit starts listening, and
 * ResetService stops it and begins a new period.
 */
namespace Qorvel.Core;

/// <summary>The last focus notification that a listener has seen.</summary>
public enum FOCUS_STATE
{
    /// <summary>
    /// The default of the field, so a first notification of either kind passes the duplicate check.
    /// </summary>
    UNKNOWN = 0,
    ON = 1,
    OFF = 2,
}

/// <summary>The handler type of <see cref="GameTimerService"/>.</summary>
public static class GameTimerDelegate
{
    public delegate void OnFocusChanged(bool focusIsOn);
}

/// <summary>Measures play time, the real time spent with focus. All times are seconds since the process started.</summary>
public sealed class GameTimerService : IService
{
    private readonly List<OffFocusTimespan> _offFocusTimespans = [];
    /// <summary>
    /// Ascending, as resets append the current time; FindLast relies on that, and its 0 for no
    /// match means process start.
    /// </summary>
    private readonly List<float> _timesAtReset = [];
    private float _timeAtReset;
    /// <summary>
    /// Grows when focus returns, so an absence still running is not yet included.
    /// </summary>
    private float _timeOffFocusSinceStartup;
    private float _timeOffFocusSinceReset;
    private FOCUS_STATE _lastFocusState;

    /// <summary>Each real change, except a gain before the first loss.</summary>
    public event GameTimerDelegate.OnFocusChanged? OnFocusChanged;

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        App.FocusChanged += HandleFocusChanged;
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        // Listening resumes only with another AsyncInit; the recorded absences stay, for questions
        // about past moments.
        App.FocusChanged -= HandleFocusChanged;
        _timeOffFocusSinceReset = 0;
        _timeAtReset = Clock.SinceStartup;
        _timesAtReset.Add(_timeAtReset);
    }

    public float GetRealtimeSinceReset() => Clock.SinceStartup - _timeAtReset;

    public float GetPlaytimeSinceReset() => GetRealtimeSinceReset() - _timeOffFocusSinceReset;

    public float GetPlaytimeSinceStartup() => Clock.SinceStartup - _timeOffFocusSinceStartup;

    public float GetTimeOffFocusSinceReset() => _timeOffFocusSinceReset;

    public float GetTimeOffFocusSinceStartup() => _timeOffFocusSinceStartup;

    /// <summary>The play time at a past moment, counted from the last reset before that moment.</summary>
    public float GetPlaytimeSinceReset(float timeSinceStartup) =>
        PlaytimeBetween(_timesAtReset.FindLast(reset => reset <= timeSinceStartup), timeSinceStartup);

    public float GetPlaytimeSinceStartup(float timeSinceStartup) => PlaytimeBetween(0, timeSinceStartup);

    private float PlaytimeBetween(float from, float to) => to - from - _offFocusTimespans.Sum(span => span.Overlap(from, to));

    private void HandleFocusChanged(bool hasFocus)
    {
        var state = hasFocus ? FOCUS_STATE.ON : FOCUS_STATE.OFF;
        if (state == _lastFocusState)
        {
            return;
        }

        _lastFocusState = state;
        var now = Clock.SinceStartup;
        if (!hasFocus)
        {
            _offFocusTimespans.Add(new OffFocusTimespan(now));
        }
        else if (_offFocusTimespans is [.., var away])
        {
            _offFocusTimespans[^1] = away with { End = now };
            // This copy still has an infinite end, so the upper bound of now closes it.
            _timeOffFocusSinceStartup += away.Overlap(0, now);
            // Counts only the part after the reset: away from 40 to 60 with a reset at 50 adds 10.
            _timeOffFocusSinceReset += away.Overlap(_timeAtReset, now);
        }
        else
        {
            return;
        }

        OnFocusChanged?.Invoke(hasFocus);
    }

    private readonly record struct OffFocusTimespan(float Start, float End = float.PositiveInfinity)
    {
        /// <summary>
        /// For an absence from 10 to 20, the range 15 to 30 gives 20 - 15 = 5; a range that misses
        /// it comes out negative and becomes 0.
        /// </summary>
        public float Overlap(float from, float to) => Math.Max(0, Math.Min(to, End) - Math.Max(from, Start));
    }
}
