/*
 * Checks that burnt food looks burnt wherever it is drawn, and that a rival's burnt food is judged
 * by the rival's recipe and not by the player's. Both tests open a match on tables of their own
 * and compare LooksBurnt with what the cooking should have led to. In the first, the player takes
 * a sauce from the pot to the results scene, once burnt and once not. In the second, a rival cooks
 * by itself while the test reads its RecipeManager and its stations. The helpers look views and
 * stations up by id, so the tests have to wait until the food is in place before they ask.
 */
namespace Game.Tests;

public sealed class BurntFoodTests
{
    // Food burns three seconds after it is done. The second level is that of the second tier, which ends in the results scene.
    private const string EggsInSauce = """
        "levels": [
          {
            "id": 1, "kitchenId": "FirstKitchen", "timer": 120, "juryLvls": [1], "positionBonus": [25],
            "perfectCookedSeconds": 1, "perfectBonusScore": 0.2, "timeToAlert": 0.5, "timeToBurn": 0.5,
            "scoreAlertTime": 0.5, "scoreRedTime": 60, "scoreReduced": 0.1
          },
          {
            "id": 2, "kitchenId": "FirstKitchen", "timer": 120, "juryLvls": [1], "positionBonus": [25],
            "perfectCookedSeconds": 1, "perfectBonusScore": 0.2, "timeToAlert": 0.5, "timeToBurn": 0.5,
            "scoreAlertTime": 0.5, "scoreRedTime": 60, "scoreReduced": 0.1
          }
        ],
        """ + Shakshuka;

    // A rival cooks the same dish, and what it leaves on the heat burns the moment it is done.
    private const string RivalBurnsAtOnce = """
        "levels": [
          {
            "id": 2, "kitchenId": "FirstKitchen", "timer": 120, "numEnemies": 1, "juryLvls": [1], "positionBonus": [25],
            "perfectCookedSeconds": 0, "perfectBonusScore": 0.2, "timeToAlert": 0, "timeToBurn": 0,
            "scoreAlertTime": 0.5, "scoreRedTime": 60, "scoreReduced": 0.1
          }
        ],
        """ + Shakshuka;

    /// <summary>
    /// The shared tail of both tables: JSON members without outer braces, which is why the levels
    /// before it end in a comma. The tests rely on the order of the steps through Steps[0],
    /// Steps[1] and Steps[2], and on the order of the PLATING ingredients for which slot shows
    /// which food.
    /// </summary>
    private const string Shakshuka = """
        "recipes": [{
          "id": "Shakshuka", "rarity": "Common", "upgradeType": "Flat", "neededIngredients": ["Egg", "Tomato"],
          "steps": [
            { "stepType": "GRILLING", "time": 2, "points": 50, "ingredients": ["Egg"], "result": "FriedEgg", "automatic": true },
            { "stepType": "BOILING", "time": 2, "points": 40, "ingredients": ["Tomato"],
              "result": "TomatoSauce", "automatic": true },
            { "stepType": "PLATING", "time": 1, "points": 30, "ingredients": ["TomatoSauce", "FriedEgg"], "result": "Shakshuka" }
          ]
        }],
        "recipeUpgrades": [{ "id": "Flat", "upgrade": [{ "level": 1, "cookTimes": 5, "improvement": 0 }] }]
        """;

    /// <summary>
    /// Both tests hand this to GameHost.Veteran to play level 2, so RivalBurnsAtOnce can do with
    /// that level alone.
    /// </summary>
    private const int SecondTier = 20;

    /// <summary>
    /// The false run is the control: the same walk with the sauce taken off in time. A look that is
    /// burnt from the start, or that sticks to clean food, fails there.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SauceLeftToBurnLooksBurntOnTheHeatInHandOnAWorktopInTheNextStepAndOnThePlate(bool burn)
    {
        using GameHost host = GameHost.Veteran(SecondTier, GameHost.WithTables(EggsInSauce));
        var match = new PlayedMatch(host, "Shakshuka");

        // The egg is taken off in time, and parks itself on a worktop until the plating opens.
        match.Fetch("Egg");
        // TakeFrom waits for COOKING_END before it taps, so the egg leaves the heat soon after it
        // is done.
        match.TakeFrom(match.BringTo(EStepType.GRILLING));
        Assert.False(LooksBurnt(ViewOf("FriedEgg")));
        host.WaitUntil(() => ViewOf("FriedEgg").GetInParents<FurnitureView>() is { } parked && parked.Serves(EStepType.WORKTOP));
        Assert.False(LooksBurnt(ViewOf("FriedEgg")));

        match.Fetch("Tomato");
        FurnitureView pot = match.BringTo(EStepType.BOILING);
        // Food that has just got done must still look clean. The burning run then waits 3.5
        // seconds from here, half a second more than the food needs to burn.
        host.WaitUntil(() => pot.State == FurnitureState.COOKING_END);
        Assert.False(LooksBurnt(ViewOf("TomatoSauce")));
        if (burn)
            host.Run(3.5f);
        Assert.Equal(burn, LooksBurnt(ViewOf("TomatoSauce")));
        match.TakeFrom(pot);
        // TakeFrom returns when the pot is empty, which need not be when the boiling step is
        // booked, so BurnCount is read after Steps[1] has completed.
        host.WaitUntil(() => match.Recipe.Steps[1].State == EStepState.Completed);
        Assert.Equal(burn ? 1 : 0, match.Recipe.BurnCount);
        Assert.Equal(burn, LooksBurnt(ViewOf("TomatoSauce")));

        FurnitureView worktop = ParkOnAWorktop(match);
        Assert.Equal(burn, LooksBurnt(worktop.GetInChildren<IngredientView>()!));
        match.Fetch("TomatoSauce");
        Assert.Equal(burn, LooksBurnt(ViewOf("TomatoSauce")));

        FurnitureView plate = match.BringTo(EStepType.PLATING);
        // BringTo returns once the cook stands still with empty hands; the view on the plate is
        // waited for separately.
        host.WaitUntil(() => plate.GetInChildren<IngredientView>() is not null);
        Assert.Equal(burn, LooksBurnt(plate.GetInChildren<IngredientView>()!));
        MixIngredientSlotView[] slots = [.. plate.GetAllInChildren<MixIngredientSlotView>()];
        // The slots follow the PLATING ingredients, sauce first and egg second. A burnt sauce
        // gives [true, false], since the egg was taken off in time and is still to be brought.
        Assert.Equal([burn, false], slots.Select(LooksBurnt));

        match.Fetch("FriedEgg");
        match.BringTo(EStepType.PLATING);
        host.WaitUntil(() => match.Recipe.HasFinished, 3f);
        Assert.Equal("Shakshuka", plate.CurrentIngredient?.Id);
        // One burnt ingredient is enough for the finished dish to look burnt, although the egg in
        // it is fine.
        Assert.Equal(burn, LooksBurnt(plate.GetInChildren<IngredientView>()!));

        ResultIngredientView served = host.WaitFor<ResultIngredientView>(within: 10f);
        Assert.Equal(burn, LooksBurnt(served));
        Assert.Empty(host.Faults);
    }

    [Fact]
    public void ARivalsFoodBurnsOnItsOwnStationAndItsStationsSlotsJudgeItByTheRivalsRecipe()
    {
        using GameHost host = GameHost.Veteran(SecondTier, GameHost.WithTables(RivalBurnsAtOnce));
        var match = new PlayedMatch(host, "Shakshuka");
        // Manager 1 is the rival's. Its steps 0 and 2 are the grilling and the plating of the
        // table above.
        RecipeManager rival = host.Levels.RecipeManagers[1];
        (StepCurrentState grilling, StepCurrentState plating) = (rival.Steps[0], rival.Steps[2]);

        // The rival leaves its egg to cook by itself, and is elsewhere when it is done.
        host.WaitUntil(() => grilling.State == EStepState.ReadyToEnd, 30f, "the rival's egg");
        FurnitureView pan = StationOf(match, grilling);
        Assert.Equal(FurnitureState.COOKING_END, pan.State);
        // With zero seconds for the perfect, alert and burn times, the egg is burnt as soon as the
        // pan reaches COOKING_END, so no further wait is needed.
        Assert.True(LooksBurnt(pan.GetInChildren<IngredientView>()!));

        host.WaitUntil(() => plating.CurrentIngredientsOnPlace.Count > 0, 60f, "the rival's first food on its plate");
        Assert.All(plating.CurrentIngredientsOnPlace, food => Assert.True(rival.IsBurnt(food)));
        // The player's recipe counts the same food as not burnt. A slot that asked the wrong
        // recipe would therefore look clean and fail the check at the end.
        Assert.All(plating.CurrentIngredientsOnPlace, food => Assert.False(match.Recipe.IsBurnt(food)));

        // Nothing that a rival does opens a station's slots:
        // the station is handed the rival's step, as a drop of the player's would hand it the player's.
        FurnitureView plate = StationOf(match, plating);
        plate.OnIngredientDropped(plating, isRealPlayer: true);
        // Takes as many slots from the front as there are foods on the plate, as the others have
        // nothing to show. Assert.All passes on an empty list, hence the check that some slots are
        // left.
        List<MixIngredientSlotView> filled = [.. plate.GetAllInChildren<MixIngredientSlotView>()
            .Take(plating.CurrentIngredientsOnPlace.Count)];
        Assert.NotEmpty(filled);
        Assert.All(filled, slot => Assert.True(LooksBurnt(slot)));
        Assert.Empty(host.Faults);
    }

    /// <summary>
    /// Single throws when no station has the assigned id, so call this once the step has been given
    /// its station.
    /// </summary>
    private static FurnitureView StationOf(PlayedMatch match, StepCurrentState step) =>
        match.Kitchen.WorkingFurnitures.Single(station => station.FurnitureUniqueId == step.FurnitureAssignedId);

    // A worktop has no bubble: the player taps the counter itself.
    private static FurnitureView ParkOnAWorktop(PlayedMatch match)
    {
        // Picks the clickable worktop nearest to the player's cook, PlayersViews[0]. The cook must
        // be carrying food, because the wait below ends when a food's view lies on that worktop.
        FurnitureView worktop = match.Kitchen.WorkingFurnitures
            .Where(furniture => furniture.Serves(EStepType.WORKTOP) && furniture.IsClickable())
            .MinBy(furniture => Vector3.Distance(furniture.Transform.Position, match.Kitchen.PlayersViews[0].Transform.Position))!;
        match.Host.Tap(PlayedMatch.OnScreen(worktop));
        match.Host.WaitUntil(() => worktop.GetInChildren<IngredientView>() is not null, 10f, "the parked food");
        return worktop;
    }

    /// <summary>
    /// Searches all loaded views and throws unless exactly one has the id, so the food must exist
    /// and must not be shown twice, say in hand and on a station.
    /// </summary>
    private static IngredientView ViewOf(string foodId) => Scenes.FindAll<IngredientView>().Single(view => view.IngredientId == foodId);

    // Darkened and smoking, or neither: the two go together.
    private static bool LooksBurnt(Node view)
    {
        // One sprite with the wisp image counts as smoke, and one in exactly the burnt colour as
        // darkening. The comparison below makes a half-burnt look fail even where the caller
        // expects false.
        List<SpriteRenderer> drawn = view.GetAllInChildren<SpriteRenderer>();
        bool smokes = drawn.Exists(sprite => sprite.Sprite?.Name == BurntLook.WispImage);
        bool darkened = drawn.Exists(sprite => sprite.Color == Game.Theme.KitchenColors.Burnt);
        Assert.Equal(smokes, darkened);
        return smokes;
    }
}
