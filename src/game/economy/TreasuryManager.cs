/*
 * Moves the saved chest slots through their states: Empty, Filling, Available once the keys are
 * paid, Opening, Ready, and Empty again after OpenChest. Each transition writes
 * TreasuryProgression first and then passes through CompleteTransition, which picks the next slot
 * to fill when one is needed and raises one event. Callers must make these calls in order, and
 * must call SetSlotReadyToOpen themselves, since no timer here ends an opening.
 */
namespace Game.Economy;

/// <summary>The rules of the four chest slots. All state is in the saved block, so any number of managers agree.</summary>
public sealed class TreasuryManager
{
    private const int SlotCount = 4;
    private const string Source = "Treasury";

    private readonly GamedataConfigDTO _gameConfig = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
    private readonly TimeService _timeService = ServicesManager.Require<TimeService>();
    private readonly InventoryService _inventoryService = ServicesManager.Require<InventoryService>();
    private readonly LevelService _levelService = ServicesManager.Require<LevelService>();
    private readonly UIService _uiService = ServicesManager.Require<UIService>();
    /// <summary>
    /// One instance serves every raise, so a listener must read its fields during the call and not
    /// keep it.
    /// </summary>
    private readonly TreasurySlotStatusUpdatedEvent _statusUpdatedEvent = new();
    private readonly EventDispatcher _treasuryEventDispatcher;

    public TreasuryManager(EventDispatcher treasuryEventDispatcher)
    {
        _treasuryEventDispatcher = treasuryEventDispatcher;
        Initialize();
    }

    public TreasuryProgression TreasuryProgression { get; } =
        ServicesManager.Require<GameProgressionService>().GetProgression<TreasuryProgression>();

    public int GetKeys() => _inventoryService.GetItemAmount(InventoryService.KEY_ID);

    public bool ThereIsAChestBeingOpened() => TreasuryProgression.GetCurrentOpeningSlot() is not null;

    /// <summary>Never more than the chest's full time, even when the clock was set back.</summary>
    public int GetRemainingSeconds(TreasurySlotProgression slot) =>
        (int)Math.Max(0, slot.secsToOpen - Math.Max(0, _timeService.TimestampSeconds - slot.startTimeStamp));

    /// <summary>Trades a full slot's keys for the level's next chest.</summary>
    public void SetSlotAvailable(int slotId, int neededKeys)
    {
        var level = _levelService.CurrentLevel;
        var sequence = _levelService.LevelInfo.TreasuryGachaSequence;
        var next = TreasuryProgression.SlotIdx + 1;
        // A new level starts its sequence at 0, and so does running off the end: with 5 chests,
        // index 3 leads to 4, and 4 leads back to 0. The sequence must hold at least one chest.
        var index = TreasuryProgression.Level == level && next < sequence.Count ? next : 0;
        TreasuryProgression.SetSlotIdx(level, index);

        var gacha = _gameConfig.GetGachaByNumericId(sequence[index])!;
        TreasuryProgression.SetSlotAsAvailable(slotId, gacha.Id, gacha.SecsToOpen);
        // Negative because it is a spend. AddKeyToInventory changes nothing when the player holds
        // too few keys, so the caller must check the balance first.
        _inventoryService.AddKeyToInventory(Source, -neededKeys, "");
        CompleteTransition(slotId, ETreasurySlotStatus.Available);
    }

    public void SetSlotOpening(int slotId)
    {
        TreasuryProgression.SetSlotAsOpening(slotId, _timeService.TimestampSeconds);
        CompleteTransition(slotId, ETreasurySlotStatus.Opening);
    }

    public void SetSlotReadyToOpen(int slotId)
    {
        TreasuryProgression.SetSlotAsReady(slotId);
        CompleteTransition(slotId, ETreasurySlotStatus.Ready);
    }

    /// <summary>Gives the chest's loot, shows it, and frees the slot. A slot without a chest is left alone.</summary>
    public void OpenChest(TreasurySlotProgression slot)
    {
        if (slot.gachaId.Length == 0)
        {
            return;
        }

        var rewards = _inventoryService.AddGachaToInventory(slot.gachaId, Source);
        if (rewards.Count > 0)
        {
            var look = _gameConfig.GetGachaById(slot.gachaId)!.VisualId;
            _uiService.PushPopup(new LootOpeningPopup.Config(rewards, look, null));
        }

        // Emptying comes last because the loot and the look are both found by the slot's chest id.
        TreasuryProgression.SetSlotAsEmpty(slot.id);
        CompleteTransition(slot.id, ETreasurySlotStatus.Empty);
    }

    private void Initialize()
    {
        if (TreasuryProgression.Items.Count == 0)
        {
            SetUpTreasuryProgression();
        }

        EnableNextFillingSlot();
    }

    private void SetUpTreasuryProgression()
    {
        for (var id = 0; id < SlotCount; id++)
        {
            TreasuryProgression.AddSlot(id);
        }
    }

    /// <summary>
    /// Does nothing while a slot is Filling or when none is Empty; otherwise it takes the first
    /// Empty one in list order, at the key price of the player's current level.
    /// </summary>
    private void EnableNextFillingSlot()
    {
        var slots = TreasuryProgression.Items;
        if (!slots.Exists(slot => slot.status == ETreasurySlotStatus.Filling)
            && slots.Find(slot => slot.status == ETreasurySlotStatus.Empty) is { } empty)
        {
            TreasuryProgression.SetSlotAsFilling(empty.id, _levelService.LevelInfo.TreasuryNeededKeys);
        }
    }

    private void UpdateTreasuryConditions(ETreasurySlotStatus newState)
    {
        // Available ends a Filling and Empty frees a slot, so these two can call for a new Filling
        // slot; Opening and Ready do neither.
        if (newState is ETreasurySlotStatus.Empty or ETreasurySlotStatus.Available)
        {
            EnableNextFillingSlot();
        }
    }

    /// <summary>
    /// The next slot is chosen before the event goes out, so listeners see it already Filling. That
    /// slot gets no event of its own.
    /// </summary>
    private void CompleteTransition(int slotId, ETreasurySlotStatus newState)
    {
        UpdateTreasuryConditions(newState);
        _statusUpdatedEvent.slotId = slotId;
        _statusUpdatedEvent.newState = newState;
        _treasuryEventDispatcher.Raise(_statusUpdatedEvent);
    }
}
