/*
 * Checks when collectibles drop during a match, how a cook picks them up, and what stops them.
 * Three of the tests share the Drops table, whose variations are zero so that the drop times are
 * exact. They count both the views in the scene and CollectablesPicked, since a drop moves from
 * the one to the other when it is picked up. The last test calls the spawning service directly,
 * without a match.
 */
namespace Game.Tests;

public sealed class CollectibleTests
{
    private const string Drops = """
        "levels": [{
          "id": 1, "kitchenId": "FirstKitchen", "timer": 90, "juryLvls": [1], "dropPriority": 1,
          "droppedItems": ["KEY", "SCORE"], "dropAmount": [1, 7], "dropAmountVariation": [0, 0],
          "dropItemSpawnTime": [3, 2], "dropItemSpawnTimeVariation": [0, 0], "dropItemMaxSpawned": [3, 0]
        }]
        """;

    [Fact]
    public void Each_kind_drops_on_its_timer_up_to_its_limit_and_at_least_once()
    {
        using GameHost host = GameHost.Veteran(options: GameHost.WithTables(Drops));
        var match = new PlayedMatch(host, "GreekSalad");

        // The waits add up to 1.9, 2.3, 3.2, 6.2 and 26.2 seconds. SCORE drops at 2 and, despite
        // its limit of 0, once; KEY drops at 3, 6 and 9 and stops at its limit of 3. That makes 0,
        // 1, 2, 3 and 4 drops.
        foreach ((float seconds, int dropped) in new[] { (1.9f, 0), (0.4f, 1), (0.9f, 2), (3f, 3), (20f, 4) })
        {
            host.Run(seconds);
            Assert.Equal(dropped, Scenes.FindAll<CollectibleView>().Count + host.Levels.CollectablesPicked.Count);
        }

        // In automatic play the cook gathers what lies about, which the test needs to look at the
        // kinds and amounts.
        match.SwitchTo(manual: false);
        host.WaitUntil(() => host.Levels.CollectablesPicked.Count == 4, 30f);
        Assert.Equal(3, host.Levels.CollectablesPicked.Count(picked => picked.Type == ECollectibleType.KEY));
        Assert.Contains(new CollectibleData(ECollectibleType.SCORE, 7), host.Levels.CollectablesPicked);
    }

    [Fact]
    public void A_switch_to_taps_during_a_detour_waits_until_the_cook_has_fetched_its_next_ingredient()
    {
        using GameHost host = GameHost.Veteran(options: GameHost.WithTables(Drops));
        var match = new PlayedMatch(host, "GreekSalad", automatic: true);
        var cook = match.Cook;
        host.WaitUntil(() => cook.StateMachine.IsIn<CollectState>() && !cook.IsCarryingIngredient, 30f);

        match.SwitchTo(manual: true);
        Assert.True(cook.StateMachine.IsIn<CollectState>());
        host.WaitUntil(() => !cook.StateMachine.IsIn<CollectState>(), 5f);
        // The detour is over, yet the cook still plays automatically and walks on to its
        // ingredient: the switch is pending until that is in hand.
        Assert.Equal((typeof(MovingState), false), (cook.StateMachine.CurrentState, cook.ManualGameplay));

        host.WaitUntil(() => cook.IsCarryingIngredient, 10f);
        Assert.Equal((true, false), (cook.ManualGameplay, cook.IsPlayModeChangePending));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_drops_in_the_tutorial_or_once_a_cook_has_finished(bool tutorialIsDone)
    {
        using var host = new GameHost(GameHost.WithTables(Drops));
        if (tutorialIsDone)
            host.CompleteTutorials();
        _ = new PlayedMatch(host, "GreekSalad");

        // Raised before the first drop is due at 2 seconds. The 10 seconds that follow would
        // otherwise have seen all four drops, the last at 9.
        if (tutorialIsDone)
            host.Bus.Raise(new RecipeFinishedEvent());
        host.Run(10f);

        Assert.Empty(Scenes.FindAll<CollectibleView>());
        Assert.Empty(host.Levels.CollectablesPicked);
    }

    [Fact]
    public void An_unknown_kind_is_shown_as_a_score_bonus()
    {
        using var host = new GameHost();

        CollectibleView? view = host.Await(host.Service<ViewCreatorService>().SpawnCollectible("GEM", Vector3.UnitX));

        // A null view fails here as well, as null does not equal the position asked for.
        Assert.Equal(Vector3.UnitX, view?.Transform.Position);
        Assert.Contains("Collectible not found :: Spawning score collectible instead", host.Warnings);
    }
}
