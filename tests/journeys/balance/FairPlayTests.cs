namespace Zestory.Journeys.Tests;

/// <summary>
/// The balance of the shipped tables. A league is only 10 to 35 matches of a career, too few to judge it by, so the short run
/// judges the road as a whole and the long run each league.
/// </summary>
public sealed class FairPlayTests(ITestOutputHelper output)
{
    private const int FewestWins = 55, MostWins = 80, ClearLead = 15;
    private const int LongestWaitSeconds = 120;
    private const int MostMatches = 200;
    private const int SecondLeagueTier = 7;

    // Its rivals leave a slow newcomer a good chance, so a practised hand beats them a little more often than elsewhere.
    private const string FirstLeague = "Corner Diner";

    // In percentage points. Any change to the order of random draws deals the short run's few careers anew.
    private static readonly int Luck = TestScale.Pick(8, 0);

    [Fact]
    public void WhoChoosesForTheJuryWinsMostMatchesAndClearlyMoreThanARandomPicker()
    {
        var careful = AssertFair(Play(PlayerStyle.Automatic, careers: TestScale.Pick(1, 30)));
        var careless = Play(PlayerStyle.RandomPicker, careers: TestScale.Pick(1, 8), TestScale.Pick(50, MostMatches));

        Assert.All(WinPercentages(careless), wins => Assert.InRange(careful[wins.Key] - wins.Value, ClearLead - Luck, 100));
    }

    [Fact]
    public void WhoTapsAtAHumanPaceIsInTheSameRange() =>
        AssertFair(Play(PlayerStyle.Tapping, careers: TestScale.Pick(1, 30)), firstLeagueSlack: 5);

    [Fact]
    public void ASlowNewcomerServesEveryDishAndWinsMostMatchesOfTheFirstLeague()
    {
        var careers = Play(PlayerStyle.Newcomer, careers: TestScale.Pick(5, 30), toTier: SecondLeagueTier);

        Assert.All(careers.SelectMany(career => career.Matches), match => Assert.True(match.Served));
        Assert.InRange(WinPercentages(careers).Single().Value, FewestWins - Luck, 100);
    }

    // No career runs out of groceries, so here the shelves are cleared, from full and again just after a delivery.
    [Fact]
    public void BareShelvesHoldADishAgainWithinTwoMinutes()
    {
        using var game = Playthrough.AfterTheTutorials(trophies: 20);
        for (int round = 0; round < 2; round++)
        {
            game.Service<FoodService>().GetCurrentIngredients().ForEach(owned => game.SetStock(owned.id, 0));
            double waited = game.WaitForGroceries();
            output.WriteLine($"Bare shelves: {waited:0} s");
            Assert.InRange(waited, 1, LongestWaitSeconds);
        }
    }

    private static Dictionary<string, double> AssertFair(List<Career> careers, int firstLeagueSlack = 0)
    {
        var wins = WinPercentages(careers);
        Assert.All(careers, career => Assert.True(career.HasArrived, $"{MostMatches} matches do not reach the last tier."));
        Assert.All(wins, stretch => Assert.InRange(
            stretch.Value, FewestWins - Luck, MostWins + Luck + (stretch.Key == FirstLeague ? firstLeagueSlack : 0)));
        return wins;
    }

    private static Dictionary<string, double> WinPercentages(List<Career> careers) => careers
        .SelectMany(career => career.Matches)
        .GroupBy(match => TestScale.Pick("The whole road", match.League))
        .ToDictionary(stretch => stretch.Key, WinPercentage);

    private static double WinPercentage(IEnumerable<MatchRecord> matches) => matches.Average(match => match.Won ? 100 : 0);

    /// <summary>Plays one career a seed and writes out how each league went. Nobody may wait long for groceries.</summary>
    private List<Career> Play(PlayerStyle style, int careers, int mostMatches = MostMatches, int? toTier = null)
    {
        List<Career> played = [.. Enumerable.Range(1, careers).Select(seed => Career.Play(style, seed, mostMatches, toTier))];
        List<MatchRecord> matches = [.. played.SelectMany(career => career.Matches)];

        output.WriteLine($"{style.Name}: {played.Count(career => career.HasArrived)} of {careers} arrive, in careers of "
            + $"{played.Min(career => career.Matches.Count)} to {played.Max(career => career.Matches.Count)} matches");
        foreach (var league in matches.GroupBy(match => match.League))
        {
            output.WriteLine($"  {league.Key}: {WinPercentage(league):0}% of {league.Count()} won, "
                + $"{league.Count(match => !match.Served)} timed out, {league.Average(match => match.Seconds):0} s a match, "
                + $"longest wait {league.Max(match => match.Waited):0} s");
        }
        Assert.InRange(matches.Max(match => match.Waited), 0, LongestWaitSeconds);
        return played;
    }
}
