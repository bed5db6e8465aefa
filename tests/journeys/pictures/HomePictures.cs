/*
 * Sets up a state of the home screen, photographs it and fails if a visible label overflows. Each
 * test writes keys, trophies or treasury slots into the host before it opens home, then lets time
 * run and calls Take, which saves the picture and checks the labels.
 */
namespace Zestory.Journeys.Tests;

public sealed class HomePictures
{
    [Fact]
    public void AFullTreasuryAndTheSettings()
    {
        using var host = GameHost.Veteran(120);
        var treasury = new TreasuryManager(host.Service<EventDispatcherService>().TreasuryEventDispatcher);
        host.Inventory.UpdateSoftCurrency(1240, "Test", "");
        for (int slot = 0; slot < 3; slot++)
            treasury.SetSlotAvailable(slot, neededKeys: 0);
        treasury.SetSlotReadyToOpen(0);
        treasury.SetSlotOpening(1);
        host.Inventory.AddKeyToInventory("Test", 1, "");

        host.OpenHome();
        host.Run(1f);
        Take(host, "home");

        host.TapTagged("settingsButton");
        host.Run(1f);
        Take(host, "home-settings");
    }

    [Theory]
    [InlineData(420)]
    [InlineData(1090)]
    [InlineData(1860)]
    public void KeysAndTrophiesArriveInEachLeague(int trophies)
    {
        using var host = GameHost.Veteran(trophies);
        new TreasuryManager(host.Service<EventDispatcherService>().TreasuryEventDispatcher).SetSlotAvailable(0, neededKeys: 0);
        host.Inventory.AddKeyToInventory("Test", 2, "");
        SavedPreferences.SetCollectedKeys(2);
        // The host that starts with 420 trophies stands at 445 when home opens; the picture names
        // keep the 420.
        host.SetTrophies(trophies + 25);

        host.OpenHome();
        host.Run(0.65f);
        Take(host, $"home-{trophies}-keys");
        // Both pictures come from one opening of home, at 0.65 and 1.45 seconds.
        host.Run(0.8f);
        Take(host, $"home-{trophies}-road");
    }

    private static void Take(GameHost host, string name)
    {
        host.Screenshot(name);
        Assert.DoesNotContain(host.VisibleLabels, label => label.Overflows);
    }
}
