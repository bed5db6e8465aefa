/*
 * Covers what trophies and cooked recipes earn. Each test gets its own host at 8 trophies, just
 * under the first paying tier at 10, and Win changes them by raising the trophy event on the bus.
 * The tiers and upgrade curves come from the tables in SmallMatch.
 */
namespace Game.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly GameHost _host = SmallMatch.Host(trophies: 8);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryTierCrossedPaysInOrderAndKeepsItsLootForThePopups()
    {
        Win(20);

        Assert.Equal((8, 28, 2), (_host.Levels.PrevTrophies, _host.Player.CurrentTrophies, _host.Levels.CurrentLevel));
        Assert.Equal(["Coin", "Chest"], _host.Inventory.LasGivenLoots.Select(given => given.lootId));
        Assert.Equal(EGachaType.Gold, _host.Inventory.PopLastGivenLootById("Coin")!.chestVisual);
        Assert.Null(_host.Inventory.PopLastGivenLootById("Coin"));
        // One coin comes from the tier at 10 and one from the chest at 25.
        Assert.Equal(2, _host.Inventory.GetSCAmount());
    }

    [Fact]
    public void ATierPaysOnceHoweverOftenItIsCrossed()
    {
        Win(2);
        Win(-20);
        Assert.Equal((0, 1), (_host.Player.CurrentTrophies, _host.Levels.CurrentLevel));
        _host.Restart();

        Win(12);
        Assert.Equal(1, _host.Inventory.GetSCAmount());
        _host.SetTrophies(0);
        _host.SetTrophies(500);
        // Only the tiers at 25 and 40 pay here, as the one at 10 was paid before the restart.
        Assert.Equal(3, _host.Inventory.GetSCAmount());
    }

    [Fact]
    public void ARecipeLevelsUpAtItsCapAndStaysAtTheTopOfItsCurve()
    {
        var sent = new SentEvents(_host);

        foreach (var recipe in "Fry Fry Fry Salad Melt Fry".Split(' '))
        {
            _host.SetUpMatch(recipe);
            _host.Levels.SetRecipeCooked(30, 100);
        }

        Assert.Equal(["Fry 2 Rare"], sent.Lines("element_upgraded", "element_name", "balance", "type"));
        // Fry reaches level 2 on its second cook, the cap of level 1, and stays there because its
        // curve has no third level.
        Assert.Equal(["1", "2", "2", "1", "1", "2"], sent.Lines("element_received", "balance"));
        Assert.Single(sent.Lines("content_completed"));
        var cook = _host.Levels.GetPlayerRecipeManager();
        // The photograph keeps the count from before the latest cook.
        Assert.Equal((3, 4), (cook.RecipeProgPhotograph!.cookedTimes, cook.RecipeProg!.cookedTimes));
    }

    private void Win(int trophies) => _host.Bus.Raise(new UpdateTrophiesEvent { trophiesAmount = trophies });
}
