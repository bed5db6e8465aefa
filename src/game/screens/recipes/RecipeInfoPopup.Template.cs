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
    private readonly IngredientCardView[] _ingredientsViews = [IngredientCard(), IngredientCard(), IngredientCard()];

    private RecipeInfoPopup()
    {
        var bar = new Bar(Tone.Green) { Place = Place.Size(height: 64f), Flex = 1f };
        var frame = new PopupFrame("", Tone.Orange)
        {
            With = [new Column(Sizes.Gap) { Padding = Sizes.PopupPadding }],
            Children =
            [
                new Patch(Palette.Peach)
                {
                    Place = Place.Size(height: 400f),
                    Children =
                    [
                        new Mask { Children = [new Sunburst { Place = Place.Center(860f, 860f) }] },
                        _recipeImage = new Icon { Place = Place.Center(390f, 390f) },
                        new Twinkle(),
                    ],
                },
                new Row(Sizes.Gap) { Children = [_currentLevel = new Label("", TextStyles.Heading), bar] },
                _cookedTimesInfo = new Label("", TextStyles.Body),
                new Row(Sizes.Gap) { Children = [Stat("Speed", "SPEED", out _recipeBaseSpeed), Stat("Star", "BASE SCORE", out _recipeBaseScore)] },
                new Row(Sizes.Gap) { Children = [Stat("Clock", "BEST TIME", out _bestTime), Stat("Trophy", "BEST SCORE", out _bestScore)] },
                new Label("Ingredients", TextStyles.Strong),
                new Row(Sizes.Gap) { Children = _ingredientsViews },
                ButtonView.CloseCross(CloseClicked),
            ],
        };
        (_recipeName, _barFillig, _cookedTimesAmount) = (frame.Title, bar.Fill, bar.Label);
        _cookedTimesAmount.Style = TextStyles.Outlined;
        Children = [new Dimmer(), frame];
        Transition = ViewTransition.Popup(frame);
    }

    [Template(nameof(RecipeInfoPopup))]
    private static RecipeInfoPopup Build() => new();

    private static IngredientCardView IngredientCard() => new(showsAmount: false) { Place = Place.Size(252f, 320f) };

    private static Patch Stat(string icon, string caption, out Label value) => new()
    {
        Place = Place.Size(height: 124f),
        Flex = 1f,
        Children =
        [
            new Icon(icon) { Place = Place.Left(88f, 88f, 18f) },
            new Label(caption, TextStyles.Caption) { Align = Align.Left, Place = Place.Fill(124f, 12f, 12f, 72f) },
            value = new Label("", TextStyles.Heading) { Align = Align.Left, Place = Place.Fill(124f, 48f, 12f, 10f) },
        ],
    };
}
