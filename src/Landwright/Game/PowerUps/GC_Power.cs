namespace Landwright.Game;

/// <summary>The power-ups: when each can be used, which cells it may take, and what it does. A gift is <c>isFree</c>.</summary>
public sealed partial class GC_Power : _Abs
{
    /// <summary>Remove2 is the one that the player knows as renew; Add places a bought building.</summary>
    public enum Type { Rewind, Remove, Remove2, Upgrade, Shuffle, Remove_Stone, Swap, Add }

    public static event Action<Type>? OnUsedPower;

    /// <summary>Follows <see cref="OnUsedPower"/> unless the use was a gift.</summary>
    public static event Action<Type>? OnUsedPowerPaid;

    /// <summary>The player is choosing a cell, and swipes are refused.</summary>
    public bool b_openedSelection { get; private set; }

    static TileMap Board => m_gc.gc_tileMap.self_tileMap;

    public override void Init()
    {
        b_openedSelection = false;
        i_used_rewind = i_used_remove = i_used_remove2 = i_used_upgrade = 0;
        i_used_rewind_free = i_used_remove_free = i_used_remove2_free = i_used_upgrade_free = 0;
    }

    public bool b_canRewind(bool isFree) => (isFree || Afford_Rewind()) && m_gc.gc_stack.l_stack.Count > 0;

    public bool b_canRemove(bool isFree) => (isFree || Afford_Remove()) && Board.HasBuilding();

    /// <summary>A renew must take something and leave something.</summary>
    public bool b_canRemove2(bool isFree) =>
        (isFree || Afford_Remove2()) && Array.Exists(Board.Cells, IsLow)
        && Array.Exists(Board.Cells, static tile => IsPlainTile(tile) && !IsLow(tile));

    public bool b_canUpgrade(bool isFree) => (isFree || Afford_Upgrade()) && Array.Exists(Board.Cells, IsUpgradable);

    public bool b_canRemoveStone(bool isFree) => (isFree || PlayerData.Instance.i_coins >= 0) && Board.HasStone();

    public bool b_canShuffle(bool isFree) => isFree || PlayerData.Instance.i_coins >= GameSettings.Instance.i_cost_shuffle;

    public bool b_canSwap(bool isFree) => b_canShuffle(isFree) && Board.GetFilledCount() > 1;

    public bool IsThreeOfFourMapAdded() => Board.GetFilledCount() >= 0.75f * Board.Cells.Length;

    public int GetBuildingsNum(int level) => Board.Cells.Count(tile => !tile.b_empty && tile.level == level);

    public void Rewind(bool isFree)
    {
        if (!b_canRewind(isFree) || !m_gc.CanReverse || !TryUse(Type.Rewind, isFree))
            return;
        AudioSet.playSFX("rewind");
        m_gc.Reverse();
    }

    public void Remove2(bool isFree)
    {
        if (!b_canRemove2(isFree) || !TryUse(Type.Remove2, isFree))
            return;
        AudioSet.playSFX("renew");
        GameController.ReportStageTool(Type.Remove2);
        m_gc.Remove(Board.Collect([], IsLow));
    }

    public void Shuffle(bool isFree)
    {
        if (!b_canShuffle(isFree))
            return;
        Announce(Type.Shuffle, isFree: true);
        m_gc.Shuffle();
    }

    /// <summary>Reports a use by the name that the screens know it by.</summary>
    public void ReportVantlogTools(string toolsType, int gems)
    {
        int? tool = toolsType switch
        {
            "rewind" => ToolNumber(Type.Rewind),
            "remove" => ToolNumber(Type.Remove),
            "rebuild" => ToolNumber(Type.Remove2),
            "upgrade" => ToolNumber(Type.Upgrade),
            _ => null,
        };
        VantlogController.Instance.ReportToolsUsage(m_gc.IsLevelMode ? "stage" : "single", $"{tool}", m_gc.LevelId, gems);
    }

    /// <summary>1 to 4, as reports and level texts number the four bought power-ups.</summary>
    internal static int ToolNumber(Type type) => (int)type + 1;

    static void Announce(Type type, bool isFree)
    {
        OnUsedPower?.Invoke(type);
        if (!isFree)
            OnUsedPowerPaid?.Invoke(type);
    }

    static bool IsPlainTile(Tile tile) => !tile.b_empty && tile.IsPlain;

    static bool IsLow(Tile tile) => IsPlainTile(tile) && tile.level <= m_gc.BaseTileLvl();

    // An upgrade may catch up with the best building, but never makes a new best.
    static bool IsUpgradable(Tile tile)
    {
        if (tile.Type != TileType.Building || !tile.IsPlain)
            return false;
        foreach (var other in Board.Cells)
        {
            if (other.level > tile.level && !other.UnMoveableForever)
                return true;
        }
        return false;
    }
}
