namespace Qorvel.Client;

/// <summary>Supplies the items of a recycling list.</summary>
public interface IScrollListDataSource
{
    int GetItemCount();

    void SetCell(SceneObject cell, int index);
}

/// <summary>The axis along which a list scrolls.</summary>
public enum EDirectionType { Vertical, Horizontal }

/// <summary>A long list or grid shown with a few cells: one that scrolls out at one end comes back at the other.</summary>
/// <param name="prototypeCell">Cells are scaled to the list's breadth and keep the shape of this template's size.</param>
public sealed class RecyclingScrollList(Template prototypeCell) : ScrollView
{
    private int _segments = 2;
    private ScrollListRecyclingSystem? _recyclingSystem;

    public bool IsGrid { get; set; }

    public EDirectionType Direction { get; set; }

    public Template PrototypeCell => prototypeCell;

    /// <summary>Cells in each line of a grid; at least 2.</summary>
    public int Segments
    {
        get => _segments;
        set => _segments = Math.Max(value, 2);
    }

    /// <summary>Starts at the first item, in place of any earlier cells.</summary>
    public void Initialize(IScrollListDataSource dataSource)
    {
        Horizontal = Direction == EDirectionType.Horizontal;
        Vertical = !Horizontal;
        if (Transform.Children.IsEmpty)
            new Group { Name = "Content" }.Spawn(Transform);

        Scrolled -= OnScrolled;
        _recyclingSystem?.DestroyCells();
        _recyclingSystem = Horizontal ? new HorizontalScrollListRecyclingSystem() : new VerticalScrollListRecyclingSystem();
        _recyclingSystem.Initialize(PrototypeCell, Viewport, Content, dataSource, IsGrid, _segments);
        Scrolled += OnScrolled;
    }

    /// <summary>Fills the cells again after the items have changed.</summary>
    public void RepaintItems() => _recyclingSystem?.RepaintItems();

    // A drag goes on smoothly over the content that the recycling has just shifted.
    private void OnScrolled() => DragStartPosition += _recyclingSystem!.OnValueChangedListener(Velocity);
}
