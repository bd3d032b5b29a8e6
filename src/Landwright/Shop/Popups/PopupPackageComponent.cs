/*
 * Fills a poster from the bundle's art, its store price and its discount, and wires the two
 * buttons. Init has to run before the view is shown, since it also sets up the keyboard focus and
 * the confirm action that WhileShown uses.
 */
namespace Landwright.Shop;

/// <summary>The poster of one bundle, with its price.</summary>
public sealed class PopupPackageComponent() : ViewComponent(UIView.Popup_Bundle)
{
    public required Sprite tex_poster;
    public required Label lbl_title;
    public required Label lbl_desc;
    public required Label lbl_ok;
    public required Node go_discount;
    public required Label lbl_discount;
    public required GenericMenuViewBtn btn_no, btn_ok;

    readonly KeyboardFocus focus = new();
    Action? _a_confirm;

    /// <summary>Fills it; a product that has no art changes nothing.</summary>
    public void Init(string bundleID, Action? yes, Action? no = null)
    {
        if (ResourceController.Instance.GetBundle(bundleID) is not { } art)
            return;
        tex_poster.SpriteName = art.s_tex_poster_path;
        lbl_title.Text = Localization.Get(art.s_title);
        lbl_desc.Text = Localization.Get(art.s_poster_desc);
        lbl_ok.Text = ShopText.Price(bundleID);

        // A product without purchase information counts as 0 percent off, which hides the discount
        // badge.
        var percentOff = PlatformSettings.currentPlatform.getInAppPurchaseInfoByID(bundleID)?.f_percent_off ?? 0;
        go_discount.SetActive(percentOff > 0);
        lbl_discount.Text = ShopText.Discount(percentOff);

        btn_ok.SetCallback(yes);
        btn_no.SetCallback(no ?? (static () => Flow.Back()));
        _a_confirm = btn_ok.PressByKey;
        focus.Set(KeyboardMatrix.Horizontal(), btn_no, btn_ok)[1].SetPriority(1);
    }

    /// <summary>
    /// Goes through the button, so the back key runs whichever refusal Init was given.
    /// </summary>
    protected override void OnBackKey() => btn_no.PressByKey();

    protected override void WhileShown() => focus.Update(TakeEnter(), _a_confirm);
}
