/*
 * Plays what the slide prepared in the landing record, once the tiles have stopped. Land sets the
 * resting depths, pools the swallowed views and breaks ice, then shows merges, stone hits,
 * removals and new tiles in that order. The record holds the views themselves, so nothing is
 * looked up by ID here.
 */
namespace Landwright.Board;

// The second half of a swipe: merges, hits and new tiles.
public sealed partial class TileViewController
{
    static readonly string[] _mergeSFX = ["merge0", "merge1", "merge2", "merge3"];

    /// <summary>Gives the merged tile's view, its level, and whether the move hit a stone.</summary>
    public static event Action<Node, int, bool>? OnMerge;

    /// <summary>Once for a move with merges; true if any of them pays gems.</summary>
    public static event Action<bool>? OnAnyMerge;

    /// <summary>A stone lost this many hit points.</summary>
    public static event Action<Node, int>? OnStoneReduce;

    public static event Action<Node>? OnTileRemovedForSkill;

    void Land()
    {
        UpdateLogicalDepth_Static_All();
        foreach (var view in landing.Swallowed)
            ReturnTileToPool(view);
        foreach (var (cell, left) in landing.IceHits)
            BreakIce(cell, left);

        // A stone destroyed by the move may be listed only under Removed, so both lists are asked.
        ShowMerges(hitStone: landing.StoneHits.Count > 0 || landing.Removed.Exists(static gone => gone.View.Type == TileType.Stone));
        ShowStoneHits();
        ShowRemovals();
        foreach (var (view, cause) in landing.Created)
            Appear(view, cause);
    }

    void ShowMerges(bool hitStone)
    {
        if (landing.Merged.Count == 0)
            return;
        foreach (var view in landing.Merged)
        {
            view.DoMerged();
            OnMerge?.Invoke(view, view.i_lvl, hitStone);
        }
        OnAnyMerge?.Invoke(landing.Merged.Exists(static view => PaysGems(view.i_lvl)));

        if (landing.ReachesNewLevel)
            AudioSet.playSFX("new");
        var madeDiamond = landing.Merged.Exists(static view => view.Type == TileType.Diamond);
        AudioSet.playSFX(madeDiamond ? "mp_diamond" : _mergeSFX[Chance.Range(0, _mergeSFX.Length)]);
    }

    void ShowStoneHits()
    {
        foreach (var (stone, level, toLevel) in landing.StoneHits)
        {
            stone.UpdateStoneLevel(toLevel);
            // Stone levels are negative hit points: going from -3 to -1 reports a loss of 2.
            if (toLevel > level)
                OnStoneReduce?.Invoke(stone, toLevel - level);
        }
    }

    void ShowRemovals()
    {
        foreach (var (view, cause) in landing.Removed)
        {
            // A destroyed stone loses all it had left, so one at level -2 reports 2, on its cell
            // instead of the departing view.
            if (cause != RemoveType.Skill && view.Type == TileType.Stone)
                OnStoneReduce?.Invoke(trans_tile(view.x, view.y), -view.i_lvl);
            // Either clip returns its length, and the view is pooled only after that time.
            Retire(view, cause == RemoveType.Skill ? view.DoDestroyBySkill() : view.DoCreate(false));
        }
        foreach (var view in landing.Consumed)
        {
            OnTileRemovedForSkill?.Invoke(view);
            Retire(view, view.DoDestroyBySkill());
        }
    }

    /// <summary>
    /// Levels above i_levels share its entry: with i_levels at 10, level 12 reads l_coins[10]. Zero
    /// and the negative levels of stones pay nothing and never reach the index.
    /// </summary>
    static bool PaysGems(int level) =>
        level > 0 && GameSettings.Instance is var settings && settings.l_coins[Math.Min(settings.i_levels, level)] > 0;
}
