/*
 * Puts labels on a test screen and checks how their text is wrapped, shrunk, coloured and given
 * its faces, then how it survives changes to the glyph page and to the language. Most tests read
 * the label's own measurements; those on colours and glyph pages look at the vertices and texels
 * that a Draw gives. Font.Default, GlyphPage.Shared and Localization are shared state, so the
 * paging tests watch for a change from what they find or use a font of their own.
 */
using Landwright.Tests.Platform.Toolkit;

namespace Landwright.Tests.Platform.Text;

public class TextTests : ToolkitTest
{
    /// <summary>
    /// An empty line counts, so "a\n\nb" has three. About three ideographs of size 20 fit in 65,
    /// but a full stop may not begin a line: 城市城。城市 breaks as 城市, 城。城, 市. In the Thai text the
    /// zero-width space marks where a line may break.
    /// </summary>
    [Theory]
    [InlineData("one two three", 80, 2)]
    [InlineData("a\n\nb", 80, 3)]
    [InlineData("城市城市城市", 65, 2)]
    [InlineData("城市城。城市", 65, 3)]
    [InlineData("도시를 건설", 70, 2)]
    [InlineData("สร้าง\u200Bเมือง", 55, 2)]
    public void Text_wraps_where_its_script_allows(string text, float width, int lines)
    {
        var label = Put(new Label(text) { FontSize = 20, Width = width });

        // A scale of 1 and no missing glyphs show that the count comes from wrapping at full size,
        // not from shrunken or absent letters.
        Assert.Equal((lines, 1f, ""), (label.LineCount, label.FitScale, label.MissingGlyphs));
    }

    [Theory]
    [InlineData("Clear this stage to unlock a building on the world map.", 20)]
    [InlineData("Extra gems for each merge in this theme.", 18)]
    [InlineData("Если выйти сейчас, вы потеряете сердце.", 16)]
    public void A_word_is_not_left_alone_under_a_full_line(string text, int extra)
    {
        // Just too narrow for the greedy wrap to keep the last word with the rest.
        var whole = Put(new Label(text) { FontSize = 20 }).TextSize.X;
        var label = Put(new Label(text) { FontSize = 20, Width = whole - extra });

        Assert.Equal((2, 1f, false), (label.LineCount, label.FitScale, label.EndsInLoneWord));
        // Trimmed first, as a space at the end of the line would otherwise pass for one between
        // two words.
        Assert.Contains(' ', label.WrappedLastLine.Trim());
    }

    [Theory]
    [InlineData("one two\nthree")]
    [InlineData("one two three")]
    public void A_lone_last_word_is_kept_where_the_text_breaks_its_line_or_has_few_words(string text)
    {
        var label = Put(new Label(text) { FontSize = 20, Width = 90 });

        Assert.Equal(2, label.LineCount);
        // EndsInLoneWord is false even where "three" stands alone, because a break written in the
        // text is not the wrap's doing.
        Assert.False(label.EndsInLoneWord);
    }

    [Theory]
    [InlineData("城市城市城市城市城", 170, true)]
    [InlineData("도시 도시 도시 도시 도시", 190, true)]
    [InlineData("town town town town town", 190, false)]
    public void East_Asian_lines_are_evened_out_rather_than_leaving_the_last_one_short(string text, float width, bool evened)
    {
        var label = Put(new Label(text) { FontSize = 20, Width = width });

        // TextSize.X is the widest line. Nine ideographs of about 20 are too long for 170: filled
        // greedily they make 8 and 1, about 160 wide, while evened out they make 5 and 4, about
        // 100, which is under 0.7 × 170 = 119. The Latin words keep their full first line.
        Assert.Equal((2, evened), (label.LineCount, label.TextSize.X < width * 0.7f));
    }

    [Theory]
    [InlineData("Play", false, false)]
    [InlineData("Продолжить", true, false)]
    [InlineData("Far too many words for so small a button", true, true)]
    public void Text_shrinks_to_its_box_and_says_when_that_is_too_small(string text, bool shrinks, bool overflows)
    {
        var label = Put(new Label(text) { FontSize = 30, Size = new(140, 34) });

        // Shrinking and overflowing are separate answers: the Russian word shrinks and fits, the
        // long sentence shrinks and still overflows. Even then the measured text must stay within
        // the box.
        Assert.Equal((shrinks, overflows), (label.FitScale < 1, label.Overflows));
        Assert.True(label.TextSize.X <= 140 && label.TextSize.Y <= 34);
    }

    [Fact]
    public void Evened_labels_show_their_words_at_the_size_of_the_one_that_shrinks_most_while_it_is_on_screen()
    {
        var evened = new EvenSizes();
        var (shortOne, longOne) = (Put(new Label("Play") { MaxWidth = 140, Evened = evened }), Put(new Label("Продолжить") { MaxWidth = 140, Evened = evened }));
        // Set only after both labels have joined the group, so the common scale must follow a
        // later change of either one.
        foreach (var label in (Label[])[shortOne, longOne])
            label.FontSize = 30;

        Assert.True(longOne.FitScale < 1);
        Assert.Equal(longOne.FitScale, shortOne.FitScale, 0.001f);
        longOne.Node.SetActive(false);
        Assert.Equal(1, shortOne.FitScale);
    }

    [Fact]
    public void Colour_codes_nest_and_other_brackets_are_printed()
    {
        Put(new Label("a[FF0000]b[00FF00]c[-]d[-][x]"));

        // One quad for each printed character: a, b, c, d and the three of "[x]". Each [-] goes
        // back one colour, so d is red again after the green c. White is tested by its blue part
        // first, because its red part is 1 too.
        Assert.Equal(
            "w r g r w w w",
            string.Join(' ', DrawQuads().Select(quad => quad[0].Tint switch { { Z: 1 } => 'w', { X: 1 } => 'r', _ => 'g' })));
    }

    [Theory]
    [InlineData("日本語", "japanese", "japanese")]
    [InlineData("日本語", "korean", "t.chinese")]
    [InlineData("简体中文", "t.chinese", "s.chinese")]
    [InlineData("繁體中文", "t.chinese", "t.chinese")]
    public void Ideographs_take_their_language_s_face_unless_it_lacks_some(string text, string language, string face) =>
        Assert.Equal(face, Font.Default.RegionalFaceFor(text, language)?.Language);

    [Fact]
    public void A_label_names_the_characters_that_no_face_has() =>
        Assert.Equal("ع🙂", Put(new Label("Aç Я 简體あ한ก ع🙂")).MissingGlyphs);

    [Fact]
    public void Text_that_is_already_showing_survives_the_glyph_page_filling_up()
    {
        var letter = Put(new Label("I"));
        var filler = Put(new Label());
        var generation = GlyphPage.Shared.Generation;
        // Each turn asks for 100 new ideographs until the shared page is full and starts a new
        // generation, which takes the places of the old glyphs away.
        for (var next = 0x4E00; GlyphPage.Shared.Generation == generation; next += 100)
        {
            filler.Text = string.Concat(Enumerable.Range(next, 100).Select(code => (char)code));
            Draw();
        }

        // The letter was put first, so its quad is the first four vertices. The middle of their
        // texture coordinates falls on the stem of the I, and the ink's X and Y scale and shift
        // the stored distance there; a result of 1 or more is full ink. A label still pointing at
        // its old place would read some other glyph or a gap.
        var stem = Draw().Vertices[..4];
        var centre = (stem[0].UV + stem[2].UV) / 2 * letter.Font.Texture.Size;
        var distance = letter.Font.Texture.Pixels[(int)centre.Y * letter.Font.Texture.Width + (int)centre.X] / 255f;
        Assert.True(distance * stem[0].Ink.X + stem[0].Ink.Y >= 1);
    }

    [Fact]
    public void Text_already_placed_keeps_its_ink_as_its_page_grows_and_is_not_drawn_again()
    {
        // A font of its own begins with a page that has yet to grow, whatever other tests have
        // done to the shared one.
        var font = new Font("Growing", Font.Default.Faces);
        var letter = Put(new Label("I") { Font = font });
        var filler = Put(new Label { Font = font });
        Draw();
        var (first, generation) = (font.Texture, font.Page.Generation);
        for (var next = 0x4E00; font.Texture.Height < GlyphPage.Side; next += 100)
        {
            filler.Text = string.Concat(Enumerable.Range(next, 100).Select(code => (char)code));
            Draw();
        }

        var list = Draw();
        var stem = list.Vertices[..4];
        var centre = (stem[0].UV + stem[2].UV) / 2 * font.Texture.Size;
        var distance = font.Texture.Pixels[(int)centre.Y * font.Texture.Width + (int)centre.X] / 255f;
        Assert.True(distance * stem[0].Ink.X + stem[0].Ink.Y >= 1);
        // The page has reached its full height within the same generation: it grew and was not
        // emptied.
        Assert.Equal((GlyphPage.Side, generation), (font.Texture.Height, font.Page.Generation));
        Assert.True(first.Height < GlyphPage.Side);
        // The grown page is another texture, and a command still holding the first one would read
        // it with coordinates meant for the taller page.
        Assert.DoesNotContain(list.Commands.ToArray(), command => command.Glyphs == first);
    }

    [Fact]
    public void A_localised_label_follows_the_language_and_falls_back_to_the_default()
    {
        // The columns are parted by tabs, and the Russian cell is left empty to force the fallback
        // to English. The \\n is a backslash and an n in the table, which becomes a line break,
        // and the | in the Thai cell becomes a zero-width space.
        Localization.Table = new TextTable().Add("key\tenglish\tthai\trussian\nstage\tStage\\n{0}\tด่าน|{0}\t\n");
        var label = Put(new Label());
        label.Node.Add(new LocalizedText("stage", 7));
        Assert.Equal("Stage\n7", label.Text);

        Localization.Language = "thai";
        Assert.Equal(("ด่าน\u200B7", "thai"), (label.Text, Prefs.GetString("Language")));

        Localization.Language = "russian";
        Assert.Equal("Stage\n7", label.Text);
    }

    [Fact]
    public void A_missing_text_or_sprite_is_a_fault()
    {
        Assert.Equal("nowhere", Localization.Get("nowhere"));
        Assert.Null(new Sprite("nowhere").Picture);
        // One fault for the text and one for the sprite; RemoveAll counts them and takes them out
        // of the log.
        Assert.Equal(2, Logged.RemoveAll(line => line.Level == LogLevel.Fault));
    }
}
