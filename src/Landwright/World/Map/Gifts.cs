/*
 * Translates a building's gift type into a WorldMapReward, and that into an icon or a payment.
 * KindOf gives null for an unknown type, which IconOf turns into an empty sprite name, whereas Pay
 * needs a real kind.
 */
namespace Landwright.World;

/// <summary>How the world map pictures, times and pays what its buildings yield.</summary>
public static class Gifts
{
    public static WorldMapReward? KindOf(string giftType)
    {
        if (Enum.TryParse(giftType, ignoreCase: true, out WorldMapReward kind))
            return kind;
        // The tables may say "gem" for what the enum calls Diamond.
        if (giftType.Equals("gem", StringComparison.OrdinalIgnoreCase))
            return WorldMapReward.Diamond;
        Log.Error("wrong giftType:" + giftType);
        return null;
    }

    public static string IconOf(WorldMapReward? kind) => kind switch
    {
        WorldMapReward.Diamond => "icon_gem",
        WorldMapReward.Ticket => "icon_ticket",
        WorldMapReward.Rewind => "icon_rewind",
        WorldMapReward.Remove => "icon_remove",
        WorldMapReward.Upgrade => "icon_upgrade",
        WorldMapReward.Renew => "icon_removeminors",
        _ => "",
    };

    /// <summary>A building on its plot. A level that the tables did not have at baking comes from its theme's atlas.</summary>
    public static string PictureOf(BuildingInfo building)
    {
        var landmark = $"landmark_{building.countryName}_{building.buildLevel}";
        return Atlas.HasSprite(landmark) ? landmark : $"{building.countryName}_building_{building.buildLevel}";
    }

    /// <summary>
    /// Zero shows dashes and a negative time shows 00:00, so the two stay distinct. 75 gives 01:15,
    /// and 3675 gives 01:01:15.
    /// </summary>
    public static string TimeStr(int seconds) => seconds switch
    {
        0 => "--:--",
        < 0 => "00:00",
        < 3600 => $"{seconds / 60:D2}:{seconds % 60:D2}",
        _ => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}",
    };

    public static void Pay(WorldMapReward kind, int amount)
    {
        if (kind == WorldMapReward.Diamond)
            PlayerData.Instance.SetCoinItem(amount);
        else if (kind == WorldMapReward.Ticket)
            PlayerData.Instance.SetTicketItem(amount);
        else
            PlayerData.Instance.AddPropItem(PowerUpOf(kind), amount);
    }

    /// <summary>
    /// Matches by name, so a kind paid as a power-up needs a UFOReward member spelt the same, or
    /// Parse throws.
    /// </summary>
    public static UFOReward PowerUpOf(WorldMapReward kind) => Enum.Parse<UFOReward>($"{kind}");
}
