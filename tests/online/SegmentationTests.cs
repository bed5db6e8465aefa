/*
 * Checks the rules that pick a configuration for a player: which audience a filter admits, which
 * baseline wins, and how A/B tests share out the players. Most tests build the data in memory with
 * Everyone and Test and judge it against the one fixed Player. Roll passes the booted DataCache
 * and LocalDateService to PickAbGroup, together with a history that the pick both reads and
 * extends. Passing the same history twice therefore plays one player coming back, and a new one
 * plays a new player.
 */
namespace Qorvel.Online.Tests;

public class SegmentationTests : OnlineTest
{
    private static readonly Segment Player =
        new() { Environment = "prod", Platform = "android", AppVersion = "1.2.0", CountryCode = "FR" };

    public SegmentationTests() => Boot(new TestHostOptions(), typeof(DataCache), typeof(LocalDateService));

    [Theory]
    [InlineData("{}", true, "Android | Prod")]
    [InlineData("""{"environments":["prod","dev"],"platforms":["ios","android"]}""", true, "All")]
    [InlineData("""{"environments":["dev"]}""", false, "Android | Dev")]
    [InlineData("""{"environments":["test"]}""", false, "tag")]
    [InlineData("""{"platforms":["ios"]}""", false, "iOS | Prod")]
    [InlineData("""{"minVersion":"1.2","maxVersion":"1.10"}""", true, "Android | Prod | From 1.2 to 1.10")]
    [InlineData("""{"minVersion":"1.2.0.0"}""", false, "Android | Prod | After 1.2.0.0")]
    [InlineData("""{"maxVersion":"1.2"}""", false, "Android | Prod | Before 1.2")]
    [InlineData("""{"countries":["FR","DE"]}""", false, @"Android | Prod | WW \ FR & DE")]
    [InlineData("""{"countries":["FR","DE","IT","ES"],"isCountriesWhitelist":true}""", true, "Android | Prod | 4 Countries")]
    [InlineData("""{"isCountriesWhitelist":true}""", false, "Android | Prod")]
    public void A_filter_admits_and_describes_its_audience(string changes, bool admits, string label)
    {
        var baseline = new Baseline { segmentFilter = Everyone(), baselineTag = "tag" };
        // Lays the changes over a filter that admits the player. Fields that are not named keep
        // their values, and a named list replaces the old one.
        Json.Overwrite(changes, baseline.segmentFilter);
        Assert.Equal((admits, label), (baseline.segmentFilter.Matches(Player), baseline.Name));
    }

    [Fact]
    public void The_matching_baseline_of_highest_priority_wins_and_of_equals_the_later()
    {
        var baselines = Array.ConvertAll([5, 5, 4, 9], rank => new Baseline { priority = rank, segmentFilter = Everyone() });
        // FR is now excluded from the baseline of rank 9, so the two of rank 5 tie and the later,
        // at index 1, wins.
        baselines[3].segmentFilter.countries.Add("FR");
        Assert.Same(baselines[1], SegmentationFile.PickBaseline(Player, baselines, []));
    }

    [Fact]
    public void Tests_share_one_roll_by_their_rates_and_groups_by_their_weights()
    {
        var file = new SegmentationFile { abTests = [Test("a", 30, 1, 2), Test("never", 0, 1), Test("b", 30, 1)] };

        // One roll gives a the first 30 percent, split 1 to 2 into 10 and 20, gives b the next 30
        // and leaves 40. Separate rolls would give b 30 percent of the remaining 70, which is 21
        // and outside the tolerance. Dividing by 30.0 turns counts out of 3000 into percent.
        var shares = Enumerable.Range(0, 3000)
            .Select(_ => Roll(file, new AbGroupPickHistory()))
            .CountBy(pick => pick is null ? "none" : pick.abTestId + pick.abGroupId)
            .ToDictionary(count => count.Key, count => count.Value / 30.0);

        Assert.Equal(["a0", "a1", "b0", "none"], shares.Keys.Order());
        foreach (var (outcome, percent) in new[] { ("a0", 10), ("a1", 20), ("b0", 30), ("none", 40) })
            Assert.Equal(percent, shares[outcome], tolerance: 3);
    }

    [Fact]
    public void A_test_that_passed_the_player_over_never_takes_them_but_one_that_could_not_yet_may()
    {
        // Each test refuses for a reason of its own: a rate of 0, no group with weight, new users
        // only, closed, or not launched yet. The launch time carries an offset: 14:00 at +01:00 is
        // 13:00 UTC.
        AbTest passedOver = Test("passed", 0, 1), weightless = Test("weightless", 100, 0), later = Test("later", 100, 1);
        AbTest forNewUsers = Test("new", 100, 1), closed = Test("closed", 100, 1);
        (later.launchDate, forNewUsers.onlyNewUsers, closed.status) = ("2026-03-02T14:00:00+01:00", true, "closed");
        var file = new SegmentationFile { abTests = [passedOver, weightless, forNewUsers, closed, later] };
        var history = new AbGroupPickHistory();
        Assert.Null(Roll(file, history));

        // Even at a rate of 100 this test may not take the player, since the first roll recorded
        // it as passed.
        passedOver.affectedPopulationRate = 100;
        Host.Leap(TimeSpan.FromHours(1));

        Assert.Equal("later", Roll(file, history)?.abTestId);
        // The other three tests leave no entry, so a refusal for those reasons does not count as
        // passing the player over.
        Assert.Equal(["passed", "later"], history.abGroupPicks.Select(pick => pick.abTestId));
    }

    private static SegmentFilter Everyone() => new() { environments = ["prod"], platforms = ["android"] };

    /// <summary>
    /// Group ids are the positions of the weights, so the first group of test a is reported as a0.
    /// </summary>
    private static AbTest Test(string id, int rate, params int[] weights) => new()
    {
        abTestId = id,
        status = "live",
        segmentFilter = Everyone(),
        affectedPopulationRate = rate,
        groups = [.. weights.Select((weight, index) => new AbGroup { groupId = $"{index}", weight = weight })],
    };

    private AbGroupPick? Roll(SegmentationFile file, AbGroupPickHistory history) =>
        file.PickAbGroup(Host.Service<DataCache>(), Host.Service<LocalDateService>(), history, Player, []);
}
