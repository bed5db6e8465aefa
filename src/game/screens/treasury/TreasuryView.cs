/*
 * Runs the row of chest slots and keeps all of them in line with the saved progression. Initialize
 * creates the manager, fills the slots, subscribes to the events and does a first refresh. After
 * that, ticket changes, slot status changes and regained focus all lead to UpdateTreasury, which
 * refreshes every slot. A slot's refresh may change a status through the manager, so
 * UpdateTreasury can be entered again while it is still running.
 */
namespace Game.Screens;

/// <summary>The four chest slots of the home screen.</summary>
public sealed class TreasuryView : UiComponent
{
    private const int SlotCount = 4;
    private const float SlotWidth = 237f;

    private readonly List<TreasurySlotView> _slots = [.. Enumerable.Range(0, SlotCount).Select(Slot)];
    private readonly EventDispatcher _globalEventDispatcher = Buses.GlobalEventDispatcher;
    private readonly EventDispatcher _treasuryEventDispatcher = Buses.TreasuryEventDispatcher;
    private TreasuryManager? _treasuryManager;
    /// <summary>
    /// Set from the saved key count in Initialize and cleared by the finish event.
    /// </summary>
    private bool _isCountingKeys;

    public TreasuryView() => (With, Children) = ([new TutorialTag("treasury")], _slots);

    private static EventDispatcherService Buses => ServicesManager.Require<EventDispatcherService>();

    /// <summary>
    /// True when keys from the last match are still to be counted; a <see cref="TreasuryAnimationSequenceFinishEvent"/> follows.
    /// </summary>
    public bool Initialize()
    {
        _treasuryManager = new TreasuryManager(_treasuryEventDispatcher);
        var gameConfig = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        var treasury = _treasuryManager.TreasuryProgression;
        // Must be read before the refresh below, which may already lower the saved count.
        _isCountingKeys = SavedPreferences.GetCollectedKeys() > 0;
        for (int i = 0; i < _slots.Count; i++)
            _slots[i].Initialize(_treasuryManager, treasury.Items[i], treasury, gameConfig);
        _globalEventDispatcher.AddListener<TicketsUpdatedEvent>(OnTicketsUpdated);
        _globalEventDispatcher.AddListener<TreasuryAnimationSequenceFinishEvent>(OnKeysCounted);
        _treasuryEventDispatcher.AddListener<TreasurySlotStatusUpdatedEvent>(OnSlotStatusUpdated);
        // The listeners are in place by now because this refresh can raise their events. If keys
        // are held back but all four slots are past Filling, the count ends in here and Initialize
        // returns false.
        UpdateTreasury();
        return _isCountingKeys;
    }

    public void UpdateTreasury()
    {
        // Focus can change before Initialize has run, when there is nothing to refresh yet.
        if (_treasuryManager is null)
            return;
        foreach (var slot in _slots)
            slot.UpdateStat();

        // With a chest in every slot, no slot is left to end the count. An Empty one is about to take the count over.
        var saved = _treasuryManager.TreasuryProgression.Items;
        // The comparison relies on the enum's order: Available, Opening and Ready must rank above
        // Filling, and Empty must not.
        if (_isCountingKeys && saved.TrueForAll(slot => slot.status > ETreasurySlotStatus.Filling))
        {
            SavedPreferences.SetCollectedKeys(0);
            _globalEventDispatcher.Raise<TreasuryAnimationSequenceFinishEvent>();
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // The refresh sets a running countdown by the clock again after time spent away.
        if (hasFocus)
            UpdateTreasury();
    }

    protected override void OnDestroy()
    {
        _globalEventDispatcher.RemoveListener<TicketsUpdatedEvent>(OnTicketsUpdated);
        _globalEventDispatcher.RemoveListener<TreasuryAnimationSequenceFinishEvent>(OnKeysCounted);
        _treasuryEventDispatcher.RemoveListener<TreasurySlotStatusUpdatedEvent>(OnSlotStatusUpdated);
    }

    /// <summary>
    /// The float divisor spreads the slots evenly over the width, at 0, 1/3, 2/3 and 1;
    /// whole-number division would put the first three at 0.
    /// </summary>
    private static TreasurySlotView Slot(int id) => new()
    {
        Place = Place.At(id / (SlotCount - 1f), 0.5f, SlotWidth, 290f),
        With = [new TutorialTag($"treasurySlot{id}")],
    };

    private void OnTicketsUpdated(TicketsUpdatedEvent _) => UpdateTreasury();

    private void OnSlotStatusUpdated(TreasurySlotStatusUpdatedEvent _) => UpdateTreasury();

    private void OnKeysCounted(TreasuryAnimationSequenceFinishEvent _) => _isCountingKeys = false;
}
