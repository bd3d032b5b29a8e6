/*
 * Supplies the fixed strings that callers pass to the report methods of VantlogController, which
 * sends them on as field values without checking them. Nearly all are plain strings and many
 * groups reuse the same digits, so a code from the wrong group compiles and yields a well-formed
 * record with the wrong meaning. The groups also differ in where "other", "close" and failure
 * stand, so look up the constant rather than assume a pattern. Several codes are the starting
 * values of the controller's source and scene properties. The KEY_ strings are field names, and
 * the SECONDS_ numbers are for arithmetic.
 */
namespace Landwright.Core;

/// <summary>
/// The values of the publisher's records, grouped by the question that they answer. A code means something only in its
/// field.
/// </summary>
public static class VantlogCommonKey
{
    /// <summary>
    /// Bare digits for fields without a group of their own. VantlogController passes NUM_1 to
    /// ReportEnterHomepage when the app resumes at the start state, which sends pageshow=1.
    /// </summary>
    public const string NUM_0 = "0";
    public const string NUM_1 = "1";
    public const string NUM_2 = "2";
    public const string NUM_3 = "3";
    public const string NUM_4 = "4";
    public const string NUM_5 = "5";
    public const string NUM_6 = "6";
    public const string NUM_7 = "7";
    public const string NUM_8 = "8";
    public const string NUM_9 = "9";
    public const string NUM_10 = "10";
    public const string NUM_11 = "11";
    public const string NUM_12 = "12";
    public const string NUM_13 = "13";
    public const string NUM_14 = "14";

    /// <summary>
    /// Integers, unlike the codes, so that they can divide or multiply a duration in seconds: 7200
    /// / SECONDS_PER_HOUR is 2.
    /// </summary>
    public const int SECONDS_PER_HOUR = 3600;
    public const int SECONDS_PER_MIN = 60;

    /// <summary>
    /// Names on the left of the equals sign, not values. The controller pairs KEY_UPTIME with the
    /// current Unix time in whole seconds, not with time elapsed since launch, and KEY_NETWORK with
    /// the reporter's network status.
    /// </summary>
    public const string KEY_UPTIME = "uptime";
    public const string KEY_NETWORK = "network";
    public const string KEY_ACTIVE = "active";

    /// <summary>
    /// Two questions share this block: the gem codes equal their multiplier, while the other two
    /// name an occasion. ReportCardShow and ReportCardClick take the multiplier as an int, so these
    /// strings do not fit there.
    /// </summary>
    public const string _GEM_DOUBLE = "2";
    public const string _GEM_TRIPLE = "3";
    public const string _UNLOCK_BUILDING = "1";
    public const string _ACHIEVE_SCORE = "2";

    /// <summary>
    /// _OTHER_PAGE is what ReportRemoveAds sends as its source until a caller sets _NoAdsSource.
    /// </summary>
    public const string _SETTING_PAGE = "1";
    public const string _STORE_PAGE = "2";
    public const string _OTHER_PAGE = "3";

    /// <summary>
    /// Click and outcome share one scale, so success is "2" here but "1" in _IAP_SUCC.
    /// </summary>
    public const string _BUY_CLICK = "1";
    public const string _BUY_SUCC = "2";
    public const string _BUY_FAIL = "3";

    public const string _ICON_FIRST_SHOW = "1";
    public const string _ICON_ENTER_GAME = "2";

    /// <summary>
    /// The first pair tells how the building is paid for and the second how the purchase ended, so
    /// "1" is either coins or success, depending on the field.
    /// </summary>
    public const string _BUY_BUILDING_COIN = "1";
    public const string _BUY_BUILDING_ADS = "2";
    public const string _BUY_BUILDING_SUS = "1";
    public const string _BUY_BUILDING_FAL = "2";

    public const string _UFO_SHOW = "1";
    public const string _UFO_CLICK = "2";
    public const string _UFO_POPUP_PANEL = "3";

    /// <summary>
    /// The kind of panel, sent apart from the action codes above: ReportUfoShow puts the action in
    /// "ufo" and the kind in "paneltype".
    /// </summary>
    public const string _UFO_PANEL_TYPE_DEFAULT = "1";
    public const string _UFO_PANEL_TYPE_ADS = "2";
    public const string _UFO_PANEL_TYPE_FREE = "3";
    public const string _UFO_PANEL_TYPE_IAP = "4";

    public const string _WHEEL_FREE = "1";
    public const string _WHEEL_ADS = "2";
    public const string _WHEEL_OVER = "3";
    public const string _WHEEL_IAP = "4";

    /// <summary>
    /// Close to the wheel codes above but not interchangeable with them: free and ads agree, while
    /// "3" is over there and close here.
    /// </summary>
    public const string _WHEEL_CLICK_OTHER = "0";
    public const string _WHEEL_CLICK_FREE = "1";
    public const string _WHEEL_CLICK_ADS = "2";
    public const string _WHEEL_CLICK_CLOSE = "3";

    /// <summary>
    /// "Other" is "6" here, not "0", and is the starting value of _CurtRewardAdsScene. The codes
    /// run to two digits, so sorting them as text puts "10" before "2".
    /// </summary>
    public const string _ADS_SCENE_ACHI_RESULT = "1";
    public const string _ADS_SCENE_500COIN = "2";
    public const string _ADS_SCENE_START_BUILDIGN = "3";
    public const string _ADS_SCENE_WHEEL = "4";
    public const string _ADS_SCENE_GAMEOVER = "5";
    public const string _ADS_SCENE_OTHER = "6";
    public const string _ADS_SCENE_SHOP_BUILDING = "7";
    public const string _ADS_SCENE_STAGE_SUCC = "8";
    public const string _ADS_SCENE_STAGE_FAIL = "9";
    public const string _ADS_SCENE_STAGE_500COIN = "10";
    public const string _ADS_SCENE_STAGE_UFO = "11";
    public const string _ADS_SCENE_WORLDMAP_COLLECT = "12";
    public const string _ADS_SCENE_CHECKIN = "13";
    public const string _ADS_SCENE_ACHIEVE_WALL = "14";

    public const string _ADS_STATE_LOADED = "1";
    public const string _ADS_STATE_SHOW = "2";
    public const string _ADS_STATE_FINISH = "3";
    public const string _ADS_STATE_CLICK = "4";

    /// <summary>
    /// The controller keeps one of these in _CurtGameScene and sends it as the mode of the online
    /// time. It starts as "other" and returns to it when ReportOnlineTime is called with
    /// isDefaultMode true. The duration modes further down number differently: a stage is "3" here
    /// and "2" there.
    /// </summary>
    public const string _GAME_MODE_OTHER = "0";
    public const string _GAME_MODE_THEME = "1";
    public const string _GAME_MODE_MULTI = "2";
    public const string _GAME_MODE_STAGE = "3";
    public const string _GAME_MODE_WORLDMAP = "4";

    /// <summary>
    /// "Other" sits in the middle of this scale, at "3", so it can't be told by being zero or last.
    /// </summary>
    public const string _THEME_MODE_NEW = "1";
    public const string _THEME_MODE_CONTINUE = "2";
    public const string _THEME_MODE_OTHER = "3";
    public const string _THEME_MODE_RESTART = "4";
    public const string _THEME_MODE_ABNORMAL = "5";

    public const string _SCORE_SCENE_OVER = "1";
    public const string _SCORE_SCENE_NEWGAME = "2";

    public const string _STAGE_TICKET_SHOW_FIRST = "1";
    public const string _STAGE_TICKET_SHOW_BUY = "2";

    public const string _STAGE_TICKET_CLICK_OK = "1";
    public const string _STAGE_TICKET_CLICK_BUY = "2";
    public const string _STAGE_TICKET_CLICK_CLOSE = "3";
    public const string _STAGE_TICKET_CLICK_BACK = "4";

    public const string _STAGE_REWARD_DIAMOND = "1";
    public const string _STAGE_REWARD_TICKET = "2";
    public const string _STAGE_REWARD_HEART = "3";

    public const string _STAGE_EXIT_CLICK_CANCEL = "1";
    public const string _STAGE_EXIT_CLICK_OK = "2";
    public const string _STAGE_EXIT_CLICK_BACKKEY = "3";

    /// <summary>
    /// What was pressed on the panel. The codes below tell which panel was shown, and the two
    /// differ: an ad is "2" as a click and "3" as a panel.
    /// </summary>
    public const string _STAGE_OVER_CLICK_BUY = "1";
    public const string _STAGE_OVER_CLICK_AD = "2";
    public const string _STAGE_OVER_CLICK_RESTART = "3";
    public const string _STAGE_OVER_CLICK_BACK = "4";
    public const string _STAGE_OVER_CLICK_BACKKEY = "5";

    public const string _STAGE_OVER_SHOW_OTHER = "0";
    public const string _STAGE_OVER_SHOW_NORMAL = "1";
    public const string _STAGE_OVER_SHOW_IAP = "2";
    public const string _STAGE_OVER_SHOW_AD = "3";

    public const string _IAP_BUY_HEART_OTHER = "0";
    public const string _IAP_BUY_HEART_1 = "1";
    public const string _IAP_BUY_HEART_2 = "2";
    public const string _IAP_BUY_HEART_3 = "3";

    /// <summary>
    /// Hearts and gems use the same pair, so only the table tells them apart: ReportStageBuyHeart
    /// and ReportShopGemBuy each send their result to their own.
    /// </summary>
    public const string _IAP_HEART_SUCC = "1";
    public const string _IAP_HEART_FAIL = "2";
    public const string _IAP_GEM_SUCC = "1";
    public const string _IAP_GEM_FAIL = "2";

    public const string _IAP_BUY_GEM_OTHER = "0";
    public const string _IAP_BUY_GEM_1 = "1";
    public const string _IAP_BUY_GEM_2 = "2";
    public const string _IAP_BUY_GEM_3 = "3";
    public const string _IAP_BUY_GEM_4 = "4";

    /// <summary>
    /// In this group and those below whose names end in a number, the name only repeats the value;
    /// the meaning has to be read at the place that sends it.
    /// </summary>
    public const string _STAGE_TOP_CLICK_1 = "1";
    public const string _STAGE_TOP_CLICK_2 = "2";

    public const string _STAGE_TOP_SOURCE_1 = "1";
    public const string _STAGE_TOP_SOURCE_2 = "2";
    public const string _STAGE_TOP_SOURCE_3 = "3";

    public const string _STAGE_ENTER_CLICK1 = "1";
    public const string _STAGE_ENTER_CLICK2 = "2";
    public const string _STAGE_ENTER_CLICK3 = "3";
    public const string _STAGE_ENTER_CLICK4 = "4";

    public const string _STAGE_ENTER_SOURCE_1 = "1";
    public const string _STAGE_ENTER_SOURCE_2 = "2";

    public const string _STAGE_SUCCEED_SHOW_1 = "1";
    public const string _STAGE_SUCCEED_CLICK_1 = "1";
    public const string _STAGE_SUCCEED_CLICK_2 = "2";
    public const string _STAGE_SUCCEED_CLICK_3 = "3";
    public const string _STAGE_SUCCEED_CLICK_4 = "4";

    /// <summary>
    /// _IAP_HEART_SOURCE_OTHER is the starting value of _CurtBuyHeartSource. SetCurtBuyHeartSource
    /// replaces it, and ReportStageBuyHeart sends whatever was set last.
    /// </summary>
    public const string _IAP_HEART_SOURCE_OTHER = "0";
    public const string _IAP_HEART_SOURCE_SHOP = "1";
    public const string _IAP_HEART_SOURCE_MAP_TOP = "2";
    public const string _IAP_HEART_SOURCE_STAGE_TOP = "3";
    public const string _IAP_HEART_SOURCE_GAMEOVER = "4";
    public const string _IAP_HEART_SOURCE_LACKHEART = "5";

    /// <summary>
    /// Currency and outcome are folded into one scale: a theme bought with coins gives "3", so a
    /// test for "1" alone counts only ticket purchases.
    /// </summary>
    public const string _TICKET_BUY_THEME_SUCC = "1";
    public const string _TICKET_BUY_THEME_FAIL = "2";
    public const string _COIN_BUY_THEME_SUCC = "3";
    public const string _COIN_BUY_THEME_FAIL = "4";

    /// <summary>
    /// _Interstitial_Scene starts as "other", but ReportInterstitial sends the scene it is given
    /// and does not read that property.
    /// </summary>
    public const string _INTERSTITIAL_SCENE_OTHER = "0";
    public const string _INTERSTITIAL_SCENE_ACHI = "1";
    public const string _INTERSTITIAL_SCENE_HOME = "2";
    public const string _INTERSTITIAL_SCENE_GAME_OVER = "3";
    public const string _INTERSTITIAL_STAGE_NORMAL_GIFT = "4";

    public const string _INTERSTITIAL_ACTION_1 = "1";
    public const string _INTERSTITIAL_ACTION_2 = "2";
    public const string _INTERSTITIAL_ACTION_3 = "3";
    public const string _INTERSTITIAL_ACTION_4 = "4";

    public const string _STAGE_LACKHEART_CLICK_AD = "1";
    public const string _STAGE_LACKHEART_CLICK_BUY = "2";
    public const string _STAGE_LACKHEART_CLICK_BACK = "3";
    public const string _STAGE_LACKHEART_CLICK_BACKKEY = "4";

    /// <summary>
    /// The same six codes in the same order as the two world map area groups below. Theme2Num does
    /// not read them: it sends a theme's position in GameSettings.themes plus one, so the two agree
    /// only while that list keeps this order.
    /// </summary>
    public const string _COMMON_THEME_CODE_US = "1";
    public const string _COMMON_THEME_CODE_RU = "2";
    public const string _COMMON_THEME_CODE_UK = "3";
    public const string _COMMON_THEME_CODE_HK = "4";
    public const string _COMMON_THEME_CODE_FR = "5";
    public const string _COMMON_THEME_CODE_CN = "6";

    /// <summary>
    /// The controller's AdStatus picks one of these from FlurryController.IsAdReady at the moment
    /// of the report. Not ready is "2", not "0".
    /// </summary>
    public const string _ADS_CAN_SHOW = "1";
    public const string _ADS_NOT_READY = "2";

    public const string _PANEL_TYPE_ADS = "1";
    public const string _PANEL_TYPE_FREE = "2";

    public const string _SHOP_ICON_AD = "1";
    public const string _SHOP_ICON_BUY = "2";

    /// <summary>
    /// The controller's Mode yields only the stage or the theme code. With no game controller it
    /// gives the theme code, never "other".
    /// </summary>
    public const string _WHEEL_MODE_OTHER = "0";
    public const string _WHEEL_MODE_THAME = "1";
    public const string _WHEEL_MODE_STAGE = "2";

    /// <summary>
    /// Compare the daily selection items below, where "1" to "4" name similar tools but "5" is a
    /// ticket.
    /// </summary>
    public const string _TOOLS_REWIND = "1";
    public const string _TOOLS_REMOVE = "2";
    public const string _TOOLS_REBUILD = "3";
    public const string _TOOLS_UPGRADE = "4";

    /// <summary>
    /// Board sizes as ReportAchievementScore sends them. The purchase codes for boards below start
    /// at 5 by 5, so that size is "2" here and "1" there.
    /// </summary>
    public const string _EAPAND_BOARD4_4 = "1";
    public const string _EAPAND_BOARD5_5 = "2";
    public const string _EAPAND_BOARD6_6 = "3";

    public const string _HEADSTART_BOARD = "1";
    public const string _HEADSTART_THEME = "2";

    /// <summary>
    /// What was offered or chosen, apart from the pair above: a theme is "2" there and "3" here.
    /// </summary>
    public const string _HEADSTART_TYPE_CLOSE = "0";
    public const string _HEADSTART_TYPE_5_5 = "1";
    public const string _HEADSTART_TYPE_BUILDING = "2";
    public const string _HEADSTART_TYPE_THEME = "3";
    public const string _HEADSTART_TYPE_COIN = "4";

    public const string _IAP_EAPAND_BOARD5_5 = "1";
    public const string _IAP_EAPAND_BOARD6_6 = "2";
    public const string _IAP_EAPAND_BOARD_ALL = "3";

    /// <summary>
    /// Plain numbers, not flags to combine: "3" happens to be 5 by 5 plus 6 by 6, but "5" means all
    /// themes, not "1" with "4".
    /// </summary>
    public const string _IAP_TRIAL_END_CLOSE = "0";
    public const string _IAP_TRIAL_END_5_5 = "1";
    public const string _IAP_TRIAL_END_6_6 = "2";
    public const string _IAP_TRIAL_END_5_AND_6 = "3";
    public const string _IAP_TRIAL_END_SINGLE_THEME = "4";
    public const string _IAP_TRIAL_END_ALL_THEME = "5";

    public const string _IAP_SUCC = "1";
    public const string _IAP_FAIL = "2";

    /// <summary>
    /// _SCENE_TRAIL_ENDCARD is the starting value of CurtTrailEndBuySource, which
    /// ReportTrailEndIapResult sends as its source.
    /// </summary>
    public const string _SCENE_TRAIL_ENDCARD = "1";
    public const string _SCENE_TRAIL_THEME = "2";

    public const string _CHECK_IN_ENTER_SHOW = "1";
    public const string _CHECK_IN_ENTER_CLICK = "2";

    public const string _CHECK_IN_SHOW_AUTO = "1";
    public const string _CHECK_IN_SHOW_CLICK = "2";

    /// <summary>
    /// Three states, with false as "2". The controller's Flag writes false as 0, so it can't stand
    /// in for these codes.
    /// </summary>
    public const string _CHECK_IN_BTNACTIVE_TRUE = "1";
    public const string _CHECK_IN_BTNACTIVE_FALSE = "2";
    public const string _CHECK_IN_BTNACTIVE_DONE = "3";

    public const string _CHECK_IN_ADBTNACTIVE_TRUE = "1";
    public const string _CHECK_IN_ADBTNACTIVE_FALSE = "2";
    public const string _CHECK_IN_ADBTNACTIVE_DONE = "3";

    public const string _CHECK_IN_CLICK_NOAD = "1";
    public const string _CHECK_IN_CLICK_AD = "2";
    public const string _CHECK_IN_CLICK_CLOSE = "3";

    public const string _WORLDMAP_ENTER_SCENE_OTHER = "0";
    public const string _WORLDMAP_ENTER_SCENE_MAINPAGE = "1";
    public const string _WORLDMAP_ENTER_SCENE_TOP = "2";
    public const string _WORLDMAP_ENTER_SCENE_STAGE = "3";

    /// <summary>
    /// Must stay equal to the click codes below if shows and clicks of one area are to be matched.
    /// </summary>
    public const string _WORLDMAP_AREA_SHOW_US = "1";
    public const string _WORLDMAP_AREA_SHOW_RU = "2";
    public const string _WORLDMAP_AREA_SHOW_UK = "3";
    public const string _WORLDMAP_AREA_SHOW_HK = "4";
    public const string _WORLDMAP_AREA_SHOW_FR = "5";
    public const string _WORLDMAP_AREA_SHOW_CN = "6";

    public const string _WORLDMAP_CANCOLLECT_SHOW = "1";
    public const string _WORLDMAP_NOTCOLLECT_SHOW = "2";

    public const string _WORLDMAP_AREA_CLICK_US = "1";
    public const string _WORLDMAP_AREA_CLICK_RU = "2";
    public const string _WORLDMAP_AREA_CLICK_UK = "3";
    public const string _WORLDMAP_AREA_CLICK_HK = "4";
    public const string _WORLDMAP_AREA_CLICK_FR = "5";
    public const string _WORLDMAP_AREA_CLICK_CN = "6";

    public const string _COLLECT_SHOW_NOAD = "0";
    public const string _COLLECT_SHOW_FILLAD = "1";

    public const string _COLLECT_CLICK_CLOSE = "1";
    public const string _COLLECT_CLICK_CLICKAD = "2";

    public const string _STARPACK_SHOW_ISSHOW = "1";

    public const string _STARPACK_CLICKITEM_CLOSE = "1";
    public const string _STARPACK_CLICKITEM_BUY = "2";

    /// <summary>
    /// Failure is "0" here but "2" in _IAP_FAIL, so the outcome codes of the two groups can't be
    /// exchanged.
    /// </summary>
    public const string _STARPACK_BUYRESULT_FAIL = "0";
    public const string _STARPACK_BUYRESULT_SUS = "1";

    public const string _DAILYSELECTION_ENTER_OTHER = "0";
    public const string _DAILYSELECTION_ENTER_MAIN = "1";
    public const string _DAILYSELECTION_ENTER_CLASSICAL = "2";
    public const string _DAILYSELECTION_ENTER_STAGE = "3";
    public const string _DAILYSELECTION_ENTER_CLASSICAL_NOITEM = "4";
    public const string _DAILYSELECTION_ENTER_STAGE_NOITEM = "5";

    public const string _DAILYSELECTION_RECOVER = "1";
    public const string _DAILYSELECTION_REMOVE = "2";
    public const string _DAILYSELECTION_RENEW = "3";
    public const string _DAILYSELECTION_UPGRADE = "4";
    public const string _DAILYSELECTION_TICKET = "5";

    public const string _THEME_UPGRADE_SUS = "1";
    public const string _THEME_UPGRADE_FAIL = "0";

    /// <summary>
    /// Sent as "mode" by Report_mode_duration, next to a subpage from the group below. Nothing
    /// checks that the two belong together.
    /// </summary>
    public const string _DURATION_MODE_OTHER = "0";
    public const string _DURATION_MODE_THEME = "1";
    public const string _DURATION_MODE_STAGE = "2";
    public const string _DURATION_MODE_VS = "3";
    public const string _DURATION_MODE_WORLDMAP = "4";
    public const string _DURATION_MODE_START = "5";

    /// <summary>
    /// Splits a mode into being in or out of play, so the numbers drift from the modes: the world
    /// map is mode "4" but subpage "6", and the start page is mode "5" but subpage "7".
    /// </summary>
    public const string _DURATION_SUBPAGE_OTHER = "0";
    public const string _DURATION_SUBPAGE_THEME_IN = "1";
    public const string _DURATION_SUBPAGE_STAGE_IN = "2";
    public const string _DURATION_SUBPAGE_STAGE_OUT = "3";
    public const string _DURATION_SUBPAGE_VS_IN = "4";
    public const string _DURATION_SUBPAGE_VS_OUT = "5";
    public const string _DURATION_SUBPAGE_WORLDMAP = "6";
    public const string _DURATION_SUBPAGE_START = "7";
}
