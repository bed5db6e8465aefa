/*
 * Lets random players loose on the game from a first launch and from later saves. For each seed,
 * LetLoose starts a game and gives it to a Monkey, which romps and then has to find its way home,
 * until its moves are used up. The moves of all players are gathered for a summary at the end.
 */
namespace Zestory.Journeys.Tests;

/// <summary>Random taps, drags, focus changes and restarts over the whole game: 100,000 of them in a long run.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int MovesOfAPlayer = 1000;

    /// <summary>
    /// In a long run, 25 players with 1000 moves each, from four starting points, make the 100,000.
    /// </summary>
    private static readonly int Players = TestScale.Pick(1, 25);

    [Fact]
    public void FromAFirstLaunchNothingThrowsAndThereIsAlwaysAWayHome() => LetLoose(1, seed => Playthrough.Launch(seed: seed));

    [Theory]
    [InlineData(5, 101)]
    [InlineData(50, 201)]
    [InlineData(100, 301)]
    public void FromALaterSaveNothingThrowsAndThereIsAlwaysAWayHome(int percentOfTheRoad, int firstSeed) =>
        LetLoose(firstSeed, seed =>
        {
            var game = Playthrough.AfterTheTutorials(options: new TestHostOptions { Seed = seed });
            // Multiplied before the integer division, which would otherwise give 0: 5 percent of
            // 2000 is 100.
            game.SetTrophies(game.Tables.TrophyRoadTiers[^1].Score * percentOfTheRoad / 100);
            game.Relaunch();
            return game;
        });

    private void LetLoose(int firstSeed, Func<int, Playthrough> start)
    {
        List<Monkey.Move> moves = [];
        Assert.All(Enumerable.Range(firstSeed, Players), seed =>
        {
            using Playthrough game = start(seed);
            var monkey = new Monkey(game, seed);
            while (monkey.Moves.Count < MovesOfAPlayer)
            {
                // The first romp begins wherever the start left the game, which need not be home.
                if (monkey.Moves.Count > 0)
                    monkey.SetOutFromHome();
                // Passing the moves that remain keeps a player from going over its limit.
                monkey.Romp(MovesOfAPlayer - monkey.Moves.Count);
                monkey.FindTheWayHome();
            }
            moves.AddRange(monkey.Moves);
        });

        output.WriteLine($"{moves.Count} moves: {string.Join(' ', moves.CountBy(move => move.Kind))}");
        output.WriteLine($"In front: {string.Join(' ', moves.CountBy(move => move.InFront))}");
        // Proves that some moves met the kitchen scene itself and not only the menus.
        Assert.Contains(moves, move => move.InFront == GameSceneLogic.SceneName);
    }
}
