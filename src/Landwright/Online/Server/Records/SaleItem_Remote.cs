using Newtonsoft.Json.Linq;

namespace Landwright.Online;

/// <summary>A timed sale as the server describes it. Its times are Unix milliseconds.</summary>
public sealed class SaleItem_Remote
{
    public string s_ID = "";
    public string s_saleID = "";
    public string s_iap = "";
    public double d_start;
    public double d_end;
    public float f_multiplier = 0.5f;

    /// <summary>Takes what is given, and files the sale among the record's global or own sales.</summary>
    /// <returns>Whether anything was taken.</returns>
    public bool DecodeJson(string id, string saleID, JObject j, PlayerData data, bool global)
    {
        var changed = s_saleID != saleID;
        (s_ID, s_saleID) = (id, saleID);
        changed |= Utils.UpdateValueFromJson(j, "iap", ref s_iap);
        changed |= Utils.UpdateValueFromJson(j, "st", ref d_start);
        changed |= Utils.UpdateValueFromJson(j, "et", ref d_end);
        changed |= Utils.UpdateValueFromJson(j, "m", ref f_multiplier);

        var sale = new SaleData
        {
            ID = saleID,
            f_discount_off_percent = (1 - f_multiplier) * 100,
            d_startTime = d_start / 1000,
            d_endTime = d_end / 1000,
            s_IAP = s_iap,
        };
        if (global)
            data.AddGlobalSaleData(sale);
        else
            data.AddSaleData(sale);
        return changed;
    }
}
