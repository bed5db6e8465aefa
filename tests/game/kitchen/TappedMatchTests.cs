/*
 * Plays whole matches by tapping the screen. One test follows a fixed script and checks the score;
 * another cooks the recipes of the tables in each kitchen by following the bubbles; the last taps
 * at random and then checks that the bubbles still lead to a finished dish. The latter two share
 * FollowTheBubbles, which repeats PlayedMatch.TapWhatInvites until the recipe has finished or time
 * is up. AssertInFullView can be hooked into it to inspect the bubbles before each tap.
 */
namespace Game.Tests;

public sealed class TappedMatchTests
{
    /// <summary>
    /// The bonus and penalty rates give whole points: a fifth of 50 is 10, and a tenth of 40 is 4.
    /// The test looks for the texts that come from these, so change both together.
    /// </summary>
    private const string EggsInSauce = """
        "levels": [{
          "id": 1, "kitchenId": "FirstKitchen", "timer": 90, "juryLvls": [1], "positionBonus": [25],
          "perfectCookedSeconds": 3, "perfectBonusScore": 0.2, "timeToAlert": 1, "timeToBurn": 1,
          "scoreAlertTime": 0.5, "scoreRedTime": 4, "scoreReduced": 0.1
        }],
        "recipes": [{
          "id": "Shakshuka", "rarity": "Common", "upgradeType": "Flat", "neededIngredients": ["Egg", "Tomato"],
          "steps": [
            { "stepType": "GRILLING", "time": 2, "points": 50, "ingredients": ["Egg"], "result": "FriedEgg", "automatic": true },
            { "stepType": "BOILING", "time": 2, "points": 40, "ingredients": ["Tomato"],
              "result": "TomatoSauce", "automatic": true },
            { "stepType": "PLATING", "time": 1, "points": 30, "ingredients": ["FriedEgg", "TomatoSauce"], "result": "Shakshuka" }
          ]
        }],
        "recipeUpgrades": [{ "id": "Flat", "upgrade": [{ "level": 1, "cookTimes": 5, "improvement": 0 }] }]
        """;

    [Fact]
    public void A_match_with_one_perfect_and_one_burnt_step_scores_as_worked_out_by_hand()
    {
        using GameHost host = GameHost.Veteran(options: GameHost.WithTables(EggsInSauce));
        var match = new PlayedMatch(host, "Shakshuka");

        match.Fetch("Egg");
        // Taken as soon as it is ready, within the 3 perfect seconds: 50 + 10 = 60.
        match.TakeFrom(match.BringTo(EStepType.GRILLING));
        host.WaitForText("PERFECT!", 1f);
        host.WaitForText("+60", 1f);

        match.Fetch("Tomato");
        FurnitureView pot = match.BringTo(EStepType.BOILING);
        // The sauce is left on the heat on purpose. The first tick shows -4 and the second brings
        // the score from 60 to 52, and then the sauce is taken for no points.
        host.WaitForText("-4");
        host.WaitUntil(() => match.Recipe.CurrentScore == 52);
        match.TakeFrom(pot);
        host.WaitForText("+0", 1f);

        FurnitureView plate = match.BringTo(EStepType.PLATING);
        Assert.NotNull(plate.GetInChildren<MixIngredientSlotView>());
        match.Fetch("FriedEgg");
        match.BringTo(EStepType.PLATING);
        host.WaitUntil(() => match.Recipe.HasFinished, 2f);

        // 50 and a fifth for the egg, two ticks of a tenth of 40, nothing for the sauce, 30 for plating and 25 for coming first.
        Assert.Equal(60 - 8 + 0 + 30 + 25, match.Recipe.CurrentScore);
        Assert.Equal((1, 1), (match.Recipe.PerfectCount, match.Recipe.BurnCount));
        Assert.Equal("Shakshuka", plate.CurrentIngredient?.Id);
        Assert.Empty(host.Faults);
    }

    [Theory]
    [MemberData(nameof(PlayedMatch.KitchenIds), MemberType = typeof(PlayedMatch))]
    public void Following_the_bubbles_cooks_the_dish_and_they_never_hide_one_another(string kitchenId)
    {
        // The number of recipes is known once a host has loaded its tables, so count starts at 1
        // to let the first round in and is then set. Each recipe gets a fresh host.
        for (int index = 0, count = 1; index < count; index++)
        {
            using GameHost host = PlayedMatch.HostIn(kitchenId);
            count = host.Tables.Recipes.Count;
            string recipeId = host.Tables.Recipes[index].Id;
            var match = new PlayedMatch(host, recipeId);

            FollowTheBubbles(match, host.Levels.LevelInfo.Timer, recipeId, AssertInFullView);

            Assert.Empty(host.Faults);
        }
    }

    [Theory]
    [MemberData(nameof(PlayedMatch.KitchenIds), MemberType = typeof(PlayedMatch))]
    public void Random_taps_drags_and_switches_never_throw_or_lock_the_cook_up(string kitchenId)
    {
        for (int seed = 0; seed < 8; seed++)
        {
            using GameHost host = PlayedMatch.HostIn(kitchenId, new TestHostOptions { Seed = seed });
            // Seeded from the seed and the kitchen, so a failing case can be repeated:
            // "FirstKitchen" with seed 2 gives 2 * 31 + 12 = 74.
            var random = new Random(seed * 31 + kitchenId.Length);
            string recipeId = host.Tables.Recipes[random.Next(host.Tables.Recipes.Count)].Id;
            // The time limit has to go, as 90 seconds of random play and up to 90 more of cooking
            // would outlast the match.
            PlayedMatch match = new PlayedMatch(host, recipeId).WithoutTimeLimit();

            for (float end = Clock.Time + 90f; Clock.Time < end && !match.Recipe.HasFinished;)
            {
                // The inner draw gives 1 to 59 and the outer one 0 up to one less, which favours
                // short pauses and allows actions with none between them.
                host.Step(random.Next(random.Next(1, 60)));
                ActAtRandom(match, random, switchesMode: seed % 2 == 1);
            }

            // Whatever state that left, the bubbles still lead to the end.
            match.SwitchTo(manual: true);
            FollowTheBubbles(match, 90f, $"{recipeId}, seed {seed}");

            Assert.All(match.Recipe.Steps, step => Assert.Equal(EStepState.Completed, step.State));
            Assert.Empty(host.Faults);
        }
    }

    private static void FollowTheBubbles(PlayedMatch match, float within, string what, Action<List<Collider>>? look = null)
    {
        // HasFinished is tested before the deadline, so a dish done by the last move passes even
        // if that move ran over. Each move lets at least 0.25 seconds go by, so the loop ends.
        for (float end = Clock.Time + within; !match.Recipe.HasFinished; match.TapWhatInvites(look))
            Assert.True(Clock.Time < end, $"{what}: not finished in time, and in {match.Cook.StateMachine.CurrentState?.Name}.");
    }

    private static void ActAtRandom(PlayedMatch match, Random random, bool switchesMode)
    {
        List<Collider> invitations = PlayedMatch.Invitations;
        List<AKitchenElementView> furniture = match.Kitchen.AllFurnitures;
        // Draws 0 to 11. 0 to 3 tap a bubble, or fall through to the furniture case when there is
        // none; 4 to 7 tap furniture; 8 drags. 9 switches the mode in odd seeds and otherwise
        // joins 10 and 11 in tapping anywhere. The guarded case must stay ahead of the one below
        // 8.
        switch (random.Next(12))
        {
            case < 4 when invitations.Count > 0:
                match.Host.Tap(PlayedMatch.OnScreen(invitations[random.Next(invitations.Count)]));
                break;
            case < 8:
                match.Host.Tap(PlayedMatch.OnScreen(furniture[random.Next(furniture.Count)].IngredientPosition.SceneObject));
                break;
            case 8:
                match.Host.Drag(Anywhere(), Anywhere(), frames: 3, fling: true);
                break;
            case 9 when switchesMode:
                // Manual in two draws out of three.
                match.SwitchTo(manual: random.Next(3) > 0);
                break;
            default:
                match.Host.Tap(Anywhere());
                break;
        }

        Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));
    }

    private static void AssertInFullView(List<Collider> invitations)
    {
        // Turns each bubble into a disc in pixels. The Z of WorldToScreen is the depth, so a
        // bubble twice as far away gets half the radius.
        var discs = invitations.ConvertAll(invitation => (
            Center: PlayedMatch.OnScreen(invitation),
            Radius: Bubble.Radius * Camera.Main!.FocalLength / Camera.Main.WorldToScreen(invitation.Transform.Position).Z));
        foreach ((int i, (Vector2 center, float radius)) in discs.Index())
        {
            Assert.True(radius > 65f, "A bubble is too small to hit.");
            // A fifth of the radius may stick out: a bubble of 100 pixels needs its centre 80
            // inside the stage.
            Assert.True(MatchCamera.Stage.Inflate(-0.8f * radius).Contains(center), $"The bubble at {center} leaves the stage.");
            // Compares each pair once. Two bubbles of 100 pixels must be more than 160 apart, so
            // they may overlap by a little under 40.
            Assert.All(discs.Skip(i + 1),
                other => Assert.True(Vector2.Distance(center, other.Center) > 0.8f * (radius + other.Radius)));
        }
    }
}
