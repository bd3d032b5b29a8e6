using Newtonsoft.Json.Linq;

namespace Landwright.Core;

/// <summary>The characters' level curve. Entry n of a list is what it takes to leave level n.</summary>
public sealed class CharUpgradeProfile
{
    public List<int> l_exp = [];
    public List<int> l_coin = [];
    public List<int> l_mpCoin = [];
    public List<string?> l_iap = [];

    public void DecodeJson(JObject json)
    {
        Utils.UpdateValueFromJson(json, "exp", ref l_exp);
        if (json["fee"] is not JObject fee)
            return;
        Utils.UpdateValueFromJson(fee, "g", ref l_coin);
        Utils.UpdateValueFromJson(fee, "c", ref l_mpCoin);
        Utils.UpdateValueFromJson(fee, "iap", ref l_iap);
    }
}
