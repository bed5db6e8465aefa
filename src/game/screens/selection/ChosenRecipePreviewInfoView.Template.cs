/*
 * Lays out the dish panel: a ring with the dish's picture on the left, its facts on the right and
 * a colour key along the bottom. The constructor builds these parts and keeps references to the
 * labels and the bar that SetSelectedRecipe fills in later. The ring's coloured discs aren't built
 * here but by FillBarPreview.
 */
namespace Game.Screens;

public sealed partial class ChosenRecipePreviewInfoView
{
    private readonly Icon _recipeImage = new() { Place = Place.Fill(56f) };
    private readonly Group _barPreview = new() { Place = Place.Fill(7f) };
    private readonly Label _caption = new("", TextStyles.Note) { Place = Place.Size(height: 40f) };
    private readonly Label _recipeName = new("", TextStyles.Heading) { Place = Place.Size(height: 66f) };
    private readonly Label _recipeLvl = new("", GameText.RecipeLevel);
    /// <summary>
    /// This label and the three fields below belong to the bar and the stat rows, so the
    /// constructor takes them from there.
    /// </summary>
    private readonly Label _cookedTimes;
    private readonly Image _barLvlFill;
    private readonly Label _speedInfo;
    private readonly Label _basicScore;

    public ChosenRecipePreviewInfoView()
    {
        var cooks = new Bar(Tone.Green) { Flex = 1f };
        var speed = new StatRow("Speed", "Speed");
        var score = new StatRow("Star", "Base score");
        (_cookedTimes, _barLvlFill, _speedInfo, _basicScore) = (cooks.Label, cooks.Fill, speed.Value, score.Value);

        // Children are stacked in order. The bar discs are inset by 7 and the ink disc over them
        // by 37, so only a band 30 wide shows their colours.
        var ring = new Icon(Skins.Disc)
        {
            Color = Palette.Ink,
            Place = Place.TopLeft(390f, 390f, 36f, -32f),
            Children =
            [
                _barPreview,
                new Icon(Skins.Disc) { Color = Palette.Ink, Place = Place.Fill(37f) },
                new Icon(Skins.Disc) { Place = Place.Fill(43f) },
                _recipeImage,
            ],
        };
        // The ring ends at 36 + 390 = 426, so starting at 454 leaves a gap of 28.
        var facts = new Column(Sizes.SmallGap)
        {
            Place = Place.Fill(454f, 28f, 36f, 104f),
            Children =
            [
                _caption,
                _recipeName,
                new Row(Sizes.Gap) { Place = Place.Size(height: 64f), Children = [_recipeLvl, cooks] },
                speed,
                score,
            ],
        };
        var key = new Row(Sizes.SmallGap)
        {
            Place = Place.BottomBand(60f, y: 34f),
            Children = [new Label("Time spent on", TextStyles.Caption), .. AbilitiesSO.Instance.Abilities.SelectMany(Key)],
        };
        Children = [new Panel(), ring, facts, key];
    }

    /// <summary>
    /// The type is qualified because the nested AbilityInfo, which holds only times, hides the one
    /// with icon and colour.
    /// </summary>
    private static Node[] Key(Economy.AbilityInfo ability) =>
    [
        new Icon(ability.icon) { Color = ability.color, Place = Place.Size(66f, 58f) },
        new Label(ability.nameTerm, TextStyles.Caption with { Color = ability.color.Darker(0.3f) }),
    ];
}
