/*
 * Gives staff commands that change the player's progress, inventory, trophies, camera and chests,
 * or log the state of a level. The exposed methods are found by reflection and run from the debug
 * editor, so their names and parameters are what a user types. They work through services that the
 * private properties look up on each access, and tell the rest of the game by raising events. The
 * methods that are not static need an instance of this component to run on.
 */
using Game.Aids;
using Game.SceneLogic;

namespace Game;

/// <summary>The staff's commands over the game. Stored favourites name this class, with its namespace.</summary>
[ExposeClass]
public sealed class ConsoleCommands : Component
{
    /// <summary>
    /// Passed to the inventory as the origin of a change, except by GetLoot and GetGacha, which
    /// pass the class name.
    /// </summary>
    private const string Source = "Console";
    private const string FORCED_BASELINE_CACHE_KEY = ForcedConfig.BaselineKey;

    [PerHost] private static Tests? _test;

    /// <summary>
    /// Looked up at each use rather than kept in a field, so no command holds on to a service from
    /// before a restart.
    /// </summary>
    private static GamedataConfigDTO Tables => ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
    private static GameProgression Progression => ServicesManager.Require<GameProgressionService>().gameProgression;
    private static InventoryService Inventory => ServicesManager.Require<InventoryService>();
    private static EventDispatcher Bus => ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;

    /// <summary>
    /// Rounded because a display may report a fraction: 59.94 becomes a target of 60.
    /// </summary>
    [ExposeMethod(AutoCloseEditor = true)]
    public static void MaxRefreshRate() => App.TargetFrameRate = Maths.RoundToInt(FrameTimings.RefreshRate);

    /// <summary>Starts again as a new player, on the same forced baseline.</summary>
    [ExposeMethod(AutoCloseEditor = true)]
    public static void ResetProgression()
    {
        var progression = Progression;
        // Has to be read before DeleteAll, which would wipe it with the other preferences, and is
        // written back straight after. The restart comes last, so the game loads from the state
        // that was reset.
        string? baseline = Preferences.GetString(FORCED_BASELINE_CACHE_KEY);
        Preferences.DeleteAll();
        Preferences.SetString(FORCED_BASELINE_CACHE_KEY, baseline);
        progression.UnlockSaves();
        progression.Reset();
        ScenesCommands.RestartGame();
    }

    [ExposeMethod]
    public static void GenerateGroceries()
    {
        // Restarting the timer makes this delivery count as the latest one, as if it had just been
        // generated on schedule.
        ServicesManager.Require<IngredientsGenerationService>().GenerateGroceries();
        RestartGroceriesTimer();
    }

    [ExposeMethod]
    public static void WasteGroceries()
    {
        // Takes one of each owned ingredient, not the whole stock. The loop runs over a copy,
        // because changing the inventory may change the list it reads.
        foreach (var owned in Progression.Get<IngredientsProgression>().Ingredients.ToArray())
            AddIngredient(owned.id, -1);
    }

    [ExposeMethod]
    public static void UnlockAllIngredients() => AddEveryIngredient(1);

    [ExposeMethod]
    public static void UnlockAllIngredientsX100() => AddEveryIngredient(100);

    [ExposeMethod(AutoCloseEditor = true)]
    public static void RemoveAllIngredients() => Inventory.RemoveAllIngredients();

    [ExposeMethod]
    public static void UnlockAllRecipes()
    {
        // Recipes with a Locked value other than 0 are left out. The others are recorded as
        // cooked, with the same fixed time and score.
        foreach (var recipe in Tables.Recipes.Where(recipe => recipe.Locked == 0))
            Progression.Get<RecipesProgression>().AddCookedRecipe(recipe.Id, cookTime: 120, score: 100);
    }

    [ExposeMethod]
    public static void Get1000SC() => Inventory.UpdateSoftCurrency(1000, Source, "");

    [ExposeMethod]
    public static void GetTickets()
    {
        var owned = Progression.Get<IngredientsProgression>();
        // Gives one ticket for each ingredient already owned; a player who owns none gets nothing.
        foreach (var grocery in Tables.Groceries.Where(grocery => owned.HasIngredient(grocery.Id)))
            Inventory.AddTokenToInventory(InventoryService.TicketsOf(grocery.Id), Source, 1, "");
    }

    [ExposeMethod]
    public static void GetKey()
    {
        // At the cap nothing changes. Below it, the saved count of collected keys and the
        // inventory both go up by one, so a change to one amount must be made to the other.
        if (Inventory.CheckIfKeysReachedCap())
            return;
        SavedPreferences.SetCollectedKeys(SavedPreferences.GetCollectedKeys() + 1);
        Inventory.AddKeyToInventory(Source, 1, "");
    }

    [ExposeMethod]
    public static void RemoveTickets() => Inventory.RemoveAllIngredientTokens();

    [ExposeMethod]
    public static void CheckMissingIngredientsSprites()
    {
        // Searched anew on each call, since the scene that held the last result may have been
        // unloaded.
        _test = Scenes.FindFirst<Tests>();
        if (_test is not null)
            _test.CheckMissingIngredientsSprites();
        else
            Log.Warning("The sprite check is in no loaded scene.");
    }

    /// <summary>
    /// Without replace the amount is a difference, so the commands that add and remove differ only
    /// in its sign.
    /// </summary>
    [ExposeMethod]
    public static void Get20Trophies() => Bus.Raise(new UpdateTrophiesEvent { trophiesAmount = 20 });

    [ExposeMethod]
    public static void Get200Trophies() => Bus.Raise(new UpdateTrophiesEvent { trophiesAmount = 200 });

    [ExposeMethod]
    public static void Remove20Trophies() => Bus.Raise(new UpdateTrophiesEvent { trophiesAmount = -20 });

    /// <summary>
    /// With replace set, the amount is the new total: 150 means 150 trophies, whatever the player
    /// had.
    /// </summary>
    [ExposeMethod]
    public static void SetTrophies(int trophies) =>
        Bus.Raise(new UpdateTrophiesEvent { trophiesAmount = trophies, replace = true });

    [ExposeMethod]
    public void ShowCurrentContext() => Bus.Raise(new ContextViewerUpdatedEvent { isViewerActive = true });

    [ExposeMethod]
    public void HideCurrentContext() => Bus.Raise(new ContextViewerUpdatedEvent { isViewerActive = false });

    [ExposeMethod]
    public void ChangeCamera()
    {
        // Only a stored 1 turns into 0; any other value turns into 1. The preference is written
        // before the event, so a listener that reads it sees the new choice.
        Preferences.SetInt(GameSceneLogic.TrackingCameraKey, Preferences.GetInt(GameSceneLogic.TrackingCameraKey) == 1 ? 0 : 1);
        Bus.Raise(new ChangeCameraEvent());
    }

    [ExposeMethod]
    public void GetLoot(string lootId)
    {
        // The id is checked first, so an unknown one changes nothing but the log. The loot is
        // added while the popup's arguments are evaluated, which means the popup shows rewards
        // that are already given.
        if (Tables.GetLootById(lootId) is { } loot)
            ShowOpening(Inventory.AddLootToInventory(lootId, nameof(ConsoleCommands), "loot"), loot.VisualIdEnum);
        else
            Log.Warning($"There is no loot '{lootId}'.");
    }

    [ExposeMethod]
    public void GetGacha(string gachaId)
    {
        if (Tables.GetGachaById(gachaId) is { } chest)
            ShowOpening(Inventory.AddGachaToInventory(gachaId, nameof(ConsoleCommands)), chest.VisualId);
        else
            Log.Warning($"There is no chest '{gachaId}'.");
    }

    [ExposeMethod]
    public static void OpenCurrentChest()
    {
        // Works on the slot that is opening now. It is marked ready before the event is raised, so
        // listeners find the new status, and the event goes to the treasury's own dispatcher, not
        // to Bus.
        var treasury = Progression.Get<TreasuryProgression>();
        if (treasury.GetCurrentOpeningSlot() is not { } slot)
        {
            Log.Warning("No chest is opening.");
            return;
        }

        treasury.SetSlotAsReady(slot.id);
        ServicesManager.Require<EventDispatcherService>().TreasuryEventDispatcher.Raise(new TreasurySlotStatusUpdatedEvent());
    }

    [ExposeMethod]
    public static void ShowEnemiesStats()
    {
        var cooks = ServicesManager.Require<LevelService>().RecipeManagers;
        // Leaves out the real player, so only the rivals' recipes and steps are logged.
        foreach (var rival in cooks.Where(cook => cook.PlayerId != RecipeManager.RealPlayerId))
        {
            Log.Info("COOKING RECIPE: " + rival.RecipeConfig.Id);
            Log.Info("STEPS: ");
            foreach (var (index, step) in rival.Steps.Index())
                Log.Info($"-> Step num: {index} type: {step.StepConfig.StepType} state: {step.State}");
        }
    }

    [ExposeMethod]
    public static void ShowHideDebugButtons() => SavedPreferences.SetDebugModeUI(!SavedPreferences.GetDebugModeUI());

    /// <summary>
    /// A negative amount takes away, as WasteGroceries does with -1. The cap is switched off so
    /// that a grant of 100 is not held to it.
    /// </summary>
    private static void AddIngredient(string id, int amount) =>
        Inventory.AddIngredientToInventory(id, Source, amount, useCap: false, funnelId: "", thumbs: 0, hearts: 0);

    private static void AddEveryIngredient(int amount)
    {
        // Groceries with an unlock level below 1 are skipped.
        foreach (var grocery in Tables.Groceries.Where(grocery => grocery.UnlockLvl >= 1))
            AddIngredient(grocery.Id, amount);
        RestartGroceriesTimer();
    }

    /// <summary>
    /// Sets the time of the last delivery to now, in seconds, so the wait for the next one starts
    /// over.
    /// </summary>
    private static void RestartGroceriesTimer() => Progression.Get<GroceriesProgression>()
        .SetLastGeneratedTimestamp(ServicesManager.Require<TimeService>().TimestampSeconds);

    private static void ShowOpening(List<GivenRewardInfo> given, EGachaType chest) =>
        ServicesManager.Require<UIService>().PushPopup(new LootOpeningPopup.Config(given, chest, eventDispatcher: null));
}
