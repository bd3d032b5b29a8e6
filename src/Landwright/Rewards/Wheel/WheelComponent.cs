/*
 * Offers a spin of the prize wheel, free or for an advertisement, and afterwards asks what to do
 * with the prize. One of the Init methods must come first: it loads the wheel through Prepare and
 * sets texts and buttons through Offer. StartWheel then ends the offer and sets the disc turning,
 * and the wheel calls the caller's done action when it has finished. The Show panels all go
 * through Ask, whose answers close the panel before they act. In both stages a button without an
 * action is hidden.
 */
namespace Landwright.Rewards;

/// <summary>The screen around the prize wheel: the way to start it, and then what to do with a power-up that was won.</summary>
public sealed class WheelComponent() : ViewComponent(UIView.Wheel)
{
    const string TakeOfferAway = "closeDialog";
    /// <summary>
    /// With 98 held the panel shows lbl_propUseTip; from 99 on it shows lbl_propOverTip.
    /// </summary>
    const int MostHeld = 99;

    public required WheelController wheel;
    public required Label lbl_title;
    public required Label lbl_msg;
    public required GenericMenuViewBtn btn;
    public required GenericMenuViewBtn btn_AD;
    public required GenericMenuViewBtn btn_AD_close;
    public required Node go_ask;
    public required UITweenerAnimation anim_ask;
    public required Node lbl_propUseTip;
    public required Node lbl_propOverTip;
    public required GenericMenuViewBtn btn_yes;
    public required GenericMenuViewBtn btn_no;
    public required GenericMenuViewBtn btn_store;

    readonly KeyboardFocus focus = new();
    /// <summary>
    /// What the Enter key does while the screen is shown. Offer sets it to press the start button,
    /// and RemoveCallbacks clears it, so that the key is dead once the wheel turns.
    /// </summary>
    Action? a_confirm;
    /// <summary>
    /// True from PauseStage until the screen has hidden, so that OnFinishHide starts the count
    /// again for a stage that this screen paused. InitContinue does not pause, and leaves it alone.
    /// </summary>
    bool showWheel;
    bool isStarted;

    /// <summary>A free spin.</summary>
    public void Init(IReadOnlyList<UFOReward> _powers, IReadOnlyList<float> _chance, int _index, Action? _done, float _wait)
    {
        Prepare(_powers, _chance, _index, _done, _wait);
        PauseStage();
        Offer("headStart", "gift_freeSpin", btn, () => SpinForFree("1"), close: null);
    }

    /// <summary>A spin for an advertisement. The caller shows that, and then calls <see cref="StartWheel"/>.</summary>
    public void InitAD(
        IReadOnlyList<UFOReward> _powers, IReadOnlyList<float> _chance, int _index, Action? _done, Action? _ad, Action? _ad_close, float _wait)
    {
        Prepare(_powers, _chance, _index, _done, _wait);
        PauseStage();
        Offer("headStart", "gift_watchAdsToSpin", btn_AD, _ad, _ad_close);
    }

    /// <summary>A spin for a way out of a stuck board.</summary>
    public void InitContinue(
        IReadOnlyList<UFOReward> _powers, IReadOnlyList<float> _chance, int _index, Action? _done, Action? _ad, Action? _ad_close, float _wait,
        bool _free)
    {
        Prepare(_powers, _chance, _index, _done, _wait);
        // When the spin is free, _ad is ignored and btn takes the place of btn_AD. The way to
        // close stays in either case, if the caller gave one.
        Offer("noMoreMove", _free ? "gift_freeSpin" : "game_over_ask_ads_for_continue",
            _free ? btn : btn_AD, _free ? () => SpinForFree("3") : _ad, _ad_close);
        FlurryController.Report_Single_Game_Network();
    }

    public void StartWheel()
    {
        // A second call for the same offer does nothing, so the disc cannot be started again in
        // mid-turn. Prepare clears the flag for the next offer.
        if (isStarted)
            return;
        isStarted = true;
        RemoveCallbacks();
        wheel.StartWheel();
        anim!.Play(TakeOfferAway, true, true);
    }

    /// <summary>
    /// The buttons stay visible but no longer answer; hiding them is left to the animation that
    /// StartWheel plays.
    /// </summary>
    public void RemoveCallbacks()
    {
        btn.SetCallback(null);
        btn_AD.SetCallback(null);
        btn_AD_close.SetCallback(null);
        a_confirm = null;
    }

    /// <summary>For a prize that cannot be kept: use it now, or let it go.</summary>
    public void ShowAskPanel(Action _yes, Action _no, int propCount) =>
        Ask(_yes, _no, store: null, propCount < MostHeld ? lbl_propUseTip : lbl_propOverTip);

    /// <summary>
    /// Without a "no" action btn_no is hidden, which leaves using the prize or going to the store.
    /// </summary>
    public void ShowStorePanel(Action _yes, Action _store) => Ask(_yes, no: null, _store, tip: null);

    /// <summary>For a power-up that this stage bars.</summary>
    public void ShowStageStorePanel(Action _store) => Ask(yes: null, no: null, _store, tip: null);

    public void HideAskPanel()
    {
        anim_ask.Play("close", true, true);
        // Cleared at once, while the closing animation still plays, so that a second press cannot
        // give another answer.
        btn_yes.SetCallback(null);
        btn_no.SetCallback(null);
        btn_store.SetCallback(null);
    }

    protected override void WhileShown() => focus.Update(TakeEnter(), a_confirm);

    protected override void OnFinishHide()
    {
        base.OnFinishHide();
        if (showWheel)
            GameController.Instance.StartCounting();
        showWheel = false;
    }

    void Prepare(IReadOnlyList<UFOReward> powers, IReadOnlyList<float> chances, int index, Action? done, float wait)
    {
        isStarted = false;
        // Must come before OnFinish is replaced: Init stops a finish still pending from the last
        // spin, which would otherwise call the new action.
        wheel.Init(powers, chances, index);
        (wheel.OnFinish, wheel.f_pendingFinishInterval) = (done, wait);
        // Closing the ask panel plays an animation without deactivating it, so a panel left from
        // the last prize is put away here.
        go_ask.SetActive(false);
        anim!.Reset(TakeOfferAway, false);

        focus.Set(KeyboardMatrix.Horizontal(), btn_AD_close, btn_AD, btn, btn_no, btn_store, btn_yes);
        focus[1].SetPriority(1);
        focus[2].SetPriority(1);
        focus[5].SetPriority(2);
    }

    void PauseStage()
    {
        showWheel = true;
        Flow.comp_StageGame.OnPauseGame();
    }

    void Offer(string titleKey, string messageKey, GenericMenuViewBtn start, Action? onStart, Action? close)
    {
        lbl_title.Text = Localization.Get(titleKey);
        lbl_msg.Text = Localization.Get(messageKey);
        // At most one of the two start buttons gets the action; the other gets null and is hidden
        // by Bind.
        Bind(btn, start == btn ? onStart : null);
        Bind(btn_AD, start == btn_AD ? onStart : null);
        Bind(btn_AD_close, close);
        a_confirm = start.PressByKey;
    }

    void SpinForFree(string reportedAs)
    {
        StartWheel();
        VantlogController.Instance.ReportWheelClick(reportedAs, "1");
    }

    void Ask(Action? yes, Action? no, Action? store, Node? tip)
    {
        go_ask.SetActive(true);
        lbl_propUseTip.SetActive(tip == lbl_propUseTip);
        lbl_propOverTip.SetActive(tip == lbl_propOverTip);
        Bind(btn_yes, Once(yes));
        Bind(btn_no, Once(no));
        Bind(btn_store, Once(store));
        anim_ask.Play("start", true, true);
    }

    /// <summary>
    /// The combined action runs in order, the hiding first and then the answer. An answer that
    /// opens the panel again therefore keeps its new buttons, which a later HideAskPanel would
    /// clear. Null stays null, so that Bind hides the button.
    /// </summary>
    Action? Once(Action? answer) => answer == null ? null : HideAskPanel + answer;

    static void Bind(GenericMenuViewBtn button, Action? action)
    {
        button.Node.SetActive(action != null);
        button.SetCallback(action);
    }
}
