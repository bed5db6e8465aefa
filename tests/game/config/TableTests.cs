/*
 * Pins down how the gamedata tables are read from JSON, looked up and overlaid with remote data.
 * Most cases build a small table set through Read, so that a fallback can be told from a real
 * match by its value. The remote cases start a whole host instead, because there the merge with
 * the shipped tables is what counts.
 */
using System.Text.Json;

namespace Game.Tests;

public class TableTests
{
    [Fact]
    public void NamesAreMirroredIntoEnumerations()
    {
        // An empty speed leaves the number in speedEnum standing. For lists, the entries already
        // given as numbers stay in front and the names are added behind them, so one number and
        // one name yield two entries.
        var tables = Read("""
            "recipes": [{ "rarity": "Epic", "speed": "", "speedEnum": 2, "steps": [{ "stepType": "9", "usedToolType": "Pot" }] }],
            "levels": [{ "droppedItems": ["key"], "droppedItemsType": [2] }],
            "workplaces": [{ "actions": ["BOILING"], "actionsEnum": [9] }],
            "gachaLoots": [{ "visualId": "" }, { "visualId": "Gold" }],
            "loots": [{ "rewards": [{ "type": "Keys", "rarity": "" }] }]
            """);

        var (recipe, reward) = (tables.Recipes[0], tables.Loots[0].Rewards[0]);
        Assert.Equal((ERecipeRarity.Epic, ERecipeSpeed.Quick), (recipe.RarityEnum, recipe.SpeedEnum));
        Assert.Equal((EStepType.CUTTING, EToolType.Pot), (recipe.Steps[0].StepTypeEnum, recipe.Steps[0].UsedToolTypeEnum));
        Assert.Equal([ECollectibleType.SCORE, ECollectibleType.KEY], tables.Levels[0].DroppedItemsType);
        Assert.Equal([EStepType.CUTTING, EStepType.BOILING], tables.Workplaces[0].ActionsEnum);
        Assert.Equal([EGachaType.Bronze, EGachaType.Gold], tables.GachaLoots.Select(chest => chest.VisualId));
        // Writing gives the names without the mirrored enumerations, and an empty rarity comes out
        // as None.
        Assert.Equal(
            """{"type":"Keys","rarity":"None","rewardId":"","minAmount":0,"maxAmount":0,"amount":[]}""", Json.Write(reward));
        // The case of a rarity matters: "common" is refused, although "key" was accepted above as
        // a dropped item.
        Assert.Throws<JsonException>(() => Read(""" "groceries": [{ "rarity": "common" }] """));
    }

    [Theory]
    [InlineData(10, 1, 1, 4)]
    [InlineData(19, 1, 1, 4)]
    [InlineData(30, 3, 1, 4)]
    [InlineData(40, 4, 4, 6)]
    [InlineData(59, 5, 4, 6)]
    [InlineData(5000, 6, 6, 6)]
    [InlineData(4, 6, 6, 6)]
    public void TrophiesLeadToATierAndItsLeague(int trophies, int tierId, int leagueFrom, int leagueTo)
    {
        // Tiers 1 to 6 start at 10, 20 and so on up to 60. Priority 0 marks the borders of a
        // league, here tiers 1, 4 and 6, and a league includes both borders. Tier 3 thus gives 1
        // to 4, while border tier 4 counts as the start of 4 to 6, and the last tier stands alone.
        int[] priorities = [0, 1, 1, 0, 1, 0];
        var tables = new GamedataConfigDTO
        {
            TrophyRoadTiers = [.. priorities.Select((priority, i) =>
                new TrophyRoadTierConfigDTO { Id = i + 1, Score = 10 * (i + 1), Priority = priority })],
        };

        // The result is the last tier whose score is reached: 59 gives tier 5. With 4 trophies no
        // score is reached, and the last tier is returned, not the first.
        var tier = tables.GetTrophyRoadByTrophies(trophies);

        Assert.Equal(tierId, tier.Id);
        Assert.Equal(
            Enumerable.Range(leagueFrom, leagueTo - leagueFrom + 1), tables.GetLeagueInfoByTier(tier).Select(row => row.Id));
    }

    [Fact]
    public void LookupsFallBackAsTheirTablesSay()
    {
        using var host = new TestHost();
        var tables = Read("""
            "levels": [{ "id": 1 }, { "id": 2, "positionLoot": [9, 5] }],
            "enemyLvls": [{ "id": 1, "minTier": 1, "maxTier": 2 }, { "id": 2, "minTier": 5, "maxTier": 6 }],
            "ingredientReferences": [{ "ingredientId": "Egg", "spriteId": "EggIcon", "templateId": "EggView" }],
            "judges": [{ "id": "Mute" }, { "id": "Fussy", "loves": ["Egg"], "dislikes": ["Fish"] }],
            "groceries": [
              { "ingredientId": "Egg", "generationWeights": [{ "lvl": 1, "weight": 0 }, { "lvl": 2, "weight": 1 }] },
              { "ingredientId": "Fish", "generationWeights": [{ "lvl": 2, "weight": 0 }] }]
            """);

        // Level 7 does not exist, so the last level answers; its loot has two positions, and the
        // third yields 0.
        Assert.Equal([9, 5, 0], Enumerable.Range(1, 3).Select(tables.GetLevelById(7).GetLootByPosition));
        // Tier 2 lies in the first rival's range. Tier 3 lies in neither, and the second rival is
        // returned.
        Assert.Equal((1, 2), (tables.GetRandomEnemyLvlByTier(2).Id, tables.GetRandomEnemyLvlByTier(3).Id));
        // The template lookup ignores case, while the sprite lookup does not and falls back to
        // Default.
        Assert.Equal(
            ("Default", "EggView"), (tables.GetIngredientSpriteRefById("egg"), tables.GetIngredientTemplateRefById("egg")));
        // The unlocking tier is the first with a weight above 0. Fish has none and gets -1, which
        // must not count as unlocked at tier 9 below.
        Assert.Equal([2, -1], tables.Groceries.Select(grocery => grocery.GetTierToUnlock()));
        Assert.Equal(["Egg"], tables.GetUnlockedIngredients(9));
        // Fussy drops out because Fish is not unlocked, though Egg is. A judge without tastes
        // stays.
        Assert.Equal("Mute", Assert.Single(tables.FilterJudgesByIngredientsUnlocked(tables.Judges, ["Egg"])).Id);
    }

    [Fact]
    public void RemoteGamedataReplacesTablesWholeAndRecordsKeyByKey()
    {
        using var host = new GameHost(GameHost.WithTables("""
            "levels": [{ "id": 1, "timer": 45 }], "generalSettings": { "initialCoins": 7 }
            """));

        // The single remote level displaces the whole shipped list, whereas AbilityMultiplier,
        // absent from the remote record, keeps its value.
        Assert.Equal(45, Assert.Single(host.Tables.Levels).Timer);
        Assert.Equal(7, host.Tables.GeneralSettings.InitialCoins);
        Assert.NotEqual(0, host.Tables.GeneralSettings.AbilityMultiplier);
        Assert.NotEmpty(host.Tables.Recipes);
    }

    [Theory]
    [InlineData(""" "loots": [{ "visualId": "Platinum" }] """)]
    [InlineData(""" "loots": "none" """)]
    [InlineData(""" "loots": [null] """)]
    [InlineData(""" "levels": [{ "droppedItems": [null] }] """)]
    public void UnreadableRemoteGamedataLeavesTheShippedTablesWhole(string fault)
    {
        // The readable sections stand before the fault, so a merge that applied them one by one
        // would show up as 7 coins and no recipes.
        using var host =
            new GameHost(GameHost.WithTables($$""" "generalSettings": { "initialCoins": 7 }, "recipes": [], {{fault}} """));

        Assert.Equal(
            Json.Write(Settings.Load<GameConfigDTO>("QorvelServices/Data/GameConfigDTO")!.Gamedata), Json.Write(host.Tables));
        Assert.Contains("remote gamedata", Assert.Single(host.Faults));
    }

    /// <summary>
    /// The outer brace pairs become literal braces, so callers pass only the properties of the
    /// object.
    /// </summary>
    private static GamedataConfigDTO Read(string sections) => Json.Read<GamedataConfigDTO>($"{{{sections}}}")!;
}
