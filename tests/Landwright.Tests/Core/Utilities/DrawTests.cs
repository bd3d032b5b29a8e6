/*
 * Checks the random helpers: cycles that a seed and a position determine, free draws by weight or
 * chance, and orderings. The seeded tests compare exact results, while the free draws are repeated
 * and their outcomes gathered in a set, which shows both what can come up and what must not.
 */
namespace Landwright.Tests.Core;

public sealed class DrawTests : PlatformTest
{
    [Fact]
    public void A_seeded_cycle_gives_each_outcome_its_weight_whatever_is_drawn_between()
    {
        int[] weights = [1, 3, 0, 2];
        string[] items = ["A", "B", "C", "D"];
        var (seed, position) = (7, 0);
        var cycle = new List<string?>();
        for (var i = 0; i < 6; i++)
        {
            cycle.Add(Utils.PickFromListFromSeed(ref seed, ref position, weights, items));
            // Reseeding the shared generator must not change the pick, which depends on seed and
            // position alone. Picking leaves the position where it is; AdvanceRandom moves it.
            Chance.Seed(i);
            Assert.Equal(cycle[i], Utils.PickFromListFromSeed(ref seed, ref position, weights, items));
            Utils.AdvanceRandom(ref seed, ref position, weights);
        }
        Utils.LogListFromSeed(7, 0, weights, items);

        // The weights add up to 6, so six steps make a cycle: A once, B three times, D twice and
        // C, with weight 0, not at all. The position is then back at 0.
        Assert.Equal(["A", "B", "B", "B", "D", "D"], cycle.Order());
        Assert.Equal(0, position);
        Assert.Equal($"{{{cycle[0]}}}, {string.Join(", ", cycle[1..])}", Assert.Single(Logged).Message);
    }

    [Fact]
    public void A_position_beyond_a_shortened_cycle_reads_its_last_outcome()
    {
        var (seed, last, beyond) = (7, 4, 9);
        Assert.Equal(Utils.GetNextRandom(ref seed, ref last, 5, false), Utils.GetNextRandom(ref seed, ref beyond, 5, false));
        Assert.Equal(0, Utils.GetNextRandom(ref seed, ref last, 0, false));
    }

    [Fact]
    public void Draws_reach_every_item_that_has_a_chance_and_no_other()
    {
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < 100; i++)
        {
            List<int> drawn = [];
            // Asking for five of three items gives each of them once.
            Utils.PickFromList([1, 2, 3], 5, drawn);
            Assert.Equal([1, 2, 3], drawn.Order());
            Assert.Equal('a', Utils.RandomSortList(['a', 'b', 'c'])[^1]);
            seen.UnionWith(
            [
                $"first {drawn[0]}", $"weight {MathUtils.RandomSelectWithWeight([0, 5, 1])}",
                $"range {new Range_Int(2, 3).Randomize()}",
                Utils.PickFromList([0.5f, 0, 1], ["x", "y", "z"]), Utils.PickFromListFromLowestChance([0.001f, 0.5f], ["never", "z"]),
            ]);
        }
        // Both ends of the range come up, and items with a weight or chance of 0 do not.
        Assert.Equal(["first 1", "first 2", "first 3", "range 2", "range 3", "weight 1", "weight 2", "x", "z"], seen);
    }

    /// <summary>
    /// The cases fit the six orders of b, c and d numbered alphabetically from 0: 3 is 1 × 2 + 1,
    /// so c comes first, then d of the remaining b and d. 6 starts again at 0.
    /// </summary>
    [Theory]
    [InlineData("0", "b c d")]
    [InlineData("3", "c d b")]
    [InlineData("5", "d c b")]
    [InlineData("6", "b c d")]
    public void Opponents_are_ordered_by_the_permutation_that_the_id_names(string id, string order) =>
        Assert.Equal(order.Split(), Utils.GetOpponentBySequence(id, 1, ["a", "b", null, "c", "", "d"], 3));
}
