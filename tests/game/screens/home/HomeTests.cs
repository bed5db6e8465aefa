/*
 * Checks the home screen: its coin counter, its tabs, the arrow on the pantry tab and the buttons
 * that open other screens. The tests build a host with 50 trophies, open the home, act through
 * taps or the inventory, and compare the menus or texts that result. Funds and the stored
 * vibration setting are put in place before OpenHome where the home must show them from the start.
 */
using Game.Theme;

namespace Game.Tests;

public sealed class HomeTests
{
    [Fact]
    public void TheCounterFollowsTheCoins()
    {
        using var host = GameHost.Veteran(50);
        host.OpenHome();

        // UpdateSoftCurrency takes a change, not a total, so the present amount is subtracted.
        host.Inventory.UpdateSoftCurrency(12345 - host.Inventory.GetSCAmount(), "Test", "");

        host.WaitForText("12345", within: 1f);
    }

    [Fact]
    public void TabsSwapTheMenusAndIgnoreATapWhileOneIsGrowing()
    {
        using var host = GameHost.Veteran(50);
        host.OpenHome();
        var tabs = Scenes.FindAll<HudMenuButton>();
        var home = tabs.Single(tab => tab.Context == EContext.HOME);

        host.Tap(tabs.Single(tab => tab.Context == EContext.INVENTORY));
        // This tap comes while the inventory is still growing and must be lost. Of the two later
        // taps, a second apart, the last hits the tab that is already open and must not add
        // another kitchen.
        host.Tap(home.Rect.ScreenRect.Center);
        host.Run(1f);
        Assert.Equal(["InventoryMenu"], host.MenuNames());
        Assert.Null(Scenes.FindFirst<KitchenDiorama>());

        for (int tap = 0; tap < 2; tap++)
        {
            host.Tap(home);
            host.Run(1f);
        }
        Assert.Equal(["MainMenu"], host.MenuNames());
        Assert.Single(Scenes.FindAll<KitchenDiorama>());
    }

    // The arrow hangs on the Pantry tab itself, where the player looks for it and where a tutorial that lifts the tab lifts it too.
    [Fact]
    public void ThePantryTabWearsTheArrowWhileALevelUpCanBePaidFor()
    {
        using var host = GameHost.Veteran(50);
        var price = host.Tables.GetIngredientUpgradeById("Egg")!.GetUpgradeInfoByLvl(1);
        // Exactly the price of the upgrade, so the arrow must appear without a coin or ticket to
        // spare.
        host.SetFunds("Egg", price.TicketsCost, price.Cost);
        host.OpenHome();
        var pantry = Scenes.FindAll<HudMenuButton>().Single(tab => tab.Context == EContext.INVENTORY);

        var arrow = Assert.IsType<LevelUpArrow>(pantry.GetInChildren<LevelUpArrow>());
        Assert.True(DrawnParts.Shown(pantry).Contains(DrawnParts.Shown(arrow).Center));

        host.SetFunds("Egg", tickets: 0, coins: 0);
        host.Step();
        Assert.Null(pantry.GetInChildren<LevelUpArrow>());
    }

    [Theory]
    [InlineData("playButton", "IngredientsSelectorMenuView")]
    [InlineData("settingsButton", "MainMenu SettingsMenu")]
    public void ADoubleClickOpensOneScreen(string tagId, string screens)
    {
        using var host = GameHost.Veteran(50);
        host.OpenHome();
        host.Run(1f);
        var tag = Scenes.FindAll<TutorialTag>().Single(tag => tag.TagId.Equals(tagId, StringComparison.OrdinalIgnoreCase));
        Vector2 point = ((UiRect)tag.Transform).ScreenRect.Center;

        // Both clicks are queued before a step runs, so the second is not held back until the
        // first has opened its screen.
        for (int click = 0; click < 2; click++)
        {
            Input.QueuePointerDown(point);
            Input.QueuePointerUp(point);
        }
        host.Run(1f);

        Assert.Equal(screens.Split(' '), host.MenuNames());
    }

    /// <summary>
    /// A stored 1 reads as ON and a 2 as OFF, while the switch writes 1 and 0. The fallback of -1
    /// tells a missing value from a stored 0.
    /// </summary>
    [Theory]
    [InlineData(1, "ON", "OFF", 0)]
    [InlineData(2, "OFF", "ON", 1)]
    public void TheVibrationSwitchFlipsAndIsStored(int stored, string before, string after, int storedAfter)
    {
        using var host = GameHost.Veteran(50);
        Preferences.SetInt("HapticEnabled", stored);
        host.OpenHome();

        host.TapTagged("settingsButton");
        host.Tap(before);
        Assert.Equal(storedAfter, Preferences.GetInt("HapticEnabled", -1));

        host.Tap("Done");
        host.TapTagged("settingsButton");
        host.WaitForText(after, within: 1f);
        Assert.False(host.Sees(before));
    }
}
