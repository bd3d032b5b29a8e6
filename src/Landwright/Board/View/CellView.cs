namespace Landwright.Board;

/// <summary>One cell of the board. Its node is the anchor on which tiles stand.</summary>
public sealed class CellView : Component
{
    public required int x;
    public required int y;
    public required Sprite spr_tile;
    public required TileSelectorView selector;
    public required UITweenerAnimation anim;

    public Vector2 Place => new(x, y);

    /// <summary>The view of the tile that the model has here, even while it is still on its way.</summary>
    public TileView? Tile { get; internal set; }

    public CellObstacle? Obstacle { get; internal set; }
}
