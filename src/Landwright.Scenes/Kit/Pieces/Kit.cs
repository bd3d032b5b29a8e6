namespace Landwright.Scenes;

/// <summary>The pieces that every screen is built from. Each call makes a new node; docs/screens.md shows them in use.</summary>
static partial class Kit
{
    /// <summary>A sprite fitted in a square, whichever sprite it is later given.</summary>
    public static Sprite Icon(string sprite = "", float size = 56) => Picture(sprite, size, size);

    /// <summary>A sprite fitted in a box, whichever sprite it is later given.</summary>
    public static Sprite Picture(string sprite, float width, float height) =>
        Picture(sprite).Sized(width, height).With(picture => picture.KeepsAspect = true);

    /// <summary>A sprite at its natural size, standing on its own pivot.</summary>
    public static Sprite Picture(string sprite = "") => new Node(sprite == "" ? "Picture" : sprite).Add(new Sprite(sprite));

    /// <summary>One of the white <see cref="Shapes"/>, tinted and stretched.</summary>
    public static Sprite Shape(string shape, Color color, float width, float? height = null) =>
        Picture(shape).Tinted(color).Sized(width, height ?? width);

    /// <summary>A sunken compartment of a dialog.</summary>
    public static Box Card(params IEnumerable<Node> content) => Card(Surface.Card, content);

    public static Box Card(Surface surface, params IEnumerable<Node> content) => Column(content).Spaced(8).Padded(14).On(surface);

    /// <summary>A raised cream panel, for the sky or the board.</summary>
    public static Box Panel(params IEnumerable<Node> content) => Column(content).Spaced(8).Padded(22, 16).On(Surface.Panel);

    /// <summary>A raised white row of a list.</summary>
    public static Box Entry(float width, params IEnumerable<Node> content) =>
        Row(content).Spaced(12).Padded(16, 12).Sized(width).On(Surface.Tile);

    /// <summary>A navy pill, whose words should be white.</summary>
    public static Box Pill(params IEnumerable<Node> content) =>
        Row(content).Spaced(8).Padded(16, 0).Sized(height: 38).On(Surface.Pill);

    /// <summary>A price or amount to pin on a button.</summary>
    public static Box Chip(string icon, Label amount) =>
        Row(Icon(icon, 27), amount.Tinted(Color.White)).Spaced(3).Padded(11, 0).Sized(height: 32).On(Surface.Chip);

    /// <summary>An icon followed by its number.</summary>
    public static Box Amount(string icon, Label number) => Row(Icon(icon, number.FontSize * 1.5f), number).Spaced(4);

    /// <summary>A picture on a white disc, with its amount below.</summary>
    public static Box Reward(Node picture, Label amount, float size = 76) =>
        Column(Stack(picture).Sized(size, size).Over(Shape(Shapes.Disc, Color.White, size)), amount.Within(size + 24)).Spaced(4);

    public static Box Reward(string icon, Label amount, float size = 76) => Reward(Icon(icon, size * 0.86f), amount, size);

    /// <summary>A word on a coloured tag.</summary>
    public static Box Badge(string key, Tone? tone = null) => Badge(Text(key, 20).Within(240), tone);

    /// <summary>A count in a ring, which widens with it.</summary>
    public static Box Badge(Label count, Tone? tone = null)
    {
        tone ??= Tone.Stop;
        var height = count.FontSize + 18;
        var badge = Stack(count.Outlined(tone)).Padded(11, 0).On(new Surface(tone.Badge, 0), out var ring);
        (badge.MinSize, ring.DetailScale) = (new(height), height / 38);
        return badge;
    }

    /// <summary>The mark on a button that has something new behind it.</summary>
    public static Box Alert() => Badge(Text(size: 20).Says("!"));

    /// <summary>A speech bubble whose tail is on the given side.</summary>
    public static Box Bubble(Vector2 tailSide, params IEnumerable<Node> content)
    {
        var outward = (tailSide - Pivots.Centre) * 2;
        var tail = Picture("bubble_tail").Turned(float.RadiansToDegrees(MathF.Atan2(outward.X, -outward.Y)));
        // A tail on a side pokes out of it; one on a corner sits on the corner's curve, which is already outside the bubble.
        var reach = outward.X != 0 && outward.Y != 0 ? 0 : 7;
        return Column(content).Spaced(8).Padded(22, 16).On(Surface.Bubble).Pinned(tail, tailSide, outward.X * reach, outward.Y * reach);
    }

    /// <summary>A navy pill with an icon over its left end. Eight digits fit; a button goes on its right end.</summary>
    public static Box Counter(Node icon, Label number, Button? add = null, float width = 190)
    {
        var pill = Stack(number.Tinted(Color.White).Within(width - (add == null ? 58 : 86))).Sized(width, 44).On(Surface.Pill);
        pill.Padding = new(44, 0, add == null ? 14 : 42, 0);
        pill.Pinned(icon, Pivots.Left, 14);
        return add == null ? pill : pill.Pinned(add, Pivots.Right, -21);
    }

    /// <inheritdoc cref="Counter(Node, Label, Scenes.Button?, float)"/>
    public static Box Counter(string icon, Label number, Button? add = null, float width = 190) =>
        Counter(Icon(icon, 60), number, add, width);

    /// <summary>A surface that covers whatever widget it is made a child of.</summary>
    public static Sprite Cover(Surface surface, float detail = 1) => Picture(surface.Sprite).With(sprite =>
    {
        sprite.DetailScale = detail;
        sprite.Node.Add(new Pin { Overhang = surface.Overhang * detail });
    });
}
