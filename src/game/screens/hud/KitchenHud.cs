/*
 * Takes the match HUD through its stages. Initialize shows the recipe and runs the countdown,
 * ReadyToStartCompetitionEvent fills in the cooks and starts the timer, and
 * IncreaseEnemiesSpeedEvent hides both halves. Until the initial tutorial is done, the countdown,
 * timer, tasks and auto button stay out of play, and the bottom part is switched off. The two
 * listeners sit on the global bus and are removed in OnDestroy.
 */
namespace Game.Screens;

/// <summary>The screen that lies over the kitchen during a match. Its timer ends a match that runs out of time.</summary>
public sealed partial class KitchenHud : DefaultAnimatedHudView<KitchenHud.Config>
{
    private readonly GameSceneValuesSO _sceneValues = GameSceneValuesSO.Instance;
    private readonly EventDispatcher _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
    private readonly GameTutorialService _tutorialService = ServicesManager.Require<GameTutorialService>();
    private RecipeManager _player = null!;

    protected override void Initialize()
    {
        // Set before anything else, as the recipe, the score and the later match start all read
        // it.
        _player = config.LevelService.GetPlayerRecipeManager();
        // Outside the branch, so the empty countdown stays unseen in the tutorial too, where no
        // routine fades it in.
        _countDownCanvas.Alpha = 0f;
        if (_tutorialService.InitialTutorialIsDone())
        {
            StartRoutine(CountDownRoutine());
            _recipeVisualizerView.GenerateRecipe(_player.RecipeConfig);
            _scoreView.Init(_player.LocalEventDispatcher, _player.RecipeConfig.Id, _player.RecipeConfig.GetResult());
            // The score is ready but stays hidden under the recipe until StartCompetition shows
            // it.
            _scoreView.Hide();
        }
        else
        {
            _bottomPart.SetActive(false);
        }

        _eventDispatcher.AddListener<ReadyToStartCompetitionEvent>(StartCompetition);
        _eventDispatcher.AddListener<IncreaseEnemiesSpeedEvent>(OnPlayerFinished);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _eventDispatcher.RemoveListener<ReadyToStartCompetitionEvent>(StartCompetition);
        _eventDispatcher.RemoveListener<IncreaseEnemiesSpeedEvent>(OnPlayerFinished);
    }

    // The scene waits as long by its own count, which is all that makes "GO!" fall on the start.
    private IEnumerator<Wait> CountDownRoutine()
    {
        yield return Wait.Seconds(_sceneValues.WaitTimeBeforeTimer);
        _countDownCanvas.TweenFade(1f, 0.25f);
        for (int left = _sceneValues.CountDownTime; left > 0; left--)
        {
            Announce($"{left}", 0.3f, Sounds.Countdown);
            yield return Wait.Seconds(1f);
        }

        _countDown.Color = TextStyles.GreenWithOutline.Color;
        Announce("GO!", 0.5f, Sounds.Go);
        // The fade starts 0.75 s after "GO!" and lasts 0.5 s, so the text is gone after 1.25 s.
        // The routine doesn't wait for it.
        _countDownCanvas.TweenFade(0f, 0.5f).WithDelay(0.75f);
        _recipeVisualizerView.IntroAnimationFinished();
    }

    private void Announce(string text, float punch, ClipId sound)
    {
        _countDown.Text = text;
        _countDown.Transform.TweenPunchScale(punch, 0.2f);
        sound.Play();
    }

    private void StartCompetition(ReadyToStartCompetitionEvent _)
    {
        // This sets the time, but the view stays hidden until StartTimer, so in the tutorial no
        // timer runs out and no end event is raised.
        _timerView.Init(_eventDispatcher, config.LevelService.LevelInfo.Timer);
        _playerProgressView.Instantiate(_playerProgressContainer.Rect).Init(_player);
        foreach (RecipeManager rival in config.RivalsRecipeManager)
            _rivalProgressView.Instantiate(_rivalProgressContainer.Rect).Init(rival);
        _positionView.Init(config.LevelService, _player.LocalEventDispatcher);
        _waitingOpponent.Init(_eventDispatcher, _player);

        // The auto button gets its dispatcher and its saved mode before it is activated, so it
        // can't be pressed without a dispatcher or appear with the wrong tick.
        if (_tutorialService.InitialTutorialIsDone())
        {
            _timerView.StartTimer();
            _tasksView.Init(_player);
            _autoModeView.Init(_eventDispatcher);
            _autoModeView.CheckButtonState();
            _autoModeView.SetActive(true);
        }

        // Both calls also run in the tutorial, where they show nothing, since the two views lie in
        // the inactive bottom part.
        _recipeVisualizerView.HideRecipe();
        _scoreView.Show();
    }

    /// <summary>
    /// Stopping the timer's routine also keeps it from raising KitchenTimerEndEvent. The halves
    /// stay active but are transparent and let input through, and the waiting view lies outside
    /// them.
    /// </summary>
    private void OnPlayerFinished(IncreaseEnemiesSpeedEvent _)
    {
        // Out of sight, the timer must not go on to sound the end over a finished dish.
        _timerView.StopAllRoutines();
        // The cast gives the list literal a type, which foreach needs.
        foreach (VisibilityGroup half in (ReadOnlySpan<VisibilityGroup>)[_topCanvas, _bottomCanvas])
            (half.Alpha, half.Interactable, half.BlocksInput) = (0f, false, false);
    }

    /// <summary>The cooks whose progress the HUD shows.</summary>
    public sealed class Config(List<RecipeManager> rivalsRecipeManager, LevelService levelService) : AAssetConfig
    {
        public override string TemplateAddress => nameof(KitchenHud);
        public List<RecipeManager> RivalsRecipeManager => rivalsRecipeManager;
        public LevelService LevelService => levelService;
    }
}
