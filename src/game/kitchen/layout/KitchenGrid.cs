namespace Game.Kitchen;

/// <summary>Where a kitchen's tiles lie in the world: centred on the origin, columns counting leftwards and rows away.</summary>
public sealed class KitchenGrid(IReadOnlyList<KitchenTileDTO> tiles)
{
    // Tile (1, 1) always counts as a part of the grid.
    private readonly int _firstColumn = tiles.Select(tile => tile.X).Append(1).Min();
    private readonly int _lastColumn = tiles.Select(tile => tile.X).Append(1).Max();
    private readonly int _firstRow = tiles.Select(tile => tile.Y).Append(1).Min();
    private readonly int _lastRow = tiles.Select(tile => tile.Y).Append(1).Max();

    public int Width => _lastColumn - _firstColumn + 1;
    public int Depth => _lastRow - _firstRow + 1;

    private Vector3 Center => (Uncentered(_firstColumn, _firstRow) + Uncentered(_lastColumn, _lastRow)) / 2f;

    public Vector3 PlaceOf(KitchenTileDTO tile) => Uncentered(tile.X, tile.Y) - Center;

    /// <summary>A cook does not start on its spawn tile, but on that tile's mirror image about x = 0.5.</summary>
    public Vector3 StartOf(KitchenTileDTO spawn) => PlaceOf(spawn) with { X = 1f - PlaceOf(spawn).X };

    /// <summary>The centres of the tiles that hold no furniture, column by column.</summary>
    public List<Vector3> FreeCells() =>
    [
        .. from x in Enumerable.Range(_firstColumn, Width)
           from y in Enumerable.Range(_firstRow, Depth)
           where !tiles.Any(tile => tile.X == x && tile.Y == y && tile.FurnitureId != KitchenTileDTO.Spawn)
           select Uncentered(x, y) - Center,
    ];

    private static Vector3 Uncentered(int x, int y) => new(1 - x, 0f, y - 1);
}
