namespace Landwright.Shell;

/// <summary>A screen that belongs to one view, and gets the Back and Enter keys while that view is on top.</summary>
public abstract class ViewComponent(UIView view) : GenericMenuViewComponent
{
    public UIView View { get; init; } = view;

    protected static UIController Flow => UIController.Instance;

    protected bool IsOnTop => UIController.Exists && Flow.currentViewEnum == View;

    /// <summary>Takes this frame's press of Enter, if there is one for this view.</summary>
    protected bool TakeEnter() => Flow.LateUpdate_EnterBtn(View);

    protected virtual void OnBackKey() { }

    /// <summary>The buttons that the arrows and Enter work, for a screen that hands them here.</summary>
    protected KeyboardFocus Keys { get; } = new();

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        Keys.Drop();
    }

    /// <summary>After every frame in which the screen is shown.</summary>
    protected virtual void WhileShown() { }

    protected override void AfterUpdate()
    {
        if (!isShowing || !UIController.Exists)
            return;
        if (Flow.LateUpdate_BackBtn(View))
            OnBackKey();
        WhileShown();
        if (Keys.Count > 0)
            Keys.Update(TakeEnter());
    }
}
