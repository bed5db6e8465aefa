/*
 * Builds the trophy road's tree and keeps the parts that change later in fields. The panel holds
 * the league badge at the left, the tier reward at the right and the bar between them, with the
 * trophy count on the bar. Beside the panel stands a shade that covers the screen during a run.
 * RunProgression drives these parts: it fills the bar, swaps the badge and reward at each league's
 * end, and switches the shade on and off.
 */
namespace Game.Screens;

public sealed partial class ThrophyRoadSectionedView
{
    /// <summary>
    /// The bar and its fill both take this width, so a fill at full size spans the bar exactly.
    /// </summary>
    private const float BarWidth = 690f;
    private const float EndWidth = 150f;

    private readonly Template<TrophyBarSectionRewardView> _sectionRewardTemplate = new(() => new TrophyBarSectionRewardView());
    private readonly UiRect _barFill;
    private readonly Transform _barStart;
    private readonly Transform _barEnd;
    private readonly Transform _sectionRewardsContainer;
    private readonly TrophyRoadCurrentTrophiesView _currentTrophiesView;
    private readonly TrophyBadgeView _leagueBadge;
    private readonly TrophyTierRewardView _trophyTierReward;
    /// <summary>
    /// Its active state is also what IsProgressing reports, so switching it on elsewhere would keep
    /// ShowTrophyRoadProgression from starting a run.
    /// </summary>
    private readonly VisibilityGroup _screenBlocker;

    /// <summary>Fills the screen, for its blocker's sake; the road itself lies across the top.</summary>
    public ThrophyRoadSectionedView()
    {
        // The pivot on the left edge keeps the start of the fill in place while its width changes.
        var fill = new Image(Skins.BarFill(Tone.Gold))
        {
            Place = Place.Left(BarWidth, Sizes.BarHeight - 10f).PivotedAt(0f, 0.5f),
        };
        // The start and end groups have no size and draw nothing; they mark the two ends of the
        // bar, and only their transforms are kept.
        var start = new Group { Place = Place.Left(0f, 0f) };
        var end = new Group { Place = Place.Right(0f, 0f) };
        var bubbles = new Group();
        (_barFill, _barStart, _barEnd, _sectionRewardsContainer) = (fill.Rect, start.Rect, end.Rect, bubbles.Rect);
        // The bar is made first because the panel takes it as a child, after the badge and the
        // reward.
        var bar = new Group
        {
            Place = Place.Bottom(BarWidth, Sizes.BarHeight, y: 62f),
            Children =
            [
                new Image(Skins.Trough) { Place = Place.Fill((-5f, 0f)) },
                fill, start, end, bubbles,
                _currentTrophiesView = new TrophyRoadCurrentTrophiesView { Place = Place.Center(196f, 68f, y: -74f) },
            ],
        };
        var panel = new Panel
        {
            Place = Place.TopBand(270f, y: -176f, Sizes.Margin),
            With = [new TutorialTag("trophyRoad")],
            Children =
            [
                _leagueBadge = new TrophyBadgeView { Place = Place.Left(EndWidth, 200f, x: 14f, y: 16f) },
                _trophyTierReward = new TrophyTierRewardView { Place = Place.Right(EndWidth, 200f, x: -14f, y: 16f) },
                bar,
            ],
        };

        // Both lie over the HUD, so that the road alone stays lit, and nothing takes a tap, while it fills.
        Children =
        [
            _screenBlocker = new VisibilityGroup
            {
                Alpha = 0f,
                StartsActive = false,
                With = [new Canvas(UiOrder.Hud + 1)],
                Children = [new Image(Palette.Shade)],
            },
            new Canvas(UiOrder.Hud + 2) { Children = [panel] },
        ];
    }
}
