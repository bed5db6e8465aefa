namespace Game.Tests;

/// <summary>When the home starts the due tutorial: at the scene's start, or after a change of tier once the road has shown it.</summary>
public sealed class TrophyRoadTutorialTests
{
    // What happened, in order: the road's popups as the player meets them, the rating prompt's request, and each tutorial start.
    [PerHost] private static readonly List<string> Seen = [];

    // A tutorial of one step that ends as soon as it starts, so that a second start would begin the next one that is due.
    private static readonly TestHostOptions QuickTutorials = new()
    {
        Settings =
        {
            ["QorvelServices/Tutorial/TutorialServiceSettings"] = $$"""{ "StepControllers": ["{{typeof(Noted).FullName}}"] }""",
            [GameHost.RemoteSettings] = $$"""
                { "tutorial_steps": { "steps": [
                  { "tutorialId": "{{GameTutorialService.INITIAL_TUTORIAL}}", "stepType": "noted" },
                  { "tutorialId": "{{GameTutorialService.SELECT_RECIPE_TUTORIAL}}", "stepType": "noted" },
                  { "tutorialId": "{{GameTutorialService.GROCERIES_TUTORIAL}}", "stepType": "noted" },
                  { "tutorialId": "{{GameTutorialService.LOSS_TUTORIAL}}", "stepType": "noted" }] } }
                """,
        },
    };

    // Select-recipe is due, and groceries after it (100 trophies and more). "Tutorial" is a start once the home is up and the keys
    // are counted; "EarlyTutorial" one before, as at the scene's start. From 140: Broccoli and its chest; 190 a new league and
    // its chest; 250 Rice, 310 Chicken, each with its chest.
    [Theory]
    [InlineData(312, "307", false, "Tutorial")] // a loss into a lower tier: no run of the bar, and no rating asked, as before
    [InlineData(312, "307 312", false, "RateUs Tutorial")] // a win back over a tier already paid shows nothing
    [InlineData(130, "145", true, "Ingredient RateUs Tutorial")] // the chest's loot gone, the ingredient is the last popup
    [InlineData(180, "190", true, "League RateUs Tutorial")]
    [InlineData(130, "145", false, "Ingredient Chest Tutorial")]
    [InlineData(105, "120", false, "EarlyTutorial RateUs")] // no change of tier
    public void TheDueTutorialStartsOnceWhenTheRoadHasNothingMoreToShow(
        int before, string changes, bool chestsGone, string seen)
    {
        using var host = new GameHost(QuickTutorials);
        host.CompleteTutorials(GameTutorialService.INITIAL_TUTORIAL, GameTutorialService.LOSS_TUTORIAL);
        host.SetTrophies(before);
        host.Levels.RemoveTiersToReward();
        foreach (var trophies in changes.Split(' ').Select(int.Parse))
            host.SetTrophies(trophies);
        if (chestsGone)
            host.Inventory.LasGivenLoots.Clear();
        // Keys won in the match hold the road back until the treasury has counted them.
        host.Inventory.AddKeyToInventory("Test", 2, "");
        SavedPreferences.SetCollectedKeys(2);
        host.Bus.AddListener<ShowRateUsPopupEvent>(_ => Seen.Add("RateUs"));
        Preferences.SetInt("alreadyRatedApp", 1); // the request is noted above, and no prompt opens over the home

        host.OpenHome();
        host.WaitForTheRoad();
        while (host.PopupOverHome() is { } popup)
        {
            Seen.Add(popup.GetType().Name.Replace("NewLeagueUnlockPopup", "League")
                .Replace("NewIngredientUnlockPopup", "Ingredient").Replace("LootOpeningPopup", "Chest"));
            host.TapThrough(popup);
        }
        // The treasury, refreshed, reports its count as ended once more.
        host.SetFocus(false);
        host.Step();
        host.SetFocus(true);
        host.Run(2f);

        Assert.Equal(seen, string.Join(' ', Seen));
    }

    private sealed class Noted : AStepController
    {
        public override string StepName => "noted";

        public override void Initialize(RemoteSettingsService remoteSettingsService)
        {
        }

        public override void StartStep(int stepId, Action onStepCompleted)
        {
            bool homeIsUp = Scenes.FindFirst<ThrophyRoadSectionedView>() is not null && SavedPreferences.GetCollectedKeys() == 0;
            Seen.Add(homeIsUp ? "Tutorial" : "EarlyTutorial");
            onStepCompleted();
        }

        public override void FinishStep()
        {
        }

        public override void Cleanup()
        {
        }
    }
}
