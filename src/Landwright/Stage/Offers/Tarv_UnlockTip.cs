namespace Landwright.Stage;

/// <summary>Says that the stage about to be played unlocks a building on the world map.</summary>
public sealed class Tarv_UnlockTip() : ViewComponent(UIView.Tarv_UnlockTip)
{
    public required GenericMenuViewBtn btn_ok;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_ok.SetCallback(Btn_Close);
        Keys.Offer(btn_ok, btn_ok);
    }

    protected override void OnBackKey() => Btn_Close();

    static void Btn_Close() => Flow.RemoveViewOnTop();
}
