/*
 * Draws one skin's button and passes its presses to the actions given to Init. Refresh decides the
 * looks from PlayerData and PriceController: the price appears while the skin is both locked and
 * chosen, the sale mark on a locked skin on sale whether chosen or not. Update then keeps the
 * sale's remaining time and mark current between refreshes. The owner calls Refresh when the
 * choice or the ownership changes, as the button does not watch for either.
 */
namespace Landwright.Mp;

/// <summary>One skin on the skin screen: its picture, and while it is chosen and not owned, its price.</summary>
public sealed class MPComponent_Skin_Btn : Component
{
    public required Sprite tex_char;
    public required Node go_buy;
    public required Node go_buy_IAP;
    public required Label lbl_buy_IAP;
    public required Node go_buy_mpCoin;
    public required Label lbl_buy_mpCoin;
    public required Node go_watch_AD;
    public required Label lbl_AD_remaining;
    public required Node go_sale;
    public required Node go_sale_discount;
    public required Label lbl_sale;
    public required Node go_sale_mpcoin;
    public required Label lbl_sale_time;
    public required Node go_selected;
    public required GenericMenuViewBtn btn_select;
    public required GenericMenuViewBtn btn_buy;
    public required GenericMenuViewBtn btn_buy_coin;
    public required GenericMenuViewBtn btn_ad;

    public string s_cID = "";
    public string s_sID = "";
    public SaleData? sale_update;

    /// <summary>
    /// Asked of the player data each time, so a purchase shows at once here, though the price panel
    /// waits for Refresh.
    /// </summary>
    public bool IsLocked => PlayerData.Instance.IsCharSkinLocked(s_cID, s_sID);

    public void Init(string _cID, string _sID, bool b_selected, Action _selected, Action _buy, Action _ad)
    {
        (s_cID, s_sID) = (_cID, _sID);
        CharPictures.Show(tex_char, ResourceController.Instance.GetCharIcon(_cID, _sID));
        MPComponent_Main.Set(btn_select, "mp_change_btn", _selected);
        MPComponent_Main.Set(btn_buy, "mp_confirm_btn", _buy);
        MPComponent_Main.Set(btn_buy_coin, "mp_confirm_btn", _buy);
        MPComponent_Main.Set(btn_ad, "mp_confirm_btn", _ad);
        // Comes last, as it looks up price and lock by the ids stored above.
        Refresh(b_selected);
    }

    public void UnlockedSkin() => Refresh(true);

    public void Refresh(bool _selected)
    {
        // Hidden first, so an owned or unchosen skin ends without a price; ShowPrice turns it on
        // again.
        go_buy.SetActive(false);
        var price = PriceController.Instance.GetCharSkinPrice(s_cID, s_sID);
        var locked = IsLocked;
        if (locked && _selected)
            ShowPrice(price);
        go_sale.SetActive(false);
        sale_update = null;
        if (locked && PriceController.Instance.IsSkinOnSale(s_sID))
        {
            sale_update = PriceController.Instance.GetSkinSaleData(s_sID);
            go_sale.SetActive(true);
            go_sale_mpcoin.SetActive(sale_update.type == SaleType.MPCoin);
            go_sale_discount.SetActive(sale_update.type == SaleType.Discount);
            if (sale_update.type == SaleType.Discount)
                lbl_sale.Text = MenuWords.Discount(sale_update.f_discount_off_percent);
        }
        go_selected.SetActive(_selected);
    }

    void ShowPrice(PriceData price)
    {
        go_buy.SetActive(true);
        go_buy_IAP.SetActive(price.type == PriceType.IAP);
        go_buy_mpCoin.SetActive(price.type == PriceType.MPCoin);
        go_watch_AD.SetActive(price.type == PriceType.AD);
        switch (price.type)
        {
            // Guarded cases come before the plain case of the same type. Without a key no count
            // can be looked up, so the label keeps its old text and the error is logged.
            case PriceType.AD when string.IsNullOrEmpty(price.s_adKey):
                Log.Error($"_price.s_adKey is null,saleID is {price.s_saleID}");
                break;
            case PriceType.AD:
                // What is left to watch: 3 needed and 1 seen gives 2.
                lbl_AD_remaining.Text = MenuWords.Number(price.i_adCount - PlayerData.Instance.GetCurrentAdCount(price.s_adKey));
                break;
            case PriceType.MPCoin:
                lbl_buy_mpCoin.Text = MenuWords.Number(price.i_mpCoin);
                break;
            // If StorePrice gives null, the next case is taken instead, which logs and leaves the
            // label alone.
            case PriceType.IAP when MenuWords.StorePrice(price) is { } text:
                lbl_buy_IAP.Text = text;
                break;
            case PriceType.IAP:
                Log.Error($"_price.s_iap is null,saleID is {price.s_saleID}");
                break;
        }
    }

    protected override void Update()
    {
        lbl_sale_time.Enabled = sale_update != null;
        if (sale_update == null)
            return;
        lbl_sale_time.Text = MenuWords.TimeLeft(sale_update.d_endTime);
        go_sale.SetActive(PriceController.Instance.IsSkinOnSale(sale_update.ID));
    }
}
