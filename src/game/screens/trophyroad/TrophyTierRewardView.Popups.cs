namespace Game.Screens;

// The chain of reward popups: each reports its closing on a private bus, which brings up the next.
public sealed partial class TrophyTierRewardView
{
    private readonly UIService _uiService = ServicesManager.Require<UIService>();
    private readonly EventDispatcher _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
    private readonly GameTutorialService _tutorialService = ServicesManager.Require<GameTutorialService>();
    private readonly AnalyticsServiceWrapper _analyticsService = ServicesManager.Require<AnalyticsServiceWrapper>();
    private readonly InventoryService _inventoryService = ServicesManager.Require<InventoryService>();
    private readonly EventDispatcher _localEventDispatcher = new();
    // Each reward with the tier that gives it, in road order: one run of the bar can cross several tiers, and leagues too.
    private readonly Queue<(RewardInfo Reward, TrophyRoadTierConfigDTO Tier)> _rewardsToShow = new();
    // The first tier of each league that the run entered, in road order; all are announced before any reward.
    private readonly Queue<TrophyRoadTierConfigDTO> _leaguesToShow = new();
    // A change of tier leaves the due tutorial to the road, which starts it when the change's last popup has closed.
    private bool _startsTutorialsAfterPopups;

    public void QueueRewards(TrophyRoadTierConfigDTO tierConfig) =>
        tierConfig.Rewards.ForEach(reward => _rewardsToShow.Enqueue((reward, tierConfig)));

    /// <summary>Holds a league that the bar went through on its way to a later one, to be announced before it.</summary>
    public void QueueLeague(TrophyRoadTierConfigDTO tierConfig) => _leaguesToShow.Enqueue(tierConfig);

    /// <summary>The popups about to open show a change of tier: the due tutorial starts once they have all closed.</summary>
    public void StartTutorialsAfterPopups() => _startsTutorialsAfterPopups = true;

    /// <summary>Starts the tutorial that is due, if one is; only once for the popups of a change.</summary>
    public void StartTutorials()
    {
        _startsTutorialsAfterPopups = false;
        _tutorialService.InitializeTutorials();
    }

    /// <summary>Opens the popups of the run that ended at the tier: the leagues entered first, then the rewards.</summary>
    public void ShowTierRewardsPopup(TrophyRoadTierConfigDTO tierConfig, bool leagueChange)
    {
        if (leagueChange)
            _leaguesToShow.Enqueue(tierConfig);
        if (!ShowLeaguePopup())
            ShowTrophyPopup();
    }

    /// <summary>Shows the next reward; with none left, it is a good moment to ask for a rating, and then for a tutorial.</summary>
    public void ShowTrophyPopup()
    {
        while (_rewardsToShow.TryDequeue(out var next))
        {
            if (PopupFor(next.Reward, next.Tier) is not { } popup)
                continue;
            _uiService.PushPopup(popup);
            SetContext(PerformanceTrackingContext.TROPHY_REWARD_MENU);
            return;
        }
        _eventDispatcher.Raise<ShowRateUsPopupEvent>();
        if (_startsTutorialsAfterPopups)
            StartTutorials();
    }

    public void SetContext(string context) => _analyticsService.ContextChange(context);

    protected override void OnCreate()
    {
        _localEventDispatcher.AddListener<CloseTrophyRoadPopupEvent>(OnUnlockPopupClosed);
        _localEventDispatcher.AddListener<CloseLootOpeningPopupEvent>(OnLootPopupClosed);
    }

    protected override void OnDestroy() => _localEventDispatcher.Dispose();

    // A league's popup belongs to the home, as the reward popups do not.
    private bool ShowLeaguePopup()
    {
        if (!_leaguesToShow.TryDequeue(out var league))
            return false;
        _uiService.PushPopup(new NewLeagueUnlockPopup.Config(league, _localEventDispatcher));
        return true;
    }

    /// <summary>Null for a loot that was not given, or was already shown.</summary>
    private AAssetConfig? PopupFor(RewardInfo reward, TrophyRoadTierConfigDTO tier)
    {
        // The ingredient's own tier, at which its popup counts the recipes that it completes.
        if (reward.Type == ETierRewardType.Ingredient)
            return new NewIngredientUnlockPopup.Config(reward.RewardId, tier.Id, _localEventDispatcher);
        return _inventoryService.PopLastGivenLootById(reward.RewardId) is { } given
            ? new LootOpeningPopup.Config(given.lastGivenLoot, given.chestVisual, _localEventDispatcher)
            : null;
    }

    private void OnUnlockPopupClosed(CloseTrophyRoadPopupEvent _)
    {
        SetContext(PerformanceTrackingContext.HOME_MENU);
        if (!ShowLeaguePopup())
            ShowTrophyPopup();
    }

    private void OnLootPopupClosed(CloseLootOpeningPopupEvent _)
    {
        if (_rewardsToShow.Count == 0)
            StartTutorials();
        else
            ShowTrophyPopup();
    }
}
