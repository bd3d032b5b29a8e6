/*
 * Builds small widget trees, draws them and checks the resulting DrawList: the order and shape of
 * its quads, their tints, its commands and the colours and pictures of its margins. Put places a
 * widget under a parent, and Draw or DrawQuads then plays one frame, so tests of what is kept
 * between frames depend on how many draws come before. Positions are in design units with zero at
 * the middle of the picture, whose sides lie at -320 and 320. Colours in the vertices are already
 * multiplied by their alpha.
 */
namespace Landwright.Tests.Platform.Toolkit;

public class DrawingTests : ToolkitTest
{
    static readonly AtlasSprite Square = new("square", Page);

    [Fact]
    public void Widgets_are_drawn_by_panel_depth_then_widget_depth_then_tree_order()
    {
        // Each block is as wide as its expected place in the order. The front panel is put first
        // but has depth 1, so its block comes sixth. In the dialog, the nested panel comes after
        // the dialog's own widgets although it was put before them, and still before the panel
        // that follows the dialog.
        var front = Put(new UIPanel { Depth = 1 });
        var (dialog, later) = (Put(new UIPanel()), Put(new UIPanel()));
        Put(Block(6), front);
        Put(Block(4), Put(new UIPanel(), dialog));
        var raised = Put(new ColorBlock { Size = new(2), Depth = 5 }, dialog);
        Put(Block(3), raised);
        Put(Block(1), dialog);
        Put(Block(5), later);

        Assert.Equal([1, 2, 3, 4, 5, 6], DrawQuads().Select(quad => Around(quad).Width));
    }

    [Fact]
    public void The_order_follows_a_change_of_depth_from_one_frame_to_the_next()
    {
        var panel = Put(new UIPanel());
        var (low, high) = (Put(Block(1), panel), Put(Block(2), panel));
        // A plain UIWidget paints nothing, so its width of 50 must not turn up among the quads.
        Put(new UIWidget { Size = new(50) }, panel);
        Assert.Equal([1, 2], DrawQuads().Select(quad => Around(quad).Width));

        low.Depth = 3;
        Assert.Equal([2, 1], DrawQuads().Select(quad => Around(quad).Width));
        // Drawn again with nothing changed, the order found in the last frame must hold.
        Assert.Equal([2, 1], DrawQuads().Select(quad => Around(quad).Width));
        low.Depth = 0;
        Assert.Equal([1, 2], DrawQuads().Select(quad => Around(quad).Width));
        // Below zero is further back.
        high.Depth = -1;
        Assert.Equal([2, 1], DrawQuads().Select(quad => Around(quad).Width));
    }

    [Fact]
    public void Alpha_cascades_and_what_cannot_be_seen_is_left_out()
    {
        // The one quad left has 0.5 × 0.5 = 0.25. The others go for different reasons: no alpha, a
        // place outside the outer panel's clip, which the wider clip of the inner panel cannot
        // extend, and a place beyond the side of the picture.
        var panel = Put(new UIPanel { Alpha = 0.5f, ClipSize = new(200) });
        var shown = Put(Block(), Put(new UIWidget { Alpha = 0.5f }, panel));
        Put(Block(), Put(new UIWidget { Alpha = 0 }, panel));
        Put(Block(), Put(new UIPanel { ClipSize = new(600) }, panel), x: 160);
        Put(Block(), x: 400);

        Assert.Equal(new Vector4(0.25f), Assert.Single(DrawQuads())[0].Tint);
        Assert.Equal(0.25f, shown.FinalAlpha);
    }

    [Fact]
    public void What_an_opaque_backdrop_over_the_whole_picture_hid_in_the_last_frame_is_not_painted_while_it_still_does()
    {
        var beneath = Put(new Counted { Size = new(100) });
        var backdrop = Put(Block(Screen.DesignWidth, Screen.DesignHeight));
        Put(Block(10, 10));

        // What covers the picture is only known from the frame before, so the first frame draws
        // all three.
        Assert.Equal(3, DrawQuads().Length);
        var paints = beneath.Paints;
        // Once the cover begins, and then once in thirty frames, what it hides is painted into a list that is not drawn.
        var covered = Draw();
        Assert.Equal([Screen.DesignWidth, 10], covered.Vertices.ToArray().Chunk(4).Select(quad => Around(quad).Width));
        Assert.Equal([100f], covered.Beneath!.Vertices.ToArray().Chunk(4).Select(quad => Around(quad).Width));
        // Frames 1 to 29 leave the hidden widget alone and the thirtieth paints it once more,
        // which makes two paints since the cover began.
        for (var frame = 1; frame < 30; frame++)
            Assert.Null(Draw().Beneath);
        Assert.Equal(paints + 1, beneath.Paints);
        Assert.NotNull(Draw().Beneath);
        Assert.Equal(paints + 2, beneath.Paints);

        // Another reach of the margins makes the hidden widget be painted again at once, without
        // waiting for the thirtieth frame.
        Draw(marginReach: new(40, 0));
        Assert.Equal(paints + 3, beneath.Paints);
        // A backdrop that lets light through hides nothing, so the widget beneath must be back in
        // the very next frame, not one late.
        backdrop.Color = Color.White.WithAlpha(0.5f);
        Assert.Equal(3, DrawQuads().Length);
        Assert.Equal(3, DrawQuads().Length);
    }

    [Fact]
    public void Styling_and_text_share_a_batch_and_neutral_styling_changes_nothing()
    {
        var tinted = Put(new UIPanel { color = Color.Green, addColor = true, ClipSize = new(50) });
        Put(new Sprite(Square) { blendColor = Color.Red.WithAlpha(0) }, tinted);
        Put(new Sprite(Square) { blendColor = Color.Red.WithAlpha(0.5f) }, tinted);
        Put(new Sprite(Square) { gammaCorrection = 1.1f }, tinted);
        Put(new Label("Text"), tinted);
        Put(new Sprite(Square) { Additive = true }, tinted);

        var quads = DrawQuads();
        // Tint and lift travel in the vertices, so differently styled sprites and the text need
        // only one command between them.
        Assert.Equal(1, Draw().Commands.Length);
        Assert.Equal((Vector4.One, Vector3.Zero), (quads[0][0].Tint, quads[0][0].Lift));
        // Half of red blended in leaves half of the picture's own colour as tint and adds 0.5 of
        // red as lift; alpha stays 1.
        Assert.Equal((new Vector4(0.5f, 0.5f, 0.5f, 1), new Vector3(0.5f, 0, 0)), (quads[1][0].Tint, quads[1][0].Lift));
        Assert.True(quads[2][0].Tint.X > 1 && quads[2][0].Lift.X > 0);
        // With colours already multiplied by alpha, a tint alpha of 0 adds light without covering
        // what lies beneath.
        Assert.Equal(0, quads[^1][0].Tint.W);

        // The panel takes its colour when it is assigned, under the addColor of that moment. Its
        // initializer sets color before addColor, so the first quad had no lift; the same green
        // assigned again now gives one.
        tinted.color = Color.Green;
        Assert.Equal(Vector3.UnitY, DrawQuads()[0][0].Lift);
    }

    /// <summary>
    /// The square is 100 by 100 round zero. Turning fills start at the top: a quarter clockwise is
    /// the upper right, a half anticlockwise the left side. At 0.875 the bounds are those of the
    /// whole square, and only the area of 8,750 shows the missing piece.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightward, 0.3f, -50, -50, -20, 50)]
    [InlineData(FillDirection.Downward, 0.25f, -50, 25, 50, 50)]
    [InlineData(FillDirection.Clockwise, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillDirection.Anticlockwise, 0.5f, -50, -50, 0, 50)]
    [InlineData(FillDirection.Clockwise, 0.875f, -50, -50, 50, 50)]
    public void A_fill_covers_its_share(FillDirection direction, float amount, float left, float bottom, float right, float top)
    {
        Put(new Sprite(Square) { FillDirection = direction, FillAmount = amount });

        var quads = DrawQuads();
        // Half the cross product of the diagonals is the area of a quad, also of one whose corners
        // fall together into a triangle.
        var area = quads.Sum(q => MathF.Abs(Vector2.Cross(q[2].Position - q[0].Position, q[3].Position - q[1].Position)) / 2);
        Assert.Equal(amount * 10_000, area, tolerance: 1);
        AssertNear(new(left, bottom), Around(quads.SelectMany(quad => quad)).Min);
        AssertNear(new(right, top), Around(quads.SelectMany(quad => quad)).Max);
    }

    [Fact]
    public void A_trimmed_sprite_keeps_its_place_and_a_sliced_one_its_corners()
    {
        // Only the width is set, and the height follows the picture's proportions: twice as wide
        // is twice as high, so the painted part at 10, 20 lands at 20, 40.
        var trimmed = new AtlasSprite("trimmed", Page) { Painted = new(10, 20, 80, 70), Pivot = Pivots.BottomLeft };
        var sprite = Put(new Sprite(trimmed) { Width = 200 });
        Assert.Equal(new Rect(20, 40, 160, 140), Around(DrawQuads().Single()));

        // Stretched only across, its rows are alike, and it is drawn as one row of three; stretched up as well, in nine.
        sprite.Picture = new AtlasSprite("sliced", Page) { Border = new Insets(30), Pivot = Pivots.BottomLeft };
        // The corners keep their 30, which leaves 200 - 60 = 140 for the middle. With a border the
        // height stays the picture's own 100 and does not follow the width.
        Assert.Equal([new(0, 0, 30, 100), new(30, 0, 140, 100), new(170, 0, 30, 100)], DrawQuads().Select(Around));
        sprite.Height = 160;
        Assert.Equal(9, DrawQuads().Length);
        // The last quad is the upper right corner, at 200 - 30 across and 160 - 30 up.
        Assert.Equal(new Rect(170, 130, 30, 30), Around(DrawQuads()[^1]));
    }

    [Fact]
    public void A_panel_with_a_target_is_drawn_into_it_before_the_widget_that_shows_it()
    {
        var target = new RenderTarget("half", 320, 568);
        // Put before the panel on purpose: tree order would show the target before anything was
        // drawn into it. The command with a null target leads back to the screen.
        Put(new TextureWidget(target));
        Put(Block(), Put(new UIPanel { Target = target }));

        Assert.Equal(
            [(DrawCommandKind.Target, target), (DrawCommandKind.Quads, null), (DrawCommandKind.Target, null), (DrawCommandKind.Quads, target)],
            Draw().Commands.ToArray().Select(command => (command.Kind, command.Texture)));
    }

    [Fact]
    public void A_veil_over_the_screen_darkens_the_margins_by_its_own_and_its_panels_alpha_also_once_sorted()
    {
        var sky = Screen.MarginColor;
        var veil = new Color(0, 0, 0, 0.5f);
        Put(new ColorBlock { Color = veil, VeilsMargins = true }, Put(new UIPanel { Alpha = 0.5f }));
        Put(new ColorBlock { Color = veil, VeilsMargins = true }, Put(new UIPanel { Target = new RenderTarget("aside", 64, 64) }));
        Put(new ColorBlock { Color = veil });

        // Only the first veil counts, with 0.5 × 0.5 = 0.25. The second is drawn into a target and
        // the third does not veil margins. Sorting the quads has to carry the margins over
        // unchanged.
        var margin = Color.Lerp(sky, Color.Black, 0.25f);
        foreach (var list in (DrawList[])[Draw(), new QuadSorter().Sort(Draw())])
            Assert.All([.. list.Margin.Left, .. list.Margin.Right], row => Assert.Equal(margin, row));
    }

    [Fact]
    public void Backdrops_that_meet_the_pictures_sides_run_on_into_the_margins_beside_them_each_side_from_its_own_edge()
    {
        // Rows of the margins between two heights, each band chosen within the backdrop that it
        // tests.
        var (top, middle, bottom) = (Margins.Between(480, 470), Margins.Between(-10, -100), Margins.Between(-450, -520));
        var (sky, cloud) = (new Color(0.2f, 0.3f, 0.9f), new Color(0.9f, 0.9f, 1));
        var gradient = Put(
            new RadialGradient { Gradient = [sky, Color.White], Centre = new(0.4f, 2), RunsIntoMargins = true, Size = new(640, 600) },
            y: 269);
        Put(new ColorBlock { Gradient = [Color.Red, Color.Green], RunsIntoMargins = true, Size = new(640, 100) }, y: -50);
        Put(new MarginFill { Gradient = [cloud], Color = Color.Gray, Size = new(320, 170) }, x: -160, y: -485);
        Put(new ColorBlock { Color = Color.Black, RunsIntoMargins = true, Alpha = 0.5f, Size = new(640, 100) }, y: -485);
        // At 600 wide it stops 20 short of each side, so it must not touch the top band, although
        // it is drawn over the gradient there.
        Put(new ColorBlock { Color = Color.White, RunsIntoMargins = true, Size = new(600, 100) }, y: 480);
        Put(new ColorBlock { Gradient = [Color.Black], RunsIntoMargins = true, Size = new(640, 100) }, Put(new UIPanel { Target = new RenderTarget("aside", 64, 64) }));

        var margin = Draw().Margin;
        var row = top.Start.Value;
        // The gradient stands at height 269, so the row's height is brought into its own
        // coordinates before its colour is asked for. Its centre is 0.4 of the way across, nearer
        // the left, which is why the two sides differ.
        var edge = new Vector2(320, Margins.HeightOf(row) - 269);
        AssertNear(gradient.ColourAt(edge with { X = -320 }), margin.Left[row]);
        AssertNear(gradient.ColourAt(edge), margin.Right[row]);
        Assert.NotEqual(margin.Left[row], margin.Right[row]);
        AssertNear(Color.Lerp(Color.Red, Color.Green, -Margins.HeightOf(middle.Start.Value) / 100), margin.Right[middle.Start.Value]);
        // The fill spans -320 to 0 and so meets only the left side. The half-black block over it
        // meets both, so on the right it darkens the bare margin colour instead.
        AssertNear(Color.Lerp(cloud * Color.Gray, Color.Black, 0.5f), margin.Left[bottom.Start.Value]);
        AssertNear(Color.Lerp(Screen.MarginColor, Color.Black, 0.5f), margin.Right[bottom.Start.Value]);

        static void AssertNear(Color expected, Color actual) => Assert.True(
            Vector4.Distance(new(expected.R, expected.G, expected.B, expected.A), new(actual.R, actual.G, actual.B, actual.A)) < 1e-4f,
            $"{actual} is not {expected}.");
    }

    // A sky's centre far above, and one within the rectangle, where the colours bend round it.
    [Theory]
    [InlineData(0.4f, 2.2f, 100)]
    [InlineData(0.1f, 0.2f, 256)]
    public void A_gradient_draws_its_cells_as_few_quads_that_show_them_to_within_a_level(float x, float y, int mostQuads)
    {
        // 16 by 16 cells make 256, which is also the limit for the centre within the rectangle;
        // the far centre must let enough cells join to stay within 100.
        const int Cells = 16;
        var size = new Vector2(640, 600);
        var gradient = Put(new RadialGradient { Gradient = [new(0.2f, 0.3f, 0.9f), new(0.9f, 0.5f, 0.6f), Color.White], Centre = new(x, y), Size = size });
        var quads = DrawQuads();
        Assert.InRange(quads.Length, 1, mostQuads);
        // The areas add up to the whole rectangle, and Single below fails on a point with two
        // quads or none, so together they rule out gaps and overlaps.
        Assert.Equal(size.X * size.Y, quads.Sum(quad => Around(quad).Width * Around(quad).Height), 1f);

        // Each point as the quads show it, and as the cells would, each a quad of the colours at its corners.
        var cell = size / Cells;
        for (var across = 0.013f; across < 1; across += 0.031f)
        {
            for (var up = 0.007f; up < 1; up += 0.029f)
            {
                var point = -size / 2 + size * new Vector2(across, up);
                var shown = Shown(quads.Single(quad => Around(quad).Contains(point)), point);
                var corner = -size / 2 + cell * new Vector2(MathF.Floor(across * Cells), MathF.Floor(up * Cells));
                // The corners run lower left, upper left, upper right, lower right. Another order
                // would split the cell along the other diagonal and give other colours inside it.
                var ofCell = Shown([.. ((Vector2[])[corner, corner + cell * Vector2.UnitY, corner + cell, corner + cell * Vector2.UnitX])
                    .Select(at => new Vertex { Position = at, Tint = ToVector(gradient.ColourAt(at)) })], point);
                Assert.True(Vector4.Abs(shown - ofCell) is var off && MathF.Max(MathF.Max(off.X, off.Y), off.Z) <= 1 / 255f, $"{shown} is not {ofCell} at {point}.");
            }
        }

        static Vector4 ToVector(Color colour) => new(colour.R, colour.G, colour.B, colour.A);

        // Drawn as two triangles, corners 0 1 2 and 0 2 3.
        static Vector4 Shown(Vertex[] quad, Vector2 point)
        {
            foreach (var (b, c) in (ReadOnlySpan<(int, int)>)[(1, 2), (2, 3)])
            {
                var (p0, p1, p2) = (quad[0].Position, quad[b].Position, quad[c].Position);
                // The cross products are twice the areas, so each weight is the share of the
                // triangle opposite its corner, and the first corner gets the rest. The small
                // tolerance lets a point on the diagonal or the rim be found despite rounding.
                var whole = Vector2.Cross(p1 - p0, p2 - p0);
                var (w1, w2) = (Vector2.Cross(point - p0, p2 - p0) / whole, Vector2.Cross(p1 - p0, point - p0) / whole);
                if (w1 >= -1e-4f && w2 >= -1e-4f && w1 + w2 <= 1 + 1e-4f)
                    return quad[0].Tint * (1 - w1 - w2) + quad[b].Tint * w1 + quad[c].Tint * w2;
            }
            throw new InvalidOperationException($"{point} lies outside the quad.");
        }
    }

    [Fact]
    public void A_gradient_and_its_margins_keep_the_colours_they_were_painted_in_until_a_corner_drifts_half_a_level()
    {
        var sky = new Color(0.2f, 0.3f, 0.9f);
        var gradient = Put(new RadialGradient { Gradient = [sky, Color.White], Centre = new(0.4f, 2), RunsIntoMargins = true, Size = new(640, 600) });
        var painted = Picture();

        // A sky an hour on moves its colours and its centre by less than a level shows.
        gradient.Gradient[0] = sky with { B = sky.B + 0.3f / 255 };
        gradient.Centre = new(0.401f, 2);
        AssertSame(painted, Picture());

        // Once one corner would show another level, every corner and the margins take their colours of now, as a new
        // gradient has them.
        gradient.Gradient[0] = sky with { B = sky.B + 0.6f / 255 };
        // The 0.6 of a level is counted from the first sky and is only 0.3 on from the last
        // setting. Drift is therefore measured from the colours last painted, not from the frame
        // before, or a slow change would never show.
        var drifted = Picture();
        Assert.NotEqual(painted.Quads, drifted.Quads);
        Assert.NotEqual(painted.Margins, drifted.Margins);
        // Switched off, so that the picture holds only the new gradient made from the same values.
        gradient.Node.SetActive(false);
        var fresh = Put(new RadialGradient { Gradient = [.. gradient.Gradient], Centre = gradient.Centre, RunsIntoMargins = true, Size = new(640, 600) });
        AssertSame(drifted, Picture());

        // Laid out anew, it is painted anew at once.
        fresh.Size = new(640, 500);
        Assert.NotEqual(drifted.Quads.Select(quad => quad[2].Position), Picture().Quads.Select(quad => quad[2].Position));

        (Vertex[][] Quads, Color[] Margins) Picture()
        {
            var list = Draw(new(100, 0));
            return ([.. list.Vertices.ToArray().Chunk(4)], [.. list.Margin.Left, .. list.Margin.Right]);
        }

        static void AssertSame((Vertex[][] Quads, Color[] Margins) expected, (Vertex[][] Quads, Color[] Margins) actual)
        {
            Assert.Equal(expected.Quads, actual.Quads);
            Assert.Equal(expected.Margins, actual.Margins);
        }
    }

    [Fact]
    public void Pictures_along_the_edge_run_on_into_a_wide_windows_margins_under_what_lies_over_them_there()
    {
        // Each margin is 640 wide here, so the window shows -960 to 960.
        var reach = new Vector2(640, 0);
        var rays = Put(new Sprite(Square) { RunsIntoMargins = IntoMargins.Itself, Size = new(900, 200) }, y: 300);
        Put(new Sprite(Square) { RunsIntoMargins = IntoMargins.Mirrored, Size = new(640, 100) }, y: -400);
        Put(new Sprite(Square) { RunsIntoMargins = IntoMargins.Mirrored, Size = new(640, 100) }, Put(new UIPanel { Target = new RenderTarget("aside", 64, 64) }));

        var inPicture = DrawQuads().Single(quad => Around(quad).Centre.Y == -400);
        var beside = Quads(Draw(reach).Margin);
        // The rays run on as one quad of their own 900, while the mirrored picture gets a copy of
        // its full 640 on each side. The one drawn into a target adds nothing.
        Assert.Equal([(-450f, 450f), (-960f, -320f), (320f, 960f)], beside.Select(quad => (Around(quad).Min.X, Around(quad).Max.X)));
        // Each copy is the mirror image of the picture at the side where they meet.
        foreach (var side in (float[])[-320, 320])
            Assert.Equal(Corners(inPicture, side), Corners(beside.Single(quad => Around(quad).Min.X == side || Around(quad).Max.X == side), side));
        Assert.Empty(Quads(Draw().Margin));

        // An opaque backdrop over the clouds beside the picture hides them there; a haze over the rays lies over them.
        Put(new ColorBlock { RunsIntoMargins = true, Size = new(640, 120) }, y: -400);
        Put(new ColorBlock { Color = Color.Black.WithAlpha(0.5f), RunsIntoMargins = true, Size = new(640, 200) }, y: 300);
        var covered = Quads(Draw(reach).Margin);
        Assert.Equal(rays.Picture!.Texture, Draw(reach).Margin.Runs[0].Texture);
        Assert.Equal(1, covered.Count(quad => Around(quad).Width == 900));
        // What is not the rays must be the haze: black at half alpha is 0, 0, 0, 0.5. With the
        // heights checked below, this shows that no copy of the clouds at -400 is left.
        Assert.All(covered.Where(quad => Around(quad).Width != 900), quad => Assert.Equal(Vector4.UnitW * 0.5f, quad[0].Tint));
        Assert.All(covered, quad => Assert.InRange(Around(quad).Centre.Y, 200, 400));

        // A veil over the whole screen darkens them with the margins' colours.
        Put(new ColorBlock { Color = Color.Black.WithAlpha(0.5f), VeilsMargins = true });
        // The veil adds no quad over the rays but halves their tint, from 1 to 0.5.
        Assert.Equal(0.5f, Quads(Draw(reach).Margin)[0][0].Tint.X, 3);

        static Vertex[][] Quads(Margins margin) => [.. margin.Vertices.ToArray().Chunk(4)];

        // The texture coordinates along one side. A mirrored copy has the same ones as the picture
        // where they meet; a plain repeat would have those of the opposite side.
        static Vector2[] Corners(Vertex[] quad, float x) => [.. quad.Where(corner => corner.Position.X == x).Select(corner => corner.UV).OrderBy(uv => uv.Y)];
    }

    [Fact]
    public void A_depth_offset_is_taken_once()
    {
        var parent = Put(new UIWidget { Depth = 10 });
        var child = Put(Block(), parent);
        child.Node.Add(new WidgetDepthOffset { depthOffset = 1 });
        RunFrames();
        parent.Depth = 20;
        RunFrames();

        // 10 + 1 = 11 is set once. Added again in a later frame it would be 12, and following the
        // parent it would be 21.
        Assert.Equal(11, child.Depth);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(640)]
    public void An_idle_frame_allocates_nothing(float marginReach)
    {
        var table = Put(new Table(), Put(new UIPanel { ClipSize = new(300) }).Node.Add(new ScrollView()));
        Put(new Label("Score [FF0000]12[-]") { Outline = Color.Black }, table);
        Put(new Sprite(Square) { FillDirection = FillDirection.Clockwise, FillAmount = 0.7f }, table);
        Put(new ParticleEmitter { Rate = 30, Loops = true, PlaysWhenEnabled = true, Prewarms = true, MaxParticles = 8 });
        Put(new RadialGradient { Gradient = [Color.Red, Color.Green], RunsIntoMargins = true, Size = new(640, 600) });
        Put(new MarginFill { Size = new(640, 100) });
        Put(new Sprite(Square) { RunsIntoMargins = IntoMargins.Mirrored, Size = new(640, 100) }, y: -400);
        Put(new ColorBlock { Color = Color.Black.WithAlpha(0.5f), RunsIntoMargins = true, Size = new(640, 300) }, y: -400);
        // The first frames and a draw may fill buffers and lay out text; only what comes after
        // them is counted. The count is of this thread alone, so work elsewhere does not disturb
        // it.
        RunFrames(3);
        Draw(new(marginReach));

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(10);
        Draw(new(marginReach));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // What a label paints outside its clip or the picture is left out without painting it, where its letters lie.
    [Theory]
    [InlineData("Shop", 0.07f, 0.5f, null)]
    [InlineData("Score [FF0000]12[-]\nBest 3,000", 0.3f, 0f, null)]
    [InlineData("A long hotel name that wraps", 0f, 1f, 150f)]
    public void A_labels_letters_lie_within_its_ink_in_every_layer_and_none_show_once_it_is_wholly_outside(
        string text, float drop, float alignment, float? maxWidth)
    {
        var panel = Put(new UIPanel { ClipSize = new(400) });
        var label = Put(new Label(text) { Outline = Color.Black, Drop = drop, Alignment = new(alignment, 0.5f), FontSize = 40, MaxWidth = maxWidth }, panel);

        var quads = DrawQuads();
        var ink = label.Ink!.Value;
        // At least two layers for each letter, the outline and the face. The count also takes in
        // the FF0000 of the colour code, so the second text needs 42 quads for 15 printed letters
        // and digits.
        Assert.True(quads.Length >= 2 * text.Count(char.IsLetterOrDigit), $"{quads.Length} quads");
        // Clamping moves a point only if it lies outside, so an unchanged corner is within the
        // ink.
        Assert.All(quads.SelectMany(quad => quad), corner =>
            Assert.True(Vector2.Clamp(corner.Position, ink.Min, ink.Max) == corner.Position, $"{corner.Position} outside {ink}"));

        // The clip reaches 200 from its middle, so a move of 240 and the ink's own size takes the
        // label wholly out, upwards and to the left; the last move goes down by a whole picture.
        foreach (var beyond in (ReadOnlySpan<Vector2>)[new(0, 240 + ink.Height), new(-240 - ink.Width, 0), new(0, -Screen.DesignHeight)])
        {
            label.Node.LocalPosition = new(beyond, 0);
            Assert.Empty(DrawQuads());
        }
        label.Node.LocalPosition = default;
        // Back in its place the label must give the very same quads, so being left out may not
        // spoil what it had laid out.
        Assert.Equal(quads, DrawQuads());
    }

    /// <summary>
    /// Counts the calls of Paint, which the quads cannot show, since a hidden widget may be painted
    /// into a list that is not drawn. It stamps one red quad from its lower left corner along its
    /// two edges.
    /// </summary>
    sealed class Counted : UIWidget
    {
        public int Paints { get; private set; }

        protected override void Paint(Painter painter)
        {
            Paints++;
            painter.Stamp(null, -Size / 2, new(Size.X, 0), new(0, Size.Y), Color.Red);
        }
    }
}
