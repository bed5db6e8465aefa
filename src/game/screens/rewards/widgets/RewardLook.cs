namespace Game.Screens;

/// <summary>What a reward is called, and the colour of its card.</summary>
internal static class RewardLook
{
    public static string NameOf(GamedataConfigDTO tables, GivenRewardInfo reward) => reward.RewardType switch
    {
        ELootType.Ingredient => tables.GetGroceryById(reward.Id)?.Name ?? "Ingredients",
        ELootType.Tickets => tables.GetGroceryById(reward.Id) is { } grocery ? $"{grocery.Name} tickets" : "Tickets",
        _ => reward.Id switch
        {
            InventoryService.KEY_ID => "Keys",
            InventoryService.HC_ID => "Gems",
            _ => "Coins",
        },
    };

    /// <summary>An ingredient and its tickets take the colour of its rarity.</summary>
    public static Tone ToneOf(GamedataConfigDTO tables, GivenRewardInfo reward) => tables.GetGroceryById(reward.Id) is { } grocery
        ? RecipeRaritiesSO.Instance.GetRarityInfoByType(grocery.RarityEnum).Tone
        : Tone.Mint;
}
