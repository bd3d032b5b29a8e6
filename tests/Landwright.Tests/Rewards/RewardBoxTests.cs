/*
 * Checks the reward box: how its configuration text is parsed, when a remote text replaces the
 * built-in sets, how the taken slots are stored, and how long the box rattles. The parsing and
 * storage tests call the classes directly, while the animation test spawns a box and advances
 * simulated time.
 */
using Box = Landwright.Rewards.TarvGameAchievementController.RewardsData;

namespace Landwright.Tests.Rewards;

public sealed class RewardBoxTests : CoreTest
{
    /// <summary>
    /// A bare number is gems, and a pair is a kind and a count. Kind 1 gives no power-up and comes
    /// out as zero gems, and a count that does not parse becomes 0.
    /// </summary>
    [Theory]
    [InlineData("200", "Gem=200")]
    [InlineData("(2,1)", "item=remove,count=1")]
    [InlineData("(1,10)", "Gem=0")]
    [InlineData("(3,x)", "item=renew,count=0")]
    public void A_slot_is_gems_or_a_power_up(string text, string expected)
    {
        Assert.True(TarvGameAchi8RewardsConfig.ParseLine($"1.5%{text}|1|1|1|1|1|1|1", out _, out var slots));
        Assert.Equal(expected, slots[0].ToString());
    }

    /// <summary>
    /// The bare separator holds no set and the second text has seven slots where eight are needed,
    /// so both leave the built-in sets in place.
    /// </summary>
    [Theory]
    [InlineData(";", 200)]
    [InlineData("50%7|7|7|7|7|7|7", 200)]
    [InlineData("50%7|7|7|7|7|7|7|7;", 7)]
    public void Only_a_sound_remote_text_replaces_the_built_in_sets(string remote, int firstGems)
    {
        HollinData.setConfig("achGift", remote);
        var config = new TarvGameAchi8RewardsConfig();
        var firstSlots = Enumerable.Range(0, 100).Select(draw => config.GetRandomRewards(out _)[0].gems).ToList();
        // The draws are random, so the test asks for at least 75 of 100 and not for an exact
        // count.
        Assert.InRange(firstSlots.Count(gems => gems == firstGems), 75, 100);
    }

    [Fact]
    public void A_stored_box_comes_back_unless_it_is_used_up()
    {
        var box = Box.Load();
        box.gets[3] = true;
        box.Save();
        Assert.Equal(box.gets, Box.Load().gets);

        // With every slot taken the stored box is used up, and Load gives one with no slot taken.
        Array.Fill(box.gets, true);
        box.Save();
        Assert.DoesNotContain(true, Box.Load().gets);
    }

    [Fact]
    public void The_box_rattles_for_the_length_of_a_draw_and_comes_to_rest()
    {
        var shake = new TarvRotationShake { interval = 0.6f, Enabled = false };
        var box = Spawn(new AchiBoxAnimator { m_animator = shake });
        box.Node.Add(shake);
        box.Play();
        // The rattle is still on at 2.7 s and off by 3.1 s. The shake then gets another second to
        // bring the box back to its unturned rotation.
        RunSeconds(2.7);
        Assert.True(shake.Enabled);
        Assert.NotEqual(Quaternion.Identity, box.Node.LocalRotation);

        RunSeconds(0.4);
        Assert.False(shake.Enabled);
        RunSeconds(1);
        Assert.Equal(Quaternion.Identity, box.Node.LocalRotation);

        box.Play();
        RunSeconds(3.1);
        Assert.False(shake.Enabled);
    }
}
