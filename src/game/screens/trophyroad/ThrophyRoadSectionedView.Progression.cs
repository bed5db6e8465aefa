namespace Game.Screens;

// The bar's run from the trophies that the player last saw to the present ones.
public sealed partial class ThrophyRoadSectionedView
{
    private const float ANIMATION_TIME = 1.5f;
    private const float CountSeconds = 1.2f;

    private readonly CancellationTokenSource _cancelToken = new();
    private Tween? _barFiller;
    private Tween? _numFiller;

    /// <summary>The bar is filling, or its blocker has yet to fade.</summary>
    public bool IsProgressing => _screenBlocker.SceneObject.IsActive;

    public void ShowTrophyRoadProgression()
    {
        if (!IsProgressing)
            RunProgression(_levelService.PrevTrophies, _playerProgression.CurrentTrophies).HandleBackgroundException();
    }

    /// <summary>Ends with the count, a little before the bar rests; or at once, without a fault, when the view goes.</summary>
    public async Task FillTrophy(int curTrophies, int targetTrophiesAmount, bool fromZero)
    {
        _barFiller?.Kill();
        _numFiller?.Kill();
        float width = GetBarWidth(curTrophies, targetTrophiesAmount);
        _barFiller = Tween.Float(fromZero ? 0f : _barFill.Size.X, width, ANIMATION_TIME, SetBarWidth)
            .OnComplete(OnRewardsSequenceFinish).LinkedTo(this);
        _numFiller = Tween.Int(curTrophies, targetTrophiesAmount, CountSeconds, SetCurrentTrophiesBadge)
            .WithEase(Ease.OutQuart).LinkedTo(this);
        Sounds.Score.Play();
        try
        {
            await Clock.Delay((int)(CountSeconds * 1000f), _cancelToken.Token);
        }
        catch (OperationCanceledException)
        {
            OnRewardsSequenceFinish();
        }
    }

    public void EnableScreenBlocker(bool enable)
    {
        if (enable)
        {
            _screenBlocker.SetActive(true);
            _screenBlocker.TweenFade(1f, 0.05f);
        }
        else
        {
            _screenBlocker.TweenFade(0f, 0.4f).OnComplete(() => _screenBlocker.SetActive(false));
        }
    }

    public void OnRewardsSequenceFinish() => _levelService.RemoveTiersToReward();

    // However many leagues the change crosses, the bar fills each to its end and goes on from the start of the next, so that
    // every tier on the way is queued once, in road order. The leagues entered are announced first, then the rewards.
    private async Task RunProgression(int from, int to)
    {
        var tier = _gameConf.GetTrophyRoadByTrophies(from);
        bool leagueChange = false, fromZero = false, crossesATier = CrossesATier(_gameConf, from, to);
        _rewardedTrophies = _levelService.PrevBestTrophies;
        EnableScreenBlocker(true);
        // The road's last tier ends its league and begins none: the bar shows that league again, full, and stops there.
        while (_leagueTiers[^1] is var leagueEnd && leagueEnd.Id > tier.Id && to >= leagueEnd.Score)
        {
            await FillTrophy(from, leagueEnd.Score, fromZero);
            if (_cancelToken.IsCancellationRequested)
                return;
            // The league that the bar leaves, if it was news, is announced before the one that it ends in.
            if (leagueChange)
                _trophyTierReward.QueueLeague(tier);
            EnterLeagueOf(leagueEnd);
            // A league entered again after a loss is no news.
            (tier, from, fromZero, leagueChange) = (leagueEnd, leagueEnd.Score, true, leagueEnd.Score > _rewardedTrophies);
        }
        await FillTrophy(from, to, fromZero);

        if (_cancelToken.IsCancellationRequested)
            return;
        if (crossesATier)
            _trophyTierReward.StartTutorialsAfterPopups();
        _trophyTierReward.ShowTierRewardsPopup(tier, leagueChange);
        EnableScreenBlocker(false);
    }

    private void EnterLeagueOf(TrophyRoadTierConfigDTO tier)
    {
        _leagueTiers = _gameConf.GetLeagueInfoByTier(tier);
        InitializeMiddleRewards();
        _leagueBadge.SetBadge(tier.Score, _gameConf.GetLevelById(tier.LevelId));
        _trophyTierReward.Initialize(isLastTier: false, _gameConf, _leagueTiers[^1]);
        SetBarWidth(0f);
    }
}
