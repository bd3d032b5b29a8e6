using static Landwright.Game.MoveDirection;

namespace Landwright.Game;

// Choosing a swipe: the most valuable merges among three directions, and the fourth only when forced.
public sealed partial class GC_AI
{
    const int Blocked = -1;
    const int PointsPerLevel = 10;

    static readonly (MoveDirection[] Preferred, MoveDirection Avoided)[] Strategies =
    [
        ([UP, RIGHT, LEFT], DOWN),
        ([LEFT, UP, DOWN], RIGHT),
        ([RIGHT, DOWN, UP], LEFT),
        ([DOWN, LEFT, RIGHT], UP),
    ];

    /// <summary>The swipe of a strategy (0 to 3) and a style (1 to 3). The list receives the tiles that it would merge.</summary>
    public MoveDirection GetNextBestMove(TileMap _tileMap, int _type, int _aiType, List<string>? _mergingIDs)
    {
        if (_type < 0 || _type >= Strategies.Length)
            return UP;
        var (preferred, avoided) = Strategies[_type];
        var (best, bestScore) = (preferred[0], Blocked);
        foreach (var direction in preferred)
        {
            if (GetMoveScore(_tileMap, direction, null) is var score && score > bestScore)
                (best, bestScore) = (direction, score);
        }
        if (_aiType == RashStyle && bestScore > 0)
            return preferred[Chance.Range(0, preferred.Length)];
        if (bestScore == Blocked && m_gc.gc_tileMap.IsMovable(_tileMap, avoided))
            best = avoided;
        if (_mergingIDs != null)
            GetMoveScore(_tileMap, best, _mergingIDs);
        return best;
    }

    /// <summary>Ten for each level of each building that a swipe would make; -1 if it would move nothing.</summary>
    public int GetMoveScore(TileMap _tileMap, MoveDirection _direction, List<string>? _mergingIDs)
    {
        _mergingIDs?.Clear();
        var rules = SlideRules.Current;
        if (!rules.CanSlide(_tileMap, _direction))
            return Blocked;
        var score = 0;
        for (var i = 0; i < BoardLine.CountOn(_tileMap, _direction); i++)
            score += LineScore(rules, new(_tileMap, _direction, i), _mergingIDs);
        return score;
    }

    static int LineScore(SlideRules rules, BoardLine line, List<string>? mergingIDs)
    {
        var score = 0;
        Tile? unmerged = null;
        for (var at = 0; at < line.Length; at++)
        {
            if (line[at] is not { b_empty: false } tile)
                continue;
            if (unmerged == null || !rules.IsMergeable(unmerged, tile))
            {
                unmerged = tile;
                continue;
            }
            mergingIDs?.AddRange(tile.ID!, unmerged.ID!);
            score += PointsPerLevel * Math.Max(0, rules.MergeLevel(tile, unmerged));
            unmerged = null;
        }
        return score;
    }
}
