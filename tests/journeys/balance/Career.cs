namespace Zestory.Journeys.Tests;

/// <summary>One match of a career, with the seconds waited for groceries before it and the seconds that it took.</summary>
public sealed record MatchRecord(string League, bool Won, bool Served, double Waited, double Seconds);

/// <summary>A scripted player's way up the road from an empty save. It plays by taps, and is given nothing.</summary>
public sealed class Career
{
    private readonly Playthrough _game;
    private readonly PlayerStyle _style;
    private readonly Random _whim;

    private Career(Playthrough game, PlayerStyle style, int seed) => (_game, _style, _whim) = (game, style, new Random(seed));

    /// <summary>Thirty frames a second, which halves the work.</summary>
    public static TimeSpan FrameTime { get; } = TimeSpan.FromTicks(333_334);

    public List<MatchRecord> Matches { get; } = [];

    public bool HasArrived { get; private set; }

    private int Tier => _game.Tables.GetTrophyRoadByTrophies(_game.Player.CurrentTrophies).Id;

    /// <summary>Plays up to a tier, by default the last, or until the matches run out. Guided ones do not count.</summary>
    public static Career Play(PlayerStyle style, int seed, int mostMatches, int? toTier = null)
    {
        using var game = Playthrough.FirstLaunch(seed);
        game.FrameTime = FrameTime;
        game.PlayTheGuidedMatches(tutorial => game.Follow(tutorial));

        var career = new Career(game, style, seed);
        int goal = toTier ?? game.Tables.TrophyRoadTiers[^1].Id;
        while (career.Tier < goal && career.Matches.Count < mostMatches)
        {
            career.FollowTutorials();
            career.TendChests();
            career.LevelUp();
            career.Matches.Add(career.PlayMatch());
        }
        career.HasArrived = career.Tier >= goal;
        Assert.Empty(game.Faults);
        return career;
    }

    private MatchRecord PlayMatch()
    {
        string league = _game.Levels.LevelInfo.Name;
        double waited = _game.WaitForGroceries();
        SavedPreferences.SetAutoModeState(manualMode: _style.Hesitation is not null);
        PlayedMatch match = _game.StartMatch(ChooseDish());

        double start = Clock.GameSeconds;
        if (_style.Hesitation is var (least, most))
            _game.Cook(match, () => float.Lerp(least, most, _whim.NextSingle()));
        else
            _game.WaitUntil(() => match.Recipe.HasFinished || !match.Kitchen.IsAlive(), _game.Levels.LevelInfo.Timer + 5f);
        var (served, seconds) = (match.Recipe.HasFinished, Clock.GameSeconds - start);

        bool won = _game.SeeResults() == 1;
        _game.CollectRewards();
        return new MatchRecord(league, won, served, waited, seconds);
    }

    private RecipeConfigDTO ChooseDish()
    {
        RecipeConfigDTO[] dishes = [.. _game.DishesInStock()];
        _whim.Shuffle(dishes);
        return _style.ReadsTheJury ? dishes.MaxBy(dish => dish.Labels.Sum(_game.Levels.GetLabelPower))! : dishes[0];
    }

    private void FollowTutorials()
    {
        while (_game.RunningTutorial is { } tutorial)
        {
            _game.Follow(tutorial);
            _game.LeaveTheInventory();
        }
    }

    /// <summary>Takes what is ready and starts the next timer, but never waits for one.</summary>
    private void TendChests()
    {
        while (_game.Sees("OPEN!"))
            _game.TakeAChest();
        if (_game.Sees("Tap to unlock"))
            _game.Tap(_game.WaitFor<TreasuryAvailableState>());
    }

    private void LevelUp()
    {
        while (_game.ReadyToLevelUp() is { } ingredient)
            _game.LevelUp(ingredient.id);
    }
}
