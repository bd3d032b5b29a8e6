/*
 * Init fills the page for one level and marks that building as seen, so it has to run before the
 * page is pushed. While the page shows, each frame picks between the two texts that Init stored.
 */
namespace Landwright.World;

/// <summary>One building's page. A building that has an extra text shows it while the info button or key is held.</summary>
public sealed class GalleryInfoComponent() : ViewComponent(UIView.Gallery_Info)
{
    public required BuildingPicture picture;
    public required Label lbl_name;
    public required Label lbl_region;
    public required Label lbl_desc;
    public required GenericMenuViewBtn btn_info;
    public required GenericMenuViewBtn btn_close;

    readonly KeyboardFocus focus = new();
    string description = "";
    string extraText = "";
    /// <summary>
    /// Switched by Enter on the info button, so the extra text can also stay up without anything
    /// being held.
    /// </summary>
    bool b_showingArch;

    public int i_level { get; private set; }

    public void Init(int level)
    {
        var theme = ThemeController.Instance.s_theme;
        // Capped at the highest level in the settings; the capped level is also the one marked as
        // seen.
        i_level = Math.Min(level, GameSettings.Instance.i_levels);
        picture.Show(theme, i_level);
        lbl_name.Text = BuildingPicture.Words("name", theme, i_level);
        lbl_region.Text = BuildingPicture.Words("region", theme, i_level);
        lbl_desc.Text = description = BuildingPicture.Words("desc", theme, i_level);
        extraText = BuildingPicture.Words("info", theme, i_level);
        b_showingArch = false;
        btn_info.Node.SetActive(extraText != "");
        btn_close.SetCallback(OnBackKey);
        focus.Set(KeyboardMatrix.Both(), btn_info, btn_close)[1].SetPriority(1);
        PlayerData.SetSeenBuilding(i_level, theme);
    }

    protected override void OnBackKey() => Flow.Back();

    protected override void WhileShown()
    {
        var enter = TakeEnter();
        // Tested before focus.Update, so Enter counts for the button that had the focus when it
        // was pressed. A second press switches the text back.
        b_showingArch ^= enter && focus.Current == btn_info;
        focus.Update(enter);
        var isHeld = Keyboard.IsHeld(Key.I) || Keyboard.IsHeld(Key.Tab) || Mouse.IsHeld() && HitArea.At(Mouse.DesignPosition)?.Node == btn_info.Node;
        // Without an extra text, neither holding nor the switch has any effect.
        lbl_desc.Text = extraText != "" && (isHeld || b_showingArch) ? extraText : description;
    }
}
