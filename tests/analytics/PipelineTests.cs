/*
 * Follows analytics events from the hub to a fake Pub/Sub server, including the token request
 * before them. Cloud plays both the token endpoint and the topics, keeps the requests, and can be
 * told to fail. Most tests call Start, which runs the host briefly, then send events, let time
 * pass and look at the messages that arrived. Ordinary events wait for a timer, while revenue and
 * conversions go out at once, so the length of each run matters.
 */
using System.Text.Json.Nodes;

namespace Qorvel.Analytics.Tests;

public sealed class PipelineTests : IDisposable
{
    private readonly Cloud _cloud = new();
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        _cloud.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void An_event_travels_from_the_hub_to_the_topic_under_a_token_that_the_key_earned()
    {
        using var host = Start();
        // Covers the rules for parameters: accented text is kept, while a name beginning with
        // "custom_" and an empty value must not arrive. The event name becomes the topic
        // dish_served.
        host.Hub.SendEvent("Dish Served", 2.5f, new() { ["recipe"] = "Crêpe", ["custom_note"] = "x", ["empty"] = "" });
        host.Run(6);

        var message = Assert.Single(_cloud.Messages("dish_served"));
        Assert.Equal(
            ["2.5", "Crêpe", "android", "zestory", "1"],
            Of(message, "value", "recipe", "platform", "app_slug", "session_number"));
        Assert.Equal(host.Service<SessionTrackerService>().SessionId, message.Attribute("session_id"));
        Assert.Equal([null, null], Of(message, "custom_note", "empty"));
        // The payload must repeat the attributes one for one.
        Assert.Equal(
            message["attributes"]!.AsObject().ToDictionary(each => each.Key, each => (string)each.Value!), message.Data());

        var claims = _cloud.Claims.Last();
        Assert.Equal($"game@example.test publish {_cloud.Url}/token", $"{claims["iss"]} {claims["scope"]} {claims["aud"]}");
        // A token is asked for 3300 seconds; the renewal test further down counts on this figure.
        Assert.Equal(3300, (long)claims["exp"]! - (long)claims["iat"]!);

        // This message is sent before the session is counted, hence session number 0, and carries
        // attributes but no payload.
        var startUp = Assert.Single(_cloud.Messages("temporary_user_id_attribution"));
        Assert.Equal([App.DeviceId, "0"], Of(startUp, "user_id", "session_number"));
        Assert.Null(startUp["data"]);
        Assert.Empty(host.Faults);
    }

    [Fact]
    public void Batches_of_61_survive_a_server_error_and_a_restart_and_leave_newest_first()
    {
        using var host = Start();
        host.Run(6);
        _cloud.Fault = ServerFault.Error500;
        // One batch holds at most 61 messages, so 70 events need two.
        for (var i = 0; i < 70; i++)
            host.Hub.SendEvent("chop", i);
        host.Run(6);
        Assert.Contains(host.Faults, line => line.Contains("Failed to send message to Pub/Sub. [ProtocolError][500]"));

        // The server recovers only while the app is closed, so the events that arrive afterwards
        // must come from storage.
        host.Restart(whileClosed: () => _cloud.Fault = ServerFault.None);
        host.Run(12);

        var batches = _cloud.Batches().Where(batch => batch[0].Attribute("name") == "chop");
        // The newest events leave first: a batch of 9 beginning with 61, then the 61 from 0 on.
        // Within a batch the order stays oldest first.
        Assert.Equal([("61", 9), ("0", 61)], batches.Select(batch => (batch[0].Attribute("value")!, batch.Length)));
        // The password, the tokens and the signed assertions may not appear in any log line, even
        // after failed requests.
        string[] secrets =
            [Cloud.Password, .. _cloud.Tokens, .. _cloud.RequestsTo("/token").Select(grant => grant.Form["assertion"])];
        Assert.DoesNotContain(host.Log, line => secrets.Any(line.Message.Contains));
    }

    [Fact]
    public void Revenue_and_conversions_leave_at_once_while_events_wait_for_the_timer()
    {
        using var host = Start();
        host.Hub.SendEvent("chop");
        host.Purchase();
        host.ShowAd();
        host.Service<ConversionEventsService>().TriggerCustomByName("15 min played");
        // Five steps are enough for what leaves at once but too short for the timer that "chop"
        // waits for.
        host.Step(5);

        Assert.All(["succeed_purchase", "ad_paid", "sent_conversion_event"], name => Assert.Single(_cloud.Messages(name)));
        Assert.Empty(_cloud.Messages("chop"));
    }

    [Theory]
    [InlineData(ServerFault.Error500)]
    [InlineData(ServerFault.Html)]
    [InlineData(ServerFault.Empty)]
    [InlineData(ServerFault.Hanging)]
    public void A_token_endpoint_that_fails_is_asked_again_until_it_answers(ServerFault fault)
    {
        // Set before the start, so the very first token request already fails.
        _cloud.Fault = fault;
        using var host = Start();
        host.Run(7);
        _cloud.Fault = ServerFault.None;
        host.Run(15);

        // Single also guards against doubles: the repeated token requests must not send the
        // waiting messages twice.
        Assert.Single(_cloud.Messages("temporary_user_id_attribution"));
        Assert.Single(_cloud.Messages("session_start"));
        Assert.Empty(host.Faults);
    }

    [Fact]
    public void A_token_is_renewed_once_in_its_last_minute_and_nothing_is_sent_without_a_network()
    {
        using var host = Start();
        var device = Platform.Get<DesktopDevice>();
        device.Reachability = NetworkReachability.NotReachable;
        // Forgets the requests of the start, among them the one for the first token, so that the
        // counts below begin at zero.
        _cloud.ForgetRequests();
        host.Purchase();
        host.Run(6);
        Assert.Empty(_cloud.Requests);

        device.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        // About 3213 seconds after the start the token still has more than a minute of its 3300
        // left, so the purchase held back offline goes out under it. The 40 seconds added below
        // pass 3240, where the last minute begins.
        host.Pass(3200);
        host.Run(6);
        Assert.Empty(_cloud.RequestsTo("/token"));
        host.Pass(40);
        host.Purchase();
        host.ShowAd();
        host.Run(6);
        // The purchase and the ad both leave at once and both need a new token, but must share one
        // request.
        Assert.Single(_cloud.RequestsTo("/token"));
        Assert.Equal(2, _cloud.Messages("succeed_purchase").Length);
    }

    [Fact]
    public void A_wrong_password_is_reported_without_being_shown_and_is_not_tried_again()
    {
        using var host = Start(password: "wrong-guess");
        // Takes the errors of the start out of the host, so that the check after the long run sees
        // only new ones.
        var errors = host.TakeErrors();
        host.Run(20);

        Assert.Contains(errors, line => line.Contains("CryptographicException"));
        Assert.DoesNotContain(errors, line => line.Contains("wrong-guess"));
        Assert.Empty(host.Errors);
        Assert.Empty(_cloud.Requests);
    }

    [Fact]
    public void A_message_keeps_97_short_attributes_and_leaves_the_hubs_record_whole()
    {
        using var host = new TestHost();
        // With the 110 added below there are 113 parameters, more than a message may carry. "name"
        // clashes with the event's own name, which must win.
        Dictionary<string, object> parameters =
            new() { ["name"] = "mine", ["session_id"] = "s1", ["long"] = new string('x', 1000) };
        for (var i = 0; i < 110; i++)
            parameters[$"p{i}"] = i;
        var record = UserEvent.GetOne("big", 1, parameters);
        // Taken before the message is built, to show that the trimming works on a copy and not on
        // the hub's record.
        var before = record.GetParametersString();

        var message = QoralyticsController.GenerateMessageAttributesFromList(new AnalyticsEvent(record));

        Assert.Equal(97, message.Data().Count);
        // p87 is the last one kept and p88 the first one dropped; trimmed_attributes names the
        // value that was shortened.
        Assert.Equal(
            ["big", "s1", "long", "87", null, null],
            Of(message, "name", "session_id", "trimmed_attributes", "p87", "p88", "internet_status"));
        // The long text is cut to 800 characters as an attribute but stays whole in the payload.
        Assert.Equal((800, 1000), (message.Attribute("long")!.Length, message.Data()["long"].Length));
        Assert.Equal(before, record.GetParametersString());
    }

    [Fact]
    public void User_properties_are_migrated_published_when_they_change_and_retried_until_they_arrive()
    {
        using var host = new AnalyticsHost();
        // Plants the old format while the host has no cloud settings; the restart below then
        // migrates it. "platform" clashes with a live value, and "android" must win in the
        // message.
        host.Store.SetDictionary(
            "GoogleQoralyticsUserProps", new Dictionary<string, string> { ["Old Name"] = "kept", ["platform"] = "old" });
        host.Options = host.Options with { Settings = _cloud.Options(_folder).Settings };
        host.Restart();
        host.Run(6);
        Assert.Equal(["kept", "android", "1.0.0"], Of(LastProperties(), "old_name", "platform", "current_version"));
        Assert.False(host.Store.HasDataKey("GoogleQoralyticsUserProps"));

        _cloud.Fault = ServerFault.Error500;
        // This publish fails, and no other change follows, so only a retry can bring the value to
        // the server.
        host.Hub.SetUserProperty("League", 2);
        host.Run(1);
        _cloud.Fault = ServerFault.None;
        host.Run(6);
        Assert.Equal("2", LastProperties().Attribute("league"));
        // The live value overrides the old one only in the message; the stored list still holds
        // "old".
        Assert.Contains(
            host.Store.GetObject<List<AnalyticsAttribute>>("Qoralytics.UserProperties")!,
            each => each is { Key: "platform", Value: "old" });

        _cloud.ForgetRequests();
        // The value is the same as before, so nothing may be published, not even when the app goes
        // to the background.
        host.Hub.SetUserProperty("League", 2);
        host.StayAway(10);
        Assert.Empty(_cloud.RequestsTo("user_property:publish"));

        JsonNode LastProperties() => Assert.Single(_cloud.Batches("user_property").Last());
    }

    /// <summary>
    /// Gives null for a missing attribute, so one comparison can check both values and absences.
    /// </summary>
    private static IEnumerable<string?> Of(JsonNode message, params string[] keys) => keys.Select(message.Attribute);

    /// <summary>
    /// The short run lets the start finish, so that tests begin with the services ready, or with
    /// their failure already reported.
    /// </summary>
    private AnalyticsHost Start(string password = Cloud.Password)
    {
        var host = new AnalyticsHost(_cloud.Options(_folder, password));
        host.Run(1);
        return host;
    }
}
