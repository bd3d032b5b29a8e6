/*
 * Draws one character's button, whose state comes from two sides. Refresh, called by the screen
 * after every choice or redraw, sets the lock, selection and sale marks, while Update keeps the
 * sale's countdown running. The energy bubble is left to the screen's own Update.
 */
namespace Landwright.Mp;

/// <summary>One character on the character screen: its round picture, and marks for locked, out of energy, on sale and chosen.</summary>
public sealed class MPComponent_Char_Btn : Component
{
    public required Sprite tex_icon;
    public required GenericMenuViewBtn btn_click;
    public required Node go_energyBubble;
    public required Node go_lockBubble;
    public required Node go_sale;
    public required Label lbl_sale;
    public required Label lbl_saleTimeLimit;
    public required Node go_selected;

    public SaleData? sale;
    public string s_cID = "";

    public void Init(string _cID, Action _a_selected)
    {
        s_cID = _cID;
        CharPictures.Show(tex_icon, ResourceController.Instance.GetCharCircleIcon(_cID, ""));
        MPComponent_Main.Set(btn_click, "mp_change_btn", _a_selected);
    }

    /// <summary>
    /// Needs s_cID from Init. The sale concerns the unlock price, so an owned character shows none,
    /// and clearing the old sale first stops its countdown too.
    /// </summary>
    public void Refresh(bool _selected)
    {
        var locked = GameUtils.IsCharLocked(s_cID);
        go_lockBubble.SetActive(locked);
        go_selected.SetActive(_selected);
        sale = null;
        var saleID = SaleData.UnlockID(s_cID);
        var onSale = locked && PriceController.Instance.IsOnSale(saleID);
        go_sale.SetActive(onSale);
        if (!onSale)
            return;
        lbl_sale.Text = MenuWords.Discount(PriceController.Instance.GetCharUnlockPrice(s_cID).f_discount_off_percent);
        sale = PriceController.Instance.GetSaleData(saleID);
    }

    protected override void Update()
    {
        lbl_saleTimeLimit.Enabled = sale != null;
        if (sale == null)
            return;
        lbl_saleTimeLimit.Text = MenuWords.TimeLeft(sale.d_endTime);
        // Checked each frame so that the badge disappears when the sale ends without another
        // Refresh.
        go_sale.SetActive(PriceController.Instance.IsOnSale(sale.ID));
    }
}
