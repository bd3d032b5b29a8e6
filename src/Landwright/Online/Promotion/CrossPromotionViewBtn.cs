/*
 * Names the panel's own buttons and forwards a click on one to clickedViewBtn, which decides what
 * it does.
 */
namespace Landwright.Online;

public enum CrossPromotionViewBtnType
{
    ToggleCP,
    PreviousPage,
    NextPage,
    QuitApp,
    StayApp,
}

/// <summary>One of the promotion panel's own buttons.</summary>
public sealed class CrossPromotionViewBtn : Component, IPointerListener
{
    const float DisabledAlpha = 0.35f;

    public CrossPromotionViewBtnType crossPromotionViewBtnType;

    public void OnClick() => CrossPromotionViewController.Instance.clickedViewBtn(crossPromotionViewBtnType);

    /// <summary>
    /// A disabled button stays visible but dimmed, and its hit area is off. The hit area is
    /// required, the widget optional.
    /// </summary>
    public void enableBtn(bool b)
    {
        Node.Require<HitArea>().Enabled = b;
        Node.Get<UIWidget>()?.Alpha = b ? 1 : DisabledAlpha;
    }
}
