/*
 * Plays whole matches in simulated time to show that cooks finish their recipes and do not block
 * one another. PlayedMatch sets up a kitchen and a recipe, with the player's cook either automatic
 * or driven by the test. The host then advances frames until a condition holds, and PlayUntil adds
 * a watch on the rivals' progress to the long matches. The shorter tests place cooks in one
 * situation and look at their state after a few frames or seconds.
 */
namespace Game.Tests;

public sealed class AutomaticMatchTests
{
    // The longest that a rival may go without completing a step, waits for a station and detours included.
    private const float StuckSeconds = 35f;

    [Theory]
    [MemberData(nameof(PlayedMatch.KitchenIds), MemberType = typeof(PlayedMatch))]
    public void Every_recipe_is_cooked_before_the_timer_and_no_cook_gets_stuck(string kitchenId)
    {
        // The number of recipes is known only once a host has loaded the tables, so count starts
        // at 1 to let the first round in and is then corrected. Each recipe gets a fresh host,
        // seeded with its index so that a failure can be repeated.
        for (int index = 0, count = 1; index < count; index++)
        {
            using GameHost host = PlayedMatch.HostIn(kitchenId, new TestHostOptions { Seed = index });
            host.FrameTime = TimeSpan.FromSeconds(1 / 30.0);
            count = host.Tables.Recipes.Count;
            string recipeId = host.Tables.Recipes[index].Id;
            var match = new PlayedMatch(host, recipeId, automatic: true);

            PlayUntil(host, () => match.Recipe.HasFinished, host.Levels.LevelInfo.Timer, recipeId);

            Assert.Empty(host.Faults);
        }
    }

    [Theory]
    [InlineData("CornerDiner")]
    [InlineData("StarlightPalace")]
    public void Rivals_finish_round_a_player_who_holds_a_station_and_then_does_nothing(string kitchenId)
    {
        using GameHost host = PlayedMatch.HostIn(kitchenId);
        // The level's time limit is lifted because the rivals are given 150 seconds.
        PlayedMatch match = new PlayedMatch(host, "SpanishTortilla").WithoutTimeLimit();
        match.Fetch("Potato");
        // The player's cook gets no further orders, so it keeps the boiling station and the rivals
        // must work round it.
        match.BringTo(EStepType.BOILING);

        PlayUntil(host, () => host.Levels.RecipeManagers.Skip(1).All(rival => rival.HasFinished), 150f, "the rivals");

        Assert.Empty(host.Faults);
    }

    [Fact]
    public void A_cook_with_nowhere_to_put_its_food_waits_until_there_is_room()
    {
        using GameHost host = PlayedMatch.HostIn("FirstKitchen");
        var match = new PlayedMatch(host, "GreekSalad", automatic: true);
        // Marking all furniture as taken leaves the cook no place for what it carries, so after 10
        // seconds it must still hold the ingredient.
        match.Kitchen.AllFurnitures.ForEach(furniture => furniture.FurnitureFree(false, cookId: 50));
        host.Run(10f);
        Assert.True(match.Cook.IsCarryingIngredient);

        match.Kitchen.AllFurnitures.ForEach(furniture => furniture.FurnitureFree(true, cookId: 50));

        host.WaitUntil(() => match.Recipe.HasFinished);
    }

    [Fact]
    public void A_rival_stands_still_for_its_delay_before_it_walks_and_the_player_never_waits()
    {
        using GameHost host = PlayedMatch.HostIn("CornerDiner");
        var match = new PlayedMatch(host, "GreekSalad");
        CharacterController rival = match.Kitchen.PlayersModels[1];
        // Equal bounds make the delay exactly 0.4 seconds: at 0.35 the rival still stands, at 0.45
        // it walks. The player's cook gets the same delay, so its start within two frames shows
        // that the delay does not apply to it.
        foreach (CharacterController cook in match.Kitchen.PlayersModels)
            cook.StateMachine.UpdateActionDelay(0.4f, 0.4f);

        rival.SetMoving();
        Vector3 start = rival.NavigationAgent.Position;
        host.Run(0.35f);
        Assert.True(rival.NavigationAgent.IsStopped);
        Assert.Equal(start, rival.NavigationAgent.Position);

        host.Run(0.1f);
        Assert.False(rival.NavigationAgent.IsStopped);

        match.Cook.GoToClickPosition(new Vector3(1f, 0f, 0f));
        host.Step(2);
        Assert.False(match.Cook.NavigationAgent.IsStopped);
    }

    [Fact]
    public void When_time_is_up_no_cook_starts_another_step()
    {
        using GameHost host = PlayedMatch.HostIn("StarlightPalace");
        var match = new PlayedMatch(host, "SundayRoast", automatic: true);
        // A cook that is putting food down is about to choose its next step, so this is the moment
        // when a late start would show.
        host.WaitUntil(() => match.Cook.StateMachine.IsIn<DroppingState>());

        host.Bus.Raise<KitchenTimerEndEvent>();
        host.Step(3);

        Assert.DoesNotContain(match.Recipe.Steps, step => step.State == EStepState.OnGoing);
    }

    /// <summary>
    /// Runs the host until isOver holds, but stops early once a rival goes too long without
    /// completing a step. The player's recipe, first in the list, is not watched; only the limit in
    /// within covers it.
    /// </summary>
    private static void PlayUntil(GameHost host, Func<bool> isOver, float within, string what)
    {
        var lastProgress = host.Levels.RecipeManagers.Skip(1).ToDictionary(rival => rival, _ => Clock.Time);
        // Each rival has its own dispatcher, so a completed step resets only that rival's time.
        foreach (RecipeManager rival in lastProgress.Keys)
            rival.LocalEventDispatcher.AddListener<RecipeStepCompletedEvent>(_ => lastProgress[rival] = Clock.Time);

        host.WaitUntil(() => isOver() || lastProgress.Any(IsStuck), within, what);

        // The wait also ends when a rival is stuck, so the goal is checked again to tell the two
        // outcomes apart.
        Assert.True(isOver(), $"A rival got stuck while waiting for {what}.");

        // A finished rival completes no more steps and must not count. One whose last step was at
        // 20 seconds is stuck after 55.
        static bool IsStuck(KeyValuePair<RecipeManager, float> rival) =>
            !rival.Key.HasFinished && Clock.Time - rival.Value > StuckSeconds;
    }
}
