/*
 * Keeps a skin's catalogue entry between replies. GameProfile holds one record per skin id and
 * decodes each reply into it, so a missing member leaves the earlier value standing. Whether the
 * skin or its sale is on is worked out at each read by TimeController, not stored.
 */
using Newtonsoft.Json.Linq;

namespace Landwright.Core;

/// <summary>What a skin costs, when it is on offer, and its sale.</summary>
public sealed class SkinProfile
{
    public string s_ID = "";
    public PriceType unlockType;
    public string s_iap = "";
    public int i_coin;
    public int i_mpCoin;
    public int i_AD;
    public double d_start;

    /// <summary>0 or less for a skin that is always on offer.</summary>
    public double d_end;

    public Sale? sale;

    public bool IsAvailable => d_end <= 0 || TimeController.Instance.IsWithinTime(d_start, d_end);

    public Sale? RunningSale => sale != null && TimeController.Instance.IsWithinTime(sale.d_start, sale.d_end) ? sale : null;

    public void DecodeJson(string key, JObject json)
    {
        s_ID = key;
        if (json.IsNull("fee"))
            unlockType = PriceType.Free;
        else if (json["fee"] is JObject fee)
            unlockType = DecodeFee(fee) ?? unlockType;
        // The reply gives milliseconds and the fields hold seconds: an "et" of 5000 is stored as
        // 5. A missing end keeps its old value.
        json.ReadWindow(ref d_start, ref d_end);
        // A sale is replaced whole, never merged. A JSON null also gets in here and becomes an
        // empty sale of type None.
        if (json["so"] is { } offer)
            sale = new Sale(offer as JObject ?? []);
    }

    /// <summary>
    /// The first key that updates its field names the currency, in the order g, c, iap, ad. Null
    /// tells the caller to keep the type it had.
    /// </summary>
    PriceType? DecodeFee(JObject fee)
    {
        if (Utils.UpdateValueFromJson(fee, "g", ref i_coin))
            return PriceType.Coin;
        if (Utils.UpdateValueFromJson(fee, "c", ref i_mpCoin))
            return PriceType.MPCoin;
        if (Utils.UpdateValueFromJson(fee, "iap", ref s_iap))
            return PriceType.IAP;
        return Utils.UpdateValueFromJson(fee, "ad", ref i_AD) ? PriceType.AD : null;
    }

    /// <summary>Another price for a time.</summary>
    public sealed class Sale
    {
        public SaleType saleType = SaleType.None;
        public string s_iap = "";
        public int i_coin;
        public int i_mpCoin;
        public float f_discount;
        public double d_start;
        public double d_end;

        internal Sale(JObject offer)
        {
            var fee = offer["fee"] as JObject ?? [];
            if (Utils.UpdateValueFromJson(fee, "g", ref i_coin))
                saleType = SaleType.Gem;
            else if (Utils.UpdateValueFromJson(fee, "c", ref i_mpCoin))
                saleType = SaleType.MPCoin;
            else if (Utils.UpdateValueFromJson(fee, "iap", ref s_iap))
                saleType = SaleType.Discount;
            offer.ReadWindow(ref d_start, ref d_end);
        }
    }
}
