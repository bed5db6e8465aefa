/*
 * Photographs what follows a match: the overview, the judging, a win or a loss, and the progress
 * of a recipe. Each test prepares a host, ends the cooking by serving or by the timer, and then
 * waits for texts or views to know which stage it has reached. Take runs a short time more, saves
 * the picture and checks for overflowing labels and faults.
 */
namespace Zestory.Journeys.Tests;

public sealed class ResultsPictures
{
    [Theory]
    [InlineData("diner", 60, "ScrambledMushrooms")]
    [InlineData("palace", 1900, "SpaghettiBolognese")]
    public void AWinWithANewRecipe(string league, int trophies, string recipeId)
    {
        using var host = GameHost.Veteran(trophies);
        // The manager is not kept: it is created only for what its constructor does with the
        // dispatcher.
        _ = new TreasuryManager(host.Service<EventDispatcherService>().TreasuryEventDispatcher);
        host.Cook(recipeId);
        host.PickUpKeys(2);
        host.Serve(extraPoints: 150);

        host.WaitForText("SKIP");
        Take(host, $"{league}-overview", after: 0.7f);
        host.WaitForText(host.Tables.GetRecipesById(recipeId)!.Name);
        Take(host, $"{league}-plate", after: 0.4f);
        host.WaitFor<FinalScorePopup>();
        // A text that begins with a plus sign shows that points are being given, which the popup
        // alone does not.
        host.WaitUntil(() => host.VisibleTexts.Any(text => text.StartsWith('+')));
        Take(host, $"{league}-judging", after: 0.3f);
        host.WaitForText("2nd");
        Take(host, $"{league}-medals", after: 0.8f);
        host.Tap("CONTINUE");
        Take(host, $"{league}-win", after: 1.4f);
        host.GoOnToProgress();
        Take(host, $"{league}-discovery", after: 1.5f);
    }

    [Fact]
    public void ATimeOut()
    {
        using var host = GameHost.Veteran(420);
        host.Cook();
        host.Levels.AddExtraPoints(0, 30);
        // Managers 1 and 2 are finished while 0 is not, so the end of the timer finds player 0
        // without a served dish.
        host.Levels.RecipeManagers[1].ForceFinish();
        host.Levels.RecipeManagers[2].ForceFinish();
        host.Bus.Raise<KitchenTimerEndEvent>();

        host.SkipToJudging();
        host.WaitForText("CONTINUE");
        Take(host, "time-out", after: 0.5f);
        host.Tap("CONTINUE");
        Take(host, "loss", after: 1.4f);
    }

    [Fact]
    public void ARecipeLevelsUp()
    {
        using var host = GameHost.Veteran(60);
        host.Progression.Get<RecipesProgression>().AddCookedRecipe("CheeseOmelette", 75, 900, () => { });
        host.Cook("CheeseOmelette", seconds: 64);
        host.Serve();
        host.SkipToRewards();
        host.GoOnToProgress();

        Take(host, "progress", after: 1.1f);
        Take(host, "level-up", after: 1.1f);
    }

    private static void Take(GameHost host, string name, float after)
    {
        host.Run(after);
        host.Screenshot($"results-{name}");
        // The texts are selected so that a failure names the labels that overflow.
        Assert.Empty(host.VisibleLabels.Where(label => label.Overflows).Select(label => label.Text));
        Assert.Empty(host.Faults);
    }
}
