namespace Landwright.Board;

// Tiles that come, go or change level outside a swipe, and the shuffle, played from their records before the files are
// checked against the mirror.
public sealed partial class TileViewController_Ghost
{
    /// <summary>How long a shuffle waits before it scrambles the tiles, how often it does, and how long each stands.</summary>
    public const float ShuffleDelay = 0.2f;

    public const int Scrambles = 5;
    public const float ScrambleTime = 0.1f;

    readonly GhostTileView?[] standing = new GhostTileView?[TileMap.LargestSize * TileMap.LargestSize];
    readonly List<int> scramble = new(TileMap.LargestSize * TileMap.LargestSize);
    readonly bool[] paired = new bool[TileMap.LargestSize * TileMap.LargestSize];

    /// <summary>New tiles: a skill's drop in from above, an item that lands shows at once, the others grow.</summary>
    public void HandleCreateEvent(string uID, CreateEvent? created)
    {
        if (uID != s_playerID || Model is not { } board)
            return;
        foreach (var info in created?.l_creates ?? [])
        {
            if (!board.Index.TryGetValue(info.ID ?? "", out var tile) || d_tileViews.ContainsKey(tile.ID!))
                continue;
            if (StandingOn(tile.x, tile.y) is { } crushed)
            {
                d_tileViews.Remove(crushed.ID);
                PlayOut(crushed, forward: false, "Create");
            }
            var view = Place(tile.ID!, tile.x, tile.y, tile.level, tile.bID, tile.belong);
            view.Node.SetActive(true);
            if (info.type == CreateType.Skill)
                view.anim.Play("CreateBySkill");
            else if (info.type == CreateType.Pass)
                view.anim.Finish("Create");
            else
                view.anim.Play("Create");
        }
        App.TargetFrameRate = DebugSettings.Instance.i_fps_active;
        Sync(animated: true);
    }

    /// <summary>Removed tiles shrink away; in a match a building of the stone level is left to turn into a stone.</summary>
    public void HandleRemoveEvent(string uID, RemoveEvent removed)
    {
        if (uID != s_playerID || Model is null)
            return;
        foreach (var info in removed.l_removes)
        {
            if (!Removable(info.level))
                continue;
            if (!d_tileViews.Remove(info.ID ?? "", out var view))
            {
                // A bomb passed on by a swipe leaves after the swipe has been played, whose check took it away.
                if (info.type != RemoveType.Pass || !takenByCheck.Contains(info.ID ?? ""))
                    Log.Error($"remove ID not found: {info.ID}");
                continue;
            }
            if (info.type == RemoveType.Skill)
                PlayOut(view, forward: true, "DestroyBySkill");
            else
                PlayOut(view, forward: false, "Create");
        }
        App.TargetFrameRate = DebugSettings.Instance.i_fps_active;
        Sync(animated: true);
    }

    /// <summary>Upgraded tiles take their new level where they stand, and pop.</summary>
    public void HandleUpgradeEvent(string uID, UpgradeEvent upgraded)
    {
        if (uID != s_playerID || Model is not { } board)
            return;
        foreach (var info in upgraded.l_upgrades)
        {
            if (!d_tileViews.TryGetValue(info.ID ?? "", out var view) || !board.Index.TryGetValue(view.ID, out var tile))
            {
                Log.Error($"upgrade ID not found: {info.ID}");
                continue;
            }
            view.Dress(s_theme, tile);
            view.Node.SetActive(true);
            view.anim.Play("Merged");
        }
        App.TargetFrameRate = DebugSettings.Instance.i_fps_active;
        Sync(animated: true);
    }

    /// <summary>
    /// Scrambles the tiles five times, a tenth of a second apart, and then stands them as the mirror has them. It is not
    /// cut short by a fresh drawing: its last step puts every view where the mirror says.
    /// </summary>
    public void HandleShuffleEvent(string uID, ShuffleEvent? _)
    {
        if (uID != s_playerID || Model is null)
            return;
        App.TargetFrameRate = DebugSettings.Instance.i_fps_active;
        var steps = new Timeline().Wait(ShuffleDelay);
        for (var turn = 0; turn < Scrambles; turn++)
            steps.Call(RandomShuffle).Wait(ScrambleTime);
        steps.Call(StandAsMirrored).EndingWith(Node);
    }

    /// <summary>Pairs the cells at random and lets the tiles of each pair, or a tile and an empty cell, change places.</summary>
    public void RandomShuffle()
    {
        Array.Clear(standing);
        Array.Clear(paired);
        foreach (var view in d_tileViews.Values)
            standing[Number(view.x, view.y)] = view;
        scramble.Clear();
        for (var x = 0; x < size_x; x++)
        {
            for (var y = 0; y < size_y; y++)
                scramble.Add(x * TileMap.LargestSize + y);
        }
        GenericUtils.Shuffle(scramble);
        var p = 0;
        for (var x = 0; x < size_x; x++)
        {
            for (var y = 0; y < size_y; y++, p++)
            {
                var (cell, partner) = (x * TileMap.LargestSize + y, scramble[p]);
                if (cell == partner || paired[cell] || paired[partner])
                    continue;
                (paired[cell], paired[partner]) = (true, true);
                var (here, there) = (standing[Number(x, y)], standing[Number(partner / TileMap.LargestSize, partner % TileMap.LargestSize)]);
                Jump(here, partner / TileMap.LargestSize, partner % TileMap.LargestSize);
                Jump(there, x, y);
            }
        }
        UpdateDepth_Static_All();
    }

    // Every view stands on the cell of its tile, and what the views lack the files' check brings.
    void StandAsMirrored()
    {
        if (Model is not { } board)
            return;
        foreach (var tile in board.Index.Values)
        {
            if (d_tileViews.TryGetValue(tile.ID!, out var view))
                Jump(view, tile.x, tile.y);
        }
        UpdateDepth_Static_All();
        Sync(animated: true);
    }

    void Jump(GhostTileView? view, int x, int y)
    {
        if (view == null)
            return;
        (view.x, view.y) = (x, y);
        view.Node.LocalPosition = Anchor(x, y);
    }

    GhostTileView? StandingOn(int x, int y)
    {
        foreach (var view in d_tileViews.Values)
        {
            if ((view.x, view.y) == (x, y))
                return view;
        }
        return null;
    }

    static int Number(int x, int y) => x + TileMap.LargestSize * y;
}
