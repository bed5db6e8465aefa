/*
 * Runs the game's whole start, from the boot of the services through the loading screen to the
 * entry scene, and checks messages, timing, retry and the support mail. A launch cuts the
 * registered services down to those needed and adds one whose duration and number of failures the
 * test decides. Tests then wait for a text on the screen, tap buttons, and look at the scenes once
 * the loading screen has closed. Waiting for a text comes first, since it also moves the simulated
 * clock on.
 */
using System.Net;
using System.Text.Json;

namespace Qorvel.Client.Tests;

public sealed class LoadingFlowTests
{
    private const string Entry = "TestEntry";
    private const string Failed = "Failed loading services !";

    [Fact]
    public void A_normal_start_passes_its_three_messages_and_leaves_the_entry_scene_over_the_persistent_one()
    {
        using TestHost host = Launch();
        host.WaitForText("Loading services...");
        List<string> events = [];
        host.Service<AnalyticsService>().OnEvent += sent => events.Add(sent.Key);
        var work = new TaskCompletionSource();
        // Holds the load open. Until the result is set the bar may climb to 0.95 but no further,
        // and the entry scene must not open.
        LoadingWork.Add(() => work.Task);
        Bar bar = host.WaitFor<Bar>();

        host.WaitForText("Loading game...");
        Assert.InRange(Clock.SinceStartup, 3f, 3.5f);
        // The services fill the bar up to 0.7; the rest belongs to loading the game.
        Assert.InRange(bar.Progress, 0.7f, 0.72f);
        host.Run(3.1f);
        Assert.Equal(0.95f, bar.Progress, 3);
        Assert.Null(Scenes.Find(Entry));

        work.SetResult();
        host.WaitForText("Loading complete!");
        WaitForTheScreenToClose(host);
        Assert.Equal(Entry, Scenes.Active.Name);
        Assert.NotNull(Scenes.Find(StartupScenes.Persistent));
        Assert.Null(Scenes.Find(StartupScenes.Bootstrap));
        Assert.Single(events, "loading_complete");
        Assert.Equal(60, App.TargetFrameRate);
        Assert.DoesNotContain(host.Errors, IsUnexpected);
    }

    /// <summary>
    /// With 0 seconds the service answers without waiting, so its progress is over before a bar
    /// exists. The bar must catch up to 0.7 by itself.
    /// </summary>
    [Fact]
    public void A_boot_that_ended_before_the_screen_came_still_shows_on_the_bar()
    {
        using TestHost host = Launch(bootSeconds: 0);
        host.Run(1f);
        Assert.Equal(0.7f, host.WaitFor<Bar>().Progress, 3);
    }

    /// <summary>
    /// Closing at about 10.5 seconds shows that the delay runs alongside the load. Added after it,
    /// the end would lie beyond 13 seconds, as the services alone take 3.
    /// </summary>
    [Fact]
    public void The_screen_stays_for_its_shortest_time()
    {
        using TestHost host = Launch();
        host.WaitFor<PersistentSceneLogic>().SecondsDelay = 10f;
        host.WaitForText("Loading complete!");
        WaitForTheScreenToClose(host);
        Assert.InRange(Clock.SinceStartup, 10.3f, 10.6f);
    }

    /// <summary>
    /// The boot lasts 8 seconds, so the offer at 7 comes while it is still running. The default
    /// support address is empty, so the tap opens no link and the text has to say so. The button
    /// goes away once loading succeeds.
    /// </summary>
    [Fact]
    public void A_slow_start_offers_support_after_seven_seconds_and_admits_that_nothing_was_sent()
    {
        using TestHost host = Launch(bootSeconds: 8);
        host.WaitForText("Support");
        Assert.InRange(Clock.SinceStartup, 7f, 7.2f);

        host.Tap("Support");
        Assert.Empty(Platform.Get<HeadlessShell>().Opened);
        Assert.Contains(host.VisibleTexts, text => text.Contains("nothing was sent"));

        host.WaitForText("Loading complete!");
        Assert.False(host.Sees("Support"));
    }

    [Fact]
    public void A_failed_start_can_be_retried_until_it_succeeds()
    {
        using TestHost host = Launch(failures: 2);
        for (int attempt = 0; attempt < 2; attempt++)
        {
            host.WaitForText(Failed);
            // Runs past the seven seconds after which a slow start offers support, so that a
            // second button would show up beside that of the failure.
            host.Run(10f);
            Assert.Single(host.VisibleTexts, "Support");
            Assert.Null(Scenes.Find(Entry));
            host.Tap("Retry");
            Assert.True(host.Sees("Loading services..."));
        }
        WaitForTheScreenToClose(host);
        Assert.Equal(Entry, Scenes.Active.Name);
    }

    [Fact]
    public void An_exception_while_loading_leads_to_the_retry()
    {
        using TestHost host = Launch(entryScene: "Late");
        // The settings name a scene that nobody has registered, so the services succeed and
        // opening the scene throws. Once it is registered, a retry is enough.
        host.WaitForText(Failed);
        Assert.Contains("Late", Assert.Single(host.TakeErrors(), IsUnexpected));

        Scenes.Register("Late", () => []);
        host.Tap("Retry");
        WaitForTheScreenToClose(host);
        Assert.Equal("Late", Scenes.Active.Name);
    }

    [Fact]
    public void The_support_mail_carries_the_identifiers_and_the_boots_report()
    {
        using TestHost host = Launch(failures: 1, supportAddress: "help@example.com");
        host.WaitForText(Failed);
        host.Tap("Support");

        string link = Assert.Single(Platform.Get<HeadlessShell>().Opened);
        Assert.StartsWith("mailto:help@example.com?subject=Loading%20issue%20on%20Zestory&body=", link);
        // Spaces have to be %20: a plus sign would be read as a space by the decoding below, and
        // may show literally in a mail.
        Assert.DoesNotContain('+', link);
        string body = WebUtility.UrlDecode(link.Split("&body=")[1]);
        Assert.StartsWith($"\n{new string('-', 67)}\nAdd any additional infos above the line\n\nLoading issue:\n\tApp", body);
        Assert.Contains($"\n\tDevice Id: {App.DeviceId}", body);
        // The service's message contains a plus and an ampersand on purpose. Unescaped, the first
        // would turn into a space and the second would cut the body short.
        Assert.Contains($"\n\nError found:\n\n\nFailed services : \n{typeof(MoodyService).FullName} : 1+1 & more", body);
    }

    /// <summary>
    /// At 2 seconds the services are still loading, at 6 the game is up. In both cases the old run
    /// must leave no second scene root, interface or music player behind.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(6f)]
    public void Restarting_during_or_after_the_load_leaves_one_of_everything(float after)
    {
        using TestHost host = Launch();
        host.Run(after);
        Sounds.HomeMusic.PlayMusic();
        ScenesCommands.RestartGame();
        host.Run(10f);

        Assert.Null(Scenes.FindFirst<LoadingScreenView>());
        Assert.Single(Scenes.Roots, root => root.Name == "Entry root");
        Assert.Single(Scenes.FindAll<UIRoot>());
        Assert.Single(Scenes.FindAll<ScenesCommands>());
        Assert.Single(Scenes.Roots, root => root.Name == "MusicPlayer");
        Assert.DoesNotContain(host.Errors.Concat(host.Warnings), IsUnexpected);
    }

    /// <summary>
    /// The text is set before the animation starts, so it is the animation that hides it: unseen at
    /// half a second, visible once the task ends.
    /// </summary>
    [Fact]
    public void The_splash_variant_shows_its_content_when_the_logo_has_played()
    {
        using var host = new TestHost();
        QorvelSplashScreenView splash =
            GameLoadingConfig.Instance!.QorvelSplashScreenTemplate.Instantiate(new Canvas().Spawn().Rect);
        splash.SetLoadingProgress(0f, "Soon", 0f);
        Task animation = splash.RunAnimation();
        host.Run(0.5f);
        Assert.False(host.Sees("Soon"));
        host.Await(animation);
        Assert.True(host.Sees("Soon"));
    }

    // The shipped game has no login providers, and says so.
    private static bool IsUnexpected(string line) => !line.Contains("provider", StringComparison.OrdinalIgnoreCase);

    private static void WaitForTheScreenToClose(TestHost host) =>
        host.WaitUntil(() => Scenes.FindFirst<LoadingScreenView>() is null);

    /// <summary>
    /// The settings are written as JSON under the keys the game reads. Prepare sets up the test
    /// service and the entry scene; a test that passes another scene name has to register that
    /// scene itself.
    /// </summary>
    private static TestHost Launch(
        int bootSeconds = 1, int failures = 0, string entryScene = Entry, string supportAddress = "") => new(new()
        {
            Launch = true,
            Settings =
            {
                ["QorvelServices/Core/GameLoading"] = JsonSerializer.Serialize(new { _entrySceneName = entryScene }),
                ["QorvelServices/Core/Deployment"] = JsonSerializer.Serialize(new { supportAddress }),
            },
            Prepare = _ =>
            {
                (MoodyService.Seconds, MoodyService.FailuresLeft) = (bootSeconds, failures);
                Scenes.Register(Entry, () => [new SceneObject("Entry root")]);
                ServicesInitializerSettings settings = ServicesInitializerSettings.Instance!;
                // Drops the services that are not needed, so that their boot cannot influence
                // timing or errors, and puts the test service last.
                settings.registeredServices = [.. settings.registeredServices!.Where(IsNeeded), typeof(MoodyService).FullName!];
            },
        });

    /// <summary>
    /// A service is needed when one of the three assemblies defines a type of that full name;
    /// GetType answers null otherwise.
    /// </summary>
    private static bool IsNeeded(string service) =>
        new[] { typeof(IService), typeof(QorLogin), typeof(UIService) }.Any(layer => layer.Assembly.GetType(service) is not null);
}

/// <summary>
/// A service that takes as long and fails as often as the test wants. The values are static because
/// the boot creates the instance from its registered name, so a test has no object to set them on.
/// </summary>
internal sealed class MoodyService : IService
{
    [field: PerHost] public static int Seconds { get; set; }

    [field: PerHost] public static int FailuresLeft { get; set; }

    public async Task<ServiceInitializationResponse> AsyncInit()
    {
        if (Seconds > 0)
            await Clock.Delay(Seconds * 1000);
        // The count drops with each attempt: 2 and 1 fail, 0 succeeds, and later calls go on
        // succeeding with a negative count.
        return FailuresLeft-- > 0 ? new(ServiceStatus.FAILURE, "1+1 & more") : ServiceInitializationResponse.Success;
    }

    /// <summary>
    /// Leaves the count of failures alone, so a retry carries on counting down instead of failing
    /// anew.
    /// </summary>
    public void ResetService()
    {
    }
}
