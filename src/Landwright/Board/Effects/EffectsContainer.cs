namespace Landwright.Board;

/// <summary>The board's effects, a pool of each kind.</summary>
public sealed class EffectsContainer : Component
{
    /// <summary>The gem that flies out of a merge, by its clip "Play".</summary>
    public required EffectPool<UITweenerAnimation> coin;

    public required EffectPool<SkillVFX> merge;
    public required EffectPool<SkillVFX> demolition;
    public required EffectPool<SkillVFX> upgrade;
    public required Bloom bloom;

    public required EffectPool<SkillVFX> bomb;
    public required EffectPool<StoneMinusVFX> stoneMinus;

    /// <summary>On a merge that hits stones.</summary>
    public required EffectPool<StoneReduceVFX> stoneCombine;

    /// <summary>On a stone that is hit, and on a bomb that is carried along.</summary>
    public required EffectPool<StoneReduceVFX> stoneCombine2;

    /// <summary>On a building that a skill takes away.</summary>
    public required EffectPool<SkillVFX> combine;

    public required EffectPool<FlaskAVFX> flaskA;
    public required EffectPool<FlaskAVFX> flaskA_self;
    public required EffectPool<FlaskBVFX> flaskB;
    public required EffectPool<FlaskCVFX> flaskC;
    public required RocketVFX rocket;

    /// <summary>
    /// Builds ahead one more copy of what every merge shows, its burst and its gem, until their pools are full. For a
    /// frame with nothing moving on the board: a copy first built in the middle of a swipe holds up that frame.
    /// </summary>
    public void MakeOneAhead() => _ = merge.MakeAhead() || coin.MakeAhead();
}
