using System.Globalization;

namespace Landwright.Mp;

/// <summary>The words and figures that several battle screens write the same way.</summary>
static class MenuWords
{
    /// <summary>Days when more than a day is left, else hours, else minutes; <paramref name="hours"/> is the hours' form.</summary>
    public static string TimeLeft(double endTime, string hours = "{0}hr")
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, endTime - TimeController.Now));
        return left.TotalHours > 24 ? Format("{0}d", (int)left.TotalDays)
            : left.Hours <= 0 ? Format("{0}m", left.Minutes)
            : Format(hours, left.Hours);
    }

    public static string Discount(float percent) => Format("-{0}%", percent.ToString(CultureInfo.InvariantCulture));

    public static string Format(string key, object value) => string.Format(CultureInfo.InvariantCulture, Localization.Get(key), value);

    public static string Number(int value) => Grouping.Grouped(value);

    /// <summary>A store price as the store shows it, or null when the store does not know the product.</summary>
    public static string? StorePrice(PriceData price) => StoreProduct(price)?.PriceText;

    public static StoreProduct? StoreProduct(PriceData price) =>
        (IAPController.Instance.getStoreKitProduct(price.s_iap ?? "") ?? IAPController.Instance.getStoreKitProductByID(price.s_iapID ?? ""));

    /// <summary>Shows the one price group that fits the price, and writes its amount.</summary>
    public static void ShowPrice(PriceData price, PriceGroups groups, string missingStorePrice = "")
    {
        groups.go_IAP.SetActive(price.type == PriceType.IAP);
        groups.go_coin.SetActive(price.type == PriceType.Coin);
        groups.go_mpCoin.SetActive(price.type == PriceType.MPCoin);
        switch (price.type)
        {
            case PriceType.IAP:
                groups.lbl_IAP.Text = StorePrice(price) ?? missingStorePrice;
                break;
            case PriceType.Coin:
                groups.lbl_coin.Text = Number(price.i_coin);
                break;
            case PriceType.MPCoin:
                groups.lbl_mpCoin.Text = Number(price.i_mpCoin);
                break;
        }
    }
}

/// <summary>A price block's groups, one for each way of paying.</summary>
public sealed record PriceGroups(Node go_IAP, Label lbl_IAP, Node go_coin, Label lbl_coin, Node go_mpCoin, Label lbl_mpCoin);

/// <summary>Puts a character's picture on a sprite, keeping the sprite's own picture while there is none.</summary>
static class CharPictures
{
    public const string Heart = "icon_heart_full";
    public const string EmptyHeart = "icon_heart_empty";

    public static void Show(Sprite sprite, string? picture)
    {
        if (!string.IsNullOrEmpty(picture))
            sprite.SpriteName = picture;
    }
}
