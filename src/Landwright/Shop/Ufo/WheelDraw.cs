using static Landwright.Core.UFOReward;

namespace Landwright.Shop;

public sealed record UFORewardChance(UFOReward reward, int chance_real)
{
    public override string ToString() => reward.ToString();
}

/// <summary>The sectors of a wheel, and the one that will win.</summary>
public sealed record WheelDraw(List<UFOReward> Sectors, int Index, bool IsGems)
{
    const int MostSectors = 5;

    public UFOReward Prize => Sectors[Index];

    public float[] EqualShares => [.. Sectors.Select(_ => 1f / Sectors.Count)];

    /// <summary>
    /// Picks by two stored sequences, one for gems or an item and one for which item, so that closing a wheel or the game
    /// draws nothing new. Only the skipping of an unusable item advances one here.
    /// </summary>
    public static WheelDraw GetUFOWheelReward(
        IReadOnlyList<UFOReward> entries, IReadOnlyList<int> kindWeights, IReadOnlyList<int> weights,
        ref int seed_type, ref int pos_type, ref int seed, ref int pos, bool isAd, Predicate<UFOReward> isUsable)
    {
        var all = entries.Select((reward, i) => new UFORewardChance(reward, weights.ElementAtOrDefault(i))).ToList();
        var gems = all.FindAll(entry => isAd ? entry.chance_real == 0 && IsLargeGems(entry.reward) : IsGemPrize(entry.reward));
        var items = all.FindAll(entry => isAd ? entry.chance_real != 0 : !IsGemPrize(entry.reward));

        var wantsGems = Utils.PickFromListFromSeed(ref seed_type, ref pos_type, kindWeights, [true, false]) && gems.Count > 0;
        var item = wantsGems ? null : PickUsable(items, weights, ref seed, ref pos, isUsable);
        var winner = item ?? (gems.Count > 0 ? gems[Chance.Range(0, gems.Count)] : new UFORewardChance(gem_30, 0));

        List<UFORewardChance> sectors = [.. gems];
        if (!sectors.Contains(winner))
            sectors.Add(winner);
        items.Remove(winner);
        Utils.PickFromList(items, Math.Min(items.Count, item == null ? 2 : 1), sectors);
        Utils.Shuffle(sectors);

        var index = sectors.IndexOf(winner);
        return new WheelDraw(
            [.. sectors.Take(MostSectors).Select(sector => sector.reward)], index < MostSectors ? index : Chance.Range(0, MostSectors), item == null);
    }

    /// <summary>Looks one cycle ahead at most; null when nothing in it could act on the board.</summary>
    static UFORewardChance? PickUsable(
        List<UFORewardChance> items, IReadOnlyList<int> weights, ref int seed, ref int pos, Predicate<UFOReward> isUsable)
    {
        var itemWeights = items.ConvertAll(item => item.chance_real);
        for (var tries = itemWeights.Sum(); tries > 0; tries--)
        {
            if (Utils.PickFromListFromSeed(ref seed, ref pos, itemWeights, items) is { } item && isUsable(item.reward))
                return item;
            Utils.AdvanceRandom(ref seed, ref pos, weights);
        }
        return null;
    }

    static bool IsLargeGems(UFOReward reward) => reward is gem_500 or gem_800 or gem_1200;

    static bool IsGemPrize(UFOReward reward) => reward is gem_30 or gem_40 or gem_50 || IsLargeGems(reward);
}
