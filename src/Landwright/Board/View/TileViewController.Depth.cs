namespace Landwright.Board;

// The order of the tiles. It goes line by line along the way that they slide, so a sliding tile keeps its place in it.
public sealed partial class TileViewController
{
    const int FrontCell = 54;
    const int StepAlongLine = 2;
    const int StepAcrossLines = 16;

    public int i_startingDepth = 100;

    public int BaseLogicalDepth(int x, int y) => i_startingDepth + FrontCell - StepAlongLine * x - StepAcrossLines * y;

    public int BaseLogicalDepth(MoveDirection _dir, int x, int y) =>
        _dir.IsVertical() ? BaseLogicalDepth(y, x) : BaseLogicalDepth(x, y);

    // A tile that slides stands one step before its place at rest; in a swipe towards the front its line stands before
    // the lines that stay, and a merged tile before both, so no sliding tile passes behind a neighbour.
    const int Sliding = 1;
    const int SlidingLine = 10;
    const int Merging = 11;

    void UpdateLogicalDepth_Static_All()
    {
        foreach (var cell in cells)
        {
            var depth = BaseLogicalDepth(cell.x, cell.y);
            cell.Tile?.UpdateLogicalDepth(depth);
            cell.Obstacle?.UpdateSortingOrder(depth);
        }
    }

    /// <summary>Orders the tiles for a swipe; a swipe taken back has no lines of its own.</summary>
    void UpdateLogicalDepth_Moving_All(MoveDirection direction, MoveEvent? move = null)
    {
        foreach (var cell in cells)
        {
            cell.Tile?.UpdateLogicalDepth(MovingDepth(direction, move, cell.x, cell.y, merging: false));
            cell.Obstacle?.UpdateSortingOrder(BaseLogicalDepth(direction, cell.x, cell.y));
        }
    }

    /// <summary>Where a tile stands in the order while a swipe moves it.</summary>
    internal int MovingDepth(MoveDirection direction, MoveEvent? move, int x, int y, bool merging)
    {
        var lifted = direction switch
        {
            MoveDirection.UP or MoveDirection.RIGHT => Sliding,
            MoveDirection.DOWN => merging ? Merging : move?.l_movedCol.Contains(x) == true ? SlidingLine : Sliding,
            MoveDirection.LEFT => merging ? Merging : move?.l_movedRow.Contains(y) == true ? SlidingLine : Sliding,
            _ => (int?)null,
        };
        return lifted is { } offset ? BaseLogicalDepth(direction, x, y) + offset : 0;
    }

    /// <summary>Orders the tiles by where they are drawn now, for flights that cross the lines.</summary>
    void UpdateLogicalDepth_Flying_All()
    {
        foreach (var cell in cells)
        {
            cell.Tile?.UpdateLogicalDepth(DepthAt(cell.Tile));
            cell.Obstacle?.UpdateSortingOrder(DepthAt(cell));
        }

        int DepthAt(Node node) => BaseLogicalDepth(0, 0) - (int)(node.LocalPosition.Y / 7);
    }
}
