using Landwright.Desktop;
using Surface = Landwright.Desktop.Surface;

namespace Landwright.Tests.Desktop;

public sealed class ClippedReachTests
{
    // A 540 × 960 picture: a design unit is 0.84375 of a pixel across and 960 / 1138 of one up.
    static readonly PixelRect Picture = new(0, 0, 540, 960);

    static float PixelX(float x) => (x + Screen.DesignWidth / 2) * Picture.Width / Screen.DesignWidth;

    static float PixelY(float y, bool topRowFirst) =>
        ((topRowFirst ? -y : y) + Screen.DesignHeight / 2) * Picture.Height / Screen.DesignHeight;

    // A row of a list 200 units wide, from y = -300 to 300, whose list clips it below y = -100 over a fade of a unit,
    // as upright as it is or turned by 30 degrees about its middle.
    static Vector2 Place(float x, float y, float degrees) =>
        Vector2.Transform(new Vector2(x, y), Matrix3x2.CreateRotation(degrees * MathF.PI / 180));

    static Vertex[] Row(float degrees)
    {
        Vertex Corner(float x, float y)
        {
            var place = Place(x, y, degrees);
            return new() { Position = place, Tint = Vector4.One, Clip = new(1_000, place.Y + 100, 1_000, 1_000) };
        }
        return [Corner(-100, -300), Corner(-100, 300), Corner(100, 300), Corner(100, -300)];
    }

    // The scissor must hold every place of the row that its clip lets show, and stop within a few pixels of the
    // clip's edge, on the far side of it.
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0f, true)]
    [InlineData(30f, false)]
    public void A_row_that_reaches_past_its_clip_is_drawn_only_where_the_clip_lets_it_show(float degrees, bool topRowFirst)
    {
        var reach = ClippedReach.Of(Row(degrees), new Surface(0, Picture, topRowFirst));

        Assert.NotNull(reach);
        var scissor = reach.Value;
        var clipEdge = PixelY(-100, topRowFirst);
        var near = topRowFirst ? scissor.Y + scissor.Height : scissor.Y;
        Assert.InRange(topRowFirst ? near - clipEdge : clipEdge - near, 0, 4);
        for (var x = -100f; x <= 100; x += 10)
        {
            for (var y = -300f; y <= 300; y += 10)
            {
                var place = Place(x, y, degrees);
                var (column, line) = (PixelX(place.X), PixelY(place.Y, topRowFirst));
                if (place.Y <= -100 || column >= Picture.Width || line >= Picture.Height)
                    continue;
                Assert.InRange(column, scissor.X, scissor.X + scissor.Width);
                Assert.InRange(line, scissor.Y, scissor.Y + scissor.Height);
            }
        }
    }

    [Fact]
    public void Quads_inside_their_clips_and_those_whose_clip_spares_too_little_are_drawn_without_a_scissor()
    {
        var inside = Row(0);
        foreach (ref var corner in inside.AsSpan())
            corner.Clip = new(1, 1, 5, 5);
        Assert.Null(ClippedReach.Of(inside, new Surface(0, Picture)));

        // A backdrop over the whole picture that a clip takes only a sliver off.
        Vertex Corner(float x, float y) => new() { Position = new(x, y), Tint = Vector4.One, Clip = new(1_000, y + Screen.DesignHeight / 2 - 10, 1_000, 1_000) };
        var half = Screen.DesignHeight / 2;
        Vertex[] backdrop = [Corner(-320, -half), Corner(-320, half), Corner(320, half), Corner(320, -half)];
        Assert.Null(ClippedReach.Of(backdrop, new Surface(0, Picture)));
    }
}
