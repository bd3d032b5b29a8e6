/*
 * Runs a survival match frame by frame from Update. Timed drops and flights are handled first,
 * bombs only once match time is above zero, and idle players only while input is also allowed.
 * Init must have run before the first drop, since until then the drop timer stands at its maximum.
 * Tile changes are bracketed by the ghost writer's BeginChange and EndChange, the latter mostly
 * through Publish.
 */
namespace Landwright.Game;

/// <summary>
/// The pressure of a survival match: stones drop ever faster, merges wear them down, and idling fills the board.
/// Every device runs these rules for every board, but starts things only on those that it simulates.
/// </summary>
public sealed partial class GC_Survival : _Abs
{
    const float FirstWarningLead = 10;

    /// <summary>Seconds until the next timed drop.</summary>
    public float f_timer_dropStone = float.MaxValue;

    /// <summary>The current interval between timed drops.</summary>
    public float f_timer_dropStone_total = 1;

    readonly List<Vector2> l_emptyTiles = [];
    bool b_calledFirstStoneIndicator;

    // Drawn ahead, so that the own player can be warned.
    (int X, int Y) nextOwnDrop;

    static DebugSettings Tuning => DebugSettings.Instance;

    static GC_Multiplayer Match => m_gc.gc_multiplayer;

    static float MatchTime => m_gc.gc_time.f_time;

    public override void Init()
    {
        // Zero makes the first drop fall in the first frame after the start time, without waiting
        // an interval.
        f_timer_dropStone = 0;
        b_calledFirstStoneIndicator = false;
        // No board is consulted yet, so the default size sets the range; later draws use the
        // board's own size.
        nextOwnDrop = (Chance.Range(0, TileMap.DefaultSize), Chance.Range(0, TileMap.DefaultSize));
    }

    public void Restart() => Init();

    public override void Update()
    {
        if (m_gc.m_mode != GameMode.Survival || Match.b_finished)
            return;
        UpdateTimedDrops();
        UpdatePasses();
        if (MatchTime <= 0)
            return;
        UpdateBombs();
        if (m_gc.gc_time.AllowInput)
            UpdateIdlePlayers();
    }

    public RTMXMessage_SRV_START StartAsHost(float time) => new() { time = time };

    void UpdateTimedDrops()
    {
        var sinceFirstDrop = MatchTime - Tuning.f_surv_drop_start;
        // Raised once per match: if drops start at 60 seconds, it comes just after 50 and shows
        // slightly under 10.
        if (!b_calledFirstStoneIndicator && sinceFirstDrop > -FirstWarningLead)
        {
            b_calledFirstStoneIndicator = true;
            WarnOfDrop(-sinceFirstDrop);
        }
        if (sinceFirstDrop <= 0)
            return;
        if (f_timer_dropStone <= 0)
        {
            // The cast cuts the growth to whole drops, so the rate climbs in steps. With a base of
            // 7 and a growth of 2 per minute, 90 seconds give 7 + 3 = 10 a minute, one every 6
            // seconds, and 100 seconds still give 10.
            var perMinute = Tuning.f_surv_drop_freq_per_min + (int)(Tuning.f_surv_drop_freq_inc_per_min * sinceFirstDrop / 60);
            // Set before DropStones, which announces the next own drop with this new interval.
            f_timer_dropStone = f_timer_dropStone_total = 60 / perMinute;
            DropStones();
        }
        f_timer_dropStone -= Clock.Delta;
    }

    void DropStones()
    {
        foreach (var player in Match.l_players)
        {
            if (player.b_finished || !Match.Simulates(player) || BoardOf(player.s_uID) is not { } board)
                continue;
            var own = Match.IsSelf(player.s_uID);
            // The own stone must land on the cell already announced; only afterwards is the next
            // one drawn and announced.
            var (x, y) = own ? nextOwnDrop : RandomCell(board);
            AddStone(player.s_uID, x, y, Tuning.i_surv_stone_init_lvl, player.i_index, CreateType.Normal);
            if (!own)
                continue;
            nextOwnDrop = RandomCell(board);
            WarnOfDrop(f_timer_dropStone_total);
        }
    }

    void WarnOfDrop(float seconds) => GameController.Raise(new PassStateSmall(
        seconds, GameUtils.Tile2Int(nextOwnDrop.X, nextOwnDrop.Y),
        -Tuning.i_surv_stone_init_lvl, i_from: 0, Tile.NoBomb, IndicatorType.Stone));

    void UpdateIdlePlayers()
    {
        foreach (var player in Match.l_players)
        {
            // The order of the tests matters: the idle time grows only for unfinished players
            // simulated here. A settled swipe sets it back to zero.
            if (player.b_finished || !Match.Simulates(player) || (player.f_idleTimer += Clock.Delta) < Tuning.f_surv_idle2building)
                continue;
            player.f_idleTimer = 0;
            if (TryDropBuildings(player.s_uID))
                continue;
            Match.SendFinish(player.s_uID, false);
            // Stops after one finish, so players later in the list get no idle time in this frame.
            return;
        }
    }

    /// <summary>
    /// False means too few empty cells, which ends the player's game: if 3 are needed, 2 empty ones
    /// fail and 3 suffice. A missing board gives true, so that nobody is finished for lack of one.
    /// </summary>
    bool TryDropBuildings(string uID)
    {
        if (BoardOf(uID) is not { } board)
            return true;
        board.GetEmpties(l_emptyTiles);
        if (l_emptyTiles.Count < Tuning.i_surv_idle2building_count)
            return false;
        m_gc.gc_ghostWriter.BeginChange(uID);
        // The tiles are added while the argument is evaluated, hence after BeginChange and before
        // Publish closes the record.
        Publish(uID, m_gc.gc_tileMap.AddStartTiles(board, Tuning.i_surv_idle2building_count));
        return true;
    }

    /// <summary>Shows new tiles, and ends their record.</summary>
    static void Publish(string uID, CreateEvent created)
    {
        GC_Ghost.Announce(uID, created);
        m_gc.gc_ghostWriter.EndChange(uID, new() { cr = created });
    }

    static TileMap? BoardOf(string uID) => m_gc.gc_tileMap.TileMapOf(uID);

    /// <summary>
    /// Occupied cells can be drawn too; the landing methods decide what happens there.
    /// </summary>
    static (int X, int Y) RandomCell(TileMap board) => (Chance.Range(0, board.size_x), Chance.Range(0, board.size_y));
}
