/*
 * Wires the home menu's views to each other and to the global event bus. Initialize fills the
 * treasury first, because its answer decides whether the trophy road may move its progress at once
 * or must wait for the keys to be counted. Play and OpenSettings each push another popup, and
 * leaving the home tab hides the menu. The visibility group's Interactable flag doubles as the
 * sign that the menu is still in use.
 */
namespace Game.Screens;

/// <summary>The home tab: the trophy road, the player's kitchen, the play button and the treasury.</summary>
public sealed partial class MainMenu : DefaultAnimatedPopupView<MainMenu.Config>
{
    private readonly EventDispatcher _globalBus = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
    /// <summary>
    /// True from the tap until the panel's OnHideEnded, so taps during its closing animation push
    /// no second panel.
    /// </summary>
    private bool _isSettingsOpen;

    protected override void Initialize()
    {
        _playButton.OnClick += Play;
        _settingsButton.OnClick += OpenSettings;
        // With keys waiting, the road is filled with updateProg false, and OnKeysCounted repeats
        // the call with true when the treasury's sequence ends.
        bool keysAreWaiting = _treasuryView.Initialize();
        // Added before the road is initialized and filled, so a TrophiesShown raised during either
        // call still reaches the kitchen.
        _throphyRoadView.TrophiesShown += _kitchen.ShowLeagueOf;
        _throphyRoadView.Initialize();
        _throphyRoadView.SetTrophyRoadValues(updateProg: !keysAreWaiting);
        _globalBus.AddListener<TabChangeEvent>(OnTabChange);
        _globalBus.AddListener<TreasuryAnimationSequenceFinishEvent>(OnKeysCounted);
    }

    protected override void OnDestroy()
    {
        _globalBus.RemoveListener<TabChangeEvent>(OnTabChange);
        _globalBus.RemoveListener<TreasuryAnimationSequenceFinishEvent>(OnKeysCounted);
    }

    private void OnTabChange(TabChangeEvent change)
    {
        if (change.context != EContext.HOME)
            Hide();
    }

    // A menu that is leaving keeps the road's progress, and its rewards, for the next visit.
    private void OnKeysCounted(TreasuryAnimationSequenceFinishEvent _)
    {
        if (visibilityGroup.Interactable)
            _throphyRoadView.SetTrophyRoadValues(updateProg: true);
    }

    private void Play()
    {
        // Goes first so that a second tap can't push a second selector. It also makes
        // OnKeysCounted leave the road alone from now on.
        visibilityGroup.Interactable = false;
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        _playTutorialTag.TagPressed();
        int trophies = ServicesManager.Require<GameProgressionService>().GetProgression<PlayerProgression>().CurrentTrophies;
        var tier = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata.GetTrophyRoadByTrophies(trophies);
        ServicesManager.Require<AnalyticsServiceWrapper>().ButtonPressed("play", isPlayBtn: true, tier.Id);
        uiService.HideHud();
        uiService.PushPopup<IngredientsSelectorMenuView>(new IngredientsSelectorMenuView.Config(), _ => Hide());
    }

    private void OpenSettings()
    {
        if (_isSettingsOpen)
            return;
        _isSettingsOpen = true;
        uiService.PushPopup(new SettingsMenu.Config(_settingsButton.Transform) { OnHideEnded = () => _isSettingsOpen = false });
    }

    /// <summary>The main menu takes no inputs.</summary>
    public sealed class Config : AAssetConfig
    {
        public override string TemplateAddress => nameof(MainMenu);
    }
}
