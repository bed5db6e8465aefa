/*
 * Runs the question whether to rate the game against a headless desktop, whose answer is set in
 * advance and whose messages and opened pages are then read. A question needs a store address in
 * the settings, which WithStore supplies, and each answer must hold or lapse across
 * GameHost.Restart, which begins a new session. Ask calls the service directly, while the home
 * test goes through the screen and the event bus.
 */
namespace Game.Tests;

public sealed class RatingTests
{
    private const string Store = "https://store.example/zestory";

    private static HeadlessShell Desktop => Platform.Get<HeadlessShell>();

    [Theory]
    [InlineData("Rate Now", MESSAGE_STATE.RATED, true)]
    [InlineData("No, thanks", MESSAGE_STATE.DECLINED, true)]
    [InlineData("Ask me later", MESSAGE_STATE.REMIND, false)]
    [InlineData(null, MESSAGE_STATE.REMIND, false)]
    public void ThePlayerIsAskedOnceASessionUntilTheyRateOrDecline(string? answer, MESSAGE_STATE outcome, bool isFinal)
    {
        using var host = new GameHost(WithStore());
        var sent = new SentEvents(host);
        Desktop.Answer = answer;

        Assert.Equal(outcome, Ask(host));
        // The answer is still set, so a second question would return the outcome again; NOT_SHOWN
        // proves the session's limit.
        Assert.Equal(MESSAGE_STATE.NOT_SHOWN, Ask(host));
        Assert.Equal(outcome == MESSAGE_STATE.RATED ? [Store] : [], Desktop.Opened);
        Assert.Equal(["rating home"], sent.Lines("show_popup", "popup", "location"));

        host.Restart();
        Assert.Equal(isFinal, Ask(host) == MESSAGE_STATE.NOT_SHOWN);
    }

    [Fact]
    public void WithoutAStorePageNobodyIsAsked()
    {
        using var host = new GameHost();

        Assert.Equal(MESSAGE_STATE.NOT_SHOWN, Ask(host));
        Assert.Empty(Desktop.Messages);
    }

    [Theory]
    [InlineData(249, 0)]
    [InlineData(250, 1)]
    public void HomeAsksOnceAndForAllAfterTheRoadsRewards(int trophies, int questions)
    {
        // Starts one trophy short, so the row with 250 crosses from 249 and the other stays below.
        using var host = GameHost.Veteran(trophies - 1, WithStore());
        host.SetTrophies(trophies);

        host.OpenHome();
        host.CollectRewards();
        host.Bus.Raise<ShowRateUsPopupEvent>();
        host.Step(2);
        Assert.Equal(questions, Desktop.Messages.Count);

        host.Restart();
        host.OpenHome();
        host.Bus.Raise<ShowRateUsPopupEvent>();
        host.Step(2);
        Assert.Empty(Desktop.Messages);
    }

    private static TestHostOptions WithStore() =>
        new() { Settings = { ["QorvelServices/Core/Deployment"] = $$"""{ "storeUrl": "{{Store}}" }""" } };

    private static MESSAGE_STATE Ask(GameHost host) => host.Await(host.Service<RatingPopUpService>().ShowRatePopUp("home"));
}
