namespace Zestory.Engine;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public class Grid : LayoutGroup
{
    public Grid(float cellWidth, float cellHeight, float spacing = 0f) =>
        (CellSize, Spacing, Align) = (new Vector2(cellWidth, cellHeight), new Vector2(spacing), Align.Top);

    public Vector2 CellSize
    {
        get;
        set
        {
            field = value;
            Ui.MarkLayoutDirty();
        }
    }
    public Vector2 Spacing { get; init; }

    /// <summary>Cells to a row; 0 for as many as fit.</summary>
    public int Columns { get; init; }

    /// <summary>Aligns a last row that is not full by itself, instead of starting it under the first column.</summary>
    public bool AlignsLastRow { get; init; }

    private protected override float ContentWidth(List<UiRect> items) => Extent(Columns > 0 ? Columns : items.Count, 1).X;

    private protected override float ContentHeight(List<UiRect> items, float width) => Extent(1, Rows(items, ColumnsIn(width))).Y;

    private protected override void Arrange(List<UiRect> items, Vector2 room)
    {
        int columns = ColumnsIn(room.X), rows = Rows(items, columns);
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            int inRow = AlignsLastRow ? Math.Min(columns, items.Count - row * columns) : columns;
            var start = (room - Extent(inRow, rows)) * Align.FromTopLeft();
            Put(items[i], start + new Vector2(column, row) * (CellSize + Spacing), CellSize);
        }
    }

    private static int Rows(List<UiRect> items, int columns) => (items.Count + columns - 1) / columns;

    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private Vector2 Extent(int columns, int rows) =>
        Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * (CellSize + Spacing) - Spacing);
}
