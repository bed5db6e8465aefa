namespace Zestory.Engine;

/// <summary>Tweens of UI elements, each linked to its object.</summary>
public static class UiTweens
{
    public static Tween TweenAnchoredPosition(this UiRect target, Vector2 to, float duration) =>
        Tween.Of(() => target.AnchoredPosition, value => target.AnchoredPosition = value, to, duration, Vector2.Lerp)
            .LinkedTo(target.SceneObject);

    /// <summary>Moves the anchored position in a number of arcs of the given height.</summary>
    public static Tween TweenJump(this UiRect target, Vector2 to, float height, int jumps, float duration) =>
        Tween.From(() => target.AnchoredPosition, (from, t) =>
        {
            float inArc = t * jumps % 1f;
            target.AnchoredPosition = Vector2.Lerp(from, to, t) + new Vector2(0f, 4f * height * inArc * (1f - inArc));
        }, duration).WithEase(Ease.Linear).LinkedTo(target.SceneObject);

    public static Tween TweenSizeDelta(this UiRect target, Vector2 to, float duration) =>
        Tween.Of(() => target.SizeDelta, value => target.SizeDelta = value, to, duration, Vector2.Lerp)
            .LinkedTo(target.SceneObject);

    public static Tween TweenFade(this VisibilityGroup target, float to, float duration) =>
        Tween.Of(() => target.Alpha, value => target.Alpha = value, to, duration, float.Lerp).LinkedTo(target.SceneObject);

    public static Tween TweenFade(this Graphic target, float to, float duration) =>
        Tween.Of(() => target.Alpha, value => target.Alpha = value, to, duration, float.Lerp).LinkedTo(target.SceneObject);

    public static Tween TweenFill(this Image target, float to, float duration) =>
        Tween.Of(() => target.FillAmount, value => target.FillAmount = value, to, duration, float.Lerp)
            .LinkedTo(target.SceneObject);
}
