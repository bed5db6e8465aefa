/*
 * Checks what the analytics bridges pass on to the vendors' SDKs. A Vendors stub stands in for
 * them and writes each call as a line of text into a list per vendor. The tests start a host with
 * it, cause events or consent answers, and compare those lists, whose order matters. Clearing the
 * stub between two phases leaves only the calls of the later one.
 */
namespace Qorvel.Analytics.Tests;

public sealed class BridgeTests
{
    private const string AdjustSettings = "QorvelServices/Analytics/Adjust";

    /// <summary>
    /// xUnit creates the class anew for each test case, so calls don't leak between tests, but they
    /// do pile up over the restarts within one.
    /// </summary>
    private readonly Vendors _vendors = new();

    [Fact]
    public void Each_sdk_is_started_once_and_attribution_learns_the_user_before_its_first_packages()
    {
        using var host = new AnalyticsHost(new() { Services = [_vendors] });
        var device = App.DeviceId;
        // The user id is set twice, before and after the start: first with an empty left half,
        // then with the device id on both sides. Both must come before the first packages.
        Assert.Equal(
            [$"user_id_concat |{device}", "start local Sandbox 00:00:10", $"user_id_concat {device}|{device}", "first packages"],
            _vendors.Adjust);
        Assert.Equal(["check", "collect True", "[AdStorage, Granted][AnalyticsStorage, Granted]"], _vendors.Firebase[..3]);
        Assert.Equal(["initialize", "submit False"], _vendors.Game[..2]);

        // From here on the lists show only the second start, in which no SDK may be initialised
        // again.
        _vendors.Clear();
        host.RestartServices();
        Assert.Equal("adid-7", host.Probe()["adid"]);
        Assert.Equal(["first packages"], _vendors.Adjust);
        Assert.DoesNotContain("check", _vendors.Firebase);
        Assert.DoesNotContain("initialize", _vendors.Game);
        // Exactly one probe per vendor shows that the restart left no second subscription behind,
        // which would send each event twice.
        Assert.Single(_vendors.Firebase, call => call.StartsWith("probe"));
        Assert.Single(_vendors.Game, "probe 1");
    }

    [Fact]
    public void Each_kind_of_record_reaches_each_vendor_in_its_own_form()
    {
        using var host = new AnalyticsHost(new()
        {
            Services = [_vendors],
            Settings = { [AdjustSettings] = """{ "AdjustIAPEventTokenAndroid": "iap" }""" },
        });
        host.Step();
        // Drops the calls of the start, so that the lists below can be compared from their first
        // entry.
        _vendors.Clear();
        host.Purchase();
        // With no transaction id or order id and the server-to-server flag set, the event must
        // reach attribution without revenue or ids, though still with the goods. The first
        // purchase carries 2 × 0.99 = 1.98 EUR.
        host.Purchase(transactionId: "", orderId: null, serverToServer: true);
        host.ShowAd();
        host.Service<ConversionEventsService>().TriggerCustomByName("15 min played");
        // The dash and the dot show the difference in naming: Firebase gets stir_fry_done, Game
        // Analytics the name unchanged.
        host.Hub.SendEvent("stir-fry.done", 3, new() { ["pan"] = "wok" });
        host.Step();

        const string Goods = "[funnel_id, f1][product_id, gems][quantity, 2][unit_price, 0.99]";
        Assert.Equal(
            [
                $"event iap 1.98EUR [iap_transaction_id, t1][order_id, o1]{Goods}",
                $"event iap  {Goods}",
                "ad applovin_max_sdk 0.25 USD network unit banner",
                "event local  ",
            ],
            _vendors.Adjust);
        Assert.Equal(
            [
                "purchase quantity=2 price=0.99 currency=EUR item_id=gems transaction_id=t1",
                "purchase quantity=2 price=0.99 currency=EUR item_id=gems",
                "custom_ad_impression ad_platform=mediator ad_source=network ad_unit_name=unit ad_format=banner "
                    + "currency=USD value=0.25",
            ],
            _vendors.Firebase[..3]);
        Assert.StartsWith("event_15_min_played event_name=15 min played", _vendors.Firebase[3]);
        Assert.StartsWith("stir_fry_done pan=wok", _vendors.Firebase[4]);
        // The list is compared whole, which also proves that neither the ad nor the conversion
        // event reaches this vendor.
        Assert.Equal(["EUR 1 IAP gems shop", "EUR 1 IAP gems shop", "stir-fry.done 3"], _vendors.Game);
    }

    [Fact]
    public void The_own_popups_answer_switches_game_analytics_and_nothing_else()
    {
        using var host = new AnalyticsHost(new() { AsksForConsent = true, Services = [_vendors, new Phone()] });
        host.Tap("Accept all");
        host.Run(0.5f);
        // The task ends only when the popup is answered, so it is kept and awaited after the taps.
        var changed = host.Service<GDPRManager>().ShowPopUp("settings");
        host.Tap(host.WaitFor<Toggle>());
        host.Tap("Save");
        host.Await(changed);
        host.Step();

        Assert.Equal(["submit True", "submit False"], Submissions);
        // The one crash call comes from the start; neither answer may add a "collect" here, unlike
        // with the consent platform below.
        Assert.Equal(["fatal True"], _vendors.Crashes);
    }

    /// <summary>
    /// The two answers are always opposites, so a mix-up of the two services would show.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_consent_platforms_answers_switch_crashes_and_game_analytics_at_start_and_on_change(
        bool crashes, bool analytics)
    {
        var platform = new ConsentPlatform { Answer = Answer(crashes, analytics) };
        using var host = new AnalyticsHost(new()
        {
            Services = [_vendors, platform],
            Settings = { [AnalyticsHost.RemoteSettings] = ConsentPlatform.Chosen },
        });
        // The calls of the first start are cleared while the app is closed, so the first entry of
        // each list below belongs to the second start and the last to the changed answer.
        host.Restart(whileClosed: _vendors.Clear);
        platform.Answer = Answer(!crashes, !analytics);
        host.Await(host.Service<GDPRManager>().ShowPopUp("settings"));
        host.Step();

        Assert.Equal(["fatal True", $"collect {crashes}", $"collect {!crashes}"], _vendors.Crashes);
        Assert.Equal([$"submit {analytics}", $"submit {!analytics}"], Submissions);

        static ServiceConsent[] Answer(bool crashes, bool analytics) =>
            [new("cE0B0wy4Z", crashes, false, "Crashes"), new("bQTbuxnTb", analytics, false, "Analytics")];
    }

    [Fact]
    public void A_missing_token_or_dependency_fails_its_bridges_and_starts_no_sdk()
    {
        var vendors = new Vendors { Dependencies = DependencyStatus.UnavailableMissing };
        using var host = new AnalyticsHost(new()
        {
            Services = [vendors],
            Settings = { [AdjustSettings] = """{ "AdjustAppTokenAndroid": "" }""" },
        });

        Assert.Equal(ServicesLocatorStatus.FAILED, ServicesManager.Instance.Status);
        Assert.Contains(host.Errors, error => error.Contains("AppToken is missing!"));
        Assert.Contains(host.Errors, error => error.Contains("Firebase dependencies: UnavailableMissing"));
        // Joins three lists to show that the dependency check is the only call made: nothing was
        // started, not even crash reporting.
        Assert.Equal(["check"], [.. vendors.Adjust, .. vendors.Firebase, .. vendors.Crashes]);
    }

    /// <summary>
    /// Leaves out the other calls of this vendor, such as "initialize" and the events. It is read
    /// afresh at each use.
    /// </summary>
    private IEnumerable<string> Submissions => _vendors.Game.Where(call => call.StartsWith("submit"));
}
