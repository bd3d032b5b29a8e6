namespace Landwright.Online;

/// <summary>
/// Deals applications to the slots of the bottom bar: featured ones to the feature slots, and those with a badge to
/// the first half of the others. A slot for which nothing is left gets null.
/// </summary>
sealed class PromotionBarDraw
{
    readonly List<CPUnitData> featured;
    readonly List<CPUnitData> badged;
    readonly List<CPUnitData> plain;

    public PromotionBarDraw(IReadOnlyList<CPUnitData> entries, int featureSlots, int normalSlots)
    {
        var others = entries.Where(entry => !entry.IsOwnApp).ToArray();
        featured = Shuffled(others.Where(entry => entry.isFeatured));
        badged = Shuffled(others.Where(entry => !entry.isFeatured && entry.HasBadge));
        plain = Shuffled(others.Where(entry => !entry.isFeatured && !entry.HasBadge));

        for (var slot = 0; others.Length > 0 && slot < featureSlots; slot++)
        {
            Features.Add(featured.Count >= featureSlots ? featured[slot]
                : badged.Count >= normalSlots ? Take(badged, slot)
                : Take(plain, 0));
        }

        var filled = Math.Min(normalSlots, badged.Count + plain.Count);
        for (var slot = 0; slot < filled; slot++)
            Normals.Add(slot < normalSlots / 2 && slot < badged.Count ? badged[slot] : Take(plain, 0));
    }

    /// <summary>One for each feature slot that is switched on.</summary>
    public List<CPUnitData?> Features { get; } = [];

    /// <summary>One for each normal slot that is switched on.</summary>
    public List<CPUnitData?> Normals { get; } = [];

    static List<CPUnitData> Shuffled(IEnumerable<CPUnitData> entries)
    {
        var list = entries.ToList();
        GenericUtils.Shuffle(list);
        return list;
    }

    static CPUnitData? Take(List<CPUnitData> pile, int index)
    {
        if (index >= pile.Count)
            return null;
        var entry = pile[index];
        pile.RemoveAt(index);
        GenericUtils.Shuffle(pile);
        return entry;
    }
}
