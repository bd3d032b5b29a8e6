namespace Landwright.Stage;

/// <summary>Offers one game on the 5×5 board, and sells the bigger boards after that game or from the theme screen.</summary>
public sealed class TarvTrial5_5Component() : ViewComponent(UIView.Tarv_Trial5_5)
{
    public required Node go_HeadStart;
    public required GenericMenuViewBtn btn_back;
    public required GenericMenuViewBtn btn_ad;
    public required ExpandBoardDialogPanel iapDialogPanel;

    /// <summary>The words that the purchase panel has only at the end of a trial.</summary>
    public required Node go_EndDialog;

    public required ParticleEmitter ps_bought;

    Action? a_back;

    public void PopHeadStart(Action watch, Action cancel)
    {
        ShowPanel(trial: true);
        a_back = cancel + (() => FlurryController.Report_Trial5_5(false));
        btn_back.SetCallback(a_back);
        btn_ad.SetCallback(watch + (() => FlurryController.Report_Trial5_5(true)));
    }

    public void PopEndDialog(Action cancel)
    {
        Sell("Trial", source: "1", cancel);
        iapDialogPanel.btn_Back.SetCallback(cancel + (() => VantlogController.Instance.ReportTrailEndClick("1", "0")));
        VantlogController.Instance.ReportTrailEndShow("1");
    }

    public void PopIapDialog(Action cancel) => Sell("Theme Page", source: "2", cancel);

    public void IapBuySuccess()
    {
        ps_bought.Play();
        AudioSet.playSFX("got_new_item");
    }

    protected override void addListeners()
    {
        IAPController.OnPurchaseCompleted += OnPurchased;
        Keys.Offer(btn_ad, btn_ad, btn_back);
    }

    protected override void removeListeners() => IAPController.OnPurchaseCompleted -= OnPurchased;

    protected override void OnBackKey() => a_back?.Invoke();

    // A purchase can also arrive late or by a restore, with none of this dialog's buttons waiting for it.
    void OnPurchased(StoreProduct product) => iapDialogPanel.RefreshDialog();

    void Sell(string panelType, string source, Action cancel)
    {
        ShowPanel(trial: false);
        go_EndDialog.SetActive(source == "1");
        a_back = cancel;
        iapDialogPanel.btn_Back.SetCallback(cancel);
        iapDialogPanel.panelType = panelType;
        iapDialogPanel.RefreshDialog();
        VantlogController.CurtTrailEndBuySource = source;
    }

    void ShowPanel(bool trial)
    {
        go_HeadStart.SetActive(trial);
        iapDialogPanel.Node.SetActive(!trial);
    }
}
