namespace Landwright.Board;

// Playing a swipe and an undo step on the small board, from their records, before the files are checked against the mirror.
public sealed partial class TileViewController_Ghost
{
    /// <summary>How many swipes can be under way at once, each with its own lists.</summary>
    public const int RingSize = 5;

    /// <summary>How long an undone tile waits before it slides back, so that a merged tile can first shrink.</summary>
    public const float UndoDelay = 0.21f;

    const int SlotCapacity = 16;

    /// <summary>Far from every board, where a merged tile waits, already switched on, for its swipe's second step.</summary>
    static readonly Vector3 Aside = new(10000);

    /// <summary>The views of one swipe, from its slide to its second step.</summary>
    public sealed class MoveSlot
    {
        public readonly List<GhostTileView> destroying = new(SlotCapacity);
        public readonly List<GhostTileView> destroyingBySkill = new(SlotCapacity);
        public readonly List<GhostTileView> merged = new(SlotCapacity);
        public readonly List<GhostTileView> created = new(SlotCapacity);
        public readonly List<GhostTileView> createdImmediate = new(SlotCapacity);

        /// <summary>Its second step, made once so that a swipe does not build it again.</summary>
        public Action? secondStep;

        public void Clear()
        {
            destroying.Clear();
            destroyingBySkill.Clear();
            merged.Clear();
            created.Clear();
            createdImmediate.Clear();
        }
    }

    readonly MoveSlot[] ring = [.. Enumerable.Range(0, RingSize).Select(_ => new MoveSlot())];

    /// <summary>The slot of the next swipe.</summary>
    public int _pool_index;

    public IReadOnlyList<MoveSlot> Ring => ring;

    // Drawing the board afresh cancels these, so that no step of an old swipe plays on the new drawing.
    string SequenceID => "ghost" + s_playerID;

    /// <summary>
    /// Slides the tiles of one of that player's swipes, and 0.15 s later shows what the merges built and what came new, so
    /// that the new tiles never show under the sliding ones.
    /// </summary>
    public void HandleMoveEvent(string uID, MoveEvent move)
    {
        if (uID != s_playerID || Model is not { } board)
            return;
        if (!move.b_inited || board.size_x != size_x || board.size_y != size_y)
        {
            Sync(animated: true);
            return;
        }
        UpdateDepth_Moving_All(move.direction, move);
        takenByCheck.Clear();
        var slot = ring[_pool_index];
        slot.Clear();
        _pool_index = (_pool_index + 1) % RingSize;
        foreach (var step in move.l_moves)
        {
            if (!Slide(step, slot, move.direction))
                return;
        }
        foreach (var created in move.l_creates)
        {
            if (!board.Index.TryGetValue(created.ID ?? "", out var tile))
                continue;
            var view = Place(tile.ID!, tile.x, tile.y, tile.level, tile.bID, tile.belong);
            SetDepth(view, BaseLogicalDepth(move.direction, tile.x, tile.y) + Sliding);
            (created.type == CreateType.Pass ? slot.createdImmediate : slot.created).Add(view);
        }
        foreach (var removal in move.l_removes)
        {
            if (!Removable(removal.level) || !d_tileViews.Remove(removal.ID ?? "", out var view))
                continue;
            if (removal.type == RemoveType.Skill)
                slot.destroyingBySkill.Add(view);
            else
                PlayOut(view, forward: false, "Create");
        }
        foreach (var change in move.l_levels)
        {
            if (d_tileViews.TryGetValue(change.ID ?? "", out var stone))
                stone.Dress(s_theme, stone.ID, change.toLevel, stone.bID, stone.belong);
        }
        App.TargetFrameRate = DebugSettings.Instance.i_fps_active;
        slot.secondStep ??= () => SecondStep(slot);
        Tween.Later(MoveTime, slot.secondStep).Tagged(SequenceID).EndingWith(Node);
        Sync(animated: true);
    }

    /// <summary>Plays one undo step of that player backwards: a merged tile shrinks, and its two halves slide apart.</summary>
    public void HandleReverseEvent(string uID, EventStack? undone)
    {
        if (uID != s_playerID || undone is null || Model is not { } board)
            return;
        if (undone.shf != null || board.size_x != size_x || board.size_y != size_y)
        {
            InitFromPlayer();
            return;
        }
        foreach (var created in Enumerable.Reverse(undone.cre?.l_creates ?? []))
            Unmake(created.ID);
        var move = undone.mov is { b_inited: true } swipe ? swipe : null;
        if (move != null)
        {
            foreach (var created in Enumerable.Reverse(move.l_creates))
                Unmake(created.ID);
            foreach (var step in Enumerable.Reverse(move.l_moves))
            {
                if (!SlideBack(step, board, move.direction))
                    return;
            }
        }
        // The removed tiles rise again at once, and the upgraded lose their level at once.
        foreach (var removed in Enumerable.Reverse(undone.rmv?.l_removes ?? []))
        {
            if (d_tileViews.ContainsKey(removed.ID ?? "") || !board.Index.TryGetValue(removed.ID ?? "", out var tile))
                continue;
            var view = Place(tile.ID!, tile.x, tile.y, tile.level, tile.bID, tile.belong);
            view.Node.SetActive(true);
            view.anim.Play("Create");
        }
        foreach (var upgraded in Enumerable.Reverse(undone.upg?.l_upgrades ?? []))
        {
            if (!d_tileViews.TryGetValue(upgraded.ID ?? "", out var view) || !board.Index.TryGetValue(view.ID, out var tile))
                continue;
            view.Dress(s_theme, tile);
            SetDepth(view, BaseLogicalDepth(tile.x, tile.y) + Sliding);
            view.Node.SetActive(true);
            view.anim.Play("Merged");
        }
        App.TargetFrameRate = DebugSettings.Instance.i_fps_active;
        if (move != null)
        {
            var direction = move.direction;
            Tween.Later(UndoDelay, () => UpdateDepth_Moving_All(direction, null)).Tagged(SequenceID).EndingWith(Node);
        }
        Tween.Later(UndoDelay + MoveTime, UpdateDepth_Static_All).Tagged(SequenceID).EndingWith(Node);
        // Whatever the step leaves out the files' check finds.
        Sync(animated: true);
    }

    /// <summary>The views that the files hold, with their cells, for the log of a record that names an unknown tile.</summary>
    public string LogIDs() => string.Join(", ", d_tileViews.Values.Select(view => $"{view.ID}_{view.level}@{view.x},{view.y}"));

    bool Slide(MoveEventInfo step, MoveSlot slot, MoveDirection direction)
    {
        if (!d_tileViews.TryGetValue(step.ID ?? "", out var mover))
            return Lost("ID not found: ", step.ID);
        if (!step.b_merged)
        {
            SlideTo(mover, step.toX, step.toY);
            return true;
        }
        if (!d_tileViews.TryGetValue(step.toID ?? "", out var target))
            return Lost("toID not found: ", step.toID);
        if (step.b_swapped)
        {
            SlideTo(mover, step.toX, step.toY);
            SlideTo(target, step.fromX, step.fromY);
            return true;
        }
        d_tileViews.Remove(mover.ID);
        d_tileViews.Remove(target.ID);
        if (IsOverLevel(step.toLevel))
        {
            slot.destroyingBySkill.Add(target);
        }
        else
        {
            slot.destroying.Add(target);
            var merged = Place(step.ID!, step.toX, step.toY, step.toLevel, Tile.NoBomb, Tile.NoOwner);
            SetDepth(merged, MovingDepth(direction, null, step.toX, step.toY, merging: true));
            merged.Node.Position = Aside;
            merged.Node.SetActive(true);
            slot.merged.Add(merged);
        }
        SlideTo(mover, step.toX, step.toY);
        slot.destroying.Add(mover);
        return true;
    }

    // Plain loops: this runs for every swipe of every other player, and filtering them would allocate.
    void SecondStep(MoveSlot slot)
    {
        UpdateDepth_Static_All();
        foreach (var view in slot.destroying)
        {
            if (!IsFiled(view))
                Return(view);
        }
        foreach (var view in slot.destroyingBySkill)
        {
            if (!IsFiled(view))
                PlayOut(view, forward: true, "DestroyBySkill");
        }
        foreach (var view in slot.merged)
        {
            if (!IsFiled(view))
                continue;
            view.Node.LocalPosition = Anchor(view.x, view.y);
            view.anim.Play("Merged");
        }
        foreach (var view in slot.created)
            Show(view, "Create", immediate: false);
        foreach (var view in slot.createdImmediate)
            Show(view, "Create", immediate: true);
        slot.destroying.Clear();
        slot.merged.Clear();
        slot.created.Clear();
        slot.createdImmediate.Clear();
    }

    void Show(GhostTileView view, string clip, bool immediate)
    {
        if (!IsFiled(view))
            return;
        view.Node.SetActive(true);
        if (immediate)
            view.anim.Finish(clip);
        else
            view.anim.Play(clip);
    }

    bool SlideBack(MoveEventInfo step, TileMap board, MoveDirection direction)
    {
        if (!d_tileViews.TryGetValue(step.ID ?? "", out var view))
            return Lost("reverse ID not found: ", step.ID);
        if (!step.b_merged || step.b_swapped)
        {
            SlideBackLater(view, step.fromX, step.fromY);
            if (step.b_swapped && d_tileViews.TryGetValue(step.toID ?? "", out var other))
                SlideBackLater(other, step.toX, step.toY);
            return true;
        }
        d_tileViews.Remove(view.ID);
        var shrink = view.anim.Duration("Merged");
        view.anim.Play("Merged", forward: false);
        Tween.Later(shrink, () => Free(view)).Tagged(SequenceID).EndingWith(Node);
        var arrived = Half(board, step.ID!, step.fromX, step.fromY, step.ArrivedLevel);
        arrived.Node.LocalPosition = Anchor(step.toX, step.toY);
        var swallowed = Half(board, step.toID ?? "", step.toX, step.toY, step.SwallowedLevel);
        SetDepth(arrived, MovingDepth(direction, null, step.fromX, step.fromY, merging: true));
        SetDepth(swallowed, MovingDepth(direction, null, step.toX, step.toY, merging: true));
        Tween.Later(UndoDelay, () =>
        {
            if (IsFiled(swallowed))
                swallowed.Node.SetActive(true);
            if (!IsFiled(arrived))
                return;
            arrived.Node.SetActive(true);
            arrived.Node.MoveLocalTo(Anchor(arrived.x, arrived.y), MoveTime).Tagged(SequenceID).EndingWith(arrived.Node);
        }).Tagged(SequenceID).EndingWith(Node);
        return true;
    }

    // One of the two tiles an undone merge gives back, dressed as the mirror has it when it can.
    GhostTileView Half(TileMap board, string id, int x, int y, int level) =>
        board.Index.TryGetValue(id, out var tile)
            ? Place(id, x, y, tile.level, tile.bID, tile.belong)
            : Place(id, x, y, level, Tile.NoBomb, Tile.NoOwner);

    void SlideBackLater(GhostTileView view, int x, int y)
    {
        (view.x, view.y) = (x, y);
        Tween.Later(UndoDelay, () =>
        {
            if (IsFiled(view) && (view.x, view.y) == (x, y))
                view.Node.MoveLocalTo(Anchor(x, y), MoveTime).Tagged(SequenceID).EndingWith(view.Node);
        }).Tagged(SequenceID).EndingWith(Node);
    }

    void Unmake(string? id)
    {
        if (d_tileViews.Remove(id ?? "", out var view))
            PlayOut(view, forward: false, "Create");
    }

    void SlideTo(GhostTileView view, int x, int y)
    {
        (view.x, view.y) = (x, y);
        view.Node.MoveLocalTo(Anchor(x, y), MoveTime).Tagged(SequenceID).EndingWith(view.Node);
    }

    // Plays a view's way out and then gives it back, unless it has been taken again meanwhile.
    void PlayOut(GhostTileView view, bool forward, string clip)
    {
        var length = view.anim.Duration(clip);
        view.anim.Play(clip, forward);
        Tween.Later(length, () => Free(view)).Tagged(SequenceID).EndingWith(Node);
    }

    void Free(GhostTileView view)
    {
        if (!IsFiled(view))
            Return(view);
    }

    bool IsFiled(GhostTileView view) => d_tileViews.TryGetValue(view.ID, out var filed) && filed == view;

    // A record that names a tile the drawing lacks: the drawing is out of step, so it is drawn afresh from the mirror.
    bool Lost(string message, string? id)
    {
        Log.Error($"{message}{id}\n{LogIDs()}");
        InitFromPlayer();
        return false;
    }

    // In a match a removed building of the stone level turns into a stone, which the files' check brings in.
    static bool Removable(int level) => Game.m_mode != GameMode.Survival || level < DebugSettings.Instance.i_surv_building2stone_lvl;

    // A merge that reaches the stone level leaves no building behind, except on the board of the character that keeps it.
    bool IsOverLevel(int level) =>
        Game.m_mode == GameMode.Survival && level >= DebugSettings.Instance.i_surv_building2stone_lvl
        && Game.gc_multiplayer.GetPlayerByID(s_playerID)?.s_cID != Chars.velisse;
}
