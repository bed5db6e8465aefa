/*
 * Shows one cook as two stacked groups, one for searching and one for found, and changes between
 * them by alpha and scale. A new view already shows the found group with the player's portrait.
 * Searching swaps to the spinner at once; Found animates back and, for a rival, puts in the
 * opponent's portrait. A rival's slot therefore needs Searching before Found, or it would be
 * revealed with the player's portrait.
 */
namespace Game.Screens;

/// <summary>One cook's slot in the opponent search. Until it is set searching, it shows the player.</summary>
public sealed class LoadingScreenCookView : UiComponent
{
    private const float SecondsPerTurn = 1.5f;

    private static readonly Place PortraitPlace = Place.Top(290f, 290f, y: -20f);

    private readonly Icon _portrait = new("PortraitPlayer") { Place = PortraitPlace };
    private readonly Icon _loadingIcon = new("Spinner") { Place = Place.Bottom(96f, 96f, y: 22f) };
    private readonly Sparkles _sparkles = new();
    private readonly VisibilityGroup _searchingGroup;
    private readonly VisibilityGroup _foundGroup;
    private readonly Sprite? _opponentPortrait;
    /// <summary>
    /// Cleared by Searching and never set again, so a slot that has searched stays a rival's.
    /// </summary>
    private bool _realPlayer = true;
    private Tween? _spin;

    public LoadingScreenCookView(int cookId)
    {
        _opponentPortrait = CookStyle.PortraitOf(cookId);
        _searchingGroup = new VisibilityGroup
        {
            Alpha = 0f,
            Children = [new Icon("PortraitUnknown") { Place = PortraitPlace, Color = Palette.Faded }, _loadingIcon],
        };
        _foundGroup = new VisibilityGroup
        {
            Children =
            [
                new Slab(CookStyle.ToneOf(cookId)),
                new Halo { Place = Place.Top(270f, 270f, y: -36f) },
                _portrait,
                new Label(cookId == RecipeManager.RealPlayerId ? "You" : "Rival", TextStyles.Button)
                {
                    Place = Place.BottomBand(70f, y: 34f),
                },
            ],
        };
        Children = [new FitBox(new Vector2(340f, 420f)) { Children = [new Well(), _searchingGroup, _foundGroup, _sparkles] }];
    }

    public void Searching()
    {
        (_searchingGroup.Alpha, _foundGroup.Alpha, _realPlayer) = (1f, 0f, false);
        // A full turn ends at the angle where it began, and the linear ease keeps the speed even,
        // so the loop shows no seam. It has no end of its own; Found kills it.
        _spin = _loadingIcon.Transform.TweenLocalRotateBy(new Vector3(0f, 0f, -360f), SecondsPerTurn)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever);
    }

    public void Found()
    {
        _searchingGroup.TweenFade(0f, 0.5f);
        _searchingGroup.Transform.TweenScale(0f, 0.5f);
        // Searching hides this group by alpha alone and leaves its scale at one. Without the reset
        // the scale tween would have nothing to grow.
        _foundGroup.Transform.LocalScale = Vector3.Zero;
        _foundGroup.TweenFade(1f, 0.35f);
        _foundGroup.Transform.TweenScale(1f, 0.5f).WithEase(Ease.OutBack);
        // The portrait changes while the group is still transparent and at zero scale, so the swap
        // is not seen.
        if (!_realPlayer)
            _portrait.Sprite = _opponentPortrait;
        _spin?.Kill();
        _sparkles.Play();
        Sounds.Select.Play();
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);
}
