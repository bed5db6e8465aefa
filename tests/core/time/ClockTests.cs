/*
 * Checks the time service and the play timer against a host whose clock the tests move by hand.
 * Step runs a frame, Leap moves time on by a span and At leaps to an absolute second, so the
 * expected values are plain sums of seconds.
 */
namespace Qorvel.Core.Tests;

public sealed class ClockTests : IDisposable
{
    private readonly TestHost _host = TestHost.Boot();

    private TimeService Time => _host.Service<TimeService>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Read_every_frame_for_ten_minutes_the_clock_does_not_drift()
    {
        for (var frame = 0; frame < 36_000; frame++)
        {
            _host.Step();
            Assert.Equal(Clock.Now, Time.Now, TimeSpan.FromMilliseconds(1));
        }
    }

    [Fact]
    public void The_device_clock_and_zone_count_only_from_the_next_return_of_focus()
    {
        var before = Time.TimestampSeconds;
        _host.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
        _host.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(1_000_000));
        _host.Leap(TimeSpan.FromSeconds(5));
        Assert.Equal(before + 5, Time.TimestampSeconds);

        _host.SetFocus(false);
        _host.Time.Advance(TimeSpan.FromSeconds(100));
        _host.SetFocus(true);
        _host.Step();
        // 1,000,000 is the new device time, 5 the leap and 100 the time without focus; 7200 is the
        // two-hour zone, taken over at the same return.
        Assert.Equal(1_000_105 + 7200, Time.TimestampSeconds);
    }

    [Theory]
    [InlineData(59, "0m 59s", "0:59")]
    [InlineData(3600, "1h 0m", "1:0:0")]
    [InlineData(86399, "23h 59m", "23:59:59")]
    [InlineData(90000, "1d 1h", "25:0:0")]
    public void Durations_are_written_without_leading_zeros(int seconds, string units, string clock) =>
        Assert.Equal((units, clock), (Time.FormatTime(seconds), Time.FormatTimeShort(seconds)));

    [Fact]
    public void Play_time_leaves_out_the_time_without_focus_and_starts_again_at_a_reset()
    {
        var timer = _host.Service<GameTimerService>();
        At(10).SetFocus(false);
        Assert.Equal(10, timer.GetPlaytimeSinceStartup(20));
        At(25).SetFocus(true);
        At(40);
        ServicesInitializer.Instance!.ResetAllServices();
        _host.Await(ServicesInitializer.Instance.InitializeServices());
        At(50).SetFocus(false);
        At(52).SetFocus(true);
        At(60);

        // Focus was held in 0-10, 25-50 and 52-60, so 10 + 25 + 8 = 43; from the reset at 40 it is
        // 10 + 8 = 18.
        Assert.Equal((18, 43), (timer.GetPlaytimeSinceReset(), timer.GetPlaytimeSinceStartup()));
        // The argument is the moment to count up to. Second 30 lies before the reset and counts
        // from the start, 10 + 5; second 51 falls in a gap, so 40-50 gives 10.
        Assert.Equal((15, 10), (timer.GetPlaytimeSinceReset(30), timer.GetPlaytimeSinceReset(51)));
    }

    private TestHost At(int second)
    {
        // Seconds must rise from call to call, or the span turns negative.
        _host.Leap(TimeSpan.FromSeconds(second) - Clock.Elapsed);
        return _host;
    }
}
