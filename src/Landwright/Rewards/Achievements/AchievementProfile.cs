/*
 * Carries the requirement and prizes of one tier as plain fields, while i_watched is looked up by
 * s_key in AchievementController at each read, so it moves on with a claim even though the profile
 * stays at its tier.
 */
using Newtonsoft.Json.Linq;

namespace Landwright.Rewards;

/// <summary>What an achievement's current tier asks for and pays.</summary>
public sealed class AchievementProfile
{
    public string s_key = "";
    public int i_req;
    public int i_coin;
    public int i_mpCoin;
    public int i_ticket;
    public int i_rewind;
    public int i_upgrade;
    public int i_remove;
    public int i_rebuild;

    public int i_watched => AchievementController.Instance.GetWatched(s_key);

    /// <summary>The power-ups that it pays.</summary>
    public IEnumerable<(UFOReward Kind, int Count)> PowerUps() => new (UFOReward Kind, int Count)[]
    {
        (UFOReward.Renew, i_rebuild), (UFOReward.Remove, i_remove), (UFOReward.Rewind, i_rewind), (UFOReward.Upgrade, i_upgrade),
    }.Where(prize => prize.Count > 0);

    public void DecodeJson(string key, JObject json)
    {
        s_key = key;
        Utils.UpdateValueFromJson(json, "req", ref i_req);
        // Without a reward object the gems and coins keep their earlier values.
        if (json["rd"] is not JObject reward)
            return;
        Utils.UpdateValueFromJson(reward, "g", ref i_coin);
        Utils.UpdateValueFromJson(reward, "c", ref i_mpCoin);
    }
}
