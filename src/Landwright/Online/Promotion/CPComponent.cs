namespace Landwright.Online;

/// <summary>Brings in the promotion bar for as long as a view that lists it is shown.</summary>
public sealed class CPComponent : GenericMenuViewComponent
{
    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        CrossPromotionViewController.Instance.Enter(CrossPromotionViewState.HideToShowCP);
    }

    protected override void OnBeginHide()
    {
        base.OnBeginHide();
        CrossPromotionViewController.Instance.Enter(CrossPromotionViewState.HideCP);
    }
}
