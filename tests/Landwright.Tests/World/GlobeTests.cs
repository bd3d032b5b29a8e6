/*
 * Checks small pieces of the globe view one at a time: the text of a wait, port intervals, effects
 * that are held back, and two motions. The motion tests spawn a component, let time run with
 * RunSeconds, then measure how far its node has turned a unit vector.
 */
namespace Landwright.Tests;

public sealed class GlobeTests : PlatformTest
{
    /// <summary>
    /// Zero and a negative wait read differently, and hours show only once there is one: 3723 is 1
    /// × 3600 + 2 × 60 + 3.
    /// </summary>
    [Theory]
    [InlineData(0, "--:--")]
    [InlineData(-1, "00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3723, "01:02:03")]
    public void A_wait_reads_as_a_clock(int seconds, string expected) => Assert.Equal(expected, Gifts.TimeStr(seconds));

    [Fact]
    public void Ports_trade_by_the_prosperity_at_both_ends()
    {
        var (poor, rich) = (new GeoPoint { ID = "US" }, new GeoPoint { ID = "FR" });
        PortPoint PortOf(GeoPoint country) => new() { type = PortType.Airport, belongToGeoPoints = [country] };

        poor.setProsperity(0);
        rich.setProsperity(1);
        rich.setProsperity(1.5f);

        Assert.Equal(30, PortOf(poor).getInterval(PortOf(rich)));
        Assert.Equal(20, PortOf(rich).getInterval(PortOf(rich)));
    }

    [Fact]
    public void Gifts_allowed_in_the_close_view_wait_for_the_distant_one()
    {
        var gems = Spawn(new ParticleEmitter { Loops = true });
        var country = new GeoPoint { ID = "US", effects = [new(GeoEffectType.Diamond, gems)] };

        // Once effects are hidden, allowing one must not start it; it waits for playEffects.
        country.hideEffects();
        country.allowEffects([GeoEffectType.Diamond], allow: true);
        Assert.False(gems.IsPlaying);

        country.playEffects();
        Assert.True(gems.IsPlaying);
    }

    [Fact]
    public void A_steady_turn_adds_up()
    {
        var spinner = Spawn(new AutoRotateEarth { velocity = new(0, 90, 0) });

        RunSeconds(1);

        Assert.InRange(Earth.DegreesBetween(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, spinner.Node.LocalRotation)), 88, 91);
    }

    [Fact]
    public void A_yacht_at_anchor_keeps_rocking_within_its_angle()
    {
        var yacht = Spawn(new Yacht());
        var tilts = new List<float>();
        for (var second = 0; second < 60; second++)
        {
            RunSeconds(1);
            tilts.Add(Earth.DegreesBetween(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, yacht.Node.LocalRotation)));
        }

        Assert.InRange(tilts.Max(), 9, 10.01f);
        // The last ten samples must hold both a wide and a nearly level tilt, so rocking that dies
        // down or sticks fails.
        Assert.Contains(tilts.Skip(50), tilt => tilt > 5);
        Assert.Contains(tilts.Skip(50), tilt => tilt < 1);
    }
}
