using Newtonsoft.Json.Linq;

namespace Landwright.Core;

/// <summary>The server's view of one owned character. Each decoder merges it into a record and says whether that changed.</summary>
public sealed class CharData_Remote
{
    public int i_energy;
    public int i_exp;
    public int i_lvl;
    public string s_sID = "";
    public List<string> l_sIDs = [];

    /// <summary>When the running period of rest began, in Unix milliseconds.</summary>
    public double t_rest;

    public SaleItem_Remote upgradeSale = new();

    /// <summary>The skin id for a local skin index, which counts from 0 and is empty for the default skin.</summary>
    public static string GetRemoteSkinID(string character, string? index) =>
        GameUtils.SkinID(character, int.TryParse(index, out var number) ? number + 1 : 1);

    /// <summary>The inverse of <see cref="GetRemoteSkinID"/>.</summary>
    public static string GetLocalSkinID(string remote) => remote is [.., >= '2' and <= '9' and var digit] ? $"{digit - '1'}" : "";

    public bool DecodeJson(string id, JObject json, PlayerData data)
    {
        var changed = Own(id, data, out var character);
        changed |= DecodeProgress(json, character, data);
        DecodeSkins(json, character);
        changed |= DecodeRest(json, character);
        if (json["so"] is JObject offers && offers["up"] is { } offer)
            DecodeUpgradeSale(id, offer as JObject, data);
        return changed;
    }

    /// <summary>A character sent as a plain value, which stands for each member that it can be converted to.</summary>
    public bool DecodeJsonNode(string id, JValue value, PlayerData data)
    {
        var json = new JObject { ["s"] = value };
        var number = 0;
        if (Utils.UpdateValueFromNode(value, ref number))
            json["e"] = json["exp"] = json["lv"] = number;
        return DecodeJson(id, json, data);
    }

    /// <summary>A character sent as an array, which says only that it is owned.</summary>
    public bool DecodeJsonNode(string id, JArray array, PlayerData data) => Own(id, data, out _);

    static bool Own(string id, PlayerData data, out CharData character)
    {
        var owned = data.GetCharData(id);
        character = owned ?? data.UnlockChar(id);
        return owned == null;
    }

    bool DecodeProgress(JObject json, CharData character, PlayerData data)
    {
        var changed = false;
        if (Utils.UpdateValueFromJson(json, "e", ref i_energy))
            (character.i_energyLeft, changed) = (i_energy, true);
        if (Utils.UpdateValueFromJson(json, "exp", ref i_exp))
            (character.f_exp, changed) = (i_exp, true);
        if (Utils.UpdateValueFromJson(json, "lv", ref i_lvl))
            (character.i_lvl, changed) = (i_lvl, true);
        if (Utils.UpdateValueFromJson(json, "s", ref s_sID) && data.s_cID == character.ID)
            (data.s_csID, changed) = (s_sID, true);
        return changed;
    }

    void DecodeSkins(JObject json, CharData character)
    {
        foreach (var skin in (json["skins"] as JArray)?.Values<string>().OfType<string>() ?? [])
        {
            Utils.AddIfNotContained(l_sIDs, skin);
            Utils.AddIfNotContained(character.l_csIDs, skin);
        }
    }

    bool DecodeRest(JObject json, CharData character)
    {
        if (!Utils.UpdateValueFromJson(json, "rest", ref t_rest))
            return false;
        if (t_rest != 0)
            character.d_energyRefresh = t_rest / CatalogueJson.MillisecondsPerSecond + GameSettings.Instance.GetCharEnergyRefreshTime();
        return true;
    }

    void DecodeUpgradeSale(string id, JObject? offer, PlayerData data)
    {
        data.l_sales.RemoveAll(sale => sale.ID.Contains($"{id}_lvl"));
        var saleID = SaleData.LevelUpID(id, i_lvl);
        if (offer == null)
            upgradeSale = new();
        else
            upgradeSale.DecodeJson(saleID, saleID, offer, data, false);
    }
}
