namespace Game.Screens;

/// <summary>The trophy road: the player's league as a bar of equal sections, with the tiers' rewards along it.</summary>
public sealed partial class ThrophyRoadSectionedView : UiComponent
{
    private readonly PlayerProgression _playerProgression =
        ServicesManager.Require<GameProgressionService>().GetProgression<PlayerProgression>();

    private readonly EventDispatcher _globalEventDispatcher =
        ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;

    private readonly GamedataConfigDTO _gameConf = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
    private readonly LevelService _levelService = ServicesManager.Require<LevelService>();
    private readonly EventDispatcher _trophyRoadEventDispatcher = new();
    private readonly RewardAddedEvent _rewardAddedEvent = new();
    private List<TrophyRoadTierConfigDTO> _leagueTiers = [];
    // The best count before the change shown: the tiers up to it were celebrated when first reached.
    private int _rewardedTrophies = -1;
    private Vector2 _maxBarSize;
    private float _sectionsMaxSpace;

    /// <summary>Carries each number that the marker shows.</summary>
    public event Action<int>? TrophiesShown;

    public void Initialize()
    {
        _globalEventDispatcher.AddListener<TrophiesUpdatedEvent>(OnTrophiesUpdated);
        _maxBarSize = _barFill.Size;
        _sectionsMaxSpace = Vector3.Distance(_barStart.LocalPosition, _barEnd.LocalPosition);
    }

    /// <summary>
    /// Draws the road as the player last saw it, and if asked goes on to the trophies won since. A loss needs no run of the bar:
    /// when it fell into another tier, the change is shown as soon as the bar is drawn, and the due tutorial starts then.
    /// </summary>
    public void SetTrophyRoadValues(bool updateProg)
    {
        if (IsProgressing)
            return;
        int previous = _levelService.PrevTrophies, current = _playerProgression.CurrentTrophies;
        bool hasGained = previous >= 0 && previous < current;
        UpdateInfo(hasGained ? previous : current);
        if (!updateProg)
            return;
        if (hasGained)
        {
            ShowTrophyRoadProgression();
        }
        else if (CrossesATier(_gameConf, previous, current))
        {
            OnRewardsSequenceFinish();
            _trophyTierReward.StartTutorials();
        }
    }

    /// <summary>
    /// The trophies moved into another tier since the road last showed them. The road then starts the due tutorial once it
    /// has shown the change, and the home scene leaves it alone.
    /// </summary>
    public static bool CrossesATier(GamedataConfigDTO tables, int previous, int current) =>
        previous >= 0 && tables.GetTrophyRoadByTrophies(previous).Id != tables.GetTrophyRoadByTrophies(current).Id;

    /// <summary>After a loss the bar keeps showing the best league reached.</summary>
    public void UpdateInfo(int trophies)
    {
        int best = _playerProgression.MaxReachedTrophies;
        var tier = _gameConf.GetTrophyRoadByTrophies(_playerProgression.CurrentTrophies < best ? best : trophies);
        _leagueTiers = _gameConf.GetLeagueInfoByTier(tier);
        InitializeMiddleRewards();
        _leagueBadge.SetBadge(_leagueTiers[0].Score, _gameConf.GetLevelById(tier.LevelId));
        _trophyTierReward.Initialize(_leagueTiers[^1].Score < trophies, _gameConf, _leagueTiers[^1]);
        SetBarWidth(GetBarWidth(trophies, trophies));
        SetCurrentTrophiesBadge(trophies);
    }

    public void InitializeMiddleRewards()
    {
        _sectionRewardsContainer.DestroyAllChildren();
        int sections = _leagueTiers.Count - 1;
        for (int i = 1; i < sections; i++)
        {
            var bubble = _sectionRewardTemplate.Instantiate(_sectionRewardsContainer);
            bubble.Transform.LocalPosition = _barStart.LocalPosition + Vector3.UnitX * (_sectionsMaxSpace * i / sections);
            bubble.Initialize(_gameConf, _leagueTiers[i], _trophyRoadEventDispatcher, _playerProgression.MaxReachedTrophies);
        }
    }

    /// <summary>The share of the bar that the target fills. The tiers first reached on the way have their rewards queued.</summary>
    public float GetFillAmount(int curTrophies, int targetTrophiesAmount)
    {
        int sections = _leagueTiers.Count - 1;
        for (int i = 0; i < sections; i++)
        {
            var (start, end) = (_leagueTiers[i], _leagueTiers[i + 1]);
            if (targetTrophiesAmount < end.Score)
                return (i + (targetTrophiesAmount - start.Score) / (float)(end.Score - start.Score)) / sections;
            if (curTrophies >= end.Score || end.Score <= _rewardedTrophies)
                continue;
            _trophyTierReward.QueueRewards(end);
            _rewardAddedEvent.tierId = end.Id;
            _trophyRoadEventDispatcher.Raise(_rewardAddedEvent);
        }
        return sections > 0 ? 1f : 0f;
    }

    public void SetCurrentTrophiesPos(float sizeX) =>
        _currentTrophiesView.SetPos(float.Lerp(_barStart.Position.X, _barEnd.Position.X, sizeX / _maxBarSize.X));

    public void SetCurrentTrophiesBadge(int currTrophies)
    {
        _currentTrophiesView.SetScore(currTrophies);
        TrophiesShown?.Invoke(currTrophies);
    }

    protected override void OnDestroy()
    {
        _cancelToken.Cancel();
        _globalEventDispatcher.RemoveListener<TrophiesUpdatedEvent>(OnTrophiesUpdated);
    }

    private void OnTrophiesUpdated(TrophiesUpdatedEvent _) => ShowTrophyRoadProgression();

    // Trophies below the start of the league shown leave the bar empty.
    private float GetBarWidth(int from, int to) => Maths.Clamp01(GetFillAmount(from, to)) * _maxBarSize.X;

    private void SetBarWidth(float width)
    {
        _barFill.Size = _maxBarSize with { X = width };
        SetCurrentTrophiesPos(width);
    }
}
