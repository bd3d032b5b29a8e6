namespace Corvane;

/// <summary>Choices by integer weights.</summary>
public static class MathUtils
{
    public static int RandomSelectWithWeight(IReadOnlyList<int> weights)
    {
        var index = IndexByWeight(weights, Chance.Range(0, weights.Sum()));
        if (index < 0)
            Log.Info("Should not be happening");
        return Math.Max(index, 0);
    }

    /// <summary>The weight into which a number falls when they are laid end to end, or -1 beyond the last.</summary>
    internal static int IndexByWeight(IReadOnlyList<int> weights, int number)
    {
        for (var i = 0; i < weights.Count; i++)
        {
            number -= weights[i];
            if (number < 0)
                return i;
        }
        return -1;
    }
}
