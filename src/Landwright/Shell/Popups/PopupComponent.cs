/*
 * Fills one popup in three forms and passes the player's answer to the callbacks it was given.
 * Both Init methods and InitAD go through Fill, which hands the buttons to PopupAnswers, and
 * WhileShown works the keys each frame. A supplied callback has to close the popup itself; only a
 * missing one falls back to Close.
 */
namespace Landwright.Shell;

/// <summary>The plain popup: a message with one button, with two, or with an advertisement to watch.</summary>
public sealed class PopupComponent() : ViewComponent(UIView.Popup)
{
    // Long enough that a click meant for the screen below cannot answer the question.
    const float InputDelay = 0.5f;

    public required Label lbl_msg;
    public required Label lbl_yes;
    public required Label lbl_no;
    public required Label lbl_ok;
    public required Node go_single;
    public required Node go_double;
    public required GenericMenuViewBtn btn_yes;
    public required GenericMenuViewBtn btn_ad;
    public required GenericMenuViewBtn btn_no;
    public required GenericMenuViewBtn btn_ok;

    float f_timer;

    /// <summary>
    /// Built on first use, because the required buttons are not yet set when field initialisers
    /// run.
    /// </summary>
    PopupAnswers Answers => field ??= new(go_single, go_double, btn_ok, btn_yes, btn_ad, btn_no);

    bool b_ad => Answers.Offered == btn_ad;

    /// <summary>Asks a question; with <paramref name="wait"/>, answers count only after a moment.</summary>
    public void Init(string msg, string yes, string no, Action? a_yes, Action? a_no, bool wait)
    {
        lbl_yes.Text = yes;
        lbl_no.Text = no;
        // Without a wait the timer starts at the limit, so the first press counts.
        f_timer = wait ? 0 : InputDelay;
        Fill(msg, Pivots.Centre, btn_yes, a_yes == null ? Close : Delayed(a_yes), Delayed(a_no ?? Close));
    }

    public void InitAD(string msg, string no, Action a_yes, Action a_no)
    {
        lbl_no.Text = no;
        Fill(msg, Pivots.Centre, btn_ad, a_yes, a_no);
    }

    public void Init(string msg, string ok, Action? a_ok, Vector2 alignment)
    {
        lbl_ok.Text = ok;
        // The back key gets the same action as the lone button.
        Fill(msg, alignment, btn_ok, a_ok ?? Close, a_ok ?? Close);
    }

    protected override void OnBackKey() => Answers.Back();

    protected override void WhileShown()
    {
        // Checked each frame, since an advertisement can become ready while the popup is open.
        if (b_ad)
            btn_ad.Enabled = AdsController.Instance.CanShowIncentivizedAd() && !AdsController.Instance.IsLoadingIncentivizedAd();
        // Time counts only while clicks are accepted. Four such frames of 0.125 seconds reach 0.5.
        if (Flow.CanClick())
            f_timer += Clock.Delta;
        Answers.Update(TakeEnter());
    }

    static void Close() => Flow.Back();

    /// <summary>
    /// A press that comes too early is dropped, not kept for later.
    /// </summary>
    Action Delayed(Action action) => () =>
    {
        if (f_timer >= InputDelay)
            action();
    };

    void Fill(string message, Vector2 alignment, GenericMenuViewBtn confirmButton, Action confirm, Action back)
    {
        lbl_msg.Text = message;
        lbl_msg.Alignment = alignment;
        Answers.Offer(confirmButton, confirm, back);
    }
}
