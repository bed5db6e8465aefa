namespace Game.Match;

public sealed partial class LevelService
{
    private const string ResultsScene = "4_ResultsScene";
    private const int FirstTierId = 1;
    private const int EndDelayMs = 2000;

    // Whichever comes first, the last finish or the timer, ends the match; the other must not end (and pay) it again.
    private bool _matchEnded;

    /// <summary>Finishes every cook that is still cooking; they all share the next position.</summary>
    public void ForceFinish()
    {
        foreach (var manager in RecipeManagers.Where(manager => !manager.HasFinished))
        {
            manager.ForceFinish();
        }

        _eventDispatcher.Raise<ForceFinishCompetition>();
    }

    public void ForceLevelFinish()
    {
        ForceFinish();
        EndLevel().HandleBackgroundException();
        _eventDispatcher.Raise(new IncreaseEnemiesSpeedEvent { endingPosition = _finishedPlayers });
    }

    /// <summary>
    /// After a short pause, moves on to the results; the first tier has no rival and goes straight to the rewards.
    /// </summary>
    public async Task EndLevel()
    {
        if (!TryEndMatch())
        {
            return;
        }

        await Clock.Delay(EndDelayMs);
        if (CurrentTier.Id == FirstTierId)
        {
            ReportFirstTierWin();
            _uiService.PushPopup(new FinalRewardsPopup.Config(finalPosition: 1, finishedRecipe: true));
        }
        else
        {
            _scenesService.TransitionToScene(ResultsScene).HandleBackgroundException();
        }

        _uiService.HideHud();
    }

    public void ClearRecipesCookingRoutines() => RecipeManagers.ForEach(manager => manager.ClearCookingSteps());

    private void OnRecipeFinishedEvent(RecipeFinishedEvent ev)
    {
        _finishedPlayers++;
        if (RecipeManagers.TrueForAll(manager => manager.HasFinished))
        {
            EndLevel().HandleBackgroundException();
        }
        else if (ev.isRealPlayer)
        {
            ForceLevelFinish();
        }
    }

    private void OnKitchenTimerEndEvent(KitchenTimerEndEvent _)
    {
        if (TryEndMatch())
        {
            ClearRecipesCookingRoutines();
            _scenesService.TransitionToScene(ResultsScene).HandleBackgroundException();
            _uiService.HideHud();
        }
    }

    private bool TryEndMatch()
    {
        var wasRunning = !_matchEnded;
        _matchEnded = true;
        return wasRunning;
    }

    private void ReportFirstTierWin()
    {
        var player = GetPlayerRecipeManager();
        var baseScore = player.GetBaseScore();
        _analyticsService.EndGame(
            FirstTierId, waitTime: 0, LevelInfo.Timer, player.PlayerTime, ratio: 1f, player.RecipeConfig.Id,
            baseScore, player.PlayerTotalScore - baseScore, timePos: 1, scorePos: 1, thumpsAmount: 0, heartAmount: 0, win: true,
            keyCount: 0, saltCount: 0, perfectCount: 0, burningPlateCount: 0, burningPlateTime: 0);
    }
}
