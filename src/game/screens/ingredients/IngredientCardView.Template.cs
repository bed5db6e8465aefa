/*
 * Builds the card's tree once and keeps the parts that the other half of the class fills with
 * data. Everything sits in a FitBox of the design size, so the offsets below are in design units.
 * The showsAmount flag decides whether the stock pill is seen and how far the picture and name
 * move into its room.
 */
namespace Game.Screens;

public sealed partial class IngredientCardView
{
    /// <summary>The size that the card is drawn for. It scales to its rectangle, and stays legible down to two thirds.</summary>
    public static readonly Vector2 Size = new(300f, 380f);

    private readonly Slab _slab;
    private readonly Patch _ingredientGradientBg;
    private readonly Icon _ingredientImg;
    private readonly Label _levelTxt;
    private readonly Label _nameTxt;
    private readonly Label? _amountTxt;
    private readonly LevelBadge _lvlBadge;
    private readonly LevelUpArrow _lvlUpBadge;

    public IngredientCardView(bool showsAmount = true)
    {
        // Without the pill, the halo and picture move down by 28 and the name by 1.6 * 28 = 44.8,
        // from 86 to 41.2 above the bottom.
        float drop = showsAmount ? 0f : 28f;
        var amount = new Pill { Place = Place.Bottom(150f, 52f, y: 32f), StartsActive = showsAmount };
        amount.Label.Style = TextStyles.Outlined;
        // The pill is built in both cases; a null label here is what makes SetAmount skip the
        // text.
        _amountTxt = showsAmount ? amount.Label : null;

        var design = new FitBox(Size)
        {
            Children =
            [
                _slab = new Slab(Tone.Sky) { BlocksInput = false },
                _ingredientGradientBg = new Patch(Palette.White)
                {
                    BorderScale = 1.15f,
                    Place = Place.Fill(Sizes.Outline, Sizes.Outline, Sizes.Outline, Sizes.Outline + Sizes.Lip),
                },
                new Halo { Place = Place.Top(232f, 232f, y: -26f - drop) },
                _ingredientImg = new Icon { Place = Place.Top(196f, 196f, y: -42f - drop) },
                _nameTxt = new Label("", TextStyles.Outlined)
                {
                    Place = Place.BottomBand(56f, y: 86f - 1.6f * drop, margin: 14f),
                },
                amount,
                _lvlBadge = new LevelBadge(100f) { Place = Place.TopLeft(100f, 100f, -8f, 8f) },
                _lvlUpBadge = new LevelUpArrow { Place = Place.TopRight(96f, 96f, 6f, 6f), StartsActive = false },
            ],
        };
        _levelTxt = _lvlBadge.Label;
        Children = [design];
    }
}
