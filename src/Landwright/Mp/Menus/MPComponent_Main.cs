/*
 * Runs the battle menu, whose public and custom panels share one view and one back button. Each
 * showing refills the name and level, wires the buttons and the keyboard matrix, and then opens
 * the panel b_public asks for. ShowCustom switches panels through timed steps, which must be
 * stopped before another switch or a hide. Name edits raise b_nameChanged and go to
 * UIController_MP by HandInName, whether the player submits, leaves the field or leaves the menu.
 */
using System.Globalization;

namespace Landwright.Mp;

/// <summary>The battle menu: the player's name and level, a public match, or a private room to host or join.</summary>
public sealed class MPComponent_Main() : ViewComponent(UIView.MP_Main)
{
    public required TextField input_name;
    public required GenericMenuViewBtn btn_name;
    public required Slider sld_exp;
    public required Label lbl_lvl;
    public required Label lbl_coin_mul;
    public required Label lbl_exp_mul;
    public required GenericMenuViewBtn btn_private;
    public required GenericMenuViewBtn btn_public;
    public required GenericMenuViewBtn btn_back;
    public required GenericMenuViewBtn btn_join;
    public required GenericMenuViewBtn btn_host;
    public required GenericMenuViewBtn btn_private_back;
    public required Node go_private;
    public required Node go_public;

    /// <summary>
    /// The running panel switch, kept so that a new switch, a new showing or a hide can stop it
    /// before its last step hides a panel.
    /// </summary>
    Steps? panelSteps;

    /// <summary>
    /// Raised by an edit and lowered on hand-in, so that leaving the field after submitting does
    /// not send the same name twice.
    /// </summary>
    public bool b_nameChanged;
    public bool b_public = true;

    static UIController_MP Battles => UIController_MP.Instance;

    public void Init(bool _public) => b_public = _public;

    protected override void OnCreate()
    {
        base.OnCreate();
        input_name.Changed += () => b_nameChanged = true;
        input_name.Submitted += HandInName;
        input_name.Left += () =>
        {
            if (b_nameChanged)
                HandInName();
        };
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        input_name.Value = PlayerData.Instance.s_name;
        // Lowered after the field is filled, so that the stored name cannot count as an edit.
        b_nameChanged = false;
        ShowLevel();
        Wire();
        BuildFocus();
        panelSteps?.Stop();
        ShowPanel(b_public);
        anim?.Stop(b_public ? "matchClose" : "customClose");
        anim?.Stop(b_public ? "customOpen" : "matchOpen");
        anim?.Play(b_public ? "matchOpen" : "customOpen");
    }

    protected override void OnBeginHide()
    {
        if (b_nameChanged)
            HandInName();
        // Stopping early can leave both panels active, so the one that is not current is then
        // switched off by hand.
        panelSteps?.Stop();
        (b_public ? go_private : go_public).SetActive(false);
        anim?.Stop(b_public ? "matchOpen" : "customOpen");
        anim?.Play(b_public ? "matchClose" : "customClose");
        base.OnBeginHide();
    }

    /// <summary>Turns to the custom panel, or back to the public one.</summary>
    public void ShowCustom(bool _b)
    {
        b_public = !_b;
        go_private.SetActive(true);
        go_public.SetActive(true);
        panelSteps?.Stop();
        var (closing, opening, hidden) = _b ? ("matchClose", "customOpen", go_public) : ("customClose", "matchOpen", go_private);
        anim?.Stop(_b ? "customClose" : "matchClose");
        anim?.Stop(_b ? "matchOpen" : "customOpen");
        anim?.Reset(closing, false);
        anim?.Reset(opening, false);
        panelSteps = StartSteps(ShowCustomSteps(closing, opening, hidden));
        // Back leads to the other panel's nearest button.
        Keys[6].SetUp(_b ? -4 : -5).SetRight(_b ? -3 : -1);
    }

    /// <summary>
    /// Plays the closing animation, waits the time Play returns, does the same for the opening one,
    /// and only then hides the old panel. Without an animator both waits are zero seconds.
    /// </summary>
    IEnumerable<Wait> ShowCustomSteps(string closing, string opening, Node hidden)
    {
        yield return Wait.Seconds(anim?.Play(closing) ?? 0);
        yield return Wait.Seconds(anim?.Play(opening) ?? 0);
        hidden.SetActive(false);
    }

    protected override void OnBackKey()
    {
        if (!b_public)
        {
            ShowCustom(false);
            return;
        }
        // Leaving by the key leaves as the button does, so that the title finds the battle menus closed.
        VantlogController.Instance.ReportEnterHomepage("1");
        btn_back.a_callback?.Invoke();
    }

    protected override void WhileShown()
    {
        if (b_nameChanged && !input_name.HasFocus)
            HandInName();
        if (IsInTopView && ShopKey())
            Flow.Push(UIView.IAP);
    }

    /// <summary>Plus, equals or the keypad's plus, which open the shop from a battle menu. A text field that has the keyboard takes them first.</summary>
    internal static bool ShopKey() => Keyboard.WasPressed(Key.Plus);

    void HandInName()
    {
        b_nameChanged = false;
        Battles.Main_ChangeName(input_name.Value, true);
    }

    void ShowLevel()
    {
        var player = PlayerData.Instance;
        var balance = GameSettings.Instance;
        // At the top level the bar is simply full and no next step is looked up; below it, 30 of
        // 120 points give 0.25.
        sld_exp.Value = player.i_mpLv >= balance.GetMaxMPLvl() ? 1 : player.f_mpExp / balance.GetMPExpForLvlUp(player.i_mpLv);
        lbl_lvl.Text = player.i_mpLv.ToString(CultureInfo.InvariantCulture);
        lbl_coin_mul.Text = Percent(balance.GetMPCoinMultiplier(player.i_mpLv));
        lbl_exp_mul.Text = Percent(balance.GetMPCharExpMultiplier(player.i_mpLv));
    }

    /// <summary>
    /// Takes a share, not a percentage: 0.25 becomes 25 and fills the localized pattern, with no
    /// decimals.
    /// </summary>
    static string Percent(float share) =>
        string.Format(CultureInfo.InvariantCulture, Localization.Get("+{0}%"), (100 * share).ToString("N0", CultureInfo.InvariantCulture));

    void Wire()
    {
        Set(btn_join, "mp_confirm_btn", () => Battles.Main_Next(MPType.Join));
        Set(btn_host, "mp_confirm_btn", () => Battles.Main_Next(MPType.Host));
        Set(btn_public, "mp_confirm_btn", () => Battles.Main_Next(MPType.Public));
        Set(btn_private, "mp_confirm_btn", () => ShowCustom(true));
        Set(btn_private_back, "mp_reject_btn", () => ShowCustom(false));
        Set(btn_name, "mp_confirm_btn", () => input_name.HasFocus = true);
        Set(btn_back, "mp_reject_btn", () =>
        {
            VantlogController.Instance.ReportOnlineTime(true);
            Flow.Back();
            UIController_Global.Instance.OpenSurivalMode = false;
            UIController_Global.Instance.comp_top.FitPositionOfRightTopUI();
            Flow.comp_worldMap.ActiveSimulator(true);
        });
    }

    /// <summary>
    /// Assigns rather than adds, so wiring a button again at each showing replaces the old action.
    /// </summary>
    internal static void Set(GenericMenuViewBtn button, string sound, Action action) => (button.s_sfx, button.a_callback) = (sound, action);

    void BuildFocus()
    {
        Keys.Clear();
        // Links are offsets from a key's own place in this list: Keys[6] is back, so up by -5
        // reaches btn_private at 1 and right by -1 reaches btn_public at 5. Reordering the list
        // breaks these and those in ShowCustom.
        Keys.Add(KeyboardMatrix.Vertical(), btn_name, btn_private, btn_join, btn_host, btn_private_back, btn_public, btn_back);
        Keys[1].SetLeft(5);
        Keys[3].SetLeft(1).SetPriority(1);
        Keys[4].SetUp(-2).SetRight(-1);
        Keys[5].SetLeft(1).SetPriority(1);
        Keys[6].SetUp(-5).SetRight(-1);
    }

    void ShowPanel(bool isPublic)
    {
        go_private.SetActive(!isPublic);
        go_public.SetActive(isPublic);
    }
}
