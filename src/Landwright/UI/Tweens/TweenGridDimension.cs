/*
 * Interpolates the grid's cell size at each update, and itself asks for a new layout only when
 * b_reposition is set.
 */
namespace Landwright.UI;

/// <summary>Changes the cell size of its node's grid.</summary>
public sealed class TweenGridDimension : UITweener
{
    public Vector2 from;
    public Vector2 to;
    public bool b_reposition;

    public Grid cachedGrid => field ??= Node.Require<Grid>();

    protected override void OnUpdate(float factor, bool isFinished)
    {
        cachedGrid.CellSize = Vector2.Lerp(from, to, factor);
        if (b_reposition)
            cachedGrid.Reposition();
    }
}
