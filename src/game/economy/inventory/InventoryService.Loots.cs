/*
 * Rolls loot for the player and books it into the inventory. AddGachaToInventory narrows a chest's
 * loots to the current tier, draws one by weight and hands its id to AddLootToInventory, which
 * rolls an amount for each reward and passes it to Give, where the reward's type decides how it is
 * booked. One funnel id, made before the first reward, goes along with the analytics of the whole
 * loot. Apart from this, a list holds results that wait to be shown until they are popped by loot
 * id.
 */
namespace Game.Economy;

public sealed partial class InventoryService
{
    private const string LootSource = "Loot";

    /// <summary>What the trophy road gave and no popup has shown yet, oldest first. It is not saved.</summary>
    public List<LastGivenLootsInfo> LasGivenLoots { get; } = [];

    public void SetLastGivenLoot(List<GivenRewardInfo> lastGivenLoot, EGachaType chestVisual, string lootId) =>
        LasGivenLoots.Add(new LastGivenLootsInfo(lootId, chestVisual, lastGivenLoot));

    /// <summary>
    /// Takes out the oldest entry with this loot id, so a further call answers the next one with
    /// the same id, and null once none is left.
    /// </summary>
    public LastGivenLootsInfo? PopLastGivenLootById(string lootId)
    {
        var given = LasGivenLoots.Find(loot => loot.lootId == lootId);
        if (given is not null)
        {
            LasGivenLoots.Remove(given);
        }

        return given;
    }

    /// <summary>Gives one of the chest's loots for the player's tier, drawn by weight.</summary>
    public List<GivenRewardInfo> AddGachaToInventory(string gachaId, string source)
    {
        var loots = FilterPossibleLootsByTier(gachaId);
        // An unknown chest ends here too, since the filter answers an empty list for it.
        if (loots.Count == 0)
        {
            Log.Error($"The chest \"{gachaId}\" has no loot for tier {CurrentTier.Id}.");
            return [];
        }

        return AddLootToInventory(WeightedRandom.GetRandom(loots).LootId, source, gachaId);
    }

    public List<GivenRewardInfo> AddLootToInventory(string lootId, string source, string category)
    {
        if (_gameConfig.GetLootById(lootId) is not { } loot)
        {
            Log.Error($"There is no loot \"{lootId}\".");
            return [];
        }

        var funnelId = GenerateUniqueFunnelId(lootId);
        _analytics.ResourcePackReceived(lootId, funnelId, source, category);
        List<GivenRewardInfo> given = [];
        foreach (var reward in loot.Rewards)
        {
            // The range for the player's level wins; the reward's own minimum and maximum stand in
            // where there is none.
            var range = reward.GetAmountInfoByLvl(CurrentTier.LevelId);
            var amount = Rng.Range(range?.MinAmount ?? reward.MinAmount, range?.MaxAmount ?? reward.MaxAmount);
            // Rebuilt for each reward from this loot alone: a third ingredient is passed the two
            // given before it, but no currency.
            var excluded = given.FindAll(earlier => earlier.RewardType == reward.Type);
            // On null the reward is left out of the result, and the loop goes on with the next
            // one.
            if (Give(reward, amount, excluded, funnelId) is { } id)
            {
                given.Add(new GivenRewardInfo(reward.Type, id, amount));
            }
        }

        return given;
    }

    public List<GachaInfo> FilterPossibleLootsByTier(string gachaId)
    {
        var tier = CurrentTier.Id;
        // Both bounds count: a loot for tiers 2 to 4 is open at 2 and at 4, and closed at 5.
        return _gameConfig.GetGachaById(gachaId)?.Loots.FindAll(loot => loot.MinTier <= tier && tier <= loot.MaxTier) ?? [];
    }

    /// <summary>The id that ties a loot's analytics events together.</summary>
    public string GenerateUniqueFunnelId(string lootId)
    {
        // Built before UpdateFunnelId is called, so it carries the value from before the update:
        // loot "A" with 7 gives "A7".
        var funnelId = $"{lootId}{_player.LastFunnelId}";
        _player.UpdateFunnelId();
        return funnelId;
    }

    /// <summary>Answers the id of what was given, or null when nothing was.</summary>
    private string? Give(LootInfo reward, int amount, List<GivenRewardInfo> excluded, string funnelId)
    {
        switch (reward.Type)
        {
            case ELootType.Currency:
                UpdateCurrency(reward.RewardId, LootSource, amount, funnelId);
                return reward.RewardId;
            case ELootType.Keys:
                AddKeyToInventory(LootSource, amount, funnelId);
                return reward.RewardId;
            case ELootType.Ingredient or ELootType.Tickets:
                return GiveIngredientOrTickets(reward, amount, excluded, funnelId);
            default:
                Log.Error("Undefined loot type");
                return null;
        }
    }
}
