namespace Landwright.Game;

/// <summary>The own board, and the rules that move any player's board and record what they did.</summary>
public sealed partial class GC_TileMap : _Abs
{
    const int CreationRecords = 64;

    readonly SlideRecorder recorder = new();
    readonly List<Vector2> emptyCells = [];
    RecordRing<CreateEventInfo> creations = new(CreationRecords);

    /// <summary>The animation lock: seconds until the next swipe is taken.</summary>
    public float f_timer;

    public TileMap self_tileMap { get; private set; } = new();

    public IReadOnlyDictionary<string, Tile> d_self_tileInstances => self_tileMap.Index;

    public override void Init()
    {
        self_tileMap.Init();
        creations = new(CreationRecords);
    }

    /// <summary>Makes a saved board the own board.</summary>
    public void Init(TileMap saved)
    {
        self_tileMap = saved;
        saved.Reindex();
    }

    public override void Update() => f_timer = Math.Max(0, f_timer - Clock.Delta);

    /// <summary>A player's board: the own one for no id or the own id, else that player's mirror.</summary>
    public TileMap? TileMapOf(string? uID)
    {
        if (m_gc.gc_multiplayer.IsOwnBoard(uID))
            return self_tileMap;
        var mirror = m_gc.gc_ghost.GetPlayer(uID);
        if (mirror == null)
            Log.Error($"TileMapOf no _uID:{uID},have:{string.Join('|', m_gc.gc_ghost.l_IDs)}");
        return mirror?.tileMap;
    }

    /// <summary>Empties the own board and gives it a size.</summary>
    public void SetSize(int columns, int rows)
    {
        self_tileMap.Init(columns, rows);
        Screens.Board?.SetShadow(columns);
    }

    /// <summary>Empties a board and gives it the size that a character plays on.</summary>
    public void SetSize(TileMap board, string? cID)
    {
        var size = Chars.BoardSize(cID);
        if (board == self_tileMap)
            SetSize(size, size);
        else
            board.Init(size, size);
    }

    public void SyncSelf(GhostIDSync snapshot) => snapshot.sync.ApplyTo(self_tileMap);

    /// <summary>Slides a board and records it in <paramref name="move"/>. Only merges on the own board pay.</summary>
    public bool MoveTiles(TileMap board, MoveDirection direction, MoveArg move)
    {
        if (!SlideRules.Current.Slide(board, direction, recorder.Into(move, direction)))
            return false;
        if (board == self_tileMap)
            PayMerges(move);
        return true;
    }

    /// <summary>Adds a tile in a random free cell; false when there is none.</summary>
    public bool AddRandomEmptyTile(TileMap board, int level, List<CreateEventInfo> creates)
    {
        board.GetEmpties(emptyCells);
        if (emptyCells.Count == 0)
            return false;
        var cell = board.GetTile(emptyCells[Chance.Range(0, emptyCells.Count)]);
        AddTile(board, cell.x, cell.y, level, creates);
        return true;
    }

    /// <summary>Adds buildings of level 1 or 2 in random free cells.</summary>
    public CreateEvent AddStartTiles(TileMap board, int count = 2)
    {
        var created = new CreateEvent();
        for (var i = 0; i < count; i++)
            AddRandomEmptyTile(board, NewTiles.Classic.DrawLevel(), created.l_creates);
        return created;
    }

    /// <summary>Whether no swipe can move a board. A stage whose goals are met is never lost.</summary>
    public bool IsGameOver(TileMap board)
    {
        var goesOn = m_gc.IsLevelMode ? m_gc.IsLevelSuccess() : board.GetFilledCount() < board.Cells.Length;
        return !goesOn && SlideRules.Current.IsStuck(board);
    }

    public bool IsMovable(TileMap board, MoveDirection direction) => SlideRules.Current.CanSlide(board, direction);

    static void PayMerges(MoveArg move)
    {
        foreach (var step in move._moves)
        {
            if (!step.b_merged)
                continue;
            if (m_gc.IsLevelMode)
                CalculateMergeTargetTimes(step);
            m_gc.gc_score.Add(step.toLevel);
        }
    }

    static void CalculateMergeTargetTimes(MoveEventInfo merge)
    {
        var place = Screens.Board?.GetTileViewObject(merge.toX, merge.toY)?.Position ?? Vector3.Zero;
        TarvLevelAimsController.showTimesCall?.Invoke(merge.toLevel, merge.b_Freeze, place);
        Screens.Stage?.stagePanelUI?.localFrom = place;
    }
}
