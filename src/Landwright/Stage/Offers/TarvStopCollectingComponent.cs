namespace Landwright.Stage;

/// <summary>Acknowledges a request to stop collecting data. Any key or press closes it.</summary>
public sealed class TarvStopCollectingComponent() : ViewComponent(UIView.Tarv_StopCollectingDialog)
{
    public required GenericMenuViewBtn btn_confirm;
    public required GenericMenuViewBtn btn_cancel;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_confirm.SetCallback(Close);
        btn_cancel.SetCallback(Close);
    }

    protected override void OnBackKey() => Close();

    // The key or press that opened it must not also close it.
    protected override void WhileShown()
    {
        if (hasFinishedShowing && (Mouse.WasReleased() || Enum.GetValues<Key>().Any(Keyboard.WasPressed)))
            Close();
    }

    void Close() => Flow.RemoveAllViews(View);
}
