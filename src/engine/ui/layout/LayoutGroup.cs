namespace Zestory.Engine;

/// <summary>
/// Positions its active children. A child keeps a size that it was given, and otherwise gets what its content needs.
/// The group takes the size of its children along an axis where its own is 0.
/// </summary>
public abstract class LayoutGroup : UiComponent, ILayoutContent
{
    private readonly List<UiRect> _items = [];

    public Insets Padding { get; init; }
    public Align Align { get; init; } = Align.Center;

    bool ILayoutContent.SizesItself => true;

    public float MeasureWidth() => ContentWidth(CollectItems()) + Padding.Size.X;

    public float MeasureHeight(float width) => ContentHeight(CollectItems(), width - Padding.Size.X) + Padding.Size.Y;

    internal void Arrange() => Arrange(CollectItems(), Rect.Size - Padding.Size);

    protected override void OnEnable() => Ui.MarkLayoutDirty();

    private protected abstract float ContentWidth(List<UiRect> items);

    private protected abstract float ContentHeight(List<UiRect> items, float width);

    private protected abstract void Arrange(List<UiRect> items, Vector2 room);

    /// <summary>The offset runs right and down from the padded area's top left corner.</summary>
    private protected void Put(UiRect item, Vector2 offset, Vector2 size) =>
        item.TakeSlot(offset + new Vector2(Padding.Left, Padding.Top), size);

    private List<UiRect> CollectItems()
    {
        _items.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is UiRect { IgnoresLayout: false, SceneObject.IsActive: true } item)
                _items.Add(item);
        }
        return _items;
    }
}
