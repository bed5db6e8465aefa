namespace Zestory.Journeys.Tests;

/// <summary>One launch and match after match on automatic: every dish in every league, from the play button and back.</summary>
public sealed class LongSessionTests(ITestOutputHelper output) : IDisposable
{
    // The longest that a cook may go without completing a step, waits for a station and detours included.
    private const float StuckSeconds = 40f;
    private const int FramesBetweenPictures = 45;

    // Badges and idle animations come and go on the home screen. A leak of one a match is far beyond this.
    private const int Flicker = 25;
    private const int BakedKilobytes = 4096;

    private readonly Playthrough _game = Playthrough.AfterTheTutorials();
    private readonly WorldDrawList _world = new();
    private readonly UiDrawList _ui = new();
    private double _longestStep;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void NoCookGetsStuckAndNothingPilesUp()
    {
        var (warmUp, matches) = TestScale.Pick((30, 90), (100, 1000));
        _game.FrameTime = Career.FrameTime;
        _game.FrameEnded += DrawNowAndThen;
        MoveTo(_game.Tables.TrophyRoadTiers[^1]);
        FillTheTreasury();

        Census early = Play(0, warmUp), late = Play(warmUp, matches);

        output.WriteLine($"After {warmUp}: {early}\nAfter {matches}: {late}\nLongest without a step: {_longestStep:0.0} s");
        output.WriteLine($"More of: {string.Join(", ", late.GrowthSince(early).Take(10))}");
        Assert.All(
            [late.Objects - early.Objects, late.Listeners - early.Listeners, late.Routines - early.Routines],
            more => Assert.InRange(more, int.MinValue, Flicker));
        Assert.InRange(late.Textures + late.Meshes, 1, early.Textures + early.Meshes + 1);

        // A sprite is baked once for each size that it is caught at, so that cache still fills, ever more slowly.
        Assert.DoesNotContain(
            late.GrowthSince(early),
            growth => growth.More >= (matches - warmUp) / 2 && growth.Type != typeof(Raster) && growth.Type != typeof(byte[]));
        Assert.InRange(late.HeapKilobytes, 0, early.HeapKilobytes + BakedKilobytes);
    }

    private Census Play(int from, int to)
    {
        var (tiers, dishes) = (_game.Tables.TrophyRoadTiers, _game.Tables.Recipes);
        for (int match = from; match < to; match++)
        {
            // The first tier is the tutorial's. The 23 others and the 30 dishes meet in every pairing.
            MoveTo(tiers[1 + match % (tiers.Count - 1)]);
            RecipeConfigDTO dish = dishes[match % dishes.Count];
            dish.NeededIngredients.ForEach(id => _game.SetStock(id, 3));

            // The player's finish ends a match, which would hide a rival who got stuck late.
            bool rivalsFirst = match % 7 == 0;
            SavedPreferences.SetAutoModeState(manualMode: rivalsFirst);
            string what = $"match {match}, {dish.Id} in {_game.Levels.LevelInfo.KitchenId}";
            Watch(_game.StartMatch(dish), rivalsFirst, what);
            _game.SeeResults();
            _game.CollectRewards();
            Assert.Empty(_game.Faults);

            // The test's own copy of the log would count as growth.
            _game.TakeErrors();
        }

        MoveTo(tiers[^1]);
        _game.Run(10f);
        return Census.Take();
    }

    private void MoveTo(TrophyRoadTierConfigDTO tier)
    {
        _game.SetTrophies(tier.Score);
        _game.CollectRewards();
    }

    // So that the home screen shows the same at both counts.
    private void FillTheTreasury()
    {
        var treasury = new TreasuryManager(new EventDispatcher());
        treasury.TreasuryProgression.Items.ForEach(slot => treasury.SetSlotAvailable(slot.id, neededKeys: 0));
    }

    private void Watch(PlayedMatch match, bool rivalsFirst, string what)
    {
        List<RecipeManager> cooks = _game.Levels.RecipeManagers;
        if (rivalsFirst)
        {
            match.WithoutTimeLimit();
            WatchUntil(() => cooks.Skip(1).All(rival => rival.HasFinished), cooks[1..], what);
            match.SwitchTo(manual: false);
        }
        WatchUntil(() => match.Recipe.HasFinished || !match.Kitchen.IsAlive(), cooks, what);
        Assert.True(match.Recipe.HasFinished, $"Time ran out in {what}.");
    }

    private void WatchUntil(Func<bool> isOver, List<RecipeManager> cooks, string what)
    {
        var lastProgress = cooks.ToDictionary(cook => cook, _ => Clock.GameSeconds);
        foreach (RecipeManager cook in cooks)
            cook.LocalEventDispatcher.AddListener<RecipeStepCompletedEvent>(_ => lastProgress[cook] = Clock.GameSeconds);

        for (; !isOver(); _game.Run(0.2f))
        {
            double idle = lastProgress.Where(cook => !cook.Key.HasFinished).Max(cook => Clock.GameSeconds - cook.Value);
            Assert.True(idle < StuckSeconds, $"A cook got stuck in {what}.");
            _longestStep = Math.Max(_longestStep, idle);
        }
    }

    // Sprites and glyphs take up texture only once they are drawn.
    private void DrawNowAndThen()
    {
        Atlas.Shared.StartOverIfFull();
        if (Clock.FrameCount % FramesBetweenPictures != 0)
            return;
        _world.Fill();
        Ui.Draw(_ui);
    }
}
