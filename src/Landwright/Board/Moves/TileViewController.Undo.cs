/*
 * Plays an undone step in reverse, taking the model as already back in its earlier state. During
 * the first f_spawnTime the created tiles shrink and merged ones play their clip; then, for
 * f_movTime, the tiles slide back. Views are filed under their old cells at once, and only the
 * pictures wait.
 */
namespace Landwright.Board;

// A step played backwards: what it brought shrinks away, and then the tiles slide home.
public sealed partial class TileViewController
{
    void HandleReverseEvent(EventStack _stack)
    {
        BeginAnimation(f_spawnTime + f_movTime);
        TakeBack(_stack.cre?.l_creates);
        if (_stack.mov is { b_inited: true, b_rotate: true } turn)
            HandleRotateEvent(turn.b_rotateClockwise);
        else if (_stack.mov is { b_inited: true } move)
            UndoMove(move);

        foreach (var removed in _stack.rmv?.l_removes ?? [])
            CreateTile(removed.x, removed.y, removed.level, removed.ID!).DoCreate();
        // The event's toLevel is the one being undone, so the level to return to comes from the
        // model.
        foreach (var upgrade in _stack.upg?.l_upgrades ?? [])
            Relevel(upgrade, Model.GetTile(upgrade.x, upgrade.y).level);
        if (_stack.shf != null || _stack.swp != null)
            FlyToModel();
    }

    void TakeBack(List<CreateEventInfo>? creates)
    {
        foreach (var created in creates ?? [])
        {
            if (ViewOf(created.ID) is { } view)
                Dismiss(view);
            else
                Log.Error($"HandleReverseEvent:{created.ID} is not exist,game mode:{Game.m_mode}");
        }
    }

    void UndoMove(MoveEvent move)
    {
        TakeBack(move.l_creates);
        // Last step first, since a merge target may have slid earlier in the same move. If A
        // slides from 2 to 3 and B then merges into it, undoing B first gives A a view again,
        // which A's own step can then find.
        foreach (var step in Enumerable.Reverse(move.l_moves))
        {
            if (ViewOf(step.ID) is not { } view)
                continue;
            var (from, to) = (trans_tile(step.fromX, step.fromY), trans_tile(step.toX, step.toY));
            var sliding = step.b_merged ? Split(view, step) : view;
            File(sliding, from.x, from.y);
            steps.After(f_spawnTime, () => sliding.DoMove(to, from, f_movTime));
        }

        var direction = move.direction;
        steps.After(f_spawnTime, () => UpdateLogicalDepth_Moving_All(direction));
        steps.After(f_spawnTime + f_movTime, UpdateLogicalDepth_Static_All);
    }

    /// <summary>Turns a merged tile back into two, and returns the one that had arrived.</summary>
    TileView Split(TileView merged, MoveEventInfo merge)
    {
        // Forgotten first, because the arrived tile takes the same ID back. The merged view is
        // pooled only after f_spawnTime, when the two tiles take its place.
        Forget(merged).DoMerged();
        var arrived = CreateTile(merge.fromX, merge.fromY, merge.ArrivedLevel, merge.ID!);
        var target = CreateTile(merge.toX, merge.toY, merge.SwallowedLevel, merge.toID!);
        steps.After(f_spawnTime, () =>
        {
            ReturnTileToPool(merged);
            arrived.Node.SetActive(true);
            target.Node.SetActive(true);
        });

        RecoverIce(Model.GetTile(merge.toX, merge.toY));
        if (Game.IsLevelMode)
        {
            // The merge's own flag: one on a cell that had thawed by then counted for the goals as any other.
            Screens.Goals?.Rewind(merge.toLevel, merge.b_Freeze);
            Screens.Stage?.Rewind();
        }
        return arrived;
    }
}
