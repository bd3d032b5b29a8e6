namespace Landwright.World;

/// <summary>The shape of the stage map's road: rows of three stages, joined by bends at alternate ends.</summary>
public static class StagePath
{
    public const int StagesPerRow = 3;
    public const float RowHeight = 457 / 2f;

    /// <summary>From the middle of a row to its outer stages, and from there to the outside of a bend.</summary>
    public const float HalfRow = 160;
    public const float BendReach = 104;

    const int SegmentsPerRow = 8;
    const int StraightSegments = 4;

    /// <summary>The index of the segment under a stage.</summary>
    public static int SegmentOf(int stage) => 2 * (stage - 1) + 2 * ((stage - 1) / StagesPerRow);

    /// <summary>The number of segments up to and including a stage's.</summary>
    public static int ItemIndex2LineCount(int stage) => SegmentOf(stage) + 1;

    /// <summary>1 for a row that runs to the right, -1 for one that runs back.</summary>
    public static int DirectionOf(int row) => row % 2 == 0 ? 1 : -1;

    public static Vector2 PlaceOf(int segment)
    {
        var (row, step) = Math.DivRem(segment, SegmentsPerRow);
        var (sin, cos) = MathF.SinCos(Math.Max(0, step - StraightSegments) * MathF.PI / (SegmentsPerRow - StraightSegments));
        var across = HalfRow * (Math.Min(step, StraightSegments) * 2f / StraightSegments - 1) + BendReach * sin;
        return new(DirectionOf(row) * across, RowHeight * (row + (1 - cos) / 2));
    }
}
