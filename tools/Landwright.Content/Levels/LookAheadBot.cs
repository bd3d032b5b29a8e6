/*
 * Rates each possible swipe by playing it on a scratch copy, adding an imagined tile, and taking
 * the best reply on another copy. The average over the imagined tiles is the swipe's worth. Real
 * games are only read, and trials use Slide, not Swipe, so no random tile is drawn.
 */
using Landwright.Game;

namespace Landwright.Content.Levels;

/// <summary>Thinks two swipes ahead, imagining a few places for the tile that comes between them.</summary>
sealed class LookAheadBot : Bot
{
    /// <summary>
    /// Far outside what Appeal normally gives, so a win or a dead end outweighs the look of the
    /// board.
    /// </summary>
    const float Win = 1e6f, Loss = -1e4f;

    static readonly MoveDirection[] Directions = Enum.GetValues<MoveDirection>();
    static readonly (float Place, int LevelsBelowBase)[] Imagined = [(0.1f, 0), (0.5f, 1), (0.9f, 0)];

    /// <summary>
    /// Made once and reused. CopyFrom does not carry the level over, so keep a bot to one stage.
    /// </summary>
    Attempt[]? trials;

    /// <summary>
    /// Needs a board that is not stuck: with no direction to rate, MaxBy throws.
    /// </summary>
    public override MoveDirection Choose(Attempt game) => Best(game, direction => WorthOf(game, direction));

    float WorthOf(Attempt game, MoveDirection direction)
    {
        trials ??= [game.Twin(), game.Twin(), game.Twin()];
        var (slid, spawned) = (trials[0], trials[1]);
        slid.CopyFrom(game);
        slid.Slide(direction);
        // Twice a win on the reply, so a win at hand is preferred to one a swipe later.
        if (slid.IsWon)
            return 2 * Win;
        var sum = 0f;
        foreach (var (place, below) in Imagined)
        {
            spawned.CopyFrom(slid);
            // With ten empty cells and a base level of 3, this tries level 3 in cell 1, 2 in cell
            // 5 and 3 in cell 9.
            spawned.AddTile(place, game.Level.RandomBaseTileLevel - below);
            sum += BestReply(spawned, trials[2]);
        }
        return sum / Imagined.Length;
    }

    static float BestReply(Attempt game, Attempt trial)
    {
        var best = Loss;
        foreach (var direction in Directions)
        {
            if (!game.CanSlide(direction))
                continue;
            trial.CopyFrom(game);
            trial.Slide(direction);
            best = Math.Max(best, trial.IsWon ? Win : Appeal(trial));
        }
        // Still Loss if no direction could slide.
        return best;
    }

    /// <summary>Room to move, neighbours of like size, ice broken, and tiles that can break more.</summary>
    static float Appeal(Attempt game)
    {
        var appeal = 0f;
        foreach (var cell in game.Board.Cells)
        {
            // Ice needing two more breaks costs 60, or 56 with a match in line. Other tiles look
            // only towards higher x and y, so each pair counts once.
            if (cell.b_empty)
                appeal += 5;
            else if (cell.Freeze)
                appeal -= 30 * cell.tileProperty!.count - (HasMatchFor(game.Board, cell) ? 4 : 0);
            else if (!cell.UnMoveableForever)
                appeal -= Step(game.Board, cell, 1, 0) + Step(game.Board, cell, 0, 1);
        }
        return appeal;
    }

    /// <summary>
    /// Asks only for the same row or column; whatever lies between is ignored.
    /// </summary>
    static bool HasMatchFor(TileMap board, Tile ice)
    {
        foreach (var cell in board.Cells)
        {
            if (cell.HoldsMovableTile && cell.level == ice.level && (cell.x == ice.x || cell.y == ice.y))
                return true;
        }
        return false;
    }

    /// <summary>The difference in level to the next tile along a line.</summary>
    static int Step(TileMap board, Tile from, int dx, int dy)
    {
        for (int x = from.x + dx, y = from.y + dy; board.Contains(x, y); x += dx, y += dy)
        {
            // The first filled cell ends the search: level 5 facing a movable 2 gives 3, while an
            // immovable neighbour gives 0, as does the board's edge.
            if (board.GetTile(x, y) is { b_empty: false } next)
                return next.HoldsMovableTile ? Math.Abs(next.level - from.level) : 0;
        }
        return 0;
    }
}
