/*
 * Drives a simulated analytics host through play, absences, restarts and kills, and checks what
 * the session services make of them. Each test builds its own host, moves time forward, then
 * compares either the properties a probe event carries or the events sent. Sent lists only what
 * came since the last Restart, so an empty result after one means nothing new was reported. The
 * times are seconds.
 */
namespace Qorvel.Analytics.Tests;

public sealed class SessionTests
{
    private static readonly string[] Times = ["session_number", "session_play_time", "total_play_time"];

    /// <summary>
    /// The two rows stand on either side of 600 seconds. After 30 seconds of play, 599 away leaves
    /// session 1 at 30, while 600.1 opens session 2 at 0. The total stays 30 in both, since the
    /// absence is not played.
    /// </summary>
    [Theory]
    [InlineData(599, "1 30 30", 0)]
    [InlineData(600.1, "2 0 30", 1)]
    public void Ten_minutes_away_begin_a_new_session_and_no_absence_counts_as_play(double away, string times, int restarts)
    {
        using var host = new AnalyticsHost();
        host.Pass(30);
        host.StayAway(away);

        Assert.Equal(times, host.Probe().Show(Times));
        Assert.Equal(restarts, host.Sent("session_start").Count(start => start["session_start_reason"] == "background_timeout"));
    }

    /// <summary>
    /// Traced: 100 played, then 700 away opens session 2; 20 more make 120; restarting the services
    /// opens session 3, and 5 more give "3 5 125".
    /// </summary>
    [Fact]
    public void Play_time_carries_on_over_restarts_of_the_services_and_stands_still_without_focus()
    {
        using var host = new AnalyticsHost();
        host.Pass(100);
        host.StayAway(700);
        host.Pass(20);
        host.RestartServices();
        host.Pass(5);
        Assert.Equal("3 5 125", host.Probe().Show(Times));

        // Only the timer service is reset here, so the forced new session and the kept total must
        // hold without a restart of the tracker: 125 + 3 = 128 in session 4.
        ServicesInitializer.Instance!.ResetServices(
            [host.Service<GameTimerService>()], RESET_MODE.ONLY_LIST, forceNewSession: true);
        host.Await(ServicesInitializer.Instance.InitializeServices());
        host.Pass(3);
        Assert.Equal("4 3 128", host.Probe().Show(Times));

        host.SetFocus(false);
        host.Pass(50);
        Assert.Equal(128, host.Service<SessionTrackerService>().GetTotalPlayTime());
        host.Restart();
        Assert.Equal("5 0 128", host.Probe().Show(Times));
    }

    /// <summary>
    /// The zone is pinned to UTC so that the day count does not depend on the machine. The install
    /// is at noon, so 12.1 hours later it is just past midnight and one calendar day counts, though
    /// 24 hours have not passed.
    /// </summary>
    [Fact]
    public void The_install_keeps_its_version_and_counts_calendar_days()
    {
        using var host = new AnalyticsHost(new() { Prepare = host => host.Time.Zone = TimeZoneInfo.Utc });
        host.Options.Settings["QorvelServices/Core/ApplicationId"] = """{ "_version": "1.1.0" }""";
        host.Restart(TimeSpan.FromHours(12.1));
        host.Restart();

        Assert.Equal("1.0.0 2026-03-02T12:00:00Z", host.Probe().Show("install_version", "install_date"));
        Assert.Equal(1, host.Service<SessionTrackerService>().GetDaysSinceInstall());
        // Newest first; the second restart on the same version adds no further row.
        Assert.Equal(
            ["1.1.0", "1.0.0"],
            host.Store.GetObject<PlayerActivity>(PlayerActivity.CacheKey)!.versionsHistory.Select(each => each.Version));

        // Thirty days are 2,592,000,000 ms, more than an int can hold, so the result stops at
        // int.MaxValue.
        host.Restart(TimeSpan.FromDays(30));
        Assert.Equal(int.MaxValue, host.Service<SessionTrackerService>().GetMillisecondsTimeSinceInstall());
    }

    /// <summary>
    /// With no record the old keys count: 7 sessions plus this one make 8, with 50 seconds played.
    /// Broken JSON or negative install ticks start again at 1, without falling back on those keys.
    /// </summary>
    [Theory]
    [InlineData(null, "8 0 50")]
    [InlineData("{ broken", "1 0 0")]
    [InlineData("""{"value":{"installDateTicks":-5,"nbSessions":3}}""", "1 0 0")]
    public void A_missing_activity_record_is_built_from_the_old_keys_and_an_unreadable_one_starts_again(
        string? stored, string times)
    {
        using var host = new AnalyticsHost(new()
        {
            Prepare = _ =>
            {
                Preferences.SetInt("SessionNumberDataCache", 7);
                Preferences.SetFloat("TotalPlaytimeDataCache", 50);
                if (stored is not null)
                    DataCacheLocal.SetStringInFileStatic(PlayerActivity.CacheKey, stored);
            },
        });

        Assert.Equal(times, host.Probe().Show(Times));
    }

    [Fact]
    public void Only_a_run_that_is_killed_with_focus_is_reported_as_a_crash_and_only_once()
    {
        using var host = new AnalyticsHost();
        host.StayAway(700);
        host.Run(1);
        // Read before the kill, because the next start opens another session and the report must
        // name the one that died.
        var killed = host.Service<SessionTrackerService>().SessionId;
        host.KillAndRestart();
        Assert.Equal(killed, Assert.Single(host.Sent("previous_session_crashed"))["item_id"]);

        host.Restart();
        host.RestartServices();
        Assert.Empty(host.Sent("previous_session_crashed"));

        host.SetFocus(false);
        host.Run(1);
        host.KillAndRestart();
        Assert.Empty(host.Sent("previous_session_crashed"));
    }

    [Fact]
    public void Closing_a_window_that_lost_focus_before_the_boot_is_no_crash()
    {
        var isFirstStart = true;
        // The lambda captures the variable, so it sees the later change: no focus on the first
        // start, focus on the second.
        using var host = new AnalyticsHost(new() { Prepare = host => host.SetFocus(!isFirstStart) });
        isFirstStart = false;
        host.Restart();

        Assert.Empty(host.Sent("previous_session_crashed"));
    }

    /// <summary>
    /// Play comes to 70 seconds, as the 300 away do not count. Beats every 20 seconds give 1, 21
    /// and 41: the beat that passes the maximum of 30 is still sent, the one at 61 is not. A
    /// mistyped value leaves the defaults in force.
    /// </summary>
    [Theory]
    [InlineData("{}", "1 61")]
    [InlineData("""{ "enabled": false }""", "")]
    [InlineData("""{ "secondsBetweenHeartbeats": 20, "maximumTrackedPlaytime": 30 }""", "1 21 41")]
    [InlineData("""{ "enabled": "mistyped" }""", "1 61")]
    public void Heartbeats_follow_play_time(string config, string beats)
    {
        using var host = new AnalyticsHost(new()
        {
            Settings = { [AnalyticsHost.RemoteSettings] = $$"""{ "launch_heartbeat": {{config}} }""" },
        });
        host.Run(50);
        host.StayAway(300);
        host.Run(20);

        Assert.Equal(beats, string.Join(' ', host.Sent("launch_heart_beat").Select(beat => beat["total_play_time"])));
    }
}
