/*
 * Supplies the tables and cooking shortcuts that the match tests share. Host overlays small tables
 * on a veteran player's game and leaves the trophies, the rivals' settings and the jury seats to
 * the caller, who has to dispose the host. Expected scores are worked out from these numbers, so
 * changing one breaks sums in the tests: Fry's grilling is 50 points plus 10% improvement, plus
 * cooking 3 times abilityMultiplier 2, which makes 61. A test sets up a match first, then uses
 * Work to get a step's food ready or Finish to end a cook's match.
 */
namespace Game.Tests;

/// <summary>Tables small enough to work scores out by hand, and a way to cook without a kitchen.</summary>
internal static class SmallMatch
{
    /// <summary>
    /// At 0 trophies the player cooks alone; from 10 on against two rivals, who cook the salad unless told otherwise.
    /// </summary>
    public static GameHost Host(
        int trophies = 10, string rival = """ "availableIngredients": ["Onion"] """, string seats = "1, 2") =>
        GameHost.Veteran(trophies, GameHost.WithTables($$"""
            "generalSettings": { "abilityMultiplier": 2, "initialCoins": 0 },
            "recipes": [
              { "id": "Fry", "upgradeType": "Curve", "rarity": "Rare", "speed": "Slow",
                "neededIngredients": ["Egg", "Tomato"], "labels": ["Egg", "Tomato"], "steps": [
                { "stepType": "GRILLING", "ingredients": ["Egg"], "result": "Fried", "time": 3, "points": 50, "automatic": true },
                { "stepType": "CUTTING", "ingredients": ["Tomato"], "result": "Sliced", "time": 1, "points": 5 },
                { "stepType": "PLATING", "ingredients": ["Fried", "Sliced"], "result": "Fry", "time": 1, "points": 15 }] },
              { "id": "Salad", "upgradeType": "Flat", "speed": "Quick",
                "neededIngredients": ["Onion"], "labels": ["Onion"], "steps": [
                { "stepType": "PLATING", "ingredients": ["Onion"], "result": "Salad", "time": 1, "points": 30 }] },
              { "id": "Melt", "upgradeType": "Flat", "speed": "Slow",
                "neededIngredients": ["Cheese"], "labels": ["Cheese"], "steps": [
                { "stepType": "BAKING", "ingredients": ["Cheese"], "result": "Melt",
                  "time": 1, "points": 7, "automatic": true }] }],
            "recipeUpgrades": [
              { "id": "Curve", "upgrade": [{ "level": 1, "cookTimes": 2, "improvement": 10 },
                { "level": 2, "cookTimes": 1, "improvement": 20 }] },
              { "id": "Flat", "upgrade": [{ "level": 1, "cookTimes": 1 }] }],
            "ingredientUpgrades": [
              { "id": "Common", "upgrade": [{ "level": 1, "cost": 9, "basePoints": 1, "likePoints": 10, "lovePoints": 100 }] },
              { "id": "Rare", "upgrade": [{ "level": 3 }] }],
            "judges": [
              { "id": "Ann", "level": 1, "loves": ["Egg", "Cheese"], "likes": ["Onion"], "dislikes": ["Mushroom"] },
              { "id": "Bob", "level": 2, "likes": ["Egg", "Cheese"], "dislikes": ["Tomato"] },
              { "id": "Cat", "level": 1, "loves": ["Chocolate"] }],
            "levels": [{ "id": 1, "timer": 60, "positionBonus": [9] }, {
              "id": 2, "timer": 60, "numEnemies": 2, "cooking": 3, "juryLvls": [{{seats}}], "positionBonus": [40, 20, 10],
              "perfectCookedSeconds": 1, "perfectBonusScore": 0.2, "timeToAlert": 0.5, "timeToBurn": 0.25,
              "scoreAlertTime": 0.5, "scoreRedTime": 1, "scoreReduced": 0.09 }],
            "enemyLvls": [{ "id": 7, "minAbilityLvl": 3, "maxAbilityLvl": 3, "maxIngrLvl": 1,
              "juryIngredientsPercentage": [0, 100], {{rival}} }],
            "loots": [{ "id": "Coin", "visualId": "Gold",
              "rewards": [{ "type": "Currency", "rewardId": "SC", "minAmount": 1, "maxAmount": 1 }] }],
            "gachaLoots": [{ "id": "Chest", "loots": [{ "lootId": "Coin", "weight": 1, "minTier": 1, "maxTier": 9 }] }],
            "trophyRoadTiers": [
              { "id": 1, "score": 0, "levelId": 1 },
              { "id": 2, "score": 10, "levelId": 2, "reward": [{ "type": "Loot", "rewardId": "Coin" }] },
              { "id": 3, "score": 25, "levelId": 2,
                "reward": [{ "type": "Ingredient", "rewardId": "Fish" }, { "type": "Gacha", "rewardId": "Chest" }] },
              { "id": 4, "score": 40, "levelId": 2, "reward": [{ "type": "Loot", "rewardId": "Coin" }] }]
            """));

    /// <summary>Works a step until its food is ready, and leaves it on the station.</summary>
    public static void Work(this GameHost host, StepCurrentState step)
    {
        // The callback does nothing because the wait below watches the step's state instead.
        // CompleteStep is left to the caller, since the score depends on how long ready food is
        // left: after Work returns, running 0.5 seconds stays inside the 1 second perfect window
        // of level 2, while running 1.5 seconds falls outside it.
        step.StartAction(_ => { }, 1f);
        host.WaitUntil(() => step.State == EStepState.ReadyToEnd);
    }

    /// <summary>Reports a cook as finished, as its controller does after the last step.</summary>
    public static void Finish(this GameHost host, int cookId)
    {
        // The id doubles as the index into RecipeManagers, so a match must be set up before. The
        // cook is marked first because the event is given only whether it was the player, not
        // which cook finished. No step is completed here, so a player who finishes this way
        // without cooking has a GameplayScore of 0 and earns just the place bonus.
        host.Levels.RecipeManagers[cookId].SetAsFinished();
        host.Bus.Raise(new RecipeFinishedEvent { isRealPlayer = cookId == RecipeManager.RealPlayerId });
    }
}
