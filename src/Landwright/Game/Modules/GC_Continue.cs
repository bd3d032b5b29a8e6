namespace Landwright.Game;

/// <summary>The one continue of a game, and the lottery for its power-up.</summary>
public sealed class GC_Continue : _Abs
{
    const float SegmentChance = 0.2f;

    public bool b_used;

    public override void Init() => b_used = false;

    /// <summary>Fills the wheel with the power-ups that could help, in equal segments, and returns the one drawn.</summary>
    public int Continue(List<UFOReward> types, List<float> chances)
    {
        var power = m_gc.gc_power;
        // A newcomer's free continue should be a sure rescue, which a shuffle is not.
        Offer(UFOReward.Shuffle, true, GameSettings.Instance.FreeContinue() ? 0 : SegmentChance);
        Offer(UFOReward.Remove, power.b_canRemove(true));
        Offer(UFOReward.Renew, power.b_canRemove2(true));
        Offer(UFOReward.Rewind, power.b_canRewind(true));
        Offer(UFOReward.Upgrade, power.b_canUpgrade(true));

        var drawn = types.IndexOf(Utils.PickFromList(chances, types));
        for (var i = 0; i < chances.Count; i++)
            chances[i] = SegmentChance;
        return drawn;

        void Offer(UFOReward reward, bool usable, float chance = SegmentChance)
        {
            if (!usable)
                return;
            types.Add(reward);
            chances.Add(chance);
        }
    }
}
