/*
 * Checks how fonts, their glyph textures and the tool that rebuilds them work together. Most tests
 * make a second font over the default font's faces, which gets a texture of its own, and then see
 * which texture the labels are drawn from. Drawing goes through Compositor into a DrawList, whose
 * commands name the glyph texture they use. The remaining tests cover the widening of pixels,
 * setting the tool's label through the inspector, and bitmap fonts in the registry.
 */
namespace Landwright.Tests.Developer;

/// <summary>The font registry and the rebuilt glyph texture.</summary>
public sealed class GlyphTextureTests : PlatformTest
{
    /// <summary>
    /// Each pixel becomes the largest of itself and its left and right neighbours: in 0 4 8 0 0 the
    /// first takes 4 from its right and the fourth takes 8 from its left.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 0, 9, 0, 0 }, new byte[] { 0, 9, 9, 9, 0 })]
    [InlineData(new byte[] { 0, 4, 8, 0, 0 }, new byte[] { 4, 8, 8, 8, 0 })]
    [InlineData(new byte[] { 5, 5, 0, 0, 7 }, new byte[] { 5, 5, 5, 7, 7 })]
    public void Widening_spreads_each_ink_a_pixel_across_on_its_own_row(byte[] row, byte[] widened)
    {
        // The empty second row catches a spill over the row's end: the 7 that closes the third
        // case must not reach the first pixel of the next row.
        var twoRows = row.Concat(new byte[row.Length]).ToArray();
        Assert.Equal(widened.Concat(new byte[row.Length]), TestBuildFont.Widen(twoRows, row.Length, 2));
    }

    [Fact]
    public void A_label_field_is_set_from_the_path_of_its_node()
    {
        var label = SceneTree.Root.AddChild(new Node("Title")).Add(new Label { Text = "Classic" });
        var inspector = new Inspector();
        inspector.Run("attach Title TestBuildFont as glyphs");

        // The path names a node, but the field holds a label, so the inspector has to look up the
        // label on that node.
        Assert.Equal(["glyphs.lbl = Label of Title"], inspector.Run("set glyphs.lbl @Title"));
        Assert.Same(label, ((TestBuildFont)inspector.Named["glyphs"]).lbl);
    }

    [Fact]
    public void A_fonts_rebuilt_texture_is_what_its_glyphs_are_drawn_from_and_other_fonts_keep_theirs()
    {
        var twin = new Font("Rebuilt", Font.Default.Faces);
        var label = Spawn(new Label { Text = "Classic", Font = twin });
        var other = Spawn(new Label { Text = "Classic" });
        var tool = new Node("Tool").Add(new TestBuildFont { lbl = label });
        var page = FontRegistry.GlyphTexture(twin);
        // The rebuild widens this pixel, so its value must turn up one place to the left, at index
        // 9.
        page.Pixels[10] = 200;

        tool.d_debug();

        Assert.Same(tool.tex, FontRegistry.GlyphTexture(twin));
        Assert.Same(tool.tex, twin.Texture);
        Assert.Equal((byte)200, tool.tex!.Pixels[9]);
        Assert.NotSame(tool.tex, FontRegistry.GlyphTexture(other.Font));
        var list = new DrawList();
        Compositor.Draw(list);
        Assert.Contains(list.Commands.ToArray(), command => command.Glyphs == tool.tex);
        Assert.Throws<ArgumentException>(() => FontRegistry.Replace(twin, new Texture("small", 4, 4, PixelFormat.Single)));
    }

    [Fact]
    public void Labels_of_two_fonts_are_drawn_in_one_frame_each_from_its_own_page()
    {
        var twin = new Font("Twin", Font.Default.Faces);
        var shipped = Spawn(new Label { Text = "I" });
        var own = Spawn(new Label { Text = "I", Font = twin });
        shipped.Node.LocalPosition = new(-100, 0, 0);
        own.Node.LocalPosition = new(100, 0, 0);
        var list = new DrawList();

        Compositor.Draw(list);

        var sorted = new QuadSorter().Sort(list);
        Assert.NotSame(shipped.Font.Texture, own.Font.Texture);
        foreach (var (label, x) in new[] { (shipped, -100f), (own, 100f) })
        {
            // Single relies on the sorter leaving one command for each font's texture.
            var command = sorted.Commands.ToArray().Single(command => command.Glyphs == label.Font.Texture);
            // A quad has four vertices, so the command's first vertex is at four times its first
            // quad.
            var stem = sorted.Vertices.Slice(command.FirstQuad * 4, 4);
            // The labels stand 200 apart, so being within 40 of its own place ties the quad to the
            // right label.
            Assert.True(Math.Abs(stem[0].Position.X - x) < 40);
            // The middle of the stem is ink on its own page.
            var centre = (stem[0].UV + stem[2].UV) / 2 * label.Font.Texture.Size;
            var distance = label.Font.Texture.Pixels[(int)centre.Y * label.Font.Texture.Width + (int)centre.X] / 255f;
            // Ink holds a scale and an offset for the stored distance, and a result of 1 or more
            // is full ink.
            Assert.True(distance * stem[0].Ink.X + stem[0].Ink.Y >= 1);
        }
    }

    [Fact]
    public void The_shipped_fonts_text_draws_without_allocating_after_another_font_drew_its_letters_first()
    {
        // Letters that no other test draws, so that this font is the first to place them.
        const string Letters = "ŒœÆæØø";
        Spawn(new Label { Text = Letters, Font = new Font("First", Font.Default.Faces) });
        var list = new DrawList();
        Compositor.Draw(list);
        Spawn(new Label { Text = Letters });
        Compositor.Draw(list);
        // The earlier draws place the glyphs and let whatever is made on first use settle, so that
        // the measured draw starts warm.
        Compositor.Draw(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Compositor.Draw(list);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, list.Commands.ToArray().Select(command => command.Glyphs).Distinct().Count());
    }

    [Fact]
    public void Bitmap_fonts_are_found_by_name_and_take_another_picture()
    {
        var font = new BitmapFont("Digits", new Texture("digits", 16, 8), new Dictionary<char, PixelRect> { ['1'] = new(0, 0, 8, 8) });
        FontRegistry.Register(font);
        var other = new Texture("digits bold", 16, 8);

        FontRegistry.Replace(font, other);

        // The registry keeps the same font object under its name; only the picture inside it
        // changes.
        Assert.Same(font, FontRegistry.FindBitmap("Digits"));
        Assert.Same(other, font.Texture);
    }
}
