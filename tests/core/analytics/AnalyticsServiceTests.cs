/*
 * Follows analytics records from sending to delivery, across focus loss, locks, resets, restarts
 * and a killed process. The Prepare callback runs at each start of the host: it clears _heard,
 * begins the boot and attaches a recorder to each hub event used here before the boot ends. _heard
 * therefore holds one session's deliveries in order, and the tests compare their keys. Records
 * held back in one session show up at the front of the next.
 */
namespace Qorvel.Core.Tests;

public sealed class AnalyticsServiceTests : IDisposable
{
    private readonly List<AnalyticsObject> _heard = [];
    private readonly TestHost _host;

    // Gas holds the boot open, so that the providers can subscribe first.
    public AnalyticsServiceTests() => _host = new TestHost(new TestHostOptions
    {
        Prepare = host =>
        {
            _heard.Clear();
            FakeService.Takes<Gas>(0.1f);
            // Not awaited yet, because records that are pending or sent during the boot would
            // otherwise be raised before anyone listens.
            var boot = host.StartBoot(typeof(DataCacheLocal), typeof(AnalyticsService), typeof(ApplicationIdService),
                typeof(SharedDataService), typeof(IdentityManager), typeof(Gas));
            Hub.OnEvent += _heard.Add;
            Hub.OnIapRevenue += _heard.Add;
            Hub.OnAdRevenue += _heard.Add;
            Hub.OnConversionEvent += _heard.Add;
            Hub.OnUserProperty += _heard.Add;
            host.Await(boot);
        },
    });

    /// <summary>
    /// Looked up at each use, so that after a restart it yields the service registered then.
    /// </summary>
    private static AnalyticsService Hub => ServicesManager.Require<AnalyticsService>();

    private IEnumerable<string> Keys => _heard.Select(record => record.Key);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Names become lower case with underscores, the null value is dropped and the sender's "id"
    /// gives way to a generated one. The second sending of the same event makes "occurence" 2.
    /// </summary>
    [Fact]
    public void An_event_is_given_its_context_and_normalised()
    {
        Hub.SendEvent("Game Over");
        Hub.SendEvent("Game Over", 2, new() { ["Final Score"] = 1.5, ["nothing"] = null!, ["id"] = "mine" });

        Assert.Equal(
            ["final_score", "app_slug", "entity_id", "app_version", "app_build", "qorvel_device_id", "system_device_id",
                "occurence", "id", "is_qorveler"],
            _heard[^1].Parameters.Select(attribute => attribute.Key));
        Assert.Equal(("game_over", "1.5", "2"), (_heard[^1].Key, _heard[^1].Text("final_score"), _heard[^1].Text("occurence")));
        Assert.Matches("^[0-9]+_[0-9a-f]{32}$", _heard[^1].Text("id"));
    }

    /// <summary>
    /// Records come back grouped by kind, not in the order sent: plain events first, then purchase,
    /// ad and conversion. All of them precede the new session's own records.
    /// </summary>
    [Fact]
    public void Pending_records_survive_a_kill_and_are_delivered_once_before_the_new_session()
    {
        SessionEvents.TriggerFocusChanged(false);
        Hub.SendConversionEvent("token", "first_dish");
        Hub.SendAdEvent("mediation", 0.25, "EUR", "network", "unit", "results");
        Hub.SendIapEvent("t", "o", "f", "gems", "shop", 0.99, 2, "EUR", 1.4f, 9, true);
        Hub.SendEvent("held", 3, new() { ["nothing"] = null! });
        _host.Run(1);
        _host.KillAndRestart();

        Assert.Equal(
            ["lose_focus", "held", "succeed_purchase", "ad_paid", "sent_conversion_event", "user_properties", "session_start",
                "services_initialization_complete"], Keys);
        Assert.Equal((3f, null), (((UserEvent)_heard[1]).EventValue, _heard[1].Text("nothing")));
        // The price covers the quantity: 0.99 times 2.
        Assert.Equal(1.98, ((IapRevenueEvent)_heard[2]).Price);
        Assert.Equal("token", ((ConversionEvent)_heard[4]).AdjustEventToken);

        // A further start must bring none of them again, since they have been delivered.
        _host.Restart();
        Assert.Equal(["user_properties", "session_start", "services_initialization_complete"], Keys);
    }

    /// <summary>
    /// A throwing provider leaves the record pending. The count is fixed when the record is sent,
    /// so redelivery still says 1.
    /// </summary>
    [Fact]
    public void A_record_whose_provider_throws_comes_again_at_the_next_start_without_being_counted_twice()
    {
        Hub.OnEvent += _ => throw new IOException("provider down");
        Hub.SendEvent("fragile");
        Assert.Equal(["IOException: provider down"], _host.TakeErrors());

        // Clears _heard on the way, so the single hit below is the redelivery and not the first
        // attempt.
        _host.Restart();
        Assert.Equal("1", _heard.Single(record => record.Key == "fragile").Text("occurence"));
    }

    /// <summary>
    /// The two level changes become one record with the last value, 2, placed where the first
    /// change was made, ahead of "away". Held records go out before "gain_focus".
    /// </summary>
    [Fact]
    public void Focus_loss_holds_records_in_order_and_merges_property_changes_into_one_raise()
    {
        _heard.Clear();
        Hub.SetUserProperty("app_slug", "zestory");
        SessionEvents.TriggerFocusChanged(false);
        Hub.SetUserProperty("Player Level", 1);
        Hub.SetUserProperty("Player Level", 2);
        Hub.SendEvent("away");
        _host.Run(5);
        Assert.Empty(_heard);

        SessionEvents.TriggerFocusChanged(true);
        Assert.Equal(["lose_focus", "user_properties", "away", "gain_focus"], Keys);
        Assert.Equal("2", _heard[1].Text("player_level"));
    }

    /// <summary>
    /// "lose_focus" was held for lack of focus and then falls under the lock, while "gain_focus" is
    /// sent with focus present and passes. The order of delivery is therefore the reverse of the
    /// order of sending.
    /// </summary>
    [Fact]
    public void A_lock_holds_only_the_records_that_waited_for_focus()
    {
        _heard.Clear();
        var handle = Hub.AddLock();
        SessionEvents.TriggerFocusChanged(false);
        SessionEvents.TriggerFocusChanged(true);
        _host.Step(2);
        Assert.Equal(["gain_focus"], Keys);

        Hub.RemoveLock(handle);
        _host.Step();
        Assert.Equal(["gain_focus", "lose_focus"], Keys);
    }

    [Fact]
    public void A_record_sent_during_a_reset_is_delivered_once()
    {
        // Taken before the reset, so the record can be sent while the services are down. The
        // recorders are not attached again here and have to survive the reset.
        var hub = Hub;
        ServicesInitializer.Instance!.ResetAllServices();
        _heard.Clear();
        hub.SendEvent("between");
        _host.Await(ServicesInitializer.Instance.InitializeServices());

        Assert.Equal(["between", "user_properties", "session_start", "services_initialization_complete"], Keys);
    }

    /// <summary>
    /// A change removes the old entry and appends the new one, which puts b first, and logs one
    /// warning. An empty existing value counts as absent even under KEEP_EXISTING, and an equal
    /// value counts as no change.
    /// </summary>
    [Theory]
    [InlineData("old", MODE.KEEP_EXISTING, false, "{a:old}, {b:1}")]
    [InlineData("", MODE.KEEP_EXISTING, true, "{b:1}, {a:new}")]
    [InlineData("old", MODE.KEEP_NEW, true, "{b:1}, {a:new}")]
    [InlineData("new", MODE.KEEP_NEW, false, "{a:new}, {b:1}")]
    public void A_replaced_parameter_moves_to_the_end(string existing, MODE mode, bool changes, string expected)
    {
        var record = UserEvent.GetOne("e", 1, new() { ["a"] = existing, ["b"] = 1 });
        Assert.Equal(changes, record.Parameters.AddParameter("a", "new", mode));
        Assert.Equal(expected, record.GetParametersString());
        Assert.Equal(changes ? 1 : 0, _host.Warnings.Count);
    }
}
