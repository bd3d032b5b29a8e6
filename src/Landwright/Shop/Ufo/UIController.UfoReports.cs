/*
 * Sends the UFO flows' choices to analytics, each with the mode of play, "stage" or "single", and
 * a code for what happened. The methods keep no state and only read the controllers.
 */
namespace Landwright.Shell;

// What the UFO's flows report.
public sealed partial class UIController
{
    static string UfoMode => Game.IsLevelMode ? "stage" : "single";

    public static void Flurry_Reward_IAP_Point() => FlurryController.Report_UFO_TYPE(UfoMode, "3");

    public static void Flurry_Reward_ADS_Point() => FlurryController.Report_UFO_TYPE(UfoMode, "4");

    public static void Flurry_Reward_Normal_Free_Point(bool isFirstOfDay = false) =>
        FlurryController.Report_UFO_TYPE(UfoMode, isFirstOfDay ? "2" : "1");

    public static void Flurry_ADsPanel_Show() => FlurryController.Report_UFO_ADS_SHOW(UfoMode, "1");

    public static void Flurry_ADsPanel_Skip() => FlurryController.Report_UFO_ADS_SHOW(UfoMode, "2");

    public static void Flurry_ADSPanel_AdsState()
    {
        var (ads, isOffline) = (AdsController.Instance, VantlogController.Instance.GetNetworkState() == "4");
        FlurryController.Report_UFO_ADS_NETWORK(UfoMode, isOffline ? "1" : "2");
        // Ready gives "1", still loading "3" and neither "2". It is sent only when online, since
        // offline the network report already explains the missing advertisement.
        var state = ads.CanShowIncentivizedAd() ? "1" : ads.IsLoadingIncentivizedAd() ? "3" : "2";
        if (!isOffline)
            FlurryController.Report_UFO_ADS_REQUEST(UfoMode, state);
    }
}
