namespace Landwright.Shop;

/// <summary>The second network's application and slot ids.</summary>
static class TTAdIdsMgr
{
    public static string getInitId() => Settings.Get("second_ads_app_id");

    public static string getInterId() => Settings.Get("second_ads_interstitial_slot");

    public static string getRewardId() => Settings.Get("second_ads_rewarded_slot");
}

/// <summary>Starts the second network, which on a desktop is only a line in the log.</summary>
static class ToutiaoAdsUtils
{
    public static void InitToutiaoSDK(string appkey) => DebugLog.Log("InitToutiaoSDK");
}
