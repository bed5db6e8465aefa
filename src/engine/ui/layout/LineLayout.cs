/*
 * Lays out children along one axis, with _along choosing the Vector2 component that counts as
 * length: 0 is X for a row, 1 is Y for a column. Measure fills _sizes with one size per child, and
 * ShareOut then stretches or shrinks the lengths. ContentHeight and Arrange each measure afresh,
 * so neither relies on the other having run.
 */
namespace Zestory.Engine;

/// <summary>Children side by side, from the left.</summary>
public class Row(float spacing = 0f) : LineLayout(0, spacing);

/// <summary>Children one under another, from the top.</summary>
public class Column(float spacing = 0f) : LineLayout(1, spacing);

/// <summary>
/// What rows and columns share. Children with a flex share out the spare length; children without a size of their own fill
/// the breadth, and give way when the line is too short.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly List<Vector2> _sizes = [];
    private readonly int _along;

    private protected LineLayout(int along, float spacing) => (_along, Spacing) = (along, spacing);

    public float Spacing { get; init; }

    private bool IsRow => _along == 0;

    private protected override float ContentWidth(List<UiRect> items)
    {
        float width = IsRow ? Gaps(items) : 0f;
        foreach (var item in items)
            width = IsRow ? width + item.WantedWidth() : MathF.Max(width, item.WantedWidth());
        return width;
    }

    private protected override float ContentHeight(List<UiRect> items, float width)
    {
        Measure(items, width);
        float height = IsRow ? 0f : Gaps(items);
        foreach (var size in _sizes)
            height = IsRow ? MathF.Max(height, size.Y) : height + size.Y;
        return height;
    }

    private protected override void Arrange(List<UiRect> items, Vector2 room)
    {
        Measure(items, room.X);
        // A row's lengths were shared out inside Measure, before any height was taken. A column's
        // lengths are those heights, so they can be shared out only now.
        if (!IsRow)
            ShareOut(items, room.Y);

        var align = Align.FromTopLeft();
        // What is left after sharing out shifts the whole line: 60 spare units at an alignment of
        // 0.5 start it at 30.
        float position = Spare(items, room[_along]) * align[_along];
        for (int i = 0; i < items.Count; i++)
        {
            var size = _sizes[i];
            if (IsRow && items[i].SizeDelta.Y <= 0f)
                size.Y = room.Y;
            var offset = (room - size) * align;
            offset[_along] = position;
            Put(items[i], offset, size);
            position += size[_along] + Spacing;
        }
    }

    // Widths come first, because the height of a wrapped text depends on its width.
    private void Measure(List<UiRect> items, float width)
    {
        _sizes.Clear();
        foreach (var item in items)
            _sizes.Add(new Vector2(IsRow || item.SizeDelta.X > 0f ? item.WantedWidth() : width, 0f));
        if (IsRow)
            ShareOut(items, width);
        for (int i = 0; i < items.Count; i++)
            _sizes[i] = _sizes[i] with { Y = items[i].WantedHeight(_sizes[i].X) };
    }

    private void ShareOut(List<UiRect> items, float length)
    {
        float flex = 0f, yielding = 0f;
        for (int i = 0; i < items.Count; i++)
        {
            flex += items[i].Flex;
            // Flexible children are set to 0 first, so that Spare leaves out their wanted length.
            if (items[i].Flex > 0f)
                SetLength(i, 0f);
            else if (items[i].SizeDelta[_along] <= 0f)
                yielding += _sizes[i][_along];
        }

        float spare = Spare(items, length);
        for (int i = 0; i < items.Count; i++)
        {
            // With 200 spare, flexes of 1 and 3 get 50 and 150. With 60 too little, unsized
            // children of 200 and 100 are scaled by 1 - 60 / 300 = 0.8, to 160 and 80; the lower
            // bound of 0 stops lengths going negative.
            if (spare > 0f && items[i].Flex > 0f)
                SetLength(i, spare * items[i].Flex / flex);
            else if (spare < 0f && yielding > 0f && items[i].SizeDelta[_along] <= 0f)
                SetLength(i, _sizes[i][_along] * MathF.Max(0f, 1f + spare / yielding));
        }
    }

    private float Spare(List<UiRect> items, float length)
    {
        foreach (var size in _sizes)
            length -= size[_along];
        return length - Gaps(items);
    }

    private void SetLength(int index, float length) => _sizes[index] = _sizes[index].WithElement(_along, length);

    /// <summary>
    /// An empty line has no gaps, rather than -1.
    /// </summary>
    private float Gaps(List<UiRect> items) => Math.Max(0, items.Count - 1) * Spacing;
}
