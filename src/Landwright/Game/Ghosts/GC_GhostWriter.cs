namespace Landwright.Game;

/// <summary>Records the changes of the boards that this device simulates, and sends them. No id means the own board.</summary>
public sealed class GC_GhostWriter : _Abs
{
    /// <summary>Seconds between two snapshots of a board, which mend whatever the events missed.</summary>
    const float f_syncInterval = 5;

    readonly Dictionary<string, Outbox> outboxes = [];
    readonly RecordRing<GhostSync> snapshots = new(32);

    public override void Init() => outboxes.Clear();

    public override void Update()
    {
        foreach (var outbox in outboxes.Values)
            outbox.SinceSnapshot += Clock.Delta;
    }

    /// <summary>Takes a snapshot, to go with the next record if one is due.</summary>
    public void WriteToSync(string? _pID = null)
    {
        if (m_gc.gc_tileMap.TileMapOf(_pID) is not { } board)
            return;
        var snapshot = snapshots.Take().Capture(board);
        snapshot.score = m_gc.gc_score.score;
        OutboxOf(_pID).Snapshot = snapshot;
    }

    public void WriteToEvent(GhostEvent _event, string? _pID = null) => OutboxOf(_pID).Event = _event;

    /// <summary>Sends what was written; with <paramref name="_totalSync"/> the snapshot goes even if none is due.</summary>
    public void FinishWrite(bool _totalSync, string? _pID = null)
    {
        var outbox = OutboxOf(_pID);
        var due = _totalSync || outbox.SinceSnapshot >= f_syncInterval;
        if (due)
            outbox.SinceSnapshot = 0;
        var record = new GhostData
        {
            t = m_gc.gc_time.f_time,
            index = m_gc.gc_multiplayer.SeatOf(Resolve(_pID)),
            ev = outbox.Event,
            sync = due ? outbox.Snapshot : null,
        };
        (outbox.Event, outbox.Snapshot) = (null, null);
        m_gc.gc_multiplayer.SendGhostData(new() { ghostData = record });
        if (!outbox.SnapshotAfter)
            return;
        outbox.SnapshotAfter = false;
        WriteToSync(_pID);
        FinishWrite(true, _pID);
    }

    /// <summary>
    /// For an effect that no event carries: the board's mirrors get a snapshot right after the change in progress, or at
    /// once when none is.
    /// </summary>
    public void SnapshotAfterChange(string? uID)
    {
        if (!IsRecorded(uID))
            return;
        var outbox = OutboxOf(uID);
        if (outbox.Snapshot != null)
        {
            outbox.SnapshotAfter = true;
            return;
        }
        WriteToSync(uID);
        FinishWrite(true, uID);
    }

    /// <summary>Call before changing a board. Outside a match, and for a mirror, nothing is recorded.</summary>
    internal void BeginChange(string? uID)
    {
        if (IsRecorded(uID))
            WriteToSync(uID);
    }

    /// <summary>Sends the change that was begun.</summary>
    internal void EndChange(string? uID, GhostEvent? change, bool withSnapshot = false)
    {
        if (!IsRecorded(uID))
            return;
        if (change != null)
            WriteToEvent(change, uID);
        FinishWrite(withSnapshot, uID);
    }

    static bool IsRecorded(string? uID) => m_gc.IsMultiplayer && m_gc.gc_multiplayer.IsAuthoritative(Resolve(uID));

    static string Resolve(string? uID) => uID ?? (m_gc.m_mode == GameMode.Survival ? m_gc.gc_multiplayer.s_selfID : "");

    Outbox OutboxOf(string? uID)
    {
        if (!outboxes.TryGetValue(Resolve(uID), out var outbox))
            outboxes[Resolve(uID)] = outbox = new();
        return outbox;
    }

    sealed class Outbox
    {
        public GhostSync? Snapshot;
        public GhostEvent? Event;
        public bool SnapshotAfter;

        // A board's first record always carries its snapshot.
        public float SinceSnapshot = f_syncInterval;
    }
}
