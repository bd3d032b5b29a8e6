/*
 * Opens the legal pages and leads on to the stop-collecting dialog or back to the settings. Each
 * time the view begins to show, the consent answers are read again and the buttons are wired anew.
 * A legal page opens without removing this view, while LeaveFor removes it before pushing the next
 * one.
 */
namespace Landwright.Online;

/// <summary>The about screen, with the legal pages. Its two data buttons show only where consent was asked for and given.</summary>
public sealed class TarvAboutComponent() : ViewComponent(UIView.Tarv_About)
{
    public required GenericMenuViewBtn btn_TeamService;
    public required GenericMenuViewBtn btn_PrivacyPolicy;
    public required GenericMenuViewBtn btn_ADChoices;
    public required GenericMenuViewBtn btn_DeleteData;
    public required GenericMenuViewBtn btn_StopCollecting;
    public required GenericMenuViewBtn btn_close;

    /// <summary>
    /// Both answers must be yes. Agreement alone, in a country where the rules are not enforced,
    /// keeps the two data buttons hidden.
    /// </summary>
    static bool HasConsented =>
        TarvPGDPRUtils.Instance.checkIsGDPREnforcedCountry() && TarvPGDPRUtils.Instance.checkIfGDPRAgreedAdStayInformed();

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        btn_DeleteData.Node.SetActive(HasConsented);
        btn_StopCollecting.Node.SetActive(HasConsented);
        btn_TeamService.SetCallback(() => Outside.OpenLegalPage("/legal/terms.html"));
        btn_PrivacyPolicy.SetCallback(() => Outside.OpenLegalPage("/legal/privacy.html"));
        btn_ADChoices.SetCallback(() => Outside.OpenLegalPage("/legal/ad-choices.html"));
        btn_DeleteData.SetCallback(() => Outside.OpenLegalPage("/legal/opt-out.html"));
        btn_StopCollecting.SetCallback(() => LeaveFor(UIView.Tarv_StopCollectingDialog));
        btn_close.SetCallback(() => LeaveFor(UIView.Settings));
        Keys.Set(KeyboardMatrix.Vertical(), btn_TeamService, btn_PrivacyPolicy, btn_ADChoices, btn_DeleteData, btn_StopCollecting);
    }

    /// <summary>
    /// Unlike btn_close, which leads to the settings in any case, back removes this view first and
    /// then lets Flow decide whether the settings follow.
    /// </summary>
    protected override void OnBackKey()
    {
        Flow.RemoveAllViews(View);
        if (Flow.checkSettingsCondationsBeforeEscape())
            Flow.Push(UIView.Settings);
    }

    void LeaveFor(UIView next)
    {
        Flow.RemoveAllViews(View);
        Flow.Push(next);
    }
}
