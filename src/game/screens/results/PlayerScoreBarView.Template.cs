/*
 * Builds one cook's column: a bar that fills from the bottom, the portrait, the name, the score
 * plate and a hidden medal. The constructor knows nothing of the cook, so colours and portrait
 * wait for Dress, which Initialize calls. ShowShare then moves the fill and the score plate
 * together as the score rises.
 */
namespace Game.Screens;

public sealed partial class PlayerScoreBarView
{
    // The heights above the column's foot between which the score rides: the lower one clears the portrait, the higher the medal.
    private const float _barLowerPoint = 240f;
    /// <summary>
    /// ShowShare interpolates between the two heights: a half-full bar puts the score at 335.
    /// </summary>
    private const float _barHigherPoint = 430f;

    private readonly Icon _characterIcon = new() { Place = Place.Bottom(140f, 140f, y: 82f) };
    private readonly Label _characterName = new("", TextStyles.CardName);
    private readonly Image _characterNameBackground = new(Skins.Outlined) { Place = Place.Bottom(220f, 62f, y: 32f) };
    private readonly Label _scoreText = new("", TextStyles.OutlinedLarge);
    private readonly Image _scoreBackground = new(Skins.Outlined) { Place = Place.Bottom(190f, 76f) };
    private readonly Image _fillBar = new() { FillMode = FillMode.FromBottom };
    private readonly Label _medalText = new("", TextStyles.StrongSmall);
    /// <summary>
    /// Starts inactive; ShowBadge sets its picture and text before activating it, which also sets
    /// off the sparkles.
    /// </summary>
    private readonly Icon _medalImg;

    public PlayerScoreBarView()
    {
        Place = Place.Size(252f, 540f);
        // The two labels go inside their backgrounds, so ShowShare moves the score's text by
        // moving its plate alone.
        _characterName.Spawn(_characterNameBackground.Transform);
        _scoreText.Spawn(_scoreBackground.Transform);
        Children =
        [
            new Well { Place = Place.Bottom(150f, 360f, y: 130f), Children = [_fillBar] },
            _characterIcon,
            _characterNameBackground,
            _scoreBackground,
            _medalImg = new Icon
            {
                StartsActive = false,
                Place = Place.Top(190f, 190f, y: 120f),
                Children =
                [
                    new Sparkles { PlaysOnEnable = true },
                    new Image(Skins.Outlined) { Place = Place.Bottom(108f, 52f, y: 22f), Children = [_medalText] },
                ],
            },
        ];
    }

    /// <summary>
    /// Reads _playerId, so Initialize must assign the id before calling this; otherwise the column
    /// would be dressed for id 0.
    /// </summary>
    private void Dress()
    {
        Tone tone = CookStyle.ToneOf(_playerId);
        _fillBar.Sprite = Skins.Slab(tone);
        _scoreBackground.Color = _characterNameBackground.Color = tone.Lip;
        _characterIcon.Sprite = CookStyle.PortraitOf(_playerId);
    }
}
