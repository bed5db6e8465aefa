namespace Game.Config;

/// <summary>A table's rows by id: filled at the first lookup, and again only when an overlay has replaced the table.</summary>
internal sealed class IdMap<TId, TRow>(Func<TRow, TId> idOf) where TId : notnull where TRow : class
{
    private readonly Dictionary<TId, TRow> _rows = [];
    private List<TRow>? _table;

    public TRow? Find(List<TRow> table, TId id)
    {
        if (_rows.Count == 0 || _table != table)
        {
            _table = table;
            _rows.Clear();
            foreach (var row in table)
            {
                _rows.TryAdd(idOf(row), row);
            }
        }

        return _rows.GetValueOrDefault(id);
    }
}
