namespace Game.Kitchen;

/// <summary>A number that rises from a point of the kitchen, fades, and then frees itself for reuse.</summary>
public abstract class AFloatingScoreView : UiComponent
{
    /// <summary>World units above the cook or the station.</summary>
    protected const float Height = 2.5f;

    private const float Rise = 120f;
    private const float HalfWidth = 200f;
    private const float EdgeGap = 16f;

    private Tween? _animation;

    protected AFloatingScoreView(TextStyle style)
    {
        Place = Place.BottomLeft(0f, 0f);
        Children = [Score = new Label("", style) { Place = Place.Center(2f * HalfWidth, 110f) }];
    }

    public bool IsShowing { get; private set; }

    protected Label Score { get; }

    /// <summary>Shows the view over a point, plays what comes first, if anything, and then floats the text.</summary>
    protected void Float(Vector3 worldPosition, string text, Color color, Tween? prelude = null)
    {
        _animation?.Kill();
        SetActive(true);
        IsShowing = true;
        Vector2 point = Camera.Main?.WorldToScreen(worldPosition).AsVector2() ?? Screen.Center;
        (Score.Text, Score.Color, Score.Rect.AnchoredPosition) = (text, color.WithAlpha(0f), Vector2.Zero);
        float margin = MathF.Min(Score.PreferredWidth / 2f + EdgeGap, HalfWidth);
        Rect.AnchoredPosition = point with { X = Math.Clamp(point.X, margin, Screen.Width - margin) };

        float start = prelude?.Duration ?? 0f;
        _animation = new Sequence()
            .Append(prelude)
            .Insert(start, Score.TweenFade(1f, 0.3f))
            .Insert(start + 0.8f, Score.TweenFade(0f, 0.5f))
            .Insert(start, Score.Rect.TweenAnchoredPosition(Vector2.UnitY * Rise, 1f))
            .InsertCallback(start + 1f, Finish)
            .LinkedTo(this);
    }

    protected void Finish()
    {
        IsShowing = false;
        SetActive(false);
    }
}
