/*
 * Tests the halving of four-byte pixels and the ways in which a Texture makes, keeps and hands on
 * its halvings. Halving.Of is first checked against bytes worked out by hand, then serves as the
 * reference for InPlace and Chain, and Chain in turn for the textures. The file tests encode a
 * picture as PNG in memory and read it into two textures: one takes the path under test, the other
 * is decoded whole for comparison. Sizes and the order of calls matter, as they decide which path
 * a texture takes.
 */
using SkiaSharp;

namespace Landwright.Tests.Platform.Graphics;

public sealed class HalvingTests
{
    /// <summary>
    /// In the first case the first channel has 41 / 4 = 10.25, which gives 10, and the third 2 / 4
    /// = 0.5, which rounds up to 1. In the last, 255 / 2 = 127.5 gives 128.
    /// </summary>
    public static TheoryData<int, int, byte[], byte[]> Shrinks => new()
    {
        // Each channel is the rounded mean of four, and full bytes do not spill into their neighbours.
        { 2, 2, [10, 255, 0, 255, 11, 255, 0, 255, 10, 255, 1, 255, 10, 255, 1, 255], [10, 255, 1, 255] },
        // An odd last column is left out; a side of one stays one.
        { 3, 1, [0, 0, 0, 0, 200, 100, 40, 8, 99, 99, 99, 99], [100, 50, 20, 4] },
        { 1, 2, [0, 0, 0, 0, 255, 255, 255, 255], [128, 128, 128, 128] },
    };

    [Theory]
    [MemberData(nameof(Shrinks))]
    public void A_halving_takes_the_mean_of_each_square_of_four(int width, int height, byte[] pixels, byte[] expected)
    {
        var small = new byte[expected.Length];

        Halving.Of(pixels, width, height, small);

        Assert.Equal(expected, small);
    }

    [Fact]
    public void A_large_picture_shared_out_in_bands_comes_out_whole_and_in_order()
    {
        const int Width = 1030, Height = 1001;
        // Both rows of a pair hold the same value, so halved row y must hold y % 251 throughout.
        // Neighbouring rows differ, which shows up a band put in the wrong place. Row 1000 has no
        // partner and is left out.
        var rows = Enumerable.Range(0, Height).SelectMany(y => Enumerable.Repeat((byte)(y / 2 % 251), Width * 4)).ToArray();
        var small = new byte[Width / 2 * (Height / 2) * 4];

        Halving.Of(rows, Width, Height, small);

        Assert.All(Enumerable.Range(0, Height / 2), y => Assert.All(small.AsSpan(y * Width / 2 * 4, Width / 2 * 4).ToArray(), value => Assert.Equal(y % 251, value)));
    }

    [Theory]
    [InlineData(1030, 1001)]
    [InlineData(2045, 1700)]
    [InlineData(515, 260)]
    [InlineData(1, 9)]
    public void A_halving_over_its_own_pixels_comes_out_as_one_into_new_memory(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        // Seeded by the width, so a case that fails does so again with the same pixels.
        new Random(width).NextBytes(pixels);
        var (smallWidth, smallHeight) = Halving.SizeAfter(width, height);
        var expected = new byte[smallWidth * smallHeight * 4];
        // Made before InPlace runs, because that overwrites the pixels it reads.
        Halving.Of(pixels, width, height, expected);

        Halving.InPlace(pixels, width, height);

        // Only the front of the buffer holds the result; what lies behind it is not checked.
        Assert.True(expected.AsSpan().SequenceEqual(pixels.AsSpan(0, expected.Length)));
    }

    [Theory]
    [InlineData(1030, 1001, 2)]
    [InlineData(3, 2, 1)]
    [InlineData(1, 1, 0)]
    public void A_chain_holds_each_halving_made_from_the_one_before_and_leaves_the_pixels_alone(int width, int height, int steps)
    {
        var pixels = new byte[width * height * 4];
        new Random(height).NextBytes(pixels);
        var original = pixels.ToArray();
        // For 1030 by 1001 the chain holds 515 by 500 and then 257 by 250, at four bytes a pixel
        // 1,287,000 bytes in all. For a single pixel it is empty.
        var chain = new byte[Halving.ChainLength(width, height)];

        Halving.Chain(pixels, width, height, chain);

        Assert.Equal(steps, Halving.NeededFor(width, height));
        Assert.Equal(original, pixels);
        var expected = pixels;
        var rest = chain.AsSpan();
        // Each step halves the previous result afresh, compares it with the next stretch of the
        // chain and moves past it. Nothing may remain at the end, so the length is checked as
        // well.
        for (var step = 0; step < steps; step++)
        {
            var (smallWidth, smallHeight) = Halving.SizeAfter(width, height);
            var small = new byte[smallWidth * smallHeight * 4];
            Halving.Of(expected, width, height, small);
            Assert.True(small.AsSpan().SequenceEqual(rest[..small.Length]));
            rest = rest[small.Length..];
            (expected, width, height) = (small, smallWidth, smallHeight);
        }
        Assert.Equal(0, rest.Length);
    }

    [Fact]
    public void A_large_picture_preloaded_with_its_halvings_keeps_them_until_it_is_edited()
    {
        const int Width = 2048, Height = 1024;
        var pixels = new byte[Width * Height * 4];
        new Random(Width).NextBytes(pixels);
        var picture = new Texture("test", Width, Height, load: () => PixelBuffer.Of(pixels));
        var expected = new byte[Halving.ChainLength(Width, Height)];
        Halving.Chain(pixels, Width, Height, expected);

        picture.Preload(withHalvings: true);

        Assert.True(picture.Halvings.SequenceEqual(expected));
        Assert.True(picture.Contents.SequenceEqual(pixels));
        // Marking a single pixel as changed is enough to drop the halvings altogether.
        picture.MarkDirty(new(0, 0, 1, 1));
        Assert.True(picture.Halvings.IsEmpty);
    }

    [Theory]
    [InlineData(1501, 1403, false, true)]
    [InlineData(1400, 1500, true, false)]
    [InlineData(701, 503, false, true)] // a screen's smaller page
    [InlineData(300, 200, false, false)] // an icon's, halved as it is uploaded
    public void A_file_preloaded_without_its_halvings_is_decoded_straight_into_them_unless_it_is_small_or_was_drawn_whole(
        int width, int height, bool drawnWhole, bool intoHalvings)
    {
        // Noise, with clear and opaque stretches, so that the survey of what is opaque has something to find.
        using var source = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var noise = source.GetPixelSpan();
        new Random(width).NextBytes(noise);
        // The left third of each row becomes opaque. Elsewhere alpha is the least of the pixel's
        // four bytes.
        for (var at = 0; at < noise.Length; at += 4)
            noise[at + 3] = at / 4 % width < width / 3 ? (byte)255 : Math.Min(noise[at + 3], Math.Min(noise[at], Math.Min(noise[at + 1], noise[at + 2])));
        // Premultiplied colours may not exceed their alpha, so they are cut down to it; in the
        // opaque third this changes nothing.
        for (var at = 0; at < noise.Length; at += 4)
            (noise[at], noise[at + 1], noise[at + 2]) = (Math.Min(noise[at], noise[at + 3]), Math.Min(noise[at + 1], noise[at + 3]), Math.Min(noise[at + 2], noise[at + 3]));
        using var png = source.Encode(SKEncodedImageFormat.Png, 100);
        var file = png.ToArray();
        var (preloaded, decodedWhole) = (Texture.FromFileBytes("test", file)!, Texture.FromFileBytes("test", file)!);
        // Set before Preload, which goes by it in choosing whether to decode into the halvings.
        preloaded.DrawnWhole = drawnWhole;
        // The reference is the decoded file and not the noise: PNG stores colours without
        // premultiplied alpha, so the round trip may shift a value.
        var whole = decodedWhole.Contents.ToArray();
        var expected = new byte[Halving.ChainLength(width, height)];
        Halving.Chain(whole, width, height, expected);

        preloaded.Preload();

        // When the halvings are not made, the comparison must fail, so one assertion serves both
        // outcomes.
        Assert.Equal(intoHalvings, preloaded.Halvings.SequenceEqual(expected));
        Assert.True(Enumerable.Range(0, 50).All(square =>
        {
            // Fifty small squares in ten columns and five rows: number 23 lies at 0.3 across and
            // 0.4 down. The first division by 10 is a whole-number one and picks the row.
            var uv = new Rect(square % 10 / 10f, square / 10 / 5f, 0.05f, 0.05f);
            return preloaded.Opaque!.Covers(uv, repeats: false) == decodedWhole.Opaque!.Covers(uv, repeats: false);
        }));
        // Asked for last, once the halvings have been checked: a picture preloaded into its
        // halvings must still yield its full pixels.
        Assert.True(preloaded.Contents.SequenceEqual(whole));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_file_handed_on_in_bands_gives_every_row_once_in_order_and_keeps_the_halvings_made_beforehand(
        bool preloaded, bool withHalvings)
    {
        const int Width = 1501, Height = 1403;
        using var source = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var noise = source.GetPixelSpan();
        new Random(3).NextBytes(noise);
        // Full alpha makes any colour bytes valid as premultiplied ones, so the noise needs no
        // further trimming.
        for (var at = 0; at < noise.Length; at += 4)
            noise[at + 3] = 255;
        using var png = source.Encode(SKEncodedImageFormat.Png, 100);
        var (banded, decodedWhole) = (Texture.FromFileBytes("test", png.ToArray())!, Texture.FromFileBytes("test", png.ToArray())!);
        var whole = decodedWhole.Contents.ToArray();
        var chain = new byte[Halving.ChainLength(Width, Height)];
        Halving.Chain(whole, Width, Height, chain);
        // Once drawn whole, a picture is preloaded whole, and without its halvings unless asked.
        banded.DrawnWhole = true;
        if (preloaded)
            banded.Preload(withHalvings);

        var handed = new List<byte>();
        var firsts = new List<int>();
        Assert.True(banded.InBands((rows, first) =>
        {
            // A band consists of whole rows, and first is the index of its top row in the picture.
            Assert.Equal(0, rows.Length % (Width * 4));
            firsts.Add(first);
            handed.AddRange(rows.ToArray());
            // The receiver may write over what it was handed.
            rows.Clear();
        }));

        Assert.True(handed.SequenceEqual(whole));
        // A band that starts at a multiple of four can be halved twice without rows from the band
        // before it.
        Assert.All(firsts, first => Assert.Equal(0, first % 4));
        Assert.Equal(firsts.Order(), firsts);
        // The halvings are there only if Preload was asked for them; handing on the bands must
        // neither make nor spoil them.
        Assert.Equal(withHalvings, banded.HalvingsMade.SequenceEqual(chain));
        Assert.True(Enumerable.Range(0, 50).All(square =>
        {
            var uv = new Rect(square % 10 / 10f, square / 10 / 5f, 0.05f, 0.05f);
            return banded.Opaque!.Covers(uv, repeats: false) == decodedWhole.Opaque!.Covers(uv, repeats: false);
        }));
    }

    [Theory]
    [InlineData(1501, 1403, true)]
    [InlineData(1030, 770, false)] // a flat picture, whose whole file comes in the first step
    public void A_file_handed_on_halved_in_bands_gives_its_halvings_as_a_whole_decoding_makes_them(int width, int height, bool noisy)
    {
        using var source = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = source.GetPixelSpan();
        if (noisy)
            new Random(5).NextBytes(pixels);
        // The left third is opaque and the rest wholly clear, with no alpha in between.
        for (var at = 0; at < pixels.Length; at += 4)
            pixels[at + 3] = at / 4 % width < width / 3 ? (byte)255 : (byte)0;
        // For noise the colours are cut down to their alpha, which blackens the clear part. The
        // flat picture gets plain red where it is opaque, and so packs into a very small file.
        for (var at = 0; at < pixels.Length; at += 4)
            (pixels[at], pixels[at + 1], pixels[at + 2]) = noisy ? (Math.Min(pixels[at], pixels[at + 3]), Math.Min(pixels[at + 1], pixels[at + 3]), Math.Min(pixels[at + 2], pixels[at + 3])) : (pixels[at + 3], (byte)0, (byte)0);
        using var png = source.Encode(SKEncodedImageFormat.Png, 100);
        var (banded, decodedWhole) = (Texture.FromFileBytes("test", png.ToArray())!, Texture.FromFileBytes("test", png.ToArray())!);
        var chain = new byte[Halving.ChainLength(width, height)];
        Halving.Chain(decodedWhole.Contents.ToArray(), width, height, chain);
        var (halfWidth, halfHeight) = Halving.SizeAfter(width, height);
        // The chain is split after its first level: for 1501 by 1403 that is 750 by 701, followed
        // by 375 by 350.
        var (first, second) = (chain.AsSpan(0, halfWidth * halfHeight * 4).ToArray(), chain.AsSpan(halfWidth * halfHeight * 4).ToArray());

        // Each band's own halving, as the driver's smaller level is made from it, must match the whole one's.
        var (handed, halvedAgain, firsts) = (new List<byte>(), new List<byte>(), new List<int>());
        Assert.True(banded.HalvedInBands((rows, at) =>
        {
            Assert.Equal(0, rows.Length % (halfWidth * 4));
            firsts.Add(at);
            // Copied before the halving below, which writes over the band.
            handed.AddRange(rows.ToArray());
            // Whole division drops a band's odd last row, as halving the whole picture does: of
            // 701 rows, 700 form 350 pairs.
            var pairs = rows.Length / (halfWidth * 4) / 2;
            Halving.InPlace(rows, halfWidth, pairs * 2);
            halvedAgain.AddRange(rows[..(Halving.SizeAfter(halfWidth, 1).Width * pairs * 4)].ToArray());
        }));

        Assert.True(handed.SequenceEqual(first));
        Assert.True(halvedAgain.SequenceEqual(second));
        // Each band starts on an even row, so no pair of rows is split between two bands.
        Assert.All(firsts, at => Assert.Equal(0, at % 2));
        Assert.Equal(firsts.Order(), firsts);
        Assert.True(Enumerable.Range(0, 50).All(square =>
        {
            var uv = new Rect(square % 10 / 10f, square / 10 / 5f, 0.05f, 0.05f);
            return banded.Opaque!.Covers(uv, repeats: false) == decodedWhole.Opaque!.Covers(uv, repeats: false);
        }));
        // Once decoded, or drawn whole, it is had the other ways.
        var (preloaded, drawnWhole) = (Texture.FromFileBytes("test", png.ToArray())!, Texture.FromFileBytes("test", png.ToArray())!);
        preloaded.Preload();
        drawnWhole.DrawnWhole = true;
        // Refusal means returning false without calling the receiver even once; the third picture
        // has no file to read from.
        foreach (var picture in new[] { preloaded, drawnWhole, new Texture("made", 1024, 1024) })
            Assert.False(picture.HalvedInBands((_, _) => Assert.Fail($"{picture} was handed on halved in bands.")));
    }

    [Fact]
    public void A_picture_made_in_memory_loaded_from_no_file_or_held_only_halved_is_not_handed_on_in_bands()
    {
        using var source = new SKBitmap(new SKImageInfo(1500, 1400, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var png = source.Encode(SKEncodedImageFormat.Png, 100);
        var halvedAlone = Texture.FromFileBytes("halved", png.ToArray())!;
        halvedAlone.Preload();
        // Confirms the premise: the preloading did leave halvings, without which this case would
        // test nothing.
        Assert.False(halvedAlone.HalvingsNow().IsEmpty);
        var made = new Texture("made", 64, 64);
        // This one has a load function but no file bytes, which sets it apart from both of the
        // others.
        var noFile = new Texture("no file", 64, 64, load: () => new PixelBuffer(64 * 64 * 4));

        foreach (var picture in new[] { halvedAlone, made, noFile })
            Assert.False(picture.InBands((_, _) => Assert.Fail($"{picture} was handed on in bands.")));
        // Each is then copied whole as usual.
        Assert.Equal(1500 * 1400 * 4, halvedAlone.Contents.Length);
    }

    [Fact]
    public void A_picture_unloaded_tells_the_renderer_while_its_pixels_are_still_held()
    {
        // The renderer's copy on its way may be reading the decoded pixels on another thread: it is stopped first.
        using var source = new SKBitmap(new SKImageInfo(1500, 1400, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var png = source.Encode(SKEncodedImageFormat.Png, 100);
        var picture = Texture.FromFileBytes("unloaded", png.ToArray())!;
        picture.Preload();
        // Stays at -1 if the event never comes, which tells that apart from an event that finds no
        // halvings left.
        var heldWhenTold = -1;
        void Told(Texture unloaded)
        {
            // The event is static and may be raised for other textures too, so those are passed
            // over.
            if (unloaded == picture)
                heldWhenTold = picture.HalvingsMade.Length;
        }
        Texture.Unloaded += Told;
        try
        {
            picture.Unload();
        }
        finally
        {
            // Unsubscribed even if Unload throws; a static event would otherwise keep the handler
            // and its picture alive and call it in later tests.
            Texture.Unloaded -= Told;
        }

        // At the moment of telling, both levels must still be held, 750 by 700 and 375 by 350, or
        // 2,625,000 bytes. Only after Unload returns must they be gone.
        Assert.Equal(Halving.ChainLength(1500, 1400), heldWhenTold);
        Assert.True(picture.HalvingsMade.IsEmpty);
    }
}
