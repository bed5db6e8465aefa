namespace Zestory.Journeys.Tests;

/// <summary>A player with no plan and no patience. One seed repeats all that it does.</summary>
public sealed partial class Monkey(Playthrough game, int seed)
{
    private const float WayOutPatience = 600f;
    private const float ResultsPatience = 300f;
    private const float SettlingTime = 12f;

    private readonly Random _random = new(seed);

    private enum Stage { Home, Search, Kitchen, Served, Results, Rewards }

    public List<Move> Moves { get; } = [];

    private bool IsAtHome => game.Menus() is [MainMenu { IsShown: true }] && game.RunningTutorial is null
        && game.VisibleLabels.Any(label => label.PlainText == "PLAY" && game.CanTap(label))
        && Scenes.FindAll<HudMenuButton>().Exists(game.CanTap);

    /// <summary>Chance alone seldom starts a match and never wins one, so a sensible player goes some way first.</summary>
    public void SetOutFromHome()
    {
        Stage goal = OneOf(Enum.GetValues<Stage>());
        if (goal == Stage.Home)
            return;
        if (goal == Stage.Search)
        {
            game.WaitForGroceries();
            game.Choose(OneOf([.. game.DishesInStock()]));
            return;
        }

        PlayedMatch match = game.StartMatch();
        if (goal >= Stage.Served)
            game.Cook(match);
        if (goal >= Stage.Results)
            game.WaitUntil(() => !match.Kitchen.IsAlive(), ResultsPatience);
        if (goal >= Stage.Rewards)
            game.SeeResults();
    }

    /// <summary>A run of moves at one pace, from frantic to idle.</summary>
    public void Romp(int mostMoves)
    {
        int longestRest = OneOf([0, 3, 10, 30, 90]);
        for (int moves = Math.Min(mostMoves, _random.Next(10, 200)); moves > 0; moves--)
        {
            string inFront = game.MenuNames().LastOrDefault() ?? Scenes.Active.Name;
            Moves.Add(new Move(MakeAMove(), inFront));
            game.Step(_random.Next(longestRest + 1));
            if (game.Faults.Any())
                Assert.Fail($"After move {Moves.Count}, {Moves[^1]}: {string.Join('\n', game.Faults)}");
        }
    }

    /// <summary>Calmly taps what can be tapped, with no restart, until it stands at home with nothing in the way.</summary>
    public void FindTheWayHome()
    {
        game.SetPaused(false);
        game.SetFocus(true);
        for (TimeSpan giveUp = Clock.Elapsed + TimeSpan.FromSeconds(WayOutPatience); !StaysAtHome(); game.Run(0.5f))
        {
            if (Clock.Elapsed > giveUp)
            {
                Assert.Fail($"No way out after move {Moves.Count}. Tutorial: {game.RunningTutorial}. "
                    + $"Views: {string.Join(", ", game.MenuNames())}. On the screen: {string.Join(" | ", game.VisibleTexts)}");
            }
            game.Tap(Playthrough.PointedAt ?? Target());
        }
        Assert.Empty(game.Faults);
    }

    // Keys and the trophy road take a while to bring up their popups and tutorials.
    private bool StaysAtHome()
    {
        if (!IsAtHome)
            return false;
        game.Run(SettlingTime);
        return IsAtHome;
    }
}
