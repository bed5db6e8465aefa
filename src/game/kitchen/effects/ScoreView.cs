namespace Game.Kitchen;

/// <summary>The points of a step, the loss of a burn, or the label of a perfect step.</summary>
public sealed class ScoreView() : AFloatingScoreView(TextStyles.GreenWithOutline)
{
    public const string Address = "ScoreView";

    private const float PerfectHeight = 3.25f;

    public void ShowScore(int score, bool perfect, Vector3 worldPosition)
    {
        Score.Style = TextStyles.Named(score > 0 || perfect ? "Green with Outline" : "Red with Outline");
        Score.FontSize = TextStyles.Title.Size;
        string text = perfect ? "PERFECT!" : FormattableString.Invariant($"{(score >= 0 ? "+" : "")}{score}");
        Float(worldPosition + Vector3.UnitY * (perfect ? PerfectHeight : Height), text, Score.Style.Color);
    }

    [Template(Address)]
    private static ScoreView Build() => new();
}
