/*
 * Pairs each calendar cell's look with the way its gift is paid out.
 */
namespace Landwright.Rewards;

/// <summary>The kind of gift in one cell of the calendar.</summary>
public sealed record SignInPrize(string TextKey, string Icon, UFOReward? PowerUp = null)
{
    public static readonly SignInPrize Gems = new("gems", PrizeIcons.Gems);
    public static readonly SignInPrize Tickets = new("Flight Ticket", PrizeIcons.Ticket);

    /// <summary>
    /// Matched by index with SignInController's amounts: by default cell 0 pays 500 gems and cell 6
    /// pays 200 tickets. It must stay below Gems and Tickets, because static initializers run in
    /// textual order.
    /// </summary>
    public static readonly SignInPrize[] Week =
        [Gems, Of("remove", UFOReward.Remove), Of("renew", UFOReward.Renew), Gems, Of("upgrade", UFOReward.Upgrade), Gems, Tickets];

    public void Grant(int amount)
    {
        if (PowerUp is { } kind)
            PlayerData.Instance.AddPropItem(kind, amount);
        else if (this == Tickets)
            PlayerDataController.Instance.AddTicket(amount);
        else
            PlayerData.Instance.SetCoinItem(amount);
    }

    static SignInPrize Of(string textKey, UFOReward powerUp) => new(textKey, PrizeIcons.Of(powerUp), powerUp);
}
