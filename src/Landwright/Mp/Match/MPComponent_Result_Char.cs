/*
 * Plays out one character's rewards in stages. Init stores the data and resets the display,
 * OnFinishShow counts the gains up and then opens the advertisement offer, and RefuseAds or
 * WatchedAds closes that offer; both of these end in ShowFinalButtons. The timelines share one
 * name, by which Init cancels what is left of an earlier showing. m_animating holds back the
 * buttons and the back key from Init to the end of the first count, and again during the doubling.
 */
using System.Globalization;

namespace Landwright.Mp;

/// <summary>
/// What the character won in a public match: coins and experience counted up, the experience split into its parts, and
/// the offer to double it all for watching an advertisement. Then Replay or Home.
/// </summary>
public sealed class MPComponent_Result_Char() : ViewComponent(UIView.MP_Result_Char)
{
    const string Sequence = "result_char";
    const float CountTime = 1;

    public required Label lbl_coin_gain;
    public required Label lbl_exp_gain;
    public required Slider sld_exp_gain_base;
    public required Slider sld_exp_gain_mul;
    public required Slider sld_exp_gain_fw;
    public required Slider sld_exp_gain_ad;
    public required Sprite tex_char;
    public required Slider sld_char_exp;
    public required Node go_ad;
    public required GenericMenuViewBtn btn_ad;
    public required GenericMenuViewBtn btn_ad_no;
    public required Node go_next;
    public required GenericMenuViewBtn btn_replay;
    public required GenericMenuViewBtn btn_home;

    public ResultData? m_data;
    public bool m_animating;

    static GameSettings Settings => GameSettings.Instance;

    static UIController_MP? Battles => UIController_MP.Exists ? UIController_MP.Instance : null;

    /// <summary>How far through its level a character's experience is; full at the character's highest level.</summary>
    public static float ShareOf(string character, float experience, int level) => level >= Settings.GetCharMaxLvl(character)
        ? 1
        : Math.Clamp(experience / Settings.GetCharExpForLvlUp(character, level), 0, 1);

    /// <summary>The seconds and end of each of the three stacked bars: base, level bonus, first win. They fill half the slider.</summary>
    public static (float Seconds, float End)[] GainBars(ResultData data)
    {
        // The whole gain before doubling: the first count ends on it, and WatchedAds goes on to
        // twice this number.
        var whole = data.f_charExp_gain_ad;
        // With nothing gained the shares below would divide by zero, so the bars stay empty.
        if (whole <= 0)
            return [(0, 0), (0, 0), (0, 0)];
        var (o, m, f) = (data.f_charExp_gain_org, data.f_charExp_gain_mul, data.f_charExp_gain_fw);
        // Each bar ends at the running total, so it shows beyond the one before it. Gains of 60,
        // 30 and 10 out of 100 give ends of 0.3, 0.45 and 0.5, reached in 0.6, 0.9 and 1 second.
        // As each end is half its seconds, the bars fill at the same average speed. The upper half
        // of the slider is left for the doubling.
        return [(o / whole, o / (2 * whole)), ((o + m) / whole, (o + m) / (2 * whole)), ((o + m + f) / whole, (o + m + f) / (2 * whole))];
    }

    public void Init(ResultData _data)
    {
        (m_data, m_animating) = (_data, true);
        Tweens.Cancel(Sequence);
        Gains(0, 0);
        foreach (var bar in (Slider[])[sld_exp_gain_base, sld_exp_gain_mul, sld_exp_gain_fw, sld_exp_gain_ad])
            bar.Value = 0;
        var character = _data.s_cID ?? Chars.ids[0];
        tex_char.SpriteName = ResourceController.Instance.GetCharIcon(character, _data.s_sID) ?? MPView_Surv.NoPortrait;
        // Starts at the share held before the match, or full if the character is now at the
        // highest level.
        sld_char_exp.Value = _data.i_curCharLvl >= Settings.GetCharMaxLvl(character) ? 1 : ShareOf(character, _data.f_orgCharExp, _data.i_orgCharLvl);
        (btn_replay.s_sfx, btn_home.s_sfx, btn_ad.s_sfx, btn_ad_no.s_sfx) = ("mp_confirm_btn", "mp_reject_btn", "mp_confirm_btn", "mp_reject_btn");
        btn_replay.SetCallback(() => Unless(() => Battles?.ResultChar_Replay()));
        btn_home.SetCallback(() => Unless(Home));
        btn_ad.SetCallback(() => Unless(() => Battles?.ResultChar_WatchAds()));
        btn_ad_no.SetCallback(() => Unless(RefuseAds));
        go_ad.SetActive(false);
        go_next.SetActive(false);
        Offer(btn_ad);
    }

    public void RefuseAds() => new Timeline(Sequence)
        .Then(SeqTweenUtil.DOPlayTweenAnimation(anim, "adsBtnClose"))
        .Call(ShowFinalButtons).EndingWith(Node);

    /// <summary>The doubled reward is in the player's record: count on to twice the gains.</summary>
    public void WatchedAds(ResultData _data)
    {
        // Closes the buttons again, since the end of the first count had opened them.
        m_animating = true;
        var (coins, experience) = (_data.i_coin_gain_ad, _data.f_charExp_gain_ad);
        var character = _data.s_cID ?? Chars.ids[0];
        var record = PlayerData.Instance.GetCharData(character);
        // Both parts run together for one second. A gain of 500 coins counts from 500 to 1,000,
        // while the advertisement bar goes from the half where the other bars end to the full
        // width.
        var timeline = new Timeline(Sequence)
            .Then(Tween.Between(0, 1, CountTime, t => Gains(coins * (1 + t), experience * (1 + t))))
            .With(Tween.Between(0.5f, 1, CountTime, value => sld_exp_gain_ad.Value = value).Eased(Ease.Out));
        AudioSet.playSFX("mp_char_reward_double_a");
        anim?.Play("adsBtnClose");
        // The data still holds the experience from before the doubling. A difference from the
        // player's record means that more was added, and the character's bar then moves from the
        // old share to the recorded one.
        if (record != null && record.f_exp != _data.f_curCharExp)
        {
            anim?.Play("resetcharExp");
            var from = ShareOf(character, _data.f_curCharExp, _data.i_curCharLvl);
            var to = ShareOf(character, record.f_exp, record.i_lvl);
            timeline.Wait(0.2f).Call(() =>
            {
                anim?.Play("charAddExp");
                AudioSet.playSFX("mp_char_reward_double_b");
            }).Then(Tween.Between(from, to, 1, value => sld_char_exp.Value = value));
        }
        timeline.Call(() =>
        {
            m_animating = false;
            ShowFinalButtons();
        }).EndingWith(Node);
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        AudioSet.playSFX("mp_change_result_page_2");
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        // Without a call to Init there is nothing to count, and the screen stays as it is.
        if (m_data is not { } data)
            return;
        var bars = GainBars(data);
        var timeline = new Timeline(Sequence)
            .Then(Tween.Between(0, 1, CountTime, t => Gains(data.i_coin_gain_ad * t, data.f_charExp_gain_ad * t)))
            .With(Fill(sld_exp_gain_base, bars[0]))
            .With(Fill(sld_exp_gain_mul, bars[1]));
        // Without a first win the third bar's end would equal the second's, so it is left at zero.
        if (data.f_charExp_gain_fw > 0)
            timeline.With(Fill(sld_exp_gain_fw, bars[2]));
        AudioSet.playSFX("mp_char_reward_a");
        // The character's bar moves just when the match changed its experience, and it waits for
        // the gains to finish counting.
        if (data.f_curCharExp != data.f_orgCharExp)
        {
            var character = data.s_cID ?? Chars.ids[0];
            var (from, to) = (ShareOf(character, data.f_orgCharExp, data.i_orgCharLvl), ShareOf(character, data.f_curCharExp, data.i_curCharLvl));
            timeline.Wait(0.2f)
                .Then(SeqTweenUtil.DOPlayTweenAnimation(anim, "charAddExp"))
                .Call(() => AudioSet.playSFX("mp_char_reward_b"))
                .Then(Tween.Between(from, to, 1, value => sld_char_exp.Value = value));
        }
        // The offer appears after the counting, at the moment the buttons start to answer.
        timeline.Call(() =>
        {
            m_animating = false;
            go_ad.SetActive(true);
            anim?.Play("adsBtnOpen");
            AudioSet.playSFX("mp_double_btn");
        }).EndingWith(Node);
    }

    protected override void OnBackKey() => Unless(Home);

    void Offer(GenericMenuViewBtn main) => Keys.Offer(main, btn_ad, btn_ad_no, btn_home, btn_replay);

    /// <summary>
    /// The offer is hidden here and not when its closing animation starts, so that the animation
    /// can be seen. Replay then becomes the main button in place of the advertisement.
    /// </summary>
    void ShowFinalButtons()
    {
        go_ad.SetActive(false);
        go_next.SetActive(true);
        anim?.Play("nextBtn");
        Offer(btn_replay);
    }

    void Gains(float coins, float experience)
    {
        // The pattern itself is translated, so a translation must keep its {0} or the amount is
        // lost. Fractions are cut off while counting: 12.9 shows as 12.
        lbl_coin_gain.Text = string.Format(CultureInfo.InvariantCulture, Localization.Get("+{0}"), Grouping.Grouped((int)coins));
        lbl_exp_gain.Text = string.Format(CultureInfo.InvariantCulture, Localization.Get("+{0}"), Grouping.Grouped((int)experience));
    }

    /// <summary>
    /// Leaving for home also ends the global survival mode and starts the world map's simulator, if
    /// there is a map panel.
    /// </summary>
    void Home()
    {
        Battles?.ResultChar_Home();
        UIController_Global.Instance.OpenSurivalMode = false;
        UIController_Global.Instance.comp_WorldMapPanel?.ActiveSimulator(true);
    }

    /// <summary>
    /// The buttons and the back key go through this check, so a tap during a count is dropped and
    /// not kept for later.
    /// </summary>
    void Unless(Action action)
    {
        if (!m_animating)
            action();
    }

    static Tween Fill(Slider bar, (float Seconds, float End) to) =>
        Tween.Between(0, to.End, to.Seconds, value => bar.Value = value).Eased(Ease.Out);
}
