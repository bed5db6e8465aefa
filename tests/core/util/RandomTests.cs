/*
 * Tests weighted draws, shuffling and the deterministic generator with chance under control: the
 * draw is passed in, Loaded returns a fixed one, or the random source has a set seed. Loot carries
 * nothing but its weight, so a result is judged by identity or by that weight.
 */
using CsCheck;

namespace Qorvel.Core.Tests;

public sealed class RandomTests
{
    /// <summary>
    /// A draw is a share of the total weight: 0.24 of 1 + 3 is 0.96, still within the first item's
    /// 1. Draws of 0 and 1 must skip a weightless item at that end.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1, 1 }, 0.5f, 1)]
    [InlineData(new[] { 0f, 2 }, 0, 1)]
    [InlineData(new[] { 1f, 2, 0 }, 1, 1)]
    [InlineData(new[] { 1f, 3 }, 0.24f, 0)]
    [InlineData(new[] { 0f, 0 }, 0.5f, 1)]
    public void A_draw_picks_by_weight(float[] weights, float draw, int expected)
    {
        var items = Array.ConvertAll(weights, weight => new Loot(weight));
        Assert.Same(items[expected], WeightedRandom.GetRandom(items, draw));
    }

    [Fact]
    public void An_item_without_weight_is_never_drawn_while_another_has_some() =>
        Gen.Select(
                Gen.Int[0, 3].Select(tenths => tenths / 10f).Array[1, 8].Where(weights => weights.Max() > 0),
                Gen.Int[0, 2].Select(halves => halves / 2f))
            .Sample((weights, draw) =>
            {
                // Each item is its own weight, so a result above zero proves that the item drawn
                // had some.
                var bag = new WeightedRandomizer<float>();
                Array.ForEach(weights, weight => bag.Add(weight, weight));
                return bag.RandomElement(new Loaded(draw)) > 0 &&
                    WeightedRandom.GetRandom(Array.ConvertAll(weights, weight => new Loot(weight)), draw).Weight > 0;
            });

    [Fact]
    public void The_shuffler_deals_everything_first_and_then_all_but_the_previous_last()
    {
        var shuffler = new Shuffler<int>([0, 1, 2, 3], new Random(1));
        var cycle = shuffler.ToList();
        Assert.Equal([0, 1, 2, 3], cycle.Order());
        for (var i = 0; i < 20; i++)
        {
            // The last item dealt is left out of the next pass, so it can't come twice in a row:
            // after 2, 0, 3, 1 the next pass holds only 0, 2 and 3.
            var expected = Enumerable.Range(0, 4).Except([cycle[^1]]).ToList();
            cycle = [.. shuffler];
            Assert.Equal(expected, cycle.Order());
        }
    }

    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        // One source serves all hundred shuffles; a new one with the same seed each time would
        // repeat a single order.
        var random = new Random(1);
        Assert.Equal(6, Enumerable.Range(0, 100).Select(_ => string.Concat("abc".Shuffled(random))).Distinct().Count());
    }

    [Fact]
    public void The_deterministic_generator_gives_its_known_sequence_and_keeps_to_a_range()
    {
        var random = new DeterministicRandom(0);
        Assert.Equal((1013904223, 1196435762), (random.Next(), random.Next()));
        random.Init(-12345);
        Assert.Equal([5L, 6, 7], Enumerable.Range(0, 50).Select(_ => random.Next(5, 8)).Distinct().Order());
    }

    private sealed record Loot(float Weight) : IWeightedRandomItem;

    private sealed class Loaded(double draw) : Random
    {
        /// <summary>
        /// Can return 1, which Random itself never does, to test the upper end.
        /// </summary>
        public override double NextDouble() => draw;
    }
}
