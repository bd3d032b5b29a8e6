namespace Landwright.Board;

/// <summary>The bands of the board's draw order. Each band keeps to one atlas, so a full board is still a few batches.</summary>
public static class BoardDepth
{
    public const int Ground = 0;
    public const int Plots = 1000;
    public const int Markers = 2000;
    public const int Stars = 5000;
    public const int Badges = 6000;
    public const int Effects = 7000;

    const int Buildings = 3000;

    /// <summary>The depth of a building. The next two are for its lights and for its ice.</summary>
    public static int OfBuilding(int logicalDepth) => Buildings + logicalDepth * GameSettings.Instance.i_indicePerLogicalDepth;
}
