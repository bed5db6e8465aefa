namespace Game.Tests;

/// <summary>Ways to the end of a match that leave the cooking out.</summary>
public static class ResultsSteps
{
    /// <summary>Starts a match without a kitchen, lets it run for a while, and answers the player's cook.</summary>
    public static RecipeManager Cook(this GameHost host, string recipeId = LevelService.FirstRecipeId, int seconds = 40)
    {
        RecipeManager player = host.SetUpMatch(recipeId);
        host.Bus.Raise<ReadyToStartCompetitionEvent>();
        host.Leap(TimeSpan.FromSeconds(seconds));
        return player;
    }

    /// <summary>The player finishes first, with the recipe's plain points and these on top.</summary>
    public static void Serve(this GameHost host, int extraPoints = 0)
    {
        RecipeManager player = host.Levels.GetPlayerRecipeManager();
        player.Steps.ForEach(step => step.ForceCompleteStep());
        player.AddExtraPoints(extraPoints);
        player.SetAsFinished();
        host.Bus.Raise(new RecipeFinishedEvent { isRealPlayer = true });
    }

    public static FinalScorePopup SkipToJudging(this GameHost host)
    {
        host.Tap("SKIP");
        return host.WaitFor<FinalScorePopup>();
    }

    public static void SkipToRewards(this GameHost host)
    {
        host.SkipToJudging();
        host.Tap("SKIP");
        host.Tap("CONTINUE");
        host.WaitFor<FinalRewardsPopup>();
        host.Run(1.3f);
    }

    public static void GoOnToProgress(this GameHost host)
    {
        host.Tap("CONTINUE");
        host.WaitFor<RecipeProgressionPopup>();
        host.Run(0.3f);
    }

    public static void PickUpKeys(this GameHost host, int count)
    {
        for (int i = 0; i < count; i++)
            host.Levels.CollectablePickedUp(RecipeManager.RealPlayerId, new CollectibleData(ECollectibleType.KEY, 1));
    }
}
