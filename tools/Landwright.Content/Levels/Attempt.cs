using Landwright.Game;

namespace Landwright.Content.Levels;

/// <summary>A stage in play on the real sliding rules, with its goals counted as the game counts them.</summary>
sealed class Attempt : ISlideListener
{
    public const int SwipesASecond = 2;

    readonly Rulebook rules;
    readonly int[] missing;
    readonly List<Vector2> empties = [];

    public Attempt(LevelConfigData level, Rulebook rules)
    {
        (Level, this.rules) = (level, rules);
        missing = [.. level.target.buildingTarget.Select(goal => goal.count)];
        // Playing wears the level's own ice away, so play goes on a copy.
        var laidOut = TileMap.OfSize(level.mapSize);
        level.LayOut(laidOut);
        Board.CopyFrom(laidOut);
    }

    public LevelConfigData Level { get; }

    public TileMap Board { get; } = TileMap.OfSize(LevelConfigData.LayoutSize);

    public int Score { get; private set; }

    public int Swipes { get; private set; }

    /// <summary>How many more of each building goal are needed.</summary>
    public IReadOnlyList<int> Missing => missing;

    public bool IsWon =>
        Score >= Level.target.score && Array.TrueForAll(missing, count => count <= 0)
        && !(Level.target.clearFreezeCount && Array.Exists(Board.Cells, cell => cell.Freeze));

    public bool IsStuck => rules.Sliding.IsStuck(Board);

    public bool IsOutOfTime => Level.restricts is { time: > 0 and var seconds } && Swipes >= seconds * SwipesASecond;

    /// <summary>Takes over the board of a real game, for a bot to think about.</summary>
    public void Watch(TileMap board, int score)
    {
        Board.CopyFrom(board);
        Score = score;
    }

    public Attempt Twin() => new(Level, rules);

    public void CopyFrom(Attempt other)
    {
        Board.CopyFrom(other.Board);
        other.missing.CopyTo(missing, 0);
        (Score, Swipes) = (other.Score, other.Swipes);
    }

    public bool CanSlide(MoveDirection direction) => rules.Sliding.CanSlide(Board, direction);

    /// <summary>The first half of a swipe, before the new tile appears.</summary>
    public bool Slide(MoveDirection direction) => rules.Sliding.Slide(Board, direction, this);

    public void Swipe(MoveDirection direction)
    {
        Swipes++;
        if (Slide(direction))
            AddTile(Chance.Value, Level.NewTiles.DrawLevel());
    }

    /// <summary>Puts a tile into the empty cell that lies this far, from 0 to 1, through all the empty cells.</summary>
    public void AddTile(float place, int level)
    {
        empties.Clear();
        Board.GetEmpties(empties);
        if (empties.Count > 0)
            Board.AddTileInstance(Board.GetTile(empties[Math.Min((int)(place * empties.Count), empties.Count - 1)]), level);
    }

    void ISlideListener.Slid(Tile from, Tile to) { }

    void ISlideListener.Merged(Tile from, Tile to, string swallowedID, bool wasFrozen, int fromLevel, int swallowedLevel)
    {
        Score += rules.ScoreOf(to.level);
        for (var i = 0; i < missing.Length && !wasFrozen; i++)
        {
            if (Level.target.buildingTarget[i].buildinglvl == to.level)
                missing[i]--;
        }
    }
}
