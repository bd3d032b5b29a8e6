namespace Corvane;

public static partial class Utils
{
    const string CountsDiffer = "chance and item count is different";

    /// <summary>Shuffles in place and returns the same list.</summary>
    public static List<T> Shuffle<T>(List<T> list)
    {
        GenericUtils.Shuffle(list);
        return list;
    }

    /// <summary>A new array in a random order, except that the first element always comes last.</summary>
    public static T[] RandomSortList<T>(T[] array)
    {
        var sorted = new List<T>(array.Length);
        foreach (var item in array)
            sorted.Insert(Chance.Range(0, sorted.Count), item);
        return [.. sorted];
    }

    /// <summary>One weighted draw.</summary>
    public static T PickFromList<T>(IReadOnlyList<float> chances, IReadOnlyList<T> items)
    {
        if (chances.Count != items.Count)
            return FirstAfterError(items, CountsDiffer);

        var total = 0f;
        for (var i = 0; i < chances.Count; i++)
            total += chances[i];
        var draw = Chance.Range(0f, total);

        var reached = 0f;
        for (var i = 0; i < chances.Count; i++)
        {
            reached += chances[i];
            if (draw <= reached)
                return items[i];
        }
        return FirstAfterError(items, "impossible");
    }

    /// <summary>Appends up to <paramref name="count"/> different items, drawn at random, to <paramref name="output"/>.</summary>
    public static void PickFromList<T>(IReadOnlyList<T> list, int count, List<T> output)
    {
        const int MostOnStack = 64;
        var candidates = list.Count <= MostOnStack ? stackalloc int[list.Count] : new int[list.Count];
        for (var i = 0; i < candidates.Length; i++)
            candidates[i] = i;

        for (; count > 0 && !candidates.IsEmpty; count--)
        {
            var drawn = Chance.Range(0, candidates.Length);
            output.Add(list[candidates[drawn]]);
            candidates[(drawn + 1)..].CopyTo(candidates[drawn..]);
            candidates = candidates[..^1];
        }
    }

    /// <summary>Gives each item its own roll, the rarest first, until one wins. The chances are sorted fractions of 1.</summary>
    public static T PickFromListFromLowestChance<T>(IReadOnlyList<float> chances, IReadOnlyList<T> items)
    {
        if (chances.Count != items.Count)
            return FirstAfterError(items, CountsDiffer);

        for (var rounds = chances[0] > 0 ? (int)(10 / chances[0]) : 0; rounds > 0; rounds--)
        {
            for (var i = 0; i < items.Count; i++)
            {
                var roll = Chance.Range(0, 100);
                var percent = (int)(chances[i] * 100);
                Log.Error($"{items[i]}: {roll} < {percent} {roll < percent}");
                if (roll < percent)
                    return items[i];
            }
        }
        return items[0];
    }

    static T FirstAfterError<T>(IReadOnlyList<T> items, string error)
    {
        Log.Error(error);
        return items[0];
    }
}
