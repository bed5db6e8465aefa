/*
 * Shows the player's place in the match on a plate that stays hidden until Init. Init takes the
 * level service, which ranks the cooks, and the player's own dispatcher. Each ScoreUpdatedEvent
 * there looks the place up again, and the plate punches only if the text has changed.
 */
namespace Game.Screens;

/// <summary>The player's position by score, as of the player's own last change of score.</summary>
public sealed class KitchenPositionView : UiComponent
{
    private readonly PositionSO _positionSo = PositionSO.Instance;
    private readonly Label _positionText = new("", GameText.MatchPosition) { Place = Place.RightBand(130f, x: -14f) };
    private readonly Pill _plate;
    private LevelService _levelService = null!;
    private EventDispatcher? _eventDispatcher;

    public KitchenPositionView()
    {
        var caption = new Label("Place", TextStyles.OutlinedSmall) { Place = Place.LeftBand(100f, x: 18f) };
        Children = [_plate = new Pill(color: Palette.Trough) { StartsActive = false, Children = [caption, _positionText] }];
    }

    public void Init(LevelService levelService, EventDispatcher cookEventDispatcher)
    {
        (_levelService, _eventDispatcher) = (levelService, cookEventDispatcher);
        // A dash stands in until the first score, and as it differs from a real place, that first
        // place also punches.
        _positionText.Text = "-";
        _plate.SetActive(true);
        _eventDispatcher.AddListener<ScoreUpdatedEvent>(OnScoreUpdated);
    }

    protected override void OnDestroy() => _eventDispatcher?.RemoveListener<ScoreUpdatedEvent>(OnScoreUpdated);

    /// <summary>
    /// A rival who overtakes raises nothing on this dispatcher, so the text changes at the player's
    /// next score.
    /// </summary>
    private void OnScoreUpdated(ScoreUpdatedEvent _)
    {
        string position = _positionSo.GetInfoByPosNumber(_levelService.GetPlayerPos(RecipeManager.RealPlayerId)).posText;
        // Scoring without a change of place ends here and causes no movement.
        if (position == _positionText.Text)
            return;
        _positionText.Text = position;
        Transform.KillTweens(complete: true);
        Transform.Punch();
    }
}
