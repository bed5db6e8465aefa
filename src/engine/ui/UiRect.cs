namespace Zestory.Engine;

/// <summary>
/// The transform of a UI element: a rectangle held to its parent's by two anchors, (0, 0) being the parent's lower left corner
/// and (1, 1) its upper right. On a screen canvas, world positions are screen positions.
/// </summary>
public sealed partial class UiRect : Transform
{
    private Vector2 _anchoredPosition;
    private float _depth;

    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = new(0.5f);

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            Invalidate();
        }
    }

    public Place Place
    {
        get => new(AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta);
        set => (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta) = value;
    }

    /// <summary>The lower left corner from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Pivot * BeyondAnchors;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + BeyondAnchors;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The actual size. Setting it keeps the anchors and the pivot's position.</summary>
    public Vector2 Size
    {
        get => RectIn(ParentRect).Size;
        set => SizeDelta = value - (AnchorMax - AnchorMin) * ParentRect.Size;
    }

    /// <summary>The rectangle in its own units, from the pivot.</summary>
    public Rect Rect => RectIn(ParentRect);

    /// <summary>The upright bounds on the screen.</summary>
    public Rect ScreenRect => UiFrame.Of(this).BoundsOnScreen(Rect);

    public override Vector3 LocalPosition
    {
        get => new(PositionIn(ParentRect), _depth);
        set => (_depth, AnchoredPosition) = (value.Z, value.AsVector2() - AnchorPointIn(ParentRect));
    }

    /// <summary>The root of a world canvas hangs on a point, not in a rectangle.</summary>
    internal bool HangsInWorld { get; set; }

    private Vector2 BeyondAnchors => new(_laidOutWidth ?? SizeDelta.X, _laidOutHeight ?? SizeDelta.Y);

    private Rect ParentRect
    {
        get
        {
            var above = Parent;
            while (above is not (null or UiRect))
                above = above.Parent;
            return HangsInWorld ? default : (above as UiRect)?.Rect ?? Screen.Bounds;
        }
    }

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        corners[0] = TransformPoint(new Vector3(rect.Left, rect.Bottom, 0f));
        corners[1] = TransformPoint(new Vector3(rect.Left, rect.Top, 0f));
        corners[2] = TransformPoint(new Vector3(rect.Right, rect.Top, 0f));
        corners[3] = TransformPoint(new Vector3(rect.Right, rect.Bottom, 0f));
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => UiFrame.Of(this).ToLocal(screenPoint);

    public Vector2 LocalToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, UiFrame.Of(this).ToScreen);

    internal Rect RectIn(Rect parent)
    {
        var size = (AnchorMax - AnchorMin) * parent.Size + BeyondAnchors;
        return new Rect(-Pivot * size, size);
    }

    internal Vector2 PositionIn(Rect parent) => AnchorPointIn(parent) + _anchoredPosition;

    private Vector2 AnchorPointIn(Rect parent) => parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + Pivot * (max - min));
}
