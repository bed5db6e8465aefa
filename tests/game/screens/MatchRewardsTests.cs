/*
 * Checks what a player with 420 trophies is paid and shown after a match. The tests start a match
 * with Cook, then either push the rewards popup directly through ShowRewards or go through the
 * judging screens with Serve, SkipToRewards or HammerFor. They compare the visible texts with the
 * stored trophies, coins, keys and recipe records. xUnit builds a new instance for each test case,
 * so no case sees another's host.
 */
namespace Game.Tests;

public sealed class MatchRewardsTests : IDisposable
{
    private const int Trophies = 420;
    private const string Recipe = LevelService.FirstRecipeId;

    private static readonly Vector2 ContinueButton = new(540f, 106f);

    private readonly GameHost _host = GameHost.Veteran(Trophies);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The coins are read before the popup opens, because no tap follows: opening alone must pay.
    /// Third place turns 420 trophies into 415 but still earns 10 coins.
    /// </summary>
    [Theory]
    [InlineData(1, "VICTORY!", 25, "+25", 45)]
    [InlineData(3, "Good effort!", -5, "-5", 10)]
    public void APositionIsPaidWhenThePopupOpens(int position, string title, int trophies, string trophiesText, int coins)
    {
        int coinsBefore = _host.Inventory.GetSCAmount();
        _host.Cook();

        ShowRewards(position);

        Assert.Superset(new HashSet<string> { title, trophiesText, $"+{coins}", "+0" }, _host.VisibleTexts.ToHashSet());
        Assert.Equal((Trophies + trophies, coinsBefore + coins), (_host.Player.CurrentTrophies, _host.Inventory.GetSCAmount()));
        Assert.Equal(position > 1, SavedPreferences.GetLossIngredient() != "");
    }

    /// <summary>
    /// Five keys are picked up for a slot that needs 4. With none owned, 4 are added. With 4 owned
    /// the stock stays at 4 and the text is FULL, yet the saved count is 4 as well, so that count
    /// does not measure how far the stock grew.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "+4", 4)]
    [InlineData(4, 4, "FULL", 4)]
    [InlineData(0, 0, "FULL", 0)]
    public void KeysStopAtTheTreasurysCap(int cap, int owned, string text, int collected)
    {
        var treasury = _host.Progression.Get<TreasuryProgression>();
        treasury.AddSlot(0);
        treasury.SetSlotAsFilling(0, neededKeys: cap);
        _host.Inventory.AddKeyToInventory("Test", owned, "");
        _host.Cook();
        _host.PickUpKeys(5);

        ShowRewards(1);

        Assert.Contains(text, _host.VisibleTexts);
        Assert.Equal(cap, _host.Inventory.GetItemAmount(InventoryService.KEY_ID));
        Assert.Equal(collected, SavedPreferences.GetCollectedKeys());
    }

    [Fact]
    public void RepeatedClicksLeadHomeThroughEachScreenOnce()
    {
        _host.Cook();
        _host.Serve(extraPoints: 500);
        _host.WaitForText("SKIP");

        HammerFor<FinalScorePopup>("SKIP");
        HammerFor<FinalScorePopup>("CONTINUE");
        HammerFor<FinalRewardsPopup>("VICTORY!");
        HammerFor<RecipeProgressionPopup>("NEW BEST RECORD!");
        HammerFor<MainSceneLogic>("PLAY");

        // Paying twice would give 470 here instead of 445.
        Assert.Equal(Trophies + 25, _host.Player.CurrentTrophies);
        Assert.Null(Scenes.FindFirst<FinalRewardsPopup>());
        Assert.Empty(_host.Faults);
    }

    [Fact]
    public void AnUnfinishedRecipeGoesStraightHome()
    {
        _host.Cook();
        // Serve is left out, so the time ends with the recipe unfinished.
        _host.Bus.Raise<KitchenTimerEndEvent>();
        _host.SkipToRewards();

        _host.Tap("CONTINUE");

        _host.WaitFor<MainSceneLogic>(within: 1f);
        Assert.Null(Scenes.FindFirst<RecipeProgressionPopup>());
    }

    /// <summary>
    /// The cook takes 65 seconds, which beats 70 but not 61, so the third row keeps BEST 1m 1s. One
    /// earlier cook at level 3 makes 2/4 and leaves 2 more.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "1/12", "NEW BEST RECORD!", "BEST 1m 5s")]
    [InlineData(1, 1, 70, "LEVEL 2", "0/3", "Cook 3 more times to level up!", "NEW BEST TIME!", "BEST 900p")]
    [InlineData(3, 1, 61, "LEVEL 3", "2/4", "Cook 2 more times to level up!", "BEST 1m 1s")]
    [InlineData(6, 14, 61, "LEVEL 6", "MAX", "Top level reached!")]
    public void TheRecipesProgressIsShown(int level, int cooks, int bestTime, params string[] texts)
    {
        RecipeProgression before = _host.Progression.Get<RecipesProgression>().GetRecipeProgressionById(Recipe)!;
        (before.lvl, before.cookedTimes, before.lvlCookedTimes) = (level, cooks, cooks);
        (before.minCookSecs, before.maxScore) = (bestTime, cooks == 0 ? 0 : 900);
        _host.Cook(Recipe, seconds: 65);
        _host.Serve();
        _host.SkipToRewards();

        _host.GoOnToProgress();
        _host.Run(2.5f);

        Assert.Superset(texts.ToHashSet(), _host.VisibleTexts.ToHashSet());
        Assert.Equal(cooks > 0, _host.Sees("Base score"));
    }

    private void ShowRewards(int position)
    {
        _host.Service<UIService>().PushPopup(new FinalRewardsPopup.Config(position, finishedRecipe: false));
        _host.Run(1.5f);
    }

    /// <summary>
    /// Taps one fixed point three times, the second straight after the first and the third 12 steps
    /// later. Surplus taps can land on the next screen, so the check for exactly one T with its
    /// text fails if a screen was skipped.
    /// </summary>
    private void HammerFor<T>(string text) where T : Component
    {
        _host.Run(1f);
        foreach (int pause in (int[])[0, 12, 0])
        {
            _host.Tap(ContinueButton);
            _host.Step(pause);
        }
        _host.Run(1f);
        Assert.Single(Scenes.FindAll<T>());
        Assert.Contains(text, _host.VisibleTexts);
    }
}
