/*
 * Tests how groceries refill over time, on tables where one egg comes every 60 seconds up to 5.
 * Eggs start full and are spent to set the timer going; time then passes in play, over a restart
 * or out of focus, and the egg count shows how many periods were paid. Onions start at 4, above
 * their cap of 2.
 */
namespace Game.Tests;

public sealed class GroceriesTests : IDisposable
{
    private readonly GameHost _host = new(GameHost.WithTables("""
        "groceries": [{ "ingredientId": "Egg", "cap": 5, "rarity": "Common" },
          { "ingredientId": "Onion", "cap": 2, "rarity": "Common" }],
        "groceriesSettings": { "secondsToGenerate": 60, "initialIngredients": [
          { "ingredientId": "Egg", "amount": 5 }, { "ingredientId": "Onion", "amount": 4 }] }
        """));

    /// <summary>
    /// Looked up on each use, so after a restart the tests ask the service the host holds then.
    /// </summary>
    private IngredientsGenerationService Groceries => _host.Service<IngredientsGenerationService>();

    private int Eggs => _host.Inventory.GetItemAmount("Egg");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheTimerRestsWhileAllIsFullAndRunsAWholePeriodFromTheFirstSpend()
    {
        _host.Run(25);
        Assert.Equal(-1, Groceries.GetSecondsUntilNextGeneration());

        SpendEggs(1);
        _host.Run(30);
        // The second spend must not restart the period: 59 seconds after the first there are still
        // 3 eggs, after 61 there are 4.
        SpendEggs(1);
        _host.Run(29);
        Assert.Equal(3, Eggs);
        _host.Run(2);
        Assert.Equal(4, Eggs);
        _host.Run(130);

        // 130 seconds cover two more periods, but one egg fills the stock. The onions above their
        // cap are neither topped up nor cut back.
        Assert.Equal((5, 4), (Eggs, _host.Inventory.GetItemAmount("Onion")));
        Assert.Equal(-1, Groceries.GetSecondsUntilNextGeneration());
    }

    [Fact]
    public void TimeAwayIsCaughtUpAndItsRemainderCarriedOver()
    {
        SpendEggs(5);

        _host.Restart(away: TimeSpan.FromSeconds(150));
        // 150 seconds are two periods and 30 seconds over, which leaves about 30 to wait for the
        // third egg.
        Assert.Equal(2, Eggs);
        Assert.InRange(Groceries.GetSecondsUntilNextGeneration(), 28, 30);
        _host.Run(31);
        Assert.Equal(3, Eggs);

        _host.Restart(away: TimeSpan.FromDays(30));
        Assert.Equal(5, Eggs);
    }

    [Fact]
    public void RegainingFocusCatchesUpWithoutStartingASecondTimer()
    {
        new AppFocusDispatcher().Spawn();
        SpendEggs(5);

        _host.SetFocus(false);
        _host.Time.Advance(TimeSpan.FromSeconds(130));
        _host.SetFocus(true);
        Assert.Equal(2, Eggs);
        // Of 130 seconds away, 10 carry over, so the next egg is due in 50. Two timers with that
        // remainder would bring 4 eggs.
        _host.Run(55);

        Assert.Equal(3, Eggs);
    }

    private void SpendEggs(int count) => _host.Inventory.AddIngredientToInventory("Egg", "Test", -count, useCap: false, "", 0, 0);
}
