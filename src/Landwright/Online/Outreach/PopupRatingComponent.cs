/*
 * Puts a yes and a no button before the player and runs the matching callback given to Init, which
 * has to be called before the view is used. Closing the view is left to those callbacks.
 */
namespace Landwright.Online;

/// <summary>Asks the player to rate the game.</summary>
public sealed class PopupRatingComponent() : ViewComponent(UIView.Popup_Rating)
{
    readonly KeyboardFocus focus = new();

    public required GenericMenuViewBtn btn_yes;
    public required GenericMenuViewBtn btn_no;

    public void Init(Action _a_yes, Action _a_no)
    {
        btn_yes.SetCallback(_a_yes);
        btn_no.SetCallback(_a_no);
        focus.Set(KeyboardMatrix.Horizontal(), btn_no, btn_yes)[1].SetPriority(1);
    }

    /// <summary>
    /// Back counts as a no.
    /// </summary>
    protected override void OnBackKey() => btn_no.PressByKey();

    protected override void WhileShown() => focus.Update(TakeEnter(), btn_yes.a_callback);
}
