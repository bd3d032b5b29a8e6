namespace Landwright.Tests.Developer;

/// <summary>The font registry and the rebuilt glyph texture.</summary>
public sealed class GlyphTextureTests : PlatformTest
{
    [Theory]
    [InlineData(new byte[] { 0, 0, 9, 0, 0 }, new byte[] { 0, 9, 9, 9, 0 })]
    [InlineData(new byte[] { 0, 4, 8, 0, 0 }, new byte[] { 4, 8, 8, 8, 0 })]
    [InlineData(new byte[] { 5, 5, 0, 0, 7 }, new byte[] { 5, 5, 5, 7, 7 })]
    public void Widening_spreads_each_ink_a_pixel_across_on_its_own_row(byte[] row, byte[] widened)
    {
        var twoRows = row.Concat(new byte[row.Length]).ToArray();
        Assert.Equal(widened.Concat(new byte[row.Length]), TestBuildFont.Widen(twoRows, row.Length, 2));
    }

    [Fact]
    public void A_label_field_is_set_from_the_path_of_its_node()
    {
        var label = SceneTree.Root.AddChild(new Node("Title")).Add(new Label { Text = "Classic" });
        var inspector = new Inspector();
        inspector.Run("attach Title TestBuildFont as glyphs");

        Assert.Equal(["glyphs.lbl = Label of Title"], inspector.Run("set glyphs.lbl @Title"));
        Assert.Same(label, ((TestBuildFont)inspector.Named["glyphs"]).lbl);
    }

    [Fact]
    public void A_fonts_rebuilt_texture_is_what_its_glyphs_are_drawn_from()
    {
        var label = new Node("Label").Add(new Label { Text = "Classic" });
        var tool = new Node("Tool").Add(new TestBuildFont { lbl = label });
        var page = FontRegistry.GlyphTexture(label.Font);
        var kept = page.Pixels.ToArray();
        page.Pixels[10] = 200;

        tool.d_debug();

        Assert.Same(tool.tex, FontRegistry.GlyphTexture(label.Font));
        Assert.Equal((byte)200, tool.tex!.Pixels[9]);
        Assert.Equal((byte)200, page.Pixels[9]);
        Assert.Throws<ArgumentException>(() => FontRegistry.Replace(label.Font, new Texture("small", 4, 4, PixelFormat.Single)));
        kept.CopyTo(page.Pixels, 0);
        FontRegistry.Replace(label.Font, page);
    }

    [Fact]
    public void Bitmap_fonts_are_found_by_name_and_take_another_picture()
    {
        var font = new BitmapFont("Digits", new Texture("digits", 16, 8), new Dictionary<char, PixelRect> { ['1'] = new(0, 0, 8, 8) });
        FontRegistry.Register(font);
        var other = new Texture("digits bold", 16, 8);

        FontRegistry.Replace(font, other);

        Assert.Same(font, FontRegistry.FindBitmap("Digits"));
        Assert.Same(other, font.Texture);
    }
}
