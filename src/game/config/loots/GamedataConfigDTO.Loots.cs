/*
 * Looks up loots and chests by text id, and chests by number as well.
 */
namespace Game.Config;

public sealed partial class GamedataConfigDTO
{
    private readonly IdMap<string, LootConfigDTO> _lootsById = new(row => row.Id);
    private readonly IdMap<string, GachaLootsConfigDTO> _gachasById = new(row => row.Id);

    public LootConfigDTO? GetLootById(string id) => _lootsById.Find(Loots, id);

    public GachaLootsConfigDTO? GetGachaById(string id) => _gachasById.Find(GachaLoots, id);

    /// <summary>
    /// Scans in list order, so on a duplicate number the first chest wins.
    /// </summary>
    public GachaLootsConfigDTO? GetGachaByNumericId(int id) => GachaLoots.Find(row => row.NumId == id);
}
