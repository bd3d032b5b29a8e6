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

    void UpdateLogicalDepth_Static_All() => UpdateLogicalDepth_Moving_All(MoveDirection.RIGHT);

    void UpdateLogicalDepth_Moving_All(MoveDirection direction)
    {
        foreach (var cell in cells)
        {
            var depth = BaseLogicalDepth(direction, cell.x, cell.y);
            cell.Tile?.UpdateLogicalDepth(depth);
            cell.Obstacle?.UpdateSortingOrder(depth);
        }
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
