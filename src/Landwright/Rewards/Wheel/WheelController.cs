/*
 * Shows a prize wheel that turns to a prize chosen beforehand. Init lays out the slices, in
 * proportion to their chances, and picks the angle at which the disc will rest. StartWheel then
 * hands the board a plan with random speeds and that fixed goal, so chance alters the ride but not
 * the prize. Update drives the board and the pin until the board rests, and then PresentPrize
 * plays the reward and calls OnFinish.
 */
namespace Landwright.Rewards;

/// <summary>The prize wheel. Its caller has chosen the prize; the wheel only makes a show of arriving there.</summary>
public sealed class WheelController : Component
{
    const string RewardAnimation = "Reward";
    const float f_anglePadding = 1.5f;
    const float f_pinAngleInterval = 15;
    const float f_pinAngle = 14;

    public required WheelBoardController board;
    public required List<WheelReward> l_rewards;
    /// <summary>
    /// Indexed by prize, so it needs a colour for each slice shown and for the chosen index.
    /// </summary>
    public required Color[] col_bg;
    public required Node trans_pin;
    public required UITweenerAnimation anim;

    /// <summary>The disc behind the prize that was won. Reward trails start from it.</summary>
    public required Sprite tex_base_reward;

    public required PrizeView wonPrize;
    public Range_Float range_gainVelocityTime = new(0.3f, 0.4f);
    public Range_Float range_gainFinalVelocity = new(-900, -800);
    public Range_Float range_loseVelocity_flat = new(-420, -360);
    public Range_Float range_loseFinalVelocity_flat = new(-380, -340);
    public int turnsOfFinalEase = 3;
    public float f_pendingFinishInterval = 1;
    public Action? OnFinish;

    /// <summary>
    /// The disc's resting angle in degrees. Slices are laid out clockwise, at negative angles, so
    /// turning the disc by the positive angle of a point brings that point to the top.
    /// </summary>
    float f_goalAngle;

    public IReadOnlyList<UFOReward> Prizes { get; private set; } = [];

    public int i_chosenIndex { get; private set; }

    public bool IsSpinning => board.CurrentPhase != WheelBoardController.Phase.Resting;

    public void Init(IReadOnlyList<UFOReward> _powers, IReadOnlyList<float> _chances, int _index)
    {
        // A finish still pending from the last wheel would end this one unspun.
        StopAllSteps();
        (Prizes, i_chosenIndex) = ([.. _powers], _index);
        var total = Math.Min(1, _chances.Take(_powers.Count).Sum());
        // Chances that add up to less than 1 are stretched to fill the disc: 0.5 and 0.3 become
        // shares of 0.625 and 0.375. Chances beyond the number of prizes are ignored.
        float[] shares = [.. _chances.Take(_powers.Count).Select(chance => chance / total)];

        board.ResetAngle();
        trans_pin.LocalEuler = default;
        anim.Reset(RewardAnimation, false);
        LayOut(shares);
        // With those shares, index 1 starts at 225 degrees and is 135 wide, so the goal falls
        // between 226.5 and 358.5.
        f_goalAngle = GoalWithin(360 * shares.Take(_index).Sum(), 360 * shares[_index]);
        tex_base_reward.Color = col_bg[_index].Lighter(0.6f);
        wonPrize.Show(_powers[_index]);
    }

    public void StartWheel()
    {
        AudioSet.playSFX("wheel");
        board._Start(new SpinPlan(f_goalAngle, range_gainVelocityTime.Randomize(), range_gainFinalVelocity.Randomize(),
            range_loseVelocity_flat.Randomize(), range_loseFinalVelocity_flat.Randomize(), turnsOfFinalEase));
    }

    protected override void Update()
    {
        if (!IsSpinning)
            return;
        board._Update(Clock.Delta);
        trans_pin.LocalEuler = new(0, 0, f_pinAngle * PinTilt());
        // The board came to rest during this very update. Later updates return at the top, so the
        // prize is presented once a spin.
        if (!IsSpinning)
            StartSteps(PresentPrize());
    }

    void LayOut(float[] shares)
    {
        foreach (var (i, slice) in l_rewards.Index())
        {
            // Slices left over when there are fewer shares than l_rewards are hidden, together
            // with their sectors.
            slice.Node.SetActive(i < shares.Length);
            slice.tex_base.Node.SetActive(i < shares.Length);
            if (i < shares.Length)
                slice.Show(Prizes[i], shares.Take(i).Sum(), shares[i], col_bg[i]);
        }
    }

    /// <summary>Most often near one of the slice's edges, for the suspense.</summary>
    static float GoalWithin(float start, float width)
    {
        // The mean of four draws gathers around 0.5, and the next line moves that middle out to
        // the ends: 0.6 becomes 0.9, and 0.4 becomes 0.1.
        var bell = (Chance.Value + Chance.Value + Chance.Value + Chance.Value) / 4;
        var place = bell >= 0.5f ? 1.5f - bell : 0.5f - bell;
        return Maths.Lerp(start + f_anglePadding, start + width - f_anglePadding, place);
    }

    /// <summary>
    /// How far the pin leans, from 0 to 1 of f_pinAngle. In the ease it rises as the disc turns
    /// clockwise through each 15 degrees and then drops back: at 7.5 degrees it is 0.5 cubed, or
    /// 0.125, which tilts the pin by 1.75 degrees.
    /// </summary>
    float PinTilt() => board.CurrentPhase switch
    {
        WheelBoardController.Phase.SpeedingUp => board.SpeedUpProgress,
        WheelBoardController.Phase.Slowing => 1,
        WheelBoardController.Phase.Easing => MathF.Pow(1 - Maths.Wrap(board.f_angle, f_pinAngleInterval) / f_pinAngleInterval, 3),
        _ => 0,
    };

    IEnumerable<Wait> PresentPrize()
    {
        AudioSet.playSFX("wheel_reward");
        yield return Wait.Seconds(anim.Play(RewardAnimation, true, true) + f_pendingFinishInterval);
        OnFinish?.Invoke();
    }
}
