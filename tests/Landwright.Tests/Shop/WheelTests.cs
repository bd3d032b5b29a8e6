using Landwright.Scenes;
using static Landwright.Core.UFOReward;

namespace Landwright.Tests.Shop;

public class WheelTests : RulesTest
{
    static readonly UFOReward[] Entries = [gem_500, gem_800, gem_1200, Renew, Upgrade, Swap, Remove, Rewind, gem2_10m, gem2_20m];

    [Theory]
    [InlineData(5, 1 / 60.0)]
    [InlineData(5, 1 / 17.0)]
    [InlineData(3, 1 / 60.0)]
    [InlineData(1, 1 / 30.0)]
    public void The_wheel_stops_with_its_prize_under_the_pointer_and_finishes_once(int slices, double frame)
    {
        var wheel = WheelLayout.Build().wheel;
        wheel.Node.SetParent(SceneTree.Root);
        for (var seed = 0; seed < 40; seed++)
        {
            Chance.Seed(seed);
            var finishes = 0;
            wheel.Init(Entries[..slices], [0.2f, 0.2f, 0.2f, 0.2f, 0.2f], seed % slices);
            wheel.OnFinish = () => finishes++;
            wheel.StartWheel();
            for (var time = 0.0; time < 9; time += frame)
                Runtime.Frame(frame);

            var underPointer = wheel.l_rewards.Take(slices).MinBy(slice => Maths.Wrap(slice.Node.Euler.Z, 360));
            Assert.Equal((seed % slices, 1), (wheel.l_rewards.IndexOf(underPointer!), finishes));
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(3)]
    [InlineData(1)]
    public void Every_prize_reads_upright_on_the_resting_wheel(int slices)
    {
        var wheel = WheelLayout.Build().wheel;
        wheel.Node.SetParent(SceneTree.Root);
        wheel.Init(Entries[..slices], [0.2f, 0.2f, 0.2f, 0.2f, 0.2f], 0);

        foreach (var slice in wheel.l_rewards.Take(slices))
            Assert.InRange(MathF.Abs(Maths.Wrap(slice.prize.lbl.Node.Euler.Z + 180, 360) - 180), 0, 90.01f);
    }

    // None of the turned sectors hides anything alone, but together they paint the disc over: what lies under the
    // square within it is left out, however the disc has turned, and only while every sector is unfaded.
    [Theory]
    [InlineData(5, 0, 1, true)]
    [InlineData(3, 37, 1, true)]
    [InlineData(1, 0, 1, true)]
    [InlineData(5, 0, 0.9f, false)]
    public void The_sectors_together_hide_what_lies_under_the_middle_of_the_disc(int slices, float turned, float alpha, bool hides)
    {
        var wheel = WheelLayout.Build().wheel;
        wheel.Node.SetParent(SceneTree.Root);
        wheel.Init(Entries[..slices], [0.2f, 0.2f, 0.2f, 0.2f, 0.2f], 0);
        // Which parts of a picture are opaque is known once it is loaded.
        _ = wheel.l_rewards[0].tex_base.Picture!.Texture.Contents;
        wheel.board.Node.LocalEuler = new(0, 0, -turned);
        wheel.l_rewards[0].tex_base.Color = wheel.l_rewards[0].tex_base.Color.WithAlpha(alpha);
        Runtime.Frame(1 / 60f);
        var list = new DrawList();
        Compositor.Draw(list);

        var covers = list.Commands.ToArray().Where(command => command.Kind == DrawCommandKind.Cover).Select(command => command.Window).ToList();
        Assert.Equal(hides ? 3 : 0, covers.Count);
        // Rectangles whose corners lie on a circle about the disc's middle, within the 226 units to its edge, where
        // the disc's picture is opaque to a few units inside it.
        var centre = new Vector2(wheel.board.Node.Position.X, wheel.board.Node.Position.Y);
        foreach (var cover in covers)
        {
            Assert.True(Vector2.Distance(centre, cover.Centre) < 0.01f, $"The cover lies about {cover.Centre}.");
            Assert.InRange(cover.Size.Length() / 2, 210, 226);
        }
    }

    [Theory]
    [InlineData(new[] { 0, 0, 0, 5, 5, 5, 4, 3, 0, 0 }, false, true)]
    [InlineData(new[] { 1, 1, 1, 5, 5, 5, 4, 3, 3, 1 }, true, false)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, true, true)]
    public void A_draw_with_one_kind_out_of_reach_gives_the_other(int[] weights, bool usable, bool givesGems)
    {
        int kindSeed = 7, seed = 9, position = 0;
        for (var kindPosition = 0; kindPosition < 5; kindPosition++)
        {
            var draw = WheelDraw.GetUFOWheelReward(
                Entries, [3, 2], weights, ref kindSeed, ref kindPosition, ref seed, ref position, isAd: true, _ => usable);

            Assert.Equal(givesGems, draw.IsGems);
            Assert.True(!givesGems || draw.Prize is gem_500 or gem_800 or gem_1200);
        }
    }
}
