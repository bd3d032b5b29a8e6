namespace Landwright.Tests.Platform.Graphics;

public class QuadSorterTests
{
    static readonly Dictionary<char, Texture> Textures = "ab".ToDictionary(name => name, name => new Texture($"{name}", 1, 1));

    // Each word is a quad and its place: a texture's picture in a column, # for an opaque backdrop, or = for a veil
    // across the screen at a height. A picture's column is also its height, so that it lies on the veil of its number.
    // What is drawn is listed by draw calls.
    [Theory]
    [InlineData("a0 b0 a1 b1 a2 b2", "a0 a1 a2 | b0 b1 b2")]
    [InlineData("a0 b0 a0", "a0 | b0 | a0")]
    [InlineData("a0 b1 #0 b2 a3", "#0 | b2 | a3")]
    [InlineData("=0 a0 =1 a1 =2 a2", "=0 =1 =2 | a0 a1 a2")]
    [InlineData("=0 a0 =0", "=0 | a0 | =0")]
    // A batch long enough that what a quad touches lies among its first quads, its middle or its last.
    [InlineData("a0 a1 a2 a3 a4 a5 a6 a7 a8 a9 b0 a0", "a0 a1 a2 a3 a4 a5 a6 a7 a8 a9 | b0 | a0")]
    [InlineData("a5 b0 b1 b2 b3 b4 b5 b6 b7 b8 b9 a0", "a5 | b0 b1 b2 b3 b4 b5 b6 b7 b8 b9 | a0")]
    [InlineData("a5 b0 b1 b2 b3 b4 b5 b6 b7 b8 b9 a9", "a5 | b0 b1 b2 b3 b4 b5 b6 b7 b8 b9 | a9")]
    [InlineData("a0 a1 a2 a3 a4 a5 a6 a7 a8 a9 b0 a5 b9", "a0 a1 a2 a3 a4 a5 a6 a7 a8 a9 a5 | b0 b9")]
    public void Quads_join_earlier_batches_only_past_what_they_do_not_touch(string painted, string drawn)
    {
        var list = new DrawList();
        foreach (var word in painted.Split(' '))
            Paint(list, word[0], word[1] - '0');

        var sorted = new QuadSorter().Sort(list);

        Assert.Equal(drawn, string.Join(" | ", sorted.Commands.ToArray().SelectMany(batch => CallsOf(sorted, batch))));
    }

    // What lies beneath a veil (^) was drawn already: nothing after it sinks among it, and the commands before it end
    // with its last quad, wherever the mark falls.
    [Theory]
    [InlineData("a0 b0 ^ a1", "a0 | b0 | a1", 2)]
    [InlineData("a0 ^ a1 a2", "a0 | a1 a2", 1)]
    [InlineData("a0 b1 a2 ^", "a0 a2 | b1", 2)]
    [InlineData("^ a0 b1 a2", "a0 a2 | b1", 0)]
    public void Nothing_after_what_was_drawn_beneath_a_veil_joins_it(string painted, string drawn, int commandsBefore)
    {
        var list = new DrawList();
        foreach (var word in painted.Split(' '))
        {
            if (word == "^")
                (list.Veil, list.DrawnBeneathVeil) = ((list.Vertices.Length / 4, list.Commands.Length), true);
            else
                Paint(list, word[0], word[1] - '0');
        }

        var sorted = new QuadSorter().Sort(list);

        Assert.Equal(drawn, string.Join(" | ", sorted.Commands.ToArray().SelectMany(batch => CallsOf(sorted, batch))));
        Assert.Equal(commandsBefore, sorted.CommandsBeforeVeil);
    }

    // Each word is a quad of one texture, back to front: P a picture in a column, G a glyph on the picture of its
    // column, and p a small picture; the column is the digit. What is drawn is listed by draw calls.
    [Theory]
    // Buttons and their words: the buttons are drawn first, with the picture's shading.
    [InlineData("P0 G0 P1 G1 P2 G2 P3 G3", "P0 P1 P2 P3 | G0 G1 G2 G3")]
    // A picture over a word stays after it, and what follows goes ahead of it only past what it does not touch.
    [InlineData("P0 G0 P1 G1 P2 G2 P3 G3 P0 P4", "P0 P1 P2 P3 P4 | G0 G1 G2 G3 P0")]
    // Pictures that cover too little for a call of their own stay among the words.
    [InlineData("P0 G0 P1 G1", "P0 G0 P1 G1")]
    [InlineData("p0 G0 p1 G1 p2 G2 p3 G3", "p0 G0 p1 G1 p2 G2 p3 G3")]
    public void Pictures_among_words_are_drawn_ahead_of_them_where_they_touch_none(string painted, string drawn)
    {
        var (list, glyphs) = (new DrawList(), new Texture("glyphs", 1, 1, PixelFormat.Single));
        foreach (var word in painted.Split(' '))
        {
            var column = word[1] - '0';
            var area = word[0] switch
            {
                'P' => new Rect(-320 + column * 130, 0, 120, 170),
                'p' => new Rect(-320 + column * 130, 0, 30, 30),
                _ => new Rect(-300 + column * 130, 20, 60, 40),
            };
            var corners = list.AddQuad(word[0] == 'G' ? null : Textures['a'], word[0] == 'G' ? glyphs : null);
            for (var i = 0; i < corners.Length; i++)
            {
                corners[i] = new Vertex
                {
                    Position = area.At(new(i / 2, i is 1 or 2 ? 1 : 0)),
                    UV = new(column, word[0]),
                    Tint = Vector4.One,
                    Clip = Vector4.One,
                    Ink = word[0] == 'G' ? new(8, -3) : default,
                };
            }
        }

        var sorted = new QuadSorter().Sort(list);

        Assert.Equal(drawn, string.Join(" | ", sorted.Commands.ToArray().SelectMany(batch => CallsOf(sorted, batch))));
    }

    // Each word is a quad of one picture of 256 texels a side, back to front: L a large one drawn at about its size, S
    // a small one drawn at a sixth of its size, s a small one drawn at about its size. The digit is its place: 0 on
    // the large one, 1 and 2 apart from it. What is drawn is listed by draw calls.
    [Theory]
    [InlineData("L0 S0", "L0 | S0")]
    [InlineData("S0 L0", "S0 | L0")]
    [InlineData("L0 s0 S1", "L0 s0 | S1")]
    [InlineData("S1 L0 S2", "S1 S2 | L0")]
    [InlineData("S0 S1 s2", "S0 S1 s2")]
    public void A_large_picture_drawn_at_about_its_size_is_drawn_apart_from_shrunken_ones(string painted, string drawn)
    {
        var (list, picture, names) = (new DrawList(), new Texture("picture", 256, 256), new Dictionary<Vector2, string>());
        foreach (var word in painted.Split(' '))
        {
            var area = word[0] == 'L' ? new Rect(-300, -300, 600, 600) : new Rect(word[1] == '0' ? -100 : 140 + (word[1] - '0') * 60, word[1] == '0' ? -100 : 400, 40, 40);
            var texels = word[0] == 's' ? new Rect(0, 0, 0.1f, 0.1f) : new Rect(0, 0, 1, 1);
            var corners = list.AddQuad(picture);
            for (var i = 0; i < corners.Length; i++)
            {
                var share = new Vector2(i / 2, i is 1 or 2 ? 1 : 0);
                corners[i] = new Vertex { Position = area.At(share), UV = texels.At(share), Tint = Vector4.One, Clip = Vector4.One };
            }
            names[corners[0].Position] = word;
        }

        var sorted = new QuadSorter().Sort(list);

        var calls = sorted.Commands.ToArray().SelectMany(batch => CallsOf(sorted, batch, quad => names[sorted.Vertices[quad * 4].Position]));
        Assert.Equal(drawn, string.Join(" | ", calls));
    }

    // Each word is a quad, back to front: P an opaque panel, T the same of an opaque picture, R of a picture with a
    // transparent rim, v a veil, q a picture in the middle of the panel, n one near its edge, o one that reaches
    // just past it and w one that reaches far past it on both sides; or an effect, B a bloom and D a ripple; or C,
    // which says that what follows paints the panel's place over, and draws nothing. A quad that is cut is listed
    // once for each piece.
    [Theory]
    [InlineData("q P", "P")]
    [InlineData("q T", "T")]
    [InlineData("q R", "R")]
    [InlineData("n R", "n R")]
    [InlineData("q o P q", "o P q")]
    [InlineData("w P", "w w P")]
    [InlineData("w v P", "w w P")]
    [InlineData("w T", "w w T")]
    [InlineData("w R", "w w R")]
    [InlineData("v P", "P")]
    [InlineData("q v", "q v")]
    [InlineData("n P", "P")]
    [InlineData("q n B P", "n B P")]
    [InlineData("q D P", "q D P")]
    [InlineData("q C", "")]
    [InlineData("w v C q", "w w q")]
    [InlineData("C q", "q")]
    [InlineData("q n B C", "n B")]
    public void What_an_opaque_upright_quad_drawn_later_covers_is_dropped(string painted, string drawn) =>
        Assert.Equal(drawn, Words(SortedOnceSeen(Panels(painted)), marksOpaque: false));

    // The opaque middle of a large picture, and what of a turned one shows, are surveyed aside from the first picture
    // that shows it on, and had from the next.
    static DrawList SortedOnceSeen(DrawList list)
    {
        var sorter = new QuadSorter();
        sorter.Sort(list);
        return sorter.Sort(list);
    }

    // As above, and t a small opaque picture; a large opaque picture keeps to a batch of its own, marked with !, in
    // its place among the rest.
    [Theory]
    [InlineData("o T q", "o T! q")]
    [InlineData("o R q", "o R q")]
    [InlineData("o P q", "o P q")]
    [InlineData("o t q", "o t q")]
    [InlineData("w T q", "w w T! q")]
    public void A_large_opaque_picture_is_drawn_on_its_own_without_blending(string painted, string drawn)
    {
        var sorted = new QuadSorter().Sort(Panels(painted));

        Assert.Equal(drawn, Words(sorted, marksOpaque: true));
    }

    // A picture whose colour, place in its texture and clipping all change across it, drawn in either winding, under
    // a panel that hides its middle, its corner or only a sliver of it, which is not worth a cut. What is left out lies
    // half a pixel inside the panel's edges.
    [Theory]
    [InlineData(-100, -100, 200, 200, true, 2, 2 * 50.5f * 80)]
    [InlineData(80, 10, 200, 200, false, 2, 300 * 80 - 69.5f * 29.5f)]
    [InlineData(-100, 38, 200, 200, true, 1, 300 * 80)]
    public void The_pieces_of_a_quad_that_a_cover_hides_in_part_show_all_the_rest_as_the_quad_does(
        float x, float y, float width, float height, bool clockwise, int pieces, float shownArea)
    {
        var (whole, panel) = (new Rect(-150, -40, 300, 80), new Rect(x, y, width, height));
        var list = new DrawList { PixelsPerUnit = 1 };
        var corners = list.AddQuad(Textures['a']);
        Vector2[] order = clockwise ? [new(0, 0), new(0, 1), new(1, 1), new(1, 0)] : [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        for (var i = 0; i < 4; i++)
            corners[i] = Expected(order[i] * whole.Size + whole.Min);
        var cover = list.AddQuad(null);
        for (var i = 0; i < 4; i++)
            cover[i] = new Vertex { Position = order[i] * panel.Size + panel.Min, Tint = Vector4.One, Clip = Vector4.One, Ink = Vector2.UnitY };

        var sorted = new QuadSorter().Sort(list);

        var shown = sorted.Vertices[..^4].ToArray();
        Assert.Equal(pieces, shown.Length / 4);
        var area = 0f;
        for (var piece = 0; piece < shown.Length; piece += 4)
        {
            area += Shadings.AreaOf(shown.AsSpan(piece, 4));
            foreach (var corner in shown.AsSpan(piece, 4))
            {
                var expected = Expected(corner.Position);
                Assert.True(Vector2.Distance(expected.UV, corner.UV) < 1e-5f && Vector4.Distance(expected.Tint, corner.Tint) < 1e-5f
                    && Vector4.Distance(expected.Clip, corner.Clip) < 1e-3f, $"The corner at {corner.Position} is not the quad's there.");
            }
        }
        // What is shown is drawn once.
        Assert.Equal(shownArea, area, 1);

        Vertex Expected(Vector2 at)
        {
            var share = (at - whole.Min) / whole.Size;
            return new Vertex
            {
                Position = at,
                UV = share * new Vector2(0.5f, 0.25f) + new Vector2(0.25f, 0.5f),
                Tint = new Vector4(share.X, 1 - share.X, share.Y, 1),
                Clip = new Vector4(at.X + 200, at.Y + 100, 200 - at.X, 100 - at.Y) / 3,
            };
        }
    }

    // Beams about the middle of a part of a larger picture, clear between them and round them, with texels that are not
    // clear beside the part on the left; or, ringed, a hub and a rim about it with a clear ring between them. A large quad
    // of the part, upright, turned or mirrored, is trimmed to pieces that are drawn as the quad is, that lie within it,
    // that hold every place whose sampling could reach a texel that is not clear, and that never overlap; a rim's clear
    // ring is left out.
    [Theory]
    [InlineData(0f, false, 1, false)]
    [InlineData(30f, false, 1, false)]
    [InlineData(-100f, true, 1, false)]
    [InlineData(65f, false, 0.5f, false)]
    [InlineData(0f, false, 1, true)]
    [InlineData(30f, true, 1, true)]
    public void A_large_picture_is_trimmed_to_the_part_of_it_that_shows(float degrees, bool mirrored, float pixelsPerUnit, bool ringed)
    {
        const int Side = 256;
        var part = new Rect(64, 32, 128, 128);
        var picture = new Texture("beams", Side, Side, load: () =>
        {
            var pixels = new byte[Side * Side * 4];
            for (var texel = 0; texel < Side * Side; texel++)
            {
                var offset = new Vector2(texel % Side + 0.5f, texel / Side + 0.5f) - part.Centre;
                var beam = MathF.Atan2(offset.Y, offset.X) * 6 / MathF.PI;
                var shown = ringed ? offset.Length() < 12 || offset.Length() is > 48 and < 60 : offset.Length() < 40 && beam - MathF.Floor(beam) < 0.4f;
                var shows = texel % Side < part.X || part.Contains(new(texel % Side, texel / Side)) && shown;
                pixels.AsSpan(texel * 4, 4).Fill((byte)(shows ? 200 : 0));
            }
            return PixelBuffer.Of(pixels);
        });
        var texels = picture.Contents.ToArray();
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(30, -20);
        var list = new DrawList { PixelsPerUnit = pixelsPerUnit };
        var corners = list.AddQuad(picture);
        Vector2[] shares = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        for (var i = 0; i < 4; i++)
            corners[i] = Expected(shares[i]);

        var sorter = new QuadSorter();
        // The first picture that shows it draws it whole, while what shows of it is surveyed aside.
        Assert.Equal(4, sorter.Sort(list).Vertices.Length);
        var sorted = sorter.Sort(list);

        var pieces = sorted.Vertices.ToArray();
        Assert.True(pieces.Length > 4, "The quad is drawn whole.");
        var drawn = Enumerable.Range(0, pieces.Length / 4).Sum(piece => Shadings.AreaOf(pieces.AsSpan(piece * 4, 4)));
        Assert.True(drawn < 0.75f * 400 * 400, $"Too little is trimmed: {drawn / (400 * 400)} of the quad is drawn.");
        if (ringed)
        {
            var inRing = Expected(new Vector2(0.5f + 30f / part.Width, 0.5f)).Position;
            Assert.DoesNotContain(Enumerable.Range(0, pieces.Length / 4), piece => Holds(pieces.AsSpan(piece * 4, 4), inRing));
        }
        foreach (var corner in pieces)
        {
            var share = ShareOf(corner.Position);
            Assert.True(share.X > -1e-4f && share.X < 1 + 1e-4f && share.Y > -1e-4f && share.Y < 1 + 1e-4f, $"A piece reaches out of the quad to {share}.");
            var expected = Expected(share);
            Assert.True(Vector2.Distance(expected.UV, corner.UV) < 1e-5f && Vector4.Distance(expected.Tint, corner.Tint) < 1e-5f,
                $"The corner at {corner.Position} is not the quad's there.");
        }
        // Places off the lines from the middle along which pieces meet, as a pixel's middle lies off them but for rounding.
        for (var y = 0.61f; y < 200; y++)
        {
            for (var x = 0.37f; x < 200; x++)
            {
                var share = new Vector2(x, y) / 200;
                var covering = Enumerable.Range(0, pieces.Length / 4).Count(piece => Holds(pieces.AsSpan(piece * 4, 4), Expected(share).Position));
                Assert.True(covering <= 1, $"Pieces overlap at {share}.");
                if (covering == 0 && Reaches(Expected(share).UV * Side))
                {
                    var near = Enumerable.Range(0, pieces.Length / 4).Where(piece => Enumerable.Range(0, 4).Any(i => Vector2.Distance(ShareOf(pieces[piece * 4 + i].Position), share) < 0.1f))
                        .Select(piece => string.Join(" ", Enumerable.Range(0, 4).Select(i => ShareOf(pieces[piece * 4 + i].Position).ToString("0.0000"))));
                    Assert.Fail($"What shows at {share} is trimmed away. {pieces.Length / 4} pieces; near: " + string.Join(" | ", near.Take(12)));
                }
            }
        }

        Vertex Expected(Vector2 share)
        {
            var uv = part.At(mirrored ? new Vector2(1 - share.X, share.Y) : share) / Side;
            return new Vertex
            {
                Position = Vector2.Transform((share - new Vector2(0.5f)) * 400, turn),
                UV = uv,
                Tint = new Vector4(share.X, 1 - share.Y, 0.5f, 1),
                Clip = Vector4.One,
            };
        }

        Vector2 ShareOf(Vector2 position)
        {
            Matrix3x2.Invert(turn, out var back);
            return Vector2.Transform(position, back) / 400 + new Vector2(0.5f);
        }

        // Bilinear filtering at a place in texels reads those whose middles lie within a texel of it.
        bool Reaches(Vector2 at)
        {
            for (var row = (int)MathF.Floor(at.Y - 1.5f); row <= (int)(at.Y + 1.5f); row++)
            {
                for (var column = (int)MathF.Floor(at.X - 1.5f); column <= (int)(at.X + 1.5f); column++)
                {
                    if (column >= 0 && row >= 0 && column < Side && row < Side && texels[(row * Side + column) * 4 + 3] != 0
                        && MathF.Abs(column + 0.5f - at.X) < 1 && MathF.Abs(row + 0.5f - at.Y) < 1)
                        return true;
                }
            }
            return false;
        }
    }

    // Whether a point lies inside a quad drawn as the triangles 0 1 2 and 0 2 3, in either winding.
    static bool Holds(ReadOnlySpan<Vertex> quad, Vector2 point)
    {
        return In(quad[0].Position, quad[1].Position, quad[2].Position) || In(quad[0].Position, quad[2].Position, quad[3].Position);

        bool In(Vector2 a, Vector2 b, Vector2 c)
        {
            var (ab, bc, ca) = (Vector2.Cross(b - a, point - a), Vector2.Cross(c - b, point - b), Vector2.Cross(a - c, point - c));
            return ab > 0 && bc > 0 && ca > 0 || ab < 0 && bc < 0 && ca < 0;
        }
    }

    // Each letter is a quad, back to front, as the words of the tests above name them.
    static DrawList Panels(string painted)
    {
        var pictures = new Dictionary<char, Texture>
        {
            ['T'] = Picture(rimmed: false),
            ['t'] = Picture(rimmed: false),
            ['R'] = Picture(rimmed: true),
            ['q'] = Textures['a'],
            ['n'] = Textures['a'],
            ['o'] = Textures['a'],
            ['w'] = Textures['a'],
        };
        var list = new DrawList { PixelsPerUnit = 1 };
        foreach (var kind in painted.Replace(" ", ""))
        {
            if (kind is 'B' or 'D' or 'C')
            {
                if (kind == 'C')
                    list.AddCover(new Rect(-100, -100, 200, 200));
                else if (kind == 'B')
                    list.AddBloom(new(0.5f, 1, 1, 1));
                else
                    list.AddDistortion(Vector2.One);
                continue;
            }
            var area = kind switch
            {
                'q' => new Rect(-10, -10, 20, 20),
                'n' => new Rect(75, -10, 20, 20),
                'o' => new Rect(90, -10, 20, 20),
                'w' => new Rect(-150, -40, 300, 80),
                't' => new Rect(-50, -50, 100, 100),
                _ => new Rect(-100, -100, 200, 200),
            };
            var texture = pictures.GetValueOrDefault(kind);
            var corners = list.AddQuad(texture);
            for (var i = 0; i < corners.Length; i++)
            {
                var share = new Vector2(i / 2, i is 1 or 2 ? 1 : 0);
                corners[i] = new Vertex
                {
                    Position = area.At(share),
                    UV = share,
                    Tint = new(kind / 256f, 0, 0, kind == 'v' ? 0.5f : 1),
                    Clip = Vector4.One,
                    Ink = texture == null ? Vector2.UnitY : default,
                };
            }
        }
        return list;
    }

    static string Words(DrawList sorted, bool marksOpaque) => string.Join(' ', sorted.Commands.ToArray().SelectMany(command => command.Kind != DrawCommandKind.Quads
        ? [command.Kind == DrawCommandKind.Bloom ? "B" : "D"]
        : Enumerable.Range(command.FirstQuad, command.QuadCount)
            .Select(quad => $"{(char)(sorted.Vertices[quad * 4].Tint.X * 256)}{(marksOpaque && command.Opaque ? "!" : "")}")));

    [Theory]
    [InlineData(true, 0.25f, 0.75f, false, true)]
    [InlineData(true, 0.05f, 0.95f, false, false)]
    [InlineData(true, 0.13f, 0.87f, false, false)]
    [InlineData(false, 0, 1, false, true)]
    [InlineData(false, 0, 1, true, false)]
    public void A_picture_covers_only_where_filtering_reaches_no_transparent_texel(
        bool rimmed, float from, float to, bool repeats, bool covers)
    {
        Assert.Equal(covers, Picture(rimmed).Opaque!.Covers(Rect.Between(new(from), new(to)), repeats));
    }

    /// <summary>A picture loaded as from a file, of 64 texels a side, opaque or with a transparent texel round its edge.</summary>
    static Texture Picture(bool rimmed)
    {
        const int Side = 64;
        var picture = new Texture("picture", Side, Side, load: () =>
        {
            var pixels = new byte[Side * Side * 4];
            for (var texel = 0; texel < Side * Side; texel++)
            {
                var (x, y) = (texel % Side, texel / Side);
                pixels[texel * 4 + 3] = (byte)(rimmed && (x % (Side - 1) == 0 || y % (Side - 1) == 0) ? 0 : 255);
            }
            return PixelBuffer.Of(pixels);
        });
        _ = picture.Contents;
        return picture;
    }

    static IEnumerable<string> CallsOf(DrawList list, DrawCommand batch) =>
        CallsOf(list, batch, quad => $"{(char)list.Vertices[quad * 4].UV.Y}{list.Vertices[quad * 4].UV.X}");

    static IEnumerable<string> CallsOf(DrawList list, DrawCommand batch, Func<int, string> name)
    {
        for (int first = batch.FirstQuad, end = first + batch.QuadCount; first < end;)
        {
            var count = Shadings.NextRun(list.Vertices[(first * 4)..(end * 4)]).Count;
            yield return string.Join(' ', Enumerable.Range(first, count).Select(name));
            first += count;
        }
    }

    static void Paint(DrawList list, char kind, int place)
    {
        var texture = Textures.GetValueOrDefault(kind);
        var area = kind switch
        {
            '#' => Rect.Around(default, new(Screen.DesignWidth, Screen.DesignHeight)),
            '=' => new Rect(-Screen.DesignWidth / 2, place * 100, Screen.DesignWidth, 99),
            _ => new Rect(place * 20, place * 100, 10, 10),
        };
        var corners = list.AddQuad(texture);
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = new Vertex
            {
                Position = area.At(new(i / 2, i is 1 or 2 ? 1 : 0)),
                UV = new(place, kind),
                Tint = kind == '=' ? new(0.5f) : Vector4.One,
                Clip = Vector4.One,
                Ink = texture == null ? Vector2.UnitY : default,
            };
        }
    }
}
