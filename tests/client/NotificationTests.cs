/*
 * Checks when local notifications are put on the platform's schedule and taken off it. Boot puts a
 * remote JSON row set into the settings, starts LocalNotificationsService and adds a scheduler
 * callback that fills the list with Notif entries. SetFocus then drives the cycle: losing focus
 * fills Center.Scheduled, regaining it empties it. Schedule turns that state into title, callback
 * data and whole hours, which the tests compare.
 */
namespace Qorvel.Client.Tests;

public sealed class NotificationTests
{
    private static SilentNotificationCenter Center => (SilentNotificationCenter)Platform.Get<INotificationCenter>();

    /// <summary>
    /// The entry at the Unix epoch is already past and drops out. An empty title becomes "Zestory"
    /// and null callback data "default", so 3 days give ("Zestory", "default", 72), ahead of the
    /// year at 365 * 24 hours although it was added later.
    /// </summary>
    [Fact]
    public void Leaving_schedules_once_soonest_first_and_returning_cancels_and_reports()
    {
        using TestHost host = Boot(
            "{}",
            new Notif(1, TIME_UNITS.Years, "Far", "year", "y"),
            new Notif(3, TIME_UNITS.Days, "", "days", null),
            new Notif(DateTime.UnixEpoch, "", "past", "p"));
        List<string> opened = [];
        host.Service<AnalyticsService>().OnEvent += sent => opened.Add(sent.Key);

        SetFocus(host, false);
        // Losing focus has already scheduled both entries, so this explicit request must not
        // double them.
        host.Service<LocalNotificationsService>().SendLocalNotifications();
        Assert.Equal([("Zestory", "default", 72), ("Far", "y", 365 * 24)], Schedule());

        // Has to be set before focus returns, because the return is what reports the opening.
        Center.OpeningIntentData = "y";
        SetFocus(host, true);
        Assert.Empty(Center.Scheduled);
        // This overload counts only elements equal to the key, so other analytics events in the
        // list do no harm.
        Assert.Single(opened, "open_via_local_notif");
        SetFocus(host, false);
        Assert.Equal(2, Center.Scheduled.Count);
    }

    /// <summary>
    /// Of two "a" rows the first changes the title and the second fails on its unit, leaving the
    /// local 24 hours alone. Removing "b" takes out only the first match, so "Second" stays at 3
    /// hours. The unit "0" must fail although .NET enum parsing accepts numeric strings. The row
    /// without a message and the null row are passed over with no error.
    /// </summary>
    [Fact]
    public void Remote_rows_change_add_and_remove_and_a_row_with_an_unknown_unit_is_skipped()
    {
        const string Remote = """
            {"notificationsToAdd": [
                {"callbackData": "a", "title": "Changed"},
                {"callbackData": "a", "duration": 9, "timeUnit": "weeks"},
                {"callbackData": "new", "message": "m", "duration": 2, "timeUnit": "hours"},
                {"callbackData": "bad unit", "message": "m", "duration": 2, "timeUnit": "0"},
                {"callbackData": "bad date", "message": "m", "date": "soon"},
                {"callbackData": "no message", "duration": 2, "timeUnit": "Days"},
                null],
             "notificationsToRemove": [{"callbackData": "b"}]}
            """;
        using TestHost host = Boot(
            Remote,
            new Notif(1, TIME_UNITS.Days, "A", "m", "a"),
            new Notif(5, TIME_UNITS.Hours, "First", "m", "b"),
            new Notif(3, TIME_UNITS.Hours, "Second", "m", "b"));
        // Empties the errors gathered so far, so that the three asserted lines come from
        // scheduling alone.
        host.TakeErrors();
        SetFocus(host, false);

        Assert.Equal([("Zestory", "new", 2), ("Second", "b", 3), ("Changed", "a", 24)], Schedule());
        Assert.Collection(host.Errors,
            line => Assert.Contains("Failed parsing time unit weeks", line),
            line => Assert.Contains("Failed parsing time unit 0", line),
            line => Assert.Contains("Failed parsing date soon", line));
    }

    /// <summary>
    /// With isLocalDate the trailing Z is ignored and 09:00 stays 09:00. Otherwise 09:00+02:00 is
    /// 07:00 UTC, to which the local zone's offset is added.
    /// </summary>
    [Fact]
    public void A_local_date_is_read_as_the_wall_clock_and_any_other_by_its_zone()
    {
        using var host = new TestHost();
        var nine = new DateTime(2040, 5, 1, 9, 0, 0);
        Assert.Equal(nine, new NotificationConfig { date = "2040-05-01T09:00:00.000Z", isLocalDate = true }.GetDate());
        Assert.Equal(
            nine.AddHours(-2) + Clock.Provider.LocalTimeZone.GetUtcOffset(nine),
            new NotificationConfig { date = "2040-05-01T09:00:00+02:00" }.GetDate());
    }

    /// <summary>
    /// The range runs from -1 to 500, which is 502 entries. The first 500 positions hold -1 to 498;
    /// the entry at -1 hours is past and is skipped without freeing its place, so 499 remain.
    /// </summary>
    [Fact]
    public void Only_five_hundred_positions_are_sent_and_a_skipped_entry_takes_one()
    {
        using TestHost host =
            Boot("{}", [.. Enumerable.Range(-1, 502).Select(hours => new Notif(hours, TIME_UNITS.Hours, "", "m", ""))]);
        SetFocus(host, false);
        Assert.Equal(499, Center.Scheduled.Count);
        Assert.Contains(host.Errors, line => line.Contains("Too many notifications, only 500 allowed on Android (Had 502!)"));
    }

    /// <summary>
    /// Rounding absorbs the frames that pass between scheduling and reading.
    /// </summary>
    private static IEnumerable<(string, string, int)> Schedule() =>
        Center.Scheduled.Select(sent => (sent.Title, sent.IntentData, (int)Math.Round((sent.FireTime - Clock.Now).TotalHours)));

    private static void SetFocus(TestHost host, bool focused)
    {
        host.SetFocus(focused);
        host.Step(5);
    }

    private static TestHost Boot(string remote, params Notif[] notifications)
    {
        var options = new TestHostOptions();
        options.Settings["QorvelServices/LiveOps/DefaultBaseline"] = $$"""{"local_notifications": {{remote}} }""";
        TestHost host = TestHost.Boot(options, typeof(LocalNotificationsService));
        host.Service<LocalNotificationsService>().AddNotificationScheduler(list => list.AddRange(notifications));
        return host;
    }
}
