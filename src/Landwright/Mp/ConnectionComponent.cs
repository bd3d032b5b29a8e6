namespace Landwright.Mp;

/// <summary>Covers the screen while a store or a server works. It cannot trap the player: after a while a tap removes it.</summary>
public sealed class ConnectionComponent() : ViewComponent(UIView.Connecting)
{
    const float Patience = 5;

    public required HitArea btn_bg;

    float showTime;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_bg.Clicked += GiveUp;
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        showTime = Clock.Time;
    }

    void GiveUp()
    {
        if (Clock.Time - showTime > Patience)
            Flow.RemoveAllViews(View);
    }
}
