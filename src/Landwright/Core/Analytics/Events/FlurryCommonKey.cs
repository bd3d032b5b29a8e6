/*
 * Codes that callers pass as playerAction to the UFO reports of FlurryController. Its Word method
 * uses each as a position, counted from 1, in a list of words, so a code and its word must be
 * changed together.
 */
namespace Landwright.Core;

/// <summary>The actions that the UFO's reports take.</summary>
public static class FlurryCommonKey
{
    public const string _UFO_SINGLE_CLICKED = "1";
    public const string _UFO_SINGLE_SKIPED = "2";

    /// <summary>
    /// Stage codes repeat the numbers of the single ones; the mode travels apart, as gameMode.
    /// </summary>
    public const string _UFO_STAGE_CLICKED = "1";
    public const string _UFO_STAGE_SKIPED = "2";

    /// <summary>
    /// Report_UFO_TYPE turns 1 to 4 into "normal", "free", "iap" and "ads".
    /// </summary>
    public const string _UFO_SINGLE_TYPE_NORMAL = "1";
    public const string _UFO_SINGLE_TYPE_FREE = "2";
    public const string _UFO_SINGLE_TYPE_IAP = "3";
    public const string _UFO_SINGLE_TYPE_ADS = "4";

    public const string _UFO_STAGE_TYPE_NORMAL = "1";
    public const string _UFO_STAGE_TYPE_FREE = "2";
    public const string _UFO_STAGE_TYPE_IAP = "3";
    public const string _UFO_STAGE_TYPE_ADS = "4";

    public const string _UFO_SINGLE_ADS_SHOW = "1";
    public const string _UFO_SINGLE_ADS_SKIP = "2";

    public const string _UFO_STAGE_ADS_SHOW = "1";
    public const string _UFO_STAGE_ADS_SKIP = "2";

    /// <summary>
    /// Worded "has_ads", "no_ads" and "dl_ads" by Report_UFO_ADS_REQUEST.
    /// </summary>
    public const string _UFO_SINGLE_ADS_CANSHOW = "1";
    public const string _UFO_SINGLE_ADS_NOADS = "2";
    public const string _UFO_SINGLE_ADS_LOADING = "3";

    public const string _UFO_STAGE_ADS_CANSHOW = "1";
    public const string _UFO_STAGE_ADS_NOADS = "2";
    public const string _UFO_STAGE_ADS_LOADING = "3";

    /// <summary>
    /// Here the lack of a network comes first, as in the list of Report_UFO_ADS_NETWORK.
    /// </summary>
    public const string _UFO_SINGLE_ADS_NETWORK_NONET = "1";
    public const string _UFO_SINGLE_ADS_NETWORK_HASNET = "2";

    public const string _UFO_STAGE_ADS_NETWORK_NONET = "1";
    public const string _UFO_STAGE_ADS_NETWORK_HASNET = "2";
}
