/*
 * Checks when progress reaches the disk and what the next start makes of damaged saves. The tests
 * change the player through a host, close and reopen the game with Restart or KillAndRestart, and
 * read the result back. Saved files are altered in the whileClosed callback, between the quit and
 * the next start. When a block cannot be read, the game falls back to a snapshot of all blocks and
 * sets the old texts aside.
 */
namespace Game.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly GameHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AChangeSurvivesAKillTwoSecondsLaterAndAQuitAtOnce()
    {
        _host.Player.AddTrophies(5);
        // Two seconds are enough for a change to be written without a proper quit; the later one
        // is saved by Restart's quit.
        _host.Run(2);
        _host.KillAndRestart();
        _host.Player.AddTrophies(2);
        _host.Restart();

        Assert.Equal(7, _host.Player.CurrentTrophies);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 7)]
    public void WhatChangesUnderALockIsWrittenOnlyByUnlocking(bool unlocks, int trophiesKept)
    {
        _host.Player.AddTrophies(5);
        // The 5 trophies are kept although no time passes between earning them and the lock.
        _host.Progression.LockSaves();
        _host.Player.AddTrophies(2);
        _host.Run(2);
        if (unlocks)
        {
            _host.Progression.UnlockSaves();
        }

        _host.Restart();

        Assert.Equal(trophiesKept, _host.Player.CurrentTrophies);
    }

    [Fact]
    public void ASnapshotTakesEffectAtTheNextStart()
    {
        _host.Player.AddTrophies(5);
        var snapshot = _host.Progression.GeneratePlayerSnapshot();
        _host.Player.AddTrophies(2);
        // Without the lock, quitting would write the 7 trophies over the loaded snapshot.
        _host.Progression.LockSaves();
        _host.Progression.LoadFromPlayerSnapshot(snapshot);
        _host.Restart();

        Assert.StartsWith("""{"version":"1.0.0","inventory":"{\"items\":[{""", snapshot);
        Assert.Equal(5, _host.Player.CurrentTrophies);
    }

    [Theory]
    [InlineData("playerProgression", """{"initialized":tr""")]
    [InlineData("playerProgression", "")]
    [InlineData("inventory", """{"items":[null]}""")]
    [InlineData("recipes", """{"items":[{"id":"Pie"},{"id":"Pie"}]}""")]
    [InlineData("treasuryProgression", "[1]")]
    public void ADamagedBlockTakesAllBlocksBackToTheLastGoodStartAndIsKept(string saveName, string damage)
    {
        var coins = Earn();
        _host.Restart();
        // The restart above marked the last good state, so this second gain is what the fallback
        // discards, from the intact blocks too.
        Earn();

        _host.Restart(whileClosed: () => Overwrite(saveName, damage));

        Assert.Equal((5, coins), (_host.Player.CurrentTrophies, _host.Inventory.GetSCAmount()));
        Assert.Contains(saveName, Assert.Single(_host.Faults));
        var kept = SetAsideTexts();
        Assert.Equal(damage, kept[saveName]);
        Assert.Contains("Egg", kept["ingredients"]);

        // Clears the faults already seen, so that the last check covers just the second start.
        _host.TakeErrors();
        _host.Restart();
        Assert.Equal(5, _host.Player.CurrentTrophies);
        Assert.Empty(_host.Faults);
    }

    [Theory]
    [InlineData("junk")]
    [InlineData("")]
    public void WithoutASnapshotThePlayerStartsAnewAndTheOldTextsAreKept(string damage)
    {
        var coins = Earn();

        _host.Restart(whileClosed: () =>
        {
            Overwrite("playerProgression", damage);
            // The snapshot is cut short as well, which leaves nothing to fall back on.
            File.WriteAllText(Path.Combine(_host.DataFolder, "progression-snapshot.json"), "{ cut sh");
        });

        Assert.Equal(
            (0, _host.Tables.GeneralSettings.InitialCoins), (_host.Player.CurrentTrophies, _host.Inventory.GetSCAmount()));
        Assert.Contains($"\"SC\",\"quantity\":{coins}", SetAsideTexts()["inventory"]);
    }

    [Fact]
    public void AWipedStoreIsANewPlayerAndNoDamage()
    {
        Earn();
        _host.Restart();

        // The snapshot lies outside the deleted folder, yet it is not restored: blocks that are
        // missing altogether mean a new player.
        _host.Restart(whileClosed: () => Directory.Delete(Path.Combine(_host.DataFolder, "DataCacheLocal"), recursive: true));

        Assert.Equal(0, _host.Player.CurrentTrophies);
        Assert.Empty(_host.Faults);
    }

    private int Earn()
    {
        _host.Player.AddTrophies(5);
        _host.Inventory.UpdateSoftCurrency(11, "Test", "");
        return _host.Inventory.GetSCAmount();
    }

    /// <summary>
    /// Call this only while the game is closed, since a later save could replace the text.
    /// </summary>
    private void Overwrite(string saveName, string text) =>
        File.WriteAllText(Path.Combine(_host.DataFolder, "DataCacheLocal", FileStorage.SanitizeKey(saveName)), text);

    private Dictionary<string, string> SetAsideTexts() =>
        Json.Read<Dictionary<string, string>>(File.ReadAllText(Path.Combine(_host.DataFolder, "progression.json.damaged")))!;
}
