namespace Landwright.Game;

/// <summary>
/// The places of a match and the own player's rewards. Each reward has its value before ("org") and after ("cur"), and
/// its gains for the place ("org"), the level's multiplier ("mul"), the first win ("fw"), and their total ("ad").
/// </summary>
public sealed class ResultData
{
    /// <summary>By place, the winner first; a place that is still open holds no player.</summary>
    public readonly List<string?> l_IDs = [];

    /// <inheritdoc cref="l_IDs"/>
    public readonly List<PlayerState?> l_players = [];

    public int i_selfPlace;
    public string? s_cID;
    public string? s_sID;

    public int i_orgLvl;
    public float f_orgExp;
    public float f_exp_gain_org;
    public int i_curLvl;
    public float f_curExp;

    public int i_orgCharLvl;
    public float f_orgCharExp;
    public float f_charExp_gain_org;
    public float f_charExp_gain_mul;
    public float f_charExp_gain_fw;
    public float f_charExp_gain_ad;
    public int i_curCharLvl;
    public float f_curCharExp;

    public int i_orgCoin;
    public int i_coin_gain_org;
    public int i_coin_gain_mul;
    public int i_coin_gain_fw;
    public int i_coin_gain_ad;
    public int i_curCoin;
}
