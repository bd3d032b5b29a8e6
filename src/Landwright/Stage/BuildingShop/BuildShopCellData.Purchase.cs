using static Landwright.Core.VantlogCommonKey;

namespace Landwright.Stage;

// A purchase runs from the click, through the advertisement if there is one, to the choice of a cell. Only then is it paid.
public sealed partial class BuildShopCellData
{
    const int LoggedPurchases = 5;

    string PaidWith => IC_AD ? "ads" : "gem";

    /// <param name="canShowAD">Whether the shop showed its advertisement offers as such.</param>
    public void OnBuy(bool canShowAD)
    {
        var forAd = isAd && canShowAD;
        if (!CanBuy() || (forAd && !AdsController.Instance.CanShowIncentivizedAd()))
            return;
        TarvShopBuildingController.Instance.curSelected = this;
        (IC_AD, IC_level, IC_Price) = (forAd, level, CurPrice());

        if (forAd)
            WatchAd();
        else
            OfferForGems();
        if (Tarvbuybuildbtn.ENTER_WITH_SUGGESTION)
            FlurryController.LogEvent("sp_buildingShop_suggestion", ("buy", PaidWith));
    }

    /// <summary>Closes the shop and has the player choose a cell.</summary>
    public void ShowSelect()
    {
        if (SceneTree.Root.GetBelow<GameComponent>() is not { } hud)
            return;
        hud.PutBuild(ReportBuyFail);
        UIController.Instance.RemoveAllViews(UIView.Tarv_BuyBuilding);
    }

    /// <summary>Pays for the building and puts it on an empty cell. False when the gems no longer suffice.</summary>
    public bool Set(int posX, int posY)
    {
        var price = IC_AD ? 0 : CurPrice();
        if (price > PlayerData.Instance.i_coins)
        {
            ReportBuyFail();
            return false;
        }
        PlayerData.Instance.i_coins -= price;
        if (++_buyCount <= LoggedPurchases)
            AnalyticsController.LogEvent($"Shop_buy_lv{level}_{buyCount}  get from {(IC_AD ? "ad" : "coins")}");
        GameController.Instance.PlaceBuilding(posX, posY, level);
        ReportBuySus();
        return true;
    }

    public void ReportBuyFail() => Report(_BUY_BUILDING_FAL);

    void ReportBuySus()
    {
        Report(_BUY_BUILDING_SUS);
        FlurryController.LogEvent("sp_buildingShop_buy", ("buy", PaidWith));
    }

    void Report(string status) =>
        VantlogController.Instance.ReportShopBuy(IC_AD ? _BUY_BUILDING_ADS : _BUY_BUILDING_COIN, IC_level, buyCount, IC_Price, status);

    void OfferForGems()
    {
        var missing = IC_Price - PlayerData.Instance.i_coins;
        if (missing <= 0)
        {
            ShowSelect();
            return;
        }
        UIController.Instance.NewNotEnoughGemPopup(missing);
        ReportBuyFail();
    }

    void WatchAd()
    {
        VantlogController._CurtRewardAdsScene = _ADS_SCENE_SHOP_BUILDING;
        VantlogController.Instance.ReportAdsReward(_ADS_STATE_LOADED);
        AdsController.Instance.ShowIncentivizedAd(OnAdWatched, ReportBuyFail);
        AnalyticsController.LogEvent($"Shop_buy_lv{level}_gems");
        FlurryController.Report_Click_Ads();
    }

    void OnAdWatched()
    {
        FlurryController.Report_Click_Ads_success();
        ShowSelect();
    }
}
