/*
 * Pairs a league's sprite with the score at which the league starts; the road view calls SetBadge
 * on each redraw, with the first tier's score and the level of the tier shown.
 */
namespace Game.Screens;

/// <summary>The league's badge at the start of the trophy road, over the trophies at which the league begins.</summary>
public sealed class TrophyBadgeView : UiComponent
{
    private readonly TrophyLeaguesSO _leaguesSO = TrophyLeaguesSO.Instance;
    private readonly Icon _leagueBadge = new() { Place = Place.Fill(bottom: 44f) };
    private readonly Label _leagueTrophies = new("", TextStyles.StrongSmall) { Place = Place.BottomBand(44f) };

    public TrophyBadgeView() => Children = [_leagueBadge, _leagueTrophies];

    public void SetBadge(int score, LevelConfigDTO? levelConfig)
    {
        if (levelConfig is null)
        {
            Log.Error("Level Config is null");
            return;
        }

        // The score is written before the league is looked up, so an unknown badge id still
        // updates the number but leaves the previous sprite in place.
        _leagueTrophies.Text = $"{score}";
        var league = _leaguesSO.GetLeagueInfoById(levelConfig.BadgeId);
        if (string.IsNullOrEmpty(league.badgeId))
        {
            Log.Error("Couldn't find league info from: " + levelConfig.Name);
            return;
        }

        _leagueBadge.Sprite = league.badgeSprite;
        _leagueBadge.Transform.Punch();
    }
}
