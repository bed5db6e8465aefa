namespace Game.Match;

public sealed partial class RecipeManager
{
    private long _startTimestamp;

    /// <summary>The cook finished, by itself or by force. False for one whose time ran out.</summary>
    public bool HasFinished { get; private set; }

    /// <summary>The score at the finish, before the position's bonus.</summary>
    public int GameplayScore { get; private set; }

    /// <summary>The order of finishing, from 1.</summary>
    public int CurrentPos { get; private set; }
    public int BonusScore { get; private set; }

    /// <summary>The jury's points.</summary>
    public int ExtraScore { get; private set; }
    public int PlayerTotalScore { get; private set; }

    /// <summary>The seconds that the player took; 0 for a rival.</summary>
    public int PlayerTime { get; private set; }

    private int SecondsSinceStart => (int)(_timeService.TimestampSeconds - _startTimestamp);

    /// <summary>The seconds since the player finished.</summary>
    public int GetWaitTime() => SecondsSinceStart - PlayerTime;

    public void CalculateTotalScore()
    {
        ExtraScore = _levelService.CalculateJuryScoringForPlayer(this);
        PlayerTotalScore = CurrentScore + ExtraScore;
    }

    /// <summary>Call before raising <see cref="RecipeFinishedEvent"/>, which counts this cook among the finished.</summary>
    public void SetAsFinished()
    {
        TakePosition();
        if (BonusScore > 0)
        {
            ChangeScore(BonusScore);
        }

        CalculateTotalScore();
        if (_isPlayer)
        {
            PlayerTime = Math.Abs(SecondsSinceStart);
            _levelService.SetRecipeCooked(PlayerTime, PlayerTotalScore);
        }
    }

    /// <summary>Gives every open step its plain points. The position's bonus is recorded but not earned.</summary>
    public void ForceFinish()
    {
        Steps.ForEach(step => step.ForceCompleteStep());
        TakePosition();
        CalculateTotalScore();
    }

    private void TakePosition()
    {
        HasFinished = true;
        CurrentPos = _levelService.GetNextPosition();
        BonusScore = _levelService.GetBonusScore();
        GameplayScore = CurrentScore;
    }

    private void OnCompetitionStarted(ReadyToStartCompetitionEvent _) => _startTimestamp = _timeService.TimestampSeconds;
}
