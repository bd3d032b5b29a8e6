/*
 * Opens the promotion panel with its quit buttons and removes itself once the panel reports that
 * it is hidden or disabled. The panel holds the state: keys are passed on as clicks on its buttons
 * and tabs, and this view only follows the events that result.
 */
namespace Landwright.Online;

/// <summary>Opens the promotion panel's full page as a quit dialog.</summary>
public sealed class CPQuitComponent() : ViewComponent(UIView.CP_Quit)
{
    static CrossPromotionViewController Panel => CrossPromotionViewController.Instance;

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        // Clearing first keeps one subscription per event if the view begins to show twice;
        // removing a handler that is not there does nothing.
        removeListeners();
        Panel.Enter(CrossPromotionViewState.FullScreenCP, showQuit: true);
        CrossPromotionViewController.OnCPPanelHidden += _OnCPClosed;
        CrossPromotionViewController.OnCPPanelDisabled += _OnCPClosed;
    }

    protected override void removeListeners()
    {
        CrossPromotionViewController.OnCPPanelHidden -= _OnCPClosed;
        CrossPromotionViewController.OnCPPanelDisabled -= _OnCPClosed;
    }

    /// <summary>
    /// The view is not removed here. StayApp sends the panel back to its previous state, and the
    /// event raised by that closes the view.
    /// </summary>
    protected override void OnBackKey() => Panel.clickedViewBtn(CrossPromotionViewBtnType.StayApp);

    protected override void WhileShown()
    {
        // Enter quits only from the Feature tab, since the quit buttons are set up with that page.
        if (TakeEnter() && Panel.currentCategory == CrossPromotionCategoryType.Feature)
            Panel.clickedViewBtn(CrossPromotionViewBtnType.QuitApp);
        if (!IsOnTop)
            return;
        if (Keyboard.WasPressed(Key.Down))
            OnBackKey();
        if (Keyboard.WasPressed(Key.Left))
            Panel.clickedCategory(CrossPromotionCategoryType.Feature);
        if (Keyboard.WasPressed(Key.Right))
            Panel.clickedCategory(CrossPromotionCategoryType.Games);
    }

    void _OnCPClosed()
    {
        removeListeners();
        Flow.RemoveAllViews(View);
    }
}
