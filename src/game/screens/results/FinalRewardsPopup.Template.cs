/*
 * Lays out the end-of-match popup: a winning and a losing backdrop, the medal with the place under
 * it, three reward cards, the button and the confetti. Both outcomes are built at once.
 * ShowPosition, in the other half of the class, then switches them by position, and ShowRewards
 * writes the amounts into the labels kept here as fields. The order of the children matters, since
 * the mentors inside the two backdrops must come before the panel to stand behind it.
 */
namespace Game.Screens;

public sealed partial class FinalRewardsPopup
{
    /// <summary>
    /// Shared by the medal and by the glow behind it in both backdrops, so that they stay centred
    /// on each other.
    /// </summary>
    private static readonly Place MedalPlace = Place.Top(540f, 540f, y: -230f);

    /// <summary>
    /// Applied to the keys' label only when keys were picked up but the inventory is at its cap and
    /// the label reads FULL.
    /// </summary>
    private readonly Color _fullKeysColor = Palette.Red;
    private readonly Icon _medalImg = new() { Place = MedalPlace, With = [new PopIn(0.15f)] };
    private readonly Label _positionText = new("", TextStyles.Display);
    private readonly Label _trophiesAmountText = new("", TextStyles.Title);
    private readonly Label _currencyAmountText = new("", TextStyles.Title);
    private readonly Label _keysAmountText = new("", TextStyles.Title);
    /// <summary>
    /// Active only for position 1, together with _confetti; any other position activates _loseText
    /// instead.
    /// </summary>
    private readonly Group _winDeco;
    private readonly Group _loseText;
    private readonly Group _confetti;

    /// <summary>
    /// The PopIn figures rise from the medal (0.15) through the place (0.3) and the remark (0.45)
    /// to the three rewards (0.5, 0.7, 0.9). A new element needs a figure that fits this sequence.
    /// </summary>
    private FinalRewardsPopup() => Children =
    [
        _winDeco = new Group
        {
            Children =
            [
                new Backdrop(Palette.Sunset),
                new Group
                {
                    Place = MedalPlace,
                    Children = [new Sunburst { Place = Place.Fill(-520f) }, new Glow { Place = Place.Fill(-160f) }],
                },
                new Icon("Trophy") { Place = Place.Top(210f, 210f, -390f, -440f), Angle = 14f, With = [new PopIn(0.35f)] },
                new Icon("Trophy") { Place = Place.Top(210f, 210f, 390f, -440f), Angle = -14f, With = [new PopIn(0.35f)] },
                .. Verdict("VICTORY!", Tone.Red, "SpeakerHappy", "Magnificent, chef!"),
            ],
        },
        _loseText = new Group
        {
            Children =
            [
                new Backdrop(Palette.Dusk),
                new Group { Place = MedalPlace, Children = [new Glow(Palette.Lilac) { Place = Place.Fill(-180f) }] },
                .. Verdict("Good effort!", Tone.Blue, "Speaker", "Be quick, and cook what the jury loves!"),
            ],
        },
        _medalImg,
        new Row(Sizes.Gap)
        {
            Place = Place.TopBand(130f, y: -770f),
            With = [new PopIn(0.3f)],
            Children = [_positionText, new Label("place", TextStyles.Display)],
        },
        new Panel
        {
            Place = Place.BottomBand(440f, y: 210f, margin: Sizes.Margin),
            With = [new Row(Sizes.Gap) { Padding = new Insets(0f, 0f, 0f, Sizes.Lip) }],
            Children =
            [
                Reward(Tone.Sky, "Trophy", "Trophies", _trophiesAmountText, new PopIn(0.5f, Sounds.Score)),
                Reward(Tone.Mint, "CoinPile", "Coins", _currencyAmountText, new PopIn(0.7f, Sounds.Coin)),
                Reward(Tone.Lilac, "Key", "Keys", _keysAmountText, new PopIn(0.9f, Sounds.Key)),
            ],
        },
        FootButtons.Continue(Continue, "rewardsContinueButton"),
        _confetti = new Group
        {
            Children =
            [
                new Twinkle { Place = Place.TopBand(700f, y: -200f, margin: 100f) },
                new Confetti { Place = Place.Center(500f, 10f, y: 100f), Count = 160, PlaysOnEnable = true },
                new ConfettiRain(),
            ],
        },
    ];

    /// <summary>
    /// The key is the same nameof as Config.TemplateAddress, so the two still match after the class
    /// is renamed.
    /// </summary>
    [Template(nameof(FinalRewardsPopup))]
    private static FinalRewardsPopup Build() => new();

    // The mentor stands behind the panel of the rewards.
    private static Node[] Verdict(string title, Tone tone, string mentor, string remark) =>
    [
        new Headline(title, tone),
        new Icon(mentor) { Place = Place.BottomLeft(328f, 410f, x: 30f, y: 630f) },
        new Remark(remark) { Place = Place.BottomRight(620f, 190f, x: -60f, y: 720f), With = [new PopIn(0.45f)] },
    ];

    /// <summary>
    /// The caller passes in the amount label and keeps it as a field, so ShowRewards can write to
    /// it after the card is built. Each card needs a label of its own, because this method places
    /// it and makes it the card's child.
    /// </summary>
    private static Well Reward(Tone tone, string icon, string name, Label amount, PopIn entrance)
    {
        amount.Place = Place.BottomBand(84f, y: 20f, margin: Sizes.Gap);
        var card = new Card(tone, Sprites.Get(icon), name) { With = [entrance], Children = [amount] };
        // The card creates its own title, so the title can only be moved afterwards; adding to the
        // position keeps the card's layout and lifts the title by 10 units.
        card.Title.Rect.AnchoredPosition += new Vector2(0f, 10f);
        return new Well { Place = Place.Size(300f, 370f), Children = [card] };
    }
}
