/*
 * Builds the fixed parts of a slot: one state object per status, and a single animator that they
 * all share. The state objects supply the clips and later set the triggers and the LOCKED_STATE
 * flag, while the table here decides which clip follows. The Locked clip is entered only from the
 * available one and left when the flag clears. The key flight ends in UpdateStat, which closes the
 * counting loop of TreasuryFillingState.
 */
namespace Game.Screens;

public sealed partial class TreasurySlotView
{
    /// <summary>
    /// Names an animator state, whereas ATreasuryState.LOCKED_STATE names the flag that leads into
    /// it.
    /// </summary>
    private const string Locked = "Locked";

    /// <summary>
    /// Every status that can be saved needs an entry, because SavedState looks it up with First,
    /// which throws when none matches.
    /// </summary>
    private readonly List<TreasurySlotStatusInfo> _stats;
    private readonly Animator _animator;
    private readonly Sparkles _sparkles = new();

    public TreasurySlotView()
    {
        var filling = new TreasuryFillingState();
        var available = new TreasuryAvailableState();
        var opening = new TreasuryOpeningState();
        var ready = new TreasuryReadyState();
        _stats =
        [
            new(ETreasurySlotStatus.Empty, new TreasuryEmptyState()),
            new(ETreasurySlotStatus.Filling, filling),
            new(ETreasurySlotStatus.Available, available),
            new(ETreasurySlotStatus.Opening, opening),
            new(ETreasurySlotStatus.Ready, ready),
        ];

        // The triggers stand in the order of a slot's round, since several may be set in one frame.
        _animator = new Animator()
            .State(ATreasuryState.EMPTY_STATE, new AnimationClip(0f))
            .State(ATreasuryState.FILLING_STATE, new AnimationClip(0f))
            .State(ATreasuryState.AVAILABLE_STATE, available.Inviting())
            .State(Locked, available.Locked())
            .State(ATreasuryState.OPENING_STATE, opening.Rocking())
            .State(ATreasuryState.READY_STATE, ready.Hopping())
            .State(ATreasuryState.COLLECT_KEY, filling.KeyArriving(onEnd: UpdateStat))
            .OnTrigger(ATreasuryState.EMPTY_STATE, to: ATreasuryState.EMPTY_STATE)
            .OnTrigger(ATreasuryState.FILLING_STATE, to: ATreasuryState.FILLING_STATE)
            .OnTrigger(ATreasuryState.COLLECT_KEY, to: ATreasuryState.COLLECT_KEY)
            .OnTrigger(ATreasuryState.AVAILABLE_STATE, to: ATreasuryState.AVAILABLE_STATE)
            .OnTrigger(ATreasuryState.OPENING_STATE, to: ATreasuryState.OPENING_STATE)
            .OnTrigger(ATreasuryState.READY_STATE, to: ATreasuryState.READY_STATE)
            .When(slot => slot.GetBool(ATreasuryState.LOCKED_STATE), to: Locked, from: ATreasuryState.AVAILABLE_STATE)
            .When(slot => !slot.GetBool(ATreasuryState.LOCKED_STATE), to: ATreasuryState.AVAILABLE_STATE, from: Locked);
        With = [_animator];
        Children = [.. _stats.Select(stat => stat.statusObj), _sparkles];
    }
}
