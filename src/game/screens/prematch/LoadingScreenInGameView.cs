/*
 * Acts out a search whose result is known beforehand, since the number of rivals is read from the
 * level. Initialize sets the slots searching, picks the hint or recipe, and starts the routine
 * that reveals the rivals one by one and then offers the go button. The slots must be set up
 * before the routine, which calls Found on them. StartGame loads the game scene and hides the
 * popup after that.
 */
namespace Game.Screens;

/// <summary>Stands before a match: acts out a search for the rivals, shows a hint or the recipe, and waits for the go.</summary>
public sealed partial class LoadingScreenInGameView : DefaultAnimatedPopupView<LoadingScreenInGameView.Config>
{
    private readonly LoadingScreenInGameValuesSO _loadingValues = LoadingScreenInGameValuesSO.Instance;

    /// <summary>
    /// A click handler cannot await, so the task is started here and its exceptions are passed to
    /// HandleBackgroundException.
    /// </summary>
    public void StartGame() => EnterKitchen().HandleBackgroundException();

    protected override void Initialize()
    {
        _goButton.OnClick += StartGame;
        int rivals = config.LevelService.LevelInfo.NumEnemies;
        SetUpOpponents(rivals);
        SetUpContent();
        StartRoutine(Search(rivals));
    }

    private void SetUpOpponents(int rivals)
    {
        // Starts at 1 because slot 0 is the player. With two rivals, slots 1 and 2 search and slot
        // 3 is hidden. The four slots allow three rivals at most; Search would run past the list
        // with more.
        for (int i = 1; i < _playersViews.Count; i++)
        {
            if (i <= rivals)
                _playersViews[i].Searching();
            else
                _playersViews[i].Hide();
        }
        _versus.SetActive(rivals > 0);
        _title.Text = rivals < 1 ? _loadingValues.SinglePlayerTitle : _loadingValues.SearchingOpponentTitle;
    }

    private void SetUpContent()
    {
        EHintType hint = config.GameConfig.GetTrophyRoadByTrophies(config.PlayerProgression.CurrentTrophies).Hint;
        if (hint != EHintType.None)
            _hints.First(entry => entry.id == hint).hintTemplate.Instantiate(_hintsContainer.Transform);

        // None shows the recipe alone, FirstRecipeHint shows the recipe with its strip, and any
        // other hint takes the recipe's place.
        if (hint is EHintType.None or EHintType.FirstRecipeHint)
            ShowRecipe(config.LevelService.GetPlayerRecipeManager().RecipeConfig);
        else
            _recipeVisualizerContainer.SetActive(false);
    }

    private void ShowRecipe(RecipeConfigDTO recipe)
    {
        _recipeVisualizerView.GenerateRecipe(recipe);
        _recipeVisualizerView.ShowRecipe();
        _recipeIcon.ShowDishIfKnown(recipe.Id, recipe.GetResult());
    }

    /// <summary>
    /// With the shipped values and two rivals this takes 0.6 + 2 × (0.4 to 1) + 0.6, about 2 to 3.2
    /// seconds. Without rivals the loop is skipped and 1.2 seconds remain.
    /// </summary>
    private IEnumerator<Wait> Search(int rivals)
    {
        yield return Wait.Seconds(_loadingValues.BeforeSearchingWaitingTime);
        for (int i = 1; i <= rivals; i++)
        {
            yield return Wait.Seconds(
                Rng.Range(_loadingValues.SearchingTimeOpponentMinTime, _loadingValues.SearchingTimeOpponentMaxTime));
            _playersViews[i].Found();
        }
        yield return Wait.Seconds(_loadingValues.BeforeStartingGameTime);
        _title.Text = "Ready";
        _title.Transform.TweenPunchScale(0.3f, 0.4f);
        _goButton.SetActive(true);
    }

    private async Task EnterKitchen()
    {
        // Blocks a second tap on the button, which would start another transition while the first
        // is still loading.
        visibilityGroup.Interactable = false;
        try
        {
            await ServicesManager.Require<ScenesService>().TransitionToScene(GameSceneLogic.SceneName);
        }
        finally
        {
            // When the scene fails to load the popup stays, and the player may try again.
            visibilityGroup.Interactable = true;
        }
        // Reached only after a successful load, since an exception leaves the method once the
        // finally block has run.
        Hide();
    }

    /// <summary>The match, already set up, and what decides the hint.</summary>
    public sealed class Config(LevelService levelService, GamedataConfigDTO gameConfig, PlayerProgression playerProgression)
        : AAssetConfig
    {
        public LevelService LevelService => levelService;
        public GamedataConfigDTO GameConfig => gameConfig;
        public PlayerProgression PlayerProgression => playerProgression;

        public override string TemplateAddress => nameof(LoadingScreenInGameView);
    }
}
