/*
 * Serves two offers with one popup: InitSAD shows the advertisement half, InitSkin the price half,
 * and either hands its answers to Wire. The buttons, Enter and the back key all end in the same
 * a_ok and a_no, so one of the two methods must run before the popup can answer.
 */
namespace Landwright.Mp;

/// <summary>Offers a skin before a match: for a number of advertisements, or for a store price.</summary>
public sealed class MPComponent_Popup() : ViewComponent(UIView.Popup_MP)
{
    public required Label lbl_title;
    public required Label lbl_price;
    public required Label lbl_sad;
    public required Node go_skin;
    public required Node go_sad;
    public required GenericMenuViewBtn btn_ad;
    public required GenericMenuViewBtn btn_skin;
    public required GenericMenuViewBtn btn_no;

    public Action? a_ok;
    public Action? a_no;

    public void InitSAD(int _left, Action? _a_ok, Action? _a_no)
    {
        lbl_title.Text = Localization.Get("skinWatchAdPopup");
        go_sad.SetActive(true);
        go_skin.SetActive(false);
        lbl_sad.Text = MenuWords.Number(_left);
        Wire(btn_ad, _a_ok, _a_no);
    }

    public void InitSkin(string _cost, Action? _a_ok, Action? _a_no)
    {
        lbl_title.Text = Localization.Get("buySkinPopup");
        lbl_price.Text = _cost;
        go_skin.SetActive(true);
        go_sad.SetActive(false);
        Wire(btn_skin, _a_ok, _a_no);
    }

    void Wire(GenericMenuViewBtn yes, Action? ok, Action? no)
    {
        (a_ok, a_no) = (ok, no);
        // The actions read a_ok and a_no when pressed, not when wired, so a change to those fields
        // takes effect at once.
        MPComponent_Main.Set(yes, "mp_confirm_btn", () => Utils.Callback(a_ok));
        MPComponent_Main.Set(btn_no, "mp_reject_btn", () => Utils.Callback(a_no));
        // Cleared first because each offer wires the same popup again and would otherwise add the
        // buttons twice.
        Keys.Clear().Add(KeyboardMatrix.Horizontal().SetPriority(1), btn_skin, btn_ad);
    }

    protected override void OnBackKey() => Utils.Callback(a_no);

    protected override void WhileShown()
    {
        if (TakeEnter())
            Utils.Callback(a_ok);
    }
}
