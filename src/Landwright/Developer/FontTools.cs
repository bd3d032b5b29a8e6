namespace Landwright.Developer;

/// <summary>Groups the labels of the scene by font, lines up each group's draw depth, and moves labels to another font.</summary>
public sealed class FontTool : Component
{
    public List<FontEntry> l_entries = [];
    public RightClickToFindInParent RClickToFindInParent = new();
    public RightClickToConvertFont RClickToConvertFont = new();
    public RightClickToConvertBitmapFont RClickToConvertBitmapFont = new();

    public static Font? Named(string name) => FontRegistry.FindDynamic(name);

    public void _FindAll() => Process(SceneTree.Root.GetAllBelow<Label>(includeInactive: true));

    public void _FindParent()
    {
        if (RClickToFindInParent.trans is { } parent)
            Process(parent.GetAllBelow<Label>(includeInactive: true));
    }

    public void Process(List<Label> l_labels)
    {
        l_entries.Clear();
        foreach (var label in l_labels)
        {
            // A label drawn from a bitmap font goes with that font, whatever dynamic font it would fall back to.
            var bitmap = label.BitmapFont;
            var entry = bitmap != null ? l_entries.Find(entry => entry.bitmapFont == bitmap) : l_entries.Find(entry => entry.bitmapFont == null && entry.font == label.Font);
            if (entry == null)
            {
                entry = bitmap != null
                    ? new FontEntry { bitmapFont = bitmap, depth = new(label.Depth, label.Depth) }
                    : new FontEntry { font = label.Font, depth = new(label.Depth, label.Depth) };
                l_entries.Add(entry);
            }
            entry.Take(label);
            entry.targetDepth = entry.depth.from;
        }
    }

    public void UpdateTargetDepth()
    {
        foreach (var entry in l_entries)
        {
            entry.l_labels.ForEach(label => label.Depth = entry.targetDepth);
            entry.depth = new(entry.targetDepth, entry.targetDepth);
        }
    }

    /// <summary>Moves the labels of one font to another; a font converted to itself stays as it is.</summary>
    public void _ConvertFont()
    {
        var (from, to) = (RClickToConvertFont.from, RClickToConvertFont.to);
        // Walking the list into the target's own entry would move its labels onto themselves and drop the entry.
        if (from == null || to == null || from == to || l_entries.Find(entry => entry.font == from) is not { } source)
            return;
        var target = l_entries.Find(entry => entry.font == to);
        foreach (var label in source.l_labels)
        {
            label.Font = to;
            target?.Take(label);
        }
        l_entries.Remove(source);
    }

    /// <summary>Moves the labels of one bitmap font to another; a font converted to itself stays as it is.</summary>
    public void _ConvertBitmapFont()
    {
        var (from, to) = (RClickToConvertBitmapFont.from, RClickToConvertBitmapFont.to);
        if (from == null || to == null || from == to || l_entries.Find(entry => entry.bitmapFont == from) is not { } source)
            return;
        var target = l_entries.Find(entry => entry.bitmapFont == to);
        foreach (var label in source.l_labels)
        {
            label.BitmapFont = to;
            target?.Take(label);
        }
        l_entries.Remove(source);
    }

    public sealed class FontEntry
    {
        public Font? font;
        public BitmapFont? bitmapFont;
        public DepthRange depth = new(0, 0);
        public int targetDepth;
        public List<Label> l_labels = [];

        internal void Take(Label label)
        {
            l_labels.Add(label);
            depth = new(Math.Min(depth.from, label.Depth), Math.Max(depth.to, label.Depth));
        }

        public override string ToString() => $"{(bitmapFont != null ? $"bitmap {bitmapFont}" : font)}: {l_labels.Count} labels, depth {depth.from} to {depth.to}, target {targetDepth}";
    }

    public sealed record DepthRange(int from, int to);

    public sealed class RightClickToFindInParent
    {
        public Node? trans;
    }

    public sealed class RightClickToConvertFont
    {
        public Font? from;
        public Font? to;
    }

    public sealed class RightClickToConvertBitmapFont
    {
        public BitmapFont? from;
        public BitmapFont? to;
    }
}

/// <summary>Draws the characters of a dynamic font into a picture, as a bitmap font under a new name, for labels to use.</summary>
public sealed class BitmapFontMaker : Component
{
    public Font? source;
    public string name = "";
    public string characters = "0123456789";
    public int lineHeight = 48;
    public BitmapFont? made;

    public void Make()
    {
        if (source == null || name == "")
            return;
        FontRegistry.Register(made = BitmapFont.Draw(name, source, characters, lineHeight));
    }
}

/// <summary>Makes a font of the same faces under a new name, for labels to move to.</summary>
public sealed class FontTwin : Component
{
    public Font? source;
    public string name = "";
    public Font? made;

    public void Make()
    {
        if (source == null || name == "")
            return;
        FontRegistry.Register(made = new Font(name, source.Faces));
    }
}

/// <summary>Swaps the font of a chosen list of labels.</summary>
public sealed class ChangeFont : Component
{
    public List<Label> lbls = [];
    public Font? from;
    public Font? to;

    public void d_debug()
    {
        foreach (var label in lbls.Where(label => label.BitmapFont == null && label.Font == from && to != null))
            label.Font = to!;
    }
}

/// <summary>The labels of the tree grouped by font, with the hidden parts under the roots woken first.</summary>
public sealed class LabelChecker : Component
{
    public List<Node> go_root = [];
    public List<LabelUsingSet> list_font = [];

    public void searchUIButtonOffset()
    {
        list_font = [];
        var byFont = new Dictionary<Font, List<Node>>();
        var order = new List<Font>();
        foreach (var root in go_root)
        {
            AtlasTools.Scan<Label>([root], label =>
            {
                // A label drawn from a bitmap font uses no dynamic font.
                if (label.BitmapFont != null)
                    return;
                if (!byFont.TryGetValue(label.Font, out var nodes))
                {
                    byFont[label.Font] = nodes = [];
                    order.Add(label.Font);
                }
                nodes.Add(label.Node);
            });
        }
        list_font = [.. order.Select(font => new LabelUsingSet { font = font, list_go = byFont[font] })];
    }

    public void clearUp() => list_font = [];

    public sealed class LabelUsingSet
    {
        public Font? font;
        public List<Node> list_go = [];

        public override string ToString() => $"{font}: {list_go.Count}";
    }
}

/// <summary>Reads the size of a label's glyph texture, and rebuilds it with every glyph a pixel wider.</summary>
public sealed class TestBuildFont : Component
{
    public Label? lbl;
    public Texture? tex;

    public void Test()
    {
        if (lbl == null)
            return;
        var texture = FontRegistry.GlyphTexture(lbl.Font);
        Log.Error($"{texture.Width} {texture.Height}");
        tex = texture;
    }

    /// <summary>Widens the glyphs of the label's font by one pixel across, and draws the font from the result.</summary>
    public void d_debug()
    {
        if (lbl == null)
            return;
        var source = FontRegistry.GlyphTexture(lbl.Font);
        var (width, height) = (source.Width, source.Height);
        tex = new Texture($"{lbl.Font} glyphs, widened", width, height, PixelFormat.Single);
        source.Contents.CopyTo(tex.Pixels);
        Widen(tex.Pixels, width, height).CopyTo(tex.Pixels, 0);
        tex.MarkDirty(new(0, 0, width, height));
        FontRegistry.Replace(lbl.Font, tex);
    }

    /// <summary>Each pair of neighbours across takes the stronger ink of the two; pixels with none around them stay clear.</summary>
    public static byte[] Widen(byte[] read, int width, int height)
    {
        var widened = new byte[width * height];
        for (var y = 0; y < height; y++)
        {
            var row = y * width;
            for (var x = 0; x < width - 1; x++)
            {
                var (left, right) = (read[row + x], read[row + x + 1]);
                if (left == 0 && right == 0)
                    continue;
                // The right-hand pixel wins a tie; a later pair overwrites what an earlier one wrote.
                var ink = left > right ? left : right;
                widened[row + x] = widened[row + x + 1] = ink;
            }
        }
        return widened;
    }
}
