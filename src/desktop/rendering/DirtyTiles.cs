using System.Drawing;
using System.Runtime.InteropServices;

namespace Zestory.Desktop;

/// <summary>Which tiles of the screen were drawn over, one bit a tile.</summary>
internal sealed class DirtyTiles
{
    private const int TileSize = 60;
    private const int Columns = Screen.Width / TileSize;
    private const int Rows = Screen.Height / TileSize;

    // Covers what outlines and rounding add to an area, in screen units.
    private const float Margin = 6f;

    private readonly uint[] _rows = new uint[Rows];
    private readonly List<Rectangle> _areas = [];

    public void Set(ReadOnlySpan<Rect> areas)
    {
        Array.Clear(_rows);
        foreach (Rect drawn in areas)
        {
            Rect area = drawn.Inflate(Margin).Intersect(Screen.Bounds);
            if (area.IsEmpty)
                continue;
            uint columns = (1u << (int)MathF.Ceiling(area.Right / TileSize)) - (1u << (int)(area.Left / TileSize));
            for (int row = (int)(area.Bottom / TileSize); row < area.Top / TileSize; row++)
                _rows[row] |= columns;
        }
    }

    /// <summary>The marked tiles, neighbours in a row joined, as pixels of a picture of the whole screen.</summary>
    public ReadOnlySpan<Rectangle> AreasIn(Size picture)
    {
        _areas.Clear();
        for (int row = 0; row < Rows; row++)
        {
            for (uint rest = _rows[row]; rest != 0;)
            {
                int from = BitOperations.TrailingZeroCount(rest);
                int to = from + BitOperations.TrailingZeroCount(~(rest >> from));
                rest &= ~0u << to;
                _areas.Add(Rectangle.FromLTRB(
                    from * picture.Width / Columns, row * picture.Height / Rows,
                    to * picture.Width / Columns, (row + 1) * picture.Height / Rows));
            }
        }
        return CollectionsMarshal.AsSpan(_areas);
    }
}
