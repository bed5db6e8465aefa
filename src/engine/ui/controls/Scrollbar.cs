namespace Zestory.Engine;

/// <summary>The vertical bar of a scroll view: a thumb to drag, hidden while everything is in view.</summary>
public class Scrollbar : UiComponent, IPointerDownHandler, IDragHandler
{
    private const float ShortestThumb = 80f;

    private readonly ScrollView _view;
    private readonly Graphic _thumb;

    public Scrollbar(ScrollView view, Graphic thumb)
    {
        (_view, _thumb) = (view, thumb);
        Children = [thumb];
    }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float Value
    {
        get => _view.VerticalPosition;
        set => _view.VerticalPosition = value;
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        float half = _thumb.Rect.Size.Y / 2f;
        Value = Maths.InverseLerp(Rect.Rect.Bottom + half, Rect.Rect.Top - half, Rect.ScreenToLocal(pointer.Position).Y);
    }

    protected override void OnLateUpdate()
    {
        _thumb.Enabled = _view.Slack.Y > 1f;
        if (!_thumb.Enabled)
            return;
        float track = Rect.Size.Y;
        float length = MathF.Min(track, MathF.Max(ShortestThumb, track * _view.Viewport.Size.Y / _view.Content.Size.Y));
        _thumb.Place = Place.BottomBand(length, (track - length) * Maths.Clamp01(Value));
    }
}
