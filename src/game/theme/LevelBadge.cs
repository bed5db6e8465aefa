/*
 * Stacks discs so that the coin hides the middle of a radial fill and leaves a ring. Progress
 * drives both the fill and the glow, and the caller writes the level into Label.
 */
namespace Game.Theme;

/// <summary>An ingredient's level on a coin, in a ring that fills with the tickets for the next one.</summary>
public sealed class LevelBadge : Icon
{
    private readonly Icon _lvlBadgeFill;
    private readonly Glow _completeBadge;

    public LevelBadge(float size)
    {
        // The negative margin lets the glow reach past the badge: 35 on each side at a size of
        // 100.
        _completeBadge = new Glow
        {
            Place = Place.Fill(-0.35f * size),
            Children = [new Twinkle { Place = Place.Fill(0.3f * size) }],
        };
        _lvlBadgeFill = new Icon(Skins.Disc) { Color = Palette.Green, FillMode = FillMode.Radial, Place = Place.Fill(5f) };
        Label = new Label("", TextStyles.Outlined with { Size = 0.4f * size }) { Place = Place.Fill(bottom: 4f) };
        Children =
        [
            _completeBadge,
            new Icon(Skins.Disc) { Color = Palette.Ink },
            new Icon(Skins.Disc) { Color = Palette.Trough, Place = Place.Fill(5f) },
            _lvlBadgeFill,
            new Icon(Skins.Coin(Tone.Gold)) { Place = Place.Fill(0.15f * size) },
            Label,
        ];
        // Goes through the setter to empty the ring and switch the glow off, so both icons must
        // exist by now.
        Progress = 0f;
    }

    public Label Label { get; }

    /// <summary>From 0 to 1; a full ring shines.</summary>
    public float Progress
    {
        get => _lvlBadgeFill.FillAmount;
        set
        {
            _lvlBadgeFill.FillAmount = value;
            _completeBadge.SetActive(value >= 1f);
        }
    }
}
