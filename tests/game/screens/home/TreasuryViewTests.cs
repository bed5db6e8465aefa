/*
 * Checks the treasury slots on the home: how keys fill them, how chests unlock and how their times
 * are shown. The tests prepare slots through _treasury, a manager built on the host's own
 * dispatcher, and Statuses reads them afresh at each use, so it also sees what taps on the home
 * changed. Keys held back in SavedPreferences are owned but not yet counted on screen, and the
 * trophies move only after that count.
 */
using static Game.Progression.ETreasurySlotStatus;

namespace Game.Tests;

public sealed class TreasuryViewTests : IDisposable
{
    // In this league a slot takes three keys.
    private readonly GameHost _host = GameHost.Veteran(200);
    private readonly TreasuryManager _treasury;

    public TreasuryViewTests() =>
        _treasury = new TreasuryManager(_host.Service<EventDispatcherService>().TreasuryEventDispatcher);

    private IEnumerable<ETreasurySlotStatus> Statuses => _treasury.TreasuryProgression.Items.Select(slot => slot.status);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void KeysArriveOneByOneAndOnlyThenTheRoadMoves()
    {
        // Four keys less the three held back start the count at 1/3. Two more fill the first slot
        // and the last goes into the second, whose 1/3 ends the loop before it is noted.
        WinKeys(owned: 4, heldBack: 3);
        _host.SetTrophies(225);
        _host.OpenHome();

        List<string> counts = [];
        while (!_host.Sees("1/3") || Statuses.First() == Filling)
        {
            Assert.True(_host.Sees("200") || _host.VisibleTexts.Count == 0);
            counts.AddRange(_host.VisibleTexts.Where(text => text.EndsWith("/3") && text != counts.LastOrDefault()));
            _host.Step();
        }

        Assert.Equal(["1/3", "2/3", "0/3"], counts);
        Assert.Equal([Available, Filling, Empty, Empty], Statuses);
        _host.WaitForText("225", within: 2f);
    }

    /// <summary>
    /// Three chests leave one slot. Three held-back keys fill it exactly; 5 owned less 2 held back
    /// have filled it already, so those 2 find no place. The held-back count must reach 0 all the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(3, 5, 2)]
    [InlineData(4, 0, 2)]
    public void TheRoadMovesWhenNoSlotIsLeftToCountInto(int chests, int owned, int heldBack)
    {
        AddChests(chests);
        _host.Progression.Get<UserInventoryProgression>().AddToken(InventoryService.KEY_ID, owned);
        SavedPreferences.SetCollectedKeys(heldBack);
        _host.SetTrophies(225);

        _host.OpenHome();

        _host.WaitForText("225", within: 4f);
        Assert.Equal([Available, Available, Available, Available], Statuses);
        Assert.Equal(0, SavedPreferences.GetCollectedKeys());
    }

    [Fact]
    public void OneChestUnlocksAtATimeAndPaysOnce()
    {
        AddChests(2);
        _host.OpenHome();
        var first = Scenes.FindAll<TreasurySlotView>()[0];

        _host.Tap(first);
        _host.WaitForText("Locked", within: 1f);
        // The second chest must ignore this tap while the first is opening, and offers itself
        // again once the first is ready.
        _host.Tap(Scenes.FindAll<TreasurySlotView>()[1].Rect.ScreenRect.Center);
        Assert.Equal([Opening, Available, Filling, Empty], Statuses);

        _host.WaitForText("OPEN!", within: _treasury.TreasuryProgression.Items[0].secsToOpen + 3f);
        Assert.True(_host.Sees("Tap to unlock"));

        _host.Tap(first.Rect.ScreenRect.Center);
        _host.Tap(first.Rect.ScreenRect.Center);
        _host.Run(1f);
        Assert.Single(Scenes.FindAll<LootOpeningPopup>());
        Assert.Equal([Empty, Available, Filling, Empty], Statuses);
    }

    [Fact]
    public void AChestThatRanOutInTheBackgroundIsReadyWhenTheFocusReturns()
    {
        AddChests(1);
        _host.OpenHome();
        _host.Tap(Scenes.FindAll<TreasurySlotView>()[0]);

        _host.SetFocus(false);
        _host.Leap(TimeSpan.FromHours(1));
        _host.SetFocus(true);

        // No step runs after the focus returns, so the return itself must bring the slot up to
        // date.
        Assert.Equal(Ready, Statuses.First());
    }

    /// <summary>
    /// The time is cut, not rounded: 5400 seconds are an hour and a half and show as 1h.
    /// </summary>
    [Theory]
    [InlineData(3599, "59m")]
    [InlineData(5400, "1h")]
    public void AWaitingChestShowsItsTimeInOneUnit(int seconds, string text)
    {
        _treasury.TreasuryProgression.SetSlotAsAvailable(0, "GoldChest", seconds);

        _host.OpenHome();

        _host.WaitForText(text, within: 1f);
    }

    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second; with a day to show, minutes and
    /// seconds go. Below an hour the hours go, but zero minutes stay, as in 0m 59s.
    /// </summary>
    [Theory]
    [InlineData(90061, "1d 1h")]
    [InlineData(86399, "23h 59m 59s")]
    [InlineData(3600, "1h 0m 0s")]
    [InlineData(59, "0m 59s")]
    public void TheCountdownDropsTheUnitsThatDoNotMatter(int seconds, string text) =>
        Assert.Equal(text, TreasuryOpeningState.FormatTimeLong(seconds, "d", "h", "m", "s"));

    private void WinKeys(int owned, int heldBack)
    {
        _host.Inventory.AddKeyToInventory("Test", owned, "");
        SavedPreferences.SetCollectedKeys(heldBack);
    }

    /// <summary>
    /// Puts chests in the first slots; the next slot, if there is one, then takes the keys.
    /// </summary>
    private void AddChests(int count)
    {
        for (int slot = 0; slot < count; slot++)
            _treasury.SetSlotAvailable(slot, neededKeys: 0);
    }
}
