using Landwright.Desktop;

namespace Landwright.Tests.Desktop;

public sealed class AreaPiecesTests
{
    // A 540 × 960 picture: a design unit is 0.84375 of a pixel, and its middle lies at pixel (270, 480).
    static readonly PixelRect Picture = new(0, 0, 540, 960);
    const float PixelsPerUnit = 540 / 640f;

    // The picture's top right and bottom left quarters.
    static readonly PixelRect[] Quarters = [new(270, 480, 270, 480), new(0, 0, 270, 480)];

    // Each quad's pieces must cover just what of it lies inside the areas, with every value where the quad has it there.
    // The quads: upright across two areas, turned across their corners and too large to be held whole, and one whose
    // tint does not lie on a plane, which is drawn as its two triangles and so is cut as those.
    [Theory]
    [InlineData(0f, 200f, true, 20_000f)]
    [InlineData(45f, 400f, true, 80_000f)]
    [InlineData(0f, 200f, false, 20_000f)]
    public void Pieces_cover_what_lies_inside_the_areas_with_the_values_of_the_quad(float degrees, float side, bool flat, float expected)
    {
        var quad = Square(degrees, side, flat);
        var list = new DrawList();
        list.Clear();
        quad.CopyTo(list.AddQuad(null));
        // Each quarter holds a quarter of the square.
        var areas = Quarters;
        var pieces = new AreaPieces();

        pieces.Cut(list, Picture, areas);

        // With no opaque backdrop first, the areas are filled with the colour beside the picture, then the quad is drawn.
        Assert.Equal([-1, 0], pieces.Sources);
        var (fill, batch) = (pieces.Commands[0], pieces.Commands[1]);
        Assert.Equal(areas.Length, fill.QuadCount);
        var vertices = pieces.Vertices;
        var filled = 0f;
        for (var piece = 0; piece < fill.QuadCount; piece++)
            filled += Shadings.AreaOf(vertices.Slice(piece * 4, 4));
        Assert.Equal(Screen.DesignWidth * Screen.DesignHeight / 2, filled, 1f);
        var covered = 0f;
        for (var piece = batch.FirstQuad; piece < batch.FirstQuad + batch.QuadCount; piece++)
        {
            var corners = vertices.Slice(piece * 4, 4);
            covered += Shadings.AreaOf(corners);
            var inside = 0;
            foreach (var area in areas)
                inside += Contains(area, corners) ? 1 : 0;
            Assert.Equal(1, inside);
            foreach (var corner in corners)
            {
                var uv = UVAt(corner.Position, degrees, side);
                Assert.True(Vector2.Distance(uv, corner.UV) < 1e-4f, $"{corner.Position}: {corner.UV}");
                if (flat)
                    Assert.Equal(uv.X, corner.Tint.X, 1e-4f);
                Assert.Equal(quad[0].Ink, corner.Ink);
            }
        }
        Assert.Equal(expected, covered, 0.5f);
        Assert.Equal(areas, pieces.Areas);
    }

    // A small turned picture is not cut, since new corners on its slanting sides would be rounded off them: the areas
    // that it reaches out of grow to hold it, and join where they then overlap, so that it is drawn whole and once, and
    // the colour beneath fills the grown area.
    [Fact]
    public void A_small_turned_quad_across_the_areas_is_kept_whole_in_an_area_grown_round_it()
    {
        var quad = Square(30, 100, flat: true);
        var list = new DrawList();
        list.Clear();
        quad.CopyTo(list.AddQuad(null));
        PixelRect[] areas = [new(300, 500, 40, 40), new(100, 100, 30, 30)];
        var pieces = new AreaPieces();

        pieces.Cut(list, Picture, areas);

        // The first area reaches into the square; the second, far off, stays as it was.
        var grown = Assert.Single(pieces.Areas, area => area != areas[1]);
        Assert.Contains(areas[1], pieces.Areas);
        Assert.Equal(2, pieces.Areas.Count);
        Assert.True(grown.X <= 300 && grown.Y <= 500 && grown.X + grown.Width >= 340 && grown.Y + grown.Height >= 540);
        foreach (var corner in quad)
            Assert.True(Contains(grown, [corner]), $"{corner.Position}");
        Assert.Equal([-1, 0], pieces.Sources);
        Assert.Equal(quad, pieces.Vertices.Slice(pieces.Commands[1].FirstQuad * 4, 4).ToArray());
        Assert.Equal(1, pieces.Commands[1].QuadCount);
        var filled = 0f;
        for (var piece = 0; piece < pieces.Commands[0].QuadCount; piece++)
            filled += Shadings.AreaOf(pieces.Vertices.Slice(piece * 4, 4));
        var pixels = pieces.Areas.Sum(area => area.Width * area.Height);
        Assert.Equal(pixels * Screen.DesignWidth * Screen.DesignHeight / (Picture.Width * Picture.Height), filled, 1f);
    }

    // Behind an opaque panel the backdrop is left out, so that the list begins with no backdrop whole; yet it covered
    // the picture, and the panel covers what of it is gone, so an area is drawn with no colour laid under it first. With
    // no backdrop at all, the colour beside the picture still fills the areas.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Areas_of_a_picture_that_a_backdrop_covered_are_drawn_without_the_colour_beneath(bool backdrop)
    {
        var list = new DrawList();
        list.Clear();
        var (half, panel) = (new Vector2(Screen.DesignWidth, Screen.DesignHeight) / 2, new Vector2(200, 300));
        if (backdrop)
            Plain(-half, half, new(0, 0, 0, 1)).CopyTo(list.AddQuad(null));
        Plain(-panel, panel, new(0, 0, 1, 1)).CopyTo(list.AddQuad(null));
        Plain(new(-20, -20), new(20, 20), new(1, 0, 0, 0.5f)).CopyTo(list.AddQuad(null));
        var sorted = new QuadSorter().Sort(list);
        // About the middle, inside the panel, and across its side, where what is left of the backdrop shows.
        PixelRect[] areas = [new(250, 460, 40, 40), new(420, 460, 60, 40)];
        var pieces = new AreaPieces();

        pieces.Cut(sorted, Picture, areas);

        Assert.NotEqual(0, QuadSorter.CoverStart(sorted));
        Assert.Equal(backdrop, sorted.Backed);
        Assert.Equal(!backdrop, pieces.Sources.Contains(-1));
        // What is drawn opaque paints every pixel of the areas, which leaves nothing that was there before to show;
        // without the backdrop only the panel's part, the first area and the second up to the panel's side.
        var vertices = pieces.Vertices;
        var painted = 0;
        foreach (var area in areas)
        {
            for (var pixel = 0; pixel < area.Width * area.Height; pixel++)
            {
                var centre = (new Vector2(area.X + pixel % area.Width, area.Y + pixel / area.Width) + new Vector2(0.5f) - new Vector2(270, 480)) / PixelsPerUnit;
                var covered = false;
                for (var index = 0; index < pieces.Commands.Count && !covered; index++)
                {
                    var batch = pieces.Commands[index];
                    for (var piece = batch.FirstQuad; piece < batch.FirstQuad + batch.QuadCount && !covered; piece++)
                        covered = pieces.Sources[index] >= 0 && vertices[piece * 4].Tint.W == 1 && Inside(vertices.Slice(piece * 4, 4), centre);
                }
                painted += covered ? 1 : 0;
            }
        }
        Assert.Equal(backdrop ? 40 * 40 + 60 * 40 : 40 * 40 + 19 * 40, painted);
    }

    // Whether a point lies inside a convex quad, wound either way.
    static bool Inside(ReadOnlySpan<Vertex> corners, Vector2 point)
    {
        var (left, right) = (false, false);
        for (var corner = 0; corner < 4; corner++)
        {
            var side = Vector2.Cross(corners[(corner + 1) % 4].Position - corners[corner].Position, point - corners[corner].Position);
            (left, right) = (left || side > 0, right || side < 0);
        }
        return !(left && right);
    }

    static Vertex[] Plain(Vector2 least, Vector2 most, Vector4 tint) =>
    [
        .. new Vector2[] { least, new(least.X, most.Y), most, new(most.X, least.Y) }
            .Select(place => new Vertex { Position = place, Tint = tint, Clip = Vector4.One, Ink = Vector2.UnitY }),
    ];

    // A square about the picture's middle, its picture laid straight on it, and its tint changing across it, on a plane
    // or not.
    static Vertex[] Square(float degrees, float side, bool flat)
    {
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        Vector2[] places = [new(-50, -50), new(-50, 50), new(50, 50), new(50, -50)];
        return
        [
            .. places.Select((place, corner) => new Vertex
            {
                Position = Vector2.Transform(place, turn) * (side / 100),
                UV = place / 100 + new Vector2(0.5f),
                Tint = new Vector4(corner == 2 && !flat ? 1 : place.X / 100 + 0.5f, 0, 0, 1),
                Clip = Vector4.One,
                Ink = Vector2.UnitY,
            }),
        ];
    }

    static Vector2 UVAt(Vector2 position, float degrees, float side)
    {
        var place = Vector2.Transform(position / (side / 100), Matrix3x2.CreateRotation(-degrees * MathF.PI / 180));
        return place / 100 + new Vector2(0.5f);
    }

    static bool Contains(PixelRect area, ReadOnlySpan<Vertex> corners)
    {
        const float Slack = 1e-3f;
        foreach (var corner in corners)
        {
            var pixel = corner.Position * PixelsPerUnit + new Vector2(270, 480);
            if (pixel.X < area.X - Slack || pixel.X > area.X + area.Width + Slack || pixel.Y < area.Y - Slack || pixel.Y > area.Y + area.Height + Slack)
                return false;
        }
        return true;
    }
}
