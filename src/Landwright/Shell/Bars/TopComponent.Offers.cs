/*
 * Decides which offers the bar shows: an advertisement, the removal of advertisements and a theme
 * on sale. FollowThemeSale searches for a sale while none is held, then keeps its countdown
 * current and searches again when it ends. The b_sp flag, set by UpdateView, limits the offers to
 * the title and game views.
 */
namespace Landwright.Shell;

public sealed partial class TopComponent
{
    public required Sprite spr_themeSale;
    public required Label lbl_themeSale_price;
    public required Label lbl_themeSale_timeLeft;

    ThemeDiscountInfo? sale_update;
    /// <summary>
    /// Whole minutes left are not negative while a sale runs, so -1 makes the first countdown text
    /// get written.
    /// </summary>
    int shownMinutesLeft = -1;

    /// <summary>
    /// Looked up once and then kept, including the empty string used when the platform has no such
    /// product.
    /// </summary>
    static string RemoveAdsProduct =>
        field ??= PlatformSettings.currentPlatform.getInAppPurchaseInfoByID("remove_ads")?.productIdentifier ?? "";

    static string? ThemeOnSale => GameSettings.themes.Find(
        static theme => !PlayerData.Instance.IsThemeUnlocked(theme) && PriceController.Instance.IsThemeOnSale_IAP(theme));

    /// <summary>A sale's remaining time, in its largest unit.</summary>
    public static string FormatTimeLeft(TimeSpan left) =>
        left.TotalHours >= 24 ? $"・{left.Days} d・" : left.Hours == 0 ? $"・{left.Minutes} m・" : $"・{left.Hours} hr・";

    /// <summary>Offers an advertisement while there is one, and their removal until that is bought.</summary>
    public void UpdateBtns()
    {
        var offersAd = b_sp && AdMediationController.Instance.isIncentivizedAdAvailable("");
        btn_ads.Node.SetActive(offersAd);
        if (offersAd)
            onAdsBtnShow?.Invoke();
        btn_remove_ads.Node.SetActive(
            b_sp && !PlayerData.Instance.b_remove_ads && IAPController.Instance.hasStoreKitProduct(RemoveAdsProduct));
    }

    /// <summary>Offers the first locked theme that is on sale, once the store knows its price.</summary>
    public void UpdateThemeSale()
    {
        // Cleared first, so a search that finds nothing leaves null. That hides the button and
        // makes FollowThemeSale search again.
        sale_update = null;
        if (b_sp && ThemeOnSale is { } theme && IAPController.Instance.hasStoreKitProductByID($"theme_{theme}_sale"))
        {
            spr_themeSale.SpriteName = "themeflag_" + theme.ToLowerInvariant();
            lbl_themeSale_price.Text = IAPController.Instance.getStoreKitProductByID($"theme_{theme}_sale")!.PriceText;
            sale_update = PriceController.Instance.GetThemeDiscountInfo_IAP(theme);
        }
        // A stage hides the button but keeps the sale, so the countdown goes on.
        btn_themeSale.Node.SetActive(sale_update != null && !Game.IsLevelMode);
    }

    void FollowThemeSale()
    {
        if (sale_update == null)
        {
            UpdateThemeSale();
            return;
        }
        var left = TimeSpan.FromSeconds(sale_update.d_to - TimeController.Now);
        // The end time itself still counts as on sale. Once past it, the search may find another
        // theme or clear this one.
        if (left < TimeSpan.Zero)
        {
            UpdateThemeSale();
        }
        else if ((int)left.TotalMinutes != shownMinutesLeft)
        {
            // The label changes only when the whole minute does. With 90 minutes left it reads "・1
            // hr・", and with 45 "・45 m・".
            shownMinutesLeft = (int)left.TotalMinutes;
            lbl_themeSale_timeLeft.Text = FormatTimeLeft(left);
        }
    }
}
