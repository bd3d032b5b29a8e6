/*
 * Ranks the players of a match by score and places them on a sliding score track. Update does the
 * work in a fixed order: it adds newcomers, refreshes each record from the game, sorts in Rank and
 * then draws in ShowEntries, which needs the score window that Rank has just set. The dictionaries
 * tie a player id to its record, track entry and name plate, and l_players holds the same records
 * in race order. Init empties them all, after which the next Update builds them up again.
 */
using System.Globalization;

namespace Landwright.Mp;

/// <summary>
/// An older view of a battle as a race: each player's score as a tag on a track spanning the current window of 5,000 points,
/// a row of name plates with a crown for the leaders, and a countdown. The battle itself shows the survival HUD; this view
/// shows only where a view lists it. Scores are the own game's and, for the others, those of their mirrored boards.
/// </summary>
public sealed class MpComponent : GenericMenuViewComponent
{
    const int Window = 5000;

    /// <summary>One player as the race sees them, in the order of the race: higher scores first, ties as they stood.</summary>
    public sealed class Player : IComparable<Player>
    {
        public string ID = "";
        public string name = "";
        public int score;
        public int rank;
        public bool self;
        public int level;
        public Color color;

        /// <summary>
        /// List.Sort does not keep equal items in order, so the rank from the last pass breaks
        /// ties; without it tied players could swap places from one pass to the next.
        /// </summary>
        public int CompareTo(Player? other) => other == null ? -1 : score != other.score ? other.score.CompareTo(score) : rank.CompareTo(other.rank);
    }

    public required DebugMPView scoreViewSelf;
    public required List<DebugMPView> l_scoreViewsOthers;
    /// <summary>
    /// How many entries of l_scoreViewsOthers are in use, and so also the index of the next free
    /// one.
    /// </summary>
    public int i_pool_scoreViews;
    public required Node trans_from_line;
    public required Node trans_to_line;
    public required Node trans_from_tag;
    public required Node trans_to_tag;
    public required Label lbl_from_score;
    public required Label lbl_to_score;
    public Vector2 v2_range_score = new(0, Window);
    public required Label lbl_countdown;

    /// <summary>Plate 0 is the own player's, plate k + 1 goes with the other players' entry k.</summary>
    public required List<StatusView_mp> l_statusView;

    readonly Dictionary<string, DebugMPView> d_scoreViews = [];
    readonly Dictionary<string, StatusView_mp> d_statusViews = [];
    readonly Dictionary<string, Player> d_players = [];
    readonly List<Player> l_players = [];

    static GameController m_gc => GameController.Instance;

    public IReadOnlyList<Player> Ranking => l_players;

    public void Init()
    {
        d_scoreViews.Clear();
        d_players.Clear();
        l_players.Clear();
        d_statusViews.Clear();
        lbl_countdown.Node.SetActive(false);
        foreach (var entry in l_scoreViewsOthers.Append(scoreViewSelf))
        {
            entry.Node.SetActive(false);
            // Entries are reused, perhaps for another player, so each must count as new when it is
            // next given out.
            entry.b_inited = false;
        }
        i_pool_scoreViews = 0;
        l_statusView.ForEach(static plate => plate.Node.SetActive(false));
    }

    public void AddSelfViewEntry(string _ID, PlayerState _player)
    {
        Refresh(RecordOf(_ID), _player);
        d_scoreViews[_ID] = scoreViewSelf;
        scoreViewSelf.Node.SetActive(true);
        Plate(0, _ID, _player);
    }

    public void AddViewEntry(string _ID, PlayerState _player)
    {
        // The record is made before the space check. A player without an entry therefore still
        // takes part in the ranking, and Update does not add them again and log the error on every
        // pass.
        Refresh(RecordOf(_ID), _player);
        if (i_pool_scoreViews >= l_scoreViewsOthers.Count)
        {
            Log.Error("Too many players to display");
            return;
        }
        // Has to come before the counter goes up: entry 0 takes plate 1, as plate 0 is the own
        // player's.
        Plate(i_pool_scoreViews + 1, _ID, _player);
        var entry = d_scoreViews[_ID] = l_scoreViewsOthers[i_pool_scoreViews++];
        entry.Node.SetActive(true);
    }

    public void _OnProcessData(string _ID, GhostData _data)
    {
        if (!isShowing || !d_scoreViews.TryGetValue(_ID, out var entry) || _data.ev is not { } ev)
            return;
        // One move yields one pulse: the tests run from rewind to upgrade and the first that fits
        // wins. A move that used no power gives null and shows nothing.
        GC_Power.Type? used = ev.rw ? GC_Power.Type.Rewind : ev.rm != null ? GC_Power.Type.Remove
            : ev.rs != null ? GC_Power.Type.Remove_Stone : ev.rn ? GC_Power.Type.Remove2 : ev.ug != null ? GC_Power.Type.Upgrade : null;
        if (used is { } type)
            entry.PlayUseItem(type);
    }

    public void _OnUsedPower(GC_Power.Type _type)
    {
        if (isShowing)
            scoreViewSelf.PlayUseItem(_type);
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        Init();
    }

    protected override void addListeners()
    {
        base.addListeners();
        GC_Ghost.OnProcessData += _OnProcessData;
        GC_Power.OnUsedPower += _OnUsedPower;
    }

    protected override void removeListeners()
    {
        base.removeListeners();
        GC_Ghost.OnProcessData -= _OnProcessData;
        GC_Power.OnUsedPower -= _OnUsedPower;
    }

    protected override void Update()
    {
        base.Update();
        if (!isShowing || !GameController.Exists)
            return;
        ShowCountdown();
        var match = m_gc.gc_multiplayer;
        // The list is settled before the loop, which adds to d_players, the dictionary that this
        // filter reads.
        foreach (var player in match.l_players.Where(player => !d_players.ContainsKey(player.s_uID)).ToList())
        {
            if (match.IsSelf(player.s_uID))
                AddSelfViewEntry(player.s_uID, player);
            else
                AddViewEntry(player.s_uID, player);
        }
        foreach (var record in l_players)
        {
            if (match.GetPlayerByID(record.ID) is not { } player)
            {
                Log.Warning("View desynced, reinitializing");
                // Someone on the track has left the match, so everything is rebuilt on the next
                // pass. The return is essential, as Init has emptied the list this loop is walking
                // through.
                Init();
                return;
            }
            Refresh(record, player);
        }
        Rank();
        ShowEntries();
    }

    void ShowCountdown()
    {
        var time = m_gc.gc_time;
        var shown = true;
        // Below five seconds the wait is rounded up, so 4.2 shows 5; once it has run out, the
        // remaining match time takes over with one decimal. A wait of exactly 5 still falls
        // through to the next case.
        if (time.b_time_mp_started && time.f_time_wait < 5)
            lbl_countdown.Text = time.f_time_wait > 0
                ? MathF.Ceiling(time.f_time_wait).ToString(CultureInfo.InvariantCulture)
                : time.f_time_left.ToString("N1", CultureInfo.InvariantCulture);
        else if (time.b_time_mp)
            lbl_countdown.Text = Localization.Get("Ready");
        else
            shown = false;
        lbl_countdown.Node.SetActive(shown);
    }

    void Rank()
    {
        l_players.Sort();
        // Tied players still get different ranks, which the next sort relies on to keep their
        // order.
        for (var i = 0; i < l_players.Count; i++)
            l_players[i].rank = i + 1;
        var top = l_players.Count > 0 ? l_players[0].score : 0;
        // Everyone level with the top score is marked as a leader, so at 0 to 0 all of them are. A
        // player without a plate is passed over.
        foreach (var record in l_players)
            d_statusViews.GetValueOrDefault(record.ID)?.SetRank(record.score == top);
        // Whole-number division finds the window of the leader: 12,300 gives 10,000 to 15,000, and
        // exactly 5,000 already opens the one from 5,000.
        var lower = top / Window * Window;
        v2_range_score = new(lower, lower + Window);
        lbl_from_score.Text = lower.ToString("N0", CultureInfo.InvariantCulture);
        lbl_to_score.Text = (lower + Window).ToString("N0", CultureInfo.InvariantCulture);
    }

    void ShowEntries()
    {
        foreach (var (id, entry) in d_scoreViews)
        {
            if (!d_players.TryGetValue(id, out var record))
                continue;
            // The track's ends give the X, while each entry keeps its own height, so the tags move
            // sideways only.
            var tagFrom = new Vector3(trans_from_tag.Position.X, entry.trans_tag.Position.Y, 0);
            var tagTo = new Vector3(trans_to_tag.Position.X, entry.trans_tag.Position.Y, 0);
            var lineFrom = new Vector3(trans_from_line.Position.X, entry.trans_line.Position.Y, 0);
            var lineTo = new Vector3(trans_to_line.Position.X, entry.trans_line.Position.Y, 0);
            // The position follows ShownScore, not the record's score. In the window from 10,000 a
            // shown 12,300 lies at 0.46, and a player below the window is held at its left end, 0.
            var goal = Math.Clamp((entry.ShownScore - v2_range_score.X) / (v2_range_score.Y - v2_range_score.X), 0, 1);
            entry.UpdateEntry(record.name, record.color, record.score, record.level, goal, tagFrom, tagTo, lineFrom, lineTo);
        }
    }

    Player RecordOf(string id)
    {
        if (!d_players.TryGetValue(id, out var record))
        {
            // A newcomer starts with the last rank and so stands behind the others on equal
            // scores. Record and list entry are made together, which keeps d_players and l_players
            // in step.
            d_players[id] = record = new() { ID = id, rank = l_players.Count + 1 };
            l_players.Add(record);
        }
        return record;
    }

    static void Refresh(Player record, PlayerState player)
    {
        var match = m_gc.gc_multiplayer;
        (record.ID, record.name, record.self) = (player.s_uID, player.s_name ?? "", match.IsSelf(player.s_uID));
        record.color = PlayerState.IsSeat(player.i_index) ? GameUtils.PlayerIndexToColor(player.i_index) : Color.White;
        var board = m_gc.gc_tileMap.TileMapOf(player.s_uID);
        record.level = board?.BestLevel() ?? 0;
        // The own score comes straight from the game, the others' from their ghost, with 0 while
        // there is none.
        record.score = record.self ? m_gc.gc_score.score : m_gc.gc_ghost.GetPlayer(player.s_uID)?.i_score ?? 0;
    }

    void Plate(int index, string id, PlayerState player)
    {
        // With fewer plates than players the surplus ones get none, and no entry in d_statusViews
        // either.
        if (l_statusView.ElementAtOrDefault(index) is not { } plate)
            return;
        d_statusViews[id] = plate;
        plate.Init(id, player.s_name ?? "");
        plate.Node.SetActive(true);
    }
}
