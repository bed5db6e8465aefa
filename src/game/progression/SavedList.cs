using System.Text.Json;

namespace Game.Progression;

/// <summary>Checks the lists of the blocks, each of which holds one record per id.</summary>
internal static class SavedList
{
    /// <summary>A list with a hole or a repeated id was not written by the game, and counts as damaged.</summary>
    public static Dictionary<TId, TRecord> Index<TId, TRecord>(List<TRecord> records, Func<TRecord, TId> idOf) where TId : notnull
    {
        Dictionary<TId, TRecord> index = [];
        foreach (var record in records)
        {
            if (record is null || !index.TryAdd(idOf(record), record))
            {
                throw new JsonException($"A saved {typeof(TRecord).Name} is missing or repeated.");
            }
        }

        return index;
    }
}
