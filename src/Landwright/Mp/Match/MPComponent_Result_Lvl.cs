/*
 * Plays the change from the old battle level to the new one and holds the player on the page until
 * it is done. Init has to run before the page has finished showing: it stores the result, draws
 * the old level and locks Next through m_animating. OnFinishShow then builds one timeline that
 * fills the bar, calls LevelUp if the level rose, and unlocks Next in its last step. The button,
 * the back key and Enter all end in Next, which hands over to UIController_MP.
 */
using System.Globalization;

namespace Landwright.Mp;

/// <summary>The battle level after a public match: its bar fills from the old experience, and a new level shows its bonuses.</summary>
public sealed class MPComponent_Result_Lvl() : ViewComponent(UIView.MP_Result_Lvl)
{
    const string Sequence = "result_lvl";

    public required Label lbl_lvl;
    public required Slider sld_exp;
    public required Label lbl_mul_coin;
    public required Node go_mul_coin_up;
    public required Label lbl_mul_coin_up;
    public required Label lbl_mul_charExp;
    public required Node go_mul_charExp_up;
    public required Label lbl_mul_charExp_up;
    public required Node go_next;
    public required GenericMenuViewBtn btn_next;
    public ParticleEmitter? ps_lvl;

    public ResultData? m_data;
    public bool m_animating;
    public float duration;

    static GameSettings Settings => GameSettings.Instance;

    /// <summary>How far through its level an amount of experience is; full at the highest level.</summary>
    public static float ShareOf(float experience, int level) =>
        level >= Settings.GetMaxMPLvl() ? 1 : Math.Clamp(experience / Settings.GetMPExpForLvlUp(level), 0, 1);

    /// <summary>A multiplier as a bonus in percent.</summary>
    public static string Bonus(float multiplier) => string.Format(
        CultureInfo.InvariantCulture, Localization.Get("+{0}%"), (100 * multiplier).ToString("N0", CultureInfo.InvariantCulture));

    public void Init(ResultData _data)
    {
        (m_data, m_animating) = (_data, true);
        // A timeline left from an earlier result would otherwise run on, move the new bar and
        // unlock Next too early.
        Tweens.Cancel(Sequence);
        lbl_lvl.Text = _data.i_orgLvl.ToString(CultureInfo.InvariantCulture);
        sld_exp.Value = ShareOf(_data.f_orgExp, _data.i_orgLvl);
        lbl_mul_coin.Text = Bonus(Settings.GetMPCoinMultiplier(_data.i_orgLvl));
        lbl_mul_charExp.Text = Bonus(Settings.GetMPCharExpMultiplier(_data.i_orgLvl));
        go_mul_coin_up.SetActive(false);
        go_mul_charExp_up.SetActive(false);
        go_next.SetActive(false);
        btn_next.s_sfx = "mp_confirm_btn";
        btn_next.SetCallback(Next);
        Keys.Set(KeyboardMatrix.Horizontal(), btn_next);
    }

    public void FinishShow() => OnFinishShow();

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        duration = 0;
        AudioSet.playSFX("mp_change_result_page_1");
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        // Without a result from Init there is nothing to play, so no timeline is built and Next is
        // not revealed here.
        if (m_data is not { } data)
            return;
        var timeline = new Timeline(Sequence).Wait(0.3f);
        var raised = data.i_orgLvl < data.i_curLvl;
        // If neither level nor experience changed, the timeline just waits 0.3 seconds and reveals
        // Next.
        if (raised || data.f_curExp != data.f_orgExp)
        {
            timeline.CallAt(0.2f, () => AudioSet.playSFX("mp_exp"));
            // After a rise the bar first runs to the end of the old level, say from 0.4 to 1. One
            // second after LevelUp it jumps to the share reached in the new level. A rise of
            // several levels still fills the bar once.
            var target = raised ? 1 : ShareOf(data.f_curExp, data.i_curLvl);
            timeline.Then(Tween.To(() => sld_exp.Value, value => sld_exp.Value = value, target, 0.5f).Eased(Ease.Out));
            if (raised)
            {
                timeline.Call(() => LevelUp(data));
                timeline.Wait(1);
                timeline.Call(() => sld_exp.Value = ShareOf(data.f_curExp, data.i_curLvl));
            }
        }
        timeline.Call(() =>
        {
            go_next.SetActive(true);
            anim?.Play("nextBtn");
            m_animating = false;
        }).EndingWith(Node);
    }

    protected override void OnBackKey() => Next();

    protected override void WhileShown()
    {
        duration += Clock.Delta;
        if (TakeEnter())
            Next();
    }

    protected override void OnAppPause(bool paused) => ReportDuration();

    protected override void OnAppQuit() => ReportDuration();

    void LevelUp(ResultData data)
    {
        lbl_lvl.Text = data.i_curLvl.ToString(CultureInfo.InvariantCulture);
        var (coins, experience) = (Settings.GetMPCoinMultiplier(data.i_curLvl), Settings.GetMPCharExpMultiplier(data.i_curLvl));
        // A bonus is marked as raised if its multiplier differs from that of the old level, so a
        // level that changes one of the two shows one mark.
        if (coins != Settings.GetMPCoinMultiplier(data.i_orgLvl))
        {
            go_mul_coin_up.SetActive(true);
            lbl_mul_coin_up.Text = Bonus(coins);
        }
        if (experience != Settings.GetMPCharExpMultiplier(data.i_orgLvl))
        {
            go_mul_charExp_up.SetActive(true);
            lbl_mul_charExp_up.Text = Bonus(experience);
        }
        AudioSet.playSFX("mp_lvl_up");
        ps_lvl?.Play();
        anim?.Play("levelup");
    }

    void Next()
    {
        if (!m_animating)
            UIController_MP.Instance?.ResultLvl_ToChar();
    }

    void ReportDuration()
    {
        // A second or less is dropped and fractions are cut off, so 5.9 is reported as 5. Zeroing
        // afterwards keeps a pause followed by a quit from reporting the same seconds twice.
        if (duration > 1)
            VantlogController.Instance?.Report_mode_duration("3", "5", (int)duration);
        duration = 0;
    }
}
