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

    private readonly List<UiRect> _cellPool = [];
    private Template _prototypeCell = null!;
    private UiRect _viewport = null!;
    private UiRect _content = null!;
    private IScrollListDataSource _dataSource = null!;
    private int _lines;
    private Vector2 _cellSize;
    private int _firstItem;
    private int _firstLine;
    private bool _recycling;

    /// <summary>The number of items from the very first up to the one in the far-end cell.</summary>
    public int CurrentItemCount => _firstItem + _cellPool.Count;

    /// <summary>The way in which later items lie, y up.</summary>
    protected abstract Vector2 Along { get; }

    /// <summary>The way in which the cells of one line follow each other.</summary>
    protected abstract Vector2 Across { get; }

    private float CellLength => Extent(_cellSize, Along);

    public void Initialize(
        Template prototypeCell, UiRect viewport, UiRect content, IScrollListDataSource dataSource, bool isGrid, int lines)
    {
        (_prototypeCell, _viewport, _content, _dataSource) = (prototypeCell, viewport, content, dataSource);
        _lines = isGrid ? lines : 1;
        Vector2 shape = ((UiRect)prototypeCell.Build().Transform).Size;
        _cellSize = shape * (Extent(viewport.Size, Across) / _lines / Extent(shape, Across));
        BuildPool();
    }

    /// <summary>Recycles the cells that the movement has carried out of range, and answers the content's shift.</summary>
    public Vector2 OnValueChangedListener(Vector2 velocity)
    {
        if (_recycling || _cellPool.Count == 0)
            return Vector2.Zero;

        _recycling = true;
        (float start, float end) = SpanOf(_viewport);
        float margin = RecyclingThreshold * (end - start);
        float speed = -Vector2.Dot(velocity, Along);
        while (speed > 0f && CurrentItemCount < _dataSource.GetItemCount() && SpanOf(CellOf(_firstItem)).End < start - margin)
            Bind(_firstItem++ + _cellPool.Count);
        while (speed < 0f && _firstItem > 0 && SpanOf(CellOf(CurrentItemCount - 1)).Start > end + margin)
            Bind(--_firstItem);
        Vector2 shift = FitContent();
        _recycling = false;
        return shift;
    }

    /// <summary>Keeps the place in the list, unless the number of items calls for another number of cells.</summary>
    public void RepaintItems()
    {
        if (WantedPoolSize() != _cellPool.Count)
        {
            BuildPool();
            return;
        }
        _firstItem = Math.Min(_firstItem, _dataSource.GetItemCount() - _cellPool.Count);
        BindAll();
    }

    internal void DestroyCells()
    {
        _cellPool.ForEach(cell => cell.SceneObject.Destroy());
        _cellPool.Clear();
    }

    /// <summary>Where a rectangle begins and ends, in world units along the list.</summary>
    protected abstract (float Start, float End) SpanOf(UiRect rect);

    private static float Extent(Vector2 size, Vector2 axis) => Vector2.Dot(size, Vector2.Abs(axis));

    private static Place FromTopLeft(Vector2 size) => Place.TopLeft(size.X, size.Y).PivotedAt(0f, 1f);

    private UiRect CellOf(int item) => _cellPool[item % _cellPool.Count];

    private int WantedPoolSize()
    {
        int coveringLines = (int)MathF.Ceiling(MinPoolCoverage * Extent(_viewport.Size, Along) / CellLength);
        return Math.Min(_dataSource.GetItemCount(), Math.Max(MinPoolSize, coveringLines * _lines));
    }

    private void BuildPool()
    {
        DestroyCells();
        _firstItem = _firstLine = 0;
        _content.Place = FromTopLeft(Vector2.Zero);
        for (int left = WantedPoolSize(); left > 0; left--)
        {
            SceneObject cell = _prototypeCell.Instantiate(_content);
            cell.Name = "Cell";
            _cellPool.Add((UiRect)cell.Transform);
            _cellPool[^1].Place = FromTopLeft(_cellSize);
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
        cell.AnchoredPosition = (Along * (item / _lines - _firstLine) + Across * (item % _lines)) * _cellSize;
        _dataSource.SetCell(cell.SceneObject, item);
    }

    // The cells move one way and the content the other, so the picture stays in place.
    private Vector2 FitContent()
    {
        Vector2 shift = Along * (_firstItem / _lines - _firstLine) * CellLength;
        _firstLine = _firstItem / _lines;
        foreach (UiRect cell in _cellPool)
            cell.AnchoredPosition -= shift;
        _content.AnchoredPosition += shift;

        int lineCount = (CurrentItemCount + _lines - 1) / _lines - _firstLine;
        _content.SizeDelta = Vector2.Abs(Along * lineCount + Across * _lines) * _cellSize;
        return shift;
    }
}
