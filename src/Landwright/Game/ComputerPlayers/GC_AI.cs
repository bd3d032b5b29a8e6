namespace Landwright.Game;

/// <summary>Plays, on the host, the boards of computer players and of those who left a public room.</summary>
public sealed partial class GC_AI : _Abs
{
    const int RashStyle = 1;
    const int FullBoard = 16;
    const float InvertedSlowdown = 3;

    readonly Dictionary<string, ThinkTimer> d_thinkTimer = [];
    readonly List<string> _mergingIDs_nextMove = [];

    static GC_Multiplayer Match => m_gc.gc_multiplayer;

    public override void Init() => d_thinkTimer.Clear();

    /// <summary>Gives each board that it plays a new mind and its first tiles.</summary>
    public void Start_Survival()
    {
        foreach (var id in Match.GetAuthoritativeAIIDs())
        {
            if (MirrorOf(id) is not { } mirror)
                continue;
            d_thinkTimer[id] = new();
            ResetTimer(id, false);
            m_gc.gc_ghostWriter.BeginChange(id);
            var created = m_gc.gc_tileMap.AddStartTiles(mirror.tileMap);
            GC_Ghost.Announce(id, created);
            m_gc.gc_ghostWriter.EndChange(id, new() { cr = created }, withSnapshot: true);
        }
    }

    public override void Update()
    {
        if (!m_gc.IsMultiplayer || m_gc.gc_time.f_time_wait > 0 || Match.b_finished)
            return;
        // By index, since a finish may end the match and empty the room.
        for (var i = 0; i < Match.l_players.Count; i++)
        {
            var player = Match.l_players[i];
            if (Match.IsPlayedByHost(player) && !player.b_finished && (player.b_AI || !Match.b_private))
                Think(player.s_uID);
        }
    }

    /// <summary>Starts a board's thinking anew; it is brief when the next swipe is already foreseen.</summary>
    public void ResetTimer(string _ID, bool _predictMulti)
    {
        if (!d_thinkTimer.TryGetValue(_ID, out var mind))
            return;
        var fullness = (m_gc.gc_ghost.GetPlayer(_ID)?.tileMap.GetFilledCount() ?? 0) / (float)FullBoard;
        mind.timer = mind.aiType switch
        {
            _ when _predictMulti => Chance.Range(0.3f, 0.35f),
            RashStyle => Chance.Range(0.2f, 0.7f),
            2 => Maths.Lerp(Chance.Range(0.1f, 0.7f), Chance.Range(0.2f, 1.4f), fullness),
            _ => Maths.Lerp(Chance.Range(0.1f, 0.7f), Chance.Range(0.4f, 1.2f), fullness),
        };
        if (m_gc.gc_skill.IsSkillActive(Skill.zephro))
            mind.timer *= InvertedSlowdown;
    }

    /// <summary>Makes one swipe; true if a building that it merged will merge again in the next.</summary>
    public bool NextMove(string _ID, int _type, int _aiType)
    {
        if (MirrorOf(_ID)?.tileMap is not { } board)
            return false;
        if (Move(_ID, GetNextBestMove(board, _type, _aiType, null)) is not { } move || _aiType == RashStyle)
            return false;
        GetNextBestMove(board, _type, _aiType, _mergingIDs_nextMove);
        return move.l_moves.Exists(step => step.b_merged && _mergingIDs_nextMove.Contains(step.ID!))
            && !move.l_creates.Exists(tile => _mergingIDs_nextMove.Contains(tile.ID!));
    }

    /// <summary>Swipes a board. A stuck one has lost, and gives no event.</summary>
    public MoveEvent? Move(string _ID, MoveDirection _movDirection)
    {
        if (MirrorOf(_ID) is not { tileMap: var board } mirror)
            return null;
        if (m_gc.gc_tileMap.IsGameOver(board))
        {
            Match.SendFinish(_ID, false);
            return null;
        }
        var move = mirror.Moves.Begin();
        m_gc.gc_ghostWriter.BeginChange(_ID);
        MoveEvent? made = null;
        GC_Ghost.Hold(_ID);
        try
        {
            if (m_gc.gc_tileMap.MoveTiles(board, _movDirection, move))
            {
                m_gc.gc_tileMap.AddRandomEmptyTile(board, NewTiles.Classic.DrawLevel(), move._creates);
                m_gc.gc_surv.SettleMove(_ID, board, _movDirection, move);
                m_gc.gc_skill.UpdateMergesZephro(move, _ID);
            }
            made = mirror.CommitMove(_movDirection);
        }
        finally
        {
            GC_Ghost.Release(_ID, made);
        }
        return made;
    }

    internal void Delay(string uID, float seconds) => d_thinkTimer.GetValueOrDefault(uID)?.timer += seconds;

    void Think(string uID)
    {
        if (!d_thinkTimer.TryGetValue(uID, out var mind))
            d_thinkTimer[uID] = mind = new();
        mind.timer -= Clock.Delta;
        if (mind.timer <= 0)
            ResetTimer(uID, NextMove(uID, mind.type, mind.aiType));
    }

    static GhostPlayer? MirrorOf(string uID)
    {
        var mirror = m_gc.gc_ghost.GetPlayer(uID);
        if (mirror == null)
            Log.Error($"find no tilemap ,ID:{uID}");
        return mirror;
    }

    /// <summary>One computer player's mind.</summary>
    sealed class ThinkTimer
    {
        /// <summary>The strategy: which direction it avoids.</summary>
        public readonly int type = Chance.Range(0, Strategies.Length);

        /// <summary>The style: how it chooses, and how long it thinks.</summary>
        public readonly int aiType = Chance.Range(1, 4);

        /// <summary>Seconds until its next swipe.</summary>
        public float timer = Chance.Range(0.5f, 1f);
    }
}
