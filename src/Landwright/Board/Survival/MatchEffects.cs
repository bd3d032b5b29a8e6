/*
 * Turns the events of a survival match into effects and sounds. OnEnable subscribes the handlers
 * to static events and OnDisable takes them off again. Merge and stone handlers are given the node
 * to play on; bomb and flask handlers look it up through CellOf, on the own board or on the small
 * board bound to that player. Where no node is found the effect is left out, but a flask's sound
 * still plays.
 */
using System.Globalization;

namespace Landwright.Board;

/// <summary>The effects and sounds of a survival match: stones, bombs, flasks and skills, on the own board and the others'.</summary>
public sealed class MatchEffects : Component
{
    /// <summary>
    /// A skill without an entry here gets no sound from this table.
    /// </summary>
    static readonly Dictionary<string, string> SkillSounds = new()
    {
        [Skill.gravik] = "skill_tov",
        [Skill.zephro] = "skill_yxo",
        [Skill.purrel] = "skill_ulq",
        [Skill.quillet] = "skill_pym",
    };

    public required EffectsContainer eff;
    public required TileViewController board;

    static GameController Game => GameController.Instance;

    static GC_Multiplayer Match => Game.gc_multiplayer;

    static bool IsMatchShown => UIController.Instance?.currentViewEnum == UIView.Game_mp;

    /// <summary>
    /// The events are static and outlive this component, so each line here needs its partner in
    /// OnDisable; without it a disabled component would go on reacting, and enabling it again would
    /// play things twice.
    /// </summary>
    protected override void OnEnable()
    {
        TileViewController.OnMerge += _onMerge;
        TileViewController.OnTileRemovedForSkill += _onTileRemovedForSkill;
        TileViewController.OnStoneReduce += _onStoneReduce;
        TileViewController.OnBombReduce += Chip;
        GC_Survival.OnExplodeBomb += _onExplodeBomb;
        GC_Character.OnBeginSkill += _onBeginSkill;
        GC_Skill.OnUseSkill += _onSkill;
        GC_Skill.OnReceiveSkill += _onSkill;
        GC_Skill.OnFlaskA += _onFlaskA;
        GC_Skill.OnFlaskB += _onFlaskB;
        GC_Skill.OnFlaskC += _onFlaskC;
        GameController.OnStateChange += _onStateChange;
    }

    protected override void OnDisable()
    {
        TileViewController.OnMerge -= _onMerge;
        TileViewController.OnTileRemovedForSkill -= _onTileRemovedForSkill;
        TileViewController.OnStoneReduce -= _onStoneReduce;
        TileViewController.OnBombReduce -= Chip;
        GC_Survival.OnExplodeBomb -= _onExplodeBomb;
        GC_Character.OnBeginSkill -= _onBeginSkill;
        GC_Skill.OnUseSkill -= _onSkill;
        GC_Skill.OnReceiveSkill -= _onSkill;
        GC_Skill.OnFlaskA -= _onFlaskA;
        GC_Skill.OnFlaskB -= _onFlaskB;
        GC_Skill.OnFlaskC -= _onFlaskC;
        GameController.OnStateChange -= _onStateChange;
    }

    void _onMerge(Node tile, int level, bool hitStone)
    {
        // A merge counts only if it hit a stone and its level reaches the debug setting's
        // threshold.
        if (hitStone && Game.m_mode == GameMode.Survival && level >= DebugSettings.Instance.i_surv_building2stone_reduce_lvl)
            eff.stoneCombine.Next(tile.Position).PlayOn(tile);
    }

    void _onTileRemovedForSkill(Node tile) => eff.combine.Next(tile.Position).Play();

    void _onStoneReduce(Node stone, int hitPoints)
    {
        var number = eff.stoneMinus.Next(stone.Position);
        // The loss is shown with its sign: 3 hit points read as -3.
        number.lbl.Text = (-hitPoints).ToString(CultureInfo.InvariantCulture);
        number.anim.Play("Play");
        Chip(stone);
    }

    void Chip(Node tile) => eff.stoneCombine2.Next(tile.Position).PlayOn(tile);

    void _onExplodeBomb(string uID, int relativeSeat, int cellNumber)
    {
        var cell = GameUtils.Int2Tile(cellNumber);
        PlayAt(eff.bomb, uID, (int)cell.X, (int)cell.Y);
        // The effect is placed whichever screen is open; only the sound waits for the match's
        // screen.
        if (IsMatchShown)
            AudioSet.playSFX("skill_pym_active");
    }

    static void _onBeginSkill(string uID, string cID)
    {
        if (IsMatchShown && Match.IsSelf(uID) && cID == Chars.purrel)
            AudioSet.playSFX("skill_ulq_active");
    }

    void _onSkill(string uID, string skill, int level, List<int> affected)
    {
        if (!IsMatchShown)
            return;
        if (SkillSounds.TryGetValue(skill, out var sound))
            AudioSet.playSFX(sound);
        // Comes on top of the skill's own sound, and only when the skill affected something.
        if (skill == Skill.gravik && affected.Count > 0)
            AudioSet.playSFX("skill_tov_pass");
        // The rocket's path depends on the user's seat counted from the own one, so a user who is
        // no longer found gets no rocket.
        if (skill == Skill.orvosk && Match.GetPlayerByID(uID) is { } user)
            eff.rocket.Play(user, GameUtils.GetRelativeIndex(Match.i_selfIndex, user.i_index), Game.gc_surv.b_clockwise);
    }

    void _onFlaskA(string uID, int x, int y, string senderID)
    {
        // The smoke lasts as long as the sender's level: 2 for level 2, 3 for level 3, and 1 for
        // any other level or an unknown sender.
        var seconds = Match.GetPlayerByID(senderID)?.i_cLvl is int level and (2 or 3) ? level : 1;
        // The cells around it on the board that it lands on, which may be larger than the own.
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                // A neighbour without a node is passed over, so fewer than nine clouds may appear;
                // the middle one comes from a pool of its own.
                if (CellOf(uID, x + dx, y + dy) is not { } covered)
                    continue;
                var smoke = (dx == 0 && dy == 0 ? eff.flaskA_self : eff.flaskA).Next(covered.Position);
                smoke.SetScale(ScaleOn(uID));
                smoke.Play(seconds);
            }
        }
        AudioSet.playSFX("mp_flaskcover");
    }

    void _onFlaskB(string uID, int x, int y, int subtype)
    {
        PlayAt(eff.flaskB, CellOf(uID, x, y), ScaleOn(uID));
        AudioSet.playSFX("mp_flaskexplode");
    }

    void _onFlaskC(string uID, int x, int y, MoveDirection direction)
    {
        PlayAt(eff.flaskC, CellOf(uID, x, y), ScaleOn(uID));
        AudioSet.playSFX("mp_flaskdroplevel");
    }

    void _onStateChange(GameState from, GameState to)
    {
        // Asks the game rather than the new state, so any change that leaves it not playing stops
        // a rocket in flight.
        if (!Game.IsPlaying)
            eff.rocket.Stop();
    }

    void PlayAt(EffectPool<SkillVFX> pool, string uID, int x, int y)
    {
        if (CellOf(uID, x, y) is { } cell)
            pool.Next(cell.Position).Play();
    }

    /// <summary>The flasks' effects are drawn at the size of the board that they land on.</summary>
    static float ScaleOn(string uID) => Match.IsSelf(uID) ? 1 : TileViewController_Ghost.Scale;

    static void PlayAt<T>(EffectPool<T> pool, Node? cell, float scale) where T : FlaskVFX
    {
        // The caller passes on what CellOf found, which may be null.
        if (cell == null)
            return;
        var effect = pool.Next(cell.Position);
        effect.SetScale(scale);
        effect.PlayWithChildren();
    }

    /// <summary>
    /// Another player's cell needs the small boards to exist and one of them to be bound to that
    /// player; otherwise the result is null, which callers must expect.
    /// </summary>
    Node? CellOf(string uID, int x, int y) => Match.IsSelf(uID)
        ? board.GetTileViewObject(x, y)
        : OpponentBoards.Exists ? OpponentBoards.Instance.Of(uID)?.CellNode(x, y) : null;
}
