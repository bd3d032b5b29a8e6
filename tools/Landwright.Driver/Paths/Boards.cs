namespace Landwright.Driver;

/// <summary>A battle's boards as this device holds them, each as its levels parted by commas, for comparing between devices.</summary>
static class Boards
{
    public static string Own => Of(GameController.Instance.gc_multiplayer.s_selfID);

    /// <summary>The board of the player with that user id: the own one, or the mirror of another.</summary>
    public static string Of(string uID) =>
        GameController.Instance.gc_tileMap.TileMapOf(uID) is { } board ? string.Join(",", new GhostSync().Capture(board).lvls) : "none";
}
