/*
 * Builds the popup's node tree and holds the handles through which the other half of the class
 * writes texts and moves the bar. Build runs the private constructor, which first takes the title,
 * fill and counter out of a ribbon and a bar, then adds a second, white fill, and last puts the
 * whole screen together. The labels start empty: Initialize fills them once a match result is
 * known, and the FillBar routine then drives both fills, the advice line and the confetti.
 */
namespace Game.Screens;

public sealed partial class RecipeProgressionPopup
{
    /// <summary>
    /// Used twice, for the size of the bar and for the border scale of the white fill, so that the
    /// two stay in proportion.
    /// </summary>
    private const float BarHeight = 96f;

    /// <summary>
    /// Shared by the level panel and the discovery view, which cover the same area. Initialize
    /// switches one off when it switches the other on; with both active they would overlap.
    /// </summary>
    private static readonly Place LowerPart = Place.BottomBand(800f, y: 210f, margin: Sizes.Margin);

    private readonly Icon _recipeImage = new() { With = [new PopIn(0.1f)] };
    private readonly Label _currentScore = new("", TextStyles.Title);
    private readonly Label _bestScore = new("", TextStyles.Note);
    private readonly Label _currentTime = new("", TextStyles.Title);
    private readonly Label _bestTime = new("", TextStyles.Note);
    private readonly Label _recipeBaseSpeed = new("", TextStyles.Heading);
    private readonly Label _recipeBaseScore = new("", TextStyles.Heading);
    private readonly Label _currentLevel =
        new("", TextStyles.Display with { Color = Palette.Gold }) { Place = Place.Size(700f, 140f) };
    /// <summary>
    /// Starts transparent because its advice describes the new progress; FillBar fades it in only
    /// after the bar has stopped.
    /// </summary>
    private readonly Label _cookedTimesInfo =
        new("", TextStyles.StrongLarge) { Alpha = 0f, Place = Place.Size(880f, 70f) };
    private readonly Confetti _levelUpConfetti = new() { Place = Place.Bottom(500f, 10f, y: 800f) };
    private readonly RecipeSectionDiscoveryView _recipeDiscoveredProg = new() { Place = LowerPart, StartsActive = false };
    private readonly Label _recipeName;
    private readonly Label _cookedTimesAmount;
    private readonly Image _barFillig;
    private readonly Image _fxBarFillig;
    private readonly Group _recipeDiscovered;
    private readonly Panel _bottomPart;

    private RecipeProgressionPopup()
    {
        var title = new Ribbon("", Tone.Orange) { Place = Place.TopBand(Ribbon.Height, y: -50f, margin: Sizes.Margin) };
        // The fields set next point at the ribbon's and the bar's own parts, so a write to
        // _recipeName or _barFillig changes those controls directly.
        var bar = new Bar(Tone.Green) { Place = Place.Size(860f, BarHeight) };
        (_recipeName, _barFillig, _cookedTimesAmount) = (title.Label, bar.Fill, bar.Label);
        _cookedTimesAmount.Style = TextStyles.Button;
        // Takes the green fill's own place, so that equal fill amounts end at the same point and
        // the white strip shows only where it runs ahead.
        _fxBarFillig = new Image(Skins.BarFill(Tone.White)) { Place = bar.Fill.Place }.Spawn(bar.Rect);
        _fxBarFillig.BorderScale = BarHeight / Sizes.BarHeight;
        // Siblings are drawn in order, so the first one lies behind the green fill. In front, the
        // white would hide the green progress.
        _fxBarFillig.Transform.SetAsFirstSibling();
        // The order is also the drawing order: the backdrop comes first, and the level-up confetti
        // last so that it falls over everything else.
        Children =
        [
            new Backdrop(Palette.Lagoon),
            new Group
            {
                Place = Place.Top(470f, 470f, y: -170f),
                Children = [new Sunburst { Place = Place.Fill(-300f) }, _recipeImage, new Twinkle()],
            },
            title,
            new Row(Sizes.Gap)
            {
                Place = Place.BottomBand(236f, y: 1034f),
                Children = [Record("Star", "Score", _currentScore, _bestScore), Record("Clock", "Time", _currentTime, _bestTime)],
            },
            _bottomPart = new Panel
            {
                Place = LowerPart,
                With = [new Column(Sizes.Gap)],
                Children =
                [
                    _currentLevel,
                    new Label("Times cooked at this level", TextStyles.Note),
                    bar,
                    _cookedTimesInfo,
                    new Row(Sizes.Gap)
                    {
                        Place = Place.Size(height: 250f),
                        Children = [Trait("Speed", "Speed", _recipeBaseSpeed), Trait("ChefHat", "Base score", _recipeBaseScore)],
                    },
                ],
            },
            _recipeDiscoveredProg,
            _recipeDiscovered = new Group { StartsActive = false, Children = DiscoveryStamp() },
            FootButtons.Continue(Close, "progressContinueButton"),
            _levelUpConfetti,
        ];
    }

    /// <summary>
    /// Registers the same name that Config.TemplateAddress returns; the two have to stay equal for
    /// the config to lead to this template.
    /// </summary>
    [Template(nameof(RecipeProgressionPopup))]
    private static RecipeProgressionPopup Build() => new();

    /// <summary>
    /// The group around these nodes starts inactive, so the confetti, which plays on enable, waits
    /// until Initialize activates the group for a new dish.
    /// </summary>
    private static Node[] DiscoveryStamp() =>
    [
        new Slab(Tone.Red)
        {
            Place = Place.TopLeft(310f, 176f, 40f, -250f),
            Angle = 10f,
            With = [new PopIn(0.35f, Sounds.Unlock)],
            Children = [new Label("NEW\nRECIPE!", GameText.Stamp) { Place = Place.Fill(bottom: Sizes.Lip) }],
        },
        new Confetti { Place = Place.Top(300f, 10f, y: -600f), Count = 50, Speed = 1800f, PlaysOnEnable = true },
    ];

    private static Panel Record(string icon, string name, Label value, Label best)
    {
        value.Place = Place.TopBand(90f, y: -62f, margin: Sizes.Gap);
        best.Place = Place.BottomBand(54f, y: 28f, margin: Sizes.Gap);
        return new Panel
        {
            Place = Place.Size(492f, 236f),
            Children =
            [
                new Icon(icon) { Place = Place.TopLeft(76f, 76f, 22f, -20f) },
                new Label(name, TextStyles.Strong) { Place = Place.TopBand(50f, y: -16f) },
                value,
                best,
            ],
        };
    }

    private static Patch Trait(string icon, string name, Label value) => new()
    {
        Place = Place.Size(418f, 240f),
        With = [new Column()],
        Children = [new Icon(icon) { Place = Place.Size(96f, 96f) }, new Label(name, TextStyles.Note), value],
    };
}
