namespace Game.Screens;

/// <summary>One cook's column of the judging: a bar that rises with the score, and in the end a medal.</summary>
public sealed partial class PlayerScoreBarView : UiComponent
{
    /// <summary>In place of a cook's id, addresses every bar.</summary>
    public const int AnyCook = -1;

    // In seconds; a rise is over before the jury gives its next points.
    private const float _barFillDuration = 0.7f;
    private const float _barInitialViewDelay = 0.3f;
    private const float _barScoreDelay = 0.1f;

    private static readonly (Key Key, int Score)[] ScoreKeys = [(Key.A, 200), (Key.S, 400), (Key.D, 600), (Key.F, 800)];

    private readonly EventDispatcher _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
    private RecipeManager _recipeManager = null!;
    private int _maxBarValue;
    private int _playerId;
    private int _shownScore;
    private Tween? _rise;

    public bool IsPlayer => _playerId == RecipeManager.RealPlayerId;

    /// <summary>The score that the bar shows, or is on its way to.</summary>
    public int CurrentScore { get; private set; }

    /// <summary>0 until the badge is shown.</summary>
    public int FinalPosition { get; private set; }

    public void Initialize(RecipeManager recipeManager, int maxBarValue, int playerId)
    {
        (_recipeManager, _maxBarValue, _playerId) = (recipeManager, maxBarValue, playerId);
        Dress();
        _characterName.Text = IsPlayer ? "You" : "Opponent";
        ShowShare(0f);
        ShowScore(0);
    }

    /// <param name="update">The score has changed, as opposed to being shown for the first time.</param>
    public void SetScore(int score, bool update, int playerId)
    {
        if (playerId != AnyCook && playerId != _playerId)
            return;
        CurrentScore = score;
        float share = score / (float)_maxBarValue;
        _rise?.Kill();
        _rise = new Sequence()
            .AppendInterval(update ? _barScoreDelay : _barInitialViewDelay)
            .Append(Tween.Float(_fillBar.FillAmount, share, _barFillDuration, ShowShare).WithEase(Ease.OutQuart))
            .Join(Tween.Int(_shownScore, score, _barFillDuration, ShowScore))
            .LinkedTo(this);
    }

    public void ShowBadge(int pos)
    {
        FinalPosition = pos;
        PositionInfo info = PositionSO.Instance.GetInfoByPosNumber(pos);
        _medalImg.Sprite = info.img;
        _medalText.Text = info.posText;
        _medalImg.SetActive(true);
        _medalImg.Transform.TweenShakeScale(0.5f, 0.1f);
    }

    protected override void OnStart() => _eventDispatcher.AddListener<AppliedJudgeScoreEvent>(OnAppliedJudgeScore);

    protected override void OnDestroy() => _eventDispatcher.RemoveListener<AppliedJudgeScoreEvent>(OnAppliedJudgeScore);

    // The bars decide the final position, so only staff may rewrite them.
    protected override void OnUpdate()
    {
        foreach ((Key key, int score) in ScoreKeys)
        {
            if (StaffKeys.WasPressed(key))
                SetScore(score, update: true, AnyCook);
        }
    }

    private void OnAppliedJudgeScore(AppliedJudgeScoreEvent ev)
    {
        if (_recipeManager.RecipeConfig.Labels.Contains(ev.judgeScore.ingredientId))
            SetScore(_recipeManager.CurrentScore, update: true, ev.playerId);
    }

    // A score above the bar's top, which the staff keys can set, fills it and leaves the score at its top, under the medal.
    private void ShowShare(float share)
    {
        share = Maths.Clamp01(share);
        _fillBar.FillAmount = share;
        _scoreBackground.Rect.AnchoredPosition = new Vector2(0f, float.Lerp(_barLowerPoint, _barHigherPoint, share));
    }

    private void ShowScore(int score)
    {
        _shownScore = score;
        _scoreText.Text = $"{score}p";
    }
}
