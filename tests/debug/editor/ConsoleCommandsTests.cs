/*
 * Runs the game's debug commands and checks their effect on the player's save, inventory and log.
 * Most go through Run, which enters them in the command line of a StaffHost; the others call
 * ConsoleCommands directly, which needs no open window. Effects are read from the game's services,
 * and after a restart where they must have been saved. Order matters within a test, since each
 * command works on what the earlier ones left.
 */
using Game;

namespace Qorvel.DebugTools.Tests;

public sealed class ConsoleCommandsTests
{
    [Fact]
    public void The_commands_change_the_save()
    {
        using var host = new StaffHost();
        var grocery = host.Tables.Groceries.Last(row => row.UnlockLvl >= 1);
        string tickets = InventoryService.TicketsOf(grocery.Id);
        int coins = host.Inventory.GetSCAmount();
        // The 99 checked below agrees with an empty stock that gains 100 and then 1, and loses one
        // to each WasteGroceries.
        Run(host, "UnlockAllIngredientsX100", "UnlockAllIngredients", "WasteGroceries", "WasteGroceries");
        Run(host, "GetTickets", "Get1000SC", "UnlockAllRecipes", "ChangeCamera", "ShowHideDebugButtons", "settr(10)");
        Assert.Equal(10, host.Player.CurrentTrophies);
        // Takes 20 from 10 trophies, so the 0 checked after the restart shows that the count stops
        // at zero.
        Run(host, "Remove20Trophies");

        // The values below are read after a restart, so they must have reached the save and not
        // just memory.
        host.RestartWithTools();
        Assert.Equal((99, 1), (host.Inventory.GetItemAmount(grocery.Id), host.Inventory.GetItemAmount(tickets)));
        // The range leaves room for fewer than 1000 coins from elsewhere but rules out a second
        // 1000.
        Assert.InRange(host.Inventory.GetSCAmount(), coins + 1000, coins + 1999);
        Assert.Equal(0, host.Player.CurrentTrophies);
        // Checks just the rows with Locked at 0; nothing is claimed here about the others.
        Assert.All(host.Tables.Recipes.Where(row => row.Locked == 0),
            row => Assert.True(host.Progression.Get<RecipesProgression>().HasRecipe(row.Id)));
        // ChangeCamera is a switch: the first run stores 1 and the second, below, stores 0.
        Assert.Equal((1, true), (Preferences.GetInt(GameSceneLogic.TrackingCameraKey), SavedPreferences.GetDebugModeUI()));

        Run(host, "RemoveTickets", "RemoveAllIngredients", "ChangeCamera");
        Assert.Equal((0, 0), (host.Inventory.GetItemAmount(grocery.Id), host.Inventory.GetItemAmount(tickets)));
        Assert.Equal(0, Preferences.GetInt(GameSceneLogic.TrackingCameraKey));
    }

    [Theory]
    [InlineData("GetLoot(nonsense)", "There is no loot 'nonsense'.")]
    [InlineData("GetGacha(\"nonsense\")", "There is no chest 'nonsense'.")]
    [InlineData("OpenCurrentChest", "No chest is opening.")]
    public void A_command_without_its_subject_says_so_and_changes_nothing(string command, string message)
    {
        using var host = new StaffHost();
        // The snapshot holds the player's progress as text, so comparing it before and after
        // catches a change anywhere in it.
        string before = host.Progression.GeneratePlayerSnapshot();
        Run(host, command);
        Assert.Equal(message, host.Warnings[^1]);
        Assert.Equal(before, host.Progression.GeneratePlayerSnapshot());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loot_or_chest_is_credited_and_shown(bool isChest)
    {
        using var host = new StaffHost();
        string before = host.Progression.GeneratePlayerSnapshot();
        // Takes the first row of the table for its ID, so the test does not depend on a particular
        // loot or chest.
        Run(host, isChest ? $"GetGacha({host.Tables.GachaLoots[0].Id})" : $"GetLoot({host.Tables.Loots[0].Id})");
        host.WaitFor<LootOpeningPopup>();
        Assert.NotEqual(before, host.Progression.GeneratePlayerSnapshot());
    }

    [Fact]
    public void Keys_stop_at_the_cap_and_an_opening_chest_becomes_ready()
    {
        using var host = new StaffHost();
        var treasury = host.Progression.Get<TreasuryProgression>();
        // AddSlot is called only when slot 0 is absent, so the steps below can count on it.
        if (!treasury.HasSlot(0))
            treasury.AddSlot(0);
        treasury.SetSlotAsFilling(0, neededKeys: 2);
        int cap = host.Inventory.GetCurrencyKeysCap();
        // Runs cap + 1 times. The last key must be ignored by both the inventory and the counter
        // of collected keys.
        for (int i = 0; i <= cap; i++)
            ConsoleCommands.GetKey();
        Assert.Equal((cap, cap), (host.Inventory.GetItemAmount(InventoryService.KEY_ID), SavedPreferences.GetCollectedKeys()));

        // The opening starts at the present moment, so Ready can come from the command and not
        // from time that has passed.
        treasury.SetSlotAsOpening(0, host.Service<TimeService>().TimestampSeconds);
        Run(host, "OpenCurrentChest");
        Assert.Equal(ETreasurySlotStatus.Ready, treasury.GetTreasuryProgressionBySlotId(0).status);
    }

    [Fact]
    public void A_reset_starts_again_as_a_new_player_on_the_same_forced_baseline()
    {
        using var host = new GameHost(new() { Launch = true, IsStaff = true });
        // Kept so that the end of the old game can be recognised after the reset.
        var kitchen = host.WaitFor<KitchenView>();
        int coins = host.Inventory.GetSCAmount();
        ConsoleCommands.Get1000SC();
        host.Run(3f);
        // Two marks with opposite fates: the baseline must outlast the reset and the debug switch
        // must not.
        Preferences.SetString(ForcedConfig.BaselineKey, "mine");
        SavedPreferences.SetDebugModeUI(true);

        ConsoleCommands.ResetProgression();
        // First waits for the old view to go, since the old game's services would satisfy the
        // second part at once. The new start then either finishes or stops at "Let's cook!", which
        // has to be tapped.
        host.WaitUntil(() => !kitchen.IsAlive() && (ServicesManager.Instance.IsInitialized || host.Sees("Let's cook!")));
        if (!ServicesManager.Instance.IsInitialized)
            host.Tap("Let's cook!");
        host.WaitFor<KitchenView>();
        Assert.Equal((coins, "mine"), (host.Inventory.GetSCAmount(), ForcedConfig.BaselineId));
        Assert.False(SavedPreferences.GetDebugModeUI());
        Assert.Empty(host.Faults);
    }

    [Fact]
    public void The_rivals_recipes_are_logged_step_by_step()
    {
        using var host = PlayedMatch.HostIn("CornerDiner");
        // Built for its effect on the host; the object itself is not needed.
        _ = new PlayedMatch(host, LevelService.FirstRecipeId);
        var rivals = host.Service<LevelService>().RecipeManagers.Where(cook => cook.PlayerId != 0).ToList();
        ConsoleCommands.ShowEnemiesStats();

        string[] lines = [.. host.Log.Select(line => line.Message)];
        // Without rivals both counts below would be 0 = 0 and prove nothing.
        Assert.NotEmpty(rivals);
        Assert.Equal(rivals.Count, lines.Count(line => line.StartsWith("COOKING RECIPE: ")));
        Assert.Equal(rivals.Sum(rival => rival.Steps.Count), lines.Count(line => line.StartsWith("-> Step num: ")));
    }

    /// <summary>
    /// Adds the class and instance, so callers give just the command. It may be shortened, as
    /// "settr(10)" is, and runs in the order given.
    /// </summary>
    private static void Run(StaffHost host, params string[] commands)
    {
        foreach (string command in commands)
            host.Command("ConsoleCommands:Debug:" + command);
    }
}
