/*
 * Turns a loot entry into a concrete ingredient and gives it, or tickets for it.
 * GiveIngredientOrTickets asks GetIngredientIdReward for an id, which may draw a rarity first and
 * then an owned ingredient of that rarity, and hands the result to the adding methods. The
 * exclusion list is only read here, so the caller must add each gift to it to avoid repeats.
 */
namespace Game.Economy;

// Which ingredient a reward is for. Only ingredients that the player owns are drawn; "" means that none fits.
public sealed partial class InventoryService
{
    /// <summary>
    /// A reward with rarity None names its item directly and skips both the ownership and the
    /// exclusion test.
    /// </summary>
    public string GetIngredientIdReward(LootInfo reward, List<GivenRewardInfo> excludedList) => reward.RarityEnum switch
    {
        ELootRarity.None => reward.RewardId,
        ELootRarity.All => GetRandomUnlockedIngredientByRarity(GetRandomAvailableRarity(reward.Type, excludedList), excludedList),
        _ => GetRandomUnlockedIngredientByRarity(reward.Rarity, excludedList),
    };

    /// <summary>A rarity drawn by weight among those with an ingredient left; the last one when there is none.</summary>
    public string GetRandomAvailableRarity(ELootType lootType, List<GivenRewardInfo> excludedList)
    {
        var available = _gameConfig.Rarities.FindAll(row => IsAvailableRarity(row.RarityId, excludedList));
        // The draw walks down the weights: with 70, 25 and 5, a draw of 80 becomes 10 after the
        // first row and -15 after the second, so the second rarity is taken.
        var draw = Rng.Range(0, available.Sum(WeightOf));
        foreach (var row in available)
        {
            draw -= WeightOf(row);
            if (draw < 0)
            {
                return row.RarityId;
            }
        }

        // Reached when no rarity has a candidate; the ingredient draw that follows then yields "".
        return _gameConfig.Rarities[^1].RarityId;

        int WeightOf(RaritiesConfigDTO row) => lootType == ELootType.Ingredient ? row.IngredientWeight : row.TicketsWeight;
    }

    public bool IsAvailableRarity(string rarity, List<GivenRewardInfo> excludedList) =>
        OwnedOfRarity(rarity, excludedList).Count > 0;

    public string GetRandomUnlockedIngredientByRarity(string rarity, List<GivenRewardInfo> exclusionList) =>
        OwnedOfRarity(rarity, exclusionList) is { Count: > 0 } candidates ? candidates.RandomElement().id : "";

    /// <summary>
    /// Exclusion goes by ingredient id whatever the reward type, so tickets already given for an
    /// ingredient also rule out the ingredient itself.
    /// </summary>
    private List<IngredientProgression> OwnedOfRarity(string rarity, List<GivenRewardInfo> excluded) =>
        _ingredients.Ingredients.FindAll(owned =>
            _gameConfig.GetGroceryById(owned.id)?.Rarity == rarity && !excluded.Exists(given => given.Id == owned.id));

    private string? GiveIngredientOrTickets(LootInfo reward, int amount, List<GivenRewardInfo> excluded, string funnelId)
    {
        var isTickets = reward.Type == ELootType.Tickets;
        var id = GetIngredientIdReward(reward, excluded);
        if (id.Length == 0)
        {
            Log.Info(isTickets
                ? "Couldn't match rarity requirements. default rarity set"
                : "Couldn't match requirements. default rarity set");
            // Second try among Common ingredients, with the same exclusions; if that fails too,
            // nothing is given and the caller gets null.
            id = GetRandomUnlockedIngredientByRarity(nameof(ERecipeRarity.Common), excluded);
        }

        if (id.Length == 0)
        {
            return null;
        }

        if (isTickets)
        {
            AddTokenToInventory(TicketsOf(id), LootSource, amount, funnelId);
        }
        else
        {
            // Loot ignores the shelf's cap, so a full shelf still receives the whole amount.
            AddIngredientToInventory(id, LootSource, amount, useCap: false, funnelId, 0, 0);
        }

        return id;
    }
}
