/*
 * Chooses and fills the popup for a shortage of coins, gems, tickets or hearts, and wires the ways
 * out of it: the shop, an advertisement or simply closing. Most of these fill the shared
 * comp_popup_gem first and then push its view. Rewards for watching are given only in the callback
 * passed to ShowIncentivizedAd.
 */
namespace Landwright.Shell;

// What the player is told when a price cannot be paid.
public sealed partial class UIController
{
    public void NewNotEnoughCurrencyPopup(PriceData _price)
    {
        var player = PlayerData.Instance;
        // Coins of the MP kind are checked first and get a plain message. For gems the popup names
        // the gap: a price of 50 with 30 held shows 20. If neither is short, nothing appears.
        if (_price.type == PriceType.MPCoin || _price.i_mpCoin > player.i_mpCoins)
            NewPopup(Localization.Get("not_enough_coins"));
        else if (_price.type == PriceType.Coin || _price.i_coin > player.i_coins)
            NewNotEnoughGemPopup(_price.i_coin - player.i_coins);
    }

    public void NewNotEnoughGemPopup(int _gem)
    {
        comp_popup_gem.Init(Localization.Get("not_enough_gems"), _gem, Localization.Get("ask_buy"), Localization.Get("cancel"),
            () => PopThen(() => OpenShopAt(ShopSection.Gems)), null);
        PushOverPopups(UIView.Popup_Gem);
    }

    /// <summary>Offers an advertisement for the missing gems, and calls back when they have been collected.</summary>
    public void NewNotEnoughGemADPopup(int _gem, Action? _callback)
    {
        AnalyticsController.LogEvent("no_more_gems");
        comp_popup_gem.Init(Localization.Get("ask_watch_ads_buy_item"), _gem, Localization.Get("cancel"), Watch, null);
        PushOverPopups(UIView.Popup_Gem);

        void Watch()
        {
            // Stops a second press from asking for another advertisement. The popup itself counts
            // the timer down, and filling it again sets it to 0.
            if (comp_popup_gem.f_invalidateTimer > 0)
                return;
            comp_popup_gem.f_invalidateTimer = WatchAdDebounce;
            AnalyticsController.LogEvent("no_more_gems_ad");
            AdsController.Instance.ShowIncentivizedAd(() =>
            {
                AnalyticsController.LogEvent("no_more_gems_get");
                GrantAdGems(_callback);
            });
        }
    }

    /// <summary>
    /// Takes the full price and works out the gap, so 5 needed with 2 held passes 3; the method
    /// below expects the gap itself.
    /// </summary>
    public void PopNotEnoughTicket(int ticket) => Tarv_NotEnoughTicketPopup(ticket - PlayerData.Instance.i_Ticket);

    public void Tarv_NotEnoughTicketPopup(int _ticket)
    {
        comp_popup_gem.InitTicketNotEnough(Localization.Get("lack of tickets"), _ticket, Localization.Get("OK"), () => PopThen(null));
        PushOverPopups(UIView.Popup_Gem);
    }

    public void Tarv_NotEnoughHeartPopup(int _heart)
    {
        comp_popup_gem.InitHeartNotEnough(Localization.Get("not_enough_gems"), _heart, Localization.Get("OK"), () => PopThen(null));
        PushOverPopups(UIView.Popup_Gem);
    }

    public void Tarv_LevelModeLackHeart(Action? ad = null, Action? buy = null, Action? close = null)
    {
        // Adding delegates runs the caller's action first and then the one here; a null action
        // simply drops out of the sum.
        comp_tarv_gameover.PopLackHeartDialog(
            () => PopThen(ad + WatchForHeart),
            () => PopThen(buy + (() => OpenShopAt(ShopSection.Heart))),
            () => PopThen(close));
        ShowStageDialog();

        void WatchForHeart() => AdsController.Instance.ShowIncentivizedAd(() =>
        {
            FlurryController.LogTimedEvent("stage_heart", ("get from", "pop up"));
            GrantAdHeart();
        });
    }

    void OpenShopAt(ShopSection section)
    {
        // The target is set before the shop moves or opens. A shop already on top glides there
        // instead of being pushed a second time.
        ShopComponent.TargetScroll = section;
        if (currentViewEnum == UIView.IAP)
            comp_IAP.GlideToTarget();
        else
            Push(UIView.IAP);
    }
}
