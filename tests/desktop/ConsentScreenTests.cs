using Qorvel.Theme;

namespace Zestory.Desktop.Tests;

public sealed class ConsentScreenTests
{
    private static readonly TestHostOptions FirstLaunch = new() { IsHeadless = false, Launch = true, AsksForConsent = true };

    [Fact]
    public void A_first_launch_shows_the_welcome_in_front_of_the_loading_screen()
    {
        using var host = new TestHost(FirstLaunch);
        host.WaitForText("Let's cook!");
        AssertShowsPanel(host, "consent");

        host.Tap("Let's cook!");
        host.WaitUntil(() => ServicesManager.Instance.IsInitialized);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Where_tracking_is_allowed_all_three_pages_show(bool isPortrait)
    {
        const string Addresses = """
            {
              "makerTermsUrl": "https://a.test",
              "makerPrivacyPolicyUrl": "https://b.test",
              "partnerUrls": { "GameAnalytics": "https://c.test" }
            }
            """;
        // The orientation is part of the name, so that the two cases do not share their pictures.
        string name = isPortrait ? "consent-portrait" : "consent-landscape";
        using var host = new TestHost(FirstLaunch with
        {
            Services = [new TrackingPhone(), new DesktopDevice { IsPortrait = isPortrait }],
            Settings = new() { ["QorvelServices/Core/GDPR"] = Addresses },
        });
        host.WaitForText("Let me choose");
        AssertShowsPanel(host, $"{name}-first");
        host.Tap("Let me choose");
        host.Tap("Partner analytics");
        AssertShowsPanel(host, $"{name}-purposes");
        host.Tap("See partners");
        AssertShowsPanel(host, $"{name}-partners");
    }

    private static void AssertShowsPanel(TestHost host, string name)
    {
        // A second passes before the panel's place is read, so that the point and the picture
        // belong to the same settled screen. The point lies a little inside the panel's corner,
        // where its plain cream should show.
        host.Run(1f);
        Vector2 insideThePanel = host.WaitFor<PopupFrame>().Rect.ScreenRect.Min + new Vector2(36f, 120f);
        Assert.Equal(Palette.Cream.ToHexRgb(), host.Screenshot(name).At(insideThePanel).ToHexRgb());
        Assert.DoesNotContain(host.VisibleLabels, label => label.Overflows);
    }

    private sealed class TrackingPhone : IIdfaRetriever
    {
        public string getGaid() => "";

        public int getUserConsent() => (int)USER_CONSENT.Authorized;
    }
}
