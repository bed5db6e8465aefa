/*
 * Checks the events that gameplay code triggers: menus and popups, frame rates, arcade games and
 * advertising consent. Tests call a service on a simulated host, let time pass, and compare
 * selected properties of the events sent, joined by spaces in the order asked for. A property that
 * an event lacks shows as a dash. Restarts separate what is stored from what lives only in memory.
 */
namespace Qorvel.Analytics.Tests;

public sealed class TelemetryTests
{
    /// <summary>
    /// Opening the next menu closes the one before. Both times are 30, since the 100 seconds away
    /// are not play. The second close finds no open popup and reports -1 instead of a time.
    /// </summary>
    [Fact]
    public void Menus_and_popups_are_timed_in_play_time()
    {
        using var host = new AnalyticsHost();
        var navigation = host.Service<NavigationEventsService>();
        navigation.OpenMenu("home");
        navigation.ShowPopup("rating", "results");
        host.Pass(30);
        host.StayAway(100);
        navigation.ClosePopup("rating", "results");
        navigation.ClosePopup("rating", "results");
        navigation.OpenMenu("inventory");

        Assert.Equal("inventory", host.Probe()["menu"]);
        Assert.Equal("home 30", Assert.Single(host.Sent("close_menu")).Show("item_id", "time"));
        Assert.Equal(["30", "-1"], host.Sent("close_popup").Select(closed => closed["time"]));
    }

    [Fact]
    public void Frames_are_classed_by_speed_for_each_context_and_reported_on_pause_and_every_minute()
    {
        using var host = new AnalyticsHost();
        var tracker = host.Service<GamePerformanceTracker>();
        // Sends off the frames counted during the boot, and the Clear below drops that report, so
        // that only the five frames that follow are counted.
        tracker.ForceSendEvents();
        host.Events.Clear();
        // Of the four match frames, 60 fps is fast, 59 regular, 29 slow and 10 very slow, hence
        // 0.25 each. The context is set before the frame passes, so that the frame counts towards
        // it.
        foreach (var (context, fps) in new[] { ("match", 60), ("match", 59), ("home", 60), ("match", 29), ("match", 10) })
        {
            tracker.SetNewContext(context);
            host.Pass(1.0 / fps);
        }

        host.SetPaused(true);
        Assert.Equal(
            ["match 4 0.25 0.25 0.25 0.25", "home 1 1 0 0 0"],
            host.Sent("game_performance").Select(report => report.Show(
                "context", "frame_count", "fast_frame_rate", "regular_frame_rate", "slow_frame_rate", "very_slow_frame_rate")));

        host.SetPaused(false);
        host.Events.Clear();
        host.Run(61);
        // The context outlives the pause. The home context had no frames since the last report, so
        // it sends none.
        Assert.Equal("match", Assert.Single(host.Sent("game_performance"))["context"]);
    }

    /// <summary>
    /// The level cleared is reported as it stood before the game, so completing level 3 still shows
    /// -1. The score argument, 80, wins over the 1 in the extra properties, while stars is simply
    /// added.
    /// </summary>
    [Fact]
    public void Arcade_events_report_the_highest_level_cleared_before_the_game_even_after_a_restart()
    {
        using var host = new AnalyticsHost();
        var arcade = host.Service<ArcadeGameEventsService>();
        arcade.StartGame("story", 3);
        arcade.EndGameFailed("smoke", 40);
        host.Pass(12);
        arcade.EndGameSuccess(80, new() { ["score"] = 1, ["stars"] = 2 });
        Assert.Equal(
            ["story 3 FAIL -1 smoke 0 -1 -", "story 3 COMPLETE 80 NONE 12 -1 2"],
            host.Sent("end_game")
                .Select(end => end.Show("mode", "level", "status", "score", "death_item", "time", "last_cleared", "stars")));

        host.Restart();
        arcade = host.Service<ArcadeGameEventsService>();
        // Clearing level 2 must not lower the stored 3, which both starts report.
        arcade.StartGame("story", 2);
        arcade.EndGameSuccess(10);
        arcade.StartGame("story", 4);
        Assert.Equal(["3 NONE", "3 NONE"], host.Sent("start_game").Select(start => start.Show("last_cleared", "skin_name")));
    }

    [Theory]
    [InlineData("gaid-2", "gaid-2")]
    [InlineData("00000000-0000-0000-0000-000000000000", "gaid-1")]
    [InlineData(null, "gaid-1")]
    public void Only_a_real_advertising_id_replaces_the_stored_one(string? next, string reported)
    {
        var phone = new Phone();
        using var host = new AnalyticsHost(new() { Services = [phone] });
        // Changed only after the first boot has stored an id, so the restart has to choose between
        // the two. A missing id also logs an error.
        phone.Id = next;
        host.Restart();

        Assert.Equal(reported, host.Probe()["idfa"]);
        Assert.Equal(next is null, host.TakeErrors().Any(error => error.Contains("No plug-in")));
    }

    /// <summary>
    /// Only Authorized lifts the limit on tracking. The last value counts the reports after a
    /// restart: NotDetermined is no answer yet, so it is sent again.
    /// </summary>
    [Theory]
    [InlineData(3, "Authorized", false, 0)]
    [InlineData(2, "Denied", true, 0)]
    [InlineData(1, "NotDetermined", true, 1)]
    public void The_tracking_consent_is_reported_until_it_has_been_answered(int answer, string name, bool isLimited, int repeats)
    {
        using var host = new AnalyticsHost(new() { Services = [new Phone { Consent = answer }] });
        Assert.Equal(name, Assert.Single(host.Sent("idfa_consent_response"))["consent"]);
        Assert.Equal(isLimited, host.Service<IdfaManager>().IsUserLat());

        host.Restart();
        Assert.Equal(repeats, host.Sent("idfa_consent_response").Length);
    }
}
