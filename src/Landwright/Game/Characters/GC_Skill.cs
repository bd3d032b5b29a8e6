/*
 * Carries out skills in two ways: as timed entries in l_activeSkills, which Update counts down and
 * drops, and as immediate changes to boards. ReceiveSkill applies a skill on this device; the
 * plain UseSkill calls it first for three of the skills and then sends the skill out. The overload
 * with a MoveArg edits the user's board within the swipe instead, before sending. GC_AI asks
 * IsSkillActive for a running effect, and hands over each swipe that moved something so that its
 * hits can reach stones on other boards.
 */
namespace Landwright.Game;

/// <summary>The characters' skills and their running effects. The user's device starts a skill; every device applies it.</summary>
public sealed partial class GC_Skill : _Abs
{
    const int GravikClearsUpTo = 2;
    const float SwapLock = 1;
    const float SwapThinkingTime = 2;
    const float SwapMirrorPause = 0.5f;

    /// <summary>In the order in which they started.</summary>
    public readonly List<ActiveSkill> l_activeSkills = [];

    /// <summary>The user's id, the skill, its level and the affected list, for a board simulated here.</summary>
    public static event Action<string, string, int, List<int>>? OnUseSkill;

    /// <summary>The same, once a skill has been applied on this device.</summary>
    public static event Action<string, string, int, List<int>>? OnReceiveSkill;

    static GC_Multiplayer Match => m_gc.gc_multiplayer;

    public void Reset() => l_activeSkills.Clear();

    public override void Update()
    {
        foreach (var active in l_activeSkills)
            active.timer -= Clock.Delta;
        // Removal waits for its own pass, because taking entries out inside the foreach would
        // throw.
        l_activeSkills.RemoveAll(static active => active.timer <= 0);
    }

    public bool IsSkillActive(string uID, string skill) => Affecting(uID, skill) != null;

    /// <summary>Whether a skill affects the own player.</summary>
    public bool IsSkillActive(string skill) => GetActiveSkill(skill) != null;

    public ActiveSkill? GetActiveSkill(string skill) => Affecting(Match.s_selfID, skill);

    public void UseSkill(string uID, string skill, int lvl)
    {
        List<int> affected = [];
        // These three take effect here before they are sent; any other skill is only sent. For
        // orvosk, ReceiveSkill changes no board and just raises its event.
        if (skill is Skill.zephro or Skill.bronnet or Skill.orvosk)
            ReceiveSkill(uID, skill, lvl, affected);
        Send(uID, skill, lvl, affected);
    }

    /// <summary>For a skill whose effect becomes a part of the swipe that set it off.</summary>
    public void UseSkill(string uID, string skill, MoveArg move, int lvl)
    {
        if (Match.GetPlayerByID(uID) is not { } player)
            return;
        // The board is touched only for gravik, and the level is the most stones that may leave.
        // The list [1] tells receivers that at least one did.
        var passedStone = skill == Skill.gravik && RemoveGravikPattern(player, move, mostStones: lvl);
        Send(uID, skill, lvl, passedStone ? [1] : []);
    }

    public void ReceiveSkill(string uID, string skill, int lvl, List<int> affected)
    {
        // A bronnet without a known user or a next player swaps nothing, yet the event below is
        // still raised.
        if (skill == Skill.zephro)
            InvertOthers(uID, lvl);
        else if (skill == Skill.bronnet && Match.GetPlayerByID(uID) is { } user && m_gc.gc_surv.GetNextPlayer(user) is { } partner)
            SwapBoards(user, partner);
        OnReceiveSkill?.Invoke(uID, skill, lvl, affected);
    }

    /// <summary>While Zephro's skill runs, another player's merges hit Zephro's stones too.</summary>
    public void UpdateMergesZephro(MoveArg move, string playerID)
    {
        var hits = GC_Survival.StoneHits(move);
        foreach (var player in Match.l_players)
        {
            // Each carrier of the mark gets the full number of hits, not a share. The swiping
            // player is left out, so a carrier's own merges are not counted a second time here.
            if (hits > 0 && player.s_uID != playerID && IsSkillActive(player.s_uID, Skill.zephro_self))
                BorrowHits(player.s_uID, hits);
        }
    }

    ActiveSkill? Affecting(string uID, string skill)
    {
        // The oldest match wins, so when two runs of a skill overlap, the entry returned may be
        // the one that ends sooner.
        foreach (var active in l_activeSkills)
        {
            if (active.skill.ID == skill && active.l_IDs.Contains(uID))
                return active;
        }
        return null;
    }

    static void Send(string uID, string skill, int lvl, List<int> affected)
    {
        OnUseSkill?.Invoke(uID, skill, lvl, affected);
        Match.SendSkill(uID, skill, lvl, affected);
    }

    /// <summary>Clears the low buildings but for the swipe's new one, and passes stones on; true if any stone left.</summary>
    static bool RemoveGravikPattern(PlayerState player, MoveArg move, int mostStones)
    {
        if (m_gc.gc_tileMap.TileMapOf(player.s_uID) is not { } board)
            return false;
        var stones = board.Cells.Where(tile => tile.Type == TileType.Stone).Take(mostStones).ToList();
        // Positions and hit points are copied before RemoveTiles changes the board. A stone's
        // level is negative: -3 becomes 3 hit points.
        var flying = stones.ConvertAll(stone => (stone.x, stone.y, HitPoints: -stone.level));
        // Takes the chosen stones, plus buildings of level 1 or 2 whose ID is not among the
        // swipe's creations. A level 3 building stays.
        var cleared = board.Collect([], tile => stones.Contains(tile)
            || tile.level is > 0 and <= GravikClearsUpTo && !move._creates.Exists(created => created.ID == tile.ID));
        // The removals go into the swipe's own list, so they travel with its event.
        m_gc.gc_tileMap.RemoveTiles(board, cleared, move._removes, RemoveType.Skill);
        m_gc.gc_ghostWriter.SnapshotAfterChange(player.s_uID);
        foreach (var (x, y, hitPoints) in flying)
            m_gc.gc_surv.PassStone(player.s_uID, x, y, hitPoints, player.i_index);
        return flying.Count > 0;
    }

    void InvertOthers(string uID, int lvl)
    {
        var others = Match.l_players.Select(player => player.s_uID).Where(id => id != uID).ToList();
        // Level 1 lasts 3 seconds, level 3 lasts 5.
        var seconds = lvl + 2;
        // Both entries get the same time, so the user's mark ends together with the others'
        // inversion.
        l_activeSkills.Add(new() { l_IDs = others, skill = new(Skill.zephro, lvl), timer = seconds });
        l_activeSkills.Add(new() { l_IDs = [uID], skill = new(Skill.zephro_self), timer = seconds });
        // Must follow the additions: ResetTimer triples the thinking time only if it finds zephro
        // already active on the own player.
        others.ForEach(id => m_gc.gc_ai.ResetTimer(id, false));
    }

    static void SwapBoards(PlayerState user, PlayerState partner)
    {
        // Both boards must be found before anything changes, or one player would be left with half
        // a swap.
        if (m_gc.gc_tileMap.TileMapOf(user.s_uID) is not { } first || m_gc.gc_tileMap.TileMapOf(partner.s_uID) is not { } second)
            return;
        (user.s_theme, partner.s_theme) = (partner.s_theme, user.s_theme);
        // Both boards are captured before either is overwritten; otherwise the second would
        // receive its own tiles back.
        var (ofFirst, ofSecond) = (new GhostSync().Capture(first), new GhostSync().Capture(second));
        ofSecond.ApplyTo(first);
        ofFirst.ApplyTo(second);
        PauseAfterSwap(user.s_uID);
        PauseAfterSwap(partner.s_uID);
        if (Match.IsSelf(user.s_uID))
            m_gc.gc_input.Clear();
    }

    static void PauseAfterSwap(string uID)
    {
        if (Match.IsSelf(uID))
            m_gc.gc_tileMap.f_timer = SwapLock;
        // Adds to the thinking time that is left rather than replacing it, and does nothing for a
        // player without a think timer.
        m_gc.gc_ai.Delay(uID, SwapThinkingTime);
        m_gc.gc_ghost.Disable_mv(uID, SwapMirrorPause);
    }

    static void BorrowHits(string uID, int hits)
    {
        if (m_gc.gc_tileMap.TileMapOf(uID) is not { } board)
            return;
        // The damage gets a move of its own, apart from the swipe that caused it, since it happens
        // on another player's board.
        var damage = new MoveArg();
        m_gc.gc_surv.HitStones(board, hits, damage);
        if (damage._removes.Count > 0 && Match.IsSelf(uID))
            AudioSet.playSFX("skill_yxo_stone");
        GC_Ghost.Announce(uID, new MoveEvent().Init(MoveDirection.LEFT, damage));
        // A snapshot is due only if a stone vanished or changed level, whereas the announcement
        // above goes out even when nothing was hit.
        if (damage._removes.Count > 0 || damage._levels.Count > 0)
            m_gc.gc_ghostWriter.SnapshotAfterChange(uID);
    }
}
