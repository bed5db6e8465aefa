/*
 * Checks a scroll list that reuses a few cells for many items, and a plain list that keeps one
 * object per element. The test class is itself the data source: it answers with a settable number
 * of items and writes the index into the cell. Reading the labels back by position therefore tells
 * which items are shown and in what order. Input goes through the host's wheel and drag, so
 * scrolling takes the same path as a player's.
 */
namespace Qorvel.Client.Tests;

public sealed class ListTests : IDisposable, IScrollListDataSource
{
    private static readonly Template Cell = new(() => new Label { Place = Place.Size(100f, 20f) });

    private readonly TestHost _host = new();
    private readonly Canvas _canvas = new Canvas().Spawn();
    /// <summary>
    /// Read by the list through GetItemCount, so it has to be set before the list is initialised or
    /// repainted.
    /// </summary>
    private int _count;

    public void Dispose() => _host.Dispose();

    int IScrollListDataSource.GetItemCount() => _count;

    void IScrollListDataSource.SetCell(SceneObject cell, int index) => cell.Get<Label>()!.Text = $"{index}";

    /// <summary>
    /// With 101 items the last line of a grid is incomplete: 33 × 3 = 99 and 25 × 4 = 100. The last
    /// value is the number of cells in use, which must stay the same on the whole way.
    /// </summary>
    [Theory]
    [InlineData(EDirectionType.Vertical, 1, 10)]
    [InlineData(EDirectionType.Vertical, 3, 69)]
    [InlineData(EDirectionType.Horizontal, 1, 10)]
    [InlineData(EDirectionType.Horizontal, 4, 10)]
    public void A_few_cells_show_every_item_in_order_to_the_end_and_back(EDirectionType direction, int lines, int cells)
    {
        RecyclingScrollList list = MakeList(101, direction, lines);
        Assert.Equal(cells, Items(list).Length);

        // Negative notches lead to the end, positive ones back to the start. The bound of 400
        // turns keeps a list that is stuck from looping for ever.
        foreach ((float notches, int goal) in new[] { (-9f, 100), (9f, 0) })
        {
            for (int turn = 0; turn < 400 && !Items(list).Contains(goal); turn++)
            {
                _host.Wheel(list.Rect.ScreenRect.Center, notches);
                // After each turn the cells must show consecutive items; a gap or a repeat means
                // that a cell was recycled wrongly.
                Assert.Equal(Enumerable.Range(Items(list)[0], cells), Items(list));
            }
            // A cell can hold the goal while still outside the view, so a large push and time to
            // settle come before the check that it is visible.
            _host.Wheel(list.Rect.ScreenRect.Center, notches * 100f);
            _host.Run(2f);
            Assert.True(Cells(list).Single(cell => cell.Text == $"{goal}").Rect.ScreenRect.Overlaps(list.Rect.ScreenRect));
        }
    }

    [Fact]
    public void A_dragged_item_stays_under_the_pointer_while_cells_are_recycled()
    {
        RecyclingScrollList list = MakeList(100);
        Label grabbed = Cells(list).Single(cell => cell.Text == "4");
        Vector2 from = grabbed.Rect.ScreenRect.Center, to = from + new Vector2(0f, 500f);
        _host.Drag(from, to, frames: 20);

        // Proves that cells were recycled during the drag; without that the next check would show
        // little.
        Assert.True(Items(list)[0] > 0);
        Assert.Equal(to.Y, grabbed.Rect.ScreenRect.Center.Y, 1f);
    }

    [Fact]
    public void Repainting_follows_the_number_of_items_wherever_the_list_stands()
    {
        RecyclingScrollList list = MakeList(3);
        Assert.Equal([0, 1, 2], Items(list));
        Assert.Equal(Enumerable.Range(0, 10), Repaint(100));

        _host.Wheel(list.Rect.ScreenRect.Center, -15f);
        _host.Run(2f);
        int[] scrolled = Items(list);
        Assert.True(scrolled[0] > 5);
        // The same count must leave the position alone. With 13 items the list falls back to the
        // last ten, 3 to 12, and with 2 only two cells remain.
        Assert.Equal(scrolled, Repaint(100));
        Assert.Equal(Enumerable.Range(3, 10), Repaint(13));
        Assert.Equal([0, 1], Repaint(2));

        list.Initialize(this);
        _host.Step();
        Assert.Equal([0, 1], Items(list));
        Assert.Empty(Repaint(0));

        int[] Repaint(int count)
        {
            _count = count;
            list.RepaintItems();
            _host.Step();
            return Items(list);
        }
    }

    /// <summary>
    /// Traced: gone, a, c; removing 0 leaves a, c; b goes in at 1. Removing at -1 changes nothing
    /// and logs one error.
    /// </summary>
    [Fact]
    public void A_plain_list_keeps_its_elements_and_their_objects_in_the_same_order()
    {
        var column = new Column();
        ScrollList list = new ScrollList(Cell, column) { Children = [column] }.Spawn(_canvas.Rect);
        foreach (string text in new[] { "gone", "a", "c" })
            list.AddElement<Label>()!.Text = text;
        list.RemoveElementAt(0);
        list.AddElementAt<Label>(1)!.Text = "b";
        list.RemoveElementAt(-1);
        _host.Step();

        Assert.Equal(["a", "b", "c"], column.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.Equal("b", list.GetElementAt<Label>(1)!.Text);
        Assert.Equal(["Index out of bounds"], _host.Errors);
    }

    /// <summary>
    /// Comes in object order, which need not be the order on screen once cells are recycled; Items
    /// sorts by position for that reason.
    /// </summary>
    private static List<Label> Cells(RecyclingScrollList list) => list.GetAllInChildren<Label>();

    // In reading order: along the list, then across it.
    private static int[] Items(RecyclingScrollList list) => [.. Cells(list)
        .Select(cell => (At: Vector2.Round(cell.Rect.AnchoredPosition), Item: int.Parse(cell.Text)))
        .OrderBy(cell => list.Vertical ? (-cell.At.Y, cell.At.X) : (cell.At.X, -cell.At.Y))
        .Select(cell => cell.Item)];

    /// <summary>
    /// The list is spawned before it is initialised, and the step afterwards lets the cells be laid
    /// out, so callers can read positions at once.
    /// </summary>
    private RecyclingScrollList MakeList(int count, EDirectionType direction = EDirectionType.Vertical, int lines = 1)
    {
        _count = count;
        var list = new RecyclingScrollList(Cell) { Direction = direction, IsGrid = lines > 1, Segments = lines };
        list.Place = Place.Center(600f, 600f);
        list.Spawn(_canvas.Rect).Initialize(this);
        _host.Step();
        return list;
    }
}
