namespace Zestory.Engine;

public sealed partial class UiRect
{
    // What a layout made of the size. SizeDelta is left as the element's wish, so that it can be asked again.
    private float? _laidOutWidth;
    private float? _laidOutHeight;
    private (Vector2 Offset, Vector2 Size)? _slot;

    /// <summary>In a row or column, this element's share of the length that the others leave.</summary>
    public float Flex
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Keeps its own place although its parent is a row, column or grid.</summary>
    public bool IgnoresLayout
    {
        get;
        set => Reshape(ref field, value);
    }

    private ILayoutContent? Content => SceneObject.GetEnabled<LayoutGroup>() ?? SceneObject.GetEnabled<ILayoutContent>();

    /// <summary>Lays this element out now, with all that shares its root, instead of at the end of the frame.</summary>
    public void RebuildLayout()
    {
        var root = this;
        while (root.SceneObject.IsActive && root.Parent is UiRect parent)
            root = parent;
        LayOut(root, isInGroup: root._slot is not null);
    }

    internal static void LayOut(Transform transform, bool isInGroup = false)
    {
        if (transform is UiRect rect && (!isInGroup || rect.IgnoresLayout))
            rect.SizeToContent();
        var group = transform.SceneObject.GetEnabled<LayoutGroup>();
        group?.Arrange();
        foreach (var child in transform.Children)
        {
            if (child.SceneObject.IsActive)
                LayOut(child, group is not null);
        }
    }

    internal float WantedWidth() => SizeDelta.X > 0f ? SizeDelta.X : Content?.MeasureWidth() ?? 0f;

    internal float WantedHeight(float width) => SizeDelta.Y > 0f ? SizeDelta.Y : Content?.MeasureHeight(width) ?? 0f;

    /// <summary>A slot that has not changed is not taken again, so a layout does not fight an animation of its child.</summary>
    internal void TakeSlot(Vector2 offset, Vector2 size)
    {
        if (_slot == (offset, size) && AnchorMin == Vector2.UnitY && AnchorMax == Vector2.UnitY)
            return;
        (_slot, _laidOutWidth, _laidOutHeight) = ((offset, size), size.X, size.Y);
        AnchorMin = AnchorMax = Vector2.UnitY;
        AnchoredPosition = new Vector2(offset.X, -offset.Y - size.Y) + Pivot * size;
    }

    protected override void OnParentChanged() => Ui.MarkLayoutDirty();

    protected override void OnChildrenChanged() => Ui.MarkLayoutDirty();

    private void SizeToContent()
    {
        (_slot, _laidOutWidth, _laidOutHeight) = (null, null, null);
        Invalidate();
        if (Content is not { SizesItself: true } content)
            return;
        if (AnchorMin.X == AnchorMax.X && SizeDelta.X == 0f)
            _laidOutWidth = content.MeasureWidth();
        if (AnchorMin.Y == AnchorMax.Y && SizeDelta.Y == 0f)
            _laidOutHeight = content.MeasureHeight(Size.X);
    }

    private void Reshape<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        Invalidate();
        Ui.MarkLayoutDirty();
    }
}
