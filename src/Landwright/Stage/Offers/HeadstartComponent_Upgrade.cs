/*
 * Shows the building offer for a given level. Init caps the level at i_maxBuildIconLevel, so that
 * picture, name and number agree, but the cap stays local: the callbacks handed to Offer still
 * grant the level the caller drew.
 */
namespace Landwright.Stage;

/// <summary>Offers to begin with a large building already on the board.</summary>
public sealed class HeadstartComponent_Upgrade() : HeadstartComponent(UIView.Headstart_Upgrade)
{
    public required Label lbl_desc;
    public required BuildingPicture picture;

    public void Init(int level, Action a_ok, Action a_cancel)
    {
        var theme = ThemeController.Instance.s_theme;
        level = Math.Min(level, GameSettings.Instance.i_maxBuildIconLevel);
        picture.Show(theme, level);
        lbl_desc.Text = Localization.Format("headStart_building", BuildingPicture.Words("name", theme, level), level);
        Offer(a_ok, a_cancel);
    }
}
