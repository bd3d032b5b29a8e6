namespace Landwright.Board;

// The order of the small board's tiles, the own board's rules: at rest row by row from the front, and while a swipe moves
// them line by line along the way that they slide, so that a sliding or merging tile never passes behind a neighbour.
public sealed partial class TileViewController_Ghost
{
    /// <summary>How many places of the order a board's tiles take, from the back cell at rest to a merge at the front.</summary>
    public const int DepthSpan = 84;

    /// <summary>The band of one theme: its ground, plots, and a building and its windows for every place of the order.</summary>
    public const int ThemeBand = 2 + 2 * DepthSpan + 2;

    // The back cell of a 5×5 board at rest stands at 0.
    const int BackCell = 18;
    const int FrontCell = 54;
    const int StepAlongLine = 2;
    const int StepAcrossLines = 16;
    const int Sliding = 1;
    const int SlidingLine = 10;
    const int Merging = 11;

    public int BaseLogicalDepth(int x, int y) => BackCell + FrontCell - StepAlongLine * x - StepAcrossLines * y;

    public int BaseLogicalDepth(MoveDirection direction, int x, int y) =>
        direction.IsVertical() ? BaseLogicalDepth(y, x) : BaseLogicalDepth(x, y);

    /// <summary>
    /// Where a tile stands in the order while a swipe moves it: one step before its place at rest; in a swipe towards the
    /// front its line before the lines that stay, and a merged tile before both.
    /// </summary>
    public int MovingDepth(MoveDirection direction, MoveEvent? move, int x, int y, bool merging)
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

    void UpdateDepth_Static_All()
    {
        foreach (var view in d_tileViews.Values)
            SetDepth(view, BaseLogicalDepth(view.x, view.y));
    }

    void UpdateDepth_Moving_All(MoveDirection direction, MoveEvent? move)
    {
        foreach (var view in d_tileViews.Values)
            SetDepth(view, MovingDepth(direction, move, view.x, view.y, merging: false));
    }

    void SetDepth(GhostTileView view, int depth) =>
        view.Order(i_startingDepth, i_itemDepth, Math.Clamp(depth, 0, DepthSpan - 1));
}
