namespace Landwright.Stage;

/// <summary>An offer before a game, taken by watching an advertisement.</summary>
public abstract class HeadstartComponent(UIView view) : ViewComponent(view)
{
    public required GenericMenuViewBtn btn_ok;
    public required GenericMenuViewBtn btn_cancel;

    readonly KeyboardFocus focus = new();

    // Made once, so that a frame with the offer open allocates nothing.
    Action PressOk => field ??= btn_ok.PressByKey;

    protected void Offer(Action a_ok, Action a_cancel)
    {
        btn_ok.SetCallback(a_ok);
        btn_cancel.SetCallback(a_cancel);
        focus.Set(KeyboardMatrix.Horizontal(), btn_ok);
    }

    protected override void OnBackKey() => btn_cancel.PressByKey();

    protected override void WhileShown() => focus.Update(TakeEnter(), PressOk);
}
