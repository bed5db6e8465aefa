/*
 * Shows a trophy count and slides sideways to stay at the end of the bar's fill.
 */
namespace Game.Screens;

/// <summary>The marker under the trophy road's bar, with the player's trophies.</summary>
public sealed class TrophyRoadCurrentTrophiesView : UiComponent
{
    private readonly Label _score = new("", TextStyles.Strong) { Place = Place.Fill(left: 62f, right: 12f) };

    public TrophyRoadCurrentTrophiesView() => Children =
    [
        new Image(Skins.Outlined),
        new Icon(Skins.SpeechTail) { Place = Place.Top(44f, 32f, y: 24f), Angle = 180f },
        new Icon("Trophy") { Place = Place.Left(52f, 52f, x: 12f) },
        _score,
    ];

    /// <summary>
    /// Expects a world X, since the road interpolates between the Position of the bar's two ends; Y
    /// and Z stay untouched.
    /// </summary>
    public void SetPos(float Xpos) => Transform.Position = Transform.Position with { X = Xpos };

    public void SetScore(int score) => _score.Text = $"{score}";
}
