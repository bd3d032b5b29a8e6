namespace Landwright.Rewards;

/// <summary>The pictures of the things that a player can be given.</summary>
public static class PrizeIcons
{
    public const string Gems = "currency";
    public const string Ticket = "icon_ticket";

    public static string Of(UFOReward powerUp) => powerUp switch
    {
        UFOReward.Rewind => "icon_rewind",
        UFOReward.Remove => "icon_remove",
        UFOReward.Renew => "icon_removeminors",
        UFOReward.Upgrade => "icon_upgrade",
        _ => "icon_star",
    };
}
