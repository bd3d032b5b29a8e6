using Newtonsoft.Json;

namespace Landwright.Core;

/// <summary>
/// Everything that is saved about the player. It is stored by member name and has no version: a member that a
/// stored text lacks keeps the value given here. Times are Unix seconds, and -1 means that no timer runs.
/// Operations change it in memory only, unless they say that they save.
/// </summary>
public sealed partial class PlayerData
{
    /// <summary>How often each building level was made by a merge.</summary>
    public List<int> l_mergedBuildings = [];

    /// <summary>The soft currency, which the player knows as gems.</summary>
    public int i_coins = 16_777_215;

    public CountryBuildingData countryBuildingData = new();
    public int i_hLevel = ThemeData.StartingLevel;

    /// <summary>The first, free theme has been chosen.</summary>
    public bool SelectedDefaultMap;

    /// <summary>Set by every save, so it is false only in a record that is older than <see cref="SelectedDefaultMap"/>.</summary>
    public bool LevelVersionCheck;

    public List<ThemeData> l_theme = [];
    public bool b_allTheme;
    public bool b_showedTutorial;
    public bool b_ufoOnce;
    public bool b_playedOnce;
    public bool b_notif = true;
    public string s_lang = "";
    public double d_dailyReward;
    public double d_dailyUfoTime;
    public int i_completedGames;
    public int i_completedGamesThisVersion;
    public int i_watchedAds;
    public string s_version = "";
    public double d_creationTime;
    public bool b_askedRating;
    public double d_askForRatingTime;
    public bool b_ratingLater;

    /// <summary>The centimetres that make a swipe.</summary>
    public float f_sen = 0.3f;

    public int i_surv_rm_stone;
    public int i_surv_rm_building;
    public string s_theme = "US";
    public bool b_multiTheme = true;
    public bool b_pendingTheme;
    public List<ThemeProperties> AllThemeProperties = [];
    public List<string> l_purchasedThemes = [];
    public BuildShopCellData[]? cellDatas_BuildShop;

    /// <summary>When the period of double gems ends.</summary>
    public double d_doubleCoin;

    // The prize wheel's seeded sequences.
    public int seed_free;
    public int pos_free;
    public int seed_free_type;
    public int pos_free_type;
    public int seed_AD;
    public int pos_AD;
    public int seed_AD_type;
    public int pos_AD_type;

    public int rewind_count;
    public int remove_count;
    public int renew_count;
    public int upgrade_count;
    public int reorderBuilding_count;
    public bool b_remove_ads;
    public bool b_iap_expand_5_5;
    public bool b_iap_expand_6_6;
    public bool b_iap_expand_all;
    public int i_heartCount = PlayerDataController.MaxHearts;
    public double d_nextHeartTime = NoTimer;
    public int i_Ticket;
    public bool b_showTicket;
    public bool b_buyTicket;
    public bool b_first_single;
    public bool b_first_stage;
    public bool b_first_multi;
    public int ticketBuyThemeTimes;
    public long firstLoginTime;
    public bool firstLoginFlag;
    public bool twoDayRententionFlag;

    public bool b_isTrialTheme;
    public bool b_isTrial5_5;
    public bool b_expand_use_6_6;
    public bool b_expand_use_5_5;
    public bool b_expand_use_4_4 = true;
    public double l_lastTrailThemeTime = NoTimer;
    public double l_lastTrail5_5Time = NoTimer;
    public string s_headstart_theme = "";
    public string s_theme_before_trail = "US";
    public bool isOlderTrailPlayer;

    public bool bShowTipDailyDeals = true;
    public bool bRefeshDailyDeals = true;

    /// <summary>In <see cref="DateTime"/> ticks.</summary>
    public long tickes_dailyDealsEndTime;

    public List<DailyDeals> RandomResult = [];
    public int stageTimes;

    [JsonProperty("iuc")] public int i_ufo_clicked;
    [JsonProperty("icu")] public int i_cont_used;
    [JsonProperty("fgt")] public float f_game_time;
    [JsonProperty("ih")] public int i_headstart;
    [JsonProperty("ihb")] public int i_headstart_b;
    [JsonProperty("ihd")] public int i_headstart_dc;
    [JsonProperty("iiu")] public int i_item_used;
    [JsonProperty("brb1")] public bool b_rec_bundle1;
    [JsonProperty("brb1eh")] public bool b_rec_bundle1_else_headstart;
    [JsonProperty("brb1ed")] public bool b_rec_bundle1_else_doublegem;
    [JsonProperty("brb2")] public bool b_rec_bundle2;
    [JsonProperty("brb3")] public bool b_rec_bundle3;
    [JsonProperty("brfi2")] public bool b_rec_freeItemTwoTimes;
    [JsonProperty("brfi5")] public bool b_rec_freeItemFiveTimes;
    [JsonProperty("brfi2u")] public bool b_rec_freeItemTwoTimesUpgrade;
    [JsonProperty("new")] public bool b_new_player_free = true;
    [JsonProperty("bb1")] public bool b_bundle1;
    [JsonProperty("bb2")] public bool b_bundle2;
    [JsonProperty("bb3")] public bool b_bundle3;
    [JsonProperty("bhb")] public bool b_headstartBuilding;
    [JsonProperty("bdg")] public bool b_doubleGem;
    [JsonProperty("bfi2")] public bool b_freeItemTwoTimes;
    [JsonProperty("bfi5")] public bool b_freeItemFiveTimes;
    [JsonProperty("bd3")] public bool b_tripleDaily;
    [JsonProperty("drb1e")] public double d_rec_bundle1_else;
    [JsonProperty("drb2b3")] public double d_rec_bundle2_bundle3;
    [JsonProperty("bbiap")] public bool b_boughtIAP;
    [JsonProperty("bjbiap")] public bool b_justBoughtIAP;

    public int i_mpCoins;
    public string s_name = "";
    public int i_mpLv = 1;
    public float f_mpExp;
    public string s_cID = "";
    public string s_csID = "";
    public double d_firstWin;
    public List<CharData> l_charData = [];
    public string? s_hash;
    public List<AdData> l_adCount = [];
    public List<SaleData> l_globalSales = [];
    public List<SaleData> l_sales = [];

    /// <summary>The record has been loaded, so a new best score is news.</summary>
    [JsonIgnore] public bool FinishInit;

    /// <summary>The best score, which only ever rises.</summary>
    public int I_hScore
    {
        get;
        set
        {
            if (value <= field)
                return;
            field = value;
            if (FinishInit)
                Utils.Callback(OnNewHighestScore);
        }
    }

    public double d_rec_bundle1_else_real => Math.Max(d_creationTime, d_rec_bundle1_else);

    public double d_rec_bundle2_bundle3_real => Math.Max(d_creationTime, d_rec_bundle2_bundle3);

    /// <summary>Whether the graphics are at their best. It has a preference of its own.</summary>
    public bool b_quality
    {
        get => _quality ??= ReadQuality();
        set => WriteQuality(value);
    }
}
