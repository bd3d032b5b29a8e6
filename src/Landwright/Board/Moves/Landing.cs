namespace Landwright.Board;

/// <summary>What is still to be shown when a swipe's tiles have stopped sliding.</summary>
sealed class Landing
{
    /// <summary>The views that vanish under a merge.</summary>
    public readonly List<TileView> Swallowed = [];

    public readonly List<TileView> Merged = [];

    /// <summary>Merges whose building a survival match takes away as it is made.</summary>
    public readonly List<TileView> Consumed = [];

    public readonly List<(TileView View, RemoveType Cause)> Removed = [];
    public readonly List<(TileView View, CreateType Cause)> Created = [];
    public readonly List<(TileView View, int Level, int ToLevel)> StoneHits = [];

    /// <summary>The cells whose ice took a hit, and the ice that is left.</summary>
    public readonly List<(CellView Cell, int Left)> IceHits = [];

    public bool ReachesNewLevel;

    public void Clear()
    {
        Swallowed.Clear();
        Merged.Clear();
        Consumed.Clear();
        Removed.Clear();
        Created.Clear();
        StoneHits.Clear();
        IceHits.Clear();
    }
}
