namespace Game.Screens;

/// <summary>Closes every match: shows the player's position and credits what it earns.</summary>
public sealed partial class FinalRewardsPopup : DefaultAnimatedPopupView<FinalRewardsPopup.Config>
{
    private readonly LevelService _levelService = ServicesManager.Require<LevelService>();
    private readonly InventoryService _inventoryService = ServicesManager.Require<InventoryService>();
    private int _currencyAmount;
    private int _trophiesAmount;
    private int _keyAmount;

    public void SetContext(string context) => ServicesManager.Require<AnalyticsServiceWrapper>().ContextChange(context);

    public void Continue()
    {
        // The popup stays open under the recipe's progress, which takes a few frames to cover it.
        visibilityGroup.Interactable = false;
        if (config.finishedRecipe)
        {
            HapticFeedbackQZHandler.Trigger(HapticFeedbackType.Success);
            SetContext(PerformanceTrackingContext.RECIPE_PROG_MENU);
            uiService.PushPopup(new RecipeProgressionPopup.Config(Hide));
            return;
        }
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.Failure);
        SetContext(PerformanceTrackingContext.HOME_MENU);
        ServicesManager.Require<ScenesService>().TransitionToScene(MainSceneLogic.SceneName).HandleBackgroundException();
        Hide();
    }

    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        SetContext(PerformanceTrackingContext.VICTORY_MENU);
    }

    // In this order: the trophies may move the player to a level that pays otherwise.
    protected override void Initialize()
    {
        ShowPosition(config.finalPosition);
        ShowRewards(config.finalPosition);
        if (config.finalPosition > 1)
            _levelService.UpdateLoseTutorialInfo();
        GiveRewards();
    }

    private void ShowPosition(int pos)
    {
        bool hasWon = pos == 1;
        _winDeco.SetActive(hasWon);
        _loseText.SetActive(!hasWon);
        _confetti.SetActive(hasWon);
        (hasWon ? Sounds.Win : Sounds.Lose).Play();
        PositionInfo info = PositionSO.Instance.GetInfoByPosNumber(pos);
        _medalImg.Sprite = info.img;
        _positionText.Text = info.posText;
    }

    private void ShowRewards(int pos)
    {
        _trophiesAmount = _levelService.LevelInfo.GetTrophyByPosition(pos);
        _trophiesAmountText.Text = _trophiesAmount > 0 ? $"+{_trophiesAmount}" : $"{_trophiesAmount}";

        int pickedKeys = _levelService.CollectablesPicked.Count(picked => picked.Type == ECollectibleType.KEY);
        _keyAmount = Math.Min(pickedKeys, _inventoryService.GetCurrencyKeysCap());

        // With a chest in every slot the cap is 0, and the keys that were picked up still need explaining.
        bool isFull = pickedKeys > 0 && _inventoryService.CheckIfKeysReachedCap();
        _keysAmountText.Text = isFull ? "FULL" : $"+{_keyAmount}";
        if (isFull)
            _keysAmountText.Color = _fullKeysColor;

        _currencyAmount = _levelService.LevelInfo.GetLootByPosition(pos);
        _currencyAmountText.Text = $"+{_currencyAmount}";
    }

    private void GiveRewards()
    {
        _inventoryService.UpdateSoftCurrency(_currencyAmount, "EndGame", "");
        ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher
            .Raise(new UpdateTrophiesEvent { trophiesAmount = _trophiesAmount });
        if (_keyAmount > 0)
        {
            SavedPreferences.SetCollectedKeys(_keyAmount);
            _inventoryService.AddKeyToInventory("Collectible", _keyAmount, "");
        }
    }

    /// <summary>How the match went for the player.</summary>
    public sealed class Config(int finalPosition, bool finishedRecipe) : AAssetConfig
    {
        /// <summary>1 for the winner.</summary>
        public readonly int finalPosition = finalPosition;

        public readonly bool finishedRecipe = finishedRecipe;

        public override string TemplateAddress => nameof(FinalRewardsPopup);
    }
}
