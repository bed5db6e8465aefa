namespace Qorvel.Client;

/// <summary>
/// Keeps a ring of cells on a run of consecutive items; item i is always shown by cell i modulo the pool's size.
/// The content is only as long as the cells' lines, and is shifted whenever its first line changes.
/// </summary>
public abstract class ScrollListRecyclingSystem
{
    private const float MinPoolCoverage = 1.5f;
    private const int MinPoolSize = 10;
    private const float RecyclingThreshold = 0.2f;

    private readonly List<UiRect> CellPool = [];
    private Template PrototypeCell = null!;
    private UiRect Viewport = null!;
    private UiRect Content = null!;
    private IScrollListDataSource DataSource = null!;
    private int Lines;
    private float CellWidth;
    private float CellHeight;
    private int _firstItem;
    private int _firstLine;
    private bool Recycling;

    /// <summary>The number of items from the very first up to the one in the far-end cell.</summary>
    public int CurrentItemCount => _firstItem + CellPool.Count;

    /// <summary>The way in which later items lie, y up.</summary>
    protected abstract Vector2 Along { get; }

    /// <summary>The way in which the cells of one line follow each other.</summary>
    protected abstract Vector2 Across { get; }

    private Vector2 CellSize => new(CellWidth, CellHeight);

    private float CellLength => Extent(CellSize, Along);

    private (float Start, float End) RecyclableViewBounds
    {
        get
        {
            (float start, float end) = SpanOf(Viewport);
            float margin = RecyclingThreshold * (end - start);
            return (start - margin, end + margin);
        }
    }

    public virtual void Initialize(
        Template prototypeCell, UiRect viewport, UiRect content, IScrollListDataSource dataSource, bool isGrid, int lines)
    {
        (PrototypeCell, Viewport, Content, DataSource) = (prototypeCell, viewport, content, dataSource);
        Lines = isGrid ? lines : 1;
        Vector2 shape = ((UiRect)prototypeCell.Build().Transform).Size;
        Vector2 cellSize = shape * (Extent(viewport.Size, Across) / Lines / Extent(shape, Across));
        (CellWidth, CellHeight) = (cellSize.X, cellSize.Y);
        BuildPool();
    }

    /// <summary>Recycles the cells that the movement has carried out of range, and answers the content's shift.</summary>
    public abstract Vector2 OnValueChangedListener(Vector2 velocity);

    /// <summary>Keeps the place in the list, unless the number of items calls for another number of cells.</summary>
    public void RepaintItems()
    {
        if (WantedPoolSize() != CellPool.Count)
        {
            BuildPool();
            return;
        }
        _firstItem = Math.Min(_firstItem, DataSource.GetItemCount() - CellPool.Count);
        BindAll();
    }

    internal void DestroyCells()
    {
        CellPool.ForEach(cell => cell.SceneObject.Destroy());
        CellPool.Clear();
    }

    /// <summary>Where a rectangle begins and ends, in world units along the list.</summary>
    protected abstract (float Start, float End) SpanOf(UiRect rect);

    /// <summary>Moves the cells that are out of range to the far end, or else to the near one.</summary>
    protected Vector2 Recycle(bool toFarEnd)
    {
        if (Recycling || CellPool.Count == 0)
            return Vector2.Zero;

        Recycling = true;
        (float start, float end) = RecyclableViewBounds;
        while (toFarEnd && CurrentItemCount < DataSource.GetItemCount() && SpanOf(CellOf(_firstItem)).End < start)
            Bind(_firstItem++ + CellPool.Count);
        while (!toFarEnd && _firstItem > 0 && SpanOf(CellOf(CurrentItemCount - 1)).Start > end)
            Bind(--_firstItem);
        Vector2 shift = FitContent();
        Recycling = false;
        return shift;
    }

    private static float Extent(Vector2 size, Vector2 axis) => Vector2.Dot(size, Vector2.Abs(axis));

    private static Place FromTopLeft(Vector2 size) => Place.TopLeft(size.X, size.Y).PivotedAt(0f, 1f);

    private UiRect CellOf(int item) => CellPool[item % CellPool.Count];

    private int WantedPoolSize()
    {
        int coveringLines = (int)MathF.Ceiling(MinPoolCoverage * Extent(Viewport.Size, Along) / CellLength);
        return Math.Min(DataSource.GetItemCount(), Math.Max(MinPoolSize, coveringLines * Lines));
    }

    private void BuildPool()
    {
        DestroyCells();
        _firstItem = _firstLine = 0;
        Content.Place = FromTopLeft(Vector2.Zero);
        for (int left = WantedPoolSize(); left > 0; left--)
        {
            SceneObject cell = PrototypeCell.Instantiate(Content);
            cell.Name = "Cell";
            CellPool.Add((UiRect)cell.Transform);
            CellPool[^1].Place = FromTopLeft(CellSize);
        }
        BindAll();
    }

    private void BindAll()
    {
        for (int item = _firstItem; item < CurrentItemCount; item++)
            Bind(item);
        FitContent();
    }

    private void Bind(int item)
    {
        UiRect cell = CellOf(item);
        cell.AnchoredPosition = (Along * (item / Lines - _firstLine) + Across * (item % Lines)) * CellSize;
        DataSource.SetCell(cell.SceneObject, item);
    }

    // The cells move one way and the content the other, so the picture stays in place.
    private Vector2 FitContent()
    {
        Vector2 shift = Along * (_firstItem / Lines - _firstLine) * CellLength;
        _firstLine = _firstItem / Lines;
        foreach (UiRect cell in CellPool)
            cell.AnchoredPosition -= shift;
        Content.AnchoredPosition += shift;

        int lineCount = (CurrentItemCount + Lines - 1) / Lines - _firstLine;
        Content.SizeDelta = Vector2.Abs(Along * lineCount + Across * Lines) * CellSize;
        return shift;
    }
}
