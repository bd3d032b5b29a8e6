namespace Landwright.UI;

/// <summary>A button of a screen component. It counts only while that component is a part of the top view.</summary>
public class GenericMenuViewBtn : Component, IPointerListener
{
    /// <summary>What is reported to the controller. A button that only has a callback leaves it empty.</summary>
    public string menuViewBtnType = "";

    public object? menuViewBtnArg;

    /// <summary>When set, the button counts only while this view is on top.</summary>
    public string? belongMenuView;

    public Action? a_callback;

    /// <summary>Its own click sound, in place of the usual one.</summary>
    public string? s_sfx;

    public bool b_dontPlayGenericSfx;

    /// <summary>Switched on while the button has the keyboard focus.</summary>
    public Node? FocusMarker;

    public event Action<string>? OnSFX;
    public event Action? OnGenericSFX;

    /// <summary>The owning component; the nearest one above unless it is set.</summary>
    public GenericMenuViewComponent? comp_belong
    {
        get => field ??= Node.GetAbove<GenericMenuViewComponent>();
        set;
    }

    public GenericMenuViewController? menuViewController_runtime => comp_belong?.menuViewController;

    /// <summary>Whether a player could press it: it is visible and not switched off.</summary>
    public bool IsUsable => IsRunning && Node.Get<HitArea>() is not { Enabled: false };

    bool IsInTopView => comp_belong is { IsInTopView: true }
        && (string.IsNullOrEmpty(belongMenuView) || belongMenuView == menuViewController_runtime?.currentGameView);

    public void InitAfterInstantiate(string type, object? argument) => (menuViewBtnType, menuViewBtnArg) = (type, argument);

    public void SetCallback(Action? callback) => a_callback = callback;

    /// <summary>A press by the pointer. The sound plays even if the click is then ignored.</summary>
    public void OnClick()
    {
        PlaySound();
        clicked();
    }

    /// <summary>Reports a click and runs the callback; during a transition, when that has ended.</summary>
    public void clicked()
    {
        if (IsInTopView && comp_belong is { menuViewController: { } controller } owner)
            controller.TakeClick(owner.menuViewComponentType, menuViewBtnType, menuViewBtnArg, a_callback);
    }

    /// <summary>A press by a key: silent, at once, and refused if the button is hidden or off or the click gate is shut.</summary>
    public void PressByKey()
    {
        if (!IsUsable || menuViewController_runtime is { IsDestroyed: false, AcceptsClicks: false })
            return;
        if (a_callback != null)
            a_callback();
        else
            clicked();
    }

    protected override void OnStart()
    {
        if (comp_belong == null)
            Log.Error($"cannot find parent comp {menuViewBtnType}{Node.Name}");
    }

    void PlaySound()
    {
        if (!string.IsNullOrEmpty(s_sfx))
        {
            OnSFX?.Invoke(s_sfx);
            AudioSet.playSFX(s_sfx);
        }
        else if (!b_dontPlayGenericSfx)
        {
            OnGenericSFX?.Invoke();
            AudioSet.playGenericSFX();
        }
    }
}
