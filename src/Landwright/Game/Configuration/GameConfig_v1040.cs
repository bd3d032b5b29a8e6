namespace Landwright.Game;

/// <summary>The values of a <see cref="GameConfig"/> that replace the scene's. A cost that is left out becomes 0.</summary>
public sealed class GameConfig_v1040
{
    public int i_ufoReward_noADs;
    public List<int>? i_ufoReward;

    /// <summary>The seconds before the first UFO.</summary>
    public float f_ufoInterval_first;

    public Range_Float? f_ufoInterval;
    public int i_cost_rewind;
    public int i_cost_remove;
    public int i_cost_remove2;
    public int i_cost_upgrade;
    public int i_adsReward;
    public int i_adsReward_Heart;
    public float f_adsInterval;
    public int i_gamesAskRating = 10;
    public int i_adsAskRating = 5;
    public float f_autofill_AI_max = 3;
    public float f_autofill_AI_min = 1;
}
