namespace Game.Screens;

// The bar's run from the trophies that the player last saw to the present ones.
public sealed partial class ThrophyRoadSectionedView
{
    private const float ANIMATION_TIME = 1.5f;
    private const float CountSeconds = 1.2f;

    private readonly CancellationTokenSource _cancelToken = new();
    private Tween? _barFiller;
    private Tween? _numFiller;

    private bool IsProgressing => _screenBlocker.SceneObject.IsActive;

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

    private async Task RunProgression(int from, int to)
    {
        var tier = _gameConf.GetTrophyRoadByTrophies(from);
        int leagueEnd = _leagueTiers[^1].Score;
        bool leagueChange = _gameConf.GetTrophyRoadTierById(tier.Id + 1) is not null && to >= leagueEnd;
        _rewardedTrophies = _levelService.PrevBestTrophies;
        EnableScreenBlocker(true);
        await FillTrophy(from, leagueChange ? leagueEnd : to, fromZero: false);
        if (leagueChange && !_cancelToken.IsCancellationRequested)
        {
            tier = _gameConf.GetTrophyRoadByTrophies(to);
            EnterLeagueOf(tier);
            await FillTrophy(tier.Score, to, fromZero: true);
        }

        if (_cancelToken.IsCancellationRequested)
            return;
        // A league entered again after a loss is no news.
        _trophyTierReward.ShowTierRewardsPopup(tier, leagueChange && leagueEnd > _rewardedTrophies);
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
