/*
 * Stages a match, a recipe diagram and a recipe popup, saves screenshots of them and then requires
 * that the host has recorded no faults. The match test takes one game through countdown, play and
 * finish, partly by waiting and partly by raising events itself. The other two tests call Cook
 * before they build their view.
 */
namespace Zestory.Journeys.Tests;

/// <summary>Pictures of the match HUD, of recipe diagrams and of the recipe popup.</summary>
public sealed class HudPictures
{
    [Theory]
    [InlineData("CornerDiner", "ScrambledMushrooms")]
    [InlineData("StarlightPalace", "ChocolateCake")]
    public void A_match_from_countdown_to_finish(string kitchenId, string recipeId)
    {
        using GameHost host = PlayedMatch.HostIn(kitchenId);
        // No tap is sent in this test, so the wait for two completed steps depends on the
        // automatic cook.
        SavedPreferences.SetAutoModeState(manualMode: false);
        RecipeManager player = host.SetUpMatch(recipeId);
        Scenes.Load(GameSceneLogic.SceneName);
        host.WaitForText("3");
        host.Run(0.4f);
        host.Screenshot($"hud-{kitchenId}-countdown");

        host.WaitUntil(() => player.GetCompletedSteps() == 2, within: 60f);
        // The key events are raised directly, so the picture shows three pickups whatever happens
        // in the kitchen.
        for (int i = 0; i < 3; i++)
            host.Bus.Raise(new CollectiblePickedEvent { collectibleType = ECollectibleType.KEY });
        host.Run(1f);
        host.Screenshot($"hud-{kitchenId}-playing");

        // The manager is marked as finished before the event goes out, so whoever handles the
        // event already finds it so.
        player.SetAsFinished();
        host.Bus.Raise(new RecipeFinishedEvent { isRealPlayer = true });
        host.Run(0.5f);
        host.Screenshot($"hud-{kitchenId}-finished");
        Assert.Empty(host.Faults);
    }

    [Theory]
    [InlineData("GreekSalad")]
    [InlineData("FishAndChips")]
    [InlineData("SpaghettiBolognese")]
    [InlineData("Paella")]
    public void A_diagram(string recipeId)
    {
        using GameHost host = GameHost.Veteran();
        Cook(host, recipeId);
        var diagram = new RecipeVisualizerView();
        new Canvas { Children = [new Qorvel.Theme.Backdrop(), diagram] }.Spawn();
        diagram.GenerateRecipe(host.Tables.GetRecipesById(recipeId)!);
        host.Run(1f);
        host.Screenshot($"recipe-diagram-{recipeId}");
        Assert.Empty(host.Faults);
    }

    [Fact]
    public void The_recipe_popup()
    {
        using GameHost host = GameHost.Veteran();
        Cook(host, "ScrambledMushrooms");
        host.OpenHome();
        host.Service<UIService>().PushPopup(new RecipeInfoPopup.Config("ScrambledMushrooms"));
        host.Run(1f);
        host.Screenshot("recipe-info");
        Assert.Empty(host.Faults);
    }

    /// <summary>
    /// Puts the recipe into the progression together with one result, 74 for the time and 312 for
    /// the score.
    /// </summary>
    private static void Cook(GameHost host, string recipeId)
    {
        var recipes = host.Progression.Get<RecipesProgression>();
        recipes.AddRecipe(recipeId);
        recipes.AddCookedRecipe(recipeId, cookTime: 74, score: 312);
    }
}
