/*
 * Checks the reward wheel in two parts: GoalAngle, which turns a chosen slice into an angle to
 * stop at, and the arm, which spins until it rests on such an angle. The random source is passed
 * in as a function, so fixed values can be tried.
 */
namespace Landwright.Tests.Mp;

public sealed class RewardWheelTests : PlatformTest
{
    static readonly float[] Shares = [0.2f, 0.15f, 0.1f, 0.25f];

    public static TheoryData<float[], int, float, float> Slices => new()
    {
        // A miss of 0.3 comes first, from the top; each slice follows it clockwise.
        { Shares, 0, 108, 180 },
        { Shares, 2, 234, 270 },
        { Shares, 4, 0, 108 },
        // Chances that fill the wheel leave no miss, and the first slice begins at the top.
        { [0.5f, 0.5f], 0, 0, 180 },
    };

    /// <summary>
    /// The shares sum to 0.7, which leaves a miss of 0.3 or 108 degrees. Slice 0 then runs 72
    /// degrees to 180, and slice 2 starts at 108 + 72 + 54 = 234. An index equal to the number of
    /// shares means the miss.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slices))]
    public void A_spin_is_aimed_inside_its_slice_clear_of_the_edges(float[] shares, int chosen, float start, float end)
    {
        foreach (var random in (float[])[0, 0.1f, 0.124f, 0.2f, 0.25f])
        {
            var angle = BattleDustWheelComponent.GoalAngle(shares, chosen, 1.5f, () => random);
            Assert.InRange(angle, start + 1.5f, end - 1.5f);
        }
    }

    [Fact]
    public void Draws_stop_nearer_a_slice_s_edges_than_its_middle()
    {
        var fractions = Enumerable.Range(0, 4000)
            .Select(_ => (BattleDustWheelComponent.GoalAngle(Shares, 3, 0, () => Chance.Range(0f, 0.25f)) - 198) / 90).ToList();
        var nearEdges = fractions.Count(f => f < 0.25f || f > 0.75f);
        Assert.True(nearEdges > 2 * (fractions.Count - nearEdges), $"{nearEdges} of {fractions.Count} near the edges");
    }

    [Theory]
    [InlineData(-800f, 0.7f, 2, 200f)]
    [InlineData(600f, 0.5f, 3, 45f)]
    public void A_part_speeds_up_then_comes_to_rest_on_its_goal_in_the_way_it_turned(float speed, float rise, int turns, float goal)
    {
        var node = SceneTree.Root.AddChild(new Node("Arm"));
        var arm = node.Add(new BattleDustWheelArm { l_armBase = node, f_goalAngle = goal });
        arm._Start(Ease.Out, speed, rise, turns);
        var (seconds, last) = (0f, 0f);
        while (!arm._Update())
        {
            RunFrames();
            seconds += 1 / 60f;
            // Bounds the loop, so an arm that never reports its end fails the test instead of
            // hanging it.
            Assert.True(seconds < rise + turns + 3, "the spin never ended");
            Assert.True(MathF.Sign(arm.m_wheelAngle - last) != -MathF.Sign(speed) || arm.m_wheelAngle == last, "it turned back");
            last = arm.m_wheelAngle;
        }
        // The remainder keeps the sign of a negative angle, so 360 is added: -519.7 with goal 200
        // gives -359.7, then 0.3. An arm just short of the goal comes out near 360, hence the two
        // ranges.
        var rest = ((arm.m_wheelAngle - goal) % 360 + 360) % 360;
        Assert.True(rest < 0.5f || rest > 359.5f, $"it rests at {arm.m_wheelAngle}, not on {goal}");
    }
}
