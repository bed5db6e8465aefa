/*
 * Builds the recipe card as three faces stacked in one box: the discovered dish, the unknown dish
 * and the lock. The constructor only lays them out and keeps the parts that change. Initialize, in
 * the other half of the class, then picks the face to show and writes its texts. Until it has run,
 * no face has been chosen and the labels are blank.
 */
namespace Game.Screens;

public sealed partial class RecipeSlotView
{
    /// <summary>What the card is drawn for. It scales to its rectangle, and stays legible down to three quarters.</summary>
    public static readonly Vector2 Size = IngredientCardView.Size;

    /// <summary>
    /// Attached to the card through With, and handed to CardEntrance by Show.
    /// </summary>
    private readonly VisibilityGroup _canvasGroup = new();
    private readonly ButtonView _btn;
    private readonly Slab _bg;
    private readonly Group _cardContent;
    private readonly Icon _icon;
    private readonly Label _name;
    private readonly Label _level;
    private readonly Image _barFillig;
    private readonly Slab _unknown;
    private readonly Well _locked;
    private readonly Label _trophiesNeededText;

    public RecipeSlotView()
    {
        // Shared with the unknown face, which shifts a copy by 16 units, so a change here moves
        // both pictures.
        var picture = Place.Top(210f, 210f, y: -20f);
        var bar = new Bar(Tone.Green) { Place = Place.BottomBand(54f, y: 30f, margin: 22f) };
        (_level, _barFillig) = (bar.Label, bar.Fill);
        _level.Style = TextStyles.CardName;
        var trophies = new Counter("Trophy") { Place = Place.Bottom(220f, 72f, 8f, 44f) };
        // The label belongs to the counter on the locked face, so what Initialize writes here
        // shows only while the recipe is locked.
        _trophiesNeededText = trophies.Label;

        _cardContent = new Group
        {
            Children =
            [
                _bg = new Slab(Tone.Sky),
                new Halo { Place = Place.Top(190f, 190f, y: -30f) },
                _icon = new Icon { Place = picture },
                _name = new Label("", TextStyles.CardName) { Wrap = true, Place = Place.BottomBand(84f, y: 86f, margin: 12f) },
                bar,
            ],
        };
        _unknown = new Slab(Tone.White)
        {
            Children =
            [
                new Icon("Unknown") { Place = picture with { Position = picture.Position - new Vector2(0f, 16f) } },
                new Label("Cook it to\ndiscover it", TextStyles.Note)
                {
                    Place = Place.BottomBand(96f, y: 36f),
                },
            ],
        };
        _locked = new Well { Children = [new Icon("Lock") { Place = Place.Top(150f, 150f, y: -64f) }, trophies] };

        var faces = new FitBox(Size) { Children = [_cardContent, _unknown, _locked] };
        With = [_canvasGroup];
        // One button wraps all the faces, so its Enabled flag decides for the whole card whether a
        // click counts.
        Children = [_btn = new ButtonView { Clicked = OnClicked, Children = [faces] }];
    }
}
