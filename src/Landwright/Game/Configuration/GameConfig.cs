namespace Landwright.Game;

/// <summary>The part of the balance that the remote configuration can tune: its document "gameConfig".</summary>
public sealed class GameConfig
{
    /// <summary>A record without this block cannot be applied to the settings.</summary>
    public GameConfig_v1040? v1040;

    public List<SaleData> l_sales = [];

    // The oldest versions that may enter a battle.
    public string s_mp_min_ver_Android = "2.1.0";
    public string s_mp_min_ver_iOS = "2.1.0";

    public int i_cost_theme = 500000;
    public int i_headstart_dc_min = 10;

    // What a new player gets for nothing: UFO rewards, continues, and minutes without an interstitial.
    public int i_ufo_free = 1;
    public int i_cont_free = 3;
    public float f_ad_free_min = 10;

    // After how many head starts, power-ups or days each product is recommended.
    public int i_rec_headstartBuilding = 10;
    public int i_rec_doubleGem = 10;
    public int i_rec_freeItemTwoTimes = 20;
    public int i_rec_freeItemFiveTimes = 30;
    public int i_rec_freeItemTwoTimesUpgrade = 50;
    public int i_rec_bundle1 = 10;
    public int i_rec_bundle2_day = 3;
    public int i_rec_bundle3_day = 5;
}
