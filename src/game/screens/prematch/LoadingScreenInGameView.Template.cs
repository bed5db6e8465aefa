/*
 * Builds the node tree of the opponent search: four cook slots, a place for the recipe, a place
 * for the hint, and the go button. What depends on the match is left open: the title is empty, the
 * button inactive and no hint is built yet. Initialize fills these in, and the search routine
 * turns the button on at the end. Until then a well with moving dots stands in the button's place.
 */
namespace Game.Screens;

public sealed partial class LoadingScreenInGameView
{
    /// <summary>
    /// Negative as an offset down from the top for the recipe, and negated as an inset for the
    /// hints, so both start 610 below the top edge.
    /// </summary>
    private const float ContentTop = -610f;

    private static readonly Place GoPlace = Place.Bottom(540f, 160f, y: Sizes.Margin);

    private readonly Label _title = new("", TextStyles.TitleLarge)
    {
        Place = Place.TopBand(120f, y: -40f, margin: Sizes.Margin),
    };

    /// <summary>
    /// The index is the cook id. Slot 0 is the player's, and the search uses slots 1 to 3 for
    /// rivals.
    /// </summary>
    private readonly List<LoadingScreenCookView> _playersViews = [Slot(0), Slot(1), Slot(2), Slot(3)];
    private readonly Icon _versus = new("Versus") { Place = Place.Size(150f, 150f), With = [new PopIn(0.25f)] };
    private readonly RecipeVisualizerView _recipeVisualizerView = new();
    private readonly Icon _recipeIcon = new() { Place = Place.Fill(22f) };
    private readonly Group _recipeVisualizerContainer;
    private readonly Group _hintsContainer = new() { Place = Place.Fill(Sizes.Margin, -ContentTop, Sizes.Margin, 226f) };

    /// <summary>
    /// Each template holds a method, so a panel is built only when its hint is chosen. The lookup
    /// uses First, which throws for a hint without an entry here, so a new hint type needs its own
    /// line.
    /// </summary>
    private readonly List<Hint> _hints =
    [
        new(EHintType.KeysHint, new Template(HintPanels.Keys)),
        new(EHintType.BurningHint, new Template(HintPanels.Burning)),
        new(EHintType.OpponentHint, new Template(HintPanels.Opponent)),
        new(EHintType.FirstRecipeHint, new Template(HintPanels.FirstRecipe)),
    ];

    private readonly ButtonView _goButton = new(Tone.Green, "GO!", style: TextStyles.Title)
    {
        Place = GoPlace,
        StartsActive = false,
        With = [new PopIn(sound: Sounds.Ready), new TutorialTag("goButton")],
    };

    /// <summary>
    /// The versus icon goes between slot 0 and the rivals. The well has 0.9 of the button's size
    /// and comes before it in the list, so the button covers the dots once it is active.
    /// </summary>
    private LoadingScreenInGameView() => Children =
    [
        new Backdrop(Palette.Dusk),
        new Sunburst(Palette.Sheen) { Place = Place.Top(1500f, 1500f, y: 370f) },
        _title,
        new Row(Sizes.SmallGap)
        {
            Place = Place.TopBand(400f, y: -180f, margin: Sizes.Margin),
            Children = [_playersViews[0], _versus, .. _playersViews.Skip(1)],
        },
        _recipeVisualizerContainer = new Group
        {
            Place = Place.Top(RecipeVisualizerView.Size.X, RecipeVisualizerView.Size.Y, y: ContentTop),
            Children =
            [
                _recipeVisualizerView,
                new Icon(Skins.Coin(Tone.White)) { Place = Place.TopRight(190f, 190f, 6f, 30f), Children = [_recipeIcon] },
            ],
        },
        _hintsContainer,
        new Well { Place = GoPlace with { SizeDelta = GoPlace.SizeDelta * 0.9f }, Children = [new WaitingDots()] },
        _goButton,
    ];

    [Template(nameof(LoadingScreenInGameView))]
    private static LoadingScreenInGameView Build() => new();

    private static LoadingScreenCookView Slot(int cookId) => new(cookId) { Place = Place.Size(1f, 400f), Flex = 1f };

    private sealed class WaitingDots : UiComponent
    {
        private const float Pitch = 64f;

        private readonly Icon[] _dots =
            [.. Enumerable.Range(0, 3).Select(_ => new Icon(Skins.Disc) { Place = Place.Size(36f, 36f) })];

        public WaitingDots() => Children = _dots;

        protected override void OnUpdate()
        {
            // The dots stand at -64, 0 and 64. Each trails the one before it by one radian, a
            // seventh of a second, so a wave runs to the right. Unscaled time keeps it moving when
            // the game's time scale is changed.
            for (int i = 0; i < _dots.Length; i++)
                _dots[i].Rect.AnchoredPosition = new Vector2((i - 1) * Pitch, 14f * MathF.Sin(7f * Clock.UnscaledTime - i));
        }
    }
}
