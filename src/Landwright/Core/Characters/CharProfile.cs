using Newtonsoft.Json.Linq;

namespace Landwright.Core;

/// <summary>What a character and its levels cost. Entry n of a list is the price of leaving level n.</summary>
public sealed class CharProfile
{
    public string s_ID = "";

    /// <summary>Which price and which list apply. A character that is free to unlock levels up for gems.</summary>
    public PriceType priceType;

    public string s_iap = "";
    public int i_coin;
    public int i_mpCoin;
    public string s_skin = "";
    public List<int> l_upCoin = [];
    public List<int> l_upMpCoin = [];
    public List<string?> l_upIap = [];

    public void DecodeJson(string key, JObject json)
    {
        s_ID = key;
        if (json["up"] is { } upgrades)
            priceType = DecodeUpgrades(upgrades as JObject ?? []);
        if (json.IsNull("fee"))
            priceType = PriceType.Free;
        else if (json["fee"] is JObject fee)
            DecodeFee(fee);
        else
            Log.Error($"The catalogue gives no fee for the character {key}.");
        Utils.UpdateValueFromJson(json, "s", ref s_skin);
    }

    PriceType DecodeUpgrades(JObject upgrades)
    {
        if (Utils.UpdateValueFromJson(upgrades, "g", ref l_upCoin))
            return PriceType.Coin;
        if (Utils.UpdateValueFromJson(upgrades, "c", ref l_upMpCoin))
            return PriceType.MPCoin;
        return Utils.UpdateValueFromJson(upgrades, "iap", ref l_upIap) ? PriceType.IAP : PriceType.Free;
    }

    void DecodeFee(JObject fee)
    {
        if (priceType == PriceType.IAP)
            Utils.UpdateValueFromJson(fee, "iap", ref s_iap);
        else if (priceType == PriceType.MPCoin)
            Utils.UpdateValueFromJson(fee, "c", ref i_mpCoin);
        else if (priceType == PriceType.Coin)
            Utils.UpdateValueFromJson(fee, "g", ref i_coin);
    }
}
