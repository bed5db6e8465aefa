namespace Game.Screens;

/// <summary>The look of a slot in one status.</summary>
public sealed record TreasurySlotStatusInfo(ETreasurySlotStatus status, ATreasuryState statusObj);

/// <summary>One slot of the treasury. It shows the state object of its saved status, and holds no status of its own.</summary>
public sealed partial class TreasurySlotView : UiComponent
{
    private readonly ChestsSO _chestsSO = ChestsSO.Instance;
    private TreasuryManager _treasuryManager = null!;
    private TreasurySlotProgression _slotProgression = null!;
    private TreasuryProgression _treasuryProgression = null!;
    private GamedataConfigDTO _gameConfig = null!;
    private ATreasuryState _currStat = null!;

    private ATreasuryState SavedState => _stats.First(stat => stat.status == _slotProgression.status).statusObj;

    public void Initialize(
        TreasuryManager treasuryManager, TreasurySlotProgression slotProgression, TreasuryProgression treasuryProgression,
        GamedataConfigDTO gameConfig)
    {
        (_treasuryManager, _slotProgression) = (treasuryManager, slotProgression);
        (_treasuryProgression, _gameConfig) = (treasuryProgression, gameConfig);
        DisableAllStats();
        EnterSavedState();
    }

    public void DisableAllStats() => _stats.ForEach(stat => stat.statusObj.SetActive(false));

    /// <summary>Brings the look in line with the saved status, and refreshes it.</summary>
    public void UpdateStat()
    {
        if (SavedState != _currStat)
        {
            _currStat.SetActive(false);
            EnterSavedState();
            Celebrate(_slotProgression.status);
        }
        _currStat.UpdateStatus();
    }

    private void EnterSavedState()
    {
        _currStat = SavedState;
        _currStat.Initialize(_treasuryManager, _treasuryProgression, _slotProgression.id, _chestsSO, _gameConfig, _animator);
    }

    private void Celebrate(ETreasurySlotStatus status)
    {
        Transform.Punch();
        if (status is not (ETreasurySlotStatus.Available or ETreasurySlotStatus.Ready))
            return;
        _sparkles.Play();
        (status == ETreasurySlotStatus.Ready ? Sounds.Ready : Sounds.Unlock).Play();
    }
}
