/*
 * Checks which conversion events and conversion values the analytics services send. The milestone
 * test moves the host's clock across restarts and reads the events sent. The value tests run
 * against a platform stub that accepts every value, or against the iOS class with its native
 * answers passed in by hand, and compare the updates reported and the value kept by the manager.
 */
namespace Qorvel.Analytics.Tests;

public sealed class AttributionTests
{
    /// <summary>
    /// The days are out of order on purpose, one has no key, and two share the threshold 1, of
    /// which only the first is expected to fire.
    /// </summary>
    private const string Milestones = """
        {
          "DaysReached": [
            { "Threshold": 7, "AndroidKey": "d7" }, { "Threshold": 3, "AndroidKey": "d3" }, { "Threshold": 2 },
            { "Threshold": 1, "AndroidKey": "d1", "EventName": "back" }, { "Threshold": 1, "AndroidKey": "never" }
          ],
          "CustomThresholdEvents": [{ "_context": "wins", "_events": [{ "Threshold": 2, "AndroidKey": "w2" }] }]
        }
        """;

    [Fact]
    public void A_threshold_fires_once_when_passed_and_a_custom_event_whenever_asked()
    {
        using var host = new AnalyticsHost(new() { Settings = { ["QorvelServices/Analytics/ConversionEvents"] = Milestones } });
        // Five days pass the thresholds 1, 2 and 3. The events come in ascending order, and the 2
        // sends nothing because it has no key.
        host.Restart(TimeSpan.FromDays(5));
        Assert.Equal(["back d1", "Days retention_3 d3"], Conversions());

        // Makes seven days in all, so only d7 is new; d1 and d3 must not come again.
        host.Restart(TimeSpan.FromDays(2));
        var service = host.Service<ConversionEventsService>();
        // The counts 1, 2, 2, 3 give a single wins_2: 1 is too low, and after the first 2 the
        // threshold is used up. Named events have no such memory, so "15 min played" goes out
        // twice.
        Array.ForEach([1, 2, 2, 3], wins => service.TriggerCustomerThresholdEvent("wins", wins));
        Array.ForEach(["15 min played", "unknown", "15 min played"], service.TriggerCustomByName);
        service.TriggerCustomerThresholdEvent("losses", 1);
        Assert.Equal(["Days retention_7 d7", "wins_2 w2", "15 min played local", "15 min played local"], Conversions());
        Assert.Contains("context losses but it was not found", Assert.Single(host.Faults));

        IEnumerable<string> Conversions() =>
            host.Sent("conversion").Select(sent => sent.Show("event_name", "adjust_event_token"));
    }

    /// <summary>
    /// In the first group the parts add up: ads give 3, purchases 32, both together 35. In the
    /// second the value is 2 plus the number of bins reached, so 0 gives 2, 1 gives 3, and 100
    /// passes all 61 bins and gives 63.
    /// </summary>
    [Theory]
    [InlineData("", 0.016, 0, "3 Medium ad_iap_bins")]
    [InlineData("", 0, 8, "32 High ad_iap_bins")]
    [InlineData("", 0.016, 8, "35 High ad_iap_bins")]
    [InlineData("ltv_bins", 0, 0, "2 Low ltv_bins")]
    [InlineData("ltv_bins", 1, 0, "3 Medium ltv_bins")]
    [InlineData("ltv_bins", 1, 100, "63 High ltv_bins")]
    public void Revenue_of_the_first_day_becomes_a_conversion_value(string method, double ads, float purchases, string expected)
    {
        using var host = OnAffectedPlatform(method);
        host.ShowAd(ads);
        host.Purchase(ltv: purchases);
        host.Step();

        // Only the last update counts, since the ad and the purchase may each cause one.
        Assert.Equal(expected, host.Sent("conversion_value_update")[^1].Show("conversion_value", "coarse", "formula"));
    }

    /// <summary>
    /// One row names a method that doesn't exist, the other lets 25 hours pass after the install.
    /// In both the purchase of 100 must leave no update, so the only one is the 40 set by hand; the
    /// later 35 is lower and is dropped.
    /// </summary>
    [Theory]
    [InlineData("from_the_future", 0)]
    [InlineData("", 25)]
    public void An_unknown_method_or_an_old_install_runs_no_formula_and_the_value_never_falls(string method, int hoursLater)
    {
        using var host = OnAffectedPlatform(method);
        host.Restart(TimeSpan.FromHours(hoursLater));
        var manager = host.Service<AttributionManager>();
        host.Purchase(ltv: 100);
        host.Await(manager.SetConversionValue(40, CoarseConversionValue.High));
        host.Await(manager.SetConversionValue(35, CoarseConversionValue.High));

        Assert.Equal("40 N/D", Assert.Single(host.Sent("conversion_value_update")).Show("conversion_value", "formula"));
        Assert.Empty(host.Faults);
    }

    [Fact]
    public void A_value_that_the_platform_refuses_changes_nothing()
    {
        var native = new iOSAttribution();
        using var host = new AnalyticsHost(new() { Services = [native] });
        var manager = host.Service<AttributionManager>();
        // Only the first bar separates the verdict from the message, so the error keeps its own
        // bar: "busy|later".
        native.OnNativeAnswer("false|busy|later");
        host.Step();
        Assert.Equal(-1, manager.GetConversionValue());
        Assert.Equal("busy|later", Assert.Single(host.Sent("conversion_value_update_failed"))["error"]);

        // Not awaited here, because the request ends only when the native answer arrives on the
        // next line. The 70 is expected to be held to 63.
        var request = manager.SetConversionValue(70, CoarseConversionValue.High);
        native.OnNativeAnswer("true|");
        host.Await(request);
        Assert.Equal(63, manager.GetConversionValue());
    }

    private static AnalyticsHost OnAffectedPlatform(string method)
    {
        // The bins are 1 to 61, each one wide, which keeps the expected values easy to work out.
        var bins = string.Join(',', Enumerable.Range(1, 61));
        var remote =
            $$"""{ "conversion_value": { "method_chosen": "{{method}}", "ltv_bins_parameters": { "bins": [{{bins}}] } } }""";
        return new(new() { Services = [new AcceptingPlatform()], Settings = { [AnalyticsHost.RemoteSettings] = remote } });
    }

    /// <summary>
    /// Answers at once with the value it was given, so every request counts as accepted.
    /// </summary>
    private sealed class AcceptingPlatform : INativeAttribution
    {
        public bool IsAffected => true;

        public void Init(AnalyticsService analytics) { }

        public Task<int> SetConversionValue(int value, int coarse) => Task.FromResult(value);
    }
}
