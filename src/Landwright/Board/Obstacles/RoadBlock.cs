namespace Landwright.Board;

/// <summary>A barrier that nothing moves or passes. Its lamps show as the light fails.</summary>
public sealed class RoadBlock : CellObstacle
{
    const float LampGain = 2.2f;

    public required Sprite spr_light;

    public override string Sound => "appear_block";

    public override void UpdateSortingOrder(int logicalDepth) => spr_light.Depth = sprite.Depth = BoardDepth.OfBuilding(logicalDepth);

    public override void UpdateColor(Color color)
    {
        base.UpdateColor(color);
        spr_light.Alpha = Maths.Clamp01((1 - color.R) * LampGain);
    }
}
