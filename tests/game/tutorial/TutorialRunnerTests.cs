/*
 * Drives the tutorial service through an invented list of tutorials and checks what it calls,
 * reports and saves. The fake step kinds Talk and Point note their calls in Calls and keep the
 * completion callback in _completeStep, so a tutorial moves on only when a test calls Complete.
 * Both fields are static because the service creates the controllers from type names, out of the
 * tests' reach. They start afresh with a host and after its restart, so an expected list holds
 * just the calls since then.
 */
namespace Game.Tests;

public sealed class TutorialRunnerTests : IDisposable
{
    [PerHost] private static readonly List<string> Calls = [];
    [PerHost] private static Action? _completeStep;

    /// <summary>
    /// The tour's step ids run 9, 3, 5, 4, with another tutorial's row among them, so a runner that
    /// sorted by id would be caught. A step is handed its referencedStepId, hence "talk 1" for step
    /// 9. The null between the controllers has to be tolerated, and "dance" has no controller.
    /// </summary>
    private readonly GameHost _host = new(new TestHostOptions
    {
        Settings =
        {
            ["QorvelServices/Tutorial/TutorialServiceSettings"] =
                $$"""{ "StepControllers": ["{{typeof(Talk).FullName}}", null, "{{typeof(Point).FullName}}"] }""",
            [GameHost.RemoteSettings] = """
                { "tutorial_steps": { "steps": [
                  { "tutorialId": "tour", "stepId": 9, "stepType": "talk", "stepName": "hello", "referencedStepId": 1 },
                  { "tutorialId": "broken", "stepType": "dance" },
                  { "tutorialId": "tour", "stepId": 3, "stepType": "talk", "referencedStepId": 2, "checkpoint": true },
                  { "tutorialId": "tour", "stepId": 5, "stepType": "point", "referencedStepId": 3 },
                  { "tutorialId": "tour", "stepId": 4, "stepType": "talk", "referencedStepId": 4 },
                  { "tutorialId": "initialTutorial", "stepType": "talk" },
                  { "tutorialId": "selectRecipeTutorial", "stepType": "talk" },
                  { "tutorialId": "groceriesTutorial", "stepType": "talk" },
                  { "tutorialId": "lossTutorial", "stepType": "talk" }] } }
                """,
        },
    });

    private TutorialService Tutorials => _host.Service<TutorialService>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void StepsRunInListOrderAndAKindIsHiddenOnlyWhenAnotherFollows()
    {
        var sent = new SentEvents(_host);
        List<TutorialService.TutorialResult> results = [];

        Tutorials.StartTutorial("tour", results.Add);
        // Four completions end the tour; the fifth repeats the last step's spent callback and must
        // add neither an event nor a result.
        Complete(5);
        Tutorials.StartTutorial("tour", results.Add);

        Assert.Equal(
            ["talk 1", "talk 2", "hide talk", "point 3", "hide point", "talk 4", "hide talk", "clean talk", "clean point"],
            Calls);
        // The second start is refused: it sends the "Already Completed" event but gives its
        // callback no result.
        Assert.Equal([new("tour", "")], results);
        Assert.Equal(
            ["9 talk -", "3 talk -", "5 point -", "4 talk -", "- - -", "- - Already Completed"],
            sent.Lines("tutorial_step_completed", "step_id", "step_desc", "step_error"));
        Assert.False(_host.Player.IsLocked);
    }

    [Fact]
    public void AnInterruptedTutorialResumesAtItsCheckpointWithThePlayerAsTheyWereThen()
    {
        Tutorials.StartTutorial("tour");
        _host.Player.AddTrophies(1);
        // Completes steps 9, 3 and 5. Step 3 is the checkpoint, so the restarted tour goes on with
        // step 5, noted as "point 3", and the trophies fall from 3 back to the 1 held at the
        // checkpoint.
        Complete(3);
        _host.Player.AddTrophies(2);

        _host.Restart();
        Tutorials.StartTutorial("tour");

        Assert.Equal(["point 3"], Calls);
        Assert.Equal(1, _host.Player.CurrentTrophies);
    }

    [Fact]
    public void ARunningTutorialIsLeftAloneUntilItIsSkippedWithAllOthers()
    {
        List<TutorialService.TutorialResult> results = [];
        Tutorials.StartTutorial("tour", results.Add);
        Tutorials.StartTutorial(GameTutorialService.LOSS_TUTORIAL);
        Assert.Equal(["talk 1"], Calls);

        _host.Service<GameTutorialService>().SkipTutorials();
        // The callback kept from before the skip is now stale, and calling it must not report a
        // second result.
        Complete(2);

        Assert.Equal([new("tour", "Skipped tutorial")], results);
        Assert.Equal(Tutorials.GetAllTutorialIds(), Tutorials.GetCompletedTutorialIds());
        Assert.False(_host.Player.IsLocked);
    }

    /// <summary>
    /// "broken" fails on a step kind without a controller; "tour" resumes after a saved step 17
    /// that its four steps don't reach, and ends without an error. Both must count as completed, or
    /// they would stay due.
    /// </summary>
    [Theory]
    [InlineData("broken", -1, "Error stergint tutorial step 0")]
    [InlineData("tour", 17, "")]
    public void ATutorialThatCannotGoOnEndsAndUnlocksTheSaves(string tutorialId, int lastStepDone, string error)
    {
        _host.Progression.Get<TutorialProgression>().SaveTutorialProgression(tutorialId, lastStepDone, isLastTutorialStep: false);
        List<TutorialService.TutorialResult> results = [];

        Tutorials.StartTutorial(tutorialId, results.Add);

        _host.TakeErrors();
        Assert.Equal([new(tutorialId, error)], results);
        Assert.True(Tutorials.IsTutorialCompleted(tutorialId));
        Assert.False(_host.Player.IsLocked);
    }

    [Theory]
    [InlineData(0, 0, "", 0, "initialTutorial")]
    [InlineData(0, 1, "", 0, "selectRecipeTutorial")]
    [InlineData(2, 99, "Egg", 0, "")]
    [InlineData(2, 100, "", 0, "groceriesTutorial")]
    [InlineData(3, 100, "", 0, "")]
    [InlineData(3, 100, "Egg", 1, "")]
    [InlineData(3, 100, "Chocolate", 0, "")]
    [InlineData(3, 100, "Egg", 0, "lossTutorial")]
    [InlineData(4, 100, "Egg", 0, "")]
    public void TheGameStartsTheTutorialThatIsDue(int completed, int trophies, string lossIngredient, int coinsShort, string due)
    {
        var price = _host.Tables.GetIngredientUpgradeById("Egg")!.Upgrade[0];
        // Skips "tour" and "broken", which head the list, so that completed counts the game's own
        // tutorials: 2 means the initial and select-recipe ones.
        _host.CompleteTutorials([.. Tutorials.GetAllTutorialIds().Skip(2).Take(completed)]);
        _host.Player.AddTrophies(trophies);
        // Emptied first, so that the coins are exactly the price of Egg's first upgrade, less
        // coinsShort.
        _host.Inventory.RemoveAllCurrencies();
        _host.Inventory.UpdateSoftCurrency(price.Cost - coinsShort, "Test", "");
        _host.Inventory.AddTokenToInventory("Egg_Token", "Test", price.TicketsCost, "");
        SavedPreferences.SetLossIngredient(lossIngredient);

        _host.Service<GameTutorialService>().InitializeTutorials();

        Tutorials.TryGetActiveTutorial(out var running);
        Assert.Equal(due, running);
    }

    private static void Complete(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            // Read anew in each round, because completing a step may start the next one, which
            // replaces the callback.
            _completeStep!();
        }
    }

    private class Talk : AStepController
    {
        public override string StepName => "talk";

        public override void Initialize(RemoteSettingsService remoteSettingsService)
        {
        }

        public override void StartStep(int stepId, Action onStepCompleted)
        {
            Calls.Add($"{StepName} {stepId}");
            _completeStep = onStepCompleted;
        }

        public override void FinishStep() => Calls.Add($"hide {StepName}");

        public override void Cleanup() => Calls.Add($"clean {StepName}");
    }

    private sealed class Point : Talk
    {
        public override string StepName => "point";
    }
}
