namespace Landwright.Tests.Platform.Graphics;

public class PainterTests
{
    // Areas scattered over and past the picture, turned and scaled every way, about a clip with soft edges that is
    // upright or turned: a widget may leave out what it would paint in an area that is missed, so nothing in such an
    // area may show, and an area that is not missed must show at least as a quad of its own.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    public void An_area_is_missed_only_where_every_quad_within_it_would_be_dropped(float clipTurn)
    {
        var (list, random) = (new DrawList(), new Random(3));
        var painter = new Painter(list);
        var clip = default(ClipArea).Narrowed(
            Rect.Around(default, new(300, 200)), new(12), Matrix3x2.CreateRotation(clipTurn) * Matrix3x2.CreateTranslation(40, -30));
        var (missed, shown) = (0, 0);
        for (var trial = 0; trial < 3_000; trial++)
        {
            var area = Rect.Around(new(random.Next(-400, 400), random.Next(-400, 400)), new(random.Next(1, 300), random.Next(1, 300)));
            var transform = Matrix3x2.CreateScale(0.5f + random.NextSingle()) * Matrix3x2.CreateRotation(random.NextSingle() * 7)
                * Matrix3x2.CreateTranslation(random.Next(-500, 500), random.Next(-700, 700));
            painter.Begin(transform, clip, 1);
            var misses = painter.Misses(area);

            list.Clear();
            Fill(painter, area);
            Assert.Equal(!misses, list.Vertices.Length > 0);
            for (var piece = 0; misses && piece < 8; piece++)
            {
                var (from, to) = (area.At(new(random.NextSingle(), random.NextSingle())), area.At(new(random.NextSingle(), random.NextSingle())));
                Fill(painter, Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)));
            }
            Assert.Equal(!misses, list.Vertices.Length > 0);
            (missed, shown) = misses ? (missed + 1, shown) : (missed, shown + 1);
        }
        Assert.True(missed > 300 && shown > 300, $"{missed} missed and {shown} shown");
    }

    [Fact]
    public void Nothing_is_missed_while_it_runs_on_into_the_margins()
    {
        var list = new DrawList { MarginReach = new(60, 0) };
        var painter = new Painter(list);
        var beyond = Rect.Around(new(Screen.DesignWidth / 2 + 30, 0), new(40));
        painter.Begin(Matrix3x2.Identity, default, 1);
        Assert.True(painter.Misses(beyond));

        painter.BeginIntoMargins(beyond, mirrored: false);
        Assert.False(painter.Misses(beyond));
        painter.EndIntoMargins();
        Assert.True(painter.Misses(beyond));
    }

    static void Fill(Painter painter, Rect area) =>
        painter.Quad(null, new(area.Min, default, Color.White), new(area.At(Vector2.UnitY), default, Color.White),
            new(area.Max, default, Color.White), new(area.At(Vector2.UnitX), default, Color.White));
}
