/*
 * Moves existing tiles to new cells for a swap, a shuffle or a rotation. Views are filed under
 * their final cells at once and the flight is left to animation, so the records are right before
 * the picture is. FlyFor marks the flight, during which AfterUpdate recalculates depths every
 * frame, and then restores the resting depths.
 */
namespace Landwright.Board;

// Tiles that change places: a swap, a shuffle, a quarter turn.
public sealed partial class TileViewController
{
    const float ShuffleStart = 0.1f;
    const float ShuffleBeat = 0.1f;
    const int ShuffleRounds = 5;

    bool isFlying;

    protected override void AfterUpdate()
    {
        if (isFlying)
            UpdateLogicalDepth_Flying_All();
    }

    void HandleSwapEvent(SwapEvent _ev)
    {
        BeginAnimation(f_swpTime);
        FlyToModel();
    }

    void HandleShuffleEvent(ShuffleEvent _ev) => Shuffle(null);

    void HandleShuffleInOrderEvent(ShuffleEvent _ev) => Shuffle(static () => UIController_Global.Instance?.reorder_building.ShowVfx());

    /// <summary>
    /// Begins no animation of its own, as the swipe and undo handlers have called BeginAnimation
    /// before they get here.
    /// </summary>
    void HandleRotateEvent(bool _AC)
    {
        foreach (var view in d_tileViews.Values)
        {
            // Taken before File, which changes the view's x and y.
            var from = trans_tile(view.x, view.y);
            GameUtils.RotateBoard(size_x, view.x, view.y, out var corner, out var final, _AC);
            File(view, (int)final.X, (int)final.Y);
            view.DoClockwise(from, trans_tile((int)corner.X, (int)corner.Y), trans_tile(view.x, view.y), f_rotTime);
        }
        FlyFor(f_rotTime);
    }

    /// <summary>Sends every tile that the model has elsewhere to its cell.</summary>
    void FlyToModel()
    {
        foreach (var tile in Model.Index.Values)
        {
            if (ViewOf(tile.ID) is not { } view || view.x == tile.x && view.y == tile.y)
                continue;
            view.DoSwap(trans_tile(view.x, view.y), trans_tile(tile.x, tile.y), f_swpTime);
            File(view, tile.x, tile.y);
        }
        FlyFor(f_swpTime);
    }

    // The tiles whirl over the plain cells, and the last round takes them to where the model has them.
    void Shuffle(Action? then)
    {
        const float lastRound = ShuffleStart + ShuffleRounds * ShuffleBeat;
        BeginAnimation(lastRound + ShuffleBeat);
        var plain = Model.Cells.Where(tile => tile.IsPlain).Select(tile => trans_tile(tile.x, tile.y)).ToList();
        // Remembers the cell each view is drawn over, which from here on can differ from the cell
        // it is filed under.
        var standing = plain.Where(cell => cell.Tile != null).ToDictionary(cell => cell.Tile!);
        var views = standing.Keys.ToList();
        foreach (var tile in Model.Index.Values)
        {
            if (ViewOf(tile.ID) is { } view)
                File(view, tile.x, tile.y);
        }

        // Rounds start at 0.1, 0.2, 0.3, 0.4 and 0.5 s, the homing round at 0.6 s, and the flight
        // ends at 0.7 s.
        for (var round = 0; round < ShuffleRounds; round++)
            steps.After(ShuffleStart + round * ShuffleBeat, () => Dart(Utils.Shuffle(plain)));
        steps.After(lastRound, () => Dart(views.Select(view => trans_tile(view.x, view.y))));
        steps.After(lastRound + ShuffleBeat, () =>
        {
            views.ForEach(static view => view.DoMerged());
            then?.Invoke();
        });
        FlyFor(lastRound + ShuffleBeat);

        void Dart(IEnumerable<CellView> targets)
        {
            // Zip stops at the shorter list, so with 10 views and 14 plain cells the last 4
            // targets stay unused.
            foreach (var (view, target) in views.Zip(targets))
            {
                view.DoMove(standing[view], target, ShuffleBeat);
                standing[view] = target;
            }
        }
    }

    void FlyFor(float seconds)
    {
        isFlying = true;
        steps.After(seconds, () =>
        {
            isFlying = false;
            UpdateLogicalDepth_Static_All();
        });
    }
}
