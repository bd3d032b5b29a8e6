/*
 * Keeps the daily deals going from one loop, CountDown, which compares the clock with the stored
 * end time once a second. When the end has passed, RefreshDailyData moves it and raises the flag
 * that makes RefeshDailyDeals draw, save and show new deals.
 */
using System.Globalization;

namespace Landwright.Shop;

// The daily deals: drawn once a day, kept in the player's record, and renewed at midnight even while the shop is shut.
public sealed partial class ShopComponent
{
    public const int RefreshCount = 3;

    public required List<ShopDailyDealsBtn> deals;
    public required Label countDown;

    static PlayerData Player => PlayerData.Instance;

    static DateTime Now => TimeController.Instance.currentTime;

    static List<DailyDeals> Draw()
    {
        if (!Utils.TryReadJson(HollinData.getConfig("dailydeals"), "dailydeals", out List<DailyDeals>? pool))
            return [];
        var drawn = Utils.Shuffle(pool.FindAll(ShopDailyDealsBtn.CanSell)).Take(RefreshCount).ToList();
        foreach (var deal in drawn)
        {
            deal.Times = Chance.Range(deal.Min, deal.Max);
            // The nth unit costs n times the value: with Value 10 and Times 3 the price is 10 * 3
            // * 4 / 2 = 60.
            deal.Price = deal.Value * deal.Times * (deal.Times + 1) / 2;
        }
        return drawn;
    }

    void RefeshDailyDeals()
    {
        if (Player.bRefeshDailyDeals)
        {
            (Player.RandomResult, Player.bRefeshDailyDeals) = (Draw(), false);
            PlayerData.SaveAndWrite();
        }
        // A short or empty draw leaves buttons over, and these are hidden.
        foreach (var (i, button) in deals.Index())
        {
            button.Node.SetActive(i < Player.RandomResult.Count);
            if (i < Player.RandomResult.Count)
                button.Init(Player.RandomResult[i]);
        }
        ShowTimeLeft();
    }

    void RefreshDailyData()
    {
        Player.tickes_dailyDealsEndTime = Now.Date.AddDays(1).Ticks;
        // The flag has to be up before the call below, which would otherwise only show the old
        // deals again.
        Player.bRefeshDailyDeals = Player.bShowTipDailyDeals = true;
        RefeshDailyDeals();
    }

    void ShowTimeLeft() => countDown.Text =
        new TimeSpan(Math.Max(0, Player.tickes_dailyDealsEndTime - Now.Ticks)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            if (Now.Ticks >= Player.tickes_dailyDealsEndTime)
                RefreshDailyData();
            else if (isShowing)
                ShowTimeLeft();
            yield return Wait.Seconds(1);
        }
    }
}
