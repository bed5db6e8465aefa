/*
 * Opens chests and new-ingredient popups and taps through them, checking the texts on the way and
 * that closing is announced once. The popups get a bus that belongs to the test, where both
 * closing events raise the same counter, so a double announcement would read 2. TapAndWait is the
 * usual way forward: it taps first and lets time run afterwards.
 */
namespace Game.Tests;

public sealed class LootPopupTests : IDisposable
{
    private static readonly Vector2 Anywhere = new(200f, 1200f);

    private readonly GameHost _host = GameHost.Veteran(40);
    private readonly EventDispatcher _bus = new();
    private int _closings;

    public LootPopupTests()
    {
        _bus.AddListener<CloseLootOpeningPopupEvent>(_ => _closings++);
        _bus.AddListener<CloseTrophyRoadPopupEvent>(_ => _closings++);
    }

    public void Dispose()
    {
        _bus.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void AChestShowsItsCardsInOrderThenTheSummaryAndClosesOnce()
    {
        var popup = _host.PresentChest(
            EGachaType.Silver, _bus,
            new(ELootType.Currency, "SC", 70), new(ELootType.Ingredient, "Egg", 4), new(ELootType.Keys, "Key", 2));
        _host.Run(1f);
        AssertSees("Silver Chest", "3");

        // Six quick taps open the chest and still reveal just the first card, as 2 remain out of
        // 3.
        TapAndWait(times: 6, seconds: 2.5f);
        AssertSees("Coins", "x70", "2");
        TapAndWait();
        AssertSees("Egg", "x4", "1");
        Assert.Single(popup.GetAllInChildren<ChestRewardView>());
        TapAndWait();
        AssertSees("Keys", "x2", "0");
        TapAndWait();
        AssertSees("x70", "x4", "x2");
        Assert.Equal(0, _closings);

        // Two taps more than the summary needs, yet closing must be announced once.
        TapAndWait(times: 3);
        Assert.False(popup.IsAlive());
        Assert.Equal(1, _closings);
        Assert.Empty(_host.Faults);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ImpatientTapsGetThroughAChestThatHasNoBus(int rewards)
    {
        var tickets = new GivenRewardInfo(ELootType.Tickets, "Egg", 18);
        // No bus is given here, so closing must work with nobody to tell, even for a chest with no
        // rewards.
        var popup = _host.PresentChest(EGachaType.Bronze, null, [.. Enumerable.Repeat(tickets, rewards)]);
        for (int tap = 0; tap < 30; tap++)
            TapAndWait(seconds: 0.1f);

        Assert.False(popup.IsAlive());
        Assert.Empty(_host.Faults);
    }

    [Theory]
    [InlineData(1, 100, false)]
    [InlineData(12, 100, true)]
    [InlineData(12, 0, false)]
    public void TicketsFlyOntoTheirIngredient(int amount, int coins, bool isReady)
    {
        // The next level takes 2 tickets and some coins: 1 ticket is too few, and 12 tickets
        // without coins are not enough either.
        _host.SetFunds("Egg", tickets: 0, coins);
        var popup = _host.PresentChest(EGachaType.Gold, _bus, new GivenRewardInfo(ELootType.Tickets, "Egg", amount));
        _host.Tap("OPEN!");
        // The count must still be 0 before the tickets land, and reaches the full amount within
        // the next three seconds.
        _host.WaitForText("0/2");
        AssertSees($"x{amount}");

        _host.Run(3f);
        AssertSees($"{amount}/2");
        Assert.Equal(isReady, _host.Sees("Ready to level up!"));
        Assert.Empty(popup.GetAllInChildren<TicketFXView>());
    }

    [Fact]
    public void ANewIngredientCountsOnlyTheRecipesThatCanNowBeCooked()
    {
        var popup = _host.Push<AUIView>(new NewIngredientUnlockPopup.Config("Potato", tierId: 3, _bus));
        _host.Run(1f);
        AssertSees("Potato", "Common", "2 new recipes available!");

        // The second click may come while the popup is already closing and must not announce it
        // again.
        for (int click = 0; click < 2; click++)
            _host.Tap(new Vector2(540f, 100f));
        _host.WaitUntil(() => !popup.IsAlive());
        Assert.Equal(1, _closings);
    }

    [Fact]
    public void ARewardOfAnUnknownTypeIsReported()
    {
        // The number 4 is cast to a type that the view cannot show, which must end in an error in
        // the log and not in an exception.
        new LootRewardView().SetReward(_host.Tables, "SC", (ELootType)4, 1, isPreview: false);

        Assert.Contains("Reward type not found: 4", _host.TakeErrors());
    }

    private void TapAndWait(int times = 1, float seconds = 1f)
    {
        // All the taps come before the wait, so several of them act as one impatient burst.
        for (int tap = 0; tap < times; tap++)
            _host.Tap(Anywhere);
        _host.Run(seconds);
    }

    private void AssertSees(params string[] texts) => Assert.All(texts, text => Assert.Contains(text, _host.VisibleTexts));
}
