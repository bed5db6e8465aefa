/*
 * Keeps a cook's running score and tells listeners about its changes. Completed steps and burn
 * ticks arrive on the cook's own bus, while the jury's reactions arrive on the global one. Steps
 * and extra points go through ChangeScore, which adds and then reports; burn ticks apply their own
 * floor and call ReportScore directly. Jury points are announced globally with another event.
 */
namespace Game.Match;

// Points are worked out in single precision, in the order written, and a half rounds to the even neighbour.
public sealed partial class RecipeManager
{
    /// <summary>
    /// Both event objects are reused and overwritten by the next raise, so a listener must copy the
    /// values that it wants to keep.
    /// </summary>
    private readonly ScoreUpdatedEvent _scoreUpdatedEvent = new();
    private readonly AppliedJudgeScoreEvent _appliedJudgeScoreEvent = new();

    public int CurrentScore { get; private set; }
    public int PerfectCount { get; private set; }
    public int BurnCount { get; private set; }

    /// <summary>The seconds of all burn ticks.</summary>
    public float BurnTime { get; private set; }

    /// <summary>The percentage that the recipe's level adds to each step.</summary>
    private float Improvement => _recipeUpgradeConfig.GetImprovementByLvl(RecipeProg?.lvl ?? RecipeProgression.FirstLevel);

    /// <summary>The recipe's points at its level, before abilities, timing, bonuses and the jury.</summary>
    public int GetBaseScore() => RecipeConfig.GetBaseScore(Improvement);

    public void AddExtraPoints(int points) => ChangeScore(points);

    private void OnStepCompleted(RecipeStepCompletedEvent ev)
    {
        // A step type without a matching ability counts as level 0 and simply adds nothing.
        var ability = _abilities.GetValueOrDefault(_foodService.GetAbilityIdByStepType(ev.stepConfig.StepTypeEnum));
        var points = ev.stepConfig.Points;
        var multiplier = ev.scoreType switch
        {
            EStepCookingScoreType.PERFECT => 1f + _lvlInfo.PerfectBonusScore,
            EStepCookingScoreType.MEDIUM => 1f,
            EStepCookingScoreType.DONE => _lvlInfo.ScoreAlertTime,
            _ => 0f,
        };
        // With 100 points, an improvement of 10, ability level 2 and an AbilityMultiplier of 5,
        // this is 10 + 100 + 10 = 120. A PerfectBonusScore of 0.5 then makes a perfect step worth
        // 1.5 * 120 = 180, and a burnt one 0.
        var value = Improvement * points / 100f + points + ability * _gameConfig.GeneralSettings.AbilityMultiplier;

        var perfect = ev.scoreType == EStepCookingScoreType.PERFECT;
        PerfectCount += perfect ? 1 : 0;
        if (ev.scoreType == EStepCookingScoreType.BURNED)
        {
            BurnCount++;
            MarkBurnt(ev.stepConfig.Result);
        }

        ChangeScore(Round(multiplier * value), perfect);
    }

    private void OnBurnTick(BurnTickEvent ev)
    {
        var loss = Round(_lvlInfo.ScoreReduced * ev.stepScore);
        // The score stops at zero, but the full loss is reported: a loss of 5 at score 3 leaves 0
        // and a delta of -5.
        CurrentScore = Math.Max(CurrentScore - loss, 0);
        BurnTime += ev.burnTickTime;
        _scoreUpdatedEvent.furnitureId = ev.furnitureUniqueId;
        ReportScore(-loss, perfect: false);
    }

    private void OnApplyJudgeScore(ApplyJudgeScoreEvent ev)
    {
        // The event is on the global bus, so cooks whose dish lacks the ingredient hear it too and
        // must ignore it.
        if (!RecipeConfig.Labels.Contains(ev.judgeScore.ingredientId))
        {
            return;
        }

        var points = ev.judgeScore.PointsAt(GetIngredientUpgradeInfo(ev.judgeScore.ingredientId));
        // Raises no ScoreUpdatedEvent, and leaves PlayerTotalScore alone, since
        // CalculateTotalScore adds the jury's points by its own sum.
        CurrentScore += points;
        _appliedJudgeScoreEvent.judgeScore = ev.judgeScore;
        _appliedJudgeScoreEvent.amount = points;
        _appliedJudgeScoreEvent.playerId = PlayerId;
        _eventDispatcher.Raise(_appliedJudgeScoreEvent);
    }

    private void ChangeScore(int delta, bool perfect = false)
    {
        CurrentScore += delta;
        ReportScore(delta, perfect);
    }

    private void ReportScore(int delta, bool perfect)
    {
        _scoreUpdatedEvent.score = CurrentScore;
        _scoreUpdatedEvent.deltaScore = delta;
        _scoreUpdatedEvent.perfect = perfect;
        LocalEventDispatcher.Raise(_scoreUpdatedEvent);
    }

    /// <summary>
    /// So 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    private static int Round(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);
}
