/*
 * Turns the merges of one move into character skills, in two passes around the recording of the
 * swipe. UpdateMerges handles the skills that must come first, and UpdateMergesAfter handles
 * Bronnet and Purrel. Both start from Reacting, which yields a player only in survival mode on the
 * authoritative device. Purrel's charge is kept on the player's state and carries over between
 * moves.
 */
namespace Landwright.Game;

/// <summary>What each character does when a merge reaches the stone level. Only the device that simulates the board reacts.</summary>
public sealed class GC_Character : _Abs
{
    /// <summary>The player's id and character.</summary>
    public static event Action<string, string>? OnBeginSkill;

    /// <summary>The hit points that Purrel's hole must swallow before it throws.</summary>
    public int GetVKQHoleCharge(int cLvl) => 11 - cLvl;

    public int GetVKQStoneHealth(int cLvl) => cLvl + 4;

    /// <summary>The reactions that come before the swipe is recorded.</summary>
    public void UpdateMerges(MoveArg move, string uID)
    {
        if (Reacting(uID) is not { } player || GC_Survival.StoneLevelMerges(move).ToList() is not [_, ..] merges)
            return;
        var skills = m_gc.gc_skill;
        switch (player.s_cID)
        {
            case Chars.gravik:
                skills.UseSkill(uID, Skill.gravik, move, 1);
                break;
            // While Zephro's own effect runs, no case matches and the skill is not used again, yet
            // the event below is still raised.
            case Chars.zephro when !skills.IsSkillActive(uID, Skill.zephro_self):
                skills.UseSkill(uID, Skill.zephro, 1);
                break;
            case Chars.quillet:
                merges.ForEach(merge => ThrowBomb(player, merge));
                skills.UseSkill(uID, Skill.quillet, 1);
                break;
            case Chars.taremi:
                merges.ForEach(merge => ThrowFlask(player, merge));
                skills.UseSkill(uID, Skill.taremi, 1);
                break;
            case Chars.orvosk:
                skills.UseSkill(uID, Skill.orvosk, 1);
                break;
        }
        // Raised for any character that gets this far, even one without a case above.
        OnBeginSkill?.Invoke(uID, player.s_cID ?? "");
    }

    /// <summary>The reactions that come after.</summary>
    public void UpdateMergesAfter(MoveArg move, string uID)
    {
        var player = Reacting(uID);
        if (player?.s_cID == Chars.bronnet && GC_Survival.StoneLevelMerges(move).Any())
            m_gc.gc_skill.UseSkill(uID, Skill.bronnet, 1);
        else if (player?.s_cID == Chars.purrel)
            FeedHole(player, move);
    }

    static PlayerState? Reacting(string uID) =>
        m_gc.m_mode == GameMode.Survival && m_gc.gc_multiplayer.IsAuthoritative(uID) ? m_gc.gc_multiplayer.GetPlayerByID(uID) : null;

    /// <summary>
    /// Stepping by the seat count keeps bomb ids apart between players, as long as each index is
    /// below it: with 4 seats, index 1 would give 1, 5, 9.
    /// </summary>
    static void ThrowBomb(PlayerState player, MoveEventInfo from) =>
        m_gc.gc_surv.PassNewBomb(player.s_uID, player.i_index + PlayerState.Seats * player.i_bombs++, from.toX, from.toY);

    static void ThrowFlask(PlayerState player, MoveEventInfo from) => m_gc.gc_surv.PassFlask(player.s_uID, from.toX, from.toY,
        Chance.Range(0, RTMXMessage_SRV_PASS_FLASK.Kinds), Chance.Range(0, RTMXMessage_SRV_PASS_FLASK.Variants));

    /// <summary>
    /// Runs on each of Purrel's moves, since stones can be hit or removed without a stone-level
    /// merge.
    /// </summary>
    void FeedHole(PlayerState player, MoveArg move)
    {
        var newStone = DebugSettings.Instance.i_surv_stone_init_lvl;
        foreach (var merge in GC_Survival.StoneLevelMerges(move))
        {
            m_gc.gc_surv.AddStone(player.s_uID, merge.toX, merge.toY, newStone, player.i_index, CreateType.Skill, move);
            m_gc.gc_ghostWriter.SnapshotAfterChange(player.s_uID);
        }

        var swallowed = HitPointsTaken(move);
        player.i_purrel_charge += swallowed;
        if (player.i_purrel_charge >= GetVKQHoleCharge(player.i_cLvl))
            EmptyHole(player);
        else if (swallowed > 0 && m_gc.gc_multiplayer.IsSelf(player.s_uID))
            AudioSet.playSFX("skill_ulq_charge");
    }

    void EmptyHole(PlayerState player)
    {
        m_gc.gc_skill.UseSkill(player.s_uID, Skill.purrel, 1);
        // The hole lies under the four middle cells.
        m_gc.gc_surv.PassStoneToAll(player.s_uID, Chance.Range(1, 3), Chance.Range(1, 3), GetVKQStoneHealth(player.i_cLvl));
        // Subtracting keeps the surplus: at level 1 the hole needs 10, so a charge of 13 leaves 3.
        // Only one throw happens per move, and a surplus still large enough triggers the next on
        // the following move.
        player.i_purrel_charge -= GetVKQHoleCharge(player.i_cLvl);
    }

    /// <summary>
    /// Stone levels are negative, so a hit from -5 to -3 counts 2 and removing a stone at -3 counts
    /// 3.
    /// </summary>
    static int HitPointsTaken(MoveArg move) =>
        move._levels.Sum(hit => hit.toLevel - hit.level)
        + move._removes.Where(tile => GameUtils.GetTileType(tile.level) == TileType.Stone).Sum(stone => -stone.level);
}
