/*
 * Reports what the player gains, spends and upgrades, each method fixing the event name and
 * parameter keys for one kind of change. InventoryService calls the receive and spend methods
 * after it has changed the stock, so the balance they carry is the new one. The two recipe events
 * share SendRecipe, which gives them the same shape.
 */
namespace Game.Economy;

public sealed partial class AnalyticsServiceWrapper
{
    public const string resourceReceive = "resource_receive";
    public const string resourceSpend = "resource_spend";
    public const string resourceUpgraded = "resource_upgraded";
    public const string elementUpgraded = "element_upgraded";
    public const string elementReceived = "element_received";
    public const string resourcePackReceived = "resource_pack_receive";

    public void ResourceReceive(string resourceId, string category, int amount, int balance, string source, string funnelId) =>
        Send(
            resourceReceive,
            ("source", source), ("resource_name", resourceId), ("category", category), ("amount", amount), ("balance", balance),
            ("funnel_id", funnelId));

    /// <summary>
    /// The amount goes out with the sign it came with: InventoryService passes negative amounts for
    /// currencies, tickets and keys, and positive ones for ingredients. The level is looked up from
    /// the player's current trophies, and one is taken off the played counter because StartGame has
    /// already counted the running match.
    /// </summary>
    public void ResourceSpend(
        string resourceId, string category, int amount, int balance, string source, int thumbs, int hearts) =>
        Send(
            resourceSpend,
            ("source", source),
            ("resource_name", resourceId),
            ("levelId", _gameConfig.GetTrophyRoadByTrophies(_player.CurrentTrophies).Id),
            ("timesPlayed", _player.AnalyticsLvlTimesPlayed - 1),
            ("category", category),
            ("amount", amount),
            ("balance", balance),
            ("is_thumps_up_ingredient", thumbs),
            ("is_hearts_ingredient", hearts));

    public void ResourceUpgraded(string resourceId, int lvl) =>
        Send(
            resourceUpgraded,
            ("source", "Inventory"), ("resource_name", resourceId), ("category", "Ingredient"), ("level", lvl));

    /// <summary>
    /// The chest id travels under category, and the loot id under resource_pack_id.
    /// </summary>
    public void ResourcePackReceived(string lootId, string funnelId, string source, string gachaId) =>
        Send(
            resourcePackReceived,
            ("source", source), ("resource_pack_id", lootId), ("funnel_id", funnelId), ("category", gachaId));

    public void ElementUpgraded(string recipeId, int lvl, string rarity) =>
        SendRecipe(elementUpgraded, "Inventory", recipeId, lvl, rarity);

    public void ElementReceived(string recipeId, int lvl, string rarity) =>
        SendRecipe(elementReceived, "EndGame", recipeId, lvl, rarity);

    /// <summary>
    /// The recipe's level goes out as the balance, with the amount fixed at 1: a recipe raised to
    /// level 3 sends amount 1 and balance 3.
    /// </summary>
    private void SendRecipe(string eventName, string source, string recipeId, int lvl, string rarity) => Send(
        eventName,
        ("source", source), ("element_name", recipeId), ("category", "Recipe"),
        ("amount", 1), ("balance", lvl), ("type", rarity));
}
