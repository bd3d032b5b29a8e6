namespace Landwright.Board;

/// <summary>A gap: a cell that is not a part of the board.</summary>
public sealed class TileBlock : CellObstacle
{
    public override string Sound => "appear_gap";
}
