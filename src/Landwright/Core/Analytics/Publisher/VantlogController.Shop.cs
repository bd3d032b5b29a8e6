/*
 * Reports the shop, purchases, trials, daily deals and ads. Most methods only forward their
 * arguments to Send, but three take where the action began from static properties of the
 * controller. Those keep their last value after a report, so a caller must set them before each
 * new flow or the earlier source is sent again.
 */
using static Landwright.Core.VantlogConstants;

namespace Landwright.Core;

public sealed partial class VantlogController
{
    public void ReportShopIconGuide(string cause) => Send(SHOP_ICON_GUIDE, Uptime, ("guide_show", cause));

    public void ReportShopIconShow(string cause, string icontype) =>
        Send(SHOP_ICON_SHOW, Uptime, ("shop_show", cause), ("icontype", icontype), Network);

    public void ReportShopIconClick(string cause) => Send(SHOP_ICON_CLICK, Uptime, ("click", cause), Network);

    public void ReportShopDetail(string showtype, int level) =>
        Send(SHOP_DETAIL, Uptime, Network, ("showtype", showtype), ("level", level));

    /// <summary>
    /// Set _NoAdsSource first; the argument only says how far the purchase got.
    /// </summary>
    public void ReportRemoveAds(string buyResult) =>
        Send(SHOP_REMOVE_ADS, Uptime, Network, ("source", _NoAdsSource), ("action", buyResult));

    public void ReportShopBuy(string cause, int buildingLevel, int buyTimes, int gemCount, string status) => Send(
        SHOP_BUY, Uptime, ("click", cause), ("level", buildingLevel), ("times", buyTimes),
        ("gems", gemCount), ("status", status), Network);

    /// <summary>
    /// The network is sent as a code found by a case-sensitive search in the adapter's name: a name
    /// containing "unity" gives "2", and null or an unknown name gives "0".
    /// </summary>
    public void ReportInterstitial(string scene, string action, string adnetwork) => Send(
        INTERSTITIAL, Uptime, Network, ("scene", scene),
        ("action", action), ("adnetwork", AdNetworkToVantlogCommon(adnetwork)));

    public void ReportShopGemBuy(string result, string productType) =>
        Send(SHOP_GEM_BUY, Uptime, ("result", result), ("buy_type", productType));

    public void ReportHeadstartShow(string type) => Send(HEADSTART_SHOW, Uptime, Network, ("headstartshow", type));

    public void ReportHeadstartClick(string type) => Send(HEADSTART_CLICK, Uptime, Network, ("headstartclick", type));

    public void ReportExpandPanelShow(string type) => Send(EXPAND_PANEL_SHOW, Uptime, Network, ("boardshow", type));

    public void ReportExpandPanelClick(string type) => Send(EXPAND_PANEL_CLICK, Uptime, Network, ("clickitem", type));

    /// <summary>
    /// Takes its source from CurtTrailEndBuySource, which must be set when the offer opens.
    /// </summary>
    public void ReportTrailEndIapResult(string iapItem, string iapResult) => Send(
        TRAIL_END_BUY_RESULR, Uptime, Network, ("buyitem", iapItem),
        ("buyresult", iapResult), ("source", CurtTrailEndBuySource));

    public void ReportTrailEndShow(string trailType) => Send(TRAIL_END_SHOW, Uptime, Network, ("endcardshow", trailType));

    public void ReportTrailEndClick(string clicktype, string clickitem) =>
        Send(TRAIL_END_CLICK, Uptime, Network, ("clicktype", clicktype), ("clickitem", clickitem));

    public void ReportStarpackShow(string isshow) => Send(STARPACK_SHOW, Uptime, Network, ("isshow", isshow));

    public void ReportStarpackClick(string clickitem) => Send(STARPACK_CLICK, Uptime, Network, ("clickitem", clickitem));

    public void ReportStarpackBuyresult(string buyresult) => Send(STARPACK_BUYRESULT, Uptime, Network, ("buyresult", buyresult));

    public void ReportDailyDealsShow(string source) => Send(DAILYSELECTION_SHOW, Uptime, Network, ("scenes", source));

    public void ReportDailyDealsClick(string source) => Send(DAILYSELECTION_CLICK, Uptime, Network, ("source", source));

    /// <summary>
    /// Callers count items from zero and the record counts from one, so index 0 is sent as
    /// clickitem=1.
    /// </summary>
    public void ReportShopDailyDealsClick(int index) =>
        Send(SHOP_DAILYSELECTION_CLICK, Uptime, Network, ("clickitem", index + 1));

    public void ReportShopDailyDealsShow() => Send(SHOP_DAILYSELECTION_SHOW, Uptime, Network, ("isshow", "1"));

    /// <summary>
    /// The scene comes from _CurtRewardAdsScene. Only an AdmobController can name its mediation
    /// class; null or another controller makes the cast null, and the network is then sent as "0".
    /// </summary>
    public void ReportAdsReward(string adsState, AdNetworkController? adNetworkController = null) => Send(
        ADS_REWARD, Uptime, Network, ("scene", _CurtRewardAdsScene), ("action", adsState),
        ("removeads", Flag(PlayerData.Instance.b_remove_ads)),
        ("adnetwork", AdNetworkToVantlogCommon((adNetworkController as AdmobController)?.getRewardMediationClass())));

    /// <summary>
    /// The parameters are not in the order of the fields: the coin trial comes third but is sent
    /// last, as "diamond". All four are bools, so a swap compiles; name the arguments when calling.
    /// </summary>
    public void ReportHeadStartReady(bool trial5_5, bool trialTheme, bool trialCoin, bool trialBuilding) => Send(
        HEADSTART_READY, Uptime, Network, ("five", Flag(trial5_5)), ("theme", Flag(trialTheme)),
        ("highbuilding", Flag(trialBuilding)), ("diamond", Flag(trialCoin)));

    /// <summary>
    /// Uses the same shift from zero as ReportShopDailyDealsClick, so that a click and its result
    /// carry the same item number. The result is sent as 1 or 0.
    /// </summary>
    public void ReportShopDailyDealsClickResult(int index, bool result) =>
        Send(SHOP_DAILYSELECTION_CLICKRESULT, Uptime, Network, ("clickitem", index + 1), ("clickresult", Flag(result)));
}
