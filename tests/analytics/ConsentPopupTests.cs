/*
 * Plays through the game's own consent popup as a player would, by tapping visible texts on a host
 * that asks for consent. The boot stays blocked until the popup is answered; the answer is then
 * stored, reported as an analytics event and sent to the consent server. Each test checks one side
 * of this: the wait, a missing answer, the links and later changes, and the server's reply. Answer
 * is the shared step that taps a button and waits for the boot to finish.
 */
using Qorvel.Theme;

namespace Qorvel.Analytics.Tests;

public sealed class ConsentPopupTests
{
    private const string Optional = "third_party_analytics";
    private const string PopupSettings = "QorvelServices/Core/GDPR";

    /// <summary>
    /// Without tracking permission there is only "Let's cook!", which stores 0 for the optional
    /// consent; with it "Accept all" stores 1. The last row repeats that in landscape.
    /// </summary>
    [Theory]
    [InlineData(false, true, "Let's cook!", 0)]
    [InlineData(true, true, "Accept all", 1)]
    [InlineData(true, false, "Accept all", 1)]
    public void The_boot_waits_for_one_tap_whose_answer_outlives_even_a_kill(
        bool allowsTracking, bool isPortrait, string button, int value)
    {
        var device = new DesktopDevice { IsPortrait = isPortrait };
        using var host = new AnalyticsHost(new()
        {
            AsksForConsent = true,
            Services = allowsTracking ? [device, new Phone()] : [],
        });
        // However long the boot waits, it must not go on without an answer.
        host.Run(60);
        Assert.False(ServicesManager.Instance.IsInitialized);
        Assert.Equal(allowsTracking, host.Sees("Let me choose"));
        Assert.DoesNotContain(host.VisibleLabels, label => label.Overflows || label.Text.Contains("Terms"));

        List<string> heard = [];
        // Subscribed just before the tap, so the list holds only the sounds of the answer: one
        // tap, one click.
        AudioMixer.ClipStarted += clip => heard.Add(clip.Name);
        Answer(host, button);
        Assert.Equal(["Tap"], heard);
        Assert.Equal(
            $"first_open GDPR_LAYOUT_{(isPortrait ? "Portrait" : "Landscape")} {value} {allowsTracking}",
            Assert.Single(host.Sent("close_gdpr_popup"))
                .Show("location", "notice_id", $"consent_{Optional}", $"consent_{Optional}_sent_to_sdk"));
        Assert.Empty(host.VisibleTexts);

        // Killed rather than restarted in order, so the answer must have been stored already.
        host.KillAndRestart();
        Assert.True(ServicesManager.Instance.IsInitialized);
        // Of the seven entries only the third, the optional one, follows the button; the others
        // are 2 in every row.
        Assert.Equal([2, 2, value, 2, 2, 2, 2], host.Service<ConsentStorage>().GetConsentMap().Values);
    }

    [Fact]
    public void Without_an_answer_nothing_is_stored_and_the_next_start_asks_again()
    {
        var isBroken = true;
        using var host = new AnalyticsHost(new()
        {
            AsksForConsent = true,
            Prepare = _ =>
            {
                // An empty group in place of the layout makes the popup fail. The lambda reads
                // isBroken when it runs, so clearing the flag mends the later starts.
                if (isBroken)
                    Assets.RegisterTemplate("GDPRInternal/GDPR_LAYOUT_Portrait", () => new Group());
            },
        });
        Assert.Contains("GDPR_LAYOUT_Portrait not found", Assert.Single(host.Faults));
        Assert.Empty(host.Service<ConsentStorage>().GetConsentMap());

        isBroken = false;
        // The second restart shows that a popup which was merely shown, but not answered, is asked
        // again.
        host.Restart();
        host.Restart();
        Assert.True(host.Sees("Let's cook!"));
    }

    [Fact]
    public void The_player_can_read_the_policies_choose_and_later_change_the_choice()
    {
        // There is an address for the terms but none for the game's own privacy policy, so of the
        // two links tapped below only "Terms" opens a page.
        const string Addresses = """
            {
              "makerTermsUrl": "https://terms.test",
              "partnerUrls": { "AppLovin": "https://a.test", "Firebase": "https://f.test" }
            }
            """;
        using var host = new AnalyticsHost(new()
        {
            AsksForConsent = true,
            Services = [new Phone()],
            Settings = { [PopupSettings] = Addresses },
        });
        var storage = host.Service<ConsentStorage>();
        host.Run(1);
        // Both links sit in one label, so each tap is aimed at the first letter of its word. The
        // position is looked up in the plain text, where the markup doesn't count.
        var links = host.VisibleLabels.Single(label => label.Text.Contains("<link"));
        foreach (var word in new[] { "Terms", "Privacy" })
            host.Tap(links.Rect.LocalToScreen(links.CharacterRect(links.PlainText.IndexOf(word)).Center));

        host.Tap("Let me choose");
        host.Tap(host.WaitFor<OnOffSwitch>());
        host.Tap("Measuring revenue");
        host.Tap("See partners");
        // Intersect keeps the order in which the texts are visible, so this checks the order of
        // the partners as well as the absence of the other two.
        Assert.Equal(["Firebase", "Applovin"], host.VisibleTexts.Intersect(["Adjust", "Firebase", "Applovin", "Qoralytics"]));
        host.Tap("Privacy policy");
        host.Tap("Back");
        Answer(host, "Save");
        Assert.Equal(["https://terms.test", "https://f.test"], Platform.Get<HeadlessShell>().Opened);
        Assert.True(storage.GetConsent(Optional));

        var manager = host.Service<GDPRManager>();
        // Two calls at once must share one popup: only one active switch is found, and a single
        // "Save" has to complete both tasks.
        var shown = Task.WhenAll(manager.ShowPopUp("settings"), manager.ShowPopUp("settings"));
        host.Tap(Assert.Single(Scenes.FindAll<OnOffSwitch>(), each => each is { IsActiveAndEnabled: true, IsOn: true }));
        host.Tap("Save");
        host.Await(shown);
        Assert.False(storage.GetConsent(Optional));

        shown = manager.ShowPopUp("settings");
        host.Tap("Accept all");
        host.Await(shown);
        Assert.True(storage.GetConsent(Optional));
    }

    [Theory]
    [InlineData(ServerFault.None)]
    [InlineData(ServerFault.Error500)]
    public void The_answer_is_reported_to_the_consent_server_and_holds_whatever_comes_of_that(ServerFault fault)
    {
        using var backend = new Backend();
        using var server = new LoopbackServer(_ => Reply.Json(new { status = 1 })) { Fault = fault };
        // Set before the host is created, which takes its settings from the backend.
        backend.Set(Backend.DeploymentSettings, "consentUrl", server.Url);
        using var host = new AnalyticsHost(new() { AsksForConsent = true, Settings = backend.Settings });
        Answer(host, "Let's cook!");
        host.Run(1);

        var storage = host.Service<ConsentStorage>();
        // Exactly one request, with the failing server too: within this time the report isn't
        // repeated.
        var form = Assert.Single(server.RequestsTo("consent/set")).Form;
        // The last field is expected to be missing from the form, for which GetValueOrDefault
        // gives null.
        Assert.Equal(
            [storage.GetJson(), "Qorvel CMP", "Internal", "true", "en", null],
            new[] { "user_consent", "gdpr_provider", "notice_version", "lat_user", "language", "tcf_string" }
                .Select(form.GetValueOrDefault));
        Assert.Equal(fault != ServerFault.None, host.Warnings.Any(line => line.StartsWith("Failed to get data")));
        // A failed report only leaves a warning; the stored answer still stands and the popup
        // isn't due again.
        Assert.False(storage.NeedsStartPopup());
    }

    /// <summary>
    /// The wait fails the test if the boot doesn't finish in time, and the extra step lets what the
    /// answer caused go out before the test looks.
    /// </summary>
    private static void Answer(AnalyticsHost host, string button)
    {
        host.Tap(button);
        host.WaitUntil(() => ServicesManager.Instance.IsInitialized, within: 1);
        host.Step();
    }
}
