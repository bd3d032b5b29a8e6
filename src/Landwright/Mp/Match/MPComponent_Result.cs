/*
 * Runs the result screen of a match in both its forms. Init must come before the screen has
 * finished showing: it picks the form, fills a row for each player and collects those rows in
 * shown, which OnFinishShow then reveals from the last place to the first. Init sets m_animating
 * and the end of that timeline clears it; until then Next, Home and Rematch do nothing, whether
 * called by a button or a key. While a private result is on screen, WhileShown refreshes the
 * votes.
 */
using System.Globalization;

namespace Landwright.Mp;

/// <summary>
/// Every player by place. After a public match each row shows the experience of its place, and Next leads on; after a
/// private one the players vote for a rematch, each vote shown as it comes in.
/// </summary>
public sealed class MPComponent_Result() : ViewComponent(UIView.MP_Result)
{
    const string Sequence = "reward";
    const float RewardStep = 0.2f;

    public required List<MPComponent_Result_PlayerDisplay> l_display;
    public required Node go_public;
    public required Node go_public_next;
    public required GenericMenuViewBtn btn_public_next;
    public required Node go_private;
    public required GenericMenuViewBtn btn_private_rematch;
    public required GenericMenuViewBtn btn_private_home;
    public required List<Sprite> l_vote;

    public ResultData? m_data;
    public MPType m_type;
    public bool m_animating;
    public float duration;

    readonly List<MPComponent_Result_PlayerDisplay> shown = [];

    bool IsPublic => m_type == MPType.Public;

    /// <summary>
    /// Null while no controller exists, and the button actions then do nothing.
    /// </summary>
    static UIController_MP? Battles => UIController_MP.Exists ? UIController_MP.Instance : null;

    public void Init(MPType _type, ResultData _data)
    {
        (m_type, m_data, m_animating) = (_type, _data, true);
        go_public.SetActive(false);
        go_private.SetActive(false);
        // A timeline left over from an earlier showing would otherwise clear m_animating and bring
        // up the buttons in the middle of the new one.
        Tweens.Cancel(Sequence);
        go_public_next.SetActive(false);
        (btn_public_next.s_sfx, btn_private_home.s_sfx, btn_private_rematch.s_sfx) = ("mp_confirm_btn", "mp_reject_btn", "mp_confirm_btn");
        btn_public_next.SetCallback(Next);
        btn_private_home.SetCallback(Home);
        btn_private_rematch.SetCallback(Rematch);

        shown.Clear();
        foreach (var (k, row) in l_display.Index())
        {
            var player = k < _data.l_players.Count ? _data.l_players[k] : null;
            row.Node.SetActive(player != null);
            if (player == null)
                continue;
            // The players must come sorted by place: index 0 is shown as place 1, and the reward
            // is looked up by that same place.
            row.Init(k + 1, player, IsPublic, (int)GameSettings.Instance.GetRewardExp(k + 1));
            row.anim.Reset("Show");
            row.anim.Reset("ShowReward");
            shown.Add(row);
        }
        l_vote.ForEach(vote => vote.Node.SetActive(!IsPublic));
        Keys.Offer(IsPublic ? btn_public_next : btn_private_rematch, btn_public_next, btn_private_home, btn_private_rematch);
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        duration = 0;
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        var timeline = new Timeline(Sequence);
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            timeline.Call(PlayResultSound);
            SeqTweenUtil.DOPlayTweenAnimation(timeline, shown[i].anim, "Show");
        }
        if (IsPublic)
        {
            timeline.Wait(0.5f);
            // The rewards are set at times counted from here. With four rows they start 0, 0.2,
            // 0.4 and 0.6 seconds after this point, each sound a tenth of a second ahead of its
            // row.
            var start = timeline.Length;
            for (var a = 0; a < shown.Count; a++)
            {
                // Declared inside the loop so that each callback keeps its own row; a has moved on
                // by the time the callback runs.
                var row = shown[shown.Count - 1 - a];
                timeline.CallAt(Math.Max(0, start + RewardStep * a - 0.1f), PlayResultSound);
                timeline.CallAt(start + RewardStep * a, () => row.anim.Play("ShowReward"));
            }
            // Holds the buttons back until the last row's reward has started.
            timeline.Wait(RewardStep * shown.Count);
        }
        timeline.Call(() =>
        {
            m_animating = false;
            if (IsPublic)
            {
                go_public.SetActive(true);
                go_public_next.SetActive(true);
                anim?.Play("nextBtn");
            }
            else
                go_private.SetActive(true);
        }).EndingWith(Node);
    }

    protected override void OnAppPause(bool paused) => ReportDuration();

    protected override void OnAppQuit() => ReportDuration();

    protected override void OnBackKey()
    {
        if (IsPublic)
            Next();
        else
            Home();
    }

    protected override void WhileShown()
    {
        duration += Clock.Delta;
        // Enter is taken just after a public match; a private one leaves the key alone, as the
        // player has a choice to make.
        if (IsPublic && TakeEnter())
            Next();
        if (!IsPublic)
            ShowVotes();
    }

    void ShowVotes()
    {
        if (!GameController.Exists)
            return;
        var players = GameController.Instance.gc_multiplayer.l_players;
        for (var i = 0; i < l_vote.Count; i++)
        {
            var icon = l_vote[i];
            // Icons follow the order of the match's player list, and those past its end are
            // hidden.
            icon.Node.SetActive(i < players.Count);
            if (i >= players.Count)
                continue;
            var player = players[i];
            // A vote outranks a lost connection: a player who voted and then dropped out still
            // shows yes. AI players show yes from the start, and a connected player who has not
            // voted shows wait.
            var wanted = MatchArt.Named(player.b_votedRestart || player.b_AI ? "icon_rematch_yes"
                : player.b_disconnected ? "icon_rematch_no" : "icon_rematch_wait");
            if (icon.SpriteName != wanted)
                icon.SpriteName = wanted;
        }
    }

    void Next()
    {
        if (!m_animating)
            Battles?.Result_ToLvl();
    }

    void Home()
    {
        if (!m_animating)
            Battles?.Result_Home();
    }

    void Rematch()
    {
        if (!m_animating)
            Battles?.Result_VoteRematch();
    }

    /// <summary>
    /// Clearing the time after each call keeps a pause followed by a quit from counting the same
    /// seconds twice. A stay of one second or less is dropped, and 7.9 seconds are reported as 7.
    /// </summary>
    void ReportDuration()
    {
        if (duration > 1)
            VantlogController.Instance?.Report_mode_duration("3", "5", (int)duration);
        duration = 0;
    }

    static void PlayResultSound() => AudioSet.playSFX(string.Format(CultureInfo.InvariantCulture, "mp_result_{0}", Chance.Range(1, 5)));
}
