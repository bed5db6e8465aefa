namespace Zestory.Engine;

public partial class ScrollView : IDragHandler, IWheelHandler
{
    private const float WheelStep = 220f;
    private const float OverscrollGive = 0.35f;
    private const float StopSpeed = 8f;

    // Rates of exponential decay, per second.
    private const float Friction = 2.5f;
    private const float Snap = 16f;

    private Vector2? _grabbedAt;
    private Vector2 _wheelTravel;

    /// <summary>How far the content lies beyond its ends.</summary>
    private Vector2 Overscroll => (Offset - Held(Offset)) * Axes;

    public bool TryBeginDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        if (!(moved.X > moved.Y ? Horizontal : Vertical))
            return false;
        _grabbedAt = Viewport.ScreenToLocal(pointer.PressPosition);
        DragStartPosition = Content.AnchoredPosition;
        Velocity = _wheelTravel = Vector2.Zero;
        return true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_grabbedAt is not { } grabbedAt)
            return;
        var before = Content.AnchoredPosition;
        Content.AnchoredPosition = DragStartPosition + (Viewport.ScreenToLocal(pointer.Position) - grabbedAt) * Axes;
        Content.AnchoredPosition -= Overscroll * (1f - OverscrollGive);
        if (Clock.UnscaledDeltaTime is > 0f and var seconds)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - before) / seconds, Share(Snap, seconds));
    }

    public void OnEndDrag(PointerEvent pointer) => _grabbedAt = null;

    public void OnWheel(Vector2 notches) =>
        _wheelTravel += (Vertical ? -notches : new Vector2(notches.Y - notches.X, 0f)) * Axes * WheelStep;

    protected override void OnDisable()
    {
        _grabbedAt = null;
        Velocity = _wheelTravel = Vector2.Zero;
    }

    protected override void OnLateUpdate()
    {
        if (Transform.Children.IsEmpty)
            return;
        if (_grabbedAt is null && Clock.UnscaledDeltaTime is > 0f and var seconds)
        {
            // The content's ends must be those of this frame's children.
            Ui.LayOut();
            if (_wheelTravel != Vector2.Zero)
                FollowWheel(seconds);
            else
                Coast(seconds);
        }
        ReportMovement();
    }

    private static float Share(float rate, float seconds) => 1f - MathF.Exp(-rate * seconds);

    private void FollowWheel(float seconds)
    {
        if (_wheelTravel.Length() < 0.5f)
        {
            Velocity = _wheelTravel = Vector2.Zero;
            return;
        }
        var step = _wheelTravel * Share(Snap, seconds);
        _wheelTravel -= step;
        Velocity = step / seconds;
        Content.AnchoredPosition += step;
        Content.AnchoredPosition -= Overscroll;
    }

    private void Coast(float seconds)
    {
        Content.AnchoredPosition += Velocity * seconds;
        var overscroll = Overscroll;
        bool isInside = overscroll.Length() < 0.1f;
        Content.AnchoredPosition -= overscroll * (isInside ? 1f : Share(Snap, seconds));
        Velocity *= 1f - Share(isInside ? Friction : 2f * Snap, seconds);
        if (Velocity.Length() < StopSpeed)
            Velocity = Vector2.Zero;
    }
}
