/*
 * Prepares the data folder of an advanced player by running the game without a window and changing
 * its state through the game's own services. WriteSave launches the host, runs frames until the
 * services are up, and only then finishes the tutorials, sets the trophies, stocks the ingredients
 * and turns on auto mode. Visit reads the same Ingredients, so the cards it taps are the ones
 * stocked here.
 */
namespace Zestory.Benchmarks;

/// <summary>A player of the last league, whose kitchen is the busiest, with the cook set to work by itself.</summary>
internal static class Veteran
{
    private const string KitchenId = "StarlightPalace";
    private const string RecipeId = "Paella";

    /// <summary>
    /// Needs the services running, as the tables come from the game's configuration. Single throws
    /// if the recipe is missing or listed twice.
    /// </summary>
    public static IEnumerable<string> Ingredients => Tables.Recipes.Single(recipe => recipe.Id == RecipeId).NeededIngredients;

    private static GamedataConfigDTO Tables => ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;

    public static void WriteSave(string folder)
    {
        using var host = new Host(Program.OptionsFor(folder) with
        {
            IsHeadless = true,
            Console = line => Console.Error.WriteLine(line.Message),
        });
        // Set before the launch, so that the start already finds it.
        Preferences.SetInt("consent_first_install", 1);
        host.Launch();
        // The services come up while frames run, so the loop drives them itself; a failed start
        // throws instead of looping for ever.
        while (!ServicesManager.Instance.IsInitialized)
        {
            if (ServicesManager.Instance.Status == ServicesLocatorStatus.FAILED)
                throw new InvalidOperationException("The game's services did not start.");
            host.RunFrame();
        }

        CompleteTutorials();
        ReachKitchen();
        foreach (string id in Ingredients)
            ServicesManager.Require<InventoryService>().AddIngredientToInventory(id, "Benchmark", 1, useCap: false, "", 0, 0);
        SavedPreferences.SetAutoModeState(manualMode: false);
        host.Quit();
    }

    private static void CompleteTutorials()
    {
        var tutorials = ServicesManager.Require<GameProgressionService>().gameProgression.Get<TutorialProgression>();
        string[] ids =
        [
            GameTutorialService.INITIAL_TUTORIAL, GameTutorialService.SELECT_RECIPE_TUTORIAL,
            GameTutorialService.GROCERIES_TUTORIAL, GameTutorialService.LOSS_TUTORIAL,
        ];
        foreach (string id in ids)
            tutorials.SaveTutorialProgression(id, 0, isLastTutorialStep: true);
    }

    private static void ReachKitchen()
    {
        // The score of the first tier, in table order, whose level lies in the kitchen; it
        // replaces the trophy count and is not added to it.
        int trophies = Tables.TrophyRoadTiers.First(tier => Tables.GetLevelById(tier.LevelId).KitchenId == KitchenId).Score;
        ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher
            .Raise(new UpdateTrophiesEvent { trophiesAmount = trophies, replace = true });
    }
}
