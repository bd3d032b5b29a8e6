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

    public void DecodeJson(string key, JObject json)
    {
        s_key = key;
        Utils.UpdateValueFromJson(json, "req", ref i_req);
        if (json["rd"] is not JObject reward)
            return;
        Utils.UpdateValueFromJson(reward, "g", ref i_coin);
        Utils.UpdateValueFromJson(reward, "c", ref i_mpCoin);
    }
}
