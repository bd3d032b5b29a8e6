namespace Landwright.Game;

/// <summary>What a swipe does to a board. It touches nothing but the board it is given, so any thread may use it.</summary>
/// <param name="TopLevel">From this level up, unequal buildings merge too.</param>
/// <param name="DiamondStrength">The hit points at which a stone turns into a diamond.</param>
public readonly record struct SlideRules(int TopLevel, int DiamondStrength)
{
    const int UnequalLevelSumLimit = 256;

    /// <summary>The rules as the game is tuned. Read it on the main thread.</summary>
    public static SlideRules Current => new(GameSettings.Instance.i_levels, DebugSettings.Instance.i_surv_stone2dia_lvl);

    public bool IsMergeable(Tile target, Tile arriving) => (target.Type, arriving.Type) switch
    {
        (TileType.Stone, TileType.Stone) => true,
        (TileType.Building, TileType.Building) => target.level == arriving.level
            || Math.Min(target.level, arriving.level) >= TopLevel && target.level + arriving.level < UnequalLevelSumLimit,
        _ => false,
    };

    /// <summary>The level that two mergeable tiles make. Ice takes the hit in place of the tile within.</summary>
    public int MergeLevel(Tile arriving, Tile target)
    {
        if (arriving.Type == TileType.Stone)
            return StoneLevel(-arriving.level - target.level);
        return target.Freeze ? target.level : Math.Max(arriving.level, target.level) + 1;
    }

    /// <summary>The level of a stone with these hit points, or of the diamond that it has become.</summary>
    public int StoneLevel(int hitPoints) => hitPoints >= DiamondStrength ? Tile.DiamondLevel : -hitPoints;

    /// <summary>Slides and merges every tile as far as it goes; false if none could.</summary>
    public bool Slide(TileMap board, MoveDirection direction, ISlideListener? listener = null)
    {
        var moved = false;
        for (var i = 0; i < BoardLine.CountOn(board, direction); i++)
            moved |= SlideLine(board, new(board, direction, i), listener);
        return moved;
    }

    /// <summary>Whether <see cref="Slide"/> would move anything.</summary>
    public bool CanSlide(TileMap board, MoveDirection direction)
    {
        for (var i = 0; i < BoardLine.CountOn(board, direction); i++)
        {
            var line = new BoardLine(board, direction, i);
            for (var at = 1; at < line.Length; at++)
            {
                if (line[at].HoldsMovableTile && Admits(line[at - 1], line[at]))
                    return true;
            }
        }
        return false;
    }

    public bool IsStuck(TileMap board)
    {
        foreach (var direction in MoveDirections.All)
        {
            if (CanSlide(board, direction))
                return false;
        }
        return true;
    }

    bool Admits(Tile target, Tile arriving) => !target.UnMoveableForever && (target.b_empty || IsMergeable(target, arriving));

    bool SlideLine(TileMap board, BoardLine line, ISlideListener? listener)
    {
        var moved = false;
        var target = 0;
        for (var at = 1; at < line.Length; at++)
        {
            var tile = line[at];
            if (!tile.HoldsMovableTile)
            {
                // Nothing slides past a fixed tile, nor across a gap.
                if (!tile.b_empty || tile.UnMoveableForever)
                    target = at;
                continue;
            }
            if (!Admits(line[target], tile))
                target++;
            if (target == at)
                continue;

            moved = true;
            if (line[target].b_empty)
            {
                board.ChangeTileInstance(tile, line[target]);
                listener?.Slid(tile, line[target]);
            }
            else
            {
                // Stepping past the result keeps it from merging twice in one swipe.
                Merge(board, tile, line[target++], listener);
            }
        }
        return moved;
    }

    void Merge(TileMap board, Tile arriving, Tile target, ISlideListener? listener)
    {
        var (level, swallowedID, wasFrozen) = (MergeLevel(arriving, target), target.ID!, target.Freeze);
        var (fromLevel, swallowedLevel) = (arriving.level, target.level);
        if (wasFrozen)
            target.BreakIceBlock();
        board.ChangeTileInstance(arriving, target);
        (target.level, target.belong) = (level, Tile.NoOwner);
        listener?.Merged(arriving, target, swallowedID, wasFrozen, fromLevel, swallowedLevel);
    }
}
