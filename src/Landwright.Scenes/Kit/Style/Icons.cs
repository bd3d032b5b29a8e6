/*
 * Gives the picture names that layout code passes to calls such as Kit.Icon and Kit.IconButton one
 * spelling each. The compiler catches a misspelt member but cannot check the text of the string,
 * so a value has to change together with the name of the picture it stands for. The constants hold
 * no state and depend on nothing, so they can be read at any moment, also where the language
 * demands a constant. Most values can be guessed from the member, but a few cannot, and those are
 * noted where they stand.
 */
namespace Landwright.Scenes;

/// <summary>The names of the common pictures.</summary>
static class Icons
{
    public const string Check = "icon_check";
    public const string Cross = "icon_cross";
    public const string Plus = "icon_plus";
    public const string Play = "icon_play";
    public const string Pause = "icon_pause";
    public const string Home = "icon_home";
    public const string Retry = "icon_retry";
    /// <summary>
    /// Back and Forward name other pictures than Left and Right below, so one pair cannot replace
    /// the other without changing what is shown.
    /// </summary>
    public const string Back = "icon_back";
    public const string Forward = "icon_forward";
    public const string Up = "icon_up";
    public const string Down = "icon_down";
    public const string Left = "icon_left";
    public const string Right = "icon_right";
    public const string Share = "icon_share";
    public const string Gear = "icon_gear";
    public const string Question = "icon_question";
    public const string Info = "icon_info";
    public const string Alert = "icon_alert";
    public const string Music = "icon_music";
    public const string Sound = "icon_sound";
    public const string Search = "icon_search";

    public const string Clock = "icon_clock";
    public const string Lock = "icon_lock";
    public const string Palette = "icon_palette";
    public const string Flag = "icon_flag";
    public const string Swords = "icon_swords";
    public const string Globe = "icon_globe";
    public const string Cart = "icon_cart";
    public const string Shop = "icon_shop";
    public const string Video = "icon_video";
    public const string NoAds = "icon_no_ads";
    public const string Bell = "icon_bell";
    public const string Language = "icon_language";
    public const string Book = "icon_book";
    public const string Calendar = "icon_calendar";
    public const string Leaderboard = "icon_leaderboard";
    public const string Mail = "icon_mail";
    public const string Plane = "icon_plane";
    public const string Bolt = "icon_bolt";
    public const string Finger = "icon_finger";
    public const string Keys = "icon_keys";
    /// <summary>
    /// The number belongs to the picture's name, so a further board needs a constant and a picture
    /// of its own.
    /// </summary>
    public const string Board4 = "icon_board_4";
    public const string Board5 = "icon_board_5";
    public const string Board6 = "icon_board_6";

    public const string Gem = "icon_gem";
    /// <summary>
    /// The capital G breaks the lower-case pattern of the names around it; keep it, since string
    /// comparison in C# minds case by default.
    /// </summary>
    public const string DoubleGem = "icon_doubleGem";
    public const string Gems1 = "icon_gems_1";
    public const string Gems2 = "icon_gems_2";
    public const string Gems3 = "icon_gems_3";
    public const string Gems4 = "icon_gems_4";
    public const string Gems5 = "icon_gems_5";
    /// <summary>
    /// The full heart has a suffix like its variants, so "icon_heart" alone is not a name listed
    /// here.
    /// </summary>
    public const string Heart = "icon_heart_full";
    public const string EmptyHeart = "icon_heart_empty";
    public const string BrokenHeart = "icon_heart_broken";
    public const string InfiniteHeart = "icon_heart_infinite";
    public const string Ticket = "icon_ticket";
    public const string Coin = "icon_coin";
    public const string Star = "icon_star";
    public const string UnlitStar = "icon_star_unlit";
    public const string Crown = "icon_crown";
    public const string Trophy = "icon_trophy";
    public const string Gift = "icon_gift";
    /// <summary>
    /// Tick and Fail are separate names from Check and Cross, not aliases of them.
    /// </summary>
    public const string Tick = "icon_tick";
    public const string Fail = "icon_fail";

    public const string Rewind = "icon_rewind";
    public const string Remove = "icon_remove";
    /// <summary>
    /// The value does not follow from the member: a search for "icon_renew" finds nothing, as the
    /// name is "icon_removeminors".
    /// </summary>
    public const string Renew = "icon_removeminors";
    public const string Upgrade = "icon_upgrade";
    public const string Shuffle = "icon_shuffle";
    public const string Swap = "icon_swap";
    public const string Pickaxe = "icon_pickaxe";
    /// <summary>
    /// Another value that cannot be derived from the member, with a capital inside it.
    /// </summary>
    public const string NewBuilding = "icon_buyBuilding_individual";

    /// <summary>
    /// The one name here without the "icon_" prefix, so code must not add or strip that prefix
    /// blindly.
    /// </summary>
    public const string Logo = "logo";
}
