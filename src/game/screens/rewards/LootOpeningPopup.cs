/*
 * Runs the chest popup's logic: which reward comes next, when a tap counts, and when to leave.
 * Open starts the timeline, which calls EnableContinueButton at its end, and that shows the first
 * card by itself. Later taps go through Continue, which replaces the card, then brings up the
 * summary, then closes. The index of shown rewards and two flags hold the position in this
 * sequence.
 */
namespace Game.Screens;

/// <summary>Opens a chest and shows its rewards one by one.</summary>
public sealed partial class LootOpeningPopup : DefaultAnimatedPopupView<LootOpeningPopup.Config>
{
    private int _shownRewards;
    private bool _sumUpShown;
    /// <summary>
    /// False until the chest has opened and again once closing has begun, so that Continue ignores
    /// calls outside the card sequence.
    /// </summary>
    private bool _isContinueEnabled;
    private ChestRewardView? _currentChestRewardView;

    public void SetContext(string context) => ServicesManager.Require<AnalyticsServiceWrapper>().ContextChange(context);

    public void OpenChestVisuals() => _chestAnimator.SetTrigger(OpeningChest.Open);

    public void HideChestFX() => _chestAnimator.SetTrigger(OpeningChest.HideFx);

    /// <summary>
    /// Called by the opening clip's last event. The flag has to be set before Continue, which would
    /// otherwise return at once and show no first card.
    /// </summary>
    public void EnableContinueButton()
    {
        _isContinueEnabled = true;
        _continueBtn.SetActive(true);
        Continue(withTapAnimation: false);
    }

    /// <summary>
    /// Runs from the closing clip's event and not from a tap. The dispatcher is optional; if
    /// present, it hears of the closing before the popup hides.
    /// </summary>
    public void HidePopup()
    {
        config.eventDispatcher?.Raise(new CloseLootOpeningPopupEvent());
        SetContext(PerformanceTrackingContext.HOME_MENU);
        Hide();
    }

    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        _continueBtn.OnClick += () => Continue(withTapAnimation: true);
        _openBtn.OnClick += Open;
        SetContext(PerformanceTrackingContext.LOOT_OPENING_MENU);
    }

    protected override void Initialize()
    {
        ShowRemainingCount();
        _chest.SetLook(ChestsSO.Instance.GetInfoByVisualId(config.visualId));
        _title.Label.Text = $"{config.visualId} Chest";
        var tables = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
        config.lootConfig.ForEach(reward => _rewardsSumUpContainer.Add(tables, reward));
    }

    private void Open()
    {
        _openBtn.SetActive(false);
        _animator.SetTrigger(OpenLoot);
    }

    /// <summary>
    /// With three rewards the first card comes unasked, two taps bring the others, the third tap
    /// the summary and the fourth closes the popup. An empty list goes straight to the summary.
    /// </summary>
    private void Continue(bool withTapAnimation)
    {
        if (!_isContinueEnabled)
            return;
        if (_sumUpShown)
        {
            // Makes further taps during the closing clip do nothing, so the close trigger is set
            // just once.
            _isContinueEnabled = false;
            _animator.SetTrigger(CloseLoot);
            return;
        }

        _currentChestRewardView?.Hide();
        // The old card destroys itself after its exit animation, so the reference is dropped at
        // once; it may still be flying off while the next one enters.
        _currentChestRewardView = null;
        if (_shownRewards < config.lootConfig.Count)
        {
            if (withTapAnimation)
                _chestAnimator.SetTrigger(OpeningChest.Tap);
            // The index moves on before the count is written, so the card on show no longer counts
            // as inside: with three rewards the first leaves "2".
            ShowCard(config.lootConfig[_shownRewards++]);
            ShowRemainingCount();
        }
        else
        {
            _chestAnimator.SetTrigger(OpeningChest.Hide);
            _animator.SetTrigger(ShowSumUp);
            _sumUpShown = true;
        }
    }

    private void ShowCard(GivenRewardInfo reward)
    {
        // Find gives null for a type with no row, and the calls after it are then skipped, leaving
        // only the flip sound.
        Loots? row = _rewardViews.Find(candidate => candidate.lootType == reward.RewardType);
        _currentChestRewardView = row?.template.Instantiate(_rewardsContainer.Rect);
        _currentChestRewardView?.Initialize(reward.Id, reward.Amount);
        Sounds.CardFlip.Play();
    }

    private void ShowRemainingCount() => _chestRewardsAmount.Text = $"{config.lootConfig.Count - _shownRewards}";

    /// <summary>The rewards, which have already been given, and the chest they come out of.</summary>
    public sealed class Config(List<GivenRewardInfo> lootConfig, EGachaType visualId, EventDispatcher? eventDispatcher)
        : AAssetConfig
    {
        public readonly List<GivenRewardInfo> lootConfig = lootConfig;
        public readonly EGachaType visualId = visualId;

        /// <summary>Where the popup reports that it has closed.</summary>
        public readonly EventDispatcher? eventDispatcher = eventDispatcher;

        public override string TemplateAddress => nameof(LootOpeningPopup);
    }
}
