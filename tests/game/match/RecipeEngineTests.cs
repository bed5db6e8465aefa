/*
 * Covers how a recipe's steps are worked, scored, burnt and unlocked. The constructor sets up a
 * match with Fry, and the tests drive the player's steps by hand: step 0 grills by itself, step 1
 * cuts, and step 2 plates what those two made. Time is advanced through the host, so a score
 * follows from the simulated delay between food being ready and CompleteStep.
 */
using static Game.Match.EStepCookingScoreType;

namespace Game.Tests;

public sealed class RecipeEngineTests : IDisposable
{
    private readonly GameHost _host = SmallMatch.Host();
    private readonly RecipeManager _cook;

    public RecipeEngineTests() => _cook = _host.SetUpMatch("Fry");

    private StepCurrentState Frying => _cook.Steps[0];

    public void Dispose() => _host.Dispose();

    // 50 points, 10% improvement and ability 3 make 61.
    // The window lasts 1 s, then 1.5 s until the alert and 0.75 s until it burns.
    [Theory]
    [InlineData(0.5f, 73, 1, 0)]
    [InlineData(1.5f, 61, 0, 0)]
    [InlineData(2.9f, 30, 0, 0)]
    [InlineData(3.6f, 0, 0, 1)]
    public void AnAutomaticStepScoresByHowLongItWasLeft(float secondsLeft, int score, int perfects, int burns)
    {
        // The 20% perfect bonus turns 61 into 73. After the alert at 2.5 seconds half of 61, 30.5,
        // rounds to 30, and from 3.25 seconds the food is burnt and scores 0.
        _host.Work(Frying);
        _host.Run(secondsLeft);

        Assert.True(Frying.CompleteStep());
        Assert.False(Frying.CompleteStep());
        Assert.Equal((score, perfects, burns), (_cook.CurrentScore, _cook.PerfectCount, _cook.BurnCount));
    }

    [Fact]
    public void AHandsOnStepNeverBurnsAndHalvesRoundToEven()
    {
        _host.Work(_cook.Steps[1]);
        _host.Run(20);
        _cook.Steps[1].CompleteStep();
        _cook.Steps[2].ForceCompleteStep();

        // With 10% improvement, 5 points make 5.5 and round to 6, while 15 make 16.5 and round to
        // 16.
        Assert.Equal(6 + 16, _cook.CurrentScore);
        // The base score has no ability points in it: 55 + 5.5 + 16.5 = 77.
        Assert.Equal(55 + 5 + 17, _cook.GetBaseScore());
    }

    [Theory]
    [InlineData(1.5f, 20)]
    [InlineData(0.5f, 31)]
    public void WorkIsCountedInTenthsAndSurvivesAPause(float speed, int ticks)
    {
        var ended = 0;
        Frying.StartAction(_ => ended++, speed);
        // Step counts frames, six to a tenth of a second. At speed 1.5 the 3 seconds of work take
        // 20 tenths, five of them before the pause, and the check one frame early proves that the
        // paused 5 seconds add nothing.
        _host.Step(6 * 5 - 1);
        Frying.PauseAction();
        _host.Run(5);
        Frying.StartAction(_ => ended++, speed);

        _host.Step(6 * (ticks - 5) - 1);
        Assert.Equal((EStepState.OnGoing, 0), (Frying.State, ended));
        _host.Step();
        Assert.Equal((EStepState.ReadyToEnd, 1), (Frying.State, ended));
    }

    [Fact]
    public void BurningFoodCostsPointsDownToZeroUntilItIsTaken()
    {
        List<(EStepCookingScoreType, float, int)> stages = [];
        List<(long Frame, int Score, int Delta, int Furniture)> losses = [];
        _cook.AddExtraPoints(6);
        _host.Bus.AddListener<CookingTypeScoreChangeEvent>(
            ev => stages.Add((ev.cookingScoreType, ev.cookingTime, ev.furnitureUniqueId)));
        _cook.LocalEventDispatcher.AddListener<ScoreUpdatedEvent>(
            ev => losses.Add((Clock.FrameCount, ev.score, ev.deltaScore, ev.furnitureId)));
        Frying.AssignFurniture(8);

        _host.Work(Frying);
        _host.WaitUntil(() => stages.Count == 3);
        var burnt = Clock.FrameCount;
        _host.WaitUntil(() => losses.Count == 2);
        Frying.CompleteStep();
        _host.Run(5);

        Assert.Equal([(MEDIUM, 1.5f, 8), (DONE, 0.75f, 8), (BURNED, 0.75f, 8)], stages);
        // The first loss takes 6 points down to 2; the second stops at 0 yet still reports -4.
        Assert.Equal([(burnt + 6 * 10, 2, -4, 8), (burnt + 6 * 21, 0, -4, 8)], losses[..2]);
        Assert.Equal(2f, _cook.BurnTime);
    }

    [Fact]
    public void ThePlayersFoodStaysPerfectInTheFirstTutorial()
    {
        // The match is already set up, so the tutorial's state has to take effect while the food
        // cooks; 20 seconds would otherwise burn it.
        _host.Progression.Get<TutorialProgression>().ResetProgression();

        _host.Work(Frying);
        _host.Run(20);
        Frying.CompleteStep();

        Assert.Equal(1, _cook.PerfectCount);
    }

    [Fact]
    public void AStepUnlocksOnceWhenAllItsFoodHasBeenPickedUp()
    {
        List<string> unlocked = [];
        _cook.LocalEventDispatcher.AddListener<StepUnlockedEvent>(ev => unlocked.Add(ev.stepCurrentState.StepConfig.Result));

        _cook.UpdateRecipe();
        _cook.AddIngredient("Fried", "GRILLING", 1).SetCooked();
        var sliced = _cook.AddIngredient("Sliced", "CUTTING", 2);
        Frying.CompleteStep();
        // Plating needs both results, so it stays locked while the sliced food is not yet cooked.
        Assert.Equal(["Fried", "Sliced"], unlocked);

        sliced.SetCooked();
        _cook.Steps[1].CompleteStep();
        Assert.Equal(["Fried", "Sliced", "Fry"], unlocked);
    }

    [Fact]
    public void TheNextStepIsFinishedFoodThenOtherWorkThenWaiting()
    {
        var cutting = _cook.Steps[1];
        _cook.UpdateRecipe();
        Assert.Same(cutting, _cook.GetNextStep("Fried"));
        cutting.SelectAsCurrentStep();
        Assert.Same(cutting, _cook.GetNextStep(""));

        Frying.StartAction(_ => { }, 1f);
        Assert.Same(cutting, _cook.GetNextStep("Fried"));
        Assert.Same(Frying, _cook.GetNextStep("Sliced"));

        _host.WaitUntil(() => Frying.State == EStepState.ReadyToEnd);
        Frying.SelectAsCurrentStep();
        // Ready food is returned even when the argument names it, though the same argument passed
        // over this step while it was still cooking.
        Assert.Same(Frying, _cook.GetNextStep("Fried"));
    }
}
