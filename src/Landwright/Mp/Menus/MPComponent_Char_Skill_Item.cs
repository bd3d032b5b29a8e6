/*
 * Runs one skill's row and its details panel. A tap only calls the action given to Init; the panel
 * moves when the owner answers with ShowDetails or HideDetails, so a refused tap leaves it
 * unchanged. The owner also calls Hide and Show to move this row aside while another is open.
 */
namespace Landwright.Mp;

/// <summary>One skill: its name, and a line for each level that opens on a tap.</summary>
public sealed class MPComponent_Char_Skill_Item : Component
{
    public required Label lbl_name;
    public required List<LvlHighlight> l_lvl_highlight_lbls;
    public required UITweenerAnimation anim;
    public required Node twn_details;
    public required GenericMenuViewBtn btn_demo;
    public required GenericMenuViewBtn btn_details;
    public required GenericMenuViewBtn btn_details_close;

    public Action? a_show;
    public Action? a_hide;
    public Action? a_demo;
    /// <summary>
    /// Changed by ShowDetails and HideDetails rather than by the tap, so it follows what was really
    /// opened.
    /// </summary>
    bool open;

    /// <summary>A skill's description at one level.</summary>
    public sealed record LvlHighlight(int i_lvl, Label lbl);

    /// <summary>
    /// Taps are dropped while either animation runs, so opening and closing can't overlap.
    /// </summary>
    bool IsTweening => anim.IsPlaying("Details") || anim.IsPlaying("Details_Close");

    public void Init(string cID, Action show, Action hide, Action demo)
    {
        (a_show, a_hide, a_demo, open) = (show, hide, demo, false);
        twn_details.SetActive(false);
        Write(cID);
        btn_details.b_dontPlayGenericSfx = btn_details_close.b_dontPlayGenericSfx = true;
        // One button serves both ways, choosing by open at the moment of the tap.
        btn_details.a_callback = () =>
        {
            if (!IsTweening)
                (open ? a_hide : a_show)?.Invoke();
        };
        btn_details_close.a_callback = () =>
        {
            if (!IsTweening)
                a_hide?.Invoke();
        };
        MPComponent_Main.Set(btn_demo, "mp_confirm_btn", () => a_demo?.Invoke());
        anim.Reset("Details", false);
        anim.Reset("Close", false);
    }

    /// <summary>Writes the skill's name and a line for each level.</summary>
    public void Write(string cID)
    {
        lbl_name.Text = Localization.Get($"char_skill_{cID}");
        foreach (var line in l_lvl_highlight_lbls)
            line.lbl.Text = Localization.Get($"char_skill_{cID}_lvl_{line.i_lvl}");
    }

    /// <summary>Lights the line of the character's level and dims the others.</summary>
    public void ShowLevel(int _lvl)
    {
        foreach (var line in l_lvl_highlight_lbls)
            line.lbl.Alpha = line.i_lvl == _lvl ? 1 : 0.5f;
    }

    public void ShowDetails(int _lvl)
    {
        open = true;
        twn_details.SetActive(true);
        anim.Play("Details");
        ShowLevel(_lvl);
        AudioSet.playSFX("mp_confirm_btn");
    }

    /// <summary>
    /// The panel stays active until its animation ends, or the closing would not be seen; the
    /// callback runs after that.
    /// </summary>
    public void HideDetails(Action _a_callback)
    {
        open = false;
        anim.Play("Details_Close", true, () =>
        {
            twn_details.SetActive(false);
            _a_callback();
        });
        AudioSet.playSFX("mp_reject_btn");
    }

    public void Hide() => anim.Play("Close");

    /// <summary>
    /// Plays the hiding animation backwards, so the two stay mirror images.
    /// </summary>
    public void Show() => anim.Play("Close", forward: false);
}
