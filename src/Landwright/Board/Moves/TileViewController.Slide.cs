/*
 * Starts a swipe's slide and prepares its outcome. HandleMoveEvent passes each step to TrySlide,
 * which files the tile in its new cell or hands a merge to PrepareMerge; PrepareChanges then
 * collects stone hits, removals and new tiles. The results gather in the shared landing record,
 * which Land plays after f_movTime. If the picture no longer matches the model, the board is
 * redrawn from the player and no landing is scheduled.
 */
namespace Landwright.Board;

// The first half of a swipe: the tiles set off, and all that follows is made ready out of sight.
public sealed partial class TileViewController
{
    static readonly string[] _moveSFX = ["move0", "move1", "move2", "move3"];

    readonly Landing landing = new();

    // Made once, since every swipe schedules it.
    Action? land;

    /// <summary>A swipe was made while this bomb lies on the board.</summary>
    public static event Action<Node>? OnBombReduce;

    void HandleMoveEvent(MoveEvent _ev)
    {
        // Must come before landing.Clear: hurrying the pending steps lets the previous swipe's
        // Land run while its record is still full.
        BeginAnimation(f_movTime);
        if (_ev.b_rotate)
        {
            // Negated here and passed unchanged by undo, so that undo turns the board the other
            // way.
            HandleRotateEvent(!_ev.b_rotateClockwise);
            return;
        }

        AnnounceSlide();
        UpdateLogicalDepth_Moving_All(_ev.direction, _ev);
        landing.Clear();
        landing.ReachesNewLevel = _ev.b_new;
        foreach (var step in _ev.l_moves)
        {
            if (!TrySlide(step, _ev))
            {
                InitFromPlayer();
                return;
            }
        }
        PrepareChanges(_ev);
        steps.After(f_movTime, land ??= Land);
    }

    void AnnounceSlide()
    {
        AudioSet.playSFX(_moveSFX[Chance.Range(0, _moveSFX.Length)]);
        foreach (var cell in cells)
        {
            if (cell.Tile is { Type: TileType.Bomb } bomb)
                OnBombReduce?.Invoke(bomb);
        }
    }

    /// <summary>False if the picture has lost step with the model.</summary>
    bool TrySlide(MoveEventInfo step, MoveEvent move)
    {
        // A bomb that this very swipe passed on has been taken off already.
        if (ViewOf(step.ID) is not { } view)
            return !step.b_merged && !Model.Index.ContainsKey(step.ID!) || ReportMissing(1, step.ID);

        view.DoMove(trans_tile(step.fromX, step.fromY), trans_tile(step.toX, step.toY), f_movTime);
        if (!step.b_merged)
            File(view, step.toX, step.toY);
        else if (ViewOf(step.toID) is { } target)
            PrepareMerge(step, move.direction, Forget(view), Forget(target), IsConsumed(step.ID, move));
        else
            return ReportMissing(2, step.toID);
        return true;
    }

    void PrepareMerge(MoveEventInfo merge, MoveDirection direction, TileView arriving, TileView target, bool isConsumed)
    {
        // Both old views are already forgotten. The arriving one is swallowed either way, but a
        // consumed target is kept for its own removal clip, and no merged view is made.
        landing.Swallowed.Add(arriving);
        (isConsumed ? landing.Consumed : landing.Swallowed).Add(target);
        if (isConsumed)
            return;

        // The merged view takes over the arriving tile's ID, which is free because that view was
        // forgotten.
        var merged = CreateTile(merge.toX, merge.toY, merge.toLevel, merge.ID!);
        merged.UpdateLogicalDepth(MovingDepth(direction, null, merge.toX, merge.toY, merging: true));
        landing.Merged.Add(merged);
        if (merge.b_Freeze)
            landing.IceHits.Add((trans_tile(merge.toX, merge.toY), IceOn(Model.GetTile(merge.toX, merge.toY))));
        if (b_mp && merge.toLevel >= DebugSettings.Instance.i_surv_building2stone_lvl)
            AudioSet.playSFX("mp_overlevel6");
    }

    void PrepareChanges(MoveEvent move)
    {
        // Comes before the removals, which forget their views and would leave a later lookup by ID
        // with nothing.
        foreach (var change in move.l_levels)
        {
            if (ViewOf(change.ID) is { } stone)
                landing.StoneHits.Add((stone, change.level, change.toLevel));
        }
        foreach (var removal in move.l_removes)
        {
            // A consumed merge finds no view here, since PrepareMerge created none under its ID.
            if (ViewOf(removal.ID) is { } view)
                landing.Removed.Add((Forget(view), removal.type));
        }
        foreach (var created in move.l_creates)
        {
            // In a match a tile can be crushed in the swipe that brings it.
            if (!Model.Index.ContainsKey(created.ID!))
                continue;
            if (trans_tile(created.x, created.y).Tile is { } crushed)
                landing.Swallowed.Add(Forget(crushed));
            var view = CreateTile(created);
            view.UpdateLogicalDepth(BaseLogicalDepth(move.direction, created.x, created.y) + Sliding);
            landing.Created.Add((view, created.type));
        }
    }

    /// <summary>
    /// Expects the arriving tile's ID, since that is the one a merged tile carries.
    /// </summary>
    static bool IsConsumed(string? id, MoveEvent move)
    {
        foreach (var removal in move.l_removes)
        {
            if (removal.ID == id && removal.type == RemoveType.Consume)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Returns false every time, so that callers can log and fail in one expression. Role 1 is the
    /// sliding tile, 2 the merge target.
    /// </summary>
    bool ReportMissing(int role, string? id)
    {
        Log.Warning($"HandleMoveEvent{role}-->>ID not found: {id},LogIDs:{LogIDs()},frameCount:{Clock.FrameCount}");
        return false;
    }
}
