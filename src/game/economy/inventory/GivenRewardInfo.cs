namespace Game.Economy;

/// <summary>A reward that was given. For tickets the id is the ingredient's; for keys the amount is before the cap.</summary>
public sealed record GivenRewardInfo(ELootType RewardType, string Id, int Amount);

/// <summary>What a loot or a chest of the trophy road gave, kept in memory until a popup shows it.</summary>
public sealed record LastGivenLootsInfo(string lootId, EGachaType chestVisual, List<GivenRewardInfo> lastGivenLoot);
