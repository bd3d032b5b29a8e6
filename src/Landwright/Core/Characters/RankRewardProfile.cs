/*
 * Holds the payout of one place; GameProfile decodes into a fresh record for each place, so an
 * amount the reply omits stays 0.
 */
using Newtonsoft.Json.Linq;

namespace Landwright.Core;

/// <summary>What the game server pays for one finishing place.</summary>
public sealed class RankRewardProfile
{
    public int i_rank;
    public int i_exp;
    public int i_cExp;
    public int i_mpCoin;

    public void DecodeJson(int place, JObject json)
    {
        i_rank = place;
        Utils.UpdateValueFromJson(json, "exp", ref i_exp);
        Utils.UpdateValueFromJson(json, "cExp", ref i_cExp);
        Utils.UpdateValueFromJson(json, "c", ref i_mpCoin);
    }
}
