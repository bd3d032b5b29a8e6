/*
 * Shows one language as a row, set up once by Init and redrawn by UpdateElements when the choice
 * changes.
 */
namespace Landwright.Shell;

/// <summary>One language in the list.</summary>
public sealed class SettingsLanguageBtn : Component
{
    public required Sprite spr;
    public required Label lbl;
    public required Node go_chosen;
    public required GenericMenuViewBtn btn;

    public string lang { get; private set; } = "";

    public void Init(string _lang, string _lbl, Action _a_callback)
    {
        Node.Name = lang = _lang;
        lbl.Text = _lbl;
        lbl.Language = _lang;
        btn.SetCallback(_a_callback);
    }

    /// <summary>Marks the language in use, which cannot be pressed.</summary>
    public void UpdateElements(bool _b_active)
    {
        spr.SpriteName = _b_active ? "btn_gen_3_1_enable" : "btn_gen_3_2_enable";
        go_chosen.SetActive(_b_active);
        // Only the hit area is switched off. The callback stays bound, so the list can still
        // invoke it for Enter.
        btn.Node.Require<HitArea>().Enabled = !_b_active;
    }
}
