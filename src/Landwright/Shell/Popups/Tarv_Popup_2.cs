/*
 * Shows a titled message whose buttons are bound once, in OnCreate, to methods that read the
 * actions stored by the latest Init, so the popup can be filled again without binding anew.
 */
namespace Landwright.Shell;

/// <summary>The titled popup. Either way out closes it before its action runs.</summary>
public sealed class Tarv_Popup_2() : ViewComponent(UIView.Tarv_Popup_2)
{
    public required Label lbl_title;
    public required Label lbl_desc;
    public required Label lbl_ok;
    public required GenericMenuViewBtn btn_ok;
    public required GenericMenuViewBtn btn_close;

    Action? _a_ok;
    Action? _a_close;

    public void Init(string title, string desc, string ok, Action? a_ok, Action? a_close, bool showClose)
    {
        lbl_title.Text = title;
        lbl_desc.Text = desc;
        lbl_ok.Text = ok;
        (_a_ok, _a_close) = (a_ok, a_close);
        // Hiding the button does not block the back key, which still runs Btn_Close.
        btn_close.Node.SetActive(showClose);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_ok.SetCallback(Btn_OK);
        btn_close.SetCallback(Btn_Close);
        Keys.Offer(btn_ok, btn_close, btn_ok);
    }

    protected override void OnBackKey() => Btn_Close();

    /// <summary>
    /// A null action just closes the popup.
    /// </summary>
    void Btn_OK() => Flow.PopThen(_a_ok);

    void Btn_Close() => Flow.PopThen(_a_close);
}
