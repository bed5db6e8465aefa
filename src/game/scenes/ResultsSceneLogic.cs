/*
 * Starts the results scene in OnStart: it reports the match to analytics, places judges and plates
 * in centred rows, loads the kitchen and then starts the camera sequence with its skip button.
 * Match data comes from LevelService, looks and spacing from shared asset tables. The plates are
 * kept in _plaits, which LoadEnvironment walks to give them the kitchen's material, so BuildPlates
 * has to run before it.
 */
namespace Game.SceneLogic;

/// <summary>Runs the results scene: reports the match, seats the jury, serves the dishes and leads on to the scores.</summary>
public sealed partial class ResultsSceneLogic : Component
{
    public const string SceneName = "4_ResultsScene";

    private readonly UIService _uiService = ServicesManager.Require<UIService>();
    private readonly LevelService _levelService = ServicesManager.Require<LevelService>();
    private readonly AnalyticsServiceWrapper _analyticsService = ServicesManager.Require<AnalyticsServiceWrapper>();
    private readonly GamedataConfigDTO _gameConfig = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
    private readonly PlayerProgression _playerProgression =
        ServicesManager.Require<GameProgressionService>().GetProgression<PlayerProgression>();

    private readonly ResultSceneValuesSO _sceneValues = ResultSceneValuesSO.Instance;
    /// <summary>
    /// In the order of the row, which is the reverse of RecipeManagers: the last entry belongs to
    /// the first cook of that list.
    /// </summary>
    private readonly List<PresentationWorktopView> _plaits = [];

    public void SetContext(string context) => _analyticsService.ContextChange(context);

    protected override void OnStart()
    {
        SetContext(PerformanceTrackingContext.RESULTS_SCENE);
        ReportEndOfMatch();
        BuildJury();
        BuildPlates();
        LoadEnvironment();
        // Started after the builders, so the jury, the plates and the kitchen have been set up
        // when the sequence begins.
        _currentRoutine = StartRoutine(CameraSequence());
        _skipCanvas.SetActive(true);
        _skipButton.OnClick += SkipCinematic;
        Sounds.HomeMusic.PlayMusic();
    }

    /// <summary>
    /// Centres the row on the container's origin: four items 2 apart stand at x = -3, -1, 1 and 3,
    /// and a single one stands at 0.
    /// </summary>
    private static Vector3 InRow(int index, int count, float spacing) => new((index - (count - 1) / 2f) * spacing, 0f, 0f);

    private void ReportEndOfMatch()
    {
        RecipeManager player = _levelService.GetPlayerRecipeManager();
        LevelConfigDTO level = _levelService.LevelInfo;
        int scorePos = _levelService.GetPlayerFinalPos(player.PlayerId);
        // The cast in ratio keeps the fraction, so 3 of 4 steps give 0.75. A win is a final place
        // that earns more than zero trophies, not necessarily the first. Burn time is rounded to a
        // whole number with halves going to the even one, so 2.5 becomes 2.
        _analyticsService.EndGame(
            tierId: _gameConfig.GetTrophyRoadByTrophies(_playerProgression.CurrentTrophies).Id,
            waitTime: player.GetWaitTime(),
            lvlTimer: level.Timer,
            cookTime: player.PlayerTime,
            ratio: player.GetCompletedSteps() / (float)player.Steps.Count,
            recipeId: player.RecipeConfig.Id,
            baseScore: player.GameplayScore,
            extraScore: player.BonusScore + player.ExtraScore,
            timePos: player.CurrentPos,
            scorePos: scorePos,
            thumpsAmount: _levelService.CalculateLikesAmountForPlayer(ELikeType.LIKE),
            heartAmount: _levelService.CalculateLikesAmountForPlayer(ELikeType.LOVE),
            win: level.GetTrophyByPosition(scorePos) > 0,
            keyCount: _levelService.CollectablesPicked.Count(picked => picked.Type == ECollectibleType.KEY),
            saltCount: _levelService.CollectablesPicked.Count(picked => picked.Type == ECollectibleType.SCORE),
            perfectCount: player.PerfectCount,
            burningPlateCount: player.BurnCount,
            burningPlateTime: (int)MathF.Round(player.BurnTime, MidpointRounding.ToEven));
    }

    private void BuildJury()
    {
        foreach ((int seat, JudgeConfigDTO judge) in _levelService.Jury.Index())
        {
            // VisualId picks the look, while Id is what the view compares with score events, so
            // the two must not be swapped.
            JuryInfo looks = JuryInfoSO.Instance.GetJudgeInfoById(judge.VisualId);
            JudgeView view = looks.judgeTemplate.Instantiate(_juriesContainer.Transform);
            view.Transform.LocalPosition = InRow(seat, _levelService.Jury.Count, _sceneValues.DistanceBetweenJuries);
            view.Initialize(judge.Id);
        }
    }

    // From the last rival to the player, whose dish ends the tour.
    private void BuildPlates()
    {
        List<RecipeManager> cooks = _levelService.RecipeManagers;
        for (int i = 0; i < cooks.Count; i++)
        {
            var plate = new PresentationWorktopView { LocalPosition = InRow(i, cooks.Count, _sceneValues.DistanceBetweenPlaits) };
            // With four cooks, i = 0 takes cooks[3] and i = 3 takes cooks[0].
            plate.Spawn(_plaitsContainer.Transform).Initialize(cooks[^(i + 1)]);
            _plaits.Add(plate);
        }
    }

    private void LoadEnvironment()
    {
        string visualId = _gameConfig.GetKitchenById(_levelService.LevelInfo.KitchenId)!.VisualId;
        KitchenInfo style = KitchensSO.Instance.GetKitchenInfoById(visualId);
        style.biomeResults.Instantiate(_environmentContainer.Transform);
        _plaits.ForEach(plate => plate.SetStyle(style.furnitureMat));
    }
}
