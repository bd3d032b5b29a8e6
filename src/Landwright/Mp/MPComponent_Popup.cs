namespace Landwright.Mp;

/// <summary>What the single-player flow asks of the battle menus' popup.</summary>
public abstract class MPComponent_Popup() : ViewComponent(UIView.Popup_MP)
{
    public abstract void InitSkin(string cost, Action? a_yes, Action? a_no);

    public abstract void InitSAD(int left, Action? a_yes, Action? a_no);
}
