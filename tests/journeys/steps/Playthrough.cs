namespace Zestory.Journeys.Tests;

/// <summary>The whole game as it launches, every service included, with a player's steps on the home screens.</summary>
public sealed partial class Playthrough : GameHost
{
    private Playthrough(TestHostOptions? options) : base(options)
    {
    }

    /// <summary>Launches the game of a player who has done every tutorial, and waits at home.</summary>
    public static Playthrough AfterTheTutorials(int trophies = 0, TestHostOptions? options = null)
    {
        var game = new Playthrough(options);
        game.CompleteTutorials();
        game.SetTrophies(trophies);
        game.Options = game.Options with { Launch = true };
        game.Relaunch();
        return game;
    }

    /// <summary>Launches the game on a saved data folder, or else on an empty one.</summary>
    public static Playthrough Launch(string? dataFolder = null, int seed = 1) =>
        new(new TestHostOptions { Launch = true, AsksForConsent = true, DataFolder = dataFolder, Seed = seed });

    /// <summary>Closes the game, starts it again and waits at home.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        Restart(away);
        WaitAtHome();
    }

    public void WaitAtHome()
    {
        WaitFor<MainMenu>();
        WaitUntil(() => Scenes.FindFirst<ALoadingScreenView>() is null);
    }

    /// <summary>From home to home, with the rewards taken.</summary>
    public void PlayAMatch() => FinishMatch(StartMatch(), Cook);

    /// <summary>Starts the timer of a waiting chest, sits it out, and takes what is inside.</summary>
    public void OpenAChest()
    {
        Tap(WaitFor<TreasuryAvailableState>());
        WaitForText("OPEN!", within: Tables.GachaLoots.Max(chest => chest.SecsToOpen) + 5f);
        TakeAChest();
    }

    /// <summary>Takes what is inside a chest whose timer has run out.</summary>
    public void TakeAChest()
    {
        Tap("OPEN!");
        this.TapThrough(WaitFor<LootOpeningPopup>());
    }

    /// <summary>An ingredient whose next level the player can pay for.</summary>
    public IngredientProgression? ReadyToLevelUp() =>
        Progression.Get<IngredientsProgression>().Ingredients.Find(owned => Inventory.CanLevelUp(owned.id));

    public IngredientUpgradeInfo CostOf(IngredientProgression owned) =>
        Tables.GetIngredientUpgradeById(owned.id)!.GetUpgradeInfoByLvl(owned.lvl);

    /// <summary>Pays for an ingredient's next level in the inventory, and comes back.</summary>
    public void LevelUp(string ingredientId)
    {
        this.TapTagged("inventoryTab");
        WaitFor<InventoryMenu>();
        this.TapCard(ingredientId);
        Tap("LEVEL UP");
        Run(4f);
        LeaveTheInventory();
    }

    /// <summary>Goes to the home tab, closing an ingredient's popup first if one is open.</summary>
    public void LeaveTheInventory()
    {
        if (this.PopupOverHome() is not (null or InventoryMenu))
            this.TapTagged("closeIngredientInfo");
        this.TapTagged("homeTab");
        WaitUntil(() => Scenes.FindFirst<InventoryMenu>() is null);
        WaitFor<MainMenu>();
        Run(0.5f);
    }
}
