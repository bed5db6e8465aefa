/*
 * Lays out the popup about one recipe as a framed column: picture, level with progress bar,
 * cooked-times text, four stat rows and the ingredient cards. The constructor first makes the
 * parts it must reach into, then the frame around them, and last takes the inner labels into
 * fields. It sets no recipe data, so those labels start empty. Build is the factory that the
 * template attribute registers under the class name.
 */
namespace Game.Screens;

public sealed partial class RecipeInfoPopup
{
    private readonly Label _recipeName;
    private readonly Label _bestScore;
    private readonly Label _bestTime;
    private readonly Label _recipeBaseScore;
    private readonly Label _recipeBaseSpeed;
    private readonly Label _currentLevel;
    private readonly Label _cookedTimesAmount;
    private readonly Label _cookedTimesInfo;
    private readonly Icon _recipeImage;
    private readonly Image _barFillig;
    /// <summary>
    /// Three separate cards, made before the constructor body runs, so the row below can take the
    /// array as its children.
    /// </summary>
    private readonly IngredientCardView[] _ingredientsViews = [IngredientCard(), IngredientCard(), IngredientCard()];

    private RecipeInfoPopup()
    {
        // The height is fixed, while Flex gives the bar the width that the level label leaves free
        // in their row.
        var bar = new Bar(Tone.Green) { Place = Place.Size(height: 64f), Flex = 1f };
        // The stat rows are locals because they are needed twice: the whole row goes into the
        // column, and its Value label into a field.
        var speed = new StatRow("Speed", "Speed");
        var baseScore = new StatRow("Star", "Base score");
        var bestScore = new StatRow("Trophy", "Best score");
        var bestTime = new StatRow("Clock", "Best time");
        (_recipeBaseSpeed, _recipeBaseScore) = (speed.Value, baseScore.Value);
        (_bestScore, _bestTime) = (bestScore.Value, bestTime.Value);
        // The title is empty because _recipeName is this frame's own title label, taken below;
        // writing to that field names the popup.
        var frame = new PopupFrame("", Tone.Orange)
        {
            With = [new Column(Sizes.Gap) { Padding = Sizes.PopupPadding }],
            Children =
            [
                new Patch(Palette.Peach)
                {
                    // The sunburst is 860 across and this patch only 350 high, so the mask is
                    // needed to cut off the rays.
                    Place = Place.Size(height: 350f),
                    Children =
                    [
                        new Mask { Children = [new Sunburst { Place = Place.Center(860f, 860f) }] },
                        _recipeImage = new Icon { Place = Place.Center(350f, 350f) },
                        new Twinkle(),
                    ],
                },
                new Row(Sizes.Gap) { Children = [_currentLevel = new Label("", TextStyles.Heading), bar] },
                _cookedTimesInfo = new Label("", TextStyles.Body),
                new Column(Sizes.SmallGap) { Children = [speed, baseScore, bestScore, bestTime] },
                new Label("Ingredients", TextStyles.Strong),
                new Row(Sizes.Gap) { Children = _ingredientsViews },
                ButtonView.CloseCross(CloseClicked),
            ],
        };
        (_recipeName, _barFillig, _cookedTimesAmount) = (frame.Title, bar.Fill, bar.Label);
        _cookedTimesAmount.Style = TextStyles.Outlined;
        Children = [new Dimmer(), frame];
        // The transition is given the frame and not the dimmer, which is a separate child placed
        // first so that it lies behind the frame.
        Transition = ViewTransition.Popup(frame);
    }

    [Template(nameof(RecipeInfoPopup))]
    private static RecipeInfoPopup Build() => new();

    private static IngredientCardView IngredientCard() => new(showsAmount: false) { Place = Place.Size(252f, 320f) };
}
