namespace Game.Screens;

/// <summary>One ticket on its way to an ingredient's card.</summary>
public sealed class TicketFXView : Icon
{
    public const float Size = 250f;

    public TicketFXView() => (Place, Alpha) = (Place.Size(Size, Size), 0f);

    public void Initialize(Sprite? sprite) => Sprite = sprite;

    /// <summary>Rises to the target's height while it swings out sideways by the curve and back; then it is gone.</summary>
    public void StartAnimation(Transform targetPos, float animationTime, float ticketAnimationCurve, Action onTargetReachedAction)
    {
        var swing = new Vector3(ticketAnimationCurve, 0f, 0f);
        var rise = new Vector3(0f, Transform.Parent!.InverseTransformPoint(targetPos.Position).Y - Transform.LocalPosition.Y, 0f);
        new Sequence()
            .Append(Transform.TweenLocalMoveBy(swing, animationTime / 2f).WithEase(Ease.OutCubic))
            .Append(Transform.TweenLocalMoveBy(-swing, animationTime / 2f).WithEase(Ease.InCubic))
            .Insert(0f, Transform.TweenLocalMoveBy(rise, animationTime))
            .Insert(0f, Transform.TweenScale(0.45f, animationTime / 2f))
            .Insert(0f, this.TweenFade(1f, animationTime * 0.25f))
            .Insert(animationTime * 0.75f, this.TweenFade(0f, animationTime * 0.125f))
            .LinkedTo(this)
            .OnComplete(onTargetReachedAction + SceneObject.Destroy);
    }
}
