/*
 * Draws the state of a running match over the board by polling it: Update reads the game's
 * controllers on each pass and adjusts clock, idle warning, reversal and arrow. Portraits work by
 * events instead, with SyncViewsFromMeta tying player ids to views and PulseOf animating a view
 * when a skill is used or received. Several fields remember what was last shown, so that sounds,
 * animations and text changes happen once per change. Reverse alters the shared audio sources, so
 * hiding and destroying both undo it.
 */
using System.Globalization;

namespace Landwright.Mp;

/// <summary>
/// What lies over a running match: the countdown, the clock, the bar to the next stone, the warning against idling, the look
/// and sound of a reversed board, the direction in which items pass, and a portrait per player. It only reads the game.
/// </summary>
public sealed class MPComponent_Surv : GenericMenuViewComponent
{
    const int CountdownFrom = 5;
    const float OverlayAlpha = 180f / 255;

    public required Label lbl_time;
    public required Label lbl_time_shadow;
    public required UITweenerAnimation anim_time;
    public required Label lbl_time_game;
    public required Node go_stone_time;
    public required Slider sld_stone_time;

    /// <summary>By seat relative to the own one: the own player first.</summary>
    public required List<MPView_Surv> l_views;

    public required Node go_idle;
    public required Sprite spr_idle;
    public required Sprite spr_idle_overlay;
    public required Node eff_zephro;
    public required Curve curve_zephro;
    public required MixerGroup am_zephro;
    public MixerGroup? am_normal;
    public required Node go_zephro;
    public required Node go_arrow;
    public required UITweenerAnimation anim_arrow;

    /// <summary>
    /// The countdown number shown last: -1 before any number, 0 once the closing sound has played.
    /// </summary>
    public int i_lastShownTime = -1;

    // The match clock's text changes once a second, and is written only then.
    int i_lastShownSeconds = -1;
    public float duration;

    readonly Dictionary<string, MPView_Surv> d_views = [];
    readonly List<string> _view2bRemoved = [];
    bool isReversed;

    static GameController Game => GameController.Instance;

    static GC_Multiplayer Match => Game.gc_multiplayer;

    public IReadOnlyDictionary<string, MPView_Surv> Views => d_views;

    /// <summary>
    /// Clearing the dictionary makes the next sync hand out the portraits afresh by seat.
    /// </summary>
    public void Reset()
    {
        foreach (var view in l_views)
        {
            view.Node.SetActive(false);
            view.go_finish?.SetActive(false);
        }
        d_views.Clear();
    }

    /// <summary>Gives each player a portrait by seat, the own player the first; one that has a portrait keeps it.</summary>
    public void SyncViewsFromMeta()
    {
        if (!GameController.Exists || Match.selfPlayer is not { } self)
            return;
        // Hiding them all first leaves the portraits of departed players hidden, as the last loop
        // shows those still assigned.
        l_views.ForEach(static view => view.Node.SetActive(false));
        _view2bRemoved.Clear();
        // The ids are gathered in a separate list before the removal, so the dictionary is not
        // changed while its keys are being read.
        _view2bRemoved.AddRange(d_views.Keys.Where(id => !Match.HasPlayerByID(id)));
        _view2bRemoved.ForEach(id => d_views.Remove(id));
        foreach (var player in Match.l_players.Where(player => !d_views.ContainsKey(player.s_uID)))
        {
            var relative = GameUtils.GetRelativeIndex(self.i_index, player.i_index);
            // A seat with no matching entry in l_views gets no portrait, and its skills then cause
            // no pulse.
            if (relative >= 0 && relative < l_views.Count)
                d_views[player.s_uID] = l_views[relative];
        }
        foreach (var (id, view) in d_views)
        {
            if (Match.GetPlayerByID(id) is not { } player)
                continue;
            view.Node.SetActive(true);
            view.Assign(id, player);
        }
    }

    public void ReportModeDuration()
    {
        // Time is reported as whole seconds, cut off, and just above one second. The reset lets
        // pause, quit and hide each call this without counting the same time twice.
        if (duration > 1)
            VantlogController.Instance?.Report_mode_duration("3", "4", (int)duration);
        duration = 0;
    }

    public void start() => duration = 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        l_views.ForEach(static view => view.Node.SetActive(false));
        go_zephro.SetActive(false);
        eff_zephro.SetActive(false);
    }

    protected override void addListeners()
    {
        // These events are static, so each subscription needs its counterpart in removeListeners;
        // a handler left behind would still be called and would keep this view in memory.
        base.addListeners();
        GC_Multiplayer.OnSyncMetaData += SyncViewsFromMeta;
        GC_Multiplayer.OnReceiveSkill += _OnReceiveSkill;
        GC_Skill.OnUseSkill += _OnUseSkill;
    }

    protected override void removeListeners()
    {
        base.removeListeners();
        GC_Multiplayer.OnSyncMetaData -= SyncViewsFromMeta;
        GC_Multiplayer.OnReceiveSkill -= _OnReceiveSkill;
        GC_Skill.OnUseSkill -= _OnUseSkill;
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        AudioSet.playSFX("countdown_start");
        duration = 0;
    }

    protected override void OnBeginHide()
    {
        base.OnBeginHide();
        ReportModeDuration();
        Reverse(false);
    }

    protected override void OnAppPause(bool paused) => ReportModeDuration();

    protected override void OnAppQuit() => ReportModeDuration();

    protected override void OnDestroy()
    {
        // Covers a view that is destroyed while still reversed, which would leave the music in the
        // muffled group.
        Reverse(false);
        base.OnDestroy();
    }

    protected override void Update()
    {
        base.Update();
        if (!isShowing || !GameController.Exists)
            return;
        duration += Clock.Delta;
        // Without an own player the clock is not drawn either, though the duration has already
        // been counted.
        if (Match.selfPlayer is not { } self)
            return;
        ShowClock();
        ShowIdling(self);
        ShowReversal(self);
        ShowDirection();
    }

    void _OnReceiveSkill(string id, RTMXMessage_SKILL skill) => PulseOf(id);

    void _OnUseSkill(string pID, string sID, int lvl, List<int> players) => PulseOf(pID);

    void PulseOf(string id)
    {
        if (isShowing && d_views.TryGetValue(id, out var view))
            view.PlayUseSkill(id);
    }

    void ShowClock()
    {
        var (time, tuning) = (Game.gc_time, DebugSettings.Instance);
        float bar;
        // Before the start the bar is set full but hidden, and the return leaves the match clock's
        // text as it was.
        if (!time.b_time_mp_started)
        {
            Say("READY!");
            go_stone_time.SetActive(false);
            sld_stone_time.Value = 1;
            return;
        }
        if (time.f_time_wait > CountdownFrom)
        {
            Say("READY!!");
            // Forgetting the last number makes the 5 count as new, so it gets its animation and
            // sound.
            i_lastShownTime = -1;
        }
        else if (time.f_time_wait > 0)
        {
            // Rounding up gives each number a full second: 4.2 shows 5, 0.3 shows 1, and 0 is
            // never written here.
            var number = (int)MathF.Ceiling(time.f_time_wait);
            lbl_time.Color = lbl_time_shadow.Color = Color.White;
            lbl_time.Text = lbl_time_shadow.Text = number.ToString(CultureInfo.InvariantCulture);
            if (number != i_lastShownTime)
            {
                i_lastShownTime = number;
                anim_time.Play("countDown");
                AudioSet.playSFX("countdown_normal");
            }
        }
        else
        {
            // True once, on the first pass after a shown number. A view that first sees the clock
            // past zero still holds -1 and plays no sound.
            if (i_lastShownTime > 0)
            {
                i_lastShownTime = 0;
                AudioSet.playSFX("countdown_zero");
            }
            lbl_time.Text = lbl_time_shadow.Text = "";
        }

        var started = time.f_time > 0;
        // The value -1 stands for a clock that has not started, which keeps it apart from a
        // running clock that rounds to 0.
        var seconds = started ? (int)MathF.Round(time.f_time) : -1;
        if (seconds != i_lastShownSeconds)
        {
            i_lastShownSeconds = seconds;
            lbl_time_game.Text = started ? seconds.ToString("N0", CultureInfo.InvariantCulture) : "";
        }
        go_stone_time.SetActive(started);
        var survival = Game.gc_surv;
        // Until the first stone the bar shows the share of the waiting time left: with a start at
        // 10 and the clock at 4 it is 0.6. From then on it shows what remains of the current
        // stone's timer.
        bar = time.f_time < tuning.f_surv_drop_start
            ? (tuning.f_surv_drop_start - time.f_time) / tuning.f_surv_drop_start
            : survival.f_timer_dropStone / survival.f_timer_dropStone_total;
        sld_stone_time.Value = Math.Clamp(bar, 0, 1);
    }

    void Say(string key)
    {
        lbl_time.Color = Color.White;
        lbl_time.Text = Localization.Get(key);
        lbl_time_shadow.Text = "";
    }

    void ShowIdling(PlayerState self)
    {
        // The warning begins at half the allowed idle time. At 75 percent past is 0.25, so the
        // fill is 0.5 and the overlay's alpha about 0.71; the alpha is full from about 85 percent
        // on, and the fill is empty at 100.
        var past = Math.Max(0, self.f_idleTimer / DebugSettings.Instance.f_surv_idle2building - 0.5f);
        var shown = 2 * past > 0;
        if (go_idle.ActiveSelf != shown)
            go_idle.SetActive(shown);
        if (!shown)
            return;
        var fill = 1 - 2 * past;
        spr_idle.FillAmount = spr_idle_overlay.FillAmount = fill;
        spr_idle_overlay.Alpha = Math.Clamp((1 - fill) * 2 * OverlayAlpha, 0, 1);
    }

    /// <summary>
    /// Three states exclude one another: not playing clears everything, zephro on an unfinished own
    /// board shows the effect and muffles the sound, and otherwise zephro_self may show its own
    /// sign. If both skills are active, zephro wins.
    /// </summary>
    void ShowReversal(PlayerState self)
    {
        var skills = Game.gc_skill;
        if (Game.m_state != GameState.Playing)
        {
            Show(eff_zephro, false);
            Reverse(false);
            Show(go_zephro, false);
        }
        else if (skills.GetActiveSkill(Skill.zephro) is { } reversed && !self.b_finished)
        {
            Show(eff_zephro, IsOnByPattern(reversed));
            Reverse(true);
            Show(go_zephro, false);
        }
        else
        {
            Show(eff_zephro, false);
            Reverse(false);
            Show(go_zephro, skills.GetActiveSkill(Skill.zephro_self) is { } own && IsOnByPattern(own));
        }
    }

    // It flickers through its first second, then holds.
    bool IsOnByPattern(ActiveSkill skill)
    {
        // The time since the skill began, taken from its remaining timer: with a duration of 8 and
        // 7.6 left, t is 0.4 and the curve decides.
        var t = DebugSettings.Instance.f_surv_zph_rev_time - skill.timer;
        return t > 1 || curve_zephro.Evaluate(t) >= 0.5f;
    }

    /// <summary>Sends the music and the effects through the muffled group while the own board is reversed.</summary>
    void Reverse(bool on)
    {
        // Called on each pass, so the groups are switched on a change alone. Without an audio
        // controller isReversed stays as it is, and a later call tries again.
        if (on == isReversed || !AudioController.Exists)
            return;
        isReversed = on;
        var group = on ? am_zephro : am_normal;
        Utils.SetAudioMixedGroup(AudioController.Instance.audioSource_music, group);
        Utils.SetAudioMixedGroup(AudioController.Instance.audioSource_SFX, group);
    }

    void ShowDirection()
    {
        // The arrow's mirroring doubles as the memory of the direction: the scale is set to
        // exactly 1 or -1, so the comparison holds until the direction flips and the animation
        // plays once per flip.
        var wanted = Game.gc_surv.b_clockwise ? 1 : -1;
        if (go_arrow.LocalScale.X == wanted)
            return;
        anim_arrow.Play("changeDirection");
        go_arrow.LocalScale = new(wanted, 1, 1);
    }

    static void Show(Node node, bool shown)
    {
        if (node.ActiveSelf != shown)
            node.SetActive(shown);
    }
}
