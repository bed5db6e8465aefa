/*
 * Checks where RemoteSettingsService takes its configuration from: the file server, the copy
 * cached by an earlier run, or the data shipped with the game. A segmentation file names baselines
 * and A/B tests, and the picked one points to the config file whose greeting tells the tests which
 * source won. The constructor prepares both the shipped and the served text before a test boots
 * the service. Host.Restart then plays the next run over the same store, and its whileClosed
 * callback changes the server's files between two runs.
 */
namespace Qorvel.Online.Tests;

public class RemoteSettingsTests : OnlineTest
{
    private const string Segmentation = FileServer.SegmentationPath;

    public RemoteSettingsTests()
    {
        Backend.Set("QorvelServices/LiveOps/DefaultBaseline", "greeting", "shipped");
        Backend.Files.PutBaseline(new { greeting = "first" });
    }

    private RemoteSettingsService Service => Host.Service<RemoteSettingsService>();

    /// <summary>
    /// Pairs the text with its source, since the same greeting can come from the network or from
    /// the cache.
    /// </summary>
    private (string, REMOTE_FILE_SOURCE) Served => (Service.GetConfig<Greeting>().greeting, Service.RemoteSettingsSource);

    [Fact]
    public void Files_are_downloaded_again_only_when_they_have_changed()
    {
        Boot<RemoteSettingsService>();
        Assert.Equal(("first", REMOTE_FILE_SOURCE.INTERNET), Served);
        Assert.Equal("SEGMENTATION_FILE_MODIFIED;CONFIG_FILE_MODIFIED", ResponseOf<RemoteSettingsService>().Details);

        Host.Restart();
        Assert.Equal(("first", REMOTE_FILE_SOURCE.DATA_CACHE_UNCHANGED), Served);
        // With both files unchanged there is nothing to report, so Details is null and not an
        // empty string.
        Assert.Null(ResponseOf<RemoteSettingsService>().Details);

        Host.Restart(whileClosed: () => Backend.Files.PutBaseline(new { greeting = "second" }));
        // The served JSON has no untouched field, so the 8 must survive: GetConfigOverwrite writes
        // over the given object and does not replace it.
        var target = new Greeting { untouched = 8 };
        Service.GetConfigOverwrite(target);
        Assert.Equal(("second", 8), (target.greeting, target.untouched));
        Assert.Equal(["SEGMENTATION_FILE_NOT_MODIFIED", "CONFIG_FILE_MODIFIED"], Service.InitIssues);
    }

    /// <summary>
    /// The cases break one file at a time: no JSON, JSON of the wrong shape, a version that is no
    /// number, an unusable address, and a config that is cut short, an array or empty.
    /// </summary>
    [Theory]
    [InlineData(Segmentation, "<html>")]
    [InlineData(Segmentation, """{"baselines":7}""")]
    [InlineData(Segmentation, """{"baselines":[null]}""")]
    [InlineData(Segmentation, """{"baselines":[{"segmentFilter":{AUDIENCE,"minVersion":"one"}}]}""")]
    [InlineData(Segmentation, """{"baselines":[{"baselineId":"everyone","segmentFilter":{AUDIENCE},"url":"no"}]}""")]
    [InlineData(Segmentation, """{"baselines":[{"baselineId":"everyone","segmentFilter":{AUDIENCE},"url":"LOCAL"}]}""")]
    [InlineData("/everyone.json", """{"greeting":"sec""")]
    [InlineData("/everyone.json", "[]")]
    [InlineData("/everyone.json", "")]
    public void An_unusable_file_gives_way_to_the_cached_copy_and_then_the_shipped_data(string path, string content)
    {
        using var folder = new TempFolder();
        // The LOCAL case points the baseline at this readable file. Its greeting must not be
        // served, so a file address has to count as unusable.
        folder.Write("local.json", """{"greeting":"a file on the device"}""");
        content = content
            .Replace("AUDIENCE", """ "environments":["prod"],"platforms":["android"] """)
            .Replace("LOCAL", new Uri(Path.Combine(folder.Path, "local.json")).AbsoluteUri);
        Backend.Files.Put(path, content);
        Boot<RemoteSettingsService>();
        // Nothing is cached on the first run, so the shipped data is all that is left.
        Assert.Equal(("shipped", REMOTE_FILE_SOURCE.SETTINGS_ASSET), Served);

        Host.Restart(whileClosed: () => Backend.Files.PutBaseline(new { greeting = "good" }));
        Backend.Files.Put(path, content);
        // Two runs meet the bad file. The second would fail if the first had overwritten the good
        // cached copy with it.
        Host.Restart();
        Host.Restart();

        Assert.Equal("good", Served.Item1);
    }

    [Fact]
    public void A_slow_host_costs_each_file_its_time_limit()
    {
        Boot<RemoteSettingsService>();
        Backend.Files.Fault = ServerFault.Hanging;
        Host.Restart();
        Assert.Equal(("first", REMOTE_FILE_SOURCE.DATA_CACHE_REFRESH_TIMED_OUT), Served);
        // The segmentation file and the config file both hang, and the range covers the whole
        // start, so it bounds the two waits together.
        Assert.InRange(Clock.SinceStartup, 30, 31);
    }

    [Fact]
    public void With_no_text_at_all_the_service_fails()
    {
        Backend.Set(Backend.RemoteSettings, "defaultBaselineData", "");
        Backend.Files.Fault = ServerFault.Error500;

        // TryBoot hands back the response of a failed start, so its status and details can be
        // read.
        var response = TryBoot<RemoteSettingsService>();

        Assert.Equal(ServiceStatus.FAILURE, response.Status);
        // The details follow the order of the fallbacks: the download, the cached segmentation
        // file, the remote or cached config, and last the shipped text.
        Assert.Equal(
            "FAILED_DOWNLOADING_SEGMENTATION_FILE_HTTP/1.1 500 Internal Server Error;MISSING_SEGMENTATION_FILE;"
            + "REMOTE_OR_CACHED_IS_EMPTY;SETTINGS_ASSET_IS_EMPTY",
            response.Details);
    }

    [Fact]
    public void A_player_keeps_a_group_until_its_test_closes_and_can_be_forced_back_in()
    {
        PublishTest("live");
        Boot<RemoteSettingsService>();
        // The second run must keep the group that the first one picked.
        Host.Restart();
        Assert.Equal("variant", Served.Item1);
        Assert.True(Store.HasDataKey("RemoteSettingsPickedData_t1g2"));
        Assert.Contains("\"abGroupId\":\"g2\",\"isPassed\":false", Backend.Data.Items["RemoteSettingsAbGroupPickHistory"]);
        Assert.Equal(("AB_TEST", "t1/g2"), (EventContext()["picked_config_type"], EventContext()["picked_config_id"]));

        Host.Restart(whileClosed: () => PublishTest("closed"));
        Assert.Contains("AB_GROUP_NOT_FOUND", Service.InitIssues);
        // Reopening the test does not bring the player back. The base baseline is served, while
        // last_ab_group_name still reports g2.
        Host.Restart(whileClosed: () => PublishTest("live"));
        var context = EventContext();
        Assert.Equal(("first", "base", "g2"), (Served.Item1, context["picked_config_id"], context["last_ab_group_name"]));

        // Forcing passes over the usual conditions: g2 is served although its test is closed, and
        // nobody although it has no segment filter to match.
        PublishTest("closed");
        Host.Await(Service.ForceAbGroupAndRefresh("t1", "g2"));
        Assert.Equal("variant", Served.Item1);
        Host.Await(Service.ForceBaselineAndRefresh("nobody"));
        Assert.Equal("hidden", Served.Item1);
        Host.Await(Service.ClearForcedAndRefresh());
        Assert.Equal("first", Served.Item1);
    }

    [Fact]
    public void Staff_see_the_picked_configuration_and_force_another_in_the_dialog()
    {
        PublishTest("closed");
        Backend.Set(Backend.DataSettings, "offlineMode", true);
        var restarts = 0;
        // Prepare forces the baseline before the service starts, so the first pick is already a
        // forced one.
        Boot<RemoteSettingsService>(Options with { IsStaff = true, Prepare = _ => RemoteSettingsController.ForceBaseline("base") });
        // The factory runs each time the scene at index 0 is loaded. Registered after the boot, it
        // counts just the restart that Submit causes.
        Scenes.Register("First", () => [new Group { Name = $"Restart {++restarts}" }], index: 0);
        Host.Step(2);
        var commands = Host.WaitFor<RemoteSettingsCommands>();
        Assert.Equal(("base", "Android | Prod", true), (commands.PickedConfigId, commands.PickedConfigName, commands.IsConfigForced));

        commands.ForceConfig();
        Host.WaitForText("Currently forcing baseline base.");
        // The taps go in pairs: the first opens the list that shows this text, the second picks
        // from it. The order matters, as the groups appear once Ab Tests has replaced Baselines.
        Host.Tap("Android | Prod");
        Host.Tap("Staff only");
        Host.Tap("Baselines");
        Host.Tap("Ab Tests");
        Host.Tap("Control");
        Host.Tap("Variant");
        Host.Tap("Submit");
        Host.WaitUntil(() => restarts == 1);

        // Forcing a group must clear the forced baseline, so that one choice at most is in force.
        Assert.Equal((null, ("t1", "g2")), (ForcedConfig.BaselineId, ForcedConfig.AbGroup));
        Assert.False(commands.IsAlive());
    }

    [Fact]
    public void Without_a_segmentation_file_the_dialog_says_so()
    {
        Backend.Settings.Clear();
        Boot<RemoteSettingsService>(Options with { IsStaff = true });
        Host.WaitFor<RemoteSettingsCommands>().ForceConfig();
        Host.WaitForText("Couldn't find the Segmentation File in the Preferences. Please run the game to refresh your data.");
    }

    /// <summary>
    /// Publishes two baselines and one test whose outcome is certain: the rate of 100 takes every
    /// matching player, and weights of 0 and 1 leave g2 as the one group that can be drawn. Only
    /// status varies between calls. The base entry reuses the config that the constructor stored,
    /// so losing the group shows as "first".
    /// </summary>
    private void PublishTest(string status)
    {
        var (files, segmentFilter) = (Backend.Files, FileServer.Everyone);
        var hidden = files.Put("/hidden.json", new { greeting = "hidden" });
        object[] baselines =
        [
            new { baselineId = "base", segmentFilter, url = files.Url + "/everyone.json" },
            new { baselineId = "nobody", baselineTag = "Staff only", url = hidden },
        ];
        object[] groups =
        [
            new { groupId = "g1", name = "Control", weight = 0 },
            new { groupId = "g2", name = "Variant", weight = 1, url = files.Put("/g2.json", new { greeting = "variant" }) },
        ];
        var test = new { abTestId = "t1", name = "Test", status, segmentFilter, affectedPopulationRate = 100, groups };
        files.Put(FileServer.SegmentationPath, new { baselines, abTests = new[] { test } });
    }
}
