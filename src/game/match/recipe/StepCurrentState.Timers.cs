/*
 * Runs the timed part of a step as routines owned by that step. StartAction launches StepTimer,
 * which counts the work, reports the end through the callback and, where food may burn, goes on to
 * BurnTimer and then BurnTickTimer. The stages keep _scoreType current, and CompleteStep reads it,
 * so the moment of completion decides the score. Pausing, completing and disposing all go through
 * StopTimer.
 */
namespace Game.Match;

public sealed partial class StepCurrentState
{
    // Stages are counted in ticks summed in single precision, so 3 seconds take 31 of them. The tables are tuned to that.
    private const float Tick = 0.1f;

    /// <summary>
    /// Both event objects are refilled for each raise, so a listener that keeps one will see later
    /// values in it.
    /// </summary>
    private readonly CookingTypeScoreChangeEvent _cookingTypeScoreChangeEvent = new();
    private readonly BurnTickEvent _burnTickEvent = new();

    /// <summary>Seconds of work done; they survive a pause.</summary>
    public float GetInvestedTime { get; private set; }

    /// <summary>Starts the work. A multiplier below 1 never slows it.</summary>
    public void StartAction(Action<StepCurrentState> endCallback, float speedMultiplier)
    {
        // Without this, a second start would leave two routines adding to GetInvestedTime.
        StopTimer();
        State = EStepState.OnGoing;
        routineRunner.Run.StartRoutine(this, StepTimer(endCallback, MathF.Max(speedMultiplier, 1f)));
        SendUpdateRecipeEvent();
    }

    public void PauseAction()
    {
        State = EStepState.Paused;
        StopTimer();
        SendUpdateRecipeEvent();
    }

    public void Dispose() => StopTimer();

    private void StopTimer() => routineRunner.Run.StopAllRoutines(this);

    private IEnumerator<Wait> StepTimer(Action<StepCurrentState> endCallback, float speed)
    {
        _scoreType = StepConfig.Automatic ? EStepCookingScoreType.PERFECT : EStepCookingScoreType.MEDIUM;
        _cookingTypeScoreChangeEvent.furnitureUniqueId = FurnitureAssignedId;
        // The target follows the speed of this start: with a Time of 6 and 2.5 seconds done at
        // speed 1, resuming at speed 3 makes it 2, so the loop is skipped.
        while (GetInvestedTime < StepConfig.Time / speed)
        {
            GetInvestedTime += Tick;
            yield return Wait.Seconds(Tick);
        }

        State = EStepState.ReadyToEnd;
        SendUpdateRecipeEvent();
        endCallback(this);
        // Speed does not shorten this wait, during which an automatic step still scores PERFECT.
        yield return Wait.For(Ticks(LevelConfig.PerfectCookedSeconds));

        // The player's food never burns during the first, guided match.
        var mayBurn = StepConfig.Automatic && (!_realPlayerStep || tutorialService.InitialTutorialIsDone());
        // The callback above may already have completed the step, and then no burn stage may be
        // announced.
        if (mayBurn && State != EStepState.Completed)
        {
            yield return Wait.For(BurnTimer(speed));
            yield return Wait.For(BurnTickTimer(speed));
        }
    }

    private IEnumerator<Wait> BurnTimer(float speed)
    {
        // With a Time of 10, a TimeToAlert of 0.4 and speed 2, the food stays MEDIUM for 2
        // seconds.
        var untilAlert = StepConfig.Time * LevelConfig.TimeToAlert / speed;
        EnterStage(EStepCookingScoreType.MEDIUM, untilAlert);
        yield return Wait.For(Ticks(untilAlert));

        var untilBurnt = StepConfig.Time * LevelConfig.TimeToBurn / speed;
        EnterStage(EStepCookingScoreType.DONE, untilBurnt);
        yield return Wait.For(Ticks(untilBurnt));

        EnterStage(EStepCookingScoreType.BURNED, untilBurnt);
    }

    private IEnumerator<Wait> BurnTickTimer(float speed)
    {
        var interval = LevelConfig.ScoreRedTime / speed;
        _burnTickEvent.stepScore = StepConfig.Points;
        _burnTickEvent.burnTickTime = interval;
        _burnTickEvent.furnitureUniqueId = FurnitureAssignedId;
        var timer = 0f;
        // Only StopTimer ends this loop. The pass that raises counts no time: an interval of 0.25
        // takes three counting passes and a fourth that raises.
        while (true)
        {
            if (timer < interval)
            {
                timer += Tick;
            }
            else
            {
                PlayerEventDispatcher.Raise(_burnTickEvent);
                globalEventDispatcher.Raise(_burnTickEvent);
                timer = 0f;
            }

            yield return Wait.Seconds(Tick);
        }
    }

    private void EnterStage(EStepCookingScoreType scoreType, float seconds)
    {
        _scoreType = scoreType;
        _cookingTypeScoreChangeEvent.cookingScoreType = scoreType;
        _cookingTypeScoreChangeEvent.cookingTime = seconds;
        globalEventDispatcher.Raise(_cookingTypeScoreChangeEvent);
    }

    private static IEnumerator<Wait> Ticks(float seconds)
    {
        for (var timer = 0f; timer < seconds; timer += Tick)
        {
            yield return Wait.Seconds(Tick);
        }
    }
}
