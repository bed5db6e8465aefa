/*
 * Tests the four treasury slots from filling with keys to paying out a chest. The state lives in
 * the saved progression, not in the manager, so a new manager can be made for each call and must
 * find what the last one left. Restarts with time away show that opening runs on timestamps, and
 * the dispatcher, analytics and popup spy show what a payout announces.
 */
using static Game.Progression.ETreasurySlotStatus;

namespace Game.Tests;

public sealed class TreasuryTests : IDisposable
{
    private readonly GameHost _host = new(GameHost.WithTables("""
        "levels": [
          { "id": 1, "treasuryNeededKeys": 2, "treasuryGachaSequence": [1, 2, 3] },
          { "id": 2, "treasuryNeededKeys": 5, "treasuryGachaSequence": [3, 2] }]
        """));

    private TreasuryManager Treasury => new(_host.Service<EventDispatcherService>().TreasuryEventDispatcher);

    private List<TreasurySlotProgression> Slots => Treasury.TreasuryProgression.Items;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void KeysFillOneSlotAtATimeWithTheLevelsChestsUntilNoneIsFree()
    {
        Assert.Equal([Filling, Empty, Empty, Empty], Slots.Select(slot => slot.status));
        _host.Inventory.AddKeyToInventory("Test", 99, "");
        // The cap is what the unfilled slots still need: four at 2 keys each make 8, however many
        // are given.
        Assert.Equal(8, Treasury.GetKeys());

        Treasury.SetSlotAvailable(0, 2);
        Assert.Equal([Available, Filling, Empty, Empty], Slots.Select(slot => slot.status));
        Treasury.SetSlotAvailable(1, 2);
        Treasury.SetSlotAvailable(2, 2);
        // The trophies rise before the last slot is filled, so its chest follows the level reached
        // by then. Starting level 1's sequence again would have given SilverChest.
        _host.SetTrophies(_host.Tables.TrophyRoadTiers[1].Score);
        Treasury.SetSlotAvailable(3, 2);

        Assert.Equal(["SilverChest", "GoldChest", "BronzeChest", "GoldChest"], Slots.Select(slot => slot.gachaId));
        // Each call spent the 2 keys passed to it, even at level 2, which asks for 5. With no slot
        // left to fill, the cap is 0.
        Assert.Equal((0, 0), (Treasury.GetKeys(), _host.Inventory.GetCurrencyKeysCap()));
    }

    [Fact]
    public void AChestGoesOnOpeningWhileTheGameIsClosedAndPaysOnce()
    {
        Treasury.SetSlotAvailable(0, 0);
        Treasury.SetSlotOpening(0);
        var fullTime = Slots[0].secsToOpen;

        _host.Restart(away: TimeSpan.FromSeconds(fullTime - 10));
        Assert.True(Treasury.ThereIsAChestBeingOpened());
        Assert.InRange(Treasury.GetRemainingSeconds(Slots[0]), 8, 10);
        _host.Restart(away: TimeSpan.FromDays(400));
        Assert.Equal(0, Treasury.GetRemainingSeconds(Slots[0]));

        // The spies are set up after the last restart, so that they watch the services now in use.
        var (sent, popups) = (new SentEvents(_host), PopupSpy<LootOpeningPopup.Config>.Replace(nameof(LootOpeningPopup)));
        List<ETreasurySlotStatus> announced = [];
        _host.Service<EventDispatcherService>().TreasuryEventDispatcher.AddListener<TreasurySlotStatusUpdatedEvent>(
            ev => announced.Add(ev.newState));
        Treasury.SetSlotReadyToOpen(0);
        Treasury.OpenChest(Slots[0]);
        // The first call emptied the slot, so this one must neither pay nor announce anything.
        Treasury.OpenChest(Slots[0]);

        Assert.Equal([Ready, Empty], announced);
        Assert.Equal(["Treasury SilverChest"], sent.Lines("resource_pack_receive", "source", "category"));
        _host.Run(1);
        Assert.Equal(EGachaType.Silver, Assert.Single(popups).visualId);
    }

    [Fact]
    public void AClockSetBackNeverLengthensTheWait()
    {
        // The start lies an hour ahead, as after setting the clock back. Counting from it would
        // give 3660 seconds; the wait is held to the full 60.
        var inAnHour = _host.Service<TimeService>().TimestampSeconds + 3600;
        var slot = new TreasurySlotProgression { secsToOpen = 60, startTimeStamp = inAnHour };

        Assert.Equal(60, Treasury.GetRemainingSeconds(slot));
    }
}
