/*
 * Shortcuts that force the game into a chosen state: they call the ordinary operations, overwrite
 * the board's tiles directly, or finish players of a match.
 */
namespace Landwright.Game;

// Developer operations; no player reaches them.
public sealed partial class GameController
{
    public void d_clear()
    {
        gc_save.ResetProgress();
        PlayerData.SaveAndWrite();
    }

    public void d_shuffle() => Tween.Later(2, Shuffle).EndingWith(Node);

    public void d_rewind() => Reverse();

    public void d_gameover() => AskForContinue();

    public void d_12() => SetEveryTile(() => 12);

    public void d_16() => SetEveryTile(() => 16);

    /// <summary>
    /// Writes level 66.
    /// </summary>
    public void d_50() => SetEveryTile(() => 66);

    /// <summary>
    /// The upper bound is exclusive, so each tile draws its own level from 5 to 16.
    /// </summary>
    public void d_5_5_trail() => SetEveryTile(() => Chance.Range(5, 17));

    /// <summary>A late game that looks good in a picture.</summary>
    public void d_15()
    {
        // Entry k goes to GetTile(k / 4, k % 4), and 0 leaves a cell empty. The 15 is entry 13, so
        // it lands at (3, 1).
        int[] levels = [1, 5, 2, 4, 0, 0, 3, 7, 6, 2, 1, 3, 1, 15, 2, 4];
        Board.Init();
        // Undo steps from the former board would not fit the new tiles.
        gc_stack.Init();
        foreach (var (k, level) in levels.Index().Where(cell => cell.Item != 0))
            Board.AddTileInstance(Board.GetTile(k / 4, k % 4), level);
        gc_score.i_highestLvl = 15;
        PlayerData.Instance.I_hScore = gc_score.score = 83950;
        ForceSave();
    }

    /// <summary>Copies the stored ghost recordings into the data folder.</summary>
    public void d_gh()
    {
        // The endless range stops at the first missing number: with 0, 1 and 3 stored, 3 is not
        // copied.
        var numbered = Enumerable.Range(0, int.MaxValue).Select(n => $"ghost_data_{n}").TakeWhile(Prefs.Has);
        foreach (var key in numbered.Prepend("ghost_data"))
            File.WriteAllText(DataFolder.PathOf($"{key}.txt"), Prefs.GetString(key));
    }

    public void d_FinishAll() => gc_multiplayer.GetAuthoritativePlayerIDs().ForEach(id => gc_multiplayer.SendFinish(id, false));

    public void d_FinishAI() => gc_multiplayer.GetAuthoritativeAIIDs().ForEach(id => gc_multiplayer.SendFinish(id, false));

    public void UnlockAllChars()
    {
        foreach (var id in Chars.ids)
            PlayerData.Instance.UnlockChar(id);
        PlayerData.SaveAndWrite();
    }

    void d_Retry()
    {
        // Remove also records an undo step, saves, and resumes a game that was asking to continue.
        Remove(Board.Collect([], tile => !tile.b_empty));
        var created = gc_tileMap.AddStartTiles(Board);
        gc_score.score /= 2;
        OnCreate?.Invoke(created);
    }

    void SetEveryTile(Func<int> level)
    {
        // The function is called anew for each tile, which lets random levels differ. Levels are
        // written directly, without an event or an undo step.
        foreach (var tile in Board.Index.Values)
            tile.level = level();
        ForceSave();
    }
}
