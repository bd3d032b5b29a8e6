/*
 * Runs the inspector's text commands against a small tree and compares the lines they print, then
 * tests the font tool and bitmap fonts. A component that is attached or picked is kept under its
 * given name, and later commands reach it through that name, so the order of the commands matters.
 * The font tool first groups labels into entries with Process, and its conversions then move
 * labels from one entry to another according to the from and to fonts set beforehand. The last
 * test draws a bitmap font label and measures it against the font's own picture.
 */
namespace Landwright.Tests.Developer;

/// <summary>The inspector's commands over a small live tree.</summary>
public sealed class InspectorTests : PlatformTest
{
    [Fact]
    public void A_tool_is_attached_set_called_and_checked_by_its_printed_results()
    {
        var root = SceneTree.Root.AddChild(new Node("Screen"));
        var hidden = root.AddChild(new Node("Hidden"));
        var sprite = hidden.AddChild(new Node("Pic")).Add(new Sprite(new AtlasSprite("pic", new Texture("page", 8, 8))));
        hidden.SetActive(false);
        var inspector = new Inspector();

        Assert.Contains("Screen/Hidden (inactive) []", Inspector.List(root));
        Assert.Equal(["attached TextureUsingChecker to Screen as using"], inspector.Run("attach Screen TextureUsingChecker as using"));
        Assert.Equal(["using.go_root = Screen"], inspector.Run("set using.go_root @Screen"));
        Assert.Equal(["called using.searchUIButtonOffset"], inspector.Run("call using.searchUIButtonOffset"));
        // The call goes over a tree with a switched-off node in it, and must leave that node off.
        Assert.False(hidden.ActiveSelf);
        Assert.Equal(["ok using.list_t = 0"], inspector.Run("check using.list_t 0"));
        // A failed check comes back as a line of text, not as an exception.
        Assert.StartsWith("error: using.list_t is", inspector.Run("check using.list_t 2").Single());
        // The path leads through the switched-off node, so picking has to find components that are
        // not active.
        Assert.Equal(["picked Sprite of Screen/Hidden/Pic as pic"], inspector.Run("pick Screen/Hidden/Pic Sprite as pic"));
        Assert.Equal(["pic.SpriteName = pic"], inspector.Run("print pic.SpriteName"));
        Assert.Equal(sprite, inspector.Named["pic"]);
    }

    /// <summary>
    /// Each failure is a single line that begins with error:. The Screen node exists so that the
    /// second case fails for its component name and not for its path.
    /// </summary>
    [Theory]
    [InlineData("attach Nowhere TextureTool", "error: There is no node at Nowhere.")]
    [InlineData("attach Screen Nothing", "error: There is no tool component named Nothing.")]
    [InlineData("call ghost.Run", "error: Nothing is named ghost; attach or pick it first.")]
    [InlineData("fly away", "error: Unknown command: fly away")]
    public void A_command_that_cannot_be_carried_out_answers_with_its_reason(string line, string answer)
    {
        SceneTree.Root.AddChild(new Node("Screen"));
        Assert.Equal([answer], new Inspector().Run(line));
    }
}

/// <summary>The font tool's grouping and conversion.</summary>
public sealed class FontToolTests : PlatformTest
{
    [Fact]
    public void Labels_group_by_font_and_a_font_converted_to_itself_keeps_its_entry()
    {
        var twin = new Font("Twin", Font.Default.Faces);
        var labels = new[] { (Font.Default, 5), (twin, 2), (Font.Default, 3) }
            .Select(pair => SceneTree.Root.AddChild(new Node("L")).Add(new Label { Font = pair.Item1, Depth = pair.Item2 })).ToList();
        var tool = new FontTool();
        tool.Process(labels);
        // The Default labels have depths 5 and 3, so their entry spans 3 to 5, and the target
        // starts at the lowest depth, 3.
        Assert.Equal([(Font.Default, 3, 5, 3), (twin, 2, 2, 2)], tool.l_entries.Select(entry => (entry.font!, entry.depth.from, entry.depth.to, entry.targetDepth)));

        // With from and to the same, the entry is both source and destination; moving its labels
        // and then removing the source would lose them.
        tool.RClickToConvertFont.from = tool.RClickToConvertFont.to = Font.Default;
        tool._ConvertFont();
        Assert.Equal(2, tool.l_entries.Count);
        Assert.Equal(2, tool.l_entries[0].l_labels.Count);

        tool.RClickToConvertFont.to = twin;
        tool._ConvertFont();
        // The twin's one label is joined by the two from Default, and the span grows to take in
        // depths 2 to 5.
        Assert.Equal((twin, 3), (Assert.Single(tool.l_entries).font!, tool.l_entries[0].l_labels.Count));
        Assert.All(labels, label => Assert.Same(twin, label.Font));
        Assert.Equal((2, 5), (tool.l_entries[0].depth.from, tool.l_entries[0].depth.to));
    }

    [Fact]
    public void Bitmap_font_labels_group_apart_from_their_dynamic_font_and_convert_to_another_bitmap_font()
    {
        var (digits, bold) = (BitmapFont.Draw("Digits", Font.Default, "0123", 24), BitmapFont.Draw("Bold", Font.Default, "0123", 32));
        var labels = new (BitmapFont?, int)[] { (digits, 4), (null, 1), (digits, 2), (bold, 7) }
            .Select(pair => SceneTree.Root.AddChild(new Node("L")).Add(new Label { BitmapFont = pair.Item1, Depth = pair.Item2 })).ToList();
        var tool = new FontTool();
        tool.Process(labels);
        // Entries stand in the order in which their fonts first occur among the labels. The label
        // without a bitmap font falls under its dynamic font.
        Assert.Equal(["bitmap Digits: 2 labels, depth 2 to 4, target 2", "Default: 1 labels, depth 1 to 1, target 1", "bitmap Bold: 1 labels, depth 7 to 7, target 7"],
            tool.l_entries.Select(entry => entry.ToString()));

        tool.RClickToConvertBitmapFont.from = digits;
        tool.RClickToConvertBitmapFont.to = bold;
        tool._ConvertBitmapFont();

        // The emptied Digits entry is gone. Bold now spans 2 to 7 but keeps the target of 7 it had
        // before the conversion.
        Assert.Equal(["Default: 1 labels, depth 1 to 1, target 1", "bitmap Bold: 3 labels, depth 2 to 7, target 7"], tool.l_entries.Select(entry => entry.ToString()));
        Assert.Equal([bold, null, bold, bold], labels.Select(label => label.BitmapFont));
    }

    [Fact]
    public void A_bitmap_font_label_is_drawn_from_its_picture_a_quad_a_character_and_sized_by_it()
    {
        var digits = BitmapFont.Draw("Digits", Font.Default, "0123456789", 40);
        var label = SceneTree.Root.AddChild(new Node("L")).Add(new Label { Text = "1 20", BitmapFont = digits, FontSize = 20 });
        var inked = digits.Characters['0'];
        var pixels = digits.Texture.Pixels;
        // A pixel takes four bytes with alpha last, hence the offset of 3. Some strong alpha
        // inside the rectangle of 0 shows that the digit was really drawn there.
        var alphas = Enumerable.Range(inked.Y, inked.Height).SelectMany(y => Enumerable.Range(inked.X, inked.Width).Select(x => pixels[(y * digits.Texture.Width + x) * 4 + 3]));
        Assert.Contains(alphas, alpha => alpha > 200);

        var list = new DrawList();
        Compositor.Draw(list);

        var command = Assert.Single(list.Commands.ToArray());
        Assert.Same(digits.Texture, command.Texture);
        // The text has four characters, but the space makes no quad.
        Assert.Equal(3, command.QuadCount);
        Assert.Equal(20, label.TextSize.Y, 3);
        // Advances are in the picture's pixels, drawn at height 40, so a font size of 20 halves
        // them. The space counts towards the width, and letter spacing is a share of the line
        // height added for all four characters.
        var width = ("1 20".Sum(digits.Advance) + 4 * label.LetterSpacing * digits.LineHeight) / 2;
        Assert.Equal(width, label.TextSize.X, 3);

        label.MaxWidth = width / 2;
        // A limit of half the width squeezes the line to exactly that width.
        Assert.Equal(width / 2, label.TextSize.X, 3);
    }
}
