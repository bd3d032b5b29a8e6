/*
 * One popup serves several messages, and each Init method chooses the picture, the button set and
 * the actions. They all end in Fill, which sets the texts and hands the buttons to Answers, and
 * that in turn deals with the back and Enter keys. The popup can be filled again while it is on
 * screen.
 */
namespace Landwright.Shop;

/// <summary>A message about an amount of gems, hearts or tickets: gained, missing, or to be had for an advertisement.</summary>
public sealed class PopupGemComponent() : ViewComponent(UIView.Popup_Gem)
{
    public required Label lbl_msg;
    public required Label lbl_gem;
    public required Node spr_gem, spr_heart, spr_ticket;
    public required Label lbl_yes, lbl_no, lbl_ok;
    public required Node go_single, go_double;
    public required GenericMenuViewBtn btn_yes, btn_AD, btn_no, btn_ok;
    public required Sprite spr_ad;
    public required HitArea col_ad;

    /// <summary>While above 0 the watch button does nothing.</summary>
    public float f_invalidateTimer;

    /// <summary>
    /// Built on first use, because the nodes and buttons it takes are not yet set when fields are
    /// initialised.
    /// </summary>
    PopupAnswers Answers => field ??= new(go_single, go_double, btn_ok, btn_yes, btn_AD, btn_no);

    public void Init(string msg, int gem, string yes, string no, Action? a_yes, Action? a_no)
    {
        (lbl_yes.Text, lbl_no.Text) = (yes, no);
        Fill(msg, gem, spr_gem, btn_yes, a_yes, a_no);
    }

    public void Init(string msg, int gem, string no, Action? a_ad, Action? a_no)
    {
        lbl_no.Text = no;
        // Differs from the overload above in its confirm button: the watch button instead of the
        // plain yes.
        Fill(msg, gem, spr_gem, btn_AD, a_ad, a_no);
    }

    public void InitSingle(string msg, int gem, string ok, Action? a_ok) => Announce(msg, gem, spr_gem, ok, a_ok);

    public void InitTicketNotEnough(string msg, int tickets, string ok, Action? a_ok) => Announce(msg, tickets, spr_ticket, ok, a_ok);

    public void InitHeartNotEnough(string msg, int hearts, string ok, Action? a_ok) => Announce(msg, hearts, spr_heart, ok, a_ok);

    public void InitAcquireHeart(string msg, int hearts, string ok, Action? a_ok) => Announce(msg, hearts, spr_heart, ok, a_ok);

    protected override void OnBackKey() => Answers.Back();

    protected override void WhileShown()
    {
        // Runs down only while the popup is shown, and stops at 0.
        f_invalidateTimer = Math.Max(0, f_invalidateTimer - Clock.Delta);
        if (btn_AD.Node.ActiveInTree)
        {
            // Checked anew on each update, as an advertisement may become available or run out
            // while the popup is open.
            col_ad.Enabled = AdsController.Instance.CanShowIncentivizedAd();
            spr_ad.SpriteName = (col_ad.Enabled ? Tone.Neutral : Tone.Off).Face;
        }
        Answers.Update(TakeEnter());
    }

    static void Close() => Flow.Back();

    void Announce(string message, int amount, Node icon, string ok, Action? action)
    {
        lbl_ok.Text = ok;
        // The one action serves as both answers, so the back key does the same as the button.
        Fill(message, amount, icon, btn_ok, action, action);
    }

    void Fill(string message, int amount, Node icon, GenericMenuViewBtn confirmButton, Action? confirm, Action? back)
    {
        (lbl_msg.Text, lbl_gem.Text, f_invalidateTimer) = (message, ShopText.Amount(amount), 0);
        foreach (var picture in (ReadOnlySpan<Node>)[spr_gem, spr_heart, spr_ticket])
            picture.SetActive(picture == icon);
        // A missing action falls back to Close, so no answer leaves the player stuck in the popup.
        Answers.Offer(confirmButton, confirm ?? Close, back ?? Close);
    }
}
