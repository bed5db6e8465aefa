namespace Game.Screens;

/// <summary>The judging: the jury speaks, the cooks' bars rise, and the medals are handed out.</summary>
public sealed partial class FinalScorePopup : DefaultAnimatedPopupView<FinalScorePopup.Config>
{
    // In seconds. A full jury has a dozen things to say, so each gets little more than one.
    private const float juryInitialTime = 1.2f;
    private const float timeBeforeIngredientFeeling = 0.45f;
    private const float timeBetweenScores = 0.8f;
    private const float timeBetweenBadges = 0.3f;
    private const float finalWaitBeforeTap = 1f;

    private readonly EventDispatcher _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
    private readonly LevelService _levelService = ServicesManager.Require<LevelService>();
    private readonly List<PlayerScoreBarView> _scoreBars = [];
    private readonly ShowJudgeReactionEvent _showJudgeReactionEvent = new();
    private readonly ApplyJudgeScoreEvent _applyJudgeScoreEvent = new();

    // The reactions whose points have not been given yet.
    private Queue<JudgeScore> _pendingScores = [];
    private Routine? _currentRoutine;

    private PlayerScoreBarView PlayerBar => _scoreBars.First(bar => bar.IsPlayer);

    // The sort is stable, so the player wins a tie.
    private IEnumerable<(int Index, PlayerScoreBarView Bar)> Ranking =>
        _scoreBars.OrderByDescending(bar => bar.CurrentScore).Index();

    /// <summary>Gives the points still to come at once, so that the totals are those of watching to the end.</summary>
    public void SkipToEnd()
    {
        _currentRoutine?.Stop();
        while (_pendingScores.Count > 0)
            ApplyNextScore();
        foreach ((int index, PlayerScoreBarView bar) in Ranking)
            ShowBadge(bar, index + 1);
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        EndResultsScreen();
    }

    public void EndResultsScreen()
    {
        _judgePanel.Hide();
        _continueButton.SetActive(true);
        _skipButton.SetActive(false);
    }

    public void ContinueToNextMenu()
    {
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        bool hasFinished = _levelService.GetPlayerRecipeManager().HasFinished;
        uiService.PushPopup(new FinalRewardsPopup.Config(PlayerBar.FinalPosition, hasFinished));
        Hide();
    }

    protected override void Initialize()
    {
        _skipButton.SetActive(true);
        _continueButton.SetActive(false);
        CreateScoreBars();
        _pendingScores = new Queue<JudgeScore>(_levelService.GetJuryScoring());
        _currentRoutine = StartRoutine(Judge());
    }

    private void CreateScoreBars()
    {
        // The jury's points are asked for anew because a cook whose time ran out has none on record, yet gets them.
        int highest = _levelService.RecipeManagers
            .Max(cook => cook.CurrentScore + _levelService.CalculateJuryScoringForPlayer(cook));
        int maxBarValue = highest + Rng.Range(50, 150);
        foreach (RecipeManager cook in _levelService.RecipeManagers)
        {
            PlayerScoreBarView bar = new PlayerScoreBarView().Spawn(_scoreBarsContainer.Transform);
            _scoreBars.Add(bar);

            // From right to left, which puts each bar under its cook's plate.
            bar.Transform.SetAsFirstSibling();
            bar.Initialize(cook, maxBarValue, cook.PlayerId);
            bar.SetScore(cook.CurrentScore, update: false, PlayerScoreBarView.AnyCook);
        }
    }

    private IEnumerator<Wait> Judge()
    {
        yield return Wait.Seconds(juryInitialTime);
        _judgePanel.Show();
        while (_pendingScores.TryPeek(out JudgeScore? score))
        {
            _judgePanel.SetJudgeName(score.judgeName);
            _showJudgeReactionEvent.judgeScore = score;
            _eventDispatcher.Raise(_showJudgeReactionEvent);
            yield return Wait.Seconds(timeBeforeIngredientFeeling);
            ApplyNextScore();
            yield return Wait.Seconds(timeBetweenScores);
        }
        foreach ((int index, PlayerScoreBarView bar) in Ranking)
        {
            ShowBadge(bar, index + 1);
            yield return Wait.Seconds(timeBetweenBadges);
        }
        yield return Wait.Seconds(finalWaitBeforeTap);
        EndResultsScreen();
    }

    private void ApplyNextScore()
    {
        _applyJudgeScoreEvent.judgeScore = _pendingScores.Dequeue();
        _eventDispatcher.Raise(_applyJudgeScoreEvent);
    }

    private void ShowBadge(PlayerScoreBarView bar, int position)
    {
        if (bar.FinalPosition == position)
            return;
        bar.ShowBadge(position);
        if (!bar.IsPlayer)
            return;
        (position == 1 ? Sounds.Finish : Sounds.CardFlip).Play();
        if (position == 1)
            _confetti.Play();
    }

    /// <summary>It carries nothing: the match is read from <see cref="LevelService"/>.</summary>
    public sealed class Config : AAssetConfig
    {
        public override string TemplateAddress => nameof(FinalScorePopup);
    }
}
