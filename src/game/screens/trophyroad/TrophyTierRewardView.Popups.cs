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
    // Each popup with the tier that brings it: one of the tier's rewards, or, with none, the league that the tier begins.
    // One run of the bar can cross several tiers, and several leagues too.
    private readonly Queue<(RewardInfo? Reward, TrophyRoadTierConfigDTO Tier)> _rewardsToShow = new();

    /// <summary>Queues the tier's rewards, after the popup of its league when the tier begins one.</summary>
    public void QueueRewards(TrophyRoadTierConfigDTO tierConfig, bool leagueChange)
    {
        if (leagueChange)
            _rewardsToShow.Enqueue((null, tierConfig));
        tierConfig.Rewards.ForEach(reward => _rewardsToShow.Enqueue((reward, tierConfig)));
    }

    /// <summary>Shows the next reward; with none left, it is a good moment to ask for a rating.</summary>
    public void ShowTrophyPopup()
    {
        while (_rewardsToShow.TryDequeue(out var next))
        {
            if (PopupFor(next.Reward, next.Tier) is not { } popup)
                continue;
            _uiService.PushPopup(popup);
            // A league's popup belongs to the home, as the reward popups do not.
            if (next.Reward is not null)
                SetContext(PerformanceTrackingContext.TROPHY_REWARD_MENU);
            return;
        }
        _eventDispatcher.Raise<ShowRateUsPopupEvent>();
    }

    public void SetContext(string context) => _analyticsService.ContextChange(context);

    protected override void OnCreate()
    {
        _localEventDispatcher.AddListener<CloseTrophyRoadPopupEvent>(OnUnlockPopupClosed);
        _localEventDispatcher.AddListener<CloseLootOpeningPopupEvent>(OnLootPopupClosed);
    }

    protected override void OnDestroy() => _localEventDispatcher.Dispose();

    /// <summary>Null for a loot that was not given, or was already shown.</summary>
    private AAssetConfig? PopupFor(RewardInfo? reward, TrophyRoadTierConfigDTO tier)
    {
        if (reward is null)
            return new NewLeagueUnlockPopup.Config(tier, _localEventDispatcher);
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
        ShowTrophyPopup();
    }

    private void OnLootPopupClosed(CloseLootOpeningPopupEvent _)
    {
        if (_rewardsToShow.Count == 0)
            _tutorialService.InitializeTutorials();
        else
            ShowTrophyPopup();
    }
}
