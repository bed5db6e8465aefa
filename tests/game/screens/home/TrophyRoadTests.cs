namespace Game.Tests;

public sealed class TrophyRoadTests
{
    // The first league's tiers begin at 0, 20, 40, 70, 100, 140 and 190 trophies.
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(55, 2.5f / 6f)]
    [InlineData(165, 5.5f / 6f)]
    [InlineData(900, 1f)]
    public void EveryTierTakesTheSameShareOfTheBar(int trophies, float share)
    {
        using var host = GameHost.Veteran(50);
        host.OpenHome();

        Assert.Equal(share, host.WaitFor<ThrophyRoadSectionedView>().GetFillAmount(trophies, trophies), 0.001f);
        Assert.Equal(5, Scenes.FindAll<TrophyBarSectionRewardView>().Count);
    }

    private const string League = "NewLeagueUnlockPopup";
    private const string Ingredient = "NewIngredientUnlockPopup";
    private const string Chest = "LootOpeningPopup";

    // From 190 on: Harbour Bistro's chest, Rice 250, Chicken 310, a chest 380, Carrot 450, Pasta 520; Alpine Lodge's chest 600,
    // Pepper 690; each ingredient with a chest of it.
    [Theory]
    [InlineData(25, 35, "")]
    [InlineData(30, 50, $"{Ingredient} {Chest}")]
    [InlineData(90, 145, $"{Chest} {Ingredient} {Chest}")]
    [InlineData(180, 190, $"{League} {Chest}")]
    [InlineData(130, 195, $"{League} {Ingredient} {Chest} {Chest}")] // the new league first, then the tiers in road order
    [InlineData(180, 260, $"{League} {Chest} {Ingredient} {Chest}")]
    [InlineData(580, 700, $"{League} {Chest} {Ingredient} {Chest}")]
    [InlineData(180, 700, $"{League} {League} {Chest} {Ingredient} {Chest} {Ingredient} {Chest} {Chest} {Ingredient} {Chest} " +
        $"{Ingredient} {Chest} {Chest} {Ingredient} {Chest}")] // both leagues, then every tier of both
    [InlineData(230, 255, $"{Ingredient} {Chest}")] // a win of the first place in Harbour Bistro
    [InlineData(1800, 1850, $"{League} {Chest}")] // the road's last tier opens the last kitchen, and begins no league after it
    [InlineData(1860, 1890, "")]
    [InlineData(255, 245, "")]
    public void TheRewardsOfTheTiersPassedAreShownInOrder(int before, int after, string popups)
    {
        using var host = GameHost.Veteran(before);
        host.SetTrophies(after);

        host.OpenHome();

        Assert.Equal(popups, string.Join(' ', host.CollectRewards()));
        Assert.True(host.Sees($"{after}"));
        Assert.Empty(host.Inventory.LasGivenLoots);
    }

    // A change across two leagues announces both, in road order, before any reward.
    [Fact]
    public void TheLeaguesEnteredAreAnnouncedInRoadOrder()
    {
        using var host = GameHost.Veteran(180);
        host.SetTrophies(700);
        host.OpenHome();
        host.WaitForTheRoad();

        List<string> leagues = [];
        while (host.PopupOverHome() is NewLeagueUnlockPopup popup)
        {
            var texts = popup.GetAllInChildren<Label>().Select(label => label.PlainText).ToList();
            leagues.Add(new[] { "Harbour Bistro", "Alpine Lodge" }.Single(texts.Contains));
            host.TapThrough(popup);
        }

        Assert.Equal(["Harbour Bistro", "Alpine Lodge"], leagues);
    }

    // The frame-rate tracker counts a league's popup with the home, and a chest's popups apart: home, the league closed, the chest,
    // its opening, home again.
    [Fact]
    public void OnlyARewardsPopupChangesTheScreenThatFrameTimesAreCountedFor()
    {
        using var host = GameHost.Veteran(180);
        host.SetTrophies(190);
        List<string> contexts = [];
        host.Bus.AddListener<PerformanceContextChangeEvent>(change => contexts.Add(change.newContext));

        host.OpenHome();
        host.CollectRewards();

        Assert.Equal(["home_menu", "home_menu", "trophy_reward_menu", "loot_opening_menu", "home_menu"], contexts);
    }

    // Each time the home opens after a match, as it does in play; the second win leaves the loss behind it.
    [Theory]
    [InlineData(30, 50, 35, 50, "NewIngredientUnlockPopup LootOpeningPopup", "")]
    [InlineData(30, 50, 35, 75, "NewIngredientUnlockPopup LootOpeningPopup", "NewIngredientUnlockPopup LootOpeningPopup")]
    [InlineData(180, 200, 185, 200, "NewLeagueUnlockPopup LootOpeningPopup", "")]
    public void ATierCrossedAgainAfterALossShowsNothingNew(
        int before, int won, int lost, int wonAgain, string firstTime, string secondTime)
    {
        using var host = GameHost.Veteran(before);
        host.SetTrophies(won);
        host.OpenHome();
        Assert.Equal(firstTime, string.Join(' ', host.CollectRewards()));

        foreach (int trophies in new[] { lost, wonAgain })
        {
            host.Restart();
            host.SetTrophies(trophies);
            host.OpenHome();
        }

        Assert.Equal(secondTime, string.Join(' ', host.CollectRewards()));
        Assert.True(host.Sees($"{wonAgain}"));
        Assert.Empty(host.Inventory.LasGivenLoots);
    }

    // From 180 to 200 the bar fills Corner Diner to its end, then Harbour Bistro from its start at 190. Sampled each frame once the
    // bar shows Harbour Bistro (its end reward at 600): the marker never goes past where it comes to rest, at 200, and counts
    // nothing below the league's 190.
    [Fact]
    public void ANewLeagueFillsFromEmptyAndCountsFromItsStart()
    {
        using var host = GameHost.Veteran(180);
        host.SetTrophies(200);
        host.OpenHome();
        var road = host.WaitFor<ThrophyRoadSectionedView>();
        var marker = host.WaitFor<TrophyRoadCurrentTrophiesView>();
        var number = marker.GetInChildren<Label>()!;

        List<(float X, int Shown)> inNewLeague = [];
        host.WaitUntil(() =>
        {
            if (host.Sees("600"))
                inNewLeague.Add((marker.Rect.ScreenRect.Center.X, int.Parse(number.PlainText)));
            return !road.IsProgressing;
        });

        float rest = marker.Rect.ScreenRect.Center.X;
        Assert.True(inNewLeague.Count > 30, $"{inNewLeague.Count} frames in the new league");
        Assert.All(inNewLeague, sample => Assert.True(sample.X <= rest + 0.5f, $"{sample} past {rest}"));
        Assert.All(inNewLeague, sample => Assert.InRange(sample.Shown, 190, 200));
        Assert.Equal(200, inNewLeague[^1].Shown);
    }

    [Fact]
    public void ARefreshOfTheTreasuryNeitherDisturbsNorRepeatsAChangeOfLeague()
    {
        using var host = GameHost.Veteran(180);
        host.SetTrophies(200);
        host.OpenHome();

        for (int frame = 0; frame < 150; frame++)
        {
            host.SetFocus(frame % 2 == 1);
            host.Step();
        }

        Assert.Equal(["NewLeagueUnlockPopup", "LootOpeningPopup"], host.CollectRewards());
        Assert.Contains("Harbour Bistro", host.VisibleTexts);
        Assert.Contains("600", host.VisibleTexts);
    }

    [Fact]
    public void BelowTheBestLeagueTheBarIsEmptyAndTheKitchenIsTheOneToBePlayed()
    {
        using var host = GameHost.Veteran(192);
        host.SetTrophies(187);

        host.OpenHome();
        host.Run(1f);

        Assert.Contains("Corner Diner", host.VisibleTexts);
        Assert.Contains("600", host.VisibleTexts);
        Assert.True(host.WaitFor<TrophyRoadCurrentTrophiesView>().Rect.ScreenRect.Left > 0f);
    }

    [Fact]
    public void NothingTakesATapWhileTheBarFillsAndAMenuThatGoesShowsNoReward()
    {
        using var host = GameHost.Veteran(30);
        host.SetTrophies(50);
        var menu = host.OpenHome();
        host.Run(0.3f);

        foreach (var button in Scenes.FindAll<ButtonView>())
            host.Tap(button.Rect.ScreenRect.Center);
        Assert.Equal(["MainMenu"], host.MenuNames());

        menu.Hide();
        host.Run(3f);
        Assert.Empty(host.Menus());
        Assert.Equal(50, host.Levels.PrevTrophies);
    }
}
