/*
 * Fills the gem offer's text with the minutes from GameSettings, then leaves both callbacks to the
 * base class's Offer.
 */
namespace Landwright.Stage;

/// <summary>Offers some minutes of double gems.</summary>
public sealed class HeadstartComponent_DC() : HeadstartComponent(UIView.Headstart_DC)
{
    public required Label lbl_msg;

    public void Init(Action a_ok, Action a_cancel)
    {
        lbl_msg.Text = Localization.Format("headStart_doubleCoin", GameSettings.Instance.i_headstart_dc_min);
        Offer(a_ok, a_cancel);
    }
}
