/*
 * Turns each merge on the own board into points and gems, and remembers the highest merged level.
 * GC_TileMap calls Add once per merge after a slide; points then pass through AddScore, which also
 * updates the saved high score, and gems go straight to the player's balance.
 */
namespace Landwright.Game;

/// <summary>The own score, and the gems that merges pay.</summary>
public sealed class GC_Score : _Abs
{
    public int score;
    public bool b_newHighscore;

    /// <summary>The highest building level merged in this game.</summary>
    public int i_highestLvl;

    public bool d_disable;

    public override void Init() => (score, i_highestLvl, b_newHighscore) = (0, 0, false);

    /// <summary>Pays for one merge on the own board.</summary>
    public void Add(int mergedLevel)
    {
        if (d_disable || GameUtils.GetTileType(mergedLevel) != TileType.Building)
            return;
        // A match leaves score and high score alone, yet its merges still pay gems and count for
        // the highest level.
        if (!m_gc.IsMultiplayer)
            AddScore(GameSettings.Instance.GetScore(mergedLevel));
        PayGems(mergedLevel);

        var previous = i_highestLvl;
        i_highestLvl = Math.Max(previous, mergedLevel);
        if (mergedLevel != previous)
            GameController.RaiseLevelChange();
    }

    public int ScoreOf(string? uID) => m_gc.gc_multiplayer.IsOwnBoard(uID) ? score : 0;

    void AddScore(int points)
    {
        score += points;
        GameController.RaiseScoreChange();
        // Equalling the old high score is not a new one.
        if (PlayerData.Instance.I_hScore >= score)
            return;
        b_newHighscore = true;
        PlayerData.Instance.I_hScore = score;
    }

    static void PayGems(int level)
    {
        var settings = GameSettings.Instance;
        // With 10 listed levels, a top pay of 50 and an increase of 5, level 12 pays 50 + 5 * 2 =
        // 60.
        var gems = level <= settings.i_levels
            ? settings.l_coins[level]
            : settings.i_maxLvlCoins + settings.i_maxLvlCoinsInc * (level - settings.i_levels);
        PlayerData.Instance.i_coins += (gems + m_gc.GemAdditional()) * (PlayerDataController.Instance.IsDoubleCoin() ? 2 : 1);
    }
}
