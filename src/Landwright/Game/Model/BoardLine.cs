namespace Landwright.Game;

/// <summary>One column or row as a swipe sees it: cell 0 lies at the wall that the tiles slide towards.</summary>
public readonly struct BoardLine(TileMap board, MoveDirection direction, int line)
{
    public int Length => direction.IsVertical() ? board.size_y : board.size_x;

    public Tile this[int fromWall] => direction switch
    {
        MoveDirection.UP => board.GetTile(line, board.size_y - 1 - fromWall),
        MoveDirection.DOWN => board.GetTile(line, fromWall),
        MoveDirection.LEFT => board.GetTile(fromWall, line),
        _ => board.GetTile(board.size_x - 1 - fromWall, line),
    };

    public static int CountOn(TileMap board, MoveDirection direction) => direction.IsVertical() ? board.size_x : board.size_y;
}
