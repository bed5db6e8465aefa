/*
 * Walks the shipped trophy road tier by tier and tests that its tables agree with one another.
 * Some tests compare tables only; others move a veteran host's trophies to a tier and ask the
 * running services what they make of it. Links by id are followed from tiers to levels, rewards,
 * loots and chests, and catalog entries are resolved down to their pictures.
 */
namespace Game.Tests;

/// <summary>What the code relies on in the shipped tiers, levels, judges and rewards, without checking it.</summary>
public sealed class ShippedRoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so trophies and items do not leak
    /// between tests. Within one test the tiers share this host, and what earlier tiers gave stays
    /// in it.
    /// </summary>
    private readonly GameHost _host = GameHost.Veteran();

    private GamedataConfigDTO Tables => _host.Tables;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheRoadBeginsAloneAndOneWinLeavesItsFirstTierForGood()
    {
        var tiers = Tables.TrophyRoadTiers;
        var (first, second) = (Tables.GetLevelById(tiers[0].LevelId), Tables.GetLevelById(tiers[1].LevelId));

        // Ids must equal list positions counted from 1, so tiers[0] is tier 1 and the next tier is
        // Id + 1.
        Assert.Equal(Enumerable.Range(1, tiers.Count), tiers.Select(tier => tier.Id));
        Assert.All(tiers.Zip(tiers.Skip(1)), pair => Assert.True(pair.First.Score < pair.Second.Score));
        Assert.Equal((0, 0), (tiers[0].Score, first.NumEnemies));
        // The first tier starts at 0 trophies, so the trophies for first place are the whole total
        // after one win, and that total must already reach tier 2.
        Assert.Equal(2, Tables.GetTrophyRoadByTrophies(first.GetTrophyByPosition(1)).Id);
        // With no negative entry, no finishing position in the second tier's level can push the
        // player back below its score.
        Assert.True(second.PositionTrophies.Min() >= 0);
        Assert.NotNull(Tables.GetJudgeById("Che_1"));
    }

    [Fact]
    public void EveryTierHandsOverItsIngredientsAndFindsJuryRivalsAndLoot() => Assert.All(Tables.TrophyRoadTiers, tier =>
    {
        // The trophies come first, because the level, jury, ingredients and chest contents checked
        // below are those of the tier they lead to.
        _host.SetTrophies(tier.Score);
        var food = _host.Service<FoodService>();

        Assert.Equal(tier.LevelId, _host.Levels.LevelInfo.Id);
        // Sequences are compared in order, so the owned ingredients must also be listed as the
        // unlock table lists them.
        Assert.Equal(Tables.GetUnlockedIngredients(tier.Id), food.GetCurrentIngredients().Select(owned => owned.id));
        Assert.Equal(_host.Levels.LevelInfo.JuryLvls.Count, _host.Levels.Jury.Count);
        Assert.Contains(Tables.EnemyLvls, rival => rival.MinTier <= tier.Id && tier.Id <= rival.MaxTier);
        // A chest whose loots all exclude this tier by minTier and maxTier would have nothing to
        // give, so each chest is opened at each tier.
        Assert.All(Tables.GachaLoots, chest => Assert.NotEmpty(_host.Inventory.AddGachaToInventory(chest.Id, "Test")));
        Assert.Empty(_host.Faults);
    });

    [Fact]
    public void EveryTierEndsWithALootAndAnnouncesItsIngredient() => Assert.All(Tables.TrophyRoadTiers.Skip(1), tier =>
    {
        // The pairing below looks at each reward with its successor. An ingredient in last place
        // would have none and would drop out unnoticed, so it is ruled out first.
        Assert.NotEqual(ETierRewardType.Ingredient, tier.Rewards[^1].Type);
        // Rewards A, B, C give the pairs (A, B) and (B, C); only pairs that start with an
        // ingredient are kept.
        var announced =
            tier.Rewards.Zip(tier.Rewards.Skip(1)).Where(pair => pair.First.Type == ETierRewardType.Ingredient).ToList();
        // Both directions are covered: a grocery unlocked here but not announced fails, and so
        // does one announced at the wrong tier or in another order.
        Assert.Equal(
            Tables.Groceries.Where(grocery => grocery.GetTierToUnlock() == tier.Id).Select(grocery => grocery.Id),
            announced.Select(pair => pair.First.RewardId));

        // The loot must give that very ingredient, at whatever level the player is.
        Assert.All(announced, pair =>
        {
            Assert.Equal(ETierRewardType.Loot, pair.Second.Type);
            // TrueForAll holds for an empty list, so a reward without amounts by level passes on
            // its general MinAmount alone.
            Assert.Contains(
                Tables.GetLootById(pair.Second.RewardId)!.Rewards,
                reward => reward is { Type: ELootType.Ingredient, RarityEnum: ELootRarity.None, MinAmount: > 0 }
                    && reward.LootInfoAmounts.TrueForAll(range => range.MinAmount > 0)
                    && reward.RewardId == pair.First.RewardId);
        });
    });

    [Fact]
    public void EveryRivalCanCookAndEveryChestLootExists()
    {
        Assert.All(Tables.EnemyLvls, rival =>
        {
            Assert.NotEmpty(_host.Service<FoodService>().GetRecipesByIngredients(rival.AvailableIngredients));
            Assert.Equal((2, 2), (rival.ActionDelay.Count, rival.JuryIngredientsPercentage.Count));
        });
        Assert.All(Tables.GachaLoots.SelectMany(chest => chest.Loots), loot => Assert.NotNull(Tables.GetLootById(loot.LootId)));
    }

    [Fact]
    public void EveryLevelIsCompleteAndSuitsASitting() => Assert.All(Tables.Levels, level =>
    {
        Assert.InRange(level.Timer, 40, 90);
        // There is one entry for each finishing position: three rivals and the player need four.
        Assert.All([level.PositionLoot, level.PositionTrophies], rewards => Assert.Equal(level.NumEnemies + 1, rewards.Count));
        Assert.All(level.TreasuryGachaSequence, id => Assert.NotNull(Tables.GetGachaByNumericId(id)));
        // These lists run parallel to DroppedItems, one entry per kind of drop, so a differing
        // count would leave a kind without its value.
        Assert.All(
            [level.DropAmount, level.DropAmountVariation, level.DropItemSpawnTime,
                level.DropItemSpawnTimeVariation, level.DropItemMaxSpawn],
            drops => Assert.Equal(level.DroppedItems.Count, drops.Count));
        // A key drop must be exactly one with no variation, while score may come in any amount.
        // Another type of drop fails.
        Assert.All(
            level.DroppedItemsType.Zip(level.DropAmount, level.DropAmountVariation),
            drop => Assert.True(drop is (ECollectibleType.KEY, 1, 0) or (ECollectibleType.SCORE, _, _)));
    });

    [Fact]
    public void TheFirstChestOpensWithinAMinuteAndGroceriesComeWithinTwo()
    {
        _host.SetTrophies(Tables.TrophyRoadTiers[1].Score);
        var treasury = new TreasuryManager(new EventDispatcher());
        // No keys are paid for this slot; making it available is what puts a chest in it, whose
        // opening time is then read.
        treasury.SetSlotAvailable(0, 0);

        Assert.InRange(treasury.TreasuryProgression.Items[0].secsToOpen, 1, 60);
        Assert.InRange(Tables.GroceriesSettings.SecondsToGenerate, 1, 120);
    }

    [Fact]
    public void TheCatalogsHaveAPictureForEverythingTheTablesName()
    {
        var chests = Enum.GetValues<EGachaType>().Select(ChestsSO.Instance.GetInfoByVisualId).ToList();
        var judges = Tables.Judges.ConvertAll(judge => JuryInfoSO.Instance.GetJudgeInfoById(judge.VisualId));
        var currencies = Tables.Loots.SelectMany(loot => loot.Rewards).Where(reward => reward.Type == ELootType.Currency);
        // For positions, only the last place of each level is looked up, which is NumEnemies + 1.
        Sprite?[] pictures =
        [
            .. judges.SelectMany(judge => new[] { judge.prevImg, judge.renderImg }),
            .. chests.SelectMany(chest => new[] { Sprites.Get(chest.closedImgAddress), Sprites.Get(chest.openedImgAddress) }),
            .. Tables.Levels.Select(level => TrophyLeaguesSO.Instance.GetLeagueInfoById(level.BadgeId).badgeSprite),
            .. Tables.Levels.Select(level => PositionSO.Instance.GetInfoByPosNumber(level.NumEnemies + 1).img),
            .. currencies.Select(reward => CurrenciesSO.Instance.GetInfoById(reward.RewardId).img),
        ];

        // Comparing ids catches a lookup that answers with some other judge's entry, which would
        // still have pictures.
        Assert.Equal(Tables.Judges.Select(judge => judge.VisualId), judges.Select(judge => judge.id));
        Assert.All(pictures, Assert.NotNull);
        Assert.Empty(_host.Faults);
    }
}
