namespace Landwright.Stage;

/// <summary>The three dialogs about hearts: a stage is lost, is about to be left, or cannot be entered.</summary>
public sealed partial class TarvGameOverComponent() : ViewComponent(UIView.Tarv_Game_Over)
{
    public required Node go_gameover;
    public required Node go_exitdialog;
    public required Node go_lackheartdialog;

    public required GenericMenuViewBtn btn_confirm;
    public required GenericMenuViewBtn btn_cancel;
    public required GenericMenuViewBtn btn_close;
    public required GenericMenuViewBtn btn_toAd;
    public required GenericMenuViewBtn btn_tobuy;

    /// <summary>Greys a button and switches it off, or brings it back.</summary>
    public required Action<GenericMenuViewBtn, bool> setAvailable;

    readonly KeyboardFocus focus = new();
    Action? a_back;

    static VantlogController Reporter => VantlogController.Instance;

    static AdsController Ads => AdsController.Instance;

    public void PopExitDialog(Action exit, Action cancel)
    {
        Show(go_exitdialog, btn_cancel, btn_confirm, btn_cancel);
        a_back = Reported(cancel, "3");
        btn_confirm.SetCallback(Reported(exit, "2"));
        btn_cancel.SetCallback(Reported(cancel, "1"));
        Reporter.ReportStageGameExitShow("1");

        static Action Reported(Action action, string click) => action + (() => Reporter.ReportStageGameExitClick(click));
    }

    public void PopLackHeartDialog(Action? ad, Action? buy, Action? close)
    {
        Show(go_lackheartdialog, btn_toAd, btn_toAd, btn_tobuy);
        a_back = Reported(close, "4");
        btn_close.SetCallback(Reported(close, "3"));
        btn_toAd.SetCallback(Reported(ad, "1") + (() => AnalyticsController.LogEvent("stage_heart_dialog_clicked")));
        btn_tobuy.SetCallback(Reported(buy, "2") + (() => Reporter.SetCurtBuyHeartSource("5")));
        setAvailable(btn_toAd, Ads.CanShowIncentivizedAd());
        Reporter.ReportLackHeartShow("1");
        AnalyticsController.LogEvent(Ads.CanShowIncentivizedAd() ? "stage_heart_dialog_show"
            : Ads.IsLoadingIncentivizedAd() ? "stage_heart_dialog_dl_ads" : "stage_heart_dialog_no_ads");

        static Action Reported(Action? action, string click) => action + (() => Reporter.ReportLackHeartClick(click));
    }

    protected override void OnBackKey() => a_back?.Invoke();

    protected override void WhileShown()
    {
        if (IsOnTop)
            focus.Update(TakeEnter());
    }

    // The buttons go in their order on screen, left to right and top to bottom, so that each arrow goes its own way.
    void Show(Node panel, GenericMenuViewBtn main, params GenericMenuViewBtn[] buttons)
    {
        foreach (var each in (Node[])[go_gameover, go_exitdialog, go_lackheartdialog])
            each.SetActive(each == panel);
        focus.Offer(main, buttons);
    }
}
