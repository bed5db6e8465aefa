/*
 * Fills and reveals a popup when IncreaseEnemiesSpeedEvent arrives on the global dispatcher. The
 * constructor builds the whole tree inside a container that starts inactive, and Init stores the
 * collaborators and subscribes. The handler then writes the two texts, activates the container and
 * runs a short tween. Init therefore has to run before the event is raised, and OnDestroy undoes
 * its subscription.
 */
namespace Game.Screens;

/// <summary>Shown when the player has finished while rivals still cook: the finishing position and its bonus.</summary>
public sealed class KitchenWaitingOpponentView : UiComponent
{
    private readonly PositionSO _positionSo = PositionSO.Instance;
    private readonly Label _position;
    private readonly Label _bonusPoints;
    private readonly Group _container;
    private EventDispatcher? _globalEventDispatcher;
    private RecipeManager _recipeManager = null!;

    public KitchenWaitingOpponentView()
    {
        var frame = new PopupFrame("Dish served!", Tone.Green)
        {
            Place = Place.Center(800f, 0f),
            With = [new Column(Sizes.SmallGap) { Padding = Sizes.PopupPadding }],
            Children =
            [
                new Label("You finished", TextStyles.Strong),
                _position = new Label("", GameText.FinishPosition),
                new Row(Sizes.Gap)
                {
                    Children =
                    [
                        new Icon("Speed") { Place = Place.Size(80f, 80f) },
                        new Label("Speed bonus", TextStyles.Strong),
                        _bonusPoints = new Label("", TextStyles.GreenWithOutline),
                    ],
                },
            ],
        };
        // Only this inner group starts inactive, not the component. Activating it also starts the
        // confetti, which plays on enable.
        _container = new Group
        {
            StartsActive = false,
            Children = [new Sunburst { Place = Place.Center(1500f, 1500f) }, frame, new Confetti { PlaysOnEnable = true }],
        };
        Children = [_container];
    }

    public void Init(EventDispatcher globalEventDispatcher, RecipeManager recipeManager)
    {
        (_globalEventDispatcher, _recipeManager) = (globalEventDispatcher, recipeManager);
        _globalEventDispatcher.AddListener<IncreaseEnemiesSpeedEvent>(OnPlayerFinished);
    }

    public void SetTextValues(int position, int bonusPoints)
    {
        _position.Text = _positionSo.GetInfoByPosNumber(position).posText;
        _bonusPoints.Text = $"+{bonusPoints}p";
    }

    /// <summary>
    /// The dispatcher is still null if the view is destroyed before Init, and then there is nothing
    /// to unsubscribe.
    /// </summary>
    protected override void OnDestroy() => _globalEventDispatcher?.RemoveListener<IncreaseEnemiesSpeedEvent>(OnPlayerFinished);

    private void OnPlayerFinished(IncreaseEnemiesSpeedEvent ev)
    {
        // The texts are written before the container is activated, so the popup does not appear
        // with blank labels.
        SetTextValues(ev.endingPosition, _recipeManager.BonusScore);
        _container.SetActive(true);
        // Starts at half size and grows to full size in 0.3 seconds; the OutBack ease overshoots a
        // little before it settles.
        _container.Transform.LocalScale = new Vector3(0.5f);
        _container.Transform.TweenScale(1f, 0.3f).WithEase(Ease.OutBack);
    }
}
