/*
 * Carries an endless game between the live controller and the stored record. CopyFrom gathers the
 * state but leaves the record marked invalid; GC_Save.Save sets both flags just before it writes.
 * On the way back, GC_Save reads a record, drops it unless IsSound passes, and reindexes its map;
 * ApplyTo then puts it on the board.
 */
namespace Landwright.Game;

/// <summary>A game in progress, as it is saved. The board and the undo steps are the live ones; the counters are copies.</summary>
public sealed class Progress
{
    public bool b_inited;
    public bool b_valid;
    public int synVersion;
    public TileMap? map;
    public List<EventStack>? l_stack;
    public int i_score;
    public float f_time;
    public int i_used_rewind;
    public int i_used_remove;
    public int i_used_remove2;
    public int i_used_upgrade;
    public int i_used_rewind_free;
    public int i_used_remove_free;
    public int i_used_remove2_free;
    public int i_used_upgrade_free;
    public int i_highest_lvl;
    public bool b_continued;
    public bool b_record;
    public int i_tarvachi_adcount;
    public int i_tarvachi_Index = 1;
    public int i_tarvachi_freeclickcount;
    public int i_tarvachi_stagecount;
    public int i_tarvachi_showedadcount;
    public int i_tarvachi_lasthscore;
    public int i_tarvachi_lasthlevel;
    public bool NewLevelFirstOpenDraw;

    /// <summary>
    /// The map is checked before the undo steps because each step is tested against it. A missing
    /// list counts as no steps, but a null step inside a list fails the whole record.
    /// </summary>
    internal bool IsSound() =>
        b_inited && b_valid && map != null && map.HasSoundShape() && (l_stack ?? []).All(step => step?.Fits(map) == true);

    /// <summary>
    /// Board and undo list are taken by reference, so later swipes show through here, while the
    /// counters stay as they were at this call until the next one.
    /// </summary>
    internal void CopyFrom(GameController game)
    {
        (b_inited, b_valid) = (true, false);
        (map, l_stack) = (game.gc_tileMap.self_tileMap, game.gc_stack.l_stack);
        f_time = game.gc_time.f_time;
        PairCounters(game, saving: true);
    }

    /// <summary>
    /// Needs a map, so call it only on a record that has passed IsSound.
    /// </summary>
    internal void ApplyTo(GameController game)
    {
        game.gc_tileMap.Init(map!);
        // A missing list is replaced by an empty one, and game and record then share that same
        // list.
        game.gc_stack.l_stack = l_stack ??= [];
        PairCounters(game, saving: false);
    }

    // One list serves both ways, so that nothing is saved and then not restored.
    void PairCounters(GameController game, bool saving)
    {
        // Fetched on each call, because GC_Save.ResetProgress replaces the mission object and a
        // kept reference would go stale.
        var (power, missions) = (game.gc_power, game.gc_TarvAchi);
        Pair(ref i_score, ref game.gc_score.score);
        Pair(ref i_highest_lvl, ref game.gc_score.i_highestLvl);
        Pair(ref b_continued, ref game.gc_continue.b_used);
        Pair(ref i_used_rewind, ref power.i_used_rewind);
        Pair(ref i_used_remove, ref power.i_used_remove);
        Pair(ref i_used_remove2, ref power.i_used_remove2);
        Pair(ref i_used_upgrade, ref power.i_used_upgrade);
        Pair(ref i_used_rewind_free, ref power.i_used_rewind_free);
        Pair(ref i_used_remove_free, ref power.i_used_remove_free);
        Pair(ref i_used_remove2_free, ref power.i_used_remove2_free);
        Pair(ref i_used_upgrade_free, ref power.i_used_upgrade_free);
        Pair(ref i_tarvachi_adcount, ref missions.TarvAchi_ADCount);
        Pair(ref i_tarvachi_Index, ref missions.TarvAchi_Index);
        Pair(ref i_tarvachi_freeclickcount, ref missions.TarvAchi_FreeClickCount);
        Pair(ref i_tarvachi_stagecount, ref missions.TarvAchi_AchiStageCount);
        Pair(ref i_tarvachi_showedadcount, ref missions.TarvAchi_ShowedADCount);
        Pair(ref i_tarvachi_lasthscore, ref missions.TarvAchi_lastHScore);
        Pair(ref i_tarvachi_lasthlevel, ref missions.TarvAchi_lastHLevel);
        Pair(ref NewLevelFirstOpenDraw, ref missions.NewLevelFirstOpenDraw);

        // Both sides end up equal. With 10 saved and 25 live, saving leaves 25 in both, and
        // loading leaves 10 in both.
        void Pair<T>(ref T saved, ref T live) => saved = live = saving ? live : saved;
    }
}
