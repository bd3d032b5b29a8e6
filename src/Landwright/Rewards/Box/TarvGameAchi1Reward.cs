using Newtonsoft.Json;

namespace Landwright.Rewards;

/// <summary>What one slot of the reward box holds: gems, or some of one power-up.</summary>
public sealed class TarvGameAchi1Reward
{
    const int FIXED_ITEM_DATA_LENGTH = 5;

    public int gems;
    public ItemType itemType;
    public int itemCount;

    public enum ItemType
    {
        none,
        rewind,
        remove,
        renew,
        upgrade,
    }

    /// <summary>The power-up that the slot holds; null for gems.</summary>
    [JsonIgnore]
    public UFOReward? PowerUp => itemType switch
    {
        ItemType.rewind => UFOReward.Rewind,
        ItemType.remove => UFOReward.Remove,
        ItemType.renew => UFOReward.Renew,
        ItemType.upgrade => UFOReward.Upgrade,
        _ => null,
    };

    public bool IsGems() => itemType == ItemType.none;

    public bool TryParseGems(string str) => int.TryParse(str, out gems);

    /// <summary>Reads "(type,count)", with one digit for each.</summary>
    public bool TryParseItem(string strs)
    {
        if (strs is not { Length: FIXED_ITEM_DATA_LENGTH } or not ['(', ..]
            || strs[1..^1].Split(',') is not [var type, var count, ..] || !int.TryParse(type, out var number))
            return false;
        itemType = (ItemType)number;
        return int.TryParse(count, out itemCount);
    }

    public override string ToString() => IsGems() ? $"Gem={gems}" : $"item={itemType},count={itemCount}";
}
