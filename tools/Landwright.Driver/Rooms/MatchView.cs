namespace Landwright.Driver;

/// <summary>A battle as this device holds it: every player's place and result, and every board, the mirrors included.</summary>
static class MatchView
{
    /// <summary>One entry a seat: "seat id place win finish levels", the entries parted by " | ".</summary>
    public static string Summary
    {
        get
        {
            var game = GameController.Instance;
            var match = game.gc_multiplayer;
            // The places that the results show: by how long each lasted, which every device is told alike.
            match.UpdateResultDataRanking();
            return string.Join(" | ", match.l_players.OrderBy(player => player.i_index).Select(player =>
            {
                var board = game.gc_tileMap.TileMapOf(player.s_uID);
                var levels = board == null ? "none" : string.Join(",", new GhostSync().Capture(board).lvls);
                return $"{player.i_index} {player.s_uID} {player.i_place} {player.b_win} {player.f_finish.ToString("R", System.Globalization.CultureInfo.InvariantCulture)} {levels}";
            }));
        }
    }
}
