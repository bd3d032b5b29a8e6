namespace Corvane;

// A seed and a position, kept in the player's record, select a fixed order of outcomes in which each comes up
// exactly as often as its weight. Restarting the game therefore cannot re-roll a prize.
public static partial class Utils
{
    static readonly List<int> l_random = [];

    /// <summary>A seed for a stored sequence; 0 is kept to mean that none has been drawn.</summary>
    public static int NewSequenceSeed() => Chance.Range(1, 256);

    public static void AdvanceRandom(ref int seed, ref int position, int range)
    {
        if (++position < range)
            return;
        position = 0;
        seed = NewSequenceSeed();
    }

    public static void AdvanceRandom(ref int seed, ref int position, IReadOnlyList<int> weights) =>
        AdvanceRandom(ref seed, ref position, weights.Sum());

    /// <summary>The number at a position of the seed's permutation of 0 up to <paramref name="range"/>.</summary>
    public static int GetNextRandom(ref int seed, ref int position, int range, bool advance)
    {
        if (advance)
            AdvanceRandom(ref seed, ref position, range);
        Permute(seed, range);

        var index = Math.Min(Math.Max(position, 0), l_random.Count - 1);
        if (index < 0 || index != position)
            Log.Error($"out of range,_position:{position},random count:{l_random.Count},_seed:{seed},_range:{range},index:{index}");
        return index < 0 ? 0 : l_random[index];
    }

    /// <summary>The outcome at the current position, without advancing.</summary>
    public static T? PickFromListFromSeed<T>(ref int seed, ref int position, IReadOnlyList<int> weights, IReadOnlyList<T> items)
    {
        if (items.Count == 0)
        {
            Log.Error("Utils.PickFromListFromSeed l_items.Count == 0");
            return default;
        }
        if (weights.Count == 0)
            return FirstAfterError(items, "Utils.PickFromListFromSeed l_chance_sort.Count == 0");
        return OutcomeOf(GetNextRandom(ref seed, ref position, weights.Sum(), advance: false), weights, items);
    }

    /// <summary>Logs the outcomes of the whole cycle, with the current one in braces.</summary>
    public static void LogListFromSeed<T>(int seed, int position, IReadOnlyList<int> weights, IReadOnlyList<T> items)
    {
        Permute(seed, weights.Sum());
        var outcomes = l_random.Select(number => OutcomeOf(number, weights, items));
        Log.Info(string.Join(", ", outcomes.Select((outcome, i) => i == position ? $"{{{outcome}}}" : $"{outcome}")));
    }

    /// <summary>The permutation of up to 12 numbers from 0 that comes at a given place in lexicographic order.</summary>
    public static List<int> GetNumberSequence(int count, int factor)
    {
        var remaining = Enumerable.Range(0, Math.Max(count, 0)).ToList();
        var permutations = remaining.Aggregate(1, (product, number) => product * (number + 1));
        var sequence = new List<int>();
        while (remaining.Count > 0)
        {
            factor %= permutations;
            permutations /= remaining.Count;
            var index = factor / permutations;
            sequence.Add(remaining[index]);
            remaining.RemoveAt(index);
        }
        return sequence;
    }

    /// <summary>The last <paramref name="count"/> players, in an order that a string of digits and the round decide.</summary>
    public static List<string> GetOpponentBySequence(string id, int round, IEnumerable<string?> players, int count)
    {
        var present = players.OfType<string>().Where(player => player != "").TakeLast(count).ToList();
        var digits = (id + id).Substring(round % id.Length, Math.Min(id.Length, 9));
        return GetNumberSequence(present.Count, int.Parse(digits)).ConvertAll(index => present[index]);
    }

    static void Permute(int seed, int range)
    {
        l_random.Clear();
        for (var number = 0; number < range; number++)
            l_random.Add(number);
        Chance.Seed(seed);
        Shuffle(l_random);

        // Otherwise every later draw of the game would follow from the stored seed.
        Chance.Seed(Clock.FrameCount % 1000);
    }

    static T OutcomeOf<T>(int number, IReadOnlyList<int> weights, IReadOnlyList<T> items)
    {
        var index = MathUtils.IndexByWeight(weights, number);
        if (index < 0)
            return FirstAfterError(items, "impossible");
        return index < items.Count
            ? items[index]
            : FirstAfterError(items, $"Utils.PickFromListFromSeed l_items.count:{items.Count},i:{index}");
    }
}
