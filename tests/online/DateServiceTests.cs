/*
 * Covers the two date services and LocalTimer on the test host's simulated clock.
 * OnlineDateService takes its time from the Date header of a server and stores the difference from
 * the device's clock, so a later run can emulate server time without a network. LocalDateService
 * reads the device's clock and counts on from that reading until focus returns. The tests move the
 * server's clock, the device's clock or the time zone separately to show which one a result
 * follows.
 */
using static Qorvel.Online.OnlineTimeResult;

namespace Qorvel.Online.Tests;

public class DateServiceTests : OnlineTest
{
    private static readonly TimeSpan Tolerance = TimeSpan.FromMilliseconds(50);

    [Fact]
    public void The_servers_lead_is_kept_for_a_run_days_later_without_a_network()
    {
        var lead = TimeSpan.FromSeconds(90);
        Backend.Now += lead;
        var dates = Boot<OnlineDateService>();
        Assert.True(dates.HasOnlineTime);
        Assert.Equal(Backend.Now.UtcDateTime, dates.UtcNow);
        // The stored difference is in ticks. Multiplying by 1.0 makes the tolerance a double, so
        // the two tick counts are compared as doubles.
        Assert.Equal(lead.Ticks, Store.GetLong("OnlineDateService.DiffTimeSpan"), Tolerance.Ticks * 1.0);

        Backend.Date.Fault = ServerFault.Error500;
        // The request list is emptied while the host is closed, so the four requests counted below
        // belong to the second run.
        Host.Restart(TimeSpan.FromDays(3), Backend.Date.ForgetRequests);
        dates = Host.Service<OnlineDateService>();

        Assert.Equal((4, ONLINE_DATE_SOURCE.EMULATED), (Backend.Date.Requests.Count, dates.OnlineDateSource));
        Assert.Equal(Clock.UtcNow + lead, dates.UtcNow, Tolerance);
        Assert.Equal(Clock.Now + lead, dates.Now, Tolerance);
        // The device's clock starts at noon on 2 March 2026; three days and the lead of 90 seconds
        // make 12:01:30 on 5 March.
        Assert.StartsWith("2026-03-05T12:01:30.", EventContext()["online_date"]);
    }

    [Theory]
    [InlineData(false, ServiceStatus.SUCCESS, ONLINE_DATE_SOURCE.LOCAL_FALLBACK)]
    [InlineData(true, ServiceStatus.FAILURE, ONLINE_DATE_SOURCE.EMULATED)]
    public void A_first_run_without_a_network_trusts_the_device_unless_told_not_to(
        bool insists, ServiceStatus status, ONLINE_DATE_SOURCE source)
    {
        Backend.Set(Backend.DateSettings, "_forceOnlineSyncOnFirstSession", insists);
        Backend.Date.Fault = ServerFault.Hanging;

        Assert.Equal(status, TryBoot<OnlineDateService>().Status);

        // A hanging server holds up the start for less than nine seconds, whether or not the
        // service then reports failure.
        Assert.InRange(Clock.SinceStartup, 8.6, 8.9);
        Assert.Equal(source, Host.Service<OnlineDateService>().OnlineDateSource);
        // No lead was stored by an earlier run, so even the emulated time equals the device's
        // time.
        Assert.Equal(Clock.UtcNow, Host.Service<OnlineDateService>().UtcNow, Tolerance);
    }

    /// <summary>
    /// One header does not parse and the other is the smallest DateTime. Neither is worth a retry,
    /// unlike the server error above, which leads to four requests.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("Mon, 01 Jan 0001 00:00:00 GMT")]
    public void A_nonsensical_date_is_a_failed_fetch_without_another_try(string header)
    {
        Backend.Date.Handler = _ => Reply.Text("").WithHeader("Date", header);
        Assert.Equal(ONLINE_DATE_SOURCE.LOCAL_FALLBACK, Boot<OnlineDateService>().OnlineDateSource);
        Assert.Single(Backend.Date.Requests);
    }

    [Fact]
    public void Focus_regained_twice_in_a_row_is_one_synchronisation()
    {
        Boot<OnlineDateService>();
        List<Result> results = [];
        // Subscribing after the boot leaves the boot's own synchronisation out of the results,
        // while its request still counts as one of the two below.
        OnlineDateService.OnlineTimeUpdateEndedEvent += result => results.Add(result.resultCode);

        RegainFocus();
        RegainFocus();
        Host.Run(1);

        Assert.Equal([Result.SUCCESS], results);
        Assert.Equal(2, Backend.Date.Requests.Count);
    }

    [Fact]
    public void Setting_the_devices_clock_shows_only_when_focus_returns_and_reading_does_not_drift()
    {
        var dates = Boot<LocalDateService>();
        var start = dates.UtcNow;
        Host.Time.SetUtcNow(start.AddDays(-1));

        // The clock now reads a day earlier, yet the service goes on from its first reading and
        // reaches start plus 30 seconds after 30 seconds of running.
        Host.WaitUntil(() => dates.UtcNow >= start.AddSeconds(30));
        Assert.Equal(30, Clock.SinceStartup, 0.02);

        RegainFocus();
        Assert.Equal("2026_03_01", dates.GetTodayUtcStringFormat());
    }

    [Fact]
    public void Local_timestamps_include_the_time_zone_and_dates_round_down()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), null, null);
        var dates = Boot<LocalDateService>(Options with { Prepare = host => host.Time.Zone = zone });

        Assert.Equal(7200, dates.TimestampSeconds - dates.TimestampSecondsUtc);
        Assert.Equal(dates.TimestampSecondsUtc, dates.GetTimestampSecondsForDateUtc(dates.Now));
        // Half a second before the epoch rounds down to -1, where truncation would give 0.
        Assert.Equal(-1, dates.GetTimestampSecondsForDate(ADateService.Epoch.AddSeconds(-0.5)));
        // A moment 5 seconds in the future gives 0, not -5.
        Assert.Equal(0, dates.GetSecondsSince((int)dates.TimestampSeconds + 5));
        Assert.Equal("02/01/1970", dates.FormatDateEuropeUtc(86400));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timer_waits_runs_and_finishes_once_however_often_it_was_restarted(bool onRoutine)
    {
        var dates = Boot<LocalDateService>();
        using var timer = new LocalTimer(dates, dates.TimestampSecondsUtc + 1, duration: 2);
        if (onRoutine)
            timer.UseRoutineForUpdate(new Group().Spawn());
        var story = "";
        timer.StartedEvent += () => story += "S";
        timer.UpdatedEvent += () => story += ".";
        timer.FinishedEvent += () => story += "F";

        timer.Start();
        timer.Stop();
        timer.Start();
        Host.Run(10);
        timer.Start();
        // Two updates while waiting, the start, two updates while running, the finish. The Start
        // call after the finish adds nothing.
        Assert.Equal("..S..F", story);

        timer.Start(forceIfFinished: true);
        // Its time is already over, so the forced start finishes at once: a second F without
        // another S.
        Assert.Equal(("..S..FF", false), (story, timer.HasBeenStarted));
        timer.RemoveTime(30);
        Assert.Equal((0, true), (timer.TimeLeft, timer.IsInProgress));
    }
}
