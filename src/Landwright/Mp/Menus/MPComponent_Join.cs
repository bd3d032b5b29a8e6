namespace Landwright.Mp;

/// <summary>Joins a friend's private room by its five-digit code.</summary>
public sealed class MPComponent_Join() : ViewComponent(UIView.MP_Join)
{
    public const int CodeLength = 5;

    public required Label lbl_pw;
    public required TextField input_pw;
    public required GenericMenuViewBtn btn_confirm;
    public required GenericMenuViewBtn btn_cancel;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The field holds the code and nothing else, so what it shows is exactly what is sent.
        (input_pw.MaxLength, input_pw.Accepts, input_pw.Placeholder) = (CodeLength, char.IsAsciiDigit, "");
        input_pw.Submitted += Confirm;
        // Escape that takes the focus from the field also leaves the screen, so one press goes back.
        input_pw.Left += () => leftByEscape = Keyboard.WasPressed(Key.Escape);
    }

    bool leftByEscape;

    public void Init()
    {
        input_pw.Value = "";
        MPComponent_Main.Set(btn_confirm, "mp_confirm_btn", Confirm);
        MPComponent_Main.Set(btn_cancel, "mp_reject_btn", Flow.Back);
        Keys.Set(KeyboardMatrix.Horizontal(), btn_confirm);
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        input_pw.HasFocus = true;
    }

    void Confirm()
    {
        if (IsOnTop)
            UIController_MP.Instance.Join_Confirm(lbl_pw.Text);
    }

    protected override void OnBackKey() => btn_cancel.PressByKey();

    protected override void WhileShown()
    {
        if (leftByEscape)
        {
            leftByEscape = false;
            btn_cancel.PressByKey();
            return;
        }
        if (!input_pw.HasFocus && TakeEnter())
            Confirm();
    }
}
