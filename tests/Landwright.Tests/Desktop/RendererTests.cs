using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Landwright.Desktop;
using SkiaSharp;

namespace Landwright.Tests.Desktop;

public sealed class RendererTests : PlatformTest
{
    static readonly Color Blue = new(0, 0, 1);

    readonly Node backdrop;

    public RendererTests() => backdrop = Put(new ColorBlock { Size = new(Screen.DesignWidth, Screen.DesignHeight), Color = Color.Black });

    [Fact]
    public void Fills_pictures_and_clipping_are_drawn_upright_and_blended()
    {
        var redOverGreen = new Texture("test", 1, 2);
        new byte[] { 255, 0, 0, 255, 0, 255, 0, 255 }.CopyTo(redOverGreen.Pixels, 0);
        Put(new TextureWidget(redOverGreen) { Size = new(600, 400) }, y: 300);
        var window = Put(new UIPanel { ClipSize = new(100, 100) }, y: -300);
        Put(new ColorBlock { Size = new(400, 400), Color = Blue.WithAlpha(0.5f) }, parent: window);

        using var picture = Draw();

        AssertColor(Color.Red, picture, 0, 480);
        AssertColor(Color.Green, picture, 0, 120);
        AssertColor(Blue * 0.5f, picture, 0, -300);
        AssertColor(Color.Black, picture, 100, -300);
    }

    // The picture beneath is cut down to what shows round the panel, and must show there exactly as it does whole.
    [Fact]
    public void A_picture_that_an_opaque_panel_hides_in_part_shows_the_same_pixels_round_it()
    {
        var (_, noise, _) = Noise(seed: 3);
        Put(new TextureWidget(noise) { Size = new(600, 300) }, x: 7, y: 40);
        using var whole = Draw();
        Put(new ColorBlock { Size = new(300, 150), Color = Blue }, x: -40, y: 60);

        using var covered = Draw();

        var (left, top) = (covered.Width / 2 - 40 - 150, covered.Height / 2 - 60 - 75);
        var unlike = 0;
        for (var y = 0; y < covered.Height; y++)
        {
            for (var x = 0; x < covered.Width; x++)
            {
                // The rows and columns along its edges may go either way.
                var (inside, near) = (Within(1), Within(-1));
                if (near && !inside)
                    continue;
                var (expected, actual) = (inside ? new SKColor(0, 0, 255) : whole.GetPixel(x, y), covered.GetPixel(x, y));
                var differs = Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue) > 3;
                unlike += differs ? 1 : 0;

                bool Within(int by) => x >= left + by && x < left + 300 - by && y >= top + by && y < top + 150 - by;
            }
        }
        Assert.Equal(0, unlike);
    }

    // A run of words that shows no picture is drawn with a shader that reads the glyph page alone, and one whose quads
    // are neither lifted nor faded with one that leaves both out; each must show the very pixels that the full shader
    // shows of the same words once a lifted picture joins their run. Words faded at a clipping edge, lifted, plain, and
    // plain beside a plain picture.
    [Theory]
    [InlineData("faded", false)]
    [InlineData("lifted", false)]
    [InlineData("plain", false)]
    [InlineData("plain", true)]
    public void Words_drawn_with_less_of_the_shader_show_what_the_full_shading_shows_of_them(string words, bool withPicture)
    {
        var (_, kept, _) = Noise(seed: 11);
        var parent = words == "faded" ? Put(new UIPanel { ClipSize = new(400, 120), ClipSoftness = new(30, 30) }, y: 200) : null;
        var label = Put(new Label("Landwright 1,024") { FontSize = 64, Color = Color.Hex(0xFFC98A), Outline = Blue }, y: parent == null ? 200 : 0, parent: parent, x: 60);
        if (words == "lifted")
            label.Get<Label>()!.gammaCorrection = 1.6f;
        if (withPicture)
            Put(new TextureWidget(kept) { Size = new(10, 10) }, x: -300, y: -540);
        using var lean = Draw();
        Put(new TextureWidget(kept) { Size = new(10, 10) }, x: 300, y: -540).Get<TextureWidget>()!.gammaCorrection = 1.6f;

        using var full = Draw();

        var (unlike, inked) = (0, 0);
        for (var y = 0; y < lean.Height - 40; y++)
        {
            for (var x = 0; x < lean.Width; x++)
                (unlike, inked) = (unlike + (lean.GetPixel(x, y) != full.GetPixel(x, y) ? 1 : 0), inked + (lean.GetPixel(x, y) != SKColors.Black ? 1 : 0));
        }
        Assert.Equal(0, unlike);
        Assert.InRange(inked, 2_000, 100_000);
    }

    // A lifted picture that no clipping edge fades is drawn with the lift alone, and must show what it shows once a
    // faded picture joins its run and the run takes the fading's sums, in which the fade over it is one.
    [Fact]
    public void A_lifted_picture_drawn_without_the_fading_shows_what_the_faded_shading_shows_of_it()
    {
        var (_, kept, _) = Noise(seed: 5);
        var lifted = Put(new TextureWidget(kept) { Size = new(130, 100), Color = Color.White.WithAlpha(0.7f) }, x: 20, y: 150);
        lifted.Get<TextureWidget>()!.gammaCorrection = 1.4f;
        using var lean = Draw();
        var window = Put(new UIPanel { ClipSize = new(100, 100), ClipSoftness = new(30, 30) }, y: -480);
        Put(new TextureWidget(kept) { Size = new(60, 60) }, parent: window).Get<TextureWidget>()!.gammaCorrection = 1.4f;

        using var faded = Draw();

        var (unlike, shown) = (0, 0);
        for (var y = 0; y < lean.Height - 180; y++)
        {
            for (var x = 0; x < lean.Width; x++)
                (unlike, shown) = (unlike + (lean.GetPixel(x, y) != faded.GetPixel(x, y) ? 1 : 0), shown + (lean.GetPixel(x, y) != SKColors.Black ? 1 : 0));
        }
        Assert.Equal(0, unlike);
        Assert.InRange(shown, 10_000, 20_000);
        Assert.NotEqual(SKColors.Black, faded.GetPixel(faded.Width / 2, faded.Height - 89));
    }

    // Beams turned over the screen and past its edges are trimmed to the part of their picture that shows, and to what
    // opaque bands laid later across the screen's lower part leave of them, and must show exactly as the same beams do
    // with nothing of them clear, where only a texel's darkening less is seen.
    [Theory]
    [InlineData(0, 0, 1400, 0)]
    [InlineData(30, 200, 1400, 0)]
    [InlineData(-70, -100, 500, 0)]
    [InlineData(0, 0, 1400, 2)]
    [InlineData(30, 200, 1400, 1)]
    [InlineData(-70, -100, 500, 3)]
    public void Beams_trimmed_to_what_shows_of_them_show_the_same_pixels(float degrees, float y, float side, int bands)
    {
        Put(new ColorBlock { Size = new(Screen.DesignWidth, Screen.DesignHeight), Color = Blue });
        var (clear, faint) = (Beams(faintest: 0), Beams(faintest: 1));
        var widget = new TextureWidget(clear) { Size = new(side), Color = new Color(1, 1, 1, 0.6f) };
        Put(widget, y: y).LocalEuler = new(0, 0, degrees);
        // Each a little taller than the step between them, from the screen's bottom edge up.
        for (var band = 0; band < bands; band++)
            Put(new ColorBlock { Size = new(Screen.DesignWidth, 151.3f), Color = new Color(0.2f, 0.3f * band, 0.3f) }, y: 75.65f - Screen.DesignHeight / 2 + 150 * band);
        // What of a picture is clear is known once it has been loaded, for the first time that it is drawn.
        Draw().Dispose();
        using var trimmed = Draw();
        widget.Texture = faint;

        using var whole = Draw();

        var unlike = 0;
        for (var row = 0; row < whole.Height; row++)
        {
            for (var column = 0; column < whole.Width; column++)
            {
                var (expected, actual) = (whole.GetPixel(column, row), trimmed.GetPixel(column, row));
                unlike += Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue) > 3 ? 1 : 0;
            }
        }
        Assert.Equal(0, unlike);

        // Fourteen beams that fade out to a circle, in a picture a little larger than they are, with nothing between
        // them or with the faintest dark of alpha.
        static Texture Beams(byte faintest)
        {
            const int Side = 256;
            var pixels = new byte[Side * Side * 4];
            for (var texel = 0; texel < Side * Side; texel++)
            {
                var offset = new Vector2(texel % Side + 0.5f, texel / Side + 0.5f) - new Vector2(Side / 2);
                var turn = MathF.Atan2(offset.Y, offset.X) * 7 / MathF.PI;
                var shade = offset.Length() < 120 && turn - MathF.Floor(turn) < 0.5f ? (byte)(255 * (1 - offset.Length() / 120)) : (byte)0;
                pixels.AsSpan(texel * 4, 4).Fill(shade);
                pixels[texel * 4 + 3] = Math.Max(shade, faintest);
            }
            return new Texture($"beams {faintest}", Side, Side, load: () => PixelBuffer.Of(pixels));
        }
    }

    // Bands that meet cover the whole picture, which is then not cleared first; between bands that leave a gap, the sky's
    // colour shows, and nothing that lay there before.
    [Theory]
    [InlineData(0f)]
    [InlineData(9f)]
    public void Bands_of_colour_over_the_whole_picture_cover_it_and_the_sky_shows_in_a_gap_between_them(float gap)
    {
        backdrop.DestroyNow();
        var (half, reach) = (Screen.DesignHeight / 2, (Screen.DesignHeight - gap) / 2);
        Put(new ColorBlock { Size = new(Screen.DesignWidth, reach), Color = Color.Red }, y: -half + reach / 2);
        Put(new ColorBlock { Size = new(Screen.DesignWidth, reach), Color = Color.Green }, y: half - reach / 2);

        using var picture = Draw();

        var sky = new SKColor((byte)(Screen.MarginColor.R * 255 + 0.5f), (byte)(Screen.MarginColor.G * 255 + 0.5f), (byte)(Screen.MarginColor.B * 255 + 0.5f));
        var (skyRows, otherRows) = (0, 0);
        for (var row = 0; row < picture.Height; row++)
        {
            var inGap = Math.Abs(picture.Height / 2f - (row + 0.5f)) * Screen.DesignHeight / picture.Height < gap / 2 - 1;
            var (left, right) = (picture.GetPixel(0, row), picture.GetPixel(picture.Width - 1, row));
            skyRows += left == sky && right == sky ? 1 : 0;
            otherRows += inGap ? left != sky || right != sky ? 1 : 0
                : Math.Abs(picture.Height / 2f - (row + 0.5f)) * Screen.DesignHeight / picture.Height > gap / 2 + 1
                && (left != right || left != SKColors.Red && left != new SKColor(0, 255, 0)) ? 1 : 0;
        }
        Assert.Equal(0, otherRows);
        Assert.InRange(skyRows, gap * picture.Height / Screen.DesignHeight - 2, gap * picture.Height / Screen.DesignHeight + 2);
    }

    [Fact]
    public void What_is_drawn_into_a_target_shows_upright_where_the_target_is_shown()
    {
        var target = new RenderTarget("test", 90, 160);
        Put(new ColorBlock { Size = new(640, 400), Color = Blue }, y: 300, Put(new UIPanel { Target = target }));
        Put(new TextureWidget(target) { Size = new(90, 160) }, parent: Put(new UIPanel { Depth = 1 }));

        using var picture = Draw();

        AssertColor(Blue, picture, 0, 40);
        AssertColor(Color.Black, picture, 0, -40);
        AssertColor(Color.Black, picture, 0, 300);
    }

    [Fact]
    public void Bloom_spreads_light_only_around_what_is_bright()
    {
        Put(new ColorBlock { Size = new(100, 100) }, y: 300);
        Put(new ColorBlock { Size = new(100, 100), Color = new(0.2f, 0.2f, 0.2f) }, y: -300);
        Put(new Bloom { Threshold = 0.3f, BlurSize = 7 });

        using var picture = Draw();

        Assert.InRange(PixelAt(picture, 54, 300).Red, 10, 200);
        AssertColor(Color.Black, picture, 54, -300);
    }

    // Alone, a bright square lights a few blocks of the glow, which is laid back over them only. Among bright dots
    // all over the picture, which the glow lies above, there are too many blocks to lay back apart, and the glow goes
    // over the whole picture.
    [Fact]
    public void A_glow_laid_back_only_where_it_is_lit_is_the_glow_laid_over_the_whole_picture()
    {
        Put(new ColorBlock { Size = new(40, 40) }, y: 210, x: -150);
        Put(new Bloom { Threshold = 0.3f, BlurSize = 7 }, parent: Put(new UIPanel { Depth = 1 }));
        using var alone = Draw();
        // Dots along slanting lines light a staircase of blocks, a rectangle for each row of blocks.
        for (var line = -1200; line <= 1200; line += 240)
        {
            for (var x = -300; x <= 300; x += 8)
            {
                var y = line + x * 2;
                if (Math.Abs(y) < 560 && (Math.Abs(x + 150) > 150 || Math.Abs(y - 210) > 150))
                    Put(new ColorBlock { Size = new(6, 6) }, y, x: x);
            }
        }
        using var among = Draw();

        var around = from y in Enumerable.Range(210 - 60, 120) from x in Enumerable.Range(-150 - 60, 120) select (x, y);
        var unlike = around.Where(at => Math.Abs(PixelAt(alone, at.x, at.y).Red - PixelAt(among, at.x, at.y).Red) > 1).ToList();
        Assert.Empty(unlike);
        Assert.InRange(PixelAt(alone, -150 + 30, 210).Red, 10, 200);
        Assert.InRange(PixelAt(alone, -150, 210 - 30).Red, 10, 200);
        AssertColor(Color.Black, alone, 150, -210);
    }

    // Blurred on the game's thread, the glow is the driver's blur but for a rare rounding of a sum that falls between
    // two shades: blocks of many colours about the threshold, with soft edges between them and the black, filtered at
    // every fraction of a texel that the steps give.
    [Fact]
    public void A_glow_blurred_on_the_games_thread_leaves_the_picture_within_a_shade_of_the_drivers_blur()
    {
        for (var block = 0; block < 40; block++)
        {
            var colour = new Color(0.3f + block % 7 * 0.1f, 0.95f - block % 5 * 0.12f, 0.4f + block % 3 * 0.25f);
            Put(new ColorBlock { Size = new(5.3f + block % 9 * 1.7f, 3.7f + block % 4 * 2.9f), Color = colour },
                y: -520 + block * 26.3f, x: -280 + block * 137 % 560);
        }
        Put(new Bloom { Threshold = 0.55f, BlurSize = 7, Iterations = 2 }, parent: Put(new UIPanel { Depth = 1 }));
        var blurred = BloomPass.BlurredHere;
        using var here = Draw();
        Assert.True(BloomPass.BlurredHere > blurred);
        BloomPass.BlursOnTheDriver = true;
        try
        {
            using var there = Draw();
            var (ours, theirs) = (here.Bytes, there.Bytes);
            var unlike = Enumerable.Range(0, ours.Length).Where(at => ours[at] != theirs[at]).ToList();
            Assert.All(unlike, at => Assert.InRange(ours[at] - theirs[at], -1, 1));
            Assert.InRange(unlike.Count, 0, ours.Length / 5000);
            // The glow reaches well beyond the blocks.
            Assert.InRange(Enumerable.Range(0, ours.Length / 4).Count(at => ours[at * 4] is > 0 and < 60), 3_000, int.MaxValue);
        }
        finally
        {
            BloomPass.BlursOnTheDriver = false;
        }
    }

    // What follows a glow is drawn over it in its order: an opaque square laid over the glow's halo shows only its own
    // colour, a see-through one lets the glow show through, and the halo beside them glows.
    [Fact]
    public void What_follows_a_glow_is_drawn_over_it()
    {
        Put(new ColorBlock { Size = new(40, 40) }, y: 210, x: -150);
        Put(new Bloom { Threshold = 0.3f, BlurSize = 7 }, parent: Put(new UIPanel { Depth = 1 }));
        var over = Put(new UIPanel { Depth = 2 });
        Put(new ColorBlock { Size = new(20, 20), Color = Blue }, y: 210, x: -120, parent: over);
        Put(new ColorBlock { Size = new(20, 20), Color = Blue.WithAlpha(0.5f) }, y: 240, x: -150, parent: over);
        var blurred = BloomPass.BlurredHere;

        using var picture = Draw();

        Assert.True(BloomPass.BlurredHere > blurred);
        AssertColor(Blue, picture, -125, 210);
        var seenThrough = PixelAt(picture, -150, 235);
        Assert.InRange(seenThrough.Red, 10, 200);
        Assert.InRange(seenThrough.Blue, 128, 255);
        Assert.InRange(PixelAt(picture, -180, 210).Red, 10, 200);
    }

    [Fact]
    public void A_clipping_texture_lets_content_show_by_its_alpha_within_the_window_and_behind_what_is_in_front()
    {
        var leftOpaque = new Texture("mask", 2, 1);
        new byte[] { 255, 255, 255, 255, 0, 0, 0, 0 }.CopyTo(leftOpaque.Pixels, 0);
        var window = Put(new UIPanel { ClipSize = new(200, 200), ClipTexture = leftOpaque });
        Put(new ColorBlock { Size = new(400, 400) }, parent: window);
        Put(new ColorBlock { Size = new(20, 20), Color = Blue }, parent: Put(new UIPanel { Depth = 1 })).LocalPosition = new(-50, 50, 0);

        using var picture = Draw();

        AssertColor(Color.White, picture, -50, 0);
        AssertColor(Blue, picture, -50, 50);
        AssertColor(Color.Black, picture, 50, 0);
        AssertColor(Color.Black, picture, -150, 0);
        AssertColor(Color.Black, picture, -50, 150);
    }

    [Theory]
    [InlineData(64, 64, false)]
    [InlineData(2048, 1024, true)]
    public void A_picture_from_a_file_shown_at_a_quarter_of_its_size_keeps_its_colours(int width, int height, bool halvedBeforehand)
    {
        var pixels = new byte[width * height * 4];
        for (var at = 0; at < width * height; at++)
            (at % width < width / 2 ? [255, 0, 0, 255] : new byte[] { 0, 255, 0, 255 }).CopyTo(pixels, at * 4);
        var redBesideGreen = new Texture("test", width, height, load: () => PixelBuffer.Of(pixels));
        redBesideGreen.Preload(halvedBeforehand);
        Assert.Equal(halvedBeforehand, !redBesideGreen.Halvings.IsEmpty);
        Put(new TextureWidget(redBesideGreen) { Size = new(width / 4f, height / 4f) });

        using var picture = Draw();

        AssertColor(Color.Red, picture, -4, 0);
        AssertColor(Color.Green, picture, 4, 0);
    }

    [Fact]
    public void A_picture_from_a_file_shows_the_pixels_of_one_kept_whole_both_when_drawn_small_and_then_large()
    {
        const int Width = 256, Height = 128;
        var noise = new byte[Width * Height * 4];
        new Random(7).NextBytes(noise);
        for (var at = 3; at < noise.Length; at += 4)
            noise[at] = 255;
        var fromFile = new Texture("from a file", Width, Height, load: () => PixelBuffer.Of(noise));
        var kept = new Texture("kept", Width, Height);
        noise.CopyTo(kept.Pixels, 0);
        // Side by side, half the picture's width apart: each at one shrunk to its first halving's size and to its second's.
        List<TextureWidget> shown = [];
        foreach (var (x, texture) in new[] { (-160f, fromFile), (160f, kept) })
        {
            foreach (var (y, shrink) in new[] { (200f, 2.5f), (-200f, 5f) })
            {
                shown.Add(new TextureWidget(texture) { Size = new(Width / shrink, Height / shrink) });
                Put(shown[^1], y, x: x);
            }
        }

        AssertHalvesAlike();
        // Shrunk less than twofold, it is drawn from the full size, which must come back.
        foreach (var widget in shown)
            widget.Size = new(Width / 1.6f, Height / 1.6f);
        AssertHalvesAlike();

        static void AssertHalvesAlike()
        {
            using var picture = Draw();
            var half = picture.Width / 2;
            var unlike = Enumerable.Range(0, half * picture.Height)
                .Count(at => picture.GetPixel(at % half, at / half) != picture.GetPixel(half + at % half, at / half));
            Assert.Equal(0, unlike);
            Assert.NotEqual(picture.GetPixel(half / 2, picture.Height / 2 - 200), SKColors.Black);
        }
    }

    // A run of pictures drawn at about their size reads their first level alone, and must show the pixels that choosing
    // a level for each pixel shows, as it does once a far smaller picture joins the run. Upright at a little, well over
    // and nearly twice their first halving's texels a pixel, and just past where the next level is chosen; and turned.
    [Theory]
    [InlineData(2.4f, 0f)]
    [InlineData(3.3f, 0f)]
    [InlineData(3.76f, 0f)]
    [InlineData(4.1f, 0f)]
    [InlineData(2.6f, 0.61f)]
    public void Pictures_read_from_their_first_level_alone_show_the_pixels_of_those_that_choose_their_levels(float shrink, float turn)
    {
        var (noise, _, _) = Noise(seed: 5);
        Put(new TextureWidget(noise) { Size = new(256 / shrink, 128 / shrink) }, y: 100).LocalEuler = new(0, 0, turn);
        using var alone = Draw();
        Put(new TextureWidget(noise) { Size = new(25.6f, 12.8f) }, y: -480);

        using var choosing = Draw();

        var rows = alone.Height / 2 + 400;
        var unlike = Enumerable.Range(0, alone.Width * rows).Count(at => alone.GetPixel(at % alone.Width, at / alone.Width) != choosing.GetPixel(at % alone.Width, at / alone.Width));
        Assert.Equal(0, unlike);
        Assert.NotEqual(SKColors.Black, PixelAt(alone, 0, 100));
    }

    [Fact]
    public void A_picture_held_whole_then_long_unseen_draws_small_with_the_same_pixels_and_is_not_decoded_again()
    {
        const int Width = 256, Height = 128;
        var noise = new byte[Width * Height * 4];
        new Random(5).NextBytes(noise);
        for (var at = 3; at < noise.Length; at += 4)
            noise[at] = 255;
        var loads = 0;
        var fromFile = new Texture("from a file", Width, Height, load: () =>
        {
            loads++;
            return PixelBuffer.Of(noise);
        });
        var kept = new Texture("kept", Width, Height);
        noise.CopyTo(kept.Pixels, 0);
        List<TextureWidget> shown = [];
        List<Node> holders = [];
        foreach (var (x, texture) in new[] { (-160f, fromFile), (160f, kept) })
        {
            shown.Add(new TextureWidget(texture) { Size = new(Width / 1.6f, Height / 1.6f) });
            holders.Add(Put(shown[^1], x: x));
        }
        // Drawn from its full size first, then out of sight for two seconds of frames.
        using (Draw())
        {
        }
        foreach (var holder in holders)
            holder.SetActive(false);
        for (var frame = 0; frame < 120; frame++)
            Snapshot.Png(16);
        // Shown again at its first and its second halving's size.
        foreach (var holder in holders)
            holder.SetActive(true);
        foreach (var (widget, shrink) in shown.Zip(new[] { 2.5f, 2.5f }))
            widget.Size = new(Width / shrink, Height / shrink);
        foreach (var (x, texture) in new[] { (-160f, fromFile), (160f, kept) })
            Put(new TextureWidget(texture) { Size = new(Width / 5f, Height / 5f) }, y: -200, x: x);

        using var picture = Draw();

        var half = picture.Width / 2;
        var unlike = Enumerable.Range(0, half * picture.Height)
            .Count(at => picture.GetPixel(at % half, at / half) != picture.GetPixel(half + at % half, at / half));
        Assert.Equal(0, unlike);
        Assert.NotEqual(picture.GetPixel(half / 2, picture.Height / 2), SKColors.Black);
        Assert.Equal(1, loads);
    }

    [Theory]
    [InlineData(640f)]
    [InlineData(300f)]
    public void A_picture_held_whole_stays_whole_while_a_cover_over_the_screen_or_an_opaque_panel_hides_it(float coverWidth)
    {
        const int Width = 256, Height = 128;
        var loads = 0;
        var fromFile = new Texture("from a file", Width, Height, load: () =>
        {
            loads++;
            var pixels = new byte[Width * Height * 4];
            Array.Fill(pixels, (byte)255);
            return PixelBuffer.Of(pixels);
        });
        Put(new TextureWidget(fromFile) { Size = new(Width / 1.6f, Height / 1.6f) });
        using (Draw())
        {
        }
        // Hidden behind an opaque panel, nothing tells whether it is still needed whole, however small the pictures drawn
        // meanwhile; under a cover over the whole screen, what lies beneath is painted now and then to find out.
        var cover = Put(new ColorBlock { Size = new(coverWidth, coverWidth * Screen.DesignHeight / Screen.DesignWidth), Color = Blue }, parent: Put(new UIPanel { Depth = 1 }));
        for (var frame = 0; frame < 120; frame++)
            Snapshot.Png(coverWidth < Screen.DesignWidth ? 16 : (int)Screen.DesignWidth);
        cover.SetActive(false);

        using var picture = Draw();

        AssertColor(Color.White, picture, 0, 0);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void Under_a_cover_a_picture_the_screen_beneath_needs_whole_stays_whole_and_one_it_no_longer_needs_goes_back()
    {
        var (needed, neededKept, neededLoads) = Noise(17);
        var (unneeded, unneededKept, unneededLoads) = Noise(19);
        ShowSideBySide(needed, neededKept, shrink: 1.6f);
        var below = ShowSideBySide(unneeded, unneededKept, shrink: 1.6f);
        foreach (var widget in below)
            widget.Node.LocalPosition = widget.Node.LocalPosition with { Y = -250 };
        using (var first = Draw())
            AssertHalvesAlike(first);
        // Hidden by a cover over the whole screen, the lower pair shrinks far enough to be drawn from the first halving.
        var cover = Put(new ColorBlock { Size = new(Screen.DesignWidth, Screen.DesignHeight), Color = Blue }, parent: Put(new UIPanel { Depth = 1 }));
        foreach (var widget in below)
            widget.Size = unneeded.Size / 2.5f;
        for (var frame = 0; frame < 150; frame++)
            Snapshot.Png((int)Screen.DesignWidth);
        cover.SetActive(false);

        using (var uncovered = Draw())
            AssertHalvesAlike(uncovered);
        Assert.Equal((1, 1), (neededLoads.Value, unneededLoads.Value));
        // The lower one's whole copy is gone: drawn large again, it is decoded again, and draws as before.
        foreach (var widget in below)
            widget.Size = unneeded.Size / 1.6f;
        using (var large = Draw())
            AssertHalvesAlike(large);
        Assert.Equal((1, 2), (neededLoads.Value, unneededLoads.Value));
    }

    [Fact]
    public void A_picture_needed_whole_stays_whole_and_once_only_shown_small_goes_back_to_its_halved_copy_with_the_same_pixels()
    {
        var (fromFile, kept, loads) = Noise(9);
        var shown = ShowSideBySide(fromFile, kept, shrink: 1.6f);
        // Needed whole in every frame, for longer than a picture waits before it goes back.
        for (var frame = 0; frame < 120; frame++)
            Snapshot.Png((int)Screen.DesignWidth);
        Assert.Equal(1, loads.Value);
        // Then still shown, but small enough for its first halving, for as long again.
        foreach (var widget in shown)
            widget.Size = fromFile.Size / 2.5f;
        for (var frame = 0; frame < 120; frame++)
            Snapshot.Png((int)Screen.DesignWidth);

        using (var small = Draw())
            AssertHalvesAlike(small);
        Assert.Equal(1, loads.Value);
        // Its whole copy is gone: needed whole again, it is decoded again, and draws as before.
        foreach (var widget in shown)
            widget.Size = fromFile.Size / 1.6f;
        using (var large = Draw())
            AssertHalvesAlike(large);
        Assert.Equal(2, loads.Value);
    }

    [Fact]
    public void A_picture_needed_whole_every_few_seconds_is_decoded_again_once_and_goes_back_once_it_is_no_longer()
    {
        var (fromFile, kept, loads) = Noise(13);
        ShowSideBySide(fromFile, kept, shrink: 1.6f);
        // Drawn large for a frame every three seconds, and tiny in between.
        for (var repeat = 0; repeat < 5; repeat++)
        {
            using (var large = Draw())
                AssertHalvesAlike(large);
            for (var frame = 0; frame < 179; frame++)
                Snapshot.Png(16);
        }
        Assert.Equal(2, loads.Value);
        // Then not needed whole for longer than the wait it came to.
        for (var frame = 0; frame < 400; frame++)
            Snapshot.Png(16);
        using (var large = Draw())
            AssertHalvesAlike(large);
        Assert.Equal(3, loads.Value);
    }

    [Fact]
    public void A_new_picture_from_a_file_gives_back_the_pages_freed_inside_the_heap_before_it()
    {
        // Blocks too small for a mapping of their own, written and then freed below one still held, as a screen's and its
        // decodings' leave them: the heap keeps their pages, since only its top gives pages back by itself.
        const int Block = 256 << 10, Blocks = 96;
        NativeHeap.GiveLargeBlocksTheirOwnMapping();
        // The renderer is made, and draws, before anything is counted.
        using (Draw())
        {
        }
        var written = new byte[Block];
        Array.Fill(written, (byte)1);
        var blocks = Enumerable.Range(0, Blocks).Select(_ => Marshal.AllocHGlobal(Block)).ToList();
        blocks.ForEach(block => Marshal.Copy(written, 0, block, Block));
        // The last one, at the heap's top, stays.
        blocks[..^1].ForEach(Marshal.FreeHGlobal);
        try
        {
            var held = ResidentBytes();
            var (picture, _, _) = Noise(23);
            Put(new TextureWidget(picture) { Size = picture.Size / 2.5f });

            using (Draw())
            {
            }

            // Given back on another thread, soon after the picture's copy is made.
            var givenBack = 0L;
            for (var wait = 0; wait < 100 && givenBack < Blocks * Block / 2; wait++)
            {
                Thread.Sleep(20);
                givenBack = held - ResidentBytes();
            }
            Assert.True(givenBack >= Blocks * Block / 2, $"{givenBack} of {Blocks * Block} freed bytes went back");
        }
        finally
        {
            Marshal.FreeHGlobal(blocks[^1]);
        }

        static long ResidentBytes() => long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_from_a_file_copied_in_bands_shows_the_pixels_of_one_kept_whole(bool preloaded)
    {
        // A height that leaves a short last band, and a width that leaves an odd column at each halving.
        const int Width = 258, Height = 203;
        using var source = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var noise = source.GetPixelSpan();
        new Random(11).NextBytes(noise);
        for (var at = 3; at < noise.Length; at += 4)
            noise[at] = 255;
        using var png = source.Encode(SKEncodedImageFormat.Png, 100);
        var fromFile = Texture.FromFileBytes("from a file", png.ToArray())!;
        var kept = new Texture("kept", Width, Height);
        noise.CopyTo(kept.Pixels);
        if (preloaded)
            fromFile.Preload();
        // Side by side: each at a size read from its full size, and at one read from its halvings.
        foreach (var (x, texture) in new[] { (-160f, fromFile), (160f, kept) })
        {
            foreach (var (y, shrink) in new[] { (200f, 1.6f), (-200f, 4f) })
                Put(new TextureWidget(texture) { Size = new(Width / shrink, Height / shrink) }, y, x: x);
        }

        using var picture = Draw();

        var half = picture.Width / 2;
        var unlike = Enumerable.Range(0, half * picture.Height)
            .Count(at => picture.GetPixel(at % half, at / half) != picture.GetPixel(half + at % half, at / half));
        Assert.Equal(0, unlike);
        Assert.NotEqual(picture.GetPixel(half / 2, picture.Height / 2 - 200), SKColors.Black);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 200, 400)]
    public void A_ripple_shifts_what_lies_behind_it_across_an_edge_and_none_leaves_it_alone(float sway, int least, int most)
    {
        // White on the left half, and rows that the ripple carries across the edge at the middle.
        Put(new ColorBlock { Size = new(320, 960) }).LocalPosition = new(-160, 0, 0);
        Put(new Distortion { ScaleX = sway, ScaleY = 0 });

        using var picture = Draw();

        var whiteRight = Enumerable.Range(-400, 800).Count(y => PixelAt(picture, 12, y).Red > 128);
        var blackLeft = Enumerable.Range(-400, 800).Count(y => PixelAt(picture, -12, y).Red < 128);
        Assert.InRange(whiteRight, least, most);
        Assert.InRange(blackLeft, least, most);
    }

    [Fact]
    public void Motion_blur_mixes_in_the_frame_just_before_and_nothing_older()
    {
        var block = Put(new ColorBlock { Size = new(100, 100), Color = Color.White }, y: 300);
        Put(new MotionBlur { Trail = 0.5f });
        Draw().Dispose();

        block.LocalPosition = new(0, -300, 0);
        RunFrames();
        using var next = Draw();
        RunFrames(2);
        using var later = Draw();

        AssertColor(new(0.5f, 0.5f, 0.5f), next, 0, 300);
        AssertColor(new(0.5f, 0.5f, 0.5f), next, 0, -300);
        AssertColor(Color.Black, later, 0, 300);
        AssertColor(Color.White, later, 0, -300);
    }

    [Fact]
    public void A_colour_cube_grades_what_lies_before_it_and_blends_between_its_colours()
    {
        Put(new ColorBlock { Size = new(100, 100), Color = new(1, 0.2f, 0) }, y: 300);
        Put(new ColorBlock { Size = new(100, 100), Color = new(0.5f, 0.5f, 0.5f) }, y: -300);
        Put(new ColorLookup { Cube = ColorLookup.Bake(2, colour => new(1 - colour.R, 1 - colour.G, 1 - colour.B)) });
        Put(new ColorBlock { Size = new(100, 100), Color = Blue });

        using var picture = Draw();

        AssertColor(new(0, 0.8f, 1), picture, 0, 300);
        AssertColor(new(0.5f, 0.5f, 0.5f), picture, 0, -300);
        AssertColor(Color.White, picture, 200, 0);
        AssertColor(Blue, picture, 0, 0);
    }

    [Fact]
    public void A_window_of_another_shape_carries_each_side_of_a_backdrop_straight_out_beside_above_and_below_the_picture()
    {
        Put(new ColorBlock { Gradient = [Color.Red, Blue], RunsIntoMargins = true, Size = new(640, 569) }, y: 284.5f);
        Put(new MarginFill { Gradient = [Color.Green], Size = new(320, 569) }, y: -284.5f, Put(new UIWidget(), x: -160));

        using var wide = SKBitmap.Decode(Snapshot.Png(1280, 569));
        AssertPixel(Color.Lerp(Color.Red, Blue, 0.25f), wide, 3, 71);
        AssertPixel(Color.Lerp(Color.Red, Blue, 0.25f), wide, 1276, 71);
        AssertPixel(Color.Green, wide, 3, 500);
        AssertPixel(Screen.MarginColor, wide, 1276, 500);

        using var tall = SKBitmap.Decode(Snapshot.Png(160, 1000));
        AssertPixel(Color.Red, tall, 0, 3);
        AssertPixel(Color.Green, tall, 0, 996);
        AssertPixel(Screen.MarginColor, tall, 159, 996);
    }

    [Fact]
    public void A_picture_along_the_edge_runs_on_into_a_wide_windows_margins_in_mirrored_copies_that_meet_it()
    {
        var redThenGreen = new Texture("test", 4, 1);
        new byte[] { 255, 0, 0, 255, 255, 0, 0, 255, 0, 255, 0, 255, 0, 255, 0, 255 }.CopyTo(redThenGreen.Pixels, 0);
        Put(new Sprite(new AtlasSprite("clouds", redThenGreen)) { RunsIntoMargins = IntoMargins.Mirrored, Size = new(640, 100) }, y: -400);

        // The picture is 320 pixels wide, half a pixel a unit, with its right side at 800: a mirrored copy out to 1120,
        // and a shifted one beyond.
        using var wide = SKBitmap.Decode(Snapshot.Png(1280, 569));
        AssertPixel(Color.Green, wide, 790, 484);
        AssertPixel(Color.Green, wide, 810, 484);
        AssertPixel(Color.Red, wide, 1110, 484);
        AssertPixel(Color.Red, wide, 1130, 484);
        AssertPixel(Color.Red, wide, 490, 484);
        AssertPixel(Screen.MarginColor, wide, 810, 400);
    }

    // A window that keeps its picture is drawn into only where the picture changed, and must then show what drawing
    // all of it shows, frame after frame, whatever changed: a nudge, changes far apart, most of the window, one gone.
    // The quads are cut to the areas that changed, a turned picture among them, which leaves only rounding.
    [Fact]
    public void A_window_drawn_only_where_the_picture_changed_shows_what_drawing_it_whole_shows()
    {
        var (_, kept, _) = Noise(seed: 5);
        Put(new TextureWidget(kept) { Size = new(640, 1138) });
        var panel = new ColorBlock { Size = new(600, 900), Color = Blue.WithAlpha(0.5f) };
        Put(panel);
        Put(new TextureWidget(kept) { Size = new(300, 150) }, y: 470, x: 30).LocalEuler = new(0, 0, 30);
        var (top, bottom) = (Put(new ColorBlock { Size = new(40, 40), Color = Color.Red }, y: 500), Put(new ColorBlock { Size = new(30, 30), Color = Color.Green }, y: -520, x: 200));
        var label = Put(new ColorBlock { Size = new(20, 20), Color = Color.White.WithAlpha(0.7f) }, y: 100);
        Action[] changes =
        [
            () => { },
            () => top.LocalPosition += new Vector3(5, 0, 0),
            () => (top.LocalPosition, bottom.LocalPosition) = (top.LocalPosition + new Vector3(0, 7, 0), bottom.LocalPosition - new Vector3(9, 0, 0)),
            () => panel.Color = Color.Green.WithAlpha(0.5f),
            () => label.DestroyNow(),
            () => { },
        ];
        var inParts = 0;
        foreach (var change in changes)
        {
            change();
            var (shown, drawnInParts) = Snapshot.Present();
            using var partly = shown;
            using var whole = Snapshot.Present(whole: true).Shown;
            var unlike = Enumerable.Range(0, whole.Width * whole.Height).Count(at =>
            {
                var (expected, actual) = (whole.GetPixel(at % whole.Width, at / whole.Width), partly.GetPixel(at % whole.Width, at / whole.Width));
                return Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue) > 3;
            });
            Assert.Equal(0, unlike);
            inParts += drawnInParts ? 1 : 0;
        }
        Assert.InRange(inParts, 3, 4);
    }

    // The screen beneath a dialog's veil, or beneath a glow, drawn while what lies over it is painted once that has
    // stood still for a while, leaves every pixel as drawing it with the rest does: in the frames that leave out what
    // the panel hid in the frame before, and in the frame that the panel moves in, which uncovers some of that and
    // draws all of the picture anew. Each picture is held beside the next frame's, drawn the usual way.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_lies_beneath_a_veil_or_a_glow_drawn_before_the_rest_is_painted_shows_what_drawing_it_with_the_rest_shows(bool glow)
    {
        var (_, kept, _) = Noise(seed: 9);
        for (var tile = 0; tile < 80; tile++)
            Put(new TextureWidget(kept) { Size = new(70, 50), Color = new(0.8f, 0.8f, 0.8f) }, x: tile % 8 * 76 - 266, y: tile / 8 * 110 - 500).LocalEuler = new(0, 0, tile % 5 * 7);
        // Lights for the glow, which the sky and the tiles are too dim for, some of them under the panel.
        for (var light = 0; light < 12; light++)
            Put(new ColorBlock { Size = new(24, 24), Color = Color.White }, x: light % 4 * 150 - 225, y: light / 4 * 300 - 300);
        Put(glow
            ? new Bloom { Threshold = 0.99f, Intensity = 1, BlurSize = 2 }
            : new ColorBlock { Size = new(Screen.DesignWidth, Screen.DesignHeight), Color = Blue.WithAlpha(0.6f), VeilsMargins = true });
        var panel = Put(new ColorBlock { Size = new(420, 360), Color = new(0.2f, 0.6f, 0.3f) }, y: 40);
        Put(new TextureWidget(kept) { Size = new(300, 150), Color = new(0.8f, 0.8f, 0.8f) }, y: 40);
        var (drawnOver, overWhenMoved, blurred) = (Renderer.DrawnOverBeneath, -1L, BloomPass.BlurredHere);
        for (var frame = 0; frame < 16; frame++)
        {
            if (frame == 10)
                panel.LocalPosition += new Vector3(30, -200, 0);
            var before = Renderer.DrawnOverBeneath;
            RunFrames();
            using var ahead = Snapshot.Present(whole: true).Shown;
            overWhenMoved = frame == 10 ? Renderer.DrawnOverBeneath - before : overWhenMoved;
            RunFrames();
            GameWindow.DrawsBeneathVeilWithTheRest = true;
            try
            {
                using var withTheDialog = Snapshot.Present(whole: true).Shown;
                Assert.Equal(withTheDialog.Bytes, ahead.Bytes);
            }
            finally
            {
                GameWindow.DrawsBeneathVeilWithTheRest = false;
            }
        }
        Assert.Equal(0, overWhenMoved);
        Assert.InRange(Renderer.DrawnOverBeneath - drawnOver, 4, 16);
        Assert.Equal(glow, BloomPass.BlurredHere > blurred);
    }

    // A slightly turned picture that crosses an area's side is drawn there just as whole: the same pixels along its
    // edges, where a pixel's centre may lie a hair from an edge, to one side or the other. Rows of small pictures at
    // small angles, and a block that moves over them frame by frame, put many such edges across the areas' sides.
    [Fact]
    public void Turned_pictures_across_the_sides_of_the_areas_drawn_show_every_pixel_as_drawn_whole()
    {
        var (_, kept, _) = Noise(seed: 9);
        for (var picture = 0; picture < 48; picture++)
        {
            var (row, column) = (picture / 3, picture % 3);
            Put(new TextureWidget(kept) { Size = new(150, 22) }, y: -420 + row * 56, x: -170 + column * 170 + row % 3 * 3)
                .LocalEuler = new(0, 0, (column - 1) * 0.8f + row * 0.29f - 2.2f);
        }
        var block = Put(new ColorBlock { Size = new(90, 700), Color = Color.White.WithAlpha(0.45f) }, x: -230);
        Snapshot.Present().Shown.Dispose();
        var (inParts, unlike, worst) = (0, 0, 0);
        for (var frame = 0; frame < 12; frame++)
        {
            block.LocalPosition += new Vector3(37.3f, frame % 2 == 0 ? 5.7f : -5.1f, 0);
            var (shown, drawnInParts) = Snapshot.Present();
            using var partly = shown;
            using var whole = Snapshot.Present(whole: true).Shown;
            for (var at = 0; at < whole.Width * whole.Height; at++)
            {
                var (expected, actual) = (whole.GetPixel(at % whole.Width, at / whole.Width), partly.GetPixel(at % whole.Width, at / whole.Width));
                var differs = Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue);
                (unlike, worst) = (unlike + (differs > 0 ? 1 : 0), Math.Max(worst, differs));
            }
            inParts += drawnInParts ? 1 : 0;
        }
        Assert.Equal((0, 0), (unlike, worst));
        Assert.Equal(12, inParts);
    }

    [Theory]
    // Large enough to be decoded straight into its halvings, and held from the first on; too small for that, held whole.
    // Asked for by a screen about to be built, which would preload it were there no renderer, it comes the same way.
    [InlineData(640, 480, 2.5f, 5f, false)]
    [InlineData(258, 203, 1.6f, 4f, false)]
    [InlineData(640, 480, 2.5f, 5f, true)]
    [InlineData(258, 203, 1.6f, 4f, true)]
    public void A_picture_from_a_file_asked_for_ahead_arrives_before_it_is_drawn_with_the_pixels_of_one_kept_whole(
        int width, int height, float nearer, float farther, bool byAScreen)
    {
        using var source = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var noise = source.GetPixelSpan();
        new Random(13).NextBytes(noise);
        for (var at = 3; at < noise.Length; at += 4)
            noise[at] = 255;
        using var png = source.Encode(SKEncodedImageFormat.Png, 100);
        var fromFile = Texture.FromFileBytes("from a file", png.ToArray())!;
        var kept = new Texture("kept", width, height);
        noise.CopyTo(kept.Pixels);
        Snapshot.Png(16);

        if (byAScreen)
            fromFile.PrepareOrPreload();
        else
            fromFile.Prepare();
        // Frames that do not show it, in which it is decoded and copied.
        for (var frame = 0; frame < 600 && fromFile.Opaque == null; frame++)
            Snapshot.Png(16);

        Assert.NotNull(fromFile.Opaque);
        // Copied as it came, nothing of it is held decoded beside the copy, as a preloaded picture's halvings would be.
        Assert.True(fromFile.HalvingsMade.IsEmpty);
        foreach (var (x, texture) in new[] { (-160f, fromFile), (160f, kept) })
        {
            foreach (var (y, shrink) in new[] { (0f, nearer), (-250f, farther) })
                Put(new TextureWidget(texture) { Size = new(width / shrink, height / shrink) }, y, x: x);
        }
        AssertHalvesAlike(Draw());
    }

    [Theory]
    [InlineData(540, 960, 135, 240)]
    [InlineData(940, 960, 335, 240)]
    [InlineData(270, 1000, 67.5f, 380)]
    public void The_mouse_maps_into_the_picture_in_a_window_of_any_shape(int width, int height, float x, float y) =>
        Assert.Equal(new Vector2(Screen.Width / 4, Screen.Height * 3 / 4), Letterbox.ToScreen(new(x, y), width, height));

    /// <summary>A picture of noise from a file, counting its decodings, and the same kept in memory, which is always held whole.</summary>
    static (Texture FromFile, Texture Kept, StrongBox<int> Loads) Noise(int seed)
    {
        const int Width = 256, Height = 128;
        var noise = new byte[Width * Height * 4];
        new Random(seed).NextBytes(noise);
        for (var at = 3; at < noise.Length; at += 4)
            noise[at] = 255;
        var loads = new StrongBox<int>();
        var fromFile = new Texture("from a file", Width, Height, load: () =>
        {
            loads.Value++;
            return PixelBuffer.Of(noise);
        });
        var kept = new Texture("kept", Width, Height);
        noise.CopyTo(kept.Pixels, 0);
        return (fromFile, kept, loads);
    }

    /// <summary>The picture from a file on the left half of the screen, the one kept in memory at the same place on the right.</summary>
    static List<TextureWidget> ShowSideBySide(Texture fromFile, Texture kept, float shrink) =>
    [
        .. new[] { (-160f, fromFile), (160f, kept) }.Select(shown =>
        {
            var widget = new TextureWidget(shown.Item2) { Size = shown.Item2.Size / shrink };
            Put(widget, x: shown.Item1);
            return widget;
        }),
    ];

    static void AssertHalvesAlike(SKBitmap picture)
    {
        var half = picture.Width / 2;
        var unlike = Enumerable.Range(0, half * picture.Height)
            .Count(at => picture.GetPixel(at % half, at / half) != picture.GetPixel(half + at % half, at / half));
        Assert.Equal(0, unlike);
        Assert.NotEqual(SKColors.Black, picture.GetPixel(half / 2, picture.Height / 2));
    }

    // Each pixel of a sphere is cast through the sphere's sums: the map where its ray meets the sphere, lit over the shade,
    // faded at the edge, under the air. Two spheres of one map, turned apart, are each drawn with their own, and one
    // that an opaque panel hides in part shows the same round it.
    [Fact]
    public void A_sphere_shows_at_each_pixel_the_map_light_and_air_that_its_sums_give()
    {
        const int Width = 256, Height = 128;
        // Red across the map and green down it, so that a pixel's colour tells where on the map it reads.
        var map = new Texture("map", Width, Height);
        for (var at = 0; at < Width * Height; at++)
            (map.Pixels[at * 4], map.Pixels[at * 4 + 1], map.Pixels[at * 4 + 3]) = ((byte)(at % Width), (byte)(at / Width * 2), 255);
        var camera = new PerspectiveCamera();
        Put(camera).Position = SphereView.Direction(22, 0) * 4;
        camera.LookAt(default);
        var shade = new Color(0.2f, 0.3f, 0.6f);
        var globes = new[] { (X: -160f, Euler: new Vector3(0, -45, 0), Halo: Color.White.WithAlpha(0.5f)), (X: 160f, Euler: new Vector3(30, 100, 0), Halo: Color.Clear) }
            .Select(globe =>
            {
                var earth = SceneTree.Root.AddChild(new Node("Earth") { LocalEuler = globe.Euler });
                var view = new SphereView { Camera = camera, Sphere = earth, Texture = map, Size = new(300, 600), Shade = shade, Halo = globe.Halo };
                Put(view, x: globe.X);
                return (globe.X, View: view);
            })
            .ToList();
        var panel = Rect.Around(new(-160, 60), new(120, 100));
        Put(new ColorBlock { Size = panel.Size, Color = Blue }, x: panel.Centre.X, y: panel.Centre.Y);

        using var picture = Draw();

        AssertColor(Blue, picture, -160, 60);
        var (surfaces, airs) = (0, 0);
        var perPixel = new Vector2(Screen.DesignWidth / picture.Width, Screen.DesignHeight / picture.Height);
        foreach (var (x, view) in globes)
        {
            var look = view.Look(pixelsPerUnit: 1)!.Value;
            for (var row = picture.Height / 2 - 200; row < picture.Height / 2 + 200; row += 7)
            {
                for (var column = picture.Width / 2 + (int)x - 150; column < picture.Width / 2 + (int)x + 150; column += 7)
                {
                    var at = new Vector2(column + 0.5f - picture.Width / 2f, picture.Height / 2f - row - 0.5f) * perPixel - new Vector2(x, 0) - view.Bounds.Centre;
                    var (_, uv, lit, inside) = look.SurfaceAt(at);
                    // Across the map's seam its colours jump.
                    if (uv.X is < 0.01f or > 0.99f || Rect.Around(panel.Centre, panel.Size + new Vector2(4)).Contains(at + view.Bounds.Centre + new Vector2(x, 0)))
                        continue;
                    var texel = new Vector3(Math.Clamp(uv.X * Width - 0.5f, 0, Width - 1) / 255, Math.Clamp(uv.Y * Height - 0.5f, 0, Height - 1) * 2 / 255, 0);
                    var surface = texel * Vector3.Lerp(new(shade.R, shade.G, shade.B), Vector3.One, lit) * Maths.Clamp01(inside);
                    var air = look.AirAt(at) * view.Halo.A;
                    var expected = new Vector3(air) + surface * (1 - air);
                    var actual = picture.GetPixel(column, row);
                    var error = new Vector3(actual.Red, actual.Green, actual.Blue) / 255 - expected;
                    Assert.True(MathF.Abs(error.X) < 0.025f && MathF.Abs(error.Y) < 0.025f && MathF.Abs(error.Z) < 0.025f, $"The pixel at {column}, {row} is {actual}, not {expected * 255}.");
                    surfaces += inside >= 1 ? 1 : 0;
                    airs += air > 0.1f ? 1 : 0;
                }
            }
        }
        Assert.True(surfaces > 500 && airs > 20, $"Only {surfaces} pixels of surface and {airs} of air were looked at.");
    }

    static Node Put(Component component, float y = 0, Node? parent = null, float x = 0) =>
        (parent ?? SceneTree.Root).AddChild(new Node { LocalPosition = new(x, y, 0) }.Add(component));

    static SKBitmap Draw() => SKBitmap.Decode(Snapshot.Png((int)Screen.DesignWidth));

    static SKColor PixelAt(SKBitmap picture, int x, int y) => picture.GetPixel(picture.Width / 2 + x, picture.Height / 2 - y);

    static void AssertColor(Color expected, SKBitmap picture, int x, int y) =>
        AssertPixel(expected, picture, picture.Width / 2 + x, picture.Height / 2 - y);

    /// <summary>Checks a pixel counted from the image's top left.</summary>
    static void AssertPixel(Color expected, SKBitmap picture, int x, int y)
    {
        var actual = picture.GetPixel(x, y);
        var error = new Vector3(actual.Red, actual.Green, actual.Blue) / 255 - new Vector3(expected.R, expected.G, expected.B);
        Assert.True(error.Length() < 0.02f, $"The pixel at {x}, {y} is {actual}.");
    }
}
