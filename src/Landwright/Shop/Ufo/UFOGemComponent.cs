/*
 * Shows an amount of gems in one of two layouts, chosen by the Init that is called: decline or
 * watch an advertisement, or a single button to accept. Callers run Init before they push the
 * view, as it sets the texts, the callbacks and what the back and enter keys press. Paying the
 * gems is left to the callbacks.
 */
namespace Landwright.Shop;

/// <summary>A gift of gems, either just to take or with an advertisement to watch. The daily reward uses it too.</summary>
public sealed class UFOGemComponent() : ViewComponent(UIView.UFO_Gem)
{
    public required Label lbl_title;
    public required Label lbl_coins;
    public required TweenLabel twn_lbl;
    public required Node go_single;
    public required Node go_double;
    public required GenericMenuViewBtn btn_noAD;
    public required GenericMenuViewBtn btn_AD;
    public required GenericMenuViewBtn btn_ok;
    public required Label lbl_ok;

    /// <summary>Above 0 once the advertisement has been asked for, so that its button acts once for each opening.</summary>
    public float f_invalidateTimer;

    readonly KeyboardFocus focus = new();
    Action? _a_back;
    Action? _a_confirm;

    public void Init(string title, int coins, Action noAD, Action AD, bool activeAD)
    {
        Fill(title, coins, single: false);
        btn_noAD.SetCallback(noAD);
        btn_AD.SetCallback(AD);
        btn_AD.Node.SetActive(activeAD);
        // The view is reused, and WatchForUfoGems leaves these buttons disabled after an
        // advertisement.
        EnableBtns(true);
        (_a_back, _a_confirm) = (btn_noAD.PressByKey, btn_AD.PressByKey);
    }

    public void Init(string title, int coins, string ok, Action a_ok)
    {
        Fill(title, coins, single: true);
        lbl_ok.Text = ok;
        btn_ok.SetCallback(a_ok);
        // With a single button, the back key accepts the gift as well.
        _a_back = _a_confirm = btn_ok.PressByKey;
    }

    public void EnableBtns(bool b) => btn_noAD.Enabled = btn_AD.Enabled = b;

    public void TwnLabel(int from, int to)
    {
        (twn_lbl.from, twn_lbl.to) = (from, to);
        Utils.ResetAndPlay(twn_lbl, true);
    }

    protected override void OnBackKey() => _a_back?.Invoke();

    protected override void WhileShown()
    {
        // Asked again while the view is open, because an advertisement may become ready or cease
        // to be.
        btn_AD.Node.Require<HitArea>().Enabled = AdsController.Instance.CanShowIncentivizedAd();
        focus.Update(TakeEnter(), _a_confirm);
    }

    void Fill(string title, int coins, bool single)
    {
        // Opens the guard again that WatchForUfoGems closes by setting this to 1.
        f_invalidateTimer = 0;
        lbl_title.Text = title;
        lbl_coins.Text = Grouping.Grouped(coins);
        go_single.SetActive(single);
        go_double.SetActive(!single);
        focus.Set(KeyboardMatrix.Horizontal(), btn_AD, btn_ok);
    }
}
