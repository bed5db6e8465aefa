/*
 * Lays out the match HUD in two halves, each under its own visibility group, with the countdown
 * and the waiting view beside them. That split lets the class hide both halves when the player
 * finishes while the waiting view stays up. The progress rows are templates, because the cooks are
 * known only from the config; the match start fills their containers.
 */
namespace Game.Screens;

// Whatever stays during play keeps outside MatchCamera.Stage, and only the two buttons take the pointer.
public sealed partial class KitchenHud
{
    private const float Edge = Sizes.Gap;

    private readonly Template<KitchenPlayerProgressView> _playerProgressView = new(KitchenPlayerProgressView.ForPlayer);
    private readonly Template<KitchenPlayerProgressView> _rivalProgressView = new(KitchenPlayerProgressView.ForRival);
    private readonly VisibilityGroup _topCanvas;
    private readonly VisibilityGroup _bottomCanvas;
    private readonly Group _playerProgressContainer;
    private readonly Column _rivalProgressContainer;
    private readonly KitchenPositionView _positionView;
    private readonly KitchenWaitingOpponentView _waitingOpponent;
    private readonly KitchenTimerView _timerView;
    private readonly VisibilityGroup _countDownCanvas;
    private readonly Label _countDown;
    /// <summary>
    /// Sits inside _bottomCanvas so that the tutorial can switch the contents off, while the canvas
    /// handles hiding at the finish.
    /// </summary>
    private readonly Group _bottomPart;
    private readonly KitchenScoreView _scoreView;
    private readonly RecipeVisualizerView _recipeVisualizerView;
    private readonly KitchenTasksView _tasksView;
    private readonly KitchenAutoModeView _autoModeView;

    private KitchenHud()
    {
        // The position plate starts at 126, just under the player's row, which ends at 38 + 84 =
        // 122. The rivals' column is 222 high, which is three rows of 74.
        _topCanvas = new VisibilityGroup
        {
            Children =
            [
                _playerProgressContainer = new Group { Place = Place.TopLeft(376f, 84f, Edge, -38f) },
                _positionView = new KitchenPositionView { Place = Place.TopLeft(256f, 76f, 144f, -126f) },
                _timerView = new KitchenTimerView { Place = Place.Top(236f, 124f, y: -Edge) },
                _rivalProgressContainer = new Column { Align = Align.Top, Place = Place.TopRight(376f, 222f, -Edge, -36f) },
            ],
        };
        // The order of the list matters: the recipe visualizer has to be created before the score
        // view, which takes it as an argument and would otherwise receive null. The tasks start at
        // 188, which is 16 above the top of the score view at 16 + 156 = 172.
        _bottomPart = new Group
        {
            Children =
            [
                _recipeVisualizerView = new RecipeVisualizerView { Place = Place.Center(1020f, 860f, y: -100f) },
                _tasksView = new KitchenTasksView { Place = Place.BottomBand(KitchenTaskView.Height, y: 188f, margin: Edge) },
                new KitchenCollectiblesView(ECollectibleType.KEY, "Key") { Place = Place.BottomLeft(232f, 112f, Edge, 36f) },
                _scoreView = new KitchenScoreView(_recipeVisualizerView) { Place = Place.Bottom(490f, 156f, y: 16f) },
                _autoModeView = new KitchenAutoModeView { Place = Place.BottomRight(232f, 112f, -Edge, 36f) },
            ],
        };
        // Both halves need their contents built by now. The countdown has a group of its own, so
        // it can fade without touching either half.
        Children =
        [
            _topCanvas,
            _bottomCanvas = new VisibilityGroup { Children = [_bottomPart] },
            _countDownCanvas = new VisibilityGroup
            {
                Place = Place.Center(900f, 420f, y: 600f),
                Children = [new Glow(Palette.Shade), _countDown = new Label("", GameText.Countdown)],
            },
            _waitingOpponent = new KitchenWaitingOpponentView(),
        ];
    }

    [Template(nameof(KitchenHud))]
    private static KitchenHud Build() => new();
}
