/*
 * Fills the results popup from the finished match and plays the progress animation. Initialize
 * compares two snapshots of the dish, one from before the match and one from after it, to decide
 * on the discovery view, the record praise and the level-up. It then starts FillBar, which shows
 * the old progress, runs the bar forward and settles on the new state. Close leaves for the main
 * scene and stops whatever is still running.
 */
namespace Game.Screens;

/// <summary>The last screen of a completed match: the dish, its records, and how near it is to its next level.</summary>
public sealed partial class RecipeProgressionPopup : DefaultAnimatedPopupView<RecipeProgressionPopup.Config>
{
    private const float BarDelay = 1f;
    private const float FillSeconds = 0.5f;

    /// <summary>
    /// Looked up while the popup is being constructed, so the config service has to be available
    /// before the template is built.
    /// </summary>
    private readonly GamedataConfigDTO _gameConfig = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;

    public void SetContext(string context) => ServicesManager.Require<AnalyticsServiceWrapper>().ContextChange(context);

    /// <summary>
    /// The player may leave in the middle of the animation, so the routine and both fill tweens are
    /// stopped here; otherwise FillBar could still write labels and play the level-up sound after
    /// the popup is hidden. The scene change is not awaited.
    /// </summary>
    public void Close()
    {
        SetContext(PerformanceTrackingContext.HOME_MENU);
        config.onClosePopupAction();
        ServicesManager.Require<ScenesService>().TransitionToScene(MainSceneLogic.SceneName).HandleBackgroundException();
        Hide();
        StopAllRoutines();
        _barFillig.Transform.KillTweens();
        _fxBarFillig.Transform.KillTweens();
    }

    protected override void Initialize()
    {
        SetContext(PerformanceTrackingContext.RECIPE_PROG_MENU);
        RecipeManager player = ServicesManager.Require<LevelService>().GetPlayerRecipeManager();
        RecipeConfigDTO recipe = player.RecipeConfig;
        // Neither snapshot is checked for null: the one from before the match must have been
        // taken, or the comparison below throws.
        RecipeProgression before = player.RecipeProgPhotograph!, now = player.RecipeProg!;
        // A dish is new when it had never been cooked before this match and now stands at the
        // first level.
        if (before.cookedTimes == 0 && now.lvl == RecipeProgression.FirstLevel)
        {
            _recipeDiscovered.SetActive(true);
            _recipeDiscoveredProg.SetActive(true);
            _recipeDiscoveredProg.Initialize(recipe);
            _bottomPart.SetActive(false);
        }
        _recipeName.Text = recipe.Name;
        _recipeImage.ShowFood(recipe.GetResult());

        _currentScore.Text = $"{player.CurrentScore}p";
        _currentTime.Text = FormatTime(player.PlayerTime);
        // Compares with the old best, because the new snapshot may already include this match. An
        // old best of 900 and a total of 950 gives the praise; a tie at 900 gives "BEST 900p".
        ShowRecord(_bestScore, before.maxScore < player.PlayerTotalScore, "NEW BEST RECORD!", $"{now.maxScore}p");
        ShowRecord(_bestTime, player.PlayerTime < before.minCookSecs, "NEW BEST TIME!", FormatTime(now.minCookSecs));

        _recipeBaseSpeed.Text = recipe.Speed.ToUpperInvariant();
        _recipeBaseScore.Text = $"{player.GetBaseScore()}p";
        _currentLevel.Text = $"LEVEL {now.lvl}";
        StartRoutine(FillBar(_gameConfig.GetRecipeUpgradeById(recipe.UpgradeType)!, before, now));
    }

    private static string FormatTime(int seconds) => ServicesManager.Require<TimeService>().FormatTime(seconds);

    private static void ShowRecord(Label label, bool isNew, string praise, string best)
    {
        label.Text = isNew ? praise : $"BEST {best}";
        if (isNew)
            label.Style = GameText.NewRecord;
    }

    /// <summary>
    /// After a one-second wait the white fill runs for half a second, and the green one follows in
    /// the next half, so the bar settles about two seconds after the start.
    /// </summary>
    private IEnumerator<Wait> FillBar(RecipeUpgradeConfigDTO curve, RecipeProgression before, RecipeProgression now)
    {
        ShowCounter(new RecipeLevelProgress(curve, before));
        yield return Wait.Seconds(BarDelay);

        var progress = new RecipeLevelProgress(curve, now);
        bool levelUp = before.lvl < now.lvl;
        // On a level-up the bar fills to the end first, and ShowCounter then drops it to the new
        // level's share: from 0.8 it goes to 1, then to, say, 0.1. It fills only once even if
        // several levels were gained.
        float target = levelUp ? 1f : progress.Share;
        _cookedTimesInfo.Text = progress.Advice;
        _fxBarFillig.TweenFill(target, FillSeconds);
        yield return Wait.For(_barFillig.TweenFill(target, FillSeconds).WithDelay(FillSeconds));

        ShowCounter(progress);
        _cookedTimesInfo.TweenFade(1f, 0.25f);
        if (!levelUp)
            yield break;
        _currentLevel.Transform.TweenPunchScale(1f, 0.3f);
        _levelUpConfetti.Play();
        Sounds.LevelUp.Play();
    }

    private void ShowCounter(RecipeLevelProgress progress)
    {
        _cookedTimesAmount.Text = progress.ColoredCounter;
        // Sets both fills together, so that no white strip is left over and the next tween starts
        // from the same point.
        _barFillig.FillAmount = _fxBarFillig.FillAmount = progress.Share;
    }

    /// <summary>What else ends when the popup is closed.</summary>
    public sealed class Config(Action onClosePopupAction) : AAssetConfig
    {
        public readonly Action onClosePopupAction = onClosePopupAction;

        public override string TemplateAddress => nameof(RecipeProgressionPopup);
    }
}
