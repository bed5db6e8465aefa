/*
 * Checks the ways a match can end: the player finishing, with or without a rival ahead, and the
 * kitchen timer running out. Matches are set up on a host and driven by raised events and
 * simulated seconds. They are then judged by positions, sent events, the spied popup and how often
 * the results scene is built.
 */
namespace Game.Tests;

public class MatchEndTests
{
    [Theory]
    [InlineData(false, new[] { 1, 2, 2 }, 40, 1)]
    [InlineData(true, new[] { 2, 1, 3 }, 20, 2)]
    public void ThePlayersFinishForcesTheRemainingRivalsWhoEarnNoBonus(
        bool rivalIsFirst, int[] positions, int bonus, int announced)
    {
        using var host = SmallMatch.Host();
        var player = StartMatch(host);
        List<int> endings = [];
        host.Bus.AddListener<IncreaseEnemiesSpeedEvent>(ev => endings.Add(ev.endingPosition));

        if (rivalIsFirst)
        {
            host.Finish(1);
        }

        host.Finish(0);

        var forced = host.Levels.RecipeManagers[2];
        // Rivals still cooking when the player finishes are forced to the end and share the next
        // place: both get 2 behind a winning player, while a rival who finished earlier keeps 1
        // and the other gets 3.
        Assert.Equal(positions, host.Levels.RecipeManagers.Select(cook => cook.CurrentPos));
        Assert.Equal((0, bonus, bonus + 113), (player.GameplayScore, player.CurrentScore, player.PlayerTotalScore));
        // The salad has a single step, so one completed step is the whole recipe, and equal scores
        // show that no place bonus was added.
        Assert.Equal((1, forced.GameplayScore), (forced.GetCompletedSteps(), forced.CurrentScore));
        Assert.Equal([announced], endings);
    }

    [Fact]
    public void TheTimerRunningOutDuringTheLastPauseDoesNotEndTheMatchAgain()
    {
        using var host = SmallMatch.Host(trophies: 0);
        var (sent, results) = (new SentEvents(host), CountResults());
        var popups = PopupSpy<FinalRewardsPopup.Config>.Replace(nameof(FinalRewardsPopup));
        StartMatch(host);

        host.Finish(0);
        host.Run(1);
        // The timer event lands 1 second into the pause after the finish, and must neither cut
        // that pause short nor add a second end_game.
        host.Bus.Raise<KitchenTimerEndEvent>();
        host.Run(0.9f);
        Assert.Empty(sent.Lines("end_game"));
        host.Run(3);

        // The 57 equals the level's 60 second timer less the 3 seconds that StartMatch runs.
        Assert.Equal(["1 COMPLETE complete Fry 57"],
            sent.Lines("end_game", "level_id", "status", "status_detail", "recipe", "time_passed"));
        Assert.Equal(["0 False"], sent.Lines("start_game", "times_played", "is_recipe_discovered"));
        Assert.Equal((1, true), (Assert.Single(popups).finalPosition, popups[0].finishedRecipe));
        Assert.Empty(results);
    }

    [Fact]
    public void TheTimerStopsEveryStepAndShowsTheResultsOnceWithNobodyFinished()
    {
        using var host = GameHost.Veteran(trophies: 30);
        var (results, player) = (CountResults(), host.SetUpMatch());
        player.Steps[0].StartAction(_ => Assert.Fail("The step went on cooking."), 1f);

        host.Bus.Raise<KitchenTimerEndEvent>();
        host.Bus.Raise<KitchenTimerEndEvent>();
        host.Run(4);

        Assert.Single(results);
        Assert.DoesNotContain(host.Levels.RecipeManagers, cook => cook.HasFinished);
    }

    [Fact]
    public void ScoreDropsCountForAnyCookAndThePlayerWinsTies()
    {
        using var host = SmallMatch.Host();
        host.SetUpMatch("Fry");
        var key = new CollectibleData(ECollectibleType.KEY, 1);

        host.Levels.CollectablePickedUp(2, new CollectibleData(ECollectibleType.SCORE, 5));
        host.Levels.CollectablePickedUp(1, key);
        host.Levels.CollectablePickedUp(0, key);

        // Cook 2 leads with 5 points, the player beats cook 1 at 0 points each, and id 3 belongs
        // to no cook and gives 0.
        Assert.Equal([2, 3, 1, 0], Enumerable.Range(0, 4).Select(host.Levels.GetPlayerPos));
        // Two keys were picked up but one is kept, as a rival's key is not recorded.
        Assert.Equal([key], host.Levels.CollectablesPicked);
    }

    private static RecipeManager StartMatch(GameHost host)
    {
        var player = host.SetUpMatch("Fry");
        host.Bus.Raise<ReadyToStartCompetitionEvent>();
        host.Run(3);
        return player;
    }

    /// <summary>Gains an element each time the results scene is built.</summary>
    private static List<long> CountResults()
    {
        List<long> frames = [];
        Scenes.Register("4_ResultsScene", () =>
        {
            frames.Add(Clock.FrameCount);
            return [];
        });
        return frames;
    }
}
